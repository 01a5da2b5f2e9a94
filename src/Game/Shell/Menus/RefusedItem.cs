namespace Fractura.Game.Shell.Menus;

/// <summary>
/// A line over the scene, left after the menu has closed, that says the item just chosen is of no use there: the
/// menu's own red mark is gone too soon for a player who looked away.
/// </summary>
public sealed class RefusedItem : Script
{
    public const string NodeName = "ItemRefused";

    // Long enough to be read after the menu has gone, by a player looking back at the scene.
    public const float Seconds = 4;

    private Label text = null!;
    private float shown;

    /// <summary>Shows the line for an item, on the stage's interface or, where given, on another layer.</summary>
    public static void Show(World world, MenuItem entry, Node? parent = null)
    {
        parent ??= world.Scenes.FindTagged(Landmarks.StageCanvasTag);
        if (parent is null)
            return;
        var texts = world.Textos;
        var line = parent.Below<RefusedItem>().FirstOrDefault();
        if (line is null)
        {
            var caption = parent.AddCaption(NodeName, Anchor.Bottom.At(0, 214, 620, 60), size: 22);
            caption.Node.Get<Image>().Color = Palette.Danger;
            line = caption.Node.Add(new RefusedItem { text = caption.Label });
        }
        line.text.Source = () => texts.Pick($"{entry.Spanish}: aquí no sirve", $"{entry.English}: no use here");
        (line.Node.Shown, line.shown) = (true, 0);
    }

    protected override void Step()
    {
        if (Node.Shown && (shown += Dt) > Seconds)
            Node.Shown = false;
    }
}
