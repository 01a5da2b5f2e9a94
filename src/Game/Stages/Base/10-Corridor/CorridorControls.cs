namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>The corridor's buttons and its hint. All begin hidden.</summary>
public sealed class CorridorControls
{
    public CorridorControls(Node canvas, Textos texts)
    {
        botonesMueve = canvas.AddGroup(nameof(botonesMueve), shown: false);
        Left = botonesMueve.AddIconButton("GiraIzquierda", Anchor.BottomLeft.At(76, 80, 96, 96), Icon.TurnLeft);
        Right = botonesMueve.AddIconButton("GiraDerecha", Anchor.BottomLeft.At(186, 80, 96, 96), Icon.TurnRight);

        botonesColumnas = canvas.AddGroup(nameof(botonesColumnas), shown: false);
        ColBotUno = AddColumnButton(nameof(ColBotUno), -186, "1", CorridorFixtures.FirstColumn);
        ColBotDos = AddColumnButton(nameof(ColBotDos), -76, "2", CorridorFixtures.SecondColumn);

        Mensaje = canvas
            .AddCaption(nameof(Mensaje), Anchor.Bottom.At(0, 48, 640, 68), () => texts.PasilloP2, 19, shown: false)
            .Node;
        MenTapa = Mensaje.AddPicture(nameof(MenTapa), Place.Fill(5), null, Color.Clear);
    }

    /// <summary>The two buttons that turn Tom.</summary>
    public Node botonesMueve { get; }
    public Button Left { get; }
    public Button Right { get; }

    /// <summary>The two buttons that place the columns.</summary>
    public Node botonesColumnas { get; }
    public Button ColBotUno { get; }
    public Button ColBotDos { get; }

    /// <summary>The hint, and the cover that makes it blink.</summary>
    public Node Mensaje { get; }
    public Image MenTapa { get; }

    private Button AddColumnButton(string name, float x, string number, Color color)
    {
        var button = botonesColumnas.AddIconButton(name, Anchor.BottomRight.At(x, 80, 96, 96), Icon.Column);
        button.Image.Color = color;
        button.Node.AddHeading("Number", Anchor.Right.At(-17, 0, 22, 28), () => number, 20, Color.White);
        return button;
    }
}
