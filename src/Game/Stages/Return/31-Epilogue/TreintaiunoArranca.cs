/*
 * Runs the last stage along one of two branches, chosen by whether the mission was aborted. Start
 * begins the matching diary after two seconds, the diary's end calls botOn two seconds later, and
 * botOn shows that branch's buttons. Their answers come back through gestBots, which loads stage
 * selection or hands over to sale. A completed game that had been finished before skips the diary
 * and goes straight to the buttons.
 */
namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>Tells the ending that is due, closes the game's accounts and offers the last buttons.</summary>
public sealed class TreintaiunoArranca : StageScript
{
    /// <summary>The mission was aborted; the game had been finished before this visit.</summary>
    private readonly bool procede,
        fin;
    private readonly Diary diary;
    private readonly EndingPanels panels;

    /// <summary>
    /// Copies both flags now, because ResetGame later overwrites them in Progress while the choice
    /// of branch and the fade lengths must keep following the state at entry.
    /// </summary>
    public TreintaiunoArranca(StageFrame stage, Scene scene)
    {
        (procede, fin) = (scene.World.Progress.IsAborted, scene.World.Progress.IsFinished);
        diary = procede ? Diary.OfAbortedMission(stage) : Diary.OfCompletedMission(stage);
        diary.Ended = () => After(2, botOn);
        panels = new EndingPanels(stage, scene, this);
    }

    /// <summary>Pauses (false) or resumes the diary.</summary>
    public void desactiva(bool des) => diary.Enabled = des;

    /// <summary>Takes the answer of one of the last buttons.</summary>
    public void gestBots(Farewell sel)
    {
        if (sel == Farewell.Stages)
            World.Scenes.LoadOver(SceneNames.StageSelection);
        else
            sale(sel);
    }

    /// <summary>Opens or closes the reward.</summary>
    public void clave(bool open) => Toggle(panels.ClaveTx, open);

    /// <summary>Opens or closes the warning before a restart.</summary>
    public void aviso(bool open) => Toggle(panels.Aviso, open);

    protected override void Created() => World.Progress.IsFinished = fin;

    /// <summary>
    /// A completed mission also empties the inventory and its parked copy; an aborted one leaves
    /// both as they are.
    /// </summary>
    protected override void Start()
    {
        if (!procede)
        {
            Inventory.Text = gesInventario.Empty;
            World.Store.Set(gesInventario.ParkedKey, gesInventario.Empty);
        }
        if (fin && !procede)
            botOn();
        else
            After(2, diary.Begin);
        musica.Pitch = procede ? 0.8f : 1;
        Stage.FadeInMusic(procede ? Tunes.EpilogoSin : Tunes.EpilogoCon, 10);
    }

    /// <summary>Shows the ending's buttons.</summary>
    private void botOn()
    {
        if (procede)
            panels.ParSin.Shown = true;
        else
        {
            // Runs on the completed branch alone, so an aborted ending keeps its checkpoints and
            // its IsAborted flag.
            ResetGame();
            var progress = World.Progress;
            panels.ShowParCon(withReward: progress.HintCount <= Progress.FreeHints && !progress.WasRestarted);
        }
        Stage.Menu.Node.Shown = false;
        Stage.quitaMenu();
    }

    private void ResetGame()
    {
        var store = World.Store;
        World.Progress.IsFinished = true;
        store.Set(StageKeys.GuardCheckpoint, 0);
        store.Set(StageKeys.HibernationVisit, 0);
        store.Set(StageKeys.SphereEntry, 1);
        store.Set(StageKeys.CityCheckpoint, 0);
        store.Set(StageKeys.CityKeys, 0);
        World.Progress.IsAborted = false;
    }

    /// <summary>
    /// Swaps the panel with the ParCon buttons, so that one of the two is shown and the other
    /// hidden.
    /// </summary>
    private void Toggle(Node panel, bool open)
    {
        (panel.Shown, panels.ParCon.Shown) = (open, !open);
        efectos.Play(open ? Sfx.PulsaMenu2 : Sfx.DesDown);
    }

    /// <summary>Ends the stage.</summary>
    private void sale(Farewell sel)
    {
        // Here and in fora, fin is the value from entry: a first completion still gets 10 and a
        // four-second fade although ResetGame has set IsFinished by then.
        Stage.FadeOutSound(fin ? 40 : 10);
        if (sel == Farewell.Rectify)
            Stage.sale(29);
        else if (sel == Farewell.Credits)
            World.Scenes.Load(SceneNames.Credits);
        else
            Run(fora(sel));
    }

    /// <summary>The last fade to black.</summary>
    private IEnumerable<Wait> fora(Farewell sel)
    {
        panels.Tapa.Node.Shown = true;
        var duracion = fin ? 1 : 4;
        // Time is added before the colour is set, so the last pass has a ratio of at least 1 and
        // the screen is fully black before the game restarts or quits.
        for (var elapsed = 0f; elapsed < duracion; )
        {
            elapsed += Dt;
            panels.Tapa.Color = Maths.Lerp(Color.Clear, Color.Black, elapsed / duracion);
            yield return Wait.Frame;
        }
        if (sel == Farewell.NewGame)
        {
            World.Progress.Wipe(asRestart: true);
            World.Scenes.Load(SceneNames.Title);
        }
        else
            World.Quit();
    }
}
