/*
 * Gives the tunnel and each hall a Theme, which the set builders pass to SetBuilder and also read
 * directly for lamps, floor lines and decals. Each is a copy of a stock theme with some values
 * replaced, so whatever is not named here follows the stock theme, which itself stays unchanged.
 */
namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>The halls' colours, by which a player tells them apart. Each is set off by its opposite.</summary>
internal static class TramThemes
{
    /// <summary>
    /// Glow is not set, so it stays that of Station; the warm Key stands against the blue surfaces
    /// and Fill.
    /// </summary>
    public static readonly Theme Azure = Theme.Station with
    {
        Wall = Surface.Hull.Tinted(0xB8BCC8),
        Ceiling = Surface.Ribbed.Tinted(0x3860C8),
        Floor = Surface.Polished.Tinted(0x28488C),
        Trim = Color.Hex(0x203870),
        Casing = Color.Hex(0x6898E0),
        Accent = Color.Hex(0x1860E0),
        Key = Color.Hex(0xFFC888),
        Fill = Color.Hex(0x4898FF),
        Sky = Color.Hex(0x445888),
        Ground = Color.Hex(0x384C80),
    };

    /// <summary>
    /// Key is left to Industrial, while Fill is a cool blue against the red walls.
    /// </summary>
    public static readonly Theme Coral = Theme.Industrial with
    {
        Wall = Surface.Ribbed.Tinted(0xD05C48),
        Ceiling = Surface.Hull.Tinted(0x587080),
        Floor = Surface.Tiles.Tinted(0x485460),
        Trim = Color.Hex(0x384450),
        Casing = Color.Hex(0xB8B4B0),
        Accent = Color.Hex(0xE04028),
        Glow = Color.Hex(0xFF6040),
        Fill = Color.Hex(0x88B8FF),
        Sky = Color.Hex(0x445464),
        Ground = Color.Hex(0x384450),
    };

    /// <summary>
    /// Key is warm and Fill cool, on either side of the green.
    /// </summary>
    public static readonly Theme Mint = Theme.Clinical with
    {
        Wall = Surface.Clinical.Tinted(0xD0CCB0),
        Ceiling = Surface.Hexagons.Tinted(0x40A088),
        Floor = Surface.Tiles.Tinted(0x286858),
        Trim = Color.Hex(0x245C4C),
        Casing = Color.Hex(0x78C0A0),
        Accent = Color.Hex(0x108858),
        Glow = Color.Hex(0x60FFC0),
        Key = Color.Hex(0xF0C890),
        Fill = Color.Hex(0x88C0F0),
        Sky = Color.Hex(0x4C6068),
        Ground = Color.Hex(0x385048),
    };

    /// <summary>
    /// Casing, Key and Ground come from Lounge.
    /// </summary>
    public static readonly Theme Orchid = Theme.Lounge with
    {
        Wall = Surface.Hexagons.Tinted(0x9850A0),
        Ceiling = Surface.Hexagons.Tinted(0x384880),
        Floor = Surface.Polished.Tinted(0x303058),
        Trim = Color.Hex(0xA87C48),
        Accent = Color.Hex(0xC840B0),
        Glow = Color.Hex(0xFF78E0),
        Fill = Color.Hex(0x58B8FF),
        Sky = Color.Hex(0x4C4870),
    };

    /// <summary>
    /// Glow is the very yellow that TramLights gives the trams' stripes and headlamps in this
    /// phase, so a change there recolours both. AmberHall also hangs its own lights in Key and
    /// Fill, since its room has a Brightness of 0.
    /// </summary>
    public static readonly Theme Amber = Theme.Industrial with
    {
        Wall = Surface.Hull.Tinted(0x8890A0),
        Ceiling = Surface.Ribbed.Tinted(0x586478),
        Floor = Surface.Tiles.Tinted(0x54504C),
        Trim = Color.Hex(0x383C48),
        Casing = Color.Hex(0xC09838),
        Glow = TramLights.colAmarillo,
        Key = Color.Hex(0xFFB848),
        Fill = Color.Hex(0x88B0F0),
        Sky = Color.Hex(0x48587C),
        Ground = Color.Hex(0x38405C),
    };

    /// <summary>
    /// Floor and Trim stay those of Neon. The green and purple echo the two colours between which
    /// TramLights flashes.
    /// </summary>
    public static readonly Theme Fluorescent = Theme.Neon with
    {
        Wall = Surface.Hull.Tinted(0x604890),
        Ceiling = Surface.Hexagons.Tinted(0x584088),
        Accent = Color.Hex(0x30D040),
        Glow = Color.Hex(0xA050FF),
        Key = Color.Hex(0xB080FF),
        Fill = Color.Hex(0x70FF90),
    };

    /// <summary>
    /// The one theme here that sets Fog, to go with the fog that the tunnel's builder turns on in
    /// its air. Key is cool and Fill warm, the reverse of Amber.
    /// </summary>
    public static readonly Theme Tunnel = Theme.Industrial with
    {
        Floor = Surface.Tiles.Tinted(0x707884),
        Glow = Color.Hex(0x70D8FF),
        Key = Color.Hex(0xA0D0FF),
        Fill = Color.Hex(0xFFB070),
        Fog = Color.Hex(0x38688C),
    };
}
