/*
 * Places the ball as a capsule without length, and finds ray hits directly from that hull's centre
 * and rounding.
 */
namespace Fractura.Engine.Physics;

/// <summary>A ball, in its node's space. It grows with the node's largest scale.</summary>
public sealed class SphereCollider(float radius, Vector3 centre = default) : Collider
{
    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        var ball = Hull;
        var nearest = Vector3.Dot(ball.Centre - ray.Origin, ray.Direction);
        // With radius 1 and a ray passing 0.6 from the centre, this is 0.64, so the hit lies 0.8
        // before the nearest point. Below zero, the ray misses.
        var halfChordSquared = ball.Rounding * ball.Rounding - Vector3.DistanceSquared(ray.At(nearest), ball.Centre);
        distance = nearest - MathF.Sqrt(MathF.Max(0, halfChordSquared));
        normal = (ray.At(distance) - ball.Centre).Unit;
        return halfChordSquared >= 0 && distance >= 0;
    }

    private protected override Convex Place()
    {
        var scale = Vector3.Abs(Node.Scale);
        return Convex.Capsule(
            Node.ToWorld(centre),
            Vector3.Zero,
            radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
    }
}
