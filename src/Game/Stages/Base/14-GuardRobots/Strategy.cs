/*
 * Describes the guide's pages as data and turns each into a postcard taken from straight above the
 * maze. View sets up the camera and passes two callbacks: ClearForPlan changes the world's light
 * and colours for the picture, and Draw puts arrows and hatch numbers on the canvas. Positions are
 * kept in maze cells; Maze.At turns them into places in the world, and the postcard's own function
 * turns those into pixels.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>A page of the guide: one zone from above, with Tom's way through it and the robots' way into their bay.</summary>
/// <param name="Middle">The cell in the middle of the picture.</param>
/// <param name="HalfHeight">Half the ground that the picture shows from bottom to top.</param>
public sealed record Strategy(Vector2 Middle, float HalfHeight, Vector2[] Tom, Vector2[] Robots, Range Hatches)
{
    /// <summary>
    /// Routes are in cells, and fractions place a line off a cell's centre, so that two ways can
    /// share a lane side by side. The ranges index Maze.Hatches and leave out their end: 0..2, 2..5
    /// and 5..9 share out the first nine hatches without overlap, so reordering that list changes
    /// which page shows a hatch.
    /// </summary>
    public static IReadOnlyList<Strategy> Pages { get; } =
    [
        new(
            new(-1.5f, -0.3f),
            13,
            [
                new(4, 0),
                new(3, 0),
                new(3, -2),
                new(1, -2),
                new(1, -1),
                new(-3, -1),
                new(-3, -0.2f),
                new(-4.8f, -0.2f),
                new(-4.8f, -2.2f),
                new(-7, -2.2f),
                new(-7, -1.2f),
            ],
            [new(-5.9f, -1.8f), new(-5.2f, -1.8f), new(-5.2f, 0.2f), new(0, 0.2f), new(0, 1)],
            0..2
        ),
        new(
            new(-12.5f, 0.6f),
            13.5f,
            [
                new(-8.5f, -1),
                new(-9.8f, -1),
                new(-9.8f, -2.2f),
                new(-13, -2.2f),
                new(-13, -1.85f),
                new(-10.15f, -1.85f),
                new(-10.15f, 1.2f),
                new(-15, 1.2f),
                new(-15, 3.9f),
            ],
            [new(-14.6f, 0.85f), new(-13, 0.85f), new(-13, -1), new(-15, -1)],
            2..5
        ),
        new(
            new(-19.6f, 3.3f),
            17,
            [
                new(-17, 4),
                new(-17, 5),
                new(-19, 5),
                new(-19, 5.8f),
                new(-20.8f, 5.8f),
                new(-20.8f, 2.8f),
                new(-24.8f, 2.8f),
                new(-24.8f, 0),
                new(-27.6f, 0),
            ],
            [new(-25.2f, 0.5f), new(-25.2f, 3.2f), new(-21.2f, 3.2f), new(-21.2f, 6.2f), new(-12.3f, 6.2f)],
            5..9
        ),
    ];

    /// <summary>
    /// The camera looks straight down, so the usual upward direction would lie along its line of
    /// sight; Forward settles which way is the top of the picture. The mask leaves out the layer of
    /// the corner plan's flat marks, which would otherwise show over the maze.
    /// </summary>
    public Postcard View =>
        new(Maze.At(Middle) + Vector3.Up * 40, Maze.At(Middle))
        {
            Up = Vector3.Forward,
            OrthographicSize = HalfHeight,
            Layers = ~Layers.Mask(MazeMap.Layer),
            Arrange = ClearForPlan,
            Annotate = Draw,
        };

    /// <summary>Brightens the lanes and dims what lies under them, so that the arrows read.</summary>
    private static void ClearForPlan(World world)
    {
        // Both nodes are looked up by name and taken to exist, so renaming either one breaks the
        // guide's pictures.
        world.Scenes.Find("Floodlight")!.Get<Light>().Intensity = 0.7f;
        foreach (var model in world.Scenes.Find(MachineDeck.Name)!.Below<Model>())
            model.Material = model.Material with { Color = Color.Grey(0.45f) };
    }

    /// <summary>
    /// Needs at least two points, and the last two must differ, since their direction aims the
    /// head. With the tip at (100, 50) and a line going right, the head's corners are (118, 50),
    /// (91, 68) and (91, 32).
    /// </summary>
    private static void Arrow(SKCanvas canvas, Vector2[] points, Color color)
    {
        var (tip, way) = (points[^1], Vector2.Normalize(points[^1] - points[^2]) * 18);
        var across = new Vector2(-way.Y, way.X);
        // The wider black line goes first and leaves an edge of 2.5 pixels on each side of the
        // coloured one.
        canvas.Lines(points, Color.Black, 13);
        canvas.Lines(points, color, 8);
        canvas.Circle(points[0].X, points[0].Y, 12, color);
        canvas.Polygon([tip + way, tip - way / 2 + across, tip - way / 2 - across], color);
    }

    private void Draw(SKCanvas canvas, Func<Vector3, SKPoint> pixel)
    {
        Vector2 Pixel(Vector3 point) => new(pixel(point).X, pixel(point).Y);

        // Later drawing covers earlier, so Tom's way lies over the robots' where they cross, and
        // the hatch numbers lie over both.
        Arrow(canvas, [.. Robots.Select(Maze.At).Select(Pixel)], RobotModel.Red);
        Arrow(canvas, [.. Tom.Select(Maze.At).Select(Pixel)], GuardRobotsSet.Cyan);
        foreach (var hatch in Maze.Hatches.Take(Hatches))
        foreach (var place in new[] { hatch.Post, hatch.Control }.Distinct())
        {
            // A hatch worked from its own post gets one mark, because Distinct drops the repeated
            // place; otherwise the same number stands at both places and links them.
            var at = Pixel(place);
            canvas.Circle(at.X, at.Y, 23, HatchModel.Amber);
            canvas.Words($"{hatch.Number}", at.X, at.Y, 36, Color.Black, SKTextAlign.Center);
        }
    }
}
