namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The city's cameras: which one is on, and how it keeps Tom in view. His walker steps it.</summary>
public sealed class AreaCameras
{
    /// <summary>The number of the camera that glides round the second key.</summary>
    public const int Gliding = 38;

    /// <summary>Where the glide begins.</summary>
    public static readonly Vector3 cam38INIpos = CityView.All[Gliding].Eye;

    private const float Dt = Clock.StepTime;

    /// <summary>How long a move between two cameras takes, how far apart they may be, and how high it rises.</summary>
    private const float TravelSeconds = 0.25f,
        TravelReach = 40,
        TravelLift = 2;

    /// <summary>
    /// How far back and how high the camera over the garden stands from Tom: high enough to see over the hedges into
    /// the courts beside his, and which of their tunnels lead on.
    /// </summary>
    private const float FollowBack = 5.5f,
        FollowHeight = 15;

    /// <summary>How much quicker a camera comes to rest once Tom stands, so that a still picture is a still camera.</summary>
    private const float Settling = 5;

    /// <summary>The angles that it begins with.</summary>
    private static readonly Vector3 cam38INIrot = CityView.All[Gliding].Angles;

    /// <summary>Where it ends.</summary>
    private static readonly Vector3 cam38FINpos = CityView.GlideEnd.Eye;

    /// <summary>The angles that it ends with.</summary>
    private static readonly Vector3 cam38FINrot = CityView.GlideEnd.Angles;

    private readonly Node tom;

    /// <summary>The cameras.</summary>
    private readonly Camera[] Camaras;

    /// <summary>The camera that goes along behind Tom, and the rig that carries it.</summary>
    private readonly Camera CamaraTOM;
    private readonly Node TOMCamCont;

    /// <summary>The point over Tom that the cameras look at.</summary>
    private readonly Node Seg;

    /// <summary>The move from the last camera's place to the present one's, while it lasts.</summary>
    private Travelling? move;

    /// <summary>The glide is under way.</summary>
    private bool cam38go;
    private Vector3 glideAngles;

    public AreaCameras(Scene scene, Node tom)
    {
        this.tom = tom;
        Camaras = [.. CityView.All.Select((view, number) => view.ToCamera($"Camara{number:00}"))];
        scene.Add(new Node(nameof(Camaras)) { Camaras.Select(camera => camera.Node) });
        CamaraTOM = new CityView(new(0, FollowHeight, -FollowBack), new(0, 0, 0.5f), 55).ToCamera(nameof(CamaraTOM));
        TOMCamCont = scene.Add(new Node(nameof(TOMCamCont)) { CamaraTOM.Node });
        Seg = tom.Add(new Node(nameof(Seg)));
        CAM = Camaras[0];
    }

    public Camera CAM { get; private set; }

    /// <summary>Whether the camera turns after Tom.</summary>
    public bool sigue { get; set; } = true;

    /// <summary>How quickly it turns.</summary>
    public float velSeg { get; set; } = 2;

    /// <summary>
    /// Changes to a fixed camera, or with none to the one behind Tom. Between two fixed cameras of neighbouring areas the
    /// view travels from the one to the other, so that a player sees where the new one looks from.
    /// </summary>
    public void Select(int? number)
    {
        var previous = CAM.Node;
        // A move cut short leaves its camera where and as it belongs, or the next move there would end askew.
        if (move is { } interrupted)
            (previous.Position, previous.Rotation) = (interrupted.Home, interrupted.HomeTurn);
        var (from, turn) = (previous.Position, previous.Rotation);
        move = null;

        CAM = number is { } index ? Camaras[index] : CamaraTOM;
        CAM.CutIn();
        if (CAM == CamaraTOM)
        {
            // It keeps the heading of every other camera in the city, and only goes along with Tom.
            (TOMCamCont.Position, TOMCamCont.Rotation) = (tom.Position, Turn.Yaw(CityView.Heading));
        }
        if (Travels(previous, CAM.Node))
        {
            move = new(from, turn, CAM.Node.Position, CAM.Node.Rotation);
            (CAM.Node.Position, CAM.Node.Rotation) = (from, turn);
        }
        if (sigue)
        {
            colocaSeg();
            CAM.Node.LookAt(Seg.Position);
        }
        TOMCamCont.Snap();
        CAM.Node.Snap();
    }

    /// <summary>
    /// Whether a change of camera is shown as a move rather than a cut. The camera by the second key looks across the
    /// city where all the others look down it, so the view is seen to swing round into it and back.
    /// </summary>
    private bool Travels(Node from, Node to) =>
        from != to
        && from != CamaraTOM.Node
        && to != CamaraTOM.Node
        && from.Position.DistanceTo(to.Position) < TravelReach;

    /// <summary>One step of the move from the last camera's place to the new one's, over the railings.</summary>
    private void Travel(Travelling way)
    {
        way.Share += Dt / TravelSeconds;
        var share = Maths.Smooth(0, 1, way.Share);
        var camera = CAM.Node;
        camera.Position = Maths.Lerp(way.From, way.Home, share) + Vector3.Up * TravelLift * Maths.Sin(180 * share);
        if (sigue)
        {
            colocaSeg();
            camera.LookAt(Seg.Position);
        }
        else
            camera.Rotation = Maths.Slerp(way.Turn, way.HomeTurn, share);
        if (way.Share < 1)
            return;
        camera.Position = way.Home;
        move = null;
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

    /// <param name="standing">Tom stands: the camera comes quickly to rest.</param>
    public void Step(bool standing)
    {
        var settling = standing ? Settling : 1;
        if (move is { } way)
            Travel(way);
        else if (sigue)
        {
            CAM.Node.LookTowards(Seg.Position, velSeg * settling);
            colocaSeg();
        }
        if (CAM == CamaraTOM)
            TOMCamCont.Position = Maths.Slerp(TOMCamCont.Position, tom.Position, 3 * settling * Dt);
        if (cam38go)
        {
            var camera = Camaras[Gliding].Node;
            cam38go = camera.Position.DistanceTo(cam38FINpos) >= 0.01f;
            camera.Position = Maths.Slerp(camera.Position, cam38FINpos, 0.5f * Dt);
            camera.Angles = glideAngles = Maths.Slerp(glideAngles, cam38FINrot, 0.5f * Dt);
        }
    }

    /// <summary>From afar the camera looks higher over his head, and so takes in the skyline.</summary>
    private void colocaSeg() =>
        Seg.LocalPosition = Vector3.Up * Math.Clamp((CAM.Node.DistanceTo(tom) - 10) * 0.5f, 1, 4);
}

/// <summary>Where a camera's move began and where the camera belongs, with how much of the move is done.</summary>
internal sealed class Travelling(Vector3 from, Quaternion turn, Vector3 home, Quaternion homeTurn)
{
    public Vector3 From { get; } = from;
    public Quaternion Turn { get; } = turn;
    public Vector3 Home { get; } = home;
    public Quaternion HomeTurn { get; } = homeTurn;
    public float Share { get; set; }
}
