namespace Fractura.Engine.Scenes;

/// <summary>The loaded scenes, oldest first. Loads, unloads and destructions take effect at the end of the frame.</summary>
public sealed class SceneStack(World world)
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<Action> pending = [];

    /// <summary>Raised when a scene is about to replace all others, after they have gone.</summary>
    public event Action? Replaced;

    public int Count => loaded.Count;
    public IReadOnlyList<Scene> Loaded => loaded;

    public bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>Loads a scene in place of all the others.</summary>
    public void Load(string name) => Load(name, world.Content.SceneBuilder(name));

    /// <summary>Loads a scene that is not in the content, in place of all the others.</summary>
    public void Load(string name, Action<Scene> build) => pending.Enqueue(() => Replace(Build(name, build)));

    /// <summary>Loads a scene over the others, unless it is there already.</summary>
    public void LoadOver(string name) =>
        pending.Enqueue(() =>
        {
            if (!IsLoaded(name))
                Begin(Build(name, world.Content.SceneBuilder(name)));
        });

    /// <summary>Builds a scene while the others run on. It replaces them once the load is allowed to finish.</summary>
    public BackgroundLoad LoadInBackground(string name)
    {
        var load = new BackgroundLoad(scene => pending.Enqueue(() => Replace(scene)));
        pending.Enqueue(() => load.Built(Build(name, world.Content.SceneBuilder(name))));
        return load;
    }

    public void Unload(string name)
    {
        if (Named(name) is { } scene)
            Unload(scene);
    }

    public void Unload(Scene scene) =>
        pending.Enqueue(() =>
        {
            if (loaded.Remove(scene))
                scene.End();
        });

    /// <summary>The first showing node of that name in any scene.</summary>
    public Node? Find(string name) => FindShowing(name, byTag: false);

    /// <summary>The first showing node with that tag in any scene.</summary>
    public Node? FindTagged(string tag) => FindShowing(tag, byTag: true);

    internal void DestroyLater(Node node) => pending.Enqueue(node.DestroyNow);

    internal void ApplyChanges()
    {
        while (pending.TryDequeue(out var change))
            change();
    }

    private Scene? Named(string name)
    {
        foreach (var scene in loaded)
            if (scene.Name == name)
                return scene;
        return null;
    }

    private Node? FindShowing(string text, bool byTag)
    {
        foreach (var scene in loaded)
            if (scene.Root.FindShowing(text, byTag) is { } found)
                return found;
        return null;
    }

    private Scene Build(string name, Action<Scene> build)
    {
        var scene = new Scene(world, name);
        build(scene);
        return scene;
    }

    private void Replace(Scene scene)
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
            loaded[i].End();
        loaded.Clear();
        Replaced?.Invoke();
        Begin(scene);
    }

    private void Begin(Scene scene)
    {
        loaded.Add(scene);
        scene.Begin();
    }
}
