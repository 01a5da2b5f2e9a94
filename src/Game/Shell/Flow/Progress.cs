namespace Fractura.Game.Shell.Flow;

/// <summary>What the game remembers, by name. Nothing is cached: a write is seen by the next read in any scene.</summary>
public sealed class Progress(Store store)
{
    public const int English = 1,
        Spanish = 2;

    /// <summary>A mission earns the reward code with no more hints than these.</summary>
    public const int FreeHints = 5;

    private static readonly int[] StagesWithHints = [5, 6, 10, 11, 13, 14, 15, 17, 18, 19, 21, 23, 24, 25, 28];

    public gesInventario Inventory { get; } = new(store);

    /// <summary>The stage to load; 0 before the first.</summary>
    public int Stage
    {
        get => ReadStage("escenas");
        set => store.Set("escenas", value);
    }

    /// <summary>The stage really reached, kept while an earlier one is replayed.</summary>
    public int RealStage
    {
        get => ReadStage("escenaActual");
        set => store.Set("escenaActual", value);
    }

    /// <summary>The stages mode: a stage chosen on the stage-selection screen is being replayed.</summary>
    public bool IsReplaying
    {
        get => store.GetInt("modo") == 1;
        set => store.Set("modo", value ? 1 : 0);
    }

    /// <summary>The good ending has been reached.</summary>
    public bool IsFinished
    {
        get => store.GetInt("fin") != 0;
        set => store.Set("fin", value ? 1 : 0);
    }

    /// <summary>The mission was aborted at the Lagrange point.</summary>
    public bool IsAborted
    {
        get => store.GetInt("arrepiente") != 0;
        set => store.Set("arrepiente", value ? 1 : 0);
    }

    public bool WasRestarted => store.Has("reinicio");

    /// <summary><see cref="English"/> or <see cref="Spanish"/>; 0 until one is chosen.</summary>
    public int Language
    {
        get => store.GetInt("idioma");
        set => store.Set("idioma", value);
    }

    /// <summary>The graphics quality; null until one is chosen.</summary>
    public Quality? Graphics
    {
        get => store.GetInt("graficos") is >= 1 and <= 3 and var level ? (Quality)(level - 1) : null;
        set => store.Set("graficos", (int?)value + 1 ?? 0);
    }

    public int HintCount => Tally.Read(store.GetString("info"), StagesWithHints.Length).Count(entry => entry == 1);

    public static bool HasHint(int stage) => StagesWithHints.Contains(stage);

    public bool UsedHint(int stage) => Tally.Entry(store.GetString("info"), StagesWithHints.IndexOf(stage)) == 1;

    /// <summary>Counts a stage's hint as used, unless the game has been finished.</summary>
    public void MarkHint(int stage)
    {
        if (!IsFinished && HasHint(stage))
            store.Set(
                "info",
                Tally.With(store.GetString("info"), StagesWithHints.Length, StagesWithHints.IndexOf(stage), 1)
            );
    }

    public void CreateDefaults()
    {
        foreach (
            var (key, length) in new[]
            {
                (gesInventario.LiveKey, Global.invDim),
                (gesInventario.ParkedKey, Global.invDim),
                ("info", StagesWithHints.Length),
            }
        )
            if (!store.Has(key))
                store.Set(key, Tally.Zeros(length));
        foreach (var key in new[] { "fin", "modo", "graficos" })
            if (!store.Has(key))
                store.Set(key, 0);
    }

    /// <summary>Puts the real progress aside before a replay.</summary>
    public void Park()
    {
        RealStage = Stage;
        store.Set(gesInventario.ParkedKey, Inventory.Text);
    }

    /// <summary>A replay that has run past the real progress becomes the real progress.</summary>
    public void KeepFurthest()
    {
        if (RealStage < Stage)
            Park();
    }

    /// <summary>Goes back to the real progress from a replay.</summary>
    public void Restore()
    {
        KeepFurthest();
        Unpark();
    }

    /// <summary>Goes back to the parked progress, wherever the replay has got to.</summary>
    public void Unpark()
    {
        Stage = RealStage;
        Inventory.Text = store.GetString(gesInventario.ParkedKey);
        IsReplaying = false;
    }

    /// <summary>Forgets everything. A restart stays on record, and costs the next game its reward code.</summary>
    public void Wipe(bool asRestart)
    {
        store.DeleteAll();
        if (asRestart)
            store.Set("reinicio", 1);
    }

    private int ReadStage(string key) => Math.Clamp(store.GetInt(key), 0, StageTable.Last);
}

/// <summary>Gives scripts the progress of their world.</summary>
public static class ProgressAccess
{
    extension(World world)
    {
        public Progress Progress => world.Shared(static world => new Progress(world.Store));
        public gesInventario Inventory => world.Progress.Inventory;
    }
}
