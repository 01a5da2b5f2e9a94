namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>Breaks the fan at the angle from which it will run down with a gap in its blades on Tom's side.</summary>
public sealed class FanBreak : Script
{
    private const float GapX = 1.2f;

    private State state;

    /// <summary>The first rotor's angle when it breaks, and when it has stopped.</summary>
    private float angulo;
    private float angfinal;
    private float lateralTom;

    /// <summary>The share of the motor's speed that is left, and the rotors' degrees a step.</summary>
    private float time = 1;
    private float eje1 = 1.3f;
    private float eje2 = 1.3f;

    private enum State
    {
        Turning,
        AwaitingLowAngle,
        AwaitingBreakAngle,
        RunningDown,
        Stopped,
    }

    public required FanBay Fan { get; init; }
    public required Node TOM { get; init; }
    public required Speaker motor { get; init; }
    public required Speaker crack { get; init; }

    public Action? Broke { get; set; }

    /// <summary>Runs when the fan stands still, with the x of the gap.</summary>
    public Action<float>? Stopped { get; set; }

    public bool HasStopped => state == State.Stopped;

    private float Angle => Fan.Vent1.Node.Angles.Z;

    public void Arm()
    {
        (angulo, angfinal, lateralTom) = TOM.Position.X > 0 ? (60, 20, GapX) : (140, 100, -GapX);
        state = State.AwaitingLowAngle;
    }

    protected override void Start() => motor.Play(Sfx.ZumbidoUno);

    protected override void Step()
    {
        if (state == State.AwaitingLowAngle && Angle < angulo)
            state = State.AwaitingBreakAngle;
        if (state == State.AwaitingBreakAngle && Angle > angulo)
            rompe();
        if (state == State.RunningDown)
            RunDown();
    }

    private static void Settle(Rota rotor, float angle, float share)
    {
        rotor.Enabled = false;
        rotor.Node.Rotation = Maths.Lerp(rotor.Node.Rotation, Turn.Euler(0, 0, angle), share);
    }

    /// <summary>Breaks the motor.</summary>
    private void rompe()
    {
        crack.Play(Sfx.Chasquido, 1.5f);
        Fan.Smoke.Shown = true;
        state = State.RunningDown;
        Broke?.Invoke();
    }

    private void RunDown()
    {
        motor.Pitch = time = Maths.Lerp(time, 0, 0.2f * Dt);
        Fan.Vent1.ejeZ = eje1 = Maths.Lerp(eje1, 0, 0.2f * Dt);
        Fan.Vent2.ejeZ = eje2 = Maths.Lerp(eje2, 0, 0.165f * Dt);
        if (time < 0.02f && Angle > angfinal - 20 && Angle < angfinal)
        {
            Settle(Fan.Vent1, angfinal + 1, Dt);
            Settle(Fan.Vent2, angfinal + 121, Dt);
        }
        if (time >= 0.015f)
            return;
        state = State.Stopped;
        motor.Loop = false;
        motor.Play(Sfx.MetalVentilador, 2);
        Settle(Fan.Vent1, angfinal, 1);
        Settle(Fan.Vent2, angfinal + 120, 1);
        Stopped?.Invoke(lateralTom);
    }
}
