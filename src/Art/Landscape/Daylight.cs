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
        Color.Hex(0xE6F4FF),
        Color.Hex(0x24488C),
        Color.Hex(0x24508E),
        Color.Hex(0xA8D8FF)
    );

    public static readonly Daylight Dawn = new(
        new Vector3(0.62f, 0.17f, -0.77f).Unit,
        Color.Hex(0xFFCFA4),
        Color.Hex(0x38408A),
        Color.Hex(0x70508C),
        Color.Hex(0xFFD0B4)
    );
}
