using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Resources;

/// <summary>The triangles of one dynamic model after another.</summary>
internal sealed class StreamedMesh(Device device) : IGeometry
{
    private readonly Triangles triangles = new();

    public GeometryBuffer Buffer { get; } = new(device);
    public ReadOnlySpan<Vertex> Vertices => triangles.Vertices;
    public ReadOnlySpan<int> Indices => triangles.Indices;

    /// <summary>Takes a model's triangles as they are from an eye's pose, and returns them as one piece.</summary>
    public Piece Take(DynamicModel model, in Matrix4x4 eye)
    {
        triangles.Clear();
        model.Fill(triangles, eye);
        var bounds = Box.Empty;
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        return new Piece(0, Indices.Length, bounds);
    }

    public void Send() => Buffer.Fill(Vertices, Indices, BufferUsageARB.StreamDraw);
}
