/*
 * Builds the hollow under the lounge as one hidden node without colliders, which the caller gets
 * back to show. Heights count from the floor at the mouth, so everything below has a negative y.
 * Build puts the cage in first, then the rock, lake and crystals, whose colours Lit works out from
 * their distance to Heart and the way they face.
 */
namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>The way down from the lounge: an open cage that drops through a hollow in the moon's crust.</summary>
public static class LiftGrotto
{
    public const float Radius = 1.5f;

    private const float Depth = 27;
    private const float Collar = 2.8f;

    private static readonly Color Deep = Color.Hex(0x0A1448);
    private static readonly Color Aglow = Color.Hex(0x40D8F0);

    /// <summary>The middle of the hollow, and the point of the lake that lights it.</summary>
    private static readonly Vector3 Middle = new(0, -11, 14),
        Heart = new(3, -21, 24);

    /// <summary>Adds it, hidden, under this spot of the floor. Tom rides facing +z.</summary>
    public static Node Build(SetBuilder mouth)
    {
        var grotto = mouth.Part("Gruta", shown: false).WithoutColliders();
        Cage(grotto);
        grotto.Add(Surface.LitIce, Lit(Shape.Parametric(48, 18, Wall).Tiled(70, 18).TwoSided(), 0.75f));
        grotto.Add(Surface.Floes, Lit(Shape.Plane(70, 70, 3).At(0, Heart.Y, Middle.Z), 1.5f));

        // Clusters share this one sequence of rolls, so an extra roll, or a changed order,
        // rearranges the growths that follow.
        var dice = new Dice(11);
        for (var growth = 0; growth < 34; growth++)
        {
            var (foot, height) = (Spline.Around(dice.Between(11, 30), dice.Between(-62, 62)), dice.Between(5, 11));
            var cluster = Crystals.Cluster(height, dice);
            // Even growths stand on the lake at y = -21; odd ones are turned over and hang from y
            // = -1.
            var placed = int.IsEvenInteger(growth)
                ? cluster.At(foot with { Y = Heart.Y })
                : cluster.Turned(180, 0, 0).At(foot with { Y = -1 });
            grotto.Add(Surface.LitIce, Lit(placed, 1.5f));
        }
        grotto.Attach(Effect.Glow(Heart + new Vector3(0, 4, 0), 26, Aglow, 0.5f));
        grotto.Attach(Effect.Dust(new(0, -10, 6), new(14, 18, 8), count: 160, moteSize: 0.05f));
        return grotto.Node;
    }

    private static void Cage(SetBuilder top)
    {
        // The collar ends at -2.8, and its four light rings, at -0.5, -1.05, -1.6 and -2.15, stay
        // within it.
        top.Trim(Shape.Lathe([new(Radius, 0), new(Radius, -Collar)], 28));
        top.Glow(
            Aglow * 0.7f,
            Shape.Torus(Radius - 0.01f, 0.012f, 28, 4).At(0, -0.5f, 0).Repeated(4, new(0, -0.55f, 0))
        );
        var hoop = Shape.Ring(Radius, Contour.Chamfered(0.08f, 0.1f, 0.02f), 32);
        // Hoops hang at -2.8, -6.8 and so on to -18.8, with signs from -1 to -5.
        for (var level = 0; level < 5; level++)
        {
            var ring = top.At(0, -Collar - 4 * level);
            ring.Add(LoungeFurniture.Brass, hoop);
            ring.Glow(top.Theme.Glow * 0.8f, Shape.Torus(Radius - 0.05f, 0.008f, 32, 4));
            ring.At(0, 0, Radius - 0.1f).Sign($"-{level + 1}", 0.3f, 0.18f, top.Theme.Glow);
        }
        foreach (var rail in top.At(0, -Depth).Circle(5, Radius - 0.05f, 36))
        {
            rail.Add(LoungeFurniture.Brass, Shape.Box(0.08f, Depth, 0.1f).Standing());
            // The lights start 0.3 up and the 53rd sits at 0.3 + 52 * 0.5 = 26.3, just short of
            // the rail's 27.
            rail.Glow(
                top.Theme.Glow * 0.8f,
                Shape.Quad(0.02f, 0.2f).At(0, 0.3f, -0.055f).Repeated(53, new(0, 0.5f, 0))
            );
        }
    }

    /// <summary>A rough, flattened bubble whose roof lies just under the lounge.</summary>
    private static Vector3 Wall(float around, float up)
    {
        var bump = Noise.Layered(around * 24, up * 7, 2, 24);
        // The root is about 1 at mid-height and about 0.03 at either end, which draws the bubble
        // almost shut at top and bottom. The extra 0.001 keeps the root's argument above zero
        // there.
        var reach = (24 + 9 * bump) * MathF.Sqrt(1.001f - MathF.Pow(2 * up - 1, 8));
        return Middle + Spline.Around(reach, around * 360, Maths.Lerp(-13, -Middle.Y - 0.5f, up));
    }

    /// <summary>Paints in the light that rises from the lake.</summary>
    private static Shape Lit(Shape shape, float gain) =>
        shape.Painted(
            (point, normal) =>
            {
                var nearness = Maths.Smooth(1, 0.15f, point.DistanceTo(Heart) / 28);
                // For a unit normal the bracket stays above 0.12, so no face turns the blend
                // negative: one facing +x gets 0.95, one facing up 0.7, one facing -x 0.15.
                return Maths.Lerp(Deep, Aglow, gain * nearness * (0.55f + 0.4f * normal.X + 0.15f * normal.Y));
            }
        );
}
