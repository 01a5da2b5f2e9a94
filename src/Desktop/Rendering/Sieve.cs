using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Fractura.Desktop.Rendering;

/// <summary>
/// Sorts triangles by their size on the screen, and drops those that can't touch a pixel: turned away, out of the
/// picture or fallen between pixels. That is most of them, and a software driver takes far longer to find it out.
/// </summary>
internal sealed class Sieve
{
    /// <summary>A driver rounds corners to a 256th of a pixel, so near misses are left to it.</summary>
    private const float Slack = 0.02f;

    /// <summary>A triangle narrower than so many pixels, such as a bevel's, is small up to some times the length.</summary>
    private const float SliverWidth = 4;
    private const float SliverAllowance = 3;

    private Matrix4x4 eyeToPixels;
    private Vector128<float> lastPixel;

    public void Aim(in Matrix4x4 toClip, PixelArea area)
    {
        // The middles of pixels fall on whole numbers.
        var half = new Vector2(area.Width, area.Height) / 2;
        eyeToPixels =
            toClip
            * Matrix4x4.CreateScale(half.X, half.Y, 1)
            * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        lastPixel = Vector128.Create(area.Width - 1, area.Height - 1, 0f, 0);
    }

    /// <summary>Sorts triangles into a room of twice as many indices as are given, from its start. Safe on any
    /// thread once aimed.</summary>
    /// <param name="winding">1 keeps triangles that run anticlockwise on the screen, -1 clockwise ones, 0 both.</param>
    /// <param name="smallSide">A triangle is small if it fits in a square of so many pixels.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Sifted Sift(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 toEye,
        float winding,
        float smallSide,
        int[] room,
        int start = 0
    )
    {
        var small = room.AsSpan(start, indices.Length);
        var large = room.AsSpan(start + indices.Length, indices.Length);
        var (smallCount, largeCount) = (0, 0);
        var toPixels = toEye * eyeToPixels;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (first, second, third) = (indices[i], indices[i + 1], indices[i + 2]);
            var side = SideOf(
                Vector4.Transform(vertices[first].Position, toPixels),
                Vector4.Transform(vertices[second].Position, toPixels),
                Vector4.Transform(vertices[third].Position, toPixels),
                winding
            );
            if (side < 0)
                continue;
            var kept = side <= smallSide ? small : large;
            ref var count = ref side <= smallSide ? ref smallCount : ref largeCount;
            (kept[count], kept[count + 1], kept[count + 2]) = (first, second, third);
            count += 3;
        }
        return new(room, start, indices.Length, smallCount, largeCount);
    }

    /// <summary>The side of the square that holds a triangle on the screen, or -1 if none of it shows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float SideOf(Vector4 a, Vector4 b, Vector4 c, float winding)
    {
        if (a.W <= 0 || b.W <= 0 || c.W <= 0)
            return a.W <= 0 && b.W <= 0 && c.W <= 0 ? -1 : float.MaxValue;

        (a, b, c) = (a / a.W, b / b.W, c / c.W);
        var (along, across) = (b - a, c - a);
        var area = along.X * across.Y - along.Y * across.X;
        if (area * winding < -Slack)
            return -1;

        var low = Vector4.MinNative(a, Vector4.MinNative(b, c)).AsVector128();
        var high = Vector4.MaxNative(a, Vector4.MaxNative(b, c)).AsVector128();
        var from = Vector128.Ceiling(Vector128.MaxNative(low - Vector128.Create(Slack), Vector128<float>.Zero));
        var to = Vector128.MinNative(high + Vector128.Create(Slack), lastPixel);
        if ((Vector128.GreaterThan(from, to).ExtractMostSignificantBits() & 0b11) != 0)
            return -1;
        var size = high - low;
        var side = float.MaxNative(size[0], size[1]);
        if (side >= Vector128<float>.Count - 2 * Slack)
            return float.Abs(area) < side * SliverWidth ? side / SliverAllowance : side;

        // So few pixels are near that each can be tried.
        var sign = float.CopySign(1, area);
        var (first, second, third) = (
            new Edge(a, b, from, sign),
            new Edge(b, c, from, sign),
            new Edge(c, a, from, sign)
        );
        for (var row = 0f; from[1] + row <= to[1]; row++)
        {
            var inside = Vector128.MinNative(first.At(row), Vector128.MinNative(second.At(row), third.At(row)));
            if (Vector128.GreaterThanAny(inside, Vector128.Create(-3 * Slack)))
                return side;
        }
        return -1;
    }

    /// <summary>Measures how far inside an edge the pixels of a small square are, a row at a time.</summary>
    [method: MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly struct Edge(Vector4 start, Vector4 end, Vector128<float> corner, float sign)
    {
        private readonly float rise = (end.X - start.X) * sign;
        private readonly Vector128<float> firstRow =
            Vector128.Create((end.X - start.X) * sign * (corner[1] - start.Y))
            - (Vector128<float>.Indices + Vector128.Create(corner[0] - start.X)) * ((end.Y - start.Y) * sign);

        public Vector128<float> At(float row) => firstRow + Vector128.Create(rise * row);
    }
}

/// <summary>The triangles that a sieve kept, as indices in its room: the small ones, then the others.</summary>
internal readonly record struct Sifted(int[] Room, int Start, int Half, int SmallCount, int LargeCount)
{
    public ReadOnlySpan<int> Small => Room.AsSpan(Start, SmallCount);
    public ReadOnlySpan<int> Large => Room.AsSpan(Start + Half, LargeCount);
    public bool IsEmpty => SmallCount + LargeCount == 0;

    /// <summary>Counts the small triangles among the others, after them.</summary>
    public Sifted Merged()
    {
        Small.CopyTo(Room.AsSpan(Start + Half + LargeCount));
        return this with { SmallCount = 0, LargeCount = LargeCount + SmallCount };
    }
}
