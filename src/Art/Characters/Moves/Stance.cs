namespace Fractura.Art.Characters.Moves;

/// <summary>An arm's angles in degrees, the same for either side. <paramref name="Grip"/> closes the hand, 0 to 1.</summary>
internal readonly record struct ArmPose(
    float Forward,
    float Out,
    float Elbow,
    float Inward = 0,
    float PalmDown = 0,
    float Wrist = 0,
    float Grip = 0.3f
)
{
    public static ArmPose Blend(ArmPose a, ArmPose b, float amount) =>
        new(
            float.Lerp(a.Forward, b.Forward, amount),
            float.Lerp(a.Out, b.Out, amount),
            float.Lerp(a.Elbow, b.Elbow, amount),
            float.Lerp(a.Inward, b.Inward, amount),
            float.Lerp(a.PalmDown, b.PalmDown, amount),
            float.Lerp(a.Wrist, b.Wrist, amount),
            float.Lerp(a.Grip, b.Grip, amount)
        );
}

/// <summary>
/// Where a leg puts its ankle, with x measured outward so that it reads the same for either side. The foot points
/// down by <paramref name="Pitch"/> degrees and out by <paramref name="Splay"/>; the toes bend up.
/// </summary>
internal readonly record struct LegPose(Vector3 Ankle, float Pitch = 0, float Splay = 7, float Toes = 0)
{
    private static readonly Vector3 Heel = new(0, -Skeleton.AnkleHeight, -0.06f);
    private static readonly Vector3 Ball = new(0, 0.025f - Skeleton.AnkleHeight, 0.125f);

    /// <summary>A foot on the floor that rolls onto its ball (positive pitch) or its heel without slipping.</summary>
    public static LegPose Planted(float outward, float forward, float pitch = 0, float splay = 7)
    {
        var pivot = pitch > 0 ? Ball : Heel;
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(pitch));
        var ankle = new Vector3(outward, Skeleton.AnkleHeight, forward) + pivot - Vector3.Transform(pivot, roll);
        return new(ankle, pitch, splay, Math.Max(pitch, 0));
    }

    public static LegPose Blend(LegPose a, LegPose b, float amount) =>
        new(
            Vector3.Lerp(a.Ankle, b.Ankle, amount),
            float.Lerp(a.Pitch, b.Pitch, amount),
            float.Lerp(a.Splay, b.Splay, amount),
            float.Lerp(a.Toes, b.Toes, amount)
        );
}

/// <summary>
/// A whole-body pose as an animator thinks of it. The trunk's turns are degrees of (bow, turn right, lean left);
/// the head's is measured from straight ahead whatever the trunk does.
/// </summary>
internal readonly record struct Stance(
    Vector3 Shift,
    Vector3 Hips,
    Vector3 Chest,
    Vector3 Head,
    ArmPose RightArm,
    ArmPose LeftArm,
    LegPose RightLeg,
    LegPose LeftLeg
)
{
    /// <summary>At ease: chest up, feet apart, one a little ahead.</summary>
    public static readonly Stance Standing = new(
        new(0, -0.008f, 0),
        new(2, 0, 0),
        new(-4, 0, 0),
        Vector3.Zero,
        new(-7, 12, 22, 14, 0, 0, 0.42f),
        new(-7, 12, 22, 14, 0, 0, 0.42f),
        LegPose.Planted(0.135f, 0.02f, splay: 11),
        LegPose.Planted(0.135f, -0.035f, splay: 13)
    );

    public Stance WithArms(ArmPose both) => this with { RightArm = both, LeftArm = both };

    public Stance WithLegs(LegPose both) => this with { RightLeg = both, LeftLeg = both };

    /// <summary>Adds a breath and a slow shift of weight from foot to foot; one cycle as the phase goes 0 to 1.</summary>
    public Stance Alive(float phase, float amount = 1)
    {
        float weight = MathF.Tanh(1.8f * Wave(phase)) * amount;
        float breath = Wave(2 * phase) * amount;
        return this with
        {
            Shift = Shift + new Vector3(0.03f * weight, -0.006f * weight * weight, 0),
            Hips = Hips + new Vector3(0, 2 * weight, 3 * weight),
            Chest = Chest + new Vector3(-1.2f * breath, -3 * weight, -4.5f * weight),
            Head = Head + new Vector3(breath, 7 * amount * Wave(phase + 0.2f), 0),
            RightArm = RightArm with { Out = RightArm.Out + breath + 2 * weight },
            LeftArm = LeftArm with { Out = LeftArm.Out + breath - 2 * weight },
        };
    }

    /// <summary>A sine whose period is 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    public static Stance Blend(in Stance a, in Stance b, float amount) =>
        new(
            Vector3.Lerp(a.Shift, b.Shift, amount),
            Vector3.Lerp(a.Hips, b.Hips, amount),
            Vector3.Lerp(a.Chest, b.Chest, amount),
            Vector3.Lerp(a.Head, b.Head, amount),
            ArmPose.Blend(a.RightArm, b.RightArm, amount),
            ArmPose.Blend(a.LeftArm, b.LeftArm, amount),
            LegPose.Blend(a.RightLeg, b.RightLeg, amount),
            LegPose.Blend(a.LeftLeg, b.LeftLeg, amount)
        );
}
