namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>The captain's cabin, as he left it. The lift and the window are in the south wall.</summary>
public sealed class BedroomSet
{
    public static readonly Color DrawerLight = Color.Bytes(255, 80, 0);
    public static readonly Color WardrobeLight = Color.Bytes(190, 190, 190);
    public static readonly Color LiftLight = Color.Bytes(0, 255, 255);

    private const float Middle = 2;
    private const float SouthZ = -4.5f;
    private const float LiftX = -2.5f;

    private static readonly Color Teal = Color.Hex(0x2F6F78);
    private static readonly Color Rust = Color.Hex(0xB4532A);

    private readonly SetBuilder set = new("03-Dormitorio") { Theme = Theme.Cabin };

    public BedroomSet()
    {
        var room = set.At(0, 0, Middle)
            .Room(
                new(11.6f, 3.9f, 2 * (Middle - SouthZ))
                {
                    Corner = 0.9f,
                    Vaulted = true,
                    Brightness = 0.55f,
                    South = [Opening.Door(LiftX, 1.5f, 2.4f, passage: 2.2f), Opening.Porthole(1.15f, 1.35f, 1.95f)],
                }
            );
        Furnish(room);
        Lounge();
        (LiftDoor, LiftLock) = Lift(room);
        (WardrobeDoor, WardrobeLock) = Wardrobe();
        (Drawer, DrawerGlow) = Desk();
        set.Build();
    }

    public Node Node => set.Node;
    public Node Drawer { get; }
    public Node DrawerGlow { get; }
    public Node WardrobeDoor { get; }
    public Node WardrobeLock { get; }
    public Node LiftDoor { get; }
    public Node LiftLock { get; }
    public Material DrawerLamp { get; } = Surface.Lamp(DrawerLight);
    public Material WardrobeLamp { get; } = Surface.Lamp(WardrobeLight, glow: 5);
    public Material LiftLamp { get; } = Surface.Lamp(LiftLight);

    /// <summary>The light, and the view through the porthole.</summary>
    public Node Surroundings() =>
        new("Surroundings")
        {
            set.Theme.Atmosphere(),
            Stars.Create(),
            Saturn.Create(new(0.115f, -0.075f, -1), degrees: 7.5f, sun: new(-1, 0.35f, 0.55f)),
        };

    private static void Reader(SetBuilder spot, Material lamp)
    {
        spot.Steel(Shape.Box(0.22f, 0.34f, 0.06f).At(0, 0, -0.02f));
        spot.Dark(Shape.Box(0.17f, 0.29f, 0.02f, 0.005f).At(0, 0, -0.05f));
        spot.Add(
            lamp,
            Shape.Torus(0.055f, 0.014f, 20, 6).Turned(90, 0, 0).At(0, 0.05f, -0.06f),
            Shape.Box(0.12f, 0.02f, 0.02f, 0).At(0, -0.08f, -0.06f)
        );
    }

    private void Furnish(Interior room)
    {
        room.On(Wall.South, 4.3f).Bunk(Teal);
        room.On(Wall.South, LiftX, 2.98f).Sign("A-03", 0.9f, 0.26f);
        room.On(Wall.South, -0.85f, 2.2f).Decal(Mark.Emblem, 0.7f, Rust);
        set.At(2.7f, 0, -3.95f).PottedPlant(1.1f);
        set.At(1.15f, 1.9f, -3.6f).Light(Color.Hex(0x8FB8FF), 1.1f, 6);

        room.On(Wall.East, -4.1f).Shelves(1.5f);
        room.On(Wall.West, -3.9f, 1.85f).Screen(1.6f, Screens.Of(Readout.Orbit, set.Theme.Glow));
        room.On(Wall.West, -1.2f).Shelves(1.7f, 3)[2].Books(0.9f);
        room.On(Wall.West, -2.6f, 2.3f).WallLamp();

        // The hoop that the ball belongs to.
        var hoop = room.On(Wall.East, -5.2f, 2.65f);
        hoop.Paint(Color.White, Shape.Box(0.8f, 0.55f, 0.04f).At(0, 0, -0.35f));
        hoop.Paint(Rust, Shape.Torus(0.17f, 0.014f).At(0, -0.18f, -0.55f));
    }

    private void Lounge()
    {
        set.At(0.9f, 0, -1.5f, yaw: 8).Rug(4.2f, 2.8f, Rust);
        set.At(-4.4f, 0, 1.9f, yaw: -62).Sofa(3, Teal);
        var table = set.At(-2.7f, 0, 1.9f).Table(0.55f, 0.45f, Surface.Wood);
        table.At(0.2f, 0, 0.1f).Mug(Color.White);
        table.At(-0.15f, 0, -0.1f, yaw: 25).BookPile();
        table.At(-0.1f, 0, 0.3f, yaw: 70).Tablet();
        set.At(-3, 3.85f, 1.4f).Pendant(1.1f);
        set.At(3.6f, 0, 2.9f).PottedPlant(1.4f);
        set.At(3.3f, 0, -3.1f, yaw: 20).BookPile(5);
        set.At(4.3f, 0, 1.7f, yaw: 40).Papers();
    }

    private (Node Door, Node Lock) Lift(Interior room)
    {
        var leaf = set.At(LiftX, 0, SouthZ - 0.15f).Part("03-Ascensor-Puerta");
        leaf.Colliding("Leaf").Solid(Surface.Metal, Shape.Box(1.56f, 2.45f, 0.08f).Standing());
        leaf.Trim(Shape.Frame(Contour.Chamfered(0.9f, 1.7f, 0.18f), 0.07f, 0.12f).At(0, 1.25f, 0));
        leaf.Accent(Shape.Box(1.55f, 0.16f, 0.1f, 0).At(0, 1, 0));
        leaf.Add(LiftLamp, Shape.Extrude([new(-0.14f, 0), new(0, -0.2f), new(0.14f, 0)], 0.1f, 0).At(0, 1.75f, 0));

        var reader = room.On(Wall.South, -1.28f, 1.3f).Part("CerraduraAscensor");
        Reader(reader, LiftLamp);
        return (leaf.Node, reader.Node);
    }

    private (Node Door, Node Lock) Wardrobe()
    {
        var cabinet = set.At(-4.65f, 0, -4.13f);
        cabinet.Barrier(2.3f, 2.3f, 0.8f);
        cabinet.Add(
            Surface.Wood,
            Shape.Box(1.2f, 2.2f, 0.74f).Standing().At(0.55f, 0, 0),
            Shape.Box(0.1f, 2.2f, 0.74f).Standing().At(-1.08f, 0, 0),
            Shape.Box(1.1f, 0.9f, 0.7f).Standing().At(-0.55f, 0, 0),
            Shape.Box(2.34f, 0.25f, 0.95f).At(0, 2.15f, 0.05f)
        );
        var niche = cabinet.At(-0.55f, 0.9f, 0);
        niche.Cloth(Teal * 0.6f, Shape.Box(1, 1.2f, 0.05f).At(0, 0.6f, -0.3f));
        niche.Glow(set.Theme.Key, Shape.Box(0.8f, 0.02f, 0.05f, 0).At(0, 1.08f, 0));
        niche.At(0, 0.8f, 0.25f).Light(set.Theme.Key, 1.5f, 1.1f);
        cabinet.At(0.4f, 2.28f, 0.05f, yaw: 12).Crate(0.45f);
        cabinet.At(-0.4f, 2.28f, 0.2f).Fern(0.5f);

        var door = set.At(-5.2f, 1, -3.698f).Part("03-Armario-Puerta");
        door.Casing(Shape.Box(1.04f, 2, 0.05f));
        door.Add(Surface.Wood, Shape.Box(0.045f, 1.8f, 0.075f, 0.008f).At(-0.36f, 0, 0).Repeated(9, new(0.09f, 0, 0)));
        door.Add(WardrobeLamp, Shape.Box(0.025f, 0.9f, 0.07f, 0).At(0.46f, 0.15f, 0));

        var reader = set.At(-3.6f, 1.3f, -3.75f, yaw: 180).Part("CerraduraArmario");
        Reader(reader.Scaled(0.8f), WardrobeLamp);
        return (door.Node, reader.Node);
    }

    private (Node Drawer, Node Glow) Desk()
    {
        var desk = set.At(5.38f, 0, 0, yaw: 90);
        desk.Barrier(2.5f, 0.9f, 0.75f);
        desk.Add(Surface.Wood, Shape.Box(2.6f, 0.06f, 0.85f).At(0, 0.87f, 0));
        desk.Casing(
            Shape.Box(0.8f, 0.55f, 0.72f).Standing().At(0.75f, 0, 0).Paired(),
            Shape.Box(0.05f, 0.85f, 0.75f).Standing().At(1.2f, 0, 0).Paired()
        );
        var top = desk.At(0, 0.9f);
        top.At(0.2f, 0, 0.2f).Monitor(Screens.Of(Readout.Orbit, set.Theme.Glow), 0.8f);
        top.At(0.2f, 0, -0.15f).Keyboard();
        top.At(-0.95f, 0, 0.2f, yaw: -30).DeskLamp();
        top.At(-0.45f, 0, -0.1f).Mug(Rust);
        top.At(0.95f, 0, 0.2f).Books(0.5f);
        set.At(4.7f, 0, -1.55f, yaw: -130).Chair(Teal);

        // It slides along its own x, which points into the room.
        var drawer = set.At(5.4f, 0.6f, 0.75f, yaw: 180).Part("03-Cajon");
        drawer.Cloth(Teal * 0.5f, Shape.Box(0.7f, 0.02f, 0.7f));
        drawer.Add(
            Surface.Wood,
            Shape.Box(0.05f, 0.26f, 0.8f).At(0.37f, 0.1f, 0),
            Shape.Box(0.7f, 0.14f, 0.03f).At(0, 0.06f, -0.36f).Repeated(2, new(0, 0, 0.72f))
        );
        drawer.Add(
            DrawerLamp,
            Shape.Box(0.04f, 0.06f, 0.5f, 0.01f).At(0.4f, 0.12f, 0),
            Shape.Box(0.5f, 0.03f, 0.02f, 0).At(0.1f, 0.1f, -0.38f)
        );
        var glow = drawer.At(0.2f, 0.22f).Part("FondoArmario", shown: false);
        glow.Light(Color.Bytes(180, 230, 255), 1.2f, 1);
        return (drawer.Node, glow.Node);
    }
}
