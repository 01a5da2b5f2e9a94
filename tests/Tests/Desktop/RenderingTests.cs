/*
 * Checks the arithmetic behind drawing without putting anything on a screen: projection and depth,
 * cutting a mesh, sifting triangles and choosing lamps. Tests that need a camera put it in a world
 * through WorldOf and then ask for its Viewpoint. The mesh and sieve tests need no world and
 * compare the result with a slower, plainer answer worked out in the test itself.
 */
using Fractura.Art.Shapes;
using Fractura.Desktop.Rendering;
using Fractura.Desktop.Resources;

namespace Fractura.Tests.Desktop;

public sealed class RenderingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void APointIsDrawnWhereTheCameraSaysATapFindsIt(float orthographicSize)
    {
        var camera = Camera.At("Camera", new(3, 2, -5), new(0, 1, 2));
        camera.OrthographicSize = orthographicSize;
        var world = WorldOf(camera.Node);
        var view = Viewpoint.Of(camera, camera.Aspect);
        var point = new Vector3(1.5f, 0.2f, 3);

        // The eye is subtracted first because ToClip works on places relative to the eye; passing
        // the bare point would shift everything by the camera's position.
        var clip = Vector4.Transform(point - view.Eye, view.ToClip(depthFromZero: true));

        // Dividing by W brings the visible range to -1..1, and adding one and halving brings it to
        // 0..1 of the display, so 0 lands at half the width.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * world.Display.Size;
        Assert.True(Vector2.Distance(camera.ToScreen(point).AsVector2(), drawnAt) < 0.01f);
        Assert.True(view.MaySee(Box.Around(point, Vector3.Zero)));
        Assert.False(view.MaySee(Box.Around(new(30, 0, 3), Vector3.One)));
        // From the eye at (3, 2, -5) this box lies at (3, 1, -7), exactly opposite the camera's
        // aim of (-3, -1, 7), so it is straight behind.
        Assert.False(view.MaySee(Box.Around(new(6, 3, -12), Vector3.One)));
    }

    [Theory]
    [InlineData(0.11f)]
    [InlineData(100)]
    [InlineData(30000)]
    public void DepthTellsApartOnePartInAHundredThousandAtAnyDistance(float distance)
    {
        var camera = Camera.At("Camera", Vector3.Zero, Vector3.Forward);
        WorldOf(camera.Node);
        var toClip = Viewpoint.Of(camera, 1).ToClip(depthFromZero: true);
        // Depth after the perspective divide, with the distance ahead used as the divisor. Nearer
        // points must get the larger depth.
        float DepthAt(float z) => Vector4.Transform(Vector3.Forward * z, toClip).Z / z;

        Assert.InRange(DepthAt(distance), 0, 1);
        // At 100 the two points are only 0.001 apart and at 30000 they are 0.3 apart, yet their
        // depths must still differ as floats.
        Assert.True(DepthAt(distance) > DepthAt(distance * 1.00001f));
    }

    [Fact]
    public void CuttingAMeshKeepsEveryTriangleInsideItsPiece()
    {
        var mesh = Shape.Plane(40, 40, 1).ToMesh();

        var cut = new MeshPieces(mesh);

        var pieces = Leaves(cut.Tree).ToList();
        Assert.InRange(pieces.Count, 4, 64);
        // A piece is a run of cut.Indices, so joining the runs of the leaves must give back the
        // whole mesh, with no triangle lost or doubled.
        var drawn = pieces.SelectMany(piece => cut.Indices.Skip(piece.FirstIndex).Take(piece.Count));
        Assert.Equal(Triangles(mesh.Indices), Triangles(drawn));
        foreach (var piece in pieces)
            Assert.All(
                cut.Indices.Skip(piece.FirstIndex).Take(piece.Count),
                index => Assert.True(piece.Bounds.Contains(mesh.Vertices[index].Position))
            );

        // A tree without halves fails the pattern and yields its own piece; otherwise both halves
        // are walked, first before second.
        static IEnumerable<Piece> Leaves(PieceTree tree) =>
            tree.Halves is var (first, second) ? Leaves(first).Concat(Leaves(second)) : [tree.Piece];
        // Sorting lets the cut reorder triangles freely, but the corners within a triangle are
        // left as they are, so a changed winding or starting corner fails.
        static IEnumerable<(int, int, int)> Triangles(IEnumerable<int> indices) =>
            indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).Order();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, -1)]
    [InlineData(3, 0)]
    [InlineData(12, 1)]
    public void TheSieveKeepsEveryTriangleThatCoversAPixelAndDropsMostOthers(float reach, int winding)
    {
        const int Side = 16;
        // The fixed seed gives the same thousand triangles on each run, so a failure can be
        // repeated.
        var (sieve, dice) = (new Sieve(), new Random(1));
        // Maps pixels 0..16 to clip space -1..1: pixel 8 becomes 8 * 0.125 - 1 = 0.
        sieve.Aim(Matrix4x4.CreateScale(2f / Side) * Matrix4x4.CreateTranslation(-1, -1, 0), new(0, 0, Side, Side));
        var pixels = Enumerable
            .Range(0, Side * Side)
            .Select(i => new Vector2(i % Side + 0.5f, i / Side + 0.5f))
            .ToList();
        var wasted = 0;
        for (var trial = 0; trial < 1000; trial++)
        {
            // Starts anywhere from -8 to 16 on both axes, so some triangles hang over an edge or
            // miss the picture altogether.
            var place = Anywhere(Side + 8) - new Vector2(8);
            Vector2[] corners = [place + Anywhere(reach), place + Anywhere(reach), place + Anywhere(reach)];

            var sifted = sieve.Sift(
                [.. corners.Select(at => new Vertex(new(at, 0), default))],
                [0, 1, 2],
                Matrix4x4.Identity,
                winding,
                5,
                new int[6]
            );

            // The one triangle may come back in either list, so three indices in total mean that
            // it was kept.
            var isKept = sifted.Small.Length + sifted.Large.Length == 3;
            // A sum of 3 or -3 means the pixel's centre is strictly inside; a centre on an edge
            // adds 0 and does not count. The product rejects triangles turned against the winding,
            // while a winding of 0 accepts both.
            var shows = pixels.Any(pixel => Turns(corners, pixel) is (3 or -3) and var turns && turns * winding >= 0);
            // Only losing a visible triangle is an error. Keeping an invisible one merely costs
            // time, so it is counted and limited to 150 in 1000.
            Assert.True(isKept || !shows);
            wasted += isKept && !shows ? 1 : 0;
        }
        Assert.InRange(wasted, 0, 150);

        Vector2 Anywhere(float side) => new Vector2(dice.NextSingle(), dice.NextSingle()) * side;
        static int Turns(Vector2[] corners, Vector2 point) =>
            Enumerable
                .Range(0, 3)
                .Sum(i => MathF.Sign(Vector2.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i])));
    }

    [Fact]
    public void APieceGetsTheStrongestOfTheLampsThatReachIt()
    {
        static Node Lamp(float x, float intensity, int layers = ~0) =>
            new(at: new(x, 0, 10))
            {
                new Light
                {
                    Intensity = intensity,
                    Range = 4,
                    Layers = layers,
                },
            };
        var camera = Camera.At("Camera", Vector3.Zero, Vector3.Forward);
        var world = WorldOf(
            camera.Node,
            Lamp(0, 1),
            Lamp(1, 3),
            Lamp(6, 50),
            Lamp(0, 60, layers: 2),
            Lamp(-1, 2),
            Lamp(0, 0.5f)
        );
        var lamps = new Lamps();

        lamps.Gather(world, Viewpoint.Of(camera, 2));
        // The array has room for two lamps. The one at 6 is out of range and the one with layers 2
        // lacks the bit for layer 0, which leaves strengths 1, 3, 2 and 0.5; the best two stand at
        // 1 and -1.
        var chosen = lamps.Choose(Box.Around(new(0, 0, 10), Vector3.One), layer: 0, new Lamp[2]).ToArray();

        Assert.Equal([-1f, 1f], chosen.Select(lamp => lamp.Place.X).Order());
    }

    private static World WorldOf(params Node[] nodes)
    {
        var world = new World();
        world.Scenes.Load("Test", scene => scene.Add(nodes));
        world.Frame();
        return world;
    }
}
