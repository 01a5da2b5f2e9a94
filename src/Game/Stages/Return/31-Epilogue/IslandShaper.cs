/*
 * Models one island and bakes its lighting into vertex colours, since its materials are unlit.
 * Crag, Crown and Limb gather geometry in three stores for rock, leaves and water; Crag also calls
 * Crown for its trees. Finish then joins each store that has triangles into a mesh with its own
 * material. It leaves the stores as they are, so Islands can finish one shaper twice, once for
 * each side.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>Raises crags and grows forest on them, with the dawn painted in: the sun is to +x, the viewer to -z.</summary>
/// <param name="detail">1 for what passes close by; less gives fewer, larger faces and crowns.</param>
public sealed class IslandShaper(int seed, float detail = 1)
{
    private static readonly Vector3 ToSun = new Vector3(0.88f, 0.36f, 0.12f).Unit;

    private static readonly Material Stone = new Material
    {
        Unlit = true,
        Map = Texture.Compute(384, 384, StoneAt),
    }.Shared();

    private static readonly Material Leaves = new Material
    {
        Unlit = true,
        Map = Texture.Paint(256, 256, PaintLeaves, repeats: false),
        Blend = Blend.Cutout,
        TwoSided = true,
    }.Shared();

    private static readonly Material Falls = new Material
    {
        Unlit = true,
        Map = Texture.Compute(64, 128, FallsAt),
        Blend = Blend.Alpha,
        TwoSided = true,
        Scroll = new(0, 0.16f),
    }.Shared();

    /// <summary>
    /// One seeded stream serves the crags, crowns and leaf colours in turn. An added, dropped or
    /// reordered draw therefore changes everything shaped after it.
    /// </summary>
    private readonly Dice dice = new(seed);
    private readonly List<Shape> rock = [],
        water = [];
    private readonly ShapeWriter foliage = new();

    /// <summary>A tower or, when it is low, a hill.</summary>
    /// <param name="trees">How many crowns try to take hold; few do on a cliff.</param>
    public void Crag(Vector3 foot, float radius, float height, int trees, float treeSize = 8.5f, bool waterfall = false)
    {
        // Shifts the noise, so that crags of equal size still differ in outline and in where trees
        // grow.
        var grain = new Vector3(dice.Between(0, 99), 0, dice.Between(0, 99));
        Vector3 Point(float u, float v)
        {
            // u is in turns, with 0 towards the viewer and 0.25 towards the sun; v climbs from
            // foot to summit.
            var (outwards, rise) = (new Vector3(Maths.Sin(u * 360), 0, -Maths.Cos(u * 360)), Maths.Sin(v * 90));
            var bulge =
                0.35f + 1.3f * Noise.Layered(grain + outwards * 1.7f + Vector3.Up * rise * height / radius * 0.9f, 3);
            // The power below 1 keeps the walls steep and wide before they close at the summit: a
            // cosine of 0.5 still leaves 0.65. Without the Max, a cosine rounded to just below
            // zero would give NaN there.
            var girth = radius * MathF.Pow(MathF.Max(0, Maths.Cos(v * 90)), 0.62f) * (1 - 0.3f * rise) * bulge;
            // The foot starts 1 below its given height, so it dips under the water, and the summit
            // still comes out at exactly height.
            return foot + outwards * girth + Vector3.Up * (rise * (height + 1) - 1);
        }

        var (sides, rows) =
            height < radius ? (12, 3)
            : radius < 15 ? (11, 8)
            : (17, 11);
        // The far side is never seen.
        var face = Shape.Parametric((int)(sides * detail), (int)(rows * detail), (u, v) => Point(u * 0.8f - 0.32f, v));
        rock.Add(face.Tiled(2.4f, height / radius * 0.45f).Painted(RockColor));
        // Fewer tries are offset by larger crowns, as the size is divided by detail: at 0.7, 480
        // trees become 236 tries with crowns about 1.4 times as wide.
        for (var tree = 0; tree < trees * detail * detail; tree++)
        {
            // Both ranges stay within the face built above, which runs from -0.32 to 0.48 in u.
            // The limit on v leaves room for the step of 0.03 in the normal below.
            var (u, v) = (dice.Between(-0.3f, 0.45f), dice.Between(0.02f, 0.97f));
            var point = Point(u, v);
            // Upwards crossed with sideways points out of the rock. Swapped, the normal would
            // point inwards, and slopes would count as overhangs.
            var normal = Vector3.Cross(Point(u, v + 0.03f) - point, Point(u + 0.03f, v) - point).Unit;
            var isClear = !waterfall || MathF.Abs(u - 0.1f) > 0.06f || v > 0.62f;
            // A sheer face, where normal.Y is 0, needs noise above 0.74, but a slope of 0.6 only
            // 0.14. So trees gather on ledges and summits.
            if (isClear && normal.Y + Noise.At(point / (radius * 0.6f) + grain) > 0.74f)
                Crown(
                    point + normal * treeSize * 0.08f,
                    treeSize / detail * dice.Between(0.65f, 1.25f),
                    LeafColor(point + grain),
                    normal
                );
        }
        // The sheet follows Point, so it clings to the rock, and the offset holds it clear of the
        // surface towards the viewer. It narrows upwards and ends at v 0.62, inside the strip that
        // isClear keeps free of trees.
        if (waterfall)
            water.Add(
                Shape
                    .Parametric(
                        2,
                        14,
                        (u, v) => Point(0.1f + (u - 0.5f) * (0.075f - 0.05f * v), v * 0.62f) + new Vector3(1.6f, 0, -2)
                    )
                    .Tiled(1, 1.2f)
                    .Tinted(Color.Hex(0xFFE8E8))
            );
    }

    /// <summary>One clump of leaves.</summary>
    public void Crown(Vector3 centre, float size, Color color, Vector3 normal)
    {
        // A crown is a single tilted card with the leaf picture on it. Adding each corner's offset
        // to the ground's normal varies the light across the card, as if it were round.
        var turn = Turn.Euler(dice.Between(0, 15), dice.Between(-35, -5), dice.Between(-20, 20));
        for (var corner = 0; corner < 4; corner++)
        {
            var (across, up) = (corner % 2, corner / 2);
            var offset = new Vector3(across - 0.5f, (up - 0.5f) * 0.8f, 0);
            foliage.Add(
                centre + turn * offset * size,
                normal,
                across,
                1 - up,
                Lit(color, centre, (normal + offset).Unit)
            );
        }
        // Joins the four corners just added, so nothing else may be added to foliage between them
        // and this call.
        foliage.Weave(2, 2);
    }

    /// <summary>
    /// Tapers from 1.1 of the radius at the path's first point to 0.1 at its last, so list the path
    /// from root to tip.
    /// </summary>
    public void Limb(float radius, params Vector3[] path) =>
        rock.Add(
            Shape
                .Tube(Spline.Through(path, 4), along => radius * (1.1f - along), 6)
                .Painted((point, normal) => Lit(Color.Hex(0x6A4C50), point, normal))
        );

    /// <param name="side">-1 for the left of the camera's way; 1 mirrors it for the right, to face the sun from there.</param>
    public (Mesh Mesh, Material Material)[] Finish(int side) =>
        [
            .. new (Shape Shape, Material Material)[]
            {
                (Shape.Join(rock), Stone),
                (foliage.ToShape(), Leaves),
                (Shape.Join(water), Falls),
            }
                .Where(part => part.Shape.TriangleCount > 0)
                .Select(part => (part.Shape.Scaled(-side, 1, 1).ToMesh(), part.Material)),
        ];

    /// <summary>
    /// Heights are the island's own, before any scaling or sinking, so y = 0 must be its waterline.
    /// </summary>
    private static Color Lit(Color color, Vector3 point, Vector3 normal)
    {
        // Direct light needs a face turned to the sun and some height: at the waterline it has 45
        // percent of its strength, from 50 up all of it.
        var sun =
            Maths.Smooth(0, 1, (Vector3.Dot(normal, ToSun) + 0.1f) * 1.15f) * Maths.Smooth(0.45f, 1, point.Y / 50);
        var shade = Maths.Lerp(Color.Hex(0x485488), Color.Hex(0x8098C8), normal.Y * 0.5f + 0.5f);
        // Haze covers a third of the colour at the water and about an eighth at a height of 8.
        var mist = 0.34f * MathF.Exp(-MathF.Max(0, point.Y) / 8);
        return Maths.Lerp(color * Maths.Lerp(shade, new Color(1.5f, 1.12f, 0.8f), sun), Color.Hex(0xA890B8), mist);
    }

    /// <summary>
    /// Steepness picks the ground: bare stone up to a normal.Y of 0.35, full green from about 0.68.
    /// </summary>
    private static Color RockColor(Vector3 point, Vector3 normal) =>
        Lit(Maths.Lerp(Color.Hex(0xC4B8C0), Color.Hex(0x386838), (normal.Y - 0.35f) * 3), point, normal);

    private static Color FallsAt(float u, float v)
    {
        var threads = Noise.Layered(u * 10, 0, 2, period: 10) * Noise.Layered(u * 5, v * 5, 3, period: 5);
        return Color.White.WithAlpha(Maths.Clamp01(Sprites.Bell(u - 0.5f, 0.24f) * (threads * 4 - 0.15f)));
    }

    private static Color StoneAt(float u, float v)
    {
        // Terraced noise breaks the face into slabs, each with a lit and a shaded edge.
        float Slabs(float shift)
        {
            var height =
                7 * Noise.Layered((u + shift) * 6 + Noise.At(u * 12, 0, period: 12), (v + shift) * 6, 5, period: 6);
            // Each unit of height rises in its first third and is flat for the rest: 3.1 is on a
            // slope, while 3.4 to 3.9 all give 4.
            return MathF.Floor(height) + Maths.Smooth(0, 1, Maths.Repeat(height, 1) * 3);
        }
        var stains = Noise.Layered(u * 14, 0, 3, period: 14) * Noise.At(u * 3, v * 3, period: 3);
        // The last term compares neighbouring samples, so it is zero on a flat slab and brightens
        // or darkens only its edges.
        var level = 0.62f + 0.045f * Slabs(0) - 0.25f * stains + 0.3f * (Slabs(0.004f) - Slabs(0));
        var moss = Maths.Smooth(0, 0.7f, (Noise.Layered(v * 7, u * 7, 4, period: 7) - 0.54f) * 9);
        return Maths.Lerp(Color.White, Color.Hex(0x6CA070), moss) * level;
    }

    private static void PaintLeaves(SKCanvas canvas)
    {
        var dice = new Dice(3);
        using var pen = new SKPaint { IsAntialias = true };
        for (var bough = 0; bough < 26; bough++)
        {
            // Steps of 137.5 degrees spread the boughs evenly. They go from 88 out to about 17, so
            // the inner ones are painted over the outer.
            var middle =
                new Vector2(Maths.Cos(bough * 137.5f), Maths.Sin(bough * 137.5f)) * 88 * MathF.Sqrt(1 - bough / 26f);
            for (var leaf = 0; leaf < 70; leaf++)
            {
                // A leaf reaches at most 88 + 32 + 6.5 = 126.5 from the middle, within the
                // picture's half width of 128, so no crown has a cut edge.
                var offset = dice.Direction().AsVector2() * 32;
                var spot = middle + offset;
                // Leaves are lighter to the upper right of their bough, and higher in the picture,
                // as the canvas's y runs downwards.
                pen.Color = Color.Grey(
                    0.74f + (offset.X * 0.5f - offset.Y) / 170 - spot.Y / 800 + dice.Between(-0.05f, 0.05f)
                );
                canvas.DrawOval(128 + spot.X, 128 + spot.Y, dice.Between(3, 6.5f), dice.Between(2.5f, 4.5f), pen);
            }
        }
    }

    /// <summary>Greens, with groves of the violet tree that came through the fracture.</summary>
    private Color LeafColor(Vector3 point) =>
        Noise.At(point / 21 + new Vector3(40)) > 0.72f
            ? Firmament.Blend([0xA868F0, 0xF088D0, 0xFFB8D8], dice.Next())
            : Firmament.Blend(
                [0x287870, 0x389060, 0x68A850, 0xA8B858],
                Noise.At(point / 13) * 0.75f + dice.Between(0, 0.3f)
            );
}
