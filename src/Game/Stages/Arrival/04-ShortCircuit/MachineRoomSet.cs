/*
 * Builds the stage's scenery once, in the constructor, and hands out the nodes, light and collider
 * that the stage's scripts later move, hide or switch. The helpers add to one shared builder, and
 * z runs from the lift car through the passage into the room. Most of the machinery is placed from
 * Stand and Hole, so those two points hold the layout together. The order of the constructor
 * counts: the walls and furnishings come first and are made bouncy, then come the parts that need
 * a bounce of their own. The door and the platform don't move by themselves; CuatroArranca and
 * CuatroEncesta drive them.
 */
namespace Fractura.Game.Stages.Arrival.ShortCircuit;

/// <summary>The passage from the lift, and the tall machine room that it leads to.</summary>
public sealed partial class MachineRoomSet
{
    /// <summary>Where Tom stops, on the lift's platform.</summary>
    public static readonly Vector3 Stand = new(0, 0, 8.5f);
    /// <summary>
    /// The middle of the funnel's rim, at floor level. The field, the gyroscope, the floor paint
    /// and the cables' near ends follow it if it moves, but CuatroArranca places its lock marker by
    /// hand at (0.36, 2.5, 16).
    /// </summary>
    public static readonly Vector3 Hole = new(0.36f, 0, 15.8f);

    private const float DoorZ = -5.38f;
    private const float SouthZ = 2.5f;
    private const float NorthZ = 20.5f;
    /// <summary>
    /// The room is 18 long and centred here, at z 11.5, so a z given in the room's own terms must
    /// have this taken off: the lift's well is at -3 and the hole's at 4.3.
    /// </summary>
    private const float Middle = (SouthZ + NorthZ) / 2;
    private const float Height = 11;

    private static readonly Color Alarm = Color.Hex(0xFF3820);
    private static readonly Color Spark = Color.Hex(0x58B8FF);
    private static readonly Color Green = Color.Hex(0x50FFA8);

    private static readonly Theme Look = Theme.Alarm with
    {
        Wall = Surface.Ribbed.Tinted(0x8C9094),
        Floor = Surface.Deck.Tinted(0x8C9098),
        Glow = Color.Hex(0xFF5A30),
        Fill = Color.Hex(0xE04830),
        Sky = Color.Hex(0x484452),
        Ground = Color.Hex(0x382A2E),
        Fog = Color.Hex(0x200A0E),
    };

    private readonly SetBuilder set = new("04-SalaGravedad") { Theme = Look };

    public MachineRoomSet()
    {
        LiftDoor = Passage();
        var room = set.At(0, 0, Middle)
            .Room(
                new(14, Height, NorthZ - SouthZ)
                {
                    Corner = 2,
                    Bay = 4.5f,
                    Brightness = 0,
                    South = [Opening.Door(0, 3, 3)],
                    Floor =
                    [
                        Opening.Well(Stand.X, Stand.Z - Middle, 1.2f, shaft: 1),
                        Opening.Well(Hole.X, Hole.Z - Middle, FunnelRadius),
                    ],
                }
            );
        Furnish(room);
        MarkFloor();

        // All that is built so far bounces the ball. The funnel doesn't, so that a good throw stays in.
        foreach (var collider in Node.Below<Collider>())
            collider.Bounce = 0.7f;
        Gua = Funnel();
        // The offset matches the point in Field where the arcs meet, so the two must change
        // together.
        Giroscopo = Gyroscope(set.At(Hole + new Vector3(0, 5.9f, 0.6f)));
        Elevador = Lift();
        Corridor = GreenWay();
        // Field gives its collider a bounce of 1, which the loop above would cut to 0.7 if this
        // came before it.
        Live = [Field(), AlarmLamp("LuxRoja1", new(-4.6f, 4.2f, 12)), AlarmLamp("LuxRoja2", new(4.8f, 4.2f, 17.5f))];
        // Left out of Live, so that it still burns after the short circuit; CuatroEncesta fades it
        // once the lift has passed 2.9.
        LuxRoja = set.At(2.5f, 4, 7).Light(Color.Hex(0xFF7858), 1, 8);
        // Spans the room's doorway, which is 3 wide. It starts disabled; CuatroEncesta enables it
        // a second after a throw and disables it when the ball is back in hand.
        Parapeto = Node.Add(new Node("Parapeto", new(0, 2, SouthZ)))
            .Add(new BoxCollider(4, 4, 0.4f) { Enabled = false });
        set.Build();
        Node.Add(new Node("Air") { Look.Atmosphere(fogEnd: 52) });
    }

    public Node Node => set.Node;
    public Node LiftDoor { get; }
    /// <summary>
    /// Where the centre of a ball at the bottom of the cup lies: -0.72 + 0.15 = -0.57.
    /// CuatroEncesta counts a ball as in when it rests within 0.2 of this.
    /// </summary>
    public Node Gua { get; }

    /// <summary>The gyroscope.</summary>
    public Node Giroscopo { get; }

    /// <summary>The lift.</summary>
    public Node Elevador { get; }
    /// <summary>
    /// Hidden until the short circuit shows it.
    /// </summary>
    public Node Corridor { get; }

    /// <summary>The red lamp.</summary>
    public Light LuxRoja { get; }

    /// <summary>The unseen parapet.</summary>
    public Collider Parapeto { get; }

    /// <summary>All that goes off when the hole is plugged.</summary>
    public IReadOnlyList<Node> Live { get; }

    private Node Passage()
    {
        // The passage starts 0.15 beyond the door's plane and the car, 6 long and centred 3.15
        // behind it, ends 0.15 short, which leaves a slot of 0.3 for the leaf. The far end stops
        // at z 2.2, 0.3 before the room.
        const float Start = DoorZ + 0.15f;
        const float Length = SouthZ - 0.3f - Start;
        var cool = set.Themed(Look with { Key = Color.Hex(0xA8C8F0), Glow = Color.Hex(0xFFAA48), Fill = Alarm });
        cool.At(0, 0, Start + Length / 2)
            .Room(
                new(3.6f, 3.5f, Length)
                {
                    Corner = 0.6f,
                    Bay = 2.4f,
                    Open = Wall.North,
                    Brightness = 0.8f,
                    South = [Opening.Door(0, 1.7f, 2.5f)],
                }
            )
            .Dress(Wall.Sides);
        var car = set.Themed(Theme.Station).At(0, 0, DoorZ - 3.15f);
        car.Room(
                new(2.8f, 3, 6)
                {
                    Bay = 0,
                    North = [Opening.Door(0, 1.7f, 2.5f)],
                    Brightness = 0.8f,
                }
            )
            .On(Wall.North, 1.25f, 1.4f)
            .Keypad(Alarm);

        // A part of its own, so that it can slide without the frame. At 1.76 by 2.55 it overlaps
        // the opening of 1.7 by 2.5.
        var leaf = set.At(0, 1, DoorZ).Part("AscensorPuerta");
        leaf.Add(Surface.Rubber, Shape.Box(1.76f, 2.55f, 0.08f).At(0, 0.27f, 0));
        leaf.Add(Surface.Hazard, Shape.Box(1.75f, 0.2f, 0.1f, 0).At(0, 0.1f, 0));
        leaf.Add(Surface.Hull, Shape.Box(1.6f, 2.4f, 0.09f).At(0, 0.27f, 0).Tinted(0.6f));
        leaf.Dark(Shape.Extrude(Contour.Chamfered(1.2f, 0.8f, 0.15f), 0.12f).At(0, 0.85f, 0));
        leaf.At(0, 0.85f, -0.06f).Decal(Mark.Warning, 0.6f, Alarm, glow: 2);
        return leaf.Node;
    }

    private void Furnish(Interior room)
    {
        // Shared by both catwalks and the ladder, so that the ladder still reaches them if it
        // changes.
        const float Gallery = 4.6f;
        set.Catwalk(new(-6.1f, Gallery, 3), new(-6.1f, Gallery, 20.2f));
        set.Catwalk(new(-5.3f, Gallery, 19.6f), new(6.9f, Gallery, 19.6f));
        room.On(Wall.North, 5.6f).Ladder(Gallery);
        set.Truss(new(-7, 8.6f, 18.2f), new(7, 8.6f, 18.2f), 0.6f);

        foreach (var tank in set.At(-5.6f, 0, 15.6f, yaw: -90).Row(3, 1.75f))
            tank.Tank(0.75f, 3.4f);
        set.At(-5.4f, 0, 10.4f, yaw: -90).Generator();
        set.At(4.9f, 0, 17.6f, yaw: 40).Generator();
        set.At(5.2f, 0, 13.2f, yaw: 75).Cargo();
        set.At(4.45f, 0, 8.3f, yaw: 35).Terminal(Screens.Of(Readout.Waves, Spark));
        set.At(-3.3f, 0, 13, yaw: -50).Terminal(Screens.Of(Readout.Gauges, Look.Accent));
        room.On(Wall.North, -3.6f).Console(2.2f, Screens.Of(Readout.Waves, Spark));
        room.On(Wall.North, -3.6f, 2.7f).Greebles(2, 1.1f);
        room.On(Wall.North, 3.8f, 2.6f).Greebles(2, 1.3f);
        room.On(Wall.North, -4.3f, 7).Stencil("G-04", 0.9f, Look.Accent);
        room.On(Wall.North, 4.4f, 7.1f).Fan(1).Add(new Rota { ejeZ = 2 });
        room.On(Wall.West, 2.2f, 7.1f).Fan(1).Add(new Rota { ejeZ = 2.6f });
        room.On(Wall.West, 0, 3.8f).Pipes(17);
        room.On(Wall.West, -2.2f, 6.6f).Greebles(2.4f, 1.4f);
        room.On(Wall.West, 6.7f, 6.8f).Decal(Mark.Warning, 1.5f, Look.Accent);
        room.Dress(Wall.East);
        // The near ends are set by hand at the pylons' feet: 2.15 out at 72 degrees is about
        // (2.04, 0.66). They don't follow FieldRadius or FieldSweep.
        foreach (var side in new[] { -1, 1 })
            Feeder(Hole + new Vector3(side * 2.1f, 0, 0.6f), side < 0 ? new(-5, 0, 10.6f) : new(6.9f, 0, 9.5f));
        set.At(0.9f, 2.4f, 7.2f).Light(Color.Hex(0xB8D4FF), 1.5f, 4.2f);
        set.Attach(Effect.Steam(new(-5, 3.2f, 17.2f), new(0.6f, 1, -0.2f), 1.8f, Color.Hex(0xFFB0A0, 0.2f)));
    }

    /// <summary>Keep-out lines painted round the hole, which give the eye a measure of the throw.</summary>
    private void MarkFloor()
    {
        var paint = set.At(Hole with { Y = 0.008f }).OnFloor();
        // Each dash is 7 degrees wide and starts 11 after the last. The inner line starts them
        // from 8 to 74, which makes seven, and the outer from 8 to 52, which makes five, before
        // Paired doubles them.
        foreach (var (radius, sweep) in new[] { (3.2f, 85), (5, 55) })
            for (var from = 8; from < sweep; from += 11)
                paint.Paint(
                    Look.Accent,
                    Shape.Polygon(Contour.Sector(radius, radius + 0.11f, from - 90, from - 83, 2)).Paired()
                );
        set.At(Hole + new Vector3(0, 1.2f, -1.5f)).Wash(Spark, 2, 5);
    }

    /// <summary>Heavy cables that snake over the floor to the field's pylons.</summary>
    private void Feeder(Vector3 from, Vector3 to)
    {
        // The three cables share their ends and part in the middle, where each is pulled back
        // along z by its slack. On the left the midpoint's z of 13.5 becomes 13.3, 12.8 and 12.2.
        var bend = Maths.Lerp(from, to, 0.5f);
        foreach (var (slack, color) in new[] { (0.2f, Look.Trim), (0.7f, Look.Accent * 0.7f), (1.3f, Look.Trim) })
            set.Paint(
                color,
                Shape.Tube(Spline.Through([from, bend with { Z = bend.Z - slack }, to]), 0.06f, 6).At(0, 0.04f, 0)
            );
    }

    private Node AlarmLamp(string name, Vector3 at)
    {
        // The rod and shade go into the set and not the lamp's part, so they stay in view when the
        // lamp is hidden.
        set.Dark(
            Shape.Rod(at, at with { Y = Height }, 0.02f, 5),
            Shape.Cone(0.24f, 0.2f, 0.08f).At(at + new Vector3(0, 0.2f, 0))
        );
        var lamp = set.At(at).Part(name);
        lamp.Glow(Alarm, Shape.Capsule(0.14f, 0.4f, 12));
        lamp.Attach(Effect.Glow(default, 2.2f, Alarm));
        lamp.Light(Alarm, 2.4f, 11);
        return lamp.Node;
    }

    /// <summary>The platform on its ram, and the mouth of the shaft that hangs over it.</summary>
    private Node Lift()
    {
        var spot = set.At(Stand);
        // Fixed to the spot and not to the platform, so it still closes the well, 2.4 across,
        // after the lift has risen. Being on the floor's layer, it also takes the ray that aims
        // the throw.
        spot.Colliding("Floor", Layers.Floor).At(0, -0.3f).Barrier(2.6f, 0.3f, 2.6f);
        var lift = spot.Lift(1.1f, "Elevador", railed: false);
        // A child of the platform, so it rises too. Its foot starts at -3.8 and is still at about
        // -0.6, below the floor, when the ride ends at 3.2.
        lift.Add(new Node("Ram") { Shape.Cylinder(0.2f, 3.4f).At(0, -2.1f, 0).ToModel(Surface.Chrome) });

        var mouth = spot.At(0, ShaftMouth);
        mouth.Add(Surface.Hazard, Shape.Ring(1.3f, Contour.Chamfered(0.2f, 0.26f, 0.04f), 32));
        mouth.Trim(
            Shape.Ring(1.28f, Contour.Chamfered(0.14f, 0.14f, 0.03f), 32).At(0, 1.1f, 0).Repeated(4, new(0, 1.1f, 0))
        );
        // The posts fill the 5.4 between the mouth and the ceiling. The mouth itself is open; the
        // lid that bars it belongs to the field and vanishes with it.
        mouth.Steel(Shape.Box(0.09f, Height - ShaftMouth, 0.09f).Standing().At(0, 0, 1.34f).Around(6));
        return lift;
    }
}
