namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>Shows one of the hall's cameras at a time. An area's keeps Tom in view; the others show the throw.</summary>
public sealed class HallCameras(HallArea entrance) : Script
{
    /// <summary>How quickly the cameras turn.</summary>
    private const float velSeg = 2;

    /// <summary>The area that he entered last.</summary>
    private HallArea antCol = entrance;
    private readonly HallArea entrance = entrance;
    private Camera shown = entrance.Camera;

    /// <summary>The ball, while the camera that is shown follows it.</summary>
    private Node? sigBola;

    /// <summary>How much a far camera takes in above and below him.</summary>
    private float margin = 8;

    public required Node TOM { get; init; }

    /// <summary>The rig that turns to a portal, with one camera on the portal and one on the ball.</summary>
    public required (Node Rig, Camera Portal, Camera Ball) camPortales { get; init; }

    /// <summary>The point that the area cameras look at.</summary>
    private Vector3 Seg => TOM.Position + Vector3.Up * antCol.SigAlt;

    public void Enter(HallArea area)
    {
        if (area != antCol)
            CutTo(area);
    }

    /// <summary>Goes back to the area's camera.</summary>
    public void Resume() => Show(antCol.Camera);

    /// <summary>Cuts to the long lens from the entrance, which sees him off in the lift.</summary>
    public void Overlook()
    {
        margin = 4.5f;
        CutTo(entrance);
    }

    public void Face(BallPortal portal)
    {
        camPortales.Rig.Rotation = portal.Node.Rotation;
        Show(camPortales.Portal);
    }

    public void Follow(Node ball)
    {
        Show(camPortales.Ball);
        sigBola = ball;
    }

    public void Show(Camera camera)
    {
        (shown, sigBola) = (camera, null);
        shown.CutIn();
    }

    protected override void Start() => CutTo(entrance);

    protected override void Step()
    {
        antCol.Camera.Node.LookTowards(Seg, velSeg);
        Focus();
        if (sigBola is not null)
            shown.Node.LookTowards(sigBola.Position, velSeg);
    }

    /// <summary>Narrows the view as he gets far away, so that he is never lost in the hall.</summary>
    private void Focus() =>
        antCol.Camera.FieldOfView = MathF.Min(
            55,
            2 * Maths.ToDegrees * MathF.Atan2(margin, antCol.Camera.Node.Position.DistanceTo(Seg))
        );

    private void CutTo(HallArea area)
    {
        antCol = area;
        area.Camera.Node.LookAt(Seg).Snap();
        Focus();
        Resume();
    }
}
