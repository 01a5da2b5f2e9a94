namespace Fractura.Game.Stages.Return.LagrangePoint;

/// <summary>Tom's leap from the hatch and his slow tumble towards the anomaly, with the camera that sees him off.</summary>
public sealed class TomsJump : Script
{
    private const float Duration = 15;

    /// <summary>The seconds since he left the sill.</summary>
    private float conta;

    /// <summary>How fast he is spun, and the camera turned.</summary>
    private float velgiro;
    private float animVel = 1.5f;
    private float grav;
    private (Vector3 Position, float FieldOfView) firstShot;
    private Action? gone;

    public required Tom TOM { get; init; }

    /// <summary>The body that carries him.</summary>
    public required Body Cae { get; init; }
    public required Camera CAM { get; init; }

    public void Begin(Action then)
    {
        (gone, firstShot) = (then, (CAM.Node.Position, CAM.FieldOfView));
        TOM.Node.MoveUnder(Cae.Node);
        Cae.Kinematic = false;
        Cae.AddForce(Node.Forward * -15 + Node.Up * 10);
        Cae.AddTorque(Node.Right * -30);
        TOM.Animator.Set("RocketAgacha", false);
        TOM.Animator.Set("VuelaStart", true);
        TOM.Animator.Set("Vuela", true);
    }

    protected override void Step()
    {
        if (Cae.Kinematic)
            return;
        conta += Dt;
        velgiro = Maths.Lerp(velgiro, 2, Dt);
        Film();
        Cae.AddTorque((Node.Up + Node.Forward) * velgiro * 0.1f);
        grav = Maths.Lerp(grav, -1, 2 * Dt);
        World.Physics.Gravity = new(0, grav, 0);
        Animate();
        if (conta <= Duration)
            return;
        gone?.Invoke();
        gone = null;
    }

    private void Animate()
    {
        var anim = TOM.Animator;
        anim.Speed = animVel;
        if (conta > 0.5f)
        {
            anim.Set("Vuela", false);
            anim.Set("Flota", true);
            anim.Set("Cae", true);
            animVel = Maths.Lerp(animVel, 0.5f, 0.1f * Dt);
        }
        else if (conta > 0.3f)
            animVel = Maths.Lerp(animVel, 0.15f, 10 * Dt);
    }

    /// <summary>Once he has gone by, the camera drops with him, so that it is against the anomaly that he dwindles.</summary>
    private void Film()
    {
        var (camera, tom) = (CAM.Node, Cae.Node.Position);
        var behind =
            tom + new Vector3(Maths.Smooth(0.4f, 0, conta / 13), 0.01f, 1) * (4.5f + 0.011f * MathF.Pow(conta, 3));
        camera.Position = Maths.Lerp(firstShot.Position, behind, Maths.Smooth(0, 1, (conta - 2) / 5));
        camera.LookTowards(tom, velgiro);
        CAM.FieldOfView = Maths.Smooth(firstShot.FieldOfView, 19, (conta - 6) / 11);
    }
}
