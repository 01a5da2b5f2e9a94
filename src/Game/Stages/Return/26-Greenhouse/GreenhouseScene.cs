/*
 * Registers stage 26 and puts its scene together. Build makes the frame and the set first, then
 * the player and the hints, and hands them to a VeintiseisArranca controller; the hooks come last
 * because they point at that controller's methods. AddTommy prepares a second, visible Tom with
 * two cameras for the planting, and leaves him hidden.
 */
using Fractura.Art.Characters.Moves;

namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>Stage 26: the greenhouse's exit is out of reach, until Tom feeds the sap to a seedling.</summary>
public static class GreenhouseScene
{
    private const int Number = 26;

    /// <summary>
    /// The set is built with a seedling, so the postcard puts the plant into Growing itself. It
    /// looks the plant up by the node name that GiantPlant gives it, and as that animator's Speed
    /// is 0, the pose holds still for the picture.
    /// </summary>
    public static void Register(Content content) =>
        content.AddStage(
            Number,
            Build,
            new Postcard(GreenhouseSet.GrowthEye, new(31, 7.5f, 15.5f), 58)
            {
                Arrange = world => world.Scenes.Find("Planton")!.Get<Animator>().Play("Growing", from: 1),
            }
        );

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new GreenhouseSet();
        scene.Add(set.Node, set.Surroundings());
        // Yaw 90 looks along +x, down the arbour. The eye's y equals eyeHeight, which puts the
        // player's feet at y = 0.
        var player = Player.AddTo(scene, stage.Canvas, eye: new(0, 1.8f, 17.5f), yaw: 90, eyeHeight: 1.8f);
        var hints = HintTimer.AddTo(stage);
        hints.Flechas.AddHintArrow("Flecha", Anchor.TopRight.At(-120, -64), Pointing.Right);
        // The arrow is only a pointer, so it says where it points.
        hints.Flechas.AddCaption(
            "FlechaTx",
            Anchor.TopRight.At(-420, -64, 300, 56),
            () => scene.World.Textos.Pick("Prueba algo que llevas: abre ME", "Try something you carry: open ME"),
            19
        );
        var controller = stage.Codigo.Add(
            new VeintiseisArranca
            {
                Stage = stage,
                TOM = player,
                Tommy = AddTommy(scene, stage, set, player),
                Set = set,
                viento = stage.AddSpeaker("LisViento", Sfx.Viento, loop: true),
                Hints = hints,
                Avisos = Notice.AddTo(stage),
                Alcance = stage.Canvas.AddCaption(
                    "Alcance",
                    Anchor.Top.At(0, -150, 420, 56),
                    () => scene.World.Textos.Pick("El brote está a tu alcance", "The seedling is within reach"),
                    20,
                    shown: false
                ),
            }
        );
        stage.Hooks.Items[Item.Vial] = new(controller.poneVial, ItemAnswer.LeftToHook);
        stage.Hooks.Graphics = controller.partGraf;
    }

    private static Node AddTommy(Scene scene, StageFrame stage, GreenhouseSet set, Player player)
    {
        var tommy = new Tom(name: "Tommy", moves: TomMoves.Planting);
        // Two sets of moves work together: Climb.Moves carries this node through the greenhouse,
        // while Tom's own moves pose his body inside it.
        var carrier = new Node("TomCont", Climb.Start, new(0, 90, 0)) { tommy.Node };
        var close = scene.Root.AddShot("CamUno", new(27.9f, 1.2f, 12.3f), new(30.4f, 1.25f, 15.5f), 46);
        // The yaw of 45 is within two degrees of the plant's foot as seen from GrowthEye. Garden
        // keeps trees out of this view by the same point, so a new place for the camera changes
        // the planting too.
        var wide = new Node("CamDos", GreenhouseSet.GrowthEye, new(-12, 45, 0)).Add(new Camera { Enabled = false });
        var watched = new Node("MiraTom", GreenhouseSet.PlantFoot + Vector3.Up * 1.5f);
        tommy.StandOut(0.36f);
        tommy.Node.Shown = false;
        tommy.Node.Add(
            new VeintiseisTommy
            {
                Stage = stage,
                TOM = player.Node,
                Set = set,
                CamUno = close,
                CamDos = wide,
                Vial = tommy.Hand.Add(ItemModels.Of(Item.Vial, "Vial", scale: 1.5f)),
                TomCont = carrier.Add(new Animator(Climb.Moves)),
                Gaze = tommy.Node.Add(new LookHead { Objetivo = watched, mirada = watched.Position }),
                pasos = tommy.Node.Add(new Speaker(Sfx.PaSordo) { Loop = true }),
                planton = stage.AddSpeaker("LisPlanton", Sfx.Planton),
            }
        );
        // Tom enters the scene as the carrier's child. The node returned is his own, not the
        // carrier's.
        scene.Add(carrier, wide.Node, watched);
        return tommy.Node;
    }
}
