using System.Collections.Concurrent;
using SkiaSharp;

namespace Fractura.Art.Surfaces;

/// <summary>
/// The shared materials, scaled for shapes that are textured by the metre. Man-made ones are pale grey and take any
/// colour, from <see cref="Tinted"/> or from a tinted shape.
/// </summary>
public static class Surface
{
    private static readonly ConcurrentDictionary<(Material, Color), Material> Tints = new();

    /// <summary>Irregular riveted panels with vents and labels.</summary>
    public static readonly Material Hull = Finish(Coat.Material(4, 1024, Panelling.Hull), 0.5f, 0.2f);

    /// <summary>Heavy, worn bays of corrugated steel.</summary>
    public static readonly Material Ribbed = Finish(
        Coat.Material(4.5f, 768, Panelling.Ribbed) with
        {
            Relief = 0.7f,
        },
        0.5f,
        0.3f
    );
    public static readonly Material Hexagons = Finish(Coat.Material(3, 512, Panelling.Hexagons), 0.6f, 0.15f);
    public static readonly Material Clinical = Finish(Coat.Material(4, 768, Panelling.Clinical), 0.65f);
    public static readonly Material Padded = Finish(Coat.Material(1.8f, 512, Panelling.Padded), 0.3f);
    public static readonly Material Deck = Finish(Coat.Material(3, 768, Panelling.Deck), 0.55f, 0.3f);

    /// <summary>Large smooth floor tiles; <see cref="Polished"/> is the same with a reflection.</summary>
    public static readonly Material Tiles = Finish(
        new() { Map = Coat.Paint(1024, Panelling.Tiles), Tiling = new(0.25f) },
        0.7f
    );
    public static readonly Material Polished = (Tiles with { Mirror = 0.6f, Gloss = 0.48f }).Shared();
    public static readonly Material Tread = Finish(Coat.Material(0.7f, 256, Panelling.Tread), 0.55f, 0.5f);

    public static readonly Material Hazard = Finish(
        new() { Map = Texture.Compute(128, 128, Stripes), Tiling = new(2.5f) },
        0.4f
    );

    /// <summary>Plain satin paint or plastic, the cheapest to draw.</summary>
    public static readonly Material Paint = Finish(new(), 0.58f);
    public static readonly Material Rubber = Finish(new() { Color = Color.Grey(0.14f) }, 0.2f);
    public static readonly Material Metal = Finish(new() { Map = Coat.Paint(256, Brushing) }, 0.66f, 0.55f);
    public static readonly Material DarkMetal = Metal.Tinted(Color.Hex(0x4A505C));
    public static readonly Material Chrome = Finish(new() { Color = Color.Grey(0.9f) }, 0.92f, 0.9f);
    public static readonly Material Fabric = Finish(
        new()
        {
            Map = Texture.Compute(256, 256, (u, v) => Color.Grey(0.72f + 0.3f * Grain.Weave(u, v))),
            Tiling = new(2),
        },
        0.08f
    );
    public static readonly Material Wood = Finish(
        Grain.Material(1.2f, 256, Grain.Wood, Color.Hex(0x70452A), Color.Hex(0xBC8A58)) with
        {
            ReliefMap = null,
        },
        0.5f
    );

    public static readonly Material Glass = Finish(
        new()
        {
            Color = new(0.55f, 0.78f, 0.95f, 0.08f),
            Rim = Color.Hex(0x35566E),
            Blend = Blend.Alpha,
            TwoSided = true,
        },
        0.95f
    );

    /// <summary>Window glass: faint streaks, and no reflected lamps to spoil the view.</summary>
    public static readonly Material Pane = new Material
    {
        Map = Texture.Compute(128, 128, Streaks),
        Tiling = new(0.2f, 0.12f),
        Unlit = true,
        Blend = Blend.Additive,
        TwoSided = true,
    }.Shared();
    public static readonly Material FrostedGlass = Finish(
        Glass with
        {
            Color = new(0.8f, 0.92f, 1, 0.5f),
            Map = Texture.Compute(256, 256, Frost),
            Tiling = new(0.6f),
        },
        0.6f
    );
    public static readonly Material Water = Finish(
        new()
        {
            Color = Color.Hex(0x0A1E2C),
            Mirror = 0.8f,
            Ripples = 1,
        },
        0.9f
    );

    public static readonly Material Ice = Finish(
        Grain.Material(9, 512, Grain.Ice, Color.Hex(0x2A6CA8), Color.Hex(0xEEF8FF)),
        0.68f
    );

    /// <summary>Ice with light behind it, which shows a shape's tint whatever the lamps.</summary>
    public static readonly Material LitIce = new Material
    {
        Map = Ice.Map,
        Tiling = new(0.2f),
        Unlit = true,
        Glow = 1.5f,
        Fogged = false,
    }.Shared();

    /// <summary>Broken ice on glowing water, which shows a shape's tint in its leads.</summary>
    public static readonly Material Floes = new Material
    {
        Map = Texture.Compute(384, 384, (u, v) => Color.Grey(Grain.Floes(u, v))),
        Tiling = new(0.055f),
        Scroll = new(0.003f, 0.001f),
        Unlit = true,
        Glow = 1.3f,
    }.Shared();
    public static readonly Material Rock = Finish(
        Grain.Material(3, 384, Grain.Rock, Color.Hex(0x3C3A3A), Color.Hex(0xB0AAA2)),
        0.15f
    );
    public static readonly Material Soil = Finish(
        Grain.Material(2.5f, 256, Grain.Soil, Color.Hex(0x21160F), Color.Hex(0x6E543C)),
        0.05f
    );
    public static readonly Material Grass = Finish(
        Grain.Material(3, 384, Grain.Grass, Color.Hex(0x14301A), Color.Hex(0x74A648)),
        0.1f
    );
    public static readonly Material Bark = Finish(
        Grain.Material(2, 384, Grain.Bark, Color.Hex(0x2A1E18), Color.Hex(0x94785C)),
        0.1f
    );

    /// <summary>A pale spray of leaves with gaps, to tint and show on a quad.</summary>
    public static readonly Material Leaves = Finish(
        new()
        {
            Map = Texture.Paint(256, 256, Sprig, repeats: false),
            Blend = Blend.Cutout,
            TwoSided = true,
        },
        0.35f
    );

    /// <summary>Plain and two-sided, for leaves and petals that are modelled.</summary>
    public static readonly Material Foliage = Finish(new() { TwoSided = true }, 0.45f);

    /// <summary>Shows a shape's tint brighter than white, so that it blooms.</summary>
    public static readonly Material Neon = new Material { Unlit = true, Glow = 5 }.Shared();

    /// <summary>Shows a shape's tint as it is, whatever the lights.</summary>
    public static readonly Material Luminous = new Material { Unlit = true }.Shared();

    /// <summary>Adds a shape's tint, by its alpha, to what is behind: light shafts, halos, holograms.</summary>
    public static readonly Material Haze = new Material
    {
        Unlit = true,
        Blend = Blend.Additive,
        TwoSided = true,
    }.Shared();

    /// <summary>Lays a shape's tint, by its alpha, over what is behind, before any glass: shadows.</summary>
    public static readonly Material Veil = new Material
    {
        Unlit = true,
        Blend = Blend.Alpha,
        Order = -1,
    }.Shared();

    /// <summary>The shared material with its colour multiplied. Equal tints give the same one, so their shapes merge.</summary>
    public static Material Tinted(this Material material, Color color) =>
        Tints.GetOrAdd((material, color), _ => (material with { Color = material.Color * color }).Shared());

    /// <inheritdoc cref="Tinted(Material, Color)"/>
    public static Material Tinted(this Material material, int rgb) => material.Tinted(Color.Hex(rgb));

    /// <summary>A lamp material of one's own, which a script may recolour or dim.</summary>
    public static Material Lamp(Color color, float glow = 5) =>
        new()
        {
            Color = color,
            Glow = glow,
            Unlit = true,
        };

    private static Material Finish(Material material, float gloss, float metallic = 0) =>
        (material with { Gloss = gloss, Metallic = metallic }).Shared();

    private static Color Stripes(float u, float v)
    {
        float yellow = Maths.Fraction(0.24f, 0.26f, Maths.PingPong(u + v, 0.5f));
        return Maths.Lerp(Color.Hex(0x1C1C20), Color.Hex(0xF2B81E), yellow)
            * (0.78f + 0.3f * Noise.Layered(u * 6, v * 6, 3, 6));
    }

    private static Color Streaks(float u, float v) =>
        Color.Hex(0x2A4258) * (0.35f + 0.22f * Maths.Fraction(0.5f, 0.8f, Noise.At((u + v) * 12, 0, 12)));

    private static Color Frost(float u, float v) => Color.Grey(1, 0.55f + 0.45f * Grain.Soil(u, v));

    private static void Brushing(Coat coat)
    {
        coat.Fill(0.95f, 0);
        coat.Mottle(3, 200, 0.07f);
        coat.Mottle(5, 5, 0.07f);
    }

    private static void Sprig(SKCanvas canvas)
    {
        var dice = new Dice(5);
        using var paint = new SKPaint { IsAntialias = true };
        for (int leaf = 0; leaf < 70; leaf++)
        {
            float reach = 88 * MathF.Sqrt(1 - leaf / 70f);
            canvas.Save();
            canvas.Translate(128, 128);
            canvas.RotateDegrees(leaf * 137.5f);
            canvas.Translate(reach, 0);
            canvas.RotateDegrees(dice.Between(-40, 40));
            float shade = dice.Between(0.6f, 1);
            foreach (int side in (int[])[-1, 1])
            {
                paint.Color = Color.Grey(shade * (0.93f + 0.07f * side));
                canvas.Polygon([new(0, 0), new(7, 7 * side), new(17, 9 * side), new(28, 5 * side), new(38, 0)], paint);
            }
            canvas.Restore();
        }
    }
}
