namespace Fractura.Art.Characters;

/// <summary>The joints of the skeleton that Tom and the crew member share, parents before children.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    RightArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightFingertips,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
}
