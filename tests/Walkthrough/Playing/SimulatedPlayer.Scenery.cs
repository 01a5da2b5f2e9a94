using Fractura.Game.Shell.Flow;

namespace Fractura.Walkthrough.Playing;

// Taps on the scene. A tap on something that is off screen, hidden or covered fails, so a route that passes also
// proves that the cameras show what the player needs.
public sealed partial class SimulatedPlayer
{
    /// <summary>How far short of its target a line of sight may end and still have reached it.</summary>
    private const float SightSlack = 0.35f;

    public Node Tom => Find(Landmarks.Tom);

    /// <summary>Whether a point of the scene, or the thing that it belongs to, is in plain view.</summary>
    public bool CanTap(Vector3 point, Node? thing = null) => Obstacle(point, thing) is null;

    /// <summary>Where on the screen a point of the scene is. It must be in plain view.</summary>
    public Vector2 Aim(Vector3 point, Node? thing = null) =>
        Obstacle(point, thing) is { } obstacle
            ? throw Failure($"{(thing is null ? point : $"\"{thing.Name}\"")} is {obstacle}")
            : Camera.Main(World)!.ToScreen(point).AsVector2();

    public void Tap(Vector3 point) => Click(Aim(point));

    public void Tap(string name) => Tap(WaitFor(name));

    public void Tap(Node thing) => Click(Aim(thing.Maybe<Collider>()?.Bounds.Centre ?? thing.Position, thing));

    /// <summary>Taps the floor at a point and waits until Tom stands again, whether he got there or was stopped.</summary>
    public void WalkToward(Vector3 point, float limit = Patience)
    {
        var (tom, scene) = (Tom, Tom.Scene!);
        Tap(point);
        var (last, stillFrames) = (tom.Position, 0);
        WaitUntil(
            () =>
            {
                stillFrames = tom.Position.DistanceTo(last) < 0.002f ? stillFrames + 1 : 0;
                last = tom.Position;
                return stillFrames > 10 || !scene.IsRunning;
            },
            $"Tom to stop on his way to {point}",
            limit
        );
    }

    /// <summary>Walks Tom through points of the floor, and fails if he stops short of one.</summary>
    public void WalkTo(params Vector3[] points)
    {
        foreach (var point in points)
        {
            WalkToward(point);
            if ((Tom.Position - point).Flat.Length() > 0.5f)
                throw Failure($"Tom stopped at {Tom.Position} on his way to {point}");
        }
    }

    /// <summary>Taps the floor at the foot of something, and waits until Tom stands again.</summary>
    public void WalkTo(string name)
    {
        var thing = WaitFor(name);
        var foot = thing.Position with { Y = Tom.Position.Y };
        Aim(foot, thing);
        WalkToward(foot);
    }

    private string? Obstacle(Vector3 point, Node? thing)
    {
        if (Camera.Main(World) is not { } camera || !camera.Sees(point))
            return "off the screen";
        var screenPoint = camera.ToScreen(point).AsVector2();
        if (World.Interface.At(screenPoint) is { } widget)
            return $"under \"{widget.Name}\"";

        // Triggers are invisible, and Tom steps aside.
        var sight = camera.RayThrough(screenPoint);
        while (
            World.Physics.Cast(
                sight,
                out var hit,
                sight.Origin.DistanceTo(point) - SightSlack,
                camera.Layers & PhysicsWorld.CastLayers
            )
        )
        {
            if (thing is not null && hit.Node.IsUnder(thing))
                break;
            if (!hit.Collider.IsTrigger && hit.Collider.Body?.Node.Name != Landmarks.Tom)
                return $"behind \"{hit.Node.Name}\"";
            sight = new Ray(hit.Point + sight.Direction * 0.02f, sight.Direction);
        }
        return null;
    }
}
