/*
 * Dresses a tree in blossom by adding shapes to the trunk's builder, which owns the result. Cloud
 * lays the sprays of one cushion, then hangs strands and sometimes a fruit, which brings a strand
 * of its own; Strand can also be called alone. Placement draws on the one Dice passed in, so
 * adding, removing or reordering a draw or a call alters whatever comes after it. Spray and Bead
 * paint the textures for the two shared materials.
 */
using Fractura.Art.Effects;
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;
using SkiaSharp;

namespace Fractura.Art.Landscape;

/// <summary>The alien tree's blossom, and the beaded strands and fruit that hang from it.</summary>
public sealed class TreeCrown(SetBuilder trunk, Dice dice)
{
    public static readonly Color Sap = Color.Hex(0x48E8FF);
    public static readonly Color Rose = Color.Hex(0xFF8CE0);
    public static readonly Color Gold = Color.Hex(0xFFBE62);

    private const int SpraysInCloud = 9;

    /// <summary>
    /// With Violet and Pale, these are the three stops that Hue blends between, from dark to light.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x281888);
    private static readonly Color Violet = Color.Hex(0xA858F8);
    private static readonly Color Pale = Color.Hex(0xFFB8F0);

    private static readonly Material Blossom = new Material
    {
        Map = Texture.Paint(256, 256, Spray, repeats: false),
        Unlit = true,
        Glow = 2.3f,
        Blend = Blend.Cutout,
        TwoSided = true,
    }.Shared();

    private static readonly Material Beads = (
        Looks.Luminous(Texture.Compute(16, 256, Bead), 3.2f) with
        {
            Scroll = new(0, -0.03f),
            TwoSided = true,
        }
    ).Shared();

    /// <summary>A cushion of blossom, pale on top and deep violet beneath, with strands trailing from it.</summary>
    public void Cloud(Vector3 centre)
    {
        // Clouds at negative z are dimmed: z = -10 takes off 0.2, while positive z adds nothing.
        var brightness = dice.Between(-0.15f, 0.15f) + MathF.Min(0, centre.Z / 50);
        for (var spray = 0; spray < SpraysInCloud; spray++)
        {
            var offset = dice.Direction() * new Vector3(2.9f, 0.9f, 1.6f);
            var size = dice.Between(2.5f, 3.5f);
            // Paint goes on between the two moves, so point.Y is the height from the cloud's
            // centre. With brightness 0, a point 0.9 up gets light 0.75, between violet and pale;
            // one 0.9 below gets 0.13, near the darkest stop.
            trunk.Add(
                Blossom,
                Shape
                    .Quad(size, size)
                    .Turned(dice.Between(-45, -15), dice.Between(-30, 30), dice.Between(0, 360))
                    .At(offset)
                    .Painted((point, _) => Hue(0.44f + brightness + point.Y * 0.34f))
                    .At(centre)
            );
        }
        for (var strand = 0; strand < 5; strand++)
        {
            // Strands may hang longer away from the trunk's axis: at a flat distance of 10 the
            // upper limit is 8.5 instead of 4.5.
            var length = dice.Between(2, 4.5f + centre.Flat.Length() * 0.4f);
            Strand(centre + dice.Direction().Flat * 2.4f, length, dice.Chance(0.6f) ? Sap : Violet);
        }
        if (dice.Chance(0.5f))
            Fruit(centre + dice.Direction().Flat * 2, dice.Between(2, 5));
    }

    /// <summary>
    /// Tiling grows with length, so beads keep about the same size on short and long strands. The
    /// quad is painted while still centred on its origin, so positive Y is its upper half; the move
    /// then puts its top edge at top.
    /// </summary>
    public void Strand(Vector3 top, float length, Color color) =>
        trunk.Add(
            Beads,
            Shape
                .Quad(0.2f, length)
                .Tiled(1, length / dice.Between(3, 4.5f))
                .Painted((point, _) => point.Y > 0 ? Maths.Lerp(color, Rose, 0.6f) : color.WithAlpha(0.45f))
                .At(top + Vector3.Down * length / 2)
        );

    private static Color Hue(float light) =>
        light < 0.5f ? Maths.Lerp(Shade, Violet, light * 2) : Maths.Lerp(Violet, Pale, light * 2 - 1);

    /// <summary>
    /// Nine whole beads fill the height, so the texture joins up when it repeats and scrolls. Along
    /// runs from -2 to 2 in each ninth and a bead ends at distance 1, leaving gaps that the thin
    /// middle thread bridges.
    /// </summary>
    private static Color Bead(float u, float v)
    {
        var (across, along) = (MathF.Abs(u - 0.5f) * 2, (v * 9 % 1 - 0.5f) * 4);
        var bead = Maths.Smooth(1, 0, float.Hypot(across, along)) * (0.5f + Noise.Hash((int)(v * 9), 3));
        return Color.White.WithAlpha(Maths.Clamp01(bead + Maths.Smooth(0.22f, 0, across * 2.5f)));
    }

    private static void Spray(SKCanvas canvas)
    {
        const int Flowers = 64;
        // A fixed seed of its own keeps the picture independent of the tree's dice.
        var dice = new Dice(9);
        // Counting down paints the outer flowers first, so inner ones overlap them.
        for (var flower = Flowers; flower > 0; flower--)
        {
            // Steps of 137.5 degrees, the golden angle, keep flowers from lining up in spokes. The
            // outermost petals reach at most 112 + 7.75 + 6.2, about 126, and so stay within the
            // 128 from middle to edge.
            var middle =
                new Vector3(128)
                + Spline.Around(
                    112 * MathF.Pow((float)flower / Flowers, 0.62f),
                    flower * 137.5f + dice.Between(-12, 12)
                );
            var (size, shade, turn) = (dice.Between(3.6f, 6.2f), dice.Between(0.7f, 1), dice.Between(0, 72));
            for (var petal = 0; petal < 5; petal++)
            {
                var at = middle + Spline.Around(size * 1.25f, turn + petal * 72);
                canvas.Circle(at.X, at.Z, size, new Color(shade, shade * shade, 0.3f + 0.7f * shade));
            }
            canvas.Circle(middle.X, middle.Z, size * 0.6f, Color.White);
        }
    }

    /// <summary>
    /// The strand is as long as the drop, so its lower end meets the pod, whose tip rises 0.4 into
    /// it.
    /// </summary>
    private void Fruit(Vector3 top, float drop)
    {
        var pod = Shape.Lathe([new(0, -0.3f), new(0.17f, -0.15f), new(0.14f, 0.08f), new(0, 0.4f)], 6);
        trunk.Glow(Gold, pod.At(top + Vector3.Down * drop));
        Strand(top, drop, Gold);
    }
}
