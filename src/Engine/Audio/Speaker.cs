namespace Fractura.Engine.Audio;

/// <summary>
/// Plays one clip at a time, by the game's clock. Hiding or disabling it stops it, and it then ignores
/// <see cref="Play()"/>.
/// </summary>
/// <param name="path">The resource path of its first clip.</param>
public sealed class Speaker(string? path = null) : Listed<Speaker>
{
    private const float WidestPan = 0.6f;

    // The device runs a little behind the game, and is given this long to finish a clip that has run out.
    private const float GraceSeconds = 0.2f;

    private string? unloadedPath = path;
    private Clip? clip;
    private bool hasShown;
    private bool playsOnWaking;
    private double time;
    private float secondsToStop = float.PositiveInfinity;
    private float secondsSinceEnd;

    /// <summary>Setting another clip stops the speaker.</summary>
    public Clip? Clip
    {
        get
        {
            if (unloadedPath is not null)
                (clip, unloadedPath) = (World.Content.Get<Clip>(unloadedPath), null);
            return clip;
        }
        set
        {
            if (value != clip)
                Stop();
            (clip, unloadedPath) = (value, null);
        }
    }

    /// <summary>Clamped to 0..1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of play: 0 holds still and a negative pitch plays backwards.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays whenever it is shown or enabled.</summary>
    public bool Autoplay { get; init; }

    /// <summary>The distance from the listener at which it has died away; 0 to be heard alike everywhere.</summary>
    public float Range { get; set; }

    public MixerGroup? Group { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set it, after starting to play, to seek.</summary>
    public float Time
    {
        get => (float)time;
        set => (time, Playback) = (Math.Clamp(value, 0, Clip?.Length ?? 0), null);
    }

    /// <summary>What the device is playing for it. Letting go of it fades it out.</summary>
    internal Playback? Playback { get; set; }

    /// <summary>Takes the clip at a resource path without playing it.</summary>
    public void Load(string path)
    {
        if (Node?.Scene is null)
            unloadedPath = path;
        else
            Clip = World.Content.Get<Clip>(path);
    }

    /// <summary>Plays its clip from the start; backwards, from the end.</summary>
    public void Play()
    {
        Stop();

        // A script may be created, and ask for a sound, just before its speaker is.
        playsOnWaking = Enabled && !hasShown;
        if (!IsLive || Clip is null)
            return;
        IsPlaying = true;
        time = Pitch < 0 ? Clip.Length : 0;
    }

    /// <summary>Stops, loads and plays, at the volume, pitch and looping that the speaker already has.</summary>
    public void Play(string path)
    {
        Load(path);
        Play();
    }

    /// <summary>Stops, loads and plays at a pitch, which then stays.</summary>
    public void Play(string path, float pitch)
    {
        Pitch = pitch;
        Play(path);
    }

    public void Stop()
    {
        (IsPlaying, playsOnWaking, Playback) = (false, false, null);
        (time, secondsSinceEnd, secondsToStop) = (0, 0, float.PositiveInfinity);
    }

    /// <summary>Schedules the end of what is now playing.</summary>
    public void StopAfter(float seconds) => secondsToStop = seconds;

    protected override void Created() => hasShown = true;

    protected override void Woke()
    {
        if (Autoplay || playsOnWaking)
            Play();
    }

    protected override void Slept() => Stop();

    internal void Advance()
    {
        if (!IsPlaying)
        {
            if (Playback is not null && (secondsSinceEnd += Clock.FrameTime) > GraceSeconds)
                Playback = null;
            return;
        }

        var length = Clip!.Length;
        time += Pitch * (double)Clock.FrameTime;
        if (Loop)
            time -= Math.Floor(time / length) * length;
        else if ((Pitch > 0 && time >= length) || (Pitch < 0 && time <= 0))
            (IsPlaying, time) = (false, 0);
        if ((secondsToStop -= Clock.FrameTime) < Clock.FrameTime / 2)
            Stop();
    }

    /// <summary>How loud it is on the left and on the right.</summary>
    internal Vector2 GainAt(Node? ears)
    {
        var gain = Volume * (Group?.GainAt(World.Clock.Now) ?? 1);
        if (Range <= 0 || ears is null)
            return new(gain);
        var offset = Node.Position - ears.Position;
        var nearness = Maths.Clamp01(1 - offset.Length() / Range);
        var pan = WidestPan * Vector3.Dot(offset.Unit, ears.Right);
        return gain * nearness * nearness * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
    }
}
