namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>The maze's walker. The camera follows him from above, and the fog opens and closes as he goes.</summary>
public sealed class CatorceMoveTom : TapToWalk
{
    /// <summary>The camera's place from Tom's feet.</summary>
    public static readonly Vector3 CameraOffset = new(0, 20, -20);

    public CatorceMoveTom()
    {
        (velocidad, StopDistance, Patience, InterfaceBlocks, SlidesAlongWalls) = (2.1f, 0.1f, 0.5f, true, true);
        (FootstepClip, FootstepVolume) = (Sfx.PaSordo, 0.5f);
        FirstHitIsFloor = node => node.Layer == Layers.Floor;
        IsObstacle = node => node.Layer != Layers.Floor;
        DianaSuelo = _ => Markers.Floor(size: 2.4f);
    }

    public required Atmosphere Air { get; init; }

    public void Follow() => CAM!.Node.Position = Node.Position.Flat + CameraOffset;

    protected override void moveToPosition()
    {
        base.moveToPosition();
        Follow();
    }

    protected override void Frame()
    {
        var posZ = Node.Position.Z + 2.5f;
        (Air.FogStart, Air.FogEnd) = posZ switch
        {
            < -12 => (53, 90),
            < 0 => (53, 80 - posZ * 0.83f),
            > 18 => (35, 80),
            > 0 => (53 - posZ, 80),
            _ => (Air.FogStart, Air.FogEnd),
        };
    }
}
