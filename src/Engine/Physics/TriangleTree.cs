using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fractura.Engine.Physics;

/// <summary>A mesh's triangles in its own space, sorted so that those near a box or a ray are quickly found.</summary>
internal sealed class TriangleTree
{
    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];

    public TriangleTree(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-16f)
                tree.AddProxy(new Facet(a, b, c), active: false);
        }
    }

    /// <summary>Adds the triangles near a box of the mesh's space, placed in the world.</summary>
    public void Collect(Box region, in Matrix4x4 toWorld, List<Convex> pieces)
    {
        found.Clear();
        tree.Query(found, new JBoundingBox(region.Min, region.Max));
        foreach (var proxy in found)
        {
            var facet = (Facet)proxy;
            pieces.Add(
                Convex.Triangle(
                    Vector3.Transform(facet.A, toWorld),
                    Vector3.Transform(facet.B, toWorld),
                    Vector3.Transform(facet.C, toWorld)
                )
            );
        }
    }

    /// <summary>The first front face along a ray; the distance is in lengths of the direction.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hit = tree.RayCast(origin, direction, null, null, out _, out var facing, out distance);
        normal = facing;
        return hit;
    }

    private sealed class Facet(Vector3 a, Vector3 b, Vector3 c) : IDynamicTreeProxy, IRayCastable
    {
        // Without some overlap between neighbours, most rays aimed exactly at a seam slip through it.
        private const float Seam = 1e-4f;

        public Vector3 A => a;
        public Vector3 B => b;
        public Vector3 C => c;

        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; } =
            new(
                Vector3.Min(a, Vector3.Min(b, c)) - new Vector3(Seam),
                Vector3.Max(a, Vector3.Max(b, c)) + new Vector3(Seam)
            );

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var front = Vector3.Cross(b - a, c - a);
            var approach = -Vector3.Dot(direction, front);
            var start = (Vector3)origin - a;
            var swing = Vector3.Cross(direction, start);
            var u = -Vector3.Dot(c - a, swing) / approach;
            var v = Vector3.Dot(b - a, swing) / approach;
            normal = front;
            lambda = Vector3.Dot(start, front) / approach;
            return approach > 0 && lambda >= 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam;
        }
    }
}
