namespace Fractura.Engine.Physics;

/// <summary>A world's gravity, its physics step, and the questions that scripts ask about what is where.</summary>
public sealed class PhysicsWorld
{
    /// <summary>The mask of a cast that names none: every layer but <see cref="Node.UncastLayer"/>.</summary>
    public const int CastLayers = ~(1 << Node.UncastLayer);

    /// <summary>A ray that starts on a surface, give or take rounding, still hits it.</summary>
    private const float RunUp = 0.005f;

    private static readonly Vector3 NormalGravity = new(0, -9.81f, 0);

    private readonly World world;
    private readonly Encounters encounters = new();
    private readonly Feeler feeler;
    private readonly Dynamics dynamics;

    public PhysicsWorld(World world)
    {
        this.world = world;
        feeler = new Feeler(world.All<Collider>(), encounters);
        dynamics = new Dynamics(world.All<Body>(), feeler);
        world.Scenes.Replaced += () =>
        {
            Gravity = NormalGravity;
            dynamics.Release();
        };
    }

    /// <summary>Put back to 9.81 downward when a scene replaces all others.</summary>
    public Vector3 Gravity { get; set; } = NormalGravity;

    /// <summary>Finds the first collider along a ray, triggers included. Those that the ray starts inside don't count.</summary>
    /// <param name="layers">Bit n for layer n.</param>
    /// <param name="ignoring">A node whose colliders, and those under it, don't count either.</param>
    public bool Cast(
        Ray ray,
        out RayHit hit,
        float reach = float.PositiveInfinity,
        int layers = CastLayers,
        Node? ignoring = null
    )
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        var probe = new Ray(ray.At(-RunUp), ray.Direction);
        reach += RunUp;
        foreach (var collider in world.All<Collider>())
        {
            if ((layers & (1 << collider.Node.Layer)) == 0)
                continue;
            if (
                !collider.Bounds.Widened(RunUp).Cast(probe.Origin, probe.Direction, out var entry, out _)
                || entry > reach
            )
                continue;
            if (ignoring is not null && collider.Node.IsUnder(ignoring))
                continue;
            if (collider.Cast(probe, out var distance, out var normal) && distance < reach)
                (hit, reach) = (
                    new RayHit(collider, probe.At(distance), normal, MathF.Max(0, distance - RunUp)),
                    distance
                );
        }
        return hit.Collider is not null;
    }

    /// <summary>Finds the first collider on the line between two points.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, int layers = CastLayers, Node? ignoring = null) =>
        Cast(new Ray(from, to - from), out hit, from.DistanceTo(to), layers, ignoring);

    /// <summary>What a tap at a point of the screen lands on, seen through the main camera.</summary>
    public bool Pick(Vector2 screenPoint, out RayHit hit)
    {
        hit = default;
        return Camera.Main(world) is { } camera
            && Cast(camera.RayThrough(screenPoint), out hit, camera.Far, camera.Layers & CastLayers);
    }

    internal void DispatchTaps()
    {
        var pointer = world.Input.Primary;
        if (!pointer.WasPressed || world.Interface.TookPress || !Pick(pointer.Position, out var hit))
            return;
        var components = hit.Node.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as ITapped)?.Tapped();
    }

    internal void Step()
    {
        dynamics.Step(Gravity);
        foreach (var body in world.All<Body>())
            feeler.Triggers(body);
        encounters.Report();
    }
}
