namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>The halls' colours, by which a player tells them apart.</summary>
internal static class TramThemes
{
    public static readonly Theme Azure = Theme.Station with
    {
        Wall = Surface.Hull.Tinted(0x78A4E0),
        Floor = Surface.Polished.Tinted(0x3C5C98),
        Trim = Color.Hex(0x2C4478),
        Accent = Color.Hex(0x2078E8),
    };

    public static readonly Theme Coral = Theme.Industrial with
    {
        Wall = Surface.Ribbed.Tinted(0xD86858),
        Ceiling = Surface.Hull.Tinted(0x80585C),
        Floor = Surface.Polished.Tinted(0x704848),
        Trim = Color.Hex(0x503438),
        Casing = Color.Hex(0xD0BCB0),
        Accent = Color.Hex(0xE04028),
        Glow = Color.Hex(0xFF6040),
        Sky = Color.Hex(0x705C64),
    };

    public static readonly Theme Mint = Theme.Clinical with
    {
        Wall = Surface.Hull.Tinted(0x98E0C8),
        Floor = Surface.Polished.Tinted(0x3C7868),
        Trim = Color.Hex(0x38705C),
        Accent = Color.Hex(0x18A870),
        Glow = Color.Hex(0x60FFC0),
        Sky = Color.Hex(0x58786C),
        Ground = Color.Hex(0x40584C),
    };

    public static readonly Theme Orchid = Theme.Lounge with
    {
        Wall = Surface.Hexagons.Tinted(0xB878C0),
        Ceiling = Surface.Hexagons.Tinted(0x786890),
        Floor = Surface.Polished.Tinted(0x684880),
        Trim = Color.Hex(0x482C58),
        Accent = Color.Hex(0xC840B0),
        Glow = Color.Hex(0xFF78E0),
        Sky = Color.Hex(0x685884),
    };

    public static readonly Theme Amber = Theme.Industrial with
    {
        Wall = Surface.Hull.Tinted(0xB09048),
        Ceiling = Surface.Ribbed.Tinted(0x706048),
        Floor = Surface.Polished.Tinted(0x50442C),
        Trim = Color.Hex(0x38342C),
        Glow = TramLights.colAmarillo,
        Sky = Color.Hex(0x645C50),
    };

    public static readonly Theme Fluorescent = Theme.Neon with
    {
        Wall = Surface.Hull.Tinted(0x604890),
        Ceiling = Surface.Hexagons.Tinted(0x584088),
        Accent = Color.Hex(0x30D040),
        Glow = Color.Hex(0xA050FF),
        Key = Color.Hex(0xB080FF),
        Fill = Color.Hex(0x70FF90),
    };

    public static readonly Theme Tunnel = Theme.Industrial with
    {
        Floor = Surface.Tiles.Tinted(0x707884),
        Glow = Color.Hex(0x70D8FF),
        Key = Color.Hex(0xA0D0FF),
        Fill = Color.Hex(0xFFB070),
        Fog = Color.Hex(0x38688C),
    };
}
