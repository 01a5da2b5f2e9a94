/*
 * Composes the credits' pictures from the game's own models. Register gives Content one factory
 * for each entry of Subjects, and Take makes the entry a Photograph: a shared atmosphere and
 * stars, then the nodes from the entry's method, seen by one fixed camera. Those methods only
 * place models and lights, with help from Posed and Sunlight. Creditos later asks Content for a
 * picture by PathOf.
 */
namespace Fractura.Game.Shell.Help;

/// <summary>
/// The nine pictures of the credits, of which the first five also illustrate the prologue. Each is taken from the
/// origin along +z, and keeps its subject to the right so that words can lie on the left.
/// </summary>
public static class CreditPictures
{
    /// <summary>
    /// Has to equal the length of Subjects: Creditos bounds its random picture number with it,
    /// while Register goes by the array alone.
    /// </summary>
    public const int Count = 9;

    /// <summary>
    /// The order sets the numbers, the first entry being CR1, and also each picture's stars, so
    /// moving an entry changes both.
    /// </summary>
    private static readonly Func<Node[]>[] Subjects =
    [
        TheFracture,
        TheAnomaly,
        TheOutpost,
        TheSilence,
        TheCommander,
        TheApproach,
        TheCrossing,
        TheBlock,
        TheLeap,
    ];

    /// <summary>Darkens the side of a picture that words lie on.</summary>
    public static Texture SideShade { get; } =
        Texture.Compute(
            256,
            2,
            (u, _) => Palette.Night.WithAlpha(Maths.Smooth(0.8f, 0, (u - 0.35f) / 0.65f)),
            repeats: false
        );

    /// <summary>The resource path of a picture, numbered from 1.</summary>
    public static string PathOf(int number) => $"Imagenes/Creditos/CR{number}";

    public static void Register(Content content)
    {
        foreach (var (index, subject) in Subjects.Index())
            content.Add(PathOf(index + 1), () => Take(subject, index));
    }

    /// <summary>
    /// The subject's method is called inside the Subject callback, so registering builds no models.
    /// </summary>
    private static Photograph Take(Func<Node[]> subject, int index) =>
        new(1280, 720)
        {
            Subject = scene =>
            {
                scene.Add(new Atmosphere { Sky = Color.Hex(0x2C3850), Ground = Color.Hex(0x241F20) });
                // The middle value goes up by 38 a picture, from -20 for the first to 284 for the
                // ninth, so no two get the same stars setting.
                scene.Add(Stars.Create(new(-8, 38 * index - 20, 32)));
                scene.Add(subject());
            },
            Eye = Vector3.Zero,
            Target = Vector3.UnitZ,
            FieldOfView = 40,
            // Long enough for poses to settle and jets to light.
            Arrange = world =>
            {
                for (var frame = 0; frame < 45; frame++)
                    world.Frame();
            },
        };

    private static Node[] TheFracture() =>
        [Saturn.Create(new(0.36f, -0.13f, 1), 17, new(0.8f, 0.45f, -0.2f)), Fracture.Create(new(0.13f, 0.15f, 1), 19)];

    private static Node[] TheAnomaly() => [BlackHole.InSky(new(0.3f, 0, 1), 44).Node];

    private static Node[] TheOutpost()
    {
        var sun = new Vector3(0.7f, 0.45f, -0.5f);
        return
        [
            Saturn.Create(new(0.46f, 0.21f, 1), 9, sun),
            Enceladus.At(new(330, -520, 1000), 470, sun),
            new Station(new(6, 8, 76), new(-20, 222, 14), 0.58f).Node,
            Sunlight(sun, Color.White),
        ];
    }

    private static Node[] TheSilence()
    {
        // The sun stands ahead of the camera here and is drawn itself, so a blue light from behind
        // the camera brings out the sides that face the viewer.
        var sun = new Vector3(0.5f, 0.15f, 1);
        return
        [
            Saturn.Create(new(0.41f, 0.03f, 1), 15, sun, tilt: 12, roll: -24),
            Sun.Create(sun, 16, light: 1.6f),
            new Station(new(23, -13, 70), new(-14, 140, 20), 0.55f).Node,
            Sunlight(new(-0.6f, 0.5f, -0.4f), Color.Hex(0x405C90)),
        ];
    }

    private static Node[] TheCommander()
    {
        var sun = new Vector3(0.8f, 0.4f, -0.4f);
        return
        [
            Saturn.Create(new(0.4f, 0.12f, 1), 23, sun),
            Posed(new(0.42f, -1.52f, 1.6f), new(0, 205, 0)).Node,
            Sunlight(sun, Color.Hex(0xFFF0DC)),
            Sunlight(new(-1, 0.2f, 0.5f), Color.Hex(0x5090FF)),
        ];
    }

    private static Node[] TheApproach()
    {
        var sun = new Vector3(-0.6f, 0.6f, -0.4f);
        return
        [
            Saturn.Create(new(0.5f, 0.3f, 1), 34, sun, roll: -20),
            new Station(new(22, 3, 60), new(0, 232, 10), 0.8f).Node,
            new Node("Ship", new(0.7f, -0.95f, 5), new(12, 232, 0))
            {
                Vessel.Create(),
                Effect.Jet(Vector3.UnitZ, Vector3.UnitZ, 2),
            },
            Sunlight(sun, Color.White),
        ];
    }

    private static Node[] TheCrossing()
    {
        var sun = new Vector3(0.65f, 0.5f, -0.55f);
        // Kept in a variable because the jetpack has to be worn before the jet can hang on it.
        var tom = Posed(new(0.05f, -0.26f, 4), new(74, 112, 0), "Vuela");
        tom.WearJetpack(shown: true).Add(Effect.Jet(Jetpacks.Exhaust, length: 1.8f));
        return
        [
            Enceladus.At(new(420, -860, 900), 720, sun),
            Saturn.Create(new(0.36f, 0.25f, 1), 9, sun),
            tom.Node,
            Sunlight(sun, Color.White),
        ];
    }

    private static Node[] TheBlock()
    {
        var tom = Posed(new(0.95f, -1.32f, 2.5f), new(0, 232, 0), "CogeEsfera");
        tom.BothHands.Add(ItemModels.Of(Item.FullContainer));
        // Hung on the hands like the container, so that the glow stays with it as the pose
        // settles.
        tom.BothHands.Add(Light.Point(Color.Hex(0xA060FF), 2, range: 2));
        return
        [
            Fracture.Create(new(0.08f, 0.08f, 1), 34),
            tom.Node,
            Sunlight(new(0.9f, 0.5f, 0.1f), Color.Hex(0x90B8FF)),
        ];
    }

    private static Node[] TheLeap() =>
        [
            BlackHole.InSky(new(0.38f, 0.04f, 1), 62, tilt: 9, roll: -14).Node,
            Posed(new(0.8f, -1.75f, 6), new(20, 40, -16), "Flota").Node,
            Sunlight(new(0.8f, 0.4f, -0.2f), Color.Hex(0xFFB070)),
        ];

    /// <summary>
    /// Returns the Tom and not its node, so that callers can add to the jetpack or the hands.
    /// Without a pose, as in TheCommander, no animator flag is set.
    /// </summary>
    private static Tom Posed(Vector3 at, Vector3 turn, string? pose = null)
    {
        var tom = new Tom(at, turn);
        tom.Shadow.Hide();
        if (pose is not null)
            tom.Animator.Set(pose, true);
        return tom;
    }

    /// <summary>
    /// The vector points towards the light, so the node looks the opposite way: from (0.7, 0.45,
    /// -0.5) it shines along (-0.7, -0.45, 0.5). A negative z therefore lights the side that faces
    /// the camera.
    /// </summary>
    private static Node Sunlight(Vector3 from, Color color) =>
        new Node("Sunlight") { Light.Sun(color, 1.3f) }.LookAt(-from);
}
