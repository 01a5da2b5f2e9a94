namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>A hatch's handwheel. Each tap slides the hatch to its other resting place.</summary>
public sealed class CatorceCerradura : Script, ITapped
{
    private const float Travel = 3.55f;
    private const float Speed = 2;
    private const float DegreesPerStep = 3.55f;
    private const float BeckonsPerSecond = 0.8f;

    /// <summary>How far the ripple spreads, as a share of the wheel's size.</summary>
    private const float RippleReach = 0.8f;

    /// <summary>The last move along the hatch's right axis: 1 or -1.</summary>
    private int direccion = -1;

    /// <summary>Where the hatch stood when the move began.</summary>
    private Vector3 posicion;

    /// <summary>The hatch.</summary>
    public required Node puerta { get; init; }

    /// <summary>The hatch's sounds.</summary>
    public required Speaker puertaSound { get; init; }

    /// <summary>The hatch is moving.</summary>
    public bool cierra { get; private set; }

    /// <summary>The wheel's rim. It beckons while the hatch rests, and burns steadily while it moves.</summary>
    public Material? Rim { get; init; }

    /// <summary>A ring that spreads from the wheel while the hatch rests, and its glow.</summary>
    public (Node Ring, Material Glow)? Ripple { get; init; }

    /// <summary>How long after it starts to slide a hatch lets taps on it, or near it, through to the lane.</summary>
    private const float Settled = 0.1f;

    /// <summary>When the hatch began its last move.</summary>
    private float began = float.NegativeInfinity;

    /// <summary>The hatch has been sliding for a moment: a tap meant for the lane beside it is not for it.</summary>
    public bool Busy => cierra && Now - began >= Settled;

    /// <summary>Runs as a move begins.</summary>
    public Action? Sliding { get; init; }

    public void Tapped()
    {
        puertaSound.Play(Sfx.CierraPuerta02);
        if (cierra)
            return;
        (cierra, direccion, posicion, began) = (true, -direccion, puerta.Position, Now);
        Sliding?.Invoke();
    }

    /// <summary>The hatch's lit edges, and where it rests when it shuts a robot's bay.</summary>
    public (Material Edge, Vector3 ShutsBayAt)? Bay { get; init; }

    protected override void Frame()
    {
        if (Bay is var (edge, shutAt))
        {
            var shut = !cierra && puerta.Position.Flat.DistanceTo(shutAt) < 0.1f;
            (edge.Color, edge.Glow) = shut ? (RobotModel.Red, 5) : (HatchModel.Amber * 0.6f, 1.5f);
        }
        if (Rim is null)
            return;
        var beckon = cierra ? 1 : 0.5f + 0.5f * MathF.Sin(Now * MathF.Tau * BeckonsPerSecond);
        (Rim.Color, Rim.Glow) = (Color.Grey(0.45f + 0.55f * beckon), 1.5f + 4.5f * beckon);
        if (Ripple is not { } ripple)
            return;
        var (ring, glow) = ripple;
        var spread = Now * BeckonsPerSecond % 1;
        ring.Shown = !cierra;
        ring.LocalScale = new(1 + RippleReach * spread, 1, 1 + RippleReach * spread);
        glow.Color = Color.Grey(1 - spread);
    }

    protected override void Step()
    {
        if (!cierra)
            return;
        Node.Rotate(0, -direccion * DegreesPerStep, 0);
        puerta.Move(direccion * Speed * Dt, 0, 0);
        if (puerta.Position.DistanceTo(posicion) <= Travel)
            return;
        cierra = false;
        puertaSound.Play(Sfx.GolpePuerta);
    }
}
