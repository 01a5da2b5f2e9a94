/*
 * Builds the garden as still geometry and light: hedges, tunnel doorsteps and signs, the lit
 * trail, planters, trees and the avenue to the exit. Plant is the way in; it takes the layout from
 * GardenPlan and hands each piece to a helper that writes into one of two builders, the trees and
 * their dust going into their own. Hedges, reeds and trees draw from one Dice in turn, so adding
 * or moving a draw changes the look of what is built after it. Places come from GardenPlan in the
 * city's coordinates, while Doorstep, Planter and Tree build round the origin of a builder already
 * moved to the spot.
 */
namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The garden of light: hedges, flowers, trees drawn in lines, and the avenue that leads out of the city.</summary>
public static class Garden
{
    /// <summary>
    /// Sets the drawn walls and the barrier alike, and the flowers take root at this height.
    /// </summary>
    private const float HedgeHeight = 0.9f;
    /// <summary>
    /// Added to both sides of a hedge's plan, so a hedge also runs 0.4 past each of its end points.
    /// </summary>
    private const float HedgeWidth = 0.8f;

    private static readonly Color[] Blossoms = [Color.Hex(0xFF6AD0), Hues.Aqua, Color.Hex(0xFFC050), Hues.Violet];
    /// <summary>
    /// Two-sided, because blades and leaves are single flat pieces that may be seen from behind.
    /// </summary>
    private static readonly Material Blades = (CityLooks.Line with { TwoSided = true }).Shared();
    /// <summary>
    /// A diamond 2 long and 1.2 wide; Tree scales it by 0.12 to 0.24, which makes leaves 0.24 to
    /// 0.48 long.
    /// </summary>
    private static readonly Shape Leaf = Shape.Polygon([new(0, -1), new(0.6f, 0), new(0, 1), new(-0.6f, 0)]);
    private static readonly Shape Bud = Strokes.Gem(0.065f, 0.16f);

    public static void Plant(SetBuilder set, SetBuilder trees, Textos texts)
    {
        var dice = new Dice(36);
        foreach (var (from, to) in GardenPlan.Hedges)
            Hedge(set, from, to, dice);
        foreach (var tunnel in GardenPlan.Tunnels)
        {
            // Doorstep gets a builder moved to the mouth, but Signpost the unmoved one, since it
            // works out its own places from the tunnel's mouth.
            Doorstep(set.At(tunnel.Mouth), tunnel);
            Signpost(set, tunnel, texts);
        }
        foreach (var leg in GardenPlan.Route)
            Trail(set, leg);
        // FreeEdges leaves out the stretches where another deck meets the lawn, so no tufts stand
        // across a way on or off it.
        foreach (var (from, to) in GardenPlan.Lawn.FreeEdges(CityPlan.Decks))
            Reeds(set, from, to, 0.1f, dice);
        Avenue(set, texts);

        // Low, so that it hides nothing of the courts round it from the camera over Tom.
        var bed = GardenPlan.At(92.75f, -150);
        Tree(trees.At(bed), 1.6f, 4, Blossoms[0], dice);
        foreach (var radius in (float[])[0.8f, 1.5f, 2.2f])
            set.At(bed).Add(CityLooks.Line, Strokes.Hoop(radius, 0.05f).At(0, 0.1f, 0).Tinted(Blossoms[0]));
        trees.Attach(Effect.Dust(GardenPlan.Centre + Vector3.Up * 4, new(44, 8, 40), 260, Color.Hex(0xD0FFB0), 0.14f));

        (float X, float Z)[] planters =
        [
            (72, -142),
            (72, -165),
            (77, -171),
            (88.5f, -172),
            (101, -171.5f),
            (108, -171),
            (113.5f, -166.5f),
            (113.5f, -153),
            (112.5f, -139),
            (109, -133),
            (97.5f, -134),
            (79, -135),
            (97, -124),
            (86, -124),
        ];
        // The planters lie beyond the lawn's edges, the last two on either side of the avenue.
        // Colours repeat every four, so the fifth planter has the first one's colour again, and
        // its tree always matches it.
        foreach (var (index, (x, z)) in planters.Index())
        {
            var (at, color) = (GardenPlan.At(x, z), Blossoms[index % Blossoms.Length]);
            Planter(set.At(at), color);
            Tree(trees.At(at), dice.Between(1.7f, 2.3f), 3, color, dice);
        }
    }

    private static void Hedge(SetBuilder set, Vector3 from, Vector3 to, Dice dice)
    {
        // Holds only for hedges along the x or z axis; a slanting one would fill the whole
        // rectangle round its diagonal. From (88.5, -167) to (88.5, -147) the plan is 0.8 by 20.8,
        // centred on z -157.
        var (spot, size) = (set.At((from + to) / 2), Vector3.Abs(to - from) + new Vector3(HedgeWidth));
        var plan = Contour.Rectangle(size.X, size.Z);
        spot.Colliding("Hedge", VeinticuatroMoveTom.LedgeLayer).Barrier(size.X, HedgeHeight, size.Z);
        spot.Add(
            Surface.Luminous,
            Strokes.Walls(plan.Level(0), plan.Level(HedgeHeight), Hues.Aqua * 0.4f, Color.Hex(0x04141C)),
            Strokes.Lid(plan.Level(HedgeHeight)).Tinted(Color.Hex(0x06202A))
        );
        spot.Add(CityLooks.Line, Strokes.Loop(plan.Level(HedgeHeight), 0.035f).Tinted(Hues.Mint * 0.9f));
        // At 0.6 from the middle line the tufts stand 0.2 clear of the hedge's sides.
        Reeds(set, from, to, 0.6f, dice);
        // Three flowers to a unit of length, so 60 on a hedge of 20. Their roots stray less than
        // the hedge's half width of 0.4, which keeps them on its top.
        for (var flower = 0; flower < from.DistanceTo(to) * 3; flower++)
        {
            var root = Maths.Lerp(from, to, dice.Next()) + dice.Direction().Flat * 0.3f + Vector3.Up * HedgeHeight;
            var bud = root + dice.Direction().Flat * 0.2f + Vector3.Up * dice.Between(0.15f, 0.65f);
            set.Add(Surface.Luminous, Strokes.Bar(root, bud, 0.014f).Tinted(Hues.Mint));
            set.Add(CityLooks.Line, Bud.At(bud).Tinted(dice.Pick(Blossoms)));
        }
    }

    /// <summary>Tufts that brighten towards their tips, on either side of a line.</summary>
    private static void Reeds(SetBuilder set, Vector3 from, Vector3 to, float aside, Dice dice)
    {
        // One writer gathers every blade of the line, so that it goes into the set as a single
        // shape.
        var (writer, across) = (new ShapeWriter(), Vector3.Cross(Vector3.Up, to - from).Unit * aside);
        for (var tuft = 0; tuft < from.DistanceTo(to) * 1.6f; tuft++)
        {
            // The last factor is -1 for even tufts and 1 for odd ones, which shares them out
            // between the two sides.
            var root = Maths.Lerp(from, to, dice.Next()) + across * (tuft % 2 * 2 - 1);
            var tipColor = Maths.Lerp(Hues.Mint, dice.Pick([Hues.Cyan, Hues.Yellow, Hues.Aqua]), dice.Next());
            for (var blade = 0; blade < 7; blade++)
            {
                // Each blade is a triangle: two dark corners 0.07 apart at the root, and a bright
                // tip pushed out along the lean. The lean also serves as the normal of all three
                // corners.
                var lean = Spline.Around(1, dice.Between(0, 360));
                var side = Vector3.Cross(Vector3.Up, lean) * 0.035f;
                writer.Add(root - side, lean, 0, 0, Hues.Blue * 0.3f);
                writer.Add(root + side, lean, 0, 0, Hues.Blue * 0.3f);
                writer.Add(
                    root + lean * dice.Between(0.1f, 0.45f) + Vector3.Up * dice.Between(0.4f, 1),
                    lean,
                    0,
                    0,
                    tipColor
                );
                writer.Fan(3);
            }
        }
        set.Add(Blades, writer.ToShape());
    }

    /// <summary>Ripples of a tunnel's colour on the lawn before it.</summary>
    private static void Doorstep(SetBuilder mouth, GardenTunnel tunnel)
    {
        var facing = mouth.Turned(0, Turn.Heading(-tunnel.Heading).Y, 0).At(0, 0.02f);
        // The arcs open onto the lawn, away from the tunnel. Their radii run 1.2, 1.9, 2.6 and
        // 3.3, each thinner and dimmer than the last.
        for (var ripple = 0; ripple < 4; ripple++)
            facing.Add(
                CityLooks.Line,
                Shape
                    .Torus(1.2f + ripple * 0.7f, 0.05f - ripple * 0.008f, 14, 3, -80, 80)
                    .Tinted(tunnel.Color * (1 - ripple * 0.14f))
            );
    }

    /// <summary>
    /// Words on the lawn before a tunnel, in its colour, that say where it leads. They read upright from the cameras,
    /// which all look the same way.
    /// </summary>
    private static void Signpost(SetBuilder set, GardenTunnel tunnel, Textos texts)
    {
        // By the plan's route, tunnels 42 and 40 lead on, 38 leads on and comes out in the
        // avenue's court, and the other three lead back. Moving a leg's end 3 or more from its
        // tunnel's mouth would turn that tunnel's words round.
        var (onward, last) = (GardenPlan.LeadsOn(tunnel), GardenPlan.LeadsToTheExit(tunnel));
        var spot = set.At(tunnel.Mouth - tunnel.Heading * 3.2f + Vector3.Up * 0.04f)
            .Turned(0, CityView.Heading, 0)
            .OnFloor();
        // The words are passed as a function, so the language is picked when it is called and not
        // while the garden is built.
        spot.Lettering(
            () =>
                (onward, last) switch
                {
                    (true, true) => texts.Pick("HACIA LA SALIDA", "TO THE EXIT"),
                    (true, false) => texts.Pick("SIGUE HACIA LA SALIDA", "ON TOWARD THE EXIT"),
                    _ => texts.Pick("DE VUELTA A LA ENTRADA", "BACK TO THE ENTRANCE"),
                },
            0.7f,
            tunnel.Color,
            new(4.6f, 1.8f),
            2
        );

        // A chevron between the words and the mouth points into the tunnel, so that they read as where it goes.
        var tip = tunnel.Mouth - tunnel.Heading * 1.2f + Vector3.Up * 0.05f;
        Chevron(set, tip, -tunnel.Heading * 0.8f, 0.8f, 0.1f, tunnel.Color * 1.3f);
    }

    /// <summary>A dashed line of the exit's light along one leg of the way through, with a chevron at its end.</summary>
    private static void Trail(SetBuilder set, Vector3[] leg)
    {
        var lift = Vector3.Up * 0.05f;
        var light = Hues.Ice * 1.4f;
        for (var corner = 0; corner + 1 < leg.Length; corner++)
        {
            var (from, to) = (leg[corner], leg[corner + 1]);
            // At least one dash, so that a stretch shorter than 1.2 is still drawn. A stretch of
            // 4.12 gets 3 dashes, one every 1.37, each lit for the first 0.6 of its share.
            var dashes = Math.Max(1, (int)(from.DistanceTo(to) / 1.2f));
            for (var dash = 0; dash < dashes; dash++)
            {
                var start = Maths.Lerp(from, to, (float)dash / dashes);
                var end = Maths.Lerp(from, to, (dash + 0.6f) / dashes);
                set.Add(Surface.Luminous, Strokes.Bar(start + lift, end + lift, 0.07f).Tinted(light));
            }
        }
        // The last stretch gives the chevron its direction, so a leg needs at least two corners.
        var (last, tip) = (leg[^2], leg[^1]);
        Chevron(set, tip + lift, (last - tip).Unit * 0.9f, 0.7f, 0.08f, light);
    }

    /// <summary>A lit chevron on the floor: two bars back from its tip, spread to either side.</summary>
    private static void Chevron(SetBuilder set, Vector3 tip, Vector3 back, float spread, float width, Color color)
    {
        // The length of back counts as well as its direction: with back and spread both 0.8, the
        // arms lie at 45 degrees. It must not be vertical, or there would be no sideways direction
        // to take from it.
        var aside = Vector3.Cross(Vector3.Up, back).Unit * spread;
        foreach (var wing in (float[])[1, -1])
            set.Add(Surface.Luminous, Strokes.Bar(tip, tip + back + aside * wing, width).Tinted(color));
    }

    private static void Planter(SetBuilder spot, Color color)
    {
        // The rim lies level with the spot, and the body narrows to a near point 3.5 below it.
        var rim = Contour.Circle(1.7f, 6).Level(0);
        var point = Contour.Circle(0.1f, 6).Level(-3.5f);
        spot.Add(
            Surface.Luminous,
            Strokes.Walls(point, rim, color * 0.7f, color * 0.1f),
            Strokes.Lid(rim).Tinted(color * 0.25f)
        );
        spot.Add(CityLooks.Line, Strokes.Loop(rim, 0.05f).Tinted(color));
    }

    /// <summary>
    /// Every branch splits in three until no forks are left. With 3 forks that makes 40 bars and 27
    /// ends of 4 leaves; with 4 it makes 121 bars and 81 ends, so those get only 2 leaves each.
    /// </summary>
    private static void Tree(SetBuilder spot, float trunk, int forks, Color blossom, Dice dice)
    {
        void Grow(Vector3 from, Vector3 heading, float length, int left)
        {
            var to = from + heading * length;
            // The share falls from 1 at the trunk to 0 at the ends, so the colour runs from ice to
            // blossom.
            var color = Maths.Lerp(blossom * 0.75f, Hues.Ice * 0.75f, (float)left / forks);
            // Thickness follows the square of the length: 0.066 for a bar of 2, but 0.03 for a bar
            // of 1.
            spot.Add(CityLooks.Line, Strokes.Bar(from, to, 0.018f + 0.012f * length * length).Tinted(color));
            for (var leaf = 0; left == 0 && leaf < (forks > 3 ? 2 : 4); leaf++)
            {
                var shape = Leaf.Scaled(dice.Between(0.12f, 0.24f)).Turned(Turn.Look(dice.Direction()));
                spot.Add(Blades, shape.At(to + dice.Direction() * 0.5f).Tinted(blossom * dice.Between(0.6f, 1)));
            }
            // One roll for all three forks, which then stand 120 degrees apart round the branch,
            // whichever way it heads.
            var roll = dice.Between(0, 360);
            for (var fork = 0; left > 0 && fork < 3; fork++)
            {
                var aside =
                    Turn.Between(Vector3.Up, heading) * Spline.Around(dice.Between(0.55f, 0.9f), roll + fork * 120);
                Grow(to, (heading + aside + Vector3.Up * 0.1f).Unit, length * dice.Between(0.62f, 0.8f), left - 1);
            }
        }

        Grow(Vector3.Zero, Vector3.Up, trunk, forks);
    }

    /// <summary>Rings that grow towards a white light, and the road's name for them where it leaves the garden.</summary>
    private static void Avenue(SetBuilder set, Textos texts)
    {
        var (start, way) = (GardenPlan.Avenue.Start, (GardenPlan.Avenue.End - GardenPlan.Avenue.Start).Unit);
        set.At(start + way * 4 + Vector3.Up * 0.04f)
            .Turned(0, CityView.Heading, 0)
            .OnFloor()
            .Lettering(() => texts.Pick("SALIDA", "EXIT"), 0.9f, Hues.Ice, new(2.6f, 1.2f), 1);
        // Each chevron reaches from its step to 0.8 beyond, where its tip points on down the
        // avenue.
        foreach (var step in (float[])[6.5f, 8, 9.5f])
            Chevron(set, start + way * (step + 0.8f) + Vector3.Up * 0.05f, -way * 0.8f, 0.8f, 0.1f, Hues.Ice * 1.3f);

        var end = set.At(GardenPlan.Avenue.End);
        // Counted from the far end back toward the garden, 2.6 apart. The first ring, at the
        // avenue's end, has a radius of 7 and the last, 15.6 nearer, 3.28, so they grow as Tom
        // walks out.
        for (var ring = 0; ring < 7; ring++)
        {
            var hoop = Strokes.Hoop(7 - ring * 0.62f, 0.16f - ring * 0.015f, 40).Turned(90, 0, 0);
            end.Add(CityLooks.Line, hoop.At(0, 2.2f, -ring * 2.6f).Tinted(Maths.Lerp(Hues.Ice, Hues.Mint, ring / 6f)));
        }
        end.Attach(Effect.Portal(new(0, 2.2f, 0), 4.5f, Hues.Ice));
        end.Attach(Effect.LightShaft(new(0, 9, 0), new(0, 120, 0), 3, 9, Hues.Ice, 0.8f));
    }
}
