namespace Fractura.Desktop.Resources;

/// <summary>A run of a mesh's indices, and the box around its triangles.</summary>
/// <param name="IsCoarse">Its triangles are large, so it costs more in pixels than in vertices.</param>
internal readonly record struct Piece(int FirstIndex, int Count, Box Bounds, bool IsCoarse = false);

/// <summary>
/// Cuts a mesh into compact pieces. Sets are merged by material into meshes as large as the stage; in pieces they
/// can still be culled, drawn front to back and lit by only the lamps that reach them.
/// </summary>
internal sealed class MeshPieces
{
    private const int MostTriangles = 1500;
    private const int FewestTriangles = 64;
    private const float LongestSide = 5;
    private const int MostCuts = 6;
    private const float CoarseArea = 0.02f;

    private readonly Mesh mesh;
    private readonly int[] order;
    private readonly Box[] triangleBounds;
    private readonly List<Piece> pieces = [];

    public MeshPieces(Mesh mesh)
    {
        this.mesh = mesh;
        order = [.. Enumerable.Range(0, mesh.Indices.Length / 3)];
        triangleBounds = Array.ConvertAll(order, BoundsOf);
        IsCoarse = order.Sum(AreaOf) > order.Length * CoarseArea;
        Indices = new int[order.Length * 3];
        if (order.Length > 0)
            Cut(0, order.Length, MostCuts);
    }

    /// <summary>The mesh's indices, rearranged so that each piece is one run.</summary>
    public int[] Indices { get; }

    public IReadOnlyList<Piece> Pieces => pieces;

    public bool IsCoarse { get; }

    private float AreaOf(int triangle)
    {
        Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[triangle * 3 + corner]].Position;
        return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)).Length() / 2;
    }

    private Box BoundsOf(int triangle)
    {
        var bounds = Box.Empty;
        foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
            bounds = bounds.Including(mesh.Vertices[index].Position);
        return bounds;
    }

    private void Cut(int first, int count, int cutsLeft)
    {
        var (bounds, centres) = (Box.Empty, Box.Empty);
        foreach (var triangle in order.AsSpan(first, count))
        {
            var box = triangleBounds[triangle];
            (bounds, centres) = (bounds.Including(box.Min).Including(box.Max), centres.Including(box.Centre));
        }

        var size = centres.Size;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        var worthCutting = count > MostTriangles || (size[axis] > LongestSide && count > FewestTriangles);
        var below =
            worthCutting && cutsLeft > 0 ? Partition(order.AsSpan(first, count), axis, centres.Centre[axis]) : 0;
        if (below > 0 && below < count)
        {
            Cut(first, below, cutsLeft - 1);
            Cut(first + below, count - below, cutsLeft - 1);
            return;
        }

        // In their first order, neighbouring triangles share vertices that then need shading only once.
        order.AsSpan(first, count).Sort();
        for (var i = first; i < first + count; i++)
            Array.Copy(mesh.Indices, order[i] * 3, Indices, i * 3, 3);
        pieces.Add(new Piece(first * 3, count * 3, bounds, IsCoarse));
    }

    private int Partition(Span<int> triangles, int axis, float middle)
    {
        var below = 0;
        for (var i = 0; i < triangles.Length; i++)
            if (triangleBounds[triangles[i]].Centre[axis] < middle)
            {
                (triangles[below], triangles[i]) = (triangles[i], triangles[below]);
                below++;
            }
        return below;
    }
}
