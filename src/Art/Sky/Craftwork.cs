using Fractura.Art.Shapes;

namespace Fractura.Art.Sky;

/// <summary>
/// One rigid piece of a spacecraft, meshed once for every scene that shows it. It is modelled upright, as lathes
/// are made, and laid down so that its y axis becomes z.
/// </summary>
internal sealed class Craftwork(IEnumerable<Shape> hull, IEnumerable<Shape> lamps, IEnumerable<Shape>? cells = null)
{
    private readonly Mesh hullMesh = LaidDown(hull);
    private readonly Mesh lampMesh = LaidDown(lamps);
    private readonly Mesh? cellMesh = cells is null ? null : LaidDown(cells);

    public Node Instance(string name, Vector3 turn = default)
    {
        var node = new Node(name, turn: turn) { new Model(hullMesh, Plating.Hull), new Model(lampMesh, Plating.Lamps) };
        if (cellMesh is not null)
            node.Add(new Model(cellMesh, Plating.Cells));
        return node;
    }

    private static Mesh LaidDown(IEnumerable<Shape> shapes) => Shape.Join(shapes).Turned(90, 0, 0).ToMesh();
}
