namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>What lies under the maze: its piers, and towers of machinery that sink into the glowing fog.</summary>
public static class MachineDeck
{
    private const float Plot = 2 * Maze.Pitch;
    private const float Bottom = -34;

    private static readonly Color Shadow = Color.Hex(0x0A1424);
    private static readonly Color Warm = Color.Hex(0xFF9C48);

    /// <summary>A fan, a pair of tanks and a radiator.</summary>
    private static readonly Shape[] RoofKits =
    [
        Shape.Torus(1.2f, 0.2f, 16, 3) + Shape.Plane(0.5f, 1.1f, 2).At(0, 0.13f, 0.6f).Around(5),
        Shape.Capsule(0.55f, 3, 8).Turned(90, 0, 0).At(0.7f, 0.5f, 0).Paired(),
        Shape.Box(2.4f, 0.5f, 0.25f, 0).At(0, 0.25f, -1).Repeated(5, new(0, 0, 0.5f)),
    ];

    private static Theme Look => GuardRobotsSet.Look;

    public static Node Build()
    {
        var deck = new SetBuilder("14-Fondo", chunkSize: 28) { Theme = Look }.WithoutColliders();
        var dice = new Dice(14);
        for (var east = -44; east <= 22; east += 2)
        for (var north = -6; north <= 14; north += 2)
        {
            var plot = deck.At(Maze.At(east, north));
            if (Maze.IsFloor(2 * east, 2 * north))
                Body(plot, new(1.5f, -0.3f, 1.5f));
            else if (dice.Chance(0.75f))
                Tower(plot, dice);
        }
        deck.At(-40, Bottom, 15).Add(Surface.Luminous, Shape.Plane(340, 160, cell: 170).Tinted(Look.Fog));
        return deck.Build();
    }

    /// <summary>The mist thickens with depth, which the distance fog alone would not show.</summary>
    private static Color Misted(Color color, float height) =>
        Maths.Lerp(color, Look.Fog, Maths.Fraction(-2, -24, height));

    /// <summary>The sides of a block that rises out of the fog to the height of its size.</summary>
    private static void Body(SetBuilder plot, Vector3 size)
    {
        Vector2[] plan = Contour.Chamfered(size.X, size.Z, 0.35f);
        var sides = Shape.Loft(plan.Level(Bottom), plan.Level(MathF.Min(-24, size.Y - 1)), plan.Level(size.Y));
        plot.Add(
            Surface.Luminous,
            sides.Faceted().Painted((point, normal) => Misted(Shadow * (1 + 0.6f * normal.X), point.Y))
        );
    }

    private static void Tower(SetBuilder plot, Dice dice)
    {
        var size = new Vector3(dice.Between(3.6f, 6.2f), dice.Between(-17, -4), dice.Between(3.6f, 6.2f));
        var (roof, plan) = (plot.At(0, size.Y), Contour.Chamfered(size.X, size.Z, 0.35f));
        Body(plot, size);
        roof.OnFloor()
            .Add(Surface.Luminous, Shape.Polygon(plan).At(0, 0, -0.02f).Tinted(Misted(Color.Hex(0x14263C), size.Y)));
        roof.OnFloor()
            .Add(
                Surface.Luminous,
                Shape.Polygon(plan, plan.Inset(0.07f)).At(0, 0, -0.05f).Tinted(Misted(Look.Glow * 0.7f, size.Y))
            );
        Windows(plot, size, dice);
        if (dice.Chance(0.16f))
            roof.Attach(Effect.Glow(new(0, -5, -size.Z), 17, dice.Chance(0.35f) ? Warm : Look.Glow, strength: 0.16f));

        var kit = dice.Pick(RoofKits);
        roof.Add(
            Surface.Luminous,
            kit.Painted((_, normal) => Misted(Color.Hex(0x2C4868) * (0.6f + 0.4f * normal.Y), size.Y))
        );
    }

    private static void Windows(SetBuilder plot, Vector3 size, Dice dice)
    {
        var (color, pane) = (dice.Chance(0.3f) ? Warm : Look.Glow * 0.75f, Shape.Quad(size.X / 8, 0.2f));
        List<Shape> lit = [];
        for (var height = size.Y - 1.2f; height > MathF.Max(-23, size.Y - 11); height -= 1.3f)
        for (var column = -1.5f; column < 2; column++)
            if (dice.Chance(0.4f))
                lit.Add(pane.At(column * size.X / 5.5f, height, -size.Z / 2 - 0.03f));
        plot.Add(Surface.Luminous, Shape.Join(lit).Painted((point, _) => Misted(color, point.Y)));
    }
}
