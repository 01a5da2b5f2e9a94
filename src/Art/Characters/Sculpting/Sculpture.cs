using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

/// <summary>Which of a figure's three materials a piece is drawn with.</summary>
internal enum Finish
{
    Shell,
    Frame,
    Light,
}

/// <summary>Chooses the bones that move each point of a piece.</summary>
internal readonly record struct Binding(Func<Vector3, (Bone First, Bone Second, float Share)> At)
{
    /// <summary>A shoe: it bends at the ball of the foot, and what rises above the ankle follows the shin.</summary>
    public static readonly Binding Shoe = new(point =>
        point.Y > 0.1f && point.Z < 0.09f
            ? (Bone.RightFoot, Bone.RightShin, Maths.Fraction(0.1f, 0.15f, point.Y))
            : (Bone.RightFoot, Bone.RightToes, Maths.Fraction(0.1f, 0.15f, point.Z))
    );

    public static implicit operator Binding(Bone bone) => new(_ => (bone, bone, 0));

    /// <summary>Passes softly from bone to bone, climbing: each bone takes over between two heights.</summary>
    public static Binding Rising(Bone lowest, params (float From, float To, Bone Bone)[] changes) =>
        new(point =>
        {
            var below = lowest;
            foreach (var (from, to, bone) in changes)
            {
                if (point.Y < to)
                    return (below, bone, Maths.Smooth(0, 1, Maths.Fraction(from, to, point.Y)));
                below = bone;
            }
            return (below, below, 0);
        });
}

/// <summary>A figure or garment in the rest pose, merged into one mesh for each finish.</summary>
internal sealed record Sculpture((Finish Finish, Mesh Mesh, Influence[] Influences)[] Layers)
{
    /// <summary>The same figure with a new colour for each vertex.</summary>
    public Sculpture Repainted(Func<Vertex, Color> paint)
    {
        Mesh Repaint(Mesh mesh) =>
            new(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Color = paint(vertex) }), mesh.Indices);
        return new(Array.ConvertAll(Layers, layer => layer with { Mesh = Repaint(layer.Mesh) }));
    }
}

/// <summary>Gathers the pieces of a <see cref="Sculpture"/>.</summary>
internal sealed class Sculptor
{
    private readonly List<(Finish Finish, Shape Shape, Influence[] Influences)> pieces = [];

    public void Add(Binding binding, Finish finish, params Shape[] shapes) =>
        Add(binding, finish, Shape.Join(shapes), twin: false);

    /// <summary>Adds pieces of the right side, and their mirror images on the left.</summary>
    public void Pair(Binding binding, Finish finish, params Shape[] shapes)
    {
        var right = Shape.Join(shapes);
        Add(binding, finish, right, twin: false);
        Add(binding, finish, right, twin: true);
    }

    public Sculpture Complete() =>
        new([
            .. pieces
                .GroupBy(piece => piece.Finish)
                .Select(group =>
                    (
                        group.Key,
                        Shape.Join(group.Select(piece => piece.Shape)).ToMesh(),
                        group.SelectMany(piece => piece.Influences).ToArray()
                    )
                ),
        ]);

    private void Add(Binding binding, Finish finish, Shape shape, bool twin)
    {
        byte Index(Bone bone) => (byte)(twin ? Skeleton.Twin(bone) : bone);
        var influences = shape
            .ToMesh()
            .Vertices.Select(vertex => binding.At(vertex.Position))
            .Select(bones => new Influence(Index(bones.First), Index(bones.Second), bones.Share));
        pieces.Add((finish, twin ? shape.Mirrored() : shape, [.. influences]));
    }
}
