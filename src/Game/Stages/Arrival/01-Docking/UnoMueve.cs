namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>The vessel of stage 1: its thrusters and their sound. It flies towards -z.</summary>
public sealed partial class UnoMueve : StageScript
{
    public static readonly Vector3 StartPoint = new(0.2f, 0.2f, 42);

    /// <summary>The thrust of the two buttons, and of the stick.</summary>
    private const float VelDesplaza = 10,
        VelLateral = 2;
    private const float FlushVolume = 0.8f;

    /// <summary>The forward button is held; the backward one; the stick is deflected.</summary>
    private bool palante,
        patras,
        palao;

    /// <summary>The thruster's sound is dying away.</summary>
    private bool FlushFade;

    /// <summary>The stick may start the thruster's sound.</summary>
    private bool FlushDispara = true;

    public required Body Body { get; init; }
    public required UnoJoystick joystick { get; init; }

    /// <summary>The stick, the buttons and the instruments.</summary>
    public required Node JoystickObjeto { get; init; }
    public required HintTimer Hints { get; init; }
    public required PortSignals Port { get; init; }
    public required Speaker flush { get; init; }

    /// <summary>Whether the controls act.</summary>
    public bool mandos { get; private set; } = true;

    /// <summary>The stick is pushed.</summary>
    public bool IsSteering => palao;

    /// <summary>Which way the thrusters are pushing along each axis: -1, 0 or 1.</summary>
    public Vector3 Thrust =>
        mandos
            ? new(
                -MathF.Sign(joystick.diresion.X),
                MathF.Sign(joystick.diresion.Z),
                (patras ? 1 : 0) - (palante ? 1 : 0)
            )
            : Vector3.Zero;

    /// <summary>Forward is pressed.</summary>
    public void avance()
    {
        palante = true;
        SoundThruster();
    }

    /// <summary>Forward is released.</summary>
    public void avancePara()
    {
        palante = false;
        FadeThrusterIfIdle();
    }

    /// <summary>Reverse is pressed.</summary>
    public void retoceso()
    {
        patras = true;
        SoundThruster();
    }

    /// <summary>Reverse is released.</summary>
    public void retocesoPara()
    {
        patras = false;
        FadeThrusterIfIdle();
    }

    /// <summary>The drift that the menu froze, given back when it closes.</summary>
    private (Vector3 Linear, Vector3 Angular) frozenDrift;

    /// <summary>
    /// The vessel stands still while the in-game menu is open, and drifts on as before once it closes: the menu is
    /// a pause, not a brake.
    /// </summary>
    public void Pause(PauseSource desde, bool accion)
    {
        if (desde is not (PauseSource.MenuOpens or PauseSource.MenuCloses))
            return;
        if (!accion)
        {
            if (!Body.Kinematic)
                frozenDrift = (Body.Velocity, Body.AngularVelocity);
            Body.Kinematic = true;
        }
        else if (Body.Kinematic)
        {
            Body.Kinematic = false;
            (Body.Velocity, Body.AngularVelocity, frozenDrift) = (frozenDrift.Linear, frozenDrift.Angular, default);
        }
    }

    protected override void Start() => Hints.Begin();

    protected override void Step()
    {
        if (Input.Primary.WasPressed)
            Body.Drag = 0;
        if (mandos)
            Fly();

        // It grows heavier near the port, so that the last corrections are fine ones.
        var dist = Node.DistanceTo(Port.Acople);
        Body.Mass = Maths.Lerp(0.5f, 3, Maths.Fraction(5, 1, dist));
        Port.Follow(Node.Position);
        if (mandos)
            Port.Beep(Node.Position, dist);
        if (CartelFallida.Shown)
            BlinkFailure();
        if (FlushFade)
            FadeThruster();
    }

    private void Fly()
    {
        Body.AddForce(Thrust * new Vector3(VelLateral, VelLateral, VelDesplaza) * Dt);
        if (joystick.diresion == Vector3.Zero)
            lateralPara();
        else if (FlushDispara)
            lateral();
    }

    /// <summary>The stick is pushed.</summary>
    private void lateral()
    {
        (palao, FlushDispara) = (true, false);
        SoundThruster();
    }

    /// <summary>The stick is released.</summary>
    private void lateralPara()
    {
        (palao, FlushDispara) = (false, true);
        FadeThrusterIfIdle();
    }

    private void SoundThruster()
    {
        (FlushFade, flush.Volume) = (false, FlushVolume);
        flush.Play();
        Hints.Dismiss();
    }

    private void FadeThrusterIfIdle() => FlushFade |= !(palante || patras || palao);

    private void FadeThruster()
    {
        FlushFade = flush.Volume > 0.02f;
        if (FlushFade)
            flush.Volume -= 4 * Dt;
        else
            flush.Stop();
    }
}
