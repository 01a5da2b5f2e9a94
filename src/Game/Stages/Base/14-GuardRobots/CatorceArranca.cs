namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>Stage 14's controller: the checkpoints, the zones that wake the robots, the catch, and Tom's way in and out.</summary>
public sealed class CatorceArranca : StageScript
{
    private const float WalkSpeed = 1.3f;
    private const float FirstZoneX = 19;
    private const float SecondZoneX = -30;
    private const float ThirdZoneX = -60;
    private const float LuredX = -58;
    private const float ExitX = -99.2f;
    private const float LastFollowedX = -110;
    private const float GoneX = -118;

    /// <summary>Longer than the wait before the restart.</summary>
    private const float CaughtNoticeSeconds = 6;

    /// <summary>How much of a hatch's post must show before the player is told what the wheels do.</summary>
    private const float HatchHintSeen = 0.5f;

    private const float HatchHintSeconds = 8;

    /// <summary>Long enough to read the lesson of the wheels, the bays and the padlocks.</summary>
    private const float HatchLessonSeconds = 18;

    private static readonly Vector3[] Checkpoints =
    [
        new(35, 0, -2.5f),
        new(18, 0, -2.5f),
        new(-31, 0, -6),
        new(-61.5f, 0, 13.5f),
    ];
    private static readonly Vector3 WayOut = new(-130, 0, -2.5f);

    private readonly Easing walkIn = new(WalkSpeed, rate: 3);
    private Phase phase;

    /// <summary>How many of the robots their zones have switched on.</summary>
    private int awake;

    /// <summary>Waiting for the last two robots to be lured out of their zone.</summary>
    private bool robFin;

    private enum Phase
    {
        Waiting,
        WalkingIn,
        Playing,
        Caught,
        WalkingOut,
    }

    public required Tom TOM { get; init; }
    public required CatorceMoveTom Walker { get; init; }

    /// <summary>The camera that draws the plan of the maze.</summary>
    public required Node CamSup { get; init; }

    /// <summary>What shows while the player controls Tom.</summary>
    public required Node Helpers { get; init; }

    /// <summary>The red flash of a catch.</summary>
    public required Image Rojo { get; init; }

    /// <summary>The arcs and sparks about Tom when he is caught.</summary>
    public required Node Shock { get; init; }
    public required Notice Avisos { get; init; }

    /// <summary>The maze's own tips, apart from the notices, so that walking on doesn't sweep them away.</summary>
    public required Notice Tips { get; init; }
    public List<CatorceRobots> Robots { get; } = [];

    /// <summary>The hatch that parts the last zone's bay, which the last two robots share.</summary>
    public Node? SharedBayHatch { get; init; }

    /// <summary>Has been told that the bay takes a second robot.</summary>
    private bool sharedBayTold;

    /// <summary>The glow of the ring at Tom's feet.</summary>
    public required Material Ring { get; init; }

    /// <summary>Tom's footsteps.</summary>
    private Speaker pasos => Walker.tomsound;

    private int posCatorce
    {
        get => Math.Clamp(World.Store.GetInt(StageKeys.GuardCheckpoint), 0, Checkpoints.Length - 1);
        set => World.Store.Set(StageKeys.GuardCheckpoint, value);
    }

    /// <summary>The pause hook: false halts Tom and the robots, true lets them go on.</summary>
    public void desactiva(bool act)
    {
        if (phase is not (Phase.Playing or Phase.Caught))
            return;
        if (!act)
        {
            Walker.ParaChato();
            // The news of a catch outlasts a page opened over it: said again as soon as the stage shows.
            if (catchNewsUp && Avisos.IsOpen)
                World.Shared<CatchRecord>().Pending = true;
            if (phase != Phase.Caught)
                Avisos.foraAviso();
        }
        Walker.Enabled = pasos.Enabled = act && phase == Phase.Playing;
        foreach (var robot in Robots.Take(awake))
            (robot.Enabled, robot.Node.Get<Body>().Kinematic) = (act, !act || robot.HasCaught);
    }

    /// <summary>The sneakers' hook: there is no running here.</summary>
    public void poneZapas()
    {
        catchNewsUp = false;
        Avisos.Show(texts => texts.RobGuarP2);
    }

    /// <summary>The notice tells of a catch.</summary>
    private bool catchNewsUp;

    /// <summary>The skip hook.</summary>
    public void Truco() => Stage.sale(15);

    /// <summary>A robot has touched Tom.</summary>
    public void Catch()
    {
        phase = Phase.Caught;
        TOM.Node.Get<Body>().Kinematic = true;
        Walker.ParaChato();
        Walker.Enabled = false;
        pasos.Stop();
        TOM.Animator.Set("Tiembla", true);
        Shock.Shown = Rojo.Enabled = true;
        Tips.foraAviso();
        // Nothing may stand over a catch, nor be opened before the stage starts again.
        if (Overlays.AreOpen(World))
        {
            Overlays.quitaMenu(World);
            desactiva(true);
        }
        Stage.Menu.IsLocked = true;

        // Until the stage starts again, whatever the player taps in alarm, and said again once it has.
        var letter = Letter;
        World.Shared<CatchRecord>().Pending = true;
        Avisos.Duration = CaughtNoticeSeconds;
        Avisos.Show(texts => CatchNews(texts, letter), danger: true, stays: true);
        catchNewsUp = true;
    }

    /// <summary>The letter on the floor where Tom starts again.</summary>
    private char Letter => GuardRobotsSet.CheckpointLetters[Math.Max(posCatorce, 1) - 1];

    /// <summary>Tells a player who has just been caught why Tom stands at a checkpoint again.</summary>
    private void RecallCatch()
    {
        var record = World.Shared<CatchRecord>();
        if (!record.Pending || phase != Phase.Playing || Overlays.AreOpen(World))
            return;
        var letter = Letter;
        record.Pending = false;
        // Up until the player walks Tom on, so that a player who looked away during the fade, or went straight to
        // the menu, still reads it.
        Avisos.Duration = float.PositiveInfinity;
        Avisos.Show(texts => CatchNews(texts, letter), danger: true, stays: true);
        catchNewsUp = true;
    }

    /// <summary>The same words at the catch and once Tom stands at the checkpoint again.</summary>
    /// <remarks>Past the first checkpoint that means the robots shut in before are loose again, which is said too.</remarks>
    private static string CatchNews(Textos texts, char letter)
    {
        var looseAgain = letter != GuardRobotsSet.CheckpointLetters[0];
        return texts.Pick(
            $"Un robot guardián ha atrapado a Tom: vuelve a empezar en el punto de control {letter}, con las "
                + "compuertas donde estaban al principio"
                + (looseAgain ? ": los robots que encerraste antes andan sueltos otra vez" : ""),
            $"A guard robot has caught Tom: he starts again at checkpoint {letter}, with the hatches back where "
                + "they began"
                + (looseAgain ? ": robots you shut in before are loose again" : "")
        );
    }

    /// <summary>Says once, as soon as a hatch first shows after the walk in, what the wheels are for.</summary>
    private void TeachHatches()
    {
        var record = World.Shared<CatchRecord>();
        if (record.HatchesTaught || Avisos.IsOpen)
            return;
        if (
            Walker.CAM is not { } camera
            || !Maze.Hatches.Any(hatch => camera.Sees(hatch.Control + Vector3.Up, HatchHintSeen))
        )
            return;
        record.HatchesTaught = true;
        Tips.Duration = HatchLessonSeconds;
        Tips.Show(
            texts =>
                texts.Pick(
                    "Toca el volante numerado de una compuerta para deslizarla. Los robots van a por Tom: sobre el "
                        + "círculo cian junto a una celda, su robot entra en ella. Mientras la celda brille en ámbar más "
                        + "allá de una compuerta, llévala a su candado cerrado.",
                    "Tap a hatch's numbered wheel to slide it. Robots come for Tom: stand him on the cyan circle by a "
                        + "bay and its robot walks in. While the bay glows amber past a hatch, slide that hatch to its "
                        + "shut padlock."
                ),
            stays: true
        );
    }

    /// <summary>
    /// Says, the moment the third robot is shut in past the hatch that parts its bay, that the near side of that bay
    /// still has room for the fourth.
    /// </summary>
    private void TellOfSharedBay()
    {
        if (sharedBayTold || SharedBayHatch is not { } hatch || awake < Robots.Count)
            return;
        var (plan, mouth) = (Maze.Hatches[SharedBayHatchIndex], Maze.Hatches[SharedBayHatchIndex + 1].Number);
        var shut = hatch.Position.Flat.DistanceTo(Maze.At(plan.To)) < 0.1f;
        var third = Robots[2].Node.Position;
        if (!shut || third.X < plan.Control.X || Bays.TileAt(third).Z != (int)MathF.Round(plan.To.Y * 2))
            return;
        sharedBayTold = true;
        Tips.Duration = HatchHintSeconds;
        Tips.Show(
            texts =>
                texts.Pick(
                    $"El robot 3 está encerrado tras la compuerta {plan.Number}. En su celda cabe otro robot, entre "
                        + $"las compuertas {mouth} y {plan.Number}.",
                    $"Robot 3 is shut in past hatch {plan.Number}. Its bay has room for one more robot, between "
                        + $"hatches {mouth} and {plan.Number}."
                ),
            stays: true
        );
    }

    /// <summary>
    /// Says that a hatch slides when its wheel is in view but the hatch is not, as hatch 8's is, far down its cable,
    /// so that a tap that moved it is never taken for one that did nothing.
    /// </summary>
    public void TellOfHatchOutOfSight(int number, Node leaf)
    {
        if (Avisos.IsOpen || Walker.CAM is not { } camera || camera.Sees(leaf.Position + Vector3.Up, HatchHintSeen))
            return;
        // After the tap that slid it, which would otherwise close the tip at once.
        After(
            0.1f,
            () =>
            {
                Tips.Duration = HatchHintSeconds;
                Tips.Show(texts =>
                    texts.Pick(
                        $"La compuerta {number} se desliza lejos, fuera de la vista, al otro extremo de su cable.",
                        $"Hatch {number} slides, out of sight at the far end of its cable."
                    )
                );
            }
        );
    }

    /// <summary>The hatch that parts a bay in two.</summary>
    public const int SharedBayHatchIndex = 5;

    /// <summary>Says once, at the first refused tap, why Tom would not go.</summary>
    public void ExplainRefusal()
    {
        var record = World.Shared<CatchRecord>();
        if (record.RefusalExplained || Avisos.IsOpen || Tips.IsOpen)
            return;
        record.RefusalExplained = true;
        Tips.Duration = HatchHintSeconds;
        Tips.Show(
            texts =>
                texts.Pick(
                    "Tom camina en línea recta y se para en las paredes: toca el pasillo a la vista de Tom.",
                    "Tom walks straight and stops at walls: tap the lane where he can see it."
                ),
            stays: true
        );
    }

    /// <summary>Starts again from the stored checkpoint.</summary>
    public void reinicia()
    {
        desactiva(false);
        CamSup.Shown = false;
        Stage.Restart();
    }

    protected override void Start()
    {
        var pos = posCatorce;
        posCatorce = pos;
        Stage.Menu.MenIm.Color = Color.Bytes(100, 240, 255);
        TOM.Node.Position = Checkpoints[pos];
        Walker.Follow();
        if (pos >= 2)
            Robots[0].Node.Position = new(0, 0.2f, 0);
        if (pos == 3)
            Robots[1].Node.Position = new(-52.5f, 0.2f, -6.5f);
        SetControl(pos > 0);
        if (pos > 0)
            phase = Phase.Playing;
        else
            After(0.5f, () => Walk(Phase.WalkingIn));
        Stage.FadeInMusic(Tunes.RobotsGuardianes, 10);
    }

    protected override void Step()
    {
        var zona = TOM.Node.Position.X;
        if (phase == Phase.WalkingIn)
            WalkIn();
        WatchZones(zona);
        if (phase == Phase.Playing && zona < ExitX)
            Leave();
        RecallCatch();
        if (phase == Phase.Playing)
        {
            TeachHatches();
            TellOfSharedBay();
        }
        if (phase == Phase.WalkingOut)
            WalkOut(zona);
        var seen = Robots.Any(robot => robot.Enabled && robot.Sight?.SeesTom == true);
        Ring.Color = seen
            ? Maths.Lerp(RobotModel.Red, Color.White, 0.2f + 0.2f * MathF.Sin(Now * MathF.Tau * 3)) * 1.5f
            : GuardRobotsSet.Cyan;
        if (Rojo.Enabled)
        {
            Rojo.Color = Maths.Lerp(Rojo.Color, Color.Clear, Dt);
            Rojo.Enabled = Rojo.Color.A > 0.05f;
        }
    }

    private void Walk(Phase walk)
    {
        phase = walk;
        TOM.Animator.Set("IsWalking", true);
        (pasos.Loop, pasos.Volume) = (true, 1);
        pasos.Play(Sfx.PaSordo);
    }

    private void WalkIn()
    {
        var arrived = walkIn.Step(TOM.Node.Position.DistanceTo(Checkpoints[1]), out var stride);
        TOM.Node.Move(0, 0, stride);
        Walker.Follow();
        if (!arrived)
            return;
        TOM.Node.Position = Checkpoints[1];
        TOM.Animator.Set("IsWalking", false);
        pasos.Stop();
        SetControl(true);
        (phase, posCatorce) = (Phase.Playing, 1);
    }

    private void WatchZones(float zona)
    {
        if (awake == 0 && zona < FirstZoneX)
            WakeNext();
        if (awake == 1 && zona < SecondZoneX)
        {
            posCatorce = 2;
            WakeNext();
        }
        if (awake == 2 && zona < ThirdZoneX)
        {
            (posCatorce, robFin) = (3, true);
            WakeNext();
            WakeNext();
        }
        if (robFin && Robots[2].Node.Position.X > LuredX && Robots[3].Node.Position.X > LuredX)
            (musica.Pitch, robFin) = (2, false);
    }

    private void WakeNext() => Robots[awake++].Enabled = true;

    private void Leave()
    {
        SetControl(false);
        foreach (var robot in Robots)
            robot.Enabled = false;
        TOM.Node.Get<Body>().Kinematic = true;
        Walk(Phase.WalkingOut);
    }

    private void WalkOut(float zona)
    {
        TOM.Node.TurnTowards(WayOut, 10);
        TOM.Node.Move(0, 0, WalkSpeed * Dt);
        if (zona > LastFollowedX)
            Walker.Follow();
        else
            pasos.Volume = Maths.Fraction(GoneX, LastFollowedX, zona);
        if (zona >= GoneX)
            return;
        pasos.Enabled = false;
        Stage.sale(15);
    }

    private void SetControl(bool free) => (Stage.Menu.IsLocked, Helpers.Shown, Walker.Enabled) = (!free, free, free);
}

/// <summary>What the maze has told the player, kept across its restarts.</summary>
public sealed class CatchRecord
{
    /// <summary>The last run ended in a catch that the restarted maze has yet to recall.</summary>
    public bool Pending { get; set; }

    /// <summary>The player has been told what the handwheels do.</summary>
    public bool HatchesTaught { get; set; }

    public bool RefusalExplained { get; set; }
}
