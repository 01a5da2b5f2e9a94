using static Fractura.Art.Characters.Moves.Choreography;
using static Fractura.Art.Characters.Moves.Stance;

namespace Fractura.Art.Characters.Moves;

/// <summary>
/// Walks and runs at any stride. A cycle is two steps and starts as the right heel strikes; while a foot is down it
/// moves back at exactly the pace, so it stays put on the ground.
/// </summary>
internal static class Gait
{
    /// <summary>One motion for each pace, all taking <paramref name="seconds"/> for two steps.</summary>
    public static Motion[] Strides(float seconds, Func<float, float, Stance> gait, params float[] paces) =>
        [.. paces.Select(pace => Cycle(seconds, phase => gait(phase, pace * seconds), pace))];

    /// <summary>A walk that covers <paramref name="stride"/> units in two steps.</summary>
    public static Stance Walk(float phase, float stride)
    {
        float vigour = stride / 1.3f;
        float strike = Wave(phase + 0.25f);
        float support = Wave(phase - 0.04f);
        float dip = 0.5f + 0.5f * Wave(2 * phase + 0.2f);
        var step = new Step(0.6f, stride, -0.05f * vigour, -20 * vigour, 52 * vigour, 0.025f + 0.025f * vigour);
        return new(
            new(0.02f * support, -0.008f - (0.006f + 0.038f * dip) * vigour * vigour, 0),
            new(2 + vigour, -7 * vigour * strike, 3 * vigour * support),
            new(-3 + 2 * vigour + dip, 14 * vigour * strike, -4 * vigour * support),
            new(2, 0, 0),
            Swing(phase + 0.5f),
            Swing(phase),
            step.At(phase),
            step.At(phase + 0.5f)
        );

        // The forearm trails the shoulder a little, which is what makes an arm look loose.
        ArmPose Swing(float at) =>
            new(-5 + 21 * vigour * Wave(at + 0.23f), 10, 24 + 13 * vigour * Wave(at + 0.15f), 10, 10, 0, 0.4f);
    }

    /// <summary>A run that covers <paramref name="stride"/> units in two steps.</summary>
    public static Stance Run(float phase, float stride)
    {
        float vigour = 0.3f + 0.7f * stride / 2.2f;
        float strike = Wave(phase + 0.33f);
        var step = new Step(0.3f, stride, -0.1f * vigour, -6 * vigour, 55 * vigour, 0.27f * vigour);
        return new(
            new(0.012f * Wave(phase + 0.1f), (-0.055f - 0.035f * Wave(2 * phase - 0.03f)) * vigour, 0.03f * vigour),
            new(9 * vigour, -9 * vigour * strike, 3 * Wave(phase + 0.1f)),
            new(5 * vigour, 24 * vigour * strike, -3 * Wave(phase + 0.1f)),
            new(4, 0, 0),
            Pump(-strike),
            Pump(strike),
            step.At(phase),
            step.At(phase + 0.5f)
        );

        ArmPose Pump(float swing) => new(-6 + 42 * vigour * swing, 13, 88 + 16 * swing, 16, 0, 0, 0.9f);
    }

    /// <summary>One leg's cycle: down for the share <paramref name="Contact"/> of it, then swinging forward.</summary>
    private readonly record struct Step(float Contact, float Stride, float Centre, float Strike, float Push, float Lift)
    {
        public LegPose At(float phase)
        {
            phase %= 1;
            if (phase <= Contact)
                return Down(phase / Contact);

            float swing = (phase - Contact) / (1 - Contact);
            var leg = LegPose.Blend(Down(1), Down(0), Ease(swing));

            // The foot leaves and meets the ground still moving with it, so it overshoots at both ends.
            float carry = Math.Min(Stride * (1 - Contact), 0.8f) * swing * (1 - swing) * (2 * swing - 1);
            float lift = Lift * MathF.Sin(MathF.PI * MathF.Pow(swing, 0.8f));
            return leg with
            {
                Ankle = leg.Ankle + new Vector3(0, lift, carry),
                Pitch = leg.Pitch + 110 * lift * (1 - swing),
                Toes = leg.Toes * (1 - Ease(swing * 3)),
            };
        }

        private LegPose Down(float progress)
        {
            float heelRise = Math.Max(0, progress - 0.5f) * 2;
            float pitch = Strike * (1 - Ease(progress / 0.22f)) + Push * heelRise * heelRise;
            return LegPose.Planted(0.085f, Centre + Stride * Contact * (0.5f - progress), pitch, 4);
        }
    }
}
