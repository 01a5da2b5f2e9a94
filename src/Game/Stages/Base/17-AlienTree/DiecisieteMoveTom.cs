namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>The walker of the tree's hall. He crosses the footbridge, but only the floor takes taps.</summary>
public sealed class DiecisieteMoveTom : TapToWalk
{
    private const float BrightBeyondX = 10;

    /// <summary>The marker's light colour.</summary>
    private static readonly Color DianaClara = Color.Hex(0xE8FBFF);

    /// <summary>The marker's dark colour.</summary>
    private static readonly Color DianaOscura = Color.Hex(0x4C9CFF);

    public DiecisieteMoveTom()
    {
        (velocidad, StopDistance, TargetHeight, FootstepClip) = (1.6f, 0.1f, 2.62f, Sfx.PaLejos);
        FirstHitIsFloor = node => node.Name == TreeHall.Ground;
        IsObstacle = node => node.Name is not (TreeHall.Ground or TreeHall.Footbridge);
        DianaSuelo = hit => Markers.Floor(size: 3.5f, color: hit.Point.X > BrightBeyondX ? DianaClara : DianaOscura);
    }
}
