/*
 * Builds both end rooms into one shared set when constructed, then exposes the set's node, the
 * lift and the pose for the landing. Furnish makes either room from the spot of its duct's mouth,
 * with the room reaching back along negative z. The landing is turned by 180° so that it extends
 * the other way, and it alone gets a hole in the roof and a lift. The set is built last, once both
 * rooms and the lift have been placed in it.
 */
namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>The rooms at either end of the ducts: the air plant where Tom goes in, and the lift's landing.</summary>
public sealed class DuctRooms
{
    /// <summary>From Tom's feet to the point that he is carried by.</summary>
    public const float Waist = 1;

    private const float Length = 14;
    private const float LiftZ = 8.2f;

    /// <summary>How far the lift stands from the origin of its track, which points down.</summary>
    private const float TrackOffset = 111;

    private readonly SetBuilder set = new SetBuilder("Rooms") { Theme = DuctSet.Theme }.WithoutColliders();

    public DuctRooms()
    {
        var plant = set.Themed(
            DuctSet.Theme with
            {
                Glow = DuctNetwork.Amber,
                Key = Color.Hex(0x78B4F0),
                Fill = DuctNetwork.Amber,
            }
        );
        Furnish(plant.At(WayIn), DuctNetwork.Amber, []);
        var landing = set.Themed(
            DuctSet.Theme with
            {
                Glow = DuctNetwork.Green,
                Key = Color.Hex(0xFFD8A8),
                Fill = Color.Hex(0x50D0B0),
            }
        );
        // The hole is given from the room's middle, in the turned room's axes: 7 - 8.2 = -1.2.
        // That is the lift's place, 8.2 from the mouth and 1.2 beyond the middle.
        Furnish(landing.At(WayOut, yaw: 180), DuctNetwork.Green, [Opening.Well(0, Length / 2 - LiftZ, 1.5f)]);

        var foot = landing.At(WayOut).At(0, 0.12f, LiftZ);
        // The track starts 111 below the floor with its z axis pointing down, so going -111 along
        // it climbs back to the foot. The two offsets cancel and the lift stands on the landing,
        // while its node keeps its place relative to the track. Both must use the same constant.
        var car = foot.At(0, -TrackOffset).OnFloor().Part("Track").At(0, 0, -TrackOffset).Part("Salida");
        // Undoes the tilt of the track, so that y is up again for what is built on the deck.
        var deck = car.Turned(-90, 0, 0);
        deck.At(0, -0.11f).Dais(1.3f, 0.11f);
        // Two rails of 70° leave gaps of 80° and 140° in the circle.
        deck.Railing(Spline.Arc(1.2f, 235, 305, 3));
        deck.Railing(Spline.Arc(1.2f, 85, 155, 3));
        deck.Steel(Shape.Cylinder(0.3f, 5).At(0, -2.6f, 0));
        deck.At(0.8f, 2.2f, 1.6f).Light(Color.Hex(0xFFE0B8), 1.5f, 4.5f);
        foot.At(0, 5).LightShaft(5, 1.1f, 1.3f, DuctNetwork.Green, 0.07f);
        // Hangs on the foot and not on the car, so it stays when the lift moves; -0.12 takes back
        // the foot's rise and lays the ring on the floor.
        foot.At(0, -0.12f).OnFloor().Decal(Mark.Ring, 3.6f, DuctNetwork.Green, glow: 1.5f);
        Lift = car.Node;
        // The pose also belongs to the landing and not to the lift, at waist height above the
        // deck.
        LandingPose = foot.At(0, Waist, 0, yaw: 25).Attach(new Node("RotaFin"));
        set.Build();
    }

    /// <summary>The foot of the first duct's mouth.</summary>
    public static Vector3 WayIn => DuctNetwork.Start.Mouth with { Z = -18 };

    /// <summary>The foot of the last one's.</summary>
    public static Vector3 WayOut => DuctNetwork.Finish.Mouth;

    public Node Node => set.Node;
    public Node Lift { get; }
    public Node LandingPose { get; }

    /// <summary>Builds a room whose far wall has the duct's mouth at this spot.</summary>
    private static void Furnish(SetBuilder mouth, Color color, Opening[] roof)
    {
        // Set back by half its length, the room has its north wall in the plane of the mouth. The
        // gap there is the duct's bounding box: 2 * 1.15 = 2.3 wide, and 1.2 + 1.15 = 2.35 high.
        var room = mouth
            .At(0, 0, -Length / 2)
            .Room(
                new(9, 5.2f, Length)
                {
                    North = [Opening.Gap(0, 2.3f, 2.35f)],
                    Roof = roof,
                    Brightness = 0.9f,
                }
            );
        room.Dress(Wall.Sides);
        // The plate has the duct's eight-sided hole and hides the corners that the square gap
        // leaves open round it.
        mouth.Trim(
            Shape
                .Extrude(Contour.Chamfered(3.3f, 3.3f, 0.4f), 0.2f, 0.04f, DuctPieces.Outline)
                .At(0, DuctNetwork.Height, 0)
        );
        DuctPieces.Collar(mouth.At(0, 0, -0.1f), color);
        mouth.At(0, 1.4f, -1.2f).Light(color, 1.6f, 6);
        mouth.At(0, 3.4f, -0.2f).Sign("V-05", 1.6f, 0.45f, color);
        // The spots lie 3 to either side, clear of the plate, which reaches 1.65 from the middle.
        foreach (var spot in mouth.Row(2, 6))
        {
            spot.At(0, 2.5f, -0.1f).Fan(0.95f).Add(new Rota { ejeZ = 2.5f });
            spot.At(0, 0.8f, -0.05f).Vent(1.7f, 0.7f);
        }
        foreach (var side in new[] { -1, 1 })
        {
            mouth.Duct(0.6f, new(2.4f * side, 4.3f, 0), new(2.4f * side, 4.3f, -Length));
            mouth.FloorLine(color, new(1.1f * side, 0, -0.4f), new(1.1f * side, 0, -6));
        }
        mouth.At(0, 0, -2.2f).OnFloor().Decal(Mark.Chevrons, 1.4f, color);
        mouth.At(-3.7f, 0, -2.4f).Tank();
        mouth.At(-3.6f, 0, -4.8f, yaw: -90).Generator();
        mouth.At(3.4f, 0, -2.8f, yaw: 80).Cargo();
        mouth.Attach(Effect.Dust(new(0, 2, -5), new(7, 4, 9), 70, moteSize: 0.025f));
    }
}
