namespace Fractura.Art.Shapes;

/// <summary>Runs of points in space, for tubes and sweeps.</summary>
public static class Spline
{
    public static Vector3[] Sample(Func<float, Vector3> curve, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps))];

    /// <summary>A smooth curve through every point.</summary>
    public static Vector3[] Through(Vector3[] points, int stepsBetween = 6)
    {
        int last = points.Length - 1;
        return Sample(
            along =>
            {
                int span = Math.Min((int)(along * last), last - 1);
                float t = along * last - span;
                var (before, from) = (points[Math.Max(span - 1, 0)], points[span]);
                var (to, after) = (points[span + 1], points[Math.Min(span + 2, last)]);
                var bend = 2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before);
                return from + t / 2 * (to - before + t * bend);
            },
            last * stepsBetween
        );
    }

    /// <summary>Straight runs joined by round bends, as pipes are laid.</summary>
    public static Vector3[] Bent(Vector3[] points, float radius, int steps = 4)
    {
        List<Vector3> path = [points[0]];
        for (int i = 1; i < points.Length - 1; i++)
        {
            var (back, ahead) = (points[i - 1] - points[i], points[i + 1] - points[i]);
            float reach = MathF.Min(radius, MathF.Min(back.Length(), ahead.Length()) * 0.49f);
            (back, ahead) = (Vector3.Normalize(back) * reach, Vector3.Normalize(ahead) * reach);
            for (int step = 0; step <= steps; step++)
            {
                var weight = Vector2.One - Contour.Heading(90f * step / steps);
                path.Add(points[i] + back * weight.Y + ahead * weight.X);
            }
        }
        return [.. path, points[^1]];
    }

    /// <summary>A cable hanging between two points.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int steps = 10) =>
        Sample(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t), steps);

    /// <summary>A level arc about the y axis; degrees are yaw, from +z towards +x.</summary>
    public static Vector3[] Arc(float radius, float from = 0, float to = 360, int steps = 32) =>
        Sample(t => Around(radius, from + (to - from) * t), steps);

    public static Vector3[] Helix(float radius, float height, float turns, int stepsPerTurn = 16) =>
        Sample(t => Around(radius, 360 * turns * t, height * t), (int)MathF.Ceiling(MathF.Abs(turns) * stepsPerTurn));

    /// <summary>The point at a distance from the y axis in the direction of a yaw.</summary>
    public static Vector3 Around(float radius, float yaw, float height = 0)
    {
        var heading = Contour.Heading(yaw) * radius;
        return new(heading.Y, height, heading.X);
    }
}
