namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>The way up the tree, and the guide's pictures of it.</summary>
public static class Climb
{
    public const float PerchRadius = 2.5f;

    /// <summary>The tops of the limbs, from the lowest. Each lies one whole burst beyond the one before.</summary>
    public static IReadOnlyList<Vector3> Perches { get; } =
    [new(25.9f, 5.3f, -2.2f), new(30.2f, 8, -6.3f), new(26, 10.7f, -9.9f), new(20.2f, 13.4f, -8.6f)];

    /// <summary>The laboratory's landing deck.</summary>
    public static Vector3 Deck { get; } = new(14.1f, 16.1f, -9);

    /// <summary>A picture for the guide, with the jumps between some stops drawn and numbered; the floor is stop 0.</summary>
    public static Postcard Picture(Vector3 eye, int first, int last)
    {
        Vector3[] stops = [TreeHall.Launch, .. Perches, Deck];
        return new(eye, (stops[first] + stops[last]) / 2 + Vector3.Up * 1.8f, 30)
        {
            Annotate = (canvas, pixel) =>
            {
                Vector2 Flat(Vector3 point) => new(pixel(point).X, pixel(point).Y);
                for (var stop = first + 1; stop <= last; stop++)
                {
                    var jump = Spline.Sagging(stops[stop - 1], stops[stop], -3, 20).Select(Flat).ToArray();
                    canvas.Lines(jump, Palette.Night, 13);
                    canvas.Lines(jump, Palette.Amber, 7);
                }
                for (var stop = Math.Max(1, first); stop <= last; stop++)
                {
                    var (x, y) = (Flat(stops[stop]).X, Flat(stops[stop]).Y);
                    canvas.Circle(x, y, 28, Palette.Night);
                    canvas.Circle(x, y, 28, Palette.Amber, 4);
                    canvas.Words($"{stop}", x, y, 38, Color.White, SkiaSharp.SKTextAlign.Center);
                }
            },
        };
    }
}
