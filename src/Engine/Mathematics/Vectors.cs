namespace Fractura.Engine.Mathematics;

/// <summary>Our space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() is var length and > 1e-9f ? vector / length : Vector3.Zero;

        /// <summary>The vector with no height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);
    }

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
