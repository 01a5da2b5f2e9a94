namespace Fractura.Art.Shapes;

/// <summary>Collects vertices and triangles, winding each triangle to agree with its normals.</summary>
public sealed class ShapeWriter
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Dictionary<Vector3, int>? shared;

    public int Count => vertices.Count;

    /// <summary>Adds a vertex whose texture coordinates run to the right and upwards, and returns its index.</summary>
    public int Add(Vector3 position, Vector3 normal, float across, float up, Color? color = null)
    {
        vertices.Add(new(position, normal, new(across, 1 - up), color ?? Color.White));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing == Vector3.Zero)
            return;
        bool agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    /// <summary>Joins the vertices added last, row after row, into a sheet.</summary>
    public void Weave(int rows, int columns)
    {
        int first = Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int corner = first + row * columns, end = corner + columns - 1; corner < end; corner++)
            {
                Triangle(corner, corner + 1, corner + columns + 1);
                Triangle(corner, corner + columns + 1, corner + columns);
            }
        }
    }

    /// <summary>Joins the vertices added last into a convex polygon.</summary>
    public void Fan(int corners)
    {
        for (int first = Count - corners, corner = first + 1; corner < Count - 1; corner++)
            Triangle(first, corner, corner + 1);
    }

    /// <summary>Adds a convex polygon across the z axis, sharing the corners that earlier ones have.</summary>
    internal void Facet(ReadOnlySpan<Vector2> corners, float z, float facing)
    {
        shared ??= [];
        int IndexOf(Vector2 corner)
        {
            var position = new Vector3(corner, z);
            if (!shared.TryGetValue(position, out int index))
                shared[position] = index = Add(position, Vector3.UnitZ * facing, -facing * corner.X, corner.Y);
            return index;
        }
        for (int corner = 1; corner < corners.Length - 1; corner++)
            Triangle(IndexOf(corners[0]), IndexOf(corners[corner]), IndexOf(corners[corner + 1]));
    }

    /// <summary>A solid shape fills most of its bounds, which then shade its surroundings in a set.</summary>
    public Shape ToShape(bool solid = false) => new([.. vertices], [.. indices], solid);
}
