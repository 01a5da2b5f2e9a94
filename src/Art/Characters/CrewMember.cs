using Fractura.Art.Characters.Moves;
using Fractura.Art.Characters.Sculpting;

namespace Fractura.Art.Characters;

/// <summary>The base's last crew member: a man on Tom's skeleton, in the flesh or as an apparition.</summary>
public sealed class CrewMember
{
    private static readonly Material Flesh = new Material { Gloss = 0.2f }.Shared();

    private static readonly Material Ether = new Material
    {
        Unlit = true,
        Glow = 1.35f,
        Rim = Color.Hex(0x58E8D8),
        Blend = Blend.Alpha,
        HidesItself = true,
    }.Shared();

    private readonly Skeleton skeleton;
    private readonly Node sleeper;
    private readonly Node apparition;

    public CrewMember(Vector3 at = default, Vector3 turn = default)
    {
        Node = new Node("TRIP", at, turn);
        skeleton = new Skeleton(Node);
        Animator = skeleton.Animate(CrewMoves.Graph);
        sleeper = skeleton.Dress("Body", CrewFigure.Sleeper, _ => Flesh);
        apparition = skeleton.Dress("Apparition", CrewFigure.Apparition, _ => Ether);
        Glows = false;
    }

    public Node Node { get; }
    public Animator Animator { get; }

    /// <summary>Draws him glowing and translucent, with his eyes open.</summary>
    public bool Glows
    {
        get => apparition.Shown;
        set => (apparition.Shown, sleeper.Shown) = (value, !value);
    }

    public Node this[Bone bone] => skeleton[bone];
}
