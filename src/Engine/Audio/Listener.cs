namespace Fractura.Engine.Audio;

/// <summary>The ears that speakers with a range are heard from. Without a live one, the main camera listens.</summary>
public sealed class Listener : Listed<Listener>
{
    internal static Node? Ears(World world)
    {
        Node? newest = null;
        foreach (var listener in world.All<Listener>())
            newest = listener.Node;
        return newest ?? Camera.Main(world)?.Node;
    }
}
