/*
 * Sculpts the whole figure once, in the rest pose, and keeps the result for whoever dresses a
 * skeleton in it. Sculpt passes one Sculptor through a method for each body part, then merges the
 * gathered pieces into a mesh for each finish. The trunk and head methods here shape a Form, take
 * its surface as the dark frame, and lay plates, inlays and stripes over it at small offsets.
 * Bearing 0 faces front, 90 the figure's right and 180 the back. Centred or one-sided pieces go
 * through Add, while right-side pieces go through Pair, which also makes the left.
 */
using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

/// <summary>Tom's sculpture: white plates over a dark frame, with lines of light in the gaps between them.</summary>
internal static partial class TomFigure
{
    /// <summary>
    /// Static initialisers run in the order they are written, and Sculpture's reads these colours.
    /// They must stay above it, in this same part of the class, or the figure would be built with
    /// unset colours.
    /// </summary>
    private static readonly Color Graphite = Color.Hex(0x3E4551);
    private static readonly Color Carbon = Color.Hex(0x262B34);
    private static readonly Color Steel = Color.Hex(0x8893A1);
    private static readonly Color Slate = Color.Hex(0x66707E);
    private static readonly Color Amber = Color.Hex(0xFF7D1A);

    /// <summary>
    /// Built once and shared by every Tom, so a change of look for one of them belongs in its
    /// materials or in a Repainted copy.
    /// </summary>
    public static Sculpture Sculpture { get; } = Sculpt();

    /// <summary>
    /// No part reads what another has added, so the order of calls affects only the order of pieces
    /// and layers. Helmet adds Frame, Light and Shell in that order, and the finished layers follow
    /// it.
    /// </summary>
    private static Sculpture Sculpt()
    {
        var tom = new Sculptor();
        Helmet(tom);
        Neck(tom);
        Chest(tom);
        Waist(tom);
        Pelvis(tom);
        UpperArms(tom);
        Forearms(tom);
        Hands(tom);
        Thighs(tom);
        Shins(tom);
        Feet(tom);
        return tom.Complete();
    }

    private static void Helmet(Sculptor tom)
    {
        // The end rings shrink to 0.002 and 0.001, which all but closes the form at chin and
        // crown. HelmetFittings receives this same form so that its pieces follow the same curve.
        var head = new Form(
            2.25f,
            new(1.562f, 0.002f, 0.002f, 0.002f, 0.066f),
            new(1.57f, 0.026f, 0.024f, 0.03f, 0.06f),
            new(1.595f, 0.048f, 0.056f, 0.06f, 0.036f),
            new(1.63f, 0.066f, 0.084f, 0.078f, 0.016f),
            new(1.68f, 0.077f, 0.1f, 0.098f, 0.006f),
            new(1.725f, 0.079f, 0.1f, 0.106f),
            new(1.76f, 0.068f, 0.083f, 0.094f),
            new(1.783f, 0.046f, 0.055f, 0.068f, -0.004f),
            new(1.793f, 0.022f, 0.027f, 0.034f, -0.006f),
            new(1.796f, 0.001f, 0.001f, 0.001f, -0.008f)
        )
        {
            Arc = 16,
            Rise = 0.02f,
        };
        tom.Add(Bone.Head, Finish.Frame, head.Surface(20).Tinted(Color.Hex(0x070A10)));
        // Symmetric already gives the visor both halves, -72 to 72, so Add is used; Pair would lay
        // a second copy over the first.
        tom.Add(
            Bone.Head,
            Finish.Light,
            head.Inlay(
                0.002f,
                Form.Symmetric(
                    new(0, 1.679f, 1.699f),
                    new(16, 1.676f, 1.701f),
                    new(44, 1.683f, 1.704f),
                    new(72, 1.701f, 1.707f)
                )
            ),
            head.Stripe(0.003f, 180, 5, 1.66f, 1.77f)
        );
        // The upper plate runs from 9 to 171, so with its twin it leaves 18 degrees open at the
        // front for the amber crest and 18 at the back for the light stripe.
        tom.Pair(
            Bone.Head,
            Finish.Shell,
            head.Plate(
                0.007f,
                new(9, 1.718f, 1.792f),
                new(40, 1.724f, 1.792f),
                new(76, 1.728f, 1.792f),
                new(108, 1.715f, 1.792f),
                new(128, 1.645f, 1.792f),
                new(171, 1.63f, 1.792f)
            ),
            head.Plate(
                0.007f,
                new(24, 1.572f, 1.642f),
                new(50, 1.576f, 1.664f),
                new(76, 1.59f, 1.68f),
                new(92, 1.602f, 1.65f),
                new(118, 1.618f, 1.642f)
            )
        );
        HelmetFittings(tom, head);
    }

    private static void HelmetFittings(Sculptor tom, Form head)
    {
        tom.Add(
            Bone.Head,
            Finish.Shell,
            head.Plate(0.009f, Form.Symmetric(new(0, 1.566f, 1.61f), new(17, 1.568f, 1.604f))),
            head.Plate(0.004f, Form.Symmetric(new(0, 1.618f, 1.65f), new(17, 1.612f, 1.642f))).Tinted(Slate),
            head.Plate(0.009f, Form.Symmetric(new(0, 1.716f, 1.785f), new(4.5f, 1.721f, 1.785f))).Tinted(Amber)
        );
        // Makes three slots, at y = 1.62, 1.628 and 1.636; the next, 1.644, is past the limit.
        // Each drops 0.004 towards the sides, and 0.0048 sets it just outside the Slate plate's
        // 0.004.
        for (float y = 1.62f; y < 1.64f; y += 0.008f)
            tom.Add(
                Bone.Head,
                Finish.Frame,
                head.Inlay(0.0048f, Form.Symmetric(new(0, y + 0.002f, y + 0.005f), new(12, y - 0.002f, y + 0.001f)))
                    .Tinted(Carbon)
            );
        Hub(tom, Bone.Head, new(0.083f, 1.682f, -0.016f), 0.029f);
        tom.Pair(
            Bone.Head,
            Finish.Shell,
            Shape.Beam(new(0.088f, 1.7f, -0.035f), new(0.086f, 1.745f, -0.092f), 0.007f, 0.02f, 0.003f).Tinted(Slate)
        );
    }

    private static void Neck(Sculptor tom)
    {
        // Changes must be listed from low to high, because Rising takes the first one whose upper
        // height lies above the point. From 1.62 up the neck follows the head alone, so it does
        // not slide against the helmet.
        var neck = Binding.Rising(Bone.Chest, (1.5f, 1.55f, Bone.Neck), (1.56f, 1.62f, Bone.Head));
        var throat = new Form(
            2,
            new(1.49f, 0.062f, 0.05f, 0.066f),
            new(1.55f, 0.042f, 0.042f, 0.054f),
            new(1.63f, 0.046f, 0.046f, 0.06f)
        );
        tom.Add(neck, Finish.Frame, throat.Surface().Tinted(Carbon), throat.Band(0.003f, 1.548f, 1.558f).Tinted(Slate));
        tom.Pair(
            neck,
            Finish.Frame,
            Shape
                .Tube([new(0.02f, 1.49f, 0.056f), new(0.036f, 1.555f, 0.026f), new(0.052f, 1.62f, -0.006f)], 0.007f, 5)
                .Tinted(Steel)
        );
    }

    private static void Chest(Sculptor tom)
    {
        var chest = new Form(
            2.5f,
            new(1.19f, 0.1f, 0.075f, 0.07f),
            new(1.24f, 0.13f, 0.102f, 0.092f),
            new(1.32f, 0.158f, 0.13f, 0.108f),
            new(1.4f, 0.172f, 0.132f, 0.116f),
            new(1.46f, 0.168f, 0.102f, 0.106f),
            new(1.5f, 0.13f, 0.062f, 0.084f),
            new(1.53f, 0.055f, 0.03f, 0.058f)
        )
        {
            Arc = 16,
            Rise = 0.04f,
        };
        tom.Add(Bone.Chest, Finish.Frame, chest.Surface(20).Tinted(Graphite));
        // The breast plate starts at 2, leaving a narrow slit between the twins, while the collar
        // runs to 180, so its halves meet at the back. The back plate stops at 168, short of the
        // jetpack mount, which begins at 172.
        tom.Pair(
            Bone.Chest,
            Finish.Shell,
            chest.Plate(
                0.013f,
                new(2, 1.405f, 1.468f),
                new(9, 1.395f, 1.474f),
                new(19, 1.325f, 1.482f),
                new(44, 1.305f, 1.488f),
                new(62, 1.345f, 1.478f),
                new(72, 1.385f, 1.44f)
            ),
            chest.Plate(
                0.008f,
                new(13, 1.255f, 1.3f),
                new(44, 1.225f, 1.278f),
                new(70, 1.24f, 1.33f),
                new(104, 1.26f, 1.345f),
                new(134, 1.235f, 1.29f),
                new(160, 1.215f, 1.245f)
            ),
            chest.Plate(
                0.012f,
                new(110, 1.38f, 1.46f),
                new(134, 1.318f, 1.492f),
                new(156, 1.275f, 1.5f),
                new(168, 1.3f, 1.49f)
            ),
            chest
                .Plate(
                    0.011f,
                    new(32, 1.502f, 1.512f),
                    new(70, 1.495f, 1.524f),
                    new(130, 1.507f, 1.527f),
                    new(180, 1.51f, 1.528f)
                )
                .Tinted(Slate)
        );
        ChestFittings(tom, chest);
    }

    private static void ChestFittings(Sculptor tom, Form chest)
    {
        // The second and third lines lie in the seams between plates. At bearing 44 the ribs end
        // at 1.278 and the breast starts at 1.305, with light from 1.288 to 1.295 between them;
        // move these when the plates move.
        tom.Pair(
            Bone.Chest,
            Finish.Light,
            chest.Inlay(0.004f, new(6, 1.484f, 1.488f), new(26, 1.495f, 1.499f)),
            chest.Inlay(0.006f, new(17, 1.308f, 1.314f), new(44, 1.288f, 1.295f), new(64, 1.331f, 1.336f)),
            chest.Inlay(0.006f, new(112, 1.353f, 1.359f), new(134, 1.301f, 1.308f), new(158, 1.257f, 1.263f))
        );
        // Negative bearings through Add put these marks on the left breast only. Their 0.0145
        // clears the breast plate's 0.013.
        tom.Add(
            Bone.Chest,
            Finish.Shell,
            chest.Inlay(0.0145f, new(-48, 1.44f, 1.449f), new(-26, 1.437f, 1.446f)).Tinted(Amber),
            chest.Inlay(0.0145f, new(-48, 1.424f, 1.433f), new(-33, 1.422f, 1.431f)).Tinted(Amber)
        );

        tom.Add(
            Bone.Chest,
            Finish.Frame,
            chest.Plate(0.008f, Form.Symmetric(new(0, 1.225f, 1.305f), new(9, 1.245f, 1.305f))).Tinted(Steel)
        );
        // Three slanting vents, at y = 1.385, 1.402 and 1.419. Each is 0.007 tall, which leaves
        // 0.01 of the plate showing between them.
        for (float y = 1.385f; y < 1.43f; y += 0.017f)
            tom.Pair(
                Bone.Chest,
                Finish.Frame,
                chest
                    .Inlay(
                        0.0135f,
                        new(138, y + 0.012f, y + 0.019f),
                        new(149, y + 0.006f, y + 0.013f),
                        new(160, y, y + 0.007f)
                    )
                    .Tinted(Graphite)
            );

        // The rotation comes first, turning the ring's upward axis to face +z, and then the move
        // to the chest. In the other order the rotation would swing the offset about the origin.
        // The disc's own rise of 0.003 thus becomes 0.003 forward.
        var core = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 1.352f, 0.136f);
        tom.Add(Bone.Chest, Finish.Frame, Shape.Torus(0.029f, 0.007f, 14, 4).Transformed(core).Tinted(Steel));
        tom.Add(Bone.Chest, Finish.Light, Shape.Disc(0.02f, 0, 14).At(0, 0.003f, 0).Transformed(core));

        // The mount that a jetpack locks onto.
        tom.Add(
            Bone.Chest,
            Finish.Frame,
            chest.Plate(0.02f, Form.Symmetric(new(180, 1.29f, 1.48f), new(188, 1.32f, 1.465f))).Tinted(Slate)
        );
        tom.Add(Bone.Chest, Finish.Light, chest.Stripe(0.022f, 180, 4, 1.33f, 1.45f));
    }

    private static void Waist(Sculptor tom)
    {
        // The spine joint at 1.09 and the chest joint at 1.23 each lie inside their blend. Above
        // 1.25 the belly follows the chest alone, so its top edge at 1.26 stays put inside the
        // chest.
        var spine = Binding.Rising(Bone.Hips, (1.04f, 1.12f, Bone.Spine), (1.16f, 1.25f, Bone.Chest));
        var belly = new Form(
            2.3f,
            new(1.03f, 0.118f, 0.084f, 0.08f),
            new(1.09f, 0.104f, 0.08f, 0.068f),
            new(1.15f, 0.104f, 0.084f, 0.068f),
            new(1.2f, 0.114f, 0.092f, 0.078f),
            new(1.26f, 0.125f, 0.1f, 0.088f)
        );
        tom.Add(spine, Finish.Frame, belly.Surface(14).Tinted(Carbon));
        // Three rows, at y = 1.065, 1.117 and 1.169. The front plates widen as they climb, with
        // half-widths of about 28.6, 32.2 and 35.8 degrees, and the step of 0.052 leaves 0.01
        // between plates 0.042 tall.
        for (float y = 1.065f; y < 1.2f; y += 0.052f)
        {
            tom.Add(
                spine,
                Finish.Frame,
                belly
                    .Plate(
                        0.008f,
                        Form.Symmetric(new(0, y - 0.008f, y + 0.034f), new(24 + (y - 1) * 70, y + 0.01f, y + 0.046f))
                    )
                    .Tinted(Steel),
                belly.Plate(0.01f, new(170, y + 0.012f, y + 0.046f), new(190, y + 0.012f, y + 0.046f)).Tinted(Steel)
            );
            tom.Pair(
                spine,
                Finish.Frame,
                belly
                    .Inlay(
                        0.003f,
                        new(48, y + 0.012f, y + 0.04f),
                        new(100, y + 0.034f, y + 0.06f),
                        new(158, y + 0.014f, y + 0.04f)
                    )
                    .Tinted(Graphite * 1.4f)
            );
        }
    }

    private static void Pelvis(Sculptor tom)
    {
        var pelvis = new Form(
            2.3f,
            new(0.865f, 0.012f, 0.03f, 0.03f),
            new(0.89f, 0.045f, 0.066f, 0.074f),
            new(0.94f, 0.1f, 0.088f, 0.104f),
            new(1, 0.14f, 0.094f, 0.106f),
            new(1.04f, 0.134f, 0.09f, 0.092f),
            new(1.08f, 0.105f, 0.076f, 0.07f)
        )
        {
            Rise = 0.04f,
        };
        tom.Add(Bone.Hips, Finish.Frame, pelvis.Surface(14).Tinted(Graphite));
        // The front plate ends at 21 and the paired hip plates start at 29; at the back they end
        // at 160, and the Slate plate takes over from 166 to 194.
        tom.Add(
            Bone.Hips,
            Finish.Shell,
            pelvis.Plate(
                0.01f,
                Form.Symmetric(new(0, 0.882f, 1.005f), new(15, 0.888f, 1.012f), new(21, 0.97f, 1.016f))
            ),
            pelvis.Plate(0.013f, Form.Symmetric(new(180, 0.9f, 1.045f), new(194, 0.935f, 1.045f))).Tinted(Slate)
        );
        tom.Pair(
            Bone.Hips,
            Finish.Shell,
            pelvis.Plate(
                0.012f,
                new(29, 0.985f, 1.025f),
                new(66, 1.012f, 1.066f),
                new(100, 1.016f, 1.07f),
                new(132, 0.975f, 1.058f),
                new(160, 0.965f, 1.045f)
            )
        );
        tom.Add(
            Bone.Hips,
            Finish.Light,
            pelvis.Inlay(0.004f, Form.Symmetric(new(0, 1.016f, 1.024f), new(28, 1.031f, 1.037f)))
        );
    }

    /// <summary>The round bearing of a joint, facing outward, with a ring of light.</summary>
    private static void Hub(Sculptor tom, Bone bone, Vector3 at, float radius)
    {
        // Turning by -90 about z points the shape's +y along +x, outward on the right side. It
        // must precede the move, or the joint's position would be turned too.
        Shape Placed(Shape shape) => shape.Turned(0, 0, -90).At(at);
        tom.Pair(
            bone,
            Finish.Frame,
            Placed(Shape.Lathe([new(radius * 1.1f, -0.02f), new(radius, 0.006f), new(0, 0.008f)], 12)).Tinted(Slate)
        );
        // The cap peaks at 0.008, so a ring at 0.0085 sits just clear of it. Those depths stay
        // fixed while the widths scale with the radius.
        tom.Pair(bone, Finish.Light, Placed(Shape.Disc(radius * 0.7f, radius * 0.52f, 12).At(0, 0.0085f, 0)));
    }
}
