namespace Fractura.Walkthrough.Playing;

/// <summary>
/// Plays a world as a person does, by pointer and keys alone. It may look at the scene to decide what to do, but
/// never writes to it. Every wait has a limit in game time and says what it was waiting for.
/// </summary>
public sealed partial class SimulatedPlayer(World world)
{
    /// <summary>How long a wait lasts, in seconds, unless it says otherwise.</summary>
    public const float Patience = 60;

    public World World => world;

    /// <summary>Lets one frame pass. A benchmark puts its own in, to measure and draw as the game goes by.</summary>
    public Action Tick { get; set; } = world.Frame;

    /// <summary>Told the name of each moment that is worth a picture.</summary>
    public Action<string>? Watcher { get; set; }

    /// <summary>Marks a moment worth a picture. No text on the screen may be cut off at such a moment.</summary>
    public void Moment(string name)
    {
        if (world.Interface.Misfits().FirstOrDefault() is { } label)
            throw Failure($"the text of \"{label.Node.Name}\" does not fit at \"{name}\": {label.Text}");
        Watcher?.Invoke(name);
    }

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Clock.FrameTime); frame++)
            Tick();
    }

    public void WaitUntil(Func<bool> condition, string what, float limit = Patience)
    {
        if (!TryWaitUntil(condition, limit))
            throw Failure($"waited {limit} s for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float limit)
    {
        for (var deadline = world.Clock.Now + limit; !condition(); Tick())
            if (world.Clock.Now >= deadline)
                return false;
        return true;
    }

    /// <summary>Waits until something of that name shows.</summary>
    public Node WaitFor(string name, float limit = Patience)
    {
        WaitUntil(() => Sees(name), $"\"{name}\" to show", limit);
        return Showing(name)!;
    }

    public void WaitForScene(string name, float limit = Patience) =>
        WaitUntil(() => world.Scenes.IsLoaded(name), $"the scene \"{name}\"", limit);

    public bool Sees(string name) => Showing(name) is not null;

    /// <summary>What the labels under that node read, joined, or nothing while it is hidden.</summary>
    public string Reads(string name = "Avisos") =>
        Sees(name) ? string.Join(" ", Find(name).Below<Label>().Select(label => label.Text)) : "";

    /// <summary>The node of that name in the topmost scene that has one, shown or not.</summary>
    public Node Find(string name) =>
        Showing(name)
        ?? AllNodes().FirstOrDefault(node => node.Name == name)
        ?? throw Failure($"there is no \"{name}\"");

    /// <summary>The first component of that kind in the topmost scene that has one, to look at.</summary>
    public T Find<T>()
        where T : class =>
        AllNodes().Select(node => node.Maybe<T>()).FirstOrDefault(found => found is not null)
        ?? throw Failure($"there is no {typeof(T).Name}");

    public RouteException Failure(string what) =>
        new(
            $"In {string.Join(" + ", world.Scenes.Loaded.Select(scene => scene.Name))} at {world.Clock.Now:0.0} s: {what}."
        );

    private IEnumerable<Node> AllNodes() => world.Scenes.Loaded.Reverse().SelectMany(scene => scene.Root.Tree());

    private Node? Showing(string name)
    {
        for (var index = world.Scenes.Count - 1; index >= 0; index--)
            if (ShowingUnder(world.Scenes.Loaded[index].Root, name) is { } node)
                return node;
        return null;
    }

    private static Node? ShowingUnder(Node parent, string name)
    {
        for (var index = 0; index < parent.Children.Count; index++)
        {
            var node = parent.Children[index];
            if (!node.Shown || node.Maybe<CanvasRoot>() is { Enabled: false })
                continue;
            if ((node.Name == name ? node : ShowingUnder(node, name)) is { } found)
                return found;
        }
        return null;
    }
}
