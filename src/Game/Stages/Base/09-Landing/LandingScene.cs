/*
 * Registers stage 9 and builds its scene: Tom high over the pad, the moon's surface, two views and
 * the sky. Build makes the parts and adds them to the scene, then passes the moving ones to
 * NueveArranca, which runs the descent, the landing and the lift. Both work from that controller's
 * StartPoint and FloatingHeight, so a change to either constant shifts the scene and the action
 * together.
 */
namespace Fractura.Game.Stages.Base.Landing;

/// <summary>Stage 9: Tom comes down to the base on Enceladus, under a full Saturn.</summary>
public static class LandingScene
{
    private const int Number = 9;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(6, 9, 26), new(-2, 14, -40), 48));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        stage.Hooks.OffersHelp = false;
        // Nothing is asked of the player here, and the caption says so, lest a tap seem to end the stage.
        stage.Canvas.AddCaption(
            "Llegada",
            Anchor.Bottom.At(0, 40, 700, 56),
            () =>
                scene.World.Textos.Pick(
                    "Llegada a la base Planitia: Tom aterriza solo y el ascensor lo baja a la base",
                    "Arrival at Planitia Base: Tom lands by himself, and the lift takes him down into the base"
                ),
            19
        );
        var surface = new MoonSurface(Daylight.Evening);
        var tom = new Tom(NueveArranca.StartPoint, new(0, -78, 0));
        // The light hangs from the flame, whose emitter goes to the controller as Rocket; rockOff
        // shrinks its lifetime after touchdown, then hides its node.
        var flame = tom.WearJetpack(shown: true).Add(Effect.Jet(Jetpacks.Exhaust, length: 1.7f));
        flame.Add(Light.Point(Looks.Cyan, 0.5f, range: 6));
        // Starts disabled. The controller begins turning it towards Tom below height 30 and
        // enables it below 10, so it has time to find him before it is seen.
        var camera = Camera.At("CAM", new(1.2f, 4.1f, 8), new(0, 24, 0), 58, enabled: false);
        var aerial = new EscortCamera
        {
            Heights = (NueveArranca.StartPoint.Y, NueveArranca.FloatingHeight),
            Offsets = (new(-1.1f, 0.9f, 3.1f), new(-1.9f, 1.6f, 3.6f), new(-1.5f, 1.3f, 4)),
            Focus = new(-1.4f, 1.15f, 0),
        }.Follow(tom.Node, "Aerial", 58);
        // A warm lamp lifts his white armour off the white ice.
        aerial.Node.Add(Light.Point(Color.Hex(0xFFC890), 1.8f, range: 9));
        scene.Add(
            surface.Node,
            tom.Node,
            camera.Node,
            Stars.Create(new(20, 160, -40)),
            Saturn.Create(new(-0.24f, 0.235f, -1), degrees: 28, new(0.85f, 0.3f, 0.5f), tilt: 11, roll: 24),
            Effect.Dust(new(0, 5, 2), new(22, 9, 18), count: 160, moteSize: 0.05f),
            Effect.Dust(new(0, 105, 0), new(18, 160, 18), count: 500, moteSize: 0.06f)
        );
        stage.Codigo.Add(
            new NueveArranca
            {
                Stage = stage,
                TOM = tom.Node,
                anim = tom.Animator,
                CAM = camera,
                Aerial = aerial.Node,
                Rocket = flame.Get<Emitter>(),
                Ascensor = surface.Ascensor,
                jetpack = stage.AddSpeaker("LisJetPack", loop: true, volume: 0.6f),
            }
        );
    }
}
