namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>How far Tom has got with a portal.</summary>
public enum PortalApproach
{
    None,
    Drawn,
    Turning,
    InPosition,
    Throwing,
    Leaving,

    /// <summary>Walking back into the hall, away from the portal.</summary>
    Backing,
}

/// <summary>Stage 25's walker. Areas choose his camera and wake the screens; a portal draws him to its throwing spot.</summary>
public sealed class VeinticincoMoveTom : TapToWalk, ITriggerEntered, ITriggerStayed, ITriggerLeft
{
    /// <summary>The portal that he is at.</summary>
    private BallPortal? puertaTemp;

    /// <summary>How far from the middle of the ring he stands once he has stepped back from a portal.</summary>
    private const float BackRadius = 5.6f;

    /// <summary>He has left a trigger, so one that he is still in gets its turn.</summary>
    private bool lookExit;

    /// <summary>The area of the screen that he is reading, if he is.</summary>
    private HallArea? atScreen;

    public VeinticincoMoveTom()
    {
        (velocidad, StopDistance, FlatArrival, TargetHeight, Reach, Patience) = (2.4f, 0.1f, true, null, 200, 1);
        (InterfaceBlocks, MarkerSizedByDistance, MarkerLift, FootstepClip) = (true, true, 0.02f, Sfx.PaLejos);
        FirstHitIsFloor = node => node.Layer == Layers.Floor;
    }

    /// <summary>The stage's controller.</summary>
    public required VeinticincoArranca Codigo { get; init; }

    /// <summary>The cameras.</summary>
    public required HallCameras Camaras { get; init; }
    public required VeinticincoBola Bola { get; init; }

    /// <summary>Where the ball ends up.</summary>
    public required BallReceiver Tronera { get; init; }

    /// <summary>The five beams round the lift.</summary>
    public required IReadOnlyList<Emitter> Rayos { get; init; }

    /// <summary>The button that takes him back into the hall from a portal or a screen.</summary>
    public required Button Volver { get; init; }

    /// <summary>The middles of the rings before the screens.</summary>
    public required IReadOnlyList<Vector3> Rings { get; init; }

    public PortalApproach Approach { get; private set; }

    /// <summary>He stands before a portal or a screen, with the camera on it.</summary>
    public bool IsCloseUp =>
        Approach is PortalApproach.Drawn or PortalApproach.Turning or PortalApproach.InPosition
        || (Approach == PortalApproach.None && atScreen is not null);

    public override bool TakesTaps => base.TakesTaps && Approach is (PortalApproach.None or PortalApproach.InPosition);

    public override void ParaChato()
    {
        base.ParaChato();
        if (Approach == PortalApproach.Leaving)
            Codigo.actFin();
        else if (Approach is PortalApproach.Drawn or PortalApproach.Backing)
            Approach = PortalApproach.Turning;
    }

    /// <summary>Walks him back out of the close-up: away from the portal, or from the screen to the way he came.</summary>
    public void Vuelve()
    {
        if (!IsCloseUp || !pulsable)
            return;
        efectos.Play(Sfx.PulsaSuelo);
        if (puertaTemp is { } portal && Approach != PortalApproach.None)
        {
            Approach = PortalApproach.Backing;
            WalkTo(portal.Node.ToWorld(new(0, 0.02f, BackRadius)));
        }
        else if (atScreen?.Screen is { } screen)
            WalkTo(screen.WayBack);
    }

    /// <summary>Starts the throw at the portal that he faces.</summary>
    public void Throw()
    {
        (Node.Position, Node.Rotation) = (puertaTemp!.ThrowingSpot, puertaTemp.Node.Rotation);
        anim.Set("Bola", true);
        Approach = PortalApproach.Throwing;
        Codigo.Stage.Menu.IsLocked = true;
    }

    /// <summary>A walk meant for somewhere else goes round the rings in its way, by their corners.</summary>
    protected override Vector3 TargetOf(RayHit hit) =>
        Through(RingDetour.Way(Node.Position, base.TargetOf(hit), Rings));

    protected override bool GoesOnAtTurns => Approach == PortalApproach.None && atScreen is null;

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Maybe<HallArea>() is { Screen: not null } || other.Node.Maybe<BallPortal>() is not null)
            ForgetTurns();
        Answer(other.Node);
        if (other.Node.Maybe<HallArea>() is { Screen: { } screen } area)
        {
            atScreen = area;
            HitPosition = screen.ViewingSpot;
        }
    }

    public void TriggerStayed(Collider other)
    {
        if (!lookExit || other.Node.Layer == Layers.Floor)
            return;
        lookExit = false;
        Answer(other.Node);
    }

    public void TriggerLeft(Collider other)
    {
        lookExit = true;
        other.Node.Maybe<HallArea>()?.Screen?.cambiaPantalla(toScreen: false);
        if (other.Node.Maybe<HallArea>() is { } area && area == atScreen)
            atScreen = null;
        if (other.Node != puertaTemp?.Node)
            return;
        Camaras.Resume();
        puertaTemp.Node.Layer = Node.UncastLayer;
        (puertaTemp, Approach) = (null, PortalApproach.None);
    }

    protected override void Start()
    {
        base.Start();
        anim.On(nameof(tiraBola), tiraBola);
        Bola.Vanished = () => Tronera.Emit(Bola, puertaTemp!);
        Bola.Arrived = () => Tronera.Judge(puertaTemp!, Conclude);
    }

    protected override void Step()
    {
        base.Step();
        Volver.Node.Shown = Enabled && pulsable && IsCloseUp;
        if (Approach != PortalApproach.Turning)
            return;
        var facing = puertaTemp!.Node.Rotation;
        var isFacing = Turn.Angle(Node.Rotation, facing) < 0.15f;
        Node.Rotation = isFacing ? facing : Maths.Slerp(Node.Rotation, facing, 10 * Dt);
        if (isFacing)
            Approach = PortalApproach.InPosition;
    }

    private void Answer(Node trigger)
    {
        if (trigger.Maybe<HallArea>() is { } area)
        {
            area.Screen?.cambiaPantalla(toScreen: true);
            Camaras.Enter(area);
        }
        else if (trigger.Maybe<BallPortal>() is { } portal && Approach == PortalApproach.None)
        {
            (puertaTemp, Approach) = (portal, PortalApproach.Drawn);
            Camaras.Face(portal);

            // On this layer the trigger swallows the taps that would send him into the ball's track.
            trigger.Layer = 0;
            WalkTo(portal.ThrowingSpot);
        }
    }

    /// <summary>The cues of the throw: 1 as the ball leaves his hand, 2 at the end.</summary>
    private void tiraBola(int acc)
    {
        if (acc == 1)
        {
            Bola.Release(puertaTemp!);
            Camaras.Follow(Bola.Node);
            return;
        }
        anim.Set("Bola", false);
        Bola.Rumble();
    }

    private void Conclude(bool acierto)
    {
        if (!acierto)
        {
            Codigo.sale();
            return;
        }
        Node.Get<Body>().Kinematic = true;
        Node.Get<Collider>().Enabled = false;
        Approach = PortalApproach.Leaving;
        WalkTo(PortalHallSet.Middle);
        foreach (var beam in Rayos)
            (beam.StartLifetime, beam.StartSpeed) = (6, 15);
        After(0.15f, waitMarcha);
    }

    /// <summary>Puts the ball away and cuts to the view of the lift.</summary>
    private void waitMarcha()
    {
        Tronera.Node.Shown = Bola.Node.Shown = false;
        Camaras.Overlook();
    }
}
