/*
 * Lays out Tom, the crew member, the items and a grid of frozen poses along the x axis, and gives
 * each group its own camera view. Build places the exhibits and Views aims at them; both work from
 * multiples of Apart, so a change to one must be matched in the other. AddGear dresses the figures
 * at the second spot, and Frozen makes each figure of the pose rows.
 */
using Fractura.Art.Characters;
using Fractura.Art.Characters.Moves;
using Fractura.Art.Items;
using Fractura.Art.Shapes;

namespace Fractura.Walkthrough.Gallery;

/// <summary>Tom and the crew member up close, every state of Tom's, and the items. Each exhibit has its own spot.</summary>
public sealed class CharactersPage : Page
{
    /// <summary>
    /// Spot 0 holds Tom, 1 the gear and 2 the items; pose row r stands at spot 3 + r, so row 4 is
    /// at x = 280.
    /// </summary>
    private const float Apart = 40;

    /// <summary>
    /// From is handed to Animator.Play as the starting point within the state. The first two rows
    /// step by a sixteenth from 0 to 0.4375. A state may appear twice to show two moments of it.
    /// </summary>
    private static readonly (string State, float From)[][] Rows =
    [
        [.. Enumerable.Range(0, 8).Select(frame => ("Walk", frame / 16f))],
        [.. Enumerable.Range(0, 8).Select(frame => ("Carrera", frame / 16f))],
        [
            ("VuelaStart", 0.5f),
            ("Vuela", 0),
            ("VuelaStop", 0.25f),
            ("Flota", 0),
            ("Eleva", 0),
            ("Cae", 0),
            ("Estate", 0.25f),
            ("Salta", 0.6f),
        ],
        [
            ("PelotaEspera", 0),
            ("PelotaLanza", 0.24f),
            ("PelotaLanza", 0.37f),
            ("PelotaAgacha", 0.5f),
            ("Bola", 0.3f),
            ("Bola", 0.5f),
            ("Laser", 0),
            ("Recula", 0),
        ],
        [("Idle", 0.25f), ("Idle", 0.75f), ("CogeEsfera", 0), ("Enciende", 0.5f), ("Tiembla", 0), ("RocketAgacha", 0)],
    ];

    /// <summary>
    /// The pose views are made from Rows, so a new row gets its picture without a change here. They
    /// stand back 16 with a narrow angle of 17 to take in a whole row.
    /// </summary>
    public override IEnumerable<View> Views =>
        [
            new("tom", new(0, 1.2f, -4.2f), new(0, 0.92f, 0), 28),
            new("face", new(-0.2f, 1.6f, -1.5f), new(0, 1.48f, 0), 28),
            new("gear", new(Apart, 1.2f, -4.2f), new(Apart, 0.92f, 0), 28),
            new("items", new(2 * Apart, 1.5f, -3.6f), new(2 * Apart, 0.75f, 0), 28),
            .. Rows.Select(
                (_, row) =>
                    new View($"moves-{row}", new((3 + row) * Apart, 1.5f, -16), new((3 + row) * Apart, 1, 0), 17)
            ),
        ];

    public override void Build(Scene scene)
    {
        scene.Add(new Atmosphere());
        scene.Add(
            new Node("Key", turn: new(35, 35, 0))
            {
                new Light { Kind = LightKind.Sun, Color = new(1, 0.95f, 0.88f) },
            },
            new Node("Rim", turn: new(20, 215, 0))
            {
                new Light { Kind = LightKind.Sun, Color = new(0.4f, 0.65f, 1) },
            },
            new Node("Floor") { Shape.Plane(700, 60, 10).ToModel(new Material { Color = Color.Hex(0x46505E) }) },
            new Node("Wall", new(0, 0, 8))
            {
                Shape.Quad(700, 20).ToModel(new Material { Color = Color.Hex(0x2A3444) }),
            },
            new Tom(new(-1.1f, 0, 0), new(0, 180, 0)).Node,
            new Tom(default, new(0, 215, 0)).Node,
            new Tom(new(1.1f, 0, 0), new(0, 20, 0)).Node
        );
        // The stand is moved to its spot, so the figures in AddGear are placed relative to it: the
        // flier at -1.3 ends up at x = 38.7.
        AddGear(scene.Add(new Node("Gear", new(Apart, 0, 0))));
        foreach (var item in Enum.GetValues<Item>())
        {
            // Fills a grid of seven columns, 0.44 apart and centred on the spot, with rows 0.7
            // below one another. The value 9 gives column 2 and row 1, so x = 79.56 and y = 0.4.
            // The whole-number division has to come before the multiplication.
            var at = new Vector3(2 * Apart + ((int)item % 7 - 3) * 0.44f, 1.1f - (int)item / 7 * 0.7f, 0);
            // An item not named here falls to the last case and is shown at 2.1 times its size.
            float scale = item switch
            {
                Item.Jetpack => 0.6f,
                Item.Boots or Item.Sneakers or Item.EmptyContainer or Item.FullContainer or Item.Basketball => 1.1f,
                _ => 2.1f,
            };
            scene.Add(
                ItemModels.Of(
                    item,
                    at: at,
                    turn: new(0, item is Item.Boots or Item.Sneakers or Item.LaserPointer ? 130 : 20, 0),
                    scale: scale
                )
            );
        }
        // Columns are one apart and start 3.5 left of the spot, which centres a row of eight; the
        // shorter last row ends at 1.5 to the right. The two striding rows are turned 90 degrees,
        // side-on to the camera.
        for (int row = 0; row < Rows.Length; row++)
        for (int column = 0; column < Rows[row].Length; column++)
            scene.Add(Frozen(Rows[row][column], new((3 + row) * Apart + column - 3.5f, 0, 0), row < 2 ? 90 : 120));
    }

    private static void AddGear(Node stand)
    {
        var flier = new Tom(new(-1.3f, 0, 0), new(0, 25, 0));
        flier.WearJetpack(shown: true);
        flier.WearBoots(shown: true);
        var runner = new Tom(new(-0.35f, 0, 0), new(0, 80, 0));
        runner.WearJetpack(shortRange: true, shown: true);
        runner.WearSneakers(shown: true);
        // The ball hangs from the hand, so its offset is in the hand's space and it follows the
        // pose.
        runner.BallHand.Add(ItemModels.Of(Item.Basketball, at: new(-0.11f, 0.21f, 0)));
        runner.Animator.Set("PelotaEspera", true);
        var man = new CrewMember(new(0.55f, 0, 0), new(0, 195, 0));
        man.Animator.Set("Habla", true);
        var ghost = new CrewMember(new(1.3f, 0, 0), new(0, 205, 0)) { Glows = true };
        ghost.Animator.Set("Piensa", true);
        stand.Add([flier.Node, runner.Node, man.Node, ghost.Node]);
    }

    private static Node Frozen((string State, float From) pose, Vector3 at, float yaw)
    {
        // Takes the last motion but one: index 1 of three, or index 0 when there are only one or
        // two. Tom is then given just this state with this single motion, so nothing else can mix
        // into the pose.
        var motions = TomMoves.Usual.State(pose.State).Motions;
        var tom = new Tom(
            at,
            new(0, yaw, 0),
            moves: new([new(pose.State, motions[Math.Max(0, motions.Length - 2)])], [])
        );
        tom.Animator.Play(pose.State, pose.From);
        // The gallery runs frames before it takes a picture; at speed 0 the figure stays at the
        // moment that Play chose.
        tom.Animator.Speed = 0;
        return tom.Node;
    }
}
