namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The few very cheap shapes that the city is drawn with. It has tens of thousands of them.</summary>
public static class Strokes
{
    private static readonly Vector3[] BarSides =
    [
        Vector3.Up,
        new(0.866f, -0.5f, 0),
        new(-0.866f, -0.5f, 0),
        Vector3.Up,
    ];

    /// <summary>A line of light.</summary>
    public static Shape Bar(Vector3 from, Vector3 to, float radius)
    {
        var writer = new ShapeWriter();
        WriteBar(writer, from, to, radius);
        return writer.ToShape();
    }

    /// <summary>Lines of light round an outline.</summary>
    public static Shape Loop(Vector3[] corners, float radius)
    {
        var writer = new ShapeWriter();
        for (var index = 0; index < corners.Length; index++)
            WriteBar(writer, corners[index], corners[(index + 1) % corners.Length], radius);
        return writer.ToShape();
    }

    /// <summary>A level ring of light.</summary>
    public static Shape Hoop(float radius, float thickness, int sides = 24) => Shape.Torus(radius, thickness, sides, 3);

    /// <summary>A face that rises from a line, shading from one colour to another. It faces the line's right.</summary>
    public static Shape Curtain(Vector3 from, Vector3 to, float height, Color foot, Color top) =>
        Face([from, to, from + Vector3.Up * height, to + Vector3.Up * height], foot, top);

    /// <summary>The walls between two outlines, both counter-clockwise from above, textured by the metre.</summary>
    public static Shape Walls(Vector3[] lower, Vector3[] upper, Color foot, Color top) =>
        Shape.Join(
            lower.Select(
                (corner, index) =>
                {
                    var next = (index + 1) % lower.Length;

                    // Nothing lights the towers, so their sides are told apart by tone.
                    var tone = 0.8f + 0.2f * Vector3.Dot((lower[next] - corner).Unit, new(0.8f, 0, 0.6f));
                    return Face([corner, lower[next], upper[index], upper[next]], foot * tone, top * tone);
                }
            )
        );

    /// <summary>A level convex outline that faces up, with one whole picture over it if it has that radius.</summary>
    public static Shape Lid(Vector3[] outline, float radius = 1)
    {
        var (writer, centre) = (new ShapeWriter(), outline.Aggregate(Vector3.Add) / outline.Length);
        foreach (var corner in outline)
        {
            var share = (corner - centre) / (2 * radius);
            writer.Add(corner, Vector3.Up, 0.5f + share.X, 0.5f + share.Z);
        }
        writer.Fan(outline.Length);
        return writer.ToShape();
    }

    /// <summary>A cut gem: a leaf, a bud, a lamp.</summary>
    public static Shape Gem(float radius, float height) =>
        Shape.Lathe([new(0, -height / 2), new(radius, 0), new(0, height / 2)], sides: 4);

    private static void WriteBar(ShapeWriter writer, Vector3 from, Vector3 to, float radius)
    {
        var turn = Turn.Look(to - from);
        foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
        foreach (var side in BarSides)
            writer.Add(end + turn * side * radius, turn * side, 0, 0);
        writer.Weave(2, BarSides.Length);
    }

    private static Shape Face(Vector3[] corners, Color foot, Color top)
    {
        var (writer, along) = (new ShapeWriter(), (corners[1] - corners[0]).Unit);
        var normal = Vector3.Cross(Vector3.Up, along);
        foreach (var (index, corner) in corners.Index())
            writer.Add(corner, normal, Vector3.Dot(corner - corners[0], along), corner.Y, index < 2 ? foot : top);
        writer.Weave(2, 2);
        return writer.ToShape();
    }
}
