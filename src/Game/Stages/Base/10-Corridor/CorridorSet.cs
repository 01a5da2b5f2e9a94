/*
 * Builds the corridor's room, scenery and working parts through one shared SetBuilder. The
 * constructor cuts the room, dresses it, adds the doors, terminal, tiles and columns, and calls
 * Build once all of them are in place. X runs across the gallery, with walls at 4.2 either side of
 * zero, and z runs from the south door near -8 to the north one near 8. The working parts are
 * exposed as properties, to which CorridorScene attaches behaviour.
 */
using System.Collections.Immutable;

namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>The base's clean entrance: a white gallery cut through blue ice, which Tom walks from south to north.</summary>
public sealed class CorridorSet
{
    /// <summary>The line between the two doors.</summary>
    public const float LaneX = 2;
    public const float DoorSill = 0.02f;
    public const float DoorHeight = 2.35f;

    /// <summary>
    /// Two staggered rows, 2 apart within a row and about 2.02 between rows, which leaves just
    /// enough room for hexagons of radius 1.15, about 1.99 across the flats. The order matters: it
    /// gives the tiles their names and indices, and CorridorScene picks its solution by index.
    /// </summary>
    public static readonly ImmutableArray<Vector3> TileSpots =
    [
        new(-1.5f, 0, 2.2f),
        new(0.5f, 0, 2.2f),
        new(2.5f, 0, 2.2f),
        new(-2.5f, 0, 0.45f),
        new(-0.5f, 0, 0.45f),
        new(1.5f, 0, 0.45f),
    ];

    private const float Width = 8.4f;
    private const float Height = 5.2f;
    private const float DoorWidth = 2.1f;

    // At these angles no single column leads the beam to the sensor, wherever it stands.
    private const float MirrorYaw = 40;

    /// <summary>
    /// The shared rhythm of the gallery, 3.2 apart: windows, skylights and the ice's lamps use
    /// these values, and the arches stand halfway between them.
    /// </summary>
    private static readonly float[] WindowsZ = [-6.4f, -3.2f, 0, 3.2f, 6.4f];
    private static readonly Color Glacier = Color.Hex(0x3CA8FF);
    private static readonly Color Signal = Color.Hex(0xE23A2E);
    private static readonly Color Slate = Color.Hex(0x2C4468);

    private static readonly Theme White = Theme.Clinical with
    {
        Ceiling = Surface.Clinical,
        Floor = Surface.Polished.Tinted(0x7890B0),
        Trim = Color.Hex(0xC8D2DE),
        Accent = Color.Hex(0x3874B0),
        Glow = Color.Hex(0x9CDCFF),
        Fill = Color.Hex(0xB8C8D8),
        Sky = Color.Hex(0x74849C),
        Ground = Color.Hex(0x647490),
    };

    private readonly SetBuilder set = new("10-PasilloBase") { Theme = White };

    public CorridorSet(Textos texts)
    {
        // One opening serves both end walls, which keeps the two doors in line on LaneX.
        var door = Opening.Door(LaneX, DoorWidth, DoorHeight);
        var room = set.Room(
            new(Width, Height, 16)
            {
                Corner = 1.5f,
                Vaulted = true,
                Bay = 0,
                Brightness = 0,
                North = [door],
                South = [door],
                East = [.. WindowsZ.Select(z => Opening.Window(z, 2.1f, 2.1f, 1.2f))],
                West = [.. WindowsZ[..4].Select(z => Opening.Window(z, 2.1f, 2.1f, 1.2f))],
            }
        );
        Arches();
        Ice();
        // The walls' local z points out of the room, so each chamber lies beyond its door;
        // negative z comes inward.
        Airlock(room.On(Wall.South, LaneX));
        Airlock(room.On(Wall.North, LaneX));
        Furnish(room);
        Illuminate();

        // The half turn makes the shutter's glowing ring, on its local -z side, face into the
        // room, as the exit's does without turning.
        Entrance = set.At(LaneX, DoorSill, -8.13f, yaw: 180).Shutter("PortonEntrada", DoorWidth, DoorHeight);
        Exit = set.At(LaneX, DoorSill, 8.13f).Shutter("PortonSalida", DoorWidth, DoorHeight);
        // The terminal's screen wall spans x -5 to -0.4 and so reaches past the west wall at -4.2;
        // this is the end where the west side has no fifth window.
        Terminal = set.At(-1.6f, 0, 5.3f).Checkpoint(() => texts.PasilloP1);
        Tiles = [.. TileSpots.Select((spot, index) => set.At(spot).Socket($"V{index + 1}"))];
        // Both columns are made at the origin, hidden, until placed on a tile. Their mirrors stand
        // 80 degrees apart, so a beam that meets both turns by twice that, 160 degrees: a heading
        // of 196.5 leaves column one at 263.5 and column two at 356.5, almost due north towards
        // the reader.
        FirstColumn = set.At(0, 0, 0, -MirrorYaw).Reflector("ColumnaUno", "1", CorridorFixtures.FirstColumn);
        SecondColumn = set.At(0, 0, 0, MirrorYaw).Reflector("ColumnaDos", "2", CorridorFixtures.SecondColumn);
        set.Build();
    }

    public Node Node => set.Node;
    public Node Entrance { get; }
    public Node Exit { get; }
    public IdentityTerminal Terminal { get; }
    public IReadOnlyList<DiezValdosa> Tiles { get; }
    public Node FirstColumn { get; }
    public Node SecondColumn { get; }

    /// <summary>A line that follows the walls and the vault at a distance, from the east foot over to the west one.</summary>
    private static Vector2[] Section(float inset)
    {
        // The inset comes off the sides and the crown alike: at 0.34 the half width is 3.86 and
        // the top 3.3 + 1.56 = 4.86, which is 0.34 below the full height.
        var (half, shoulder) = (Width / 2 - inset, Height - 1.9f);
        return
        [
            new(half, 0),
            new(half, 1.2f),
            .. Contour
                .Arc(1, 0, 180, 20)
                .Select(point => new Vector2(point.X * half, shoulder + point.Y * (1.9f - inset))),
            new(-half, 1.2f),
            new(-half, 0),
        ];
    }

    /// <summary>A dark surround for a door, against which Tom stands out. Returns the spot over the doorway.</summary>
    private static SetBuilder Portal(SetBuilder wall)
    {
        Vector2[] outline =
        [
            new(1.95f, 0),
            new(1.95f, 3.1f),
            new(1.25f, 3.8f),
            new(-1.25f, 3.8f),
            new(-1.95f, 3.1f),
            new(-1.95f, 0),
        ];
        // Runs from west to east, against the outline's direction, so that the two joined make one
        // closed band round the opening. At 2.4 by 2.5 it clears the 2.1 by 2.35 door.
        Vector2[] doorway =
        [
            new(-1.2f, 0),
            new(-1.2f, 2.1f),
            new(-0.8f, 2.5f),
            new(0.8f, 2.5f),
            new(1.2f, 2.1f),
            new(1.2f, 0),
        ];
        wall.Add(Surface.Hexagons.Tinted(Slate), Shape.Extrude([.. outline, .. doorway], 0.3f));
        wall.Casing(Shape.Extrude(outline.Band(0.12f), 0.44f, 0.04f));
        wall.Glow(White.Glow * 0.85f, Shape.Extrude(outline.Band(-0.035f), 0.33f, 0));
        // Halfway between the doorway's top at 2.5 and the surround's at 3.8, and half its 0.3
        // depth forward, for a sign on its face.
        return wall.At(0, 3.15f, -0.15f);
    }

    /// <summary>The chamber behind a door. It is dark and warm, where a white one would swallow Tom.</summary>
    private static void Airlock(SetBuilder wall)
    {
        var (inside, amber) = (wall.At(0, 0, 2), Color.Hex(0xFF9C40));
        // Flipped, so that its walls show from inside. Its underside lies at -0.1, below the floor
        // plane, and the plane is longer so that it reaches nearer the door.
        inside.Add(Surface.Hexagons.Tinted(Slate), Shape.Box(2.8f, 2.9f, 3.4f, 0).Flipped().At(0, 1.35f, 0));
        inside.Add(White.Floor, Shape.Plane(2.8f, 3.9f));
        Vector2[] hoop =
        [
            new(1.3f, 0),
            new(1.3f, 2.2f),
            new(0.9f, 2.6f),
            new(-0.9f, 2.6f),
            new(-1.3f, 2.2f),
            new(-1.3f, 0),
        ];
        inside.Glow(
            amber * 0.85f,
            Shape.Extrude(hoop.Band(0.05f), 0.07f, 0).At(0, 0, -1.1f).Repeated(4, new(0, 0, 0.9f))
        );
    }

    /// <summary>Pairs of white hoops, with a band of light in the groove between them.</summary>
    private void Arches()
    {
        var hoop = Shape.Extrude(Section(0.34f).Band(0.75f), 0.22f, 0.07f);
        var band = Shape.Extrude(Section(0.27f).Band(0.05f), 0.07f, 0);
        // Leaving out the last window gives four arches, at z -4.8, -1.6, 1.6 and 4.8.
        foreach (var z in WindowsZ[..^1].Select(z => z + 1.6f))
        {
            var arch = set.At(0, 0, z);
            // Each hoop is 0.22 deep, so the pair leaves a gap of 0.16 for the 0.07 band of light.
            arch.Casing(hoop.At(0, 0, -0.19f), hoop.At(0, 0, 0.19f));
            arch.Paint(Color.Hex(0x56647A), Shape.Extrude(Section(0.22f).Band(0.5f), 0.3f, 0));
            arch.Glow(White.Glow * 0.85f, band);
            arch.Paint(
                Signal,
                Shape
                    .Box(0.4f, 0.22f, 0.24f, 0.03f)
                    .At(Width / 2 - 0.15f, 0.62f, -0.19f)
                    .Paired()
                    .Repeated(2, new(0, 0, 0.38f))
            );
            arch.Paint(
                Color.Hex(0x56647A),
                Shape.Box(0.5f, 0.42f, 0.76f, 0.08f).At(Width / 2 - 0.18f, 0.2f, 0).Paired()
            );
            foreach (var point in Section(0.8f).Where((_, index) => index % 3 == 0))
                arch.At(point.X, point.Y).Wash(White.Glow, 0.35f, 1.8f);
        }
    }

    /// <summary>The crust of the moon, lit from within, behind both rows of windows.</summary>
    private void Ice()
    {
        foreach (var side in new[] { set.At(Width / 2, 0, 0, yaw: 90), set.At(-Width / 2, 0, 0, yaw: -90) })
        {
            var dice = side.Dice();
            // A lit backdrop behind the shards, which stand no deeper than 2.3. Both run past the
            // ends of the gallery.
            side.Add(Surface.LitIce, Shape.Quad(30, 12).Tiled(30, 12).At(0, 1, 2.6f).Tinted(Color.Hex(0x1858B8)));
            for (var x = -10.5f; x < 10.5f; x += 0.42f)
            {
                // The height is kept because the colour needs it too: the shard is sunk by 1.5, so
                // dividing by height - 1.5 gives about 0 at floor level and 1 at the tip. With
                // heights from 2.6 up, the divisor stays at 1.1 or more.
                var (height, depth) = (dice.Between(2.6f, 6), dice.Between(1.1f, 2.3f));
                var crystal = Crystals
                    .Shard(0.42f, height)
                    .At(0, -1.5f, 0)
                    .Turned(0, dice.Between(0, 72), dice.Between(-16, 16))
                    .Painted((point, normal) => Frosted(point.Y / (height - 1.5f), normal));
                side.Add(Surface.LitIce, crystal.At(x, 0, depth));
            }
            // Local x runs opposite ways along the two sides; the lamps still meet the windows
            // because WindowsZ is symmetrical about zero.
            foreach (var z in WindowsZ)
                side.At(z, 1.6f, -0.3f).Wash(Glacier, 1.3f, 3);
        }
    }

    /// <summary>
    /// Paler towards the tip and on faces turned up or to +x: an upward face at the tip mixes 0.55
    /// + 0.3 + 0.1 = 0.95, a sideways one along z at the floor only 0.1.
    /// </summary>
    private static Color Frosted(float rise, Vector3 normal) =>
        Maths.Lerp(Color.Hex(0x1460C8), Color.Hex(0xC0F0FF), 0.55f * rise + 0.35f * normal.X + 0.3f * normal.Y + 0.1f);

    private void Furnish(Interior room)
    {
        foreach (var z in new[] { -6.4f, -3.2f })
        {
            room.On(Wall.East, z).At(0, 0, -0.4f).Bench(2);
            room.On(Wall.West, z).At(0, 0, -0.4f).Bench(2);
        }
        // Vents go below the last three east windows, since benches stand at the first two.
        foreach (var z in WindowsZ[2..])
            room.On(Wall.East, z, 0.65f).Vent(1.6f, 0.34f);

        foreach (var suit in room.On(Wall.South, -2).Row(3, 1.25f))
            suit.SpaceSuit(Signal);
        room.On(Wall.South, -1.4f, 2.65f).Stencil("PLANITIA", 0.42f, Slate);
        Portal(room.On(Wall.South, LaneX)).Decal(Mark.Emblem, 0.85f, Color.White, glow: 1.5f);
        room.On(Wall.South, 3.6f, 1.3f).At(0, 0, -0.16f).Extinguisher();
        Portal(room.On(Wall.North, LaneX)).Stencil("B-01", 0.62f, Color.White, glow: 1.5f);
        room.On(Wall.North, -0.8f, 2).Screen(1.3f, Screens.Of(Readout.Plan, White.Glow, "PLANITIA"));
        room.On(Wall.North, 3.6f, 1.35f).At(0, 0, -0.16f).Keypad();

        // The lane from door to door, broken by the tiles.
        foreach (var (from, to) in new[] { (-7.6f, -1), (3.6f, 7.6f) })
            set.Accent(Shape.Plane(0.07f, to - from).At(1, 0.006f, 0).Paired().At(LaneX, 0, (from + to) / 2));
        foreach (var z in new[] { -6.2f, -4.2f, -2.2f })
            set.At(LaneX, 0, z).OnFloor().Decal(Mark.Chevrons, 0.8f, Color.Hex(0x56647A));
        // The ring lies at z 6, the spot where CorridorScene's Solve stands Tom to aim.
        set.At(LaneX, 0, 6).OnFloor().Decal(Mark.Ring, 1.5f, Signal);
    }

    private void Illuminate()
    {
        foreach (var z in WindowsZ)
        {
            var skylight = set.At(0, Height - 0.06f, z);
            skylight.Trim(Shape.Slab(Contour.Rounded(2.9f, 1.5f, 0.7f), 0.2f, 0.05f));
            // These panels only glow; the lamps below are placed separately, spread along the
            // gallery so that their ranges overlap.
            skylight.Glow(Color.Grey(0.66f), Shape.Slab(Contour.Rounded(2.5f, 1.1f, 0.52f), 0.03f, 0).At(0, -0.1f, 0));
        }
        set.At(1, 3.6f, -5).Light(Color.Hex(0xF0F0F0), 1.25f, 9);
        set.At(-0.5f, 3.8f, 0.4f).Light(Color.Hex(0xF0F0F0), 1.1f, 9);
        set.At(1.6f, 3.4f, 4.6f).Light(Color.Hex(0xFFE8D0), 1.25f, 8);
        // Taken near the middle of the tiles, where the mirror columns stand.
        set.At(0, 1.6f, 0.5f).Attach(new Node("Probe") { new ReflectionProbe() });
        set.Node.Add(White.Atmosphere(fogEnd: 90));
    }
}
