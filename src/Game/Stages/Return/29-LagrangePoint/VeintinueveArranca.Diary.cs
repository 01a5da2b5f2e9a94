namespace Fractura.Game.Stages.Return.LagrangePoint;

// The console's ten pages, each of which fades out before the next fades in.
public sealed partial class VeintinueveArranca
{
    public const int LoadPage = 2,
        ChoicePage = 10;
    private const int LoadingPage = 3,
        BriefingPage = 5;

    /// <summary>Seconds that the choice's buttons take no click after they appear.</summary>
    public const float ChoiceDeafness = 0.6f;

    /// <summary>Yellow.</summary>
    private static readonly Color amarillo = new(1, 0.9f, 0);

    private readonly PageFade txFade = new();

    /// <summary>The colour that the page fades in to.</summary>
    private Color colDes = PageFade.asul;

    /// <summary>The colour that the warning blinks in.</summary>
    private Color colTemp;

    /// <summary>The console.</summary>
    public required DiaryConsole Pantalla { get; init; }

    /// <summary>The page that shows, from 1.</summary>
    public int ronda { get; private set; } = 1;

    /// <summary>Turns the page.</summary>
    public void PulsaNext()
    {
        efectos.Play(Sfx.PulsaMenu2);
        txFade.Turn();
    }

    /// <summary>Loads the container, on the page that asks for it. Tom keeps it.</summary>
    public void usaContenedor()
    {
        if (ronda != LoadPage)
        {
            Stage.Clicks.Error();
            return;
        }
        Pantalla.Avisos.Shown = false;
        txFade.Turn();
        zumbido.Stop();
        Stage.Clicks.Acierto();
        cambMenu(false);
    }

    /// <summary>Brings the console up at rest on a page that waits for a button.</summary>
    private void OpenPage(int page)
    {
        cambCam(2);
        cambMenu(true);
        zumbido.Stop();
        Texto.Shown = Pantalla.Avisos.Shown = textParpa = false;
        Pantalla.DiarioTx.Color = colDes = PageFade.asul;
        (ronda, Pantalla.Node.Shown) = (page, true);
        gestBots();
    }

    private void RejectLoad()
    {
        cambMenu(false);
        colDes = colTemp = Color.Red;
        (Pantalla.Avisos.Shown, Pantalla.Avisos.LocalPosition) = (true, new(0, -60, 0));
        zumbido.Group = Sfx.Ondas;
        zumbido.Play();
    }

    private void StepDiary()
    {
        if (txFade.Step(Pantalla.DiarioTx, colDes))
        {
            ronda++;
            gestBots();
        }
        Pantalla.Ayuda.Shown = Pantalla.FlechaMenu.Shown = Pantalla.Avisos.Shown && ronda == LoadPage;
        Pantalla.DiarioTx.Outline = textParpa && ronda == LoadingPage ? BlinkRing : null;
        if (!textParpa)
            return;
        TPaso.Color = Blinking(fucsia);
        Pantalla.AvisosTx.Color = Blinking(colTemp);
        foreach (var bar in Pantalla.Bars)
            bar.Color = colTemp;
        if (ronda == LoadingPage)
            Pantalla.DiarioTx.Color = Blinking(colDes);
        var (zumPis, zumVel) = ronda == LoadPage ? (0.5f, 1.6f) : (0.1f, 0.3f);
        zumbido.Pitch = Maths.PingPong(Now * zumVel, zumPis);
    }

    /// <summary>Gives a new page its buttons, or the warning that stands in for them.</summary>
    private void gestBots()
    {
        Pantalla.Next.Node.Shown = ronda is not (LoadPage or LoadingPage or ChoicePage);
        Pantalla.Par.Shown = ronda == ChoicePage;
        if (ronda == ChoicePage)
            Run(HearChoiceLate());
        if (ronda == LoadPage)
        {
            colTemp = amarillo;
            Pantalla.Avisos.Shown = textParpa = true;
            zumbido.Play();
        }
        else if (ronda == LoadingPage)
        {
            colDes = amarillo;
            waitAvanza(6);
        }
    }

    /// <summary>
    /// The choice can't be taken back, so its buttons stay deaf for a moment after they appear: the second click of a
    /// hasty double click on the page before lands on them.
    /// </summary>
    private IEnumerable<Wait> HearChoiceLate()
    {
        Pantalla.M1.Interactable = Pantalla.M2.Interactable = false;
        yield return Wait.Seconds(ChoiceDeafness);
        Pantalla.M1.Interactable = Pantalla.M2.Interactable = true;
    }

    private string PageText() =>
        ronda switch
        {
            1 => Textos.EjeP2,
            2 => Textos.EjeP3,
            3 => Textos.EjeP5,
            4 => Textos.EjeP7,
            5 => Textos.EjeP8,
            6 => Textos.EjeP9,
            7 => Textos.EjeP10,
            8 => Textos.EjeP11,
            9 => Textos.EjeP12,
            _ => Textos.EjeP13,
        };
}
