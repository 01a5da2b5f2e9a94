/*
 * Builds the visible body of one guard robot under a single node raised a little off the floor.
 * The constructor makes that node on the obstacle layer, then hands builders placed on it to the
 * helpers for chassis, turret, lamps and scanner, which work in coordinates counted from it. The
 * lamp materials start black and stay reachable through properties, so that a caller can light
 * each set by itself.
 */
namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>A guard robot's squat body, as wide as a lane will take. It faces +z, with its origin a little off the floor.</summary>
public sealed class RobotModel
{
    /// <summary>
    /// RobotSight starts its band this far from the robot's centre and hides it when the wall is no
    /// further off, so a change here moves the band as well as the skirt.
    /// </summary>
    public const float Radius = 1;
    /// <summary>
    /// The skirt's lowest edge is at -0.18, so this lift leaves it 0.02 above the floor.
    /// </summary>
    public const float Hover = 0.2f;

    public static readonly Color Red = Color.Hex(0xFF5048);

    private static readonly Color Armour = Color.Hex(0xD8DEE6);
    private static readonly Color Livery = Color.Hex(0xF03420);

    public RobotModel(SetBuilder spot, string name)
    {
        var robot = spot.At(0, Hover).Part(name, CatorceRobots.ObstacleLayer);
        Node = robot.Node;
        Chassis(robot);
        Turret(robot.At(0, 0.82f, -0.05f));
        Lamps(robot);
        Scanner(robot.At(0, 0.05f, 0.3f));
        robot.At(0, 1.6f, 1.5f).Light(Red, 2.2f, 5.5f);
    }

    public Node Node { get; }

    /// <summary>The two beacons on its shoulders.</summary>
    public (Material First, Material Second) WarningLamps { get; } = (Unpowered(), Unpowered());

    /// <summary>The two sets of lamps round its skirt.</summary>
    public (Material First, Material Second) RunningLamps { get; } = (Unpowered(), Unpowered());

    private static Material Unpowered() => Surface.Lamp(Color.Black, glow: 9);

    private static void Chassis(SetBuilder robot)
    {
        robot.Dark(Shape.Lathe([new(0.8f, -0.18f), new(Radius, -0.05f), new(Radius, 0.16f), new(0.85f, 0.3f)]));
        robot.Dark(Shape.Lathe([new(0.9f, 0.2f), new(0.88f, 0.5f), new(0.66f, 0.78f), new(0, 0.84f)]));
        var plate = Shape.Ring(
            0.9f,
            [new(-0.2f, 0.2f), new(0.07f, 0.24f), new(0.05f, 0.52f), new(-0.2f, 0.83f)],
            5,
            20,
            70
        );
        // Each plate spans 50 degrees, from 20 to 70. Four of them leave gaps of 40 degrees, and
        // the front gap is where the prongs come through.
        robot.Paint(Armour, plate.Around(4));

        // The prongs that give the shock.
        robot.Steel(Shape.Rod(new(0.4f, 0.45f, 0.6f), new(0.32f, 0.42f, 1.1f), 0.07f).Paired());
        robot.Glow(Red, Shape.Sphere(0.09f, 8).At(0.32f, 0.42f, 1.12f).Paired());
    }

    /// <summary>A fan of light over the floor, which shows from afar which way it is heading.</summary>
    private static void Scanner(SetBuilder lens)
    {
        const float Reach = 3.2f;
        var fan = Shape.Lathe([new(Reach, 0), new(0.6f, 0)], 6, -22, 22);
        var waves = Shape.Join(
            new[] { 1.4f, 1.9f, 2.4f }.Select(far => Shape.Lathe([new(far + 0.07f, 0), new(far, 0)], 6, -22, 22))
        );
        // The light fades with distance from the lens: opacity is about 0.57 at the inner edge,
        // 0.6 out, 0.35 at 1.6 and nothing at 3.2. The waves end at 2.47, inside that reach, so
        // their opacity stays above zero.
        lens.Add(Surface.Haze, (fan + waves).Painted((point, _) => Red.WithAlpha(0.7f * (1 - point.Length() / Reach))));
    }

    private static void Turret(SetBuilder head)
    {
        head.Dark(Shape.Cylinder(0.5f, 0.3f).Standing());
        head.Glow(Red, Shape.Torus(0.48f, 0.075f, 12, 6, -70, 70).At(0, 0.17f, 0));
        head.Paint(Livery, Shape.Dome(0.54f, 20).Scaled(1, 0.55f, 1).At(0, 0.28f, 0));
        head.Paint(Armour, Shape.RoundedBox(0.2f, 0.16f, 0.85f, 0.06f).At(0, 0.52f, 0));
        head.Steel(Shape.Rod(new(0.25f, 0.3f, -0.35f), new(0.3f, 1.15f, -0.5f), 0.025f, 5));
    }

    private void Lamps(SetBuilder robot)
    {
        var beacon = Shape.Capsule(0.14f, 0.4f, 10).At(0.74f, 0.92f, -0.05f);
        robot.Dark(Shape.Cylinder(0.18f, 0.3f, 10).At(0.74f, 0.68f, -0.05f).Paired());
        robot.Add(WarningLamps.First, beacon).Add(WarningLamps.Second, beacon.Mirrored());
        var dashes = Shape.Torus(0.97f, 0.045f, 3, 5, -14, 14).At(0, 0.2f, 0).Around(4);
        // The second set is the first turned by 45 degrees, so the two alternate round the skirt:
        // dashes of 28 degrees with gaps of 17.
        robot.Add(RunningLamps.First, dashes).Add(RunningLamps.Second, dashes.Turned(0, 45, 0));
    }
}
