namespace Fractura.Art.Surfaces;

/// <summary>The mood of a place: what it is built of and how it is lit. Vary a ready one by <c>with</c>.</summary>
public sealed record Theme
{
    /// <summary>Steel blue, with cyan strips against amber.</summary>
    public static readonly Theme Station = new();

    /// <summary>Cream padding, walnut and lamplight.</summary>
    public static readonly Theme Cabin = new()
    {
        Wall = Surface.Padded.Tinted(0xD9CDBA),
        Ceiling = Surface.Clinical.Tinted(0xC4BAAC),
        Floor = Surface.Polished.Tinted(0x7A6656),
        Trim = Color.Hex(0x5A4C46),
        Casing = Color.Hex(0xE2DACB),
        Accent = Color.Hex(0x2F8088),
        Glow = Color.Hex(0xFFB870),
        Key = Color.Hex(0xFFD8AC),
        Fill = Color.Hex(0x8CB8F0),
        Sky = Color.Hex(0x625A5A),
        Ground = Color.Hex(0x524238),
        Fog = Color.Hex(0x20160F),
    };

    /// <summary>Worn steel and safety yellow under sodium lamps.</summary>
    public static readonly Theme Industrial = new()
    {
        Wall = Surface.Ribbed.Tinted(0x9AA4A2),
        Ceiling = Surface.Hull.Tinted(0x747C80),
        Floor = Surface.Deck.Tinted(0x9298A0),
        Trim = Color.Hex(0x4C5256),
        Casing = Color.Hex(0x7E908E),
        Accent = Color.Hex(0xE6AC22),
        Glow = Color.Hex(0xFFAA48),
        Key = Color.Hex(0xFFD49C),
        Fill = Color.Hex(0x62C0DC),
        Sky = Color.Hex(0x4C5A64),
        Ground = Color.Hex(0x383634),
        Fog = Color.Hex(0x141E22),
    };

    /// <summary>The industrial mood with the red lights on.</summary>
    public static readonly Theme Alarm = Industrial with
    {
        Glow = Color.Hex(0xFF3424),
        Key = Color.Hex(0xFF5238),
        Fill = Color.Hex(0x5C88C8),
        Sky = Color.Hex(0x4E4450),
        Ground = Color.Hex(0x3E2628),
        Fog = Color.Hex(0x280A0A),
    };

    /// <summary>Bright white with a touch of teal.</summary>
    public static readonly Theme Clinical = new()
    {
        Wall = Surface.Clinical,
        Ceiling = Surface.Hexagons,
        Floor = Surface.Polished.Tinted(0x9CB0C4),
        Trim = Color.Hex(0x94A2B2),
        Casing = Color.Hex(0xEEF2F6),
        Accent = Color.Hex(0x1CA0B0),
        Glow = Color.Hex(0x78D8FF),
        Key = Color.Hex(0xB0BCC8),
        Fill = Color.Hex(0xC0B4A4),
        Sky = Color.Hex(0x7C8A9C),
        Ground = Color.Hex(0x707C8C),
        Fog = Color.Hex(0x8CA4B8),
    };

    /// <summary>Dim indigo and gold.</summary>
    public static readonly Theme Lounge = new()
    {
        Wall = Surface.Hexagons.Tinted(0x70749C),
        Ceiling = Surface.Padded.Tinted(0x646488),
        Floor = Surface.Polished.Tinted(0x5A5C7C),
        Trim = Color.Hex(0x3A3A52),
        Casing = Color.Hex(0xB4B2C4),
        Accent = Color.Hex(0xA8485C),
        Glow = Color.Hex(0xFFC47C),
        Key = Color.Hex(0xFFD8A8),
        Fill = Color.Hex(0x8884FF),
        Sky = Color.Hex(0x505278),
        Ground = Color.Hex(0x3C3448),
        Fog = Color.Hex(0x121026),
    };

    /// <summary>Black gloss drawn in magenta and cyan.</summary>
    public static readonly Theme Neon = new()
    {
        Wall = Surface.Hull.Tinted(0x484860),
        Ceiling = Surface.Hexagons.Tinted(0x3C3C52),
        Floor = Surface.Polished.Tinted(0x2A2A3C),
        Trim = Color.Hex(0x282838),
        Casing = Color.Hex(0x4A4C66),
        Accent = Color.Hex(0x24C8E8),
        Glow = Color.Hex(0xFF48CC),
        Key = Color.Hex(0x58D0FF),
        Fill = Color.Hex(0xF060E0),
        Sky = Color.Hex(0x484470),
        Ground = Color.Hex(0x302844),
        Fog = Color.Hex(0x120A24),
    };

    /// <summary>Pale frames, daylight and green mist.</summary>
    public static readonly Theme Garden = new()
    {
        Wall = Surface.Clinical.Tinted(0xB4C4BC),
        Ceiling = Surface.Pane,
        Floor = Surface.Tiles.Tinted(0x8C9890),
        Trim = Color.Hex(0x8C9C98),
        Casing = Color.Hex(0xD8E0D8),
        Accent = Color.Hex(0xD88C3C),
        Glow = Color.Hex(0xA8FFB8),
        Key = Color.Hex(0xFFF0C8),
        Fill = Color.Hex(0x84D8D0),
        Sky = Color.Hex(0x6C888C),
        Ground = Color.Hex(0x3C5040),
        Fog = Color.Hex(0x305450),
    };

    public Material Wall { get; init; } = Surface.Hull.Tinted(0xA4AEBE);
    public Material Ceiling { get; init; } = Surface.Ribbed.Tinted(0x909CB0);
    public Material Floor { get; init; } = Surface.Polished.Tinted(0x5E6A80);

    /// <summary>The colour of ribs, frames and other structure.</summary>
    public Color Trim { get; init; } = Color.Hex(0x4E586C);

    /// <summary>The colour of the bodies of machines and furniture.</summary>
    public Color Casing { get; init; } = Color.Hex(0xB4BECC);

    /// <summary>The colour of stripes, cushions and the odd pipe.</summary>
    public Color Accent { get; init; } = Color.Hex(0xE8782C);

    /// <summary>The colour of light strips and screens.</summary>
    public Color Glow { get; init; } = Color.Hex(0x50CCFF);

    /// <summary>The colour of the main lamps.</summary>
    public Color Key { get; init; } = Color.Hex(0xA8D0FF);

    /// <summary>The colour of the lamps that are set against the main ones.</summary>
    public Color Fill { get; init; } = Color.Hex(0xFFB070);

    public Color Sky { get; init; } = Color.Hex(0x505E7A);
    public Color Ground { get; init; } = Color.Hex(0x384054);
    public Color Fog { get; init; } = Color.Hex(0x0E1A2E);

    /// <summary>The ambient light and the fog, which hides all at a distance.</summary>
    public Atmosphere Atmosphere(float fogEnd = 60) =>
        new()
        {
            Sky = Sky,
            Ground = Ground,
            Fog = true,
            FogColor = Fog,
            FogStart = fogEnd / 12,
            FogEnd = fogEnd,
        };
}
