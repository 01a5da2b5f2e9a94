namespace Fractura.Art.Shapes;

/// <summary>A point of a flat profile with its shading normal and its distance along the profile.</summary>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, float Distance, int Corner)
{
    /// <summary>
    /// Shades a profile: gentle turns are smooth, sharp ones get a point for either side, and a short bevel borrows
    /// the normals of its long neighbours so that it looks round while they stay flat.
    /// </summary>
    public static List<ProfilePoint> Trace(Vector2[] points, bool closed)
    {
        var traced = new List<ProfilePoint>();
        int count = points.Length;
        int last = closed ? count : count - 1;
        float distance = 0;
        for (int i = 0; i <= last; i++)
        {
            int corner = i % count;
            var here = points[corner];
            var previous = closed || i > 0 ? points[(i + count - 1) % count] : here;
            var next = closed || i < last ? points[(i + 1) % count] : here;
            var (before, after) = (Contour.RightOf(previous, here), Contour.RightOf(here, next));
            var (behind, ahead) = (Vector2.Distance(previous, here), Vector2.Distance(here, next));
            float straightness = Vector2.Dot(before, after);
            bool bevel = straightness > 0.6f && MathF.Max(behind, ahead) > 3 * MathF.Min(behind, ahead);
            if (i > 0)
                distance += behind;
            if (straightness > 0.8f || bevel)
            {
                traced.Add(new(here, Vector2.Normalize(before * behind + after * ahead), distance, corner));
                continue;
            }
            if (i > 0 && behind > 0)
                traced.Add(new(here, before, distance, corner));
            if (i < last && ahead > 0)
                traced.Add(new(here, after, distance, corner));
        }
        return traced;
    }
}
