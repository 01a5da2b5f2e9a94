namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>Stage 14: Tom crosses a maze by luring its guard robots into holding bays and shutting them in.</summary>
public static class GuardRobotsScene
{
    private const int Number = 14;

    /// <summary>How far a hatch's sign reaches from its middle.</summary>
    private const float SignRadius = 0.75f;

    private static readonly int SceneLayers = ~Layers.Mask(MazeMap.Layer);

    public static void Register(Content content)
    {
        content.AddStage(
            Number,
            Build,
            new Postcard(new(-43.5f, 9.5f, -9), new(-48.5f, 0, 0), 44) { Layers = SceneLayers }
        );
        foreach (var (page, strategy) in Strategy.Pages.Index())
            content.AddGuidePicture($"Im{Number}{page + 1}", Build, strategy.View);
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var (set, texts) = (new GuardRobotsSet(), scene.World.Textos);
        set.Entrada.Source = () => texts.RobGuarP1;

        var tom = new Tom(turn: new(0, 270, 0));
        // Looking a little ahead of Tom, and wide, so that a guard coming round a corner shows in good time.
        var camera = Camera.At("CAM", CatorceMoveTom.CameraOffset, new(0, 0, 3), fieldOfView: 35);
        (camera.Layers, camera.Background, camera.Near) = (SceneLayers, GuardRobotsSet.Look.Fog, 2);
        scene.Add(set.Node, tom.Node, camera.Node);

        // From this high up, he would be a speck at his true size.
        tom.Node.LocalScale = new(1.3f);
        TomBody.Fit(tom.Node);
        var ring = Surface.Neon with { Color = GuardRobotsSet.Cyan };
        tom.Node.Add(Ring(ring));

        // He often stands before the handwheel that he means to turn: a tap on it goes through him.
        tom.Node.Layer = Node.UncastLayer;
        tom.Node.Add(new Listener());

        var helpers = stage.Canvas.AddGroup("Helpers");
        var notice = Notice.AddTo(stage, stage.AddSpeaker("LisAvisos"));
        var walker = tom.Node.Add(
            new CatorceMoveTom
            {
                Enabled = false,
                CAM = camera,
                Air = AddLight(scene, camera.Node),
                efectos = stage.efectos,
                foraAviso = notice.foraAviso,
            }
        );
        var flash = stage.Canvas.AddPicture("Rojo", Place.Fill(), null, new Color(1, 0, 0, 0.8f));
        flash.Enabled = false;
        var controller = stage.Codigo.Add(
            new CatorceArranca
            {
                Stage = stage,
                TOM = tom,
                Walker = walker,
                CamSup = MazeMap.AddTo(helpers, set, tom.Node),
                Helpers = helpers,
                Rojo = flash,
                Shock = tom.Node.Add(Shock()),
                Avisos = notice,
                Tips = Notice.AddTo(stage, name: "Consejos").PassingTaps(),
                Ring = ring,
                SharedBayHatch = set.Hatches[CatorceArranca.SharedBayHatchIndex].Leaf,
            }
        );
        walker.Refused = controller.ExplainRefusal;
        controller.Robots.AddRange(set.Robots.Select(model => Animate(scene, model, controller)));
        Bays.AddTo(scene, texts, [.. set.Robots.Select(model => model.Node)]);
        foreach (var (east, north) in GuardRobotsSet.CheckpointCells)
            scene.Add(
                Label(
                    Maze.At(east, north + 0.4f),
                    () => texts.Pick("PUNTO DE CONTROL", "CHECKPOINT"),
                    0.62f,
                    new(4.6f, 0.8f),
                    flat: true
                )
            );
        // What the pad beside 7 is for, and in what order. It stands at the edge of the last zone, so Tom on it is
        // what sets robots 3 and 4 off.
        scene.Add(
            Label(
                Maze.At(Maze.Bait.X + 1.2f, Maze.Bait.Y - 0.1f) + new Vector3(0, 1.6f, 0),
                () =>
                    texts.Pick(
                        "PÁRATE AQUÍ: SALEN EL 3 Y EL 4.\nENCIERRA AL ROBOT 3 CON LA 6,\nABRE LA 8 DESDE AQUÍ\nY CIERRA LA 7 TRAS EL 4",
                        "STAND HERE: ROBOTS 3, 4 SET OFF.\nSHUT ROBOT 3 IN BY 6,\nOPEN 8 FROM HERE,\nTHEN SHUT 7 BEHIND 4"
                    ),
                0.5f,
                new(4.4f, 2),
                flat: false,
                HatchModel.Amber
            )
        );
        scene.Add(
            Label(
                Maze.At(Maze.Bait.X, Maze.Bait.Y + 0.28f) + new Vector3(0, 0.03f, 0),
                () => texts.Pick("PÁRATE AQUÍ", "STAND HERE"),
                0.36f,
                new(2, 0.4f),
                flat: true,
                HatchModel.Amber
            )
        );
        foreach (var (hatch, plan) in set.Hatches.Zip(Maze.Hatches))
        {
            var control = hatch.Wheel.Add(
                new CatorceCerradura
                {
                    puerta = hatch.Leaf,
                    puertaSound = hatch.Wheel.Add(new Speaker()),
                    Rim = hatch.Rim,
                    Ripple = (hatch.Ripple, hatch.RippleGlow),
                    Bay = plan.ShutsBay ? (hatch.Edge, Maze.At(plan.To)) : null,
                    Sliding = () => controller.TellOfHatchOutOfSight(plan.Number, hatch.Leaf),
                }
            );

            // Its number and what to do with it, upright to the camera wherever the hatch lies on screen, and high
            // enough that no robot at the bay's mouth stands between it and the camera. It takes taps too.
            var sign = scene.Add(
                Label(
                    plan.Control + new Vector3(0, 3.4f, 0),
                    () => $"{plan.Number}\n<size=10>{texts.Pick("TOCA", "TAP")}</size>",
                    0.95f,
                    new(2.4f, 1.8f),
                    flat: false
                )
            );
            sign.Add(new BoxCollider(1.3f, 1.5f, 0.2f));
            sign.Add(new HatchTap(control));
            // Players tap the striped hatch itself as often as its wheel.
            foreach (var part in hatch.Leaf.Below<Collider>().Select(collider => collider.Node).Distinct().ToList())
                part.Add(new HatchTap(control));
            walker.Hatches.Add((control, [(hatch.Wheel, HatchModel.WheelRadius), (sign, SignRadius)]));
        }

        stage.Hooks.Pause = (_, act) => controller.desactiva(act);
        stage.Hooks.Items[Item.Sneakers] = new(controller.poneZapas, ItemAnswer.Notice);
        stage.Hooks.Skip = controller.Truco;
    }

    private static CatorceRobots Animate(Scene scene, RobotModel model, CatorceArranca controller)
    {
        var node = model.Node;
        var band = RobotSight.Band();
        scene.Add(new Node($"Vista{model.Node.Name}", shown: false) { band });
        node.Add(new SphereCollider(RobotModel.Radius) { Friction = 0 });
        node.Add(
            new Body
            {
                HasGravity = false,
                Drag = 10,
                Frozen = Axes.Turn | Axes.MoveY,
            }
        );
        return node.Add(
            new CatorceRobots
            {
                Enabled = false,
                TOM = controller.TOM.Node,
                Codigo = controller,
                Model = model,
                sonRobot = node.Add(
                    new Speaker
                    {
                        Loop = true,
                        Volume = 0.5f,
                        Range = 24,
                    }
                ),
                Sight = new(node, band, node.Add(new Speaker { Volume = 0.8f, Range = 30 })),
            }
        );
    }

    private static Atmosphere AddLight(Scene scene, Node camera)
    {
        scene.Add(new Node("Floodlight", turn: new(52, 35, 0)) { Light.Sun(Color.Hex(0xC0D0F0), 0.4f) });

        // It travels with the camera, so that it always lights the side of Tom that shows.
        var lamp = Light.Point(Color.Hex(0xFFF0DC), 1.2f, range: 9);
        camera.Add(new Node("Lamp") { lamp }).Position = new(0.8f, 4, -2.2f);
        var air = scene.Add(GuardRobotsSet.Look.Atmosphere(fogEnd: 80));
        air.FogStart = 53;
        return air;
    }

    private static Node Label(Vector3 at, Func<string> text, float size, Vector2 box, bool flat, Color? color = null) =>
        new("Rotulo", at, new(flat ? 90 : 45, 0, 0))
        {
            new WorldLabel
            {
                Source = text,
                Size = size,
                Box = box,
                Color = color ?? (flat ? GuardRobotsSet.Cyan : HatchModel.Amber),
                Glow = flat ? 1.4f : 2,
            },
        };

    /// <summary>The ring at Tom's feet, which turns red while a robot has him in its way.</summary>
    private static Node Ring(Material glow) =>
        new("Ring", new(0, 0.04f, 0)) { Shape.Torus(0.56f, 0.018f, 6, 3, 12, 78).Around(4).ToModel(glow) };

    private static Node Shock() =>
        new("Shock", shown: false)
        {
            Effect.Arc(new(-0.6f, 0.1f, 0), new(0.4f, 2.1f, 0), GuardRobotsSet.Cyan),
            Effect.Sparks(new(0, 1.3f, 0), Vector3.Up, speed: 6),
            Effect.Glow(new(0, 1, 0), 4, GuardRobotsSet.Cyan),
        };
}
