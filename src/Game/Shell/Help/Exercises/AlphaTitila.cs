namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>Turns its node's model into a black veil. The material must be its own.</summary>
public sealed class AlphaTitila : Script
{
    public float Alpha { get; init; } = 0.58f;

    protected override void Start() => Node.Get<Model>().Material.Color = Color.Black.WithAlpha(Alpha);
}
