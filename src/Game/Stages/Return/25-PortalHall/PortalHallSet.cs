/*
 * Builds the whole hall in its constructor and keeps the parts that the stage's code works with:
 * portals, screens, lift, beams, receiver and the display's material. One SetBuilder collects the
 * geometry, and helper methods add to it either from the hall's middle or from the world's origin.
 * The round shell, walls and apse are laid out about the middle, while the entrance and the two
 * wings use world coordinates. PortalProps makes the machines and Pavement the floor's decoration.
 * The builder's Build call comes last, after everything has been added.
 */
namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>A vast round hall in lapis and gold: the portals in an apse of soaring ribs, and the lift in their midst.</summary>
public sealed class PortalHallSet
{
    /// <summary>The middle of the hall and of the ring, where the lift stands.</summary>
    public static readonly Vector3 Middle = new(0, 0, -25);
    /// <summary>
    /// Lapis and Gilt read this while they are being initialised, so it has to stay above them.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFB648);

    /// <summary>
    /// The walls' distance from the middle. With 30 bays, flat faces at this distance need 2 × 47 ×
    /// tan 6°, about 9.9, to meet, which is why they are 10.1 wide.
    /// </summary>
    private const float Radius = 47;
    /// <summary>
    /// Shared by the mosaic, the slabs behind the portals and the hole in the polished floor, so
    /// these move together.
    /// </summary>
    private const float ApseRadius = 15.5f;
    private const float CrownHeight = 21;
    private const int Bays = 30;

    private static readonly Theme Lapis = new()
    {
        Wall = Surface.Hull.Tinted(0x5464A8),
        Floor = Surface.Polished.Tinted(0x303C70) with { Mirror = 0.3f },
        Trim = Color.Hex(0x2C3468),
        Casing = Color.Hex(0xC8CCE0),
        Accent = Color.Hex(0xFFAC48),
        Glow = Gold,
        Sky = Color.Hex(0x58609C),
        Ground = Color.Hex(0x48446C),
        Fog = Color.Hex(0x0A0E30),
    };

    private static readonly Material Gilt = new Material
    {
        Color = Gold,
        Emission = Gold * 0.45f,
        Rim = Gold,
        Gloss = 0.75f,
    }.Shared();

    private readonly SetBuilder set = new("25-SalaOcho", chunkSize: 24) { Theme = Lapis };

    public PortalHallSet()
    {
        var middle = set.At(Middle);
        Shell(middle);
        Walls(middle);
        Pavement.Rosette(middle, ApseRadius);
        Apse(middle);
        Entrance();
        foreach (var side in (int[])[-1, 1])
            Wing(side);
        // The spread runs the query once and stores the result. Left as a lazy query, it would
        // build the portals again each time it was read.
        Portals = [.. Enumerable.Range(1, 9).Select(number => PortalProps.Portal(middle, number))];
        // The order counts: the position in this list matches the clue number passed to Projector,
        // and the scene numbers its areas and viewing rings by it.
        Screens =
        [
            PortalProps.Projector(set.At(-21.5f, 0, -6.6f, yaw: 200), 0, new(-20, 0, -2.2f), new(-15.5f, 0, -2.3f)),
            PortalProps.Projector(set.At(21.5f, 0, -6.9f, yaw: 160), 1, new(20, 0, -2.5f), new(15.5f, 0, -2.3f)),
            PortalProps.Projector(set.At(41.6f, 0, -17, yaw: 115), 2, new(37.5f, 0, -15), new(34.6f, 0, -11.3f)),
            PortalProps.Projector(set.At(-41.8f, 0, -17, yaw: 245), 3, new(-37.7f, 0, -15), new(-34.8f, 0, -11.3f)),
        ];
        foreach (var screen in Screens)
            set.At(screen.ViewingSpot).OnFloor().Decal(Mark.Ring, 4.4f, Looks.Cyan, glow: 1.4f);
        Lift = middle.At(0, 0.02f).Lift(1.7f, "Ascensor", railed: false);
        // Five beams stand 72 degrees apart round the lift, the first turned by half that step.
        Beams = [.. middle.Circle(5, 2.1f, 36).Select(Beam)];
        // Symbol has its value by now, since property initialisers run before the constructor's
        // body.
        Receiver = PortalProps.Receiver(set, Symbol);
        set.Attach(new Node("Atmosphere") { Lapis.Atmosphere(fogEnd: 115) });
        // Has to stay the last step, because the calls above still add to the builder.
        set.Build();
    }

    public Node Node => set.Node;
    public IReadOnlyList<BallPortal> Portals { get; }
    public IReadOnlyList<HologramScreen> Screens { get; }
    public Node Lift { get; }
    public IReadOnlyList<Emitter> Beams { get; }
    public Node Receiver { get; }

    /// <summary>The receiver's display.</summary>
    public Material Symbol { get; } =
        new()
        {
            Color = Color.Grey(0.35f),
            Glow = 4,
            Gloss = 0,
        };

    private static void Shell(SetBuilder middle)
    {
        // The polished floor leaves a hole of radius 15 in the middle, so the mosaic of 15.5
        // overlaps its edge by 0.5 and has no mirror beneath it.
        middle.Add(Lapis.Floor, Shape.Disc(Radius + 1, ApseRadius - 0.5f, 60, 3));
        // One slab with its top at height 0 carries the whole hall, the hole under the mosaic
        // included.
        middle.Colliding("Floor", Layers.Floor).At(0, -1).Barrier(2 * Radius, 1, 2 * Radius);
        // A quarter of a unit circle, stretched to 48 across and 17 high, so the dome's top is at
        // 15 + 17 = 32.
        var dome = Contour.Arc(1, 90, 0, 8).Select(point => point * new Vector2(Radius + 1, 17));
        middle.At(0, 15).Add(Lapis.Wall, Shape.Lathe([.. dome], Bays));
        // The hoops sit 0.5 inside the dome's line and 0.4 below it, so that they aren't buried in
        // its surface. The two points nearest the top get none.
        foreach (var hoop in dome.Skip(2).Take(6))
            middle.Add(
                Surface.Luminous,
                Shape.Torus(hoop.X - 0.5f, 0.16f, Bays, 4).At(0, 14.6f + hoop.Y, 0).Tinted(Color.Hex(0x5880F0))
            );
    }

    private static void Walls(SetBuilder middle)
    {
        // Turned by half a bay, 6 degrees, so that the rings' corners fall where two wall faces
        // meet.
        var corners = middle.At(0, 0, 0, 180f / Bays);
        corners.Trim(
            Shape.Ring(Radius + 0.26f, Contour.Chamfered(0.8f, 1.4f, 0.15f), Bays).At(0, 0.7f, 0),
            Shape.Ring(Radius + 0.26f, Contour.Chamfered(1.6f, 0.9f, 0.2f), Bays).At(0, 14.8f, 0)
        );
        var face = Shape.Sheet(Contour.Rectangle(10.1f, 15).Shifted(0, 7.5f), [], 5);
        Vector2[] lancet = [new(-1.3f, 3), new(1.3f, 3), new(1.3f, 10.5f), new(0, 13.5f), new(-1.3f, 10.5f)];
        // The tint runs by height, from cyan at the sill, 3, to deep blue at 11. It is worked out
        // before the glass is moved into a bay, so it is the same in each.
        var glass = Shape
            .Sheet(lancet, [], 2)
            .Painted((point, _) => Maths.Lerp(Looks.Cyan, Color.Hex(0x2428A0), (point.Y - 3) / 8));
        // In a bay's own space negative z points into the hall, hence the small negative offsets
        // that bring glass, frame and light in front of the wall.
        foreach (var bay in middle.Circle(Bays, Radius))
        {
            bay.Add(Lapis.Wall, face).At(0, 0, 0.1f).Barrier(10.1f, 15, 1);
            bay.Add(Surface.Luminous, glass.At(0, 0, -0.05f));
            bay.Accent(Shape.Frame(lancet, 0.25f, 0.4f, 0), Shape.Quad(0.12f, 10).At(0, 8, -0.15f));
            // Only the half towards the entrance gets light on its floor. The bay behind the gate,
            // at x 0, is left out, while its neighbours at 47 × sin 12°, about 9.8, just pass the
            // limit of 9.
            if (bay.Position.Z > -24 && MathF.Abs(bay.Position.X) > 9)
                Pavement.WindowLight(bay);
            bay.Glow(Gold * 0.5f, Shape.Quad(7, 0.08f).At(0, 1.1f, -0.43f));
        }
        Vector2[] buttress = [new(0, 0), new(2.2f, 0), new(1, 4), new(1, 14), new(4, 21), new(0, 16)];
        // Starting half a bay round puts the piers over the joints between the wall faces.
        foreach (var pier in middle.Circle(Bays, Radius, 180f / Bays))
            pier.Solid(Surface.Paint, Shape.Extrude(buttress, 1.5f, 0.12f).Tinted(Lapis.Trim).Turned(0, 90, 0))
                .Glow(Gold * 0.6f, Shape.Quad(0.16f, 3).At(0, 6.5f, -1.03f));
    }

    private static void Apse(SetBuilder middle)
    {
        // The line climbs from a foot 15 out to the crown, leaning in until it is 3.6 from the
        // axis, where the crown's ring takes it up.
        var ribLine = Spline.Through(
            [new(0, 0, 15), new(0, 7, 15.4f), new(0, 13, 12), new(0, 17.5f, 6.5f), new(0, CrownHeight, 3.6f)],
            5
        );
        // The rib thins from 1.1 times its section at the foot to 0.5 at the crown.
        var rib = Shape.Sweep(Contour.Chamfered(0.7f, 1.3f, 0.2f), ribLine, along => 1.1f - 0.6f * along);
        // The seam follows the rib's inner side. At the foot that side faces the middle, so the
        // offset is 0.72 inwards; at height 21 it faces mostly down, so the offset becomes 0.42
        // down and 0.3 inwards.
        var seam = Shape.Tube(
            [.. ribLine.Select(point => point + new Vector3(0, -0.02f * point.Y, -0.72f + 0.02f * point.Y))],
            0.05f,
            5
        );
        // Ten ribs stand from 63 to 297 degrees, which leaves 126 degrees open towards the
        // entrance.
        for (var yaw = 63; yaw < 300; yaw += 26)
            middle.At(0, 0, 0, yaw).Paint(Lapis.Casing, rib).Glow(Gold * 0.75f, seam).At(0, 0, 15).Barrier(1, 4, 1.4f);
        // Starting 13 degrees later, half a step, sets nine slabs in the gaps between the ten
        // ribs.
        for (var yaw = 76; yaw < 290; yaw += 26)
            middle
                .Around(ApseRadius, yaw)
                .Solid(Lapis.Wall, Shape.Extrude(Contour.Rectangle(7, 2.4f), 0.6f, 0.1f).Standing());

        var crown = middle.At(0, CrownHeight);
        crown.Accent(Shape.Ring(3.4f, Contour.Chamfered(1.2f, 1.4f, 0.3f), 32));
        crown.Glow(Looks.Cyan, Shape.Torus(3, 0.12f, 32, 6).At(0, -0.75f, 0));
        crown.Add(Lapis.Wall, Shape.Lathe([new(3.2f, 0), new(3.6f, 6), new(8, 11)]));
        crown.LightShaft(CrownHeight, 3, 6, Looks.Cyan, 0.16f);

        middle.At(0, 5, 0).Light(Color.Hex(0xFFE4C0), 2.6f, 13);
        middle.At(0, 4, -7).Light(Color.Hex(0xA0C0FF), 1.5f, 15);
        middle.At(0, 15, 0).Wash(Looks.Cyan, 2.5f, 15);
        foreach (var foot in middle.Circle(2, ApseRadius - 1, 90))
            foot.At(0, 4, 0).Wash(Gold, 2, 12);
        middle.Attach(Effect.Dust(new(0, 5, 0), new(26, 10, 26), 120, Gold, 0.09f));
        middle.Attach(
            new Node("Decagono", new(0, 7, 0))
            {
                Rings(Looks.Cyan * 0.7f, 2.7f, 13, fades: true),
                Hum(Sfx.LaserZum, 45),
            }
        );
    }

    /// <summary>
    /// Makes a stack of ten-sided rings from one mesh of radius 1. Without fading, the step in size
    /// is the size divided by count + 3, such as 2.4 / 13, about 0.18, so even count steps add up
    /// to less than the size. With fading the step is 0 and velBorra is set instead.
    /// </summary>
    private static VeinticincoCirculos Rings(
        Color color,
        float size,
        int count,
        bool fades = false,
        bool still = false
    ) =>
        new()
        {
            Circulo = Shape.Ring(1, Contour.Rectangle(0.05f, 0.13f), 10).Tinted(color).ToMesh(),
            Material = Surface.Neon,
            numCir = count,
            escala = size,
            factor = fades ? 0 : size / (count + 3),
            rota = new(0, 9, 0),
            velocidad = 2.5f,
            velBorra = fades ? 3.5f : null,
            mueve = !still,
        };

    private static Speaker Hum(string clip, float range) =>
        new(clip)
        {
            Loop = true,
            Autoplay = true,
            Volume = 0.3f,
            Range = range,
        };

    /// <summary>
    /// The node is tipped by 90 degrees so that the narrow cone sprays upwards. At 14 particles a
    /// second living 1.2 seconds, about 17 are in the air, rising about 1.8.
    /// </summary>
    private static Emitter Beam(SetBuilder foot)
    {
        foot.Glow(Looks.Cyan, Shape.Cylinder(0.12f, 0.04f, 10));
        return foot.Attach(new Node("Rayo", turn: new(-90, 0, 0)))
            .Add(
                new Emitter
                {
                    Material = Looks.Luminous(Sprites.Glow, 3, Looks.Cyan),
                    Shape = EmitterShape.Cone(0, 0.04f),
                    Rate = 14,
                    StartLifetime = 1.2f,
                    StartSpeed = 1.5f,
                    StartSize = 0.25f,
                    Stretch = 0.25f,
                    ColorOverLife = Effect.FadeInAndOut,
                }
            );
    }

    /// <summary>A gilt bowl of fire on a stem, in a pool of its own light.</summary>
    private static void Brazier(SetBuilder spot)
    {
        // The profile comes back to the axis at 1.35, which closes the bowl; the flame starts just
        // above that, at 1.38.
        Vector2[] profile = [new(0.4f, 0), new(0.1f, 0.25f), new(0.06f, 1.1f), new(0.45f, 1.45f), new(0, 1.35f)];
        spot.Add(Gilt, Shape.Lathe([.. profile], 10)).Barrier(0.6f, 1.5f, 0.6f);
        spot.Glow(Gold, Shape.Lathe([new(0.2f, 1.38f), new(0.24f, 1.55f), new(0, 2.05f)], 6));
        spot.Attach(Effect.Glow(new(0, 1.7f, 0), 2.6f, Gold, 0.7f));
        Pavement.Pool(spot, 4.2f, Color.Hex(0xFF9840, 0.2f));
    }

    private void Entrance()
    {
        var gate = set.At(0, 0, 9);
        gate.Solid(Lapis.Wall, Shape.Extrude(Contour.Chamfered(11, 18, 2), 13, 0.3f).At(0, 0, 6.8f));
        gate.DoorFrame(4, 5);
        gate.SlidingDoor(4, 5);
        // The runner ends at z -10.2, 0.7 past the mosaic's edge at -9.5, and lies lower, so its
        // end is hidden beneath.
        Pavement.Runner(set, new(0, 0, 9), new(0, 0, -10.2f), 4.2f);
        set.At(0, 0.02f, -1.5f).OnFloor().Decal(Mark.Ring, 3.4f, Gold, glow: 0.7f);
    }

    /// <summary>One side of the hall: the way to its two screens, and what stands beyond the railing.</summary>
    private void Wing(int side)
    {
        // Mirrors a place by the side's sign, so one list of positions serves both wings. Angles
        // need the same sign, as the chevrons show.
        Vector3 At(float x, float z, float y = 0) => new(side * x, y, z);

        void Inlay(Color color, Vector3 from, Vector3 to) =>
            set.Glow(color * 0.7f, Shape.Beam(from, to, 0.2f, 0.024f, 0));

        // The line breaks off 2.4 either side of x 20, where the first viewing ring lies, and its
        // last stretch stops about as far from the second ring.
        Inlay(Looks.Cyan, At(2.4f, -2.3f), At(17.6f, -2.3f));
        Inlay(Looks.Cyan, At(22.4f, -2.3f), At(27, -2.3f));
        Inlay(Looks.Cyan, At(27, -2.3f), At(36, -13.2f));
        foreach (var (x, z) in ((float, float)[])[(3.6f, -8), (12.5f, -5), (30.5f, -10.5f), (28, 2.5f)])
            Brazier(set.At(At(x + 0.3f, z)));
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [(3.6f, -3.3f, 90), (9, -3.3f, 90), (14, -3.3f, 90), (29, -6.6f, 140)]
        )
            set.At(At(x, z), side * yaw).OnFloor().Decal(Mark.Chevrons, 1.1f, Looks.Cyan, glow: 2);
        // The railing runs between z -18 and -23; the three towers below stand beyond it.
        set.Railing(At(13.8f, -18), At(30, -18), At(35, -23), At(46.5f, -23));

        var pylon = set.At(At(8.5f, -9));
        pylon.Dais(1.1f, 0.3f);
        pylon.Solid(Surface.Paint, Shape.Cone(0.6f, 2, 0.2f, 6).Tinted(Lapis.Casing).Standing());
        pylon.Attach(Effect.Arc(new(0, 2, 0), new(0, 4.4f, 0), Looks.Cyan)).Add(Hum(Sfx.Electricidad, 16));
        pylon.Attach(VeinticincoCubos.Create(new(0, 4.8f, 0), 0.65f, Gilt));

        foreach (
            var (spot, color, still) in ((Vector3, Color, bool)[])
                [(At(24, -26), Gold, true), (At(34, -35), Looks.Cyan, false), (At(20, -47), Looks.Cyan, false)]
        )
        {
            var tower = set.At(spot);
            tower.Dais(3, 0.5f, color);
            tower.Trim(Shape.Cone(0.9f, 13, 0.05f, 6).Standing());
            tower
                .At(0, 1.5f)
                .Wash(color, 2, 8)
                .Attach(new Node("Circulos") { Rings(color * 0.55f, 2.4f, 10, still: still) });
        }
    }
}
