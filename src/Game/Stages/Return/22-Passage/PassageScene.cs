/*
 * Assembles stage 22: Register hands Build to the content, and Build makes the still set, the
 * wheel, the controller and Tom's carrier, then joins them up. The flight script that AddFlier
 * returns is the hub: it receives the button, hum, notices and goal after it has been made, since
 * they come from the stage's frame or need the script itself. The camera follows the same carrier
 * node.
 */
namespace Fractura.Game.Stages.Return.Passage;

/// <summary>Stage 22: Tom must time one burst of his jet to pass through a slot in the turning side of the torus.</summary>
public static class PassageScene
{
    private const int Number = 22;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(-1.2f, -11.2f, -20.6f), new(0.4f, -10.3f, 0), 50));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var (passage, wheel, air) = (new PassageSet(), new SlottedWheel(), PassageSet.Theme.Atmosphere(fogEnd: 50));
        // Stands at the point where the hum is also placed, and from which PassageCamera measures
        // Tom's advance.
        var origen = new Node("Origen", VeintidosArranca.orPoint, new(90, 0, 0));
        scene.Add(passage.Node, wheel.Node, origen, new Node("Air") { air });

        var controller = stage.Codigo.Add(new VeintidosArranca { Stage = stage, Origen = origen });
        var flier = AddFlier(scene, controller, wheel.Node);
        // The button calls the flier's empuja, so the flier has to exist first and gets its button
        // afterwards.
        flier.botJet = stage.Canvas.AddJetButton("botJet", flier.empuja);

        var hum = stage.AddSpeaker("LisZumbido", Sfx.ZumbidoUno, loop: true, volume: 0.5f);
        // Must be assigned before the last scene.Add, which puts flier.Hum into a node of its own.
        flier.Hum = new VeintidosZumbido { zumbido = hum, Air = air };
        flier.Avisos = Notice.AddTo(stage);
        flier.Avisos.Duration = 6;
        flier.Goal = stage
            .AddGoal(
                "Haz pasar a Tom por una abertura de la rueda que gira: pulsa el jet a tiempo, cuando su botón se ponga verde",
                "Fly Tom through an opening in the turning wheel: press the jet in time, when its button turns green"
            )
            .Node;
        scene.Add(
            new Node("Zumbido", VeintidosArranca.orPoint) { flier.Hum },
            new Node("CAM")
            {
                new Camera { FieldOfView = 56 },
                new PassageCamera { Flier = flier.Node },
            }
        );
    }

    private static VeintidosVuela AddFlier(Scene scene, VeintidosArranca controller, Node donut)
    {
        // Set 0.9 below the carrier's origin, so that the body turns him about his middle rather
        // than his feet.
        var tom = new Tom(at: new(0, -0.9f, 0));
        tom.StandOut(0.6f);
        tom.Animator.Ground = donut;
        var rocket = tom.WearJetpack(shortRange: true, shown: true);
        var capsule = new CapsuleCollider(VeintidosVuela.HullRadius, 1.9f) { Friction = 0 };

        // Light enough that the time of his crossing varies less than a slot stays open, and heavy enough that the
        // burst ends, and his collider wakes, before he reaches the wall.
        var body = new Body
        {
            Mass = 0.35f,
            AngularDrag = 0.8f,
            HasGravity = false,
        };
        var carrier = scene.Add(
            new Node("TOMCuerpo", new(-0.9f, -12.1f, -16.2f), new(70, 15, 0))
            {
                tom.Node,
                new Node("Capsula", layer: Node.UncastLayer) { capsule },
                body,
            }
        );
        // The script goes on last because its initializer builds on what is already there: the
        // burst and the nozzle are fitted to the rocket, and the bump's speaker is added to the
        // carrier.
        return carrier.Add(
            new VeintidosVuela
            {
                Codigo = controller,
                TOM = tom,
                Body = body,
                Capsule = capsule,
                Donut = donut,
                Burst = JetBurst.Fit(rocket, longest: 2.5f),
                tobera = NozzleHeat.Fit(rocket),
                golpe = carrier.Add(new Speaker(Sfx.GolpePuerta)),
                arrive = controller.Stage.AddSpeaker("LisArrive", Sfx.LaserZum, loop: true, volume: 0),
            }
        );
    }
}
