/*
 * Builds two cards and three keys out of boxes, extruded outlines and a few round parts. Of calls
 * these methods, and each returns a fresh Node. Parts are first joined and tinted as shapes, and
 * ToModel then gives each group its material, with the glowing models last in the node. Bar draws
 * the small straight marks; it centres them on z = 0, so half of any extra depth shows on each
 * face.
 */
using Fractura.Art.Shapes;
using static Fractura.Art.Items.ItemMaterials;

namespace Fractura.Art.Items;

// Marks pass right through these flat things, so that each shows the same face on both sides.
public static partial class ItemModels
{
    private static Node RfidCard()
    {
        // Must exceed the card's depth of 0.004, or the marks would sink out of sight; at 0.0052
        // they stand 0.0006 proud of each face.
        const float Mark = 0.0052f;
        var card = Shape.Join(
            Shape.Extrude(Contour.Rounded(0.16f, 0.1f, 0.01f), 0.004f, 0.001f),
            Bar(0.16f, 0.018f, Mark, 0, 0.028f).Tinted(Color.Hex(0x1F66C8)),
            Bar(0.026f, 0.022f, Mark, -0.05f, -0.004f).Tinted(Gold),
            Bar(0.07f, 0.005f, Mark, -0.028f, -0.028f).Tinted(Graphite),
            Bar(0.044f, 0.004f, Mark, -0.041f, -0.038f).Tinted(Steel)
        );
        var waves = Enumerable
            .Range(1, 3)
            .Select(ring => Shape.Extrude(Contour.Sector(ring * 0.011f, ring * 0.011f + 0.004f, -45, 45, 6), Mark, 0));
        return new Node
        {
            card.ToModel(Paint),
            Shape.Join(waves).At(0.028f, -0.014f, 0).ToModel(Light(Color.Hex(0x1E9BFF), 1.5f)),
        };
    }

    private static Node DigitalKey()
    {
        var body = Shape
            .Extrude(
                Contour.Chamfered(0.09f, 0.05f, 0.012f),
                0.018f,
                0.004f,
                Contour.Circle(0.007f, 10).Shifted(-0.032f, 0)
            )
            .At(-0.035f, 0, 0);
        var blade =
            Shape.Box(0.075f, 0.028f, 0.006f, 0.002f).At(0.044f, 0, 0).Tinted(Steel)
            + Bar(0.005f, 0.02f, 0.007f, 0.032f, 0).Repeated(5, new(0.01f, 0, 0)).Tinted(Gold);
        // Four columns, then two rows, give eight lit cells; 0.0195 against the body's 0.018 keeps
        // them above the surface.
        var display = Bar(0.007f, 0.009f, 0.0195f, -0.046f, -0.006f)
            .Repeated(4, new(0.011f, 0, 0))
            .Repeated(2, new(0, 0.012f, 0));
        return new Node
        {
            body.Tinted(Graphite * 1.4f).ToModel(Paint),
            blade.ToModel(Metal),
            display.ToModel(Light(Cyan)),
        };
    }

    private static Node MasterKey()
    {
        // The points run counter-clockwise, as in the outline of EncryptedCode. The blade starts
        // at x -0.03, inside the metal of the bow but short of its hole, which ends at -0.035.
        Vector2[] bit =
        [
            new(-0.03f, 0.009f),
            new(-0.03f, -0.009f),
            new(0.04f, -0.009f),
            new(0.04f, -0.032f),
            new(0.054f, -0.032f),
            new(0.054f, -0.018f),
            new(0.066f, -0.018f),
            new(0.066f, -0.038f),
            new(0.084f, -0.038f),
            new(0.084f, -0.009f),
            new(0.1f, 0),
            new(0.09f, 0.009f),
        ];
        var bow = Shape.Extrude(Contour.Circle(0.044f, 6), 0.016f, 0.004f, Contour.Circle(0.025f, 6)).At(-0.06f, 0, 0);
        var gem =
            Shape.Sphere(0.018f, 6).Faceted().Scaled(1, 1, 0.6f).At(-0.06f, 0, 0)
            + Bar(0.1f, 0.004f, 0.011f, 0.034f, 0);
        return new Node
        {
            (bow + Shape.Extrude(bit, 0.01f, 0.002f)).Tinted(Gold).ToModel(Metal),
            gem.ToModel(Light(Color.Hex(0xFF1838), 1.6f)),
        };
    }

    private static Node MagneticKey()
    {
        // The half ring's middle line has radius 0.037, so arms 0.026 wide at x 0.037 continue it
        // flush; they reach down to y -0.003 to overlap it.
        var magnet =
            Shape.Extrude(Contour.Sector(0.024f, 0.05f, 180, 360), 0.022f, 0.003f)
            + Shape.Box(0.026f, 0.04f, 0.022f, 0.003f).At(0.037f, 0.017f, 0).Paired();
        var poles =
            Shape.Box(0.026f, 0.024f, 0.022f, 0.003f).At(0.037f, 0.054f, 0).Paired()
            + Shape.Cylinder(0.009f, 0.03f, 10, 0.002f).At(0, -0.06f, 0)
            + Shape.Torus(0.016f, 0.005f, 14, 6).Turned(90, 0, 0).At(0, -0.088f, 0);
        // The strips fill the gap between the arms, which end at y 0.037, and the steel tips,
        // which begin at 0.042.
        var field =
            Shape.Box(0.022f, 0.007f, 0.018f, 0).At(0.037f, 0.04f, 0).Paired()
            + Shape.Sphere(0.008f, 8).At(0, 0.054f, 0);
        // The whole spans y -0.109 to 0.066, and the lift of 0.02 centres it. The three shapes
        // need the same lift, or they come apart.
        return new Node
        {
            magnet.At(0, 0.02f, 0).Painted((point, _) => Color.Hex(point.X < 0 ? 0xD8322A : 0x2468DC)).ToModel(Paint),
            poles.At(0, 0.02f, 0).Tinted(Steel).ToModel(Metal),
            field.At(0, 0.02f, 0).ToModel(Light(Cyan)),
        };
    }

    private static Node EncryptedCode()
    {
        const float Mark = 0.0135f;
        Vector2[] outline =
        [
            new(-0.065f, -0.09f),
            new(0.065f, -0.09f),
            new(0.065f, 0.062f),
            new(0.04f, 0.09f),
            new(-0.065f, 0.09f),
        ];
        var card = Shape.Join(
            Shape.Extrude(outline.Filleted(0.006f, 2), 0.011f, 0.003f).Tinted(Graphite * 2),
            Bar(0.1f, 0.105f, 0.012f, 0, 0.002f).Tinted(0.05f),
            Bar(0.011f, 0.024f, 0.012f, -0.045f, -0.073f).Repeated(6, new(0.018f, 0, 0)).Tinted(Gold)
        );
        // Only the upper row is drawn here; the half turn about z below adds the same row at y
        // -0.044, in reverse order.
        var cipher =
            Bar(0.02f, 0.003f, Mark, -0.03f, 0.044f)
            + Bar(0.005f, 0.003f, Mark, -0.011f, 0.044f)
            + Bar(0.012f, 0.003f, Mark, 0.005f, 0.044f)
            + Bar(0.022f, 0.003f, Mark, 0.029f, 0.044f);
        var padlock =
            Shape.Frame(Contour.Rounded(0.034f, 0.024f, 0.003f, 2), 0.003f, Mark, 0).At(0, -0.01f, 0)
            + Shape.Extrude(Contour.Sector(0.011f, 0.014f, -20, 200), Mark, 0).At(0, 0.01f, 0)
            + Bar(0.004f, 0.01f, Mark, 0, -0.01f);
        return new Node
        {
            card.ToModel(Metal),
            (cipher + cipher.Turned(0, 0, 180)).ToModel(Light(Color.Hex(0x2CFF88))),
            padlock.ToModel(Light(Color.Hex(0xFFB030))),
        };
    }

    private static Shape Bar(float width, float height, float depth, float x, float y) =>
        Shape.Box(width, height, depth, 0).At(x, y, 0);
}
