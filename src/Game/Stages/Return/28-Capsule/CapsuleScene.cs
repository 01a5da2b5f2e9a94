/*
 * Puts stage 28 together and hands it to the controller that plays it. Register passes Build on as
 * a callback; Build makes the capsule, Tom, the launch bay and the sky, then the console, and then
 * a VeintiochoArranca that is given the parts it moves. The links back come last, because the
 * clicks and hooks call methods of the finished controller and console.
 */
namespace Fractura.Game.Stages.Return.Capsule;

/// <summary>Stage 28: Tom boards the research capsule, works out its access code and is launched.</summary>
public static class CapsuleScene
{
    private const int Number = 28;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(2.2f, 1.1f, -11.5f), new(0, 1.6f, -3), 44));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var texts = stage.World.Textos;
        var capsule = new ResearchCapsule(shuttered: true);
        // He starts behind the helm and in line with it, so his two walks, to -3.8 and then to
        // Helm.Z, need only change Z.
        var tom = new Tom(at: CapsuleScript.Helm with { Z = -7 });
        var hole = BlackHole.InSky(new(0, 0.035f, 1), degrees: 17);
        var strip = LaunchBay.Strip();
        var toSun = new Vector3(-0.8f, 0.5f, -0.4f);
        var sun = Sun.Create(toSun, light: 1.5f);
        // The layer's number becomes a mask with that one bit, so the sun lights the rail, which
        // LaunchBay builds on the same layer, and leaves other layers alone.
        sun.Get<Light>().Layers = 1 << ResearchCapsule.OutdoorLayer;
        // As the capsule's child he rides along when Fly moves its node.
        capsule.Node.Add(tom.Node);
        scene.Add(LaunchBay.Build(), capsule.Node, strip, hole.Node, sun, Stars.Create());
        scene.Add(Saturn.Create(new(-0.42f, 0.1f, 1), 6.5f, toSun, roll: -14));
        scene.Add(LaunchBay.Theme.Atmosphere(fogEnd: 420));

        var console = new CapsuleConsole(stage.Canvas, texts);
        var controller = stage.Codigo.Add(
            new VeintiochoArranca
            {
                Stage = stage,
                TOM = tom,
                Capsula = capsule,
                Hole = hole,
                Tira = strip,
                Pantalla = console,
                Texto = capsule.AddWindscreenText("Texto", () => texts.CapsulaP1),
                T2Paso = capsule.AddWindscreenText("Texto2", () => texts.CapsulaP6, () => texts.CapsulaP5),
                Camaras =
                [
                    capsule.AddCamera(
                        "Cam0",
                        new(2.9f, 1.1f, -13.5f),
                        new(0.6f, 1.7f, -3),
                        50,
                        new(new(-2.5f, 0, 3.6f), 19)
                    ),
                    capsule.AddCamera(
                        "Cam1",
                        new(0.62f, 1.5f, -1.5f),
                        new(0.2f, 1.45f, 2.8f),
                        52,
                        new(new(-0.06f, 0.05f, 0.5f), 45, zoom: 4)
                    ),
                    capsule.AddCamera("Cam2", new(-0.06f, 1.4f, 0.92f), new(-0.06f, 1.25f, 2.8f), 70),
                ],
                velocidad = 0.95f,
                zumbido = stage.AddSpeaker("LisZumbido", Sfx.Tono(4), loop: true, volume: 0.4f),
                chasquido = stage.AddSpeaker("LisChasquido", Sfx.MetalBotas),
                tomsound = stage.AddSpeaker("LisTom", Sfx.PaLejos, volume: 0),
            }
        );
        console.Enter.Clicked = controller.comprueba;
        // One handler serves both, since secuencia only steps to the next phase: from Welcome to
        // WelcomeRead, or from AsksToLaunch to Countdown.
        console.Siguiente.Clicked = console.Lanzamiento.Clicked = controller.secuencia;
        stage.Hooks.Items[Item.EncryptedCode] = new(controller.meteCodigo);
        stage.Hooks.Pause = (_, resume) => console.desactiva(resume);
        stage.Hooks.Graphics = controller.partGraf;
    }
}
