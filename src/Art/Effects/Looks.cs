namespace Fractura.Art.Effects;

/// <summary>Materials made of light. Each call gives a new one, which a script may change.</summary>
public static class Looks
{
    public static readonly Color Cyan = Color.Hex(0x55D8FF);

    /// <summary>A picture that adds its light to whatever lies behind it.</summary>
    public static Material Luminous(Texture? picture, float glow = 1, Color? color = null) =>
        new()
        {
            Map = picture,
            Color = color ?? Color.White,
            Glow = glow,
            Unlit = true,
            Blend = Blend.Additive,
            TwoSided = true,
        };

    /// <summary>Puffs that hide what lies behind them.</summary>
    public static Material Vapour() => Luminous(Sprites.Smoke) with { Blend = Blend.Alpha };

    /// <summary>For a <see cref="Line"/> or a <see cref="Trail"/>. The hot core is a quarter of the line's width.</summary>
    public static Material Beam(Color color) => Luminous(Sprites.Beam, 5, color);

    /// <summary>For any mesh: see-through, bright at its edges, with lines that creep along it.</summary>
    public static Material Hologram(Color color) =>
        Luminous(Sprites.ScanLines, 0.22f, color) with
        {
            Rim = color * 3,
            TwoSided = false,
            Tiling = new(1, 22),
            Scroll = new(0, 1.5f),
        };

    /// <summary>For any mesh with a texture unit to the metre: a drifting honeycomb of light.</summary>
    public static Material Field(Color color, float cell = 0.3f) =>
        Luminous(Sprites.Honeycomb, 1.6f, color) with
        {
            Rim = color,
            Tiling = new Vector2(0.5f, 1 / MathF.Sqrt(3)) / cell,
            DetailMap = Sprites.Shimmer,
            DetailTiling = new(0.22f, 0.22f),
            Scroll = new(0, 0.12f),
        };
}
