using Fractura.Art.Characters.Moves;
using Fractura.Art.Characters.Sculpting;
using Fractura.Art.Items;

namespace Fractura.Art.Characters;

/// <summary>The android commander: 1.8 tall, with his origin between his feet, facing +z.</summary>
public sealed class Tom
{
    private readonly Skeleton skeleton;

    /// <param name="rootMotion">Whether his walk carries him; leave it off where a script moves him.</param>
    /// <param name="moves">One of <see cref="TomMoves"/>; the usual ones unless given.</param>
    public Tom(
        Vector3 at = default,
        Vector3 turn = default,
        bool rootMotion = false,
        string name = "TOM",
        MotionGraph? moves = null
    )
    {
        Node = new Node(name, at, turn);
        skeleton = new Skeleton(Node);
        Animator = skeleton.Animate(moves ?? TomMoves.Usual);
        Animator.RootMotion = rootMotion;
        Animator.On(TomMoves.HeelStrike, Node.Add(new Metronome()).Tick);
        skeleton.Dress(
            "Body",
            TomFigure.Sculpture,
            finish =>
                finish == Finish.Shell ? Armour
                : finish == Finish.Frame ? Frame
                : Lights
        );
        Shadow = new GroundShadow(Animator);
        Back = skeleton.Socket("Espalda", Bone.Chest, new(0, 1.34f, -0.135f));
        Hand = skeleton.Socket("Grip", Bone.RightHand, new(Skeleton.ArmX - 0.028f, 0.8f, 0), new(90, 0, 0));
        BallHand = skeleton.Socket("TOMMano", Bone.RightHand, new(Skeleton.ArmX - 0.026f, 1.025f, 0), new(180, 0, 0));
        BothHands = skeleton.Socket("Carried", Bone.Chest, new(0, 1.295f, 0.535f));
    }

    public Node Node { get; }
    public Animator Animator { get; }
    public GroundShadow Shadow { get; }

    /// <summary>His white plates.</summary>
    public Material Armour { get; } =
        new()
        {
            Color = Color.Hex(0xEEF1F5),
            Gloss = 0.75f,
            Emission = Color.Hex(0x23282F),
        };

    /// <summary>The dark machinery under them.</summary>
    public Material Frame { get; } =
        new()
        {
            Gloss = 0.7f,
            Metallic = 0.15f,
            Rim = Color.Hex(0x2C4258),
        };

    /// <summary>His visor and lines.</summary>
    public Material Lights { get; } =
        new()
        {
            Color = Color.Hex(0x0A2630),
            Emission = Color.Hex(0x22C8FF),
            Glow = 3,
        };

    /// <summary>Between his shoulder blades, where a jetpack's origin goes.</summary>
    public Node Back { get; }

    /// <summary>Inside his right fist; +z runs along the fingers, so it points ahead when he aims.</summary>
    public Node Hand { get; }

    /// <summary>A basketball at (-0.11, 0.21, 0) under this rests on his right palm.</summary>
    public Node BallHand { get; }

    /// <summary>Midway between his hands while he grips something before his chest.</summary>
    public Node BothHands { get; }

    public Node this[Bone bone] => skeleton[bone];

    /// <summary>Makes his plates shine a little and edges him in light, for a dark or busy place.</summary>
    /// <param name="shine">From 0.5 near the camera, where more would flatten him, to 1 far from it.</param>
    public void StandOut(float shine)
    {
        (Armour.Emission, Armour.Rim) = (Color.Grey(shine), Color.White);
        (Frame.Emission, Frame.Rim) = (Color.Hex(0x405878) * shine, Color.Hex(0x6CA8D0));
    }

    /// <summary>Lights him and the floor about him, for a place where he would be hard to find.</summary>
    public void CarryLight(Color color, float intensity)
    {
        StandOut(0.56f);
        var light = Node.Add(new Node("Glow", new(0, 3, 0))).Add(new Light());
        (light.Color, light.Intensity, light.Range) = (color, intensity, 6.5f);
    }

    /// <summary>Puts the sneakers on both his feet. Show or hide the node that comes back.</summary>
    public Node WearSneakers(bool shown = false) => Wear("Zapatillas", Footwear.Sneaker, shown);

    /// <summary>Puts the magnetic boots on both his feet. Show or hide the node that comes back.</summary>
    public Node WearBoots(bool shown = false) => Wear("Botas", Footwear.Boot, shown);

    /// <summary>Puts a jetpack on his back. Its flame belongs under it, at <see cref="Jetpacks.Exhaust"/>.</summary>
    public Node WearJetpack(bool shortRange = false, bool shown = false)
    {
        var pack = Back.Add(shortRange ? Jetpacks.ShortRange() : Jetpacks.LongRange());
        pack.Shown = shown;
        return pack.OnLayer(Node.Layer);
    }

    private Node Wear(string name, Footwear shoe, bool shown)
    {
        var light = ItemMaterials.Light(shoe.LightColor);
        var pair = skeleton.Dress(name, shoe.Worn(), finish => finish == Finish.Light ? light : ItemMaterials.Paint);
        pair.Shown = shown;
        return pair;
    }
}
