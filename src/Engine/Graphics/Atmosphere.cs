namespace Fractura.Engine.Graphics;

/// <summary>A scene's ambient light, fog and exposure. The one that came alive last holds, and goes with its scene.</summary>
public sealed class Atmosphere : Listed<Atmosphere>
{
    /// <summary>The ambient light on faces that look up.</summary>
    public Color Sky { get; set; } = new(0.36f, 0.42f, 0.52f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color Ground { get; set; } = new(0.16f, 0.16f, 0.2f);

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.04f, 0.07f, 0.12f);
    public float FogStart { get; set; } = 5;
    public float FogEnd { get; set; } = 60;

    public float Exposure { get; set; } = 1;
    public float Bloom { get; set; } = 1;
}
