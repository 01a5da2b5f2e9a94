using System.Runtime.InteropServices;

namespace Fractura.Engine.Audio;

/// <summary>
/// Moves the speakers on with the game's clock and, once a device asks for samples, mixes what they play. The device
/// only ever follows the game: nothing it does reaches the rules.
/// </summary>
public sealed class Mixer(World world)
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>The level, in decibels, at and below which nothing is heard.</summary>
    public const float Silence = -80;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private readonly Recorder recorder = new();
    private readonly Limiter limiter = new();
    private volatile bool hasDevice;

    /// <summary>The master volume, in decibels: 0 is full.</summary>
    public float volMaster { get; set; }

    /// <summary>The factor by which a level in decibels scales samples.</summary>
    public static float Gain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Overwrites a device's buffer with the next samples, left and right in turn. Call from any thread.</summary>
    public void Fill(Span<float> interleaved) => Fill(interleaved, []);

    /// <summary>
    /// As <see cref="Fill(Span{float})"/>, and also overwrites a second buffer of the same size with what the streamed
    /// clips alone add to the mix, before it is kept under full scale: the long pieces heard without the rest.
    /// </summary>
    public void Fill(Span<float> interleaved, Span<float> streamedAlone)
    {
        hasDevice = true;
        interleaved.Clear();
        streamedAlone.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        var streamed = MemoryMarshal.Cast<float, Vector2>(streamedAlone);
        lock (gate)
        {
            // Newcomers wait for one another, so that stems started together stay together.
            var newcomersReady = playbacks.TrueForAll(static playback => playback.HasBegun || playback.IsReady);
            foreach (var playback in playbacks)
                if (playback.HasBegun || newcomersReady)
                    playback.AddTo(playback.Recording.Clip.IsStreamed && !streamed.IsEmpty ? streamed : frames);
            for (var index = 0; index < streamed.Length; index++)
                frames[index] += streamed[index];
            for (var index = playbacks.Count - 1; index >= 0; index--)
                if (playbacks[index].IsOver)
                {
                    playbacks[index].Recording.Abandon();
                    playbacks.RemoveAt(index);
                }
            limiter.Apply(frames);
        }
    }

    /// <summary>
    /// Waits until every clip that is wanted has been made as far as it would be between two pulls of a device that
    /// plays in real time. For tools that pull the mix faster than that; gives up after the limit.
    /// </summary>
    public bool AwaitRecordings(TimeSpan limit) => recorder.AwaitCaughtUp(limit);

    internal void Advance()
    {
        if (hasDevice)
            Publish();
        foreach (var speaker in world.All<Speaker>())
            speaker.Advance();
    }

    private static Playback? NextPlayback(Speaker speaker, Recording recording)
    {
        var clip = recording.Clip;
        if (clip.Beat == 0 || Metronome.Over(speaker) is not { } metronome)
            return speaker.Playback is null or { IsStroke: true } ? new(recording, speaker.Time) : null;
        if (speaker.Playback is { IsStroke: false })
            speaker.Playback = null;
        return metronome.HasJustTicked
            ? new(recording, metronome.Ticks * clip.Beat % clip.Length, isStroke: true)
            : null;
    }

    private void Publish()
    {
        var (ears, master) = (Listener.Ears(world), Gain(volMaster));
        lock (gate)
        {
            foreach (var speaker in world.All<Speaker>())
            {
                if (speaker.Clip is not { } clip)
                    continue;

                // Asked for even while the speaker is idle, so that a loaded clip sounds the moment it is played.
                var recording = recorder.Want(clip);
                if (speaker.IsPlaying && NextPlayback(speaker, recording) is { } next)
                {
                    playbacks.Add(speaker.Playback = next);
                    recorder.Claim(next);
                }
                speaker.Playback?.Steer(master * speaker.GainAt(ears), speaker.Pitch, speaker.Loop, world.Clock.Frames);
            }
            foreach (var playback in playbacks)
                if (playback.SteeredInFrame != world.Clock.Frames)
                    playback.Release();
        }
        recorder.Tidy();
    }
}
