namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>The live plan of the maze in the corner of the screen: flat marks on a layer that only its camera sees.</summary>
public static class MazeMap
{
    public const int Layer = 14;

    private const int Width = 372;
    private const int Height = 110;

    /// <summary>Adds the camera and, to a group of the canvas, its picture. Taps go through it.</summary>
    public static Node AddTo(Node group, GuardRobotsSet set, Node tom)
    {
        var lanes = Maze.Rows((x, z) => Maze.Tile(x, z) == Maze.Lane, 0, 0)
            .Select(row => Patch(row, Color.Hex(0x3C6488)));
        var bays = Maze.Rows((x, z) => Maze.Tile(x, z) == Maze.Bay, 0, 0)
            .Select(row => Patch(row, Color.Hex(0x803038)));
        Mark(set.Node, Shape.Join(lanes.Concat(bays)), 0);
        foreach (var hatch in set.Hatches)
            Mark(hatch.Leaf, Shape.Plane(3.2f, 1.1f, 4).Tinted(HatchModel.Amber), 1);
        foreach (var robot in set.Robots)
            Mark(robot.Node, Shape.Disc(1.5f, sides: 12, cell: 2).Tinted(RobotModel.Red), 2);
        Mark(tom, Shape.Disc(1.5f, sides: 12, cell: 2).Tinted(Color.Hex(0xB0F8FF)), 3);

        var picture = new CameraTexture(Width * 3 / 2, Height * 3 / 2);

        // Tom goes west and north, so this corner hides only what he has left behind.
        var frame = group.AddPanel(
            "Plano",
            Anchor.BottomRight.At(-Width / 2 - 28, Height / 2 + 24, Width + 20, Height + 16)
        );
        frame.AddPicture("Picture", Place.Sized(Width, Height), picture);
        foreach (var image in frame.Below<Image>())
            image.Blocks = false;

        // The menu covers the maze while it pauses the robots; the plan stays in sight over it, in the free strip
        // above the menu's buttons, so that a player can still see where each robot stands.
        var paused = set.Node.Scene!.AddCanvas("PlanoPausa", Overlays.PageOrder + 1);
        var above = paused.AddPanel(
            "Plano",
            Anchor.TopLeft.At(Width / 2 + 28, -Height / 2 - 4, Width + 20, Height + 8)
        );
        above.AddPicture("Picture", Place.Sized(Width, Height), picture);
        foreach (var image in above.Below<Image>())
            image.Blocks = false;
        paused.Shown = false;
        set.Node.Add(new OverMenu { Plan = paused });

        var camera = new Camera
        {
            OrthographicSize = 19,
            Layers = Layers.Mask(Layer),
            Background = Color.Hex(0x0C1826),
            Target = picture,
        };
        return set.Node.Add(new Node("CamSup", new(-40, 30, 2.8f), new(90, 0, 0)) { camera });
    }

    private static Shape Patch(Box box, Color color) =>
        Shape.Plane(box.Size.X, box.Size.Z, 100).At(box.Centre).Tinted(color);

    private static void Mark(Node owner, Shape shape, float height) =>
        owner.Add(
            new Node("Mark", new(0, height, 0), layer: Layer)
            {
                shape.ToModel(Surface.Luminous with { Fogged = false }),
            }
        );

    /// <summary>Shows the plan over the menu only while the menu is open.</summary>
    private sealed class OverMenu : Script
    {
        public required Node Plan { get; init; }

        protected override void Frame() => Plan.Shown = MenuPrincipal.Of(World) is not null;
    }
}
