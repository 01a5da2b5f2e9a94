namespace Fractura.Art.Interface;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>Lines, icons and the captions of buttons.</summary>
    public static readonly Color Ice = Color.Bytes(165, 215, 245);

    /// <summary>Running text.</summary>
    public static readonly Color Snow = Color.Hex(0xE2F1FB);

    /// <summary>Text of lesser weight.</summary>
    public static readonly Color Slate = Color.Hex(0x7C9CB6);

    /// <summary>What asks for attention: hints, the thing just won.</summary>
    public static readonly Color Amber = Color.Hex(0xFFC052);
    public static readonly Color Danger = Color.Hex(0xFF6A5E);
    public static readonly Color Success = Color.Hex(0x78F0A8);
    public static readonly Color Night = Color.Hex(0x040912);
}
