namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>The camera that glides along the amber hall's railing while Tom walks up to the switch.</summary>
public sealed class HologramCamera : Script
{
    private static readonly Vector3 Target = new(-49.5f, 2, 11.5f);

    private bool moveCam;

    /// <summary>The camera's present speed.</summary>
    private float velCam;

    /// <summary>Sets off after a second.</summary>
    public void Glide() => After(1, () => moveCam = true);

    // Each visit to the hall finds it at the start of its way.
    protected override void Woke()
    {
        (moveCam, velCam) = (false, 0);
        (Node.Position, Node.Rotation) = (new(-38, 2, 11.5f), Turn.Yaw(295));
    }

    protected override void Step()
    {
        if (!moveCam)
            return;
        velCam = Maths.Lerp(velCam, Node.Position.DistanceTo(Target) < 0.2f ? 0 : 1, Dt);
        Node.Position = Maths.Slerp(Node.Position, Target, velCam * Dt);
        Node.Rotation = Maths.Slerp(Node.Rotation, Turn.None, velCam * Dt);
    }
}
