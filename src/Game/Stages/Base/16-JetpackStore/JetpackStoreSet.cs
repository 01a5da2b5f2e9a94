namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>A long, tidy store: suits, helmets and fuel down both sides, and the showcase at the north end.</summary>
public sealed class JetpackStoreSet
{
    private const float HalfWidth = 4.4f;
    private const float Height = 5.2f;
    private const float Middle = -1.6f;
    private const float DoorWidth = 2.2f;
    private const float DoorHeight = 2.7f;

    private static readonly Color Orange = Color.Hex(0xF07820);
    private static readonly Color Frost = Color.Hex(0x70C8FF);
    private static readonly Color Violet = Color.Hex(0xC080FF);

    private static readonly Theme Stores = Theme.Industrial with
    {
        Wall = Surface.Hull.Tinted(0x5E8078),
        Ceiling = Surface.Ribbed.Tinted(0x56706C),
        Floor = Surface.Tiles.Tinted(0x587478),
        Trim = Color.Hex(0x2C3C3C),
        Casing = Color.Hex(0xD4D8CC),
        Accent = Orange,
        Glow = Color.Hex(0xFFB860),
        Key = Color.Hex(0xFFDCA8),
        Sky = Color.Hex(0x465A5C),
        Ground = Color.Hex(0x303C3C),
        Fog = Color.Hex(0x0A1A1C),
    };

    private readonly SetBuilder set = new("16-SalaJets") { Theme = Stores };

    public JetpackStoreSet(Textos texts)
    {
        static Opening Way(Doorway doorway) => Opening.Door(doorway.Z - Middle, DoorWidth, DoorHeight, passage: 2.8f);

        set.At(0, 0, Middle)
            .Room(
                new(2 * HalfWidth, Height, 26.8f)
                {
                    Corner = 1.3f,
                    Bay = 3.85f,
                    Brightness = 0,
                    FloorLayer = DieciseisMoveTom.FloorLayer,
                    East = [Way(Doorway.ToHall)],
                    West = [Way(Doorway.ToTree)],
                }
            );
        HallDoor = Exit(Doorway.ToHall, Frost, () => texts.Pick("HIBERNACIÓN", "HIBERNATION"));
        TreeDoor = Exit(Doorway.ToTree, Violet, () => texts.Pick("LABORATORIO", "LABORATORY"));
        Showcase = new(set.At(0, 0, 10.1f));
        Stock();
        Aisle();
        set.Build().Add(Stores.Atmosphere(80));
    }

    /// <summary>The unseen box over the bench, which takes a tap on it or on the things that lie on it.</summary>
    public const string BenchName = "Banco";

    /// <summary>Where Tom stands to look at the bench: clear of it, so that he can walk off again in any direction.</summary>
    public static readonly Vector3 BeforeBench = new(-1.9f, 0, -7.6f);

    public Node Node => set.Node;
    public Node HallDoor { get; }
    public Node TreeDoor { get; }
    public Showcase Showcase { get; }

    private SetBuilder OnWall(int side, float z) => set.At(side * HalfWidth, 0, z, yaw: 90 * side);

    /// <summary>A door with its hanging sign and its pad. Returns the leaf.</summary>
    private Node Exit(Doorway doorway, Color color, Func<string> words)
    {
        var pad = set.At(doorway.Pad, 90 * doorway.Side);
        pad.At(0, 0.012f).OnFloor().Decal(Mark.Ring, 1.7f, color, glow: 2.5f);
        pad.At(0, 0.014f).OnFloor().Decal(Mark.Chevrons, 0.85f, color, glow: 2.5f);
        pad.At(0, 1.6f, 0.6f).Light(color, 1.5f, 4.5f);
        pad.At(0, 0.5f, 0.6f).Wash(color, 1.2f, 2.6f);

        // The second box lies on the leaf, so that a tap on the door counts as one on its pad.
        pad.Attach(
            new Node(doorway.Name, layer: DieciseisMoveTom.ExitLayer)
            {
                new BoxCollider(new(1.3f, 0.3f, 1.3f), new(0, 0.1f, 0)) { IsTrigger = true },
                new BoxCollider(new(DoorWidth, DoorHeight, 0.2f), new(0, DoorHeight / 2, 1.9f)) { IsTrigger = true },
            }
        );

        var sign = set.At(doorway.At(3.2f)).At(0, 3.2f);
        sign.Dark(Shape.Box(2.1f, 0.46f, 0.08f));
        sign.Steel(Shape.Cylinder(0.015f, 1.7f, 6).At(0.8f, 1, 0).Paired());
        sign.Glow(color, Shape.Box(2, 0.02f, 0.1f, 0).At(0, -0.24f, 0));
        sign.At(0, 0, -0.05f).Lettering(words, 0.26f, color);
        return OnWall(doorway.Side, doorway.Z).Gate(DoorWidth, DoorHeight, doorway.Name + "Puerta", color).Left;
    }

    private void Stock()
    {
        OnWall(-1, -9).Lockers(4, Orange);
        OnWall(-1, -5.4f).SuitBay();
        OnWall(-1, -1.9f).At(0, 1.7f).Screen(1.7f, Screens.Of(Readout.Gauges, Stores.Glow));
        OnWall(-1, 4.15f).HelmetRack();
        OnWall(-1, 8).FuelRack();
        OnWall(1, -3.5f).HelmetRack();
        OnWall(1, 0.3f).FuelRack();
        OnWall(1, 4.15f).Lockers(4, Orange);
        OnWall(1, -9.2f).At(0, 1.2f).Extinguisher();
        set.At(-3.4f, 0, 10.8f, yaw: -15).Cargo();

        var bench = set.At(-2.9f, 0, -7.2f, yaw: -90).Desk(1.7f, 0.7f);
        bench.At(-0.45f, 0, 0, yaw: 10).Toolbox(Orange);
        bench.At(0.35f, 0.17f, 0, yaw: 50).Helmet();

        // A tap on the bench, or on what lies on it, walks Tom up to it.
        var box = TapTarget.At(new(-2.9f, 0.7f, -7.2f), new(0.8f, 1.4f, 1.8f)).OnLayer(DieciseisMoveTom.FloorLayer);
        box.Name = BenchName;
        set.Attach(box);
    }

    private void Aisle()
    {
        set.Add(Surface.Deck.Tinted(0x485458), Shape.Plane(2.6f, 22, 1.3f).At(0, 0.004f, -2));
        foreach (var x in (float[])[-1.3f, 1.3f])
            set.FloorLine(Stores.Glow * 0.75f, new(x, 0, -13), new(x, 0, 6.5f), new(x * 1.7f, 0, 8));
        foreach (var z in (float[])[3.5f, 5.2f, 6.9f])
            set.At(0, 0.012f, z).OnFloor().Decal(Mark.Chevrons, 1.1f, Stores.Casing);
        set.At(0, 0.012f, -4).OnFloor().Decal(Mark.Emblem, 2, Orange);
        foreach (var z in (float[])[-8.4f, -2.2f, 4])
        {
            set.At(0, 3.4f, z).Light(Stores.Key, z < 0 ? 1.7f : 1, 7.5f);
            set.At(0, 0.8f, z + 1).Wash(Stores.Key, 1.1f, 3);
        }
    }
}
