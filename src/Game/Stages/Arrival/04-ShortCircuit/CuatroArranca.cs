namespace Fractura.Game.Stages.Arrival.ShortCircuit;

/// <summary>Stage 4's controller: Tom's walk from the lift to the machine room, the turn of the view, and the hints.</summary>
public sealed class CuatroArranca : StageScript
{
    private const float smoothTarget = 1.92f;
    private const float StandZ = 8.49f;

    /// <summary>The z at which the view begins to turn, and the yaw that it turns towards.</summary>
    private const float TurnZ = 5,
        RoomYaw = 321;

    /// <summary>The yaw at which the turn is over.</summary>
    public const float SettledYaw = 319.5f;

    /// <summary>The door is opening; Tom is walking in; the view is turning.</summary>
    private bool AbrePuerta,
        TomCamina,
        camrot;

    /// <summary>The door's position, and the moving limit that it chases.</summary>
    private float smooth,
        smoothLimite;

    /// <summary>When the walk began, and when the view began to turn.</summary>
    private float tiempo,
        tmRot;

    /// <summary>The hint marker may still appear.</summary>
    private bool dianaSwitch = true;

    /// <summary>The target marker, while there is one.</summary>
    private Node? DianaObjetosClone;

    public required Tom TOM { get; init; }

    /// <summary>The lift's door.</summary>
    public required Node AscensorPuerta { get; init; }

    /// <summary>The gyroscope.</summary>
    public required Node Giroscopo { get; init; }

    /// <summary>The rig that follows Tom down the passage, and its camera.</summary>
    public required Node CAM { get; init; }
    public required Camera CAMTOM { get; init; }

    /// <summary>The pivot whose turn lifts the view into the room, and the camera that it drives.</summary>
    public required Node CAMSig { get; init; }
    public required Camera CAMSigue { get; init; }
    public required Camera CAMSalita { get; init; }
    public required HintTimer Hints { get; init; }
    public required Speaker tomsound { get; init; }
    public required Speaker diana { get; init; }

    /// <summary>The ball is out: no more hints.</summary>
    public void paraDiana()
    {
        dianaSwitch = false;
        DianaObjetosClone?.Destroy();
        diana.Stop();
        Hints.Dismiss();
    }

    /// <summary>Fades the music out.</summary>
    public void paraMusica() => Stage.StopMusic(2);

    protected override void Start()
    {
        Inventory[Item.Basketball] = 1;
        Run(WaitPuertaAscensor());
        Stage.Menu.IsLocked = true;
        Stage.FadeInMusic(Tunes.SalaGravedad, 2);
    }

    protected override void Step()
    {
        Giroscopo.Rotate(0, 1, 0);
        if (AbrePuerta)
            SlideDoor();
        if (TomCamina)
            WalkIn();
        if (CAMTOM.Enabled && TOM.Node.Position.Z > TurnZ)
        {
            (tmRot, camrot) = (Now, true);
            CAMSigue.CutIn();
        }
        if (camrot)
            TurnView();
    }

    /// <summary>Opens the lift's door after a pause.</summary>
    private IEnumerable<Wait> WaitPuertaAscensor()
    {
        yield return Wait.Seconds(2);
        AbrePuerta = true;
        efectos.Play(Sfx.CierraPuerta01);
    }

    private void SlideDoor()
    {
        const float Fifth = smoothTarget / 5;
        if (smooth < Fifth)
            smoothLimite = Maths.Lerp(smoothLimite + 0.01f, 2 * Fifth, Dt);
        var aim = smooth switch
        {
            < 2 * Fifth => 3 * smoothTarget,
            > 3 * Fifth and < 4 * Fifth => 1.5f * smoothTarget,
            > 4 * Fifth => smoothTarget,
            _ => smoothLimite,
        };
        smoothLimite = Maths.Lerp(smoothLimite, aim, Dt);
        smooth = Maths.Lerp(smooth, smoothLimite, 0.35f * Dt);
        AscensorPuerta.LocalPosition = AscensorPuerta.LocalPosition with { X = smooth };
        if (smooth <= 0.9f * smoothTarget)
            return;

        (AbrePuerta, TomCamina, tiempo) = (false, true, Now);
        efectos.Play(Sfx.GolpePuerta);
        tomsound.Play();
    }

    private void WalkIn()
    {
        var z = TOM.Node.Position.Z;
        CAM.Position = CAM.Position with { Z = Maths.Lerp(CAM.Position.Z, z - 2, Dt * (Now - tiempo)) };
        if (z > -5.5f)
            CAMTOM.FieldOfView = Maths.Lerp(CAMTOM.FieldOfView, 40, 0.5f * Dt);
        TomCamina = z <= StandZ;
        TOM.Animator.Set("IsWalking", TomCamina);
        if (TomCamina)
            return;

        tomsound.Stop();
        Node.Get<CuatroEncesta>().Enabled = true;
        Run(WaitDiana());
    }

    private void TurnView()
    {
        var rate = Maths.Lerp(0, 15, Dt * (Now - tmRot));
        CAMSig.Rotation = Maths.Lerp(CAMSig.Rotation, Turn.Yaw(RoomYaw), rate * Dt);
        if (CAMSig.Angles.Y > SettledYaw)
        {
            (camrot, Stage.Menu.IsLocked) = (false, false);
            CAMSalita.CutIn();
        }
    }

    /// <summary>Marks the hole for a player who has not begun.</summary>
    private IEnumerable<Wait> WaitDiana()
    {
        yield return Wait.Seconds(5);
        if (!dianaSwitch || World.Progress.IsReplaying)
            yield break;
        Hints.Begin();
        DianaObjetosClone = Node.Add(Markers.Lock(new(0.36f, 2.5f, 16), size: 2, Palette.Amber));

        // The target hangs in the field; the ball has to land on the pad below it, so a target there says so.
        DianaObjetosClone.Add(Markers.Spot(size: 2.4f, color: Palette.Amber)).Position =
            MachineRoomSet.Hole + Vector3.Up * 0.05f;
        diana.Play(Sfx.Diana);
    }
}
