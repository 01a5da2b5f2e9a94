/*
 * Models the station round the y axis, which becomes the z axis of Station, so a level here is a z
 * there. Small helpers make blocks, hoops, drums and trusses; the iterators combine them into
 * lists of hull, lamps and wing cells, and the static Craftwork fields take these lists for
 * Station to instance. Parts are usually built at the origin, turned or copied round the axis, and
 * only then moved to their level. Many sizes depend on one another, as lamps must stand slightly
 * proud of the hull that carries them.
 */
using Fractura.Art.Shapes;
using static Fractura.Art.Sky.Plating;

namespace Fractura.Art.Sky;

/// <summary>The station's geometry, modelled upright with the port on top.</summary>
internal static class StationPieces
{
    /// <summary>
    /// Measured from the axis to the middle of the tube, which is 2.1 wide and so reaches from
    /// 11.95 to 14.05.
    /// </summary>
    public const float TorusRadius = 13;
    /// <summary>
    /// Wheel and WheelLamps each apply this level themselves. The hub fills -9.6 to -6.4, between
    /// fixed modules that end at -10.8 and -5.4, so moving it uses up that clearance.
    /// </summary>
    public const float TorusLevel = -8;
    public const float WingLevel = -19;
    /// <summary>
    /// Station puts its wing beacons at this distance. The blankets reach it by their own numbers:
    /// the sixth is centred at 9 + 5 * 3.3 = 25.5 and is 3 wide, so it ends at 27.
    /// </summary>
    public const float WingSpan = 27;

    public static readonly Craftwork Spindle = new(
        [.. Modules(), .. Mast(), .. WingFrames()],
        SpindleLamps(),
        WingCells()
    );
    /// <summary>
    /// Apart from the spindle because Station spins this node; whatever should turn with the wheel,
    /// lamps included, belongs here.
    /// </summary>
    public static readonly Craftwork Torus = new(Wheel(), WheelLamps());
    public static readonly Craftwork Port = new(Collar(), CollarLamps());

    /// <summary>A jaw that stands on what will be the up side of the port.</summary>
    public static readonly Craftwork Clamp = new(
        [
            Shape.Box(0.2f, 0.42f, 0.1f, 0.02f).Tinted(Orange).At(0, 3.46f, -0.5f),
            Shape.Box(0.16f, 0.08f, 0.2f, 0.02f).Tinted(Steel).At(0, 3.66f, -0.44f),
            Shape.Box(0.08f, 0.07f, 0.34f, 0.01f).Tinted(Graphite).At(0, 3.3f, -0.66f),
        ],
        [Shape.Box(0.1f, 0.012f, 0.025f, 0).Tinted(Amber).At(0, 3.703f, -0.48f)]
    );

    private static Shape Block(float width, float height, float depth) => Shape.Box(width, height, depth, 0);

    /// <summary>
    /// The width is measured outwards from the axis and the height along it; both are centred on
    /// the radius and level given.
    /// </summary>
    private static Shape Hoop(float radius, float width, float height, float level, int sides = 32) =>
        Shape.Ring(radius, Contour.Rectangle(width, height), sides).At(0, level, 0);

    /// <summary>
    /// The shoulder cuts both rims at 45 degrees, so it must not exceed the radius or half the
    /// height. A drum from -1.6 to 2.3 with a shoulder of 0.8 keeps a straight side from -0.8 to
    /// 1.5.
    /// </summary>
    private static Shape Drum(float radius, float bottom, float top, float shoulder) =>
        Shape.Lathe(
            [
                new(0, bottom),
                new(radius - shoulder, bottom),
                new(radius, bottom + shoulder),
                new(radius, top - shoulder),
                new(radius - shoulder, top),
                new(0, top),
            ],
            28
        );

    /// <summary>
    /// The wall starts at 2.2, sunk 0.1 into the front module, and the face's hole of 0.4 lies
    /// under the lip of 0.43, so no gap shows. The lip's top at 3.5 must agree with
    /// Station.PortLip.
    /// </summary>
    private static IEnumerable<Shape> Collar() =>
        [
            Shape.Lathe([new(1.5f, 2.2f), new(1.5f, 2.9f), new(1.28f, 3.2f), new(0.9f, 3.2f)], 48).Tiled(3, 3),
            Shape.Disc(0.9f, 0.4f, 48).Tiled(4, 4).Tinted(Graphite).At(0, 3.2f, 0),
            Shape
                .Lathe(
                    [
                        new(0.43f, 3.2f),
                        new(0.43f, 3.46f),
                        new(0.4f, 3.5f),
                        new(0.34f, 3.5f),
                        new(0.27f, 3.25f),
                        new(0, 3.25f),
                    ],
                    40
                )
                .Tiled(6, 6)
                .Tinted(Steel),
            Hoop(0.93f, 0.07f, 0.1f, 3.23f, 48).Tinted(Steel),
            Shape.Ring(1.13f, Contour.Rectangle(0.14f, 0.02f), 3, 0, 14).Tinted(Orange).At(0, 3.2f, 0).Around(12),
            Shape.Cylinder(0.022f, 0.04f, 6, 0).Tinted(Steel).At(0, 3.21f, 0.8f).Around(24),
            Shape.Box(0.3f, 0.7f, 0.3f, 0.04f).Tinted(Graphite).At(0, 2.75f, 1.48f).Around(6),
        ];

    /// <summary>
    /// Each level rests on a surface of Collar: 3.21 on the face at 3.2, 3.255 on the port's floor
    /// at 3.25, and 3.105 on the six boxes, whose tops are at 3.1.
    /// </summary>
    private static IEnumerable<Shape> CollarLamps() =>
        [
            Shape
                .Ring(0.66f, Contour.Rectangle(0.025f, 0.02f), 12, 20, 100)
                .Tinted(Cyan)
                .At(0, 3.21f, 0)
                .Turned(0, 180, 0)
                .Around(3),
            Hoop(0.2f, 0.01f, 0.01f, 3.255f).Tinted(Cyan * 0.8f),
            Block(0.1f, 0.01f, 0.008f).At(0.08f, 3.255f, 0).Tinted(Cyan * 0.8f).Around(4),
            Block(0.16f, 0.02f, 0.05f).Tinted(Color.White).At(0, 3.105f, 1.5f).Around(6),
        ];

    /// <summary>
    /// The drums overlap along the axis so that their joints are hidden. The side pods are built
    /// upright, tipped over, moved to their level and only then turned round the axis; another
    /// order would swing them elsewhere.
    /// </summary>
    private static IEnumerable<Shape> Modules() =>
        [
            Drum(2.3f, -1.6f, 2.3f, 0.8f),
            Hoop(2.3f, 0.12f, 0.35f, 1.1f).Tinted(Orange),
            Drum(1.3f, -15, -1.5f, 0.1f).Tinted(Steel),
            Drum(1.9f, -5.4f, -2.3f, 0.4f),
            Drum(2, -15.5f, -10.8f, 0.5f),
            Hoop(2, 0.12f, 0.3f, -11.7f).Tinted(Orange),
            Hoop(1.35f, 0.3f, 0.14f, -10.4f, 20).Tinted(Graphite).Repeated(2, Vector3.Up * 4.6f),
            Shape.Capsule(0.62f, 3.2f, 12).Tinted(Gold).At(0, -13.5f, 2.5f).Turned(0, 30, 0).Around(6),
            (
                Drum(0.8f, 1.5f, 4.4f, 0.25f)
                + Drum(0.5f, 4.3f, 4.8f, 0.08f).Tinted(Graphite)
                + Hoop(0.8f, 0.08f, 0.2f, 3.6f, 20).Tinted(Orange)
            )
                .Turned(0, 0, 90)
                .At(0, -3.8f, 0)
                .Turned(0, 25, 0)
                .Around(2),
            Shape.Box(0.7f, 1.3f, 0.3f, 0.06f).Tinted(Graphite).At(0, 0, 2.3f).Turned(0, 45, 0).Around(4),
            Shape.Rod(new(0, 0.5f, -2.2f), new(0, 1.4f, -4.2f), 0.07f, 6).Tinted(Steel),
            Dish(1.1f).Turned(-35, 0, 0).At(0, 1.4f, -4.2f),
        ];

    /// <summary>
    /// The profile is the parabola y = r * r / 3 at unit radius, since i * i / 48 equals (i / 4)
    /// squared over 3. Its focus is at 0.75, just short of the rod's tip at 0.8.
    /// </summary>
    private static Shape Dish(float radius) =>
        Shape.Lathe([.. Enumerable.Range(0, 5).Select(i => new Vector2(i / 4f, i * i / 48f) * radius)], 20).TwoSided()
        + Shape.Rod(default, Vector3.Up * radius * 0.8f, radius * 0.03f, 5).Tinted(Graphite);

    /// <summary>
    /// The thin rod ends at x = 1, y = -31, where Station hangs its white tail beacon.
    /// </summary>
    private static IEnumerable<Shape> Mast() =>
        [
            Truss(-24, -15.4f, 0.8f, 6),
            Drum(0.45f, -24, -15, 0.05f).Tinted(Graphite),
            Shape.Box(2.2f, 1.8f, 2.2f, 0.25f).At(0, WingLevel, 0),
            Drum(1.5f, -26.5f, -23.5f, 0.5f),
            Shape.Cone(1.2f, 1.4f, 0.6f).Tinted(Graphite).At(0, -27.1f, 0),
            Block(0.06f, 2.6f, 1.3f).At(0, -24.6f, 2.3f).Repeated(4, Vector3.Forward * 1.4f).Around(2),
            Shape.Rod(new(1, -26, 0), new(1, -31, 0), 0.04f, 5).Tinted(Steel),
        ];

    /// <summary>
    /// Only one face and one corner post are modelled; four quarter turns about the y axis complete
    /// the square.
    /// </summary>
    private static Shape Truss(float bottom, float top, float half, int bays)
    {
        // From -24 to -15.4 in 6 bays, each is about 1.43 high.
        var bay = (top - bottom) / bays;
        var brace = Shape.Beam(new(-half, bottom, half), new(half, bottom + bay, half), 0.09f, 0.09f, 0);
        var chord = Block(0.15f, top - bottom, 0.15f).At(half, (top + bottom) / 2, half);
        return (brace.Repeated(bays, Vector3.Up * bay) + chord).Around(4).Tinted(Steel);
    }

    /// <summary>The blankets are feathered, so that they show both to a vessel on the axis and from the side.</summary>
    private static Shape OnWings(Shape blanket) =>
        (blanket.At(9, 0, 3.1f) + blanket.At(9, 0, -3.1f))
            .Repeated(6, Vector3.Right * 3.3f)
            .Turned(-28, 0, 0)
            .Paired()
            .At(0, WingLevel, 0);

    /// <summary>
    /// The truss stands on the y axis until it is laid along x, then paired, then lowered; pairing
    /// and turning work about the origin, so the level comes last.
    /// </summary>
    private static IEnumerable<Shape> WingFrames() =>
        [
            Truss(1, WingSpan, 0.3f, 16).Turned(0, 0, 90).Paired().At(0, WingLevel, 0),
            OnWings(
                Block(0.12f, 0.14f, 5.6f).Tinted(Gold) + Block(3, 0.12f, 0.12f).At(0, 0, 2.6f).Around(2).Tinted(Gold)
            ),
        ];

    /// <summary>
    /// Passing through OnWings like the frames keeps the cells aligned with them. At 0.05 thick
    /// they lie within the 0.14 spar, which stands out on both faces.
    /// </summary>
    private static IEnumerable<Shape> WingCells() => [OnWings(Block(2.9f, 0.05f, 5.1f))];

    /// <summary>
    /// The windows are centred on the radii of their drums, 2.3 and 1.9, so half of their 0.04
    /// depth shows. They must stay on the straight sides, clear of the shoulders.
    /// </summary>
    private static IEnumerable<Shape> SpindleLamps() =>
        [
            Block(0.3f, 0.22f, 0.04f).Tinted(Amber).At(0, 0.3f, 2.3f).Around(14),
            Block(0.2f, 0.3f, 0.04f).Tinted(Amber).At(0, -3, 1.9f).Around(14),
            Hoop(1.62f, 0.05f, 0.05f, 2.2f).Tinted(Cyan),
            Hoop(1.52f, 0.05f, 0.14f, -25).Tinted(Cyan),
            Shape.Disc(1, 0, 16).Flipped().Tinted(Cyan).At(0, -27.82f, 0),
        ];

    private static IEnumerable<Shape> Wheel()
    {
        var section = Contour.Rectangle(2.1f, 2.8f).Filleted(0.65f, 2);
        // One spoke along +z, to be copied six times. Its rod starts at 2.4, inside the hub of
        // 2.7, and ends at 12.2, inside the tube, so both ends are buried.
        var spoke =
            Shape.Rod(new(0, 0, 2.4f), new(0, 0, TorusRadius - 0.8f), 0.3f)
            + Shape.Box(0.9f, 0.9f, 1.5f, 0.15f).Tinted(Steel).At(0, 0, 7)
            + Shape.Beam(new(0, 1.3f, 2.2f), new(0, 0.9f, TorusRadius - 0.9f), 0.09f, 0.09f, 0).Tinted(Steel)
            + Shape.Beam(new(0, -1.3f, 2.2f), new(0, -0.9f, TorusRadius - 0.9f), 0.09f, 0.09f, 0).Tinted(Steel)
            + Shape.Box(2.3f, 3.3f, 2.7f, 0.4f).At(0, 0, TorusRadius)
            + Shape
                .Extrude(Contour.Chamfered(2.78f, 3.38f, 0.42f), 0.5f, 0)
                .Turned(0, 90, 0)
                .Tinted(Orange)
                .At(0, 0, TorusRadius);
        // The negative inset enlarges the section, so the twelve bands stand 0.09 proud of the
        // tube.
        Shape[] wheel =
        [
            Shape.Ring(TorusRadius, section, 72),
            Shape.Ring(TorusRadius, section.Inset(-0.09f), 1, 14, 15.4f).Tinted(Graphite).Around(12),
            Hoop(TorusRadius + 1.05f, 0.06f, 0.8f, 0, 72).Tinted(Graphite),
            Hoop(TorusRadius, 0.6f, 2.86f, 0, 72).Tinted(Graphite),
            Drum(2.7f, -1.6f, 1.6f, 0.6f),
            Hoop(2.7f, 0.1f, 1, 0).Tinted(Graphite),
            spoke.Around(6),
        ];
        return wheel.Select(shape => shape.At(0, TorusLevel, 0));
    }

    private static IEnumerable<Shape> WheelLamps()
    {
        // The seed fixes the pattern of windows, and the draws are taken in sequence, so an added
        // or removed draw changes those after it.
        var dice = new Dice(12);
        // Starting at half a step gives 144 evenly spaced places, from 1.25 to 358.75, with no
        // double at the seam.
        for (var yaw = 1.25f; yaw < 360; yaw += 2.5f)
        {
            var light = (dice.Chance(0.8f) ? Amber : Cyan) * dice.Between(0.6f, 1);
            // The block runs right through the tube: 2.9 against 2.8 leaves 0.05 showing above and
            // below, so one block lights both faces.
            if (dice.Chance(0.78f))
                yield return Block(0.32f, 2.9f, 0.24f).Tinted(light).At(0, TorusLevel, TorusRadius).Turned(0, yaw, 0);
            // The same trick across the tube, 2.22 against 2.1, gives a window on the inner and
            // the outer side.
            if (dice.Chance(0.7f))
                yield return Block(0.32f, 0.3f, 2.22f).Tinted(light).At(0, TorusLevel, TorusRadius).Turned(0, yaw, 0);
        }
        // At a radius of 2.2 the hub's shoulder is 1.5 from its middle, and this hoop reaches
        // 1.56, so it shows as a ring on both sides.
        yield return Hoop(2.2f, 0.08f, 3.12f, TorusLevel).Tinted(Cyan);
    }
}
