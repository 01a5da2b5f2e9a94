namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>The panel at the foot of the screen that shows a <see cref="FlightNotice"/>.</summary>
public sealed class NoticePanel
{
    /// <summary>The notice's background.</summary>
    private readonly Image AvisoFondo;
    private readonly Image band;

    public NoticePanel(Node canvas, Textos texts)
    {
        Node = canvas.AddPanel("Avisos", Anchor.Bottom.At(0, 104, 620, 148), shown: false);
        AvisoFondo = Node.Get<Image>();
        band = Node.AddPicture("Band", Anchor.Top.At(0, -32, 600, 60), Skins.Glow);
        Node.AddHeading("DangerTx", Anchor.Top.At(0, -32, 400, 30), () => Notice.Title(texts), 22, Palette.Snow);
        Node.AddText("AvisoTx", Place.Inset(40, 54, 40, 14), () => Notice.Message(texts), 24);
        // The cover stops short of the words, so that they can be read while it flickers.
        AvisoTapa = Node.AddPicture("AvisoTapa", Anchor.Top.At(0, -32, 600, 60), Skins.Glow, Color.Clear);
    }

    public Node Node { get; }

    /// <summary>The black cover whose flicker draws the eye.</summary>
    public Image AvisoTapa { get; }

    /// <summary>The notice that was shown last.</summary>
    public FlightNotice Notice { get; private set; } = FlightNotice.TooFar;

    public void Show(FlightNotice notice) =>
        (Notice, AvisoFondo.Color, band.Color, Node.Shown) = (notice, notice.Color, notice.Color, true);
}
