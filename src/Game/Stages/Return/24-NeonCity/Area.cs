using static Fractura.Game.Stages.Return.NeonCity.Shows;

namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>What an area switches on.</summary>
[Flags]
public enum Shows
{
    Nothing = 0,

    /// <summary>The garden's trees.</summary>
    Arboles = 1 << 0,

    /// <summary>The fountain.</summary>
    Piscina = 1 << 1,

    /// <summary>The traffic between the towers.</summary>
    Pa1 = 1 << 2,

    /// <summary>The searchlights.</summary>
    Pa2 = 1 << 3,
    Sky = Pa1 | Pa2,

    /// <summary>The tunnels' lights run.</summary>
    Tunnel = 1 << 4,

    /// <summary>The rainbow walkways run.</summary>
    Walkway = 1 << 5,
    Portal = 1 << 6,
    Door1 = 1 << 7,
    Door2 = 1 << 8,
    Key1 = 1 << 9,
    Key2 = 1 << 10,

    /// <summary>The key that it shows starts to hum.</summary>
    Hum = 1 << 11,
}

/// <summary>A stretch of the city with a camera of its own.</summary>
/// <param name="Camera">Null for the camera that goes along behind Tom.</param>
/// <param name="Pulse">The area's pulse sound; 0 leaves it as it is.</param>
/// <param name="Follows">Whether the camera turns after Tom.</param>
public sealed record Area(string Name, int? Camera, Shows Shows, int Pulse = 0, int Checkpoint = 0, bool Follows = true)
{
    public const string Garden = "AreaTom";

    /// <summary>In the first of these the gliding camera waits, and in the second it glides.</summary>
    public const string BeforeGlide = "Area43",
        Glide = "Area44";

    /// <summary>The plazas of those two areas, which the gliding camera looks at from behind.</summary>
    public const int GlideFrom = 43,
        GlideTo = 44;

    public static readonly Area[] All =
    [
        Row(0, Sky, pulse: 1),
        Row(1, Sky | Tunnel | Door1),
        Row(2, Sky | Tunnel | Door1),
        Row(3, Pa2 | Tunnel),
        Row(4, Nothing),
        Row(5, Sky | Tunnel | Door1 | Key1 | Hum),
        Row(6, Sky),
        Row(7, Tunnel | Door1 | Key1 | Hum),
        Row(8, Key1 | Hum, pulse: 1),
        Row(9, Sky | Tunnel, pulse: 2, checkpoint: 1),
        Row(10, Sky | Tunnel),
        Row(11, Pa1),
        Row(12, Sky | Tunnel, pulse: 2),
        Row(13, Nothing, pulse: 3),
        Row(14, Pa1),
        Row(15, Pa1 | Tunnel | Walkway),
        Row(16, Nothing, pulse: 3) with
        {
            Follows = false,
        },
        Row(17, Walkway, pulse: 4, checkpoint: 2),
        Row(18, Sky | Walkway | Key2 | Hum),
        Row(19, Walkway, pulse: 4),
        Row(20, Pa1 | Portal, pulse: 5),
        Row(21, Pa2 | Portal),
        Row(22, Door2),
        Row(23, Nothing),
        Row(24, Nothing),
        Row(25, Nothing),
        Row(26, Door2),
        Row(27, Portal | Door2, pulse: 5),
        Row(28, Arboles, pulse: 5),
        Row(29, Arboles | Piscina | Sky, pulse: 6, checkpoint: 3),
        Row(30, Arboles | Piscina | Sky),
        Row(31, Arboles | Piscina | Sky),
        Row(32, Piscina | Sky),
        Row(33, Arboles | Pa2, pulse: 6),
        Row(34, Arboles | Pa1, pulse: 6),
        Row(35, Portal, pulse: 4),
        Row(36, Arboles | Sky, pulse: 7, checkpoint: 4),
        .. Enumerable.Range(37, 6).Select(number => new Area(NameOf(number), 37, Arboles | Sky, Follows: false)),
        new(BeforeGlide, AreaCameras.Gliding, Walkway | Key2, Follows: false),
        new(Glide, AreaCameras.Gliding, Walkway | Key2, Follows: false),
        new(NameOf(45), 39, Tunnel, Follows: false),
        new(NameOf(46), 41, Sky),
        new(NameOf(47), 42, Sky, Follows: false),
        new(Garden, null, Arboles | Sky, Follows: false),
    ];

    public static string NameOf(int number) => $"Area{number:00}";

    public static Area? Named(string name) => All.FirstOrDefault(area => area.Name == name);

    public bool Has(Shows part) => (Shows & part) != 0;

    private static Area Row(int number, Shows shows, int pulse = 0, int checkpoint = 0) =>
        new(NameOf(number), number, shows, pulse, checkpoint);
}
