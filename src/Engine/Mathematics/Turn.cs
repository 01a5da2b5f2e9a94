namespace Fractura.Engine.Mathematics;

/// <summary>Rotations. Euler angles are degrees, applied about z, then x, then y.</summary>
public static class Turn
{
    public static Quaternion None => Quaternion.Identity;

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Euler(float x, float y, float z) =>
        About(Vector3.Up, y) * About(Vector3.Right, x) * About(Vector3.Forward, z);

    public static Quaternion Yaw(float degrees) => About(Vector3.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        new(axis.Unit * Maths.Sin(degrees / 2), Maths.Cos(degrees / 2));

    /// <summary>The rotation whose forward axis is <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit;
        if (z == Vector3.Zero)
            return None;
        var x = Vector3.Cross(up ?? Vector3.Up, z).Unit;
        if (x == Vector3.Zero)
            return Between(Vector3.Forward, z);
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The Euler angles that look along a direction: its pitch in x and its yaw in y.</summary>
    public static Vector3 Heading(Vector3 direction) => Angles(Look(direction));

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Unit,
            b = to.Unit;
        var dot = Vector3.Dot(a, b);
        if (dot < -0.999999f)
            return About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));
    }

    /// <summary>The angle in degrees that separates two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var gap = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(gap.X, gap.Y, gap.Z).Length(), MathF.Abs(gap.W)) * Maths.ToDegrees;
    }

    /// <summary>The Euler angles of a rotation, each in 0..360. Quarter turns read back exact.</summary>
    public static Vector3 Angles(Quaternion turn)
    {
        double x = turn.X,
            y = turn.Y,
            z = turn.Z,
            w = turn.W;
        double sinPitch = 2 * (w * x - y * z);
        double sinRoll = 2 * (w * z + x * y),
            cosRoll = w * w - x * x + y * y - z * z;
        double cosPitch = double.Hypot(sinRoll, cosRoll);
        float pitch = Tidy(Math.Atan2(sinPitch, cosPitch));

        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes all of it.
        return cosPitch < 2e-5
            ? new(pitch, Tidy(Math.Atan2(2 * (w * y - x * z), w * w + x * x - y * y - z * z)), 0)
            : new(
                pitch,
                Tidy(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                Tidy(Math.Atan2(sinRoll, cosRoll))
            );
    }

    private static float Tidy(double radians)
    {
        double degrees = double.RadiansToDegrees(radians),
            quarter = Math.Round(degrees / 90) * 90;
        if (Math.Abs(degrees - quarter) < 1e-3)
            degrees = quarter;
        return (float)((degrees + 360) % 360);
    }
}
