namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>Stage 13's controller: Tom's walk into the hall, the cabin that turns to him, and the ride up.</summary>
public sealed partial class TreceArranca : StageScript
{
    private static readonly Vector3 Halt = new(0, 0, -5);
    private static readonly Vector3 Threshold = ElevatorHallSet.Cabin + new Vector3(0, 0, -2);
    private static readonly Vector3 Top = ElevatorHallSet.Cabin + Vector3.Up * ElevatorHallSet.Rise;

    /// <summary>Tom's pace.</summary>
    private readonly Easing velTom = new(1.1f, rate: 3);

    /// <summary>The pace of the cabin's turn.</summary>
    private readonly Easing velAsc = new(40, braking: 20, window: 0.1f);
    private Phase phase;
    private float cabinYaw;

    /// <summary>Tom's distance from his target in the last step.</summary>
    private float distTom;

    /// <summary>The view's final turn is still to come.</summary>
    private bool llamaGiro = true;

    private enum Phase
    {
        Still,
        WalkingIn,
        CabinOpening,
        Boarding,
        FacingTheHall,
        CabinClosing,
        Rising,
    }

    public required Tom TOM { get; init; }

    /// <summary>The cabin: a half shell that turns about the platform.</summary>
    public required Node Ascensor { get; init; }

    /// <summary>The open shaft's question mark, and its number, shown in the mark's place once the player has found it.</summary>
    public required (Node Unknown, Node Known) Signos { get; init; }

    /// <summary>The platform.</summary>
    public required EasedMove Plataforma { get; init; }

    /// <summary>The cabin's signal light.</summary>
    public required Material Verde { get; init; }

    /// <summary>Tom's footsteps.</summary>
    public required Speaker pasos { get; init; }

    protected override void Start()
    {
        Stage.Menu.IsLocked = true;
        Verde.Emission = Color.Bytes(0, 255, 30);
        Stage.Menu.MenIm.Color = Color.Bytes(180, 255, 0);
        After(0.5f, () => SetOff(Phase.WalkingIn));
        Stage.FadeInMusic(Tunes.SalaAscensores, 10);
    }

    protected override void Step()
    {
        if (phase == Phase.WalkingIn && WalkTo(Halt))
            (phase, Stage.Menu.IsLocked, Panel.Interfaz.Shown) = (Phase.Still, false, true);
        if (phase == Phase.Boarding)
            Board();
        BlinkNotice();
        if (phase == Phase.CabinOpening && TurnCabin(180))
        {
            efectSon(Cue.Anuncio);
            SetOff(Phase.Boarding);
        }
        if (phase == Phase.CabinClosing && TurnCabin(0))
        {
            phase = Phase.Rising;
            efectSon(Cue.Cierra);
            Plataforma.To(Top, new Easing(1.4f, rate: 3), Arrive);
        }
        if (phase == Phase.FacingTheHall)
            TOM.Node.TurnTowards(new(4, 0, -5), 5);
        if (phase == Phase.Rising && llamaGiro && Plataforma.Remaining <= 12)
        {
            llamaGiro = false;
            Run(giraCam(180, seconds: 4));
        }
    }

    /// <summary>Plays a clip at its pitch.</summary>
    private void efectSon((string Clip, float Pitch) soniquete) => efectos.Play(soniquete.Clip, soniquete.Pitch);

    private void SetOff(Phase walk)
    {
        phase = walk;
        TOM.Animator.Set("IsWalking", true);
        pasos.Play();
    }

    /// <summary>One step straight ahead. True once he stands on the target.</summary>
    private bool WalkTo(Vector3 tarTom)
    {
        distTom = TOM.Node.Position.DistanceTo(tarTom);
        var arrived = velTom.Step(distTom, out var stride);
        TOM.Node.Move(0, 0, stride);
        if (!arrived)
            return false;
        (TOM.Node.Position, distTom) = (tarTom, 0);
        TOM.Animator.Set("IsWalking", false);
        pasos.Stop();
        return true;
    }

    // Aiming short of the cabin while he is still far off bends his way round to its opening.
    private void Board()
    {
        var tarTom = distTom < 3 ? ElevatorHallSet.Cabin : Threshold;
        if (WalkTo(tarTom))
            Run(waitPlatsube());
        else if (distTom > 0.2f)
            TOM.Node.TurnTowards(tarTom, 2);
    }

    /// <summary>Stands Tom on the platform and closes the cabin.</summary>
    private IEnumerable<Wait> waitPlatsube()
    {
        phase = Phase.FacingTheHall;
        yield return Wait.Seconds(1);
        TOM.Node.MoveUnder(Plataforma.Node);
        phase = Phase.CabinClosing;
        efectSon(Cue.Abre);
    }

    private bool TurnCabin(float yaw)
    {
        var arrived = velAsc.Step(ref cabinYaw, yaw);
        Ascensor.Rotation = Turn.Yaw(cabinYaw);
        return arrived;
    }

    private void Arrive()
    {
        phase = Phase.Still;
        Stage.StopMusic(10);
        Run(ascensorOff());
        After(3, () => Stage.sale(14));
    }

    /// <summary>Fades the motor out and turns the signal red.</summary>
    private IEnumerable<Wait> ascensorOff()
    {
        foreach (var wait in FadeSound.Ramp(efectos, 0.4f, efectos.Volume, 0))
            yield return wait;
        Verde.Emission = Color.Bytes(255, 30, 0);
        efectos.Stop();
    }

    /// <summary>The stage's effects, each a clip at a pitch.</summary>
    private static class Cue
    {
        public static readonly (string, float) Abre = (Sfx.AbrePuerta01, 0.7f),
            Cierra = (Sfx.CierraPuerta02, 0.45f),
            Anuncio = (Sfx.Anuncio, 1),
            Gira = (Sfx.DesDown, 0.3f),
            Ojo = (Sfx.DesUp, 0.6f);
    }
}
