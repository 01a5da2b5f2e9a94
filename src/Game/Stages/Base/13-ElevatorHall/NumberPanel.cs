namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>The hall's controls: the two arrows, the panel for the elevator's number, and the error notice.</summary>
public sealed class NumberPanel
{
    private static readonly Color Alarm = Color.Hex(0xFF5A48);

    public NumberPanel(Node canvas, Textos texts)
    {
        Interfaz = canvas.AddGroup(nameof(Interfaz), shown: false);
        Interfaz.AddIconButton(
            "Izquierda",
            Anchor.BottomLeft.At(90, 84),
            Icon.Left,
            () => Swung?.Invoke(Swing.Anticlockwise)
        );
        Interfaz.AddIconButton(
            "Derecha",
            Anchor.BottomRight.At(-90, 84),
            Icon.Right,
            () => Swung?.Invoke(Swing.Clockwise)
        );
        Interfaz.AddIconButton("BotInput", Anchor.BottomRight.At(-200, 84), Icon.Keypad, () => Toggled?.Invoke(true));

        // It hides with the arrows, so that no number is confirmed in the middle of a swing.
        Input = Interfaz.AddPanel(nameof(Input), Anchor.BottomRight.At(-200, 364, 330, 430), shown: false);
        Input.AddText("mensaje", Anchor.Top.At(0, -48, 280, 60), () => texts.SalaAscP1, 21);
        var fields = Input.AddDigitFields("Cifra", Anchor.Top.At(-48, -140), 2);
        Input.AddKeypad("Teclado", Anchor.Bottom.At(0, 122), fields, columns: 4);
        Input.AddIconButton("Confirma", Anchor.Top.At(94, -140, 80, 80), Icon.Check, Confirm);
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
