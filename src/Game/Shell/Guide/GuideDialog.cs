namespace Fractura.Game.Shell.Guide;

/// <summary>What a dialog of the guide lets the player go on to.</summary>
public enum GuideOffer
{
    Nothing,
    Hint,
    Pass,
}

/// <summary>A word from the guide before an aid is spent.</summary>
public sealed class GuideDialog
{
    private readonly Label text;

    /// <param name="prefix">Begins the names of its text and buttons, to tell one dialog's from another's.</param>
    public GuideDialog(Node canvas, string name, string prefix, Icon icon)
    {
        var texts = canvas.World.SolTx;
        Node = canvas.AddShade(name, shown: false, darkness: 0.9f);
        var panel = Node.AddPanel("Panel", Place.Sized(860, 500));
        panel.AddIcon(icon, Anchor.Top.At(0, -58), Palette.Amber);
        text = panel.AddText(prefix + "Text", Place.Inset(60, 98, 60, 112));
        var buttons = panel.AddRow("Buttons", Anchor.Bottom.At(0, 62, 760, 56), gap: 24);
        Back = buttons.AddTextButton(prefix + "BotVolver", default, () => texts.Bot1, icon: Icon.Back);
        Hint = buttons.AddTextButton(prefix + "BotMas", default, () => texts.Bot5, icon: Icon.Eye);
        Pass = buttons.AddTextButton(prefix + "BotPasa", default, () => texts.Bot3, icon: Icon.Fast);
        Ok = buttons.AddTextButton(prefix + "BotOk", default, () => texts.infoBotOk, icon: Icon.Check);
        Hint.Image.Color = Pass.Image.Color = Palette.Amber;
    }

    public Node Node { get; }
    public Button Back { get; }
    public Button Hint { get; }
    public Button Pass { get; }
    public Button Ok { get; }

    public void Open(string message, GuideOffer offer)
    {
        text.Text = message;
        Back.Node.Shown = offer != GuideOffer.Nothing;
        Hint.Node.Shown = offer == GuideOffer.Hint;
        Pass.Node.Shown = offer == GuideOffer.Pass;
        Ok.Node.Shown = offer == GuideOffer.Nothing;
        Node.Shown = true;
    }
}
