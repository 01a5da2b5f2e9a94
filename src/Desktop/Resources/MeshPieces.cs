using System.Runtime.CompilerServices;

namespace Fractura.Desktop.Resources;

/// <summary>A run of a mesh's indices, and the box around its triangles.</summary>
internal readonly record struct Piece(int FirstIndex, int Count, Box Bounds);

/// <summary>A piece, and the two that it can be drawn as instead.</summary>
internal sealed record PieceTree(Piece Piece, (PieceTree, PieceTree)? Halves);

/// <summary>
/// Halves a mesh into ever more compact pieces. Sets are merged by material into meshes as large as the stage; in
/// pieces they can still be culled, drawn front to back and lit by only the lamps that reach them.
/// </summary>
internal sealed class MeshPieces
{
    private const int MostTriangles = 1500;
    private const int FewestTriangles = 64;
    private const float LongestSide = 5;
    private const int MostCuts = 6;

    private readonly Mesh mesh;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshPieces(Mesh mesh)
    {
        this.mesh = mesh;
        var order = new int[mesh.Indices.Length / 3];
        var boxes = new Box[order.Length];
        for (var triangle = 0; triangle < order.Length; triangle++)
        {
            (order[triangle], boxes[triangle]) = (triangle, Box.Empty);
            foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
                boxes[triangle] = boxes[triangle].Including(mesh.Vertices[index].Position);
        }
        Indices = new int[mesh.Indices.Length];
        Tree = Cut(order, boxes, 0, MostCuts);
        Indices = Tree.Halves is null ? mesh.Indices : [.. Indices, .. mesh.Indices];
    }

    /// <summary>The mesh's indices, arranged so that each piece is one run; if it was cut, then again as they were.</summary>
    public int[] Indices { get; }

    public PieceTree Tree { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private PieceTree Cut(Span<int> triangles, Box[] boxes, int first, int cutsLeft)
    {
        var (bounds, centres) = (Box.Empty, Box.Empty);
        foreach (var triangle in triangles)
        {
            var box = boxes[triangle];
            (bounds, centres) = (bounds.Including(box.Min).Including(box.Max), centres.Including(box.Centre));
        }

        var (size, count) = (centres.Size, triangles.Length);
        var piece = new Piece(first * 3, count * 3, bounds);
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        var worthCutting = count > MostTriangles || (size[axis] > LongestSide && count > FewestTriangles);
        var below = worthCutting && cutsLeft > 0 ? Partition(triangles, boxes, axis, centres.Centre[axis]) : 0;
        if (below > 0 && below < count)
        {
            var lower = Cut(triangles[..below], boxes, first, cutsLeft - 1);
            return new PieceTree(piece, (lower, Cut(triangles[below..], boxes, first + below, cutsLeft - 1)));
        }

        // In their first order, neighbouring triangles share vertices that then need shading only once.
        triangles.Sort();
        for (var i = 0; i < count * 3; i++)
            Indices[first * 3 + i] = mesh.Indices[triangles[i / 3] * 3 + i % 3];
        return new PieceTree(piece, null);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Partition(Span<int> triangles, Box[] boxes, int axis, float middle)
    {
        var below = 0;
        for (var i = 0; i < triangles.Length; i++)
            if (boxes[triangles[i]].Centre[axis] < middle)
            {
                (triangles[below], triangles[i]) = (triangles[i], triangles[below]);
                below++;
            }
        return below;
    }
}
