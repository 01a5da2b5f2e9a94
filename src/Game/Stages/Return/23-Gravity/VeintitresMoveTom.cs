namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>
/// Tom inside the turning torus. This script's node is a pivot on the axis that he hangs from, so every walk is an arc.
/// Running against the spin for long enough cancels his weight.
/// </summary>
public sealed partial class VeintitresMoveTom : Script
{
    /// <summary>The height of the floor under the pivot.</summary>
    public const float FloorHeight = -12.14f;

    /// <summary>Walking and running, in degrees a step.</summary>
    private const float velAnda = 0.14f,
        velCorre = 0.3f;

    /// <summary>What each further tap adds to a run.</summary>
    private const float Spurt = 0.05f;

    /// <summary>A run against the spin lifts him off with one tap more than this.</summary>
    public const int TapsToLiftOff = 20;
    private const int MarkerLayer = 15;

    /// <summary>The speed that he tends to and the speed that he has, in degrees a step.</summary>
    private float velocidad = velAnda,
        vel;

    /// <summary>The taps of this run.</summary>
    private int aumento;

    /// <summary>He is on his way to <see cref="Target"/>.</summary>
    private bool gira;

    /// <summary>His way lies with the spin.</summary>
    private bool delante;

    /// <summary>Taps are allowed.</summary>
    private bool accion = true;

    /// <summary>The stage's controller.</summary>
    public required VeintitresArranca Codigo { get; init; }
    public required Tom TOM { get; init; }

    /// <summary>What carries him. Its local height is his distance from the axis, negated.</summary>
    public required Node TOMCont { get; init; }

    /// <summary>The sneakers on Tom's feet.</summary>
    public required Node Zapatillas { get; init; }

    /// <summary>The torus.</summary>
    public required Rota Donut { get; init; }

    /// <summary>The point of the floor that was tapped last. It turns with the torus.</summary>
    public required Node Target { get; init; }

    /// <summary>The camera that trails him.</summary>
    public required RingCamera CamMovil { get; init; }

    /// <summary>His shadow.</summary>
    public required RingShadow sombraTom { get; init; }

    /// <summary>His footsteps.</summary>
    public required Speaker tomsound { get; init; }

    /// <summary>He still has weight.</summary>
    public bool gravito { get; private set; } = true;

    /// <summary>The sneakers are on.</summary>
    private bool corre => Zapatillas.Shown;

    /// <summary>The taps of the present run, which the pace gauge shows.</summary>
    public int RunTaps => aumento;

    /// <summary>The present run goes against the spin, the way that lifts him off.</summary>
    public bool RunsAgainstSpin => !delante;

    /// <summary>How the last run was lost, which the pace gauge tells the player.</summary>
    public RunLoss LastLoss { get; private set; }

    /// <summary>Seconds since the last run was lost.</summary>
    public float SinceLoss { get; private set; }

    /// <summary>How long before he reaches a tap the gauge warns: time enough for a player to tap again.</summary>
    private const float WarnSeconds = 0.5f;

    /// <summary>
    /// He runs and, at his present pace, will reach the point tapped last along the ring within
    /// <see cref="WarnSeconds"/>: without another tap further on he stops and the run is lost.
    /// </summary>
    public bool NearlyCaughtUp =>
        gira
        && corre
        && aumento > 0
        && MathF.Abs(Maths.Signed(Bearing(Target.Position) - Bearing(TOM.Node.Position)))
            < Math.Max(vel, velAnda) * (WarnSeconds / Dt);

    /// <summary>Whether the pace gauge is worth showing: he runs in the ring's gravity, or has just left it.</summary>
    public bool ShowsPace => corre && (gravito || para);

    /// <summary>Tom's animator.</summary>
    private Animator anim => TOM.Animator;
    private string Gait => corre ? "Carrera" : "IsWalking";
    private FootstepFade Footsteps => field ??= new FootstepFade(tomsound);

    /// <summary>The pause hook: false halts him and shuts out taps.</summary>
    public void desactiva(bool act)
    {
        if (gravito)
            accion = act;
        if (!act)
            Halt();
    }

    /// <summary>Puts the sneakers on.</summary>
    public void poneZapas()
    {
        Zapatillas.Shown = true;
        ResetRun();
    }

    protected override void Start() => Run(ChangeSpin(-0.2f, -0.5f, 1));

    protected override void Step()
    {
        var posTOMy = TOMCont.LocalPosition.Y;
        if (volaOn == Jet.Off && accion && Input.Primary.WasPressed)
            Tap(Input.Primary.Position);
        if (gira)
            WalkArc();
        SinceLoss += Dt;
        if (aumento > TapsToLiftOff && gravito)
        {
            if (delante)
                (aumento, LastLoss, SinceLoss) = (0, RunLoss.WithSpin, 0);
            else
                despega();
        }
        Drift(posTOMy);
        CamMovil.Follow(Node.Rotation);
        Fly(posTOMy);
        Footsteps.Step();
    }

    /// <summary>The angle of a point about the axis. It grows the way that the torus turns.</summary>
    private static float Bearing(Vector3 point) => MathF.Atan2(point.X, point.Y) * Maths.ToDegrees;

    private IEnumerable<Wait> ChangeSpin(float from, float to, float seconds)
    {
        for (var t = Dt; t < seconds + Dt; t += Dt)
        {
            Donut.ejeZ = Maths.Lerp(from, to, t / seconds);
            yield return Wait.Frame;
        }
    }

    private void Tap(Vector2 point)
    {
        var ray = CamMovil.CAM.RayThrough(point);
        if (World.Interface.Covers(point) || !World.Physics.Cast(ray, out var hit, 1000, Layers.Mask(Layers.Floor)))
            return;
        var HitPosition = hit.Point with { Z = 0 };
        TapMarker.Show(Markers.Floor(size: 3.5f), Donut.Node, HitPosition + hit.Normal * 0.2f, hit.Normal, MarkerLayer);
        Target.Position = HitPosition;
        if (Maths.Signed(Bearing(HitPosition) - Bearing(TOM.Node.Position)) is var turn and not 0)
            delante = turn > 0;

        gira = true;
        anim.Set(Gait, true);
        anim.Set("Cae", false);
        Codigo.Stage.efectos.Play(Sfx.PulsaSuelo);
        if (!tomsound.IsPlaying)
            tomsound.Play();
        Footsteps.SonidoFade = FadeState.Rising;
        if (!corre)
            return;
        if (aumento++ == 0)
            ResetRun();
        else
            (velocidad, anim.Speed, tomsound.Pitch) = (velocidad + Spurt, anim.Speed + Spurt, tomsound.Pitch + Spurt);
    }

    private void ResetRun() => (velocidad, anim.Speed, tomsound.Pitch) = (velCorre, 1, Sfx.RunningPitch);

    private void WalkArc()
    {
        TOMCont.LocalRotation = Maths.Slerp(TOMCont.LocalRotation, Turn.Yaw(delante ? -90 : 90), 10 * Dt);
        var distance = Target.DistanceTo(TOM.Node);
        vel = Maths.Lerp(vel, velocidad > distance ? 0 : velocidad, 5 * Dt);
        Node.Rotate(0, 0, delante ? -vel : vel);

        var hasSlowed = distance < velocidad && vel < velocidad / 5;
        if (!hasSlowed && !(distance < 0.3f && Target.Position.Y < TOM.Node.Position.Y))
            return;
        if (corre)
        {
            if (aumento > 1)
                (LastLoss, SinceLoss) = (RunLoss.CaughtUp, 0);
            (anim.Speed, tomsound.Pitch, aumento) = (1, 1, 0);
        }
        Halt();
    }

    private void Halt()
    {
        gira = false;
        tomsound.Stop();
        anim.Set(Gait, false);
    }
}

/// <summary>How a run of the sneakers came to nothing.</summary>
public enum RunLoss
{
    None,

    /// <summary>He reached the point tapped last and stopped.</summary>
    CaughtUp,

    /// <summary>More than the lift-off's taps, but with the spin.</summary>
    WithSpin,
}
