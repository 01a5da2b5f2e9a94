using Fractura.Art.Items;

namespace Fractura.Art.Interface;

/// <summary>The pictures of the controls, in white to be tinted, and of the items, in colour.</summary>
public static class Icons
{
    private static readonly Texture[] Signs = [.. Enum.GetValues<Icon>().Select(Sign)];

    private static readonly Texture[] Things =
    [
        .. Enum.GetValues<Item>().Select(item => Thing(pen => ItemDrawings.Draw(pen, item))),
    ];

    public static Texture ShortJetpack { get; } = Thing(ItemDrawings.ShortJetpack);

    public static Texture Of(Icon icon) => Signs[(int)icon];

    public static Texture Of(Item item) => Things[(int)item];

    private static Texture Sign(Icon icon) =>
        Pen.Paint(24, 24, 4, pen => pen.Line(IconShapes.Of(icon), 1.5f, 0xFFFFFFFF));

    private static Texture Thing(Action<Pen> draw) => Pen.Paint(100, 100, 4, draw);
}
