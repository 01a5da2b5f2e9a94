namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The box of a trigger.</summary>
public sealed record Zone(Vector3 Centre, Vector3 Size, float Yaw = 0)
{
    private const float Headroom = 3;

    /// <summary>The space over a level stretch of floor.</summary>
    public static Zone Over(Vector3 floor, float width, float depth) =>
        new(floor + Vector3.Up * Headroom / 2, new(width, Headroom, depth));

    /// <summary>The space over a stretch of a way.</summary>
    public static Zone Along(Vector3 from, Vector3 to) =>
        new(
            (from + to + Vector3.Up * Headroom) / 2,
            new(Deck.UsualWidth + 0.4f, Headroom + MathF.Abs(to.Y - from.Y), (to - from).Flat.Length()),
            Turn.Heading((to - from).Flat).Y
        );

    /// <summary>A slice of a way that nobody can get round.</summary>
    public static Zone Across(Vector3 floor, Vector3 heading, float thickness) =>
        Along(floor - heading * thickness / 2, floor + heading * thickness / 2);

    public bool Contains(Vector3 point)
    {
        var local = Quaternion.Inverse(Turn.Euler(0, Yaw, 0)) * (point - Centre);
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2 && MathF.Abs(local.Z) <= Size.Z / 2;
    }

    public Node ToTrigger(string name, string? tag = null) => TriggerZone.Box(name, Centre, Size, Yaw, tag);
}
