/*
 * Assembles the stage and joins its parts, while the play itself runs in the scripts that it adds.
 * Register hands Build to the content; Build makes the set, Tom's flying body, the cameras and the
 * controls, then the markers and the controller. Callbacks are joined near the end, once both
 * sides exist. From then on items reach the controller through the stage's hooks, and beams
 * through Counted: the container's directly, the sphere's own by way of the markers.
 */
namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>Stage 21: in a weightless chamber, Tom turns a sphere until mirrors bring its light to the receiver.</summary>
public static class RedSphereScene
{
    private const int Number = 21;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(-4.2f, 1.2f, -5), new(0.6f, 0.1f, 3), 52));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var (chamber, mirrors, sphere) = (new ChamberSet(), new MirrorSet(), new SphereRig());
        // AddFlier puts him inside the body's node, so this is an offset from the body's centre,
        // about which he tumbles.
        var tom = new Tom(at: new(0, -1, 0));
        tom.StandOut(0.5f);
        var rocket = tom.WearJetpack(shortRange: true);
        tom.Node.Add(new Lanza { Codigo = stage.Codigo });
        var flier = AddFlier(scene, tom, rocket);
        // Tom is already in the scene through AddFlier. The sphere is left at the origin, and
        // HomingMark relies on that when it takes minus the flier's position as the way to the
        // sphere.
        scene.Add(chamber.Node, mirrors.Node, sphere.Esfera);

        var cameras = new SphereCameras(scene, sphere.Esfera, flier.Node);
        // The stick and the jet button need the flier's methods, and the flier needs the controls,
        // so it is made first and given them here. The cameras come earlier because their pictures
        // are passed in.
        var controls = flier.Controls = new SphereControls(
            stage.Canvas,
            flier,
            cameras.HeadingPicture,
            cameras.ReceiverPicture,
            scene.World.Textos
        );
        var hints = HintTimer.AddTo(stage);
        hints.Flechas.AddHintArrow("Flecha", Anchor.TopRight.At(-120, -64), Pointing.Right);
        hints.Flechas.AddCaption(
            "FlechaTx",
            Anchor.TopRight.At(-460, -64, 340, 76),
            () =>
                scene.World.Textos.Pick(
                    "EL RECEPTOR QUIERE CUATRO RAYOS A LA VEZ, O UNO MUCHO MÁS FUERTE: ALGO QUE LLEVA TOM PUEDE DARLO",
                    "THE RECEIVER WANTS FOUR BEAMS AT ONCE, OR ONE MUCH STRONGER: SOMETHING TOM CARRIES CAN MAKE ONE"
                ),
            15
        );
        var markers = stage.Codigo.Add(
            new ReceptorMarkers { Lamps = mirrors.MarkerLamps, marcadores = stage.AddSpeaker("LisMarcadores") }
        );
        var controller = stage.Codigo.Add(
            new VeintiunoArranca
            {
                Stage = stage,
                TOM = tom,
                TOMCuerpo = flier,
                ROCKET = rocket,
                Chamber = chamber,
                Sphere = sphere,
                Markers = markers,
                Controls = controls,
                Cameras = cameras,
                Hints = hints,
                biglaser = stage.AddSpeaker("LisBigLaser", Sfx.LaserZum, loop: true, volume: 0.4f),
            }
        );
        var guide = scene.Add(Effect.Beam(Palette.Amber, 0.05f, MirrorSet.Receiver, MirrorSet.Receiver));
        (guide.Name, guide.Shown) = ("BeamGuide", false);
        stage.Codigo.Add(
            new BeamSight(stage.Canvas, scene.World.Textos)
            {
                Sphere = sphere.Esfera,
                Beam = sphere.LaserBig,
                View = cameras.CAM2,
                Steering = () => controller.moveEsfera,
                Guide = guide.Get<Line>(),
            }
        );
        // This replaces the plain text that SphereControls gave the receiver's label with a live
        // count, so it must come after the controls are made.
        stage.Codigo.Add(
            new SphereBriefing(stage.Canvas, controls.ReceiverLabel, scene.World.Textos)
            {
                Markers = markers,
                Container = sphere.LaserBig,
                View = cameras.CAM2,
                Steering = () => controller.moveEsfera,
            }
        );
        stage.Codigo.Add(new TrailingView { Sphere = sphere.Esfera, View = cameras.CAM2 });
        stage.Codigo.Add(
            new SpherePrompt
            {
                Stage = stage,
                Controller = controller,
                Cameras = cameras,
                Advice = JetpackAdvice(stage.Canvas, scene.World.Textos),
            }
        );
        scene.Add(
            new Speaker(Sfx.ZumbidoUno)
            {
                Loop = true,
                Autoplay = true,
                Volume = 0.25f,
            },
            "LisLaterales"
        );

        flier.cierra = controller.cierraVola;
        // Runs whenever a step of the count ends at four, so a beam that leaves and returns calls
        // it again. When ReceptorMarkers.bigLaser counts up from none, the first marker lights at
        // once and the fourth after three waits of 1.5 seconds, 4.5 in all.
        markers.Completed = controller.getCuatro;
        controls.VelBot.Clicked = controller.cambiaVelocidad;
        sphere.LaserBig.Counted = controller.bigLaser;
        // The container's beam hangs on the sphere itself and not under Laseres, so this loop
        // passes it by; these beams each move the count by one marker.
        foreach (var beam in sphere.Laseres.Below<VeintiunoLaser>())
            beam.Counted = markers.tocaLaser;
        stage.Hooks.Items[Item.Jetpack] = ItemHook.WhenReady(() => !controller.jetPuesto, controller.poneRocket);
        stage.Hooks.Items[Item.EmptyContainer] = ItemHook.WhenReady(
            () => controller.moveEsfera,
            controller.poneContenedor
        );
    }

    private static Node JetpackAdvice(Node canvas, Textos texts)
    {
        var advice = MenuAdvice.AddTo(
            canvas,
            texts,
            Item.Jetpack,
            "Tom ha de volar hasta la esfera roja: ¡abre el menú y ponte el jetpack!",
            "Tom must fly to the red sphere: open the menu and put on the jetpack!",
            height: 124
        );
        // SpherePrompt sets this at each step, and shows it only after a refused tap or more than
        // 4 seconds of drifting.
        advice.Shown = false;
        return advice;
    }

    private static VeintiunoVuelaTom AddFlier(Scene scene, Tom tom, Node rocket)
    {
        // The drag brings his entry to rest well short of the sphere, so that he needs the jetpack.
        var body = new Body
        {
            Mass = 1.5f,
            Drag = 0.15f,
            AngularDrag = 0.6f,
            HasGravity = false,
        };
        // SphereControls tells the player of the 2-second limit on a burst, so change both
        // together. Controls and cierra are not set here; Build fills them in once the controls
        // and the controller exist.
        var flier = new VeintiunoVuelaTom
        {
            Body = body,
            anim = tom.Animator,
            Burst = JetBurst.Fit(rocket, longest: 2),
            golpe = new Speaker(Sfx.GolpePuerta),
        };
        scene.Add(
            new Node("TOMCuerpo")
            {
                tom.Node,
                new SphereCollider(0.95f) { Bounce = 0.4f },
                body,
                flier.golpe,
                flier,
            }
        );
        return flier;
    }
}
