namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>Stage 5: Tom finds his way through the ventilation ducts.</summary>
public static class LabyrinthScene
{
    private const int Number = 5;

    public static void Register(Content content)
    {
        var hub = DuctNetwork.Start.Junction.Centre;
        content.AddStage(
            Number,
            Build,
            new Postcard(hub + new Vector3(1.5f, 1.5f, -4), hub + new Vector3(2, 1.9f, 4), 62)
        );
        content.AddGuidePicture("Im05", DuctMaps.Solution);
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        stage.Codigo.Add(new MusicRepeat(stage.musica, 5, 9) { Pitches = (0.5f, 1.5f) });
        var rooms = new DuctRooms();
        scene.Add(DuctSet.Build(), rooms.Node, new Node("Air") { DuctSet.Theme.Atmosphere(DuctSet.Sight) });

        var tom = new Tom(at: new(0, -DuctRooms.Waist, 0));
        tom.Shadow.Enabled = tom.Shadow.Node.Shown = false;
        var flame = tom.WearJetpack(shortRange: true, shown: true).Add(Effect.Jet(Jetpacks.Exhaust));
        var carrier = scene.Add(
            new Node("TOMMove", DuctRooms.WayIn + new Vector3(0, DuctNetwork.Height, -7))
            {
                new Node("Waist") { tom.Node },
            }
        );

        var rig = scene.Add(new Node("CAMObj", DuctRooms.WayIn + new Vector3(0, DuctNetwork.Height, 1)) { HeadLamp() });
        var controls = stage.Codigo.Add(new DuctControls(stage.Canvas, rig));
        var labyrinth = rig.Add(
            new CincoLaberinto
            {
                Stage = stage,
                Controls = controls,
                flush = stage.AddSpeaker("LisFlush"),
                Enabled = false,
            }
        );
        (controls.Chosen, controls.botMap.Clicked) = (labyrinth.selCamino, labyrinth.actDinamico);

        var controller = stage.Codigo.Add(
            new CincoArranca
            {
                Stage = stage,
                TOMMove = carrier,
                TOM = tom,
                Flame = flame.Get<Emitter>(),
                CAMObj = labyrinth,
                RotaFin = rooms.LandingPose,
                Salida = rooms.Lift,
                CAM = AddCamera(rig, "CAM", Vector3.Zero, Vector3.Forward, 72, enabled: false),
                CamStart = AddCamera(
                    scene.Root,
                    "CamStart",
                    DuctRooms.WayIn + new Vector3(1.9f, 1.6f, -9.6f),
                    DuctRooms.WayIn + new Vector3(-1.3f, 1.4f, 0),
                    52,
                    enabled: true
                ),
                CamEnd = AddCamera(
                    scene.Root,
                    "CamEnd",
                    DuctRooms.WayOut + new Vector3(2.1f, 1.7f, 13.2f),
                    DuctRooms.WayOut + new Vector3(-0.9f, 1.7f, 3),
                    54,
                    enabled: false
                ),
                zumbido = stage.AddSpeaker("LisZumbido", loop: true),
            }
        );
        (stage.Hooks.Skip, stage.Hooks.Map) = (controller.Truco, controller.activarMapa);
    }

    private static Node HeadLamp() =>
        new("HeadLamp", new(0, 0.25f, -0.2f), turn: new(3, 0, 0))
        {
            new Light
            {
                Kind = LightKind.Spot,
                Color = Color.Hex(0xD8ECFF),
                Intensity = 1.9f,
                Range = 15,
                Cone = 100,
            },
        };

    private static Camera AddCamera(
        Node parent,
        string name,
        Vector3 eye,
        Vector3 target,
        float fieldOfView,
        bool enabled
    )
    {
        var camera = Camera.At(name, eye, target, fieldOfView, enabled);
        (camera.Far, camera.Background) = (DuctSet.Sight, DuctSet.Theme.Fog);
        parent.Add(camera.Node);
        return camera;
    }
}
