namespace Fractura.Engine.Scenes;

/// <summary>
/// A game's scenes by name and its resources by path. It is filled once, before any world runs, and can then be
/// shared by worlds on any thread.
/// </summary>
public sealed class Content
{
    private readonly Dictionary<string, Action<Scene>> scenes = [];
    private readonly Dictionary<string, Lazy<object>> resources = [];

    public IEnumerable<string> Paths => resources.Keys;

    public void AddScene(string name, Action<Scene> build) => scenes.Add(name, build);

    /// <summary>Adds a resource, which is made when it is first asked for.</summary>
    public void Add(string path, Func<object> make) => resources.Add(path, new Lazy<object>(make));

    public T Get<T>(string path)
        where T : class =>
        resources.GetValueOrDefault(path)?.Value as T
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public Action<Scene> SceneBuilder(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
