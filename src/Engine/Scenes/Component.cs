namespace Fractura.Engine.Scenes;

/// <summary>Something that a node has or does: a model, a collider, a script.</summary>
public abstract class Component
{
    private bool created;

    public Node Node { get; internal set; } = null!;

    /// <summary>The world of the node's scene. There is none until the node has been added to a scene.</summary>
    public World World => Node.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that shows in a running scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Runs once, when the node first shows, even if the component is disabled.</summary>
    protected virtual void Created() { }

    /// <summary>Runs whenever <see cref="IsLive"/> becomes true.</summary>
    protected virtual void Woke() { }

    /// <summary>Runs whenever <see cref="IsLive"/> becomes false.</summary>
    protected virtual void Slept() { }

    /// <summary>Runs whenever the node stops showing, even if the component is disabled.</summary>
    protected internal virtual void Hidden() { }

    /// <summary>Runs when the node, or a node above it, gets another parent.</summary>
    protected internal virtual void Reparented() { }

    /// <summary>Runs when the node is destroyed or its scene unloaded, if the component was ever created.</summary>
    protected virtual void Destroyed() { }

    internal void Refresh()
    {
        if (Node is null)
            return;
        if (Node.IsShowing && !created)
        {
            created = true;
            Created();
        }
        if (IsLive == (Enabled && Node.IsShowing))
            return;
        IsLive = !IsLive;
        Enlist(IsLive);
        if (IsLive)
            Woke();
        else
            Slept();
    }

    internal void End()
    {
        if (created)
            Destroyed();
    }

    private protected virtual void Enlist(bool live) { }
}

/// <summary>A component that <see cref="World.All{T}"/> lists while it is live.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    private protected sealed override void Enlist(bool live)
    {
        if (live)
            World.All<T>().Add((T)this);
        else
            World.All<T>().Remove((T)this);
    }
}
