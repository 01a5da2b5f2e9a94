namespace Fractura.Game.Shell.Walking;

/// <summary>Removes the marker of a tap when its particles have had their time.</summary>
public sealed class TapMarker : Script
{
    /// <summary>Lays a marker across a normal at a point of the world, under a parent that it then moves with.</summary>
    public static void Show(Node marker, Node parent, Vector3 at, Vector3 normal, int layer = Layers.Marker)
    {
        marker.LocalPosition = parent.ToLocal(at);
        marker.LocalRotation = Quaternion.Conjugate(parent.Rotation) * Turn.Between(Vector3.Up, normal);
        marker.OnLayer(layer).Add(new TapMarker());
        parent.Add(marker);
    }

    /// <summary>The size that reads well at a distance from the camera.</summary>
    public static float SizeAt(float distance) =>
        Math.Clamp(distance * Maths.Lerp(0.25f, 0.125f, Maths.Fraction(6, 40, distance)), 1.3f, 5);

    protected override void Start() => After(Node.Get<Emitter>().Duration, Node.Destroy);
}
