namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>The stage's controls. All begin hidden.</summary>
public sealed class SphereControls
{
    /// <summary>The jet's button.</summary>
    private readonly Node botJet;
    private readonly Node homingMark;

    /// <param name="heading">What lies ahead of Tom's head, which is the way that the jet takes him.</param>
    /// <param name="receiver">The receiver and its markers, which lie behind Tom while he steers.</param>
    public SphereControls(Node canvas, VeintiunoVuelaTom flier, Texture heading, Texture receiver, Textos texts)
    {
        JoyStick = canvas.AddGroup(nameof(JoyStick), shown: false);
        joystick = JoyStick.AddStick("Stick", new VeintiunoJoystick { Held = flier.rota });
        botJet = JoyStick.AddJetButton(nameof(botJet), flier.empuja).Node;

        Miniatura = canvas.AddGroup(nameof(Miniatura), shown: false);
        var corner = Anchor.TopLeft.At(176, -122, heading.Width, heading.Height);
        var sights = Miniatura.AddFramed("Heading", corner, heading).Node.AddIcon(Icon.Target, Place.Sized(44, 44));
        Miniatura
            .AddText(
                "HeadingTx",
                Anchor.TopLeft.At(176, -244, 304, 40),
                () => texts.Pick("LLEVA EL STICK HACIA EL PUNTO ROJO", "PUSH THE STICK TOWARD THE RED DOT"),
                15
            )
            .Shadowed = true;
        homingMark = joystick.Node.AddPicture("Homing", Place.Sized(26, 26), Skins.Dot, SphereRig.Red).Node;
        homingMark.Add(new HomingMark { Flier = flier.Body, Sights = sights });

        Receptor = canvas.AddGroup(nameof(Receptor), shown: false);
        Receptor.AddFramed("Receiver", Anchor.TopLeft.At(176, -122, receiver.Width, receiver.Height), receiver);
        Receptor.AddHeading(
            "ReceiverTx",
            Anchor.TopLeft.At(176, -236, 304, 24),
            () => texts.Pick("RECEPTOR", "RECEIVER"),
            15
        );

        LatBot = canvas.AddGroup(nameof(LatBot), shown: false);
        AddSide("LatIzq", -230, Icon.Left, -1);
        AddSide("LatDer", -110, Icon.Right, 1);
        Speed = new SpeedButton(canvas, nameof(VelBot), Anchor.BottomRight.At(-170, 222), texts);
        VelBot.Node.Shown = false;
    }

    /// <summary>The stick together with the jet button.</summary>
    public Node JoyStick { get; }
    public VeintiunoJoystick joystick { get; }

    /// <summary>The small view along Tom's line of flight.</summary>
    public Node Miniatura { get; }

    /// <summary>The small view of the receiver, shown while Tom steers.</summary>
    public Node Receptor { get; }

    /// <summary>The two buttons that swing the sphere sideways.</summary>
    public Node LatBot { get; }

    /// <summary>The button that chooses between fast and slow turning.</summary>
    public SpeedButton Speed { get; }
    public Button VelBot => Speed.Button;

    /// <summary>The side button that is held: -1 left, 1 right, 0 neither.</summary>
    public int moveHor { get; private set; }

    /// <summary>Shows or hides the stick and the speed button.</summary>
    public void OfferSteering(bool shown) => JoyStick.Shown = VelBot.Node.Shown = shown;

    /// <summary>Hides the jet button, and the mark that led Tom to the sphere.</summary>
    public void EndFlight() => botJet.Shown = homingMark.Shown = false;

    private void AddSide(string name, float x, Icon icon, int side) =>
        LatBot.AddHoldButton(name, Anchor.BottomRight.At(x, 110), icon, () => rotEsf(side), () => rotEsf(0));

    /// <summary>Turns the sphere to one side, or with 0 stops it.</summary>
    private void rotEsf(int side)
    {
        moveHor = side;
        joystick.rotorSound(side == 0 ? ThrusterSound.SideOff : ThrusterSound.SideOn);
    }
}
