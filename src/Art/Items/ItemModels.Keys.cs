using Fractura.Art.Shapes;
using static Fractura.Art.Items.ItemMaterials;

namespace Fractura.Art.Items;

// Marks pass right through these flat things, so that each shows the same face on both sides.
public static partial class ItemModels
{
    private static Node RfidCard()
    {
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
        var display = Bar(0.007f, 0.009f, 0.0195f, -0.046f, -0.006f)
            .Repeated(4, new(0.011f, 0, 0))
            .Repeated(2, new(0, 0.012f, 0));
        return new Node
        {
            body.Tinted(Graphite * 1.4f).ToModel(Paint),
            blade.ToModel(Metal),
            display.ToModel(Light(Color.Hex(0x4DFF88))),
        };
    }

    private static Node MasterKey()
    {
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
            gem.ToModel(Light(Cyan)),
        };
    }

    private static Node MagneticKey()
    {
        var magnet =
            Shape.Extrude(Contour.Sector(0.024f, 0.05f, 180, 360), 0.022f, 0.003f)
            + Shape.Box(0.026f, 0.04f, 0.022f, 0.003f).At(0.037f, 0.017f, 0).Paired();
        var poles =
            Shape.Box(0.026f, 0.024f, 0.022f, 0.003f).At(0.037f, 0.054f, 0).Paired()
            + Shape.Cylinder(0.009f, 0.03f, 10, 0.002f).At(0, -0.06f, 0)
            + Shape.Torus(0.016f, 0.005f, 14, 6).Turned(90, 0, 0).At(0, -0.088f, 0);
        var field =
            Shape.Box(0.022f, 0.007f, 0.018f, 0).At(0.037f, 0.04f, 0).Paired()
            + Shape.Sphere(0.008f, 8).At(0, 0.054f, 0);
        return new Node
        {
            magnet.At(0, 0.02f, 0).Tinted(Color.Hex(0xD8322A)).ToModel(Paint),
            poles.At(0, 0.02f, 0).Tinted(Steel).ToModel(Metal),
            field.At(0, 0.02f, 0).ToModel(Light(Cyan)),
        };
    }

    private static Node EncryptedCode()
    {
        var dice = new Dice(13);
        var glyphs = new List<Shape>();
        for (int cell = 0; cell < 30; cell++)
        {
            var centre = new Vector3((cell % 5 - 2) * 0.02f, (cell / 5 - 2.2f) * 0.023f, 0);
            var strokes =
                Bar(0.012f, 0.002f, 0.0135f, 0, 0.006f)
                + Bar(0.002f, 0.012f, 0.0135f, dice.Between(-0.005f, 0.005f), 0)
                + Bar(0.006f, 0.002f, 0.0135f, 0.003f, dice.Between(-0.006f, 0.002f));
            glyphs.Add(strokes.Turned(0, 0, 90 * dice.Whole(0, 3)).At(centre));
        }
        var slate =
            Shape.Frame(Contour.Chamfered(0.118f, 0.168f, 0.01f), 0.011f, 0.016f, 0.004f).Tinted(Steel)
            + Bar(0.12f, 0.17f, 0.012f, 0, 0).Tinted(0.06f)
            + Bar(0.04f, 0.006f, 0.0135f, 0, -0.073f).Tinted(Steel);
        return new Node { slate.ToModel(Metal), Shape.Join(glyphs).ToModel(Light(Color.Hex(0xFFB347))) };
    }

    private static Shape Bar(float width, float height, float depth, float x, float y) =>
        Shape.Box(width, height, depth, 0).At(x, y, 0);
}
