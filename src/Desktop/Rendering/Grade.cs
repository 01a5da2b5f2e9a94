namespace Fractura.Desktop.Rendering;

/// <summary>What a level of graphics quality pays for.</summary>
/// <param name="Scale">The size of the 3D picture, against the canvas.</param>
/// <param name="Smallest">Models that fill less of the picture's height than this are left out.</param>
internal sealed record Grade(float Scale, int MostLamps, bool Relief, bool MirrorFloors, bool Smoothing, float Smallest)
{
    private static readonly Grade High = new(1, LampSlots.Most, true, true, true, 0.001f);
    private static readonly Grade Medium = High with { MostLamps = 8, MirrorFloors = false };
    private static readonly Grade Low = new(2 / 3f, 8, false, false, false, 0.003f);

    public static Grade Of(Quality quality) =>
        quality switch
        {
            Quality.Low => Low,
            Quality.Medium => Medium,
            _ => High,
        };
}
