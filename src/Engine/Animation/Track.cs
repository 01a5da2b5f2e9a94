namespace Fractura.Engine.Animation;

/// <summary>A value at a time, in seconds from the start of its motion.</summary>
public readonly record struct Keyframe<T>(float Time, T Value);

/// <summary>A joint's place under its parent.</summary>
internal record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Blend(in JointPose from, in JointPose to, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.Normalize(Quaternion.Lerp(from.Rotation, to.Rotation, amount)),
            Vector3.Lerp(from.Scale, to.Scale, amount)
        );
}

/// <summary>
/// The keys of one joint, in rising time. The joint is a node's name under the animator, or <see cref="Self"/>.
/// A channel without keys stays as the joint was built.
/// </summary>
public sealed class Track(string joint)
{
    /// <summary>Names the animator's own node.</summary>
    public const string Self = "";

    public string Joint { get; } = joint;
    public Keyframe<Vector3>[] Positions { get; init; } = [];
    public Keyframe<Quaternion>[] Rotations { get; init; } = [];
    public Keyframe<Vector3>[] Scales { get; init; } = [];

    /// <summary>Slows into and out of every key instead of passing through at an even rate.</summary>
    public bool Eased { get; init; }

    internal void Sample(float time, ref JointPose pose)
    {
        if (Positions.Length > 0)
        {
            var (from, to, amount) = Around(Positions, time);
            pose.Position = Vector3.Lerp(from, to, amount);
        }
        if (Rotations.Length > 0)
        {
            var (from, to, amount) = Around(Rotations, time);
            pose.Rotation = Quaternion.Slerp(from, to, amount);
        }
        if (Scales.Length > 0)
        {
            var (from, to, amount) = Around(Scales, time);
            pose.Scale = Vector3.Lerp(from, to, amount);
        }
    }

    private (T From, T To, float Amount) Around<T>(Keyframe<T>[] keys, float time)
    {
        int low = 0;
        int high = keys.Length - 1;
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (keys[middle].Time <= time)
                low = middle;
            else
                high = middle;
        }
        float span = keys[high].Time - keys[low].Time;
        float amount = span > 0 ? Math.Clamp((time - keys[low].Time) / span, 0, 1) : 1;
        return (keys[low].Value, keys[high].Value, Eased ? amount * amount * (3 - 2 * amount) : amount);
    }
}
