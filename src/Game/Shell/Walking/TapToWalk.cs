namespace Fractura.Game.Shell.Walking;

/// <summary>
/// Walks Tom to the point of the floor that the player taps. It sits on Tom's node; a stage's walker derives from it,
/// sets its options and adds its own story.
/// </summary>
public partial class TapToWalk : Script, IContactBegan, IContactStayed
{
    /// <summary>How fast he turns towards where he is going.</summary>
    protected const float TurnRate = 10;
    private const float SpeedRate = 5;

    /// <summary>How steeply his way may meet a wall, as the sine of the angle, and still slide him along it.</summary>
    private const float SkirtedWall = 0.5f;

    /// <summary>The share of his way that must run along a wall for him to slide along it rather than stop.</summary>
    private const float HeadOn = 0.25f;

    /// <summary>Long enough to follow a wall down a lane and round its end; too short to take him far astray.</summary>
    private const float LongestSlide = 3;

    /// <summary>Seconds spent pressing against an obstacle.</summary>
    private float cuenta;
    private float secondsOnCourse;
    private float secondsToStart;

    /// <summary>The face of the wall that he slides along in this step.</summary>
    private Vector3? slide;

    /// <summary>Seconds spent sliding along walls since the last tap.</summary>
    private float secondsSliding;

    /// <summary>Where the last tap landed that came before he could take it.</summary>
    private Vector2? early;

    /// <summary>The turning points still ahead of a walk that bends, its end last.</summary>
    private readonly Queue<Vector3> turnsLeft = new();

    /// <summary>The early tap is taken in the next step, once he has started.</summary>
    private bool takesEarly;

    public bool IsStanding { get; private set; } = true;

    /// <summary>Where he is going. Setting it changes the course of a walk, but starts none.</summary>
    public Vector3 HitPosition
    {
        get;
        set => (field, secondsOnCourse) = (value, 0);
    }

    /// <summary>The present speed, which eases towards <see cref="velocidad"/>.</summary>
    public float vel { get; set; }

    public Camera? TapCamera => CAM ?? Camera.Main(World);

    /// <summary>Whether a tap on the floor would be taken now.</summary>
    public virtual bool TakesTaps => IsLive && pulsable && !(OverlaysBlock && World.Scenes.Count != 1);

    /// <summary>The footsteps: the speaker on Tom's node, which is given one if it has none.</summary>
    public Speaker tomsound => field ??= Node.Maybe<Speaker>() ?? Node.Add(new Speaker { Volume = 0 });

    /// <summary>Where the tap's click plays; a speaker of its own unless the stage shares one.</summary>
    public Speaker efectos
    {
        get => field ??= Node.Add(new Node("Click")).Add(new Speaker());
        set;
    }

    /// <summary>Tom's animator.</summary>
    protected Animator anim => field ??= Node.Below<Animator>().First();

    protected FootstepFade Footsteps => field ??= new FootstepFade(tomsound) { Loudest = FootstepVolume };

    /// <summary>Whether a point of the screen shows floor that he can be sent to.</summary>
    public bool FindsFloor(Vector2 screenPoint, out RayHit hit)
    {
        hit = default;
        if (
            TapCamera is not { } camera
            || (InterfaceBlocks && World.Interface.At(screenPoint) is { Tag: not SeeThroughTag })
        )
            return false;
        var layers = FirstHitIsFloor is null ? floorMask : PhysicsWorld.CastLayers;
        return World.Physics.Cast(camera.RayThrough(screenPoint), out hit, Reach, layers, ignoring: Node)
            && FirstHitIsFloor?.Invoke(hit.Node) != false;
    }

    /// <summary>Sets off for a point, with footsteps but with no click or marker.</summary>
    public void WalkTo(Vector3 target)
    {
        (HitPosition, IsStanding, cuenta, secondsSliding) = (target, false, 0, 0);
        StartStriding();
    }

    /// <summary>
    /// Takes the last tap that came while he could not, as if it came now: the scene's own walks are over, and the
    /// player need not tap again. It is forgotten if he still can't take it.
    /// </summary>
    public void TakeEarlyTap() => takesEarly = true;

    /// <summary>
    /// Keeps a tap that came while the scene walked him itself, or led him, for <see cref="TakeEarlyTap"/>. The stage's
    /// own script hears it, since a disabled walker hears no taps.
    /// </summary>
    public void KeepEarlyTap(Vector2 point) => early = point;

    /// <summary>Stops him and fades his footsteps out.</summary>
    public virtual void ParaChato()
    {
        turnsLeft.Clear();
        (IsStanding, vel, secondsToStart) = (true, 0, 0);
        anim.Set(Gait, false);
        Footsteps.End();
    }

    /// <summary>Stops him and shuts off his taps and footsteps while a page is open, or gives them back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            ParaChato();
        pulsable = tomsound.Enabled = !paused;
    }

    /// <summary>Stops the steering and cuts the footsteps, leaving the animation as it is.</summary>
    public void StopMenu()
    {
        IsStanding = true;
        tomsound.Stop();
    }

    /// <summary>Forgets any walk and takes the footstep clip again. It runs on start.</summary>
    public void SetUp()
    {
        (HitPosition, IsStanding, vel) = (Node.Position, true, 0);
        anim.Set(Gait, false);
        tomsound.Load(FootstepClip);
        Footsteps.End();
    }

    public virtual void ContactBegan(Contact contact)
    {
        if (IsLive && IsObstacle(contact.Other.Node) && Blocks(contact) && !Slides(contact))
            ParaChato();
    }

    public virtual void ContactStayed(Contact contact)
    {
        if (
            !IsLive
            || !IsObstacle(contact.Other.Node)
            || !Blocks(contact)
            || Slides(contact)
            || (cuenta += Dt) <= Patience
        )
            return;
        cuenta = 0;
        ParaChato();
    }

    protected override void Start() => SetUp();

    protected override void Step()
    {
        if (takesEarly)
            TakeKeptTap();
        if (Input.Primary.WasPressed && TakesTaps)
            locatePosition();
        secondsToStart -= Dt;
        if (!IsStanding && secondsToStart <= 0)
            moveToPosition();
        Footsteps.Step();
    }

    // A fade that is no longer stepped would leave the footsteps sounding for ever.
    protected override void Slept()
    {
        if (Footsteps.SonidoFade != FadeState.Falling)
            return;
        tomsound.Stop();
        Footsteps.SonidoFade = FadeState.Idle;
    }

    private void TakeKeptTap()
    {
        if (early is { } point && TakesTaps)
            locatePosition(point);
        (early, takesEarly) = (null, false);
    }

    /// <summary>Takes one tap.</summary>
    protected virtual void locatePosition() => locatePosition(Input.Primary.Position);

    /// <summary>Takes one tap at a point of the screen.</summary>
    protected void locatePosition(Vector2 pressed)
    {
        if (!FindsFloor(Aimed(pressed), out var hit))
        {
            // A tap on the interface or the sky has no surface to be refused on.
            if (hit.Collider is not null && Refusal(hit) is { } sign)
            {
                efectos.Play(Sfx.PulsaMenu4);
                Lay(sign, hit, RefusedTap.Scale, MarkerLift ?? RefusedTap.Lift);
            }
            return;
        }
        efectos.Play(Sfx.PulsaSuelo);
        foraAviso?.Invoke();
        if (IsStanding)
            secondsToStart = StartDelay;
        WalkTo(TargetOf(hit));
        Mark(hit);
    }

    /// <summary>The point of the screen that a tap is taken at: where it was pressed, unless a walker knows better.</summary>
    protected virtual Vector2 Aimed(Vector2 pressed) => pressed;

    /// <summary>Where a tap sends him.</summary>
    protected virtual Vector3 TargetOf(RayHit hit) => hit.Point with { Y = TargetHeight ?? hit.Point.Y };

    /// <summary>One fixed step of walking.</summary>
    protected virtual void moveToPosition()
    {
        var way = HitPosition - Node.Position;
        secondsOnCourse += Dt;
        if ((FlatArrival ? way.Flat : way).Length() <= StopDistance || IsCircling(way.Flat))
        {
            Arrive();
            return;
        }
        var aim = HitPosition;
        if (slide is { } wall)
            (aim, slide, secondsSliding) = (Node.Position + Along(way.Flat, wall), null, secondsSliding + Dt);
        Node.TurnTowards(aim, TurnRate);
        vel = Maths.Lerp(vel, velocidad, SpeedRate * Dt);
        Node.Move(0, 0, vel * Dt);
    }

    /// <summary>
    /// Runs when he reaches the target, but not when something else stops him. On a walk that bends, each turning
    /// point but the last sends him on to the next, at his pace.
    /// </summary>
    protected virtual void Arrive()
    {
        if (GoesOnAtTurns && turnsLeft.TryDequeue(out var next))
            HitPosition = next;
        else
            ParaChato();
    }

    /// <summary>Whether a walk that bends may go on from a turning point; a walker says not while something else leads him.</summary>
    protected virtual bool GoesOnAtTurns => true;

    /// <summary>
    /// Sets the course of a walk that bends through some points: it heads for the first, and from each to the next.
    /// Returns the first, for <see cref="TargetOf"/>.
    /// </summary>
    protected Vector3 Through(IReadOnlyList<Vector3> points)
    {
        turnsLeft.Clear();
        foreach (var point in points.Skip(1))
            turnsLeft.Enqueue(point);
        return points[0];
    }

    /// <summary>Forgets the rest of a walk that bends: he stops at the point he is heading for.</summary>
    protected void ForgetTurns() => turnsLeft.Clear();

    /// <summary>Starts the animation and the footsteps, without steering.</summary>
    protected void StartStriding()
    {
        anim.Set(Gait, true);
        Footsteps.Begin();
    }

    // Only what lies across his way stops him. A wall that he leaves, or skirts on his way round its corner, would
    // otherwise stop him on the spot each time he brushed the next block of it.
    private bool Blocks(Contact contact) =>
        IsStanding || Vector3.Dot((HitPosition - Node.Position).Flat.Unit, contact.Normal.Flat) < -SkirtedWall;

    private static Vector3 Along(Vector3 way, Vector3 wall) => way - Vector3.Dot(way, wall) * wall;

    // Turns him along a wall that he meets at a slant, towards the side where his target lies; one that he meets
    // head on still stops him.
    private bool Slides(Contact contact)
    {
        var (way, wall) = ((HitPosition - Node.Position).Flat, contact.Normal.Flat.Unit);
        if (
            !SlidesAlongWalls
            || IsStanding
            || secondsSliding > LongestSlide
            || Along(way, wall).Length() < HeadOn * way.Length()
        )
            return false;
        slide = wall;
        return true;
    }

    // A target inside his turning circle, or a little above his feet, would have him walk round it for ever.
    private bool IsCircling(Vector3 way) =>
        secondsOnCourse > 0.5f && way.Length() < MathF.Max(0.3f, vel / TurnRate) && Maths.Angle(Node.Forward, way) > 75;

    private void Mark(RayHit hit)
    {
        if (DianaSuelo(hit) is { } marker)
            Lay(marker, hit, 1, MarkerLift);
    }

    private void Lay(Node marker, RayHit hit, float scale, float? onSurface)
    {
        if (MarkerSizedByDistance)
            marker.Get<Emitter>().StartSize = scale * TapMarker.SizeAt(hit.Point.DistanceTo(TapCamera!.Node.Position));
        if (onSurface is { } lift)
            TapMarker.Show(marker, Node.Scene!.Root, hit.Point + hit.Normal * lift, hit.Normal);
        else
            TapMarker.Show(marker, Node.Scene!.Root, HitPosition, Vector3.Up);
    }
}
