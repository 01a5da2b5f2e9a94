/*
 * Models the ice round the tree hall as painted shapes, added to the builder it is given. Build
 * works inward: first the dome and a ring of columns, then the ice over the base's wall, and last
 * the hand-placed columns, crystals and lilies. Dome, columns and rocks take their colours from
 * Shaded, while Crystals and Lily colour their own shapes. One Dice runs through the whole build,
 * so a draw added or removed changes what comes after it.
 */
namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>The cavern's walls, columns and crystals. The tree's light on them is painted in, and costs nothing.</summary>
public static class IceCavern
{
    private static readonly Vector3 Middle = new(20, 0, -8);
    private static readonly Vector3 Heart = new(21, 9, -30);
    private static readonly Color Deep = Color.Hex(0x060A24);
    private static readonly Color Lit = Color.Hex(0x1C6C9C);
    private static readonly Color Blush = Color.Hex(0x4C2C8C);

    public static void Build(SetBuilder floor)
    {
        var dice = new Dice(17);
        floor.Add(Surface.Luminous, Shaded(Shape.Parametric(80, 10, Wall), 0.3f));
        // Steps of 7 to 13 degrees give 18 to 33 columns, and leave the arc from 300 round to 70
        // degrees open.
        for (var yaw = 70f; yaw < 300; yaw += dice.Between(7, 13))
        {
            var foot = Middle + Spline.Around(dice.Between(37, 45), yaw);
            floor.Add(Surface.Luminous, Shaded(Column(dice.Between(1.1f, 2.3f), yaw).At(foot), 0.8f));
            if (foot.X > -12)
                Crystals(floor, Vector3.Lerp(foot, Middle, 0.24f), dice.Between(2, 5), dice);
        }
        // The base's wall is let into the ice, which has grown over its roof.
        for (var z = -18f; z < 19; z += dice.Between(3, 5))
        {
            var size = dice.Between(2.2f, 3.4f);
            floor.Add(
                Surface.Luminous,
                Shaded(Shape.Rock(size, (int)z, 2).Scaled(1, 0.7f, 1.3f).At(-12.4f, 8.6f, z), 0.9f, gain: 2.4f)
            );
            Crystals(floor, new(-9.6f, 8, z + 1.5f), dice.Between(1, 3), dice);
        }
        foreach (
            var (x, z, waist) in ((float, float, float)[])
                [(-12, -23, 1.8f), (-13, 23, 1.7f), (-21, -12, 2.4f), (-23, -1, 2.4f), (-21, 10, 2.4f)]
        )
            floor.Add(Surface.Luminous, Shaded(Column(waist, z).At(x, 0, z), 0.9f, gain: 1.5f));
        foreach (
            var (x, z) in ((float, float)[])[(-3, -16), (5, -19), (38, -13), (39, 0), (10, 10.5f), (26, 10.5f), (1, 11)]
        )
        {
            // The walking camera stands on the +z side of Tom, so clumps there stay low enough to
            // see over. A z of 0 counts as the far side.
            Crystals(floor, new(x, 0, z), z > 0 ? 0.9f : 2.2f, dice);
            for (var lily = 0; lily < 6; lily++)
                Lily(floor.At(new Vector3(x, 0, z) + Spline.Around(dice.Between(1.5f, 3.5f), lily * 60)), dice);
        }
    }

    private static Vector3 Wall(float around, float up)
    {
        var bump = Noise.Layered(around * 40, up * 5, 2, 40);
        // The radius closes in slowly, then fast: the root is about 0.94 halfway up and 0.03 at
        // the top. The spare 0.001 keeps it above zero at up = 1.
        return Middle + Spline.Around((50 + 8 * bump) * MathF.Sqrt(1.001f - up * up * up), around * 360, up * 52 - 1);
    }

    /// <summary>A stalagmite that has met its stalactite.</summary>
    private static Shape Column(float waist, float seed) =>
        Shape.Parametric(
            7,
            11,
            (around, up) =>
            {
                // Thinnest near 0.36 of the height, where the radius is about the waist itself; it
                // is some 3.4 times that at the foot and 4.7 at the roof.
                var flare = 1 + 9 * (up - 0.36f) * (up - 0.36f) + 1.2f * MathF.Exp(-up * 16);
                var bump = 0.65f + 0.7f * Noise.At(around * 5, up * 9 + seed, 5);
                return Spline.Around(waist * flare * bump, -around * 360, up * 44 - 0.5f);
            }
        );

    /// <summary>
    /// Light is worked out from each point's place in the hall, so a shape must be moved into
    /// position before it is passed in.
    /// </summary>
    private static Shape Shaded(Shape ice, float contrast, float gain = 0.8f) =>
        ice.Faceted()
            .Painted(
                (point, normal) =>
                {
                    var nearness = MathF.Exp(-MathF.Pow(point.DistanceTo(Heart) / 42, 2));
                    var facing = MathF.Max(0, Vector3.Dot(normal, (Middle + Vector3.Up * 14 - point).Unit));
                    var light = Maths.Lerp(Lit, Blush, Maths.Fraction(2, 24, point.Y));
                    var mist = 0.4f * MathF.Exp(-MathF.Max(0, point.Y) / 4);
                    // At contrast 0 a face's direction would not matter; at 0.9 a face turned away
                    // keeps a tenth of its light. Gain leaves the mist as it is.
                    return Maths.Lerp(
                        Deep,
                        light,
                        mist + (0.16f + nearness) * Maths.Lerp(1, facing * facing, contrast) * gain
                    );
                }
            );

    private static void Crystals(SetBuilder floor, Vector3 foot, float size, Dice dice)
    {
        var shard = Shape
            .Lathe([new(0.1f, 0), new(0.15f, 0.75f), new(0, 1)], 5)
            .Faceted()
            .Painted((point, normal) => Maths.Lerp(Deep, TreeCrown.Sap, 0.12f + point.Y * (0.5f + 0.35f * normal.X)));
        // The first shard is upright and full size; the seventh leans 42 degrees at 0.46 of the
        // size, so a clump spreads from a tall middle.
        for (var index = 0; index < 7; index++)
            floor.Add(
                Surface.Luminous,
                shard
                    .Scaled(size * (1 - index * 0.09f))
                    .Turned(index * 7, dice.Between(0, 360), 0)
                    .At(foot + dice.Direction().Flat * size * 0.25f)
            );
    }

    private static void Lily(SetBuilder spot, Dice dice)
    {
        var size = dice.Between(0.25f, 0.55f);
        spot.Add(Surface.Luminous, Shape.Disc(size, sides: 12).At(0, 0.01f, 0).Tinted(Lit * 0.6f));
        var petal = Shape.Cone(0.06f, 0.3f, 0, 4, 0).Standing().Turned(42, 0, 0);
        spot.Glow(TreeCrown.Rose * 0.8f, petal.Around(6).Scaled(size * 1.8f));
    }
}
