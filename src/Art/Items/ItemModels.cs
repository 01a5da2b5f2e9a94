/*
 * Turns an Item into a new Node: Of picks the builder for the item, then writes name, position,
 * angles and scale on what comes back. A builder combines and tints shapes, and calls ToModel on
 * each group of parts that shares a material, so that such a group becomes one model. Pair serves
 * both kinds of shoes and Container both the full and the empty cell, while the jetpack comes from
 * Jetpacks. The builders here keep nothing between calls.
 */
using Fractura.Art.Characters;
using Fractura.Art.Characters.Sculpting;
using Fractura.Art.Shapes;
using static Fractura.Art.Items.ItemMaterials;

namespace Fractura.Art.Items;

/// <summary>
/// The items at life size, without colliders. Each is centred on its origin, but for the pairs of shoes, which
/// stand on it. Cards and keys stand upright with their face toward -z; the laser pointer shines along +z.
/// </summary>
public static partial class ItemModels
{
    public const float BasketballRadius = 0.12f;
    public const float BilliardBallRadius = 0.05f;

    /// <summary>A new model of an item. An item that glows has its own material for that, on its last model.</summary>
    public static Node Of(Item item, string? name = null, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        // An item without an arm throws before any node is built, so a new Item value needs its
        // own line. Jetpack means the long-range pack; Of does not reach the short-range one.
        var node = item switch
        {
            Item.Basketball => Basketball(),
            Item.BilliardBall => BilliardBall(),
            Item.Boots => Pair(Footwear.Boot),
            Item.Sneakers => Pair(Footwear.Sneaker),
            Item.RfidCard => RfidCard(),
            Item.DigitalKey => DigitalKey(),
            Item.LaserPointer => LaserPointer(),
            Item.Jetpack => Jetpacks.LongRange(),
            Item.MasterKey => MasterKey(),
            Item.EmptyContainer => Container(full: false),
            Item.MagneticKey => MagneticKey(),
            Item.FullContainer => Container(full: true),
            Item.Vial => Vial(),
            Item.EncryptedCode => EncryptedCode(),
            _ => throw new ArgumentOutOfRangeException(nameof(item)),
        };
        (node.Name, node.LocalPosition, node.LocalAngles, node.LocalScale) = (
            name ?? item.ToString(),
            at,
            turn,
            new(scale)
        );
        // The assignment above replaces a name that a builder gave: the jetpack's Rocket becomes
        // Jetpack unless the caller passes a name.
        return node;
    }

    private static Node Pair(Footwear shoe)
    {
        // The shoe is turned about its own origin, moved 0.08 aside and only then mirrored, which
        // sets the two 0.16 apart. Body and lights need the same steps to stay together.
        static Shape Both(Shape one) => one.Turned(0, 8, 0).At(0.08f, 0, -0.06f).Paired();
        return new Node { Both(shoe.Body).ToModel(Paint), Both(shoe.Lights).ToModel(Light(shoe.LightColor)) };
    }

    private static Node Basketball()
    {
        const float Radius = BasketballRadius;
        var seam = Shape.Torus(Radius - 0.001f, 0.003f, 32, 4);
        // A closed loop on the +x side: x swings twice between 0.4 and 1.3 while y and z make one
        // circle, and Unit brings the point onto the ball. The direction is (1.3, 0, 1) at 0 and
        // (0.4, 1, 0) at 0.25. As x stays positive, the loop that Paired mirrors does not cross
        // it.
        var curved = Spline.Sample(
            along =>
                new Vector3(0.85f + 0.45f * Maths.Cos(720 * along), Maths.Sin(360 * along), Maths.Cos(360 * along)).Unit
                * (Radius - 0.001f),
            40
        );
        var seams = seam + seam.Turned(0, 0, 90) + Shape.Tube(curved, 0.003f, 4).Paired();
        var ball = Shape.Sphere(Radius, 32).Tinted(Color.Hex(0xE8701E)) + seams.Tinted(0.07f);
        return new Node { ball.ToModel(new Material { Gloss = 0.3f }) };
    }

    private static Node BilliardBall()
    {
        var loop = Shape.Torus(0.0056f, 0.0016f, 14, 4);
        var eight = (loop.Scaled(0.85f).At(0, 0, 0.0052f) + loop.At(0, 0, -0.005f))
            .At(0, BilliardBallRadius - 0.0006f, 0)
            .Tinted(0.03f);
        // The cap runs from latitude 63 to the pole, 0.0004 above the ball so that the surfaces do
        // not coincide. The eight rises 0.001, its tube radius of 0.0016 less the 0.0006 it is
        // sunk, and so shows on the cap.
        var spot = Shape.Lathe(Contour.Arc(BilliardBallRadius + 0.0004f, 63, 90, 4), 24) + eight;
        // Turns of -70 and 110 degrees are 180 apart, which puts the spots on opposite sides.
        var ball = Shape.Sphere(BilliardBallRadius, 28).Tinted(0.06f) + spot.Turned(-70, 0, 0) + spot.Turned(110, 0, 0);
        return new Node { ball.ToModel(new Material { Gloss = 1, Rim = Color.Hex(0x40506A) }) };
    }

    private static Node LaserPointer()
    {
        // Parts are modelled upright with the mouth at +y. This turn brings +y to +z and -z to +y,
        // so the small sphere at z -0.014 ends up on top.
        static Shape Aimed(Shape shape) => shape.Turned(90, 0, 0);
        Vector2[] barrel =
        [
            new(0, -0.09f),
            new(0.011f, -0.09f),
            new(0.015f, -0.08f),
            new(0.015f, 0.04f),
            new(0.02f, 0.055f),
            new(0.02f, 0.08f),
            new(0.014f, 0.09f),
            new(0, 0.088f),
        ];
        var grip = Shape.Cylinder(0.017f, 0.009f, 14, 0.002f).At(0, -0.065f, 0).Repeated(6, new(0, 0.013f, 0));
        var lights =
            Shape.Sphere(0.011f, 10).At(0, 0.086f, 0)
            + Shape.Torus(0.02f, 0.002f, 14, 4).At(0, 0.066f, 0)
            + Shape.Sphere(0.006f, 8).At(0, 0.022f, -0.014f);
        return new Node
        {
            Aimed(Shape.Lathe(barrel, 14).Tinted(Steel) + grip.Tinted(Graphite)).ToModel(Metal),
            Aimed(lights).ToModel(Light(Color.Hex(0xFF1208))),
        };
    }

    /// <summary>A glass cell in a cage, 0.36 tall. Full, it holds a black core with a violet rim.</summary>
    private static Node Container(bool full)
    {
        static Shape Ends(Shape top) => top + top.Turned(180, 0, 0);
        var cap = Shape.Lathe([
            new(0, 0.105f),
            new(0.1f, 0.105f),
            new(0.108f, 0.115f),
            new(0.108f, 0.15f),
            new(0.085f, 0.172f),
            new(0.04f, 0.18f),
            new(0, 0.18f),
        ]);
        // The turn of 45 degrees keeps the four bars clear of the handles, which lie along x.
        var bars = Shape.Box(0.016f, 0.28f, 0.02f, 0.005f).At(0, 0, 0.106f).Around(4).Turned(0, 45, 0);
        var pole = Shape.Cone(0.008f, 0.04f, 0.04f, 12, 0.002f).At(0, 0.085f, 0);
        var handle = Shape.Tube(
            Spline.Bent([new(0.1f, 0.13f, 0), new(0.16f, 0.1f, 0), new(0.16f, -0.1f, 0), new(0.1f, -0.13f, 0)], 0.03f),
            0.01f,
            6
        );
        var lights = Ends(
            Shape.Torus(0.108f, 0.005f, 24, 4).At(0, 0.132f, 0) + Shape.Torus(0.06f, 0.004f, 16, 4).At(0, 0.103f, 0)
        );
        var violet = Color.Hex(0x8A3CFF);
        var node = new Node
        {
            (Ends(cap) + handle.Paired().Tinted(Steel * 0.7f)).ToModel(Paint),
            (bars.Tinted(Graphite) + Ends(pole).Tinted(Steel)).ToModel(Metal),
            Shape.Lathe([new(0.09f, -0.105f), new(0.09f, 0.105f)]).ToModel(Glass),
        };
        if (full)
        {
            node.Add(
                Shape
                    .Sphere(0.05f)
                    .ToModel(
                        new Material
                        {
                            Color = Color.Black,
                            Gloss = 0,
                            Rim = violet * 1.5f,
                        }
                    )
            );
            // Must come before the ToModel below, while lights is still a shape. The rings, of
            // radius 0.07, pass between the core of 0.05 and the glass of 0.09.
            lights += Shape.Torus(0.07f, 0.002f, 24, 4).Turned(28, 0, 14).Paired();
        }
        // Added after the core, so that the glowing model stays the last one, as the summary of Of
        // says.
        node.Add(lights.ToModel(full ? Light(violet) : Light(Cyan, 1.6f)));
        return node;
    }

    private static Node Vial()
    {
        var stopper =
            Shape.Cylinder(0.025f, 0.03f, 16, 0.005f).At(0, 0.07f, 0).Tinted(Steel)
            + Shape.Cylinder(0.026f, 0.008f, 16, 0.002f).At(0, 0.066f, 0).Tinted(Graphite);
        var sprout = Shape.Tube(Spline.Helix(0.009f, 0.04f, 2, 8), 0.002f, 4).At(0, 0.025f, 0);
        return new Node
        {
            stopper.ToModel(Metal),
            Shape.Capsule(0.022f, 0.16f).At(0, -0.005f, 0).ToModel(Glass),
            (Shape.Capsule(0.017f, 0.09f, 12).At(0, -0.035f, 0) + sprout).ToModel(Light(Color.Hex(0x4CF02A), 1.5f)),
        };
    }
}
