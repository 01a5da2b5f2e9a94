namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>The store's walker. A tap on an exit sends him to its pad, and once he stands on one he turns to leave.</summary>
public sealed class DieciseisMoveTom : TapToWalk, ITriggerStayed
{
    public const int FloorLayer = 15;
    public const int ExitLayer = 8;

    /// <summary>The exit that he has begun to take.</summary>
    private Doorway? zona;

    public DieciseisMoveTom()
    {
        (TargetHeight, StopDistance, Patience, FootstepClip) = (0.02f, 0.1f, 0.5f, Sfx.PaFuerte);
        OverlaysBlock = InterfaceBlocks = true;
        FirstHitIsFloor = node => node.Layer is FloorLayer or ExitLayer;
        IsObstacle = node => zona is null && node.Layer != ExitLayer;
    }

    /// <summary>Runs when he sets off for the middle of an exit's pad; he takes no more taps.</summary>
    public Action? ExitBegan { get; set; }

    /// <summary>Runs when he faces the door.</summary>
    public Action<Doorway>? seVa { get; set; }

    public void TriggerStayed(Collider other)
    {
        if (!TakesTaps || !IsStanding || other.Node.Layer != ExitLayer)
            return;
        zona = other.Node.Name == Doorway.ToHall.Name ? Doorway.ToHall : Doorway.ToTree;
        pulsable = false;
        ExitBegan?.Invoke();
        WalkTo(zona.Pad with { Y = 0.02f });
    }

    // A point tapped on the bench lies under it: he goes to stand beside it instead.
    protected override Vector3 TargetOf(RayHit hit) =>
        hit.Node.Layer == ExitLayer ? hit.Node.Position with { Y = 0.02f }
        : hit.Node.Name == JetpackStoreSet.BenchName ? JetpackStoreSet.BeforeBench with { Y = 0.02f }
        : base.TargetOf(hit);

    protected override void Arrive()
    {
        base.Arrive();
        if (zona is { } exit)
            Run(Node.Swivel(exit.Outwards, 0.5f, () => seVa?.Invoke(exit)));
    }
}
