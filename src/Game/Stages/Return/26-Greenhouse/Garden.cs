/*
 * Lays out the greenhouse's paths, plants, lamps and air through SetBuilder calls that start in
 * Plant. The stones go down first; then Plots scatters points and measures how far they lie from
 * the path points and the clearing, and that room decides what may grow there. Random choices come
 * from a Dice handed from method to method, so adding or moving one draw changes what grows after
 * it. Small plants that low quality can do without go through Thinned, which changes their layer
 * and not their place.
 */
namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>The greenhouse's paths, plants and air.</summary>
internal static class Garden
{
    /// <summary>
    /// Plots keeps the larger plants outside this radius, and Pave sets its ring of lanterns on it.
    /// </summary>
    private const float ClearingRadius = 5;

    private static readonly Color[] Greens =
    [
        Color.Hex(0x58A048),
        Color.Hex(0x3C9068),
        Color.Hex(0x88B840),
        Color.Hex(0x2F7848),
    ];

    /// <summary>The flowers grow in drifts of one colour, which follow one another round the dome.</summary>
    private static readonly Color[] Blossoms =
    [
        Color.Hex(0xFFC848),
        Color.Hex(0xFF6878),
        Color.Hex(0xE8F0FF),
        Color.Hex(0x58A0FF),
        Color.Hex(0xFF8840),
    ];

    private static readonly Vector3[] LampPosts = [new(21.5f, 0, 19.6f), new(28, 0, 7.2f), new(30, 0, 25)];

    /// <summary>The way in, and the lane along which the growth is seen.</summary>
    private static readonly Vector3[][] Paths =
    [
        Spline.Through([new(-2, 0, 17.5f), new(6, 0, 17.5f), new(14, 0, 17.5f), new(20, 0, 17), new(27, 0, 15.8f)], 7),
        Spline.Sample(along => Maths.Lerp(GreenhouseSet.GrowthEye.Flat, new(28.4f, 0, 12.9f), along), 11),
    ];

    public static void Plant(SetBuilder set)
    {
        Pave(set);
        // Pave rolls dice of its own, so a change to the paving leaves the plants as they were.
        // From here on this one is shared by Sow, Border and the shrubs, in that order.
        var dice = new Dice(26);
        foreach (var post in LampPosts)
            LampPost(set.At(post, yaw: 60));
        // Index counts the plots that Where lets through, so the odd ones are half of what is
        // really planted. A tall plant needs 3.6 of room, twice the 1.8 that is enough for a fern
        // or a rock.
        foreach (var (index, (at, room)) in Plots(104).Where(plot => plot.Room > 1.8f).Index())
            Sow(set.At(at, dice.Between(0, 360)), dice, MayGrowTall(at) && room > 3.6f, index % 2 == 1);

        // Low plants are only seen near the paths.
        foreach (var (index, (at, room)) in Plots(860).Where(plot => plot.Room is > 1.15f and < 4.2f).Index())
            Border(Thinned(set.At(at + dice.Direction().Flat * 0.25f), index % 2 == 1), dice, room);
        // The shrubs stand about 2.8 apart. Numbers 29 to 31 lie round the three-quarter mark,
        // where Enclosure leaves out side 15 of 20 for the arbour, and would block the way in.
        // Those within 4.5 of GrowthEye would stand in front of the camera.
        foreach (var (index, shrub) in set.At(GreenhouseSet.Middle).Circle(40, 17.8f).Index())
            if (index is < 29 or > 31 && shrub.Position.DistanceTo(GreenhouseSet.GrowthEye) > 4.5f)
                shrub.At(0, dice.Between(1.3f, 2.6f)).Foliage(dice.Between(1.6f, 2.1f), dice.Pick(Greens) * 0.8f, 12);
        Air(set.At(GreenhouseSet.Middle));
    }

    /// <summary>Points spread evenly over the garden, each with its distance from the paths and the clearing.</summary>
    private static IEnumerable<(Vector3 At, float Room)> Plots(int count)
    {
        // ToArray gathers the stones once; left as a query, they would be gathered again for each
        // plot.
        var stones = Paths.SelectMany(path => path).ToArray();
        // The plots lie on a sunflower spiral: the square root gives them equal areas, and the
        // golden angle keeps them from lining up. Of 104, the first is 1.25 from the middle and
        // the last 17.96. The first where clause clears a strip 10 wide before the tower. At the
        // clearing's edge, 5 from the plant, room comes to 1.2, which just passes the 1.15 for low
        // plants; the larger ones need a distance of 5.6.
        return from plot in Enumerable.Range(0, count)
            let at = GreenhouseSet.Middle + Spline.Around(18 * MathF.Sqrt((plot + 0.5f) / count), plot * 137.508f)
            where at.X < 41 || MathF.Abs(at.Z - GreenhouseSet.PlantFoot.Z) > 5
            let fromClearing = at.DistanceTo(GreenhouseSet.PlantFoot) - ClearingRadius + 1.2f
            select (at, MathF.Min(fromClearing, stones.Min(stone => stone.DistanceTo(at))));
    }

    /// <summary>Fireflies, and mist that stands in wisps between the far trees.</summary>
    private static void Air(SetBuilder middle)
    {
        middle.Attach(Effect.Dust(new(-5, 1.8f, 0), new(30, 3, 22), 150, Color.Hex(0xE8FF70), 0.09f));
        foreach (var bank in middle.Circle(3, 12, 30))
            bank.Attach(new Node("Mist", new(0, 1.7f, 0)) { Wisps() });
    }

    /// <summary>
    /// A bank holds two or three wisps at a time, as 0.17 a second with a life of 14 seconds makes
    /// about 2.4. Prewarm has the mist standing there from the start, and the fade keeps wisps from
    /// popping in and out.
    /// </summary>
    private static Emitter Wisps() =>
        new()
        {
            Material = Looks.Vapour(),
            Rate = 0.17f,
            Prewarm = true,
            Shape = EmitterShape.Box(new(9, 0.6f, 2)),
            StartLifetime = 14,
            StartSize = 6,
            StartColor = Color.Hex(0x78B0D0, 0.16f),
            Variety = 0.3f,
            Spin = 3,
            ColorOverLife = Effect.FadeInAndOut,
        };

    /// <summary>Grass at a path's edge, and flowers that get taller behind it.</summary>
    private static void Border(SetBuilder spot, Dice dice, float room)
    {
        // Position picks the colour, so neighbours share it, and the dice blur the line between
        // drifts. A plant at (31, 0, 25) gets 9.3 + 5.5 = 14.8, which becomes 14 or 15, orange or
        // yellow. The sum must stay positive, as a negative remainder would fall outside Blossoms;
        // at the path's start, (-2, 0, 17.5), it is 3.25.
        var drift = (int)(spot.Position.X * 0.3f + spot.Position.Z * 0.22f + dice.Between(0, 0.4f));
        var (blossom, kind) = (Blossoms[drift % Blossoms.Length], dice.Next());
        // The chances below are read in order. With room under 2, daisies take 0.07 to 0.7 and
        // leave nothing for lupins or taro; from 2 up, lupins take 0.07 to 0.5 and taro 0.5 to
        // 0.66. What is left over stays plain sedge.
        spot.Sedge(0.3f + room * 0.12f, dice.Pick(Greens));
        if (kind < 0.07f)
            spot.Toadstools();
        else if (room < 2 && kind < 0.7f)
            spot.Daisies(blossom);
        else if (kind < 0.5f)
            spot.Lupins(0.55f + room * 0.22f, blossom);
        else if (kind < 0.66f)
            spot.Taro(0.4f + room * 0.22f, dice.Pick(Greens));
    }

    /// <summary>Trees keep away from the plant, and from the growth camera's view of the bridge.</summary>
    private static bool MayGrowTall(Vector3 at) =>
        at.DistanceTo(GreenhouseSet.PlantFoot) > 9.5f
        && Maths.Angle((at - GreenhouseSet.GrowthEye).Flat, new(1.6f, 0, 1)) is var aside
        && (aside > 27 || at.Z > 21)
        && at.DistanceTo(GreenhouseSet.GrowthEye) > 8;

    private static void Pave(SetBuilder set)
    {
        var dice = new Dice(3);
        var stone = Surface.Rock.Tinted(new Color(1.05f, 1, 1));

        foreach (var path in Paths)
            for (var index = 0; index < path.Length - 1; index++)
            {
                // The stones are turned towards the next point, so the loop stops one short: the
                // last point has nothing to face.
                var spot = set.At(path[index], Turn.Heading(path[index + 1] - path[index]).Y);
                spot.Add(stone, Flagstone(dice).At(-0.5f, 0, 0), Flagstone(dice).At(0.5f, 0, 0.3f));
                // Plots reaches no further west than x = 31 - 18 = 13, so the stretch through the
                // arbour gets its border here.
                if (spot.Position.X < 13)
                    foreach (var verge in spot.Row(2, 3))
                        Border(Thinned(verge, index % 2 == 1), dice, dice.Between(1.2f, 2.6f));
                // The lanterns change sides as they go: points 1 and 9 have theirs at 1.35, points
                // 5 and 13 at -1.35.
                if (index % 4 == 1)
                    Lantern(spot.At(index % 8 == 1 ? 1.35f : -1.35f, 0));
            }
        var clearing = set.At(GreenhouseSet.PlantFoot);
        // The counts grow with the radius, so the stones lie about 1.05 apart in all three rings,
        // roughly the width of a flagstone.
        foreach (var (radius, count) in ((float, int)[])[(2, 12), (3, 18), (4, 24)])
        foreach (var spot in clearing.Circle(count, radius))
            spot.Add(stone, Flagstone(dice));
        foreach (var spot in clearing.Circle(6, ClearingRadius, 10))
            Lantern(spot);
    }

    private static Shape Flagstone(Dice dice)
    {
        var writer = new ShapeWriter();
        // The outline must be an array: as a query it would roll new corners for the upper ring,
        // which would then not fit the lower.
        var outline = Contour.Circle(0.5f, 7).Select(corner => corner * dice.Between(0.85f, 1.1f)).ToArray();
        var (turn, grain) = (Turn.Yaw(dice.Between(0, 360)), dice.Between(0, 5));
        // The lower ring is wider and darker and makes a shaded rim; the upper one lies 0.04
        // higher. Repeating the first corner closes a ring, hence the row length of outline.Length
        // + 1 that Weave is given. The grain shifts the texture, so that stones differ.
        foreach (var (scale, height, tone) in ((float, float, float)[])[(1.04f, 0, 0.55f), (0.92f, 0.04f, 1)])
        foreach (var corner in outline.Append(outline[0]))
        {
            var point = turn * new Vector3(corner.X * scale, height, corner.Y * scale);
            writer.Add(point, Vector3.Up, corner.X + grain, corner.Y, Color.Grey(tone));
        }
        writer.Weave(2, outline.Length + 1);
        writer.Fan(outline.Length);
        return writer.ToShape();
    }

    private static void Lantern(SetBuilder spot)
    {
        spot.Dark(Shape.Cylinder(0.03f, 0.6f, 6, 0).Standing(), Shape.Cone(0.14f, 0.08f, 0, 8, 0).At(0, 0.76f, 0));
        spot.Glow(spot.Theme.Glow, Shape.Cylinder(0.055f, 0.13f, 8, 0).At(0, 0.66f, 0));
        spot.At(0, 0.7f).Wash(Color.Hex(0xFFA850), 3.2f, 3);
        spot.Attach(Effect.Glow(new(0, 0.66f, 0), 0.9f, spot.Theme.Glow, 0.6f));
    }

    private static void LampPost(SetBuilder spot)
    {
        // The crook rises, bends outwards and dips to (0.8, 3). The lamp hangs just below that
        // point, so its position has to follow if the curve's end is moved.
        var crook = Spline.Through([Vector3.Zero, new(0, 2.4f, 0), new(0.3f, 3.2f, 0), new(0.8f, 3, 0)], 4);
        spot.Dark(Shape.Tube(crook, along => 0.06f - 0.04f * along, 5)).Barrier(0.2f, 2, 0.2f);
        var lamp = spot.At(0.8f, 2.8f);
        lamp.Dark(Shape.Cone(0.26f, 0.16f, 0, 8, 0).At(0, 0.16f, 0)).Glow(spot.Theme.Glow, Shape.Sphere(0.13f, 8));
        lamp.Attach(Effect.Glow(Vector3.Zero, 2.2f, spot.Theme.Glow, 0.6f));
        lamp.Light(Color.Hex(0xFFC880), 2.6f, 8);
    }

    /// <summary>Every other small plant is left out at low quality, where each triangle costs the most.</summary>
    private static SetBuilder Thinned(SetBuilder spot, bool isSpare) =>
        isSpare ? spot.OnLayer(GreenhouseSet.Spare) : spot;

    /// <param name="isSpare">A fern or a bush here is one that low quality leaves out.</param>
    private static void Sow(SetBuilder spot, Dice dice, bool mayGrowTall, bool isSpare)
    {
        // Where tall plants may grow, 20% are trees, 20% palms, 22% ferns, 28% bushes and 10%
        // rocks. Elsewhere the ferns take over the first two shares and come to 62%.
        var (green, kind) = (dice.Pick(Greens), dice.Next());
        if (mayGrowTall && kind < 0.2f)
            spot.Tree(dice.Between(5, 7.5f), dice.Chance(0.25f) ? Color.Hex(0xFFB0C0) : green);
        else if (mayGrowTall && kind < 0.4f)
            Palm(spot, dice.Between(3, 6), green);
        else if (kind < 0.62f)
            Thinned(spot, isSpare).Fern(dice.Between(1.3f, 2), green, 9);
        else if (kind < 0.9f)
            Thinned(spot, isSpare).Bush(dice.Between(0.8f, 1.3f), green);
        else
            spot.Rocks(dice.Between(0.5f, 0.9f));
    }

    private static void Palm(SetBuilder spot, float height, Color green)
    {
        // The trunk leans more the higher it gets: one of height 6 ends 1.2 to the side. The crown
        // is placed on the last point and so follows the lean.
        var trunk = Spline.Sample(along => new(0.2f * height * along * along, height * along, 0), 6);
        spot.Add(Surface.Bark, Shape.Tube(trunk, along => 0.2f - 0.08f * along, 7)).Footprint(0.5f, 2, 0.5f);
        // A frond narrows at both ends, as the sine runs from 5 to 177 degrees. It rises to about
        // 0.38 at v = 0.4 and droops to -0.5 at the tip, with its edges lower than its midrib,
        // while the green brightens outwards from 0.65 to 1.17.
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
