namespace Fractura.Game.Shell.Walking;

/// <summary>
/// The answer to a tap on the scene that does nothing there yet: the refusal's blip, and a small sign where the tap
/// landed, so that a player knows it was seen.
/// </summary>
public static class RefusedTap
{
    /// <summary>A refusal is smaller than a tap's marker, which it must not be mistaken for.</summary>
    public const float Scale = 0.6f;

    /// <summary>How far off the tapped surface the sign lies.</summary>
    public const float Lift = 0.03f;

    /// <summary>Answers a tap seen through a camera. False, and silent, when it met the interface or nothing at all.</summary>
    public static bool Answer(World world, Camera camera, Vector2 point, Speaker efectos)
    {
        if (world.Interface.At(point) is not null)
            return false;
        if (!world.Physics.Cast(camera.RayThrough(point), out var hit, 1000, PhysicsWorld.CastLayers))
            return false;
        Mark(camera, hit.Point, hit.Normal, efectos);
        return true;
    }

    /// <summary>Answers at a point of the scene: a walk that could not reach where it was sent, say.</summary>
    public static void Mark(Camera camera, Vector3 point, Vector3 normal, Speaker efectos)
    {
        efectos.Play(Sfx.PulsaMenu4);
        var sign = Markers.Refused();
        sign.Get<Emitter>().StartSize = Scale * TapMarker.SizeAt(point.DistanceTo(camera.Node.Position));
        TapMarker.Show(sign, camera.Node.Scene!.Root, point + normal * Lift, normal);
    }
}
