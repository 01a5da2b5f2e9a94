namespace Fractura.Engine.Particles;

/// <summary>One end of a ribbon: its width, its colour and its place across the texture.</summary>
public readonly record struct RibbonEnd(float Width, Color Color, float U);

/// <summary>Flat geometry that is turned to face an eye.</summary>
public static class Billboards
{
    /// <summary>Pieces of a ribbon that meet at a sharper angle than this cosine's keep their own square ends.</summary>
    private const float SmoothBend = 0.8f;

    extension(Triangles triangles)
    {
        /// <summary>A whole picture that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
        public void AddSprite(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
            triangles.AddQuad(
                new(centre - right + up, Vector3.Up, new(0, 0), color),
                new(centre + right + up, Vector3.Up, new(1, 0), color),
                new(centre + right - up, Vector3.Up, new(1, 1), color),
                new(centre - right - up, Vector3.Up, new(0, 1), color)
            );

        /// <summary>A band through the points; the texture's u runs along it and its v across.</summary>
        public void AddRibbon(ReadOnlySpan<Vector3> points, Vector3 eye, in RibbonEnd start, in RibbonEnd end)
        {
            float length = 0,
                reached = 0;
            for (var i = 1; i < points.Length; i++)
                length += points[i].DistanceTo(points[i - 1]);
            for (var i = 1; i < points.Length; i++)
            {
                var piece = points[i] - points[i - 1];
                if (piece.Unit == Vector3.Zero)
                    continue;
                var before = i > 1 ? points[i - 1] - points[i - 2] : piece;
                var after = i + 1 < points.Length ? points[i + 1] - points[i] : piece;
                var (a, b) = Edge(points[i - 1], Heading(piece, before), eye, start, end, reached / length);
                reached += piece.Length();
                var (d, c) = Edge(points[i], Heading(piece, after), eye, start, end, reached / length);
                triangles.AddQuad(a, b, c, d);
            }
        }
    }

    private static Vector3 Heading(Vector3 piece, Vector3 neighbour) =>
        Vector3.Dot(piece.Unit, neighbour.Unit) > SmoothBend ? piece.Unit + neighbour.Unit : piece;

    private static (Vertex, Vertex) Edge(
        Vector3 point,
        Vector3 heading,
        Vector3 eye,
        in RibbonEnd start,
        in RibbonEnd end,
        float along
    )
    {
        var side = Vector3.Cross(heading, eye - point).Unit * Maths.Lerp(start.Width, end.Width, along) / 2;
        var (color, u) = (Maths.Lerp(start.Color, end.Color, along), Maths.Lerp(start.U, end.U, along));
        return (new(point + side, Vector3.Up, new(u, 0), color), new(point - side, Vector3.Up, new(u, 1), color));
    }
}
