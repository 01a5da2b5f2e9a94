/*
 * Registers stage 5 and assembles its scene. Build puts Tom on a carrier and the main camera on a
 * separate rig, so that each can move without the other. CincoLaberinto sits on the rig and
 * answers the direction and map buttons of DuctControls. CincoArranca is handed the carrier, the
 * rig's script, the cameras and the parts of the rooms, and it also answers the stage's skip and
 * map hooks.
 */
namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>Stage 5: Tom finds his way through the ventilation ducts.</summary>
public static class LabyrinthScene
{
    private const int Number = 5;

    public static void Register(Content content)
    {
        // Both the eye and the target of the postcard are offsets from the first junction, so the
        // picture follows if the plan moves it.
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

        // Lowered by the height of his waist, so that the carrier's origin lies there and any turn
        // of it pivots him about the waist.
        var tom = new Tom(at: new(0, -DuctRooms.Waist, 0));
        tom.Shadow.Hide();
        var flame = tom.WearJetpack(shortRange: true, shown: true).Add(Effect.Jet(Jetpacks.Exhaust));
        var carrier = scene.Add(
            new Node("TOMMove", DuctRooms.WayIn + new Vector3(0, DuctNetwork.Height, -7))
            {
                new Node("Waist") { tom.Node },
                new Node("Lamp", new(1.2f, 1, -1.4f)) { Light.Point(Color.Hex(0xD8ECFF), 1.3f, range: 4) },
            }
        );

        // Starts 8 units further along z than Tom's carrier, at the same height.
        var rig = scene.Add(
            new Node("CAMObj", DuctRooms.WayIn + new Vector3(0, DuctNetwork.Height, 1)) { HeadLamp(), Motes() }
        );
        // Made before the labyrinth script, which needs it. The callbacks that lead back from the
        // buttons can only be tied once both exist.
        var controls = stage.Codigo.Add(new DuctControls(stage.Canvas, rig));
        // Starts disabled, and is passed to the controller below as CAMObj.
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

        // Both framings are given relative to a room, then moved to where the network puts it.
        var entrance = new Framing(new(1.9f, 1.6f, -9.6f), new(-1.3f, 1.4f, 0)).Moved(DuctRooms.WayIn);
        var landing = new Framing(new(2.1f, 1.7f, 13.2f), new(-0.9f, 1.7f, 3)).Moved(DuctRooms.WayOut);
        // CAM hangs from the rig and travels with it, while CamStart and CamEnd stay fixed in the
        // scene. Only CamStart is enabled at first.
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
                CAM = AddCamera(rig, "CAM", new(Vector3.Zero, Vector3.Forward), 72),
                CamStart = AddCamera(scene.Root, "CamStart", entrance, 52, enabled: true),
                CamEnd = AddCamera(scene.Root, "CamEnd", landing, 54),
                zumbido = stage.AddSpeaker("LisZumbido", loop: true),
            }
        );
        (stage.Hooks.Skip, stage.Hooks.Map) = (controller.Truco, controller.activarMapa);
    }

    /// <summary>Specks that hang in the beam, and stream past in flight.</summary>
    private static Node Motes()
    {
        var motes = Effect.Dust(new(0, 0, 5), new(1.8f, 1.8f, 9), 90, moteSize: 0.018f);
        // In the rig's own space the specks would travel along with the camera and never stream
        // past.
        motes.Get<Emitter>().WorldSpace = true;
        return motes;
    }

    private static Node HeadLamp() =>
        new("HeadLamp", new(0, 0.25f, -0.2f), turn: new(3, 0, 0))
        {
            new Light
            {
                // Its range of 15 ends well short of the 28 that the cameras draw, so the far part
                // of a duct is left to the other lamps and the fog.
                Kind = LightKind.Spot,
                Color = Color.Hex(0xD8ECFF),
                Intensity = 1.9f,
                Range = 15,
                Cone = 100,
            },
        };

    private static Camera AddCamera(Node parent, string name, Framing view, float fieldOfView, bool enabled = false)
    {
        // The view is cut off at Sight and cleared to the fog's colour, so that the cut does not
        // show as an edge. Keep the two in step with the atmosphere.
        var camera = parent.AddShot(name, view.Eye, view.Target, fieldOfView);
        (camera.Far, camera.Background) = (DuctSet.Sight, DuctSet.Theme.Fog);
        camera.Enabled = enabled;
        return camera;
    }
}
