namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>The laboratory's south end: the gates, the magnetic floor, the fan with its motor, and the lift behind.</summary>
public sealed class FanBay
{
    public const float GateZ = -22;
    public const float GateWidth = 2.32f;
    public const float FanZ = -26.2f;

    /// <summary>The magnetic floor's plate, and how far over its edge Tom's feet may reach and still count on it.</summary>
    private const float PlateNear = -22.15f,
        PlateFar = -25.85f,
        PlateHalfWidth = 3.7f,
        Feet = 0.45f;

    public const float HubHeight = 2.8f;
    public const float Radius = 3.35f;
    private const float DegreesAStep = 2;

    private static readonly Color Ember = Color.Hex(0xFFA040);

    /// <summary>
    /// The stand drawn before the motor: with his back to it there, Tom's jet reaches it. It faces up the room, away
    /// from the motor.
    /// </summary>
    public static readonly Vector3 MotorStand = new(0, 0, -23.2f);

    public FanBay(SetBuilder set, Textos texts)
    {
        var fence = set.Untappable().At(0, 0, GateZ);
        foreach (var side in fence.Row(2, 6.5f + GateWidth))
            Grille(side.At(0, 0, -0.14f), 6.5f - GateWidth);
        (VerjaIzq, VerjaDer) = (Gate(set, nameof(VerjaIzq), 1), Gate(set, nameof(VerjaDer), -1));
        MagneticFloor(set.At(0, 0, -24, yaw: 180), texts);
        Cowling(set.At(0, 0, FanZ, yaw: 180));

        // The second rotor gains another sixth of a turn as they run down, and comes to rest behind the first.
        (Vent1, Vent2) = (Rotor(set, nameof(Vent1), 0.12f, 0), Rotor(set, nameof(Vent2), -0.2f, 60));
        var motor = set.At(0, 0.8f, -25.2f, yaw: 180).Part(nameof(Engine));
        Engine = motor.Node;
        Motor(motor);
        Scorch = Engine.Add(Effect.Sparks(new(0, 0.3f, -0.4f), Vector3.Up, 3));
        Smoke = Engine.Add(
            new Node(nameof(Smoke)) { Effect.Steam(new(0.3f, 0.3f, -0.3f), Vector3.Up, 2.5f, Color.Grey(0.3f, 0.6f)) }
        );
        Scorch.Shown = Smoke.Shown = false;
        Ascensor = LiftShaft(set.At(0, 0, -28, yaw: 180));
    }

    /// <summary>The gates' leaves, whose origins lie on the room's while they are shut.</summary>
    public Node VerjaIzq { get; }

    /// <summary>The right-hand gate.</summary>
    public Node VerjaDer { get; }

    /// <summary>The first rotor.</summary>
    public Rota Vent1 { get; }

    /// <summary>The second rotor.</summary>
    public Rota Vent2 { get; }
    public Node Engine { get; }

    /// <summary>The thermometer's bars from the bottom, the status light, and the fins that glow with heat.</summary>
    public IReadOnlyList<Material> Termo { get; } = [.. Enumerable.Range(0, 8).Select(_ => Indicator())];
    public Material Display { get; } = Indicator();
    public Material Fins { get; } = Surface.DarkMetal with { Glow = 3 };

    /// <summary>Shown while the jet is on the motor, and once it has broken.</summary>
    public Node Scorch { get; }
    public Node Smoke { get; }
    public Node Ascensor { get; }

    /// <summary>The motor's name, which lights green while Tom's jet would reach it.</summary>
    public WorldLabel MotorName { get; private set; } = null!;

    /// <summary>Whether Tom, standing here, has his feet on the plate drawn as the magnetic floor.</summary>
    public static bool IsOnMagneticFloor(Vector3 tom) =>
        tom.Z < PlateNear + Feet && tom.Z > PlateFar - Feet && MathF.Abs(tom.X) < PlateHalfWidth + Feet;

    private static Material Indicator() => new() { Color = Color.Black, Glow = 3 };

    private static void Grille(SetBuilder spot, float width)
    {
        const float Height = 2.1f;
        var bars = (int)(width / 0.28f);
        spot.Barrier(width, Height, 0.1f);
        spot.Accent(Shape.Frame(Contour.Chamfered(width - 0.2f, Height - 0.2f, 0.2f), 0.1f, 0.1f).At(0, Height / 2, 0));
        foreach (var bar in spot.Row(bars, (width - 0.3f) / bars))
            bar.Steel(Shape.Rod(new(0, 0.1f, 0), new(0, Height - 0.1f, 0), 0.022f, 5));
    }

    private static Node Gate(SetBuilder set, string name, int side)
    {
        var gate = set.Part(name, Node.UncastLayer);
        Grille(gate.At(side * GateWidth / 2, 0, GateZ), GateWidth);
        var half = gate.At(0, 1.2f, GateZ + 0.06f).Turned(0, 0, side > 0 ? 0 : 180);
        half.Dark(Shape.Extrude(Contour.Sector(0.02f, 0.42f, -90, 90), 0.1f));
        half.Glow(
            side > 0 ? Palette.Danger : TreeCrown.Sap,
            Shape.Extrude(Contour.Sector(0.2f, 0.32f, -85, 85), 0.13f, 0)
        );
        return gate.Node;
    }

    private static void MagneticFloor(SetBuilder middle, Textos texts)
    {
        middle.Add(
            Surface.Hexagons.Tinted(0x607890),
            Shape.Plane(PlateHalfWidth * 2, PlateNear - PlateFar).At(0, 0.006f, 0)
        );
        middle.Add(Surface.Hazard, Shape.Box(7.4f, 0.02f, 0.2f, 0).At(0, 0, -1.85f));
        foreach (var radius in (float[])[1.1f, 1.6f, 2.1f])
            middle.Glow(
                TreeCrown.Sap * (1 - radius * 0.2f),
                Shape.Torus(radius, 0.018f, 32, 4, 75, 285).At(0, 0, 1.2f)
            );
        middle.At(0, 0.02f, -1.35f).OnFloor().Lettering(() => texts.BMOP7, 0.42f, Color.White);
        MotorStandMark(middle.At(0, 0, -24 - MotorStand.Z), texts);
        foreach (var coil in middle.Row(2, 9.6f))
        {
            coil.Untappable().Barrier(2, 2, 3.8f);
            coil.At(0, 0, 0.6f).Tank(0.75f, 3);
        }

        var sign = middle.At(-4.95f, 3.6f, 1.5f).Scaled(0.8f);
        sign.Dark(Shape.Box(2.9f, 0.6f, 0.08f));
        sign.At(0, 0, -0.06f).Lettering(() => texts.BMOP7, 0.28f, TreeCrown.Sap);
        sign.At(12.4f, 0).Sign("MAX 400 °C", 2.6f, 0.6f, Palette.Danger);
    }

    // A green disc with a chevron that points away from the motor, and what it is for written on the floor behind it.
    private static void MotorStandMark(SetBuilder spot, Textos texts)
    {
        spot.WithoutColliders().Dais(0.42f, 0.02f, Palette.Success);
        foreach (var side in (int[])[-1, 1])
            spot.Glow(
                Palette.Success,
                Shape.Box(0.05f, 0.01f, 0.34f, 0).Turned(0, side * 40, 0).At(side * 0.1f, 0.03f, 0.02f)
            );
        spot.At(0, 0.02f, 0.6f)
            .OnFloor()
            .Lettering(
                () => texts.Pick("DE PIE AQUÍ: DE ESPALDAS AL MOTOR", "STAND HERE: BACK TO THE MOTOR"),
                0.2f,
                Palette.Success
            );
    }

    private static void Cowling(SetBuilder wall)
    {
        var hole = Contour.Circle(Radius + 0.1f, 48).Shifted(0, HubHeight);
        wall.Add(
            Surface.Ribbed.Tinted(0x6C8C8C),
            Shape.Sheet(Contour.Rectangle(13, 7).Shifted(0, 3.5f), [hole]).At(0, 0, -0.2f)
        );
        wall.Untappable().At(0, 0, -0.3f).Barrier(13, 3, 0.3f);
        var face = wall.At(0, HubHeight).Turned(-90, 0, 0);
        face.Casing(Shape.Ring(Radius + 0.25f, Contour.Chamfered(0.45f, 1, 0.12f), 56));
        face.Trim(Shape.Box(0.35f, 1.15f, 0.65f, 0.06f).At(0, 0, Radius + 0.33f).Around(12));
        face.Glow(Ember, Shape.Torus(Radius + 0.02f, 0.04f, 56, 4).At(0, 0.38f, 0));
        face.Steel(Shape.Lathe([new(0.55f, -0.4f), new(0.55f, 0.35f), new(0.35f, 0.5f), new(0, 0.55f)]));
        wall.At(0, HubHeight, -1).Wash(Ember, 1.5f, 7);
    }

    private static Rota Rotor(SetBuilder set, string name, float depth, float angle)
    {
        Vector2[] outline =
        [
            new(-0.16f, 0.4f),
            new(0.16f, 0.4f),
            new(0.5f, 2.2f),
            new(0.55f, 3.2f),
            new(-0.5f, 3.25f),
            new(-0.58f, 2.4f),
        ];
        var rotor = set.At(0, HubHeight, FanZ + depth).Turned(0, 0, angle).Part(name);
        for (var roll = 0; roll < 360; roll += 120)
        {
            var blade = rotor.Turned(0, 0, roll).Turned(0, 14, 0);
            blade.Add(Surface.Metal, Shape.Extrude(outline.Filleted(0.15f, 3), 0.06f).Tinted(Color.Hex(0x687880)));
            blade.Add(Surface.Hazard, Shape.Box(1.04f, 0.3f, 0.08f, 0).At(0, 2.8f, 0));
        }
        return rotor.Node.Add(new Rota { ejeZ = DegreesAStep });
    }

    private static Node LiftShaft(SetBuilder spot)
    {
        var glow = Shape
            .Lathe([new(3.9f, 8), new(3.9f, 3), new(3.9f, 0)], 24, -100, 100)
            .Painted((point, _) => Ember * Maths.Lerp(1, 0.3f, point.Y / 8 + MathF.Abs(point.X) / 9));
        spot.Add(Surface.Luminous with { Glow = 1.6f }, glow.Scaled(1.3f, 1, 0.7f));
        spot.Trim(Shape.Box(9.6f, 0.09f, 0.3f, 0).At(0, 0.4f, 1.7f).Repeated(14, new(0, 0.5f, 0)));
        spot.Trim(Shape.Box(0.25f, 8, 0.4f).Standing().At(1.5f, 0, 1.4f).Paired());
        spot.Add(Surface.Deck.Tinted(0x707878), Shape.Plane(11, 5.2f, 1).At(0, -0.02f, 0.5f));
        spot.At(0, 3, 0.6f).Light(Ember, 2, 8);

        var lift = spot.WithoutColliders().At(0, -3.5f).Part(nameof(Ascensor));
        lift.Steel(Shape.Cylinder(0.3f, 3.3f).Standing());
        lift.At(0, 3.5f).Lift(1.1f, railed: false);
        return lift.Node;
    }

    private void Motor(SetBuilder motor)
    {
        motor.At(0, -0.8f).Footprint(1.1f, 1.4f, 1.2f);
        motor.Trim(Shape.Box(1.1f, 0.35f, 1.1f, 0.06f).At(0, -0.62f, 0));
        var drum = motor.Turned(-90, 0, 0);
        drum.Accent(Shape.Cylinder(0.44f, 1.15f, 24, 0.08f));
        drum.Add(
            Fins,
            Shape.Box(0.05f, 0.95f, 0.16f, 0).At(0, 0, 0.48f).Around(20),
            Shape.Torus(0.32f, 0.04f, 20, 6).At(0, 0.58f, 0),
            Shape.Torus(0.2f, 0.04f, 20, 6).At(0, 0.59f, 0),
            Shape.Sphere(0.1f, 10).At(0, 0.58f, 0)
        );

        // The belt's housing climbs to the hub, and bears the thermometer.
        var housing = motor.At(0, 1.3f, 0.35f);
        housing.Casing(Shape.Extrude(Contour.Rounded(0.62f, 2.2f, 0.3f), 0.25f));
        housing.Dark(Shape.Box(0.44f, 1.3f, 0.05f).At(0, -0.05f, -0.12f));
        foreach (var (index, bar) in Termo.Index())
            housing.Add(bar, Shape.Box(0.34f, 0.11f, 0.04f, 0).At(0, -0.58f + index * 0.15f, -0.15f));
        housing.Add(Display, Shape.Sphere(0.13f, 12).At(0, 0.8f, -0.1f));
        MotorName = housing.At(0, 1.32f, -0.6f).Lettering(() => "MOTOR", 0.3f, Palette.Amber, new(1.1f, 0.32f));
    }
}
