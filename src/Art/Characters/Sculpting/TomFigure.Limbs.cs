/*
 * Builds the arms, hands, legs and feet, and hands them to the Sculptor as pieces. The usual path
 * is one Form of stacked rings that gives a dark surface first, then shell plates and light
 * stripes, so the layers follow one outline. Shapes start about the limb's own axis at x = 0, are
 * moved out to the skeleton's arm or leg, and get their left twins from Sculptor.Pair. Heights
 * here must agree with the joints in Skeleton.Rest, or the parts would bend in the wrong place.
 */
using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

// Limbs are sculpted for the right side about their own axis, where a bearing of 90 faces outward.
internal static partial class TomFigure
{
    private static void UpperArms(Sculptor tom)
    {
        // The cap starts at 1.34 and the upper arm below ends at 1.41, so the wider cap hides that
        // open end. The last ring narrows to 0.001 to close the top.
        var shoulder = new Form(
            2.2f,
            new(1.34f, 0.056f, 0.06f, 0.06f),
            new(1.4f, 0.066f, 0.072f, 0.072f),
            new(1.45f, 0.064f, 0.07f, 0.07f),
            new(1.485f, 0.046f, 0.052f, 0.052f),
            new(1.502f, 0.022f, 0.026f, 0.026f),
            new(1.507f, 0.001f, 0.001f, 0.001f)
        )
        {
            Arc = 18,
            Rise = 0.018f,
        };
        OnArms(tom, Bone.RightArm, Finish.Frame, Shape.Sphere(0.06f, 10).At(-0.008f, 1.435f, 0).Tinted(Carbon));
        // Symmetric mirrors about its first bearing, so a list from 90 to 270 goes right round the
        // shoulder. The amber line keeps 0.017 above the plate's lower edge at 90 (1.355 to 1.372)
        // and at 130 (1.372 to 1.389), so move the two together. Its 0.0098 puts it just outside
        // the plate's 0.008.
        OnArms(
            tom,
            Bone.RightArm,
            Finish.Shell,
            shoulder.Plate(
                0.008f,
                Form.Symmetric(
                    new(90, 1.355f, 1.506f),
                    new(130, 1.372f, 1.506f),
                    new(175, 1.42f, 1.506f),
                    new(215, 1.465f, 1.506f),
                    new(270, 1.485f, 1.506f)
                )
            ),
            shoulder
                .Inlay(
                    0.0098f,
                    Form.Symmetric(new(90, 1.372f, 1.388f), new(130, 1.389f, 1.404f), new(165, 1.425f, 1.435f))
                )
                .Tinted(Amber)
        );

        var upper = new Form(
            2.1f,
            new(1.15f, 0.03f, 0.03f, 0.03f),
            new(1.2f, 0.036f, 0.038f, 0.04f),
            new(1.29f, 0.046f, 0.054f, 0.053f),
            new(1.41f, 0.042f, 0.046f, 0.048f)
        )
        {
            Arc = 30,
        };
        OnArms(tom, Bone.RightArm, Finish.Frame, upper.Surface(10).Tinted(Graphite));
        // One plate ends at bearing 78 and the next starts at 100, so the stripe at 89 runs midway
        // through the gap. The inner side, from 235 round to 305, stays bare.
        OnArms(
            tom,
            Bone.RightArm,
            Finish.Shell,
            upper.Plate(0.006f, new(-55, 1.25f, 1.33f), new(0, 1.215f, 1.37f), new(78, 1.2f, 1.33f)),
            upper.Plate(0.006f, new(100, 1.2f, 1.33f), new(180, 1.195f, 1.375f), new(235, 1.24f, 1.34f))
        );
        OnArms(tom, Bone.RightArm, Finish.Light, upper.Stripe(0.003f, 89, 7, 1.21f, 1.33f));
    }

    private static void Forearms(Sculptor tom)
    {
        var lower = new Form(
            2.3f,
            new(0.89f, 0.02f, 0.025f, 0.025f),
            new(0.95f, 0.027f, 0.032f, 0.032f),
            new(1.06f, 0.043f, 0.046f, 0.048f),
            new(1.12f, 0.039f, 0.038f, 0.046f),
            new(1.17f, 0.024f, 0.02f, 0.044f)
        )
        {
            Arc = 30,
        };
        // The sphere is centred on the elbow joint, so it turns in place and keeps filling the
        // bend as the forearm swings.
        OnArms(
            tom,
            Bone.RightForearm,
            Finish.Frame,
            lower.Surface(10).Tinted(Graphite),
            Shape.Sphere(0.036f, 8).At(0, 1.15f, 0).Tinted(Carbon)
        );
        OnArms(
            tom,
            Bone.RightForearm,
            Finish.Shell,
            lower.Plate(0.007f, new(-80, 0.94f, 1.08f), new(0, 0.93f, 1.085f), new(74, 0.92f, 1.11f)),
            lower.Plate(
                0.007f,
                new(98, 0.92f, 1.11f),
                new(150, 0.925f, 1.14f),
                new(180, 0.93f, 1.168f),
                new(210, 0.93f, 1.14f),
                new(262, 0.94f, 1.08f)
            )
        );
        OnArms(
            tom,
            Bone.RightForearm,
            Finish.Light,
            lower.Stripe(0.004f, 86, 8, 0.95f, 1.09f),
            lower.Band(0.002f, 0.905f, 0.91f)
        );
        // Hub takes a position in the whole figure and does its own pairing, so ArmX is added here
        // and OnArms is not used.
        Hub(tom, Bone.RightForearm, new(Skeleton.ArmX + 0.033f, 1.15f, 0), 0.022f);
    }

    private static void Hands(Sculptor tom)
    {
        void Add(Binding binding, Finish finish, Shape shape) =>
            tom.Pair(binding, finish, shape.At(Skeleton.ArmX, 0, 0));

        Add(Bone.RightHand, Finish.Frame, (HandShapes.Palm.Surface(10) + HandShapes.Thumb()).Tinted(Graphite));
        Add(
            Bone.RightHand,
            Finish.Shell,
            HandShapes.Palm.Plate(0.005f, Form.Symmetric(new(90, 0.806f, 0.885f), new(150, 0.812f, 0.872f)))
        );
        // The fingers take a binding of their own instead of the single bone that carries the
        // palm. Steel begins below 0.745, just under the fingertip joint at 0.758.
        Add(
            HandShapes.Knuckles,
            Finish.Frame,
            HandShapes.Fingers().Painted((point, _) => point.Y < 0.745f ? Steel : Graphite)
        );
    }

    private static void Thighs(Sculptor tom)
    {
        var thigh = new Form(
            2.2f,
            new(0.52f, 0.04f, 0.04f, 0.04f),
            new(0.6f, 0.053f, 0.06f, 0.052f),
            new(0.75f, 0.071f, 0.086f, 0.074f),
            new(0.87f, 0.076f, 0.084f, 0.084f),
            new(0.95f, 0.064f, 0.064f, 0.074f),
            new(1, 0.03f, 0.03f, 0.03f)
        );
        OnLegs(tom, Bone.RightThigh, Finish.Frame, thigh.Surface().Tinted(Graphite));
        // A slanting seam parts the first two plates: at each shared bearing the upper one starts
        // 0.012 above the lower one's top, as in 0.67 to 0.682 at -35 and 0.78 to 0.792 at 70.
        // Change both edges together to keep it even.
        OnLegs(
            tom,
            Bone.RightThigh,
            Finish.Shell,
            thigh.Plate(
                0.007f,
                new(-75, 0.635f, 0.655f),
                new(-35, 0.585f, 0.67f),
                new(0, 0.612f, 0.68f),
                new(35, 0.585f, 0.735f),
                new(70, 0.61f, 0.78f)
            ),
            thigh.Plate(
                0.01f,
                new(-75, 0.667f, 0.8f),
                new(-35, 0.682f, 0.86f),
                new(0, 0.692f, 0.895f),
                new(35, 0.747f, 0.935f),
                new(70, 0.792f, 0.965f)
            ),
            thigh.Plate(
                0.008f,
                new(86, 0.61f, 0.97f),
                new(125, 0.59f, 0.945f),
                new(180, 0.635f, 0.89f),
                new(225, 0.6f, 0.85f),
                new(268, 0.65f, 0.8f)
            ),
            thigh.Inlay(0.0098f, new(94, 0.86f, 0.875f), new(122, 0.845f, 0.86f)).Tinted(Amber)
        );
        OnLegs(tom, Bone.RightThigh, Finish.Light, thigh.Stripe(0.005f, 78, 4.5f, 0.63f, 0.93f));
    }

    private static void Shins(Sculptor tom)
    {
        var shin = new Form(
            2.2f,
            new(0.09f, 0.038f, 0.05f, 0.042f),
            new(0.19f, 0.035f, 0.04f, 0.04f),
            new(0.29f, 0.045f, 0.046f, 0.062f),
            new(0.39f, 0.055f, 0.052f, 0.078f),
            new(0.46f, 0.048f, 0.052f, 0.056f),
            new(0.52f, 0.038f, 0.04f, 0.036f)
        );
        var knee = new Form(
            2.4f,
            new(0.45f, 0.03f, 0.056f, 0.03f),
            new(0.52f, 0.046f, 0.068f, 0.03f),
            new(0.59f, 0.034f, 0.064f, 0.03f)
        )
        {
            Rise = 0.035f,
        };
        OnLegs(
            tom,
            Bone.RightShin,
            Finish.Frame,
            shin.Surface().Tinted(Graphite),
            Shape.Sphere(0.051f, 10).At(0, 0.52f, 0).Tinted(Carbon)
        );
        // Mirrored about 0, the front plate spans -72 to 72; mirrored about 180, the calf plate
        // spans 92 to 268. That centres the outer gap on 82, where the light stripe goes.
        OnLegs(
            tom,
            Bone.RightShin,
            Finish.Shell,
            shin.Plate(0.008f, Form.Symmetric(new(0, 0.145f, 0.435f), new(40, 0.125f, 0.465f), new(72, 0.122f, 0.44f))),
            shin.Plate(
                0.008f,
                Form.Symmetric(new(180, 0.235f, 0.44f), new(230, 0.26f, 0.455f), new(268, 0.31f, 0.455f))
            )
        );
        OnLegs(
            tom,
            Bone.RightShin,
            Finish.Light,
            shin.Stripe(0.005f, 82, 6, 0.2f, 0.43f),
            shin.Stripe(0.003f, 180, 12, 0.14f, 0.215f)
        );

        // The kneecap rides between thigh and shin, so it covers the joint however far that bends.
        var kneecap = new Binding(point => (Bone.RightShin, Bone.RightThigh, Maths.Fraction(0.44f, 0.61f, point.Y)));
        // The thigh's share grows with height: about 0.09 at the plate's lowest edge, 0.455, 0.47
        // at the joint, 0.52, and 0.85 at the highest edge, 0.585. The stripe on it needs the same
        // binding to stay attached.
        OnLegs(
            tom,
            kneecap,
            Finish.Shell,
            knee.Plate(0.008f, Form.Symmetric(new(0, 0.455f, 0.585f), new(30, 0.478f, 0.574f), new(58, 0.505f, 0.545f)))
                .Tinted(Slate)
        );
        OnLegs(tom, kneecap, Finish.Light, knee.Stripe(0.0105f, 0, 8, 0.5f, 0.545f));
        Hub(tom, Bone.RightShin, new(Skeleton.LegX + 0.047f, 0.52f, 0), 0.029f);
    }

    private static void Feet(Sculptor tom)
    {
        // Form.Lying turns ring heights into distances along the foot, from the heel at -0.072 to
        // the toe at 0.198. It must come before the pairing, because Binding.Shoe picks foot, toes
        // or shin from the finished height and forward distance.
        void Add(Finish finish, params Shape[] shapes) =>
            tom.Pair(Binding.Shoe, finish, Shape.Join(shapes).Transformed(Form.Lying).At(Skeleton.LegX, 0.02f, 0));

        var foot = new Form(
            2.8f,
            new(-0.072f, 0.001f, 0.001f, 0.001f),
            new(-0.068f, 0.024f, 0.036f, 0.018f),
            new(-0.055f, 0.035f, 0.058f, 0.02f),
            new(0.02f, 0.04f, 0.086f, 0.02f),
            new(0.08f, 0.045f, 0.058f, 0.02f),
            new(0.125f, 0.047f, 0.04f, 0.02f),
            new(0.18f, 0.036f, 0.03f, 0.02f),
            new(0.194f, 0.024f, 0.016f, 0.018f),
            new(0.198f, 0.001f, 0.001f, 0.001f)
        )
        {
            Arc = 28,
            Rise = 0.03f,
        };
        Add(Finish.Frame, foot.Surface().Tinted(Graphite));
        Add(Finish.Light, foot.Stripe(0.003f, 90, 5, -0.04f, 0.105f));
        // The gap between instep and toe cap, 0.115 to 0.13 at bearing 0, surrounds the toe joint
        // at 0.125, so the plates part where the shoe bends. The Slate tint applies to the heel
        // plate alone.
        Add(
            Finish.Shell,
            foot.Plate(0.005f, Form.Symmetric(new(0, 0.045f, 0.115f), new(50, 0.035f, 0.112f), new(74, 0.02f, 0.108f))),
            foot.Plate(0.005f, Form.Symmetric(new(0, 0.13f, 0.186f), new(76, 0.126f, 0.186f))),
            foot.Plate(0.005f, Form.Symmetric(new(0, -0.066f, -0.045f), new(76, -0.066f, -0.01f))).Tinted(Slate)
        );
        Hub(tom, Bone.RightFoot, new(Skeleton.LegX + 0.038f, Skeleton.AnkleHeight, 0), 0.02f);
    }

    /// <summary>
    /// The shift comes before Pair because the binding reads finished right-side positions and the
    /// mirror works across x = 0: an arm moved to 0.212 gets its twin at -0.212.
    /// </summary>
    private static void OnArms(Sculptor tom, Binding binding, Finish finish, params Shape[] shapes) =>
        tom.Pair(binding, finish, Shape.Join(shapes).At(Skeleton.ArmX, 0, 0));

    private static void OnLegs(Sculptor tom, Binding binding, Finish finish, params Shape[] shapes) =>
        tom.Pair(binding, finish, Shape.Join(shapes).At(Skeleton.LegX, 0, 0));
}
