/*
 * Builds stage 8 and wires its pieces together. Register hands the content list Build and a
 * postcard that SendTomFlying arranges. Build makes the set, Tom, the cameras and the instruments
 * first, because the OchoArranca controller takes them in its initializer. The zone tracker,
 * contact reporter, exit buttons and stage hooks follow, because they call back into that
 * controller.
 */
namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>Stage 8: Tom tumbles out of the station, puts his jetpack on and flies to the beacon over Enceladus.</summary>
public static class SpaceFlightScene
{
    private const int Number = 8;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(-10, 4, -140), new(-4, 0, 0), 40) { Arrange = SendTomFlying });

    private static void SendTomFlying(World world)
    {
        var ocho = world.StageScript<OchoArranca>();
        // This sets the phase to Flying, so a later Step moves Tom on from the place given below.
        // Left in the opening fall, Fall would overwrite that place with its own point on the line
        // to the hole.
        ocho.poneRocket();
        (ocho.Flyer.Node.Position, ocho.Flyer.Node.Angles) = (new(-11.6f, 2.4f, -131), new(60, -40, 0));
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var (set, flyer, canvas, texts) = (new SpaceSet(), new Flyer(), stage.Canvas, stage.World.Textos);
        // He flies towards the sun, and would be a silhouette without a lamp behind him.
        var fill = Light.Point(Color.Hex(0xFFE8D0), 0.8f, range: 32);
        var lens = new Node("Lens") { new Camera(), fill, new OchoOscurece(set.Sol, flyer.Node) };
        var camera = lens.Get<Camera>();
        var beaconCamera = new Camera
        {
            FieldOfView = 30,
            Target = new CameraTexture(256, 144),
            Layers = ~(1 << SpaceSet.StationLayer),
        };
        // The lens must sit inside a node of its own: the controller moves the camera's parent as
        // the rig, while OpeningShot moves the lens against it and ends by zeroing the lens's
        // local position and rotation.
        scene.Add(set.Node, flyer.Node, new Node("CAM") { lens }, new Node("CamFaro") { beaconCamera });
        flyer.Node.Add(Motes());

        var instruments = canvas.AddGroup("Distancias");
        var gauges = instruments.Add(new Instruments(instruments, flyer, camera, beaconCamera, stage));
        var stick = canvas.AddStick("JoyStick", new UnoJoystick());
        gauges.GuideStick(stick);
        stick.CGiro.Color = Color.Bytes(185, 230, 255);
        // The alarm speaker below is given no sound because gesAvisos plays each notice's own
        // alarm through it.
        var ocho = stage.Codigo.Add(
            new OchoArranca
            {
                Stage = stage,
                Set = set,
                Flyer = flyer,
                CAM = camera,
                Opening = new OpeningShot(lens, flyer.Node),
                CamFaro = beaconCamera,
                joystick = stick,
                Distancias = instruments,
                Avisos = new NoticePanel(canvas, texts),
                Restart = canvas.AddGroup("Restart", shown: false),
                End = canvas.AddShade("End", shown: false),
                jetpack = stage.AddSpeaker("LisJetPack", Sfx.JetPack, loop: true),
                alarma = stage.AddSpeaker("LisAlarma", loop: true, volume: 0.7f),
                agujero = stage.AddSpeaker("LisAgujero", Sfx.Agujero, loop: true, volume: 0.4f),
            }
        );
        // It burns for the whole flight, and would drown the music.
        ocho.jetpack.Group = new MixerGroup(Decibels: -6);
        // The controller's Start fetches OchoDistancias from Tom's node to reset it, so it must be
        // attached there before Start runs.
        flyer.Node.Add(new OchoDistancias(ocho));
        flyer.Node.Add(new OchoColCubo(ocho));
        AddWaysOut(ocho, texts);

        // The hook passes the source first and ParaTOM takes it second, so the lambda swaps them.
        stage.Hooks.Pause = (desde, acc) => ocho.ParaTOM(acc, desde);
        stage.Hooks.Items[Item.Jetpack] = new(ocho.poneRocket);
        stage.Hooks.Graphics = ocho.partGraf;
    }

    private static void AddWaysOut(OchoArranca ocho, Textos texts)
    {
        // This group shows from the moment the hole takes Tom until waitVolver swaps it for the
        // End panel. Both retry buttons run ReStart, which stops a pending waitVolver so that the
        // panel cannot open over the new attempt.
        ocho.Restart.AddTextButton(
            "Retry",
            Anchor.BottomRight.At(-160, 70),
            () => texts.MenGen8,
            ocho.ReStart,
            Icon.Restart
        );
        var panel = ocho.End.AddPanel("Panel", Place.Sized(680, 260));
        panel.AddIcon(Icon.Warning, Anchor.Top.At(0, -62, 56, 56), Palette.Danger);
        panel.AddHeading(
            "Heading",
            Anchor.Top.At(0, -122, 560, 36),
            () => texts.Pick("SEÑAL PERDIDA", "SIGNAL LOST"),
            26
        );
        panel.AddTextButton("ResTx", Anchor.Bottom.At(-150, 60), () => texts.MenGen8, ocho.ReStart, Icon.Restart);
        panel.AddTextButton("SalirTx", Anchor.Bottom.At(150, 60), () => texts.MenGen2, ocho.Salir, Icon.Exit);
        // What each way out leads to: giving up here ends the game.
        panel.AddText(
            "ResWhat",
            Anchor.Bottom.At(-150, 18, 260, 20),
            () => texts.Pick("repite el vuelo", "fly again"),
            14,
            Palette.Ice
        );
        panel.AddText(
            "SalirWhat",
            Anchor.Bottom.At(150, 18, 260, 20),
            () => texts.Pick("abandona: créditos y salida", "give up: credits, then quit"),
            14,
            Palette.Ice
        );
    }

    /// <summary>Grains of ring ice that stream past, with nothing else near enough to show Tom's speed.</summary>
    private static Node Motes() =>
        new("Motes", Vector3.Up * 22)
        {
            new Emitter
            {
                // The emitter sits 22 along Tom's own up axis, the way Fly moves him. WorldSpace
                // leaves the grains behind instead of carrying them with him: at speed 10 he
                // covers 50 units in a grain's 5 seconds.
                Material = Looks.Luminous(Sprites.Dot, 1.2f),
                Rate = 110,
                Shape = EmitterShape.Box(new(50, 60, 50)),
                StartLifetime = 5,
                StartSize = 0.09f,
                Variety = 0.6f,
                WorldSpace = true,
                ColorOverLife = Effect.FadeInAndOut,
            },
        };
}
