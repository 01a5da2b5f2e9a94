namespace Fractura.Game.Shell.Mechanisms;

/// <summary>The pace of a move that gathers speed, cruises and brakes, in units or degrees.</summary>
/// <param name="cruise">The speed that it tends to.</param>
/// <param name="rate">How quickly it gets there: the share of the difference made up in a second.</param>
/// <param name="braking">The distance from the target at which it starts to slow down.</param>
/// <param name="window">The distance from the target that counts as being there.</param>
public sealed class Easing(float cruise, float rate = 1, float braking = 0.2f, float window = 0.01f)
{
    // Braking never quite stops it, or a short move would run out of speed before its target.
    private readonly float crawl = cruise / 20;
    private float lastDistance = float.PositiveInfinity;

    /// <summary>Set it before a move that starts at speed.</summary>
    public float Speed { get; set; }

    /// <summary>
    /// One fixed step. False with the length of this step's stride; true, and ready for the next move, once the target
    /// is reached or passed.
    /// </summary>
    public bool Step(float distance, out float stride)
    {
        var brakes = distance < braking;
        Speed = brakes
            ? MathF.Max(crawl, Maths.Lerp(Speed, 0, Clock.StepTime))
            : Maths.Lerp(Speed, cruise, rate * Clock.StepTime);
        stride = Speed * Clock.StepTime;

        var passed = lastDistance < braking && distance > lastDistance;
        lastDistance = distance;
        if (distance > window && stride < distance && !passed)
            return false;
        (Speed, stride, lastDistance) = (0, 0, float.PositiveInfinity);
        return true;
    }

    /// <summary>One fixed step of a number, such as a yaw. True once it is on its target.</summary>
    public bool Step(ref float value, float target)
    {
        var arrived = Step(MathF.Abs(target - value), out var stride);
        value = arrived ? target : Maths.Approach(value, target, stride);
        return arrived;
    }
}
