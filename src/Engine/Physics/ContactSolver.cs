using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fractura.Engine.Physics;

/// <summary>
/// Has Jitter2 turn touches into changes of velocity. It keeps nothing from one call to the next, so a script may move,
/// hide, resize or re-surface anything at any time.
/// </summary>
internal sealed class ContactSolver : IDisposable
{
    /// <summary>Slower impacts don't bounce, so that every ball comes to rest.</summary>
    private const float SlowestBounce = 1.5f;

    private readonly Jitter2.World solver = new()
    {
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        SolverIterations = (8, 4),
        Gravity = JVector.Zero,
    };
    private readonly List<RigidBody> standIns = [];
    private readonly List<Body> bodies = [];

    public void Solve(List<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
            Register(touches[i], (ulong)i);

        solver.Step(Clock.StepTime, multiThread: false);

        for (var i = 0; i < touches.Count; i++)
        {
            // The key must match the one in Register. Removing the arbiter lets the next call use
            // the same key without old contacts.
            if (solver.GetArbiter(0, (ulong)i + 1, out var arbiter))
                solver.Remove(arbiter);
        }
        for (var i = 0; i < bodies.Count; i++)
        {
            // Scripts take a vertical speed of exactly 0 to mean "at rest".
            Vector3 velocity = standIns[i].Velocity;
            bodies[i].Velocity = MathF.Abs(velocity.Y) < 1e-3f ? velocity.Flat : velocity;
            bodies[i].AngularVelocity = standIns[i].AngularVelocity;
            standIns[i].Velocity = standIns[i].AngularVelocity = JVector.Zero;
        }
        bodies.Clear();
    }

    public void Dispose() => solver.Dispose();

    private void Register(in Touch touch, ulong index)
    {
        var mine = StandInFor(touch.Mine.Body!);
        // Scenery and kinematic bodies take no push, so the null body stands for them.
        var other = touch.Other.Body is { IsDynamic: true } body ? StandInFor(body) : solver.NullBody;
        solver.GetOrCreateArbiter(0, index + 1, other, mine, out var arbiter);

        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = MathF.Min(touch.Mine.Friction, touch.Other.Friction);
        contact.Restitution = touch.ClosingSpeed > SlowestBounce ? MathF.Max(touch.Mine.Bounce, touch.Other.Bounce) : 0;
        // The same point for both sides means no depth to push out.
        solver.RegisterContact(arbiter, touch.Point, touch.Point, touch.Normal);
    }

    private RigidBody StandInFor(Body body)
    {
        var index = bodies.IndexOf(body);
        if (index >= 0)
            return standIns[index];

        if (standIns.Count == bodies.Count)
            standIns.Add(solver.CreateRigidBody());
        var standIn = standIns[bodies.Count];
        bodies.Add(body);

        var inertia = body.Inertia;
        standIn.Damping = (0, 0);
        standIn.EnableCcd = false;
        standIn.Orientation = JQuaternion.Identity;
        standIn.Position = body.CentreOfMass;
        // The cast relies on Axes and MotionAxes using the same bit for each axis.
        standIn.AllowedMotion = MotionAxes.All & ~(MotionAxes)body.Frozen;
        standIn.SetMassInertia(JSymmetricMatrix.CreateScale(inertia, inertia, inertia), body.Mass);
        standIn.Velocity = body.Velocity;
        standIn.AngularVelocity = body.AngularVelocity;
        return standIn;
    }
}
