namespace Fractura.Engine.Scenes;

/// <summary>A behaviour. The world calls its steps and frames while it is live, and advances its timed sequences.</summary>
public abstract class Script : Listed<Script>
{
    /// <summary>The length of a fixed step, in seconds.</summary>
    protected const float Dt = Clock.StepTime;

    private bool started;

    protected InputState Input => World.Input;

    /// <inheritdoc cref="Clock.Now"/>
    protected float Now => World.Clock.Now;

    /// <summary>
    /// Starts a timed sequence and runs its first step at once. It goes on while the script is disabled, and ends
    /// when the node is hidden or destroyed.
    /// </summary>
    public void Run(IEnumerable<Wait> steps, string? name = null)
    {
        if (Node.IsShowing)
            World.Sequences.Start(this, steps, name);
    }

    /// <summary>The shortest timed sequence: wait, then act.</summary>
    public void After(float seconds, Action action, string? name = null)
    {
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
        Run(Steps(), name);
    }

    /// <summary>Stops this script's sequences of that name.</summary>
    public void Stop(string name) => World.Sequences.Stop(this, name);

    public void StopAll() => World.Sequences.Stop(this, null);

    /// <summary>Runs once, before the first step or frame.</summary>
    protected virtual void Start() { }

    /// <summary>Runs every fixed step, before the physics.</summary>
    protected virtual void Step() { }

    /// <summary>Runs every frame, after the frame's fixed steps.</summary>
    protected virtual void Frame() { }

    /// <summary>Runs every frame, after animation: the place to follow a joint or a root that has just moved.</summary>
    protected virtual void LateFrame() { }

    protected internal override void Hidden() => StopAll();

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        Start();
    }

    internal void RunStep()
    {
        if (started)
            Step();
    }

    internal void RunFrame()
    {
        if (started)
            Frame();
    }

    internal void RunLateFrame()
    {
        if (started)
            LateFrame();
    }
}
