namespace Fractura.Game.Shell.Cameras;

/// <summary>Eases its camera along a short track, and its lens to another width, from when it first shows.</summary>
/// <param name="track">The whole move, in the parent's space.</param>
/// <param name="zoom">The degrees of view that are lost on the way.</param>
public sealed class CameraDrift(Vector3 track, float seconds, float zoom = 0) : Script
{
    private float elapsed;

    protected override void Step()
    {
        var share = Maths.Smooth(0, 1, (elapsed + Dt) / seconds) - Maths.Smooth(0, 1, elapsed / seconds);
        elapsed += Dt;
        Node.LocalPosition += track * share;
        Node.Get<Camera>().FieldOfView -= zoom * share;
    }
}
