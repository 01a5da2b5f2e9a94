/*
 * Puts all quads into one buffer, then draws them in runs that share a picture and a clip, to save
 * changes of state. Draw has Add append each quad's corners, fills the buffer once, and has
 * Prepare set the program, picture and scissor before each run. Runs keep the list's order, so
 * later quads lie over earlier ones.
 */
using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;

namespace Fractura.Desktop.Rendering;

/// <summary>Draws the interface over the finished picture, at the target's own density.</summary>
internal sealed class QuadPass(Device device, Programs programs, Library library)
{
    /// <summary>
    /// Turns a quad's place in the list into its place in the index buffer. This holds only while
    /// every quad is added, even one whose picture isn't ready.
    /// </summary>
    private const int IndicesPerQuad = 6;

    private readonly GL gl = device.Gl;
    private readonly Triangles triangles = new();
    private readonly GeometryBuffer buffer = new(device);

    public void Draw(ReadOnlySpan<Quad> quads, Vector2 canvasSize, PixelArea area)
    {
        if (quads.IsEmpty)
            return;
        triangles.Clear();
        foreach (ref readonly var quad in quads)
            Add(quad);
        buffer.Fill(triangles.Vertices, triangles.Indices, BufferUsageARB.StreamDraw);

        area.SetViewport(gl);
        gl.Enable(EnableCap.Blend);
        // The source is added whole and the target keeps 1 - alpha of its colour, so shaders must
        // put out colours already multiplied by alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // With textures A, A, B and no clips, the first run is quads 0 and 1, 12 indices from 0.
        // Then first becomes 2 and end 3, and the last run is 6 indices from 12.
        for (int first = 0, end = 1; first < quads.Length; first = end++)
        {
            while (
                end < quads.Length && quads[end].Texture == quads[first].Texture && quads[end].Clip == quads[first].Clip
            )
                end++;
            if (Prepare(quads[first], canvasSize, area))
                buffer.Draw(first * IndicesPerQuad, (end - first) * IndicesPerQuad);
        }
        device.BeginFlat();
    }

    private void Add(in Quad quad)
    {
        var (corner, uv, color) = (quad.Corner, quad.Uv, quad.Color.WithAlpha(Maths.Clamp01(quad.Color.A)));
        Vertex At(Vector2 place, float u, float v) => new(new Vector3(place, 0), default, new Vector2(u, v), color);
        // The lower corners take uv.W and the upper ones uv.Y, so Uv holds left, top, right and
        // bottom.
        triangles.AddQuad(
            At(corner, uv.X, uv.W),
            At(corner + quad.Across, uv.Z, uv.W),
            At(corner + quad.Across + quad.Upward, uv.Z, uv.Y),
            At(corner + quad.Upward, uv.X, uv.Y)
        );
    }

    /// <summary>Sets the state for a run of quads like this one. False if their picture isn't there yet.</summary>
    private bool Prepare(in Quad quad, Vector2 canvasSize, PixelArea area)
    {
        if (quad.Texture is not null)
        {
            var picture = library[quad.Texture].Finish();
            if (picture == 0)
                return false;
            device.Bind(0, picture);
        }

        var program = quad.Texture is null ? programs.PlainQuad : programs.PictureQuad;
        program.Use();
        program.Set("canvasSize", canvasSize);
        // Switched for each run, on or off, so that one run's clip doesn't cut the next.
        device.Switch(EnableCap.ScissorTest, quad.Clip is not null);
        if (quad.Clip is { } clip)
        {
            // Clip holds left, bottom, right and top in canvas units, while Part wants shares with
            // a width and height. On a 1600 by 900 canvas, (400, 0, 800, 450) becomes (0.25, 0,
            // 0.25, 0.5).
            var box = new Vector4(clip.X, clip.Y, clip.Z - clip.X, clip.W - clip.Y);
            area.Part(box / new Vector4(canvasSize, canvasSize.X, canvasSize.Y)).SetScissor(gl);
        }
        return true;
    }
}
