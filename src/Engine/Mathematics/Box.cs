namespace Fractura.Engine.Mathematics;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>The box that holds nothing; any point added to it becomes the whole of it.</summary>
    public static readonly Box Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Overlaps(in Box other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Box Widened(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Whether a ray meets the box, and where, in lengths of its direction: negative if it starts inside.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float entry, out Vector3 normal)
    {
        (entry, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return false;
                continue;
            }
            var (low, high) = (
                (Min[axis] - origin[axis]) / direction[axis],
                (Max[axis] - origin[axis]) / direction[axis]
            );
            exit = MathF.Min(exit, MathF.Max(low, high));
            if (MathF.Min(low, high) > entry)
                (entry, normal) = (MathF.Min(low, high), Vector3.Zero.WithElement(axis, direction[axis] > 0 ? -1 : 1));
        }
        return entry <= exit && exit >= 0;
    }

    /// <summary>The smallest aligned box around this one after a transformation.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        return Around(
            Vector3.Transform(Centre, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * size.Z
        );
    }
}
