using SkiaSharp;

namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>The network drawn from above, north up: in part for each hub, and whole for the live map and the guide.</summary>
public static class DuctMaps
{
    private const int Pixels = 660;

    private static readonly Window Everything = new(-61, 35, 100);

    /// <summary>Each plan shows a little more, and only the third reaches the way out.</summary>
    private static readonly Window[] PlanWindows = [new(-40, 11, 62), new(-43, 43, 72), new(-70, 40, 88)];

    private static readonly Texture[] Plans = [.. PlanWindows.Select(PlanOf)];

    public static Texture Whole { get; } = Texture.Paint(Pixels, Pixels, canvas => Draw(canvas, Everything), false);

    /// <summary>An arrowhead that points up.</summary>
    public static Texture Pointer { get; } =
        Texture.Paint(
            64,
            64,
            canvas =>
            {
                Vector2[] outline = [new(32, 6), new(56, 57), new(32, 45), new(8, 57)];
                canvas.Polygon(outline, Palette.Night, 10);
                canvas.Polygon(outline, Color.White);
            },
            repeats: false
        );

    public static Texture? PlanAt(Junction junction) =>
        junction.Kind == JunctionKind.Hub ? Plans[PlanIndex(junction)] : null;

    /// <summary>
    /// Where the way out lies off a hub's plan: the point of the plan's edge on the line from its middle towards it,
    /// from the middle and as a share of the side, y up, and that way. Nothing where the plan shows it or is no hub's.
    /// </summary>
    public static (Vector2 At, Vector2 Way)? ExitOffPlan(Junction junction)
    {
        if (junction.Kind != JunctionKind.Hub)
            return null;
        var share = PlanWindows[PlanIndex(junction)].Share(DuctNetwork.Finish.Mouth);
        var reach = MathF.Max(MathF.Abs(share.X), MathF.Abs(share.Y));
        return reach <= 0.5f ? null : (share / reach * 0.5f, Vector2.Normalize(share));
    }

    /// <summary>Where a point lies on a hub's plan, from its middle, y up, as a share of its side; nothing off it.</summary>
    public static Vector2? OnPlan(Junction hub, Vector3 point)
    {
        var share = PlanWindows[PlanIndex(hub)].Share(point);
        return MathF.Max(MathF.Abs(share.X), MathF.Abs(share.Y)) <= 0.46f ? share : null;
    }

    /// <summary>Which of the plans a hub shows: MP1 the first.</summary>
    private static int PlanIndex(Junction hub) => hub.Name[^1] - '1';

    /// <summary>Where a point lies on <see cref="Whole"/>: from its middle, y up, as a share of its size.</summary>
    public static Vector2 OnWhole(Vector3 point) => Everything.Share(point);

    /// <summary>The whole network with the shortest way in gold, and on each of its stops the button to press.</summary>
    public static Texture Solution() =>
        Texture.Paint(
            Pixels,
            Pixels,
            canvas =>
            {
                canvas.Clear(Palette.Night);
                Draw(canvas, Everything, named: false);
                List<Choice> way = [];
                foreach (var button in Lore.DuctRoute.Split(", ").Select(int.Parse))
                    way.Add(
                        DuctNetwork
                            .ChoicesAt(way.LastOrDefault()?.Next ?? DuctNetwork.Start)
                            .First(choice => choice.Button == button)
                    );
                var stops = way.Select(choice => Everything.Pixel(choice.Exit.Junction.Centre)).ToList();
                canvas.Lines([.. stops, Everything.Pixel(DuctNetwork.Finish.Mouth)], Palette.Amber, 9);
                foreach (var (stop, choice) in stops.Zip(way))
                {
                    canvas.Circle(stop.X, stop.Y, 25, Palette.Amber);
                    canvas.Words($"{choice.Button}", stop.X, stop.Y, 38, Palette.Night, SKTextAlign.Center);
                }
            },
            repeats: false
        );

    private static Texture PlanOf(Window window) =>
        Texture.Paint(Pixels, Pixels, canvas => Draw(canvas, window), repeats: false);

    /// <summary>Draws the network. A plan leaves out the junctions that it cannot show whole, and keeps only their ducts.</summary>
    private static void Draw(SKCanvas canvas, Window window, bool named = true)
    {
        var whole = window == Everything;
        for (var line = 30; line < Pixels; line += 60)
        {
            canvas.Line(line, 0, line, Pixels, Palette.Ice.WithAlpha(0.07f));
            canvas.Line(0, line, Pixels, line, Palette.Ice.WithAlpha(0.07f));
        }
        foreach (var (from, to) in DuctNetwork.Ducts)
            canvas.Lines([window.Pixel(from.Junction.Centre), window.Pixel(to.Mouth)], Palette.Slate, 7);
        foreach (var junction in DuctNetwork.Junctions.Where(junction => junction.Kind != JunctionKind.Blind))
        {
            var (at, radius) = (window.Pixel(junction.Centre), MathF.Max(30, junction.Radius * 1.1f * window.Scale));
            if (!whole && !Inside(at, radius + 6))
                continue;
            var outline = Contour.Circle(radius, Junction.Sides).Shifted(at.X, at.Y);
            canvas.Polygon(outline, Maths.Lerp(Palette.Night, junction.Color, 0.2f));
            canvas.Polygon(outline, junction.Color, 4);
            if (named)
                canvas.Words(junction.Name, at.X, at.Y, 26, Palette.Snow, SKTextAlign.Center, radius * 1.7f);
        }
        foreach (var port in DuctNetwork.Ducts.Select(duct => duct.To).Where(DuctNetwork.IsBarred))
        {
            var middle = port.Mouth + Spline.Around(port.Junction.Kind == JunctionKind.Blind ? 0 : 1.4f, port.Yaw);
            var across = Spline.Around(2, port.Yaw + 90);
            canvas.Lines([window.Pixel(middle - across), window.Pixel(middle + across)], Palette.Danger, 8);
        }
        DrawExit(canvas, window);
    }

    private static bool Inside(Vector2 at, float margin) =>
        at.X >= margin && at.Y >= margin && at.X <= Pixels - margin && at.Y <= Pixels - margin;

    /// <summary>
    /// A green arrow on the way out. Where that lies off the plan the arrow is left to the plan's frame, outside the
    /// junctions: drawn beside the nearest one, it was read as the way out being there.
    /// </summary>
    private static void DrawExit(SKCanvas canvas, Window window)
    {
        var exit = window.Pixel(DuctNetwork.Finish.Mouth);
        if (!Inside(exit, 40))
            return;
        var (at, way) = (exit, -Vector2.UnitY);
        var across = new Vector2(-way.Y, way.X);
        Vector2[] arrow = [at + way * 30, at - way * 22 + across * 24, at - way * 10, at - way * 22 - across * 24];
        canvas.Polygon(arrow, Palette.Night, 14);
        canvas.Polygon(arrow, DuctNetwork.Green);
    }

    /// <summary>The square of the network that a map shows: its middle and its side.</summary>
    private sealed record Window(float X, float Z, float Side)
    {
        public float Scale => Pixels / Side;

        public Vector2 Share(Vector3 point) => new Vector2(point.X - X, point.Z - Z) / Side;

        public Vector2 Pixel(Vector3 point) => (new Vector2(0.5f) + Share(point) * new Vector2(1, -1)) * Pixels;
    }
}
