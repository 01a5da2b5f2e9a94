using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fractura.Engine.Physics;

/// <summary>
/// A convex piece of a collider in world space: a point, segment, box or triangle, padded all round by
/// <see cref="Rounding"/>. Measuring between the bare cores stays exact while the padded pieces touch.
/// </summary>
internal readonly record struct Convex : ISupportMappable
{
    private const float CoresMeet = 1e-3f;
    private const float AlmostParallel = 0.9999f;

    // Half-axes, or a triangle's corners, from the centre.
    private readonly Vector3 first;
    private readonly Vector3 second;
    private readonly Vector3 third;
    private readonly bool isTriangle;

    private Convex(Vector3 centre, Vector3 first, Vector3 second, Vector3 third, float rounding, bool isTriangle)
    {
        Centre = centre;
        Rounding = rounding;
        (this.first, this.second, this.third, this.isTriangle) = (first, second, third, isTriangle);
    }

    public Vector3 Centre { get; }

    public float Rounding { get; }

    /// <summary>The aligned box around a piece that is not a triangle.</summary>
    public Box Bounds =>
        Box.Around(Centre, 2 * (Vector3.Abs(first) + Vector3.Abs(second) + Vector3.Abs(third) + new Vector3(Rounding)));

    /// <summary>The moment of inertia for a mass of 1, averaged over the axes.</summary>
    public float Inertia =>
        0.4f * Rounding * Rounding + (first.LengthSquared() + second.LengthSquared() + third.LengthSquared()) * 2 / 9;

    /// <summary>Half the piece's width where it is narrowest.</summary>
    public float Girth => Rounding + MathF.Min(first.Length(), MathF.Min(second.Length(), third.Length()));

    private bool Padded { get; init; }

    public static Convex Capsule(Vector3 centre, Vector3 halfAxis, float radius) =>
        new(centre, halfAxis, default, default, radius, false);

    public static Convex Cuboid(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Vector3 halfForward)
    {
        var thinnest = MathF.Min(halfRight.Length(), MathF.Min(halfUp.Length(), halfForward.Length()));
        var rounding = MathF.Min(1f / 64, thinnest / 2);
        return new(centre, Inset(halfRight), Inset(halfUp), Inset(halfForward), rounding, false);

        Vector3 Inset(Vector3 axis) => rounding > 0 ? axis - Vector3.Normalize(axis) * rounding : axis;
    }

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(a, default, b - a, c - a, 0, true);

    /// <summary>The gap to another piece (negative when they overlap), the point on it and the way out of it.</summary>
    public float GapTo(in Convex other, out Vector3 point, out Vector3 normal)
    {
        JVector offset = other.Centre - Centre;
        var level = JQuaternion.Identity;
        if (
            NarrowPhase.Distance(this, other, level, offset, out _, out var onOther, out var inward, out var gap)
            && gap > CoresMeet
        )
        {
            normal = -(Vector3)inward;
            point = Centre + (Vector3)onOther + normal * other.Rounding;
            if (other.SnapToFace(ref normal))
                gap = Vector3.Dot(normal, Furthest(-normal) - (Vector3)offset - other.Furthest(normal));
            return gap - Rounding - other.Rounding;
        }

        var (mine, theirs) = (this with { Padded = true }, other with { Padded = true });
        var overlap = NarrowPhase.MprEpa(mine, theirs, level, offset, out _, out onOther, out inward, out var depth);
        normal = overlap ? -(Vector3)inward : Vector3.UnitY;
        point = Centre + (Vector3)onOther;
        return overlap ? -depth : CoresMeet;
    }

    /// <summary>Where a ray that starts outside meets the piece.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(
            this with
            {
                Padded = true,
            },
            origin - Centre,
            direction,
            out distance,
            out var facing
        );
        normal = facing;
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var furthest = Furthest(direction);
        result = Padded ? furthest + (Vector3)JVector.NormalizeSafe(direction) * Rounding : furthest;
    }

    public void GetCenter(out JVector point) => point = isTriangle ? (second + third) / 3 : Vector3.Zero;

    private Vector3 Furthest(Vector3 direction)
    {
        var (a, b, c) = (Vector3.Dot(first, direction), Vector3.Dot(second, direction), Vector3.Dot(third, direction));
        if (isTriangle)
            return a >= b && a >= c ? first
                : b >= c ? second
                : third;
        return (a < 0 ? -first : first) + (b < 0 ? -second : second) + (c < 0 ? -third : third);
    }

    // A normal found by iteration is a little off, and that would set a resting ball rolling on a level floor.
    private bool SnapToFace(ref Vector3 normal) =>
        isTriangle
            ? Snap(ref normal, Vector3.Cross(second, third))
            : third != Vector3.Zero && (Snap(ref normal, first) || Snap(ref normal, second) || Snap(ref normal, third));

    private static bool Snap(ref Vector3 normal, Vector3 axis)
    {
        var face = Vector3.Normalize(axis);
        var alignment = Vector3.Dot(normal, face);
        if (!(MathF.Abs(alignment) > AlmostParallel))
            return false;
        normal = alignment > 0 ? face : -face;
        return true;
    }
}
