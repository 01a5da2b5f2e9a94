namespace Fractura.Engine.Scenes;

// Five fixed steps fall into three frames, so whatever the steps move would judder if it were drawn where it is.
// It is drawn between where the last step found it and where that step left it.
public sealed partial class Node
{
    private const float LongestStride = 0.6f;
    private const float WidestSwing = 25;

    private long movedInStep = -1,
        turnedInStep = -1,
        drawnAt = -1;
    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;
    private float previousStride;
    private Matrix4x4 drawMatrix;

    /// <summary>From the node's space to the world's, as it should be drawn this frame.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (Scene?.World.Clock is not { } clock || Parent is null)
                return Matrix;
            Settled();
            if (drawnAt != clock.Frames)
                (drawMatrix, drawnAt) = (BlendedPose(clock) * Parent.DrawMatrix, clock.Frames);
            return drawMatrix;
        }
    }

    /// <summary>Draws the node exactly where it is this frame. Long jumps are recognised without this.</summary>
    public void Snap() => movedInStep = turnedInStep = drawnAt = -1;

    private Matrix4x4 BlendedPose(Clock clock)
    {
        var glides =
            movedInStep == clock.Steps
            && localPosition.DistanceTo(positionBeforeStep) <= MathF.Max(LongestStride, previousStride * 3);
        var swings = turnedInStep == clock.Steps && Turn.Angle(rotationBeforeStep, localRotation) <= WidestSwing;
        return Compose(
            localScale,
            swings ? Maths.Slerp(rotationBeforeStep, localRotation, clock.Blend) : localRotation,
            glides ? Maths.Lerp(positionBeforeStep, localPosition, clock.Blend) : localPosition
        );
    }

    private void RememberPosition(Vector3 next)
    {
        if (Scene?.World.Clock is not { InStep: true } clock)
        {
            positionBeforeStep += next - localPosition;
        }
        else if (movedInStep != clock.Steps)
        {
            previousStride = movedInStep == clock.Steps - 1 ? localPosition.DistanceTo(positionBeforeStep) : 0;
            (positionBeforeStep, movedInStep) = (localPosition, clock.Steps);
        }
    }

    private void RememberRotation()
    {
        if (Scene?.World.Clock is not { InStep: true } clock)
            turnedInStep = -1;
        else if (turnedInStep != clock.Steps)
            (rotationBeforeStep, turnedInStep) = (localRotation, clock.Steps);
    }
}
