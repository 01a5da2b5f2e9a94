/*
 * Builds the bedroom's scene in one pass of the constructor. The room shell comes first, because
 * the berth and the wall fittings are placed through the Interior that it returns; the furniture
 * and the view outside follow. All of it goes into one shared SetBuilder, and Build comes last, so
 * a new piece belongs before that call. Floor pieces use the room's coordinates, where the window
 * lies towards -z, while pieces on a wall use the wall's own, where -z points into the room.
 */
namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>The captain's cabin as he left it, with the lamps still on. The lift and the window are in the south wall.</summary>
public sealed partial class BedroomSet
{
    /// <summary>
    /// The room is centred on this z, and its depth is twice the way from here to SouthZ: 2 * (1.7
    /// + 4.5) = 12.4. The long strips in Walls repeat that 12.4 as a plain number, so they must
    /// follow a change to either value.
    /// </summary>
    private const float Middle = 1.7f;
    private const float SouthZ = -4.5f;
    private const float Height = 4.7f;
    private const float LiftX = -2.5f;

    private static readonly Vector3 Window = new(1.05f, 2.15f, SouthZ);
    private static readonly Color Teal = Color.Hex(0x2F7880);
    private static readonly Color Rust = Color.Hex(0xC0582A);
    private static readonly Color Ringlight = Color.Hex(0x8CB4FF);

    private static readonly Theme Look = Theme.Cabin with
    {
        Wall = Surface.Padded.Tinted(0x4E7884),
        Ceiling = Surface.Padded.Tinted(0x46586C),
        Floor = CabinSurfaces.Boards,
        Trim = Color.Hex(0x44342E),
        Casing = Color.Hex(0xD4BE9C),
        Accent = Color.Hex(0xC89850),
        Glow = Color.Hex(0xFFA858),
        Fill = Color.Hex(0xE89450),
        Sky = Color.Hex(0x444C64),
        Ground = Color.Hex(0x443834),
        Fog = Color.Hex(0x0C121C),
    };

    private readonly SetBuilder set = new("03-Dormitorio") { Theme = Look };

    public BedroomSet()
    {
        var room = set.At(0, 0, Middle)
            .Room(
                new(11.6f, Height, 2 * (Middle - SouthZ))
                {
                    Corner = 1.3f,
                    Vaulted = true,
                    Brightness = 0,
                    Unseen = Wall.North,
                    South =
                    [
                        Opening.Door(LiftX, 1.5f, 2.4f, passage: 2.2f),
                        Opening.Porthole(Window.X, 1.6f, Window.Y),
                    ],
                }
            );
        Berth(room);
        Walls(room);
        Lounge();
        (LiftDoor, LiftLock) = Lift(room);
        (WardrobeDoor, WardrobeLock) = Wardrobe();
        (Drawer, DrawerGlow) = Desk();
        Outlook();
        set.Build();
    }

    public Node Node => set.Node;

    /// <summary>Saturn in the porthole, and the cold light that it lays across the floor.</summary>
    private void Outlook()
    {
        // Moon and planet share one sun direction, so that their lit sides agree.
        var sun = new Vector3(-1, 0.35f, 0.45f);
        set.Attach(
            new("Surroundings")
            {
                Look.Atmosphere(),
                Stars.Create(),
                Enceladus.Create(new(1.25f, 0.24f, -1), degrees: 9, sun),
                Saturn.Create(new(0.325f, -0.1f, -1), degrees: 8, sun),
            }
        );
        set.At(Window + new Vector3(-0.3f, 0.2f, 1.7f)).Light(Ringlight, 1.7f, 6.5f);
        set.Attach(Effect.Dust(new(0.6f, 1.8f, -2), new(4, 3, 4), count: 50, Ringlight, moteSize: 0.025f));
        // One bead is set 1.7 out and repeated 20 times into a flat ring, which is then turned
        // upright and brought 0.15 into the room. The turn has to follow Around, or the ring would
        // not stand parallel to the wall.
        set.At(Window).Brass(Shape.Sphere(0.04f, 6).At(0, 0, 1.7f).Around(20).Turned(90, 0, 0).At(0, 0, 0.15f));
        // The telescope looks along its own +z, which a yaw of 125 swings towards +x and -z, and
        // so to the porthole.
        set.At(0.15f, 0, -3.65f, yaw: 125).Telescope();
    }

    private void Berth(Interior room)
    {
        var berth = room.On(Wall.South, 4.25f);
        // Only the bunk is built with these warmer colours; the pieces below are placed through
        // berth itself.
        berth.Themed(Look with { Accent = Color.Hex(0xE0B888), Casing = Color.Hex(0xB07C50) }).Bunk(Rust);
        berth.At(0, 1.35f, -0.9f).Light(Look.Glow, 1.6f, 3);
        berth.At(0.45f, 1.25f, -0.09f).Framed(CabinSurfaces.HomeCoast, 0.45f, 0.3f);
        berth.At(0.6f, 1.91f, -0.7f).Fern(0.6f);
        berth.At(-0.4f, 1.91f, -0.8f).Books(0.7f);
        berth.Garland(new(-1.3f, 3.05f, -0.3f), new(0, 3.05f, -0.3f));
        // Starts where the first garland ends, so that the two read as one string with two sags.
        berth.Garland(new(0, 3.05f, -0.3f), new(1.3f, 3.05f, -0.3f));
        set.At(-0.7f, 0, -4.1f, yaw: 180).Guitar();
    }

    private static void Walls(Interior room)
    {
        // The short south strip runs from x -1.55 to -0.65, between the lift's door and the
        // window's ring of beads, whose edge is at 1.05 - 1.7 = -0.65.
        foreach (
            var (wall, along, length) in new[]
            {
                (Wall.East, 0, 12.4f),
                (Wall.West, 0, 12.4f),
                (Wall.South, -1.1f, 0.9f),
            }
        )
            room.On(wall, along, 0.68f).Add(CabinSurfaces.Boards, Shape.Box(length, 0.7f, 0.04f, 0));
        room.On(Wall.East, -4).Shelves(1.5f);
        room.On(Wall.East, -4, 2.65f).Hoop(Rust);
        room.On(Wall.East, -1.55f, 2.25f).Framed(CabinSurfaces.HomeCoast, 1.65f, 1.1f);
        room.On(Wall.West, -4.6f, 1.95f).Framed(CabinSurfaces.Jersey, 0.75f, 1);
        room.On(Wall.South, LiftX, 2.95f).Sign("A-03", 0.9f, 0.26f);
    }

    /// <summary>The near half of the room. All that stands here keeps clear of the ways between the locks.</summary>
    private void Lounge()
    {
        set.At(0.5f, 0.004f, -0.9f, yaw: 6).OnFloor().Picture(CabinSurfaces.Kilim, 4.5f, 3);
        set.At(0.3f, 2.7f, 0).Light(Look.Key, 1.3f, 5);
        // The table's footprint is 2.36 wide and so ends at x 2.38, where the barrier below takes
        // over from 2.4 to the east wall at 5.8. Moving the table means moving the barrier and the
        // lamp with it.
        set.At(1.2f, 0, 2.95f).BilliardTable();
        // Past the table's far end, Tom would walk out of the picture.
        set.Untappable().At(4.1f, 0, 3.1f).Barrier(3.4f, 2, 1);
        set.At(1.2f, Height, 2.95f).BilliardLamp(drop: 1.3f);

        set.At(-3.55f, 0, 1.35f, yaw: -75).Sofa(2, Teal);
        set.At(-4.55f, 0, 1).StandardLamp();
        var table = set.At(-2.15f, 0, 1.9f).Table(0.58f, 0.48f, Surface.Wood);
        table.At(0.05f, 0, -0.12f, yaw: 20).ChessGame();
        table.At(-0.3f, 0, 0.25f).Mug(Color.White);
        table.At(0.2f, 0, 0.34f, yaw: 70).BookPile(2);
        // Same x and z as the mug, 0.1 higher, so the two must move together.
        table.At(-0.3f, 0.1f, 0.25f).Attach(Effect.Steam(length: 0.35f, color: Color.Grey(1, 0.1f)));
        set.At(4.2f, 0, -3.1f, yaw: 20).BookPile(5);
    }
}
