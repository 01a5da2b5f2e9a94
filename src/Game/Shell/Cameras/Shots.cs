namespace Fractura.Game.Shell.Cameras;

/// <summary>How a stage sets its cameras up, and goes from one to another.</summary>
public static class Shots
{
    /// <summary>Adds a camera that is switched off until it is cut to. The points are in the parent's space.</summary>
    public static Camera AddShot(this Node parent, string name, Vector3 eye, Vector3 target, float fieldOfView = 55)
    {
        var camera = Camera.At(name, eye, target, fieldOfView, enabled: false);
        parent.Add(camera.Node);
        return camera;
    }

    /// <summary>Switches a camera on, and off whichever other of its scene was drawing to the screen.</summary>
    public static void CutIn(this Camera camera)
    {
        foreach (var other in camera.World.All<Camera>())
            if (other != camera && other.Target is null && other.Node.Scene == camera.Node.Scene)
                other.Enabled = false;
        camera.Enabled = true;
    }
}
