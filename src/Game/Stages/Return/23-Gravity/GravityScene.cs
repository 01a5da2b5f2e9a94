/*
 * Assembles the stage from the inside out: the controller, then the torus with a pivot that
 * carries Tom round it, then the walker that drives them, and last the button, gauges and hints
 * that read the walker. The order matters, since each step hands over objects made before it. The
 * hooks at the end route pauses, the menu and the sneakers back to the walker.
 */
namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>Stage 23: the torus's spin gives Tom weight, and he must outrun it to fly to the axis.</summary>
public static class GravityScene
{
    private const int Number = 23;

    public static void Register(Content content)
    {
        // The button shows the moment of the turn at which Saturn stands in the glass.
        var turn = Turn.Euler(0, 0, -66);
        // The viewpoint, its target and its up all take the same turn as the torus, so the ring is
        // framed as if unturned and only what lies outside it shifts in the glass.
        var button = new Postcard(turn * new Vector3(-3.8f, -10, -2.2f), turn * new Vector3(4, -9.8f, 3), 64)
        {
            Up = turn * Vector3.Up,
            Arrange = world => world.Scenes.Find("Donut")!.Rotation = turn,
        };
        content.AddStage(Number, Build, button);
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        stage.Codigo.Add(new MusicRepeat(stage.musica, 5, 9));
        var controller = stage.Codigo.Add(
            new VeintitresArranca
            {
                Stage = stage,
                zumbido = stage.AddSpeaker("LisZumbido", Sfx.LaserZum, loop: true, volume: 0.2f),
            }
        );

        var set = new TorusSet();
        var tom = new Tom();
        tom.StandOut(0.75f);
        tom.Animator.Ground = set.Node;
        var pivot = set.Node.Add(new Node("Pivote"));
        // Turning the pivot moves Tom round the ring, while the carrier's own height above
        // FloorHeight is his rise.
        var carrier = pivot.Add(
            new Node("TOMCont", new(0, VeintitresMoveTom.FloorHeight, 0), new(0, -90, 0)) { tom.Node }
        );
        // It hangs from the pivot and not from the carrier, so it goes round with Tom but stays on
        // the floor when he rises.
        var shadow = pivot.Add(new Node("sombraTom", new(0, VeintitresMoveTom.FloorHeight + 0.03f, 0), scale: 0.6f));
        // The camera places itself at once from the carrier's height, so the carrier must already
        // stand at FloorHeight.
        var camera = new RingCamera(carrier);
        var beacon = TorusSet.Beacon();
        scene.Add(set.Node, TorusSet.Surroundings(), camera.Node, beacon);

        var walker = pivot.Add(
            new VeintitresMoveTom
            {
                Codigo = controller,
                TOM = tom,
                TOMCont = carrier,
                Zapatillas = tom.WearSneakers(),
                Burst = JetBurst.Fit(tom.WearJetpack(shortRange: true, shown: true)),
                Donut = set.Node.Add(new Rota()),
                Target = set.Node.Add(new Node("Target")),
                Eje = beacon,
                CamMovil = camera,
                sombraTom = shadow.Add(new RingShadow(tom.Shadow)),
                tomsound = stage.AddSpeaker("LisTom", Sfx.PaNormal, loop: true, volume: 0),
                golpe = stage.AddSpeaker("LisGolpe", Sfx.GolpePuerta),
                salto = stage.AddSpeaker("LisSalto", Sfx.Aleja),
            }
        );
        // The button needs the walker's handler, so it can only be set afterwards. JetCue colours
        // it each frame and must not run before this.
        walker.botJet = stage.Canvas.AddJetButton("botJet", walker.empuja);
        stage.Codigo.Add(new JetCue(stage.Canvas, walker));
        stage.Codigo.Add(new RunGauge(stage.Canvas, walker, stage.AddSpeaker("LisMarcha", Sfx.DesUp, volume: 0.5f)));

        // A player who has only walked the ring for a while is pointed to the inventory.
        var hints = HintTimer.AddTo(stage);
        hints.Flechas.AddHintArrow("Flecha", Anchor.TopRight.At(-120, -64), Pointing.Right);
        hints.Flechas.AddCaption(
            "FlechaTx",
            Anchor.TopRight.At(-440, -64, 300, 56),
            () => scene.World.Textos.Pick("ALGO DEL INVENTARIO DE TOM SIRVE AQUÍ", "SOMETHING TOM CARRIES HELPS HERE"),
            15
        );
        controller.Hints = hints;

        // Passing false halts the walker and true gives control back, so a pause hands its resume
        // flag straight on.
        stage.Hooks.Pause = (_, resume) => walker.desactiva(resume);
        stage.Hooks.MenuOpened = () => walker.desactiva(false);
        stage.Hooks.Items[Item.Sneakers] = new(() =>
        {
            // Using the sneakers spends them, and the hint goes too, as it has nothing left to
            // point to.
            scene.World.Inventory[Item.Sneakers] = 0;
            hints.Dismiss();
            walker.poneZapas();
        });
    }
}
