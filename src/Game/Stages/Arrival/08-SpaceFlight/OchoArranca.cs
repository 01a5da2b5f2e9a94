namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>Stage 8's controller: the start, the hooks, the jetpack flight and the beacon's pull.</summary>
public sealed partial class OchoArranca : StageScript
{
    public static readonly Vector3 StartPoint = new(0, 0, -121.5f);

    /// <summary>Tom's speed in flight.</summary>
    private const float veloTOM = 10;

    /// <summary>The length of the jet's trail, in seconds.</summary>
    private const float velJetTrail = 2;

    /// <summary>The degrees that Tom turns in a step at full deflection.</summary>
    private const float TurnRate = 0.3f;

    /// <summary>The turn that the stick, held at x to the right and z upward, gives Tom in a step.</summary>
    public static Quaternion StickTurn(float x, float z) => Turn.Euler(-TurnRate * z, 0, -TurnRate * x);

    private const float UsualFieldOfView = 40;

    /// <summary>What Tom shrinks to in the beacon: a body cannot have no size at all.</summary>
    private static readonly Vector3 Speck = new(0.001f);

    /// <summary>False while the stage is paused.</summary>
    private bool mueve;

    /// <summary>When and where the present fall or pull began.</summary>
    private float tiempo;
    private Vector3 posinTOM;

    /// <summary>How far behind Tom the camera keeps in a fall or a pull, and how fast it turns towards him.</summary>
    private float distancia,
        velSegCae;

    /// <summary>The stick's smoothed push upwards, and to the right.</summary>
    private float vuelaHorizontal,
        vuelaVertical;

    /// <summary>Tom is touching something.</summary>
    private bool choca;

    /// <summary>The distance to the beacon when its pull began.</summary>
    private float distFARO;

    public required SpaceSet Set { get; init; }
    public required Flyer Flyer { get; init; }
    public required Camera CAM { get; init; }
    public required OpeningShot Opening { get; init; }

    /// <summary>The beacon's camera.</summary>
    public required Camera CamFaro { get; init; }
    public required UnoJoystick joystick { get; init; }

    /// <summary>The flight instruments.</summary>
    public required Node Distancias { get; init; }
    public required Speaker jetpack { get; init; }

    public FlightPhase Phase { get; private set; }

    private Node TOM => Flyer.Node;

    /// <summary>What carries the camera.</summary>
    private Node Rig => CAM.Node.Parent!;

    /// <summary>Tom's animator.</summary>
    private Animator anim => Flyer.Animator;
    private Trail Jet => Flyer.Jet;

    /// <summary>Puts the jetpack on.</summary>
    public void poneRocket()
    {
        CAM.FieldOfView = UsualFieldOfView;
        Flyer.ROCKET.Shown = joystick.Node.Shown = Jet.Node.Shown = true;
        anim.Set("Flota", false);
        anim.Set("Vuela", true);
        anim.Speed = 0.35f;
        Jet.Time = velJetTrail;
        jetpack.Play();
        Phase = FlightPhase.Flying;
        Inventory[Item.Jetpack] = 0;
    }

    /// <summary>Only the help pauses the stage. Coming back from it in mid fall starts the stage again.</summary>
    public void ParaTOM(bool acc, PauseSource desde)
    {
        if (desde == PauseSource.MenuOpens)
            return;
        CamFaro.Enabled = acc;
        if (desde == PauseSource.MenuCloses && Phase != FlightPhase.Flying)
            return;
        (tiempo, mueve, Flyer.CUBO.Enabled) = (Now, acc, acc);
        if (!acc)
            jetpack.Stop();
        else if (Phase == FlightPhase.Falling)
            Start();
        else if (Phase == FlightPhase.Flying)
            jetpack.Play();
    }

    /// <summary>Fits the black hole's particles to the graphics quality.</summary>
    public void partGraf() => Set.Hole.Refill(World.Progress.Graphics);

    /// <summary>Tom has begun to touch something, or has come clear of it.</summary>
    public void colCubo(bool touching)
    {
        if (Phase != FlightPhase.Falling)
            (choca, Jet.Time) = (touching, touching ? 0 : velJetTrail);
    }

    protected override void Created() => partGraf();

    protected override void Start()
    {
        Inventory[Item.Jetpack] = 1;
        (mueve, choca, vuelaHorizontal, vuelaVertical) = (true, false, 0, 0);
        (Rig.Position, Rig.Angles) = (new(-20, 0, -125), new(0, 80, 0));
        CAM.FieldOfView = campoCam = UsualFieldOfView;
        (TOM.Position, TOM.Rotation) = (StartPoint, Turn.None);
        TOM.Get<OchoDistancias>().restaura();
        Set.Nave.Position = Vector3.Zero;
        Distancias.Shown = Flyer.TOMCuerpo.Shown = Set.Saturno.Shown = Stage.Menu.Node.Shown = true;
        End.Shown = Restart.Shown = joystick.Node.Shown = Flyer.ROCKET.Shown = Stage.Menu.IsLocked = false;
        anim.Set("Cae", true);
        ResetNotice();
        BeginFall(finalSpeed: 30, cameraDistance: 20);
        velSegCae = 0.5f;
        Opening.Begin();
        agujero.Play();
        Stage.FadeInMusic(Tunes.VueloEspacial, 4);
    }

    protected override void Step()
    {
        if (!mueve)
            return;
        var disFaro = TOM.DistanceTo(Set.Faro);
        if (disFaro < 1000)
            Set.Faro.LocalScale = new(disFaro / 1000);
        if (Phase == FlightPhase.Falling)
            Fall(Now - tiempo);
        else if (Phase == FlightPhase.Flying)
            Fly(joystick.diresion);
        else if (Phase == FlightPhase.Pulled)
            BePulledIn(Now - tiempo);
        Opening.Step(hurried: Phase != FlightPhase.Falling);
        if (Avisos.Node.Shown)
            TimeNotice();
    }

    private void Fly(Vector3 stick)
    {
        TOM.Move(0, veloTOM * Dt, 0);
        TurnCamera(TOM.Up, 3);
        Rig.Position = Maths.Lerp(Rig.Position, Flyer.Seguimiento.Position, 1.5f * Dt);
        vuelaHorizontal = Maths.Lerp(vuelaHorizontal, stick.Z, Dt);
        vuelaVertical = Maths.Lerp(vuelaVertical, stick.X, Dt);
        jetpack.Pitch = choca ? 0.7f : 1 + 0.1f * stick.X + 0.2f * stick.Z;
        TOM.LocalRotation *= StickTurn(vuelaVertical, vuelaHorizontal);
        Flyer.TOMCuerpo.LocalAngles = new(-10 * vuelaHorizontal, -50 * vuelaVertical, 0);
    }

    /// <summary>The tractor field takes Tom.</summary>
    private void atrapaFaro()
    {
        alarma.Stop();
        (Phase, velSegCae, TOM.Get<Body>().Kinematic) = (FlightPhase.Pulled, 0.5f, true);
        (posinTOM, distFARO, tiempo) = (TOM.Position, TOM.DistanceTo(Set.Faro), Now);
        Stage.StopMusic(10);
    }

    private void BePulledIn(float elapsed)
    {
        var strength = Maths.Lerp(1, 0, 0.1f * elapsed);
        TurnCamera(Vector3.Up, velSegCae);
        TrailCamera(veloTOM * strength);
        jetpack.Volume = strength;

        var share = elapsed * 2 * veloTOM / distFARO;
        TOM.LookAt(Set.Faro.Position).Rotate(90, 0, 0);
        TOM.Position = Maths.Lerp(posinTOM, Set.Faro.Position, share);
        TOM.LocalScale = Maths.Lerp(TOM.LocalScale, Speck, share);
        Jet.Time = velJetTrail * strength;
        Jet.Line.StartColor = Jet.Line.EndColor = Color.White.WithAlpha(Maths.Lerp(1, 0, 0.2f * elapsed));
        Jet.Node.Shown &= share <= 0.5f;
        if (veloTOM * strength >= 0.01f)
            return;
        Phase = FlightPhase.Arrived;
        MenuPrincipal.Of(World)?.Cierra();
        Run(waitFinal());
    }

    private IEnumerable<Wait> waitFinal()
    {
        yield return Wait.Seconds(2);
        Stage.sale(9);
    }

    private void TurnCamera(Vector3 up, float rate) => Rig.LookTowards(TOM.Position, rate, up);

    /// <summary>Draws the camera after Tom, on whichever side of him it happens to be.</summary>
    private void TrailCamera(float rate)
    {
        var eye = Rig.Position;
        Rig.Position = Maths.Lerp(eye, TOM.Position + (eye - TOM.Position).Unit * distancia, rate * Dt);
    }
}
