using System.Runtime.CompilerServices;

namespace Fractura.Art.Surfaces;

/// <summary>A tiling scatter of cells, such as ice breaks into.</summary>
internal static class Mosaic
{
    /// <summary>How far a point is from the border of its cell, and that cell's own random tone.</summary>
    /// <param name="cells">How many lie across the tile.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float Edge, float Tone) At(float u, float v, int cells)
    {
        var point = new Vector2(u + 1, v + 1) * cells;
        var (nearest, second, tone) = (9f, 9f, 0f);
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            var (column, row) = (x % cells, y % cells);
            var seed = new Vector2(x + Noise.Hash(column, row), y + Noise.Hash(column, row, 1));
            var distance = Vector2.DistanceSquared(seed, point);
            if (distance < nearest)
                (second, nearest, tone) = (nearest, distance, Noise.Hash(column, row, 2));
            else if (distance < second)
                second = distance;
        }
        return (MathF.Sqrt(second) - MathF.Sqrt(nearest), tone);
    }
}
