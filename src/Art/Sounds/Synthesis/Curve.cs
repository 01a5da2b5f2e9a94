namespace Fractura.Art.Sounds.Synthesis;

/// <summary>A level or a frequency over the life of a layer of sound, from progress 0 to 1.</summary>
internal readonly struct Curve(Func<float, float> shape)
{
    public float At(float progress) => shape(progress);

    public static implicit operator Curve(float constant) => new(_ => constant);

    public static Curve operator *(Curve a, Curve b) => new(progress => a.At(progress) * b.At(progress));

    /// <summary>Slides through the values in equal times, evenly to the ear.</summary>
    public static Curve Glide(params float[] values) =>
        new(progress =>
        {
            var place = progress * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return values[index] * MathF.Pow(values[index + 1] / values[index], place - index);
        });

    /// <summary>Starts at once and dies away.</summary>
    public static Curve Fall(float level) =>
        new(progress => level * Ease(progress / 0.01f) * MathF.Exp(-4 * progress) * (1 - progress));

    /// <summary>Rises for the first part of its life, holds, and sinks for the last part.</summary>
    public static Curve Hold(float level, float rise, float sink) =>
        new(progress => level * Ease(progress / rise) * Ease((1 - progress) / sink));

    /// <summary>Rises to a crest and sinks again.</summary>
    public static Curve Swell(float level, float crest = 0.5f) => Hold(level, crest, 1 - crest);

    /// <summary>Wavers about 1. Whole cycles, so that it joins up in a loop.</summary>
    public static Curve Waver(int cycles, float depth) =>
        new(progress => 1 + depth * MathF.Sin(MathF.Tau * cycles * progress));

    private static float Ease(float part) => part >= 1 ? 1 : part * part * (3 - 2 * part);
}
