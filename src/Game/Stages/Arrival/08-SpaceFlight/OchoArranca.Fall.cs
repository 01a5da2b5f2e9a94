namespace Fractura.Game.Stages.Arrival.SpaceFlight;

// The fall into the black hole, and the ways out of it.
public sealed partial class OchoArranca
{
    /// <summary>The camera's distance from the hole at which the fall ends.</summary>
    private const float distAvHole3 = 35;

    /// <summary>Where the hole is.</summary>
    private static readonly Vector3 posinHOLE = SpaceSet.HoleCentre;

    /// <summary>How far it is from the start.</summary>
    private static readonly float distHOLE = StartPoint.DistanceTo(posinHOLE);

    /// <summary>The speed that the fall gathers towards.</summary>
    private float velFinHole;

    /// <summary>The field of view, which bursts open at the end.</summary>
    private float campoCam;

    /// <summary>The camera still follows the fall.</summary>
    private bool paraAgujero;

    /// <summary>A button that spares a captured player the rest of the fall.</summary>
    public required Node Restart { get; init; }

    /// <summary>The panel that follows the fall.</summary>
    public required Node End { get; init; }

    /// <summary>The hole's hum.</summary>
    public required Speaker agujero { get; init; }

    public void ReStart()
    {
        efectos.Play(Sfx.PulsaMenu1);
        Stop(nameof(waitVolver));
        Start();
    }

    /// <summary>Leaves for the credits.</summary>
    public void Salir()
    {
        efectos.Stop();
        World.Scenes.Load(SceneNames.Credits);
    }

    /// <summary>The fuel has run out. The station makes way if it lies between Tom and the hole.</summary>
    private void calculaCubo()
    {
        if (World.Physics.CastLine(TOM.Position, posinHOLE, out var hit) && hit.Node.IsUnder(Set.Nave))
            Set.Nave.Position = Vector3.Down * 300;
        atrapaAgujero();
    }

    /// <summary>The black hole takes Tom.</summary>
    private void atrapaAgujero()
    {
        alarma.Stop();
        jetpack.Stop();
        joystick.aCero();
        anim.Set("Vuela", false);
        (Jet.Node.Shown, Jet.Time, Restart.Shown) = (false, 0, true);
        BeginFall(finalSpeed: 100, cameraDistance: 60);
    }

    private void BeginFall(float finalSpeed, float cameraDistance)
    {
        (Phase, paraAgujero, anim.Speed) = (FlightPhase.Falling, true, 1);
        (posinTOM, tiempo, velFinHole, distancia) = (TOM.Position, Now, finalSpeed, cameraDistance);
    }

    private void Fall(float elapsed)
    {
        var disCam = Rig.Position.DistanceTo(posinHOLE);
        agujero.Pitch = MathF.Abs(TOM.Position.DistanceTo(posinHOLE) * 0.001f - 1.5f);
        TurnCamera(Vector3.Up, velSegCae);
        if (paraAgujero)
            TrailCamera(3);

        var share = elapsed * Maths.Lerp(4, velFinHole, elapsed / 100) / distHOLE;
        if (100 * share < 20)
            distancia = 20 - 100 * share;
        TOM.Position = Maths.Lerp(posinTOM, posinHOLE, share);
        TOM.Rotate(1, 1, 1);
        anim.Set("Flota", true);
        Flyer.ROCKET.Shown = false;
        if (disCam < distAvHole3)
            BeSwallowed();
    }

    private void BeSwallowed()
    {
        Flyer.TOMCuerpo.Shown = Set.Saturno.Shown = paraAgujero = false;
        agujero.Stop();
        CAM.FieldOfView = campoCam;
        campoCam = Maths.Lerp(campoCam, 200, 10 * Dt);
        if (campoCam < 178)
            return;
        (CAM.FieldOfView, Phase) = (179, FlightPhase.Swallowed);
        MenuPrincipal.Of(World)?.Cierra();
        Run(waitVolver(), nameof(waitVolver));
    }

    /// <summary>Offers another try after a pause.</summary>
    private IEnumerable<Wait> waitVolver()
    {
        yield return Wait.Seconds(2);
        (End.Shown, Stage.Menu.Node.Shown, Restart.Shown) = (true, false, false);
    }
}
