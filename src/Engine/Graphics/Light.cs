namespace Fractura.Engine.Graphics;

public enum LightKind
{
    Point,
    Spot,
    Sun,
}

/// <summary>A lamp at its node. A spot or a sun shines along the node's forward axis.</summary>
public sealed class Light : Listed<Light>
{
    public LightKind Kind { get; init; }
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white surface close by and facing the lamp shows about the lamp's colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot's cone, in degrees.</summary>
    public float Cone { get; set; } = 50;

    /// <summary>The layers that it lights, bit n for layer n.</summary>
    public int Layers { get; set; } = ~0;

    public static Light Point(Color color, float intensity, float range) =>
        new()
        {
            Color = color,
            Intensity = intensity,
            Range = range,
        };

    public static Light Sun(Color color, float intensity) =>
        new()
        {
            Kind = LightKind.Sun,
            Color = color,
            Intensity = intensity,
        };
}
