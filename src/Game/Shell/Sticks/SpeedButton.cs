namespace Fractura.Game.Shell.Sticks;

/// <summary>The button that switches a stick between fast and slow turning, with the speed that is on written above it.</summary>
public sealed class SpeedButton
{
    private readonly Label caption;
    private readonly Textos texts;

    public SpeedButton(Node parent, string name, Place place, Textos texts)
    {
        this.texts = texts;
        Button = parent.AddIconButton(name, place, Icon.Fast, null);
        caption = Button.Node.AddText("SpeedTx", Anchor.Top.At(0, 16, 170, 22), null, 15);
        caption.Shadowed = true;
        Show(fast: true);
    }

    public Button Button { get; }

    public void Show(bool fast)
    {
        Button.SetIcon(fast ? Icon.Fast : Icon.Slow);
        // It names the speed that is on, as a state, so that it doesn't read as what a press would do.
        caption.Source = fast
            ? () => texts.Pick("GIRO: RÁPIDO", "TURN: FAST")
            : () => texts.Pick("GIRO: LENTO", "TURN: SLOW");
    }
}
