namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>
/// The fall begins with a look back at the station. The lens then swings round Tom and settles on its rig, which has
/// been chasing him all along.
/// </summary>
public sealed class OpeningShot(Node lens, Node tom)
{
    private const float HeldSeconds = 5;
    private const float SwingSeconds = 4;
    private const float HurriedSwingSeconds = 1.2f;

    /// <summary>The way that the lens looks at Tom, and how far it is then turned aside to frame the station.</summary>
    private static readonly Quaternion Bearing = Turn.Euler(13, 20, 0);
    private static readonly Quaternion Aside = Turn.Euler(-11.5f, -20, -6);

    private float elapsed;
    private float swung;

    public void Begin()
    {
        elapsed = swung = 0;
        Pose();
    }

    /// <param name="hurried">The player has taken over, and needs the rig's view.</param>
    public void Step(bool hurried)
    {
        if (swung >= 1)
            return;
        elapsed += Clock.StepTime;
        if (hurried || elapsed > HeldSeconds)
            swung += Clock.StepTime / (hurried ? HurriedSwingSeconds : SwingSeconds);
        if (swung < 1)
            Pose();
        else
            (lens.LocalPosition, lens.LocalRotation) = (Vector3.Zero, Turn.None);
    }

    private void Pose()
    {
        var (rig, share) = (lens.Parent!, Maths.Smooth(0, 1, swung));
        var rigBearing = Turn.Look(tom.Position - rig.Position);
        var bearing = Maths.Slerp(Bearing, rigBearing, share);
        var distance = Maths.Lerp(10 + 0.6f * elapsed, rig.DistanceTo(tom), share);
        lens.Position = tom.Position - bearing * Vector3.Forward * distance;
        lens.Rotation = bearing * Maths.Slerp(Aside, Quaternion.Conjugate(rigBearing) * rig.Rotation, share);
    }
}
