using Fractura.Art.Characters.Sculpting;

namespace Fractura.Art.Characters;

/// <summary>
/// A node for each <see cref="Bone"/>. At rest it stands 1.8 tall on the origin, facing +z, with its arms hanging
/// straight down, palms inward, and no joint turned; bodies and clothes are sculpted in that pose.
/// </summary>
internal sealed class Skeleton
{
    public const float AnkleHeight = 0.09f;
    public const float LegLength = 0.86f;
    public const float ArmX = 0.212f;
    public const float LegX = 0.095f;

    private const int BonesPerSide = Bone.LeftArm - Bone.RightArm;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();
    private static readonly Vector3[] Rests = [.. Bones.Select(Rest)];

    private readonly Node root;
    private readonly Node[] joints = new Node[Bones.Length];

    public Skeleton(Node root)
    {
        this.root = root;
        foreach (var bone in Bones)
            joints[(int)bone] = Parent(bone) is { } parent
                ? Socket(bone.ToString(), parent, Rest(bone))
                : root.Add(new Node(bone.ToString(), Rest(bone)));
    }

    public Node this[Bone bone] => joints[(int)bone];

    public static Vector3 Rest(Bone bone) =>
        bone switch
        {
            Bone.Hips => new(0, 0.99f, 0),
            Bone.Spine => new(0, 1.09f, 0),
            Bone.Chest => new(0, 1.23f, 0),
            Bone.Neck => new(0, 1.52f, -0.01f),
            Bone.Head => new(0, 1.61f, 0),
            Bone.RightArm => new(ArmX, 1.44f, 0),
            Bone.RightForearm => new(ArmX, 1.15f, 0),
            Bone.RightHand => new(ArmX, 0.895f, 0),
            Bone.RightFingers => new(ArmX, 0.8f, 0),
            Bone.RightFingertips => new(ArmX, 0.758f, 0),
            Bone.RightThigh => new(LegX, AnkleHeight + LegLength, 0),
            Bone.RightShin => new(LegX, AnkleHeight + LegLength / 2, 0),
            Bone.RightFoot => new(LegX, AnkleHeight, 0),
            Bone.RightToes => new(LegX, 0.025f, 0.125f),
            _ => Rest(bone - BonesPerSide) * new Vector3(-1, 1, 1),
        };

    /// <summary>The left twin of a right-hand bone; a bone of the trunk is its own twin.</summary>
    public static Bone Twin(Bone bone) => bone >= Bone.RightArm ? bone + BonesPerSide : bone;

    /// <summary>A node that follows a bone, given where it is at rest.</summary>
    public Node Socket(string name, Bone bone, Vector3 at, Vector3 turn = default) =>
        this[bone].Add(new Node(name, at - Rest(bone), turn));

    public Animator Animate(MotionGraph graph) =>
        root.Add(new Animator(graph) { Gaze = new(this[Bone.Chest], this[Bone.Head]) });

    /// <summary>A node under the root that draws a sculpture bent by this skeleton.</summary>
    public Node Dress(string name, Sculpture sculpture, Func<Finish, Material> materialOf)
    {
        var node = root.Add(new Node(name, layer: root.Layer));
        foreach (var (finish, mesh, influences) in sculpture.Layers)
        {
            var rigging = new Rigging(root, joints, Rests, influences)
            {
                Reach = new(new(-0.9f, -0.1f, -0.9f), new(0.9f, 2.3f, 1.1f)),
            };
            node.Add(new Model(mesh, materialOf(finish)) { Rigging = rigging });
        }
        return node;
    }

    private static Bone? Parent(Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.RightArm or Bone.LeftArm => Bone.Chest,
            Bone.RightThigh or Bone.LeftThigh => Bone.Hips,
            _ => bone - 1,
        };
}
