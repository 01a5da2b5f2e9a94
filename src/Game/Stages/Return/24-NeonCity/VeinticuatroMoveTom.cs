namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The city's walker, who also runs the labyrinth: its areas, portals, keys and falls.</summary>
public sealed partial class VeinticuatroMoveTom : TapToWalk, ITriggerEntered, ITriggerStayed, ITriggerLeft
{
    /// <summary>Hedges: they stop Tom, and he drops through their tops.</summary>
    public const int LedgeLayer = 17;

    /// <summary>Floor that takes taps without showing a marker.</summary>
    public const string UnmarkedFloorTag = "SueloVirtual";

    /// <summary>How far beside a walkway, in canvas units, a tap still takes it, and how finely that is searched.</summary>
    private const float NearMiss = 28,
        NearMissStep = 4;

    /// <summary>How near a barrier's foot a tap on it, or Tom stopped by it, must be.</summary>
    private const float BarrierReach = 4;

    /// <summary>Tom's walking speed.</summary>
    private const float VelAnda = 1.7f;

    /// <summary>His running speed.</summary>
    private const float VelCorre = 4.8f;

    private static readonly (Vector3 At, float Yaw, int Camera)[] Checkpoints =
    [
        (new(0, 0.048f, -4.15f), 180, 0),
        (new(-13, -3.995f, -53.5f), 270, 9),
        (new(-23, -9.95f, -115), 180, 17),
        (new(42, 5.79f, -154.5f), 90, 29),
        (new(79, -1.955f, -153), 90, 36),
    ];

    /// <summary>A trigger has been left, so the next one that he is still in has its say again.</summary>
    private bool lookExit;

    /// <summary>The player has been told once why a tap took Tom nowhere.</summary>
    private bool toldOfRefusals;

    /// <summary>The last tap sent him over an edge with only the water below.</summary>
    private bool headsForWater;

    public VeinticuatroMoveTom()
    {
        (velocidad, StopDistance, FlatArrival, TargetHeight, Patience) = (VelAnda, 0.1f, true, null, 1);
        (Reach, InterfaceBlocks, FootstepClip, MarkerLift, MarkerSizedByDistance) = (
            200,
            true,
            Sfx.PaLejos,
            0.03f,
            true
        );
        FirstHitIsFloor = node => node is { Layer: Layers.Floor, Tag: not SeeThroughTag };
        DianaSuelo = hit =>
            hit.Node.Tag == UnmarkedFloorTag ? null : Markers.Floor(color: headsForWater ? Hues.Red : Hues.Ice);
        Refusal = _ =>
        {
            TellOfRefusal();
            return Markers.Refused();
        };

        // Stopped on his way into a portal, he would stand there for ever with taps and menu locked.
        IsObstacle = node => pulsable && IsFence(node);
    }

    public required StageFrame Stage { get; init; }
    public required CitySet City { get; init; }
    public required AreaCameras Cameras { get; init; }

    /// <summary>The guides in the mouths of the garden's tunnels, hidden while he walks out of one.</summary>
    public required Node PortJardin { get; init; }

    /// <summary>The stage's controller.</summary>
    private VeinticuatroArranca Codigo => field ??= Stage.Codigo.Get<VeinticuatroArranca>();

    /// <summary>The furthest checkpoint reached.</summary>
    private int esc
    {
        get => Math.Clamp(World.Store.GetInt(StageKeys.CityCheckpoint), 0, Checkpoints.Length - 1);
        set => World.Store.Set(StageKeys.CityCheckpoint, value);
    }

    /// <summary>The number of the last key taken.</summary>
    private int key
    {
        get => World.Store.GetInt(StageKeys.CityKeys);
        set => World.Store.Set(StageKeys.CityKeys, value);
    }

    /// <summary>Switches between running and walking.</summary>
    public void Corre(bool act)
    {
        (velocidad, StopDistance, Gait, tomsound.Pitch) = act
            ? (VelCorre, 0.3f, "Carrera", Sfx.RunningPitch)
            : (VelAnda, 0.1f, "IsWalking", 1);
        if (!act)
            ParaChato();
    }

    /// <summary>A walk that would end in the water is marked in red, and the player warned while there is time.</summary>
    protected override void locatePosition()
    {
        headsForWater = false;
        if (TappedBarrier(Input.Primary.Position) is { } site)
        {
            TellOfBarrier(site);
            return;
        }
        base.locatePosition();
        if (headsForWater)
            Avisos.Show(
                texts =>
                    texts.Pick(
                        "¡Cuidado! Ese borde no tiene barandilla: Tom caerá al agua",
                        "Careful! That edge has no railing: Tom will fall into the water"
                    ),
                danger: true
            );
    }

    /// <summary>
    /// A far walkway is only a few pixels thick on the screen: a tap that just misses it, on the water or the sky, takes
    /// the nearest of it within a finger's breadth.
    /// </summary>
    protected override Vector2 Aimed(Vector2 pressed)
    {
        if (FindsFloor(pressed, out _) || World.Interface.At(pressed) is { Tag: not SeeThroughTag })
            return pressed;
        for (var radius = NearMissStep; radius <= NearMiss; radius += NearMissStep)
        for (var angle = 0f; angle < 360; angle += 30)
        {
            var point = pressed + radius * new Vector2(Maths.Cos(angle), Maths.Sin(angle));
            if (FindsFloor(point, out _))
                return point;
        }
        return pressed;
    }

    protected override Vector3 TargetOf(RayHit hit)
    {
        var target = base.TargetOf(hit);

        // Sent past the rail of the plaza he stands on, or round a hedge's end, he walks round it; the water is looked
        // for along the legs that he will walk, not the straight line that the rail cuts.
        var bends = Detour(target);
        Vector3[] way = [Node.Position, .. bends, target];
        headsForWater = way.Zip(way.Skip(1)).Any(leg => WalksIntoTheWater(leg.First, leg.Second));
        return Through([.. bends, target]);
    }

    /// <summary>
    /// A closed barrier that a tap lands on, before any floor in front of it: the tap is refused on its face. Rays pass
    /// through barriers, so without this the floor behind would take the tap.
    /// </summary>
    private KeySite? TappedBarrier(Vector2 point)
    {
        if (TapCamera is not { } camera || World.Interface.At(point) is { Tag: not SeeThroughTag })
            return null;
        var ray = camera.RayThrough(point);
        var (start, end) = (ray.Origin, ray.Origin + ray.Direction * Reach);
        RayHit hit = default;

        // The areas' triggers stand on the same layer, and are looked through.
        for (var passed = 0; passed < 16; passed++)
        {
            if (!World.Physics.CastLine(start, end, out hit, Layers.Mask(Node.UncastLayer), ignoring: Node))
                return null;
            if (!hit.Collider.IsTrigger)
                break;
            start += ray.Direction * (hit.Distance + 0.05f);
        }
        if (hit.Collider is null || hit.Collider.IsTrigger)
            return null;
        var distance = hit.Point.DistanceTo(ray.Origin);
        var site = CityPlan.Keys.FirstOrDefault(site =>
            key < site.Number && hit.Point.DistanceTo(site.BarrierFoot) < BarrierReach
        );
        if (site is null || (FindsFloor(point, out var floor) && floor.Distance < distance))
            return null;
        RefusedTap.Mark(camera, hit.Point, hit.Normal, efectos);
        return site;
    }

    /// <summary>A closed barrier near Tom, which has just stopped him.</summary>
    private KeySite? BarrierBeside() =>
        CityPlan.Keys.FirstOrDefault(site =>
            key < site.Number && (site.BarrierFoot - Node.Position).Flat.Length() < BarrierReach
        );

    /// <summary>Says which key opens a barrier, each time one is tapped or walked into.</summary>
    private void TellOfBarrier(KeySite site)
    {
        Avisos.Duration = FallNoticeSeconds;
        Avisos.Show(texts =>
            site.Number == 1
                ? texts.Pick("Esta barrera se abre con la llave roja", "This barrier opens with the red key")
                : texts.Pick("Esta barrera se abre con la llave amarilla", "This barrier opens with the yellow key")
        );
    }

    /// <summary>A tap that finds no floor says where Tom can be sent: in full the first time, briefly after that.</summary>
    private void TellOfRefusal() =>
        Tell(
            ref toldOfRefusals,
            texts =>
                texts.Pick(
                    "Tom solo camina por las pasarelas, los túneles y las plazas iluminadas: toca su suelo",
                    "Tom walks only on the lit walkways, tunnels and plazas: tap their floor"
                ),
            texts =>
                texts.Pick(
                    "Tom no puede caminar allí: toca un suelo iluminado",
                    "Tom can't walk there: tap a lit floor"
                )
        );

    /// <summary>Tells a rule in full the first time, and in a short line each time after, so that no refusal is silent.</summary>
    private void Tell(ref bool told, Func<Textos, string> full, Func<Textos, string> brief)
    {
        Avisos.Show(told ? brief : full);
        told = true;
    }

    public override void ParaChato()
    {
        base.ParaChato();
        PortJardin.Shown = true;
    }

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Tag != Threshold.Tag && changeCam && Area.Named(other.Node.Name) is { } area)
            selCam(area);

        // The mouths of the garden's tunnels are areas and thresholds at once.
        selPort(other.Node);
    }

    public void TriggerStayed(Collider other)
    {
        if (!lookExit)
            return;
        lookExit = false;
        TriggerEntered(other);
    }

    public void TriggerLeft(Collider other)
    {
        lookExit = true;
        if (other.Node == City.FondoEsquinas)
            caimiento(other.Node);
    }

    protected override void Start()
    {
        // Written back, so that a first visit creates them.
        (esc, key) = (esc, key);
        var (at, yaw, numCam) = Checkpoints[esc];
        (Node.Position, Node.Rotation) = (at, Turn.Yaw(yaw));
        Cameras.Select(numCam);
        foreach (var llave in City.Keys)
            llave.Marks.Shown = key < llave.Number;
        base.Start();
        RecallFall();
    }

    protected override void Step()
    {
        // Drawn into a portal he takes no taps, and says so.
        if (Input.Primary.WasPressed && !pulsable && TapCamera is { } camera)
            RefusedTap.Answer(World, camera, Input.Primary.Position, efectos);
        base.Step();
        Cameras.Step(IsStanding);
        City.Lights.Step();
        if (caida)
            CountDownToRestart();
    }

    private static bool IsFence(Node node) => node.Layer is LedgeLayer or Node.UncastLayer;
}
