namespace Fractura.Game.Stages.Return.LagrangePoint;

/// <summary>Stage 29's story: the arrival, the launch that fails, the choice, and the walk to the hatch.</summary>
public sealed partial class VeintinueveArranca : CapsuleScript
{
    /// <summary>Where the capsule comes to rest.</summary>
    public static readonly Vector3 Point = new(0, 40, 0);

    /// <summary>Where Tom stands for the jump, within the capsule.</summary>
    public static readonly Vector3 Brink = new(0, 0, -3.2f);

    private const int CamExt = 4;

    /// <summary>How far the change of music has got.</summary>
    private Crossfade conMus;

    /// <summary>His look has yet to turn to the anomaly.</summary>
    private bool mirada = true;

    public enum Phase
    {
        Waiting,
        Flight,
        Arrived,
        AtConsole,
        Diary,
        LoadRejected,
        Briefing,
        HatchOpens,
        Walk,
        OnTheBrink,
        Crouch,
        Jump,
    }

    private enum Crossfade
    {
        None,
        FirstSinks,
        SecondRises,
    }

    public required CapsuleFlight Flight { get; init; }
    public required TomsJump Jump { get; init; }
    public required LookHead Look { get; init; }

    /// <summary>The anomaly's pivot. The whole sky hangs from it, so to swing it is to bring the capsule about.</summary>
    public required Node Agujero { get; init; }

    /// <summary>The prompt on the windscreen.</summary>
    public required WorldLabel TPaso { get; init; }

    /// <summary>The container in Tom's hand, and the plate that lifts him to the sill.</summary>
    public required Node Container { get; init; }
    public required Node Springboard { get; init; }
    public required Speaker musica2 { get; init; }

    /// <summary>The step that was run last.</summary>
    public Phase avance { get; private set; }

    /// <summary>The words on the windscreen.</summary>
    private Node Texto => TPaso.Node.Parent!;

    /// <summary>The choice: false aborts the mission, true carries it out.</summary>
    public void mision(bool mis)
    {
        if (Stage.IsOver)
            return;
        efectos.Play(Sfx.PulsaMenu2);
        if (!mis)
        {
            sale(false);
            return;
        }
        TOM.Node.Angles = new(0, 180, 0);
        (Pantalla.Node.Shown, Container.Shown) = (false, true);
        (Agujero.Position, Agujero.Angles) = (new(0, 3, 0), new(95, 0, 0));
        conMus = Crossfade.SecondRises;
        cambCam(0);
        cambMenu(false);
        waitAvanza(3);
    }

    protected override void Start()
    {
        var isBack = World.Progress.IsAborted;
        // Written back, so that a first visit leaves the key in the save.
        World.Progress.IsAborted = isBack;
        Stage.FadeInMusic(Tunes.Capsula, isBack ? 0 : 10, isBack ? 0.2f : null);
        musica2.Play();
        Pantalla.DiarioTx.Source = PageText;
        Pantalla.AvisosTx.Source = () => ronda == LoadPage ? Textos.EjeP4 : Textos.EjeP6;
        Pantalla.Next.Label.Source = () => ronda == BriefingPage ? Textos.MenGen14 : Textos.MenGen9;
        if (isBack)
        {
            musica.Volume = 0.2f;
            (avance, ronda) = (Phase.LoadRejected, ChoicePage - 1);
        }
        Advance();
    }

    protected override void Step()
    {
        StepDiary();
        base.Step();
        if (mirada && WalkLeft < 2.5f)
        {
            mirada = false;
            Look.activa(true);
        }
        StepMusic();
    }

    protected override void Advance()
    {
        switch (++avance)
        {
            case Phase.Flight:
                cambCam(CamExt);
                cambMenu(false);
                Flight.Begin(() => waitAvanza(0));
                break;
            case Phase.Arrived:
                Park();
                cambCam(1);
                Texto.Shown = textParpa = true;
                zumbido.Play();
                conMus = Crossfade.FirstSinks;
                waitAvanza(5);
                break;
            case Phase.AtConsole:
                cambCam(2);
                TPaso.Size = 0.27f;
                waitAvanza(3);
                break;
            case Phase.Diary:
                OpenPage(1);
                break;
            case Phase.LoadRejected:
                RejectLoad();
                waitAvanza(6);
                break;
            case Phase.Briefing:
                Park();
                OpenPage(ronda + 1);
                break;
            case Phase.HatchOpens:
                SlideHatch(open: true, speed: 0.14f);
                break;
            case Phase.Walk:
                walking(Brink.Z, brakingRate: 1, () => TOM.Animator.Speed = 1);
                break;
            case Phase.OnTheBrink:
                (TOM.Node.LocalPosition, Springboard.Shown) = (Brink, true);
                (Agujero.Position, Agujero.Angles) = (Vector3.Zero, new(90, 0, 0));
                cambCam(3);
                musica2.Volume = 0.7f;
                waitAvanza(4);
                break;
            case Phase.Crouch:
                TOM.Animator.Set("RocketAgacha", true);
                musica2.Volume = 1;
                waitAvanza(0.4f);
                break;
            case Phase.Jump:
                Look.activa(false);
                Jump.Begin(() => sale(true));
                break;
        }
    }

    private void Park() => (Capsula.Node.Position, Capsula.Jets.Shown, TOM.Node.Shown) = (Point, false, true);

    private void StepMusic()
    {
        if (conMus == Crossfade.FirstSinks)
        {
            musica.Volume = Maths.Lerp(musica.Volume, 0.2f, Dt);
            if (musica.Volume < 0.25f)
                (musica.Volume, conMus) = (0.2f, Crossfade.None);
        }
        else if (conMus == Crossfade.SecondRises)
        {
            (musica.Volume, musica2.Volume) = (Maths.Lerp(musica.Volume, 0, Dt), Maths.Lerp(musica2.Volume, 0.5f, Dt));
            if (musica2.Volume > 0.45f)
                (musica.Volume, musica2.Volume, conMus) = (0, 0.5f, Crossfade.None);
        }
    }

    /// <summary>Ends the stage: into the anomaly (true), or to the ending of an aborted mission.</summary>
    private void sale(bool exi)
    {
        World.Progress.IsAborted = !exi;
        Stage.sale(exi ? 30 : 31);
    }
}
