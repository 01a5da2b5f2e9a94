using Fractura.Art.Shapes;

namespace Fractura.Art.Landscape;

/// <summary>Ice as it grows in the moon's hollows.</summary>
public static class Crystals
{
    /// <summary>A pointed, five-sided prism that stands on the origin.</summary>
    public static Shape Shard(float radius, float height) =>
        Shape.Lathe([new(radius, 0), new(radius * 0.85f, height * 0.8f), new(0, height)], 5).Faceted();

    /// <summary>One tall shard, with ever smaller ones leaning away from it.</summary>
    public static Shape Cluster(float height, Dice dice, int shards = 7) =>
        Shape.Join(
            Enumerable
                .Range(0, shards)
                .Select(index =>
                    Shard(height * dice.Between(0.07f, 0.11f), height * MathF.Pow(0.86f, index))
                        .Turned(4 + index * 5, 0, dice.Between(-8, 8))
                        .At(0, 0, index * height * 0.025f)
                        .Turned(0, index * 137.5f + dice.Between(0, 40), 0)
                )
        );
}
