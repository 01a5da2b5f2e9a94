using System.Runtime.CompilerServices;

namespace Fractura.Engine.Graphics;

public enum Blend
{
    Opaque,
    Cutout,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface looks. Vary one by <c>with</c>. A material that is kept in a static field is <see cref="Shared"/>
/// and can't be changed; a script that animates one works on a copy of its own. Materials compare by identity.
/// </summary>
public sealed record Material
{
    private Material? sharedAs;

    /// <summary>Multiplies <see cref="Map"/> and the vertices' colours.</summary>
    public Color Color
    {
        get;
        set => field = Own(value);
    } = Color.White;
    public Texture? Map
    {
        get;
        set => field = Own(value);
    }

    /// <summary>The light that the surface gives off, times <see cref="Glow"/> and <see cref="EmissionMap"/>.</summary>
    public Color Emission
    {
        get;
        set => field = Own(value);
    } = Color.Black;

    /// <summary>The strength of the emission. Above about 1.5 it blooms.</summary>
    public float Glow
    {
        get;
        set => field = Own(value);
    } = 1;
    public Texture? EmissionMap
    {
        get;
        set => field = Own(value);
    }

    /// <summary>Heights as greys, white highest, which the light picks out.</summary>
    public Texture? ReliefMap { get; init; }
    public float Relief { get; init; } = 1;

    /// <summary>A second picture multiplied over the first, with mid grey changing nothing.</summary>
    public Texture? DetailMap { get; init; }
    public Vector2 DetailTiling
    {
        get;
        set => field = Own(value);
    } = Vector2.One;
    public Vector2 DetailOffset
    {
        get;
        set => field = Own(value);
    }

    /// <summary>Texture coordinates are multiplied by this, and then <see cref="Offset"/> is added.</summary>
    public Vector2 Tiling
    {
        get;
        set => field = Own(value);
    } = Vector2.One;
    public Vector2 Offset
    {
        get;
        set => field = Own(value);
    }

    /// <summary>Added to the offset each second, with no script.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>0 for matt, 1 for polished.</summary>
    public float Gloss
    {
        get;
        set => field = Own(value);
    } = 0.4f;
    public float Metallic
    {
        get;
        set => field = Own(value);
    }

    /// <summary>Light given off at grazing angles: an atmosphere, a hologram's edge, the rim of a glass.</summary>
    public Color Rim
    {
        get;
        set => field = Own(value);
    } = Color.Black;

    /// <summary>How strongly a level surface mirrors the scene, 0 to 1. All the mirrors in view share one height.</summary>
    public float Mirror { get; init; }

    /// <summary>How much the mirrored picture and the light on it ripple: above 0, the surface is water.</summary>
    public float Ripples { get; init; }

    /// <summary>Shows its colour as it is, times <see cref="Glow"/>, whatever the lights.</summary>
    public bool Unlit { get; init; }
    public Blend Blend { get; init; }

    /// <summary>Of a blended model only the nearest surface shows, not its own parts behind. It is drawn twice.</summary>
    public bool HidesItself { get; init; }
    public bool TwoSided { get; init; }
    public bool Fogged { get; init; } = true;

    /// <summary>Among blended surfaces, higher orders are drawn later; equal ones, far to near.</summary>
    public int Order
    {
        get;
        set => field = Own(value);
    }

    /// <summary>Locks the material, so that every world can use it.</summary>
    public Material Shared() => sharedAs = this;

    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private T Own<T>(T value) =>
        ReferenceEquals(sharedAs, this)
            ? throw new InvalidOperationException("A shared material can't change. Copy it: material with { }.")
            : value;
}
