namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>Stage 25's controller: it shuffles the portals, walks Tom in, and takes him up in the lift.</summary>
public sealed class VeinticincoArranca : StageScript
{
    private const float LiftSpeed = 3;
    private const float ExitHeight = 20;

    /// <summary>The nine places of the ring, as yaws from its far side.</summary>
    private static readonly float[] rotats = [0, -26, -52, -78, -104, 26, 52, 78, 104];

    /// <summary>Tom is walking in.</summary>
    private bool entraTom = true;

    /// <summary>The lift is rising.</summary>
    private bool ascensorUp;

    /// <summary>The lift's present speed.</summary>
    private float velAsc;

    public required Tom TOM { get; init; }

    /// <summary>The portals.</summary>
    public required IReadOnlyList<BallPortal> Puertas { get; init; }

    /// <summary>The lift.</summary>
    public required Node Ascensor { get; init; }

    /// <summary>The lift's motor.</summary>
    public required Speaker ascensor { get; init; }

    /// <summary>What the hall asks, shown until he first stands at a portal.</summary>
    public required Node Goal { get; init; }

    /// <summary>Points at the menu while he stands at a portal.</summary>
    public required Node Advice { get; init; }

    /// <summary>He has stood at a portal once.</summary>
    private bool reachedPortal;

    /// <summary>Tom stands at a portal, facing it.</summary>
    public bool enPosicion => Walker.Approach == PortalApproach.InPosition;

    private VeinticincoMoveTom Walker => field ??= TOM.Node.Get<VeinticincoMoveTom>();

    /// <summary>The pause hook: false stops Tom and his taps, and true gives them back.</summary>
    public void desactiva(bool act) => Walker.SetPaused(!act);

    /// <summary>The item hook of the billiard ball.</summary>
    public void colBola()
    {
        desactiva(true);
        if (!enPosicion)
            return;
        Walker.Throw();
        Stage.Clicks.Acierto();
    }

    /// <summary>Tom has reached the lift.</summary>
    public void actFin()
    {
        TOM.Node.MoveUnder(Ascensor);
        ascensorUp = true;
        ascensor.Play();
    }

    /// <summary>Starts the stage again, after a wrong throw.</summary>
    public void sale() => Stage.sale(Stage.Hooks.Stage);

    /// <summary>The skip hook.</summary>
    public void Truco() => salClose();

    protected override void Start()
    {
        Inventory[Item.BilliardBall] = 1;
        Stage.Menu.IsLocked = true;
        TOM.Animator.Set("IsWalking", true);
        ShufflePortals();
        Stage.FadeInMusic(Tunes.SalaOcho, 10);

        var pasos = Walker.tomsound;
        pasos.Loop = true;
        pasos.Play(Sfx.PaLejos);
        Run(FadeSound.Ramp(pasos, 2, 0, 1));
    }

    protected override void Step()
    {
        if (entraTom)
            WalkIn();
        var exploring = Walker.Enabled && !Stage.Menu.IsLocked && Walker.pulsable;
        reachedPortal |= enPosicion;
        Goal.Shown = exploring && !reachedPortal && !Walker.IsCloseUp;
        Advice.Shown = exploring && enPosicion;
        if (!ascensorUp)
            return;
        velAsc = Maths.Lerp(velAsc, LiftSpeed, 0.2f * Dt);
        Ascensor.Move(0, velAsc * Dt, 0);
        if (Ascensor.Position.Y > ExitHeight && !Stage.IsOver)
        {
            Inventory[Item.BilliardBall] = 0;
            salClose();
        }
    }

    /// <summary>Ends the stage.</summary>
    private void salClose() => Stage.sale(26);

    private void ShufflePortals()
    {
        BallPortal[] portales = [.. Puertas];
        for (var place = 0; place < portales.Length; place++)
        {
            var other = World.Dice.Whole(place, portales.Length - 1);
            (portales[place], portales[other]) = (portales[other], portales[place]);
            portales[place].Node.Rotation = Turn.Yaw(rotats[place] + 180);
        }
    }

    private void WalkIn()
    {
        TOM.Node.Move(0, 0, Dt);
        if (TOM.Node.Position.Z >= -1.45f)
            return;
        entraTom = false;
        TOM.Animator.Set("IsWalking", false);
        Walker.tomsound.Stop();
        TOM.Node.Position = new(0, 0.02f, -1.5f);
        Walker.Enabled = true;
        Stage.Menu.IsLocked = false;
    }
}
