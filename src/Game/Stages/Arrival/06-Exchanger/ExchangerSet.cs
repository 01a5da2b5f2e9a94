namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>The weightless hall of the exchanger. The frames come up through its floor and leave through its roof.</summary>
public sealed class ExchangerSet
{
    public static readonly Color Lime = Color.Bytes(210, 255, 0);

    /// <summary>The hall is built a little askew, so that the frames are never seen edge on.</summary>
    private const float Skew = -24;
    private const float FloorY = -4.35f;
    private const float RoofY = 5;
    private const float Well = 4.1f;
    private const float WindowRadius = 3.9f;

    /// <summary>The hall's middle lies this far in front of the exchanger.</summary>
    private const float HallOffset = 3;
    private const float HallRadius = 11.5f;

    private static readonly Color Saturnshine = Color.Hex(0xFFC888);

    /// <summary>The colours of the large frame, the middle one and the small one.</summary>
    public static Color[] FrameColors => [.. Sizes.Select(size => size.Color)];

    /// <summary>Where the eye looks from, level, and its right hand.</summary>
    public static (Vector3 Toward, Vector3 Right) Viewer =>
        (Turn.Yaw(Skew) * Vector3.Back, Turn.Yaw(Skew) * Vector3.Right);

    private static readonly (float Radius, Color Color)[] Sizes =
    [
        (3.75f, Color.Hex(0xB4FF20)),
        (2.6f, Color.Hex(0x30E0FF)),
        (1.75f, Color.Hex(0xFF9A30)),
    ];

    private static readonly Theme Theme = Theme.Station with
    {
        Wall = Surface.Hexagons.Tinted(0x566470),
        Ceiling = Surface.Hull.Tinted(0x647070),
        Floor = Surface.Deck.Tinted(0x8894A0),
        Trim = Color.Hex(0x384446),
        Casing = Color.Hex(0xC4CEC8),
        Accent = Color.Hex(0x90B81C),
        Glow = Color.Hex(0xA8F028),
        Key = Color.Hex(0xD0F890),
        Fill = Color.Hex(0x50B8E0),
        Sky = Color.Hex(0x3C5066),
        Ground = Color.Hex(0x384838),
        Fog = Color.Hex(0x08161A),
    };

    private readonly SetBuilder set = new SetBuilder("06-SalaIngravida") { Theme = Theme }.WithoutColliders();

    public ExchangerSet()
    {
        var room = set.At(0, 0, 0, Skew);
        var floor = room.At(0, FloorY);
        var hall = floor
            .At(0, 0, -HallOffset)
            .Hall(
                new(HallRadius, RoofY - FloorY, 8)
                {
                    Dome = 0,
                    Brightness = 0,
                    Openings =
                    {
                        [0] = Opening.Porthole(0, WindowRadius, -FloorY),
                        [1] = SideWindow(1),
                        [7] = SideWindow(-1),
                    },
                    Floor = [Opening.Well(0, HallOffset, Well, shaft: 8)],
                }
            );
        Shutters = [Shutter(hall.On(0, -FloorY), 90), Shutter(hall.On(0, -FloorY), -90)];
        Iris = Roof(room.At(0, RoofY));
        var (fine, coarse) = (floor.Part("Aletas"), floor.Part("AletasBajas"));
        Furnish(room, floor, fine, coarse);
        var (stars, saturn, plainSaturn) = (Stars.Create(), SaturnMade("Saturno", 160), SaturnMade("SaturnoBajo", 40));
        Surroundings = new("Surroundings")
        {
            Theme.Atmosphere(70),
            stars,
            saturn,
            plainSaturn,
            Enceladus.Create(Turn.Yaw(Skew) * new Vector3(-0.125f, -0.06f, 1), 3.5f),
        };
        (Fine, Coarse) = ([fine.Node, stars.Child("FaintStars"), saturn], [coarse.Node, plainSaturn]);

        var platform = set.Part("OctaUnoP");
        ExchangerFrames.Core(platform);
        Platform = platform.Node;
        Frames = [.. Sizes.Select((size, index) => Frame(platform, room, index, size.Radius, size.Color))];
        set.Build();
    }

    /// <summary>Where the hall is seen from.</summary>
    public static Vector3 Eye => Turn.Yaw(Skew) * new Vector3(0, 3.1f, -11.6f);

    public Node Node => set.Node;
    public Node Platform { get; }
    public Octahedron[] Frames { get; }
    public Node[] Shutters { get; }
    public Node[] Iris { get; }

    /// <summary>The sky, and Saturn with its rings both finely and coarsely made.</summary>
    public Node Surroundings { get; }

    /// <summary>The parts drawn with more detail than low graphics can afford, the faint stars among them.</summary>
    public Node[] Fine { get; }

    /// <summary>What low graphics draw in their place.</summary>
    public Node[] Coarse { get; }

    private static Node SaturnMade(string name, int ringSides)
    {
        var saturn = Saturn.Create(Turn.Yaw(Skew) * new Vector3(0.56f, -0.1f, 1), 8, roll: 28, ringSides: ringSides);
        saturn.Name = name;
        return saturn;
    }

    /// <summary>It keeps to the outer end of its wall, clear of the open shutters behind it.</summary>
    private static Opening SideWindow(int side) => Opening.Window(1.4f * side, 4.8f, 5.2f, sill: 2.6f, panes: 2);

    /// <summary>Half of the window's cover. It opens by sinking along its own y, which lies across the wall.</summary>
    private static Node Shutter(SetBuilder window, float roll)
    {
        const float travel = WindowRadius + 0.4f;
        var leaf = window.At(0, 0, 0.5f).Turned(0, 0, roll).At(0, -travel).Part("Rail").At(0, travel).Part("Entry");
        leaf.Add(Surface.Ribbed.Tinted(0xC0CCD0), Shape.Box(2 * travel, travel, 0.2f).At(0, -travel / 2, 0));
        leaf.Add(Surface.Hazard, Shape.Box(2 * travel, 0.3f, 0.26f).At(0, -0.16f, 0));
        return leaf.Node;
    }

    private static Node[] Roof(SetBuilder roof)
    {
        roof.Add(Theme.Ceiling, Shape.Disc(16, Well, 32, 1.5f).Turned(180, 0, 0));
        roof.Trim(Shape.Ring(Well + 0.5f, Contour.Chamfered(1, 0.7f, 0.2f), 32));
        roof.Glow(Theme.Glow, Shape.Torus(Well + 0.5f, 0.05f, 48, 4).At(0, -0.36f, 0));
        roof.Shaft(Well, 8);
        foreach (var spot in roof.Circle(12, 0, 15))
            spot.Trim(Shape.Beam(new(0, -0.1f, Well + 0.9f), new(0, -0.1f, 14), 0.4f, 0.6f));

        // The leaves get unequal travels, which the scale of each one's rail evens out.
        Node Leaf(float scale, int index)
        {
            var rail = roof.At(0, 0.42f, 0, 120 * index).OnFloor().Scaled(scale).Part("Rail");
            var leaf = rail.Part("Sal");
            var plate = leaf.Scaled(1 / scale);
            plate.Add(Theme.Wall, Shape.Extrude(Contour.Sector(0.05f, Well + 0.2f, 30, 150), 0.12f));
            foreach (var angle in new[] { -59, 59 })
                plate.Turned(0, 0, angle).Glow(Theme.Glow * 0.7f, Shape.Box(0.05f, Well, 0.16f, 0).At(0, Well / 2, 0));
            return leaf.Node;
        }
        return [.. new[] { 1.9f, 2.6f, 3.5f }.Select(Leaf)];
    }

    private static void Furnish(SetBuilder room, SetBuilder floor, SetBuilder fine, SetBuilder coarse)
    {
        floor.Trim(Shape.Ring(Well + 0.55f, Contour.Chamfered(0.9f, 0.5f, 0.16f), 32));
        floor.Glow(Theme.Glow, Shape.Torus(Well + 0.12f, 0.05f, 48, 4).At(0, 0.16f, 0));
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var (x, z) in new[] { (4.9f * side, 6.2f), (10.2f * side, 0.4f) })
                Cooler(floor.At(x, 0, z), fine.At(x, 0, z), coarse.At(x, 0, z));
            floor.FloorLine(Theme.Glow, new(2.9f * side, 0, 4.2f), new(4.2f * side, 0, 5.4f));
            floor.FloorLine(Theme.Glow, new(5.1f * side, 0, 0.4f), new(9 * side, 0, 0.4f));
            floor.Pipe(0.2f, Theme.Accent, new(4.9f * side, 8.2f, 6.2f), new(10.2f * side, 8.2f, 0.4f));
            floor.At(6.5f * side, 1, 3).Wash(side > 0 ? Saturnshine : Theme.Fill, 2.2f, 5);
            room.At(6.3f * side, 0.5f, 2.6f).Light(side > 0 ? Saturnshine : Theme.Fill, 1.4f, 9);
        }
        room.At(0, -3.6f, -1).Light(Theme.Glow, 1.5f, 8.5f);
        room.At(-1, 2, -4.5f).Light(Color.Hex(0xE8F4FF), 1.9f, 11);
        room.Attach(Effect.Dust(Vector3.Zero, new(16, 8, 12), 130, Theme.Key));

        Adrift(room.At(3.6f, 3.3f, -1.5f), 0.6f).Crate(0.8f, Color.Hex(0xD87020));
        Adrift(room.At(-3.6f, 3.2f, -1.5f), 1).Toolbox();
        Adrift(room.At(-3.3f, -1.6f, -4), 0.55f).Barrel(Theme.Casing);
        GaugeMast(GaugeSpot(room));
    }

    /// <summary>A finned column with coolant glowing between its fins. The fins are made twice, rounder and plainer.</summary>
    private static void Cooler(SetBuilder foot, SetBuilder fine, SetBuilder coarse)
    {
        const float height = RoofY - FloorY;
        var socket = Shape.Lathe(
            [new(1.15f, 0), new(1.15f, 0.5f), new(0.85f, 0.9f), new(0.85f, 1.7f), new(0.4f, 1.9f)],
            14
        );
        foot.Trim(socket, socket.Turned(180, 0, 0).At(0, height, 0));
        foot.Glow(Theme.Glow * 0.5f, Shape.Cylinder(0.36f, height - 3, 10, 0).At(0, height / 2, 0));
        foreach (var (fins, sides) in new[] { (fine, 14), (coarse, 8) })
            fins.Steel(Shape.Cylinder(0.74f, 0.17f, sides, 0).At(0, 2.2f, 0).Repeated(14, new(0, 0.38f, 0)));
        foot.Casing(Shape.Box(0.16f, height - 3, 0.2f).At(0, height / 2, 0.76f).Around(3));
        foreach (var level in new[] { 0.6f, height / 2, height - 0.6f })
            foot.At(0, level).Wash(Theme.Glow, 1.5f, 3);
    }

    /// <summary>A spot for something that has come loose, and tumbles slowly.</summary>
    private static SetBuilder Adrift(SetBuilder spot, float size)
    {
        var thing = spot.Turned(30, 20, 60 * size).Scaled(size).Part("Adrift");
        thing.Node.Add(new Rota { ejeX = 0.1f / size, ejeZ = 0.1f });
        return thing;
    }

    private static SetBuilder GaugeSpot(SetBuilder room) => room.At(-6.5f, 0, -1.2f, yaw: -22);

    /// <summary>What carries the three gauges, from the floor to the roof.</summary>
    private static void GaugeMast(SetBuilder middle)
    {
        middle.Trim(Shape.Extrude(Contour.Chamfered(1.8f, 5.1f, 0.35f), 0.3f, 0.05f).At(0, -0.05f, 0.22f));
        middle.Glow(
            Theme.Glow * 0.5f,
            Shape.Frame(Contour.Chamfered(1.8f, 5.1f, 0.35f), 0.025f, 0.1f, 0).At(0, -0.05f, 0.12f)
        );
        middle.Truss(new(0, FloorY, 0.7f), new(0, RoofY, 0.7f), 0.7f);
        middle.At(0, FloorY, 0.7f).Dais(0.9f, 0.3f);
    }

    private static Octahedron Frame(SetBuilder platform, SetBuilder room, int index, float radius, Color color)
    {
        var frame = platform.Part($"Octa{index + 1}");
        ExchangerFrames.Frame(frame, radius, color);
        var beam = frame.Part("Lock", shown: false);
        ExchangerFrames.Lock(beam, radius, color);
        var lamp = ExchangerFrames.Gauge(GaugeSpot(room).At(0, 1.5f - 1.55f * index), 0.6f - 0.1f * index, color);
        return frame.Node.Add(new Octahedron { Marks = [beam.Node, lamp] });
    }
}
