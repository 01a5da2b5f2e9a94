/*
 * Builds the captain's head and both states of his eye, which CrewFigure then assembles. Head
 * sweeps a grid of bearings and heights over Skull; Modelled pushes each point out into features
 * and beard, and Colour paints the result. Both rely on Brow, Moustache, Whiskers and Locks, so a
 * change to one of those moves relief and paint together. The eye pieces are laid on the curve
 * given by OnEye instead, and only the right eye is made here.
 */
using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

/// <summary>The captain's head: a lined, gaunt face, modelled like clay over a plain skull, with a full grey beard.</summary>
internal static class CrewFace
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Head, which reads it
    /// while being built.
    /// </summary>
    public static readonly Color Complexion = Color.Hex(0xC89C84);

    private const float EyeX = 0.031f;
    private const float EyeY = 1.692f;
    private const float MouthY = 1.624f;

    private static readonly Color Hair = Color.Hex(0xE4E2DE);
    private static readonly Color Shadow = Color.Hex(0x3A2220);

    private static readonly Form Skull = new(
        2.25f,
        new(1.535f, 0.002f, 0.002f, 0.002f, 0.074f),
        new(1.552f, 0.026f, 0.02f, 0.026f, 0.068f),
        new(1.58f, 0.048f, 0.046f, 0.05f, 0.046f),
        new(1.615f, 0.062f, 0.07f, 0.066f, 0.022f),
        new(1.655f, 0.069f, 0.082f, 0.082f, 0.009f),
        new(1.69f, 0.074f, 0.088f, 0.095f, 0.002f),
        new(1.72f, 0.075f, 0.092f, 0.1f),
        new(1.76f, 0.068f, 0.082f, 0.09f)
    );

    /// <summary>The face, open at the crown, where the cap goes.</summary>
    public static Shape Head { get; } =
        Shape.Parametric(48, 54, (u, v) => Modelled(Bearing(1 - 2 * u), float.Lerp(1.535f, 1.75f, v))).Painted(Colour)
        + Shape.Sphere(0.022f, 8).Scaled(0.35f, 1.2f, 0.7f).At(0.079f, 1.68f, -0.002f).Tinted(Complexion).Paired();

    /// <summary>The right eye, open.</summary>
    public static Shape Eye =>
        Shape.Join(
            Lid(0.001f, 0.0054f, 0.0042f).Tinted(0.85f),
            Spot(0.0054f, 0.0025f).Tinted(0.16f),
            Spot(0.0015f, 0.004f).At(0.0017f, 0.0015f, 0),
            Lash(0.0054f)
        );

    /// <summary>The right eye, shut.</summary>
    public static Shape ShutEye => Lid(0.001f, 0.006f, 0.004f).Tinted(Complexion * 0.85f) + Lash(-0.004f);

    /// <summary>Crowds the vertices into the face, and spares them behind.</summary>
    private static float Bearing(float round) => round * (62 + 118 * MathF.Pow(round, 4));

    /// <summary>
    /// Gives 1 at no offset and about 0.37 where the offset equals the width; squaring makes the
    /// offset's sign irrelevant.
    /// </summary>
    private static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    /// <summary>A soft patch on both sides of the face.</summary>
    private static float Patch(Vector3 at, float x, float y, float wide, float high) =>
        at.Z > 0 ? Bell(MathF.Abs(at.X) - x, wide) * Bell(at.Y - y, high) : 0;

    private static Vector3 Modelled(float bearing, float y)
    {
        // Features are measured on the bare skull, so the relief of one can't shift where another
        // falls.
        var at = Skull.Point(bearing, y);
        var down = Maths.Fraction(1.705f, 1.658f, y);
        // X is near 0 at the back of the head too, so without the Z test a second nose would rise
        // there. Where down is 1 the bell is 0.011 wide and its relief peaks at 0.027.
        var nose = at.Z > 0 ? Bell(at.X, 0.007f + 0.004f * down) * Maths.Smooth(0, 1, (y - 1.645f) / 0.012f) : 0;
        var relief =
            nose * (0.003f + 0.024f * down)
            + 0.009f * Patch(at, 0.014f, 1.655f, 0.007f, 0.007f)
            - 0.009f * Patch(at, EyeX - 0.003f, EyeY, 0.017f, 0.011f)
            + 0.005f * Brow(at)
            + 0.006f * Patch(at, 0.049f, 1.668f, 0.016f, 0.011f)
            + 0.008f * Moustache(at);
        return Skull.Point(bearing, y, Whiskers(at) * (0.002f + 0.007f * Locks(at))) + Vector3.Forward * relief;
    }

    /// <summary>
    /// The band's centre follows a parabola: 1.7105 at 0.028 from the middle, and about 1.7074 at
    /// 0.049.
    /// </summary>
    private static float Brow(Vector3 at) =>
        Patch(at, 0.033f, 1.7105f - 7 * (MathF.Abs(at.X) - 0.028f) * (MathF.Abs(at.X) - 0.028f), 0.021f, 0.0042f);

    private static float Moustache(Vector3 at) => Patch(at, 0.008f, 1.637f - 13 * at.X * at.X, 0.027f, 0.0075f);

    private static float Mouth(Vector3 at) => Patch(at, 0, MouthY - 0.002f, 0.021f, 0.0075f);

    /// <summary>How thickly the beard, or further back the hair, grows at a point.</summary>
    private static float Whiskers(Vector3 at)
    {
        // The hairline is 1.628 at the chin, climbs with the square of X, and rises by up to 0.12
        // more as Z falls from 0.05 to 0.015, which turns beard into hair.
        var line = 1.628f + 6 * at.X * at.X + Maths.Smooth(0, 0.12f, (0.05f - at.Z) / 0.035f);
        // Adding 0.5 centres the fade on the line: full growth 0.006 below it, none 0.006 above.
        return Maths.Smooth(0, 1, (line - at.Y) / 0.012f + 0.5f) * (1 - Mouth(at));
    }

    /// <summary>
    /// Y is scaled far less than X, which stretches the noise into upright strands.
    /// </summary>
    private static float Locks(Vector3 at) => Noise.At(new Vector3(at.X * 210 + 50, at.Y * 38, at.Z * 60 + 50));

    private static Color Colour(Vector3 at, Vector3 normal)
    {
        var creases =
            0.3f * Patch(at, 0, 1.728f, 0.08f, 0.009f)
            + 0.55f * Patch(at, EyeX - 0.004f, EyeY + 0.002f, 0.019f, 0.011f)
            + 0.3f * Patch(at, EyeX + 0.003f, 1.679f, 0.014f, 0.003f)
            + 0.35f * Patch(at, 0.024f + (1.652f - at.Y) * 0.8f, 1.649f, 0.004f, 0.012f)
            + 0.6f * Patch(at, 0.009f, 1.648f, 0.007f, 0.004f)
            + 0.3f * Patch(at, 0.052f, 1.652f, 0.014f, 0.01f);
        // Taking the larger value keeps beard and moustache from adding up where they overlap.
        var hair = MathF.Max(Whiskers(at), 1.4f * MathF.Max(Moustache(at), Brow(at)));
        var face = Maths.Lerp(Maths.Lerp(Complexion, Shadow, creases), Hair * (0.62f + 0.42f * Locks(at)), hair);
        // The mouth line goes on last, or the hair colour would cover it.
        return Maths.Lerp(face, Shadow, Patch(at, 0, MouthY + 0.001f, 0.021f, 0.0032f));
    }

    /// <summary>A point on the eyeball, from -1 at its inner corner to 1 at its outer one.</summary>
    private static Vector3 OnEye(float across, float arch, float lift) =>
        new(
            EyeX + 0.0135f * across,
            EyeY + arch * (1 - across * across),
            0.0795f + lift - 0.0025f * across + 0.003f * (1 - across * across)
        );

    /// <summary>
    /// Stopping at 0.98 leaves the corners about 4% of the full opening, since 1 - 0.98² is 0.04.
    /// </summary>
    private static Shape Lid(float lift, float above, float below) =>
        Shape.Parametric(6, 2, (u, v) => OnEye(0.98f - 1.96f * u, float.Lerp(-below, above, v), lift));

    private static Shape Spot(float radius, float lift) =>
        Shape.Disc(radius).Turned(90, 0, 0).At(OnEye(0, 0.0008f, lift));

    /// <summary>
    /// Callers pass the height of a lid edge as the arch, negative for the lower one, so the lash
    /// follows that edge.
    /// </summary>
    private static Shape Lash(float arch) =>
        Shape.Tube(Spline.Sample(t => OnEye(2 * t - 1, arch, 0.002f), 6), 0.0013f, 4).Tinted(Shadow);
}
