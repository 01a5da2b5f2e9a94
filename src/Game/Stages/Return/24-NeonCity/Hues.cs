namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The colours of the city's districts, and of the things that a player has to find.</summary>
public static class Hues
{
    public static readonly Color Cyan = Color.Hex(0x14C8FF);
    public static readonly Color Magenta = Color.Hex(0xFF2CB4);
    public static readonly Color Aqua = Color.Hex(0x1CF0D2);
    public static readonly Color Blue = Color.Hex(0x4A78FF);
    public static readonly Color Orange = Color.Hex(0xFF7A22);
    public static readonly Color Mint = Color.Hex(0x3CFF9A);
    public static readonly Color Violet = Color.Hex(0xAC58FF);
    public static readonly Color Red = Color.Hex(0xFF2A30);
    public static readonly Color Yellow = Color.Hex(0xFFD21E);
    public static readonly Color Ice = Color.Hex(0xCFF0FF);

    /// <summary>The haze on the horizon, which far towers sink into.</summary>
    public static readonly Color Haze = Color.Hex(0x24124A);
}
