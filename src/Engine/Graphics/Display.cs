namespace Fractura.Engine.Graphics;

public enum Quality
{
    Low,
    Medium,
    High,
}

/// <summary>What the game knows of the window, and what it asks of it.</summary>
public sealed class Display
{
    /// <summary>The height of the picture in canvas units, whatever the window's size.</summary>
    public const float Height = 720;
    public const float NarrowestWidth = 1280;

    /// <summary>The width in canvas units: 1280, or more in a window wider than 16:9.</summary>
    public float Width { get; set; } = NarrowestWidth;

    public Vector2 Size => new(Width, Height);

    /// <summary>Real pixels to a canvas unit.</summary>
    public float Density { get; set; } = 1;

    public Quality Quality { get; set; } = Quality.High;

    /// <summary>Asks the window to keep the screen from sleeping.</summary>
    /// <summary>
    /// Photographs that are likely to be looked at soon. The renderer takes them after those in view, so that a page
    /// of them opens with its pictures ready. Empty them again once they are no longer likely.
    /// </summary>
    public IReadOnlyList<Photograph> Foreseen { get; set; } = [];

    public bool StaysAwake { get; set; }
}
