namespace Fractura.Desktop.Gpu;

/// <summary>
/// A texture unit's texture, as far as a driver builds it into a shader: its format and sampling, whether each side is
/// a power of two and whether it has smaller levels, but neither its size nor what it shows.
/// </summary>
internal readonly record struct TextureKind(
    int Unit,
    TextureTarget Target,
    int Format,
    bool WidthIsPowerOfTwo,
    bool HeightIsPowerOfTwo,
    bool HasLevels,
    int ShrinkFilter,
    int GrowFilter,
    int WrapS,
    int WrapT,
    float LodBias,
    int CompareMode
);

/// <summary>What a framebuffer holds. The window's is <see cref="Window"/>.</summary>
internal readonly record struct TargetKind(InternalFormat Format, bool HasDepth, int Samples)
{
    public static readonly TargetKind Window = new(0, false, 0);
}

/// <summary>The fixed parts of the pipeline that a draw is made in.</summary>
internal readonly record struct PipelineState(
    bool DepthTest,
    int DepthFunction,
    bool DepthWrite,
    bool Blend,
    int BlendSource,
    int BlendDestination,
    int BlendSourceAlpha,
    int BlendDestinationAlpha,
    int BlendEquation,
    int BlendEquationAlpha,
    int ColorMask,
    bool Cull,
    int CullFace,
    int FrontFace,
    int ClipDistances
);

/// <summary>
/// Everything that decides which machine code a software driver builds for a draw, and nothing that it only reads
/// as it draws: a second context that draws with the same setting builds the same code.
/// </summary>
internal sealed record DrawSetting(
    ShaderProgram Shader,
    TargetKind Target,
    PipelineState Pipeline,
    bool HasVertices,
    TextureKind[] Textures
)
{
    /// <summary>How many clip distances a shader may write.</summary>
    public const int MostClipDistances = 4;

    public bool Equals(DrawSetting? other) =>
        other is not null
        && (Shader, Target, Pipeline, HasVertices) == (other.Shader, other.Target, other.Pipeline, other.HasVertices)
        && Textures.AsSpan().SequenceEqual(other.Textures);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Shader);
        hash.Add(Target);
        hash.Add(Pipeline);
        foreach (var texture in Textures)
            hash.Add(texture);
        return hash.ToHashCode();
    }
}
