namespace Fractura.Desktop.Rendering;

/// <summary>What a level of graphics quality pays for.</summary>
/// <param name="Scale">The size of the 3D picture, against the canvas.</param>
/// <param name="Smallest">Models that fill less of the picture's height than this are left out.</param>
/// <param name="SpeckSide">In software, triangles up to so many pixels across are lit at their vertices.</param>
/// <param name="LargestPiece">A piece of a mesh that fills more of the picture's height is drawn in halves.</param>
/// <param name="BloomLevels">How many blurs, each twice as wide as the last, make a halo.</param>
internal sealed record Grade(
    float Scale,
    int MostLamps,
    bool Relief,
    bool MirrorFloors,
    bool Smoothing,
    float Smallest,
    float SpeckSide,
    float LargestPiece,
    int BloomLevels
)
{
    private static readonly Grade High = new(1, LampSlots.Most, true, true, true, 0.001f, 32, 0.5f, Bloom.MostLevels);
    private static readonly Grade Medium = High with { MostLamps = 8, MirrorFloors = false };
    private static readonly Grade Low = new(2 / 3f, 8, false, false, false, 0.003f, 48, 0.7f, Bloom.MostLevels);

    /// <summary>A software driver shades pixels on its own threads; with fewer, the greenhouse and the laboratory
    /// would miss the frame. The smoothing hides the enlargement.</summary>
    private static readonly Grade HighInSoftware = High with { Scale = 0.85f };

    /// <summary>A software driver pays dearly for every pass and every draw, however small.</summary>
    private static readonly Grade LowInSoftware = new(0.5f, 4, false, false, false, 0.008f, 100, 3, 2);

    /// <summary>For what is seen in a mirror or a probe.</summary>
    public static Grade Reflected { get; } =
        Low with
        {
            MostLamps = 4,
            Smallest = 0.015f,
            SpeckSide = 100,
            LargestPiece = 1,
        };

    public static Grade Of(Quality quality, bool inSoftware = false) =>
        quality switch
        {
            Quality.Low => inSoftware ? LowInSoftware : Low,
            Quality.Medium => Medium,
            _ => inSoftware ? HighInSoftware : High,
        };
}
