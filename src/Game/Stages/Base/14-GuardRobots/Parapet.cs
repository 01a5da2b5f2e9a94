namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>The maze's low walls. There are hundreds of each piece, so each is modelled once, with no face that can't be seen.</summary>
public static class Parapet
{
    public const float Height = 0.85f;

    private const float Length = Maze.LaneWidth;
    private const float Width = Maze.WallWidth;
    private const float PostTop = Height + 0.1f;

    private static readonly Shape Body = Shape.Box(Length, Height, 0.7f, 0).Standing();
    private static readonly Shape Trimmings = Shape.Join(
        Block(Length, Width - 0.06f, Height - 0.11f, Height + 0.03f, 0.05f).Tinted(Look.Casing * 0.52f),
        Shape.Plane(Length - 0.3f, 0.26f, 3).At(0, Height + 0.04f, 0).Tinted(Look.Trim * 0.6f),
        Block(Length, Width, -1, 0.08f, 0.03f).Tinted(Look.Trim),
        Shape.Quad(1.7f, 0.14f).At(0, -0.45f, -Width / 2 - 0.01f).Tinted(Look.Accent)
    );
    private static readonly Shape LightStrip = Shape.Plane(Length - 0.45f, 0.08f, 3).At(0, Height + 0.05f, 0);
    private static readonly Shape Stump =
        Block(Width, Width, -1.45f, PostTop, 0.09f).Tinted(Look.Trim)
        + Shape.Disc(0.27f, 0.19f, 8).At(0, PostTop + 0.01f, 0).Tinted(Look.Casing * 0.6f);
    private static readonly Shape Bulb = Shape.Dome(0.2f, 10).At(0, PostTop, 0);

    private static Theme Look => GuardRobotsSet.Look;

    /// <summary>One cell's length of wall, along x.</summary>
    public static void Panel(SetBuilder spot)
    {
        spot.Add(Look.Wall, Body).Add(Surface.Paint, Trimmings).Glow(Look.Glow * 0.9f, LightStrip);
        spot.At(0, 0.7f).Wash(Look.Glow, 0.3f, 1.6f);
    }

    /// <summary>The post between two panels. Some bear a work light.</summary>
    public static void Post(SetBuilder spot, bool isLit)
    {
        spot.Add(Surface.Paint, Stump);
        if (isLit)
            spot.Glow(Color.Hex(0xFFD4A0), Bulb).At(0, PostTop + 0.3f).Wash(Look.Fill, 2.6f, 4.8f);
    }

    /// <summary>A box with no underside, bevelled only round its top.</summary>
    private static Shape Block(float width, float depth, float bottom, float top, float bevel)
    {
        var plan = Contour.Rectangle(width, depth);
        var sides = Shape.Loft(plan.Level(bottom), plan.Level(top - bevel), plan.Inset(bevel).Level(top));
        return sides.Faceted() + Shape.Plane(width - 2 * bevel, depth - 2 * bevel, 3).At(0, top, 0);
    }
}
