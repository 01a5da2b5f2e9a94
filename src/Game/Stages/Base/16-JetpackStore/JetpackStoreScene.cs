/*
 * Registers the stage and builds its scene: the set, Tom, two cameras, the notices and the
 * buttons. The controller receives them all, so it is made last, and only then are the buttons,
 * the walker and the stage's hooks pointed at its methods. From there the walker reports an exit
 * through ExitBegan and seVa, and the controller works the doors.
 */
namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>Stage 16: the gear store between the hibernation hall and the tree, with a jetpack under lock and key.</summary>
public static class JetpackStoreScene
{
    private const int Number = 16;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(1.2f, 1.3f, 3.4f), new(0, 1.9f, 10), 42));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new JetpackStoreSet(scene.World.Textos);
        // The scripted walks only set the walking animation and test his position, so it is root
        // motion that must carry him; without it they would not reach their ends.
        var tom = new Tom(rootMotion: true);
        var wide = Camera.At("CamPrin", eye: new(0.3f, 2.9f, -14.4f), target: new(0.2f, 0.9f, 0), fieldOfView: 40);
        var detail = scene.Root.AddShot("CamDet", new(2.3f, 1.65f, 5.3f), new(0, 1.65f, 7), fieldOfView: 46);
        scene.Add(set.Node, tom.Node, wide.Node);
        TomBody.Fit(tom.Node);

        var notice = Notice.AddTo(stage);
        var hints = HintTimer.AddTo(stage);
        // It points at the pad that leads out to the hall, which is what the player must tap.
        var hallPad = new Node("PadSala", Doorway.ToHall.Pad + Vector3.Up * 0.1f);
        scene.Add(hallPad);
        hints.Flechas.AddHintArrow("Flecha", hallPad, wide);
        // He starts disabled because the controller first walks Tom in and shuts the door, and
        // enables him after that.
        var walker = tom.Node.Add(
            new DieciseisMoveTom
            {
                Enabled = false,
                CAM = wide,
                foraAviso = notice.foraAviso,
            }
        );
        var back = stage.Canvas.AddIconButton("Volver", Anchor.BottomLeft.At(96, 96), Icon.Back);
        var prize = stage.Canvas.AddItemPanel(
            "panelRocket",
            Icons.ShortJetpack,
            () => scene.World.Textos.SalaJetsP1,
            null
        );
        // The footsteps start at volume 0 because the walk in raises them gradually towards 1.
        var controller = stage.Codigo.Add(
            new DieciseisArranca
            {
                Stage = stage,
                TOM = tom,
                Walker = walker,
                Avisos = notice,
                Hints = hints,
                CamPrin = wide,
                CamDet = detail,
                Puerta1 = set.HallDoor.Add(new EasedMove()),
                Puerta2 = set.TreeDoor.Add(new EasedMove()),
                Vitrina = set.Showcase.Glass,
                Rocket = set.Showcase.Jetpack,
                Volver = back.Node,
                panelRocket = prize.Node,
                pasos = stage.AddSpeaker("LisPasos", Sfx.PaFuerte, loop: true, volume: 0),
            }
        );
        (back.Clicked, prize.Button.Clicked) = (controller.saleZona, controller.cogeRocket);
        (walker.ExitBegan, walker.seVa) = (controller.HoldMenu, controller.seVa);

        // The key's hook gives its own answer: it turns the showcase when Tom stands before it
        // without the jetpack, and otherwise shows the error.
        stage.Hooks.Items[Item.MasterKey] = new(controller.usaMaestra, ItemAnswer.LeftToHook);
        stage.Hooks.Items[Item.Sneakers] = new(controller.poneZapas, ItemAnswer.Notice);
        // The controller ignores this during the scripted walks and around the showcase, so a
        // pause ending there cannot enable the walker early.
        stage.Hooks.Pause = (_, act) => controller.desactiva(act);
    }
}
