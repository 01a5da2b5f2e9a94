/*
 * Casts rays at the box in its node's space, where it is aligned to the axes, and places it in the
 * world as a cuboid hull.
 */
namespace Fractura.Engine.Physics;

/// <summary>A box, in its node's space.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider
{
    private readonly Box box = Box.Around(centre, Vector3.Abs(size));

    public BoxCollider(float width, float height, float depth)
        : this(new Vector3(width, height, depth)) { }

    public BoxCollider(Box box)
        : this(box.Size, box.Centre) { }

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        // A node scaled to zero along an axis has no inverse, so the result counts as a miss.
        var hasVolume = Matrix4x4.Invert(Node.Matrix, out var toLocal);
        var hit = box.Cast(
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal),
            out distance,
            out normal
        );
        normal = NormalToWorld(normal, toLocal);
        return hasVolume && hit && distance >= 0;
    }

    private protected override Convex Place() => Place(box);
}
