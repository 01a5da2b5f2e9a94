using Fractura.Art.Rooms;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Props;

/// <summary>A door whose leaves are nodes of their own, with colliders, for a script to slide.</summary>
/// <param name="Left">The leaf that opens along its -x; the only leaf of a gate, which opens along its y.</param>
/// <param name="Right">The leaf that opens along its +x; for a gate, the same as the left.</param>
/// <param name="Travel">How far a leaf must move to clear the doorway.</param>
/// <param name="Lamp">The material of the door's own lamps, whose colour a script may change.</param>
public sealed record Door(Node Node, Node Left, Node Right, float Travel, Material Lamp)
{
    /// <summary>Puts the leaves anywhere from shut, at 0, to fully open, at 1.</summary>
    public void Open(float share)
    {
        var way = Left == Right ? Vector3.Up : Vector3.Right;
        Left.LocalPosition = -way * Travel * share;
        Right.LocalPosition = way * Travel * share;
    }
}

/// <summary>Doors, gates and lifts. A door stands on the spot of its <see cref="Opening.Door"/>, with the same size.</summary>
public static class Doors
{
    private const float LeafDepth = WallFace.Thickness / 2;

    /// <summary>The edge of a doorway, from its right foot over to its left.</summary>
    internal static Vector2[] Outline(float width, float height)
    {
        var (half, cut) = (width / 2, MathF.Min(width, height) * 0.17f);
        return
        [
            new(half, 0),
            new(half, height - cut),
            new(half - cut, height),
            new(cut - half, height),
            new(-half, height - cut),
            new(-half, 0),
        ];
    }

    extension(SetBuilder set)
    {
        /// <summary>The frame and threshold alone; a room gives them to its own doorways.</summary>
        public void DoorFrame(float width = 2, float height = 2.6f)
        {
            var edge = Outline(width - 0.02f, height - 0.01f);
            set.Trim(Shape.Extrude(edge.Band(0.26f), 0.33f, 0.04f).At(0, 0, LeafDepth - 0.165f));
            set.Steel(
                Shape
                    .Extrude(Outline(width - 0.05f, height - 0.025f).Band(0.07f), 0.36f, 0.015f)
                    .At(0, 0, LeafDepth - 0.185f)
            );
            set.Add(Surface.Hazard, Shape.Box(width, 0.04f, 0.5f, 0.01f).At(0, -0.012f, 0.05f));
            foreach (var jamb in set.At(0, height * 0.48f, -0.18f).Row(2, width + 0.3f))
                jamb.Glow(set.Theme.Glow, Shape.Box(0.035f, height * 0.42f, 0.02f, 0))
                    .At(0, 0, -0.3f)
                    .Wash(set.Theme.Glow, 0.7f, 1.6f);
        }

        /// <summary>Two leaves that part sideways.</summary>
        public Door SlidingDoor(float width = 2, float height = 2.6f, string name = "Door", Color? lamp = null)
        {
            var door = set.At(0, 0, LeafDepth).Part(name);
            var light = Surface.Lamp(lamp ?? set.Theme.Glow);
            Node Leaf(string side, float sign)
            {
                var leaf = door.Part(name + side);
                float half = width / 2;
                var middle = leaf.At(sign * half / 2, height / 2);
                middle.Solid(Surface.Paint, Shape.Box(half, height, 0.1f, 0.015f).Tinted(set.Theme.Casing));
                middle.Trim(
                    Shape
                        .Extrude(Contour.Chamfered(half * 0.6f, height * 0.36f, half * 0.14f), 0.13f)
                        .At(0, height * 0.2f, 0)
                );
                middle.Trim(
                    Shape
                        .Box(half * 0.6f, 0.05f, 0.125f, 0.01f)
                        .At(0, -height * 0.4f, 0)
                        .Repeated(5, new(0, height * 0.04f, 0))
                );
                middle.Accent(Shape.Box(half - 0.01f, height * 0.07f, 0.11f, 0).At(0, -height * 0.1f, 0));
                middle.Dark(Shape.Box(0.06f, height, 0.12f, 0.01f).At(-sign * (half / 2 - 0.03f), 0, 0));
                middle.Add(light, Shape.Box(0.03f, height * 0.25f, 0.14f, 0).At(0, height * 0.2f, 0));
                return leaf.Node;
            }
            door.Add(light, Shape.Box(width * 0.3f, 0.06f, 0.04f, 0).At(0, height + 0.14f, -LeafDepth - 0.18f));
            return new(door.Node, Leaf("Left", -1), Leaf("Right", 1), width / 2, light);
        }

        /// <summary>One heavy leaf that rises.</summary>
        public Door Gate(float width = 4, float height = 3.2f, string name = "Gate", Color? lamp = null)
        {
            var gate = set.At(0, 0, LeafDepth).Part(name);
            var leaf = gate.Part(name + "Leaf");
            var light = Surface.Lamp(lamp ?? set.Theme.Glow);
            leaf.Solid(Surface.Hull.Tinted(set.Theme.Casing), Shape.Box(width, height, 0.14f).Standing());
            leaf.Add(Surface.Hazard, Shape.Box(width, 0.35f, 0.17f).Standing());
            leaf.Trim(
                Shape
                    .Frame(Contour.Chamfered(width * 0.74f, height * 0.55f, 0.3f), 0.14f, 0.24f, 0.04f)
                    .At(0, height * 0.55f, 0)
            );
            leaf.Add(light, Shape.Box(width * 0.6f, 0.035f, 0.16f, 0).At(0, 0.45f, 0));
            gate.Add(light, Shape.Box(width * 0.3f, 0.06f, 0.04f, 0).At(0, height + 0.14f, -LeafDepth - 0.18f));
            return new(gate.Node, leaf.Node, leaf.Node, height, light);
        }

        /// <summary>A round platform, level with this spot, on a node of its own. Its railing is open towards -z.</summary>
        public Node Lift(float radius = 1.2f, string name = "Lift", bool railed = true)
        {
            var lift = set.Part(name, layer: 8);
            lift.WithoutColliders().At(0, -0.1f).Dais(radius, 0.1f);
            lift.At(0, -0.3f).Barrier(radius * 1.8f, 0.3f, radius * 1.8f);
            lift.Add(Surface.Hazard, Shape.Cylinder(radius + 0.1f, 0.14f, 40).At(0, -0.17f, 0));
            lift.Trim(Shape.Cone(radius * 0.5f, 0.35f, radius, 24).At(0, -0.41f, 0));
            lift.Glow(set.Theme.Glow, Shape.Torus(radius * 0.45f, 0.04f, 24, 6).At(0, -0.6f, 0));
            if (railed)
                lift.WithoutColliders().Railing(Spline.Arc(radius * 0.96f, -110, 110, 8));
            return lift.Node;
        }

        /// <summary>A card reader or keypad centred on a wall here. Returns its lamp's material.</summary>
        public Material Keypad(Color? lamp = null)
        {
            var light = Surface.Lamp(lamp ?? set.Theme.Glow);
            set.Casing(Shape.Box(0.3f, 0.44f, 0.08f).At(0, 0, -0.04f));
            set.Dark(Shape.Box(0.24f, 0.37f, 0.02f, 0.005f).At(0, 0, -0.08f));
            set.Steel(
                Shape
                    .Box(0.05f, 0.04f, 0.02f, 0)
                    .At(-0.068f, -0.14f, -0.095f)
                    .Repeated(3, new(0.068f, 0, 0))
                    .Repeated(4, new(0, 0.056f, 0))
            );
            set.Add(light, Shape.Quad(0.19f, 0.07f).At(0, 0.12f, -0.093f));
            return light;
        }
    }
}
