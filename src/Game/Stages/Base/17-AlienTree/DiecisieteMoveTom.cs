namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>
/// The walker of the tree's hall. He crosses the footbridge, but only the floor takes taps. The floor by the door
/// leads him out, so only a tap on the door's pad takes him there: a tap elsewhere along that wall stops him short of it.
/// </summary>
public sealed class DiecisieteMoveTom : TapToWalk
{
    private const float BrightBeyondX = 10;

    /// <summary>Where the floor by the door begins to lead him out, and how far short of it a tap elsewhere leaves him.</summary>
    public const float ExitZoneX = -6,
        ShortOfExit = 0.5f;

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

    protected override Vector3 TargetOf(RayHit hit)
    {
        var target = base.TargetOf(hit);
        var onPad = (target - TreeHall.ExitPad).Flat.Length() <= TreeHall.ExitPadReach;
        return onPad ? TreeHall.ExitPad with { Y = target.Y }
            : target.X < ExitZoneX + ShortOfExit ? target with { X = ExitZoneX + ShortOfExit }
            : target;
    }
}
