using SkiaSharp;

namespace Fractura.Engine.Graphics;

/// <summary>A still that the renderer takes of a scene, built for the purpose in a world of its own.</summary>
public sealed class Photograph(int width, int height) : Texture(width, height)
{
    /// <summary>Builds the scene. Its own cameras and canvases are left out of the picture.</summary>
    public required Action<Scene> Subject { get; init; }
    public required Vector3 Eye { get; init; }
    public required Vector3 Target { get; init; }
    public Vector3 Up { get; init; } = Vector3.Up;
    public float FieldOfView { get; init; } = 50;

    /// <summary>Half the height of a view without perspective; 0 for a view with it.</summary>
    public float OrthographicSize { get; init; }
    public int Layers { get; init; } = ~0;

    /// <summary>Poses the scene after it has started: opens a door, shows a solution.</summary>
    public Action<World>? Arrange { get; init; }

    /// <summary>Draws over the picture, given a function from a point of the scene to its pixel.</summary>
    public Action<SKCanvas, Func<Vector3, SKPoint>>? Annotate { get; init; }

    /// <summary>Builds and poses the scene, and returns the only live camera in its world. Safe on any thread.</summary>
    public Camera SetUp(Content content)
    {
        var world = new World(content);
        world.Scenes.Load(nameof(Photograph), Subject);
        world.Frame();
        world.Frame();
        Arrange?.Invoke(world);
        world.Frame();
        foreach (var other in world.All<Camera>())
            if (other.Target is null)
                other.Enabled = false;
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            OrthographicSize = OrthographicSize,
            Layers = Layers,
        };
        world.Scenes.Loaded[0].Add(new Node(at: Eye) { camera }).LookAt(Target, Up);
        return camera;
    }
}
