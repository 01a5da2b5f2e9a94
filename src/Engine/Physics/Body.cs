namespace Fractura.Engine.Physics;

/// <summary>
/// Gives its node momentum, and keeps the colliders on and under that node out of everything solid. A script or an
/// animation may move the node as well: short moves slide along whatever is in the way, long ones are jumps.
/// </summary>
public sealed class Body : Listed<Body>
{
    private Vector3 force;
    private Vector3 torque;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that it loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses each second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool HasGravity { get; set; } = true;

    /// <summary>The axes along and about which physics never moves it. Scripts still can.</summary>
    public Axes Frozen { get; set; }

    /// <summary>A walker stands still on slopes, follows them down, and steps onto low edges.</summary>
    public bool Walks { get; set; }

    /// <summary>
    /// A kinematic body goes only where scripts put it. It sets off triggers and pushes other bodies, but passes
    /// through scenery. Becoming kinematic stops it dead.
    /// </summary>
    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            Velocity = AngularVelocity = force = torque = Vector3.Zero;
            Slept();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Speed => Velocity.Length();

    /// <summary>Whether a walker has ground under it.</summary>
    public bool IsGrounded { get; internal set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Where the last step left it, if that step moved it.</summary>
    internal Vector3? LeftAt { get; set; }

    internal bool IsDynamic => IsLive && !Kinematic;

    internal bool IsStill => Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero;

    internal Vector3 CentreOfMass => MainHull?.Centre ?? Node.Position;

    internal float Inertia => Mass * (MainHull?.Inertia ?? 1);

    internal float Girth => MainHull?.Girth ?? float.PositiveInfinity;

    private Convex? MainHull => Colliders.Find(static collider => !collider.IsTrigger)?.Hull;

    /// <summary>Pushes for the length of the next step: the velocity changes by force / mass × 0.02.</summary>
    public void AddForce(Vector3 worldForce) => force += Kinematic ? Vector3.Zero : worldForce;

    /// <summary>Twists for the length of the next step.</summary>
    public void AddTorque(Vector3 worldTorque) => torque += Kinematic ? Vector3.Zero : worldTorque;

    /// <summary>A direction without its parts along frozen axes.</summary>
    internal Vector3 Unfrozen(Vector3 direction) => direction * Freedom(Axes.MoveX, Axes.MoveY, Axes.MoveZ);

    internal void Accelerate(Vector3 gravity)
    {
        const float dt = Clock.StepTime;
        var acceleration = force / Mass + (HasGravity ? gravity : Vector3.Zero);
        Velocity = Unfrozen(Velocity + acceleration * dt) * MathF.Max(0, 1 - Drag * dt);
        AngularVelocity =
            (AngularVelocity + torque / Inertia * dt)
            * Freedom(Axes.TurnX, Axes.TurnY, Axes.TurnZ)
            * MathF.Max(0, 1 - AngularDrag * dt);
        force = torque = Vector3.Zero;
    }

    internal void Advance(float seconds)
    {
        if (AngularVelocity != Vector3.Zero)
            Node.Orbit(CentreOfMass, AngularVelocity, AngularVelocity.Length() * seconds * Maths.ToDegrees);
        Node.Position += Velocity * seconds;
    }

    protected override void Created()
    {
        foreach (var collider in Node.Below<Collider>())
            collider.JoinBody();
    }

    protected override void Slept() => (LeftAt, IsGrounded) = (null, false);

    private Vector3 Freedom(Axes x, Axes y, Axes z) =>
        new((Frozen & x) == 0 ? 1 : 0, (Frozen & y) == 0 ? 1 : 0, (Frozen & z) == 0 ? 1 : 0);
}
