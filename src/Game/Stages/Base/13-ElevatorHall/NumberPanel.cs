namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>The hall's controls: the two arrows, the panel for the elevator's number, and the error notice.</summary>
public sealed class NumberPanel
{
    private static readonly Color Alarm = Color.Hex(0xFF5A48);

    public NumberPanel(Node canvas, Textos texts)
    {
        Interfaz = canvas.AddGroup(nameof(Interfaz), shown: false);
        // The arrows only look aside, and say so: Tom stays where he is.
        foreach (
            var (name, place, icon, swing) in new[]
            {
                ("Izquierda", Anchor.BottomLeft.At(90, 84), Icon.Left, Swing.Anticlockwise),
                ("Derecha", Anchor.BottomRight.At(-90, 84), Icon.Right, Swing.Clockwise),
            }
        )
        {
            var arrow = Interfaz.AddIconButton(name, place, icon, () => Swung?.Invoke(swing));
            arrow.Node.AddIcon(Icon.Eye, Anchor.Top.At(0, 26, 30, 30), Palette.Ice);
            arrow.Node.AddHeading(
                "Mirar",
                Anchor.Bottom.At(0, -26, 96, 20),
                () => texts.Pick("MIRAR", "LOOK"),
                14,
                Palette.Ice
            );
        }
        Vistazo = canvas
            .AddCaption(
                nameof(Vistazo),
                Anchor.Bottom.At(0, 48, 620, 56),
                () =>
                    texts.Pick(
                        "Un vistazo a los elevadores de al lado: la vista vuelve sola",
                        "A look at the elevators beside: the view comes back by itself"
                    ),
                19,
                shown: false
            )
            .Node;
        Interfaz.AddIconButton("BotInput", Anchor.BottomRight.At(-200, 84), Icon.Keypad, () => Toggled?.Invoke(true));

        // It lies high, over the ceiling, clear of the number plates, of the cars below them and of Tom, and hides
        // with the arrows so that nothing is confirmed in mid swing.
        Input = Interfaz.AddPanel(nameof(Input), Anchor.Top.At(0, -128, 644, 224), shown: false);
        Input.AddText("mensaje", Anchor.Top.At(0, -36, 580, 36), () => texts.SalaAscP1, 22);
        var fields = Input.AddDigitFields("Cifra", Anchor.BottomLeft.At(110, 88), 2);
        Input
            .AddKeypad("Teclado", Anchor.BottomRight.At(-230, 88), fields)
            .AddIconButton("Confirma", Place.Sized(60, 60), Icon.Check, Confirm);
        (inputUno, inputDos) = (fields[0], fields[1]);
        (inputUno.Typed, inputUno.Submitted, inputDos.Submitted) = (inputDos.Focus, Confirm, Confirm);

        Avisos = canvas.AddPanel(nameof(Avisos), Anchor.Bottom.At(0, 96, 560, 104), shown: false);
        Avisos.AddIcon(Icon.Warning, Anchor.Left.At(64, 0, 52, 52), Alarm);
        Avisos.AddHeading("ErrorTx", Anchor.Center.At(36, 0, 420, 50), () => texts.SalaAscP2, 30, Alarm);
        AvisoTapa = Avisos.AddPicture(nameof(AvisoTapa), Place.Fill(14), null, Color.Clear);
    }

    /// <summary>Told when an arrow is pressed.</summary>
    public Action<Swing>? Swung { get; set; }

    /// <summary>Told true when the panel is asked for, and false when its number is confirmed.</summary>
    public Action<bool>? Toggled { get; set; }

    /// <summary>Says, while the view is turned aside, that it is only a look.</summary>
    public Node Vistazo { get; }

    /// <summary>All the controls.</summary>
    public Node Interfaz { get; }
    public Node Input { get; }
    public InputField inputUno { get; }
    public InputField inputDos { get; }

    /// <summary>The error notice, and the cover that blinks over it.</summary>
    public Node Avisos { get; }
    public Image AvisoTapa { get; }

    private void Confirm() => Toggled?.Invoke(false);
}
