/*
 * Compiles shader programs on demand and keeps them for reuse. The fixed ones sit in properties
 * that build on first read. Surface shaders come in many variants, so they live in a cache keyed
 * by their features and lamp room, and a miss goes to BuildSurface, which turns the key into
 * defines. Renderer drives the cache's upkeep on software drivers: it frees idle variants, starts
 * a new period of use and asks whether the set has changed.
 */
using System.Text.RegularExpressions;
using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;

namespace Fractura.Desktop.Rendering;

/// <summary>The optional parts of the surface shader. Each is a define there, in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Map = 1,
    EmissionMap = 2,
    Relief = 4,
    Detail = 8,
    Mirror = 16,
    Probe = 32,
    Ripples = 64,
    Rim = 128,
    Cutout = 256,
    Blended = 512,
    Relay = 1024,

    /// <summary>Lit at the vertices.</summary>
    Speck = 2048,
}

/// <summary>Every shader program, each built when it is first needed.</summary>
internal sealed partial class Programs(Device device)
{
    /// <summary>
    /// The lamp room is part of the key because its numbers are compiled in as LAMPS and SPOTS, so
    /// another room needs another program even with equal features.
    /// </summary>
    private readonly Cache<(SurfaceFeatures Features, LampRoom Lamps), ShaderProgram> surfaces = new(kind =>
        BuildSurface(device, kind.Features, kind.Lamps)
    );
    private int surfacesBuilt;

    /// <summary>
    /// ShrinkBright and Shrink name the same sources and differ only in the define, so a change to
    /// "shrink" reaches both. Spread and PlainQuad have such partners too.
    /// </summary>
    public ShaderProgram ShrinkBright => field ??= new(device, "cover", "shrink", "#define BRIGHT_ONLY", "source");
    public ShaderProgram Shrink => field ??= new(device, "cover", "shrink", "", "source");
    public ShaderProgram Spread => field ??= new(device, "cover", "spread", "", "smaller", "level");
    public ShaderProgram SpreadPacked => field ??= new(device, "cover", "spread", "#define PACKED", "smaller", "level");
    public ShaderProgram Tone => field ??= new(device, "cover", "tone", "", "scene", "bloom");
    public ShaderProgram Smooth => field ??= new(device, "cover", "smooth", "", "source");
    public ShaderProgram Soften => field ??= new(device, "cover", "soften", "", "source");
    public ShaderProgram Copy => field ??= new(device, "cover", "copy", "", "source");
    public ShaderProgram Encode => field ??= new(device, "cover", "encode", "", "source");
    public ShaderProgram PlainQuad => field ??= new(device, "quad", "quad", "");
    public ShaderProgram PictureQuad => field ??= new(device, "quad", "quad", "#define MAP", "picture");

    /// <param name="lamps">No room at all makes the surface unlit.</param>
    public ShaderProgram Surface(SurfaceFeatures features, LampRoom lamps) => surfaces[(features, lamps)];

    /// <summary>Whether a surface shader has been built since the last call.</summary>
    public bool TakeNewSurfaces()
    {
        var built = surfaces.Count != surfacesBuilt;
        // The count is kept so that the next call measures from here, which makes asking a step
        // that changes state.
        surfacesBuilt = surfaces.Count;
        return built;
    }

    /// <summary>
    /// Starts a new period of use. It belongs after FreeIdleSurfaces in a sweep, since forgetting
    /// first would leave the variants looking idle.
    /// </summary>
    public void ForgetSurfaceUse() => surfaces.ForgetUse();

    /// <summary>Frees the surface shaders that have not been used since <see cref="ForgetSurfaceUse"/>.</summary>
    public void FreeIdleSurfaces() => surfaces.FreeUnused();

    private static ShaderProgram BuildSurface(Device device, SurfaceFeatures features, LampRoom lamps)
    {
        var name = (features & SurfaceFeatures.Speck) != 0 ? "speck" : "surface";
        // None is 0 and so never passes the filter. Map | EmissionMap gives "#define MAP" and
        // "#define EMISSION_MAP", each on its own line, so renaming a member renames its define.
        var defines = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {WordStart().Replace(feature.ToString(), "_").ToUpperInvariant()}\n");
        return new ShaderProgram(
            device,
            name,
            name,
            $"{string.Concat(defines)}#define LAMPS {lamps.Lamps}\n#define SPOTS {lamps.Spots}",
            ["map", "emissionMap", "reliefMap", "detailMap", "mirrored", "probe"]
        );
    }

    /// <summary>
    /// Matches the empty spot before a capital that has a character ahead of it: "EmissionMap"
    /// becomes "Emission_Map", while the first letter gets no underscore.
    /// </summary>
    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordStart();
}
