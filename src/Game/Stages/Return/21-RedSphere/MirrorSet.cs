/*
 * Builds the end of the chamber that the sphere's light must reach: a target lens, a pane on the
 * straight line to it, and angled mirrors that offer a way round. The constructor hangs them all
 * on one SetBuilder before it calls Build, and the scene then adds Node. Positions take the
 * sphere's centre as the origin. SphereRig aims its beams by PlaceOf, and ReceptorMarkers lights
 * the receiver through the MarkerLamps materials.
 */
namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>The receiver, the pane that shields it from a straight shot, and the ten mirrors that float round the way to it.</summary>
public sealed class MirrorSet
{
    public static readonly Vector3 Receiver = new(0, 0, 10.6f);

    private const float ReceiverRadius = 0.95f;

    /// <summary>A beam that is seen to touch the lens or the ring round it counts, wherever the middle of it falls.</summary>
    private const float ReceivingRadius = 1.25f;

    private static readonly Color Ice = Color.Hex(0x7CD8FF);

    /// <summary>
    /// Mirror n is entry n - 1. SphereRig aims its four beams at mirrors 1, 4, 6 and 9, so a new
    /// order here changes which mirrors they need.
    /// </summary>
    private static readonly Vector3[] Places =
    [
        new(4.3f, 2.6f, 6),
        new(4.5f, -2.3f, 5.6f),
        new(0.5f, 4.6f, 5.6f),
        new(-4.1f, 2.9f, 5.8f),
        new(-4.4f, -2.6f, 6.2f),
        new(-0.4f, -4.5f, 5.2f),
        new(-7.2f, 2.2f, 4.2f),
        new(-7, -1, 4.8f),
        new(7, -0.2f, 4.6f),
        new(4.2f, 6, 3.8f),
    ];

    private static readonly Material Silver = new Material
    {
        Color = Color.Hex(0x6090B8),
        Gloss = 0.55f,
        Metallic = 0.6f,
        Emission = Color.Hex(0xA8E4FF),
        EmissionMap = Texture.Compute(128, 128, Sheen, repeats: false),
    }.Shared();

    private readonly SetBuilder set = new("Espejos") { Theme = ChamberSet.Theme };

    public MirrorSet()
    {
        for (var number = 1; number <= Places.Length; number++)
            Mirror(number);
        Shield(set.At(0, 0, 7.6f));
        Dish(set.At(Receiver));
        set.Build();
    }

    public Node Node => set.Node;

    /// <summary>The markers round the receiver, clockwise from the top left.</summary>
    public Material[] MarkerLamps { get; } =
    [
        .. Enumerable
            .Range(0, 4)
            .Select(_ => new Material
            {
                Color = Color.Hex(0x080A10),
                Gloss = 0.85f,
                Glow = 9,
            }),
    ];

    public static int Count => Places.Length;

    public static Vector3 PlaceOf(int mirror) => Places[mirror - 1];

    private static Color Sheen(float u, float v)
    {
        // Distance along a slanted axis, so both streaks run diagonally. At u 0.5 and v 0.25 it is
        // 0.55, the middle of the broad streak and clear of the thin one, which gives 0.2 + 0.27 +
        // 0.42 = 0.89.
        var across = u * 0.8f + v * 0.6f;
        float Streak(float middle, float width) => Maths.Smooth(1, 0, MathF.Abs(across - middle) / width);
        return Color.Grey(0.2f + 0.36f * (1 - v) + 0.42f * Streak(0.55f, 0.16f) + 0.3f * Streak(0.82f, 0.05f));
    }

    /// <summary>Each is angled to send a beam from the sphere's centre on to the receiver.</summary>
    private void Mirror(int number)
    {
        var place = PlaceOf(number);
        var mirror = set.At(place).Part($"E{number}", tag: ReflectedBeam.MirrorTag);
        // A mirror's normal lies along the incoming direction minus the outgoing one, both of unit
        // length. For mirror 1 these are about (0.55, 0.33, 0.77) and (-0.63, -0.38, 0.68), so it
        // looks along (1.18, 0.71, 0.09), with its back outward. Without Unit, the longer leg
        // would tilt the normal and send the beam astray.
        mirror.Node.LocalRotation = Turn.Look(place.Unit - (Receiver - place).Unit, place with { X = 0, Y = 0 });
        // As wide as the pane and its frame, so that a beam seen to strike the edge is turned by it.
        mirror.Node.Add(new BoxCollider(new Vector3(1.9f, 1.9f, 0.04f), new Vector3(0, 0, 0.02f)));

        var outline = Contour.Circle(0.95f, 6);
        mirror.Add(Silver, Shape.Polygon(outline).Wrapped());
        mirror.Steel(Shape.Frame(outline, 0.1f, 0.14f, 0.03f).At(0, 0, 0.03f));
        mirror.Glow(Ice * 0.8f, Shape.Frame(Contour.Circle(1.07f, 6), 0.025f, 0.05f, 0));

        var back = mirror.Turned(90, 0, 0);
        back.Casing(Shape.Cone(0.95f, 0.22f, 0.4f, 6).At(0, 0.14f, 0));
        back.Dark(Shape.Cylinder(0.28f, 0.3f, 12).At(0, 0.36f, 0));
        back.Glow(Ice, Shape.Torus(0.29f, 0.02f, 12, 4).At(0, 0.42f, 0));
        back.Trim(Shape.Box(0.24f, 0.26f, 0.2f, 0.04f).At(0, 0.05f, 0.98f).Around(3));
    }

    /// <summary>
    /// The pane stands on the axis between sphere and receiver, in the way of a direct beam. Light
    /// from the mirrors to the receiver's centre crosses its plane at least 2.5 units from the
    /// axis, and so passes clear.
    /// </summary>
    private static void Shield(SetBuilder spot)
    {
        var outline = Contour.Circle(0.9f, 24);
        spot.Colliding("Pantalla").Barrier(Shape.Box(1.55f, 1.55f, 0.05f));
        spot.Add(Looks.Field(Color.Hex(0xFFA040), 0.22f) with { Glow = 0.5f }, Shape.Polygon(outline));
        spot.Add(Surface.Hazard, Shape.Frame(outline, 0.07f, 0.08f));
    }

    private void Dish(SetBuilder spot)
    {
        spot.Attach(
            new Node(VeintiunoLaser.ReceiverTag, tag: VeintiunoLaser.ReceiverTag)
            {
                new SphereCollider(ReceivingRadius),
            }
        );
        var lens = new Material
        {
            Color = Color.Hex(0x601018),
            Gloss = 0.9f,
            Emission = Color.Hex(0x500810),
            Rim = SphereRig.Red * 1.5f,
        };
        spot.Add(lens, Shape.Sphere(ReceiverRadius, 12).Faceted().Turned(90, 0, 0));

        var axial = spot.Turned(90, 0, 0);
        axial.Steel(Shape.Ring(1.1f, Contour.Chamfered(0.3f, 0.5f, 0.08f), 32).At(0, 0.1f, 0));
        axial.Trim(Shape.Cylinder(3.3f, 1.6f, 48, 0.15f).At(0, 1.2f, 0));
        axial.Casing(
            Shape.Box(0.07f, 0.3f, 0.5f, 0.015f).At(0, 0.3f, 1.5f).Around(28),
            Shape.Ring(2.85f, Contour.Chamfered(0.4f, 0.5f, 0.1f), 48).At(0, 0.3f, 0),
            Shape.Box(0.5f, 0.7f, 2, 0.1f).At(0, 0.25f, 2.9f).Around(4)
        );
        axial.Glow(Ice, Shape.Torus(3.12f, 0.035f, 48, 4).At(0, 0.3f, 0));
        // The plate's front is 0.3 behind the lens's centre, while the receiving sphere reaches
        // 1.25 in front of it, so a well-aimed beam meets the receiver first.
        spot.Colliding("Plato").Barrier(Shape.Box(5.4f, 5.4f, 1).At(0, 0, 0.8f));
        for (var index = 0; index < MarkerLamps.Length; index++)
        {
            // Each lamp spans 66 degrees of its quarter: index 0 runs from 102 to 168, index 1
            // from 12 to 78. Each needs its own material, because ReceptorMarkers sets Emission
            // lamp by lamp and a shared one would light all four.
            var lamp = Contour.Sector(1.95f, 2.45f, 102 - 90 * index, 168 - 90 * index);
            spot.Add(MarkerLamps[index], Shape.Extrude(lamp, 0.3f, 0.05f).At(0, 0, 0.25f));
            spot.Steel(Shape.Frame(lamp, 0.06f, 0.3f).At(0, 0, 0.27f));
        }
        spot.At(0, 1, -3).Light(Ice, 1.5f, 10);
    }
}
