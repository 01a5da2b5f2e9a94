/*
 * Names the signs on the controls and gives the lines of each as SVG path data. IconShapes.Of
 * looks up the text for an icon, joining written paths with pieces from Pen's Circle, Ellipse and
 * Rounded and from the local Grid and Gear. Icons strokes the result 1.5 wide in white, to be
 * tinted later. Nothing is kept between calls.
 */
using static Fractura.Art.Interface.Pen;

namespace Fractura.Art.Interface;

/// <summary>The signs on the controls.</summary>
public enum Icon
{
    /// <summary>
    /// Icons fills an array in the order of Enum.GetValues and indexes it by the icon's number, so
    /// the values must run from 0 without gaps or duplicates. A new member also needs an arm in
    /// IconShapes.Of, which throws for an icon that it doesn't know.
    /// </summary>
    Up,
    Down,
    Left,
    Right,
    TurnLeft,
    TurnRight,
    Back,
    Restart,
    Exit,
    Close,
    Check,
    Plus,
    Slow,
    Fast,
    Jet,
    Land,
    Run,
    Map,
    Zoom,
    Eye,
    Stick,
    Keypad,
    Target,
    Column,
    Waves,
    Power,
    Warning,
    Info,
    Home,
    Tools,
    Inventory,
    Language,
    Guide,
    Stages,
    Book,
    Screen,
    Headphones,
}

/// <summary>Each icon as lines on a grid of 24 by 24.</summary>
internal static class IconShapes
{
    /// <summary>
    /// Pieces can be joined as plain text since each written one begins with an absolute M, which
    /// starts a new subpath wherever the one before ended. The strokes of length 0.1 in Warning and
    /// Info are the dots of their signs.
    /// </summary>
    public static string Of(Icon icon) =>
        icon switch
        {
            Icon.Up => "M12 20V4.5M5.5 11 12 4.5 18.5 11",
            Icon.Down => "M12 4v15.5M5.5 13 12 19.5 18.5 13",
            Icon.Left => "M20 12H4.5M11 5.5 4.5 12 11 18.5",
            Icon.Right => "M4 12h15.5M13 5.5 19.5 12 13 18.5",
            Icon.TurnLeft => "M18.5 20.5V16a7 7 0 0 0-7-7H4.5M9.5 4l-5 5 5 5",
            Icon.TurnRight => "M5.5 20.5V16a7 7 0 0 1 7-7h7M14.5 4l5 5-5 5",
            Icon.Back => "M7 19.5h7.5a5.5 5.5 0 0 0 0-11H4.5M8.5 4.5l-4 4 4 4",
            Icon.Restart => "M20 12.5a8 8 0 1 1-2.7-6L20 9M20 4v5h-5",
            Icon.Exit => "M13 7V4H4.5v16H13v-3M10 12h11M17.5 8.5 21 12l-3.5 3.5",
            Icon.Close => "M6 6l12 12M18 6 6 18",
            Icon.Check => "M4.5 12.5l5 5L19.5 7",
            Icon.Plus => "M12 5v14M5 12h14",
            Icon.Slow => "M9.5 5.5 16 12l-6.5 6.5",
            Icon.Fast => "M3.5 6.5 9 12l-5.5 5.5M9.5 6.5 15 12l-5.5 5.5M15.5 6.5 21 12l-5.5 5.5",
            Icon.Jet => "M5 14V6a2.75 3.2 0 0 1 5.5 0v8zM13.5 14V6a2.75 3.2 0 0 1 5.5 0v8zM10.5 7.5h3M10.5 11h3"
                + "M6.25 16.8q0 2.5 1.5 4.7 1.5-2.2 1.5-4.7M14.75 16.8q0 2.5 1.5 4.7 1.5-2.2 1.5-4.7",
            Icon.Land => "M12 3.5V16M7 11l5 5 5-5M4 20h16",
            Icon.Run => Circle(15.5f, 4.5f, 1.8f)
                + "M6.5 10.5l3-2.5 4 .5 2 3.5 3.5.5M13.5 8.5 10.5 14l4 2.5-1.5 5M10.5 14 8.5 17.5H4",
            Icon.Map => "M3 6.5 9 4l6 2.5L21 4v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20",
            Icon.Zoom => Circle(10.5f, 10.5f, 6.5f) + "M15.3 15.3 20.5 20.5M10.5 8v5M8 10.5h5",
            Icon.Eye => "M2 12Q6 5.5 12 5.5T22 12Q18 18.5 12 18.5T2 12z" + Circle(12, 12, 3),
            Icon.Stick => Circle(12, 12, 3.6f)
                + "M9.5 5 12 2.5 14.5 5M9.5 19 12 21.5 14.5 19M5 9.5 2.5 12 5 14.5M19 9.5 21.5 12 19 14.5",
            Icon.Keypad => Grid(3, 6, 4.5f, (x, y) => Circle(x, y - 1, 0.9f)) + Circle(12, 20.5f, 0.9f),
            Icon.Target => Circle(12, 12, 7) + Circle(12, 12, 1) + "M12 2.5v5M12 16.5v5M2.5 12h5M16.5 12h5",
            Icon.Column => "M6.5 3.5h11M6.5 20.5h11M8.5 3.5v17M15.5 3.5v17M11 11l2-3M11 15.5l2-3",
            Icon.Waves => Circle(12, 12, 1.5f)
                + "M8 8a5.7 5.7 0 0 0 0 8M16 8a5.7 5.7 0 0 1 0 8M5 5a10 10 0 0 0 0 14M19 5a10 10 0 0 1 0 14",
            Icon.Power => "M12 3v9M7 6.5a8 8 0 1 0 10 0",
            Icon.Warning => "M12 3.5 21.5 20h-19zM12 10v4.5M12 17.2v.1",
            Icon.Info => Circle(12, 12, 9) + "M12 11v5.5M12 7.7v.1",
            Icon.Home => "M3 11.5 12 3.5l9 8M5.5 9.5v11h13v-11M10 20.5v-6h4v6",
            Icon.Tools => Gear() + Circle(12, 12, 3),
            Icon.Inventory => "M12 3l8 4.3v9.4L12 21l-8-4.3V7.3zM4 7.3l8 4.4 8-4.4M12 11.7V21",
            Icon.Language => Circle(12, 12, 9) + Ellipse(12, 12, 4, 9) + "M3.6 9h16.8M3.6 15h16.8",
            Icon.Guide =>
                "M12 2.5l2.3 7.2 7.2 2.3-7.2 2.3-2.3 7.2-2.3-7.2L2.5 12l7.2-2.3zM18.5 5.5l-1 1M5.5 18.5l1-1M5.5 5.5l1 1M18.5 18.5l-1-1",
            Icon.Stages => Grid(2, 9.5f, 9.5f, (x, y) => Rounded(x - 3.25f, y - 3.25f, 6.5f, 6.5f, 1.2f)),
            Icon.Book => "M12 6.5Q8 3.5 3 5v13.5q5-1.5 9 1.5 4-3 9-1.5V5q-5-1.5-9 1.5V20",
            Icon.Screen => Rounded(3, 4.5f, 18, 12, 1.5f) + "M8.5 20h7M12 16.5V20M6.5 13.5l3.5-4 3 3 2-2 2.5 3",
            Icon.Headphones => "M4 15v-3a8 8 0 0 1 16 0v3"
                + Rounded(4, 13.5f, 4, 7, 1.6f)
                + Rounded(16, 13.5f, 4, 7, 1.6f),
            _ => throw new ArgumentOutOfRangeException(nameof(icon)),
        };

    /// <summary>
    /// Joins copies of a cell, row by row, spread evenly about 12, 12. The distances across and
    /// down lie between neighbouring centres and are not cell sizes: Stages, with side 2 and 9.5,
    /// gets centres at 7.25 and 16.75.
    /// </summary>
    private static string Grid(int side, float across, float down, Func<float, float, string> cell)
    {
        // Dividing by a float keeps the half for an even side: 2 gives 0.5, while 3 gives 1 and
        // puts the middle cell on the centre.
        var middle = (side - 1) / 2f;
        return string.Concat(
            from row in Enumerable.Range(0, side)
            from column in Enumerable.Range(0, side)
            select cell(12 + (column - middle) * across, 12 + (row - middle) * down)
        );
    }

    /// <summary>
    /// Outlines a cog of eight teeth, one per 45 degrees. A tooth's corners climb from radius 7 to
    /// 9.5 and back within 28 degrees, and the line on to the next tooth spans the other 17 as the
    /// valley. The corners must stay in order of angle, or the outline would cross itself.
    /// </summary>
    private static string Gear()
    {
        (float Degrees, float Radius)[] tooth = [(-14, 7), (-9, 9.5f), (9, 9.5f), (14, 7)];
        // The first corner, -14 degrees at radius 7, comes out as "18.79 10.31".
        var corners =
            from index in Enumerable.Range(0, 8)
            from corner in tooth
            let angle = float.DegreesToRadians(index * 45 + corner.Degrees)
            select $"{12 + corner.Radius * MathF.Cos(angle):F2} {12 + corner.Radius * MathF.Sin(angle):F2}";
        return $"M{string.Join('L', corners)}z";
    }
}
