/*
 * Builds stage 20, Tom's flight up from the landing pad, and leaves its running to VeinteArranca.
 * Tom's figure and jetpack sit inside an outer node, which the controller moves and the camera
 * follows. That node hangs from a raised parent, so that the controller's local ceiling falls at
 * the summit.
 */
namespace Fractura.Game.Stages.Base.Departure;

/// <summary>Stage 20: Tom leaves the base at dawn, and climbs out over the ice towards the station.</summary>
public static class DepartureScene
{
    private const int Number = 20;

    /// <summary>How high above the ice the flight ends.</summary>
    private const float Summit = 215;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(-34, 30, 62), new(8, 22, -60), 52));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);

        // Louder than most: the stage is short, and its music fades in and out.
        stage.volMusica = 1;
        var light = Daylight.Dawn;
        var figure = new Tom(Vector3.Down, name: "Figure");
        var pack = figure.WearJetpack(shortRange: true, shown: true);
        pack.Add(Effect.Jet(Jetpacks.Exhaust, length: 2.4f));
        pack.Add(Effect.Wake(Looks.Cyan * 0.8f, 0.22f, 2.5f, Jetpacks.Exhaust));

        // The controller compares Tom's local height with Ceiling, so the parent is raised by the
        // difference: 215 - 50 = 165, and local 50 is 215 above the ice.
        var sky = scene.Add(new Node("Ascent", Vector3.Up * (Summit - VeinteArranca.Ceiling)));
        var tom = sky.Add(new Node(Landmarks.Tom, turn: new(50, 12, 0)) { figure.Node });
        // Set in world space, once the parent is in place, so Tom starts just above the pad, at a
        // negative local height if the deck lies below 164.
        tom.Position = Vector3.Up * (LandingPad.DeckHeight + 1);
        var camera = new EscortCamera
        {
            Heights = (0, Summit),
            Offsets = (new(-2.2f, 0.5f, 4.4f), new(-2, 1.2f, 5.5f), new(-0.9f, 0.7f, 4.2f)),
        }.Follow(tom, "CAM", 58);
        camera.Node.Add(Light.Point(Color.Hex(0xFFDCC0), 1.3f, range: 16));
        scene.Add(
            new MoonSurface(light).Node,
            Stars.Create(new(-30, 200, 25)),
            Sun.Create(light.ToSun, degrees: 36),
            Saturn.Create(new(0.08f, 0.13f, -1), degrees: 27, new(0.95f, 0.2f, -0.12f), tilt: 9, roll: -18)
        );
        // TOM is the outer node, not the figure; moving the figure alone would leave the camera
        // and the jet's sound behind.
        stage.Codigo.Add(
            new VeinteArranca
            {
                Stage = stage,
                TOM = tom,
                anim = figure.Animator,
                CAM = camera.Node,
                jetSound = tom.Add(new Speaker { Loop = true, Volume = 0.6f }),
            }
        );
    }
}
