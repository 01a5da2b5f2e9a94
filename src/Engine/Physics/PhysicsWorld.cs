namespace Fractura.Engine.Physics;

public sealed class PhysicsWorld(World world)
{
    public World World => world;

    internal void DispatchTaps() { }

    internal void Step() { }
}
