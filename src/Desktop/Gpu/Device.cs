namespace Fractura.Desktop.Gpu;

/// <summary>The OpenGL context of a window, and what the driver behind it can do.</summary>
internal sealed class Device
{
    /// <summary>A texture unit that no shader reads, for setting textures up in the middle of a frame.</summary>
    public const int SpareUnit = 7;

    private const int IndicesPerBatch = 24000;

    private readonly uint noVertices;
    private readonly Dictionary<uint, TargetKind> targets = [];
    private int indicesInBatch;

    public Device(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Basic Render");
        BuildsAtFirstDraw = name.Contains("llvmpipe");
        HasAnisotropy = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        HasPreciseDepth = gl.IsExtensionPresent("GL_ARB_clip_control");
        if (HasPreciseDepth)
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);

        // Depth runs from 1 at the eye to 0 far away, which is where a float has its precision.
        gl.ClearDepth(0);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.Disable(EnableCap.Dither);
        noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, so every texture sample has a price.</summary>
    public bool IsSoftware { get; }

    /// <summary>How to store light. In software, half the bytes are worth more than the finer steps.</summary>
    public InternalFormat LightFormat => IsSoftware ? InternalFormat.R11fG11fB10f : InternalFormat.Rgba16f;

    /// <summary>
    /// The driver builds the machine code for a way of drawing at its first draw, in tens of milliseconds, and keeps it
    /// on disk for other contexts and later runs.
    /// </summary>
    public bool BuildsAtFirstDraw { get; }

    public bool HasAnisotropy { get; }

    /// <summary>The shader in use.</summary>
    public ShaderProgram? Program { get; set; }

    /// <summary>While set, draws are noted in it instead of made.</summary>
    public Rehearsal? Rehearsal { get; set; }

    /// <summary>Clip depth runs from 0 to 1 instead of from -1 to 1.</summary>
    public bool HasPreciseDepth { get; }

    public void Bind(int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(target, texture);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Sets how the bound texture is sampled.</summary>
    public void Sample(
        TextureMinFilter shrink,
        TextureWrapMode wrap = TextureWrapMode.ClampToEdge,
        TextureTarget target = TextureTarget.Texture2D
    )
    {
        Gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrink);
        Gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Leaves the state that flat pictures are drawn in: no depth, no culling, no blending.</summary>
    public void BeginFlat()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Notes how much has been drawn. A software driver places triangles on this thread and shades them on others,
    /// which stand idle until they are handed a batch.
    /// </summary>
    public void CountIndices(int count)
    {
        indicesInBatch += count;
        if (!IsSoftware || indicesInBatch < IndicesPerBatch)
            return;
        indicesInBatch = 0;
        Gl.Flush();
    }

    /// <summary>Runs the current program once for every pixel of the viewport.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(noVertices);
        if (!Rehearses(hasVertices: false))
            Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Says whether a draw is only to be noted, and notes it. Its vertices are bound by then.</summary>
    public bool Rehearses(bool hasVertices)
    {
        Rehearsal?.Note(hasVertices);
        return Rehearsal is not null;
    }

    /// <summary>Remembers what a framebuffer holds, for a <see cref="Rehearsal"/>.</summary>
    public void Describe(uint framebuffer, TargetKind kind) => targets[framebuffer] = kind;

    public void Forget(uint framebuffer) => targets.Remove(framebuffer);

    public TargetKind KindOf(uint framebuffer) => targets.GetValueOrDefault(framebuffer, TargetKind.Window);
}
