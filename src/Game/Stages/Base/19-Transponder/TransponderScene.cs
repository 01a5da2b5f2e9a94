/*
 * Registers stage 19 and a guide picture of it, which share one Build and differ in camera and in
 * the ring drawn over the vessel. Build makes the observatory, Tom, his jetpack, five cameras and
 * the controls, then hands them to a DiecinueveArranca, which runs the stage. Buttons and stage
 * hooks are bound last, because they point at that controller's methods.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>Stage 19: from the cabin of a great telescope, Tom finds a vessel in the sky and hails it.</summary>
public static class TransponderScene
{
    private const int Number = 19;

    public static void Register(Content content)
    {
        content.AddStage(Number, Build, new Postcard(new(9.5f, 7.5f, 13), new(1.5f, 10.8f, 0), 54));
        content.AddGuidePicture(
            "Im19",
            Build,
            new Postcard(new(10, 7.5f, 13), new(3, 11, 0), 60) { Annotate = RingTheVessel }
        );
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new ObservatorySet();
        var telescope = set.Telescope;
        var tom = new Tom(at: new(0, Telescope.DeckHeight, 0));
        // The difference of the two positions is the offset from Tom's node to his back, so the
        // height of the deck he stands on drops out of it.
        var rocket = telescope.Load(Jetpacks.LongRange(), tom.Back.Position - tom.Node.Position);
        var jet = rocket.Add(Effect.Jet(Jetpacks.Exhaust, length: 2.5f)).Get<Emitter>();
        // The jet starts unlit; the controller receives this emitter as Jet and the pack as
        // Rocket.
        jet.Emitting = false;
        telescope.Ascensor.Add(tom.Node);

        var initial = new Node("Caminic", new(8.5f, 8, 11), new(-8, 206, 0)).Add(new Camera { FieldOfView = 62 });
        // These shots hang from different parents: Camint from the cabin and Camext from the
        // gimbal, so they are carried along when those turn, while Camfinal hangs from the scene's
        // root and stays put.
        var interior = telescope.Cristal.AddShot("Camint", new(0.5f, 0.8f, -1.35f), new(0.45f, 0.65f, 3), 56);
        var exterior = telescope.Giroscopio.AddShot("Camext", new(-6, 7, -14.5f), new(-1, 12.3f, 0), 60);
        var launch = scene.Root.AddShot("Camfinal", new(-2.5f, 11.9f, -3.7f), new(0, 11.7f, -0.6f), 58);
        scene.Add(set.Node, initial.Node);

        // The eyepiece is a child of Cristal, set at the muzzle, so its aim follows the cabin. It
        // must exist before the controls, whose sight shows its picture.
        var eyepiece = telescope.Cristal.Add(new Node("Camteles", Telescope.Muzzle, shown: false)).Add(new Eyepiece());
        var controls = new TelescopeControls(stage.Canvas, eyepiece, scene.World.Textos);
        var code = stage.Canvas.AddItemPanel(
            "Panel",
            Icons.Of(Item.EncryptedCode),
            () => scene.World.Textos.SalaAntenasP1,
            null
        );
        // The initializer passes in all that the controller works on. The ondas speaker begins at
        // volume 0, so it cannot be heard until something raises its volume.
        var controller = stage.Codigo.Add(
            new DiecinueveArranca
            {
                Stage = stage,
                TOM = tom,
                Telescope = telescope,
                Controls = controls,
                Caminic = initial,
                Camint = interior,
                Camext = exterior,
                Camfinal = launch,
                Camteles = eyepiece,
                Rocket = rocket,
                Jet = jet,
                CodePanel = code.Node,
                Goal = stage
                    .AddGoal(
                        "Busca con el telescopio la nave que cruza el cielo, y llámala.",
                        "Find the vessel crossing the sky with the telescope, then hail it."
                    )
                    .Node,
                Avisos = Notice.AddTo(stage),
                ondas = stage.AddSpeaker("LisOndas", Sfx.Agujero, loop: true, volume: 0),
                rotorExterior = stage.AddSpeaker("LisRotorExterior", Sfx.LaserZum, loop: true, volume: 0.5f),
                jetSound = stage.AddSpeaker("LisJet", Sfx.JetPack, loop: true),
            }
        );
        (controls.BotOndas.Pressed, controls.BotOndas.Released) = (controller.pulsaOnda, controller.apagaOnda);
        // These take a plain click, unlike the wave button, which needs press and release
        // separately because its action starts with one and ends with the other.
        controls.BotVista.Clicked = controller.cambiaVista;
        controls.BotVelocidad.Clicked = controller.cambiaVelocidad;
        code.Button.Clicked = controller.cogeCodigo;

        stage.Hooks.Items[Item.MasterKey] = new(controller.screenOn);
        stage.Hooks.Skip = controller.Truco;
    }

    private static void RingTheVessel(SKCanvas canvas, Func<Vector3, SKPoint> pixelOf)
    {
        // The vessel's place in the world, projected to the picture's pixels, so the mark stays on
        // it if the postcard's camera is moved.
        var (x, y) = (pixelOf(ObservatorySet.VesselAt).X, pixelOf(ObservatorySet.VesselAt).Y);
        canvas.Circle(x, y, 38, Palette.Amber, 6);
        foreach (var side in (int[])[-1, 1])
        {
            // For side 1 the arm runs from 28 to 62 pixels right of the centre, crossing the ring
            // at 38; side -1 mirrors it.
            canvas.Line(x + side * 28, y, x + side * 62, y, Palette.Amber, 6);
            canvas.Line(x, y + side * 28, x, y + side * 62, Palette.Amber, 6);
        }
    }
}
