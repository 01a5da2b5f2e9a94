namespace Fractura.Game.Shell.Walking;

public enum WalkOrder
{
    Forward = 1,
    Back,
    Right,
    Left,
    Stop,
}

/// <summary>Tom in the first person: arrows walk him along his own axes, and the stick turns him and tilts his head.</summary>
public sealed partial class Player : Script
{
    private const float PitchLimit = 29.99f;
    private const float BodyRadius = 0.4f;

    /// <summary>The arrow that is held.</summary>
    private WalkOrder accion = WalkOrder.Stop;

    /// <summary>The smoothed turn and tilt, in degrees a step.</summary>
    private Vector2 smoothV;

    private Player(Camera camera, Node canvas) => (CAM, Controls) = (camera, new WalkControls(canvas, this));

    /// <summary>The head camera, on a child node.</summary>
    public Camera CAM { get; }

    public WalkControls Controls { get; }

    /// <summary>The walking value: he covers a fiftieth of it in a second.</summary>
    public float velMarcha { get; set; } = 150;

    /// <summary>Degrees a second of turn at full deflection.</summary>
    public float velGiroX { get; set; } = 80;

    /// <summary>Degrees a second of tilt at full deflection.</summary>
    public float velGiroY { get; set; } = 50;

    /// <summary>Roughly the number of steps over which the look is smoothed.</summary>
    public float suavidad { get; set; } = 10;

    /// <summary>A walk order is active.</summary>
    public bool mueve { get; set; }

    /// <summary>The look is on.</summary>
    public bool rota { get; set; }

    /// <summary>The walker works at all.</summary>
    public bool desplaza { get; set; } = true;

    /// <summary>Adds a walker with his camera and body to a scene, and his controls to its canvas.</summary>
    /// <param name="eye">Where his node and his camera are. He keeps that height.</param>
    /// <param name="eyeHeight">How far the floor lies below; his body reaches nearly down to it.</param>
    public static Player AddTo(
        Scene scene,
        Node canvas,
        Vector3 eye,
        float yaw = 0,
        float eyeHeight = 1.7f,
        string name = Landmarks.Tom
    )
    {
        var height = eyeHeight * 0.85f + BodyRadius;
        var node = new Node(name, eye, new Vector3(0, yaw, 0), tag: TomBody.Tag)
        {
            new CapsuleCollider(BodyRadius, height, new Vector3(0, BodyRadius - height / 2, 0)),
            new Body { HasGravity = false, Frozen = Axes.Turn | Axes.MoveY },
        };
        var player = node.Add(new Player(node.Add(new Node("CAM")).Add(new Camera { FieldOfView = 60 }), canvas));
        scene.Add(node);
        return player;
    }

    /// <summary>Gives a walk order.</summary>
    public void mobe(WalkOrder act) => (mueve, accion) = (true, act);

    /// <summary>Switches the look on or off.</summary>
    public void rotando(bool rode) => rota = rode;

    /// <summary>Halts the walker.</summary>
    public void paraPlayer() => mueve = desplaza = false;

    /// <summary>Lets the walker move again.</summary>
    public void muevePlayer() => desplaza = true;

    protected override void Frame()
    {
        Obey(Key.Up, WalkOrder.Forward);
        Obey(Key.Down, WalkOrder.Back);
        Obey(Key.Right, WalkOrder.Right);
        Obey(Key.Left, WalkOrder.Left);
    }

    protected override void Step()
    {
        if (desplaza && mueve)
            Node.Move(DirectionOf(accion) * velMarcha * Dt * Dt);
        if (desplaza && rota)
            Look(Controls.Joy.diresion);
        if (coloca)
            StepToPanel();
    }

    // A key that comes up while he is disabled goes unseen, and he would walk on by himself afterwards.
    protected override void Slept() => accion = WalkOrder.Stop;

    private static Vector3 DirectionOf(WalkOrder order) =>
        order switch
        {
            WalkOrder.Forward => Vector3.Forward,
            WalkOrder.Back => Vector3.Back,
            WalkOrder.Right => Vector3.Right,
            WalkOrder.Left => Vector3.Left,
            _ => Vector3.Zero,
        };

    private void Obey(Key key, WalkOrder order)
    {
        if (Input[key].WasPressed)
            mobe(order);
        else if (Input[key].WasReleased)
            accion = WalkOrder.Stop;
    }

    private void Look(Vector3 stick)
    {
        smoothV = Maths.Lerp(smoothV, new Vector2(stick.X * velGiroX, -stick.Z * velGiroY) * Dt, 1 / suavidad);
        Node.Rotate(0, smoothV.X, 0);

        var angles = CAM.Node.LocalAngles;
        var (pitch, roll) = (Maths.Signed(angles.X) + smoothV.Y, Maths.Signed(angles.Z));
        if (MathF.Abs(roll) > 0.5f)
            roll = Maths.Lerp(roll, 0, 1 / suavidad);
        CAM.Node.LocalAngles = new Vector3(Math.Clamp(pitch, -PitchLimit, PitchLimit), angles.Y, roll);
    }
}
