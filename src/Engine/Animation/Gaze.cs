namespace Fractura.Engine.Animation;

/// <summary>Turns an animated head, and partly its chest, toward a point, as far as a neck can.</summary>
public sealed class Gaze(Node chest, Node head)
{
    private const float WidestYaw = 80;
    private const float SteepestPitch = 55;

    /// <summary>The point to look at, in the world.</summary>
    public Vector3 Target { get; set; }

    /// <summary>0 leaves the animation alone; 1 looks straight at the target.</summary>
    public float Weight { get; set; }

    /// <summary>How much the chest joins in, 0 to 1.</summary>
    public float BodyWeight { get; set; }

    internal void Apply(Quaternion facing)
    {
        if (Weight <= 0)
            return;
        var sight = Quaternion.Conjugate(facing) * (Target - head.Position);
        float yaw = MathF.Atan2(sight.X, sight.Z) * Maths.ToDegrees;
        float pitch = MathF.Atan2(-sight.Y, sight.Flat.Length()) * Maths.ToDegrees;

        // The look lets go of a target that passes behind, rather than whipping from one shoulder to the other.
        yaw = Math.Clamp(yaw, -WidestYaw, WidestYaw) * Maths.Fraction(180, 130, MathF.Abs(yaw));
        var look = facing * Turn.Euler(Math.Clamp(pitch, -SteepestPitch, SteepestPitch), yaw, 0);
        chest.Rotation = Maths.Slerp(chest.Rotation, look, Weight * BodyWeight / 2);
        head.Rotation = Maths.Slerp(head.Rotation, look, Weight);
    }
}
