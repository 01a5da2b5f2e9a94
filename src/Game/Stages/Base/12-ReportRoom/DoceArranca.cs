namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>Stage 12's controller: Tom comes down, reads the mission diary and follows the green line out.</summary>
public sealed class DoceArranca : StageScript
{
    private const float CameraYaw = 305;
    private const float LeavingPace = 1.6f;

    private static readonly Vector3 AtTerminal = new(0, 0, 8.2f);
    private static readonly Vector3 Outside = new(-29, 0, 8.5f);

    /// <summary>Tom is walking to the terminal.</summary>
    private bool tomAvanza;

    /// <summary>Tom is walking out.</summary>
    private bool tomSale;

    /// <summary>The room camera is turning after Tom, at so many degrees a second.</summary>
    private bool camGira;

    /// <summary>The camera's present speed.</summary>
    private float velCam;

    /// <summary>The floor line is lighting up.</summary>
    private bool linea;

    public required Tom TOM { get; init; }

    /// <summary>The view of the room.</summary>
    public required Node CAM1 { get; init; }

    /// <summary>The view of the terminal, awake.</summary>
    public required Node CAM2 { get; init; }

    /// <summary>The lift.</summary>
    public required EasedMove Ascensor { get; init; }

    /// <summary>The floor line's material.</summary>
    public required Material Linea { get; init; }

    /// <summary>One leaf of the far door, which takes the other with it.</summary>
    public required EasedMove puertaF1 { get; init; }
    public required Atmosphere Air { get; init; }

    /// <summary>The picture of the card going in.</summary>
    public required Node Primera { get; init; }

    /// <summary>The captain's diary.</summary>
    public required MissionDiary Diario { get; init; }

    /// <summary>Tom's footsteps.</summary>
    public required Speaker pasos { get; init; }

    private FootstepFade Footsteps => field ??= new FootstepFade(pasos, rise: 2, fall: 2);

    /// <summary>The card wakes the terminal, and stays in it.</summary>
    public void cogeTarjeta()
    {
        (CAM1.Shown, CAM2.Shown) = (false, true);
        (CAM1.Angles, camGira) = (new Vector3(-8, 303, 0), false);
        Primera.Shown = true;
        Inventory[Item.RfidCard] = 0;
        After(2, () => (Primera.Shown, Diario.Panel.Node.Shown) = (false, true));
    }

    /// <summary>Turns the diary's page, or closes it after the last.</summary>
    public void PulsaNext()
    {
        efectos.Play(Sfx.PulsaMenu2);
        if (Diario.TurnPage())
            return;
        (Diario.Panel.Node.Shown, CAM1.Shown, CAM2.Shown) = (false, true, false);
        Run(waitLinea());
    }

    protected override void Created() => Air.Fog = false;

    protected override void Start()
    {
        Inventory[Item.RfidCard] = 1;
        TOM.Node.MoveUnder(Ascensor.Node);
        Stage.Menu.IsLocked = true;
        Stage.Menu.MenIm.Color = Color.Bytes(190, 220, 255);
        Stage.FadeInMusic(Tunes.SalaReportes, 9);
        efectos.Play(Sfx.CierraPuerta01, 0.7f);
        Ascensor.To(Vector3.Zero, new Easing(0.5f) { Speed = 0.5f }, () => Run(waitTomAvanza()));
    }

    protected override void Step()
    {
        if (tomAvanza && TOM.Node.Position.Z > AtTerminal.Z)
        {
            StandAt(AtTerminal);
            Stage.Menu.IsLocked = tomAvanza = false;
        }
        if (camGira)
            TurnCamera();
        if (linea)
            Linea.Emission = Maths.Lerp(Linea.Emission, Color.Green, 0.5f * Dt);
        if (tomSale)
            WalkOut();
        Footsteps.Step();
    }

    private void TurnCamera()
    {
        var angles = CAM1.Angles;
        velCam = CameraYaw - angles.Y < 15 ? Maths.Lerp(velCam, 0, Dt) : Maths.Lerp(velCam, 20, 0.15f * Dt);
        CAM1.Angles = angles with { Y = angles.Y + velCam * Dt };
    }

    private void SetOff()
    {
        TOM.Animator.Set("IsWalking", true);
        Footsteps.Begin();
    }

    private void StandAt(Vector3 spot)
    {
        TOM.Node.Position = spot;
        TOM.Animator.Set("IsWalking", false);
        Footsteps.End();
    }

    private void WalkOut()
    {
        TOM.Node.TurnTowards(Outside, 2);
        if (TOM.Node.Position.X >= Outside.X)
            return;
        StandAt(Outside);
        tomSale = false;
        Stage.quitaMenu();
        Stage.StopMusic(3);
        SlideDoor(opens: false, () => Stage.sale(13));
    }

    private void SlideDoor(bool opens, Action then) =>
        puertaF1.Slide(
            opens,
            Vector3.Left * (opens ? ReportRoomSet.DoorWidth / 2 : 0),
            new Easing(1, window: 0.1f),
            efectos,
            then
        );

    /// <summary>Walks Tom off the lift.</summary>
    private IEnumerable<Wait> waitTomAvanza()
    {
        efectos.Play(Sfx.GolpePuerta, 1);
        TOM.Node.MoveUnder(null);
        yield return Wait.Seconds(0.5f);
        tomAvanza = camGira = true;
        SetOff();
    }

    /// <summary>Lights the line on the floor, and opens the door that it leads to.</summary>
    private IEnumerable<Wait> waitLinea()
    {
        yield return Wait.Seconds(1);
        linea = true;
        efectos.Play(Sfx.LaserZum, 0.8f);
        yield return Wait.Seconds(2);
        (Air.Fog, linea) = (true, false);
        efectos.Pitch = 1;
        SlideDoor(opens: true, () => Run(waitTomSale()));
    }

    /// <summary>Walks Tom out.</summary>
    private IEnumerable<Wait> waitTomSale()
    {
        yield return Wait.Seconds(1);
        (tomSale, TOM.Animator.RootSpeed) = (true, LeavingPace);
        SetOff();
    }
}
