/*
 * Runs the sphere stage as a state machine: Step does the work of the current phase, while timers,
 * door follow-ups and distance tests move it on. A first entry passes through the entrance, a
 * push, free flight and boarding; a later one goes straight from Start to the seat. Both routes
 * meet in Seat, which opens steering and with it the container's sequence. getCuatro then starts
 * the exit: door, glide, push and the end of the stage. Tom's body is kinematic from TakeHold
 * until GlideToLane frees it, so code in between moves Carrier directly.
 */
namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>Stage 21's controller: Tom drifts in, boards the sphere, steers its beams to the receiver and flies out.</summary>
public sealed partial class VeintiunoArranca : StageScript, ILaserSwitch
{
    /// <summary>
    /// Values stored under StageKeys.SphereEntry. Start writes the first if the key is absent, and
    /// Board writes the second once Tom is seated, so the next load begins in the seat.
    /// </summary>
    private const int FirstEntry = 1,
        SeatedEntry = 2;
    private const int ShortRangeJetpack = 2;
    /// <summary>
    /// Degrees per step for a stick value of 1.
    /// </summary>
    private const float FastTurn = 0.3f,
        SlowTurn = 0.03f;

    /// <summary>The receiver's view stays after the fourth marker lights, so that it is seen to.</summary>
    private const float SecondsToSeeTheLastMarker = 0.9f;

    private static readonly Vector3 OpenDoor = new(0, 0, -2.6f);

    /// <summary>Face down and head first, from the entrance toward the exit.</summary>
    private static readonly Quaternion Prone = Turn.Euler(90, 90, 0);

    private Phase phase;

    /// <summary>The seconds of the entry impulse.</summary>
    private float temp;

    /// <summary>The entrance has still to close behind Tom.</summary>
    private bool entra;

    /// <summary>The sphere's turn in a step, in degrees.</summary>
    private float velGiro = FastTurn;

    /// <summary>The x of the point that Tom leaves from.</summary>
    private float posFinal;

    private enum Phase
    {
        /// <summary>
        /// Lasts until the entrance has opened and BeginImpulse runs.
        /// </summary>
        Waiting,
        Impulse,
        /// <summary>
        /// Tom's own flight script has control here, until cierraVola is called.
        /// </summary>
        Flying,
        Boarding,
        Steering,
        /// <summary>
        /// Lasts from the fourth marker until LetGo, so the sphere no longer answers the stick.
        /// </summary>
        Solved,
        Gliding,
        Leaving,
        Gone,
    }

    public required Tom TOM { get; init; }

    /// <summary>The body that carries <see cref="TOM"/> by his middle.</summary>
    public required VeintiunoVuelaTom TOMCuerpo { get; init; }
    public required Node ROCKET { get; init; }
    public required ChamberSet Chamber { get; init; }
    public required SphereRig Sphere { get; init; }
    public required ReceptorMarkers Markers { get; init; }
    public required SphereControls Controls { get; init; }
    public required SphereCameras Cameras { get; init; }

    /// <summary>Points a seated player who has not yet thought of it to the menu, where the container waits.</summary>
    public required HintTimer Hints { get; init; }

    /// <summary>The hum of the container's beam.</summary>
    public required Speaker biglaser { get; init; }

    /// <summary>The jetpack is worn.</summary>
    public bool jetPuesto => ROCKET.Shown;

    /// <summary>Tom is seated and the controls turn the sphere.</summary>
    public bool moveEsfera => phase == Phase.Steering;

    /// <summary>Tom's animator.</summary>
    private Animator anim => TOM.Animator;
    private Node Carrier => TOMCuerpo.Node;
    private Body Body => TOMCuerpo.Body;

    public static bool IsFirstEntry(World world) => world.Store.GetInt(StageKeys.SphereEntry) == FirstEntry;

    /// <summary>The jetpack has been chosen in the menu.</summary>
    public void poneRocket()
    {
        // BeginSeated also shows the rocket, so this choice does nothing for a Tom who began in
        // the seat.
        if (jetPuesto)
            return;
        ROCKET.Shown = Controls.JoyStick.Shown = true;
        Inventory[Item.Jetpack] = 0;
        ShowMiniature(true);
        Stage.Clicks.Acierto();
    }

    /// <summary>Tom has come to rest at the sphere, which now draws him to his seat.</summary>
    public void cierraVola()
    {
        // Physics must let go of Tom before Board starts to move his carrier by hand.
        TakeHold(reach: 0.3f);
        phase = Phase.Boarding;
        efectos.Play(Sfx.LaserFin, 2.4f);
        efectos.Volume = 0.7f;
    }

    /// <summary>The speed button.</summary>
    public void cambiaVelocidad()
    {
        efectos.Play(Sfx.DesUp);
        // The exact comparison holds because velGiro only ever takes the two constants.
        SetSpeed(fast: velGiro == SlowTurn);
    }

    /// <summary>All four markers are lit: the steering ends, and the exit opens.</summary>
    public void getCuatro()
    {
        // The phase changes just below, so a second call stops here and the exit cannot start
        // twice.
        if (!moveEsfera)
            return;
        phase = Phase.Solved;
        // Comes before the After calls below, which have to outlive it.
        StopAll();
        Markers.StopAll();
        Controls.OfferSteering(false);
        Controls.LatBot.Shown = false;
        // From here on, what the sphere does no longer carries Tom along.
        Carrier.MoveUnder(null);
        After(SecondsToSeeTheLastMarker, () => ShowReceiver(false));
        Stage.Menu.IsLocked = true;
        Stage.quitaMenu();
        // The receiver's view goes at 0.9 seconds, so it is already hidden when OpenExit cuts to
        // CAM4 at 1.
        After(1, OpenExit);
    }

    protected override void Created() => anim.Set("Cae", true);

    protected override void Start()
    {
        if (!World.Store.Has(StageKeys.SphereEntry))
            World.Store.Set(StageKeys.SphereEntry, FirstEntry);
        // Given at every start, since poneContenedor takes it away on use.
        Inventory[Item.EmptyContainer] = 1;
        Stage.Menu.MenIm.Color = Color.Bytes(255, 60, 60);
        Stage.FadeInMusic(Tunes.SalaFlotante, 2);
        // Reads the key that was filled in above, so a store without it counts as a first entry.
        if (IsFirstEntry(World))
            BeginOutside();
        else
            BeginSeated();
    }

    protected override void Step()
    {
        var posTOMx = Carrier.Position.X;
        Cameras.Follow(Carrier.Position);
        // Tom starts at x -23, so he is 5 units in when the entrance closes behind him. Clearing
        // entra makes this happen once; BeginSeated never sets it and enables Lateral1 itself.
        if (entra && posTOMx > -18)
        {
            entra = false;
            abrePuertas(Chamber.Puerta1, abre: false);
            Chamber.Lateral1.Enabled = true;
        }
        // Waiting, Flying, Solved and Gone have no case: there a door, Tom's flight or a timer
        // carries the stage on.
        switch (phase)
        {
            case Phase.Impulse:
                PushIn();
                break;
            case Phase.Boarding:
                Board();
                break;
            case Phase.Steering:
                var stick = Controls.joystick.diresion;
                // Not scaled by Dt: a stick value of 1 turns the sphere 0.3 degrees in each step
                // when fast, and 0.03 when slow.
                Sphere.Esfera.Rotate(stick.Z * velGiro, Controls.moveHor * velGiro, stick.X * velGiro);
                break;
            case Phase.Gliding:
                GlideToLane();
                break;
            case Phase.Leaving:
                PushOut(posTOMx);
                break;
        }
    }

    private void BeginOutside()
    {
        Inventory[Item.Jetpack] = ShortRangeJetpack;
        Sphere.colLaseres(seated: false);
        (Carrier.Position, Carrier.Rotation, entra) = (new(-23, -0.5f, 0), Prone, true);
        Cameras.CAM1.CutIn();
        // The menu stays locked until BeginImpulse, which the door runs as its follow-up.
        Stage.Menu.IsLocked = true;
        After(1, () => abrePuertas(Chamber.Puerta1, abre: true, BeginImpulse));
    }

    private void BeginImpulse() => (Stage.Menu.IsLocked, phase) = (false, Phase.Impulse);

    private void PushIn()
    {
        // The push is mainly along x, toward the exit. The step that takes temp past 1 still gives
        // its push, and is the last to do so.
        Body.AddForce(new Vector3(150, 20, -6) * Dt);
        Body.AddTorque(new Vector3(30, 30, 0) * Dt);
        if ((temp += Dt) > 1)
            phase = Phase.Flying;
    }

    private void BeginSeated()
    {
        Inventory[Item.Jetpack] = 0;
        ROCKET.Shown = Chamber.Lateral1.Enabled = true;
        // The same two calls as in boarding, in the same order, but with fixed turns and no
        // approach between them.
        TakeHold(reach: 0.1f);
        anim.Play("CogeEsfera");
        Seat(Turn.Yaw(180), Turn.None);
    }

    /// <summary>
    /// Disabling TOMCuerpo stops its Step, so neither jet, stick nor brake acts on Tom. GlideToLane
    /// later clears only the kinematic flag, which is why PushOut supplies the force for his way
    /// out.
    /// </summary>
    private void TakeHold(float reach)
    {
        TOMCuerpo.Enabled = Carrier.Get<Collider>().Enabled = false;
        Body.Kinematic = true;
        Sphere.Settle();
        anim.Speed = 1;
        anim.Set("CogeEsfera", true);
        TOM.Node.Move(0, 0, reach);
    }

    private void Board()
    {
        // The seat is read anew in each step, because the sphere turns to face Tom while he
        // approaches.
        var (esfera, seat) = (Sphere.Esfera, Sphere.EsfTarget.Position);
        var (lookEsfera, lookTom) = (Turn.Look(Carrier.Position - esfera.Position), Turn.Look(-Carrier.Position));
        var distance = Carrier.Position.DistanceTo(seat);
        esfera.Rotation = Maths.Slerp(esfera.Rotation, lookEsfera, 2 * Dt);
        Carrier.Rotation = Maths.Slerp(Carrier.Rotation, lookTom, 2 * Dt);
        // Each step covers a share of what is left, so he slows as he nears and never quite
        // arrives. From 2 units away it takes about 3 seconds to come within 0.02, where Seat
        // closes the gap.
        Carrier.Position = Maths.Lerp(Carrier.Position, seat, 1.5f * Dt);
        if (distance > 0.02f)
            return;
        // Saved only now: leaving the stage in mid-flight means starting outside again.
        World.Store.Set(StageKeys.SphereEntry, SeatedEntry);
        Seat(lookEsfera, lookTom);
        Controls.joystick.rotorSound(ThrusterSound.Jets);
        efectos.Pitch = efectos.Volume = 1;
    }

    private void Seat(Quaternion sphereTurn, Quaternion tomTurn)
    {
        // The order matters: the sphere takes its final turn, the seat is read where that turn
        // leaves it, and only then is Tom attached, to be carried by the steering.
        Sphere.Esfera.Rotation = sphereTurn;
        (Carrier.Position, Carrier.Rotation) = (Sphere.EsfTarget.Position, tomTurn);
        Carrier.MoveUnder(Sphere.Esfera);
        Controls.EndFlight();
        Controls.LatBot.Shown = true;
        Controls.OfferSteering(true);
        ShowMiniature(false);
        Sphere.colLaseres(seated: true);
        Cameras.CAM2.CutIn();
        ShowReceiver(true);
        // Makes moveEsfera true, so the container, the markers' getCuatro and bigLaser begin to be
        // heeded.
        phase = Phase.Steering;
        Hints.Begin();
    }

    private void ShowReceiver(bool shown) => Controls.Receptor.Shown = Cameras.Receiver.Enabled = shown;

    private void ShowMiniature(bool shown) => Controls.Miniatura.Shown = Cameras.Heading.Enabled = shown;

    /// <summary>
    /// Shared by the speed button and the container, which forces the fast turn; the button's
    /// display is kept in step with velGiro.
    /// </summary>
    private void SetSpeed(bool fast)
    {
        velGiro = fast ? FastTurn : SlowTurn;
        Controls.Speed.Show(fast);
    }

    private void OpenExit()
    {
        Cameras.CAM4.CutIn();
        abrePuertas(Chamber.Puerta2, abre: true, LetGo);
    }

    private void LetGo()
    {
        // The way out depends on the last mirror that the container's beam touched: "E7" gives x
        // 2.5, and no known mirror gives 0.
        anim.Set("CogeEsfera", false);
        (posFinal, phase) = (Sphere.LaserBig.cogeEspejo(), Phase.Gliding);
    }

    private void GlideToLane()
    {
        Sphere.Fold();
        var lane = new Vector3(posFinal, 0, 2);
        // Measured before this step's move. The approach is gradual, as in Board: 3 units shrink
        // to 0.1 in about 3.4 seconds.
        var distance = Carrier.Position.DistanceTo(lane);
        Carrier.Rotation = Maths.Slerp(Carrier.Rotation, Prone, Dt);
        Carrier.Position = Maths.Lerp(Carrier.Position, lane, Dt);
        if (distance > 0.1f)
            return;
        phase = Phase.Leaving;
        // Until the body stops being kinematic, PushOut's force could not move it.
        Body.Kinematic = Chamber.Lateral2.Enabled = false;
        anim.Speed = 0.3f;
        anim.Set("Flota", false);
        anim.Set("Vuela", true);
        TOMCuerpo.Burst.Ignite();
    }

    private void PushOut(float posTOMx)
    {
        Body.AddForce(new Vector3(100, 0, -10) * Dt);
        if (posTOMx <= 30)
            return;
        // Set at once, so that the door closes and the stage ends a single time; Tom drifts on by
        // his own speed meanwhile.
        phase = Phase.Gone;
        abrePuertas(Chamber.Puerta2, abre: false, sale);
        TOMCuerpo.Burst.Cut();
        Stage.StopMusic(6);
    }

    /// <summary>Ends the stage.</summary>
    private void sale()
    {
        TOM.Node.Shown = false;
        Stage.sale(22);
    }

    /// <summary>Opens or closes a door, with its motor and its final thud.</summary>
    private void abrePuertas(EasedMove Porton, bool abre, Action? then = null) =>
        Porton.Slide(abre, Porton.Node.Parent!.ToLocal(abre ? OpenDoor : Vector3.Zero), new Easing(1), efectos, then);
}
