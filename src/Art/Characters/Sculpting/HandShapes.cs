/*
 * Supplies the hand as palm, thumb and fingers, modelled at the heights they have on the hanging
 * arm, so CrewFigure only shifts them sideways. The palm and thumb move rigidly with the hand,
 * while the fingers bend through Knuckles.
 */
using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

/// <summary>A right hand about the arm's axis, hanging with its palm toward -x and its thumb ahead.</summary>
internal static class HandShapes
{
    public static readonly Form Palm = new(
        3,
        new(0.792f, 0.008f, 0.038f, 0.038f),
        new(0.81f, 0.015f, 0.043f, 0.042f),
        new(0.86f, 0.018f, 0.04f, 0.036f),
        new(0.9f, 0.017f, 0.023f, 0.023f)
    )
    {
        Arc = 30,
        Rise = 0.04f,
    };

    /// <summary>
    /// Fingertip, finger and hand bones take over in turn with rising height.
    /// </summary>
    public static readonly Binding Knuckles = Binding.Rising(
        Bone.RightFingertips,
        (0.75f, 0.766f, Bone.RightFingers),
        (0.79f, 0.81f, Bone.RightHand)
    );

    public static Shape Fingers() =>
        Finger(0.032f, 0.722f) + Finger(0.011f, 0.714f) + Finger(-0.01f, 0.72f) + Finger(-0.031f, 0.736f);

    /// <summary>
    /// The tube starts inside the palm, which hides its end, and thins from 0.015 to 0.008.
    /// </summary>
    public static Shape Thumb() =>
        Shape.Tube(
            [
                new(-0.004f, 0.875f, 0.018f),
                new(-0.016f, 0.84f, 0.048f),
                new(-0.028f, 0.808f, 0.056f),
                new(-0.034f, 0.785f, 0.052f),
            ],
            along => 0.015f - 0.007f * along,
            6
        );

    /// <summary>
    /// Sections must rise, so tip has to stay below 0.752. The top at 0.812 is sunk into the palm,
    /// which begins at 0.792.
    /// </summary>
    private static Shape Finger(float z, float tip) =>
        new Form(
            2,
            new(tip, 0.001f, 0.001f, 0.001f),
            new(tip + 0.006f, 0.0075f, 0.0075f, 0.0075f),
            new(0.758f, 0.0095f, 0.0095f, 0.0095f),
            new(0.785f, 0.009f, 0.009f, 0.009f),
            new(0.812f, 0.011f, 0.0105f, 0.0105f)
        )
            .Surface(6)
            .At(0, 0, z);
}
