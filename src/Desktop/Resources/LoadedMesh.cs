using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Resources;

/// <summary>A mesh that is cut into pieces off the main thread, and goes to the graphics card when first drawn.</summary>
internal sealed class LoadedMesh(Device device, Mesh mesh) : IGeometry, IDisposable
{
    private readonly Task<MeshPieces> cutting = Task.Run(() => new MeshPieces(mesh));
    private GeometryBuffer? buffer;

    public GeometryBuffer Buffer => buffer ??= Send();
    public ReadOnlySpan<Vertex> Vertices => mesh.Vertices;
    public ReadOnlySpan<int> Indices => cutting.Result.Indices;

    public PieceTree Pieces => cutting.Result.Tree;

    /// <summary>All the triangles in their own order, which matters to a blended surface.</summary>
    public Piece Whole => new(Indices.Length - mesh.Indices.Length, mesh.Indices.Length, mesh.Bounds);

    public void Dispose() => buffer?.Dispose();

    private GeometryBuffer Send()
    {
        var sent = new GeometryBuffer(device);
        sent.Fill(Vertices, Indices, BufferUsageARB.StaticDraw);
        return sent;
    }
}
