namespace Fractura.Engine.Audio;

/// <summary>A clip's samples in 16 bits. One thread extends it while another already plays its beginning.</summary>
internal sealed class Recording(Clip clip)
{
    private const float FullScale = short.MaxValue;

    private IEnumerator<ReadOnlyMemory<float>>? blocks;
    private short[] samples = [];
    private volatile int readyFrames;

    public Clip Clip => clip;

    public int ReadyFrames => readyFrames;

    public bool IsComplete => readyFrames >= clip.Frames;

    public int Bytes => clip.Frames * clip.Channels * sizeof(short);

    /// <summary>Makes one more block.</summary>
    public void Extend()
    {
        if (blocks is null)
        {
            samples = new short[clip.Frames * clip.Channels];
            blocks = clip.Blocks().GetEnumerator();
        }
        var filled = readyFrames * clip.Channels;
        if (blocks.MoveNext())
        {
            foreach (var sample in blocks.Current.Span)
                samples[filled++] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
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
        readyFrames = filled / clip.Channels;
    }

    /// <summary>Left and right between two frames, on a cubic curve; the ends join up, as a loop needs.</summary>
    public Vector2 At(double frame)
    {
        var whole = (int)frame;
        var part = (float)(frame - whole);
        Vector2 a = Frame(whole - 1),
            b = Frame(whole),
            c = Frame(whole + 1),
            d = Frame(whole + 2);
        var curve = c - a + part * (2 * a - 5 * b + 4 * c - d + part * (3 * (b - c) + d - a));
        return (b + 0.5f * part * curve) / FullScale;
    }

    private Vector2 Frame(int index)
    {
        if ((uint)index >= (uint)clip.Frames)
            index = (index + clip.Frames) % clip.Frames;
        return clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
    }
}
