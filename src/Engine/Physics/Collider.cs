namespace Fractura.Engine.Physics;

/// <summary>
/// A volume that follows its node. It belongs to the nearest <see cref="Physics.Body"/> at or above that node; with
/// none it is scenery, which a script may still move.
/// </summary>
public abstract class Collider : Listed<Collider>
{
    private int placedVersion = -1;
    private Box bounds;

    /// <summary>A trigger stops nothing: it reports the bodies that overlap it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The smoother of two surfaces decides how they slide.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of an impact's speed that is given back. The livelier of two surfaces decides.</summary>
    public float Bounce { get; set; }

    public Body? Body { get; private set; }

    /// <summary>The aligned box around it in the world.</summary>
    public Box Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    /// <summary>The collider as one piece, which is how it moves with a body.</summary>
    internal Convex Hull
    {
        get
        {
            Follow();
            return field;
        }
        private set;
    }

    /// <summary>Adds the pieces that may reach into a region of the world.</summary>
    internal virtual void Collect(Box region, List<Convex> pieces) => pieces.Add(Hull);

    /// <summary>Where a ray that starts outside meets it.</summary>
    internal virtual bool Cast(Ray ray, out float distance, out Vector3 normal) =>
        Hull.Cast(ray.Origin, ray.Direction, out distance, out normal);

    internal void JoinBody()
    {
        Body?.Colliders.Remove(this);
        Body = Node.Above<Body>();
        if (IsLive)
            Body?.Colliders.Add(this);
    }

    protected override void Woke() => JoinBody();

    protected override void Slept() => JoinBody();

    protected internal override void Reparented() => JoinBody();

    /// <summary>Works out the hull from the node's present pose.</summary>
    private protected abstract Convex Place();

    private protected Convex Place(Box local)
    {
        var (matrix, half) = (Node.Matrix, local.Size / 2);
        return Convex.Cuboid(
            Node.ToWorld(local.Centre),
            matrix.X.AsVector3() * half.X,
            matrix.Y.AsVector3() * half.Y,
            matrix.Z.AsVector3() * half.Z
        );
    }

    private protected static Vector3 NormalToWorld(Vector3 normal, in Matrix4x4 toLocal) =>
        Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Unit;

    private void Follow()
    {
        if (placedVersion == Node.PoseVersion)
            return;
        placedVersion = Node.PoseVersion;
        var hull = Place();
        (Hull, bounds) = (hull, hull.Bounds);
    }
}
