namespace Fractura.Walkthrough.Playing;

/// <summary>
/// The way through one stage, from its first frame until nothing more is asked of the player. It must cope with any
/// save that the stage can be entered with: it looks at what is held and at the checkpoints.
/// </summary>
public abstract class Route(int stage)
{
    private static readonly Dictionary<int, Route> ByStage = typeof(Route)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Route)) && !type.IsAbstract)
        .Select(type => (Route)Activator.CreateInstance(type)!)
        .ToDictionary(route => route.Stage);

    public static IEnumerable<int> Stages => ByStage.Keys.Order();

    public int Stage => stage;

    public static Route Of(int stage) =>
        ByStage.GetValueOrDefault(stage) ?? throw new RouteException($"Stage {stage} has no route.");

    public abstract void Play(SimulatedPlayer player);
}
