namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>The laboratory's walker. His walk carries him, and he is steered a moment after the tap.</summary>
public sealed class DieciochoMoveTom : TapToWalk
{
    /// <summary>How far from the middle of the drawn stand a tap still sends him onto it.</summary>
    public const float StandReach = 0.5f;

    /// <summary>How nearly he must face the stand's way before he is left to stand.</summary>
    private const float Square = 2;

    /// <summary>He was sent onto the stand, and turns its way once he is there.</summary>
    private bool turnsOnStand;

    public DieciochoMoveTom()
    {
        (StopDistance, StartDelay, Patience, TargetHeight, FootstepClip) = (0.1f, 0.15f, 0.5f, null, Sfx.PaSordo);
        InterfaceBlocks = OverlaysBlock = true;
        FirstHitIsFloor = node => node.Name == LaboratorySet.Ground;
        IsObstacle = node => node.Name != LaboratorySet.Ground;
    }

    /// <summary>The stand drawn on the floor, and the way it faces: a tap on it leaves him there, facing that way.</summary>
    public (Vector3 At, Vector3 Facing)? Stand { get; set; }

    protected override Vector3 TargetOf(RayHit hit)
    {
        turnsOnStand = Stand is { } stand && (hit.Point - stand.At).Flat.Length() < StandReach;
        return turnsOnStand ? Stand!.Value.At with { Y = hit.Point.Y } : base.TargetOf(hit);
    }

    protected override void Step()
    {
        base.Step();
        if (!turnsOnStand || !IsStanding || Stand is not { } stand)
            return;
        // Stopped short of the stand by something in his way, he is left as he is.
        if ((Node.Position - stand.At).Flat.Length() > 2 * StopDistance + 0.1f)
        {
            turnsOnStand = false;
            return;
        }
        Node.TurnTowards(Node.Position + stand.Facing, TurnRate);
        turnsOnStand = Maths.Angle(Node.Forward.Flat, stand.Facing) > Square;
    }
}
