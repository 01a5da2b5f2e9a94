/*
 * Builds the tree out of tubes that share one bark material, and leaves foliage and hanging
 * strands to a TreeCrown. Build raises a glowing core, winds the stems round it with their
 * branches and roots, then sends a limb to each landing place. Two spaces are in use: trunk and
 * crown measure from Foot, while perches and deck are given in the set's own space, so a point
 * passed from one to the other must be shifted by Foot. The crown gets the same dice as the stems.
 */
using static Fractura.Art.Landscape.TreeCrown;

namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>The tree: a braid of stems that run from root to bough, with sap that shines as it rises through them.</summary>
public static class LuminousTree
{
    /// <summary>
    /// Keep this even: high and low stems take turns, and an odd count would put two high ones side
    /// by side where the circle closes.
    /// </summary>
    private const int Stems = 14;

    private static readonly Vector3 Foot = new(21.5f, TreeHall.Level, -19);

    /// <summary>
    /// Veins is periodic in both directions, so the map can tile and scroll along the bark without
    /// showing a seam.
    /// </summary>
    private static readonly Material Bark = new Material
    {
        Color = Color.Hex(0x342C5C),
        EmissionMap = Texture.Compute(256, 256, Veins),
        Emission = Color.White,
        Glow = 3.6f,
        Tiling = new(0.3f, 0.035f),
        Scroll = new(0, -0.008f),
        Rim = Color.Hex(0x5860D8),
        Gloss = 0.45f,
    }.Shared();

    public static void Build(SetBuilder set)
    {
        var dice = new Dice(4);
        var trunk = set.At(Foot);
        var crown = new TreeCrown(trunk, dice);
        // The core stays narrower than the ring of stems, 1.6 against 2 at height 8, so that it
        // shines out between them.
        trunk.Glow(
            Sap * 0.6f,
            Shape.Lathe([new(2.6f, 0), new(1.9f, 3), new(1.6f, 8), new(1, 10.5f), new(0, 11.5f)], 12)
        );
        for (var stem = 0; stem < Stems; stem++)
        {
            var path = Stem(360f * stem / Stems, high: stem % 2 == 0, dice);
            trunk.Add(Bark, Shape.Tube(path, Girth, 6));
            // Five forks, at 13, 10, 7, 4 and 1 points from the end, so the last branch grows from
            // the stem's very tip. The path needs at least 14 points, as the heading is taken from
            // the point before.
            for (var fork = path.Length - 13; fork < path.Length; fork += 3)
                Branch(trunk, crown, path[fork], (path[fork] - path[fork - 1]).Unit, dice);
            var root = Spline.Around(dice.Between(6, 9), 360f * stem / Stems + 30, -0.1f);
            trunk.Add(
                Bark,
                Limb([path[7], Vector3.Lerp(path[7], root, 0.5f) with { Y = 0.5f }, Flattened(root)], 0.45f)
            );
        }
        foreach (var perch in Climb.Perches)
        {
            Reach(set, perch);
            Perch(set.At(perch), crown);
        }
        // The deck and the laboratory beside it get limbs but no flower, since TreeLaboratory
        // builds what stands there.
        Reach(set, Climb.Deck);
        Reach(set, Climb.Deck + TreeLaboratory.Offset);

        trunk.At(-2, 3, 8).Light(Sap, 1.6f, 22);
        trunk.At(0, 19, 13).Light(Rose, 1.7f, 30);
        trunk.Attach(Effect.Glow(new(0, 9, -6), 36, Sap, 0.15f));
        trunk.Attach(Effect.Dust(new(-2, 11, 12), new(46, 22, 26), 260, Rose, 0.16f));
        trunk.Attach(Effect.Dust(new(-6, 2.5f, 16), new(56, 5, 30), 160, Gold, 0.11f));
    }

    /// <summary>The tree keeps back from the side where Tom climbs, so that nothing of it hides him.</summary>
    private static Vector3 Flattened(Vector3 point) =>
        point.Z > 2 ? point with { Z = 2 + (point.Z - 2) * 0.14f } : point;

    /// <summary>
    /// Swells from 0.08 at the root to 0.72 a quarter of the way along, then thins from 0.45 onward
    /// to 0.1 at the tip; at 0.725 it is 0.41.
    /// </summary>
    private static float Girth(float along) =>
        along < 0.3f
            ? Maths.Lerp(0.08f, 0.72f, along / 0.25f)
            : Maths.Lerp(0.72f, 0.1f, Maths.Fraction(0.45f, 1, along));

    private static Vector3[] Stem(float yaw, bool high, Dice dice)
    {
        // The ranges do not overlap: high stems stay narrow and low ones reach wide, which gives
        // the crown two tiers.
        var (spread, top) = high
            ? (dice.Between(12, 21), dice.Between(18, 22))
            : (dice.Between(23, 29), dice.Between(14, 17.5f));
        // The sway depends on height alone, so neighbouring stems shift together and keep their
        // spacing. It moves x only, and so leaves Flattened's limit on z intact.
        Vector3 Point(float radius, float twist, float height) =>
            Flattened(Spline.Around(radius, yaw + twist, height)) + Vector3.Right * Maths.Sin(height * 24) * 0.8f;
        // Each stem draws in to a radius of 2 at height 8 and opens out again, turning 188 degrees
        // on the way; that shared twist makes the braid.
        return Spline.Through(
            [
                Point(dice.Between(11, 16), -30, -0.2f),
                Point(7.5f, -8, dice.Between(0.2f, 0.9f)),
                Point(3.7f, 0, 1.4f),
                Point(2.4f, 32, 4.4f),
                Point(2, 78, 8),
                Point(2.5f, 120, 11.5f),
                Point(spread * 0.36f, 146, Maths.Lerp(11.5f, top, 0.55f)),
                Point(spread * 0.68f, 150 + dice.Between(-9, 9), Maths.Lerp(11.5f, top, 0.88f)),
                Point(spread, 158, top),
            ],
            5
        );
    }

    private static Shape Limb(Vector3[] points, float girth, float tip = 0.05f) =>
        Shape.Tube(Spline.Through(points, 4), along => Maths.Lerp(girth, tip, along), 6);

    private static void Branch(SetBuilder trunk, TreeCrown crown, Vector3 fork, Vector3 heading, Dice dice)
    {
        var way = (heading * 0.6f + dice.Direction().Flat).Unit * dice.Between(2.5f, 5);
        // The drawn rise replaces the climb in way, so a branch ends 1.2 to 3.2 above its fork
        // even where the stem runs level or down.
        var tip = fork + way with { Y = dice.Between(1.2f, 3.2f) };
        tip.Z = MathF.Min(tip.Z, 4.5f);
        Vector3[] twig = [fork, Vector3.Lerp(fork, tip, 0.6f) + Vector3.Down * 0.6f, tip];
        trunk.Add(Bark, Shape.Tube(Spline.Through(twig, 2), along => Maths.Lerp(0.22f, 0.05f, along), 4));
        crown.Cloud(tip);
    }

    /// <summary>A limb that curls out of the trunk and comes up under a perch.</summary>
    private static void Reach(SetBuilder set, Vector3 perch)
    {
        // The root leaves the trunk's axis at 0.72 of the perch's height: 7.2 for a perch at 10.
        // The last points dip below the perch and then rise, so the limb meets the flower from
        // underneath.
        var (root, under) = (Foot with { Y = perch.Y * 0.72f }, perch + Vector3.Down * 0.45f);
        var aside = Vector3.Right * MathF.CopySign(1.2f, perch.X - Foot.X);
        var limb = Limb(
            [
                root,
                Vector3.Lerp(root, under, 0.35f) + aside + Vector3.Up * 0.3f,
                Vector3.Lerp(root, under, 0.7f) + aside * 0.3f + Vector3.Down * 0.7f,
                Vector3.Lerp(root, under, 0.94f) + Vector3.Down * 1.1f,
                under,
            ],
            0.85f,
            0.35f
        );
        set.SolidMesh(Bark, limb);
    }

    /// <summary>The flat flower at a limb's end, rimmed in gold as a place to land.</summary>
    private static void Perch(SetBuilder top, TreeCrown crown)
    {
        const float Radius = Climb.PerchRadius;
        // What Tom lands on is a plain twelve-sided dish with its flat top at the perch's own
        // height; the scallops are for the eye.
        top.BarrierMesh(Shape.Lathe([new(0, -0.8f), new(Radius, -0.15f), new(Radius, 0), new(0, 0)], 12));
        Shape Scalloped(Shape round) =>
            round.Deformed(point =>
            {
                // Nine lobes, swelling and shrinking the rim by 3.5%. Underside, face and gold rim
                // all pass through here, so their edges agree, and their 36 and 54 sides divide
                // evenly by nine.
                var swell = 1 + 0.035f * MathF.Cos(9 * MathF.Atan2(point.X, point.Z));
                return new(point.X * swell, point.Y, point.Z * swell);
            });
        top.Add(
            Bark,
            Scalloped(Shape.Lathe([new(0.3f, -1.1f), new(0.9f, -0.55f), new(2.1f, -0.3f), new(Radius, 0)], 36))
        );
        top.Paint(
            Color.White,
            Scalloped(Shape.Disc(Radius, sides: 54, cell: Radius))
                .Painted((point, _) => Maths.Lerp(Color.Hex(0x062434), Color.Hex(0x187C78), point.Length() / Radius))
        );
        top.Glow(Gold, Scalloped(Shape.Torus(Radius, 0.05f, 54, 3)));
        var vein = Shape.Tube(Spline.Sample(t => Spline.Around(0.3f + 2.1f * t, 25 * t), 4), 0.018f, 3);
        top.Glow(Sap * 0.7f, vein.Around(9));
        // Taking Foot away turns the set's position into the crown's space. The remainder makes
        // the lengths run 0.7, 1.7, 1.45, 1.2, 0.95, three times round the fifteen strands.
        for (var yaw = 0; yaw < 360; yaw += 24)
            crown.Strand(top.Position - Foot + Spline.Around(Radius * 0.9f, yaw, -0.2f), 0.7f + yaw % 5 * 0.25f, Gold);
    }

    private static Color Veins(float u, float v)
    {
        var grain = Noise.Layered(u * 6, v * 6, 2, 6);
        // A vein is drawn where the noise passes through 0.5 and has faded to black 0.028 to
        // either side, which leaves thin winding lines.
        var vein = Maths.Smooth(1, 0, MathF.Abs(grain - 0.5f) / 0.028f);
        var pulse = Noise.At(u * 3 + 7, v * 3, 3);
        return Maths.Lerp(Sap, Rose, Maths.Fraction(0.6f, 0.85f, pulse)) * (vein * (0.35f + 0.75f * pulse));
    }
}
