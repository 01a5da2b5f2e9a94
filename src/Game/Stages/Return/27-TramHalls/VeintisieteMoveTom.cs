namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>Stage 27's walker. It takes Tom from hall to hall, by taps within one and by phases between them.</summary>
public sealed partial class VeintisieteMoveTom : TapToWalk, ITriggerEntered, ITriggerStayed, ITriggerLeft
{
    private static readonly Vector3 TunnelEnd = new(0, 0.05f, 19);

    /// <summary>He has left a trigger, so one that he is still in gets its turn.</summary>
    private bool lookExit;

    public VeintisieteMoveTom()
    {
        (StopDistance, FlatArrival, TargetHeight, Reach, Patience) = (0.1f, true, null, 200, 0.5f);
        (MarkerLift, FootstepClip, DianaSuelo) = (0.01f, Sfx.PaSordo, _ => Marker());
        FirstHitIsFloor = node => node.Layer == Layers.Floor;
        IsObstacle = _ => true;
    }

    /// <summary>The stage's controller.</summary>
    public required VeintisieteArranca Codigo { get; init; }
    public required TramHallsSet Set { get; init; }

    /// <summary>The cameras.</summary>
    public required TramCameras Camaras { get; init; }

    /// <summary>The present phase.</summary>
    public Fase fase { get; private set; }

    /// <summary>He is on his way through the tunnel, a door or an exit, and takes no orders.</summary>
    public bool IsLed { get; private set; }

    public override bool TakesTaps => base.TakesTaps && !IsLed;

    public override void ParaChato()
    {
        var wasWalking = !IsStanding;
        base.ParaChato();
        if (fase == Fase.Tunnel && wasWalking)
            waitFase(Fase.Azure);
    }

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Maybe<CameraArea>() is { } area)
            Camaras.selCam(area);
        else if (other.Node.Tag == TramDoor.Tag && !IsLed)
            selPort(other.Node);
    }

    public void TriggerStayed(Collider other)
    {
        // An area that comes too soon after a cut keeps its turn, or he could walk on out of sight.
        if (!lookExit || !Camaras.cambCam || other.Node.Layer == Layers.Floor)
            return;
        lookExit = false;
        TriggerEntered(other);
    }

    public void TriggerLeft(Collider other)
    {
        lookExit = true;
        if (other.Node.Maybe<TramDoor>() is { cerradura: true })
            Codigo.mensaje(come: false);
    }

    protected override void Start()
    {
        base.Start();
        anim.On(nameof(tiraBola), tiraBola);
        ejecutaFase(Fase.Tunnel);
    }

    protected override void Step()
    {
        base.Step();
        if (giraPort is { } door)
            Node.TurnTowards(door.Inside, 10);
        if (salaSale)
            WalkRoom();
        if (andando && anim.State == "Idle")
            GoOnFromThrow();
    }

    // The tunnel takes a single tap, anywhere.
    protected override void locatePosition()
    {
        if (fase != Fase.Tunnel)
        {
            base.locatePosition();
            return;
        }
        IsLed = true;
        Codigo.Toque.Node.Shown = false;
        efectos.Play(Sfx.PulsaSuelo);
        WalkTo(TunnelEnd);
    }

    protected override Vector3 TargetOf(RayHit hit) =>
        hit.Node.Maybe<TramLead>() is { } way ? way.Threshold.Position : base.TargetOf(hit);

    /// <summary>Moves on to a phase in half a second.</summary>
    private void waitFase(Fase next) => After(0.5f, () => ejecutaFase(next));

    /// <summary>Sets Tom and the lights for a phase.</summary>
    private void ejecutaFase(Fase newFase)
    {
        appRoot(true);
        fase = newFase;
        Set.Lights.Light(fase);
        tomsound.Range = fase is Fase.Amber or Fase.Fluorescent ? 60 : 30;
        if (fase == Fase.End)
        {
            Codigo.sale();
            return;
        }

        var start = TramPhase.Of(fase);
        (Node.Position, Node.Rotation) = (start.posTom, Turn.Yaw(start.rotTom));
        Camaras.CutTo(start.numCam);
        Codigo.compone(start.MusicLevel);
        SetLed(false);
        Codigo.Stage.Menu.IsLocked = fase == Fase.Tunnel;
        if (fase == Fase.Azure)
        {
            Set.RP.Capture();
            Codigo.MuestraObjetivo();
        }
        if (fase == Fase.Amber && Set.LockedDoor.cerradura)
            Codigo.Hints.Begin();
    }

    /// <summary>Lets his walk carry him, or has the script move him at 1.</summary>
    private void appRoot(bool act)
    {
        anim.RootMotion = act;
        velocidad = vel = act ? 0 : 1;
    }

    private void SetLed(bool led) => Node.Get<Body>().Kinematic = Codigo.Stage.Menu.IsLocked = IsLed = led;

    private Node Marker() =>
        fase switch
        {
            Fase.Fluorescent => Markers.Floor(size: 5, color: Set.Lights.FloorIsPurple ? Color.Green : Color.Red),
            Fase.Amber => Markers.Floor(size: 3.5f, color: TramLights.colAmarillo),
            _ => Markers.Floor(size: 2.5f, color: Color.Grey(0.5f)),
        };
}
