/*
 * Models two kinds of shoe, each as a body, a glowing part and the glow's colour. Soles and uppers
 * are cut from Last, an upright form whose height is the shoe's length, and Lay tips them onto the
 * ground; collars, shafts and boxes are modelled upright and skip that step. Worn turns a single
 * shoe into a bound pair, while CrewFigure borrows Last and Lay for the captain's own shoes.
 */
using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

/// <summary>A shoe that fits over Tom's foot, standing on the origin with its toe toward +z.</summary>
/// <param name="Lights">The parts that glow in <paramref name="LightColor"/>.</param>
internal sealed record Footwear(Shape Body, Shape Lights, Color LightColor)
{
    /// <summary>The form that shoes are built on, to be laid down by <see cref="Lay"/>.</summary>
    public static readonly Form Last = new(
        3,
        new(-0.092f, 0.001f, 0.001f, 0.001f),
        new(-0.088f, 0.032f, 0.056f, 0.018f),
        new(-0.074f, 0.046f, 0.085f, 0.02f),
        new(0.02f, 0.056f, 0.108f, 0.02f),
        new(0.08f, 0.058f, 0.076f, 0.02f),
        new(0.125f, 0.059f, 0.056f, 0.02f),
        new(0.185f, 0.047f, 0.04f, 0.02f),
        new(0.212f, 0.028f, 0.024f, 0.018f),
        new(0.218f, 0.001f, 0.001f, 0.001f)
    )
    {
        Rise = 0.025f,
    };

    /// <summary>
    /// Both shoes are built from Last as the type is initialised, so they must stay below it.
    /// </summary>
    public static Footwear Sneaker { get; } = MakeSneaker();
    public static Footwear Boot { get; } = MakeBoot();

    /// <summary>
    /// Lying swaps Y and Z, and the lift of 0.02 matches the form's usual Back reach, bringing the
    /// sole to the ground. For example (0, 0.1, -0.02) becomes (0, 0, 0.1).
    /// </summary>
    public static Shape Lay(Shape shape) => shape.Transformed(Form.Lying).At(0, 0.02f, 0);

    /// <summary>The pair, bound to the skeleton's feet.</summary>
    public Sculpture Worn()
    {
        var pair = new Sculptor();
        // Body and lights get the same offset and binding, so the glow stays on the shoe; they are
        // added apart because their finishes differ.
        pair.Pair(Binding.Shoe, Finish.Shell, Body.At(Skeleton.LegX, 0, 0));
        pair.Pair(Binding.Shoe, Finish.Light, Lights.At(Skeleton.LegX, 0, 0));
        return pair.Complete();
    }

    private static Footwear MakeSneaker()
    {
        var red = Color.Hex(0xE5352B);
        var collar = new Form(
            2.3f,
            new(0.07f, 0.056f, 0.06f, 0.07f),
            new(0.12f, 0.055f, 0.064f, 0.06f),
            new(0.16f, 0.052f, 0.06f, 0.056f),
            new(0.17f, 0.036f, 0.042f, 0.04f)
        );
        // Bearing 0 becomes the top of the foot once laid, so these are four bars across the
        // instep, 0.019 apart towards the toe.
        var laces = Enumerable
            .Range(0, 4)
            .Select(row =>
                Last.Plate(
                    0.004f,
                    new(-24, 0.058f + row * 0.019f, 0.061f + row * 0.019f),
                    new(24, 0.058f + row * 0.019f, 0.061f + row * 0.019f)
                )
            );
        // Painting happens before Lay, while Y still measures length, so the test at 0.17 picks
        // out the toe. After Lay, Y would be height and the toe would stay red.
        var body = Shape.Join(
            Lay(
                Last.Surface(16, 2).Painted((point, _) => point.Y > 0.17f ? Color.White : red)
                    + Shape.Join(laces)
                    + Last.Plate(0.003f, Form.Symmetric(new(0, 0.155f, 0.218f), new(84, 0.14f, 0.218f)))
            ),
            Lay(Last.Plate(0.004f, new(82, -0.091f, 0.217f), new(135, -0.091f, 0.217f), new(180, -0.091f, 0.217f)))
                .Paired(),
            collar.Surface(14).Tinted(red),
            collar.Band(0.002f, 0.145f, 0.16f),
            Shape.Disc(0.042f, 0, 12).At(0, 0.168f, 0).Tinted(0.08f)
        );
        // Kept out of the body so that it can be returned as the shoe's lights.
        var flash = Lay(Last.Inlay(0.002f, new(48, -0.05f, -0.042f), new(62, -0.02f, 0.02f), new(72, 0.03f, 0.11f)))
            .Paired();
        return new(body, flash, Color.Hex(0xFFE9A8));
    }

    private static Footwear MakeBoot()
    {
        var (silver, iron) = (Color.Hex(0xBCC6D2), Color.Hex(0x46536A));
        var shaft = new Form(
            2.6f,
            new(0.06f, 0.06f, 0.066f, 0.076f),
            new(0.14f, 0.056f, 0.062f, 0.06f),
            new(0.22f, 0.06f, 0.064f, 0.068f),
            new(0.3f, 0.068f, 0.068f, 0.086f),
            new(0.31f, 0.048f, 0.05f, 0.066f)
        );
        // As on the sneaker, the toe is coloured before laying. The strap from 65 to 295 degrees
        // passes round the back and leaves the front open for the shin plate.
        var body = Shape.Join(
            Lay(
                Last.Surface(16, 2).Painted((point, _) => point.Y > 0.17f ? iron : silver)
                    + Last.Plate(0.008f, Form.Symmetric(new(0, 0.135f, 0.215f), new(80, 0.12f, 0.215f))).Tinted(iron)
            ),
            Lay(Last.Plate(0.008f, Form.Symmetric(new(0, 0.07f, 0.11f), new(70, 0.05f, 0.095f)))).Tinted(0.7f),
            Shape.Box(0.14f, 0.03f, 0.2f, 0.008f).At(0, 0.015f, -0.002f).Tinted(0.12f),
            Shape.Box(0.13f, 0.026f, 0.095f, 0.008f).At(0, 0.013f, 0.175f).Tinted(0.12f),
            shaft.Surface(16).Tinted(silver),
            shaft.Plate(0.008f, Form.Symmetric(new(0, 0.15f, 0.298f), new(55, 0.17f, 0.28f))).Tinted(iron),
            shaft.Plate(0.006f, new(65, 0.235f, 0.265f), new(295, 0.235f, 0.265f)).Tinted(iron),
            Shape.Cylinder(0.034f, 0.136f, 14, 0.006f).Turned(0, 0, 90).At(0, 0.09f, 0).Tinted(iron),
            Shape.Disc(0.06f, 0, 12).At(0, 0.305f, -0.006f).Tinted(0.08f)
        );
        // Each coil sits within a body part but is a little wider: 0.139 against the ankle
        // cylinder's 0.136, and 0.144 against the sole's 0.14. Only the ends and edges show, so
        // resizing those parts can bury the glow.
        var coils =
            Shape.Box(0.144f, 0.007f, 0.15f, 0).At(0, 0.016f, 0)
            + Shape.Cylinder(0.016f, 0.139f, 12, 0).Turned(0, 0, 90).At(0, 0.09f, 0);
        return new(body, coils, Color.Hex(0x22C8FF));
    }
}
