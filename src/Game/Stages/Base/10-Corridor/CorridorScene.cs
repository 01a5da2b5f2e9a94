/*
 * Builds stage 10 and wires its controls to its controller. Build makes the set, Tom, the cameras
 * and the buttons, and gathers them in a DiezArranca; AddBeam and Bind then work from that
 * controller alone, so they must follow it. Solve and MarkTiles serve only the pictures: Solve
 * poses a finished solution in a built world, and MarkTiles draws the column numbers over it.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>Stage 10: the base knows its visitors by their light, and its sensor lies round a corner.</summary>
public static class CorridorScene
{
    private const int Number = 10;

    public static void Register(Content content)
    {
        content.AddStage(
            Number,
            Build,
            new Postcard(new(1.8f, 3.1f, -1.4f), new(0, 1.2f, 4.4f), 44) { Arrange = Solve }
        );
        // The guide picture shares Build and Solve with the postcard above, but has its own
        // viewpoint and adds the numbered marks.
        content.AddGuidePicture(
            "Im10",
            Build,
            new Postcard(new(0.5f, 4.8f, -2.6f), new(0.2f, 0.5f, 3.2f), 54) { Arrange = Solve, Annotate = MarkTiles }
        );
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var texts = scene.World.Textos;
        var set = new CorridorSet(texts);
        // He begins at z -9.2, in the chamber beyond the entrance shutter, which stands at z
        // -8.13.
        var tom = new Tom(at: new(CorridorSet.LaneX, 0, -9.2f), rootMotion: true);
        var cam1 = Camera.At("CAM1", new(-2, 1.9f, 0.6f), new(1.3f, 1.55f, -4.2f), 53);
        var cam2 = scene.Root.AddShot("CAM2", new(0.4f, 4.3f, -4.9f), new(0.2f, 0.75f, 3), 50);
        var cam3 = scene.Root.AddShot("CAM3", new(3.6f, 2.5f, 2.5f), new(0.35f, 1.42f, 6), 57);
        scene.Add(set.Node, tom.Node, cam1.Node);

        // Made before the controller, because each column takes its own button as it is created.
        var controls = new CorridorControls(stage.Canvas, texts);
        var controller = stage.Codigo.Add(
            new DiezArranca
            {
                Stage = stage,
                TOM = tom,
                CAM1 = cam1,
                CAM2 = cam2,
                CAM3 = cam3,
                PortonEntrada = set.Entrance.Add(new EasedMove()),
                PortonSalida = set.Exit.Add(new EasedMove()),
                Terminal = set.Terminal,
                Tiles = set.Tiles,
                ColumnaUno = set.FirstColumn.Add(new MirrorColumn { ColBot = controls.ColBotUno }).WithBack(),
                ColumnaDos = set.SecondColumn.Add(new MirrorColumn { ColBot = controls.ColBotDos }).WithBack(),
                Laser = tom.Hand.Add(new Node("Laser", shown: false) { ItemModels.Of(Item.LaserPointer) }),
                LaserRay = tom.Hand.Add(new Node("LaserRay", new(0, 0, 0.1f), shown: false)),
                Controls = controls,
                Avisos = Notice.AddTo(stage),
                pasos = stage.AddSpeaker("LisTom", Sfx.PaNormal, loop: true),
                laserSound = stage.AddSpeaker("LisLaser", Sfx.LaserZum, loop: true, volume: 0.3f),
            }
        );
        AddBeam(controller);
        Bind(controller);
    }

    private static void AddBeam(DiezArranca controller)
    {
        // Solid rather than added to what lies behind, or the white walls would bleach it.
        var red = new Material
        {
            Color = Color.Red,
            Glow = 2.2f,
            Unlit = true,
            TwoSided = true,
        };
        // A changed copy, so the core line keeps its solid red while the glimmer, at 0.09 twice
        // the 0.045 given to diamLaser, blends softly round it.
        var faint = red with { Color = Color.Red.WithAlpha(0.3f), Glow = 1, Blend = Blend.Alpha };
        var ray = controller.LaserRay;
        ray.Add(new Line(red));
        ray.Add(Effect.Glow(default, 0.3f, Color.Red, 3));
        var flare = ray.Add(Effect.Glow(default, 0.7f, Color.Hex(0xFF2010), 4));
        ray.Add(
            new Laser
            {
                tocaLaser = controller.tocaLaser,
                Flare = flare,
                Glimmer = ray.Add(new Node("Glimmer")).Add(new Line(faint) { Width = 0.09f }),
                diamLaser = 0.045f,
            }
        );
    }

    private static void Bind(DiezArranca controller)
    {
        var (controls, hooks) = (controller.Controls, controller.Stage.Hooks);
        controls.Left.Pressed = () => controller.rotaTom(Turning.Left);
        controls.Right.Pressed = () => controller.rotaTom(Turning.Right);
        // One handler serves both buttons, so letting go of either passes Turning.None, even while
        // the other is still held.
        controls.Left.Released = controls.Right.Released = () => controller.rotaTom(Turning.None);
        controls.ColBotUno.Clicked = () => controller.pulsaColumna(controller.ColumnaUno);
        controls.ColBotDos.Clicked = () => controller.pulsaColumna(controller.ColumnaDos);
        foreach (var tile in controller.Tiles)
            tile.pulsaValdosa = controller.pulsaValdosa;

        hooks.Items[Item.LaserPointer] = new(() => controller.cogeLaser(Item.LaserPointer));
        // Both items share one answer but differ in the item they pass; the loop variable is fresh
        // on each round, so each handler keeps its own.
        foreach (var item in new[] { Item.RfidCard, Item.DigitalKey })
            hooks.Items[item] = new(() => controller.cogeLaser(item), ItemAnswer.Notice);
        hooks.Skip = controller.Truco;
        // A notice is dismissed only when the pause comes from the menu opening, and before valPul
        // runs; valPul gets the action whatever the source.
        hooks.Pause = (desde, accion) =>
        {
            if (desde == PauseSource.MenuOpens)
                controller.Avisos.foraAviso();
            controller.valPul(accion);
        };
    }

    /// <summary>Poses the easiest of the solutions.</summary>
    private static void Solve(World world)
    {
        var controller = world.StageScript<DiezArranca>();
        controller.StopAll();
        // Column one stands at x 0.5 and column two at x -1.5, both at z 2.2. From (2, 6) at yaw
        // 196.5 the aim runs south and slightly west, and crosses z 2.2 near x 0.9, on column
        // one's mirror. MarkTiles repeats these tile numbers, so change both together.
        controller.ColumnaUno.StandOn(controller.Tiles[1]);
        controller.ColumnaDos.StandOn(controller.Tiles[0]);
        (controller.TOM.Node.Position, controller.TOM.Node.Rotation) = (new(CorridorSet.LaneX, 0, 6), Turn.Yaw(196.5f));
        controller.TOM.Animator.Set("Laser", true);
        // The animator needs frames to carry Tom into his aiming pose; the laser and its ray,
        // which hang from his hand, are shown only after that.
        for (var frame = 0; frame < 20; frame++)
            world.Frame();
        controller.Laser.Shown = controller.LaserRay.Shown = true;
    }

    private static void MarkTiles(SKCanvas canvas, Func<Vector3, SKPoint> pixelOf)
    {
        (int, string, Color)[] marks =
        [
            (1, "1", CorridorFixtures.FirstColumn),
            (0, "2", CorridorFixtures.SecondColumn),
        ];
        foreach (var (tile, number, color) in marks)
        {
            // The mark is moved off the tile's centre, where the column stands, and then projected
            // to picture pixels.
            var spot = pixelOf(CorridorSet.TileSpots[tile] + Vector3.Back * 0.45f);
            // Painted from back to front: the dark disc, its coloured rim, then the number.
            canvas.Circle(spot.X, spot.Y, 34, Palette.Night);
            canvas.Circle(spot.X, spot.Y, 34, color, 5);
            canvas.Words(number, spot.X, spot.Y, 46, color, SKTextAlign.Center);
        }
    }
}
