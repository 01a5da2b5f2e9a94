/*
 * Drives the stage through `phase`: the coroutines set it, and Step does the work that belongs to
 * it each frame. Start opens the entrance and passes the door a continuation that walks Tom in.
 * Taking the laser pointer brings up the tiles, where the puzzle half of the class handles taps
 * and turning. Once the beam hits, `laserAcertado` locks that half out, and waitAcerto starts the
 * last chain: TurnBack, the exit door, waitTomSale and `sale`.
 */
namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>Stage 10's controller: Tom's way in, the identification by laser, and his way out.</summary>
public sealed partial class DiezArranca : StageScript
{
    /// <summary>
    /// Tom walks towards +z, so CutZ, StandZ and OutsideZ must keep that order: the view cuts past
    /// 3.6, he stops at 6, and the way out ends at 9.
    /// </summary>
    private const float StandZ = 6;
    private const float CutZ = 3.6f;
    private const float OutsideZ = 9;
    private const float DoorSpeed = 1.5f;

    private static readonly Vector3 GlideEnd = new(-2, 1.9f, 4.3f);

    private Phase phase;

    /// <summary>The camera's present speed.</summary>
    private float velCam;

    private enum Phase
    {
        /// <summary>
        /// Covers the standing pauses and the whole puzzle, when only TurnTom and BlinkHint have
        /// movement to make.
        /// </summary>
        Idle,
        WalkingIn,
        TurningToTiles,
        TurningBack,
        WalkingOut,
    }

    public required Tom TOM { get; init; }

    /// <summary>The gliding view of the arrival.</summary>
    public required Camera CAM1 { get; init; }

    /// <summary>The view down on the tiles.</summary>
    public required Camera CAM2 { get; init; }

    /// <summary>The view of the terminal and the exit.</summary>
    public required Camera CAM3 { get; init; }
    public required EasedMove PortonEntrada { get; init; }
    public required EasedMove PortonSalida { get; init; }
    public required IdentityTerminal Terminal { get; init; }

    /// <summary>The pointer in Tom's hand, and its beam.</summary>
    public required Node Laser { get; init; }
    public required Node LaserRay { get; init; }
    public required CorridorControls Controls { get; init; }
    public required Notice Avisos { get; init; }
    public required Speaker pasos { get; init; }
    public required Speaker laserSound { get; init; }

    /// <summary>The beam has reached the sensor.</summary>
    public bool laserAcertado { get; private set; }

    /// <summary>Tom raises the laser pointer; the card and the key only get a notice.</summary>
    public void cogeLaser(Item item)
    {
        if (item != Item.LaserPointer)
        {
            Avisos.Show(texts => texts.PasilloP3);
            return;
        }
        Avisos.foraAviso();
        TOM.Animator.Set("Laser", true);
        laserSound.Play();
        Run(waitcogeLaser());
    }

    /// <summary>The beam has found the sensor.</summary>
    public void tocaLaser()
    {
        if (laserAcertado)
            return;
        (laserAcertado, rTom) = (true, Turning.None);
        efectos.Play(Sfx.Chasquido, 2);
        CAM2.FieldOfView = 41;
        Controls.botonesColumnas.Shown = Controls.Mensaje.Shown = Controls.botonesMueve.Shown = false;
        // Darkens the rims only; `valPulsada` keeps its tile, since pulsaValdosa no longer gets
        // past its `laserAcertado` test.
        Highlight(null);
        Stage.Menu.IsLocked = true;
        Run(waitAcerto());
    }

    /// <summary>The guide's PASS STAGE.</summary>
    public void Truco() => sale();

    protected override void Start()
    {
        Inventory[Item.DigitalKey] = Inventory[Item.LaserPointer] = 1;
        Stage.Menu.IsLocked = true;
        After(1, () => Slide(PortonEntrada, opens: true, () => Run(waitTomAvanza())));
    }

    protected override void Step()
    {
        if (phase == Phase.WalkingIn)
            WalkIn();
        // The window reaches 70 degrees either side of 180. TurnTom runs further down, so this
        // reads the angle left by the previous step, and going Idle makes the cut happen once.
        if (phase == Phase.TurningToTiles && TOM.Node.Angles.Y is > 110 and < 250)
        {
            CAM2.CutIn();
            Controls.botonesColumnas.Shown = Controls.Mensaje.Shown = true;
            phase = Phase.Idle;
        }
        TurnTom();
        // `velRota` is in degrees a step, so dividing by Dt gives degrees a second: with a step of
        // 0.02 s, 0.5 becomes 25.
        if (Controls.botonesMueve.Shown)
            Controls.ShowHeading(TOM.Node.Angles.Y, velRota / Dt, rTom);
        if (Controls.botonesColumnas.Shown)
            Controls.ShowColumnsReady(valPulsada is not null);
        BlinkHint();
        if (phase == Phase.TurningBack)
            TurnBack();
        // StopsAt also halts Tom and resets `phase`, so it must come after the phase test, and the
        // door is told to close only once.
        if (phase == Phase.WalkingOut && StopsAt(OutsideZ))
            Slide(PortonSalida, opens: false, sale);
    }

    /// <summary>Ends the stage.</summary>
    private void sale() => Stage.sale(11);

    private void Slide(EasedMove door, bool opens, Action? then = null)
    {
        var height = opens ? CorridorSet.DoorHeight : CorridorSet.DoorSill;
        door.Slide(opens, door.Node.LocalPosition with { Y = height }, new Easing(DoorSpeed), efectos, then);
    }

    private void WalkIn()
    {
        if (StopsAt(StandZ))
            Stage.Menu.IsLocked = false;
        // Only the distance to GlideEnd starts the braking, and the camera moves along one axis,
        // so its starting point must lead it within 0.5 of that spot.
        var brakes = CAM1.Node.Position.DistanceTo(GlideEnd) < 0.5f;
        velCam = brakes ? Maths.Lerp(velCam, 0, Dt) : Maths.Lerp(velCam, 0.8f, 0.3f * Dt);
        CAM1.Node.Position += Vector3.Forward * velCam * Dt;
        if (TOM.Node.Position.Z > CutZ)
            CAM3.CutIn();
    }

    /// <summary>Ends a walk down the corridor once Tom has come that far.</summary>
    private bool StopsAt(float z)
    {
        // Until he is past z nothing changes. After that he is put exactly at z, on the lane and
        // at floor height, which drops any overshoot or sideways drift from the walk.
        if (TOM.Node.Position.Z <= z)
            return false;
        TOM.Node.Position = new Vector3(CorridorSet.LaneX, 0, z);
        TOM.Animator.Set("IsWalking", false);
        pasos.Stop();
        phase = Phase.Idle;
        return true;
    }

    private void TurnBack()
    {
        // Each step covers a fraction of the angle that remains, so the turn slows and would not
        // quite arrive; below 0.4 degrees it is snapped to the end. Signed makes an angle just
        // under 360 count as a small negative one.
        TOM.Node.Rotation = Maths.Slerp(TOM.Node.Rotation, Turn.None, Dt);
        if (MathF.Abs(Maths.Signed(TOM.Node.Angles.Y)) >= 0.4f)
            return;
        (TOM.Node.Rotation, phase) = (Turn.None, Phase.Idle);
        Slide(PortonSalida, opens: true, () => Run(waitTomSale()));
    }

    /// <summary>Walks Tom in.</summary>
    private IEnumerable<Wait> waitTomAvanza()
    {
        musica.Loop = true;
        musica.Play(Tunes.PasilloBase);
        Run(FadeSound.Ramp(musica, 10, 1, Stage.volMusica));
        yield return Wait.Seconds(0.5f);
        // The phase comes before the animation and the steps, so WalkIn is already watching for
        // StandZ when Tom sets off.
        phase = Phase.WalkingIn;
        TOM.Animator.Set("IsWalking", true);
        pasos.Play();
        yield return Wait.Seconds(3);
        Slide(PortonEntrada, opens: false);
    }

    /// <summary>Puts the pointer in his hand.</summary>
    private IEnumerable<Wait> waitcogeLaser()
    {
        yield return Wait.Seconds(0.5f);
        Laser.Shown = LaserRay.Shown = Controls.botonesMueve.Shown = true;
        // The tile view waits for this phase, so it can't cut in before the pointer is in his
        // hand.
        phase = Phase.TurningToTiles;
        Inventory[Item.LaserPointer] = 0;
    }

    /// <summary>Celebrates the beam's reaching the sensor.</summary>
    private IEnumerable<Wait> waitAcerto()
    {
        yield return Wait.Seconds(4);
        CAM3.CutIn();
        efectos.Pitch = 1;
        yield return Wait.Seconds(1);
        Terminal.Accept();
        musica.Play(Sfx.Premio);
        // Read after Play, so the length is that of the prize tune, and the columns and pointer
        // stay in view until it has had its time.
        yield return Wait.Seconds(musica.Clip!.Length);
        ColumnaUno.Node.Shown = ColumnaDos.Node.Shown = Laser.Shown = LaserRay.Shown = false;
        TOM.Animator.Set("Laser", false);
        laserSound.Stop();
        phase = Phase.TurningBack;
    }

    /// <summary>Walks Tom out.</summary>
    private IEnumerable<Wait> waitTomSale()
    {
        TOM.Animator.Set("IsWalking", true);
        yield return Wait.Seconds(0.2f);
        phase = Phase.WalkingOut;
        pasos.Play();
        Stage.StopMusic(5);
    }
}
