/*
 * Turns a state and a time into local transforms on an animator's nodes. Pose samples into shown,
 * mixes in the next longer stride and then the pose being left, and writes the result out.
 * BeginFade must run before a new state's first Pose, while shown still holds the last pose.
 */
namespace Fractura.Engine.Animation;

/// <summary>The nodes that an animator poses, and the fade from the pose they had when its state last changed.</summary>
internal sealed class Puppet
{
    private readonly MotionGraph graph;
    private readonly (Node Node, bool Moves, bool Turns, bool Grows)[] joints;
    private readonly JointPose[] rest;
    private readonly JointPose[] shown;
    private readonly JointPose[] leaving;
    private readonly JointPose[] longerStride;

    public Puppet(MotionGraph graph, Node root)
    {
        this.graph = graph;
        // Follows the order of graph.Tracks, as graph.Joints does, because graph.Sample indexes
        // poses by it.
        joints =
        [
            .. graph.Tracks.Select(tracks =>
                (
                    tracks.Key == Track.Self ? root : root.Child(tracks.Key),
                    tracks.Any(track => track.Positions.Length > 0),
                    tracks.Any(track => track.Rotations.Length > 0),
                    tracks.Any(track => track.Scales.Length > 0)
                )
            ),
        ];
        rest =
        [
            .. joints.Select(joint => new JointPose(
                joint.Node.LocalPosition,
                joint.Node.LocalRotation,
                joint.Node.LocalScale
            )),
        ];
        (shown, leaving, longerStride) = ([.. rest], [.. rest], [.. rest]);
    }

    /// <summary>
    /// A fade cut short is already mixed into shown, so the next one starts without a jump.
    /// </summary>
    public void BeginFade() => shown.CopyTo(leaving, 0);

    /// <param name="pace">Chooses among a gait's strides.</param>
    /// <param name="weight">How far the fade has come, 0 to 1.</param>
    public void Pose(MotionState state, float time, float pace, float weight)
    {
        var motions = state.Motions;
        int index = 0;
        // With paces 2, 4 and 6, a pace of 5 stops at index 1 and the third motion is mixed in.
        while (index + 1 < motions.Length && motions[index + 1].Pace <= pace)
            index++;
        Sample(motions[index], time, shown);
        if (index + 1 < motions.Length)
        {
            Sample(motions[index + 1], time, longerStride);
            MixIn(longerStride, Maths.Fraction(motions[index].Pace, motions[index + 1].Pace, pace));
        }
        if (weight < 1)
            MixIn(leaving, 1 - weight);

        for (int i = 0; i < joints.Length; i++)
        {
            var (node, moves, turns, grows) = joints[i];
            // Channels that no motion keys are left to other code.
            if (moves)
                node.LocalPosition = shown[i].Position;
            if (turns)
                node.LocalRotation = shown[i].Rotation;
            if (grows)
                node.LocalScale = shown[i].Scale;
        }
    }

    private void Sample(Motion motion, float time, JointPose[] poses)
    {
        // Without this reset, joints that this motion doesn't key would keep the previous blend.
        rest.CopyTo(poses, 0);
        graph.Sample(motion, time, poses);
    }

    private void MixIn(JointPose[] other, float share)
    {
        for (int i = 0; i < shown.Length; i++)
            shown[i] = JointPose.Blend(shown[i], other[i], share);
    }
}
