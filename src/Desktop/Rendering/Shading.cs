namespace Fractura.Desktop.Rendering;

/// <summary>What all the surfaces of one view are shaded with.</summary>
internal readonly record struct Shading(Atmosphere Atmosphere, float Time, Grade Grade)
{
    /// <summary>The strength of the surroundings' reflection.</summary>
    public float Reflections { get; init; } = 1;

    /// <summary>The cube map of a reflection probe, or 0.</summary>
    public uint Probe { get; init; }

    /// <summary>The mirror in view.</summary>
    public MirrorPlane? Mirror { get; init; }

    /// <summary>The texture with the mirror's picture, or 0 before it is drawn.</summary>
    public uint MirrorPicture { get; init; }

    /// <summary>The view's place in its target.</summary>
    public PixelArea Area { get; init; }
}
