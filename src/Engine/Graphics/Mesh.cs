namespace Fractura.Engine.Graphics;

/// <param name="Uv">Texture coordinates; (0, 0) is the picture's top left corner.</param>
/// <param name="Color">Multiplies the material's colour.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Color.White) { }
}

/// <summary>Triangles that never change. For a face (a, b, c), cross(b - a, c - a) points out of its front.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Box Bounds { get; } = Box.Empty;
}
