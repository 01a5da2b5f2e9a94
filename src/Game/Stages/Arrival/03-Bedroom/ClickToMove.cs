namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>The bedroom's walker. His walk carries him, and he takes no taps until the door has closed behind him.</summary>
public sealed class ClickToMove : TapToWalk
{
    public ClickToMove() => (pulsable, OverlaysBlock, FootstepClip) = (false, true, Sfx.Pasos);

    /// <summary>Opens the floor to taps.</summary>
    public void loca() => pulsable = true;
}
