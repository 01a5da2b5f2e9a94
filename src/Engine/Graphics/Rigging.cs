namespace Fractura.Engine.Graphics;

/// <summary>The two joints that move a vertex, by index, and the second one's share.</summary>
public readonly record struct Influence(byte First, byte Second, float Share);

/// <summary>
/// Makes a model's vertices follow joints. The mesh is in the space of <paramref name="root"/>, where each joint
/// stood unturned at its place in <paramref name="rests"/>.
/// </summary>
/// <param name="joints">Parents before children; each hangs from the root or from another of them.</param>
public sealed class Rigging(Node root, Node[] joints, Vector3[] rests, Influence[] influences)
{
    private readonly int[] parents = [.. joints.Select(joint => Array.IndexOf(joints, joint.Parent))];

    /// <summary>Holds the mesh in any pose.</summary>
    public required Box Reach { get; init; }

    /// <summary>Writes the mesh's vertices as the joints now pose them, in the root's space.</summary>
    public void Deform(Mesh mesh, Span<Vertex> posed)
    {
        // Local poses only: far from the world's origin, world matrices would make the figure shiver.
        Span<Matrix4x4> moves = stackalloc Matrix4x4[joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            var local = Matrix4x4.CreateFromQuaternion(joints[i].LocalRotation) with
            {
                Translation = joints[i].LocalPosition,
            };
            moves[i] = joints[i].Parent == root ? local : local * moves[parents[i]];
        }
        for (int i = 0; i < joints.Length; i++)
            moves[i] = Matrix4x4.CreateTranslation(-rests[i]) * moves[i];

        for (int i = 0; i < influences.Length; i++)
        {
            var (first, second, share) = influences[i];
            var move = share == 0 ? moves[first] : Matrix4x4.Lerp(moves[first], moves[second], share);
            ref readonly var vertex = ref mesh.Vertices[i];
            posed[i] = new(
                Vector3.Transform(vertex.Position, move),
                Vector3.TransformNormal(vertex.Normal, move),
                vertex.Uv,
                vertex.Color
            );
        }
    }
}
