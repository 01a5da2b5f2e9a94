namespace Fractura.Art.Characters;

/// <summary>The base's last crew member: a man on Tom's skeleton, in the flesh or as an apparition.</summary>
public sealed class CrewMember
{
    private readonly Material eyes = new() { Color = Color.Hex(0x22303A), Glow = 4 };

    private readonly Skeleton skeleton;
    private readonly Model body;

    public CrewMember(Vector3 at = default, Vector3 turn = default, string name = "TRIP")
    {
        Node = new Node(name, at, turn);
        skeleton = new Skeleton(Node);
        Animator = skeleton.Animate(CrewMoves.Graph);
        body = skeleton
            .Dress("Body", CrewFigure.Sculpture, finish => finish == Finish.Light ? eyes : Flesh)
            .Get<Model>();
    }

    public Node Node { get; }
    public Animator Animator { get; }
    public Material Flesh { get; } = new() { Gloss = 0.2f };

    public Material Apparition { get; } =
        new()
        {
            Color = Color.Hex(0x7FE8E0, 0.55f),
            Emission = Color.Hex(0x1B6F78),
            Rim = Color.Hex(0x7DFFF0) * 2,
            Blend = Blend.Alpha,
            Gloss = 0.2f,
        };

    /// <summary>Draws him glowing and translucent.</summary>
    public bool Glows
    {
        get => body.Material == Apparition;
        set => (body.Material, eyes.Emission) = value ? (Apparition, Color.Hex(0xC8FFF4)) : (Flesh, Color.Black);
    }

    public Node this[Bone bone] => skeleton[bone];
}
