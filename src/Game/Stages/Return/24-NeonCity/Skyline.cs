/*
 * Plans the city's towers once and builds their shapes from that plan. Survey walks a jittered
 * grid, drops the spots that are too near a deck, too far from one or in a camera's line of sight,
 * and yields a Plot for each one left. Raise hands each Plot to Tower, which stacks the storeys,
 * hangs signs through Hoarding and finishes the roof through Crown. Seeded Dice decide the looks,
 * so adding, removing or reordering a draw alters the draws after it.
 */
namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>Where a tower stands, and what it is like.</summary>
public sealed record Plot(Vector3 Foot, Vector2[] Plan, float Height, Color Color, int Seed);

/// <summary>The towers. They stand wherever no deck is and no camera has to look, and grow with the distance.</summary>
public static class Skyline
{
    private const float Block = 19;

    /// <summary>
    /// Filled when the type is initialised, before SignColors below it, so Survey must not read
    /// that field.
    /// </summary>
    public static readonly Plot[] Plots = [.. Survey()];

    private static readonly Color[] SignColors = [Hues.Magenta, Hues.Orange, Hues.Aqua];

    public static void Raise(SetBuilder set, SetBuilder spires)
    {
        foreach (var plot in Plots)
            Tower(set.At(plot.Foot), spires.At(plot.Foot), plot);
    }

    private static IEnumerable<Plot> Survey()
    {
        var dice = new Dice(2401);
        Color[] accents = [Hues.Cyan, Hues.Blue, Hues.Magenta, Hues.Violet, Hues.Blue, Hues.Orange];
        for (var x = -170f; x < 230; x += Block)
        for (var z = -300f; z < 130; z += Block)
        {
            var foot = new Vector3(x + dice.Between(-3, 3), CityPlan.WaterLevel, z + dice.Between(-3, 3));
            var (nearest, width) = (NearestDeck(foot), dice.Between(6.5f, 11));
            var room = nearest.DistanceTo(foot);
            // The chance comes last, so a spot already ruled out uses up no draw for it. Spots
            // within 30 of a deck are kept more often.
            if (room < width + 4 || room > 115 || HidesAView(foot, width) || !dice.Chance(room < 30 ? 0.7f : 0.42f))
                continue;

            width += room / 22;
            var plan = dice.Whole(0, 5) switch
            {
                0 => Contour.Circle(width * 0.55f, 10),
                1 => Contour.Circle(width * 0.6f, 6),
                2 => Contour.Chamfered(width, width, width * 0.22f),
                _ => Contour.Rectangle(width, width * dice.Between(0.7f, 1.1f)),
            };
            // At 50 from a deck the base is 13 + 21 = 34, which the spread turns into about 19 to
            // 42; the rare 1.9 can take it to about 81.
            var height = (13 + room * 0.42f) * dice.Between(0.55f, 1.25f) * (dice.Chance(0.14f) ? 1.9f : 1);
            var color = room < 40 && dice.Chance(0.5f) ? nearest.Color : dice.Pick(accents);
            // The tower gets a seed of its own, so its details do not depend on how many draws
            // other towers make.
            yield return new(foot, plan, height, color, dice.Whole(0, 99999));
        }
    }

    /// <summary>
    /// Ranks by flat distance to the decks' bounds, so height plays no part. There must be at least
    /// one deck, as the caller uses the result at once.
    /// </summary>
    private static Deck NearestDeck(Vector3 foot) =>
        CityPlan.Decks.MinBy(deck => (deck.Bounds.Nearest(foot) - foot).Flat.LengthSquared())!;

    /// <summary>
    /// Measures from the foot to the line between eye and target: a width of 8 keeps 13 clear on
    /// either side.
    /// </summary>
    private static bool HidesAView(Vector3 foot, float width) =>
        CityView.All.Any(view => Deck.FlatDistance(foot, view.Eye, view.Target) < width + 5);

    private static void Tower(SetBuilder spot, SetBuilder spire, Plot plot)
    {
        var dice = new Dice(plot.Seed);
        var (facade, color) = (dice.Pick(CityLooks.Facades), plot.Color);
        var glass = Maths.Lerp(color, Color.Hex(0x7088FF), 0.45f);
        var (line, tiers) = (0.07f + plot.Height / 420, dice.Whole(1, 3));
        var (hasRibs, taper) = (plot.Plan.Length <= 6 && dice.Chance(0.6f), dice.Chance(0.25f) ? 0.75f : 1);
        Vector3[] Storey(float scale, float height) =>
            [.. plot.Plan.Select(corner => corner * scale).ToArray().Level(height)];

        var (scale, floor) = (1f, 0f);
        for (var tier = 1; tier <= tiers; tier++)
        {
            // The power makes the lowest storey the tallest: with three tiers the roofs are at
            // about 52%, 78% and 100% of the height.
            var roof = plot.Height * MathF.Pow((float)tier / tiers, 0.6f);
            var (lower, upper) = (Storey(scale, floor), Storey(scale * taper, roof));
            spot.Add(facade, Strokes.Walls(lower, upper, tier == 1 ? glass * 1.15f : glass, glass * 0.8f));
            spot.Add(Surface.Luminous, Strokes.Lid(upper).Tinted(glass * 0.13f));
            spot.Add(CityLooks.Line, Strokes.Loop(upper, line).Tinted(color * 0.9f));
            for (var corner = 0; hasRibs && corner < lower.Length; corner++)
                spot.Add(CityLooks.Line, Strokes.Bar(lower[corner], upper[corner], line * 0.7f).Tinted(color * 0.7f));
            // Signs hang upright from the lower outline, so they need walls that do not lean, few
            // corners and a storey tall enough to hold them.
            if (tier == 1 && taper == 1 && lower.Length <= 6 && roof > 11)
                Hoarding(spot, lower, roof, dice);
            (scale, floor) = (scale * taper * dice.Between(0.62f, 0.8f), roof);
        }
        spot.Add(Surface.Luminous, Strokes.Walls(Storey(1.06f, 0), Storey(1.03f, 1.6f), color * 0.75f, color * 0.12f));
        spot.Add(CityLooks.Line, Strokes.Loop(Storey(1.04f, 1.6f), line * 0.7f).Tinted(color * 0.8f));
        // The last roof is exactly at plot.Height, so the crown rests on it.
        Crown(spire.At(0, plot.Height), plot, dice, line);
    }

    private static void Hoarding(SetBuilder spot, Vector3[] walls, float roof, Dice dice)
    {
        // Steps by two or more, so at least one wall is passed over between one sign and the next.
        for (var side = dice.Whole(0, 1); side < walls.Length; side += dice.Whole(2, 4))
        {
            var (from, to) = (walls[side], walls[(side + 1) % walls.Length]);
            // For an outline that runs counter-clockwise from above, this cross product points
            // away from the tower.
            var (outwards, height) = (Vector3.Cross(Vector3.Up, to - from).Unit, MathF.Min(roof * 0.55f, 12));
            var (writer, design) = (new ShapeWriter(), dice.Whole(0, 3));
            var foot = (from + to) / 2 + outwards * 0.3f + Vector3.Up * (roof - height - 1.5f);
            for (var corner = 0; corner < 4; corner++)
            {
                var (across, up) = (corner % 2, corner / 2);
                // Both axes are later scaled by height, so a sign 12 high is 4 wide.
                var offset = (to - from).Unit * (across - 0.5f) / 3 + Vector3.Up * up;
                // Each design is a quarter of the picture's width: design 2 spans 0.5 to 0.75.
                writer.Add(foot + offset * height, outwards, (design + across) / 4f, up);
            }
            writer.Weave(2, 2);
            spot.Add(CityLooks.Hoardings, writer.ToShape().Tinted(dice.Pick(SignColors)));
        }
    }

    private static void Crown(SetBuilder top, Plot plot, Dice dice, float line)
    {
        // Taken from the ground outline, so a crown can be wider than the narrowed top storey.
        var radius = plot.Plan[0].Length();
        // A draw that matches no case leaves the roof bare.
        switch (dice.Whole(0, 4))
        {
            case 0:
                top.Add(CityLooks.Line, Strokes.Hoop(radius, line, 16).At(0, 2, 0).Tinted(plot.Color));
                top.Add(CityLooks.Line, Strokes.Hoop(radius * 0.6f, line, 16).At(0, 4, 0).Tinted(plot.Color));
                break;
            case 1 or 2:
                var tip = Vector3.Up * plot.Height * 0.25f;
                top.Add(CityLooks.Line, Strokes.Bar(Vector3.Zero, tip, line * 0.6f).Tinted(plot.Color * 0.7f));
                top.Add(CityLooks.Line, Strokes.Gem(line * 3, line * 8).At(tip).Tinted(Hues.Red));
                break;
            case 3:
                var sign = Strokes.Loop(
                    Contour.Circle(radius * 0.45f, dice.Pick([3, 4, 6, 16])).Upright(0),
                    line * 1.3f
                );
                var hue = dice.Pick(SignColors);
                top.At(0, radius * 0.55f, 0, dice.Between(0, 180))
                    .Add(CityLooks.Line, (sign + sign.Scaled(0.6f)).Tinted(hue));
                break;
        }
    }
}
