/*
 * Finds a node's rectangle by recursion: Of climbs to the node with the CanvasRoot, starts there
 * from the whole display, and applies Child once per level on the way back down. Each level's
 * origin is its rectangle's middle. Nothing is cached, so a result holds only until a pose or
 * place changes.
 */
namespace Fractura.Engine.Canvas;

/// <summary>Where a widget has ended up: its size, the way from its middle to the screen, and what clips it.</summary>
internal readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen, Rect? Clip)
{
    public Rect Local => Rect.Around(Vector2.Zero, Size);

    public static Placement Of(Node node) =>
        node.Maybe<CanvasRoot>() is not null ? Whole(node.World.Display)
        : node.Parent is { } parent ? Of(parent).Child(node)
        : throw new InvalidOperationException("Only a node under a canvas root has a place on the screen.");

    public static Placement Whole(Display display) =>
        new(display.Size, Matrix3x2.CreateTranslation(display.Size / 2), null);

    public Placement Child(Node node)
    {
        var widget = node.Maybe<Widget>();
        var place = widget?.Place ?? Place.Fill();
        var center = node.Parent!.Maybe<Layout>()?.CenterOf(node, Size) ?? place.CenterIn(Size);
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
        // Reads the angle from z and w alone: a quarter turn has both at 0.707, giving 2 * 45 = 90
        // degrees.
        if (rotation.Z != 0)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        // Set after scale and turn, so neither moves the middle.
        matrix.Translation = center + new Vector2(position.X, position.Y);

        var child = new Placement(place.SizeIn(Size), matrix * ToScreen, Clip);
        if (widget is not { Clips: true })
            return child;
        var bounds = child.Local.Transformed(child.ToScreen);
        return child with { Clip = Clip?.Within(bounds) ?? bounds };
    }

    /// <summary>
    /// A scale of 0 has no inverse; the NaN then fails every comparison in Contains.
    /// </summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    public bool Contains(Vector2 point) => Clip?.Contains(point) != false && Local.Contains(ToLocal(point));
}
