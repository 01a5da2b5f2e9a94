namespace Fractura.Engine.Audio;

/// <summary>
/// Keeps a stream under a ceiling by turning it down just before a peak, and slowly back up. What stays under the
/// ceiling passes unchanged, a little later.
/// </summary>
/// <param name="ceiling">The highest sample it lets through, as a factor of full scale.</param>
/// <param name="recoverySeconds">How long it takes to come most of the way back up after a peak.</param>
public sealed class Limiter(float ceiling, int sampleRate, float recoverySeconds = 0.15f)
{
    /// <summary>How many frames late everything comes out.</summary>
    public const int LookAhead = 128;

    private const float Attack = 6f / LookAhead;

    private readonly float recovery = 1f / (recoverySeconds * sampleRate);
    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int position;
    private int holding;
    private float wanted = 1;
    private float gain = 1;

    /// <summary>
    /// The mix's own: under full scale by enough that the wave between two samples stays under -1 dBTP too.
    /// </summary>
    public Limiter()
        : this(0.8f, Mixer.SampleRate) { }

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * wanted > ceiling)
                (wanted, holding) = (ceiling / peak, 8 * LookAhead);
            else if (holding > 0)
                holding--;
            else
                wanted += (1 - wanted) * recovery;
            gain += (wanted - gain) * Attack;

            (frame, delayed[position]) = (delayed[position] * gain, frame);
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
            position = (position + 1) % LookAhead;
        }
    }
}
