namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>A sliding hatch on its rail, and the numbered handwheel on the post that it passes through.</summary>
public sealed class HatchModel
{
    public static readonly Color Amber = Color.Hex(0xFFB900);

    private const float Length = Maze.LaneWidth + 0.2f;
    private const float Thickness = 0.6f;
    private const float Height = 1.15f;
    private const float WheelHeight = 1.55f;

    /// <summary>How far the wheel's spokes and rim reach from its hub.</summary>
    public const float WheelRadius = 0.85f;

    public HatchModel(SetBuilder set, HatchPlan plan)
    {
        // The first tap slides a hatch along its own right axis.
        var way = plan.To - plan.From;
        var post = set.At(plan.Post, yaw: -MathF.Atan2(way.Y, way.X) * Maths.ToDegrees);
        Rail(post);
        Ghosts(post);
        if (plan.ShutsBay)
            Padlocks(set, plan);
        Leaf = BuildLeaf(post.At(-Maze.Pitch / 2, 0).Part($"Compuerta{plan.Number}", CatorceRobots.ObstacleLayer));

        if (plan.Cable is { } cable)
            Mount(set.At(plan.Control), cable);
        var top = set.At(plan.Control).At(0, WheelHeight);
        Wheel = BuildWheel(top.Part($"Cerradura{plan.Number}"));
        top.Dark(Shape.Cylinder(0.47f, 0.2f).At(0, 0.06f, 0));
        top.At(0, 0.17f).OnFloor().Picture(Signs.Stencil($"{plan.Number}", 1, glow: 2), 0.95f, 0.95f);
        top.Wash(Amber, 1.6f, 3.6f);
    }

    public Node Leaf { get; }
    public Node Wheel { get; }

    /// <summary>The lit edges of the hatch's top: red while it shuts a bay, amber otherwise.</summary>
    public Material Edge { get; } = Surface.Neon with { Color = Amber, Glow = 3 };

    /// <summary>The handwheel's lit rim, which the hatch's control makes beckon.</summary>
    public Material Rim { get; } = Surface.Neon with { };

    /// <summary>A ring that spreads from the wheel and fades, over and over, while the hatch rests.</summary>
    public Node Ripple { get; } = new("Ripple", new(0, 0.12f, 0));

    /// <summary>The ripple's glow, which fades as it spreads.</summary>
    public Material RippleGlow { get; } = Surface.Haze with { };

    private static void Rail(SetBuilder post)
    {
        post.Dark(Shape.Box(2 * Maze.Pitch - 0.3f, 0.5f, Maze.WallWidth - 0.06f).At(0, -0.235f, 0));
        post.Paint(
            Amber * 0.8f,
            Shape.Plane(2 * Maze.Pitch - 0.5f, 0.07f).At(0, 0.025f, -0.25f).Repeated(2, new(0, 0, 0.5f))
        );
        WheelStand(post);
    }

    /// <summary>The casing and the column that a wheel stands on.</summary>
    private static void WheelStand(SetBuilder post)
    {
        post.Casing(Shape.Box(0.9f, 1.35f, 0.98f, 0.1f).Standing());
        post.Steel(Shape.Cylinder(0.2f, WheelHeight, 10).Standing());
    }

    /// <summary>A wheel's own post away from its hatch, and a lit cable over the walls from it to the hatch.</summary>
    private static void Mount(SetBuilder stand, Vector2[] cable)
    {
        WheelStand(stand);
        foreach (var (from, to) in cable.Select(Maze.At).Zip(cable.Skip(1).Select(Maze.At)))
        {
            var span = to - from;
            var run = stand.At(
                (from + to) / 2 - stand.Position + Vector3.Up * (Parapet.Height + 0.2f),
                yaw: -MathF.Atan2(span.Z, span.X) * Maths.ToDegrees
            );
            run.Dark(Shape.Box(span.Length() + 0.3f, 0.16f, 0.3f));
            run.Glow(Amber, Shape.Box(span.Length() + 0.2f, 0.05f, 0.12f).At(0, 0.09f, 0));
        }
    }

    /// <summary>A faint bar at each of the hatch's two resting places, so that the empty one shows where it would go.</summary>
    private static void Ghosts(SetBuilder post)
    {
        var ghost = new Material
        {
            Color = Amber with { A = 0.1f },
            Blend = Blend.Alpha,
            Unlit = true,
        };
        foreach (var side in new[] { -1, 1 })
            post.At(side * Maze.Pitch / 2, 0)
                .Add(ghost, Shape.Box(Length - 0.12f, Height - 0.05f, Thickness - 0.12f, 0.04f).Standing());
    }

    /// <summary>
    /// A shut padlock over the place where the hatch shuts the bay, and an open one over the other: seen on the
    /// hatch's top while it rests there, and over its ghost while it doesn't.
    /// </summary>
    private static void Padlocks(SetBuilder set, HatchPlan plan)
    {
        foreach (var (cell, mark) in new[] { (plan.To, Mark.Locked), (plan.From, Mark.Unlocked) })
            set.At(Maze.At(cell) + Vector3.Up * (Height + 0.3f)).OnFloor().Decal(mark, 1.15f, Amber, glow: 2.5f);
    }

    private Node BuildLeaf(SetBuilder leaf)
    {
        leaf.Add(Surface.Hazard, Shape.Box(Length, Height, Thickness, 0.08f).Standing());
        // Lit along both edges of its top, so that from above it reads as a slab standing across the lane.
        leaf.Add(
            Edge,
            Shape
                .Box(Length - 0.2f, 0.05f, 0.09f, 0)
                .At(0, Height, Thickness / 2 - 0.07f)
                .Repeated(2, new(0, 0, 0.14f - Thickness))
        );

        // Its ends are round, so that whoever stands in its way is eased to one side instead of into the wall.
        leaf.Barrier(Length - Thickness, Height, Thickness);
        foreach (var end in new[] { -1, 1 })
            leaf.Node.Add(new CapsuleCollider(Thickness / 2, 2, new(end * (Length - Thickness) / 2, Height - 1, 0)));
        return leaf.Node;
    }

    private Node BuildWheel(SetBuilder wheel)
    {
        wheel.Paint(Amber, Shape.Box(0.13f, 0.1f, 0.8f).At(0, 0, 0.55f).Around(6));
        wheel.Add(Rim, Shape.Torus(0.76f, 0.09f, 24, 6).Tinted(Amber * 0.8f));
        wheel.Node.Add(new BoxCollider(2 * WheelRadius, 0.3f, 2 * WheelRadius));
        Ripple.Add(Shape.Torus(0.8f, 0.04f, 32, 4).Tinted(Amber).ToModel(RippleGlow));
        wheel.Node.Add(Ripple);
        return wheel.Node;
    }
}
