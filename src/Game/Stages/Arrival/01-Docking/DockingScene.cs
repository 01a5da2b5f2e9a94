/*
 * Builds the docking stage as one graph of nodes: the station set, the vessel with its camera, and
 * the controls on the canvas. Register hands over Build as a callback; Build wires the pieces
 * together, and the scripts it attaches carry the play from there. One Body is shared by UnoMueve,
 * the scope and the guide. The order follows what each piece needs: the signs and sounds go into
 * UnoMueve as it is made, while the failure's reason, the exhausts, the throttle and the scope
 * take the finished UnoMueve.
 */
namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>Stage 1: Tom flies his vessel into the station's port by hand.</summary>
public static class DockingScene
{
    private const int Number = 1;

    /// <summary>
    /// The postcard finds Tom by the node name that Build gives him; were the two names to differ,
    /// setting his position would throw.
    /// </summary>
    public static void Register(Content content) =>
        content.AddStage(
            Number,
            Build,
            new Postcard(new(-1.4f, 1.2f, 17.6f), new(-3.2f, 0.2f, 0), 52)
            {
                Arrange = world => world.Scenes.Find(Landmarks.Tom)!.Position = new(0.2f, 0.1f, 13.6f),
            }
        );

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var (set, texts) = (new DockingSet(), stage.World.Textos);
        // Turning is frozen because the guide and the camera add fixed offsets to the vessel's
        // position and take no account of its rotation.
        var body = new Body
        {
            Mass = 0.5f,
            HasGravity = false,
            Frozen = Axes.Turn,
        };
        // The probe's centre is set back by its own radius, so its tip stays at z = -0.75 whatever
        // the radius: at 0.2 the centre is at -0.55. The guide's Nose repeats that 0.75, so change
        // both together.
        var tom = new Node(Landmarks.Tom, UnoMueve.StartPoint)
        {
            body,
            new SphereCollider(DockingSet.ProbeRadius, new(0, 0, DockingSet.ProbeRadius - 0.75f)),
            new SphereCollider(0.35f),
            Vessel.Create(),
        };
        tom.Add(
            new Node("Camera")
            {
                new Camera { FieldOfView = 48 },
                new ChaseCamera(tom),
            }
        );
        scene.Add(set.Node, tom);
        scene.Add(
            new Node("Boresight")
            {
                new Boresight { Vessel = tom, Nose = Vector3.Forward * -0.75f },
            }
        );

        var controls = stage.Canvas.AddGroup("JoystickObjeto");
        // A failed docking is told in the middle of the view, where the pilot is looking.
        var failure = AddSign(
            stage,
            "CartelFallida",
            Anchor.Center.At(0, 40, 860, 112),
            () => texts.Acopla1,
            40,
            Palette.Danger
        );
        var vessel = tom.Add(
            new UnoMueve
            {
                Stage = stage,
                Body = body,
                JoystickObjeto = controls,
                joystick = controls.AddStick("JoyStick", new ThrustStick()),
                Hints = HintTimer.AddTo(stage),
                Port = AddSignals(stage, set),
                flush = stage.AddSpeaker("LisFlush", Sfx.Flush, loop: true),
                CartelFallida = failure,
                alarma = stage.AddSpeaker("LisAlarma"),
                FailIm = failure.AddIcon(Icon.Warning, Anchor.Left.At(60, 0, 68, 68)),
                CartelAcople = AddSign(
                    stage,
                    "CartelAcople",
                    Anchor.Bottom.At(0, 90, 680, 84),
                    () => texts.Acopla2,
                    28,
                    Palette.Success
                ),
            }
        );
        // The sign says which way the vessel missed, in the scope's terms, so the next try knows what to mend.
        var reason = failure.AddCaption(
            "Motivo",
            Anchor.Bottom.At(0, -50, 720, 52),
            () => UnoMueve.Reason(texts, vessel.MissedBy),
            20
        );
        reason.Node.Get<Image>().Color = Palette.Danger;
        tom.Add(new Exhausts(vessel));
        AddThrottle(controls, vessel, texts);
        // The scope takes position and velocity from the body; the vessel serves its lesson, which
        // stays until the drift has stopped with the stick at rest.
        DockingScope.AddTo(controls, body, texts, vessel);
        stage.Hooks.Pause = vessel.Pause;

        stage.Codigo.Add(new MusicRepeat(stage.musica, 5, 14));
        var controller = stage.Codigo.Add(
            new UnoArranca { Stage = stage, zumbido = stage.AddSpeaker("LisZumbido", loop: true, volume: 0) }
        );
        // Comes before the menu is raised, since the last index is counted at that moment: a
        // canvas child added later would lie over the menu.
        stage.AddPrologue(_ => texts.Acopla3, controller.PrologOut);

        // Here the menu can be opened even over the briefing.
        stage.Menu.Node.SiblingIndex = stage.Canvas.Children.Count - 1;
    }

    private static PortSignals AddSignals(StageFrame stage, DockingSet set) =>
        set.Node.Add(
            new PortSignals
            {
                Station = set.Station,
                Acople = set.Acople,
                Plantilla = set.Plantilla,
                PlantillaMat = set.PlantillaMat,
                pulso = stage.AddSpeaker("LisPulso", volume: 0.6f),
            }
        );

    /// <summary>
    /// The sign starts hidden. Its side insets of 100 clear the failure icon, which is 68 wide,
    /// centred at 60, and so ends at 94.
    /// </summary>
    private static Node AddSign(StageFrame stage, string name, Place place, Func<string> text, float size, Color color)
    {
        var sign = stage.Canvas.AddPanel(name, place, shown: false, tint: color);
        sign.AddHeading("Text", Place.Inset(100, 16, 100, 16), text, size, color);
        return sign;
    }

    private static void AddThrottle(Node controls, UnoMueve vessel, Textos texts)
    {
        void Add(string name, float y, Icon icon, Action pressed, Action released, Func<string> caption)
        {
            controls.AddHoldButton(name, Anchor.BottomRight.At(-110, y), icon, pressed, released);
            controls.AddHeading("Caption", Anchor.BottomRight.At(-110, y - 66, 150, 22), caption, 14);
        }
        // The plate goes in before the buttons so that they lie over it. It spans heights 20 to
        // 336, which holds both buttons and their captions, 66 lower at 198 and 54.
        controls.AddPanel("Throttle", Anchor.BottomRight.At(-110, 178, 150, 316));
        Add("Avance", 264, Icon.Up, vessel.avance, vessel.avancePara, () => texts.Pick("AVANCE", "FORWARD"));
        Add(
            "Retroceso",
            120,
            Icon.Down,
            vessel.retoceso,
            vessel.retocesoPara,
            () => texts.Pick("RETROCESO", "REVERSE")
        );
        // The arrows hang from the hints, not the controls, so they don't follow a button that is
        // moved: this one repeats the forward button's height, 264.
        vessel.Hints.Flechas.AddHintArrow("FlechaAvance", Anchor.BottomRight.At(-190, 264), Pointing.Right);
        vessel.Hints.Flechas.AddHintArrow("FlechaJoystick", Anchor.BottomLeft.At(262, 146), Pointing.Left);
    }
}
