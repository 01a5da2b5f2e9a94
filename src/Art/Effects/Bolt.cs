/*
 * Each draw rebuilds the arc from noise between two fixed ends in the node's space, moves its
 * points through the node's draw matrix, and adds them as one ribbon.
 */
namespace Fractura.Art.Effects;

/// <summary>A jagged arc between two points of its node, which takes a new path several times a second.</summary>
internal sealed class Bolt(Material material, Vector3 from, Vector3 to) : DynamicModel
{
    private const int Pieces = 28;
    private const int FramesPerPath = 2;

    private int seed;

    public override Material Material { get; set; } = material;

    public override void Fill(Triangles triangles, in Matrix4x4 cameraPose)
    {
        // Steps by 3 because the axes take path, path + 1 and path + 2, so consecutive paths share
        // no noise row. The cycle repeats after 8192 frames.
        var path = seed + (int)(World.Clock.Frames / FramesPerPath % 4096) * 3;
        var length = from.DistanceTo(to);
        Span<Vector3> points = stackalloc Vector3[Pieces + 1];
        for (var i = 0; i <= Pieces; i++)
        {
            var along = i / (float)Pieces;
            var stray = new Vector3(Stray(along, path), Stray(along, path + 1), Stray(along, path + 2));
            // The root factor is 0 at both ends and 1 halfway, which pins the arc to its end
            // points.
            var point = Maths.Lerp(from, to, along) + stray * length * 0.2f * MathF.Sqrt(along * (1 - along)) * 2;
            points[i] = Vector3.Transform(point, Node.DrawMatrix);
        }
        var end = new RibbonEnd(MathF.Min(length * 0.02f, 0.09f) * Node.Scale.X, Color.Grey(1, Noise.Hash(path, 0)), 0);
        triangles.AddRibbon(points, cameraPose.Translation, end, end);
    }

    protected override void Created() => seed = World.Decor.Whole(0, 9999);

    private static float Stray(float along, int path) => Noise.Layered(along * 3, path, 4) - 0.5f;
}
