namespace Fractura.Game.Shell.Staging;

/// <summary>A panel beside the menu button that names an item to take from it, and points at the button.</summary>
public static class MenuAdvice
{
    public const string NodeName = "Advice";

    public static Node AddTo(Node parent, Textos texts, Item item, string spanish, string english, float height = 88)
    {
        var panel = parent.AddPanel(
            NodeName,
            Anchor.TopRight.At(-316, -20 - height / 2, 392, height),
            tint: Palette.Amber
        );
        panel.AddPicture("Item", Anchor.Left.At(52, 0, 64, 64), Icons.Of(item), Color.White);
        panel.AddText("Words", Place.Inset(92, 10, 60, 10), () => texts.Pick(spanish, english), 21);
        panel.AddIcon(Icon.Right, Anchor.Right.At(-36, 0, 44, 44), Palette.Amber);
        return panel;
    }
}
