namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>Tom's weightless flight: the jet pushes him head first, the stick turns him, and the sphere catches him.</summary>
public sealed class VeintiunoVuelaTom : Script, IContactBegan, ITriggerEntered
{
    private const float Thrust = 200;
    private const float Torque = 30;
    private const float BrakeRate = 5;

    /// <summary>Damping ends near this, not at zero, so he never hangs quite still.</summary>
    private static readonly Vector3 Residue = new(0.1f);

    private Flight flight;

    /// <summary>The stick is held.</summary>
    private bool rotaOn;

    /// <summary>His speed and his spin are being damped.</summary>
    private bool deceleraVel,
        deceleraRot;

    private enum Flight
    {
        Free,
        Braking,
        Done,
    }

    public required Body Body { get; init; }

    /// <summary>Tom's animator.</summary>
    public required Animator anim { get; init; }
    public required JetBurst Burst { get; init; }

    /// <summary>The sound of a bump.</summary>
    public required Speaker golpe { get; init; }
    public SphereControls Controls { get; set; } = null!;

    /// <summary>Runs when the sphere has brought him to rest.</summary>
    public Action? cierra { get; set; }

    /// <summary>The jet button.</summary>
    public void empuja(bool activo)
    {
        if (flight != Flight.Free)
            return;
        anim.Set("Vuela", activo);
        anim.Set("Flota", !activo);
        if (activo)
        {
            anim.Speed = 0.3f;
            Burst.Ignite();
        }
        else
            EndBurst();
    }

    /// <summary>The stick's press and release.</summary>
    public void rota(bool activo)
    {
        rotaOn = activo;
        deceleraRot |= !activo;
    }

    public void ContactBegan(Contact contact) => golpe.Play();

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Name != SphereRig.Name || flight != Flight.Free)
            return;
        Controls.EndFlight();
        empuja(false);
        flight = Flight.Braking;
        Controls.JoyStick.Shown = true;
    }

    protected override void Start() => anim.Set("Flota", false);

    protected override void Step()
    {
        if (flight == Flight.Free)
            Fly();
        else if (flight == Flight.Braking)
            Brake();
    }

    private void Fly()
    {
        if (Burst.temPulsa)
            Body.AddForce(Node.Up * (Dt * Thrust));
        var stick = Controls.joystick.diresion;
        if (rotaOn)
            Body.AddTorque((Node.Right * stick.Z - Node.Forward * stick.X) * (Dt * Torque));
        if (deceleraVel)
        {
            Body.Velocity *= 1 - Dt;
            deceleraVel = Body.Velocity.DistanceTo(Residue) >= 0.5f;
            if (!deceleraVel)
                anim.Speed = 0.5f;
        }
        if (deceleraRot)
        {
            Body.AngularVelocity *= 1 - Dt;
            deceleraRot = Body.AngularVelocity.DistanceTo(Residue) >= 0.1f;
        }
        if (Burst.RunsOut())
            EndBurst();
    }

    private void EndBurst()
    {
        Burst.Cut();
        deceleraVel = true;
    }

    private void Brake()
    {
        Body.AngularVelocity *= 1 - BrakeRate * Dt;
        Body.Velocity *= 1 - BrakeRate * Dt;
        if (Body.Speed >= 0.05f)
            return;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        flight = Flight.Done;
        cierra?.Invoke();
    }
}
