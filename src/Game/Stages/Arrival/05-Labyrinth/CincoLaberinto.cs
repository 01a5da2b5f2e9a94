namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>Flies the duct camera from stop to stop, as the player chooses. It sits on the camera's rig.</summary>
public sealed class CincoLaberinto : StageScript
{
    /// <summary>The number of the button that goes back to the start.</summary>
    public const int BackButton = 9;

    /// <summary>The cruising speed.</summary>
    private const float velIni = 3;

    /// <summary>A target counts as reached from this far.</summary>
    private const float distPara = velIni / 5 + 1.5f;

    /// <summary>The leg of the way that is being flown.</summary>
    private Leg trayecto;
    private Fade fade;

    /// <summary>The ways on offer.</summary>
    private Choice[] listaBotones = [];

    /// <summary>The point that is being flown to.</summary>
    private Vector3 objetivo;

    /// <summary>The present speed.</summary>
    private float velTras;

    /// <summary>The present rate of turn.</summary>
    private float velRot;

    /// <summary>How fast the turning speed grows.</summary>
    private float timeRot;

    /// <summary>The panel is still to be shown at this stop.</summary>
    private bool actPan;

    /// <summary>The first hub has been reached.</summary>
    private bool primerNodo;

    /// <summary>Whether the live map shows.</summary>
    private bool mapActivo;

    /// <summary>The plan that the last stop shows, if it was a hub.</summary>
    private Texture? plano;

    /// <summary>The hub whose plan Tom saw last.</summary>
    private Junction? lastHub;

    private enum Leg
    {
        ToExitPort,

        /// <summary>On to a hub's side port, from which the camera swings across to its port 1.</summary>
        IntoHub,
        ToNextPort,
        Settling,
    }

    private enum Fade
    {
        Idle,
        Darkening,
        Clearing,
    }

    public required DuctControls Controls { get; init; }

    /// <summary>The speaker of the jet.</summary>
    public required Speaker flush { get; init; }

    /// <summary>The port that the camera rests at, or is on its way to.</summary>
    public Port nodoFinal { get; private set; } = DuctNetwork.Start;

    /// <summary>The map has been got from the guide.</summary>
    private bool map => World.Store.GetInt(StageKeys.DuctMap) != 0;

    /// <summary>A direction button, 2 to 8, or the back button has been pressed.</summary>
    public void selCamino(int camino)
    {
        if (camino == BackButton)
        {
            (Controls.Tapa.Enabled, fade) = (true, Fade.Darkening);
            Run(FadeSound.Play(flush, Sfx.Pulso1, 0.4f, 1, 1, 0));
            return;
        }
        Run(FadeSound.Play(flush, Sfx.Flush, 1, 1, 1, 0));
        var choice = listaBotones.First(choice => choice.Button == camino);
        Controls.escondePanel();
        Lanza(choice.Exit, choice.Next);
    }

    /// <summary>The map button shows the live map, or puts it away.</summary>
    public void actDinamico()
    {
        Controls.Dinamico.Shown = mapActivo = !mapActivo;
        ShowPlan();
        efectos.Play(mapActivo ? Sfx.DesUp : Sfx.DesDown);
    }

    /// <summary>Grants the live map, for good.</summary>
    public void actMapa()
    {
        World.Store.Set(StageKeys.DuctMap, 1);
        OfferMap();
    }

    /// <summary>The exit has been reached.</summary>
    public void foraMapa() => Controls.botMap.Interactable = Controls.Dinamico.Shown = false;

    /// <summary>Skips to the last junction, and flies out from there.</summary>
    public void Truco()
    {
        Controls.botMap.Interactable = false;
        Stage.Menu.IsLocked = true;
        PlaceAt(DuctNetwork.LastStop);
        listaBotones = [.. DuctNetwork.ChoicesAt(nodoFinal)];
        selCamino(listaBotones[0].Button);
    }

    protected override void Start()
    {
        Lanza(DuctNetwork.Start, DuctNetwork.Start);
        OfferMap();
    }

    protected override void Step()
    {
        if (trayecto != Leg.Settling)
            Fly();
        if (trayecto == Leg.Settling)
            Settle();

        if (fade == Fade.Darkening && Cover.Darken(Controls.Tapa, 10))
        {
            fade = Fade.Clearing;
            vuelveInicio();
        }
        if (fade == Fade.Clearing && Cover.Clear(Controls.Tapa, 3))
            fade = Fade.Idle;
    }

    private static Quaternion FacingIn(Port port) => Turn.Yaw(port.Yaw + 180);

    /// <summary>Sets off through one port for another.</summary>
    private void Lanza(Port nodoIntermedio, Port stop)
    {
        (nodoFinal, objetivo, trayecto, actPan) = (stop, DuctNetwork.StopAt(nodoIntermedio), Leg.ToExitPort, true);
        timeRot = Node.Position.DistanceTo(objetivo) < 4 ? velIni / 1.35f : velIni * 0.5f;
    }

    private void Fly()
    {
        velTras = Cruise.Gain(velTras, velIni, velIni);
        Node.Move(0, 0, velTras * Dt);
        velRot = Cruise.Gain(velRot, velIni, timeRot);
        Node.LookTowards(objetivo, velRot);
        if (Node.Position.DistanceTo(objetivo) > distPara)
            return;

        var intoHub = nodoFinal is { Junction.Kind: JunctionKind.Hub, Number: not 1 };
        objetivo = DuctNetwork.StopAt(nodoFinal);
        if (trayecto == Leg.ToExitPort)
        {
            trayecto = intoHub ? Leg.IntoHub : Leg.ToNextPort;
            if (intoHub)
                nodoFinal = nodoFinal.Junction[1];
            return;
        }
        var (pitch, volume) = trayecto == Leg.IntoHub ? (0.2f, 3) : (0.7f, 1.5f);
        Run(FadeSound.Play(flush, Sfx.Flush, pitch, 1.5f, volume, 0));
        trayecto = Leg.Settling;
    }

    private void Settle()
    {
        Node.Position = Maths.Lerp(Node.Position, objetivo, Dt) with { Y = DuctNetwork.Height };
        Node.Rotation = Maths.Slerp(Node.Rotation, FacingIn(nodoFinal), Dt);
        if (actPan && Node.Position.DistanceTo(objetivo) <= 0.3f)
            activaPanel();
    }

    /// <summary>Offers the ways on from this junction.</summary>
    private void activaPanel()
    {
        (actPan, velTras, velRot) = (false, 0, 0);
        listaBotones = [.. DuctNetwork.ChoicesAt(nodoFinal)];
        Controls.Offer(listaBotones, back: nodoFinal != DuctNetwork.Start);
        Controls.Tell(NoteAt(nodoFinal, listaBotones.Length));
        // The plan of the last hub passed stays up at the junctions after it, with Tom's place on it where it shows.
        if (nodoFinal.Junction.Kind == JunctionKind.Hub)
            lastHub = nodoFinal.Junction;
        plano = lastHub is { } hub ? DuctMaps.PlanAt(hub) : null;
        Controls.ShowExit(lastHub is { } seen ? DuctMaps.ExitOffPlan(seen) : null);
        Controls.ShowHere(lastHub is { } shown ? DuctMaps.OnPlan(shown, DuctNetwork.StopAt(nodoFinal)) : null);
        ShowPlan();
        if (nodoFinal != DuctNetwork.Start)
            return;
        primerNodo = true;
        OfferMap();
    }

    /// <summary>The goal at the start; at a dead end, what stopped Tom.</summary>
    private Func<string>? NoteAt(Port port, int ways)
    {
        var textos = World.Textos;
        if (port == DuctNetwork.Start)
            return () =>
                textos.Pick(
                    "Objetivo: salir de los conductos por la SALIDA, la flecha verde del plano.",
                    "Goal: get out of the ducts by the EXIT, the green arrow on the plan."
                );
        if (ways > 0 || port == DuctNetwork.Finish)
            return null;
        return DuctNetwork.IsBarred(port)
            ? () =>
                textos.Pick(
                    "Un ventilador cierra este conducto. La casa lleva de vuelta al inicio.",
                    "A fan blocks this duct. The house takes Tom back to the start."
                )
            : () =>
                textos.Pick(
                    "Sin salida. La casa lleva de vuelta al inicio.",
                    "A dead end. The house takes Tom back to the start."
                );
    }

    /// <summary>Goes back to the first hub.</summary>
    private void vuelveInicio()
    {
        PlaceAt(DuctNetwork.Start);
        activaPanel();
    }

    /// <summary>Puts the camera at rest at a port, whatever flight it was on.</summary>
    private void PlaceAt(Port port)
    {
        (nodoFinal, objetivo, trayecto, velTras, velRot) = (port, DuctNetwork.StopAt(port), Leg.Settling, 0, 0);
        (Node.Position, Node.Rotation) = (objetivo, FacingIn(port));
    }

    private void ShowPlan() =>
        (Controls.Plano.Texture, Controls.PlanPanel.Shown) = (plano, plano is not null && !mapActivo);

    private void OfferMap() => (Controls.botMap.Node.Shown, Controls.botMap.Interactable) = (map, primerNodo);
}
