using SkiaSharp;

namespace Fractura.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha. Channels above 1 are brighter than white.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>A colour from a hue in turns (0 red, 1/3 green, 2/3 blue), a saturation and a value.</summary>
    public static Color FromHue(float hue, float saturation = 1, float value = 1)
    {
        float Channel(float shift) =>
            value * Maths.Lerp(1, Maths.Clamp01(MathF.Abs(Maths.Repeat(hue + shift, 1) * 6 - 3) - 1), saturation);
        return new(Channel(0), Channel(2 / 3f), Channel(1 / 3f));
    }

    /// <summary>The colour as linear light, for shading.</summary>
    public Vector4 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales red, green and blue, and leaves alpha alone.</summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    private static float ToLinear(float c) =>
        c >= 1 ? c
        : c <= 0 ? 0
        : c * (c * (c * 0.305306f + 0.682171f) + 0.012523f);
}
