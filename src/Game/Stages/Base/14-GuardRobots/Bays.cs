namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>
/// The holding bays: each is named on its floor as a place for robots, and glows in the hatches' amber while a robot
/// stands in it, which is when a hatch can shut it in.
/// </summary>
public sealed class Bays : Script
{
    private const float PulsesPerSecond = 2;

    /// <summary>
    /// How far a robot drives while a hatch slides shut. A bay glows where its robot will be by then, so that the
    /// glow says when a tap on the wheel is in time, not when it is already too late.
    /// </summary>
    private const float Lead = 1.6f * 3.55f / 2;

    private static readonly int Obstacles = Layers.Mask(CatorceRobots.ObstacleLayer);

    private readonly List<(HashSet<(int X, int Z)> Tiles, Node Glow, Material Light)> bays = [];

    public required IReadOnlyList<Node> Robots { get; init; }

    /// <summary>Builds the glows and the names, and the script that lights them.</summary>
    public static Bays AddTo(Scene scene, Textos texts, IReadOnlyList<Node> robots)
    {
        var watch = scene.Add(new Node("Celdas")).Add(new Bays { Robots = robots });
        // A hatch that rests inside a bay parts it: only the stretch that the robot stands in glows, so that the glow
        // moves past the hatch just when shutting it would hold the robot.
        var slots = Maze.Hatches.SelectMany(hatch => new[] { Tile(hatch.From), Tile(hatch.To) }).ToHashSet();
        foreach (var tiles in Find(slots))
        {
            var light = Surface.Haze with { };
            var floor = Shape.Join(
                tiles.Select(tile =>
                {
                    var box = Maze.Span(tile.X, tile.Z, tile.X, tile.Z, 0.04f, 0.04f);
                    return Shape.Plane(box.Size.X, box.Size.Z, 2).At(box.Centre).Tinted(HatchModel.Amber);
                })
            );
            var glow = watch.Node.Add(new Node("Luz", shown: false) { floor.ToModel(light) });
            watch.bays.Add((tiles, glow, light));
        }
        foreach (var bay in Find([]))
        {
            // A bay that a hatch parts takes a robot on each side of it: the far stretch, past the hatch, is named
            // as a bay, and the near one says that a second robot fits in.
            var stretches = Find(slots).Where(stretch => stretch.IsSubsetOf(bay)).ToList();
            if (stretches.Count < 2)
            {
                Name(watch.Node, bay, () => texts.Pick("CELDA PARA ROBOTS", "ROBOT BAY"));
                continue;
            }
            var east = stretches.MaxBy(stretch => stretch.Max(tile => tile.X))!;
            foreach (var stretch in stretches)
                Name(
                    watch.Node,
                    stretch,
                    stretch == east
                        ? () => texts.Pick("CELDA PARA ROBOTS", "ROBOT BAY")
                        : () => texts.Pick("CABE UN SEGUNDO ROBOT", "ROOM FOR A SECOND ROBOT")
                );
        }
        return watch;
    }

    private static void Name(Node owner, HashSet<(int X, int Z)> tiles, Func<string> text)
    {
        var (middle, reach) = Middle(tiles);
        owner.Add(
            new Node("Nombre", middle + Vector3.Up * 0.05f, new(90, 0, 0))
            {
                new WorldLabel
                {
                    Source = text,
                    Size = 0.55f,
                    Box = new(reach, 1.2f),
                    Color = Color.Hex(0xFFD8D0) with { A = 0.8f },
                },
            }
        );
    }

    /// <summary>The maze's tile under a point.</summary>
    public static (int X, int Z) TileAt(Vector3 point) =>
        ((int)MathF.Round((point.X + 0.3f) * 2 / Maze.Pitch), (int)MathF.Round((point.Z + 2.6f) * 2 / Maze.Pitch));

    protected override void Frame()
    {
        var pulse = 0.8f + 0.2f * MathF.Sin(Now * MathF.Tau * PulsesPerSecond);
        foreach (var (tiles, glow, light) in bays)
        {
            glow.Shown = Robots.Any(robot => tiles.Contains(TileAt(Soon(robot, World))));
            light.Color = Color.Grey(pulse);
        }
    }

    private static (int X, int Z) Tile(Vector2 cell) => ((int)MathF.Round(cell.X * 2), (int)MathF.Round(cell.Y * 2));

    /// <summary>
    /// Where a robot will be once a hatch has slid, short of whatever stands in its way, such as a shut hatch; one that
    /// is not driving stays where it is.
    /// </summary>
    private static Vector3 Soon(Node robot, World world)
    {
        if (robot.Maybe<CatorceRobots>() is not { Enabled: true })
            return robot.Position;
        var ahead = robot.Forward.Flat.Unit;
        var reach = world.Physics.Cast(new Ray(robot.Position, ahead), out var hit, Lead, Obstacles, ignoring: robot)
            ? MathF.Max(0, hit.Distance - RobotModel.Radius)
            : Lead;
        return robot.Position + ahead * reach;
    }

    /// <summary>Each bay, or each stretch of one between the given tiles, as the set of its tiles.</summary>
    private static IEnumerable<HashSet<(int X, int Z)>> Find(HashSet<(int X, int Z)> apart)
    {
        var seen = new HashSet<(int, int)>(apart);
        for (var x = Maze.West; x <= Maze.East; x++)
        for (var z = Maze.South; z <= Maze.North; z++)
        {
            if (Maze.Tile(x, z) != Maze.Bay || seen.Contains((x, z)))
                continue;
            var bay = new HashSet<(int X, int Z)>();
            var open = new Stack<(int X, int Z)>([(x, z)]);
            while (open.TryPop(out var tile))
            {
                if (Maze.Tile(tile.X, tile.Z) != Maze.Bay || !seen.Add(tile))
                    continue;
                bay.Add(tile);
                foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                    open.Push((tile.X + dx, tile.Z + dz));
            }
            yield return bay;
        }
    }

    /// <summary>Where a bay's name lies: the middle of its longest row, and how long that row is.</summary>
    private static (Vector3 Middle, float Reach) Middle(HashSet<(int X, int Z)> tiles)
    {
        var row = tiles.GroupBy(tile => tile.Z).MaxBy(group => group.Count())!;
        var (first, last) = (row.Min(tile => tile.X), row.Max(tile => tile.X));
        var box = Maze.Span(first, row.Key, last, row.Key, 0, 0);
        return (box.Centre, box.Size.X);
    }
}
