namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>Fixes a blended surface's turn in the drawing, so that it doesn't flicker against one that it lies on.</summary>
public sealed class NoTitila : Script
{
    /// <summary>Which of the node's models; its material must be its own.</summary>
    public int numMat { get; init; }

    /// <inheritdoc cref="Material.Order"/>
    public int orden { get; init; } = 5000;

    protected override void Start() => Node.Components.OfType<Model>().ElementAt(numMat).Material.Order = orden;
}
