namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>Stage 6's controller: brings the exchanger up with Tom inside it, and sends it on once it is set.</summary>
public sealed class SeisArranca : StageScript
{
    /// <summary>The cruising speed.</summary>
    private const float velIni = 2.5f;

    private Phase phase;

    /// <summary>The platform's speed as it arrives, and as it leaves.</summary>
    private float velAscensor = 3;
    private float velMarcha;

    private enum Phase
    {
        Arriving,
        OpeningEntrance,
        Idle,
        OpeningExit,
        Leaving,
    }

    /// <summary>The levers and the reset button.</summary>
    public required Node Panel { get; init; }

    /// <summary>The platform: the three frames and Tom.</summary>
    public required Node OctaUnoP { get; init; }

    /// <summary>The shutters that open when it has arrived.</summary>
    public required Node EntryUno { get; init; }
    public required Node EntryDos { get; init; }

    /// <summary>The leaves of the iris overhead.</summary>
    public required Node SalUno { get; init; }
    public required Node SalDos { get; init; }

    /// <summary>The third leaf of the way out.</summary>
    public required Node SalTres { get; init; }

    /// <summary>The sound of success.</summary>
    public required Speaker correcto { get; init; }

    /// <summary>What is drawn only above low graphics, such as the faintest stars in the windows.</summary>
    public required IReadOnlyList<Node> Fine { get; init; }

    /// <summary>The plainer things that low graphics draw instead.</summary>
    public required IReadOnlyList<Node> Coarse { get; init; }

    /// <summary>The graphics have changed.</summary>
    public void partGraf()
    {
        var isLow = World.Display.Quality == Quality.Low;
        foreach (var part in Fine)
            part.Shown = !isLow;
        foreach (var part in Coarse)
            part.Shown = isLow;
    }

    /// <summary>The puzzle is solved.</summary>
    public void tomMarcha()
    {
        correcto.Play();
        Stage.quitaMenu();
        Stage.Menu.IsLocked = true;
        phase = Phase.OpeningExit;
        Stage.StopMusic(2);
    }

    protected override void Created() => partGraf();

    protected override void Start()
    {
        Stage.Menu.IsLocked = true;
        Stage.Menu.MenIm.Color = ExchangerSet.Lime;
        Run(FadeSound.Play(efectos, Sfx.AbrePuerta01, 0.8f, 2, 0, 1));
    }

    protected override void Step()
    {
        if (phase == Phase.Arriving)
            Arrive();
        if (phase == Phase.OpeningEntrance)
            OpenEntrance();
        if (phase == Phase.OpeningExit)
            OpenExit();
        if (phase == Phase.Leaving)
            Leave();
    }

    private static float Slide(Node part, float height, float rate) =>
        (part.LocalPosition = Maths.Lerp(part.LocalPosition, Vector3.Up * height, rate * Dt)).Y;

    private void Arrive()
    {
        var distance = OctaUnoP.Position.Length();
        if (distance < 1)
            velAscensor = Maths.Lerp(velAscensor, 0.1f, 3 * Dt);
        OctaUnoP.Position += Vector3.Up * velAscensor * Dt;
        if (distance > 0.01f)
            return;
        (OctaUnoP.Position, phase) = (Vector3.Zero, Phase.OpeningEntrance);
        efectos.Play(Sfx.GolpePuerta);
        Stage.FadeInMusic(Tunes.SalaIngravida, 2);
    }

    private void OpenEntrance()
    {
        Slide(EntryDos, 0, 1);
        if (Slide(EntryUno, -0.1f, 1.5f) > 0)
            return;
        (EntryUno.LocalPosition, phase, Panel.Shown) = (Vector3.Zero, Phase.Idle, true);
        Stage.Menu.IsLocked = false;
    }

    private void OpenExit()
    {
        Slide(SalDos, 2, 1);
        Slide(SalTres, 1.5f, 1);
        if (Slide(SalUno, 2.5f, 1.5f) < 2.38f)
            return;
        (SalUno.LocalPosition, phase) = (Vector3.Up * 2.385f, Phase.Leaving);
        Run(FadeSound.Play(efectos, Sfx.AbrePuerta01, 0.9f, 0.5f, 0, 1));
    }

    private void Leave()
    {
        velMarcha = Maths.Lerp(velMarcha, velIni, Dt);
        OctaUnoP.Position += Vector3.Up * velMarcha * Dt;
        if (OctaUnoP.LocalPosition.Y < 5)
            return;
        efectos.Stop();
        Stage.sale(7);
        phase = Phase.Idle;
    }
}
