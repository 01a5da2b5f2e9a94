/*
 * Holds the city's layout as static tables, from which CitySet, CityMap and others take their
 * positions, colours and connections. Plazas are the base: ways, barred ways and boards find their
 * ends there by area number, and Decks gathers all the walkable surfaces into one list. Static
 * fields are initialised from top to bottom, so Plazas must stay above the tables that look areas
 * up, and Decks below Ways, Gates and Boards.
 */
using static Fractura.Game.Stages.Return.NeonCity.Hues;

namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The city as data. Its floor, rails, triggers, towers and both maps are all made from this.</summary>
public static class CityPlan
{
    /// <summary>
    /// The lowest plazas, those of the lagoon at -10, stand 1.5 above this.
    /// </summary>
    public const float WaterLevel = -11.5f;

    /// <summary>
    /// The first number is the area, not the index in the list. Area 30 has two plazas, and their
    /// order here decides how Chain links them.
    /// </summary>
    public static readonly Plaza[] Plazas =
    [
        // The harbour, and the first key.
        new(0, new(0, 0, -4.9f), 5, Cyan),
        new(1, new(0, 0, -24), 3.5f, Cyan),
        new(2, new(0, -2, -41), 4, Cyan),
        new(3, new(-17, 1.5f, -24), 3, Cyan),
        new(4, new(-30, 4, -12), 4, Cyan),
        new(5, new(17, -2, -41), 3.5f, Cyan),
        new(6, new(18, 1, -23), 3.5f, Cyan),
        new(7, new(33, -5, -50), 3, Cyan),
        new(8, new(44, -8, -36), 4.5f, Cyan),
        // Downtown.
        new(9, new(-13, -4.04f, -53.5f), 4, Magenta),
        new(10, new(-31, -4, -53.5f), 3.5f, Magenta),
        new(11, new(-47, -1, -44), 4, Magenta),
        new(12, new(-31, -6, -72), 3.5f, Magenta),
        new(13, new(-49, -4, -77), 4, Magenta),
        new(14, new(-50, -6.5f, -95), 3.5f, Magenta),
        new(45, new(-12, -6, -74), 3, Magenta),
        // The lagoon, and the second key.
        new(15, new(-33, -10, -92), 3, Aqua),
        new(16, new(-17, -10, -98), 3, Aqua),
        new(17, new(-23, -10, -115), 4.5f, Aqua),
        new(18, new(-37, -10, -116), 3, Aqua),
        new(43, new(-45, -10, -129), 3, Aqua),
        new(44, new(-58, -10, -124), 4, Aqua),
        new(19, new(-16, -10, -129), 3, Aqua),
        // The high bridges.
        new(20, new(-11, -7.5f, -142.5f), 3.5f, Blue),
        new(21, new(-26.5f, -4.7f, -142.5f), 3, Blue),
        new(22, new(-11, -5, -161), 4, Blue),
        new(23, new(-27, -3, -165), 3, Blue),
        new(24, new(-30, -1, -182), 3, Blue),
        new(25, new(-15, 0, -191), 3.5f, Blue),
        new(26, new(1, 0.5f, -184.5f), 4, Blue),
        new(27, new(19, 1.65f, -184.5f), 3.5f, Blue),
        // The terraces, which only portals lead to.
        new(28, new(41, 0, -166.5f), 6, Orange),
        new(30, new(50, 2.2f, -182), 3.2f, Orange),
        new(30, new(59, 3.8f, -172), 3, Orange),
        new(29, new(42, 5.75f, -154.5f), 5, Orange),
        new(31, new(58, 3.5f, -154.5f), 3.2f, Orange),
        new(32, new(52, 0, -127), 4, Orange),
        new(33, new(63, 0.7f, -138), 4, Orange),
        new(34, new(41, 0, -142.5f), 6, Orange),
        new(35, new(6.5f, -7.25f, -142.5f), 4, Orange),
        new(36, new(73.5f, -2, -153), 3.5f, Mint),
        // The map room.
        new(46, new(6, 0, 18), 5, Violet),
        new(47, new(6, 0, 28), 3, Violet),
    ];

    public static readonly Way[] Ways =
    [
        .. Chain(WayKind.Railed, 0, 1),
        .. Chain(WayKind.Tunnel, 3, 1, 2),
        .. Chain(WayKind.Open, 3, 4),
        .. Chain(WayKind.Railed, 1, 6, 5, 2, 9),
        .. Chain(WayKind.Tunnel, 5, 7),
        .. Chain(WayKind.Railed, 7, 8),
        .. Chain(WayKind.Tunnel, 9, 10),
        .. Chain(WayKind.Open, 10, 11),
        .. Chain(WayKind.Railed, 10, 12, 13),
        .. Chain(WayKind.Tunnel, 12, 45),
        .. Chain(WayKind.Open, 13, 14),
        .. Chain(WayKind.Railed, 14, 15),
        .. Chain(WayKind.Tunnel, 15, 16),
        .. Chain(WayKind.Rainbow, 16, 17, 18, 43, 44),
        .. Chain(WayKind.Rainbow, 17, 19),
        .. Chain(WayKind.Railed, 19, 20, 21),
        .. Chain(WayKind.Railed, 20, 22, 23),
        .. Chain(WayKind.Open, 23, 24, 25),
        .. Chain(WayKind.Railed, 25, 26, 27),
        .. Chain(WayKind.Railed, 28, 30, 29, 31, 33, 36),
        .. Chain(WayKind.Railed, 34, 32, 33),
        .. Chain(WayKind.Railed, 46, 47),
    ];

    /// <summary>
    /// Numbers must run from 1 without gaps, because CityMap paints one picture per count of keys
    /// taken and shows a key while its number is above that count. Each barred way repeats a link
    /// that Ways also contains.
    /// </summary>
    public static readonly KeySite[] Keys =
    [
        new(1, "KeyRojas", Red, Barred: Between(2, 9), Trail: [2, 5, 7, 8]),
        new(2, "KeyAmarillas", Yellow, Barred: Between(26, 27), Trail: [17, 18, 43, 44]),
    ];

    /// <summary>
    /// Gates come in pairs. The second point of each lies on the plaza of its partner, about 0.04
    /// above the floor: PGo12 is over area 28, and PBack12 over area 27. These points are written
    /// out, so they must be changed by hand when a plaza moves.
    /// </summary>
    public static readonly Gate[] Gates =
    [
        new(21, new(-35, -4.7f, -142.5f), Violet, ("PGoMap1", -40, -142.5f), ("PGoMap2", new(6.1f, 0.045f, 17.8f))),
        new(46, new(-3.5f, 0, 18), Violet, ("PBackMap1", -8, 18), ("PBackMap2", new(-26.5f, -4.66f, -142.5f))),
        new(27, new(29.5f, -0.8f, -184.5f), Orange, ("PGo11", 37, -184.5f), ("PGo12", new(41, 0.04f, -166.5f))),
        new(28, new(31.3f, 0, -166.5f), Blue, ("PBack11", 30, null), ("PBack12", new(20, 1.69f, -184.5f))),
        new(35, new(14.5f, -7.05f, -143), Ice, ("PGo21", 20, -142.5f), ("PGo22", new(41, 0.04f, -142.5f))),
        new(34, new(31.3f, 0, -142.5f), Ice, ("PBack21", 30, null), ("PBack22", new(8, -7.21f, -142.5f))),
    ];

    /// <summary>The two boards of the high terrace, from which Tom can drop to the courts below.</summary>
    public static readonly Deck[] Boards = [Board(-146.5f), Board(-162.5f)];

    public static readonly Deck[] Decks =
    [
        .. Plazas.Select(plaza => Deck.Level(plaza.Centre, Contour.Circle(plaza.Radius, 24), plaza.Color)),
        .. Ways.Select(way => way.Deck),
        .. Gates.Select(gate => gate.Deck),
        .. Boards,
        Deck.Strip([new(0, 0, -1), new(0, 0, 7)], Cyan),
        .. GardenPlan.Decks,
    ];

    /// <summary>
    /// Gives the first match, so area 30 means the plaza at (50, 2.2, -182). An unknown number
    /// throws.
    /// </summary>
    public static Plaza Of(int area) => Plazas.First(plaza => plaza.Area == area);

    /// <summary>The way between two areas, in that direction.</summary>
    public static Way Between(int from, int to) => new(Of(from), Of(to));

    /// <summary>
    /// Links each stop to the next, so n stops give n - 1 ways. An area with two plazas adds both:
    /// 28, 30, 29 becomes three ways, by way of both plazas of 30. Unlike Of, it passes over an
    /// unknown number silently and joins that number's neighbours directly.
    /// </summary>
    private static IEnumerable<Way> Chain(WayKind kind, params int[] areas)
    {
        var stops = areas.SelectMany(area => Plazas.Where(plaza => plaza.Area == area)).ToList();
        return stops.Zip(stops.Skip(1), (from, to) => new Way(from, to, kind));
    }

    /// <summary>
    /// Runs from the rim of area 29 straight along Z at the same height. The plaza ends at -149.5
    /// and -159.5, so both boards reach 3 beyond it, and their ends lie 2 inside the rims of areas
    /// 34 and 28, which are 5.75 lower.
    /// </summary>
    private static Deck Board(float endZ)
    {
        var end = Of(29).Centre with { Z = endZ };
        return Deck.Strip([.. Of(29).Mouth(end), end], Orange, width: 2) with { Kind = WayKind.Board };
    }
}
