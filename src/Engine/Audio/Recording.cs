namespace Fractura.Engine.Audio;

/// <summary>
/// A clip's samples in 16 bits. One thread makes them while another already plays the first. Frames count on from
/// the clip's start through every lap of a loop.
/// </summary>
internal abstract class Recording(Clip clip)
{
    protected const float FullScale = short.MaxValue;

    // Play may begin once this much lies ahead of it.
    protected const int Lead = Mixer.SampleRate / 8;

    public Clip Clip => clip;

    /// <summary>Whether there is nothing to make for now.</summary>
    public abstract bool IsComplete { get; }

    /// <summary>How many frames are made beyond where it is being played; the fewest are made first.</summary>
    public abstract long Ahead { get; }

    public abstract int Bytes { get; }

    /// <summary>Whether a device that plays on now will find its samples made, for the next while at least.</summary>
    public virtual bool IsWellAhead => IsComplete;

    /// <summary>Makes one more block.</summary>
    public abstract void Extend();

    /// <summary>Whether the frames about this one are made, and kept.</summary>
    public abstract bool Holds(double frame);

    /// <summary>Whether enough is made from this frame on for play to begin there.</summary>
    public abstract bool IsReadyAt(double frame);

    /// <summary>Where it is being played; what lies before that may be let go.</summary>
    public virtual void Follow(double frame) { }

    /// <summary>Nothing will play it again.</summary>
    public virtual void Abandon() { }

    /// <summary>Left and right between two frames, on a cubic curve.</summary>
    public Vector2 At(double frame)
    {
        var whole = (long)Math.Floor(frame);
        var part = (float)(frame - whole);
        Vector2 a = Frame(whole - 1),
            b = Frame(whole),
            c = Frame(whole + 1),
            d = Frame(whole + 2);
        var curve = c - a + part * (2 * a - 5 * b + 4 * c - d + part * (3 * (b - c) + d - a));
        return (b + 0.5f * part * curve) / FullScale;
    }

    protected abstract Vector2 Frame(long index);

    protected static short ToSample(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}

/// <summary>The whole clip, kept for as long as it is wanted; the ends join up, as a loop needs.</summary>
internal sealed class WholeRecording(Clip clip) : Recording(clip)
{
    private IEnumerator<ReadOnlyMemory<float>>? blocks;
    private short[] samples = [];
    private volatile int readyFrames;

    public override bool IsComplete => readyFrames >= Clip.Frames;

    public override long Ahead => readyFrames;

    public override int Bytes => Clip.Frames * Clip.Channels * sizeof(short);

    public override void Extend()
    {
        if (blocks is null)
        {
            samples = new short[Clip.Frames * Clip.Channels];
            blocks = Clip.Blocks().GetEnumerator();
        }
        var filled = readyFrames * Clip.Channels;
        if (blocks.MoveNext())
        {
            foreach (var sample in blocks.Current.Span)
                samples[filled++] = ToSample(sample);
        }
        else
        {
            filled = samples.Length;
        }
        if (filled == samples.Length)
        {
            blocks.Dispose();
            blocks = null;
        }
        readyFrames = filled / Clip.Channels;
    }

    public override bool Holds(double frame) => IsComplete || InLap(frame) < readyFrames - 2;

    public override bool IsReadyAt(double frame) => IsComplete || readyFrames > InLap(frame) + Lead;

    protected override Vector2 Frame(long index)
    {
        var slot = (int)((index % Clip.Frames + Clip.Frames) % Clip.Frames);
        return Clip.Channels == 1 ? new(samples[slot]) : new(samples[2 * slot], samples[2 * slot + 1]);
    }

    private double InLap(double frame) => frame - Math.Floor(frame / Clip.Frames) * Clip.Frames;
}

/// <summary>
/// A few seconds of a clip about the one place where it is played, made afresh as play goes on and from the start
/// again for every lap. Long music takes little room so, but it only plays forwards.
/// </summary>
internal sealed class StreamedRecording : Recording
{
    private const int AheadSeconds = 2;
    private const int KeptSeconds = 3;

    private readonly int aheadFrames;
    private readonly int keptFrames;
    private readonly short[] ring;
    private IEnumerator<ReadOnlyMemory<float>>? blocks;
    private ReadOnlyMemory<float> pending;
    private int lapFrame;
    private long readyFrames;
    private long followed;
    private volatile bool isAbandoned;

    public StreamedRecording(Clip clip)
        : base(clip)
    {
        (aheadFrames, keptFrames) = (AheadSeconds * clip.SampleRate, KeptSeconds * clip.SampleRate);
        ring = new short[keptFrames * clip.Channels];
    }

    public bool IsAbandoned => isAbandoned;

    public override bool IsComplete => isAbandoned || Ahead >= aheadFrames;

    public override long Ahead => Volatile.Read(ref readyFrames) - Volatile.Read(ref followed);

    public override int Bytes => ring.Length * sizeof(short);

    public override bool IsWellAhead => IsComplete || Ahead >= 2 * Lead;

    public override void Extend()
    {
        if (pending.IsEmpty)
            pending = NextBlock();
        var channels = Clip.Channels;
        var ready = readyFrames;
        var frames = (int)Math.Clamp(Volatile.Read(ref followed) + keptFrames - ready, 0, pending.Length / channels);
        var span = pending.Span;
        for (var frame = 0; frame < frames; frame++)
        {
            var slot = (int)((ready + frame) % keptFrames) * channels;
            for (var channel = 0; channel < channels; channel++)
                ring[slot + channel] = ToSample(span[frame * channels + channel]);
        }
        pending = pending[(frames * channels)..];
        lapFrame += frames;
        Volatile.Write(ref readyFrames, ready + frames);
    }

    public override bool Holds(double frame)
    {
        var whole = (long)Math.Floor(frame);
        var ready = Volatile.Read(ref readyFrames);
        // The first frame stands in for the one before it.
        return whole >= 0 && whole + 2 < ready && Math.Max(whole - 1, 0) >= ready - keptFrames;
    }

    public override bool IsReadyAt(double frame) => Volatile.Read(ref readyFrames) > (long)frame + Lead;

    public override void Follow(double frame) => Volatile.Write(ref followed, Math.Max(0, (long)Math.Floor(frame) - 2));

    public override void Abandon() => isAbandoned = true;

    protected override Vector2 Frame(long index)
    {
        var ready = Volatile.Read(ref readyFrames);
        index = Math.Clamp(index, Math.Max(0, ready - keptFrames), ready - 1);
        var slot = (int)(index % keptFrames) * Clip.Channels;
        return Clip.Channels == 1 ? new(ring[slot]) : new(ring[slot], ring[slot + 1]);
    }

    // Every lap is exactly as long as the clip, so that laps meet where the player expects them to.
    private ReadOnlyMemory<float> NextBlock()
    {
        if (lapFrame >= Clip.Frames)
        {
            blocks?.Dispose();
            (blocks, lapFrame) = (null, 0);
        }
        blocks ??= Clip.Blocks().GetEnumerator();
        var left = (Clip.Frames - lapFrame) * Clip.Channels;
        // A lap that comes out short is made up with silence.
        return blocks.MoveNext() ? blocks.Current[..Math.Min(left, blocks.Current.Length)] : new float[left];
    }
}
