using System.Globalization;

namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>The corridor's buttons and its hint. All begin hidden.</summary>
public sealed class CorridorControls
{
    public CorridorControls(Node canvas, Textos texts)
    {
        botonesMueve = canvas.AddGroup(nameof(botonesMueve), shown: false);
        Left = botonesMueve.AddIconButton("GiraIzquierda", Anchor.BottomLeft.At(76, 80, 96, 96), Icon.TurnLeft);
        Right = botonesMueve.AddIconButton("GiraDerecha", Anchor.BottomLeft.At(186, 80, 96, 96), Icon.TurnRight);
        AddCompass();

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

    /// <summary>
    /// Over the turn buttons, Tom's heading to a tenth of a degree, on a tape of degrees that slides as he turns, and
    /// a bar that grows toward the way he turns as he gathers speed, with the speed in degrees a second. A turn starts
    /// very slowly and keeps gathering speed for as long as the button is held; this shows it start and grow.
    /// </summary>
    /// <param name="rate">Degrees a second.</param>
    public void ShowHeading(float yaw, float rate, Turning turning)
    {
        var speed = rate / TopRate;
        var half = TapeWidth / 2;
        for (var index = 0; index < ticks.Length; index++)
        {
            var degree = MathF.Floor(yaw) - ticks.Length / 2 + index;
            var x = (degree - yaw) * PixelsPerDegree;
            var tick = ticks[index];
            tick.Node.LocalPosition = new Vector3(x, 0, 0);
            tick.Node.LocalScale = new Vector3(1, ((int)degree % 5 == 0) ? 1.8f : 1, 1);
            tick.Color = Color.White.WithAlpha(Maths.Clamp01(1 - MathF.Abs(x) / half));
        }
        var width = MathF.Sqrt(Maths.Clamp01(speed)) * half;
        var side = turning == Turning.Left ? -1 : 1;
        gathering.Node.Shown = turning != Turning.None && width > 0.5f;
        gathering.Node.LocalPosition = new Vector3(side * width / 2, 0, 0);
        gathering.Node.LocalScale = new Vector3(width, 1, 1);
        heading.Text = $"{yaw.ToString("0.0", CultureInfo.InvariantCulture)}°";
        pace.Node.Shown = turning != Turning.None;
        pace.Text = $"{rate.ToString(rate < 10 ? "0.0" : "0", CultureInfo.InvariantCulture)}°/s";
    }

    /// <summary>
    /// The column buttons stand out only while a tile is chosen for them; with none chosen they are dimmed, so that a
    /// player sees that a tile comes first. They still answer, with the hint's blink.
    /// </summary>
    public void ShowColumnsReady(bool ready)
    {
        foreach (
            var (button, color) in new[]
            {
                (ColBotUno, CorridorFixtures.FirstColumn),
                (ColBotDos, CorridorFixtures.SecondColumn),
            }
        )
            button.Image.Color = color.WithAlpha(ready ? 1 : 0.4f);
    }

    private const float TapeWidth = 232;

    /// <summary>The fastest turn, one degree a step, in degrees a second.</summary>
    private const float TopRate = 50;
    private const float PixelsPerDegree = 9;

    private Image[] ticks = [];
    private Image gathering = null!;
    private Label heading = null!;
    private Label pace = null!;

    private void AddCompass()
    {
        var compass = botonesMueve.AddPicture("Rumbo", Anchor.BottomLeft.At(131, 178, 250, 74), null, Color.Black);
        compass.Color = Color.Black.WithAlpha(0.55f);
        heading = compass.Node.AddText("Grados", Anchor.Top.At(-34, -14, 110, 24), size: 19);
        pace = compass.Node.AddText("Ritmo", Anchor.TopRight.At(-52, -14, 84, 24), size: 16, color: Palette.Amber);
        pace.Align = Anchor.Right;
        pace.Node.Shown = false;
        var tape = compass.Node.Add(new Node("Cinta") { Anchor.Center.At(0, -4, TapeWidth, 22) });
        ticks =
        [
            .. Enumerable.Range(0, 27).Select(_ => tape.AddPicture("Grado", Place.Sized(2, 10), null, Color.White)),
        ];
        tape.AddPicture("Fiel", Place.Sized(3, 26), null, Palette.Amber);
        var bar = compass.Node.Add(new Node("Giro") { Anchor.Bottom.At(0, 10, TapeWidth, 6) });
        gathering = bar.AddPicture("Velocidad", Place.Sized(1, 6), null, Palette.Amber);
        gathering.Node.Shown = false;
    }

    private Button AddColumnButton(string name, float x, string number, Color color)
    {
        var button = botonesColumnas.AddIconButton(name, Anchor.BottomRight.At(x, 80, 96, 96), Icon.Column);
        button.Image.Color = color;
        button.Node.AddHeading("Number", Anchor.Right.At(-17, 0, 22, 28), () => number, 20, Color.White);
        return button;
    }
}
