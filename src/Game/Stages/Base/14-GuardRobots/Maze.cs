namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>A hatch's two resting places, as cells of the maze. It begins at the first.</summary>
/// <param name="ShutsBay">At its second place it shuts a robot in its bay.</param>
/// <param name="Cable">
/// For a wheel that stands away from its hatch: the posts that its cable passes over, from the post that bears the
/// wheel to the hatch.
/// </param>
public sealed record HatchPlan(int Number, Vector2 From, Vector2 To, bool ShutsBay = false, Vector2[]? Cable = null)
{
    /// <summary>The wall post between the two places, which the hatch slides through.</summary>
    public Vector3 Post => Maze.At((From + To) / 2);

    /// <summary>Where the hatch's wheel stands.</summary>
    public Vector3 Control => Cable is [var post, ..] ? Maze.At(post) : Post;
}

/// <summary>
/// The plan of the guarded corridor. Cells are counted east and north from the first holding bay; walls stand on the
/// half cells between them. A lane is so narrow that nobody slips past a robot, and a robot's rays reach both walls.
/// The first and the last bay lie straight ahead of their robots, which would turn back from a corner with Tom behind it.
/// </summary>
public static class Maze
{
    /// <summary>The distance between cells, which is just what a hatch travels.</summary>
    public const float Pitch = 3.56f;
    public const float LaneWidth = 2.7f;
    public const float WallWidth = Pitch - LaneWidth;

    /// <summary>The extent of the plan in tiles, two to a cell. The bridges at both ends run out of sight.</summary>
    public const int West = -84,
        East = 38,
        South = -7,
        North = 13;

    public const char Void = ' ',
        Wall = '#',
        Lane = '.',
        Bay = 'o';

    private const int FirstDrawn = -56;

    private static readonly string[] Tiles =
    [
        "             #####################                                     ",
        "             #......ooooooooooooo#                                     ",
        "             #.###.###############                                     ",
        "             #.# #.....#                                               ",
        "             #.# #####.#####                                           ",
        "             #.#     #.....#                                           ",
        "     #########.#     #.###.#                         #######           ",
        "     #.........#     #.# #.#                         #.....#           ",
        "     #.#########     #.###.#           #########     #####.#####       ",
        "     #.#             #.#.#.#           #.......#         #.....#       ",
        "     #.#             #.#.#.########### #.#####.#     #######.#.####### ",
        "     #.#             #...#...........# #.#.....#     #ooo#.#.#.#.....# ",
        "######.#             #########.#####.# #.#.#############o#.#.#.#.....##",
        ".......#                     #o#   #.# #.#.# #......ooooo#...#.........",
        "########                 #####o#   #.###.### #.###.###########.#.....##",
        "                         #ooooo#   #.......# #.# #.........# #.#.....# ",
        "                         ###########.#####.###.# #########.###.####### ",
        "                           #.........#   #.....#         #.....#       ",
        "                           #...#######   #######         #######       ",
        "                           #...#                                       ",
        "                           #####                                       ",
    ];

    /// <summary>Numbered in the order of use. 1 and 7 are points: shutting one lane opens the next.</summary>
    public static IReadOnlyList<HatchPlan> Hatches { get; } =
    [
        new(1, new(-2.5f, -1), new(-2.5f, 0), ShutsBay: true),
        new(2, new(-6.5f, -2), new(-6.5f, -3)),
        new(3, new(-12, 0.5f), new(-13, 0.5f), ShutsBay: true),
        new(4, new(-10, 0.5f), new(-9, 0.5f)),
        new(5, new(-15, 2.5f), new(-14, 2.5f)),
        new(6, new(-14.5f, 7), new(-14.5f, 6), ShutsBay: true),
        new(7, new(-18.5f, 5), new(-18.5f, 6), ShutsBay: true),
        // Worked from beside 7, where no robot reaches while 7 is still across the lane.
        new(
            8,
            new(-23.5f, 3),
            new(-23.5f, 4),
            Cable: [new(-17.5f, 4.5f), new(-20.5f, 4.5f), new(-20.5f, 3.5f), new(-23.5f, 3.5f)]
        ),
        new(9, new(-26.5f, 0), new(-26.5f, 1)),
    ];

    /// <summary>The cell in which each robot waits for its zone, and the way that it faces.</summary>
    public static IReadOnlyList<(Vector2 Cell, float Yaw)> Posts { get; } =
    [(new(-6, -2), 90), (new(-14, 1), 90), (new(-19, 6), 90), (new(-25, 0), 0)];

    /// <summary>Where Tom must stand for the second robot to turn into its bay.</summary>
    public static Vector2 Lure { get; } = new(-13, -2);

    /// <summary>Where Tom stands to open hatch 8 and then shut 7 behind the robot that it lets out: out of its reach.</summary>
    public static Vector2 Bait { get; } = new(-17, 5);

    public static Vector3 At(Vector2 cell) => At(cell.X, cell.Y);

    /// <summary>The middle of a cell's floor.</summary>
    public static Vector3 At(float east, float north) => new(east * Pitch - 0.3f, 0, north * Pitch - 2.6f);

    public static char Tile(int x, int z) =>
        z is < South or > North ? Void : Tiles[North - z][Math.Clamp(x - FirstDrawn, 0, Tiles[0].Length - 1)];

    public static bool IsFloor(int x, int z) => Tile(x, z) is Lane or Bay;

    /// <summary>The ground that a block of tiles covers, between two heights.</summary>
    public static Box Span(int x, int z, int toX, int toZ, float bottom, float top) =>
        new(
            At(x / 2f, z / 2f) + new Vector3(-Width(x) / 2, bottom, -Width(z) / 2),
            At(toX / 2f, toZ / 2f) + new Vector3(Width(toX) / 2, top, Width(toZ) / 2)
        );

    /// <summary>The unbroken stretches of the tiles that pass a test, row by row.</summary>
    public static IEnumerable<Box> Rows(Func<int, int, bool> test, float bottom, float top) =>
        from z in Enumerable.Range(South, North - South + 1)
        from run in Runs(West, East, x => test(x, z))
        select Span(run.First, z, run.Last, z, bottom, top);

    /// <summary>The same, column by column.</summary>
    public static IEnumerable<Box> Columns(Func<int, int, bool> test, float bottom, float top) =>
        from x in Enumerable.Range(West, East - West + 1)
        from run in Runs(South, North, z => test(x, z))
        select Span(x, run.First, x, run.Last, bottom, top);

    private static float Width(int tile) => int.IsEvenInteger(tile) ? LaneWidth : WallWidth;

    private static IEnumerable<(int First, int Last)> Runs(int from, int to, Func<int, bool> test)
    {
        for (var tile = from; tile <= to; tile++)
        {
            if (!test(tile))
                continue;
            var first = tile;
            while (tile < to && test(tile + 1))
                tile++;
            yield return (first, tile);
        }
    }
}
