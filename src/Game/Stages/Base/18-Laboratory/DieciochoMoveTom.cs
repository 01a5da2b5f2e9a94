namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>The laboratory's walker. His walk carries him, and he is steered a moment after the tap.</summary>
public sealed class DieciochoMoveTom : TapToWalk
{
    public DieciochoMoveTom()
    {
        (StopDistance, StartDelay, Patience, TargetHeight, FootstepClip) = (0.1f, 0.15f, 0.5f, null, Sfx.PaSordo);
        InterfaceBlocks = OverlaysBlock = true;
        FirstHitIsFloor = node => node.Name == LaboratorySet.Ground;
        IsObstacle = node => node.Name != LaboratorySet.Ground;
    }
}
