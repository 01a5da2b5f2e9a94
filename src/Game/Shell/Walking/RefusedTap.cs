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
        efectos.Play(Sfx.PulsaMenu4);
        var sign = Markers.Refused();
        sign.Get<Emitter>().StartSize = Scale * TapMarker.SizeAt(hit.Point.DistanceTo(camera.Node.Position));
        TapMarker.Show(sign, camera.Node.Scene!.Root, hit.Point + hit.Normal * Lift, hit.Normal);
        return true;
    }
}
