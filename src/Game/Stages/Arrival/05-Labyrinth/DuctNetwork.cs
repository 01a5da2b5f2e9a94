namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>The plan of the ducts. The routes, the set and every map are made from it.</summary>
public static class DuctNetwork
{
    /// <summary>The height of the ducts' axes, along which everything flies.</summary>
    public const float Height = 1.2f;

    public static readonly Color Amber = Color.Hex(0xFFA63C);
    public static readonly Color Cyan = Color.Hex(0x40D0FF);
    public static readonly Color Violet = Color.Hex(0xB880FF);
    public static readonly Color Coral = Color.Hex(0xFF5C54);
    public static readonly Color Green = Color.Hex(0x50FF9C);

    /// <summary>Pairs of ports that a straight duct joins.</summary>
    private const string Joints = """
        MP1-5:N1-1 MP1-6:N2-2 MP1-7:N3-3 N1-2:N6-6 N1-3:R2-7 N1-5:N5-1 N1-7:N2-3 N2-1:N3-5 N2-5:N4-1 N3-1:R1-5
        N4-3:N5-7 N4-5:MP2-1 N5-6:MP2-2 N6-1:R3-5 N6-5:R2-1 MP2-4:N8-8 N8-1:N7-5 N8-2:N9-6 N8-3:R4-7 N7-2:MP3-6
        N7-3:N9-7 MP3-3:N10-7 MP3-5:N9-1 N9-2:N10-6 N9-3:R5-7 R3-4:N13-8 N13-5:N14-1 N14-2:N15-6 N15-1:R6-5
        N15-5:R5-1 R5-2:N16-6 N16-3:R7-7 N16-1:N17-5 N17-8:N12-4 N12-7:N11-3 N11-6:R3-2 N17-4:N18-8 N18-5:FIN-1
        """;

    public static IReadOnlyList<Junction> Junctions { get; } =
    [
        .. Sector(Amber, ("MP1", 0, 0), ("N1", 0, 14), ("N2", -14, 14), ("N3", -14, 0), ("N6", 12, 2)),
        .. Sector(Amber, ("R1", -14, -13), ("R2", 12, 14), ("R3", 12, -9)),
        .. Sector(Cyan, ("MP2", -14, 39), ("N4", -14, 25), ("N5", 0, 25), ("N8", 7, 60), ("R4", 21, 60)),
        .. Sector(Violet, ("MP3", 20, 34), ("N7", 7, 47), ("N9", 20, 47), ("N10", 33, 34), ("R5", 42, 47)),
        .. Sector(Coral, ("N11", 20, -17), ("N12", 31, -17), ("N13", 32, 11), ("N14", 32, 24), ("N15", 42, 14)),
        .. Sector(Coral, ("N16", 56, 33), ("N17", 56, 8), ("R6", 42, 1), ("R7", 69, 33)),
        .. Sector(Green, ("N18", 73, 25), ("FIN", 73, 74)),
    ];

    public static IReadOnlyList<(Port From, Port To)> Ducts { get; } =
    [
        .. Joints
            .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(joint => joint.Split(':'))
            .Select(ends => (PortNamed(ends[0]), PortNamed(ends[1]))),
    ];

    public static Port Start { get; } = PortNamed("MP1-1");
    public static Port Finish { get; } = PortNamed("FIN-1");

    /// <summary>The last stop before the way out.</summary>
    public static Port LastStop { get; } = PortNamed("N18-8");

    public static IReadOnlyList<Junction> Hubs { get; } =
    [.. Junctions.Where(junction => junction.Kind == JunctionKind.Hub)];

    public static Port PortNamed(string name) =>
        Junctions.First(junction => junction.Name == name[..^2])[name[^1] - '0'];

    /// <summary>The far end of a port's duct, if it has one.</summary>
    public static Port? Beyond(Port port) =>
        Ducts
            .Select(duct =>
                duct.From == port ? duct.To
                : duct.To == port ? duct.From
                : null
            )
            .FirstOrDefault(end => end is not null);

    /// <summary>Whether a fan closes the port, which makes its duct a dead end.</summary>
    public static bool IsBarred(Port port) =>
        (port.Junction.Kind == JunctionKind.Blind && port != Finish) || port.ToString() is "R3-2" or "R5-7";

    /// <summary>Where the camera stops at a port, and what it steers for when it leaves by it.</summary>
    public static Vector3 StopAt(Port port)
    {
        var radius =
            IsBarred(port) ? port.Junction.Radius + 3.2f
            : port.Junction.Kind == JunctionKind.Hub ? 4.2f
            : 2.6f;
        return port.Junction.Centre + Spline.Around(radius, port.Yaw, Height);
    }

    /// <summary>The ways on from a stop. A button names the turn: 5 is straight on, 3 left and 7 right.</summary>
    public static IEnumerable<Choice> ChoicesAt(Port entered)
    {
        // The one exception: from its western port, the first crossing counts its buttons one lower.
        var first = entered.ToString() == "N1-3" ? 0 : 1;
        for (var turn = 1; turn < Junction.Sides && !IsBarred(entered); turn++)
        {
            var exit = entered.Junction[(entered.Number + turn - 1) % Junction.Sides + 1];
            if (!IsBarred(exit) && Beyond(exit) is { } next)
                yield return new Choice(first + turn, exit, next);
        }
    }

    /// <summary>Places junctions by how far west and north of the first hub they lie.</summary>
    private static IEnumerable<Junction> Sector(Color color, params (string Name, float West, float North)[] places) =>
        places.Select(place => new Junction(
            place.Name,
            new Vector3(-32 - place.West, 0, 8 + place.North),
            color,
            place.Name switch
            {
                ['M', ..] => JunctionKind.Hub,
                ['N', ..] or "R3" or "R5" => JunctionKind.Crossing,
                _ => JunctionKind.Blind,
            }
        ));
}
