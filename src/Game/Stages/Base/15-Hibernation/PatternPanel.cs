namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>The face of the revival console: nine pads and a confirm button, on the right so that the coffin shows.</summary>
public sealed class PatternPanel
{
    public static readonly Color Idle = Color.Bytes(160, 160, 160);
    public static readonly Color Lit = Color.Bytes(120, 255, 0);

    private const float Spacing = 122;

    /// <summary>The longest pattern, which the row of entry lights is made for.</summary>
    public const int LongestPattern = 7;

    /// <summary>A wrong answer's colour, on the pads and in the verdict.</summary>
    public static readonly Color Wrong = Color.Bytes(255, 60, 40);

    private static readonly Texture Valve = Texture.Paint(
        384,
        384,
        canvas =>
        {
            canvas.Circle(192, 192, 168, Palette.Ice, 26);
            canvas.Circle(192, 192, 140, Palette.Slate, 4);
            for (var spoke = 0; spoke < 5; spoke++)
            {
                canvas.Line(192, 192, 192, 30, Palette.Ice, 18);
                canvas.Circle(192, 24, 21, spoke == 0 ? Lit : Palette.Snow);
                canvas.RotateDegrees(72, 192, 192);
            }
            canvas.Circle(192, 192, 46, Palette.Snow);
            canvas.Circle(192, 192, 24, Palette.Night);
        },
        repeats: false
    );

    public PatternPanel(Node canvas, Textos texts)
    {
        Node = canvas.AddGroup("Puzzle", shown: false);
        Exit = Node.AddIconButton("Salir", Anchor.BottomLeft.At(96, 96), Icon.Back);
        var face = Node.AddPanel("Face", Anchor.Center.At(250, -10, 470, 620));

        MenInterfaz = face.AddGroup("MenInterfaz");
        MenInterfaz.AddIcon(Icon.Keypad, Anchor.Top.At(0, -140, 110, 110), Palette.Ice);
        MenInterfaz.AddText("Mensaje", Anchor.Center.At(0, -10, 380, 190), () => texts.SalaHibP1, 28);
        Continuar = MenInterfaz.AddTextButton("Continuar", Anchor.Bottom.At(0, 90), () => texts.MenGen9);

        BotInterfaz = face.AddGroup("BotInterfaz", shown: false);
        panRes = BotInterfaz.AddPicture("panRes", Anchor.TopLeft.At(70, -56, 40, 40), Skins.Dot, Idle);
        ResText = BotInterfaz.AddHeading("ResText", Anchor.TopRight.At(-84, -56, 90, 44), size: 30);
        Turno = BotInterfaz.AddHeading("Turno", Anchor.Top.At(-6, -56, 220, 44), () => texts.SalaHibP2, 26, Lit).Node;
        Turno.Shown = false;
        Controls =
        [
            .. Enumerable.Range(0, 9).Select(AddPad),
            BotInterfaz.AddIconButton("Confirma", Anchor.Bottom.At(0, 78, 100, 100), Icon.Check),
        ];
        foreach (var control in Controls)
            (control.DisabledOpacity, control.Image.Color) = (1, Idle);
        Halos = [.. Controls.Take(9).Select(pad => AddHalo(pad.Node))];
        Steps =
        [
            .. Enumerable
                .Range(0, LongestPattern)
                .Select(step =>
                    BotInterfaz.AddPicture($"Paso{step + 1}", Anchor.Center.At(0, -164, 20, 20), Skins.Dot, Idle)
                ),
        ];

        Verdict = face.AddGroup("Veredicto", shown: false);
        Verdict.AddPicture("Fondo", Anchor.Center.At(0, 30, 400, 150), null, Palette.Night.WithAlpha(0.88f));
        VerdictTx = Verdict.AddText("VeredictoTx", Anchor.Center.At(0, 30, 380, 140), () => "", 34);

        Wheel = face.AddPicture("Rueda", Place.Sized(380, 380), Valve).Node;
        Wheel.Shown = false;

        // The wheel turns by itself; the words say so, lest the player try to turn it.
        WheelTx = face.AddText(
            "RuedaTx",
            Anchor.Bottom.At(0, 56, 420, 50),
            () => texts.Pick("Reanimación en curso…", "Revival under way…"),
            26,
            Lit
        ).Node;
        WheelTx.Shown = false;
    }

    public Node Node { get; }
    public Button Exit { get; }

    /// <summary>The instructions.</summary>
    public Node MenInterfaz { get; }

    /// <summary>The button that goes on.</summary>
    public Button Continuar { get; }

    /// <summary>The pads, with the lights and labels round them.</summary>
    public Node BotInterfaz { get; }

    /// <summary>The nine pads and, last, the confirm button.</summary>
    public IReadOnlyList<Button> Controls { get; }

    /// <summary>"Your turn".</summary>
    public Node Turno { get; }

    /// <summary>The result light.</summary>
    public Image panRes { get; }

    /// <summary>The score.</summary>
    public Label ResText { get; }
    public Node Wheel { get; }

    /// <summary>What the turning wheel means.</summary>
    public Node WheelTx { get; }

    /// <summary>The light behind each pad, which shows it pressed.</summary>
    public IReadOnlyList<Node> Halos { get; }

    /// <summary>One light for each key of the pattern: lit as the pattern is shown, and again as it is entered.</summary>
    public IReadOnlyList<Image> Steps { get; }

    /// <summary>What an answer came to, over the pads, until the next pattern is shown.</summary>
    public Node Verdict { get; }
    public Label VerdictTx { get; }

    /// <summary>Shows as many entry lights as the pattern has keys, the first so many of them lit.</summary>
    public void ShowSteps(int length, int lit, Color color)
    {
        const float Gap = 30;
        foreach (var (index, step) in Steps.Index())
        {
            step.Node.Shown = index < length;
            step.Node.LocalPosition = step.Node.LocalPosition with { X = (index - (length - 1) / 2f) * Gap };
            step.Color = index < lit ? color : Idle.WithAlpha(0.35f);
        }
    }

    private static Node AddHalo(Node pad)
    {
        var halo = pad.AddPicture("Halo", Place.Sized(150, 150), Skins.Glow, Lit.WithAlpha(0.85f)).Node;
        halo.Shown = false;
        return halo;
    }

    private Button AddPad(int index) =>
        BotInterfaz.AddTile(
            $"P{index + 1}",
            Anchor.Center.At((index % 3 - 1) * Spacing, 30 + (1 - index / 3) * Spacing, 110, 110),
            $"{index + 1}"
        );
}
