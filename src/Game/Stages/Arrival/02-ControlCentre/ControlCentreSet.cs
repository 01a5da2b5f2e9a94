/*
 * Lays out the room through one SetBuilder, whose node is the root that the scene adds. The
 * constructor makes the hall first, since the door, sign and racks are placed from its sides, and
 * calls set.Build once the builder's parts are in; the black hole and the sky then join the node
 * directly. The lamp materials, the display and the air are kept in fields because Darken later
 * changes the room through them, without rebuilding it.
 */
namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>The control centre under its glass dome: two walls of lamps, the anomaly's image between them, and the console.</summary>
public sealed class ControlCentreSet
{
    public const float DoorZ = -Radius;

    private const float Radius = 6.5f;
    private const float LiftZ = -4.8f;
    private const int DoorSide = 4;

    private static readonly Color Ember = Color.Hex(0xFFA050);

    private static readonly Theme Look = Theme.Station with
    {
        Wall = Surface.Hull.Tinted(0x7C849C),
        Ceiling = Surface.Pane,
        Floor = Surface.Polished.Tinted(0x3A3E52),
        Trim = Color.Hex(0x3E4458),
        Casing = Color.Hex(0xAAB2C4),
        Accent = Color.Hex(0x7E5CC8),
        Glow = Color.Hex(0x9C8CFF),
        Key = Color.Hex(0xC8D4FF),
        Fill = Color.Hex(0x8E78E8),
        Sky = Color.Hex(0x464868),
        Ground = Color.Hex(0x343046),
        Fog = Color.Hex(0x100C22),
    };

    private static readonly Material Pattern = Signs.Painted(
        400,
        400,
        canvas =>
        {
            canvas.Clear(Color.Hex(0x060A14));
            // The outer panels are centred 2 * 74 = 148 from the middle and are 62 wide, so the
            // picture spans about 21 to 379 of the 400. A pitch above about 82 would cut them off.
            AccessCode.Draw(canvas, new(200, 200), 74);
        },
        glow: 1.1f
    );

    private static readonly Material Granted = Signs.Painted(
        400,
        400,
        canvas =>
        {
            canvas.Clear(Color.Hex(0x04140E));
            canvas.Circle(200, 200, 150, Palette.Success, 14);
            canvas.Lines([new(122, 206), new(180, 264), new(282, 146)], Palette.Success, 30);
        },
        glow: 2
    );

    private readonly SetBuilder set = new("02-Sala") { Theme = Look };

    /// <summary>The red lamps.</summary>
    private readonly Material Rojo = Surface.Lamp(AccessCode.rouge);

    /// <summary>The blue lamps.</summary>
    private readonly Material azul = Surface.Lamp(AccessCode.azur, glow: 2);
    /// <summary>
    /// Darken scales these colours in place, to 0.7 of what they are at the time, so a second call
    /// would leave 0.49.
    /// </summary>
    private readonly Atmosphere air = Look.Atmosphere();
    private readonly Node wayDown;
    /// <summary>
    /// A copy, because Darken overwrites its map and glow. Pattern is static, so changing it
    /// instead would make the next room open with the code already accepted.
    /// </summary>
    private readonly Material display = Pattern with { };

    public ControlCentreSet()
    {
        var hall = set.Hall(
            new(Radius, 3.7f, 8)
            {
                Dome = 5.2f,
                Brightness = 0,
                Openings = { [DoorSide] = Opening.Door(0, 2.9f, 2.8f, passage: 2.8f) },
                Floor = [Opening.Well(0, LiftZ, 1.15f, shaft: 8)],
            }
        );
        // The door's 2.9 by 2.8 repeats the opening cut in the hall above, so the two must change
        // together.
        Door = hall.On(DoorSide)
            .Themed(Look with { Casing = Color.Hex(0x4C5268) })
            .SlidingDoor(2.9f, 2.8f, "Pascensor");
        hall.On(DoorSide, 3.3f).Sign(Lore.Station.ToUpperInvariant(), 1.3f, 0.26f, Look.Key);
        foreach (var side in new[] { 2, 6 })
        foreach (var spot in hall.On(side).Row(4, 0.9f))
            spot.Rack(2.6f);
        // The lift shares LiftZ with the well in the floor, and its 1.05 against the well's 1.15
        // leaves a gap of 0.1.
        Lift = set.At(0, 0, LiftZ).Lift(1.05f, "Ascensor", railed: false);
        wayDown = WayDown(set.At(0, 0, LiftZ).Part("WayDown", shown: false));
        set.At(0, 2.4f, -3.4f).Light(Color.Hex(0xFFE6C8), 1.1f, 3.6f);
        set.At(0, 2.4f, DoorZ - 0.7f).Light(Color.Hex(0xFFD0A0), 1.8f, 3);

        var paneles = set.Part("Paneles");
        Walls =
        [
            LampWall.Build(paneles.At(-3.95f, 0, -2.5f, yaw: 216), "02-PD", AccessCode.rouge, Rojo),
            LampWall.Build(paneles.At(3.95f, 0, -2.5f, yaw: 144), "02-PI", AccessCode.azur, azul),
        ];
        Projector(set.At(0, 0, -1.6f));
        Console(set.At(0, 0.05f, 1.75f, yaw: 180));
        // Each post takes the lamp material of the wall on its own side: -1 stands at x = -2.9
        // with yaw 210 and the red, 1 at x = 2.9 with yaw 150 and the blue.
        foreach (var side in new[] { -1, 1 })
            Post(set.At(side * 2.9f, 0, 0.2f, yaw: 180 - side * 30), side > 0 ? azul : Rojo);
        set.Build();
        Node.Add(Agujero.Node);
        Node.Add(new Node("Sky") { air, Stars.Create(new(10, 150, 35)) });
    }

    public Node Node => set.Node;
    public Door Door { get; }
    public Node Lift { get; }

    /// <summary>The red wall, then the blue one.</summary>
    public IReadOnlyList<LampWall> Walls { get; }

    /// <summary>The black hole.</summary>
    public BlackHole Agujero { get; } = new(new(0, 4.3f, -1.6f), 0.42f, new(31, 0, -16));

    /// <summary>Shows the code accepted, and leaves the room to the light of the anomaly and the walls.</summary>
    public void Darken()
    {
        (display.Map, display.Glow, wayDown.Shown) = (Granted.Map, Granted.Glow, true);
        // These materials belong to this room alone, so they can be blackened in place, and
        // whatever wears them, such as the lines on the floor, goes dark with them.
        foreach (var lamp in new[] { Rojo, azul })
            lamp.Color = lamp.Emission = Color.Black;
        // Neon is held by Surface and not by this room, so the models that wear it are switched
        // off and the material itself is left as it is.
        foreach (var model in Node.Components.OfType<Model>().Where(model => model.Material == Surface.Neon))
            model.Enabled = false;
        (air.Sky, air.Ground) = (air.Sky * 0.7f, air.Ground * 0.7f);
    }

    /// <summary>The green lamps that come on round the lift and down its shaft.</summary>
    private static Node WayDown(SetBuilder spot)
    {
        // Twelve copies stand 30 degrees apart, so an arc of 20 leaves a gap of 10 between dashes.
        // At 1.45 they lie on the floor outside the well.
        var dashes = Shape.Torus(1.45f, 0.014f, 4, 4, 0, 20).Around(12);
        // The rings, at 1.12, fit just inside the well's 1.15. Six of them 0.7 apart reach from
        // 0.05 to 3.55 below the floor, in a shaft of 8.
        spot.Glow(
            Palette.Success * 0.7f,
            dashes,
            Shape.Torus(1.12f, 0.014f, 32, 4).At(0, -0.05f, 0).Repeated(6, Vector3.Down * 0.7f)
        );
        spot.At(0, 1.2f, 0.7f).Light(Palette.Success, 1.5f, 4.5f);
        return spot.Node;
    }

    /// <summary>The rings let into the floor, which the image rises from.</summary>
    private static void Projector(SetBuilder spot)
    {
        spot.Trim(Shape.Ring(1.3f, Contour.Chamfered(0.3f, 0.14f, 0.05f)));
        // The turn comes before the copying, so the eight blocks sit at 22.5, 67.5 and so on,
        // midway between the multiples of 45 degrees.
        spot.Steel(Shape.Box(0.2f, 0.2f, 0.5f, 0.05f).At(0, 0.02f, 1.3f).Turned(0, 22.5f, 0).Around(8));
        spot.Glow(Ember, Shape.Torus(1.1f, 0.014f, 48, 4), Shape.Torus(0.7f, 0.01f, 6, 4, 0, 40).Around(6));
        spot.Glow(Look.Glow * 0.7f, Shape.Torus(1.7f, 0.01f, 8, 4, 5, 40).Around(8));
        spot.Wash(Ember, 0.8f, 2.4f);
        spot.At(0, 3.7f, 0.6f).Light(Ember, 1.3f, 7);
    }

    /// <summary>The desk that shows the pattern, between two lesser displays.</summary>
    private void Console(SetBuilder spot)
    {
        spot.Trim(Shape.Box(0.9f, 1.1f, 0.4f, 0.08f).Standing().At(0, 0, 0.1f));
        var face = spot.At(0, 1.38f, 0.1f).Turned(24, 0, 0);
        face.Trim(Shape.Extrude(Contour.Chamfered(0.92f, 0.88f, 0.09f), 0.12f, 0.025f).At(0, 0, 0.06f));
        face.Picture(display, 0.7f, 0.7f);
        face.Glow(Palette.Amber * 0.8f, Shape.Frame(Contour.Chamfered(0.76f, 0.76f, 0.03f), 0.008f, 0.02f, 0));
        foreach (var (side, readout) in new[] { (-1, Readout.Orbit), (1, Readout.Waves) })
        {
            // The whole console is turned by 180, so side -1, with the orbit readout, ends up at x
            // = 0.9 in the room.
            var wing = spot.At(side * 0.9f, 1.13f, -0.03f, yaw: side * 16).Turned(38, 0, 0);
            wing.Casing(Shape.Extrude(Contour.Chamfered(0.9f, 0.56f, 0.08f), 0.1f, 0.025f).At(0, 0, 0.06f));
            wing.Screen(0.62f, Screens.Of(readout, Look.Glow));
        }
        spot.At(0, 2, -0.9f).Light(Look.Key, 0.7f, 3);
    }

    /// <summary>An operator's deserted seat, and the line that runs from the console to the wall before it.</summary>
    private static void Post(SetBuilder spot, Material line)
    {
        spot.At(0, 0, 0, yaw: 25).Chair(Look.Accent);
        // The chair alone has the extra yaw of 25, and the line keeps the spot's own heading.
        // Being 3.4 long about z = 0.5, it runs from -1.2 to 2.2 along it.
        spot.Add(line, Shape.Box(0.02f, 0.01f, 3.4f, 0).At(0.9f, 0, 0.5f).Paired());
    }
}
