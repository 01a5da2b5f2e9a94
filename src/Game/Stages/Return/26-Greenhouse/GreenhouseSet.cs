/*
 * Builds the greenhouse's model with one SetBuilder and keeps the parts that others need later as
 * properties. The constructor goes from the enclosure to the garden and calls set.Build last, once
 * everything has been added. The public points, such as PlantFoot and GrowthEye, are shared with
 * the garden and the scene, so moving one also moves planting or cameras. Surroundings stands
 * apart: it gives the sky, the sunlight and the fog as a node that the scene adds beside the set.
 */
namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>A garden under a lattice dome, reached by a glazed arbour. Its way out is a gate high in a tower.</summary>
public sealed class GreenhouseSet
{
    /// <summary>The layer of the plants that only graphics above low quality show.</summary>
    public const int Spare = 20;

    private const float Radius = 19;
    private const float WallHeight = 3.6f;
    private const float DomeHeight = 13;
    private const float BridgeHeight = 6;
    private const float GateX = 42.5f;

    public static readonly Vector3 Middle = new(31, 0, 17.5f);
    public static readonly Vector3 PlantFoot = new(31, 0, 15.5f);
    /// <summary>
    /// OnBridge reads PlantFoot.Z, so this field and Paseo have to stay below PlantFoot. Static
    /// fields are set in written order, and above it they would quietly get z = 0.
    /// </summary>
    public static readonly Vector3 BridgeHead = OnBridge(35.2f);
    public static readonly Vector3 GrowthEye = new(19.5f, 2.2f, 4.6f);

    /// <summary>Tom's last points: along the bridge, before the gate, behind it, and further than he gets.</summary>
    public static readonly Vector3[] Paseo =
    [
        OnBridge(38),
        OnBridge(GateX - 1.2f),
        OnBridge(GateX + 1),
        OnBridge(GateX + 7),
    ];

    private static readonly Theme Glade = Theme.Garden with
    {
        Floor = Surface.Grass,
        Wall = Surface.Clinical.Tinted(0x8890A0),
        Trim = Color.Hex(0x485468),
        Glow = Color.Hex(0xFFD890),
        Sky = Color.Hex(0x4C648C),
        Ground = Color.Hex(0x24343C),
        Fog = Color.Hex(0x24506C),
    };

    private readonly SetBuilder set = new("26-Invernadero", chunkSize: 12) { Theme = Glade };

    /// <summary>
    /// Property initialisers run before this body, which is why Bed can already draw its beam with
    /// Laser.
    /// </summary>
    public GreenhouseSet()
    {
        var middle = set.At(Middle);
        Enclosure(middle);
        Dome(middle);
        Arbour();
        Porton = Tower();
        (Pincho, Plataforma) = Bed(set.At(PlantFoot));
        Plant = new(set.At(PlantFoot));
        Garden.Plant(set);
        set.Build();
    }

    public Node Node => set.Node;
    public GiantPlant Plant { get; }

    /// <summary>The spike that takes the vial, and the ring of light that shows where to stand.</summary>
    public Node Pincho { get; }
    public Node Plataforma { get; }

    /// <summary>The gate; it opens along its x.</summary>
    public Node Porton { get; }

    /// <summary>The moon in the sky.</summary>
    public Node Satelite { get; } = Enceladus.At(new(790, 275, 100), 26, new(-0.5f, 0.5f, -1));

    /// <summary>The beam that feeds the seedling.</summary>
    public Material Laser { get; } = Looks.Beam(Color.White) with { Glow = 2.5f };

    /// <summary>
    /// The moon goes in as the very node that Satelite holds, so a second call would hand out the
    /// same node again.
    /// </summary>
    public Node Surroundings() =>
        new("Surroundings")
        {
            Glade.Atmosphere(fogEnd: 62),
            Sparing(Stars.Create(), "FaintStars"),
            Saturn.Create(new(0.55f, 0.55f, 1), 24, sun: new(-1, 0.4f, -0.5f)),
            Satelite,
            new Node("Sunlight", turn: new(52, 35, 0)) { Light.Sun(Color.Hex(0xA8C8FF), 0.5f) },
        };

    /// <summary>Puts a part of a model among what low quality leaves out.</summary>
    private static Node Sparing(Node whole, string part)
    {
        whole.Child(part).Layer = Spare;
        return whole;
    }

    private static Vector3 OnBridge(float x) => new(x, BridgeHeight, PlantFoot.Z);

    /// <summary>The lawn, and a plain wall that the shrubs all but hide. The arbour comes in through its west side.</summary>
    private static void Enclosure(SetBuilder middle)
    {
        // A side takes up 18 degrees, so number 15 lies at 270, towards -x, where the arbour ends.
        const int Sides = 20,
            West = 15;
        middle.Add(Glade.Floor, Shape.Disc(Radius + 0.3f, 0, 80, 0.7f));
        // Half a step of turn puts the ring's corners where two walls meet.
        middle
            .At(0, WallHeight, 0, 180f / Sides)
            .Trim(Shape.Ring(Radius + 0.25f, Contour.Chamfered(0.6f, 0.4f, 0.1f), Sides));
        // A side of this wall measures 2 * 19 * tan(9°) = 6.02, so sheets of 6.1 overlap a little
        // and leave no gaps.
        var face = Shape.Sheet(Contour.Rectangle(6.1f, WallHeight).Shifted(0, WallHeight / 2), [], 2);
        foreach (var side in middle.Circle(Sides, Radius).Where((_, index) => index != West))
            side.Add(Glade.Wall, face).At(0, 0, -0.6f).Barrier(6.1f, WallHeight, 2.4f);
    }

    private static void Dome(SetBuilder middle)
    {
        const float Oculus = 74;
        // A rise of 0 is the top of the wall, at 3.6, and 90 would be the dome's peak, at 16.6.
        // The ribs stop at Oculus and leave a round opening.
        static Vector3 OnDome(float yaw, float rise) =>
            Spline.Around((Radius + 0.2f) * Maths.Cos(rise), yaw, WallHeight + DomeHeight * Maths.Sin(rise));

        // This rib turns by 72 degrees as it climbs. Together with its mirror image, repeated 20
        // times, it makes the lattice.
        var spiral = Shape.Tube(
            Spline.Sample(along => OnDome(9 + along * 72, along * Oculus), 12),
            along => 0.14f - 0.06f * along,
            4
        );
        foreach (var rib in middle.Circle(20, 0))
            rib.Casing(spiral, spiral.Mirrored());
        // Yaw 0 points along +z, so rim.Z is the opening's radius, about 5.3, and rim.Y its
        // height, about 16.1.
        var rim = OnDome(0, Oculus);
        middle.Casing(Shape.Ring(rim.Z, Contour.Chamfered(0.5f, 0.4f, 0.1f), 40).At(0, rim.Y, 0));
        middle.Glow(Glade.Glow, Shape.Torus(rim.Z - 0.2f, 0.06f, 40, 5).At(0, rim.Y - 0.22f, 0));

        // Lanterns and creepers hang from the crossings.
        foreach (var (index, bay) in middle.Circle(20, 0, 9).Index())
        {
            // Ribs start 9 degrees to either side of a bay and turn towards each other, so they
            // cross a quarter and half of the way up at headings of 9, 27, 45 and so on. The 9
            // given to Circle turns the bays to those headings; another rib angle would leave
            // these hooks hanging in the gaps.
            var hook = bay.At(OnDome(0, index % 2 == 0 ? Oculus / 2 : Oculus / 4));
            // The remainder runs 0, 2, 4, 1, 3, so the drops go 1.5, 2.5, 3.5, 2, 3 and look
            // uneven without any dice.
            var drop = 1.5f + index * 7 % 5 * 0.5f;
            hook.Dark(Shape.Rod(Vector3.Zero, Vector3.Down * drop, 0.02f, 4));
            if (index % 2 == 0)
                hook.Glow(Glade.Glow, Shape.Sphere(0.2f, 10).At(0, -drop, 0));
            else
                for (var clump = 0; clump < 5; clump++)
                    hook.At(0, -clump * drop / 3.5f).Foliage(0.9f - clump * 0.15f, sprays: 8);
        }
    }

    private void Arbour()
    {
        // At 14 long round x = 5, the arbour runs from the door at -2 to 12, which is where the
        // dome's wall stands (31 - 19).
        var arbour = set.At(5, 0, Middle.Z);
        // The ground lies 0.01 below the lawn, so that the two don't flicker where they overlap.
        arbour.Add(Surface.Grass, Shape.Plane(14, 6, 1).At(0, -0.01f, 0));
        // The power of 0.6 swells the curve into steep sides and a flat crown: a sixth of the way
        // round, the arch is 2.7 high and not 2.05.
        var arch = Shape.Tube(
            Spline.Sample(
                along => new(0, 4.1f * MathF.Pow(Maths.Sin(180 * along), 0.6f), 2.9f * Maths.Cos(180 * along)),
                16
            ),
            0.09f,
            6
        );
        foreach (var bay in arbour.Row(7, 2.2f))
        {
            bay.Casing(arch);
            bay.Glow(Glade.Glow, Shape.Sphere(0.07f, 8).At(0, 3.95f, 0));
            // The square makes the flowers follow the arch from just beneath it: at a share of 0.8
            // they hang at 3.03, where the arch is about 3.2 high.
            foreach (var share in (float[])[-0.8f, -0.45f, 0.4f, 0.75f])
                bay.At(0, 4.05f - share * share * 1.6f, share * 2.7f).Wisteria();
            foreach (var side in (int[])[-1, 1])
            {
                bay.At(0.6f, 0, side * 2.2f).Fern(1.15f, leaves: 8);
                bay.At(-0.4f, 0, side * 2.6f).Bush(0.65f);
                bay.At(0, 3.3f + side * 0.2f, side * (2 - side * 0.3f)).Foliage(0.6f, sprays: 9);
            }
        }
        foreach (var side in (int[])[-1, 1])
        {
            // The turn by 180 makes both walls face inwards. The barrier is 2.2 deep against the
            // wall's 0.3, so it takes in planting at the wall's foot as well.
            var wall = arbour.At(0, 0, side * 3.2f, yaw: side > 0 ? 0 : 180);
            wall.Add(Glade.Wall, Shape.Box(14, 2.3f, 0.3f).Standing()).Barrier(14, 3, 2.2f);
            foreach (var creeper in wall.At(0, 2.1f, -0.1f).Row(9, 1.5f))
                creeper.Foliage(0.85f, creeper.Dice().Chance(0.3f) ? Color.Hex(0xF090A8) : null, 9);
        }
        var door = arbour.At(-7, 0, 0, yaw: 270);
        door.Solid(Glade.Wall, Shape.Box(6.4f, 4.3f, 0.3f).Standing().At(0, 0, 0.4f)).DoorFrame();
        door.SlidingDoor();
        arbour.At(0, 2.8f).Light(Glade.Glow, 2, 8.5f);
    }

    private Node Tower()
    {
        // BridgeHead, at 35.2, lies on this first length, and a railing would close off the edge
        // there.
        set.Catwalk(OnBridge(34.4f), OnBridge(36.2f), 2.2f, railed: false);
        set.Catwalk(OnBridge(36.2f), OnBridge(GateX), 2.2f);
        set.Truss(new(GateX, 2, PlantFoot.Z), OnBridge(37) + Vector3.Down * 0.4f);

        // Yaw 90 turns local z to +x, so positive depths below lead into the tower, away from the
        // bridge.
        var front = set.At(GateX, 0, PlantFoot.Z, yaw: 90);
        // The face is 12 high and reaches from -1.6 to 10.4. The hole's middle is half its height
        // of 2.9 above BridgeHeight, so its lower edge is level with the walkway.
        var face = Contour.Chamfered(8.4f, 12, 1.2f).Shifted(0, 4.4f);
        front.Add(
            Glade.Wall,
            Shape.Extrude(face, 7, 0.15f, Contour.Rectangle(2.6f, 2.9f).Shifted(0, BridgeHeight + 1.45f)).At(0, 0, 3.5f)
        );
        // The barrier ends at 4, below the bridge at 6: it closes the ground floor and leaves the
        // doorway open.
        front.Trim(Shape.Frame(face.Inset(0.3f), 0.4f, 0.5f, 0.08f)).At(0, 0, 3.5f).Barrier(8.4f, 4, 7);
        front.Glow(Glade.Glow * 0.8f, Shape.Box(0.08f, 6.5f, 0.1f, 0).At(3.4f, 5.2f, 0).Paired());
        // The loop below runs once more than index * 5 % 4, so the six creepers get 1, 2, 3, 4, 1
        // and 2 clumps.
        foreach (var (index, creeper) in front.At(0, 0, -0.3f).Row(6, 1.4f).Index())
            for (var clump = 0; clump <= index * 5 % 4; clump++)
                creeper.At(clump % 2 * 0.3f, 0.7f + clump * 1.1f).Foliage(1 - clump * 0.13f, sprays: 10);

        front.At(0, 1.5f, -2).Wash(Glade.Glow, 1.6f, 6);
        var doorway = front.At(0, BridgeHeight);
        doorway.DoorFrame(2.6f, 2.9f);
        doorway.At(0, 3.5f, -0.05f).Decal(Mark.Chevrons, 0.7f, Glade.Glow, glow: 3);
        doorway.At(0, 1.45f, 6.6f).Glow(Glade.Glow * 0.6f, Shape.Quad(2.6f, 2.9f));
        doorway.At(0, 2.2f, -1.2f).Light(Glade.Glow, 2.2f, 8);
        // Porton sits inside Gateway, which holds the place and the heading, so the gate's own x
        // runs along the doorway and is counted from where it stands closed.
        var gate = doorway.At(0, 0, 0.3f).Part("Gateway").Part("Porton");
        gate.Casing(Shape.Box(2.6f, 2.9f, 0.14f).Standing());
        gate.Accent(Shape.Frame(Contour.Chamfered(1.6f, 1.9f, 0.35f), 0.14f, 0.22f).At(0, 1.45f, 0));
        gate.At(0, 1.45f, -0.08f).Decal(Mark.Emblem, 1.2f, Glade.Trim);
        return gate.Node;
    }

    private (Node Spike, Node Ring) Bed(SetBuilder bed)
    {
        bed.Add(Surface.Soil, Shape.Dome(1.15f, 20).Scaled(1, 0.14f, 1)).Barrier(2, 2, 2);
        bed.Casing(Shape.Torus(1.2f, 0.07f).Tinted(0.5f));
        bed.Glow(Fracture.Violet, Shape.Disc(1.4f, 1.34f).At(0, 0.04f, 0));
        bed.At(-1.5f, 2.6f, -1).Light(Color.Hex(0xD8B0FF), 2.1f, 8);
        bed.At(0, 0.6f)
            .Wash(Fracture.Violet, 1.2f, 4)
            .Attach(Effect.Glow(new(0, 0.3f, 0), 2.6f, Fracture.Violet, 0.5f));

        // The lamp hangs in the dome's opening. The bed lies 2 off the dome's axis, where the
        // opening is about 9.8 across, so the rod of 10 reaches from side to side.
        var lamp = new Vector3(0, 16, 0);
        // The line's points include PlantFoot, as they are given in world coordinates, while the
        // builder measures from the bed. The beam ends at 1.3, inside the seedling's 1.61.
        bed.Attach(new Node("Laser"))
            .Add(
                new Line(Laser)
                {
                    Points = { PlantFoot + lamp, PlantFoot + Vector3.Up * 1.3f },
                    StartWidth = 0.3f,
                    EndWidth = 0.1f,
                }
            );
        bed.Steel(
            Shape.Cone(0.15f, 0.9f, 0.5f).At(lamp),
            Shape.Rod(lamp + new Vector3(-5, 0.1f, 0), lamp + new Vector3(5, 0.1f, 0), 0.06f)
        );
        bed.At(lamp).LightShaft(16, 1.5f, 4.5f, Color.Hex(0xC8A0FF), 0.16f);

        var spike = bed.At(-1.09f, 0, -0.03f).Part("Pincho");
        // The last two points turn inwards and down from 0.66 to 0.62, which leaves a small cup on
        // top for the vial.
        spike.Steel(
            Shape.Lathe([new(0.16f, 0), new(0.04f, 0.2f), new(0.025f, 0.55f), new(0.08f, 0.66f), new(0, 0.62f)], 12)
        );
        spike.Glow(Looks.Cyan, Shape.Torus(0.08f, 0.012f, 16, 5).At(0, 0.66f, 0));
        // The ring is a part of its own and starts hidden, so a caller can show it through
        // Plataforma when it is needed.
        var ring = bed.At(-2.9f, 0.04f, 0.2f).Part("Plataforma", shown: false);
        ring.OnFloor().Decal(Mark.Ring, 1.7f, Looks.Cyan, glow: 2.5f);
        return (spike.Node, ring.Node);
    }
}
