namespace Fractura.Game.Stages.Arrival.ShortCircuit;

// The machine itself: the funnel in the floor, the gyroscope that it feeds, its field, and the green way out.
public sealed partial class MachineRoomSet
{
    public const float BallRadius = 0.15f;

    private const float FunnelRadius = 1.5f;
    private const float FieldRadius = 1.95f;
    private const float FieldSweep = 72;
    private const float FieldHeight = 3.1f;
    private const float ShaftMouth = 5.6f;

    /// <summary>A shallow dish that steepens into a cup, which just takes the ball. It runs inwards, to face up.</summary>
    private static readonly Vector2[] FunnelProfile =
    [
        new(FunnelRadius, 0),
        new(0.9f, -0.22f),
        new(0.45f, -0.38f),
        new(0.22f, -0.5f),
        new(0.16f, -0.68f),
        new(0, -0.72f),
    ];

    /// <summary>Dark in its upper half and lit in its lower, so that sliding it runs the light along a shape.</summary>
    private static readonly Texture Flood = Texture.Compute(
        4,
        2048,
        (_, v) => Color.Grey(v < 0.5f ? 0 : 0.25f + 0.75f * MathF.Pow(Maths.Repeat(-v * 56, 1), 7)),
        repeats: false
    );

    /// <summary>The corridor's green light.</summary>
    public Material PasilloVerde { get; } = Looks.Luminous(Flood, 3.2f, Green);

    /// <summary>Lays a stretch of <see cref="Flood"/> over a surface of u and v. The light comes to the higher end first.</summary>
    private static Mesh Flooded(int columns, float from, float to, float alpha, Func<float, float, Vector3> point)
    {
        var mesh = Shape.Parametric(columns, 1, (u, v) => point(u, v)).ToMesh();
        var start = mesh.Vertices[0].Uv.Y;
        return new(
            [
                .. mesh.Vertices.Select(vertex =>
                    vertex with
                    {
                        Uv = new(0.5f, vertex.Uv.Y == start ? from : to),
                        Color = Color.Grey(1, alpha),
                    }
                ),
            ],
            mesh.Indices
        );
    }

    private static Node Gyroscope(SetBuilder spot)
    {
        static Shape Hoop(float radius, float width, float depth) =>
            Shape.Ring(radius, Contour.Chamfered(width, depth, width / 5), 40).Turned(90, 0, 0);

        spot.Casing(Shape.Cone(0.3f, 1.2f, 1.1f).At(0, 2.9f, 0), Shape.Cylinder(0.9f, 2).At(0, 4.3f, 0));
        spot.Glow(Spark, Shape.Torus(0.5f, 0.03f, 24, 4).At(0, 2.55f, 0));
        var outer = spot.Part("Giroscopo");
        var ring = outer;
        foreach (
            var (radius, color) in new[] { (2.1f, Look.Casing), (1.65f, Look.Accent), (1.22f, Color.Hex(0xC0C6CE)) }
        )
        {
            if (radius < 2)
            {
                ring = ring.Turned(0, 0, 90).Part("Gimbal");
                ring.Node.Add(new Rota { ejeY = 2.4f / radius, ejeZ = 0 });
            }
            ring.Paint(color, Hoop(radius, 0.2f, 0.3f));
            ring.Glow(Spark * 0.8f, Hoop(radius - 0.1f, 0.03f, 0.06f));
            ring.Steel(
                Shape.Cylinder(0.1f, 0.5f, 10).At(0, -radius - 0.15f, 0).Repeated(2, new(0, 2 * radius + 0.3f, 0))
            );
            ring.Trim(Shape.Box(0.36f, 0.5f, 0.42f, 0.06f).At(radius, 0, 0).Paired());
        }
        ring.Add(Surface.Chrome, Shape.Sphere(0.5f));
        ring.Glow(Spark, Shape.Torus(0.5f, 0.03f, 24, 4), Hoop(0.5f, 0.05f, 0.05f));
        return outer.Node;
    }

    private Node Funnel()
    {
        var spot = set.At(Hole);
        // The collider runs on past the rim, to fill the square that the floor leaves round the hole.
        spot.Colliding("Funnel", Layers.Floor).BarrierMesh(Shape.Lathe([new(2.25f, 0), .. FunnelProfile], 32));
        spot.Paint(Color.Hex(0x1E222C), Shape.Lathe(FunnelProfile, 40));
        spot.Add(Surface.Hazard, Shape.Disc(2.15f, FunnelRadius + 0.15f, 40).At(0, 0.012f, 0));

        // The rim is banked under the field, so that a ball which the field stops rolls back in.
        Vector2[] bank = [new(0, 0), new(0.65f, 0), new(0.65f, 0.24f), new(0.5f, 0.24f)];
        spot.Colliding("Bank", Layers.Floor)
            .SolidMesh(Surface.Hazard, Shape.Ring(FunnelRadius, bank, 16, -FieldSweep, FieldSweep));
        foreach (var ring in FunnelProfile[..4])
            spot.Glow(Palette.Amber * 0.62f, Shape.Torus(ring.X - 0.04f, 0.018f, 40, 4).At(0, ring.Y + 0.01f, 0));
        foreach (var side in new[] { -1, 1 })
        {
            var pylon = spot.Around(FieldRadius + 0.2f, side * FieldSweep);
            pylon.Casing(Shape.Cone(0.42f, 0.7f, 0.24f).Standing());
            pylon.Dark(Shape.Cylinder(0.13f, FieldHeight).Standing());
            pylon.Paint(
                Color.Hex(0xC8783C),
                Shape.Torus(0.19f, 0.055f, 14, 5).At(0, 0.9f, 0).Repeated(9, new(0, 0.25f, 0))
            );
            pylon.Steel(Shape.Sphere(0.27f, 16).At(0, FieldHeight + 0.15f, 0));
            pylon.Cables(new(0, FieldHeight, 0), new(-side * 2.5f, 4.5f, 2.2f));
        }
        return spot.Attach(new Node("Gua", new(0, FunnelProfile[^1].Y + BallRadius, 0)));
    }

    /// <summary>The field bends round behind the hole, where it turns a long throw back, and bars the shaft.</summary>
    private Node Field()
    {
        var field = set.At(Hole).Part("CampoFuerza");
        var screen = Shape.Lathe([new(FieldRadius, FieldHeight), new(FieldRadius, 0)], 16, -FieldSweep, FieldSweep);
        field.Node.Add(new MeshCollider(screen.ToMesh()) { Bounce = 1 });
        field.Node.Add(screen.ToModel(Looks.Field(Spark * 0.8f)));
        field.At(0, 2.6f, -0.6f).Light(Spark, 2.2f, 8);

        var core = new Vector3(0, 5.9f, 0.6f);
        var (left, right) = (
            Spline.Around(FieldRadius + 0.2f, -FieldSweep, FieldHeight),
            Spline.Around(FieldRadius + 0.2f, FieldSweep, FieldHeight)
        );
        foreach (var (from, to) in new[] { (left, core), (right, core), (left, right), (Vector3.Down * 0.6f, core) })
            field.Attach(Effect.Arc(from, to, Spark));
        field.Attach(Effect.Glow(core, 3.4f, Spark));
        field.Attach(Effect.Sparks(right, speed: 3));
        field.Attach(
            new Node("Lid", Stand - Hole + Vector3.Up * ShaftMouth) { Shape.Disc(1.22f).ToModel(Looks.Field(Spark)) }
        );
        return field.Node;
    }

    /// <summary>A channel in the floor from the hole to the lift, which fills with green light, and then the shaft does.</summary>
    private Node GreenWay()
    {
        var (from, to) = (Hole + new Vector3(-0.1f, 0.03f, -1.7f), Stand + new Vector3(0.06f, 0.03f, 1.35f));
        set.Dark(Shape.Beam(from, to, 0.7f, 0.02f, 0).At(0, -0.02f, 0));
        foreach (var side in new[] { -1, 1 })
            set.Steel(Shape.Beam(from, to, 0.07f, 0.05f, 0.01f).At(side * 0.36f, -0.02f, 0));
        foreach (var share in new[] { 0.2f, 0.5f, 0.8f })
            set.At(Maths.Lerp(from, to, share) with { Y = 0.015f }).OnFloor().Decal(Mark.Chevrons, 0.55f, Look.Accent);

        var way = set.Part("Pasillo", shown: false);
        var channel = Flooded(
            1,
            0.5f,
            0.36f,
            1,
            (u, v) => Maths.Lerp(from, to, v) + new Vector3((u - 0.5f) * 0.62f, 0.01f, 0)
        );
        var shaft = Flooded(24, 0.36f, 0, 0.2f, (u, v) => Stand + Spline.Around(1.2f, u * 360, v * Height));
        way.Node.Add(new Model(channel, PasilloVerde));
        way.Node.Add(new Model(shaft, PasilloVerde));
        way.At(0.3f, 2.2f, 10).Light(Green, 2.2f, 8);
        way.At(0, 5, 14.5f).Light(Color.Hex(0x78B4E8), 1.5f, 11);
        return way.Node;
    }
}
