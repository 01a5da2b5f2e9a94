using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Resources;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class LoadedMesh : IDisposable
{
    public LoadedMesh(GL gl, Mesh mesh)
    {
        var cut = new MeshPieces(mesh);
        Pieces = [.. cut.Pieces];
        var isCut = Pieces.Length > 1;
        Whole = new Piece(isCut ? cut.Indices.Length : 0, cut.Indices.Length, mesh.Bounds, cut.IsCoarse);
        Buffer = new GeometryBuffer(gl);
        Buffer.Fill(mesh.Vertices, isCut ? [.. cut.Indices, .. mesh.Indices] : mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public GeometryBuffer Buffer { get; }

    public Piece[] Pieces { get; }

    /// <summary>All the triangles in their own order, which matters to a blended surface.</summary>
    public Piece Whole { get; }

    public void Dispose() => Buffer.Dispose();
}
