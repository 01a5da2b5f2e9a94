using Fractura.Art.Props;
using Fractura.Art.Rooms;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Rooms;

/// <summary>
/// A hole in a wall, a floor or a roof. It is placed by the room's own axes from the room's middle: x on the north and
/// south walls, z on the east and west ones.
/// </summary>
public sealed record Opening
{
    private enum Style
    {
        Bare,
        Door,
        Window,
        Hatch,
    }

    private readonly Style style;
    private readonly Vector2[] outline;

    private Opening(Style style, float along, float middle, float width, float height, Vector2[] outline) =>
        (this.style, Along, Middle, Width, Height, this.outline) = (style, along, middle, width, height, outline);

    internal float Along { get; init; }
    internal float Middle { get; init; }
    internal float Width { get; }
    internal float Height { get; }
    internal bool IsPassable => style != Style.Window;
    internal Vector2[] Outline => outline.Shifted(Along, Middle);
    internal Box Area => Box.Around(new(Along, Middle, 0), new(Width, Height, 0));

    private float Passage { get; init; }
    private int Panes { get; init; } = 1;

    /// <summary>A framed doorway. With a passage, a lit dead end that long lies behind it.</summary>
    public static Opening Door(float along = 0, float width = 2, float height = 2.6f, float passage = 0) =>
        new(Style.Door, along, height / 2, width, height, Doors.Outline(width, height).Shifted(0, -height / 2))
        {
            Passage = passage,
        };

    /// <summary>A framed window with glass.</summary>
    public static Opening Window(float along, float width, float height, float sill = 1, int panes = 1) =>
        new(
            Style.Window,
            along,
            sill + height / 2,
            width,
            height,
            Contour.Chamfered(width, height, MathF.Min(width, height) * 0.2f)
        )
        {
            Panes = panes,
        };

    public static Opening Porthole(float along, float radius = 0.6f, float middle = 1.7f) =>
        new(Style.Window, along, middle, 2 * radius, 2 * radius, Contour.Circle(radius, 28));

    /// <summary>A plain rectangle with no frame.</summary>
    public static Opening Gap(float along, float width, float height) =>
        new(Style.Bare, along, height / 2, width, height, Contour.Rectangle(width, height));

    /// <summary>A rimmed hole in a floor or a flat roof.</summary>
    public static Opening Hatch(float x, float z, float width, float depth) =>
        new(Style.Hatch, x, z, width, depth, Contour.Chamfered(width, depth, 0.15f));

    /// <summary>A round, rimmed hole in a floor or a flat roof, with a shaft this long beyond it.</summary>
    public static Opening Well(float x, float z, float radius, float shaft = 5) =>
        new(Style.Hatch, x, z, 2 * radius, 2 * radius, Contour.Circle(radius, 28)) { Passage = shaft };

    /// <summary>Whether it comes within a margin of a stretch of its wall.</summary>
    internal bool Crosses(float along, float margin) => MathF.Abs(along - Along) < Width / 2 + margin;

    internal void Dress(SetBuilder wall, SetBuilder floor)
    {
        var middle = wall.At(Along, Middle);
        switch (style)
        {
            case Style.Door:
                var threshold = middle.At(0, -Height / 2);
                threshold.DoorFrame(Width, Height);
                if (Passage > 0)
                    threshold.Passage(Width + 0.5f, Height + 0.3f, Passage, floor.At(Along, Middle - Height / 2));
                break;
            case Style.Window:
                middle.Window(outline, Panes);
                break;
            case Style.Hatch:
                middle.Trim(Shape.Frame(outline.Inset(0.02f), 0.18f, 0.32f, 0.015f).At(0, 0, 0.14f));
                middle.Glow(wall.Theme.Glow * 0.8f, Shape.Frame(outline.Inset(0.03f), 0.02f, 0.03f, 0).At(0, 0, 0.08f));
                if (Passage > 0)
                    middle.At(0, 0, 0.1f).Turned(90, 0, 0).Shaft(Width / 2 + 0.1f, Passage);
                break;
        }
    }
}
