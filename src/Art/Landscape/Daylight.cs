namespace Fractura.Art.Landscape;

/// <summary>An hour of the day on the moon's surface.</summary>
/// <param name="ToSun">The direction of the sun.</param>
/// <param name="Sun">The colour of ice that faces it.</param>
/// <param name="Shade">The colour of ice in shadow.</param>
/// <param name="Haze">The colour that the distance fades to.</param>
/// <param name="Plume">The colour of the geysers.</param>
public sealed record Daylight(Vector3 ToSun, Color Sun, Color Shade, Color Haze, Color Plume)
{
    public static readonly Daylight Evening = new(
        new Vector3(0.9f, 0.3f, 0.22f).Unit,
        Color.Hex(0xC8E2FC),
        Color.Hex(0x203C74),
        Color.Hex(0x24508E),
        Color.Hex(0xA8D8FF)
    );

    public static readonly Daylight FirstLight = new(
        new Vector3(0.95f, 0.17f, 0.2f).Unit,
        Color.Hex(0xF4BCA4),
        Color.Hex(0x124060),
        Color.Hex(0x126478),
        Color.Hex(0xA0F0F0)
    );

    public static readonly Daylight Dawn = new(
        new Vector3(0.62f, 0.23f, -0.77f).Unit,
        Color.Hex(0xFFD2A8),
        Color.Hex(0x30386E),
        Color.Hex(0x6C4C80),
        Color.Hex(0xFFD0B4)
    );
}
