namespace Fractura.Engine.Mathematics;

/// <summary>Everyday arithmetic. Angles are degrees, and every interpolation clamps its factor to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Color Lerp(Color from, Color to, float t) =>
        new(Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Swings the direction round at an even pace while the length changes linearly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        float fromLength = from.Length(),
            toLength = to.Length();
        if (t >= 1 || fromLength < 1e-6f || toLength < 1e-6f || Angle(from, to) < 0.05f)
            return Lerp(from, to, t);
        var swing = Slerp(Quaternion.Identity, Turn.Between(from, to), t);
        return swing * (from / fromLength) * Lerp(fromLength, toLength, t);
    }

    /// <summary>How far <paramref name="value"/> lies from one bound to the other, as 0..1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An interpolation that starts and ends gently.</summary>
    public static float Smooth(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 Approach(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Unit * step;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>A triangle wave that rises from 0 to <paramref name="length"/> and falls back.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>An angle as -180..180.</summary>
    public static float Signed(float degrees) => Repeat(degrees + 180, 360) - 180;

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;
}
