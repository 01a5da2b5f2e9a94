/*
 * Registers stage 13 and builds it from the set, Tom, a camera rig and a number panel, all handed
 * to the controller, TreceArranca. The panel is made before the controller, which needs it, and
 * its two callbacks are tied to the controller's methods last. The set's platform is shared: the
 * controller gets a mover on it, and RideCamera refers to the same node.
 */
namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>Stage 13: Tom works out the number of his elevator from those of its neighbours.</summary>
public static class ElevatorHallScene
{
    private const int Number = 13;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(9, 1.2f, -12), new(1.5f, 4.6f, -1), 55));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new ElevatorHallSet();
        var tom = new Tom(at: new(0, 0, -10.5f));
        // The rig stands at the middle of the hall and the eye is its child, so turning the rig
        // carries the eye about that point.
        var rig = new Node("CamVertex", ElevatorHallSet.Middle);
        var eye = rig.Add(
            new Node("CAM")
            {
                new Camera { FieldOfView = 54, Background = ElevatorHallSet.Look.Fog },
            }
        );
        rig.Add(new RideCamera { Platform = set.Platform, Eye = eye });
        scene.Add(set.Node, tom.Node, rig);
        scene.Add(ElevatorHallSet.Look.Atmosphere(fogEnd: 58));

        var panel = new NumberPanel(stage.Canvas, scene.World.Textos);
        var controller = stage.Codigo.Add(
            new TreceArranca
            {
                Stage = stage,
                TOM = tom,
                Ascensor = set.Shell,
                Signos = set.ShaftSigns,
                Plataforma = set.Platform.Add(new EasedMove()),
                Verde = set.Signal,
                Panel = panel,
                VertexOriginal = scene.Add(new Node("VertexOriginal")),
                CamVertex = rig,
                pasos = stage.AddSpeaker("LisTom", Sfx.PaNormal, loop: true),
                alarma = stage.AddSpeaker("LisAlarma", loop: true),
            }
        );
        (panel.Swung, panel.Toggled) = (controller.vertexGira, controller.menuInput);
    }
}
