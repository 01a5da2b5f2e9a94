namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>The few islands from which all are copied: limestone towers over wooded hills.</summary>
public static class Islands
{
    public const float Tallest = 150;
    private const int Kinds = 7;

    /// <summary>The layer of the outer islands and the sunbeams, which low quality does without.</summary>
    public const int OuterLayer = 21;

    private static readonly Dictionary<(bool IsOuter, int Side), (Mesh Mesh, Material Material)[][]> Stock = (
        from isOuter in (bool[])[false, true]
        let shapes = Enumerable.Range(0, Kinds).Select(kind => Raise(kind, isOuter ? 0.7f : 1)).ToArray()
        from side in (int[])[-1, 1]
        select ((isOuter, side), shapes.Select(shape => shape.Finish(side)).ToArray())
    ).ToDictionary();

    /// <param name="side">-1 for the left of the camera's way, 1 for the right.</param>
    public static Node Any(Dice dice, bool isOuter, int side, float scale) =>
        Of(dice.Pick(Stock[(isOuter, side)]), scale).OnLayer(isOuter ? OuterLayer : 0);

    public static Node Of((Mesh Mesh, Material Material)[] parts, float scale = 1)
    {
        var island = new Node("Island", scale: scale);
        foreach (var (mesh, material) in parts)
            island.Add(new Model(mesh, material));
        return island;
    }

    private static IslandShaper Raise(int kind, float detail)
    {
        var (island, dice) = (new IslandShaper(kind + 20, detail), new Dice(kind + 7));
        var height = Maths.Lerp(55, Tallest - 15, kind / (Kinds - 1f));
        island.Crag(Vector3.Zero, dice.Between(30, 38), height, 480, waterfall: kind % 3 == 2);
        island.Crag(new(dice.Between(-55, -35), 0, dice.Between(-40, 30)), 30, height * dice.Between(0.6f, 0.8f), 300);
        island.Crag(
            new(dice.Between(55, 85), 0, dice.Between(-20, 70)),
            dice.Between(9, 14),
            dice.Between(20, 46),
            100,
            5.5f
        );
        island.Crag(new(dice.Between(-10, 20), 0, -34), 52, dice.Between(9, 17), 170, 9);
        return island;
    }
}
