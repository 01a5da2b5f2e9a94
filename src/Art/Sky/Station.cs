using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>
/// The orbital station, without colliders. Its spindle runs along z, from the tail at -28 to the port's lip at 3.5;
/// the torus (radius 13) turns at -8, and the wings reach 27 to each side at -19. It needs a sun light in the scene.
/// </summary>
public sealed class Station
{
    /// <summary>The z of the port's lip, whose radius is 0.34 within and 0.43 without. The face round it is at 3.2.</summary>
    public const float PortLip = 3.5f;

    /// <param name="turn">Euler angles.</param>
    public Station(Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        Torus = StationPieces.Torus.Instance("Torus");
        Torus.Add(new Wheeling());
        Port = StationPieces.Port.Instance("Port");
        Clamps =
        [
            .. Enumerable.Range(0, 3).Select(i => StationPieces.Clamp.Instance($"Cierre{i + 1}", new(0, 0, 120 * i))),
        ];
        RedLamps =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ => new Material
                {
                    Color = Color.Hex(0x401010),
                    Emission = Color.Red * 2,
                    Glow = 2,
                    Fogged = false,
                }),
        ];
        PositionLights = new("LuxPosicion")
        {
            Beacon(new(StationPieces.WingSpan, 0, StationPieces.WingLevel), 3, Color.Hex(0x50FF90)),
            Beacon(new(-StationPieces.WingSpan, 0, StationPieces.WingLevel), 3, Color.Hex(0xFF4030)),
            Beacon(new(1, 0, -31), 2, Color.White),
            Enumerable
                .Range(0, 6)
                .Select(i => Beacon(Turn.Euler(0, 0, 60 * i) * new Vector3(0, 1.5f, 3.15f), 0.5f, Plating.Cyan)),
        };
        DockingLight = new("FocoAtraque", new(0.5f, 0.9f, 5.2f), shown: false)
        {
            Light.Point(Color.Hex(0xDCEEFF), 0.9f, range: 7 * scale),
        };
        Node = new("Station", at, turn, scale)
        {
            StationPieces.Spindle.Instance("Spindle"),
            Torus,
            Port,
            Clamps,
            PositionLights,
            DockingLight,
        };
        var bulb = Shapes.Shape.Sphere(0.05f, 10).ToMesh();
        for (var i = 0; i < RedLamps.Count; i++)
            Node.Add(
                new Node($"Rojo{i + 1}", Turn.Euler(0, 0, 60 + 120 * i) * new Vector3(0, 0.54f, 3.22f))
                {
                    new Model(bulb, RedLamps[i]),
                }
            );
    }

    public Node Node { get; }
    public Node Torus { get; }
    public Node Port { get; }

    /// <summary>"Cierre1" to "Cierre3". Each is closed at a local position of zero, and opens along its own up axis.</summary>
    public IReadOnlyList<Node> Clamps { get; }

    /// <summary>The three red lamps round the port, to be blinked by their emission.</summary>
    public IReadOnlyList<Material> RedLamps { get; }

    /// <summary>The beacons on the wing tips, the tail and round the port.</summary>
    public Node PositionLights { get; }

    /// <summary>A floodlight on the port, hidden at first.</summary>
    public Node DockingLight { get; }

    private static Node Beacon(Vector3 at, float size, Color color) =>
        new("Beacon", at)
        {
            new Halo(Looks.Luminous(Sprites.Star, 3, color) with { Fogged = false }, size) { Lift = 0.4f },
        };

    private sealed class Wheeling : Script
    {
        private const float DegreesASecond = 4;

        protected override void Frame() => Node.Rotate(0, 0, DegreesASecond * Clock.FrameTime);
    }
}
