namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>The station before Saturn, the lit lane that leads to its port, and all that the vessel can run into.</summary>
public sealed class DockingSet
{
    public const string PortFace = "01-Acople";
    public const string Mouth = "Boca";
    public const string Latch = "Llegada";
    public const string Limits = "CL";

    /// <summary>How far off the axis, each way, the probe still finds the port's mouth.</summary>
    public const float Tolerance = 0.12f;

    /// <summary>The radius of the round tip of the vessel's nose.</summary>
    public const float ProbeRadius = 0.06f;

    private static readonly Vector3 ToSun = new(0.9f, 0.4f, 0.16f);

    public DockingSet()
    {
        foreach (var clamp in Station.Clamps)
            clamp.Add(new UnoCierre());
        Acople = Obstacle(PortFace, new(0, 0, Station.PortLip), new(-1.3f, -1.3f, -1.3f), new(1.3f, 1.3f, -0.01f));
        Plantilla = new("Plantilla", new(0, 0, 3.8f), new(90, 0, 0), shown: false) { Sights().ToModel(PlantillaMat) };
        Node = new("Orbit") { Station.Node, Acople, Plantilla, Lane(), Obstacles(), Sky() };
    }

    public Node Node { get; }
    public Station Station { get; } = new();

    /// <summary>The docking port.</summary>
    public Node Acople { get; }

    /// <summary>The alignment guide.</summary>
    public Node Plantilla { get; }

    /// <summary>The alignment guide's material.</summary>
    public Material PlantillaMat { get; } = Looks.Luminous(null, 2, Palette.Success);

    private static Node Obstacle(string name, Vector3 at, Vector3 min, Vector3 max) =>
        new(name, at) { new BoxCollider(new Box(min, max)) { Friction = 0 } };

    private static IEnumerable<Node> Obstacles()
    {
        const float Opening = 2 * (Tolerance - ProbeRadius);
        var lip = new Vector3(0, 0, Station.PortLip);
        yield return new Node(Mouth, lip) { new BoxCollider(Opening, Opening, 0.7f) { IsTrigger = true } };
        yield return Obstacle(Latch, lip, new(-0.1f, -0.1f, -0.5f), new(0.1f, 0.1f, 0));
        yield return Obstacle("Casco", default, new(-2.2f, -2.2f, -6), new(2.2f, 2.2f, 2.3f));

        // Six walls keep a stray vessel within sight of the port, and its camera clear of the hull.
        var (middle, size) = (new Vector3(0, 0, 25), new Vector3(22, 22, 48));
        foreach (var axis in new[] { Vector3.Right, Vector3.Up, Vector3.Forward })
        foreach (var side in new[] { -1, 1 })
            yield return Obstacle(Limits, middle + axis * size * side, -size / 2, size / 2);
    }

    private static Shape Sights() =>
        Shape.Torus(0.3f, 0.005f, 48, 4)
        + (Shape.Torus(0.78f, 0.007f, 12, 4, 20, 70) + Shape.Box(0.012f, 0.01f, 0.5f, 0).At(0, 0, 0.7f)).Around(4);

    /// <summary>Gates of light, which show the way and give the vessel's speed away.</summary>
    private static Node Lane()
    {
        var gate = (Shape.Torus(2.3f, 0.009f, 8, 4, 27, 63) + Shape.Sphere(0.024f, 6).At(0, 0, 2.3f)).Around(4);
        var gates = gate.Turned(90, 0, 0).At(0, 0, 8).Repeated(7, Vector3.Forward * 5);
        return new("Lane") { gates.ToModel(Looks.Luminous(null, 1.8f, Looks.Cyan)) };
    }

    private static IEnumerable<Node> Sky() =>
        [
            new Node("Atmosphere")
            {
                new Atmosphere { Sky = Color.Hex(0x2C3854), Ground = Color.Hex(0x4A3A2C) },
            },
            Stars.Create(new(10, 150, 35)),
            Sun.Create(ToSun, light: 1.7f),
            Saturn.Create(new(-0.5f, 0.13f, -1), degrees: 21, ToSun, tilt: 13, roll: -22),
            Enceladus.Create(new(0.27f, 0.3f, -1), degrees: 2.6f, ToSun),
            Effect.Dust(new(0, 0, 26), new(9, 6, 42), count: 220, moteSize: 0.03f),
        ];
}
