namespace Fractura.Engine.Physics;

/// <summary>A capsule along its node's up axis. The height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height, Vector3 centre = default) : Collider
{
    private protected override Convex Place()
    {
        var scale = Vector3.Abs(Node.Scale);
        var worldRadius = radius * MathF.Max(scale.X, scale.Z);
        return Convex.Capsule(
            Node.ToWorld(centre),
            Node.Up * MathF.Max(0, height * scale.Y / 2 - worldRadius),
            worldRadius
        );
    }
}
