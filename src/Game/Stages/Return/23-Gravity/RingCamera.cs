namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>A camera that trails Tom round the torus and looks along the floor, against the spin.</summary>
public sealed class RingCamera
{
    private const float LookHeight = 1;

    /// <summary>How many degrees of the ring it stays behind him.</summary>
    private const float Behind = 29;

    /// <summary>The share of the rig's lag that the holder makes up, or a sprint with the spin would pass under it.</summary>
    private const float Slack = 0.7f;

    /// <summary>For each unit that he rises, the degrees that it drops back to keep its distance.</summary>
    private const float DropBack = 2.6f;

    /// <summary>And how it moves: up, and over the track, against which he shows best.</summary>
    private static readonly Vector3 Climb = new(0, 0.5f, 0.17f);
    private static readonly Vector3 Perch = new(0, -10.4f, -1.9f);

    private readonly Node carrier;

    /// <summary>The holder that turns to Tom, and the point of him that it turns to.</summary>
    private readonly Node camCont,
        TOMFollow;

    public RingCamera(Node carrier)
    {
        this.carrier = carrier;
        TOMFollow = carrier.Add(new Node(nameof(TOMFollow), new(0, LookHeight, 0)));
        camCont = Node.Add(new Node(nameof(camCont)));

        // The holder keeps the torus's axis for its up, so the camera lies on its side in it.
        var mount = camCont.Add(new Node(nameof(CAM)) { CAM });
        mount.LocalRotation = Turn.Euler(0, 0, -90) * Turn.Euler(-5, 0, 0);
        Follow(Turn.None);
    }

    public Node Node { get; } = new("CamMovil");
    public Camera CAM { get; } = new() { FieldOfView = 66 };

    /// <summary>It keeps turning to Tom.</summary>
    public bool sigueCam { get; set; } = true;

    /// <summary>One step after the pivot that carries Tom.</summary>
    public void Follow(Quaternion pivot)
    {
        Node.Rotation = Maths.Slerp(Node.Rotation, pivot, 2 * Clock.StepTime);
        if (!sigueCam)
            return;
        var lag = Maths.Signed(Node.Angles.Z - Turn.Angles(pivot).Z);
        var rise = carrier.LocalPosition.Y - VeintitresMoveTom.FloorHeight;
        camCont.LocalPosition = Turn.Euler(0, 0, -Behind - DropBack * rise - Slack * lag) * (Perch + Climb * rise);
        camCont.LookAt(TOMFollow.Position, Vector3.Forward);
    }

    /// <summary>Looks a little ahead of a hop of this height.</summary>
    public void Lead(float height) => TOMFollow.LocalPosition = new(0, LookHeight + height - height / 1.4f, 0);
}
