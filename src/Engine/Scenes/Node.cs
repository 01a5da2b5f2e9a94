using System.Collections;

namespace Fractura.Engine.Scenes;

/// <summary>
/// An object of a scene: a named pose with components and children. Both can be listed in a collection initialiser,
/// so a scene's code looks like the tree it builds.
/// </summary>
public sealed partial class Node : IEnumerable<Node>
{
    /// <summary>Ray casts that give no mask leave this layer out.</summary>
    public const int UncastLayer = 2;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool shown;

    /// <param name="at">The position within the parent.</param>
    /// <param name="turn">The Euler angles within the parent.</param>
    public Node(
        string name = "",
        Vector3 at = default,
        Vector3 turn = default,
        float scale = 1,
        int layer = 0,
        string? tag = null,
        bool shown = true
    )
    {
        (Name, Layer, Tag, this.shown) = (name, layer, tag, shown);
        (localPosition, localRotation, localScale) = (at, Turn.Euler(turn), new Vector3(scale));
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>0 to 31. Cameras and ray casts choose layers by mask, bit n for layer n.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Scene? Scene { get; internal set; }
    public World World => Scene?.World ?? throw new InvalidOperationException($"\"{Name}\" is not in a scene yet.");

    /// <summary>The children. Walk them by index in code that runs every step: that allocates nothing.</summary>
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's position among its parent's children. Setting it shifts the siblings in between.</summary>
    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            Parent!.children.Remove(this);
            Parent.children.Insert(value, this);
        }
    }

    /// <summary>The node's own switch. Hiding a node hides everything under it.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value)
                return;
            shown = value;
            RefreshShowing();
        }
    }

    /// <summary>Shown, under nodes that are all shown, in a running scene.</summary>
    public bool IsShowing { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public Node Add(Node child)
    {
        child.MoveUnder(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException(
                $"This {component.GetType().Name} is already on \"{component.Node.Name}\"."
            );
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Gives the node another parent; with none, it goes to the top of its scene.</summary>
    public void MoveUnder(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scene?.Root ?? throw new InvalidOperationException($"\"{Name}\" is not in a scene yet.");
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
        Snap();
        JoinScene(parent.Scene);
        RefreshShowing();
    }

    /// <summary>Removes the node and everything under it at the end of the frame.</summary>
    public void Destroy() => Scene?.World.Scenes.DestroyLater(this);

    /// <summary>The first component of that kind, if there is one.</summary>
    public T? Maybe<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Get<T>()
        where T : class => Maybe<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of that kind on this node or above it.</summary>
    public T? Above<T>()
        where T : class => Maybe<T>() ?? Parent?.Above<T>();

    /// <summary>Every component of that kind on this node or under it, shown or not.</summary>
    public IEnumerable<T> Below<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything under it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node of that name under this one, shown or not.</summary>
    public Node Child(string name) =>
        Tree().FirstOrDefault(node => node != this && node.Name == name)
        ?? throw new InvalidOperationException($"There is no \"{name}\" under \"{Name}\".");

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Puts this node and everything under it on a layer.</summary>
    public Node OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.OnLayer(layer);
        return this;
    }

    public override string ToString() => Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal Node? FindShowing(string text, bool byTag)
    {
        if (!IsShowing)
            return null;
        if (Parent is not null && (byTag ? Tag : Name) == text)
            return this;
        foreach (var child in children)
            if (child.FindShowing(text, byTag) is { } found)
                return found;
        return null;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Shown = false;
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.End());
        }
        Parent?.children.Remove(this);
    }

    /// <summary>Marks the whole tree before any component hears of it, so that each finds the others in place.</summary>
    internal void RefreshShowing()
    {
        if (MarkShowing())
            Notify();
    }

    private bool MarkShowing()
    {
        var showing = shown && !IsDestroyed && (Parent?.IsShowing ?? Scene?.IsRunning ?? false);
        if (showing == IsShowing)
            return false;
        IsShowing = showing;
        foreach (var child in children)
            child.MarkShowing();
        return true;
    }

    private void Notify()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
            if (!IsShowing)
                components[i].Hidden();
        }
        for (var i = 0; i < children.Count; i++)
            if (children[i].shown)
                children[i].Notify();
    }

    private void JoinScene(Scene? scene)
    {
        Scene = scene;
        if (IsShowing)
            foreach (var component in components)
                component.Reparented();
        foreach (var child in children)
            child.JoinScene(scene);
    }
}
