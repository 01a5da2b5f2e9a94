/*
 * Fills the sea below the maze with scenery that has no colliders, laid out on a grid of plots two
 * cells wide. Build walks the grid and gives each plot a pier, a machine, ice or nothing, then
 * runs steam mains along two of the rows. The machine methods draw downward from a top whose
 * height Build picks, while Ice grows upward from a foot just under the sea's surface.
 */
namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>What stands in the sea under the maze: its piers, the base's heat plant, and ice.</summary>
public static class MachineDeck
{
    public const string Name = "14-Fondo";

    private const float Plot = 2 * Maze.Pitch;

    private static readonly Color Iron = Color.Hex(0x34405A);
    private static readonly Color Soot = Color.Hex(0x121826);
    private static readonly Color Enamel = Color.Hex(0x5C6C88);
    private static readonly Color Rust = Color.Hex(0x6C4434);

    /// <summary>
    /// Tower puts two more points beneath these, at -10 and at sea level, so a profile has to run
    /// from the bottom up and start above -10.
    /// </summary>
    private static readonly Shape Pier = Tower(6, new(1, -7), new(0.6f, -2.6f), new(1.5f, -1.1f)).Faceted();
    private static readonly Shape Rotor =
        Shape.Box(0.7f, 0.03f, 1.7f, 0).Turned(0, 0, 22).At(0, 0, 1.2f).Around(7) + Shape.Dome(0.6f, 10);

    public static Node Build()
    {
        var deck = new SetBuilder(Name, chunkSize: 5).WithoutColliders();
        // One sequence serves the whole grid, so a draw added or removed anywhere changes the
        // plots that come after it.
        var dice = new Dice(14);
        var rotor = Rotor.Painted((_, normal) => Soot * (1.6f - normal.X)).ToMesh();
        Action<SetBuilder>[] machines = [top => Turbine(top, rotor), Tank, Stacks];
        deck.Add(Surface.Floes, Depths.Sea());
        for (var east = -40; east <= 18; east += 2)
        for (var north = -4; north <= 12; north += 2)
        {
            var plot = deck.At(Maze.At(east, north));
            // Maze.IsFloor counts in tiles, two to a cell, hence the doubling. Of the other plots
            // in view, 42% get a machine and 0.58 * 0.4, about 23%, get ice.
            if (Maze.IsFloor(2 * east, 2 * north))
                plot.Sunken(Soot * 1.5f, Pier);
            else if (!CanBeSeen(east, north))
                continue;
            else if (dice.Chance(0.42f))
                dice.Pick(machines)(plot.At(0, dice.Between(-8.5f, -5)));
            else if (dice.Chance(0.4f))
                Ice(plot.At(0, Depths.SeaLevel - 0.5f), dice);
            // Each length is as long as a plot, so neighbours join into one pipe. It lies half a
            // plot north, between two rows of plots. A plot that can't be seen has already been
            // skipped, and leaves a gap.
            if (north is -2 or 4)
                Main(plot.At(0, -9, Plot / 2));
        }
        return deck.Build();
    }

    /// <summary>The camera looks north, so it sees much further beyond a lane than short of one.</summary>
    private static bool CanBeSeen(int east, int north)
    {
        // Looks from the plot back to the lanes: floor up to six cells south of it, or one north,
        // brings it into view.
        for (var x = east - 6; x <= east + 6; x++)
        for (var z = north - 6; z <= north + 1; z++)
            if (Maze.IsFloor(2 * x, 2 * z))
                return true;
        return false;
    }

    /// <summary>A round body whose profile is carried down under the sea.</summary>
    private static Shape Tower(int sides, params Vector2[] profile) =>
        Shape.Lathe([new(profile[0].X * 1.15f, Depths.SeaLevel), profile[0] with { Y = -10 }, .. profile], sides);

    private static Shape Band(float radius, float height, float width, int sides = 18) =>
        Shape.Lathe([new(radius, height - width / 2), new(radius, height + width / 2)], sides);

    /// <summary>A well of heat, with a fan turning across its mouth.</summary>
    private static void Turbine(SetBuilder top, Mesh rotor)
    {
        var hue = Depths.HueAt(top.Position);
        top.Sunken(Iron, Tower(18, new(2.3f, -5), new(2.3f, -1.3f), new(2.7f, -0.9f), new(2.7f, -0.2f)));
        top.Sunken(Enamel, Shape.Lathe([new(2.7f, -0.2f), new(2.55f, 0), new(2.2f, 0)], 18));
        top.Sunken(Soot * 1.6f, Shape.Box(0.3f, 4, 0.6f, 0).At(0, -1.9f, 2.55f).Around(6));
        // Painted from 0.22 of the hue at the rim to 0.84 at the bottom, 1.2 down, behind the
        // rotor.
        top.Add(Surface.Luminous, Throat(2.2f, 1.2f, hue, 18));
        top.Glow(hue * 0.6f, Band(2.32f, -2.6f, 0.1f));
        // The rotor's rate comes from top.Dice(), not from Build's dice, so it leaves the layout
        // alone.
        top.Attach(
            new Node("Rotor", new(0, -0.45f, 0))
            {
                new Model(rotor, Surface.Luminous),
                new Rota { ejeY = top.Dice().Between(1, 2.5f), ejeZ = 0 },
            }
        );
    }

    private static void Tank(SetBuilder top)
    {
        // The parts overlap so that no gap shows: the ball's underside is at about -3.8 where the
        // leg, 1.3 in radius, ends inside it at -3.6, and the cap starts at 0.2, just under the
        // ball's surface.
        top.Sunken(Enamel, Shape.Sphere(2.3f, 16).At(0, -1.9f, 0));
        top.Sunken(Soot * 1.6f, Tower(8, new Vector2(1.3f, -3.6f)));
        top.Sunken(Iron, Shape.Lathe([new(2.75f, -2.2f), new(2.75f, -1.8f), new(2.2f, -1.8f)], 16));
        top.Sunken(Rust, Shape.Lathe([new(0.75f, 0.2f), new(0.65f, 0.55f), new(0, 0.6f)], 10));
        top.Sunken(Iron, Shape.Torus(2.3f, 0.07f, 6, 3, 0, 90).Turned(0, 0, 90).At(0, -1.9f, 0).Around(6));
        top.Glow(Depths.HueAt(top.Position) * 0.7f, Band(2.77f, -2, 0.09f, 16));
    }

    private static void Stacks(SetBuilder top)
    {
        var (hue, turn) = (Depths.HueAt(top.Position), top.Dice().Between(0, 120));
        for (var stack = 0; stack < 3; stack++)
        {
            // The three stand a third of a turn apart, each 1.1 lower than the last. The steam
            // below uses the bare turn, and so rises from the first and tallest.
            var mouth = top.At(Spline.Around(1.4f, turn + stack * 120, -1.1f * stack));
            mouth.Sunken(Iron, Tower(14, new(1, -5), new(0.72f, -0.4f)));
            mouth.Sunken(Enamel, Shape.Lathe([new(0.85f, -0.4f), new(0.85f, 0), new(0.66f, 0)], 14));
            mouth.Sunken(Rust, Band(0.83f, -1.4f, 0.6f, 14));
            mouth.Add(Surface.Luminous, Throat(0.66f, 0.3f, hue, 14));
        }
        top.Attach(Effect.Steam(Spline.Around(1.4f, turn), new(0.3f, 1, 0), 3.4f, hue.WithAlpha(0.16f)));
    }

    /// <summary>The inside of a vent, which glows brighter the deeper it is.</summary>
    private static Shape Throat(float radius, float depth, Color hue, int sides) =>
        Shape
            .Lathe([new(radius, 0), new(radius * 0.75f, -depth), new(0, -depth)], sides)
            .Painted((point, _) => hue * (0.22f - 0.62f * point.Y / depth));

    private static void Ice(SetBuilder foot, Dice dice)
    {
        var (height, hue) = (dice.Between(6, 10.5f), Depths.HueAt(foot.Position));
        // The shading is painted in: a face turned west gets 0.97 of the colour, one turned up
        // 0.92 and one turned east 0.27.
        foot.Add(
            Surface.Luminous,
            Crystals
                .Cluster(height, dice)
                .Painted(
                    (point, normal) =>
                        Maths.Lerp(hue * 0.6f, Color.Hex(0x6C94C0), point.Y / height * 1.4f)
                        * (0.62f - 0.35f * normal.X + 0.3f * normal.Y)
                )
        );
    }

    /// <summary>One length of a steam main, with a sight glass between its flanges.</summary>
    private static void Main(SetBuilder middle)
    {
        static Shape Length(float radius, float length) => Band(radius, 0, length, 8).Turned(0, 0, 90);

        middle.Sunken(Rust, Length(0.36f, Plot));
        middle.Sunken(Iron, Shape.Cylinder(0.5f, 0.25f, 8, 0).Turned(0, 0, 90).At(0.27f, 0, 0).Paired());
        // The flanges leave a gap of 0.29, so a glass 0.3 long tucks under both. Its radius of 0.4
        // keeps it outside the pipe's 0.36.
        middle.Glow(Depths.HueAt(middle.Position) * 0.45f, Length(0.4f, 0.3f));
    }
}
