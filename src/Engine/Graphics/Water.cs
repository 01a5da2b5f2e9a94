namespace Fractura.Engine.Graphics;

public enum WaterMode
{
    /// <summary>Rippling light only.</summary>
    Simple,

    /// <summary>Mirrors the scene above it.</summary>
    Reflective,

    /// <summary>Mirrors the scene above it, and shows what lies below through its colour's alpha.</summary>
    Refractive,
}

/// <summary>Says what the level, rippling surface on its node shows. Water mirrors at every quality.</summary>
public sealed class Water : Component
{
    public WaterMode Mode { get; set; } = WaterMode.Refractive;

    /// <summary>The layers that it mirrors, bit n for layer n.</summary>
    public int ReflectedLayers { get; set; } = ~0;

    /// <summary>The layers that show under the surface.</summary>
    public int RefractedLayers { get; set; } = ~0;
}
