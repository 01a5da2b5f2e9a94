using Fractura.Art.Surfaces;

namespace Fractura.Art.Shapes;

/// <summary>
/// Gathers the shapes, lights and colliders of a place into one node. <see cref="At(float, float, float, float)"/>
/// and its kin give a builder for the same set at another spot, so a prop is always written about its own origin.
/// </summary>
public sealed partial class SetBuilder
{
    private readonly SetGeometry geometry;
    private readonly List<SetBuilder> parts = [];
    private readonly float chunkSize;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Theme theme = Theme.Station;
    private int layer = -1;

    /// <param name="chunkSize">The side of the cubes that are culled and lit as one; raise it for a landscape.</param>
    public SetBuilder(string name = "Set", float chunkSize = 9)
    {
        Node = new(name);
        geometry = new(chunkSize);
        this.chunkSize = chunkSize;
    }

    /// <summary>The set's node. It can be referred to at once, and gets its models from <see cref="Build"/>.</summary>
    public Node Node { get; }

    /// <summary>The materials and colours that props take.</summary>
    public Theme Theme
    {
        get => theme;
        init => theme = value;
    }

    /// <summary>Where this builder stands within <see cref="Node"/>.</summary>
    public Vector3 Position => placement.Translation;

    /// <summary>Dice that always fall the same at this spot, so that copies of a prop differ but never change.</summary>
    public Dice Dice() => new((int)Vector3.Dot(Position, new(7919, 613, 3571)));

    /// <summary>Moves along this builder's own axes, then turns about y.</summary>
    public SetBuilder At(float x, float y, float z = 0, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    /// <inheritdoc cref="At(float, float, float, float)"/>
    public SetBuilder At(Vector3 offset, float yaw = 0) =>
        Placed(Matrix4x4.CreateFromQuaternion(Turn.Yaw(yaw)) with { Translation = offset });

    public SetBuilder Turned(float x, float y, float z) => Placed(Matrix4x4.CreateFromQuaternion(Turn.Euler(x, y, z)));

    public SetBuilder Scaled(float factor) => Placed(Matrix4x4.CreateScale(factor));

    /// <summary>The same spot with other materials and colours.</summary>
    public SetBuilder Themed(Theme other)
    {
        var copy = Copy();
        copy.theme = other;
        return copy;
    }

    /// <summary>
    /// The same spot, whose shapes are drawn on another layer, so that a camera can leave them out. Unlike a
    /// <see cref="Part"/>'s, they are shaded with the rest of the set.
    /// </summary>
    public SetBuilder OnLayer(int other)
    {
        var copy = Copy();
        copy.layer = other;
        return copy;
    }

    /// <summary>A spot on a circle in the direction of a yaw, where a prop faces the middle.</summary>
    public SetBuilder Around(float radius, float yaw) => At(Spline.Around(radius, yaw), yaw);

    /// <summary>Evenly spaced spots along x, centred on this one.</summary>
    public IEnumerable<SetBuilder> Row(int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => At((i - (count - 1) / 2f) * spacing, 0));

    /// <summary>Evenly spaced spots on a circle, facing its middle.</summary>
    public IEnumerable<SetBuilder> Circle(int count, float radius, float firstYaw = 0) =>
        Enumerable.Range(0, count).Select(i => Around(radius, firstYaw + 360f * i / count));

    /// <summary>A point of this builder's space within <see cref="Node"/>.</summary>
    public Vector3 Point(float x, float y, float z) => Vector3.Transform(new(x, y, z), placement);

    public SetBuilder Add(Material material, params ReadOnlySpan<Shape> shapes)
    {
        foreach (var shape in shapes)
            geometry.Add(material, shape.Transformed(placement), layer);
        return this;
    }

    /// <summary>Hangs a node here; its own pose counts from this spot.</summary>
    public Node Attach(Node node)
    {
        Matrix4x4.Decompose(placement, out var scale, out var rotation, out _);
        node.LocalPosition = Vector3.Transform(node.LocalPosition, placement);
        node.LocalRotation = rotation * node.LocalRotation;
        node.LocalScale *= scale;
        return Node.Add(node);
    }

    /// <summary>A builder for something that moves, hides or is tapped: a child node here, built with the set.</summary>
    public SetBuilder Part(string name, int layer = 0, string? tag = null, bool shown = true)
    {
        var part = new SetBuilder(name, chunkSize) { theme = theme, collides = collides };
        (part.Node.Layer, part.Node.Tag, part.Node.Shown) = (layer, tag, shown);
        Attach(part.Node);
        parts.Add(part);
        return part;
    }

    /// <summary>A point light here.</summary>
    public Light Light(Color color, float intensity = 1, float range = 8) =>
        Attach(new Node("Light"))
            .Add(
                new Light
                {
                    Color = color,
                    Intensity = intensity,
                    Range = range,
                }
            );

    /// <summary>A spot light here that shines in a direction.</summary>
    public Light Spot(Vector3 direction, Color color, float intensity = 2, float range = 10, float cone = 60) =>
        Attach(new Node("Spot").LookAt(direction))
            .Add(
                new Light
                {
                    Kind = LightKind.Spot,
                    Color = color,
                    Intensity = intensity,
                    Range = range,
                    Cone = cone,
                }
            );

    /// <summary>A pool of colour baked into the still shapes around this spot. It costs nothing to draw.</summary>
    public SetBuilder Wash(Color color, float strength = 1, float range = 2.5f)
    {
        geometry.Baker.Add(Position, color * strength, range);
        return this;
    }

    /// <summary>Merges and shades everything added so far, the parts included.</summary>
    public Node Build()
    {
        Dictionary<int, Node> layered = [];
        foreach (var (on, model) in geometry.Merge())
            if (on < 0)
                Node.Add(model);
            else
            {
                if (!layered.TryGetValue(on, out var holder))
                    layered[on] = holder = Node.Add(new Node($"Layer{on}", layer: on));
                holder.Add(model);
            }
        foreach (var part in parts)
            part.Build();
        return Node;
    }

    private SetBuilder Copy() => (SetBuilder)MemberwiseClone();

    private SetBuilder Placed(Matrix4x4 local)
    {
        var copy = Copy();
        copy.placement = local * placement;
        return copy;
    }
}
