namespace Fractura.Engine.Audio;

/// <summary>Keeps the mix under full scale by turning it down just before a peak, and slowly back up.</summary>
internal sealed class Limiter
{
    // Under full scale by enough that the wave between two samples stays under -1 dBTP too.
    private const float Ceiling = 0.8f;
    private const int LookAhead = 128;
    private const float Attack = 6f / LookAhead;
    private const float Recovery = 1f / (0.15f * Mixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int position;
    private int holding;
    private float wanted = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * wanted > Ceiling)
                (wanted, holding) = (Ceiling / peak, 8 * LookAhead);
            else if (holding > 0)
                holding--;
            else
                wanted += (1 - wanted) * Recovery;
            gain += (wanted - gain) * Attack;

            (frame, delayed[position]) = (delayed[position] * gain, frame);
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
            position = (position + 1) % LookAhead;
        }
    }
}
