namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>
/// The instrument: a fork that turns on the floor, and between its arms a glass cabin that tilts, with a barrel on one
/// hand and a dish on the other. At rest it looks along +z.
/// </summary>
public sealed partial class Telescope
{
    /// <summary>How far above the lift's origin Tom stands.</summary>
    public const float DeckHeight = 3.48f;

    public static readonly Vector3 Muzzle = new(-4.5f, 0, 5.6f);
    public static readonly Vector3 ExtractorHome = new(0, 0.74f, -2.8f);
    public static readonly Vector3 ExtractorOut = new(0, 0.74f, -1.49f);

    private const float AxisHeight = 10.9f;
    private const float CabinRadius = 2.2f;
    private const float CabinFloor = 6.3f + DeckHeight - AxisHeight;

    private static readonly Color Signal = Color.Hex(0x50E8FF);
    private static readonly Material Copper = Surface.Metal.Tinted(0xE89858);
    private static readonly Material Shell = Surface.Clinical.Tinted(0xF0ECE4);

    private readonly Node ram;

    public Telescope(SetBuilder set)
    {
        var lift = set.Part("Ascensor");
        lift.At(0, DeckHeight - 0.12f).Dais(1.05f);
        ram = lift.At(0, DeckHeight).Part("Ram").Add(Surface.Chrome, Shape.Cylinder(0.3f, 7, 16).At(0, -3.62f, 0)).Node;
        Ascensor = lift.Node;

        var gimbal = set.Part("Giroscopio");
        Fork(gimbal);
        Giroscopio = gimbal.Node;

        var cabin = gimbal.At(0, AxisHeight).Part("Cristal");
        Cabin(cabin);
        Barrel(cabin.At(Muzzle.X, 0).Turned(90, 0, 0));
        Ondas = Dish(cabin.At(5.9f, 0, 0.5f));
        Compuerta = Hatch(cabin);
        KeyCall = Desk(cabin.At(0, CabinFloor));
        Extractor = Arm(cabin.At(ExtractorHome).Part("Extractor")).Add(new EasedMove());
        Cristal = cabin.Node;
    }

    /// <summary>The lift.</summary>
    public Node Ascensor { get; }

    /// <summary>The gimbal.</summary>
    public Node Giroscopio { get; }

    /// <summary>The cabin, with all that tilts.</summary>
    public Node Cristal { get; }

    /// <summary>The hatch in the cabin's roof.</summary>
    public Node Compuerta { get; }

    /// <summary>The arm that fits the jetpack.</summary>
    public EasedMove Extractor { get; }

    /// <summary>The waves that leave the dish.</summary>
    public Emitter Ondas { get; }

    /// <summary>The picture of the key that the dead desk asks for.</summary>
    public Node KeyCall { get; }

    /// <summary>The cabin's screens.</summary>
    public Material Pantallas { get; } =
        new()
        {
            Color = Color.Grey(0.06f),
            Gloss = 0.3f,
            Glow = 1.8f,
            EmissionMap = Screens.Of(Readout.Radar, Signal).Map,
        };

    /// <summary>The lamps all over the instrument.</summary>
    private Material Telescopio { get; } = new() { Color = Color.Grey(0.2f), Glow = 4 };

    public void SwitchOn() => Telescopio.Emission = Signal;

    /// <summary>The lift's deck locks into the cabin as its floor, and the ram drops away.</summary>
    public void StowLift()
    {
        ram.Shown = false;
        (Ascensor.LocalScale, Ascensor.Position) = (new(0.9f, 0.713f, 0.9f), new(0, 7.3f, 0));
        Ascensor.MoveUnder(Cristal);
    }

    /// <summary>Hangs a jetpack on the extractor, so that it will meet a back that is so far from its owner's feet.</summary>
    public Node Load(Node jetpack, Vector3 back)
    {
        jetpack.LocalPosition = back + Vector3.Up * CabinFloor - ExtractorOut;
        return Extractor.Node.Add(jetpack);
    }

    private void Fork(SetBuilder gimbal)
    {
        var foot = gimbal.At(0, ObservatorySet.Level);
        foot.Add(Copper, Shape.Slab(Contour.Gear(4.1f, 4.35f, 40), 0.3f, 0, Contour.Circle(2.6f)).At(0, 0.3f, 0));
        foot.Casing(Shape.Ring(3.2f, Contour.Chamfered(1.3f, 0.5f, 0.15f)).At(0, 0.65f, 0));
        foot.Add(Telescopio, Shape.Torus(3.86f, 0.03f, 48, 5).At(0, 0.65f, 0));

        var top = AxisHeight - ObservatorySet.Level;
        Vector2[] side =
        [
            new(-1.9f, 0.7f),
            new(1.9f, 0.7f),
            new(0.95f, 3.2f),
            new(0.7f, top),
            new(-0.7f, top),
            new(-0.95f, 3.2f),
        ];
        Vector2[] slot =
        [
            new(-0.9f, 1.4f),
            new(0.9f, 1.4f),
            new(0.35f, 3.2f),
            new(0.2f, 5.4f),
            new(-0.2f, 5.4f),
            new(-0.35f, 3.2f),
        ];
        foreach (var yaw in (float[])[90, -90])
        {
            var arm = foot.Around(3, yaw);
            arm.Add(Shell, Shape.Extrude(side, 0.6f, 0.1f, slot));
            arm.Accent(Shape.Frame(slot.Inset(0.03f), 0.13f, 0.68f));
            arm.Add(Telescopio, Shape.Box(0.05f, 2.6f, 0.64f, 0).At(0.6f, 4.7f, 0).Paired());
            var bearing = arm.At(0, top).Turned(90, 0, 0);
            bearing.Trim(Shape.Cylinder(0.95f, 0.8f, 28, 0.1f));
            bearing.Add(Copper, Shape.Slab(Contour.Gear(1.15f, 1.3f, 28), 0.2f, 0), Shape.Cylinder(0.38f, 1.9f));
        }
    }

    /// <summary>Modelled standing, with its mouth up.</summary>
    private void Barrel(SetBuilder barrel)
    {
        barrel.Add(
            Shell,
            Shape.Lathe(
                [new(0, -3), new(0.5f, -3), new(0.8f, -2.3f), new(0.8f, 1.6f), new(0.92f, 1.8f), new(0.92f, 4.4f)],
                28
            )
        );
        barrel.Accent(Shape.Lathe([new(0.92f, 4.3f), new(1.08f, 4.4f), new(1.08f, 5.5f), new(0.96f, 5.5f)], 28));
        barrel.Dark(Shape.Lathe([new(0.96f, 5.5f), new(0.9f, 5)], 28));
        barrel.Add(Surface.Chrome.Tinted(0x4060D8), Shape.Dome(0.92f, 24).Scaled(1, 0.3f, 1).At(0, 5, 0));
        barrel.Add(
            Copper,
            Shape.Ring(0.86f, Contour.Chamfered(0.2f, 0.3f, 0.05f), 28).At(0, -2, 0).Repeated(3, new(0, 1.5f, 0))
        );
        barrel.Add(Telescopio, Shape.Torus(0.94f, 0.03f, 28, 5).At(0, 3.6f, 0).Repeated(3, new(0, 0.2f, 0)));
        barrel.Add(Telescopio, Shape.Torus(0.93f, 0.025f, 28, 5).At(0, 5.3f, 0));
        barrel.Trim(Shape.Cylinder(0.2f, 3, 12).At(0, 2.2f, -1.25f), Shape.Box(0.1f, 1.8f, 0.5f).At(0, 2.2f, -1));
    }

    /// <summary>A ribbed bowl of radius 1 that opens upward, with its feed on three struts.</summary>
    private static void Reflector(SetBuilder dish)
    {
        Vector2[] bowl = [.. Enumerable.Range(0, 7).Select(step => new Vector2(step / 6f, step * step / 100f))];
        dish.Add(Shell, Shape.Lathe(bowl, 36).TwoSided());
        dish.Add(
            Copper,
            Shape.Tube(bowl.Upright(0), 0.012f, 4).Around(12),
            Shape.Torus(1, 0.022f, 36, 4).At(0, 0.36f, 0),
            Shape.Rod(new(0, 0.25f, 0.82f), new(0, 0.8f, 0), 0.012f, 5).Around(3),
            Shape.Cone(0.08f, 0.14f, 0.04f, 8, 0).At(0, 0.8f, 0)
        );
    }

    private Emitter Dish(SetBuilder hub)
    {
        hub.Trim(Shape.Beam(new(-2.4f, 0, -0.5f), new(0, 0, -0.5f), 0.6f, 0.6f, 0.08f));
        var dish = hub.At(0, 0, 0.3f).Turned(90, 0, 0);
        dish.Trim(Shape.Cylinder(0.55f, 1.8f, 16, 0.1f).At(0, -0.9f, 0));
        Reflector(dish.Scaled(2.6f));
        dish.Add(Telescopio, Shape.Torus(2.5f, 0.025f, 40, 5).At(0, 0.92f, 0), Shape.Sphere(0.14f, 10).At(0, 2.35f, 0));
        var waves = new Emitter
        {
            Material = Looks.Luminous(Sprites.Ring, 2),
            Emitting = false,
            Rate = 3,
            WorldSpace = true,
            Shape = EmitterShape.Cone(0, 0),
            StartColor = Signal,
            StartLifetime = 3,
            StartSpeed = 14,
            StartSize = 16,
            SizeOverLife = [0.15f, 0.6f, 1],
            ColorOverLife = Effect.FadeInAndOut,
        };
        hub.Attach(new Node("Ondas", new(0, 0, 2.5f)) { waves });
        return waves;
    }
}
