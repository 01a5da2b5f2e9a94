using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fractura.Art.Shapes;

/// <summary>
/// The still shapes of one node. They are merged by material within cubes of space, which keeps the draws few and
/// yet lets each be culled and lit by its own nearest lamps.
/// </summary>
internal sealed class SetGeometry(float chunkSize)
{
    private readonly List<(Material Material, Shape Shape, Block? Block)> pieces = [];
    private readonly Dictionary<(Material Material, Vector3 Cell), Chunk> chunks = [];

    public ShadeBaker Baker { get; } = new();

    public void Add(Material material, Shape shape)
    {
        bool shades = shape.IsSolid && !material.Unlit && material.Blend == Blend.Opaque;
        var block = shades ? new Block(shape.LocalBounds, shape.Pose) : null;
        if (block is not null)
            Baker.Add(block);
        pieces.Add((material, shape, block));
    }

    /// <summary>Merges the shapes added since the last call.</summary>
    public List<Model> Merge()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (material, shape, block) in pieces)
        {
            vertices.Clear();
            indices.Clear();
            shape.WriteTo(vertices, indices);
            var bounds = shape.Bounds;
            if (!material.Unlit && material.Blend is Blend.Opaque or Blend.Cutout)
                Baker.Bake(CollectionsMarshal.AsSpan(vertices), bounds, block);
            if (material.Unlit || bounds.Size.Length() < chunkSize)
                ChunkAt(material, CellOf(material, bounds.Centre)).AddWhole(vertices, indices);
            else
                Scatter(material, vertices, indices);
        }
        List<Model> models = [.. chunks.Select(chunk => new Model(chunk.Value.ToMesh(), chunk.Key.Material))];
        pieces.Clear();
        chunks.Clear();
        return models;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Scatter(Material material, List<Vertex> vertices, List<int> indices)
    {
        var copies = new (Chunk? Chunk, int Index)[vertices.Count];
        var (cell, chunk) = (Vector3.NaN, (Chunk?)null);
        for (int first = 0; first < indices.Count; first += 3)
        {
            var triangle = CollectionsMarshal.AsSpan(indices).Slice(first, 3);
            var sum = vertices[triangle[0]].Position + vertices[triangle[1]].Position + vertices[triangle[2]].Position;
            var here = CellOf(material, sum / 3);
            if (chunk is null || here != cell)
                (cell, chunk) = (here, ChunkAt(material, here));
            foreach (int corner in triangle)
            {
                if (copies[corner].Chunk != chunk)
                {
                    copies[corner] = (chunk, chunk.Vertices.Count);
                    chunk.Vertices.Add(vertices[corner]);
                }
                chunk.Indices.Add(copies[corner].Index);
            }
        }
    }

    /// <summary>The grid is sunk a little, so that a floor at height 0 shares its cubes with the room above it.</summary>
    private Vector3 CellOf(Material material, Vector3 point) =>
        Vector3.Round(point / (material.Unlit ? chunkSize * 4 : chunkSize) - new Vector3(0, 0.4f, 0)) + Vector3.Zero;

    private Chunk ChunkAt(Material material, Vector3 cell) =>
        CollectionsMarshal.GetValueRefOrAddDefault(chunks, (material, cell), out _) ??= new();

    private sealed class Chunk
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];

        public void AddWhole(List<Vertex> vertices, List<int> indices)
        {
            foreach (int index in indices)
                Indices.Add(Vertices.Count + index);
            Vertices.AddRange(vertices);
        }

        public Mesh ToMesh() => new([.. Vertices], [.. Indices]);
    }
}
