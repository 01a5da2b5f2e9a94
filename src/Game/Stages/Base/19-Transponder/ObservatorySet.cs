namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>The telescope's open platform, among the dishes of the antenna field, with the ice and the sky round it.</summary>
public sealed class ObservatorySet
{
    /// <summary>The height of the platform.</summary>
    public const float Level = 3.4f;
    public const string VesselName = "Nave";

    /// <summary>How far from the vessel's middle a wave may pass and still be heard.</summary>
    public const float VesselDegrees = 1.5f;

    private const float VesselDistance = 1500;
    private const float Radius = 15;

    public static readonly Vector3 VesselAt = Towards(128, 35) * VesselDistance;

    private static readonly Vector3 ToSun = Towards(70, 16);

    private static readonly Theme Night = new()
    {
        Floor = Surface.Polished.Tinted(0x586080),
        Trim = Color.Hex(0x444A64),
        Casing = Color.Hex(0xE4E0D8),
        Accent = Color.Hex(0xC8402C),
        Glow = Color.Hex(0xFFB058),
        Key = Color.Hex(0xFFD8A8),
        Sky = Color.Hex(0x4C5884),
        Ground = Color.Hex(0x485880),
    };

    private readonly SetBuilder set = new SetBuilder("19-SalaAntenas") { Theme = Night }.WithoutColliders();

    public ObservatorySet()
    {
        Telescope = new(set);
        Platform(set.At(0, Level));
        Field();
        Node = new Node("Observatory") { set.Build(), Sky(), Ice() };
    }

    public Node Node { get; }
    public Telescope Telescope { get; }

    private static Vector3 Towards(float bearing, float elevation) =>
        Turn.Euler(-elevation, bearing, 0) * Vector3.Forward;

    private static Node Sky()
    {
        var vessel = Vessel.Create();
        (vessel.LocalScale, vessel.LocalAngles) = (new(27), new(10, 75, 35));
        return new Node("Sky")
        {
            new Atmosphere { Sky = Night.Sky, Ground = Night.Ground },
            Stars.Create(),
            Sun.Create(ToSun, degrees: 18, light: 1.1f),
            Saturn.Create(Towards(180, 25), degrees: 19, sun: Towards(60, 20)),
            new Node(VesselName, VesselAt)
            {
                new SphereCollider(VesselDistance * Maths.Sin(VesselDegrees)),
                vessel,
                Effect.Glow(VesselAt.Unit * 60, 170, Color.Hex(0xFF7040), 0.22f),
                new Node("Floodlight", VesselAt.Unit * -70)
                {
                    new Light { Intensity = 1.5f, Range = 200 },
                },
            },
        };
    }

    /// <summary>A plain that rises into ridges, with a few geysers on the skyline.</summary>
    private static Node Ice()
    {
        var ground = Shape.Parametric(
            150,
            40,
            (u, v) =>
            {
                var point = Spline.Around(14 + 520 * v * v, 360 * u);
                var ridges = 1 - MathF.Abs(2 * Noise.Layered(point.X / 90 + 20, point.Z / 90 + 20, 4) - 1);
                return point with { Y = ridges * ridges * ridges * 62 * Maths.Fraction(70, 380, point.Length()) };
            }
        );
        return new Node("Ice")
        {
            ground.Tiled(90, 40).Painted(Moonlit).ToModel(Surface.LitIce),
            Effect.Geyser(Spline.Around(210, 243), 110),
            Effect.Geyser(Spline.Around(260, 20), 120),
        };
    }

    /// <summary>Deep blue in the shade, rose where the low sun strikes, and paler with distance.</summary>
    private static Color Moonlit(Vector3 point, Vector3 normal)
    {
        var lit = Maths.Lerp(Color.Hex(0x303450), Color.Hex(0xF0C8B0), 1.7f * Vector3.Dot(normal, ToSun) - 0.25f);
        return Maths.Lerp(lit, Color.Hex(0x6C6C8C), point.Length() / 1100);
    }

    private static void Platform(SetBuilder deck)
    {
        deck.Add(Night.Floor, Shape.Disc(Radius, 1.1f, 48, 0.9f));
        deck.Trim(Shape.Lathe([new(Radius + 2, -Level), new(Radius + 0.3f, 0), new(Radius, 0)], 48));
        deck.Dark(Shape.Cylinder(1.12f, 0.02f).At(0, -0.1f, 0));
        deck.Add(Surface.Hazard, Shape.Ring(4.9f, Contour.Rectangle(0.4f, 0.02f)));
        deck.Glow(Night.Glow, Shape.Ring(5.4f, Contour.Rectangle(0.06f, 0.02f)));
        deck.Glow(Night.Glow * 0.8f, Shape.Box(0.05f, 0.02f, 0.8f, 0).At(0, 0, 6.1f).Around(36));
        deck.Railing(Spline.Arc(Radius - 0.2f, 0, 360, 48));
        foreach (var lamp in deck.At(0, 1.4f).Circle(3, 6, 20))
            lamp.Light(Night.Glow, 1.6f, 9);

        // The leaves of the dome, folded back round the rim.
        Vector2[] leaf =
        [
            new(-2.6f, 0),
            new(2.6f, 0),
            new(2.1f, 2.2f),
            new(0.5f, 4.2f),
            new(-0.5f, 4.2f),
            new(-2.1f, 2.2f),
        ];
        foreach (var (index, hinge) in deck.Circle(14, Radius + 0.3f).Index())
        {
            var petal = hinge.Turned(52, 0, 0);
            petal.Add(Surface.Hull.Tinted(0xB8C0D4), Shape.Extrude(leaf, 0.2f, 0.05f));
            petal.Accent(Shape.Frame(leaf.Inset(0.12f), 0.18f, 0.3f));
            hinge.Glow(Night.Glow, Shape.Box(3, 0.06f, 0.06f, 0).At(0, 0.25f, -0.25f));
            hinge.At(0, 1, -0.8f).Wash(Night.Glow, 1.3f, 4.5f);
            var spot = hinge.At(0, 0, -1.8f);
            if (index % 4 == 0)
                spot.Generator();
            else if (index % 4 == 3)
                spot.Console(2.4f);
            else if (index % 4 == 1)
                spot.Cargo();
        }
    }

    private void Field()
    {
        var dice = new Dice(19);
        for (var bearing = 12; bearing < 360; bearing += 31)
        {
            var foot = set.At(Spline.Around(dice.Between(42, 75), bearing), yaw: 140);
            foot.Casing(Shape.Lathe([new(2.4f, 0), new(1, 2), new(0.6f, 7.5f), new(0, 8)], 10));
            foot.Glow(Night.Glow, Shape.Torus(0.95f, 0.08f, 10, 4).At(0, 3, 0));
            var dish = foot.At(0, 7.8f).Turned(dice.Between(35, 55), dice.Between(-100, -40), 0);
            dish.Reflector(4.2f, Surface.Paint, Surface.DarkMetal);
            dish.Glow(Color.Hex(0xFF4030), Shape.Sphere(0.22f, 6).At(0, 3.8f, 0));
        }
    }
}
