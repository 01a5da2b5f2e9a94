/*
 * Streams float samples to disk behind a header whose sizes are only known at the end. The
 * constructor reserves the header's space, Write appends samples and counts their bytes, and
 * Dispose goes back to fill the header in, so the file has no valid header until Dispose has run.
 */
using System.Text;

namespace Fractura.Walkthrough.Sounds;

/// <summary>Writes 32-bit float stereo WAV at the mixer's rate, as it comes.</summary>
public sealed class WaveWriter : IDisposable
{
    /// <summary>
    /// The header fields written in Dispose must add up to this: 12 bytes of RIFF and WAVE, 26 of
    /// fmt, 12 of fact and 8 of data.
    /// </summary>
    private const int HeaderBytes = 58;

    private readonly BinaryWriter writer;
    private long dataBytes;

    public WaveWriter(string path)
    {
        writer = new BinaryWriter(File.Create(path));
        writer.Write(new byte[HeaderBytes]);
    }

    public double Seconds => dataBytes / (double)(sizeof(float) * Mixer.Channels * Mixer.SampleRate);

    public void Write(ReadOnlySpan<float> interleaved)
    {
        foreach (var sample in interleaved)
            writer.Write(sample);
        dataBytes += interleaved.Length * sizeof(float);
    }

    public void Dispose()
    {
        const short Float = 3;
        var blockAlign = (short)(sizeof(float) * Mixer.Channels);
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out its own tag and size field, hence the 8.
        writer.Write((uint)(HeaderBytes - 8 + dataBytes));
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(18);
        writer.Write(Float);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write((short)(8 * sizeof(float)));
        writer.Write((short)0);
        writer.Write(Encoding.ASCII.GetBytes("fact"));
        writer.Write(4);
        writer.Write((uint)(dataBytes / blockAlign));
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write((uint)dataBytes);
        writer.Dispose();
    }
}
