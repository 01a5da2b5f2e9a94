namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>Stage 17's controller: the door to the gear store, both ways, and the change between walking and flying.</summary>
public sealed class DiecisieteArranca : StageScript
{
    public const float FlightZoneX = 18;

    /// <summary>The short-range jetpack's entry in the inventory.</summary>
    private const int Carried = 2,
        Worn = 3;
    private const float WalkPace = 1.3f;

    public static readonly Vector3 Outside = new(-12, TreeHall.Level, 0);

    private static readonly Vector3 Within = Outside with { X = -4 };
    private static readonly Vector3 Threshold = Outside with { X = -8 };

    /// <summary>The present phase.</summary>
    private Phase fase;

    private enum Phase
    {
        Entering,
        Walking,
        NearingDoor,
        Leaving,
        Left,
        Flying,
    }

    public required Tom TOM { get; init; }
    public required DiecisieteMoveTom Walker { get; init; }
    public required DiecisieteVuelaTom Flight { get; init; }
    public required TreeCamera CAM { get; init; }

    /// <summary>The notices.</summary>
    public required Notice Avisos { get; init; }

    /// <summary>The door, and what takes Tom through it.</summary>
    public required EasedMove Porton { get; init; }
    public required EasedMove Stride { get; init; }

    /// <summary>What shows only in flight: the jetpack, its controls, the way back to walking and the bounds.</summary>
    public required IReadOnlyList<Node> FlightGear { get; init; }

    /// <summary>The goal, shown from his arrival until he first reaches the launch ring.</summary>
    public required Node Goal { get; init; }

    /// <summary>The word to put on the jetpack, shown while he stands on the launch ring.</summary>
    public required Node Advice { get; init; }

    /// <summary>He has reached the launch ring once.</summary>
    private bool reachedRing;

    /// <summary>The footsteps of the scripted walks.</summary>
    public required Speaker pasos { get; init; }

    /// <summary>Tom is far enough into the hall for the jetpack.</summary>
    public bool inside => TOM.Node.Position.X > FlightZoneX;

    /// <summary>The jetpack's item hook.</summary>
    public void poneRocket()
    {
        desactiva(!inside);
        if (!inside)
        {
            Avisos.Show(texts =>
                texts.Pick(
                    "El jetpack se pone sobre el anillo de despegue, al fondo de la sala",
                    "The jetpack goes on at the launch ring, at the far end of the hall"
                )
            );
            return;
        }
        efectos.Play(Sfx.DesUp);
        SetFlying(true);
        Flight.Enabled = true;
    }

    /// <summary>Takes the jetpack off. From anywhere above the floor, Tom is put back on the launch ring.</summary>
    public void vuelveNormal()
    {
        efectos.Play(Sfx.DesDown);
        SetFlying(false);
        Flight.Ground();
        if (TOM.Node.Position.Y > DiecisieteVuelaTom.Aloft)
            TOM.Node.Position = TreeHall.Launch;
        desactiva(true);
    }

    /// <summary>The pause hook. A flight runs on under the menu.</summary>
    public void desactiva(bool act)
    {
        if (fase != Phase.Walking)
            return;
        if (!act)
        {
            Walker.ParaChato();
            Avisos.foraAviso();
        }
        Walker.Enabled = act;
        if (act)
            Walker.SetUp();
    }

    /// <summary>Ends the stage towards the laboratory: by landing on it, or by the guide.</summary>
    public void Truco() => Stage.sale(18);

    protected override void Start()
    {
        Flight.rigido.Kinematic = Stage.Menu.IsLocked = true;
        if (Inventory[Item.Jetpack] == Worn)
            Inventory[Item.Jetpack] = Carried;
        After(2, () => abrePuertas(open: true, () => WalkThrough(Within, Phase.Walking)));
        Stage.FadeInMusic(Tunes.ArbolAlien, 10);
    }

    protected override void Step()
    {
        if (fase == Phase.Walking && Walker.Enabled && TOM.Node.Position.X < DiecisieteMoveTom.ExitZoneX)
        {
            desactiva(false);
            fase = Phase.NearingDoor;
            Stage.Menu.IsLocked = true;
            Stage.quitaMenu();
            SetStriding(true);
        }
        if (fase == Phase.NearingDoor)
            NearDoor();
        var walking = fase == Phase.Walking && Walker.Enabled;
        reachedRing |= walking && inside;
        Goal.Shown = walking && !reachedRing;
        Advice.Shown = walking && inside;
    }

    private void SetFlying(bool flying)
    {
        foreach (var node in FlightGear)
            node.Shown = flying;
        Inventory[Item.Jetpack] = flying ? Worn : Carried;
        fase = flying ? Phase.Flying : Phase.Walking;
        CAM.Zoom(flying);
    }

    private void NearDoor()
    {
        TOM.Node.TurnTowards(Threshold, 10);
        TOM.Node.Move(0, 0, WalkPace * Dt);
        if ((TOM.Node.Position - Threshold).Flat.Length() > 0.05f)
            return;
        (TOM.Node.Position, TOM.Node.Rotation, fase) = (Threshold, Turn.Yaw(-90), Phase.Leaving);
        SetStriding(false);
        abrePuertas(open: true, () => WalkThrough(Outside, Phase.Left));
    }

    /// <summary>Opens or closes the door.</summary>
    private void abrePuertas(bool open, Action then)
    {
        var target = open ? TreeHall.DoorShut with { Z = 3.3f } : TreeHall.DoorShut;
        Porton.Slide(open, Porton.Node.Parent!.ToLocal(target), new Easing(3, window: 0.2f), efectos, then);
    }

    private void WalkThrough(Vector3 target, Phase next)
    {
        SetStriding(true);
        Stride.To(
            target,
            new Easing(WalkPace, rate: 4, window: 0.1f),
            () =>
            {
                SetStriding(false);
                fase = next;
                abrePuertas(open: false, DoorClosed);
            }
        );
    }

    private void DoorClosed()
    {
        if (fase == Phase.Walking)
            (Stage.Menu.IsLocked, Walker.Enabled) = (false, true);
        else
            After(0.5f, GoBack);
    }

    private void GoBack()
    {
        World.Store.Set(StageKeys.JetRoomSide, 2);
        Stage.sale(16);
    }

    private void SetStriding(bool striding)
    {
        Flight.rigido.Kinematic = striding;
        TOM.Animator.Set("IsWalking", striding);
        if (striding)
            pasos.Play();
        else
            pasos.Stop();
    }
}
