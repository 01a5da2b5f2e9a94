namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>The greenhouse's paths, plants and air.</summary>
internal static class Garden
{
    private const float ClearingRadius = 5;

    private static readonly Color[] Greens =
    [
        Color.Hex(0x58A048),
        Color.Hex(0x3C9068),
        Color.Hex(0x88B840),
        Color.Hex(0x2F7848),
    ];
    private static readonly Color[] Blossoms = [Color.Hex(0xFFD060), Color.Hex(0xFF8870), Color.Hex(0xF0F4FF)];

    /// <summary>The way in, and the lane along which the growth is seen.</summary>
    private static readonly Vector3[][] Paths =
    [
        Spline.Through([new(-2, 0, 17.5f), new(6, 0, 17.5f), new(14, 0, 17.5f), new(20, 0, 17), new(27, 0, 15.8f)], 7),
        Spline.Sample(along => Maths.Lerp(GreenhouseSet.GrowthEye.Flat, new(28.4f, 0, 12.9f), along), 11),
    ];

    public static void Plant(SetBuilder set)
    {
        Pave(set);
        var dice = new Dice(26);
        const int Plots = 170;
        for (var plot = 0; plot < Plots; plot++)
        {
            var at = GreenhouseSet.Middle + Spline.Around(18 * MathF.Sqrt((plot + 0.5f) / Plots), plot * 137.508f);
            var fromPlant = at.DistanceTo(GreenhouseSet.PlantFoot);
            var room = MathF.Min(
                fromPlant - ClearingRadius + 1.2f,
                Paths.SelectMany(path => path).Min(stone => stone.DistanceTo(at))
            );
            var isInTower = at.X > 41 && MathF.Abs(at.Z - GreenhouseSet.PlantFoot.Z) < 5;
            if (room > 1.5f && !isInTower)
                Sow(set.At(at, dice.Between(0, 360)), dice, MayGrowTall(at) && room > 3.4f);
        }

        var air = set.At(GreenhouseSet.Middle);
        air.Attach(Effect.Mist(new(2, 0.4f, 0), new(26, 0.5f, 26), Color.Hex(0xA0E0E0, 0.4f), 4));
        air.Attach(Effect.Dust(new(-5, 3, 0), new(34, 5, 24), 160, Color.Hex(0xF0FFA0), 0.07f));
    }

    /// <summary>Trees keep away from the plant, and from the growth camera's view of the bridge.</summary>
    private static bool MayGrowTall(Vector3 at) =>
        at.DistanceTo(GreenhouseSet.PlantFoot) > 9.5f
        && Maths.Angle((at - GreenhouseSet.GrowthEye).Flat, new(1.6f, 0, 1)) is var aside
        && (aside > 24 || at.Z > 20);

    private static void Pave(SetBuilder set)
    {
        var dice = new Dice(3);
        var stone = Surface.Rock.Tinted(new Color(1.2f, 1.25f, 1.2f));
        Shape Flagstone(float radius) =>
            Shape
                .Slab(
                    [.. Contour.Circle(radius, 7).Select(corner => corner * dice.Between(0.85f, 1.1f))],
                    0.07f,
                    0.025f
                )
                .Turned(0, dice.Between(0, 360), 0);

        foreach (var path in Paths)
            for (var index = 0; index < path.Length - 1; index++)
            {
                var spot = set.At(path[index], Turn.Angles(Turn.Look(path[index + 1] - path[index])).Y);
                spot.Add(stone, Flagstone(0.5f).At(-0.5f, 0, 0), Flagstone(0.5f).At(0.5f, 0, 0.3f));
                spot.At(index % 2 == 0 ? 1.5f : -1.5f, 0).Tufts(0.45f, 6, dice.Pick(Blossoms));
                if (index % 4 == 1)
                    Lantern(spot.At(index % 8 == 1 ? 1.35f : -1.35f, 0));
            }
        var clearing = set.At(GreenhouseSet.PlantFoot);
        foreach (var (radius, count) in ((float, int)[])[(2, 12), (3, 18), (4, 24)])
        foreach (var spot in clearing.Circle(count, radius))
            spot.Add(stone, Flagstone(0.5f));
        foreach (var spot in clearing.Circle(6, ClearingRadius, 10))
            Lantern(spot);
    }

    private static void Lantern(SetBuilder spot)
    {
        spot.Dark(Shape.Cylinder(0.03f, 0.6f, 6, 0).Standing(), Shape.Cone(0.14f, 0.08f, 0, 8, 0).At(0, 0.76f, 0));
        spot.Glow(spot.Theme.Glow, Shape.Cylinder(0.055f, 0.13f, 8, 0).At(0, 0.66f, 0));
        spot.At(0, 0.7f).Wash(spot.Theme.Glow, 2, 2.8f);
    }

    private static void Sow(SetBuilder spot, Dice dice, bool mayGrowTall)
    {
        var (green, kind) = (dice.Pick(Greens), dice.Next());
        if (mayGrowTall && kind < 0.2f)
            spot.Tree(dice.Between(5, 7.5f), dice.Chance(0.25f) ? Color.Hex(0xE89868) : green);
        else if (mayGrowTall && kind < 0.4f)
            Palm(spot, dice.Between(3, 6), green);
        else if (kind < 0.62f)
            spot.Fern(dice.Between(1.3f, 2), green, 12);
        else if (kind < 0.9f)
            spot.Bush(dice.Between(0.8f, 1.3f), green);
        else
            spot.Rocks(dice.Between(0.5f, 0.9f));
        spot.At(1, 0).Tufts(0.9f, 7, dice.Pick(Blossoms));
    }

    private static void Palm(SetBuilder spot, float height, Color green)
    {
        var trunk = Spline.Sample(along => new(0.2f * height * along * along, height * along, 0), 6);
        spot.Add(Surface.Bark, Shape.Tube(trunk, along => 0.2f - 0.08f * along, 7)).Footprint(0.5f, 2, 0.5f);
        var frond = Shape
            .Parametric(
                2,
                6,
                (u, v) =>
                    new(
                        (u - 0.5f) * 0.7f * Maths.Sin(5 + 172 * v),
                        v * (1.9f - 2.4f * v) - MathF.Abs(u - 0.5f) * 0.3f,
                        2.6f * v
                    )
            )
            .Painted((point, _) => green * (0.65f + 0.2f * point.Z));
        spot.At(trunk[^1]).Add(Surface.Foliage, frond.Around(8), frond.Scaled(0.85f).Turned(-32, 20, 0).Around(6));
    }
}
