namespace Fractura.Game.Shell.Cameras;

/// <summary>Where a camera stands, and what it looks at.</summary>
public readonly record struct Framing(Vector3 Eye, Vector3 Target)
{
    /// <summary>The framing that lies a share of the way to another.</summary>
    public Framing Towards(Framing other, float share) =>
        new(Maths.Lerp(Eye, other.Eye, share), Maths.Lerp(Target, other.Target, share));

    public Framing Moved(Vector3 offset) => new(Eye + offset, Target + offset);

    public void Pose(Node camera)
    {
        camera.Position = Eye;
        camera.LookAt(Target);
    }
}
