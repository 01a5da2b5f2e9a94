using SkiaSharp;

namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The picture of the city's plan that both maps show.</summary>
public static class CityMap
{
    /// <summary>Pixels to a metre.</summary>
    private const float Scale = 5;

    /// <summary>The point of the city at the middle of the picture, and the metres that it covers.</summary>
    public static readonly Vector3 Centre = new(28, 0, -82);
    public static readonly Vector2 Extent = new(350, 250);

    private static readonly Color Ground = Color.Hex(0x060A1C);

    /// <summary>The plan with the keys still to be taken and their barriers, by the number of the last key taken.</summary>
    private static readonly Texture[] Pictures =
    [
        .. Enumerable
            .Range(0, CityPlan.Keys.Length + 1)
            .Select(taken =>
                Texture.Paint(
                    (int)(Extent.X * Scale),
                    (int)(Extent.Y * Scale),
                    canvas => Paint(canvas, taken),
                    repeats: false
                )
            ),
    ];

    /// <summary>The plan as it stands once the keys up to a number have been taken: those and their barriers are gone.</summary>
    public static Texture Of(int keysTaken) => Pictures[Math.Clamp(keysTaken, 0, Pictures.Length - 1)];

    /// <summary>Where a point of the city lies on the picture, whose top is the way that the cameras look.</summary>
    private static Vector2 Pixel(Vector3 point)
    {
        var across = CityView.Across(point - Centre);
        return (Extent / 2 + new Vector2(across.X, -across.Y)) * Scale;
    }

    private static void Paint(SKCanvas canvas, int keysTaken)
    {
        canvas.Clear(Ground);

        // The border stays bare, because it is what stretches on beyond the picture.
        canvas.ClipRect(SKRect.Create(12, 12, Extent.X * Scale - 24, Extent.Y * Scale - 24));
        foreach (var plot in Skyline.Plots)
            canvas.Polygon([.. plot.Plan.Level(0).Select(corner => Pixel(plot.Foot + corner))], Color.Hex(0x141C40));
        foreach (var deck in CityPlan.Decks)
            canvas.Polygon([.. deck.Outline.Select(Pixel)], deck.Color * 0.55f);
        foreach (var deck in CityPlan.Decks)
        foreach (var (from, to) in deck.FreeEdges(CityPlan.Decks))
            canvas.Lines([Pixel(from), Pixel(to)], deck.Color, 3);
        foreach (var (from, to) in GardenPlan.Hedges)
            canvas.Lines([Pixel(from), Pixel(to)], Ground, 8);
        PaintGoals(canvas, keysTaken);
    }

    private static void PaintGoals(SKCanvas canvas, int keysTaken)
    {
        foreach (var gate in CityPlan.Gates)
        {
            var at = Pixel(gate.Foot);
            canvas.Circle(at.X, at.Y, 14, Ground);
            canvas.Circle(at.X, at.Y, 14, gate.Color, line: 6);
        }
        foreach (var site in CityPlan.Keys.Where(site => site.Number > keysTaken))
        {
            var across = Vector3.Cross(Vector3.Up, site.Barred.End - site.Barred.Start).Unit * 4.5f;
            canvas.Lines([Pixel(site.BarrierFoot - across), Pixel(site.BarrierFoot + across)], site.Color, 11);
            var at = Pixel(site.At);
            canvas.Circle(at.X, at.Y, 32, Ground);
            canvas.Circle(at.X, at.Y, 32, site.Color, line: 4);
            canvas.Circle(at.X - 12, at.Y, 9, site.Color, line: 6);
            canvas.Lines([at + new Vector2(-3, 0), at + new Vector2(21, 0), at + new Vector2(21, 13)], site.Color, 6);
            canvas.Line(at.X + 11, at.Y, at.X + 11, at.Y + 10, site.Color, 5);
        }

        var (start, exit) = (Pixel(CityPlan.Of(0).Centre), Pixel(GardenPlan.Avenue.End));
        canvas.Polygon(
            [start + new Vector2(-14, 10), start + new Vector2(14, 10), start + new Vector2(0, -16)],
            Color.White
        );
        for (var square = 0; square < 16; square++)
        {
            var (column, row) = (square % 4, square / 4);
            var color = (column + row) % 2 == 0 ? Color.White : Color.Grey(0.25f);
            canvas.Box(exit.X - 26 + column * 13, exit.Y - 46 + row * 13, 13, 13, color);
        }
    }
}
