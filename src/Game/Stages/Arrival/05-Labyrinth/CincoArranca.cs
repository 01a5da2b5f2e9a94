namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>Stage 5's controller: Tom's flight into the ducts, and out of them on to the lift.</summary>
public sealed class CincoArranca : StageScript
{
    /// <summary>Tom's cruising speed.</summary>
    private const float veloInic = 3;

    /// <summary>How far Tom leans into his flight at full speed, in degrees.</summary>
    private const float Lean = 78;

    private Phase phase;

    /// <summary>Tom's present speed.</summary>
    private float velo;

    /// <summary>The lift's speed.</summary>
    private float veloAcel;

    private enum Phase
    {
        Waiting,
        FlyingIn,
        InDucts,
        FlyingOut,
        Settling,
        Rising,
    }

    /// <summary>The body that carries Tom by his middle.</summary>
    public required Node TOMMove { get; init; }
    public required Tom TOM { get; init; }
    public required Emitter Flame { get; init; }

    /// <summary>The duct camera's rig. Its first child is the head lamp.</summary>
    public required CincoLaberinto CAMObj { get; init; }

    /// <summary>The pose that Tom settles into over the lift.</summary>
    public required Node RotaFin { get; init; }

    /// <summary>The lift.</summary>
    public required Node Salida { get; init; }
    public required Camera CAM { get; init; }
    public required Camera CamStart { get; init; }
    public required Camera CamEnd { get; init; }

    /// <summary>The electric hum of the ducts.</summary>
    public required Speaker zumbido { get; init; }

    /// <summary>The thrusters' hiss.</summary>
    private Speaker flush => CAMObj.flush;

    /// <summary>Passes the stage for the player.</summary>
    public void Truco() => CAMObj.Truco();

    /// <summary>Gives the player the map.</summary>
    public void activarMapa() => CAMObj.actMapa();

    protected override void Start()
    {
        After(2, WaitTom);
        Stage.Menu.IsLocked = true;
        Flame.Emitting = false;
        Run(FadeSound.Play(zumbido, Sfx.Electricidad, 1, 4, 0, 0.1f));
    }

    protected override void Step()
    {
        if (phase == Phase.FlyingIn)
            FlyIn();
        if (phase == Phase.InDucts)
            WatchForExit();
        if (phase == Phase.FlyingOut)
            TOMMove.Move(0, 0, velo * Dt);
        if (phase == Phase.Settling)
            Settle();
        if (phase == Phase.Rising)
            Rise();
    }

    private void WaitTom()
    {
        phase = Phase.FlyingIn;
        Run(FadeSound.Play(flush, Sfx.Flush, 1, 1, 1, 0));
        Stage.FadeInMusic(Tunes.Laberinto, 1);
        SetFlying(true);
    }

    private void FlyIn()
    {
        velo = Cruise.Gain(velo, veloInic, 1);
        TOMMove.Move(0, 0, velo * Dt);
        LeanTowards(Lean);
        if (TOMMove.Position.Z <= -18.8f || CAMObj.Enabled)
            return;
        CAMObj.Enabled = true;
        After(1, CamInicio);
    }

    /// <summary>Cuts to the view from inside the ducts.</summary>
    private void CamInicio()
    {
        CAM.CutIn();
        TOMMove.Shown = false;
        phase = Phase.InDucts;
        Stage.Menu.IsLocked = false;
    }

    private void WatchForExit()
    {
        var eye = CAM.Node.Position;
        if (eye.X >= -100 || eye.Z <= 69)
            return;
        CAMObj.Node.Children[0].Shown = false;
        if (eye.Z <= 77)
            return;
        CamEnd.CutIn();
        Stage.quitaMenu();
        CAMObj.Node.Shown = false;
        CAMObj.foraMapa();
        Stage.Menu.IsLocked = true;
        (TOMMove.Position, TOMMove.Shown) = (new Vector3(-105, DuctNetwork.Height, 78), true);
        (phase, velo) = (Phase.FlyingOut, veloInic);
        After(2, CamFinal);
    }

    private void CamFinal()
    {
        TOM.Animator.Set("VuelaStop", true);
        SetFlying(false);
        After(0.2f, () => phase = Phase.Settling);
        Stage.Codigo.Get<MusicRepeat>().MusApaga = false;
        Run(FadeSound.Ramp(zumbido, 1.5f, 0.1f, 0));
    }

    private void Settle()
    {
        TOMMove.Position = Maths.Lerp(TOMMove.Position, RotaFin.Position, 1.5f * Dt);
        TOMMove.Rotation = Maths.Slerp(TOMMove.Rotation, RotaFin.Rotation, 1.5f * Dt);
        LeanTowards(0);
        if (TOMMove.DistanceTo(RotaFin) > 0.1f)
            return;
        phase = Phase.Waiting;
        Run(FadeSound.Play(flush, Sfx.Flush, 0.7f, 1, 1, 0));
        TOMMove.MoveUnder(Salida);
        After(1, salAscensor);
    }

    /// <summary>Starts the lift that takes Tom out.</summary>
    private void salAscensor()
    {
        Stage.StopMusic(5);
        Run(FadeSound.Play(efectos, Sfx.CierraPuerta01, 0.9f, 1, 0, 1));
        phase = Phase.Rising;
    }

    private void Rise()
    {
        veloAcel = Maths.Lerp(veloAcel, 2, Dt);
        Salida.Move(0, 0, -veloAcel * Dt);
        if (Salida.LocalPosition.Z >= -115)
            return;
        phase = Phase.Waiting;
        Stage.sale(6);
    }

    private void SetFlying(bool flies)
    {
        TOM.Animator.Set("VuelaStart", flies);
        TOM.Animator.Set("Vuela", flies);
        Flame.Emitting = flies;
    }

    private void LeanTowards(float pitch)
    {
        var waist = TOM.Node.Parent!;
        waist.LocalRotation = Maths.Slerp(waist.LocalRotation, Turn.Euler(pitch, 0, 0), 2.5f * Dt);
    }
}
