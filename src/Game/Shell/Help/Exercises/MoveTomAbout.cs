namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>The walker of the training exercise.</summary>
public sealed class MoveTomAbout : TapToWalk
{
    /// <summary>Where he goes once he has reached the circle.</summary>
    public static readonly Vector3 DoorPoint = new(2.1f, 0.01f, -97.65f);

    public MoveTomAbout() => floorMask = Layers.Mask(Layers.SueloDemo);

    /// <summary>He has reached the circle: no more taps, and a walk in progress goes on to the door.</summary>
    public void llega() => (pulsable, HitPosition) = (false, DoorPoint);
}
