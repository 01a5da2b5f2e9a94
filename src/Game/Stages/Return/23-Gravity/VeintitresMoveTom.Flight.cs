namespace Fractura.Game.Stages.Return.Gravity;

// Off the floor: hops against the torus's gravity, the lift-off, and the flight to the axis and out along it.
public sealed partial class VeintitresMoveTom
{
    /// <summary>Above this height he has drifted clear, and the jet answers again.</summary>
    private const float ClearHeight = -8;

    /// <summary>Head first down the axis, toward -z.</summary>
    private static readonly Quaternion Outbound = Quaternion.Normalize(new(0, 0.7f, -0.7f, 0));

    /// <summary>What the jet is doing.</summary>
    private Jet volaOn;

    /// <summary>He has left the ring: the stage is won, and the button has nothing more to say.</summary>
    private bool gone;

    /// <summary>The jet button has been let go.</summary>
    private bool suelta;

    /// <summary>His speed toward the axis, or away from it as he falls.</summary>
    private float velVuelo;

    /// <summary>He is drifting up after the lift-off; he has stopped, and bobs.</summary>
    private bool para,
        flota;

    /// <summary>The height that he bobs from, and how far.</summary>
    private float yNoise,
        heS;

    /// <summary>The seconds of the last flight.</summary>
    private float tempFin;

    private enum Jet
    {
        Off,
        Hopping,
        Coasting,
        Falling,
        Landing,
        Climbing,
        Centring,
        Leaving,
    }

    /// <summary>What a press of the jet button would do now.</summary>
    public enum JetPress
    {
        /// <summary>Nothing: he is already on his way out.</summary>
        Nothing,

        /// <summary>Take him to the axis and out: he weighs nothing and has drifted clear.</summary>
        Lift,

        /// <summary>A hop that the spin pulls back down.</summary>
        Hop,

        /// <summary>A hop that also ends the run.</summary>
        EndsRun,

        /// <summary>Nothing: he is in the air from the last hop.</summary>
        InAir,

        /// <summary>Nothing yet: he drifts up from the floor after the lift-off.</summary>
        Drifting,
    }

    /// <summary>What a press of the jet button would do now, which the button tells.</summary>
    public JetPress JetWould =>
        gone ? JetPress.Nothing
        : !gravito
            ? (
                volaOn != Jet.Off ? JetPress.Nothing
                : botJet.Interactable ? JetPress.Lift
                : JetPress.Drifting
            )
        : volaOn != Jet.Off ? JetPress.InAir
        : gira && corre ? JetPress.EndsRun
        : JetPress.Hop;

    public required JetBurst Burst { get; init; }

    /// <summary>The hub's beacon, which turns to call him in.</summary>
    public required Node Eje { get; init; }

    /// <summary>The sound of a bump.</summary>
    public required Speaker golpe { get; init; }

    /// <summary>The sound of the lift-off.</summary>
    public required Speaker salto { get; init; }

    /// <summary>The jet's button.</summary>
    public Button botJet { get; set; } = null!;

    /// <summary>The jet button.</summary>
    public void empuja(bool activo)
    {
        if (corre)
            ResetRun();
        if (!botJet.Interactable)
            return;
        suelta = !activo;
        if (!activo || volaOn != Jet.Off)
            return;
        volaOn = gravito ? Jet.Hopping : Jet.Climbing;
        Halt();
        anim.Set("Flota", false);
        anim.Set("Vuela", true);
        anim.Set("Estate", false);
        Burst.Ignite();
        if (gravito)
            sombraTom.Fade();
        else
        {
            para = flota = false;
            Codigo.foraMenu();
        }
    }

    /// <summary>The lift-off: he no longer turns with the torus, and so weighs nothing.</summary>
    private void despega()
    {
        Run(ChangeSpin(-0.5f, -0.3f, 3));
        Halt();
        anim.Speed = 0.8f;
        anim.Set("Eleva", true);
        anim.Set("Estate", false);
        anim.Set("Cae", true);
        Node.MoveUnder(null);
        sombraTom.Fade();
        salto.Play();
        (velVuelo, para) = (0, true);
        botJet.Interactable = accion = gravito = false;
    }

    private void Drift(float posTOMy)
    {
        if (para)
        {
            vel = Maths.Lerp(vel, 0, Dt);
            Node.Rotate(0, 0, vel);
            var isClear = posTOMy > ClearHeight;
            Rise(isClear ? 0 : 1, 1);
            if (isClear)
                (Eje.Rotation, Eje.Shown, botJet.Interactable) = (Node.Rotation, true, true);
            if (isClear && velVuelo < 0.01f)
                (para, flota, yNoise) = (false, true, TOMCont.LocalPosition.Y);
        }
        if (flota)
        {
            heS = Maths.Lerp(heS, 2, 0.2f * Dt);
            TOMCont.LocalPosition = new(0, yNoise - heS * Noise.At(Now * 0.3f, 0), 0);
        }
    }

    // One phase may run on into the next within a step.
    private void Fly(float posTOMy)
    {
        if (volaOn != Jet.Off && gravito)
            CamMovil.Lead(posTOMy - FloorHeight);
        if (volaOn == Jet.Hopping)
            Hop(posTOMy);
        if (volaOn == Jet.Coasting)
        {
            Rise(0, 3);
            volaOn = velVuelo < 0.01f ? Jet.Falling : volaOn;
        }
        if (volaOn == Jet.Falling)
            Fall(posTOMy);
        if (volaOn == Jet.Landing)
            Land(posTOMy);
        if (volaOn == Jet.Climbing)
            Climb(posTOMy);
        if (volaOn == Jet.Centring)
            Centre();
        if (volaOn == Jet.Leaving)
            Leave();
    }

    /// <summary>Eases his speed toward a goal, and moves him along his own up axis.</summary>
    private void Rise(float speed, float rate)
    {
        velVuelo = Maths.Lerp(velVuelo, speed, rate * Dt);
        TOMCont.Move(0, velVuelo * Dt, 0);
    }

    private void Hop(float posTOMy)
    {
        Rise(4, 1);
        if (posTOMy <= -6.5f && !suelta)
            return;
        Burst.Cut();
        anim.Set("Vuela", false);
        anim.Set("Flota", true);
        anim.Set("Cae", true);
        volaOn = Jet.Coasting;
    }

    private void Fall(float posTOMy)
    {
        velVuelo = Maths.Lerp(velVuelo, 3, Dt);
        TOMCont.Move(0, -velVuelo * Dt, 0);
        if (posTOMy < -10.5f)
            sombraTom.Return();
        if (posTOMy >= -12)
            return;
        anim.Speed = 1;
        anim.Set("Flota", false);
        anim.Set("Estate", true);
        volaOn = Jet.Landing;
    }

    private void Land(float posTOMy)
    {
        TOMCont.Move(0, -velVuelo * Dt, 0);
        if (posTOMy >= -12.13f)
            return;
        golpe.Play();
        (TOMCont.LocalPosition, volaOn) = (new(0, FloorHeight, 0), Jet.Off);
    }

    private void Climb(float posTOMy)
    {
        Rise(4, 1);
        if (posTOMy > -4)
        {
            Burst.Cut();
            anim.Speed = 1;
            anim.Set("VuelaStop", true);
        }
        if (posTOMy > -2)
            (volaOn, CamMovil.sigueCam, Eje.Shown) = (Jet.Centring, false, false);
    }

    private void Centre()
    {
        var distance = TOMCont.Position.Length();
        TOMCont.Position = Maths.Slerp(TOMCont.Position, Vector3.Zero, 1.5f * Dt);
        TOMCont.Rotation = Maths.Slerp(TOMCont.Rotation, Outbound, 1.5f * Dt);
        anim.Speed = 0.5f;
        anim.Set("VuelaStop", false);
        if (distance >= 0.1f)
            return;
        (volaOn, velVuelo) = (Jet.Leaving, 0);
        Codigo.foraMusic();
    }

    private void Leave()
    {
        Rise(4, 0.3f);
        if ((tempFin += Dt) <= 3)
            return;
        (volaOn, botJet.Interactable, gone) = (Jet.Off, false, true);
        Codigo.sale();
    }
}
