/*
 * Builds the whole office in its constructor, in the order shell, bays, terminals, close view,
 * lift, far door and name plate, and ends with Build on the shared builder. Positions are in the
 * room's own coordinates, with the lift at the origin and the bays stepping west by Pitch. The
 * private methods add to that one builder or to a shifted view of it. What has to move or change
 * later is kept in properties, which the scene hands to its scripts.
 */
namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>
/// A long office with its lamps out. The lift comes down at the origin, the terminals stand along the north wall under
/// slatted windows, and the far door is in the west.
/// </summary>
public sealed class ReportRoomSet
{
    public const float DoorWidth = 2.6f;

    private const float Height = 4.6f;
    private const float WestX = -24;
    private const float EastX = 6;
    private const float SouthZ = -3;
    private const float NorthZ = 11.6f;
    /// <summary>
    /// The west door, the line on the floor and the passage beyond take their depth from this
    /// value, so they stay in one row when it changes.
    /// </summary>
    private const float AisleZ = 8.45f;
    private const float TerminalZ = 10.2f;
    /// <summary>
    /// Terminals and bays share this step, which keeps a window above each terminal. A terminal is
    /// 2 * (1.03 + 0.07) = 2.2 wide, so 1.2 is left between neighbours.
    /// </summary>
    private const float Pitch = 3.4f;
    private const int Terminals = 6;

    private static readonly Color Moonlight = Color.Hex(0x78B4E8);
    private static readonly Theme Asleep = new()
    {
        Wall = Surface.Hull.Tinted(0x66787C),
        Ceiling = Surface.Clinical.Tinted(0x566468),
        Floor = Surface.Polished.Tinted(0x3C4A4E),
        Trim = Color.Hex(0x303C40),
        Casing = Color.Hex(0xA8B0A8),
        Accent = Color.Hex(0xB87830),
        Glow = Color.Hex(0x2C7478),
        Key = Moonlight,
        Fill = Color.Hex(0x28484C),
        Sky = Color.Hex(0x445660),
        Ground = Color.Hex(0x303C3E),
        Fog = Color.Hex(0x0A2018),
    };

    private readonly SetBuilder set = new("12-SalaReportes") { Theme = Asleep };

    public ReportRoomSet(Textos texts)
    {
        // The room is placed by its middle, (-9, 0, 4.3), so its openings are given relative to
        // that. The door lies at 8.45 - 4.3 = 4.15, and the well at (9, -4.3) comes out above the
        // origin, where the lift is.
        var middle = new Vector3((WestX + EastX) / 2, 0, (SouthZ + NorthZ) / 2);

        // A room brings ceiling panels in its main colour; here they are out.
        set.Themed(Asleep with { Key = Color.Black })
            .At(middle)
            .Room(
                new(EastX - WestX, Height, NorthZ - SouthZ)
                {
                    Corner = 0,
                    Bay = 0,
                    Brightness = 0,
                    West = [Opening.Door(AisleZ - middle.Z, DoorWidth, 2.9f)],
                    Roof = [Opening.Well(-middle.X, -middle.Z, 1.45f)],
                }
            );
        // Eight bays run from x 3.4 to -20.4. Those numbered -1 and 6 have no terminal and carry
        // the wall on past the row at both ends.
        for (var bay = -1; bay <= Terminals; bay++)
            Bay(set.At(-bay * Pitch, 0), bay);
        for (var index = 0; index < Terminals; index++)
            set.At(-index * Pitch, 0, TerminalZ).ReportTerminal(index + 1, () => texts.SalaRepP2);
        // Must stand where the terminal at index 0 stands, or the waking picture would not cover
        // its screen.
        CloseView = set.At(0, 0, TerminalZ).WakingView("CAM2");

        Lift = LiftWell();
        FarDoor = WayOut();
        // This x is that of bay 1's beam, -3.4 - 1.7 = -5.1. The plate's rods reach up to 3.45 +
        // 0.95 = 4.4, into the beam, whose underside is at 4.13.
        NamePlate(set.At(-5.1f, 3.45f, 6.9f, yaw: -90), () => texts.SalaRepP1);
        set.Node.Add(Air);
        set.Build();
    }

    public Node Node => set.Node;
    public Node Lift { get; }
    public Door FarDoor { get; }

    /// <summary>The camera before the first terminal, with that terminal's screen lit. It begins hidden.</summary>
    public Node CloseView { get; }
    public Atmosphere Air { get; } = Asleep.Atmosphere(fogEnd: 70);
    /// <summary>
    /// Kept as a property because the floor strip is built with this very material, so a script can
    /// light the strip by changing its emission. The initialiser runs before the constructor's
    /// body, so WayOut can already use it.
    /// </summary>
    public Material Line { get; } = new() { Color = Color.Hex(0x101816), Glow = 16 };

    /// <summary>A window whose blind is nearly shut, and the bars of light that it lets fall into the room.</summary>
    private static void Blind(SetBuilder wall)
    {
        // Six slats from -0.46 in steps of 0.185 end at 0.465, which centres them in the frame.
        // The five gaps between them begin at -0.37.
        const int Slats = 6;
        wall.Trim(Shape.Frame(Contour.Rectangle(2.3f, 1.1f), 0.1f, 0.24f));
        wall.Glow(Moonlight * 0.72f, Shape.Quad(2.3f, 1.1f).At(0, 0, -0.02f));
        wall.Trim(
            Shape.Box(2.3f, 0.1f, 0.03f, 0).Turned(25, 0, 0).At(0, -0.46f, -0.08f).Repeated(Slats, new(0, 0.185f, 0))
        );
        wall.At(0, 0, -0.7f).Wash(Moonlight, 2.4f, 3);
        wall.Attach(Effect.LightShaft(new(0, 0, -0.2f), new(0, -3.4f, -5.8f), 1.2f, 2, Moonlight, 0.1f));
        for (var gap = 0; gap < Slats - 1; gap++)
        {
            var top = -0.37f + gap * 0.185f;
            // Follows the light from a gap to the floor, going 1.7 out for each 1 down, close to
            // the slope of the shaft above. With the wall builder at 3.55, the lowest gap is at
            // 3.18, so its bar drops 3.16 and lands 5.4 into the room, 0.02 above the floor. The
            // builder's height must therefore be measured from the floor.
            var fall = new Vector3(0, -(wall.Position.Y + top - 0.02f), -(wall.Position.Y + top) * 1.7f);
            wall.At(0, top + fall.Y, fall.Z)
                .Add(Surface.Haze, Shape.Plane(2.3f, 0.17f, 3).Tinted(Moonlight.WithAlpha(0.09f)));
        }
    }

    /// <summary>One slice of the office, from the archive in the south to the window in the north.</summary>
    private void Bay(SetBuilder slice, int number)
    {
        // Half a step to the west, so beams, buttresses and columns fall between the terminals and
        // windows.
        var frame = slice.At(-Pitch / 2, 0);
        frame.Trim(Shape.Box(0.4f, 0.5f, NorthZ - SouthZ, 0.06f).At(0, Height - 0.22f, (NorthZ + SouthZ) / 2));
        Vector2[] buttress =
        [
            new(0, 0),
            new(0.5f, 0),
            new(0.5f, 2.9f),
            new(1.9f, Height - 0.3f),
            new(0, Height - 0.3f),
        ];
        frame.At(0, 0, NorthZ).Trim(Shape.Extrude(buttress, 0.44f, 0.06f).Turned(0, 90, 0));
        // The buttress is 0.5 deep up to a height of 2.9, so 0.51 sets the strip just off its
        // face.
        frame.At(0, 0, NorthZ - 0.51f).Glow(OfficeProps.Standby * 0.7f, Shape.Quad(0.04f, 1.1f).At(0, 2, 0));
        frame.At(0, 2, NorthZ - 0.9f).Wash(OfficeProps.Standby, 1, 1.6f);
        Blind(slice.At(0, 3.55f, NorthZ));
        slice.At(0, Height - 0.55f, 9.3f).Pipes(Pitch);
        slice.At(0, Height, 6.6f).DeadLamp();
        slice.At(0, 0, SouthZ).Archive(Pitch - 0.3f);
        // Bays -1 and 0 end here, which keeps columns and desks away from the lift at the origin.
        if (number < 1)
            return;
        frame.At(0, 0, 4.6f).Column(Height, 0.26f);
        // Of bays 1 to 6, this lights the desks in 1 and 4, while the moonlight below goes to 1, 3
        // and 5.
        slice.At(0, 0, 3.4f, yaw: 180).Workplace(isLit: number % 3 == 1);
        slice.At(-0.2f, 0, 0.4f).Workplace(isLit: false);
        if (number % 2 == 1)
            slice.At(-0.6f, 3, 8).Light(Moonlight, 1.5f, 7.5f);
    }

    private Node LiftWell()
    {
        set.Add(Surface.Hazard, Shape.Disc(1.62f, 1.4f).At(0, 0.006f, 0));
        // The guides leave the side at yaw 0 open, towards the terminals.
        foreach (var guide in new[] { 80f, 180, 280 }.Select(yaw => set.Around(1.55f, yaw)))
        {
            guide.Trim(Shape.Box(0.3f, Height, 0.22f, 0.05f).Standing());
            guide.Glow(
                OfficeProps.Standby * 0.8f,
                Shape.Quad(0.05f, 0.3f).At(0, 0.5f, -0.115f).Repeated(8, new(0, 0.5f, 0))
            );
        }
        set.At(0, Height).LightShaft(Height, 1.2f, 1.6f, Color.Hex(0xFFD8A0), 0.07f);
        set.At(0.6f, 3.4f, 1.6f).Light(Color.Hex(0xFFD0A0), 1.7f, 7);
        set.At(1.5f, 2.6f, 7.4f).Light(Color.Hex(0xC8DCE8), 1.7f, 6.5f);
        set.Attach(Effect.Dust(new(-2, 2, 7.5f), new(10, 3.5f, 5), color: Moonlight));
        set.At(3.6f, 0, -1.2f, yaw: 20).Cargo();
        foreach (var (x, z, sheets) in new[] { (-0.9f, 6.3f, 5), (-4.2f, 7.1f, 3), (-11, 7.4f, 4), (-19.5f, 7, 5) })
            set.At(x, 0, z, yaw: x * 40).Papers(sheets);
        set.At(-9.2f, 0, 9.3f, yaw: 140).Chair();
        set.At(2.1f, 0, 10.5f).PottedPlant(1.2f);
        // The car starts 2.6 above the floor, and the scene reads this node's position to place
        // Tom.
        return set.Themed(Asleep with { Glow = OfficeProps.Standby }).At(0, 2.6f, 0, yaw: 180).Lift(1.25f, "Ascensor");
    }

    /// <summary>The line, the door that it leads to, and the lit passage beyond.</summary>
    private Door WayOut()
    {
        // The line starts just short of the first terminal, whose lip reaches 10.2 - 0.7 = 9.5,
        // cuts the corner into the aisle and ends at x -30, inside the passage, which spans -31.3
        // to -24.3.
        Vector3[] way = [new(0, 0, 9.3f), new(0, 0, AisleZ + 0.4f), new(-0.4f, 0, AisleZ), new(WestX - 6, 0, AisleZ)];
        set.Steel(Shape.Sweep(Contour.Rectangle(0.2f, 0.012f), way).Tinted(0.5f));
        // Half as wide as the steel bed and twice as tall, so the lit strip stands out of it along
        // the same path.
        set.Add(Line, Shape.Sweep(Contour.Rectangle(0.1f, 0.024f), way));

        var green = Asleep with { Glow = Color.Hex(0x50FF90), Key = Color.Hex(0xC8FFD8), Fill = Color.Hex(0x50FF90) };
        set.Themed(green)
            .At(WestX - 3.8f, 0, AisleZ)
            .Room(
                new(7, 3.4f, 3.4f)
                {
                    Corner = 0,
                    Open = Wall.East,
                    Brightness = 2,
                }
            );
        // With this yaw, local x runs north along the wall and negative z points into the office:
        // the screen at -4.2 hangs at depth 4.25, south of the door.
        var wall = set.At(WestX, 0, AisleZ, yaw: -90);
        wall.At(0, 3.75f).Decal(Mark.Chevrons, 0.7f, green.Glow, glow: 2);
        wall.At(-4.2f, 2.4f).Screen(3.6f, Screens.Of(Readout.Plan, Asleep.Glow, "PLANITIA"));
        wall.At(-0.8f, 2.6f, -2.2f).Light(green.Key, 1.5f, 6);
        wall.At(2.4f, 0, -0.7f).PottedPlant(1.3f);
        // The width and the 2.9 height must match the opening cut in the west wall by the
        // constructor.
        return wall.SlidingDoor(DoorWidth, 2.9f, "puertaF", green.Glow);
    }

    private static void NamePlate(SetBuilder spot, Func<string> name)
    {
        spot.Dark(Shape.Extrude(Contour.Chamfered(3.2f, 0.56f, 0.1f), 0.1f));
        spot.Steel(
            Shape.Frame(Contour.Chamfered(3.2f, 0.56f, 0.1f), 0.025f, 0.13f),
            Shape.Cylinder(0.015f, 0.7f, 6).At(1.2f, 0.6f, 0).Paired()
        );
        spot.At(0, 0, -0.06f).Lettering(name, 0.3f, Color.Hex(0xA8E8E0), new(2.9f, 0.45f));
    }
}
