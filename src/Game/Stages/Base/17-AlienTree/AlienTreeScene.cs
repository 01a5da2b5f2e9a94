namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>Stage 17: Tom climbs a luminous tree by jetpack, limb by limb, to the laboratory in its crown.</summary>
public static class AlienTreeScene
{
    private const int Number = 17;

    public static void Register(Content content)
    {
        content.AddStage(Number, Build, new Postcard(new(19, 4.5f, 22), new(21, 13.5f, -15), 42));
        content.AddGuidePicture("Im171", Build, Climb.Picture(new(19, 15, 29), 0, 3));
        content.AddGuidePicture("Im172", Build, Climb.Picture(new(18, 22, 17), 3, 5));
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var hall = new TreeHall(scene.World.Textos);
        var tom = new Tom(DiecisieteArranca.Outside, turn: new(0, 90, 0));
        var camera = Camera.At("CAM", new(4, 5.9f, 15), DiecisieteArranca.Outside + Vector3.Up * 4, 50);
        scene.Add(hall.Node, tom.Node, camera.Node);
        tom.StandOut(1);

        var notice = Notice.AddTo(stage);
        var rocket = tom.WearJetpack(shortRange: true);
        var flight = new DiecisieteVuelaTom
        {
            Enabled = false,
            anim = tom.Animator,
            rigido = TomBody.Fit(tom.Node, falls: true),
            Burst = JetBurst.Fit(rocket, DiecisieteVuelaTom.LongestBurst),
            apoya = stage.AddSpeaker("LisApoya", Sfx.GolpePuerta, volume: 0.5f),
            Course = tom
                .Node.Add(new Node("Course", shown: false))
                .Add(new CourseArrow { Ring = scene.Add(new Node("Landing", shown: false)) }),
            foraAviso = notice.foraAviso,
        };
        var controls = AddControls(stage.Canvas, tom.Node.Add(flight), camera);
        var controller = stage.Codigo.Add(
            new DiecisieteArranca
            {
                Stage = stage,
                TOM = tom,
                Walker = tom.Node.Add(new DiecisieteMoveTom { Enabled = false, foraAviso = notice.foraAviso }),
                Flight = flight,
                CAM = camera.Node.Add(new TreeCamera { CAM = camera, TOM = tom.Node }),
                Avisos = notice,
                Porton = hall.Door.Add(new EasedMove()),
                Stride = tom.Node.Add(new EasedMove()),
                FlightGear = [controls, rocket, hall.Bounds],
                pasos = stage.AddSpeaker("LisPasos", Sfx.PaLejos, loop: true),
            }
        );
        controls.AddIconButton("Volver", Anchor.TopLeft.At(72, -68), Icon.Land, controller.vuelveNormal);
        controls.AddCaption(
            "VolverTx",
            Anchor.TopLeft.At(250, -68, 240, 52),
            () => scene.World.Textos.Pick("QUITAR JETPACK", "JETPACK OFF"),
            17
        );
        flight.sale = stage.Hooks.Skip = controller.Truco;

        stage.Hooks.Items[Item.Jetpack] = ItemHook.WhenReady(() => controller.inside, controller.poneRocket);
        stage.Hooks.Items[Item.Sneakers] = new(() => notice.Show(texts => texts.DormP9), ItemAnswer.Notice);
        stage.Hooks.Pause = (_, act) => controller.desactiva(act);
    }

    /// <summary>
    /// The flight controls. Each turn button swings the course the way it points on the screen: when he faces the
    /// camera, the left one turns him to his right.
    /// </summary>
    private static Node AddControls(Node canvas, DiecisieteVuelaTom flight, Camera camera)
    {
        var controls = canvas.AddGroup("Joystick", shown: false);
        void AddTurn(string name, float x, Icon icon, bool screenLeft) =>
            controls.AddHoldButton(
                name,
                Anchor.BottomLeft.At(x, 110),
                icon,
                () => flight.PalosLados(TurnFor(flight.Node, camera, screenLeft)),
                () => flight.PalosLados(DiecisieteVuelaTom.Side.Neither)
            );
        AddTurn("BotIzq", 100, Icon.TurnLeft, screenLeft: true);
        AddTurn("BotDer", 220, Icon.TurnRight, screenLeft: false);
        flight.Boton = controls.AddJetButton("BotJet", flight.Parriba);
        return controls;
    }

    /// <summary>The turn that moves the point ahead of Tom to the left or right of the screen as it shows now.</summary>
    public static DiecisieteVuelaTom.Side TurnFor(Node tom, Camera camera, bool screenLeft)
    {
        var ahead = camera.ToScreen(tom.Position + tom.Forward * 3).X;
        var turned = camera.ToScreen(tom.Position + tom.Rotation * Turn.Yaw(10) * Vector3.Forward * 3).X;
        return (turned < ahead) == screenLeft ? DiecisieteVuelaTom.Side.Right : DiecisieteVuelaTom.Side.Left;
    }
}
