/*
 * Assembles stage 29 and hands it over to the scripts that play it. Register gives the content
 * list the Build callback, which makes the sky, the capsule, Tom, the cameras and the console,
 * then passes them to VeintinueveArranca, the script that steps through the story. CapsuleFlight
 * and TomsJump join the same script node but stay idle until that controller calls their Begin.
 * Bind comes last, since it ties the console's buttons and the stage's hooks to a controller that
 * must already exist.
 */
namespace Fractura.Game.Stages.Return.LagrangePoint;

/// <summary>Stage 29: before the anomaly the launcher fails, and Tom must choose whether to jump.</summary>
public static class LagrangePointScene
{
    private const int Number = 29;

    /// <summary>
    /// Tom's carrier is placed from this in the scene, not in the capsule: with Brink and one unit
    /// up it lies at (0, 41, -3.2). It meets the sill only because Park sets the capsule exactly
    /// here, after a flight that ends within 3 units.
    /// </summary>
    private static readonly Vector3 Point = VeintinueveArranca.Point;
    /// <summary>
    /// Differs from Point in Z alone, as CapsuleFlight takes X and Y from Point and blends only Z.
    /// The glide is thus 480 units long, and its first 80 pass before the lens and the jet begin to
    /// change.
    /// </summary>
    private static readonly Vector3 Departure = Point with { Z = -480 };

    public static void Register(Content content) =>
        content.AddStage(
            Number,
            Build,
            new Postcard(Departure + new Vector3(11, 4, -34), Departure + new Vector3(7, 2, 0), 36)
        );

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var texts = stage.World.Textos;
        var sky = new LagrangeSky();
        var capsule = new ResearchCapsule(shuttered: false);
        // He is at the helm from the start but hidden; Park shows him once the capsule has
        // arrived, or when the stage is entered again after an abort.
        var tom = new Tom(at: CapsuleScript.Helm);
        var outside = Camera.At("CamExt", Point, Departure, fieldOfView: 40);
        (outside.Near, tom.Node.Shown, stage.volMusica) = (2, false, StageFrame.MusicVolume);
        // The sun is behind him when he jumps: a rim keeps him clear against the dark.
        tom.Armour.Rim = Color.Hex(0xB8A8B8);
        capsule.Node.Add(tom.Node.OnLayer(ResearchCapsule.OutdoorLayer));
        scene.Add(
            sky.Agujero,
            capsule.Node,
            outside.Node,
            LagrangeSky.Ice(Departure - Vector3.Forward * 80, Point with { Z = -40 })
        );
        scene.Add(new Atmosphere { Sky = Color.Hex(0x3C4060), Ground = Color.Hex(0x3A2C3C) });

        // The order is a contract: cambCam picks by index, and the outside camera must be fifth to
        // match the controller's CamExt of 4. TomsJump also takes index 3 below.
        Node[] cameras = [.. AddCameras(capsule), outside.Node];
        capsule.Node.Position = Departure;

        var console = new DiaryConsole(stage.Canvas, texts);
        var controller = stage.Codigo.Add(
            new VeintinueveArranca
            {
                Stage = stage,
                TOM = tom,
                Capsula = capsule,
                Hole = sky.Hole,
                Agujero = sky.Agujero,
                Camaras = cameras,
                Pantalla = console,
                TPaso = capsule.AddWindscreenText("Texto", () => texts.EjeP1, () => texts.CapsulaP5),
                Container = AddContainer(tom),
                Springboard = capsule.Node.Add(Springboard()),
                Look = tom.Node.Add(
                    new LookHead { Objetivo = sky.Hole.Node, mirada = Point + new Vector3(0, 1.4f, -8) }
                ),
                Flight = AddFlight(stage, capsule, outside),
                Jump = stage.Codigo.Add(
                    new TomsJump
                    {
                        TOM = tom,
                        Cae = AddCarrier(scene),
                        CAM = cameras[3].Get<Camera>(),
                    }
                ),
                velocidad = 0.7f,
                musica2 = stage.AddSpeaker("LisMusica2", Tunes.Eje, loop: true, volume: 0),
                zumbido = stage.AddSpeaker("LisZumbido", Sfx.Tono(4), loop: true, volume: 0.4f),
                tomsound = stage.AddSpeaker("LisTom", Sfx.PaNormal, volume: 0),
            }
        );
        Bind(controller, console);
    }

    private static Node[] AddCameras(ResearchCapsule capsule) =>
        [
            capsule.AddCamera(
                "Cam0",
                new(0.6f, 1.25f, 2.3f),
                new(0.05f, 1, -3.4f),
                52,
                new(new(-0.2f, 0, -0.9f), 28, zoom: 18)
            ),
            capsule.AddCamera("Cam1", new(0.7f, 1.25f, -2.9f), new(0, 1.45f, 2.8f), 50, new(new(0, 0.1f, 0.7f), 7)),
            capsule.AddCamera("Cam2", new(0.5f, 1.5f, -0.95f), new(1, 1.45f, 2.8f), 48, new(new(0, 0, 0.25f), 60)),
            capsule.AddCamera(
                "Cam3",
                new(4.2f, 1.6f, -12),
                new(0.5f, 1.3f, -3.2f),
                20,
                new(Vector3.Zero, 4.2f, zoom: -30)
            ),
        ];

    /// <summary>
    /// The jet starts silent and CapsuleFlight drives it: within 400 units its volume climbs
    /// towards 1, and within 30 it sinks again. Pitch is distance / 100, so it falls from about 4
    /// to 0.3 between those two marks.
    /// </summary>
    private static CapsuleFlight AddFlight(StageFrame stage, ResearchCapsule capsule, Camera outside) =>
        stage.Codigo.Add(
            new CapsuleFlight
            {
                Capsula = capsule.Node,
                CamExt = outside,
                jet = stage.AddSpeaker("LisJet", Sfx.LaserZum, loop: true, volume: 0),
            }
        );

    private static void Bind(VeintinueveArranca controller, DiaryConsole console)
    {
        var hooks = controller.Stage.Hooks;
        console.Next.Clicked = controller.PulsaNext;
        // False aborts and leaves for stage 31 at once; true starts the walk to the hatch, and
        // stage 30 follows only after the jump.
        console.M1.Clicked = () => controller.mision(false);
        console.M2.Clicked = () => controller.mision(true);
        // The item works only while the diary is on LoadPage; on other pages usaContenedor plays
        // the error click and changes nothing.
        hooks.Items[Item.FullContainer] = new(controller.usaContenedor, ItemAnswer.Close);
        hooks.Pause = (_, resume) => console.desactiva(resume);
        hooks.Graphics = controller.partGraf;
    }

    private static Node AddContainer(Tom tom)
    {
        var container = tom.Hand.Add(ItemModels.Of(Item.FullContainer, "Contenedor", new(0, 0, 0.19f), new(-90, 0, 0)));
        // The dark matter shines through its glass, so that it is seen in his hand even as he tumbles away from us.
        container.Add(Effect.Glow(Vector3.Zero, 1.1f, Fracture.Violet, 0.9f));
        // Stays hidden until mision(true) shows it, so he carries it only once the player has
        // chosen to go on.
        container.Shown = false;
        return container.OnLayer(ResearchCapsule.OutdoorLayer);
    }

    private static Node Springboard()
    {
        var plate = new SetBuilder("Trampolin").At(VeintinueveArranca.Brink);
        // Centred 0.035 down with a thickness of 0.07, so its top lies level with Brink, where
        // Tom's feet are set when the plate appears.
        plate.Add(Surface.Hazard, Shape.Box(1.1f, 0.07f, 0.9f).At(0, -0.035f, 0));
        plate.Steel(Shape.Cylinder(0.09f, 0.2f, 10).At(0.35f, -0.16f, -0.25f).Paired());
        plate.Node.Shown = false;
        return plate.Build();
    }

    /// <summary>A body about Tom's middle. It is light, so that he leaps far, and wide, so that he turns slowly.</summary>
    private static Body AddCarrier(Scene scene) =>
        scene
            .Add(new Node("Cae", Point + VeintinueveArranca.Brink + Vector3.Up) { new SphereCollider(5) })
            .Add(
                new Body
                {
                    Kinematic = true,
                    Mass = 0.115f,
                    Drag = 0.05f,
                    AngularDrag = 0.6f,
                }
            );
}
