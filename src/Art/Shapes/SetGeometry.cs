using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fractura.Art.Shapes;

/// <summary>
/// The still shapes of one node. They are merged by material within cubes of space, which keeps the draws few and
/// yet lets each be culled and lit by its own nearest lamps.
/// </summary>
internal sealed class SetGeometry(float chunkSize)
{
    private readonly List<(Material Material, Shape Shape, Block? Block, int Layer)> pieces = [];

    public ShadeBaker Baker { get; } = new();

    /// <param name="layer">The layer of the node that the shape is drawn by, or -1 for the set's own.</param>
    public void Add(Material material, Shape shape, int layer = -1)
    {
        bool shades = shape.IsSolid && !material.Unlit && material.Blend == Blend.Opaque;
        var block = shades ? new Block(shape.LocalBounds, shape.Pose) : null;
        if (block is not null)
            Baker.Add(block);
        pieces.Add((material, shape, block, layer));
    }

    /// <summary>Merges the shapes added since the last call, each with the layer that it was added on.</summary>
    public List<(int Layer, Model Model)> Merge()
    {
        var shares = new List<Share>[pieces.Count];
        Parallel.For(0, pieces.Count, index => shares[index] = SharesOf(pieces[index]));
        pieces.Clear();
        return
        [
            .. shares
                .SelectMany(share => share)
                .GroupBy(share => (share.Material, share.Cell, share.Layer))
                .Select(chunk => (chunk.Key.Layer, new Model(Join([.. chunk]), chunk.Key.Material))),
        ];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Mesh Join(Share[] shares)
    {
        var vertices = new Vertex[shares.Sum(share => share.Vertices.Length)];
        var indices = new int[shares.Sum(share => share.Indices.Length)];
        var (firstVertex, written) = (0, 0);
        foreach (var share in shares)
        {
            share.Vertices.CopyTo(vertices, firstVertex);
            foreach (int index in share.Indices)
                indices[written++] = firstVertex + index;
            firstVertex += share.Vertices.Length;
        }
        return new(vertices, indices);
    }

    /// <summary>Shades a shape, and shares it out among the cubes.</summary>
    private List<Share> SharesOf((Material Material, Shape Shape, Block? Block, int Layer) piece)
    {
        var (material, shape, block, layer) = piece;
        var ((vertices, indices), bounds) = (shape.Flattened(), shape.Bounds);
        if (!material.Unlit && material.Blend is Blend.Opaque or Blend.Cutout)
            Baker.Bake(vertices, bounds, block);
        var whole = new Share(material, CellOf(material, bounds.Centre), layer, vertices, indices);
        return material.Unlit || bounds.Size.Length() < chunkSize ? [whole] : Scatter(whole);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Share> Scatter(Share whole)
    {
        var (material, _, layer, vertices, indices) = whole;
        Dictionary<Vector3, List<int>> cells = [];
        for (int first = 0; first < indices.Length; first += 3)
        {
            var triangle = indices.AsSpan(first, 3);
            var sum = vertices[triangle[0]].Position + vertices[triangle[1]].Position + vertices[triangle[2]].Position;
            (CollectionsMarshal.GetValueRefOrAddDefault(cells, CellOf(material, sum / 3), out _) ??= []).AddRange(
                triangle
            );
        }

        List<Share> shares = [];
        List<Vertex> used = [];
        var copies = new (List<int>? Cell, int Index)[vertices.Length];
        foreach (var (cell, corners) in cells)
        {
            used.Clear();
            foreach (ref int corner in CollectionsMarshal.AsSpan(corners))
            {
                if (copies[corner].Cell != corners)
                {
                    copies[corner] = (corners, used.Count);
                    used.Add(vertices[corner]);
                }
                corner = copies[corner].Index;
            }
            shares.Add(new(material, cell, layer, [.. used], [.. corners]));
        }
        return shares;
    }

    /// <summary>The grid is sunk a little, so that a floor at height 0 shares its cubes with the room above it.</summary>
    private Vector3 CellOf(Material material, Vector3 point) =>
        Vector3.Round(point / (material.Unlit ? chunkSize * 4 : chunkSize) - new Vector3(0, 0.4f, 0)) + Vector3.Zero;

    /// <summary>What one shape gives to one cube.</summary>
    private sealed record Share(Material Material, Vector3 Cell, int Layer, Vertex[] Vertices, int[] Indices);
}
