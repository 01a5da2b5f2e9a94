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
        var jet = JoyStick.AddJetButton(nameof(botJet), flier.empuja);
        botJet = jet.Node;

        Miniatura = canvas.AddGroup(nameof(Miniatura), shown: false);
        var corner = Anchor.TopLeft.At(176, -122, heading.Width, heading.Height);
        var sights = Miniatura.AddFramed("Heading", corner, heading).Node.AddIcon(Icon.Target, Place.Sized(44, 44));
        homingMark = joystick.Node.AddPicture("Homing", Place.Sized(26, 26), Skins.Dot, SphereRig.Red).Node;
        var homing = homingMark.Add(
            new HomingMark
            {
                Flier = flier.Body,
                Sights = sights,
                Jet = jet.Image,
            }
        );
        Miniatura
            .AddText("HeadingTx", Anchor.TopLeft.At(176, -256, 304, 64), () => Heading(homing, flier, texts), 15)
            .Shadowed = true;

        Receptor = canvas.AddGroup(nameof(Receptor), shown: false);
        Receptor.AddFramed("Receiver", Anchor.TopLeft.At(176, -122, receiver.Width, receiver.Height), receiver);
        ReceiverLabel = Receptor.AddHeading(
            "ReceiverTx",
            Anchor.TopLeft.At(176, -236, 304, 24),
            () => texts.Pick("RECEPTOR", "RECEIVER"),
            15
        );
        ReceiverLabel.Shadowed = true;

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

    /// <summary>The line under the receiver's view.</summary>
    public Label ReceiverLabel { get; }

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

    /// <summary>What the stick and the jet do now: a short tap of the jet hardly moves him, so the line asks for a hold.</summary>
    private static string Heading(HomingMark homing, VeintiunoVuelaTom flier, Textos texts) =>
        (homing.OnCourse, flier.Burst.temPulsa) switch
        {
            (_, true) => texts.Pick(
                "MANTÉN PULSADO: CADA CHORRO DURA HASTA 2 SEGUNDOS",
                "KEEP HOLDING: EACH BURST LASTS UP TO 2 SECONDS"
            ),
            (true, false) => texts.Pick(
                "EN RUMBO: MANTÉN PULSADO EL CHORRO PARA VOLAR A LA ESFERA",
                "ON COURSE: HOLD THE JET BUTTON DOWN TO FLY TO THE SPHERE"
            ),
            _ => texts.Pick(
                "LLEVA EL STICK HACIA EL PUNTO ROJO HASTA QUE LA MIRA SE PONGA ROJA",
                "PUSH THE STICK TOWARD THE RED DOT UNTIL THE SIGHTS TURN RED"
            ),
        };

    private void AddSide(string name, float x, Icon icon, int side) =>
        LatBot.AddHoldButton(name, Anchor.BottomRight.At(x, 110), icon, () => rotEsf(side), () => rotEsf(0));

    /// <summary>Turns the sphere to one side, or with 0 stops it.</summary>
    private void rotEsf(int side)
    {
        moveHor = side;
        joystick.rotorSound(side == 0 ? ThrusterSound.SideOff : ThrusterSound.SideOn);
    }
}
