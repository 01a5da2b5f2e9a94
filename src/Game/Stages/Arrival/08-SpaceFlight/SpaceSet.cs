namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>Open space: the station, the black hole on one side of it, and past it on the other the moon with its beacon.</summary>
public sealed class SpaceSet
{
    public const float MoonRadius = 200;

    /// <summary>The beacon camera leaves the station out, so that it never hides the beacon.</summary>
    public const int StationLayer = 10;

    public static readonly Vector3 HoleCentre = new(0, 0, -2000);
    public static readonly Vector3 Beacon = new(-150, 0, 300);
    public static readonly Vector3 MoonCentre = new(-420, -245, 650);

    private const float StationScale = 1.9f;

    private static readonly Vector3 ToSun = new(-0.22f, 0.26f, 1);

    /// <summary>Where the light seems to come from on the moon and the planet, which would otherwise be thin crescents.</summary>
    private static readonly Vector3 ToKeyLight = new(-0.85f, 0.5f, -0.3f);

    public SpaceSet()
    {
        Hole.Node.Add(new Looming());
        Node = new("Space")
        {
            Nave,
            Hole.Node,
            Faro,
            Saturno,
            Sol,
            Zones.Create(),
            Stars.Create(new(15, 40, -28), nebula: 1.3f),
            Moon(),
            TractorGate.Create(Beacon, MoonCentre + (Beacon - MoonCentre).Unit * MoonRadius, OchoArranca.StartPoint),
            new Node("Saturnshine", new(-1, 0.5f, -0.6f))
            {
                Light.Sun(Color.Hex(0xA8C0F0), 0.75f),
                new Atmosphere { Sky = Color.Hex(0x38445C), Ground = Color.Hex(0x4A3A2C) },
            }.LookAt(Vector3.Zero),
        };
    }

    public Node Node { get; }

    /// <summary>The station.</summary>
    public Node Nave { get; } = Hull();
    public BlackHole Hole { get; } = new(HoleCentre, 32, new(14, 0, 16));

    /// <summary>Saturn.</summary>
    public Node Saturno { get; } = Saturn.Create(new(0.2f, 0.08f, 1), degrees: 27, ToKeyLight, tilt: 12, roll: 24);
    public Node Sol { get; } = Sun.Create(ToSun, degrees: 36, light: 1.7f);

    /// <summary>The beacon's light, which the controller keeps the same size on the screen.</summary>
    public Node Faro { get; } =
        new("Baliza", Beacon)
        {
            Effect.Glow(default, 120, Looks.Cyan, 2),
            new Halo(Looks.Luminous(Sprites.Star, 8, Palette.Ice), 110),
        };

    private static Node Moon()
    {
        var moon = Enceladus.At(MoonCentre, MoonRadius, ToKeyLight + Vector3.Back * 0.6f);
        var ice = moon.Get<Model>();
        ice.Material = ice.Material with { Glow = 1.25f, Rim = Color.Hex(0x3C6CB0) };
        return moon;
    }

    private static Node Hull()
    {
        var hull = new Node("08-Nave", turn: new(-14, 222, 12), scale: StationScale)
        {
            new Station().Node.OnLayer(StationLayer),
            new BoxCollider(new Box(new(-2, -2, -28), new(2, 2, 3.5f))),
            new Node("Wings", new(0, 0, -19), new(-28, 0, 0)) { new BoxCollider(54, 11.5f, 0.6f) },
        };
        for (var bearing = 0; bearing < 360; bearing += 10)
            hull.Add(new SphereCollider(1.7f, new(13 * Maths.Sin(bearing), 13 * Maths.Cos(bearing), -8)));
        return hull;
    }

    /// <summary>Draws the hole larger from afar, where it would be a speck, and at its true size to one who falls in.</summary>
    private sealed class Looming : Script
    {
        protected override void LateFrame()
        {
            if (Camera.Main(World) is { } camera)
                Node.LocalScale = new(Maths.Lerp(1, 3.6f, Maths.Fraction(60, 1900, Node.DistanceTo(camera.Node))));
        }
    }
}
