namespace Fractura.Engine.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one. Nothing in it runs until it has been built whole.</summary>
public sealed class Scene
{
    internal Scene(World world, string name)
    {
        (World, Name) = (world, name);
        Root = new Node(name) { Scene = this };
    }

    public World World { get; }
    public string Name { get; }
    public Node Root { get; }
    public bool IsRunning { get; private set; }

    public Node Add(Node node) => Root.Add(node);

    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Root.Add(node);
    }

    /// <summary>Adds a component on a node of its own.</summary>
    public T Add<T>(T component, string? name = null)
        where T : Component => Add(new Node(name ?? typeof(T).Name)).Add(component);

    internal void Begin()
    {
        IsRunning = true;
        Root.RefreshShowing();
    }

    internal void End()
    {
        Root.DestroyNow();
        IsRunning = false;
    }
}
