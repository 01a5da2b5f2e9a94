namespace Fractura.Game.Shell.Walking;

/// <summary>Players tap the door that they want, not the floor before it. This takes such a tap for the floor's.</summary>
public static class TapTarget
{
    /// <summary>An unseen pane on the floor's layer, which stops nothing.</summary>
    public static Node At(Vector3 centre, Vector3 size) =>
        new(nameof(TapTarget), centre, layer: Layers.Floor) { new BoxCollider(size) { IsTrigger = true } };
}
