using System.Runtime.CompilerServices;

namespace Fractura.Art.Shapes;

/// <summary>A turned box: the rough stand-in for a shape when it shades its neighbours or stops a walker.</summary>
internal sealed class Block
{
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly Vector3 forward;
    private readonly Vector3 half;

    public Block(Box box, Matrix4x4 pose)
    {
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        (right, up, forward) = (x.Unit, y.Unit, z.Unit);
        half = box.Size / 2 * new Vector3(x.Length(), y.Length(), z.Length());
        Bounds = box.Transformed(pose);
        Centre = Bounds.Centre;
    }

    public Box Bounds { get; }
    public Vector3 Centre { get; }
    public Vector3 Size => half * 2;
    public Quaternion Rotation => Turn.Look(forward, up);
    public bool IsAligned => Vector3.Dot(Vector3.Abs(right) + Vector3.Abs(forward), Vector3.One) < 2.001f;

    /// <summary>The middle one of its three sizes, which tells a slab that hides the light from a rod that doesn't.</summary>
    public float Breadth => 2 * MathF.Max(MathF.Min(half.X, half.Y), MathF.Min(MathF.Max(half.X, half.Y), half.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceTo(Vector3 point)
    {
        point -= Centre;
        var local = new Vector3(Vector3.Dot(point, right), Vector3.Dot(point, up), Vector3.Dot(point, forward));
        return Vector3.MaxNative(Vector3.Abs(local) - half, Vector3.Zero).Length();
    }
}
