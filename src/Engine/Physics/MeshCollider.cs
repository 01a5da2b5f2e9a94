namespace Fractura.Engine.Physics;

/// <summary>
/// A mesh's skin, for scenery. Bodies meet both sides of a face, rays only its front. On a body it counts as its
/// bounding box when that body runs into something.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private Matrix4x4 toLocal;
    private bool hasVolume;

    private TriangleTree Triangles => field ??= new TriangleTree(mesh);

    internal override void Collect(Box region, List<Convex> pieces)
    {
        if (hasVolume)
            Triangles.Collect(region.Transformed(toLocal), Node.Matrix, pieces);
    }

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        var hit =
            hasVolume
            && Triangles.Cast(
                Vector3.Transform(ray.Origin, toLocal),
                Vector3.TransformNormal(ray.Direction, toLocal),
                out distance,
                out normal
            );
        normal = NormalToWorld(normal, toLocal);
        return hit;
    }

    private protected override Convex Place()
    {
        hasVolume = Matrix4x4.Invert(Node.Matrix, out toLocal);
        return Place(mesh.Bounds);
    }
}
