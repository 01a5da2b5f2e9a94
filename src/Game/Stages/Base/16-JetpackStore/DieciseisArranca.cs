namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>Stage 16's controller. This half works the doors, and walks Tom in and out through them.</summary>
public sealed partial class DieciseisArranca : StageScript
{
    private const int FromHall = 1;
    private const int FromTree = 2;
    private const float OpenHeight = 2.8f;

    /// <summary>The present phase.</summary>
    private Phase fase;

    /// <summary>The doorway that Tom is passing through, or last passed.</summary>
    private Doorway doorway = Doorway.ToHall;

    /// <summary>Tom has set off for a way out.</summary>
    private bool outbound;

    private enum Phase
    {
        Door,
        WalkingIn,
        Free,
        WalkingOut,
    }

    public required Tom TOM { get; init; }
    public required DieciseisMoveTom Walker { get; init; }

    /// <summary>The notices.</summary>
    public required Notice Avisos { get; init; }

    /// <summary>The door to the hibernation hall.</summary>
    public required EasedMove Puerta1 { get; init; }

    /// <summary>The door to the tree.</summary>
    public required EasedMove Puerta2 { get; init; }

    /// <summary>The footsteps of the scripted walks.</summary>
    public required Speaker pasos { get; init; }

    /// <summary>The pause hook. Around the showcase there is nothing to pause.</summary>
    public void desactiva(bool act)
    {
        if (fase != Phase.Free || zone != Zone.Outside)
            return;
        if (!act)
        {
            Walker.ParaChato();
            Avisos.foraAviso();
        }
        Walker.Enabled = act;
    }

    /// <summary>The sneakers' hook: there is no running here.</summary>
    public void poneZapas() => Avisos.Show(texts => texts.DormP9);

    /// <summary>Tom is on his way out, and nothing may stop him now.</summary>
    public void HoldMenu()
    {
        (fase, outbound) = (Phase.Door, true);
        accMenu(false);
        Stage.quitaMenu();
    }

    /// <summary>Tom faces a door: it opens, and he leaves by it.</summary>
    public void seVa(Doorway destino)
    {
        (doorway, Walker.Enabled, pasos.Volume) = (destino, false, 1);
        abrePuertas(open: true, () => SetOff(Phase.WalkingOut));
    }

    protected override void Start()
    {
        accMenu(false);
        if (!World.Store.Has(StageKeys.JetRoomSide))
            World.Store.Set(StageKeys.JetRoomSide, FromHall);
        doorway = World.Store.GetInt(StageKeys.JetRoomSide) == FromTree ? Doorway.ToTree : Doorway.ToHall;
        (TOM.Node.Position, TOM.Node.Rotation) = (doorway.At(6), Turn.Yaw(-90 * doorway.Side));
        Volver.Shown = false;
        Vitrina.Shown = Rocket.Shown = !HasJetpack;
        Stage.FadeInMusic(Tunes.SalaJets, 6);
        After(0.5f, () => abrePuertas(open: true, () => SetOff(Phase.WalkingIn)));
    }

    protected override void Step()
    {
        KeepEarlyTap();
        if (fase == Phase.WalkingIn)
            entra();
        else if (fase == Phase.WalkingOut)
            pafuera();
        else if (fase == Phase.Free)
            StepShowcase();
    }

    /// <summary>Unlocks or locks the menu.</summary>
    private void accMenu(bool usable) => Stage.Menu.IsLocked = !usable;

    /// <summary>Opens or closes the present doorway's door.</summary>
    private void abrePuertas(bool open, Action then)
    {
        (fase, efectos.Pitch) = (Phase.Door, 1);
        var door = doorway == Doorway.ToHall ? Puerta1 : Puerta2;
        door.Slide(open, Vector3.Up * (open ? OpenHeight : 0), new Easing(3, window: 0.2f), efectos, then);
    }

    private void SetOff(Phase walk)
    {
        fase = walk;
        SetWalking(true);
    }

    private void SetWalking(bool walking)
    {
        TOM.Animator.Set("IsWalking", walking);
        if (walking)
            pasos.Play();
        else
            pasos.Stop();
    }

    /// <summary>One step of the walk in.</summary>
    private void entra()
    {
        pasos.Volume = Maths.Lerp(pasos.Volume, 1, 0.5f * Dt);
        if (TOM.Node.Position.DistanceTo(doorway.At(-1)) > 0.1f)
            return;
        pasos.Volume = 1;
        SetWalking(false);
        abrePuertas(
            open: false,
            () =>
            {
                (fase, Walker.Enabled) = (Phase.Free, true);
                accMenu(true);
                Walker.TakeEarlyTap();
            }
        );
    }

    /// <summary>
    /// While the store walks Tom in, or back from the showcase, a tap is kept for when he is free, so that a player who
    /// taps a pad or the floor before then sees him go there rather than stand still.
    /// </summary>
    private void KeepEarlyTap()
    {
        var led = (fase is Phase.Door or Phase.WalkingIn && !outbound) || zone == Zone.Leaving;
        if (
            led
            && Input.Primary.WasPressed
            && !Overlays.AreOpen(World)
            && World.Interface.At(Input.Primary.Position) is null
        )
            Walker.KeepEarlyTap(Input.Primary.Position);
    }

    /// <summary>One step of the walk out.</summary>
    private void pafuera()
    {
        pasos.Volume = Maths.Lerp(pasos.Volume, 0, 0.6f * Dt);
        if (TOM.Node.Position.X * doorway.Side < 5)
            return;
        SetWalking(false);
        abrePuertas(open: false, () => After(0.5f, sale));
    }

    /// <summary>Ends the stage.</summary>
    private void sale()
    {
        if (doorway == Doorway.ToHall)
            World.Store.Set(StageKeys.HibernationVisit, 1);
        Stage.sale(doorway.Link);
    }
}
