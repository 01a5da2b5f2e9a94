namespace Fractura.Walkthrough.Gallery;

/// <summary>A scene made only to look at some art. The gallery finds every class that derives from this.</summary>
public abstract class Page
{
    /// <summary>The pictures to take, one after another in the same running world.</summary>
    public abstract IEnumerable<View> Views { get; }

    public abstract void Build(Scene scene);
}

/// <summary>One picture of a page. Without an eye, it is taken by the scene's own cameras.</summary>
public sealed record View(string Name, Vector3? Eye = null, Vector3 Target = default, float FieldOfView = 50)
{
    /// <summary>Changes the scene for this picture.</summary>
    public Action<World>? Arrange { get; init; }

    /// <summary>How long the world runs between <see cref="Arrange"/> and the picture.</summary>
    public float Seconds { get; init; }
}
