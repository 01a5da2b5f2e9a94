namespace Fractura.Art.Shapes;

/// <summary>Closed flat outlines, counter-clockwise and centred on the origin, to extrude, sweep or cut out.</summary>
public static class Contour
{
    public static Vector2[] Rectangle(float width, float height) =>
        [
            new(-width / 2, -height / 2),
            new(width / 2, -height / 2),
            new(width / 2, height / 2),
            new(-width / 2, height / 2),
        ];

    public static Vector2[] Chamfered(float width, float height, float cut) =>
        Rectangle(width, height).Filleted(cut, 1);

    public static Vector2[] Rounded(float width, float height, float radius, int steps = 4) =>
        Rectangle(width, height).Filleted(radius, steps);

    /// <summary>A circle, or with few sides a regular polygon lying on one of them.</summary>
    public static Vector2[] Circle(float radius, int sides = 24) =>
        [.. Enumerable.Range(0, sides).Select(side => Heading(360f * (side + 0.5f) / sides - 90) * radius)];

    /// <summary>An open run of points; degrees count from +x towards +y.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps = 12) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => Heading(from + (to - from) * step / steps) * radius)];

    /// <summary>A slice of a flat ring; degrees count from +x towards +y.</summary>
    public static Vector2[] Sector(float inner, float outer, float from, float to, int steps = 12) =>
        [.. Arc(outer, from, to, steps), .. Arc(inner, to, from, steps)];

    public static Vector2[] Gear(float inner, float outer, int teeth) =>
        [
            .. Enumerable
                .Range(0, teeth * 4)
                .Select(point => Heading(90f * point / teeth) * (point % 4 < 2 ? outer : inner)),
        ];

    public static Vector2[] Shifted(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point + new Vector2(x, y));

    /// <summary>Moves every edge inwards, or outwards by a negative distance.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        float inwards = Area(outline) > 0 ? -distance : distance;
        var moved = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = RightOf(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
            var after = RightOf(outline[i], outline[(i + 1) % outline.Length]);
            moved[i] = outline[i] + (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after)) * inwards;
        }
        return moved;
    }

    /// <summary>The strip between an open run of points and its copy a width to the right: an arch, a rib.</summary>
    public static Vector2[] Band(this Vector2[] run, float width)
    {
        var beside = new Vector2[run.Length];
        for (int i = 0; i < run.Length; i++)
        {
            var before = i > 0 ? RightOf(run[i - 1], run[i]) : RightOf(run[0], run[1]);
            var after = i < run.Length - 1 ? RightOf(run[i], run[i + 1]) : before;
            beside[run.Length - 1 - i] = run[i] + (before + after) / (1 + Vector2.Dot(before, after)) * width;
        }
        return [.. run, .. beside];
    }

    /// <summary>Rounds every corner; a single step cuts it off straight.</summary>
    public static Vector2[] Filleted(this Vector2[] outline, float radius, int steps = 4)
    {
        if (radius <= 0)
            return outline;
        var points = new List<Vector2>();
        for (int i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var back = outline[(i + outline.Length - 1) % outline.Length] - corner;
            var ahead = outline[(i + 1) % outline.Length] - corner;
            float reach = MathF.Min(radius, MathF.Min(back.Length(), ahead.Length()) * 0.499f);
            back = Vector2.Normalize(back) * reach;
            ahead = Vector2.Normalize(ahead) * reach;
            for (int step = 0; step <= steps; step++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.PI / 2 * step / steps);
                points.Add(corner + back * (1 - sine) + ahead * (1 - cosine));
            }
        }
        return [.. points];
    }

    /// <summary>The outline laid flat at a height, its y becoming z: one ring of a loft.</summary>
    public static Vector3[] Level(this Vector2[] outline, float height) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, height, point.Y));

    /// <summary>The outline standing across the z axis at a depth.</summary>
    public static Vector3[] Upright(this Vector2[] outline, float depth) =>
        Array.ConvertAll(outline, point => new Vector3(point, depth));

    internal static Vector2 Heading(float degrees)
    {
        var (sine, cosine) = float.SinCosPi(degrees / 180);
        return new(cosine, sine);
    }

    internal static Vector2[] Wound(this Vector2[] outline, bool counterClockwise) =>
        Area(outline) > 0 == counterClockwise ? outline : [.. Enumerable.Reverse(outline)];

    /// <summary>The unit normal to the right of an edge: outwards, on a counter-clockwise outline.</summary>
    internal static Vector2 RightOf(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    internal static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    private static float Area(Vector2[] outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
            twice += Cross(outline[i], outline[(i + 1) % outline.Length]);
        return twice / 2;
    }
}
