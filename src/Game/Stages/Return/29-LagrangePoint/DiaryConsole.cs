namespace Fractura.Game.Stages.Return.LagrangePoint;

/// <summary>The console's face. It stands to the right, clear of Tom and the anomaly.</summary>
public sealed class DiaryConsole
{
    public DiaryConsole(Node canvas, Textos texts)
    {
        Node = canvas.AddPanel("Pantalla", Anchor.Center.At(376, -48, 480, 500), shown: false);
        Node.AddHeading("TituloTx", Anchor.Top.At(0, -40, 420, 30), () => texts.CapsulaP5, 19);
        Node.AddRule(Anchor.Top.At(0, -66, 420, 2));
        DiarioTx = Node.AddText(nameof(DiarioTx), Anchor.Top.At(0, -240, 416, 300), size: 25);
        DiarioTx.Align = Anchor.TopLeft;
        Next = Node.AddTextButton("Boton", Anchor.Bottom.At(0, 56), () => texts.MenGen9);
        // A banner between two bars, which lets taps through: it asks for something, it is not a button.
        Avisos = Node.AddPicture(
            nameof(Avisos),
            Anchor.Center.At(0, -30, 416, 120),
            null,
            Color.Black.WithAlpha(0.3f)
        ).Node;
        Bars =
        [
            Avisos.AddPicture("Barra", Anchor.Top.At(0, 0, 416, 6), null, Color.White),
            Avisos.AddPicture("Barra", Anchor.Bottom.At(0, 0, 416, 6), null, Color.White),
        ];
        AvisosTx = Avisos.AddText(nameof(AvisosTx), Place.Fill(18), size: 26);
        AvisosTx.Face = Typeface.Bold;
        AvisosTx.Outline = CapsuleScript.BlinkRing;
        Ayuda = Avisos.AddGroup(nameof(Ayuda), shown: false);
        Ayuda.AddPicture(
            "IconoContenedor",
            Anchor.Bottom.At(-180, -56, 52, 52),
            Icons.Of(Item.FullContainer),
            Color.White
        );
        Ayuda
            .AddText(
                "Texto",
                Anchor.Bottom.At(28, -56, 360, 64),
                () =>
                    texts.Pick(
                        "Abre el menú (ME) y pulsa \"Contenedor lleno\".",
                        "Open the menu (ME) and click \"Full container\"."
                    ),
                19
            )
            .Align = Anchor.Left;
        FlechaMenu = canvas.AddHintArrow("FlechaMenu", Anchor.TopRight.At(-120, -64), Pointing.Right);
        FlechaMenu.Shown = false;
        Par = Node.AddGroup(nameof(Par), shown: false);

        // Neither lies where Next did, so that a hasty click doesn't make the choice. Under each, where it leads:
        // "go" in the question could be either way.
        M1 = Par.AddTextButton(nameof(M1), Anchor.Bottom.At(0, 196, 340, 56), () => texts.EjeP14);
        M2 = Par.AddTextButton(nameof(M2), Anchor.Bottom.At(0, 104, 340, 56), () => texts.EjeP15);
        (M1.Image.Color, M2.Image.Color) = (Palette.Danger, Palette.Amber);
        Lead("M1Tx", 154, () => texts.Pick("Volver a la estación", "Fly back to the station"), Palette.Danger);
        Lead(
            "M2Tx",
            62,
            () => texts.Pick("Saltar a la anomalía con el bloque", "Jump into the anomaly with the block"),
            Palette.Amber
        );

        void Lead(string name, float y, Func<string> words, Color colour) =>
            Par.AddText(name, Anchor.Bottom.At(0, y, 400, 24), words, 17, colour).Align = Anchor.Center;
    }

    public Node Node { get; }

    /// <summary>The diary's text.</summary>
    public Label DiarioTx { get; }
    public Button Next { get; }

    /// <summary>The warning box and its text.</summary>
    public Node Avisos { get; }
    public Label AvisosTx { get; }

    /// <summary>The bars over and under the warning, in its colour.</summary>
    public Image[] Bars { get; }

    /// <summary>Under the call to load the container: where it is, and an arrow to the menu.</summary>
    public Node Ayuda { get; }
    public Node FlechaMenu { get; }

    /// <summary>The pair of choices: ABORT MISSION and CONTINUE MISSION.</summary>
    public Node Par { get; }
    public Button M1 { get; }
    public Button M2 { get; }

    /// <summary>Makes the buttons inert (false) or gives them back (true).</summary>
    public void desactiva(bool des) => Next.Interactable = M1.Interactable = M2.Interactable = des;
}
