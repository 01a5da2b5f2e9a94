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
