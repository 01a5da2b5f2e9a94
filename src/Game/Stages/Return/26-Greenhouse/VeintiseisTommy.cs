namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>
/// The greenhouse's closing scene: Tom sets the vial, watches the plant grow, climbs it and leaves by the gate.
/// The cues of his own moves, of the plant's and of the climb lead from each part to the next.
/// </summary>
public sealed class VeintiseisTommy : StageScript
{
    private const float WalkingSpeed = 1.2f;
    private const float GrowthLens = 64,
        GateLens = 24;

    private static readonly Vector3 Treetop = new(31, 4.2f, 15.5f);
    private static readonly Vector3 GateOpen = new(2.7f, 0, 0);

    /// <summary>The plant is growing, and has finished.</summary>
    private bool crece;
    private bool crecido;

    /// <summary>The speed of the growth, and the rate at which it picks up.</summary>
    private float growS;
    private float tempGrow;

    /// <summary>The growth camera's pitch, and the speed at which it tilts.</summary>
    private float rotaCam = -12;
    private float velCam;
    private bool sigueCamara;

    /// <summary>He is walking the last points, and is not waiting for the gate.</summary>
    private bool paseillo;
    private bool palante = true;
    private int point;

    /// <summary>Where the gate is going, while it moves.</summary>
    private Vector3? portalon;

    /// <summary>The door's present speed.</summary>
    private float velPort;

    /// <summary>The jumps made so far.</summary>
    private int contSaltos;

    public required Node TOM { get; init; }
    public required GreenhouseSet Set { get; init; }

    /// <summary>The cameras of the planting, and of the growth and the climb.</summary>
    public required Camera CamUno { get; init; }
    public required Camera CamDos { get; init; }
    public required Node Vial { get; init; }

    /// <summary>Carries him up the plant.</summary>
    public required Animator TomCont { get; init; }
    public required LookHead Gaze { get; init; }

    /// <summary>Tom's footsteps.</summary>
    public required Speaker pasos { get; init; }

    /// <summary>The plant's sound.</summary>
    public required Speaker planton { get; init; }

    /// <summary>Tom's animator.</summary>
    private Animator animTom => field ??= Node.Get<Animator>();

    /// <summary>The plant's animator.</summary>
    private Animator animPlan => Set.Plant.Animator;

    protected override void Created()
    {
        TOM.Shown = false;
        CamUno.Enabled = true;
        Set.Satelite.Position = new(790, 275, 100);
    }

    protected override void Start()
    {
        animTom.On(nameof(tiraBola), tiraBola);
        animTom.On(nameof(boing), boing);
        animPlan.On(GiantPlant.CameraCue, cambioCam);
        animPlan.On(GiantPlant.GrownCue, () => crecido = true);
        TomCont.On(Climb.CueName, acc => Camino((ClimbCue)acc));
        animTom.Speed = 0.3f;
        animTom.Set("Bola", true);
    }

    protected override void Step()
    {
        if (crece)
            Grow();
        if (sigueCamara)
        {
            var Tomtar = Node.Position + Vector3.Up * 1.5f;
            CamDos.Node.LookTowards(Tomtar, rate: 1);
            CamDos.FieldOfView = Maths.Lerp(CamDos.FieldOfView, GateLens, 0.2f * Dt);
        }
        if (paseillo)
            WalkOn();
        if (portalon is { } target)
            SlideGate(target);
    }

    /// <summary>The cues of the planting: 1 as the vial touches the spike, 2 at the end.</summary>
    private void tiraBola(int acc)
    {
        if (acc == 1)
        {
            Vial.MoveUnder(Set.Pincho);
            animTom.Speed = 1;
            efectos.Play(Sfx.Coloca, 1);
            return;
        }
        animTom.Set("Bola", false);
        crece = true;
        Gaze.activa(true);
        animPlan.Set("Planton", true);
        planton.Play();
    }

    /// <summary>Cuts to the view of the growing plant.</summary>
    private void cambioCam()
    {
        CamDos.CutIn();
        CamDos.FieldOfView = GrowthLens;
        Set.Satelite.Position = new(1520, 245, 450);
    }

    private void Grow()
    {
        tempGrow = Maths.Lerp(tempGrow, 0.5f, Dt);
        animPlan.Speed = growS = Maths.Lerp(growS, 0.3f, Dt * tempGrow);
        var MiraTom = Gaze.Objetivo;
        MiraTom.Position = Maths.Approach(MiraTom.Position, Treetop, Dt / MiraTom.Position.DistanceTo(Treetop) * growS);
        if (CamDos.Enabled)
        {
            velCam = Maths.Lerp(velCam, rotaCam < -22 ? 0 : 0.5f, Dt);
            rotaCam = Maths.Lerp(rotaCam, -23, Dt * velCam);
            CamDos.Node.Angles = new(rotaCam, 45, 0);
            Set.Plant.Planta.Emission = Maths.Lerp(Set.Plant.Planta.Emission, GiantPlant.FullGlow, 0.5f * Dt);
        }
        if (!crecido)
            return;
        crece = false;
        Gaze.activa(false);
        After(2, waitCamaTom);
    }

    /// <summary>Starts Tom's climb.</summary>
    private void waitCamaTom()
    {
        sigueCamara = true;
        TomCont.Set("caminoStart", true);
        SetWalking(true);
    }

    /// <summary>Acts on a cue of the climb.</summary>
    private void Camino(ClimbCue acc)
    {
        animTom.Set("Salta", acc == ClimbCue.Jump);
        paseillo = acc == ClimbCue.WalkOn;
        SetWalking(paseillo);
        if (acc == ClimbCue.Land)
            efectos.Play(Sfx.Apoya, 1);
    }

    /// <summary>Sounds a jump.</summary>
    private void boing()
    {
        efectos.Play(Sfx.Salta, 0.5f);
        if (++contSaltos == Climb.Jumps)
            efectos.StopAfter(1);
    }

    private void WalkOn()
    {
        var target = GreenhouseSet.Paseo[point];
        var distance = Node.Position.DistanceTo(target);
        if (palante)
            Node.Move(0, 0, WalkingSpeed * Dt);
        Node.TurnTowards(target, 5);
        if (distance > 0.1f)
            return;
        if (point == 1)
        {
            (portalon, palante, sigueCamara) = (GateOpen, false, false);
            SetWalking(false);
            efectos.Play(Sfx.AbrePuerta01, 1);
        }
        else if (point == 2)
        {
            portalon = Vector3.Zero;
            efectos.Play(Sfx.CierraPuerta01, 1);
        }
        point++;
    }

    private void SlideGate(Vector3 target)
    {
        var gate = Set.Porton;
        var distance = gate.LocalPosition.DistanceTo(target);
        velPort = Maths.Lerp(velPort, distance < 0.1f ? 0 : 1, Dt);
        gate.LocalPosition = Maths.Approach(gate.LocalPosition, target, velPort * Dt);
        if (distance >= 0.02f)
            return;
        (portalon, palante, paseillo) = (null, true, target == GateOpen);
        SetWalking(paseillo);
        efectos.Play(Sfx.GolpePuerta, 1);
        if (!paseillo)
            Stage.sale(27);
    }

    private void SetWalking(bool walks)
    {
        animTom.Set("IsWalking", walks);
        if (walks)
            pasos.Play();
        else
            pasos.Stop();
    }
}
