/*
 * Builds the scenery of the maze from the character plan in Maze, and hands out the hatches,
 * robots and sign for other code to drive. The constructor does the whole job: each step adds its
 * shapes to one shared SetBuilder, and set.Build() comes after the last of them. MachineDeck has a
 * builder of its own, so its node joins afterwards. Most positions are cells that Maze.At turns
 * into world units, but the entrance also uses plain world units.
 */
namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>The guarded corridor: a roofless maze of gangways, high above the base's heat plant.</summary>
public sealed class GuardRobotsSet
{
    /// <summary>
    /// Has to stay above Look: static fields are set in textual order, so from below it Look.Glow
    /// would get a default value.
    /// </summary>
    public static readonly Color Cyan = Color.Hex(0x40E0FF);

    public static readonly Theme Look = new()
    {
        Wall = Surface.Hull.Tinted(0x8490A4),
        Floor = Surface.Clinical.Tinted(0x80868E),
        Trim = Color.Hex(0x303848),
        Casing = Color.Hex(0xB4BCC8),
        Accent = Color.Hex(0xD8742C),
        Glow = Cyan,
        Fill = Color.Hex(0xFFC080),
        Sky = Color.Hex(0x445068),
        Ground = Color.Hex(0x2C4058),
        Fog = Color.Hex(0x0E2038),
    };

    private const float GateX = 23.2f;

    /// <summary>The letters of the checkpoints, each painted just ahead of where Tom starts again.</summary>
    public const string CheckpointLetters = "ABC";

    /// <summary>
    /// Cells, not world units. Waymarks pairs them with CheckpointLetters by index, so a cell
    /// without a letter would throw there.
    /// </summary>
    public static readonly IReadOnlyList<(float East, float North)> CheckpointCells =
    [
        (5, -0.75f),
        (-9.4f, -1),
        (-17, 4),
    ];

    private static readonly Material BayFloor = Surface.Clinical.Tinted(0xA84844);

    private readonly SetBuilder set = new("14-Pasillo", chunkSize: 14) { Theme = Look };

    public GuardRobotsSet()
    {
        for (var x = Maze.West; x <= Maze.East; x++)
        for (var z = Maze.South; z <= Maze.North; z++)
            if (Maze.Tile(x, z) != Maze.Void)
                BuildTile(x, z);
        AddColliders();
        Hatches = [.. Maze.Hatches.Select(plan => new HatchModel(set, plan))];
        Robots =
        [
            .. Maze.Posts.Select(
                (post, index) => new RobotModel(set.At(Maze.At(post.Cell), post.Yaw), $"R{index + 1}")
            ),
        ];
        Entrada = Entrance();
        Waymarks();
        Stores();
        set.Build();
        Node.Add(MachineDeck.Build());
    }

    public Node Node => set.Node;
    public IReadOnlyList<HatchModel> Hatches { get; }
    public IReadOnlyList<RobotModel> Robots { get; }

    /// <summary>The words on the sign at the entrance.</summary>
    public WorldLabel Entrada { get; }

    private void BuildTile(int x, int z)
    {
        // Two tiles make a cell, so the division must be by 2f: x = 5 is the half cell 2.5, and
        // whole-number division would drop that wall onto cell 2. Size follows parity: 2.7 for an
        // even index, 0.86 for an odd one.
        var (spot, size) = (set.At(Maze.At(x / 2f, z / 2f)), Maze.Span(x, z, x, z, 0, 0).Size);
        var (isLong, isDeep) = (int.IsEvenInteger(x), int.IsEvenInteger(z));
        var floor = Shape.Plane(size.X, size.Z, 0.9f).At(spot.Position);
        switch (Maze.Tile(x, z))
        {
            // An even x means a wall running east to west; an odd x with an even z runs north to
            // south, hence the quarter turn. With both odd, the next case sets a post.
            case Maze.Wall when isLong || isDeep:
                Parapet.Panel(spot.At(0, 0, 0, isLong ? 0 : 90));
                break;
            case Maze.Wall:
                // Both indices are odd here, so the sum is even and every fifth post position
                // along a row is lit: x = 1 and 11 at z = 3, but x = 5 and 15 at z = 5.
                Parapet.Post(spot, isLit: (x + 3 * z) % 10 == 0);
                break;
            case Maze.Lane:
                set.Add(Look.Floor, floor.Tinted(isLong && isDeep ? 1 : 0.8f));
                break;
            case Maze.Bay:
                set.Add(BayFloor, floor);
                break;
        }
    }

    private void AddColliders()
    {
        // Nothing here falls, so the floor need only catch taps; a solid one would drag at the robots.
        var floor = Node.Add(new Node("14-Suelo", layer: Layers.Floor));
        foreach (var row in Maze.Rows(Maze.IsFloor, -0.2f, 0))
            floor.Add(new BoxCollider(row) { IsTrigger = true });

        // Whole stretches, with no seams for a robot to catch on.
        var walls = set.Colliding("14-Paredes", CatorceRobots.ObstacleLayer);
        Func<int, int, bool> isWall = (x, z) => Maze.Tile(x, z) == Maze.Wall;
        // Rows cover the walls that run east, columns those that run north. Each also meets the
        // other's walls crosswise as single tiles, at most 2.7 long, which the test below drops.
        // The shortest real wall, post, panel and post, is 0.86 + 2.7 + 0.86 = 4.42, over the
        // pitch of 3.56, and stays.
        foreach (var wall in Maze.Rows(isWall, -1, Parapet.Height).Concat(Maze.Columns(isWall, -1, Parapet.Height)))
            if (MathF.Max(wall.Size.X, wall.Size.Z) > Maze.Pitch)
                walls.Barrier(wall);
        // Stops bodies at cell 11, beyond the sign, although the bridge's floor is drawn on to
        // cell 19.
        walls.At(Maze.At(11, 0)).Barrier(0.5f, Parapet.Height, Maze.LaneWidth);
    }

    private WorldLabel Entrance()
    {
        // -2.6 is the offset that Maze.At gives to row 0, so a change there has to be repeated
        // here to keep the gate over the lane.
        Gateway(set.At(GateX, 0, -2.6f), RobotModel.Red);
        Gateway(set.At(Maze.At(-28.5f, 0)), Color.Hex(0x50FF9C));

        var board = set.At(28.5f, 0, 0.2f);
        board.Trim(Shape.Box(0.4f, 5, 0.4f, 0.06f).At(3, 0.3f, 0.4f).Paired());
        var face = board.At(0, 3, 0.2f).Turned(30, 0, 0);
        face.Add(Surface.Hazard, Shape.Box(9.2f, 3.1f, 0.25f, 0.08f));
        face.Add(Surface.Luminous, Shape.Box(8.7f, 2.6f, 0.34f).Tinted(Color.Hex(0x141A28)));
        face.At(-3.2f, 0, -0.2f).Decal(Mark.Warning, 1.7f, HatchModel.Amber, glow: 3);
        board.At(0, 1, -2).Wash(HatchModel.Amber, 1.6f, 6);
        return face.Attach(new Node("Entrada", new(0.9f, 0, -0.2f)))
            .Add(
                new WorldLabel
                {
                    Size = 0.58f,
                    Box = new(6.2f, 2.2f),
                    Glow = 1.8f,
                }
            );
    }

    private static void Gateway(SetBuilder gate, Color color)
    {
        // The feet, 1.5 either side of the middle, stand on the walls, which begin at 1.35. The
        // quarter turn below sets the arch across the lane.
        Vector2[] arch =
        [
            new(-1.5f, 0),
            new(-1.5f, 2.6f),
            new(-0.9f, 3.3f),
            new(0.9f, 3.3f),
            new(1.5f, 2.6f),
            new(1.5f, 0),
        ];
        foreach (var rib in gate.Row(3, 1))
        {
            rib.Trim(Shape.Extrude(arch.Band(0.4f), 0.4f, 0.05f).Turned(0, 90, 0));
            rib.Glow(color, Shape.Extrude(arch.Band(0.44f), 0.07f, 0).Turned(0, 90, 0));
        }
        gate.At(0, 2).Light(color, 2, 7);
    }

    /// <summary>Stores left in the dead ends, and a work light over each.</summary>
    private void Stores()
    {
        foreach (
            var cell in (Vector2[])
                [new(6, 1), new(4, 1), new(6, -1), new(-1, 3), new(1, 1), new(-7, 0), new(-14, -3), new(-16, 2)]
        )
        {
            var corner = set.At(Maze.At(cell));
            corner.At(-0.4f, 0, 0.45f, yaw: 10).Crate(1.2f, Look.Accent);
            corner.At(0.75f, 0, 0.6f).Barrel(Look.Casing);
            corner.At(0.55f, 0, -0.5f, yaw: -25).Crate(0.75f);
            corner.At(0, 1.6f, -0.6f).Wash(Look.Fill, 1.8f, 4);
        }
    }

    private void Waymarks()
    {
        // The lift of 0.02 keeps the marks from flickering against the floor tiles, which lie at
        // 0.
        SetBuilder Floor(float east, float north, float yaw = 0) =>
            set.At(Maze.At(east, north), yaw).At(0, 0.02f).OnFloor();

        Floor(5, 0.45f).Decal(Mark.Emblem, 4.6f, Look.Casing * 1.2f);
        foreach (var (index, (east, north)) in CheckpointCells.Index())
            Floor(east, north).Stencil($"{CheckpointLetters[index]}", 2, Look.Casing * 1.2f);
        Floor(Maze.Lure.X, Maze.Lure.Y).Decal(Mark.Ring, 2.3f, Cyan, glow: 2);
        // Where Tom opens hatch 8: a pad in the hatches' own amber, so that it reads as a place to work a hatch from
        // rather than as one more circle that draws a robot in.
        var pad = set.At(Maze.At(Maze.Bait)).At(0, 0.015f);
        pad.Glow(HatchModel.Amber * 0.75f, Shape.Plane(2.3f, 2.3f, 2.3f));
        pad.At(0, 0.005f).Paint(Color.Hex(0x141A28), Shape.Plane(1.9f, 1.9f, 1.9f));
        Floor(Maze.Bait.X, Maze.Bait.Y).Stencil("8", 1.3f, HatchModel.Amber, glow: 2);
        (int East, int North, int Yaw)[] arrows =
        [
            (8, 0, 270),
            (3, -1, 180),
            (2, -2, 270),
            (0, -1, 270),
            (-4, 0, 270),
            (-6, -2, 270),
            (-9, -1, 270),
            (-10, 0, 0),
            (-12, 1, 270),
            (-15, 2, 0),
            (-16, 4, 270),
            (-18, 5, 270),
            (-20, 6, 270),
            (-21, 4, 180),
            (-23, 3, 270),
            (-25, 2, 180),
            (-26, 0, 270),
        ];
        // Yaw 0 points north, 180 south and 270 west; the list follows Tom's way from the entrance
        // to the far end.
        foreach (var (east, north, yaw) in arrows)
            Floor(east, north, yaw).Decal(Mark.Chevrons, 1, Cyan, glow: 1.2f);
    }
}
