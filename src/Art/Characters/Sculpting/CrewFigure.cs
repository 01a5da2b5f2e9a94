using Fractura.Art.Shapes;

namespace Fractura.Art.Characters;

/// <summary>The crew member's sculpture: a gaunt, bearded man in the base's overalls.</summary>
internal static class CrewFigure
{
    private static readonly Color Complexion = Color.Hex(0xD2A88E);
    private static readonly Color Hair = Color.Hex(0x5A5552);
    private static readonly Color Cloth = Color.Hex(0x8FA3B5);
    private static readonly Color Yoke = Color.Hex(0x33465C);
    private static readonly Color Leather = Color.Hex(0x24272D);

    public static Sculpture Sculpture { get; } = Sculpt();

    private static Sculpture Sculpt()
    {
        var man = new Sculptor();
        Head(man);
        Trunk(man);
        Limbs(man);
        return man.Complete();
    }

    private static void Head(Sculptor man)
    {
        var head = new Form(
            2.2f,
            new(1.565f, 0.002f, 0.002f, 0.002f, 0.062f),
            new(1.574f, 0.028f, 0.026f, 0.035f, 0.056f),
            new(1.605f, 0.054f, 0.066f, 0.062f, 0.026f),
            new(1.655f, 0.068f, 0.082f, 0.08f, 0.01f),
            new(1.69f, 0.072f, 0.084f, 0.095f, 0.002f),
            new(1.72f, 0.074f, 0.094f, 0.1f),
            new(1.76f, 0.064f, 0.078f, 0.088f),
            new(1.785f, 0.036f, 0.044f, 0.054f),
            new(1.792f, 0.001f, 0.001f, 0.001f)
        )
        {
            Arc = 16,
            Rise = 0.02f,
        };
        var nose = new Form(
            2,
            new(1.645f, 0.004f, 0.002f, 0.004f),
            new(1.652f, 0.016f, 0.025f, 0.01f),
            new(1.672f, 0.01f, 0.018f, 0.01f),
            new(1.708f, 0.006f, 0.004f, 0.01f)
        );
        man.Add(Bone.Head, Finish.Shell, (head.Surface(20, 2) + nose.Surface(8).At(0, 0, 0.087f)).Tinted(Complexion));
        man.Add(
            Bone.Head,
            Finish.Shell,
            head.Plate(
                    0.007f,
                    Form.Symmetric(
                        new(0, 1.752f, 1.791f),
                        new(40, 1.757f, 1.791f),
                        new(72, 1.7f, 1.791f),
                        new(105, 1.705f, 1.791f),
                        new(130, 1.65f, 1.791f),
                        new(180, 1.635f, 1.791f)
                    )
                )
                .Tinted(Hair),
            head.Plate(
                    0.004f,
                    Form.Symmetric(
                        new(0, 1.567f, 1.612f),
                        new(20, 1.568f, 1.614f),
                        new(32, 1.57f, 1.638f),
                        new(62, 1.58f, 1.648f),
                        new(84, 1.6f, 1.69f)
                    )
                )
                .Tinted(Hair),
            head.Plate(0.003f, Form.Symmetric(new(0, 1.631f, 1.64f), new(28, 1.622f, 1.636f))).Tinted(Hair)
        );
        man.Pair(
            Bone.Head,
            Finish.Shell,
            Shape.Sphere(0.022f, 8).Scaled(0.35f, 1.2f, 0.7f).At(0.074f, 1.675f, -0.006f).Tinted(Complexion),
            head.Plate(0.002f, new(10, 1.708f, 1.714f), new(28, 1.711f, 1.717f), new(42, 1.706f, 1.709f)).Tinted(Hair),
            head.Inlay(0.001f, new(10, 1.688f, 1.695f), new(24, 1.681f, 1.704f), new(42, 1.688f, 1.696f))
                .Tinted(Complexion * 0.75f),
            head.Inlay(0.002f, new(15, 1.691f, 1.693f), new(24, 1.688f, 1.697f), new(35, 1.691f, 1.694f)).Tinted(0.85f)
        );
        man.Pair(
            Bone.Head,
            Finish.Light,
            head.Inlay(0.003f, new(20, 1.69f, 1.695f), new(24, 1.688f, 1.697f), new(28, 1.69f, 1.695f))
        );

        var neck = new Form(
            2,
            new(1.49f, 0.06f, 0.052f, 0.066f),
            new(1.55f, 0.048f, 0.046f, 0.058f),
            new(1.63f, 0.052f, 0.05f, 0.064f)
        );
        man.Add(
            Binding.Rising(Bone.Chest, (1.5f, 1.55f, Bone.Neck), (1.56f, 1.62f, Bone.Head)),
            Finish.Shell,
            neck.Surface().Tinted(Complexion),
            neck.Plate(
                    0.01f,
                    new(14, 1.49f, 1.525f),
                    new(90, 1.5f, 1.555f),
                    new(270, 1.5f, 1.555f),
                    new(346, 1.49f, 1.525f)
                )
                .Tinted(Yoke)
        );
    }

    private static void Trunk(Sculptor man)
    {
        var spine = Binding.Rising(Bone.Hips, (1.02f, 1.12f, Bone.Spine), (1.15f, 1.3f, Bone.Chest));
        var trunk = new Form(
            2.4f,
            new(0.85f, 0.01f, 0.02f, 0.02f),
            new(0.9f, 0.09f, 0.066f, 0.08f),
            new(0.98f, 0.158f, 0.09f, 0.106f),
            new(1.1f, 0.142f, 0.1f, 0.09f),
            new(1.22f, 0.152f, 0.108f, 0.096f),
            new(1.36f, 0.176f, 0.12f, 0.112f),
            new(1.45f, 0.235f, 0.088f, 0.1f),
            new(1.495f, 0.18f, 0.058f, 0.078f),
            new(1.53f, 0.05f, 0.035f, 0.055f)
        )
        {
            Arc = 15,
            Rise = 0.03f,
        };
        man.Add(
            spine,
            Finish.Shell,
            trunk.Surface(24, 2).Tinted(Cloth),
            trunk
                .Inlay(
                    0.003f,
                    Form.Symmetric(
                        new(0, 1.385f, 1.528f),
                        new(60, 1.425f, 1.528f),
                        new(120, 1.425f, 1.528f),
                        new(180, 1.39f, 1.528f)
                    )
                )
                .Tinted(Yoke),
            trunk.Plate(0.007f, new(0, 1.035f, 1.075f), new(360, 1.035f, 1.075f)).Tinted(Leather),
            trunk.Plate(0.012f, new(-9, 1.032f, 1.078f), new(9, 1.032f, 1.078f)),
            trunk.Stripe(0.004f, 0, 3, 1.08f, 1.51f).Tinted(Leather),
            trunk.Inlay(0.004f, new(-42, 1.35f, 1.372f), new(-14, 1.35f, 1.372f)).Tinted(Color.Hex(0xFF8A2A))
        );
        man.Pair(
            spine,
            Finish.Shell,
            trunk
                .Plate(0.006f, new(14, 1.255f, 1.335f), new(28, 1.24f, 1.335f), new(42, 1.255f, 1.335f))
                .Tinted(Cloth * 0.85f)
        );
    }

    private static void Limbs(Sculptor man)
    {
        void AtArm(Binding binding, params Shape[] shapes) =>
            man.Pair(binding, Finish.Shell, Shape.Join(shapes).At(Skeleton.ArmX, 0, 0));

        var arm = new Form(
            2,
            new(0.885f, 0.022f, 0.027f, 0.027f),
            new(0.93f, 0.034f, 0.036f, 0.036f),
            new(1.07f, 0.046f, 0.047f, 0.047f),
            new(1.15f, 0.043f, 0.042f, 0.046f),
            new(1.28f, 0.05f, 0.055f, 0.055f),
            new(1.41f, 0.052f, 0.06f, 0.06f),
            new(1.455f, 0.04f, 0.046f, 0.046f),
            new(1.475f, 0.001f, 0.001f, 0.001f)
        );
        AtArm(
            Binding.Rising(Bone.RightForearm, (1.11f, 1.19f, Bone.RightArm)),
            arm.Surface(12, 2).Painted((point, _) => point.Y > 1.4f ? Yoke : Cloth),
            arm.Band(0.003f, 0.9f, 0.935f).Tinted(Yoke)
        );
        AtArm(Bone.RightHand, (HandShapes.Palm.Surface(10) + HandShapes.Thumb()).Tinted(Complexion));
        AtArm(HandShapes.Knuckles, HandShapes.Fingers().Tinted(Complexion));

        var leg = new Form(
            2,
            new(0.08f, 0.04f, 0.048f, 0.046f),
            new(0.2f, 0.047f, 0.05f, 0.052f),
            new(0.39f, 0.06f, 0.056f, 0.072f),
            new(0.52f, 0.057f, 0.064f, 0.056f),
            new(0.7f, 0.074f, 0.082f, 0.076f),
            new(0.88f, 0.082f, 0.088f, 0.096f),
            new(0.96f, 0.074f, 0.083f, 0.096f),
            new(1.03f, 0.04f, 0.05f, 0.05f)
        );
        man.Pair(
            Binding.Rising(Bone.RightShin, (0.47f, 0.57f, Bone.RightThigh), (0.88f, 1, Bone.Hips)),
            Finish.Shell,
            Shape
                .Join(
                    leg.Surface(14, 3).Tinted(Cloth),
                    leg.Plate(0.005f, new(0, 0.09f, 0.24f), new(360, 0.09f, 0.24f)).Tinted(Leather),
                    leg.Plate(0.008f, new(55, 0.64f, 0.78f), new(125, 0.64f, 0.78f)).Tinted(Yoke)
                )
                .At(Skeleton.LegX, 0, 0)
        );
        man.Pair(
            Binding.Shoe,
            Finish.Shell,
            Footwear.Lay(Footwear.Last.Surface(12)).Scaled(0.86f, 0.9f, 0.88f).At(Skeleton.LegX, 0, 0).Tinted(Leather)
        );
    }
}
