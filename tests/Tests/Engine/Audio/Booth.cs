namespace Fractura.Tests.Engine.Audio;

/// <summary>An empty world with speakers in it, and a device that takes one frame's samples each frame.</summary>
internal sealed class Booth
{
    private const int FrameSamples = Mixer.SampleRate / 30 * Mixer.Channels;

    private Scene scene = null!;

    public Booth(Content? content = null)
    {
        World = new World(content);
        World.Scenes.Load("Booth", built => scene = built);
        World.Frame();
    }

    public World World { get; }

    public static Clip Tone(float seconds, float level = 0.5f) =>
        new(
            seconds,
            Mixer.SampleRate,
            channels: 1,
            () =>
                [
                    Enumerable
                        .Range(0, (int)(seconds * Mixer.SampleRate))
                        .Select(index => level * (float)Math.Cos(Math.Tau * 100 * index / Mixer.SampleRate))
                        .ToArray(),
                ]
        );

    public Speaker Add(Speaker speaker, Vector3 at = default) => scene.Add(new Node("Speaker", at)).Add(speaker);

    public void Add(Node node) => scene.Add(node);

    /// <summary>Runs frames and returns what the device was given, left and right in turn.</summary>
    public float[] Hear(int frames)
    {
        var heard = new float[frames * FrameSamples];
        for (var frame = 0; frame < frames; frame++)
        {
            World.Frame();
            World.Mixer.Fill(heard.AsSpan(frame * FrameSamples, FrameSamples));
        }
        return heard;
    }

    /// <summary>Runs until the background thread has made enough samples for something to be heard.</summary>
    public void AwaitSound() =>
        Assert.True(SpinWait.SpinUntil(() => Hear(1).Any(sample => sample != 0), TimeSpan.FromSeconds(30)));
}
