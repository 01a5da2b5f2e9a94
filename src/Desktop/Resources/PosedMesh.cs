/*
 * Deforms a rigged model's vertices and uploads them at most once per clock frame, so Pose must
 * run before Vertices or Buffer is read.
 */
using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Resources;

/// <summary>A rigged model's vertices, posed once a frame however many views draw them.</summary>
internal sealed class PosedMesh(Device device, Model model) : IGeometry, IDisposable
{
    private Vertex[] posed = [];
    private long posedInFrame = -1;

    public GeometryBuffer Buffer { get; } = new(device);
    public ReadOnlySpan<Vertex> Vertices => posed;
    public ReadOnlySpan<int> Indices => model.Mesh.Indices;

    public PosedMesh Pose(Rigging rigging)
    {
        // A repeat call within the frame keeps the first result, even if it passes another
        // rigging.
        if (posedInFrame == model.World.Clock.Frames)
            return this;
        posedInFrame = model.World.Clock.Frames;
        // Allocates only when the vertex count changes.
        Array.Resize(ref posed, model.Mesh.Vertices.Length);
        rigging.Deform(model.Mesh, posed);
        Buffer.Fill(posed, model.Mesh.Indices, BufferUsageARB.StreamDraw);
        return this;
    }

    public void Dispose() => Buffer.Dispose();
}
