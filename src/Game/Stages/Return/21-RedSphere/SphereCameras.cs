namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>The stage's views. Those of the sphere turn with it, so that up on the stick is up on the screen.</summary>
public sealed class SphereCameras
{
    /// <summary>How far the entry and exit views keep behind Tom, and the x at which they stop.</summary>
    private const float Behind = 6,
        FarEnd = 13;

    private static readonly Vector3 ByTheHatch = new(-15.6f, 1.5f, -2.6f);
    private static readonly Vector3 BehindTheSphere = new(-7, 1.6f, 0.6f);

    public SphereCameras(Scene scene, Node sphere, Node flier)
    {
        CAM1 = scene.Root.AddShot(nameof(CAM1), ByTheHatch, new(-23, -0.5f, 0), 52);
        CAM2 = sphere.AddShot(nameof(CAM2), new(0, 3.9f, 4.7f), new(0, -0.75f, -6), 68);
        CAM3 = sphere.AddShot(nameof(CAM3), new(-2.9f, 1.1f, 1.3f), new(0, 0.1f, -0.1f), 50);
        CAM4 = scene.Root.AddShot(nameof(CAM4), BehindTheSphere, Vector3.Zero, 52);
        CAM5 = sphere.AddShot(nameof(CAM5), new(2.2f, 0.9f, -1.2f), new(0, 0.2f, 0.3f), 54);

        Heading = new Camera
        {
            FieldOfView = 65,
            Target = HeadingPicture,
            Enabled = false,
        };
        flier.Add(new Node(nameof(Heading), new(0, -1.1f, -1), new(-90, 0, 0)) { Heading });

        Receiver = new Camera
        {
            FieldOfView = 44,
            Target = ReceiverPicture,
            Enabled = false,
        };
        scene.Root.Add(new Node(nameof(Receiver), ReceiverWatch).LookAt(MirrorSet.Receiver)).Add(Receiver);
    }

    /// <summary>From just above the line of the shield, where the receiver, its four markers and whatever strikes it are in plain view.</summary>
    private static readonly Vector3 ReceiverWatch = new(0, 2.2f, 3.6f);

    /// <summary>Follows Tom's way in.</summary>
    public Camera CAM1 { get; }

    /// <summary>The steering view.</summary>
    public Camera CAM2 { get; }

    /// <summary>Tom switches the container on.</summary>
    public Camera CAM3 { get; }

    /// <summary>The way out.</summary>
    public Camera CAM4 { get; }

    /// <summary>The container sinks into its cradle.</summary>
    public Camera CAM5 { get; }

    /// <summary>Watches the receiver while Tom steers, since it lies behind him.</summary>
    public Camera Receiver { get; }
    public CameraTexture ReceiverPicture { get; } = new(304, 196);

    /// <summary>Looks along Tom's back, the way that the jet will take him.</summary>
    public Camera Heading { get; }
    public CameraTexture HeadingPicture { get; } = new(304, 196);

    /// <summary>One step of the entry or exit view's slow pan, and of its drift down the chamber after Tom.</summary>
    public void Follow(Vector3 tom)
    {
        var (view, start) = CAM4.Enabled ? (CAM4.Node, BehindTheSphere) : (CAM1.Node, ByTheHatch);
        var station = start with { X = Math.Clamp(tom.X - Behind, start.X, FarEnd) };
        view.Position = Maths.Lerp(view.Position, station, Clock.StepTime);
        view.LookTowards(tom, rate: 1);
    }
}
