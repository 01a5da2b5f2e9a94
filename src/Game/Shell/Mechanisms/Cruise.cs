namespace Fractura.Game.Shell.Mechanisms;

/// <summary>Gathering speed from a standstill.</summary>
public static class Cruise
{
    /// <summary>A speed one fixed step later: eased towards the cruising speed, and set on it once within 0.1.</summary>
    public static float Gain(float speed, float cruise, float rate) =>
        Maths.Lerp(speed, cruise, rate * Clock.StepTime) is var eased && eased > cruise - 0.1f ? cruise : eased;
}
