namespace Fractura.Game.Stages.Arrival.Docking;

// Bumps, the failed docking and the good one.
public sealed partial class UnoMueve : IContactBegan, ITriggerEntered, ITriggerLeft
{
    public static readonly Vector3 Berth = new(0, 0, 4.25f);

    private const float SignSeconds = 4;

    /// <summary>Bumps are handled: everywhere but in the port's mouth.</summary>
    private bool colisiona = true;

    /// <summary>The sign for a failed docking.</summary>
    public required Node CartelFallida { get; init; }

    /// <summary>The buzzer that sounds the moment a docking fails, over the sign's beeping.</summary>
    public required Speaker alarma { get; init; }

    /// <summary>That sign's icon.</summary>
    public required Image FailIm { get; init; }

    /// <summary>The sign for a successful docking.</summary>
    public required Node CartelAcople { get; init; }

    /// <summary>How far off the port's axis the vessel was when it last touched the port off centre.</summary>
    public Vector3 MissedBy { get; private set; }

    /// <summary>
    /// Why the last docking failed, told the way the scope shows the vessel: its +x is to the left. A miss that was
    /// well off on both axes names both sides.
    /// </summary>
    public static string Reason(Textos texts, Vector3 missedBy)
    {
        var (across, up) = (MathF.Abs(missedBy.X), MathF.Abs(missedBy.Y));
        var side = missedBy.X > 0 ? texts.Pick("a la izquierda", "left of") : texts.Pick("a la derecha", "right of");
        var height = missedBy.Y > 0 ? texts.Pick("por encima", "above") : texts.Pick("por debajo", "below");
        var where =
            MathF.Min(across, up) >= 0.5f * MathF.Max(across, up)
                ? texts.Pick($"{height} y {side}", $"{height} and {side}")
            : across >= up ? side
            : height;
        return texts.Pick(
            $"DESCENTRADO: la nave tocó {where} del puerto",
            $"OFF CENTER: the vessel touched {where} the port"
        );
    }

    /// <summary>Whether the port forgives being touched at a point.</summary>
    public static bool IsOnTarget(Vector3 point) => Hundredths(point.X) <= 5 && Math.Abs(Hundredths(point.Y) - 20) <= 5;

    public void TriggerEntered(Collider other) => colisiona &= other.Node.Name != DockingSet.Mouth;

    public void TriggerLeft(Collider other) => colisiona |= other.Node.Name == DockingSet.Mouth;

    public void ContactBegan(Contact contact)
    {
        var other = contact.Other.Node.Name;
        if (colisiona)
        {
            Bump(contact);
            if (other == DockingSet.PortFace && mandos && !IsOnTarget(contact.Point))
            {
                MissedBy = Node.Position - Berth;
                Run(Fail());
            }
        }
        if (other == DockingSet.Latch && mandos)
            Ancla();
        else if (!CartelAcople.Shown)
            efectos.Play(Sfx.GolpePuerta);
    }

    private static int Hundredths(float value) => (int)MathF.Round(MathF.Abs(value) * 100);

    /// <summary>Counts from 0 to 1 by a fixed step each frame.</summary>
    private static IEnumerable<Wait> Over(float seconds, Action<float> pose)
    {
        for (float elapsed = 0; elapsed < seconds; )
        {
            pose((elapsed += Dt) / seconds);
            yield return Wait.Frame;
        }
    }

    private void Bump(Contact contact)
    {
        var veltres = Vector3.Abs(Body.Velocity);
        var isAdrift = Hundredths(veltres.Z) == 0;
        Run(Over(0.2f, share => Body.Drag = Maths.Lerp(4, 0, share)));
        if (contact.Other.Node.Name != DockingSet.Limits)
        {
            Body.Velocity = veltres / 2 + (isAdrift ? Vector3.Forward * 0.4f : Vector3.Zero);
            return;
        }
        var vel = Hundredths(MathF.Max(veltres.X, veltres.Y)) / 100f;
        if (vel == 0)
            vel = isAdrift ? 0.4f : veltres.Z;
        Body.AddForce((Node.Position - contact.Point).Unit * vel * 50);
    }

    private void SetControls(bool on)
    {
        (mandos, JoystickObjeto.Shown, Stage.Menu.IsLocked) = (on, on, !on);
        (palante, patras, FlushFade) = (false, false, true);
        joystick.aCero();
    }

    private IEnumerable<Wait> Fail()
    {
        SetControls(false);
        CartelFallida.Shown = true;
        alarma.Play(Sfx.Mal);
        Port.Plantilla.Shown = false;
        Run(Brake(Body.Velocity));
        yield return Wait.Seconds(SignSeconds);

        CartelFallida.Shown = false;
        Node.Position = StartPoint;
        Body.Kinematic = false;
        SetControls(true);
    }

    private IEnumerable<Wait> Brake(Vector3 rebound)
    {
        foreach (var wait in Over(1, share => Body.Velocity = Maths.Lerp(rebound, Vector3.Zero, share)))
            yield return wait;
        Body.Kinematic = true;
    }

    private void BlinkFailure()
    {
        var glow = Maths.PingPong(5 * Now, 1);
        if (glow > 0.95f)
            Port.pulso.Play(Sfx.Pulso4);
        FailIm.Color = Color.Red.WithAlpha(glow);
    }

    /// <summary>Docked: the port draws the vessel in, and the stage ends.</summary>
    private void Ancla()
    {
        SetControls(false);
        CartelAcople.Shown = true;
        Stage.quitaMenu();
        Body.Kinematic = true;
        Run(Over(0.2f, share => Node.Position = Maths.Slerp(Node.Position, Berth, share)));
        efectos.Play(Sfx.Acople);
        Stage.FadeOutSound();
        After(SignSeconds, () => Stage.sale(2));
    }
}
