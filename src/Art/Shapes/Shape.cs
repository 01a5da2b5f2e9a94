using System.Runtime.CompilerServices;

namespace Fractura.Art.Shapes;

/// <summary>
/// Immutable geometry. Shapes are made centred on the origin with y as their axis and one texture unit to the metre;
/// moving or tinting one is free, because its vertices are only rewritten when it is finally used.
/// </summary>
public sealed partial class Shape
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private Color tint = Color.White;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Shape(Vertex[] vertices, int[] indices, bool solid)
    {
        (this.vertices, this.indices, IsSolid) = (vertices, indices, solid);
        foreach (var vertex in vertices)
            LocalBounds = LocalBounds.Including(vertex.Position);
    }

    public int TriangleCount => indices.Length / 3;

    /// <summary>A box along the axes that encloses the shape.</summary>
    public Box Bounds => LocalBounds.Transformed(Pose);

    internal Matrix4x4 Pose { get; private set; } = Matrix4x4.Identity;
    internal Box LocalBounds { get; } = Engine.Mathematics.Box.Empty;
    internal bool IsSolid { get; }

    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        Shape[] all = [.. shapes];
        var vertices = new Vertex[all.Sum(shape => shape.vertices.Length)];
        var indices = new int[all.Sum(shape => shape.indices.Length)];
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var shape in all)
        {
            shape.WriteTo(vertices, firstVertex, indices.AsSpan(firstIndex));
            (firstVertex, firstIndex) = (firstVertex + shape.vertices.Length, firstIndex + shape.indices.Length);
        }
        return new(vertices, indices, solid: false);
    }

    public Shape Transformed(Matrix4x4 transform)
    {
        var copy = (Shape)MemberwiseClone();
        copy.Pose = Pose * transform;
        return copy;
    }

    /// <summary>Moves the shape by an offset.</summary>
    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn));

    /// <summary>Turns the shape about the origin by Euler degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Turn.Euler(x, y, z));

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Lifts the shape until it rests on y = 0.</summary>
    public Shape Standing() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Copies in a row that starts with the shape itself.</summary>
    public Shape Repeated(int count, Vector3 step) => Join(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>Multiplies the vertex colours.</summary>
    public Shape Tinted(Color color)
    {
        var copy = (Shape)MemberwiseClone();
        copy.tint *= color;
        return copy;
    }

    /// <summary>Darkens the shape to a share of its brightness.</summary>
    public Shape Tinted(float brightness) => Tinted(Color.Grey(brightness));

    /// <summary>Multiplies each vertex's colour by one chosen from its position and normal.</summary>
    public Shape Painted(Func<Vector3, Vector3, Color> paint) =>
        Rewritten(vertex => vertex with { Color = vertex.Color * paint(vertex.Position, vertex.Normal) });

    /// <summary>Multiplies the texture coordinates.</summary>
    public Shape Tiled(float across, float up) =>
        Rewritten(vertex => vertex with { Uv = vertex.Uv * new Vector2(across, up) });

    /// <summary>Stretches one whole picture over the shape's texture coordinates, as a globe or a label needs.</summary>
    public Shape Wrapped()
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
            (least, most) = (Vector2.Min(least, vertex.Uv), Vector2.Max(most, vertex.Uv));
        return Rewritten(vertex => vertex with { Uv = (vertex.Uv - least) / (most - least) });
    }

    /// <summary>The shape inside out, to be seen from within.</summary>
    public Shape Flipped()
    {
        var (points, corners) = Flattened();
        Array.Reverse(corners);
        return new(Array.ConvertAll(points, point => point with { Normal = -point.Normal }), corners, solid: false);
    }

    public Shape TwoSided() => this + Flipped();

    /// <summary>Gives every triangle its own flat normal, like cut crystal.</summary>
    public Shape Faceted()
    {
        var (points, corners) = Flattened();
        var faceted = new Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            faceted[i] = points[corners[i]] with { Normal = Unit(Facing(points, corners, i - i % 3)) };
        return new(faceted, [.. Enumerable.Range(0, corners.Length)], IsSolid);
    }

    /// <summary>Moves every vertex and shades the result smoothly: to taper, bend or dent a shape.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move)
    {
        const float Nudge = 0.002f;
        return Rewritten(vertex =>
        {
            var across = Unit(Vector3.Cross(vertex.Normal, Aside(vertex.Normal))) * Nudge;
            var along = Vector3.Cross(vertex.Normal, across);
            var moved = move(vertex.Position);
            var normal = Vector3.Cross(move(vertex.Position + across) - moved, move(vertex.Position + along) - moved);
            return vertex with { Position = moved, Normal = Unit(normal) };
        });
    }

    public Mesh ToMesh()
    {
        var (points, corners) = Flattened();
        return new(points, corners);
    }

    public Model ToModel(Material material) => new(ToMesh(), material);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteTo(Vertex[] points, int first, Span<int> corners)
    {
        int next = first;
        var pose = Pose;
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        bool mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        // Normals follow the cofactors, which stay right under uneven scaling.
        (x, y, z) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            var normal = Unit(x * vertex.Normal.X + y * vertex.Normal.Y + z * vertex.Normal.Z);
            var position = Vector3.Transform(vertex.Position, pose);
            points[next++] = new(position, mirrored ? -normal : normal, vertex.Uv, vertex.Color * tint);
        }
        for (int i = 0; i < indices.Length; i++)
            corners[i] = first + indices[mirrored ? indices.Length - 1 - i : i];
    }

    internal (Vertex[] Points, int[] Corners) Flattened()
    {
        var (points, corners) = (new Vertex[vertices.Length], new int[indices.Length]);
        WriteTo(points, 0, corners);
        return (points, corners);
    }

    private Shape Rewritten(Converter<Vertex, Vertex> rewrite)
    {
        var (points, corners) = Flattened();
        return new(Array.ConvertAll(points, rewrite), corners, IsSolid);
    }

    private static Vector3 Facing(Vertex[] points, int[] corners, int first)
    {
        var origin = points[corners[first]].Position;
        return Vector3.Cross(
            points[corners[first + 1]].Position - origin,
            points[corners[first + 2]].Position - origin
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Up, unless that lies too close to the direction to tell a side from it.</summary>
    private static Vector3 Aside(Vector3 direction) => MathF.Abs(direction.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
}
