/*
 * Assembles the captain from the head, cap, clothes and hands into two sculptures, built once when
 * the type is initialised. Sculpt hands one Sculptor to each part method in turn, and each adds
 * its shapes with the bones that move them; Complete comes after all of them. The parts are
 * separate shells that overlap in height, with collar, belt and cuffs over the joins, so changing
 * one form's end heights can open a gap beside its neighbour. Sleeper and Apparition share this
 * build and differ in the eye and in the repainting by Spectral.
 */
using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

/// <summary>The crew member's sculptures: the old captain in his cap and greatcoat, asleep and as an apparition.</summary>
internal static class CrewFigure
{
    private static readonly Color Cloth = Color.Hex(0x46608C);
    private static readonly Color Facing = Color.Hex(0x6C84AC);
    private static readonly Color Braid = Color.Hex(0xFFE098);
    private static readonly Color Linen = Color.Hex(0xE8ECF0);
    private static readonly Color Leather = Color.Hex(0x24272D);

    /// <summary>
    /// The colours above must be set before this initialiser runs Sculpt, so they have to stay
    /// ahead of it.
    /// </summary>
    public static Sculpture Sleeper { get; } = Sculpt(CrewFace.ShutEye);

    public static Sculpture Apparition { get; } = Sculpt(CrewFace.Eye).Repainted(Spectral);

    /// <summary>
    /// Takes the right eye alone and pairs it here for the left.
    /// </summary>
    private static Sculpture Sculpt(Shape eye)
    {
        var man = new Sculptor();
        man.Add(Bone.Head, Finish.Shell, CrewFace.Head, eye.Paired(), Cap());
        Collar(man);
        Coat(man);
        Arms(man);
        Legs(man);
        return man.Complete();
    }

    /// <summary>No lamp lights a ghost, so his light is painted on, from above. He thins to nothing at the feet.</summary>
    private static Color Spectral(Vertex vertex)
    {
        // The direction is almost of unit length, so light runs from about 0.04 on faces turned
        // away to 1.08 on those facing it.
        var light = 0.56f + 0.52f * Vector3.Dot(vertex.Normal, new(0.68f, 0.55f, 0.48f));
        // The weights add up to 1 for white. The constant 0.1 keeps black parts from losing their
        // shading altogether.
        var tone = light * (0.1f + 0.3f * vertex.Color.R + 0.6f * vertex.Color.G);
        var dark = Maths.Lerp(Color.Hex(0x021420), Color.Hex(0x1CA0A8), tone / 0.5f);
        // Opacity climbs from 0 at the ground to 0.62 at height 1.1, then gains 0.33 between 1.2
        // and 1.55, so even the head stops at 0.95.
        var presence =
            Maths.Smooth(0, 0.62f, vertex.Position.Y / 1.1f)
            + Maths.Smooth(0, 0.33f, (vertex.Position.Y - 1.2f) / 0.35f);
        return Maths.Lerp(dark, Color.Hex(0xD8FFF4), (tone - 0.45f) / 0.55f).WithAlpha(presence);
    }

    /// <summary>Shades cloth into long, loose folds.</summary>
    private static Color Folds(Vector3 at, Vector3 normal) =>
        Cloth * (0.62f + 0.7f * Noise.At(new Vector3(at.X * 26 + at.Y * 5 + 30, at.Y * 4, at.Z * 26 + 30)));

    private static Shape Cap()
    {
        // The band reaches 0.03 and the crown starts at 0.028, so the two overlap without a gap.
        var band = Shape.Lathe([new(0.083f, 0), new(0.084f, 0.03f)], 24);
        var crown = Shape.Lathe(
            [new(0.084f, 0.028f), new(0.108f, 0.056f), new(0.11f, 0.064f), new(0.07f, 0.078f), new(0, 0.082f)],
            24
        );
        // The sine is 0 at both ends, so the peak tapers into the band at 80 degrees either side;
        // in the middle it reaches a radius of 0.122 and dips by 0.02.
        var peak = Shape.Parametric(
            12,
            2,
            (u, v) =>
                Spline.Around(0.082f + 0.04f * v * Maths.Sin(180 * u), 80 - 160 * u, -0.02f * v * Maths.Sin(180 * u))
        );
        var badge = Shape.Sphere(0.011f, 8) + Shape.Torus(0.02f, 0.0025f, 12, 4).Turned(65, 0, 20).Scaled(1, 0.5f, 1);
        // The crown's front is raised in proportion to its height above 0.028, so its lower edge
        // stays on the band. The round cap is then stretched along Z to suit the longer skull, and
        // tilted before it is moved, since turning it afterwards would swing it about the origin.
        // At 1.731 the band hides the head's open edge at 1.75.
        return Shape
            .Join(
                band.Tinted(Leather),
                crown.Deformed(at => at with { Y = at.Y + MathF.Max(0, at.Z) * (at.Y - 0.028f) * 2.5f }).Tinted(Linen),
                peak.TwoSided().Tinted(Cloth * 0.6f),
                Shape.Torus(0.086f, 0.0035f, 14, 4, -80, 80).At(0, 0.006f, 0).Tinted(Braid),
                badge.Scaled(1, 1, 0.4f).At(0, 0.026f, 0.092f).Tinted(Braid)
            )
            .Scaled(1, 1, 1.22f)
            .Turned(1, 0, 3)
            .At(0, 1.731f, -0.002f);
    }

    private static void Collar(Sculptor man)
    {
        var neck = new Form(
            2,
            new(1.48f, 0.066f, 0.066f, 0.07f),
            new(1.55f, 0.058f, 0.058f, 0.064f),
            new(1.64f, 0.054f, 0.05f, 0.066f)
        );
        var collar = new Form(
            2,
            new(1.48f, 0.1f, 0.1f, 0.09f),
            new(1.54f, 0.082f, 0.08f, 0.084f),
            new(1.63f, 0.104f, 0.09f, 0.112f)
        );
        // Bearings must rise, as Subdivide adds no columns for a falling pair. The cut starts at
        // 38 degrees to leave the throat open, and ends at 180, where the mirrored half meets it.
        Rib[] cut = [new(38, 1.48f, 1.54f), new(62, 1.48f, 1.6f), new(180, 1.48f, 1.625f)];
        // The neck's hold passes from chest to neck to head with height, so it bends, while the
        // collar below stays with the chest.
        man.Add(
            Binding.Rising(Bone.Chest, (1.5f, 1.55f, Bone.Neck), (1.56f, 1.62f, Bone.Head)),
            Finish.Shell,
            neck.Surface().Tinted(Leather)
        );
        man.Pair(Bone.Chest, Finish.Shell, collar.Inlay(0, cut).TwoSided().Tinted(Facing));
    }

    private static void Coat(Sculptor man)
    {
        // Trunk, belt, buttons and lapels share this binding, so the fittings follow the cloth as
        // the back bends.
        var spine = Binding.Rising(Bone.Hips, (1.02f, 1.12f, Bone.Spine), (1.15f, 1.3f, Bone.Chest));
        // Arc and Rise are finer than the defaults so that plates and inlays hug the trunk;
        // Surface ignores them and takes its own counts.
        var trunk = new Form(
            2.4f,
            new(1.02f, 0.168f, 0.118f, 0.11f),
            new(1.1f, 0.16f, 0.12f, 0.102f),
            new(1.22f, 0.17f, 0.13f, 0.108f),
            new(1.36f, 0.188f, 0.134f, 0.12f),
            new(1.45f, 0.235f, 0.104f, 0.108f),
            new(1.495f, 0.19f, 0.074f, 0.085f),
            new(1.53f, 0.05f, 0.035f, 0.055f)
        )
        {
            Arc = 9,
            Rise = 0.025f,
        };
        // Lifts set the layering: the leather inlays lie at 0.003 and 0.004, the belt at 0.008 and
        // the buckle above it at 0.014.
        man.Add(
            spine,
            Finish.Shell,
            trunk.Surface(40, 3).Painted(Folds),
            trunk.Inlay(0.003f, Form.Symmetric(new(0, 1.33f, 1.525f), new(24, 1.5f, 1.525f))).Tinted(Leather),
            trunk.Plate(0.008f, new(0, 1.04f, 1.09f), new(360, 1.04f, 1.09f)).Tinted(Leather),
            trunk.Plate(0.014f, new(-11, 1.036f, 1.094f), new(11, 1.036f, 1.094f)).Tinted(Braid),
            trunk.Stripe(0.004f, 3, 2, 1.09f, 1.31f).Tinted(Leather)
        );
        // The ribbons are centred at -36, -43 and -50 degrees and are 6 wide, leaving 1 degree
        // between them. They are added without pairing, so they appear on one side of the chest.
        foreach (var (ribbon, color) in new[] { Braid, Color.Hex(0xD04838), Linen }.Index())
            man.Add(spine, Finish.Shell, trunk.Stripe(0.005f, -36 - 7 * ribbon, 6, 1.325f, 1.345f).Tinted(color));

        var lapel = trunk.Plate(
            0.011f,
            new(1, 1.28f, 1.335f),
            new(22, 1.35f, 1.5f),
            new(42, 1.43f, 1.51f),
            new(52, 1.46f, 1.47f)
        );
        man.Pair(spine, Finish.Shell, lapel.Tinted(Facing));
        // Runs at 1.135, 1.2 and 1.265, giving three pairs of buttons above the belt.
        for (var y = 1.135f; y < 1.3f; y += 0.065f)
            man.Pair(spine, Finish.Shell, Shape.Sphere(0.011f, 6).At(trunk.Point(24, y, 0.002f)).Tinted(Braid));

        var board = Shape.Box(0.14f, 0.012f, 0.062f, 0.004f).Tinted(Leather);
        // The bars are slightly taller and deeper than the board, so they show on its faces
        // instead of being buried in it.
        var bars = Shape.Box(0.013f, 0.017f, 0.066f, 0).Repeated(4, new(0.021f, 0, 0)).Tinted(Braid);
        man.Pair(Bone.Chest, Finish.Shell, (board + bars).Turned(14, 0, -15).At(0.168f, 1.5f, 0.008f));
    }

    private static void Arms(Sculptor man)
    {
        // Shapes are modelled about an upright axis at X = 0, moved out to the right arm, then
        // mirrored by Pair.
        void AtArm(Binding binding, params Shape[] shapes) =>
            man.Pair(binding, Finish.Shell, Shape.Join(shapes).At(Skeleton.ArmX, 0, 0));

        // The end sections shrink sharply to close the sleeve around the wrist and inside the
        // shoulder.
        var sleeve = new Form(
            2,
            new(0.9f, 0.015f, 0.02f, 0.02f),
            new(0.91f, 0.043f, 0.046f, 0.046f),
            new(1.07f, 0.052f, 0.054f, 0.054f),
            new(1.15f, 0.052f, 0.052f, 0.056f),
            new(1.28f, 0.056f, 0.063f, 0.063f),
            new(1.41f, 0.056f, 0.068f, 0.068f),
            new(1.465f, 0.044f, 0.054f, 0.054f),
            new(1.485f, 0.001f, 0.001f, 0.001f)
        );
        AtArm(
            Binding.Rising(Bone.RightForearm, (1.11f, 1.19f, Bone.RightArm), (1.38f, 1.52f, Bone.Chest)),
            sleeve.Surface(14, 2).Painted(Folds),
            Shape
                .Join(((float[])[0.935f, 0.958f, 0.981f]).Select(y => sleeve.Band(0.003f, y, y + 0.012f)))
                .Tinted(Braid)
        );
        AtArm(Bone.RightHand, (HandShapes.Palm.Surface(10) + HandShapes.Thumb()).Tinted(CrewFace.Complexion));
        AtArm(HandShapes.Knuckles, HandShapes.Fingers().Tinted(CrewFace.Complexion));
    }

    private static void Legs(Sculptor man)
    {
        var leg = new Form(
            2,
            new(0.08f, 0.04f, 0.048f, 0.046f),
            new(0.2f, 0.047f, 0.05f, 0.052f),
            new(0.39f, 0.06f, 0.056f, 0.072f),
            new(0.52f, 0.057f, 0.064f, 0.056f),
            new(0.7f, 0.068f, 0.078f, 0.072f),
            new(1.03f, 0.05f, 0.07f, 0.06f)
        );
        // The change to leather at 0.4 lies just under the skirt's hem at 0.42.
        man.Pair(
            Binding.Rising(Bone.RightShin, (0.47f, 0.57f, Bone.RightThigh), (0.88f, 1, Bone.Hips)),
            Finish.Shell,
            leg.Surface(10, 2).Painted((at, _) => at.Y < 0.4f ? Leather : Cloth * 0.6f).At(Skeleton.LegX, 0, 0)
        );
        // Lay comes before the scaling, so the three factors act on the shoe's width, height and
        // length.
        man.Pair(
            Binding.Shoe,
            Finish.Shell,
            Footwear.Lay(Footwear.Last.Surface(12)).Scaled(0.86f, 0.9f, 0.88f).At(Skeleton.LegX, 0, 0).Tinted(Leather)
        );

        // The coat's skirts hang in pleats, and each swings with its leg.
        var skirt = new Form(
            2.3f,
            new(0.42f, 0.25f, 0.17f, 0.2f),
            new(0.9f, 0.2f, 0.135f, 0.14f),
            new(1.06f, 0.163f, 0.118f, 0.106f)
        );
        // The front edge runs from bearing 0 at the waist to 22 at the hem, so the coat falls
        // open. 1620 degrees make four and a half waves, and the sine is 0 at both ends, so the
        // halves meet cleanly at the back; the pleats fade to nothing at the waist.
        Vector3 Pleated(float round, float up) =>
            skirt.Point(
                float.Lerp(180, 22 - 22 * up, round),
                float.Lerp(0.42f, 1.06f, up),
                0.014f * (1 - up) * Maths.Sin(round * 1620)
            );
        // The tube samples the same function at round = 1, which keeps the trim on the skirt's
        // front edge.
        man.Pair(
            Binding.Rising(Bone.RightThigh, (0.7f, 1.05f, Bone.Hips)),
            Finish.Shell,
            Shape.Parametric(22, 6, Pleated).Painted(Folds).TwoSided(),
            Shape.Tube(Spline.Sample(up => Pleated(1, up), 6), 0.006f, 4).Tinted(Facing)
        );
    }
}
