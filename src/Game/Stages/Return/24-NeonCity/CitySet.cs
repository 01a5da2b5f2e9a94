namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The city, built from its plan, and the parts of it that scripts work.</summary>
public sealed class CitySet
{
    /// <summary>Far enough under the water for a fall to be fatal.</summary>
    private const float Abyss = -300;
    private const float ChunkSize = 10;

    /// <summary>The towers shine by themselves, so they are merged in wider cubes: a draw apiece costs more than the
    /// few triangles that a wider cube fails to cull.</summary>
    private const float TowerChunkSize = 25;

    private readonly SetBuilder set = new("24-TronLand", ChunkSize);

    public CitySet(Textos texts)
    {
        SetBuilder Quarter(string name) => new(name, ChunkSize);
        var (decks, towers, garden) = (Quarter("Decks"), new SetBuilder("Towers", TowerChunkSize), Quarter("Garden"));
        var trees = garden.Part(nameof(Shows.Arboles));
        var fountain = set.At(53.5f, -0.5f, -141.5f).Part(nameof(Shows.Piscina));
        var (traffic, searchlights) = (Node.Add(CityHeavens.Traffic()), Node.Add(CityHeavens.Searchlights()));
        Groups =
        [
            (Shows.Arboles, trees.Node),
            (Shows.Piscina, fountain.Node),
            (Shows.Pa1, traffic),
            (Shows.Pa2, searchlights),
        ];
        part1 = traffic.Get<Emitter>();

        // These three are most of the loading time and share nothing, so they are built side by side.
        Parallel.Invoke(
            () => new Paving(decks, Lights).Lay(),
            () => Skyline.Raise(towers, towers.Part("Pirulos", VeinticuatroAgua.Pirulos)),
            () => Garden.Plant(garden, trees, texts)
        );
        Node.Add(new[] { decks, towers, garden }.AsParallel().AsOrdered().Select(quarter => quarter.Build()).ToList());

        PuertaInicio = Monuments.Gatehouse(set);
        Keys = [.. CityPlan.Keys.Select(site => Monuments.Key(set, site))];
        foreach (var gate in CityPlan.Gates)
            Monuments.Portal(set, gate);
        foreach (var (area, sides) in new[] { (4, 24), (11, 3), (45, 4), (35, 6), (13, 24), (24, 5) })
            Monuments.Sculpture(set.At(CityPlan.Of(area).Centre + Vector3.Up * 4.8f), sides, CityPlan.Of(area).Color);
        // The lagoon is named on its middle plaza, on the side nearest the cameras.
        set.At(CityPlan.Of(17).Centre + new Vector3(0, 0.04f, 2.6f))
            .Turned(0, CityView.Heading, 0)
            .OnFloor()
            .Lettering(() => texts.Pick("LAGUNA", "LAGOON"), 0.9f, Hues.Aqua, new(5, 1.4f), 2);
        Monuments.MapScreen(set, Mapa);
        Monuments.Fountain(fountain);

        PortalPart = Node.Add(Effect.Portal(Vector3.Zero, Gate.Radius, Color.White));
        (PortalPart.Name, PortalPart.Shown) = (nameof(PortalPart), false);
        (Agua, FondoEsquinas) = Flood();
        Node.Add(CityHeavens.Create());
        set.Build();
    }

    public Node Node => set.Node;
    public RunningLights Lights { get; } = new();

    /// <summary>The scenery that comes and goes with the areas.</summary>
    public (Shows Group, Node Node)[] Groups { get; }

    /// <summary>The traffic, which the graphics quality thins out.</summary>
    public Emitter part1 { get; }
    public HoloKey[] Keys { get; }

    /// <summary>The door that Tom comes in by.</summary>
    public Node PuertaInicio { get; }

    /// <summary>The whirl in the ring of the portal that Tom is near.</summary>
    public Node PortalPart { get; }

    /// <summary>The water.</summary>
    public VeinticuatroAgua Agua { get; }

    /// <summary>A trigger just under the water. It catches a fall that began over a lower deck and then missed it.</summary>
    public Node FondoEsquinas { get; }

    /// <summary>The screen of the map room.</summary>
    public Material Mapa { get; } =
        new()
        {
            Map = CityMap.Of(0),
            Unlit = true,
            Glow = 1.5f,
            Fogged = false,
        };

    private (VeinticuatroAgua Water, Node Net) Flood()
    {
        Node Sheet(string name, float height, bool isTrigger) =>
            new(name, CityMap.Centre with { Y = height }, layer: Layers.Floor, tag: TapToWalk.SeeThroughTag)
            {
                new BoxCollider(600, 1, 600) { IsTrigger = isTrigger },
            };

        // A grid on the bed, for water that can be seen through.
        var bed = set.At(CityMap.Centre with { Y = CityPlan.WaterLevel - 2.5f });
        for (var line = -150; line <= 150; line += 10)
        {
            var bar = Strokes.Bar(new(line, 0, -150), new(line, 0, 150), 0.08f).Tinted(Hues.Blue * 0.7f);
            bed.Add(CityLooks.Line, bar, bar.Turned(0, 90, 0));
        }

        var water = new Node("Agua", CityMap.Centre with { Y = CityPlan.WaterLevel })
        {
            Shape.Plane(9000, 9000, cell: 1000).ToModel(CityLooks.Water()),
            new Water(),
        };
        Node.Add(Sheet("Fondo", Abyss, isTrigger: false));
        return (
            Node.Add(water).Add(new VeinticuatroAgua()),
            Node.Add(Sheet(nameof(FondoEsquinas), CityPlan.WaterLevel - 1.5f, isTrigger: true))
        );
    }
}
