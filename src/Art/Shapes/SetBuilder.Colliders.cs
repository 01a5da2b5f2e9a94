namespace Fractura.Art.Shapes;

// What stops walkers and rays. Colliders bear the name, layer and tag of the set's node unless told otherwise.
public sealed partial class SetBuilder
{
    private Node? colliders;
    private bool collides = true;

    /// <summary>The node that this builder's colliders go on.</summary>
    public Node Colliders => colliders ?? Node;

    /// <summary>The same spot, with its colliders on a new node of this name, layer and tag.</summary>
    public SetBuilder Colliding(string name, int layer = 0, string? tag = null)
    {
        var copy = Copy();
        copy.colliders = Node.Add(new Node(name, layer: layer, tag: tag));
        return copy;
    }

    /// <summary>The same spot, with its colliders on the layer that taps pass through.</summary>
    public SetBuilder Untappable() => Colliding(Colliders.Name, Node.UncastLayer, Colliders.Tag);

    /// <summary>The same spot, where whatever is built stops nothing.</summary>
    public SetBuilder WithoutColliders()
    {
        var copy = Copy();
        copy.collides = false;
        return copy;
    }

    /// <summary>Adds shapes, each with a box collider fitted to it.</summary>
    public SetBuilder Solid(Material material, params ReadOnlySpan<Shape> shapes) =>
        Add(material, shapes).Barrier(shapes);

    /// <summary>Adds a shape that collides triangle by triangle: ground, a funnel, a curved floor.</summary>
    public SetBuilder SolidMesh(Material material, Shape shape) => Add(material, shape).BarrierMesh(shape);

    /// <summary>An unseen box standing on this spot.</summary>
    public SetBuilder Barrier(float width, float height, float depth) =>
        Barrier(Box.Around(new(0, height / 2, 0), new(width, height, depth)));

    public SetBuilder Barrier(Box box) => Barrier(new Block(box, placement));

    /// <summary>Unseen boxes, each fitted to a shape and turned with it.</summary>
    public SetBuilder Barrier(params ReadOnlySpan<Shape> shapes)
    {
        foreach (var shape in shapes)
            Barrier(new Block(shape.LocalBounds, shape.Pose * placement));
        return this;
    }

    public SetBuilder BarrierMesh(Shape shape)
    {
        if (collides)
            Colliders.Add(new MeshCollider(shape.Transformed(placement).ToMesh()));
        return this;
    }

    /// <summary>Darkens the surroundings as a solid box here would, for a wall or a floor that is only a skin.</summary>
    public SetBuilder Shade(Box box)
    {
        geometry.Baker.Add(new Block(box, placement));
        return this;
    }

    private SetBuilder Barrier(Block block)
    {
        if (!collides)
            return this;
        if (block.IsAligned)
        {
            Colliders.Add(new BoxCollider(block.Bounds));
            return this;
        }
        var turned = new Node(Colliders.Name, block.Centre, layer: Colliders.Layer, tag: Colliders.Tag)
        {
            new BoxCollider(block.Size),
        };
        turned.LocalRotation = block.Rotation;
        Colliders.Add(turned);
        return this;
    }
}
