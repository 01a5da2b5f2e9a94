using Fractura.Desktop.Gpu;

namespace Fractura.Desktop.Resources;

/// <summary>A rigged model's vertices, posed once a frame however many views draw them.</summary>
internal sealed class PosedMesh(GL gl, Model model) : IDisposable
{
    private readonly GeometryBuffer buffer = new(gl);
    private Vertex[] posed = [];
    private long posedInFrame = -1;

    public GeometryBuffer Pose(Rigging rigging)
    {
        if (posedInFrame == model.World.Clock.Frames)
            return buffer;
        posedInFrame = model.World.Clock.Frames;
        Array.Resize(ref posed, model.Mesh.Vertices.Length);
        rigging.Deform(model.Mesh, posed);
        buffer.Fill(posed, model.Mesh.Indices, BufferUsageARB.StreamDraw);
        return buffer;
    }

    public void Dispose() => buffer.Dispose();
}
