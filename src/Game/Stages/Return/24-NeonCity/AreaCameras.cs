namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The city's cameras: which one is on, and how it keeps Tom in view. His walker steps it.</summary>
public sealed class AreaCameras
{
    /// <summary>The number of the camera that glides round the second key.</summary>
    public const int Gliding = 38;

    /// <summary>Where the glide begins.</summary>
    public static readonly Vector3 cam38INIpos = new(-70, 2, -120);

    private const float Dt = Clock.StepTime;
    private const float FollowHeight = 4.2f,
        DuckedHeight = 2.5f;

    /// <summary>The angles that it begins with.</summary>
    private static readonly Vector3 cam38INIrot = new(23, 110, 0);

    /// <summary>Where it ends.</summary>
    private static readonly Vector3 cam38FINpos = new(-74.4f, 2, -145);

    /// <summary>The angles that it ends with.</summary>
    private static readonly Vector3 cam38FINrot = new(24, 45, 0);

    private readonly Node tom;

    /// <summary>The cameras.</summary>
    private readonly Camera[] Camaras;

    /// <summary>The camera that goes along behind Tom, and the rig that carries it.</summary>
    private readonly Camera CamaraTOM;
    private readonly Node TOMCamCont;

    /// <summary>The point over Tom that the cameras look at.</summary>
    private readonly Node Seg;

    /// <summary>The glide is under way.</summary>
    private bool cam38go;
    private Vector3 glideAngles;

    public AreaCameras(Scene scene, Node tom)
    {
        this.tom = tom;
        Camaras = [.. CityView.All.Select((view, number) => view.ToCamera($"Camara{number:00}"))];
        scene.Add(new Node(nameof(Camaras)) { Camaras.Select(camera => camera.Node) });
        CamaraTOM = new CityView(new(0, FollowHeight, -8), new(0, 2.1f, 2), 58).ToCamera(nameof(CamaraTOM));
        TOMCamCont = scene.Add(new Node(nameof(TOMCamCont)) { CamaraTOM.Node });
        Seg = tom.Add(new Node(nameof(Seg)));
        CAM = Camaras[0];
    }

    public Camera CAM { get; private set; }

    /// <summary>Whether the camera turns after Tom.</summary>
    public bool sigue { get; set; } = true;

    /// <summary>How quickly it turns.</summary>
    public float velSeg { get; set; } = 2;

    /// <summary>Cuts to a fixed camera, or with none to the one behind Tom.</summary>
    public void Select(int? number)
    {
        CAM = number is { } index ? Camaras[index] : CamaraTOM;
        CAM.CutIn();
        if (CAM == CamaraTOM)
        {
            (TOMCamCont.Position, TOMCamCont.Rotation) = (tom.Position, tom.Rotation);
            Duck(1);
        }
        if (sigue)
        {
            colocaSeg();
            CAM.Node.LookAt(Seg.Position);
        }
        TOMCamCont.Snap();
        CAM.Node.Snap();
    }

    /// <summary>Puts the gliding camera back to where it starts.</summary>
    public void Rewind() =>
        (Camaras[Gliding].Node.Position, Camaras[Gliding].Node.Angles, glideAngles, cam38go) = (
            cam38INIpos,
            cam38INIrot,
            cam38INIrot,
            false
        );

    public void StartGlide() => cam38go = true;

    public void Step()
    {
        if (sigue)
        {
            CAM.Node.LookTowards(Seg.Position, velSeg);
            colocaSeg();
        }
        if (CAM == CamaraTOM)
        {
            TOMCamCont.Position = Maths.Slerp(TOMCamCont.Position, tom.Position, 3 * Dt);
            TOMCamCont.Rotation = Maths.Slerp(TOMCamCont.Rotation, tom.Rotation, 3 * Dt);
            Duck(3 * Dt);
        }
        if (cam38go)
        {
            var camera = Camaras[Gliding].Node;
            cam38go = camera.Position.DistanceTo(cam38FINpos) >= 0.01f;
            camera.Position = Maths.Slerp(camera.Position, cam38FINpos, 0.5f * Dt);
            camera.Angles = glideAngles = Maths.Slerp(glideAngles, cam38FINrot, 0.5f * Dt);
        }
    }

    /// <summary>Beyond the lawn the camera behind Tom comes down, to look out of a tunnel and not through its roof.</summary>
    private void Duck(float share)
    {
        var camera = CamaraTOM.Node;
        var isOverLawn = (GardenPlan.Lawn.Bounds.Nearest(camera.Position) - camera.Position).Flat == Vector3.Zero;
        var height = Maths.Lerp(camera.LocalPosition.Y, isOverLawn ? FollowHeight : DuckedHeight, share);
        camera.LocalPosition = camera.LocalPosition with { Y = height };
    }

    /// <summary>From afar the camera looks higher over his head, and so takes in the skyline.</summary>
    private void colocaSeg() =>
        Seg.LocalPosition = Vector3.Up * Math.Clamp((CAM.Node.DistanceTo(tom) - 10) * 0.5f, 1, 4);
}
