namespace Fractura.Game.Stages.Base.Landing;

/// <summary>Stage 9's controller: Tom comes down on the lift, and it takes him into the base.</summary>
public sealed class NueveArranca : StageScript
{
    public static readonly Vector3 StartPoint = new(0, 180, 0);

    /// <summary>The height below which he brakes, and the view from the air gives way to the one from the pad.</summary>
    public const float FloatingHeight = 10;

    private const float TopSpeed = 10;
    private const float TrackingHeight = 30;
    private const float LiftSpeed = 30 * Dt;
    private const float LiftBottom = -1.8f;
    private const float FlameSeconds = 0.7f;

    private static readonly Vector3 LandingPoint = new(0, 1.95f, 0);
    private static readonly Quaternion FinalView = Turn.Euler(-5, 180, 0);

    /// <summary>Tom is descending.</summary>
    private bool llegaTom = true;

    /// <summary>The camera moves.</summary>
    private bool sigueCamara;

    /// <summary>It still tracks Tom.</summary>
    private bool luka = true;

    /// <summary>The lift is going down.</summary>
    private bool bajaAscensor;

    public required Node TOM { get; init; }

    /// <summary>Tom's animator.</summary>
    public required Animator anim { get; init; }
    public required Camera CAM { get; init; }

    /// <summary>The view from the air, which stands in for <see cref="CAM"/> while that has only empty sky to show.</summary>
    public required Node Aerial { get; init; }

    /// <summary>The jetpack's flame.</summary>
    public required Emitter Rocket { get; init; }

    /// <summary>The lift.</summary>
    public required Node Ascensor { get; init; }
    public required Speaker jetpack { get; init; }

    protected override void Start()
    {
        TOM.Position = StartPoint;
        anim.Set("Vuela", true);
        jetpack.Play(Sfx.JetPack);
        Stage.FadeInMusic(Tunes.LlegaBase, 2);
    }

    protected override void Step()
    {
        if (llegaTom)
            Descend();
        if (sigueCamara)
            TurnCamera();
        if (!bajaAscensor)
            return;
        Ascensor.Move(0, -LiftSpeed * Dt, 0);
        if (Ascensor.Position.Y < LiftBottom)
            Siguiente();
    }

    private void Descend()
    {
        var velTom = MathF.Min(TOM.Position.DistanceTo(LandingPoint), TopSpeed);
        TOM.Move(0, -velTom * Dt, 0);
        sigueCamara |= TOM.Position.Y < TrackingHeight;
        if (TOM.Position.Y < FloatingHeight)
        {
            (anim.Speed, Aerial.Shown, CAM.Enabled) = (0.1f, false, true);
            anim.Set("Flota", true);
            anim.Set("Vuela", false);
        }
        if (velTom < 0.1f)
            Land();
    }

    private void Land()
    {
        TOM.Position = Maths.Lerp(TOM.Position, LandingPoint, Dt);
        anim.Speed = 1;
        anim.Set("Flota", false);
        anim.Set("Estate", true);
        Run(rockOff());
        efectos.Play(Sfx.GolpePuerta);
        jetpack.Stop();
        TOM.MoveUnder(Ascensor);
        llegaTom = false;
        Run(waitAscensor());
    }

    private void TurnCamera()
    {
        if (luka)
            CAM.Node.LookTowards(TOM.Position, rate: 3);
        else
            CAM.Node.Rotation = Maths.Slerp(CAM.Node.Rotation, FinalView, Dt);
        luka &= CAM.Node.Angles.X <= 340;
    }

    /// <summary>Lets the jet die down.</summary>
    private IEnumerable<Wait> rockOff()
    {
        for (float elapsed = 0; elapsed < FlameSeconds; )
        {
            Rocket.StartLifetime = Maths.Lerp(0.5f, 0, (elapsed += Dt) / FlameSeconds);
            yield return Wait.Frame;
        }
        Rocket.Node.Shown = false;
    }

    /// <summary>Sends the lift down after a pause.</summary>
    private IEnumerable<Wait> waitAscensor()
    {
        yield return Wait.Seconds(2);
        bajaAscensor = true;
        efectos.Play(Sfx.CierraPuerta01);
    }

    /// <summary>Goes on to the next stage.</summary>
    private void Siguiente()
    {
        bajaAscensor = false;
        efectos.Stop();
        musica.Stop();
        Stage.sale(10);
    }
}
