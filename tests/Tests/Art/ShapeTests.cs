/*
 * Verifies generated meshes by measuring them: solids by signed volume, flat sheets by area. Both
 * tests go through Faces, which turns a shape into triangles and gives each one's first corner
 * with its unnormalised cross product, a vector twice as long as the triangle's area.
 */
using Fractura.Art.Shapes;

namespace Fractura.Tests.Art;

public class ShapeTests
{
    private static readonly Vector2[] Square = Contour.Rectangle(1, 1);

    /// <summary>
    /// Volumes are worked out by hand. A 2-unit box rounded by 1 is a sphere, 4.19; the capsule is
    /// that sphere plus a cylinder of 2π, 10.47; the plate is 18 less two unit holes. The flipped
    /// box counts as -1 because its faces point inwards.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (Shape.RoundedBox(2, 2, 2, 1, 8), 4.19f),
        ["cone"] = (Shape.Cone(1, 3, sides: 64), MathF.PI),
        ["capsule"] = (Shape.Capsule(1, 4, 64), 10.47f),
        ["half a ring"] = (Shape.Ring(2, Square, from: 20, to: 200), MathF.Tau),
        ["plate with holes"] = (
            Shape.Extrude(Contour.Rectangle(6, 3), 1, 0.01f, Square.Shifted(-1, 0), Square.Shifted(1, 0.5f)),
            16
        ),
        ["arch"] = (Shape.Extrude(Contour.Arc(1, 0, 180, 32).Band(1), 1, 0), 4.71f),
        ["mitred sweep"] = (Shape.Sweep(Square, [new(0, 0, 0), new(0, 3, 0), new(3, 3, 0)]), 6),
        ["loft"] = (Shape.Loft(Square.Level(0), Square.Level(2)), 2),
        ["loft downwards"] = (Shape.Loft(Square.Level(2), Square.Level(0)), 2),
        ["mirrored and stretched"] = (Shape.Box(1, 1, 1, bevel: 0).Turned(20, 30, 0).Scaled(-3, 1, 1), 3),
        ["inside out"] = (Shape.Box(1, 1, 1).Flipped(), -1),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>Away from the origin, any gap or backward face throws the signed volume far off.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceTheWayOfTheirNormals(string name)
    {
        float volume = 0;
        foreach (var (corner, facing) in Faces(Solids[name].Shape.At(3, 5, 7)))
        {
            // Adds the signed volume of the tetrahedron between the origin and the triangle; over
            // a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(corner.Position, facing) / 6;
            Assert.True(Vector3.Dot(corner.Normal, facing) > -1e-5f);
        }
        // Two per cent leaves room for curves built from flat facets. Dividing by the expected
        // volume also checks the sign.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void ASheetLosesItsHolesEvenWhereTheyOverlapOrCrossItsEdge()
    {
        var sheet = Shape.Sheet(
            Contour.Rectangle(6, 4),
            [Square.Shifted(-2, -2), Square, Square.Shifted(0.5f, 0), Contour.Chamfered(1, 1, 0.25f).Shifted(2, 1)]
        );
        // The first hole hangs half over the edge and removes 0.5; the next two overlap by half
        // and remove 1.5 together; the chamfered one removes 1 - 4 × 0.03125 = 0.875. The minus
        // sign is there because the sheet faces -Z.
        Assert.Equal(24 - 0.5f - 1.5f - 0.875f, Faces(sheet).Sum(face => -face.Facing.Z / 2), 0.01f);
    }

    private static IEnumerable<(Vertex Corner, Vector3 Facing)> Faces(Shape shape)
    {
        var mesh = shape.ToMesh();
        return from face in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
            select (face[0], Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position));
    }
}
