namespace Fractura.Engine.Physics;

/// <summary>Unseen volumes that report the bodies in them, and let taps and beams through.</summary>
public static class TriggerZone
{
    public static Node Box(string name, Vector3 at, Vector3 size, float yaw = 0, string? tag = null) =>
        new(name, at, new(0, yaw, 0), layer: Node.UncastLayer, tag: tag) { new BoxCollider(size) { IsTrigger = true } };

    public static Node Ball(string name, Vector3 at, float radius) =>
        new(name, at, layer: Node.UncastLayer) { new SphereCollider(radius) { IsTrigger = true } };
}
