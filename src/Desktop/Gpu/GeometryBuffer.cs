/*
 * Keeps triangles in one vertex and one index buffer, tied together by a vertex array object. The
 * constructor records the layout once, and Fill has to upload data before either Draw. Both draws
 * bind the layout, then ask the device whether a rehearsal only wants the draw noted.
 */
namespace Fractura.Desktop.Gpu;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GeometryBuffer(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Floats in each attribute, in the order of the fields in Vertex. The offsets come to 0,
        // 12, 24 and 32 bytes, so a change to Vertex needs a change here.
        ReadOnlySpan<int> floatsPerField = [3, 3, 2, 4];
        var offset = 0;
        for (var field = 0u; field < floatsPerField.Length; field++)
        {
            var floats = floatsPerField[(int)field];
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, floats, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        // Binding the layout brings back its index buffer but not the vertex buffer, which is
        // bound by hand for the upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        if (device.Rehearses(hasVertices: true))
            return;
        // The last argument is an offset in bytes: first index 6 starts at byte 24.
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws some of the triangles that it was filled with. They take the place of its own indices.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(layout);
        // This can't enlarge the buffer, so there may be no more indices than the last Fill gave.
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
        if (device.Rehearses(hasVertices: true))
            return;
        gl.DrawElements(GLEnum.Triangles, (uint)indices.Length, GLEnum.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
