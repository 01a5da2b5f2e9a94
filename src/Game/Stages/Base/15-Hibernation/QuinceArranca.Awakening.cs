/*
 * Plays the cut-scene on two tracks that run side by side. A chain of timed routines, begun by
 * abreAtaud, cuts the power, lifts the door, uncovers the coffin and fires the sounds;
 * StepAwakening does the movement, step by step. The routines start the movement by setting
 * abreTapa and paseo, and from then on the movers advance paseo themselves as distances are
 * reached. The lid and Tom share velPorton, while the captain has velTrip. The scene ends in
 * marchaTrip, which calls sale.
 */
namespace Fractura.Game.Stages.Base.Hibernation;

// The first visit's cut-scene: the power fails, the coffin opens, Tom runs for it and the captain follows.
public sealed partial class QuinceArranca
{
    private static readonly Vector3 LidOpen = new(-0.63f, 0, 5.3f);
    /// <summary>
    /// Lies on the door's yaw of 315, about 9.6 from the middle of the hall; DownTheCorridor
    /// continues the same line to about 21, so Tom passes straight through the doorway.
    /// </summary>
    private static readonly Vector3 ByTheDoor = new(-6.8f, 0, 6.8f);
    private static readonly Vector3 DownTheCorridor = new(-15, 0, 15);
    private static readonly Vector3 OutOfCoffin = new(0, Hover, 6);
    private static readonly Vector3 PastTheCamera = new(3.5f, Hover, 7.5f);

    /// <summary>How far Tom's flight has got.</summary>
    private Flight paseo;

    /// <summary>The lid is sliding.</summary>
    private bool abreTapa;

    /// <summary>
    /// The speed of the lid and of Tom. It must be shared: left to itself the lid would stop short, and it is Tom's
    /// backing off that brings it home.
    /// </summary>
    private float velPorton;

    /// <summary>The captain's present speed.</summary>
    private float velTrip;

    /// <summary>How far Tom's flight has got.</summary>
    private enum Flight
    {
        /// <summary>
        /// Holds before Tom stirs and again after the scene has ended; neither he nor the captain
        /// is moved.
        /// </summary>
        None,
        BackingOff,
        ToTheDoor,
        ThroughTheCorridor,
        /// <summary>
        /// Tom is hidden, and the captain changes from saleTrip to marchaTrip.
        /// </summary>
        Gone,
    }

    /// <summary>The camera of the cut scene.</summary>
    public required Camera CamSalida { get; init; }

    /// <summary>The noise of the short circuit.</summary>
    public required Speaker corto { get; init; }

    /// <summary>The scream.</summary>
    public required Speaker grito { get; init; }

    /// <summary>Tom's footsteps.</summary>
    public required Speaker pasos { get; init; }

    /// <summary>Starts the cut-scene.</summary>
    public void abreAtaud()
    {
        Set.Coffin.LifeSigns.Shown =
            Set.Coffin.Codex.Shown =
            Set.Coffin.Beckon.Shown =
            CAM.Controls.Node.Shown =
            CAM.Node.Shown =
                false;
        TOM.Node.Shown = Set.Coffin.Particulas.Shown = CamSalida.Enabled = Stage.Menu.IsLocked = true;
        corto.Play();
        Run(CutThePower());
    }

    private IEnumerable<Wait> CutThePower()
    {
        yield return Wait.Seconds(6);
        Set.Lighting.Air.Fog = false;
        foraLux();
        efectos.Play(Sfx.Chasquido);

        yield return Wait.Seconds(2);
        Set.Lighting.PasilloLux.Shown = true;
        efectos.Play(Sfx.AbrePuerta01, 0.7f);
        // The next routine is passed along as the door's follow-up, so the coffin's waits are not
        // counted from here but from the end of the door's movement.
        Porton.ToLocal(Vector3.Up * 3, new Easing(0.5f), () => Run(OpenTheCoffin()));
    }

    private IEnumerable<Wait> OpenTheCoffin()
    {
        efectos.Play(Sfx.GolpePuerta);
        yield return Wait.Seconds(5);
        Set.Coffin.StopSparking();
        corto.Stop();

        yield return Wait.Seconds(2);
        Set.Coffin.AtaudTapa.Shown = abreTapa = true;
        TRIP.Node.Position = new(0, Hover, 5.4f);
        efectos.Play(Sfx.CierraPuerta02);
        // Runs alongside, so the light's rise does not delay the three seconds before Tom backs
        // off.
        Run(LightTheCoffin());

        yield return Wait.Seconds(3);
        paseo = Flight.BackingOff;
        TOM.Animator.Set("Recula", true);
        TRIP.Animator.Set("Despierta", true);
        tripaud.Play();
        grito.Play();
    }

    private IEnumerable<Wait> LightTheCoffin()
    {
        for (float elapsed = 0; elapsed < 1; )
        {
            // The time is advanced inside the product, so the light climbs to 4 in about a second.
            // The last step may pass it slightly: 0.99 + 0.02 gives 4.04.
            Set.Coffin.AtaudLux.Intensity = 4 * (elapsed += Dt);
            yield return Wait.Frame;
        }
    }

    private void StepAwakening()
    {
        // These are separate tests on purpose of order: a change of paseo made by one mover is
        // seen by the tests below it within the same step.
        if (abreTapa)
            SlideLid();
        if (paseo == Flight.BackingOff)
            recula();
        if (paseo is Flight.ToTheDoor or Flight.ThroughTheCorridor)
            corre();
        if (paseo == Flight.Gone)
            marchaTrip();
        else if (paseo != Flight.None)
            saleTrip();
    }

    private void SlideLid()
    {
        var distance = Set.Coffin.Tapa.Position.DistanceTo(LidOpen);
        // Within 0.2 of the end the wanted speed is 0. A speed fading at this rate covers only
        // about its own value in distance, so from below 0.2 the lid cannot finish alone; recula
        // lifts the shared speed to about 0.4.
        velPorton = Maths.Lerp(velPorton, distance < 0.2f ? 0 : 0.2f, Dt);
        Set.Coffin.Tapa.Move(-velPorton * Dt, 0, 0);
        if (distance > 0.01f)
            return;
        (velPorton, abreTapa) = (0, false);
        efectos.Play(Sfx.GolpePuerta);
    }

    /// <summary>Tom backs off.</summary>
    private void recula()
    {
        velPorton = Maths.Lerp(velPorton, 0.45f, 8 * Dt);
        TOM.Node.Move(0, 0, -velPorton * Dt);
        // Tom moves backwards along his own axis until Z passes 8.5. The shared speed then returns
        // to 0, so that his run starts from rest.
        if (TOM.Node.Position.Z <= 8.5f)
            return;
        (velPorton, paseo, TOM.Animator.Speed) = (0, Flight.ToTheDoor, 1.1f);
        TOM.Animator.Set("Corre", true);
        TOM.Animator.Set("Carrera", true);
        pasos.Play();
    }

    /// <summary>Tom runs.</summary>
    private void corre()
    {
        // The second leg turns him faster, 3.5 against 1.5. He moves only along his own forward
        // axis, so the turning rate decides how tightly he curves towards the target.
        var (tarTom, velGiro) = paseo == Flight.ToTheDoor ? (ByTheDoor, 1.5f) : (DownTheCorridor, 3.5f);
        TOM.Node.TurnTowards(tarTom, velGiro);
        velPorton = Maths.Lerp(velPorton, 3, 2 * Dt);
        TOM.Node.Move(0, 0, velPorton * Dt);

        var distance = TOM.Node.Position.DistanceTo(tarTom);
        if (paseo == Flight.ToTheDoor)
        {
            // Repeated harmlessly on each step of the first leg spent within 4 of the door: it
            // hides the lid and the coffin's light.
            if (distance < 4)
                Set.Coffin.AtaudTapa.Shown = Set.Coffin.AtaudLux.Node.Shown = false;
            if (distance < 0.3f)
                paseo = Flight.ThroughTheCorridor;
        }
        else if (distance < 0.2f)
        {
            (paseo, TOM.Node.Shown) = (Flight.Gone, false);
            TRIP.Animator.Set("Camina", true);
        }
    }

    /// <summary>The captain lurches out of the coffin.</summary>
    private void saleTrip()
    {
        // He starts at Z 5.4, 0.6 short of OutOfCoffin, and slows once within 0.2 of it. If he
        // drifts out on the far side, his speed builds again, which gives the lurch.
        var falters = TRIP.Node.Position.DistanceTo(OutOfCoffin) < 0.2f;
        velTrip = Maths.Lerp(velTrip, falters ? 0 : 0.3f, (falters ? 0.3f : 0.5f) * Dt);
        TRIP.Node.Move(0, 0, velTrip * Dt);
    }

    /// <summary>The captain wanders off, and the stage ends.</summary>
    private void marchaTrip()
    {
        TRIP.Node.TurnTowards(PastTheCamera, 0.5f);
        velTrip = Maths.Lerp(velTrip, 0.4f, Dt);
        TRIP.Node.Move(0, 0, velTrip * Dt);

        var distance = TRIP.Node.Position.DistanceTo(PastTheCamera);
        if (distance < 1.5f)
            tripaud.Volume = Maths.Lerp(tripaud.Volume, 0, Dt);
        if (distance >= 0.5f)
            return;
        // Cleared before leaving, so that later steps move no one and do not call sale again.
        paseo = Flight.None;
        sale();
    }
}
