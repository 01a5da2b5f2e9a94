/*
 * Builds the desk, the wardrobe and the lift, each with a moving part that a CabinLock can drive.
 * Lift and Wardrobe return their door with a reader made by Reader, and Desk returns its drawer
 * with a hidden glow. The readers and the contents make a chain: the drawer holds the card that
 * the wardrobe's reader shows, and the wardrobe holds the key that the lift's reader shows.
 * BedroomScene puts those things in place and sets up the locks from these nodes, lamps and
 * colours.
 */
namespace Fractura.Game.Stages.Arrival.Bedroom;

// The three things that are locked: the desk's drawer, the wardrobe and the lift.
public sealed partial class BedroomSet
{
    public static readonly Color DrawerLight = Color.Bytes(255, 80, 0);
    public static readonly Color WardrobeLight = Color.Bytes(190, 190, 190);
    public static readonly Color LiftLight = Color.Bytes(0, 255, 255);

    /// <summary>
    /// These node properties have no setter, so they can be assigned only while the set is being
    /// constructed.
    /// </summary>
    public Node Drawer { get; }
    public Node DrawerGlow { get; }
    public Node WardrobeDoor { get; }
    public Node WardrobeLock { get; }
    public Node LiftDoor { get; }
    public Node LiftLock { get; }
    /// <summary>
    /// The lamps are made by initialisers, which run before the constructor's body, so they are
    /// ready for the builders. Each is one material shared by all the pieces it lights: recolouring
    /// LiftLamp changes the door's chevrons and the reader together.
    /// </summary>
    public Material DrawerLamp { get; } = Surface.Lamp(DrawerLight, glow: 3);
    public Material WardrobeLamp { get; } = Surface.Lamp(WardrobeLight);
    public Material LiftLamp { get; } = Surface.Lamp(LiftLight, glow: 3);

    /// <summary>A lock's plate, whose display shows the item that it wants.</summary>
    private static Node Reader(SetBuilder spot, Material lamp, Item wanted)
    {
        // The layers build up towards negative z, so that side of the spot has to face the player.
        // This is why the wardrobe's reader is turned by 180 degrees.
        spot.Brass(Shape.Extrude(Contour.Chamfered(0.32f, 0.46f, 0.04f), 0.08f, 0.012f));
        spot.Dark(Shape.Box(0.26f, 0.4f, 0.02f, 0.005f).At(0, 0, -0.04f));
        spot.Add(
            lamp,
            Shape.Frame(Contour.Chamfered(0.21f, 0.21f, 0.02f), 0.01f, 0.01f, 0).At(0, 0.06f, -0.052f),
            Shape.Box(0.18f, 0.025f, 0.02f, 0).At(0, -0.13f, -0.05f)
        );
        var display = new Material
        {
            Map = Icons.Of(wanted),
            Unlit = true,
            Blend = Blend.Alpha,
        };
        spot.At(0, 0.06f, -0.045f).Picture(display, 0.2f, 0.2f);
        return spot.Node;
    }

    private (Node Door, Node Lock) Lift(Interior room)
    {
        var leaf = set.At(LiftX, 0, SouthZ - 0.15f).Part("03-Ascensor-Puerta");
        leaf.Colliding("Leaf").Solid(Surface.Hull.Tinted(0x8C98A4), Shape.Box(1.56f, 2.45f, 0.08f).Standing());
        leaf.Brass(Shape.Frame(Contour.Chamfered(0.5f, 0.7f, 0.12f), 0.05f, 0.13f).At(0, 1.75f, 0));
        leaf.Dark(Shape.Extrude(Contour.Chamfered(0.5f, 0.7f, 0.12f), 0.1f, 0).At(0, 1.75f, 0));
        leaf.Paint(Rust, Shape.Box(1.55f, 0.12f, 0.1f, 0).At(0, 1, 0));
        // One slanting beam and its mirror image make a V with its tip at the bottom. Three of
        // them are stacked 0.12 apart, with tips at 1.58, 1.7 and 1.82.
        var chevron = Shape.Beam(new(0, 1.58f, 0), new(0.14f, 1.7f, 0), 0.12f, 0.03f, 0).Paired();
        leaf.Add(LiftLamp, chevron.Repeated(3, new(0, 0.12f, 0)));
        set.At(-3.5f, 2.5f, -2.7f).Light(Look.Key, 1.5f, 4.2f);

        var reader = room.On(Wall.South, -1.2f, 1.4f).Part("CerraduraAscensor");
        return (leaf.Node, Reader(reader, LiftLamp, Item.DigitalKey));
    }

    private (Node Door, Node Lock) Wardrobe()
    {
        var cabinet = set.At(-4.65f, 0, -4.13f);
        cabinet.Footprint(2.3f, 2.3f, 0.8f);
        // The right half is solid to the top, but the box on the left is only 1 high. What is left
        // open above it is the niche that the door covers.
        cabinet.Add(
            Surface.Wood,
            Shape.Box(1.2f, 2.1f, 0.74f).Standing().At(0.55f, 0, 0),
            Shape.Box(0.1f, 2.1f, 0.74f).Standing().At(-1.08f, 0, 0),
            Shape.Box(1, 1, 0.7f).Standing().At(-0.55f, 0, 0),
            Shape.Box(2.34f, 0.12f, 0.95f, 0.04f).At(0, 2.12f, 0.05f)
        );
        cabinet.Brass(Shape.Box(2.2f, 0.03f, 0.06f, 0).At(0, 0.015f, 0.44f).Repeated(2, new(0, 2.02f, 0)));
        cabinet.At(0.55f, 2.18f, 0.1f, yaw: 12).Crate(0.45f, Teal);
        cabinet.At(-0.3f, 2.18f, 0.2f).Fern(0.7f);
        foreach (var y in new[] { 0.2f, 0.5f, 0.8f })
            cabinet
                .At(-0.55f, y, 0.35f)
                .Paint(Teal, Shape.Box(0.88f, 0.26f, 0.04f, 0.012f))
                .Brass(Shape.Box(0.2f, 0.025f, 0.08f, 0.008f));

        var niche = cabinet.At(-0.55f, 1);
        niche.Add(Surface.Padded.Tinted(0xA83C30), Shape.Box(1, 1.1f, 0.05f).At(0, 0.55f, 0.07f));
        niche.Glow(Look.Key * 0.7f, Shape.Box(0.8f, 0.02f, 0.05f, 0).At(0, 0.98f, 0.2f));
        niche.At(0, 0.7f, 0.45f).Light(Look.Key, 2.2f, 1.2f);
        // The stands carry the laser pointer and the key that BedroomScene places. The niche is at
        // x -4.65 - 0.55 = -5.2 and the stands lie 0.21 to either side, at -5.41 and -4.99, which
        // are the x values used there.
        foreach (var stand in niche.At(0, 0, 0.22f).Row(2, 0.42f))
        {
            stand.Brass(Shape.Cone(0.12f, 0.07f, 0.1f, 16).Standing());
            stand.Glow(Palette.Ice * 0.7f, Shape.Torus(0.08f, 0.008f, 16, 4).At(0, 0.07f, 0));
        }

        // Shares the niche's x of -5.2. Its slats reach back to z -3.7355, just clear of the
        // cabinet's sides, whose front is at -3.76, so the door can slide across them.
        var door = set.At(-5.2f, 1, -3.698f).Part("03-Armario-Puerta");
        door.Paint(Teal * 0.7f, Shape.Box(1.04f, 2, 0.05f));
        // Nine slats 0.095 apart run from x -0.42 to 0.34, which leaves room for the lamp strip at
        // 0.45.
        door.Add(Surface.Wood, Shape.Box(0.05f, 1.8f, 0.075f, 0.008f).At(-0.42f, 0, 0).Repeated(9, new(0.095f, 0, 0)));
        door.Add(WardrobeLamp, Shape.Box(0.025f, 1.2f, 0.07f, 0).At(0.45f, 0.1f, 0));

        // The reader rides on a post of its own, clear of the door's track.
        var reader = set.At(-3.5f, 1.4f, -3.62f, yaw: 180).Part("CerraduraArmario");
        // The post is centred 0.35 below the reader's 1.4, at 1.05, so its height of 2.1 starts
        // exactly at the floor.
        reader.Brass(Shape.Cylinder(0.025f, 2.1f, 8).At(0, -0.35f, 0.04f));
        return (door.Node, Reader(reader, WardrobeLamp, Item.RfidCard));
    }

    private (Node Drawer, Node Glow) Desk()
    {
        var desk = set.At(5.38f, 0, 0.15f, yaw: 90);
        desk.Footprint(2.5f, 0.9f, 0.75f);
        desk.Add(Surface.Wood, Shape.Box(2.6f, 0.06f, 0.85f, 0.025f).At(0, 0.87f, 0));
        foreach (var pedestal in desk.Row(2, 1.5f))
        {
            pedestal.Trim(Shape.Box(0.9f, 0.56f, 0.7f).Standing().At(0, 0, 0.04f));
            pedestal.Trim(Shape.Box(0.04f, 0.3f, 0.7f, 0).At(0.43f, 0.7f, 0.04f).Paired());
            pedestal.Paint(
                Teal,
                Shape.Box(0.8f, 0.21f, 0.04f, 0.012f).At(0, 0.18f, -0.32f).Repeated(2, new(0, 0.25f, 0))
            );
            pedestal.Brass(Shape.Box(0.22f, 0.025f, 0.04f, 0.008f).At(0, 0.2f, -0.35f).Repeated(2, new(0, 0.25f, 0)));
        }
        desk.At(0.75f, 0.58f).Books(0.75f);
        var top = desk.At(0, 0.9f);
        top.At(0.25f, 0, 0.2f).Monitor(Screens.Of(Readout.Orbit, Palette.Ice), 0.8f);
        top.At(0.25f, 0, -0.15f).Keyboard();
        var lamp = top.At(-1.05f, 0, 0.2f, yaw: -30).DeskLamp();
        (lamp.Node.LocalPosition, lamp.Intensity, lamp.Range) = (top.Point(-0.5f, 0.75f, -0.6f), 1.7f, 3.8f);
        top.At(-0.4f, 0, -0.05f).Mug(Rust);
        top.At(-0.75f, 0, -0.1f).Papers();
        top.At(1, 0, 0.05f).Orrery();
        set.At(4.75f, 0, -1.45f, yaw: -130).Chair(Rust);

        // It slides along its own x, which points into the room.
        var drawer = set.At(5.4f, 0.6f, 0.9f, yaw: 180).Part("03-Cajon");
        drawer.Cloth(Color.Hex(0x782820), Shape.Box(0.7f, 0.02f, 0.7f));
        drawer.Add(
            Surface.Wood,
            Shape.Box(0.05f, 0.24f, 0.8f).At(0.37f, 0.1f, 0),
            Shape.Box(0.7f, 0.1f, 0.03f).At(0, 0.04f, -0.36f).Repeated(2, new(0, 0, 0.72f))
        );
        // Turned by 90 degrees to face along x, the way the drawer slides, and set at 0.4 so that
        // it shows on the wooden front, which ends at 0.395.
        drawer.Add(
            DrawerLamp,
            Shape.Frame(Contour.Rounded(0.56f, 0.08f, 0.035f), 0.018f, 0.03f, 0).Turned(0, 90, 0).At(0.4f, 0.1f, 0)
        );
        // A child of the drawer, so the light moves with it. It is a part of its own so that it
        // can be shown separately, and it starts hidden.
        var glow = drawer.At(0.25f, 0.3f).Part("FondoArmario", shown: false);
        glow.Light(Color.Bytes(180, 230, 255), 1.2f, 1);
        return (drawer.Node, glow.Node);
    }
}
