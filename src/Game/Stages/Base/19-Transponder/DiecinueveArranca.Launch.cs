namespace Fractura.Game.Stages.Base.Transponder;

// The way out: the telescope comes to rest, the hatch opens, an arm straps a jetpack on Tom, and he flies.
public sealed partial class DiecinueveArranca
{
    private static readonly Quaternion HatchOpen = Turn.Euler(-90, 0, 0);

    private Launch launch;

    /// <summary>The gimbal's motor is winding up.</summary>
    private bool subeRotor;

    /// <summary>The first camera follows Tom.</summary>
    private bool luka;

    /// <summary>The sound of his flying off has been played.</summary>
    private bool aleja;

    /// <summary>The hatch's present speed.</summary>
    private float velCompuerta;

    /// <summary>Tom's present speed.</summary>
    private float velTom;

    private enum Launch
    {
        Waiting,
        ComingToRest,
        OpeningHatch,
        Flying,
    }

    /// <summary>The jetpack, which the extractor carries at first.</summary>
    public required Node Rocket { get; init; }
    public required Emitter Jet { get; init; }

    /// <summary>The gimbal's motor.</summary>
    public required Speaker rotorExterior { get; init; }
    public required Speaker jetSound { get; init; }

    /// <summary>Takes the code, and sets the launch going.</summary>
    public void cogeCodigo()
    {
        CodePanel.Shown = false;
        Inventory[Item.EncryptedCode] = 1;
        PlayEffect(Sfx.PulsaMenu3);
        Run(StartMotors());
    }

    private IEnumerable<Wait> StartMotors()
    {
        yield return Wait.Seconds(0.2f);
        rotorExterior.Play();
        subeRotor = true;

        yield return Wait.Seconds(0.2f);
        Show(View.Initial);
        Camteles.Node.Shown = Controls.Sight.Shown = false;
        launch = Launch.ComingToRest;
    }

    private void StepLaunch()
    {
        if (subeRotor && rotorExterior.Pitch < 2)
            rotorExterior.Pitch += 2 * Dt;
        if (launch == Launch.ComingToRest)
            giroInic();
        if (launch == Launch.OpeningHatch)
            abreCompuerta();
        if (luka)
            FollowTom();
        if (launch == Launch.Flying)
            iniciaVuelo();
    }

    /// <summary>The lens lengthens as he climbs, so that he doesn't dwindle to a speck.</summary>
    private void FollowTom()
    {
        Caminic.Node.LookAt(TOM.Node.Position);
        Caminic.FieldOfView = MathF.Min(Caminic.FieldOfView, 950 / Caminic.Node.DistanceTo(TOM.Node));
    }

    /// <summary>One step of the telescope's return to rest.</summary>
    private void giroInic()
    {
        var (gimbal, cabin) = (Telescope.Giroscopio, Telescope.Cristal);
        gimbal.LocalRotation = Maths.Lerp(gimbal.LocalRotation, Turn.None, 0.7f * Dt);
        cabin.LocalRotation = Maths.Lerp(cabin.LocalRotation, Turn.None, 0.7f * Dt);
        var angle = Turn.Angle(gimbal.LocalRotation, Turn.None);
        if (angle < 20)
            rotorExterior.Pitch = angle / 10;
        if (angle >= 0.3f)
            return;
        gimbal.LocalRotation = cabin.LocalRotation = Turn.None;
        Show(View.Launch);
        rotorExterior.Stop();
        PlayEffect(Sfx.CierraPuerta01);
        launch = Launch.OpeningHatch;
    }

    /// <summary>One step of the hatch.</summary>
    private void abreCompuerta()
    {
        var hatch = Telescope.Compuerta;
        velCompuerta = Maths.Smooth(velCompuerta, 8, Dt);
        hatch.LocalRotation = Maths.Lerp(hatch.LocalRotation, HatchOpen, velCompuerta * Dt);
        var angle = Turn.Angle(hatch.LocalRotation, HatchOpen);
        if (angle < 15)
            efectos.Pitch = angle / 15;
        if (angle >= 0.5f)
            return;
        launch = Launch.Waiting;
        PlayEffect(Sfx.GolpePuerta);
        After(
            0.5f,
            () =>
            {
                TOM.Animator.Enabled = false;
                MoveExtractor(Telescope.ExtractorOut, poneRockect);
            }
        );
    }

    private void MoveExtractor(Vector3 target, Action then)
    {
        PlayEffect(Sfx.ZumbidoUno, 0.7f, 0.3f, loop: true);
        Telescope.Extractor.ToLocal(target, new Easing(0.7f, window: 0.05f), then);
    }

    /// <summary>The jetpack locks on to Tom's back.</summary>
    private void poneRockect()
    {
        Rocket.MoveUnder(TOM.Back);
        TOM.Animator.Enabled = true;
        PlayEffect(Sfx.MetalBotas, 0.7f);
        After(0.5f, () => MoveExtractor(Telescope.ExtractorHome, () => Run(TakeOff())));
    }

    private IEnumerable<Wait> TakeOff()
    {
        PlayEffect(Sfx.GolpePuerta);
        Show(View.Initial);
        luka = true;

        yield return Wait.Seconds(1);
        TOM.Animator.Set("VuelaStart", true);
        (Jet.Emitting, launch) = (true, Launch.Flying);
        jetSound.Play(Sfx.JetPack, 0);

        yield return Wait.Seconds(0.5f);
        TOM.Animator.Set("Vuela", true);
    }

    /// <summary>One step of the flight.</summary>
    private void iniciaVuelo()
    {
        jetSound.Pitch = Maths.Lerp(jetSound.Pitch, 3, 0.5f * Dt);
        velTom = Maths.Lerp(velTom, 15, 0.3f * Dt);
        TOM.Node.Move(0, velTom * Dt, 0);
        if (TOM.Node.Position.Y > 40 && !aleja)
        {
            (aleja, ondas.Loop, ondas.Volume) = (true, false, 1);
            ondas.Play(Sfx.Aleja, 1);
        }
        if (TOM.Node.Position.Y > 100)
            sale();
    }
}
