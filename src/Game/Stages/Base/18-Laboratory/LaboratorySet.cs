namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>The laboratory in the tree's crown: a nave of specimen tanks that leads south to the fan.</summary>
public sealed class LaboratorySet
{
    public const string Ground = "18-Suelo";

    private const float Middle = -13.6f;

    /// <summary>The width of the atom's screen.</summary>
    public const float AtomScreenWidth = 3.2f;
    private const float Bay = 3.1f;

    /// <summary>
    /// Where a lock's pad lies: out in the aisle and a little up the nave from the post, so that Tom walks from pad to
    /// pad down a side without brushing the posts between.
    /// </summary>
    private const float PadX = 3.2f,
        PadAhead = 0.5f;

    /// <summary>Where the sample vault stands, in the nave's middle.</summary>
    public static readonly Vector3 Vault = new(0, 0, Middle);

    /// <summary>How far out from the nave's middle the specimen tanks stand, on either side.</summary>
    public const float TankX = 5.5f;

    private static readonly Theme Mood = new()
    {
        Wall = Surface.Clinical.Tinted(0x8CB0AC),
        Ceiling = Surface.Hexagons.Tinted(0x5C807C),
        Floor = Surface.Polished.Tinted(0x48686C),
        Trim = Color.Hex(0x284044),
        Casing = Color.Hex(0xDCE8E4),
        Accent = Color.Hex(0xF09C28),
        Glow = Color.Hex(0x58FFC0),
        Key = Color.Hex(0xD8F8F8),
        Fill = Color.Hex(0xC080FF),
        Sky = Color.Hex(0x5C7880),
        Ground = Color.Hex(0x304448),
        Fog = Color.Hex(0x0A2428),
    };

    private readonly SetBuilder set = new("18-Sala") { Theme = Mood };

    public LaboratorySet(Textos texts)
    {
        Opening[] clerestory =
        [
            .. Enumerable.Range(0, 6).Select(bay => Opening.Window((bay - 2.5f) * Bay, 2.2f, 3.4f, 1.5f)),
        ];
        var room = set.At(0, 0, Middle)
            .Room(
                new(13, 7, 8 * Bay)
                {
                    Corner = 1.6f,
                    Vaulted = true,
                    Brightness = 0,
                    Open = Wall.South,
                    FloorName = Ground,
                    North =
                    [
                        Opening.Door(0, passage: 2.6f),
                        Opening.Porthole(-4, 1.5f, 2.5f),
                        Opening.Porthole(4, 1.5f, 2.5f),
                    ],
                    East = clerestory,
                    West = clerestory,
                }
            );
        set.Untappable().At(0, 0, -6.1f).Barrier(13, 2, 0.3f);
        Llaves = [.. Enumerable.Range(0, Lore.LockElements.Length).Select(AddLock)];
        Cajon = AddVault();
        Fan = new FanBay(set, texts);
        Title(room.On(Wall.North, 0, 4), texts);
        Title(HangBoard(-4.1f), texts);
        var board = HangBoard(4.1f);
        board.Screen(AtomScreenWidth, LabPictures.Atom);
        Pantalla = board.Attach(new Node("PantallaBMO", new(0, 0, -0.1f)));
        foreach (var x in (float[])[-3.5f, 3.5f])
            LabFurniture.Bench(set.At(x, 0, -6.9f, yaw: 180));
        PlantCrown();

        set.At(-1.5f, 4.2f, -6).Light(Mood.Key, 1.5f, 11);
        set.At(1.5f, 4.5f, -13).Light(Mood.Fill, 1.5f, 11);
        set.At(-1, 4, -19.5f).Light(Mood.Key, 1.8f, 11);
        set.Node.Add(Mood.Atmosphere(fogEnd: 75));
        set.Build();
    }

    public Node Node => set.Node;

    /// <summary>The locks.</summary>
    public IReadOnlyList<Node> Llaves { get; }

    /// <summary>The lit pad before each lock, where whoever uses it stands. A key is for the lock of the nearest pad.</summary>
    public List<Vector3> Puestos { get; } = [];

    /// <summary>The screen that shows the atom of the sample in the drawer. It answers a tap.</summary>
    public Node Pantalla { get; }

    /// <summary>The drawer, which rises out of the vault. Its origin is its lid.</summary>
    public Node Cajon { get; }
    public FanBay Fan { get; }

    private static void Title(SetBuilder wall, Textos texts)
    {
        var outline = Contour.Chamfered(3.3f, 1.3f, 0.2f);
        wall.Dark(Shape.Extrude(outline, 0.1f).At(0, 0, -0.05f));
        wall.Glow(Mood.Glow * 0.7f, Shape.Frame(outline, 0.03f, 0.12f, 0).At(0, 0, -0.05f));
        wall.At(0, 0.2f, -0.12f).Lettering(() => texts.ArbolP1, 0.46f, Mood.Glow);
        wall.At(0, -0.3f, -0.12f).Lettering(() => texts.ArbolP2, 0.22f, Color.White);
    }

    private SetBuilder HangBoard(float x)
    {
        var board = set.At(x, 4.35f, -16.6f, yaw: 180 - 4 * x);
        board.Steel(Shape.Rod(new(1.2f, 0, 0.05f), new(1.2f, 2.6f, 0.05f), 0.035f, 6).Paired());
        return board;
    }

    /// <summary>Locks 1 to 4 run down the east side and 5 to 8 down the west, each wired to the vault.</summary>
    private Node AddLock(int index)
    {
        var (side, z) = (index < 4 ? 1 : -1, Middle + (1.3f - index % 4) * Bay);
        LabFurniture.Specimen(set.At(side * TankX, 0, z - 0.5f), index);
        var foot = new Vector3(side * 4.2f, 0, z);
        var hub = Vault + (foot - Vault).Unit * 1.5f;
        set.FloorLine(Mood.Glow * 0.6f, foot, foot with { X = side * 2.9f }, hub);
        var yaw = 180 - side * 28;
        var pad = new Vector3(side * PadX, 0, z + PadAhead);
        set.At(pad).WithoutColliders().Dais(0.45f, 0.02f, TreeCrown.Sap);
        Puestos.Add(pad);
        return LabFurniture.Lock(set.At(foot, yaw), index);
    }

    private Node AddVault()
    {
        var vault = set.At(Vault).Footprint(1.4f, 1.25f, 1.4f);
        vault.WithoutColliders().Dais(1.5f, 0.03f);
        vault.Casing(
            Shape.Lathe(
                [
                    new(0.95f, 0),
                    new(0.95f, 0.2f),
                    new(0.68f, 0.4f),
                    new(0.68f, 0.95f),
                    new(0.85f, 1.1f),
                    new(0.85f, 1.22f),
                    new(0, 1.22f),
                ],
                8
            )
        );
        vault.Trim(Shape.Box(0.14f, 1, 0.3f).At(0, 0.6f, 0.7f).Around(8));
        vault.Glow(Mood.Fill, Shape.Box(0.12f, 0.42f, 0.04f, 0).At(0, 0.68f, 0.64f).Turned(0, 22.5f, 0).Around(8));
        vault.At(0, 6.9f).LightShaft(5.6f, 0.3f, 0.9f, Mood.Fill, 0.05f);

        var drawer = vault.At(0, 1.28f).Part("Cajon");
        drawer.Steel(
            Shape.Cone(0.62f, 0.12f, 0.5f, 24),
            Shape.Cylinder(0.58f, 0.1f).At(0, -0.78f, 0),
            Shape.Rod(new(0.53f, -0.78f, 0), new(0.53f, 0, 0), 0.03f, 6).Paired()
        );
        drawer.Glow(Mood.Fill, Shape.Torus(0.42f, 0.025f, 24, 4).At(0, -0.72f, 0).Repeated(2, new(0, 0.78f, 0)));
        return drawer.Node;
    }

    /// <summary>The blossom outside the windows, and the cavern's dusk behind it.</summary>
    private void PlantCrown()
    {
        var dice = new Dice(18);
        var crown = new TreeCrown(set, dice);
        set.Add(Surface.Luminous, Shape.Box(38, 30, 60, 0).Flipped().At(0, 5, Middle).Tinted(Color.Hex(0x2C2470)));
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = -4f; z > -36; z -= 3.5f)
                crown.Cloud(new(side * 11.6f, dice.Between(1.5f, 4.5f), z));
            crown.Cloud(new(side * 6.5f, 5, 5));
            crown.Cloud(new(side * 7, 1.2f, 7));
        }
    }
}
