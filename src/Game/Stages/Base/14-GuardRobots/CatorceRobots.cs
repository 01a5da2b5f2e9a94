namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>A guard robot. It feels its way with three short rays, turns toward Tom where it can, and catches him.</summary>
public sealed class CatorceRobots : Script, IContactBegan
{
    /// <summary>The layer of everything that the rays see: walls, hatches and the other robots.</summary>
    public const int ObstacleLayer = 13;

    /// <summary>The robot's speed.</summary>
    private const float velMove = 1.6f;
    private const float sensor = 2;
    private const float TurnRate = 10;

    private static readonly Color Orange = new(1, 0.196f, 0);
    private static readonly Color Cyan = new(0, 1, 1);

    /// <summary>The layers that it steers round.</summary>
    private readonly int obs = Layers.Mask(ObstacleLayer);

    /// <summary>The chosen direction of travel.</summary>
    private Vector3 direccion;

    /// <summary>Seconds until the rays are read again.</summary>
    private float waitDetecta;

    /// <summary>Nothing is near: it heads straight for Tom instead of keeping to the compass.</summary>
    private bool libre;

    /// <summary>Whether it is moving.</summary>
    private bool mueve = true;

    /// <summary>Has caught Tom, and stands where it did.</summary>
    public bool HasCaught => !mueve;

    public required Node TOM { get; init; }

    /// <summary>The stage's controller.</summary>
    public required CatorceArranca Codigo { get; init; }
    public required RobotModel Model { get; init; }

    /// <summary>The robot's sound.</summary>
    public required Speaker sonRobot { get; init; }

    /// <summary>The lane ahead of it, drawn on the floor.</summary>
    public RobotSight? Sight { get; init; }

    public void ContactBegan(Contact contact)
    {
        if (contact.Other.Node.Tag != TomBody.Tag)
            return;
        mueve = false;
        Node.Get<Body>().Kinematic = true;
        Codigo.Catch();
        sonRobot.Play(Sfx.Pulso4, 3);
        After(
            4,
            () =>
            {
                Codigo.reinicia();
                sonRobot.Stop();
            }
        );
    }

    protected override void Start()
    {
        (direccion, waitDetecta) = (Node.Forward, 0.5f);
        sonRobot.Play(Sfx.ZumbidoUno);
    }

    protected override void Step()
    {
        if (mueve)
            Drive();
        if (mueve)
            Sight?.Look(TOM.Position, Now);
        Blink(Model.WarningLamps, 10, Color.Black, Orange);
        Blink(Model.RunningLamps, 2, Cyan, Color.Black);
    }

    private void Drive()
    {
        if ((waitDetecta -= Dt) <= 0)
            Sense();
        var yaw = MathF.Atan2(direccion.X, direccion.Z) * Maths.ToDegrees;
        var giro = Turn.Yaw(libre ? yaw : MathF.Round(yaw / 90) * 90);
        Node.Rotation = Maths.Slerp(Node.Rotation, giro, TurnRate * Dt);
        Node.Move(0, 0, velMove * Dt);
    }

    private void Sense()
    {
        var (right, forward, toTom) = (Node.Right, Node.Forward, TOM.Position - Node.Position);
        var (colDer, colIzq, colFron) = (Feels(right), Feels(-right), Feels(forward));
        var (aside, ahead) = (Vector3.Dot(right, toTom), MathF.Abs(Vector3.Dot(forward, toTom)));
        libre = !(colDer || colIzq || colFron);
        waitDetecta = libre ? 0 : 0.5f;
        direccion = (colDer, colIzq, colFron) switch
        {
            (true, true, true) => -forward,
            (true, true, false) => forward,
            (true, false, true) => -right,
            (false, true, true) => right,
            (false, false, true) => aside > 0 ? right : -right,
            (false, false, false) => toTom,
            _ when MathF.Abs(aside) == ahead => direccion,
            (false, true, false) => aside > ahead ? right : forward,
            (true, false, false) => -aside > ahead ? -right : forward,
        };
    }

    private bool Feels(Vector3 direction) =>
        World.Physics.Cast(new Ray(Node.Position, direction), out _, sensor, obs, ignoring: Node);

    /// <summary>The two lamps of a pair swap colours so many times a second.</summary>
    private void Blink((Material First, Material Second) lamps, float rate, Color first, Color second) =>
        (lamps.First.Emission, lamps.Second.Emission) = int.IsEvenInteger((int)(Now * rate))
            ? (first, second)
            : (second, first);
}
