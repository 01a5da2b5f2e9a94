using System.Runtime.InteropServices;

namespace Fractura.Engine.Graphics;

/// <summary>Geometry that is made anew for each view that draws it: particles, lines, labels.</summary>
public abstract class DynamicModel : Listed<DynamicModel>
{
    public abstract Material Material { get; set; }

    /// <summary>Adds the triangles, in world space, as seen by a camera with this pose. They show from both sides.</summary>
    public abstract void Fill(Triangles triangles, in Matrix4x4 cameraPose);
}

/// <summary>A reusable buffer of triangles.</summary>
public sealed class Triangles
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Adds a quad from its corners, in order round its edge.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }
}
