namespace Fractura.Engine.Audio;

/// <summary>One run of a clip as the device hears it. Gain and pitch glide to what the game last asked for.</summary>
/// <param name="isStroke">It ends after one <see cref="Clip.Beat"/>, even if its speaker loops.</param>
internal sealed class Playback(Recording recording, float startSeconds, bool isStroke = false)
{
    // One-pole steps: gain follows in about 12 ms, which hides the game's 30 changes a second; pitch in 20 ms.
    private const float GainGlide = 1f / (0.012f * Mixer.SampleRate);
    private const float PitchGlide = 1f / (0.02f * Mixer.SampleRate);
    private const float OnsetStep = 1f / (0.001f * Mixer.SampleRate);
    private const float EndFadeFrames = 200;
    private const float Inaudible = 1e-4f;

    // A clip that has all but stopped moving would leave the loudspeaker parked off centre.
    private const float SlowestAudiblePitch = 0.03f;

    private double cursor = Math.Clamp(startSeconds * (double)recording.Clip.SampleRate, 0, recording.Clip.Frames - 1);

    // Laps of the loop played so far, less those played backwards.
    private long lap;
    private Vector2 wantedGain;
    private float wantedPitch;
    private bool loops;
    private Vector2 currentGain;
    private float currentPitch;
    private float onset;
    private bool released;

    public bool IsStroke => isStroke;

    public Recording Recording => recording;

    public long SteeredInFrame { get; private set; }

    public bool HasBegun { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Whether there are enough samples for it to begin.</summary>
    public bool IsReady => released || recording.IsReadyAt(Frame);

    /// <summary>Where it has got to in its clip, counted on through every lap.</summary>
    public double Frame => lap * (double)recording.Clip.Frames + cursor;

    /// <param name="gain">Left and right.</param>
    public void Steer(Vector2 gain, float pitch, bool loop, long frame) =>
        (wantedGain, wantedPitch, loops, SteeredInFrame) = (gain, pitch, loop && !isStroke, frame);

    /// <summary>Fades out in a few milliseconds and is then over.</summary>
    public void Release()
    {
        released = true;
        wantedGain = Vector2.Zero;
        IsOver |= !HasBegun;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (!HasBegun)
            (HasBegun, currentGain, currentPitch) = (true, wantedGain, wantedPitch);

        var frames = recording.Clip.Frames;
        var end = isStroke
            ? Math.Min(frames, (startSeconds + recording.Clip.Beat) * recording.Clip.SampleRate)
            : frames;
        var rate = (double)recording.Clip.SampleRate / Mixer.SampleRate;
        for (var index = 0; index < output.Length && !IsOver; index++)
        {
            currentGain += (wantedGain - currentGain) * GainGlide;
            currentPitch += (wantedPitch - currentPitch) * PitchGlide;
            onset = Math.Min(1, onset + OnsetStep);
            var level = onset * Math.Min(1, Math.Abs(currentPitch) / SlowestAudiblePitch);
            if (!loops)
                level *= Math.Min(1, (float)(currentPitch < 0 ? cursor : end - cursor) / EndFadeFrames);
            if (recording.Holds(Frame))
                output[index] += recording.At(Frame) * currentGain * level;

            cursor += currentPitch * rate;
            if (cursor < 0 || cursor >= end)
            {
                IsOver = !loops;
                lap += cursor < 0 ? -1 : 1;
                cursor = (cursor + frames) % frames;
            }
        }
        recording.Follow(Frame);

        // Gliding on towards zero would end in denormal numbers, which are very slow.
        if (Math.Abs(currentPitch - wantedPitch) < Inaudible)
            currentPitch = wantedPitch;
        if (Vector2.Distance(currentGain, wantedGain) < Inaudible)
        {
            currentGain = wantedGain;
            IsOver |= released;
        }
    }
}
