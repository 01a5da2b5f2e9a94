/*
 * Samples a function from phase to stance at even intervals and turns each stance into joint
 * rotations. Cycle does the sampling, calls Solve for each stance and gathers the results into
 * tracks; Through wraps a list of timed poses in such a function and leaves the rest to Cycle.
 * Solve sets the trunk, then hands each limb a slice of the rotation buffer, which relies on the
 * order of the Bone enum. The stance functions run only while a motion is being built.
 */
namespace Fractura.Art.Characters.Moves;

/// <summary>Turns stances into keyed motions of the skeleton, solving the knees on the way.</summary>
internal static class Choreography
{
    private const int KeysPerSecond = 30;
    private const int MostKeys = 60;

    /// <summary>A motion given as a stance for every phase from 0 to 1.</summary>
    public static Motion Cycle(float seconds, Func<float, Stance> stanceAt, float pace = 0)
    {
        // At least 30 intervals and at most 60, plus one key to close the span at phase 1. A 0.7 s
        // motion gets 31 keys; a 4 s one gets 61, a fifteenth of a second apart.
        int count = Math.Clamp((int)(seconds * KeysPerSecond), KeysPerSecond, MostKeys) + 1;
        var positions = new Keyframe<Vector3>[count];
        var rotations = Skeleton.Bones.Select(_ => new Keyframe<Quaternion>[count]).ToArray();
        // Reused for each sample, so Solve must write every joint: one left out would hold an
        // all-zero quaternion, which is no rotation.
        var turns = new Quaternion[Skeleton.Bones.Length];
        for (int i = 0; i < count; i++)
        {
            float phase = i / (count - 1f);
            var stance = stanceAt(phase);
            Solve(stance, turns);
            positions[i] = new(phase * seconds, Skeleton.Rest(Bone.Hips) + stance.Shift);
            for (int bone = 0; bone < turns.Length; bone++)
                rotations[bone][i] = new(phase * seconds, turns[bone]);
        }
        var tracks = Skeleton.Bones.Select(bone => new Track(bone.ToString())
        {
            Positions = bone == Bone.Hips ? positions : [],
            Rotations = rotations[(int)bone],
        });
        return new Motion(seconds, [.. tracks]) { Pace = pace };
    }

    /// <summary>A motion that eases from stance to stance; the first is at time 0.</summary>
    public static Motion Through(params (float Time, Stance Stance)[] keys) =>
        Cycle(
            keys[^1].Time,
            phase =>
            {
                float time = phase * keys[^1].Time;
                // FindIndex gives 0 at time 0, where there is no earlier key, hence the Max. Times
                // must rise strictly, since the gap between neighbours is a divisor. With keys at
                // 0, 0.5 and 0.6, time 0.25 gives next 1 and amount 0.5.
                int next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time));
                float amount = (time - keys[next - 1].Time) / (keys[next].Time - keys[next - 1].Time);
                return Stance.Blend(keys[next - 1].Stance, keys[next].Stance, Ease(amount));
            }
        );

    /// <summary>
    /// The slope is zero at both ends, so a Through motion settles at each key. Ease(0.25) is
    /// 0.0625 * 2.5, about 0.16. Gait relies on the clamp, as it passes values above 1.
    /// </summary>
    public static float Ease(float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    private static void Solve(in Stance stance, Span<Quaternion> turns)
    {
        var hips = Degrees(stance.Hips);
        var halfChest = Degrees(stance.Chest / 2);
        // Undoes the trunk's turn so that the head's angles count from straight ahead. Neck and
        // head each take half, and the halves multiply back to the whole.
        var head = Quaternion.Inverse(hips * halfChest * halfChest) * Degrees(stance.Head);
        turns[(int)Bone.Hips] = hips;
        turns[(int)Bone.Spine] = turns[(int)Bone.Chest] = halfChest;
        turns[(int)Bone.Neck] = turns[(int)Bone.Head] = Quaternion.Slerp(Quaternion.Identity, head, 0.5f);
        SolveArm(stance.RightArm, 1, turns[(int)Bone.RightArm..]);
        SolveArm(stance.LeftArm, -1, turns[(int)Bone.LeftArm..]);
        SolveLeg(stance.RightLeg, 1, stance.Shift, hips, turns[(int)Bone.RightThigh..]);
        SolveLeg(stance.LeftLeg, -1, stance.Shift, hips, turns[(int)Bone.LeftThigh..]);
    }

    private static void SolveArm(ArmPose arm, int side, Span<Quaternion> turns)
    {
        // The right-hand factor applies first: the arm twists about its own length, then swings.
        turns[0] = Degrees(new(-arm.Forward, 0, side * arm.Out)) * Degrees(new(0, -side * arm.Inward, 0));
        turns[1] = Degrees(new(-arm.Elbow, 0, 0)) * Degrees(new(0, -side * arm.PalmDown / 2, 0));
        turns[2] = Degrees(new(0, -side * arm.PalmDown / 2, side * arm.Wrist));
        turns[3] = Degrees(new(0, 0, -side * arm.Grip * 80));
        turns[4] = Degrees(new(0, 0, -side * arm.Grip * 100));
    }

    private static void SolveLeg(LegPose leg, int side, Vector3 shift, Quaternion hips, Span<Quaternion> turns)
    {
        var socket = (Skeleton.Rest(Bone.RightThigh) - Skeleton.Rest(Bone.Hips)) * new Vector3(side, 1, 1);
        var hip = Skeleton.Rest(Bone.Hips) + shift + Vector3.Transform(socket, hips);
        var reach = leg.Ankle * new Vector3(side, 1, 1) - hip;

        // Thigh and shin are equally long, so each leans off the line from hip to ankle by the same angle.
        float bend = float.RadiansToDegrees(MathF.Acos(Math.Min(reach.Length() / Skeleton.LegLength, 0.999f)));
        var up = -Vector3.Normalize(reach);
        var across = Vector3.Transform(Vector3.UnitX, Degrees(new(0, side * leg.Splay, 0)));
        var forward = Vector3.Normalize(Vector3.Cross(across, up));
        var line = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));

        // With the ankle at 0.866 of the leg's length, bend is 30: the thigh tips 30 degrees
        // forward of the line and the shin folds back 60. The 0.999 cap keeps Acos in range for an
        // ankle out of reach and leaves the knee bent by about 5 degrees.
        var thigh = line * Degrees(new(-bend, 0, 0));
        turns[0] = Quaternion.Inverse(hips) * thigh;
        turns[1] = Degrees(new(2 * bend, 0, 0));
        // Undoes hips, thigh and shin together, so pitch and splay are measured against the floor
        // however the knee bends.
        turns[2] = Quaternion.Inverse(thigh * turns[1]) * Degrees(new(leg.Pitch, side * leg.Splay, 0));
        turns[3] = Degrees(new(-leg.Toes, 0, 0));
    }

    private static Quaternion Degrees(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }
}
