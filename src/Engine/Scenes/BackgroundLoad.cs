namespace Fractura.Engine.Scenes;

/// <summary>A scene that is being built while others run, and is held back until <see cref="Activate"/>.</summary>
public sealed class BackgroundLoad
{
    private readonly Action<Scene> activate;
    private Scene? scene;
    private bool activated;

    internal BackgroundLoad(Action<Scene> activate) => this.activate = activate;

    /// <summary>0.9 once the scene is built and waiting, and 1 once it runs.</summary>
    public float Progress =>
        scene is null ? 0
        : scene.IsRunning ? 1
        : 0.9f;

    /// <summary>Lets the built scene replace all others at the end of the frame.</summary>
    public void Activate()
    {
        if (scene is null || activated)
            return;
        activated = true;
        activate(scene);
    }

    internal void Built(Scene built) => scene = built;
}
