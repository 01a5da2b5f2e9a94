namespace Fractura.Art.Items;

/// <summary>What the items are made of. Their colours are in their vertices.</summary>
internal static class ItemMaterials
{
    public static readonly Material Paint = new Material { Gloss = 0.6f }.Shared();
    public static readonly Material Metal = new Material { Gloss = 0.85f, Metallic = 0.35f }.Shared();

    public static readonly Material Glass = new Material
    {
        Color = Color.Hex(0xBFE6FF, 0.16f),
        Rim = Color.Hex(0x7FB8D8),
        Gloss = 1,
        Blend = Blend.Alpha,
    }.Shared();

    public static readonly Color Graphite = Color.Hex(0x2B313B);
    public static readonly Color Steel = Color.Hex(0xC3CCD6);
    public static readonly Color Gold = Color.Hex(0xFFCB52);
    public static readonly Color Amber = Color.Hex(0xFF7D1A);
    public static readonly Color Cyan = Color.Hex(0x22C8FF);

    /// <summary>A glowing material of the item's own, which a stage may change.</summary>
    public static Material Light(Color color, float glow = 2.4f) =>
        new()
        {
            Color = color * 0.2f,
            Emission = color,
            Glow = glow,
        };
}
