/*
 * Decides which stages can be replayed and prepares the progress for one. With the real stage at
 * 12, stages 1 to 11 are on offer; during a replay 12 joins them as the way back. Choose parks the
 * real stage and inventory, then writes the replay's stage, a fixed inventory and fresh
 * checkpoints over the live ones. It only changes what is stored; loading the scene is left to the
 * caller.
 */
namespace Fractura.Game.Shell.Flow;

/// <summary>The rules of replaying a stage: which are on offer, what Tom carries into each, and the way back.</summary>
public static class StagesMode
{
    /// <summary>The epilogue cannot be chosen.</summary>
    public const int LastReplayable = 30;

    /// <summary>
    /// One pair for each stage up to LastReplayable, in stage order. English comes first here,
    /// while StageEntry and Pick take Spanish first, so use the names and not the positions.
    /// </summary>
    private static readonly (string English, string Spanish)[] ShortTitles =
    [
        ("Docking", "Acoplamiento"),
        ("Control", "Control"),
        ("Bedroom", "Dormitorio"),
        ("Short Circuit", "Cortocircuito"),
        ("Ducts", "Conductos"),
        ("Exchanger", "Intercambiador"),
        ("EVA room", "Sala EVA"),
        ("Space Flight", "Vuelo Espacial"),
        ("Base", "Base"),
        ("Identity", "Identidad"),
        ("Lounge", "Mirador"),
        ("Report", "Informe"),
        ("Elevators", "Elevadores"),
        ("Guardians", "Guardianes"),
        ("Suspension", "Suspensión"),
        ("Jetpacks", "Jetpacks"),
        ("Alien", "Alien"),
        ("Laboratory", "Laboratorio"),
        ("Transponder", "Transpondedor"),
        ("Return", "Regreso"),
        ("Red Sphere", "Esfera Roja"),
        ("Passage", "Pasaje"),
        ("Gravity", "Gravedad"),
        ("Neon City", "Ciudad Neón"),
        ("Holograms", "Hologramas"),
        ("Greenhouse", "Invernadero"),
        ("Doors", "Puertas"),
        ("Capsule", "Cápsula"),
        ("Lagrange", "Lagrange"),
        ("Singularity", "Singularidad"),
    ];

    public static string ShortTitle(int stage, Textos texts) =>
        texts.Pick(ShortTitles[stage - 1].Spanish, ShortTitles[stage - 1].English);

    /// <summary>The stages passed; during a replay the real stage too, as the way back to it.</summary>
    public static int HighestOffered(Progress progress) =>
        Math.Clamp(progress.IsReplaying ? progress.RealStage : progress.Stage - 1, 0, LastReplayable);

    /// <summary>Makes a stage the next to load: as a replay, unless it is the real stage and ends one.</summary>
    public static void Choose(World world, int stage)
    {
        var progress = world.Progress;
        // With the real stage at 12 and 5 being replayed, choosing 12 brings back the parked stage
        // and inventory and touches no checkpoint; choosing 7 carries on below as another replay.
        if (progress.IsReplaying && stage == progress.RealStage)
        {
            progress.Unpark();
            return;
        }
        // Parking during a replay would overwrite the real progress with the replay's. It also has
        // to come before the stage and inventory are replaced, and before the preset reads the
        // parked items.
        if (!progress.IsReplaying)
            progress.Park();
        progress.IsReplaying = true;
        progress.Stage = stage;
        progress.Inventory.Text = PresetInventory(stage, progress.Inventory);
        ResetCheckpoints(world, stage);
    }

    /// <summary>
    /// Gives the 14 comma-separated entries in the form that Tally reads. The arms are tried from
    /// the top, so 4 and 8 must stand above "&lt;= 10", which serves 5, 6, 7, 9 and 10. For 16 and
    /// 17 the eighth to tenth entries come from the parked inventory: parked values of 2, 1 and 1
    /// give the same text as stage 18.
    /// </summary>
    private static string PresetInventory(int stage, gesInventario inventory) =>
        stage switch
        {
            <= 3 => gesInventario.Empty,
            4 => "1,1,1,1,1,1,1,0,0,0,0,0,0,0",
            8 => "0,1,1,1,1,1,1,1,0,0,0,0,0,0",
            <= 10 => "0,1,1,1,1,1,1,0,0,0,0,0,0,0",
            <= 12 => "0,1,1,1,1,1,0,0,0,0,0,0,0,0",
            <= 15 => "0,1,1,1,0,1,0,0,0,0,0,0,0,0",
            // These two are crossed both before and after the captain's gifts, so they keep what Tom really has.
            <= 17 => $"0,1,1,1,0,1,0,{inventory.Parked(Item.Jetpack)},{inventory.Parked(Item.MasterKey)},"
                + $"{inventory.Parked(Item.EmptyContainer)},0,0,0,0",
            18 => "0,1,1,1,0,1,0,2,1,1,0,0,0,0",
            19 => "0,1,1,1,0,0,0,2,1,1,0,1,1,0",
            <= 21 => "0,1,1,1,0,0,0,2,1,1,0,1,1,1",
            <= 24 => "0,1,1,1,0,0,0,2,1,0,0,1,1,1",
            25 => "0,1,1,0,0,0,0,2,1,0,0,1,1,1",
            26 => "0,0,1,0,0,0,0,2,1,0,0,1,1,1",
            <= 28 => "0,0,1,0,0,0,0,2,1,0,0,1,0,1",
            _ => "0,0,1,0,0,0,0,2,1,0,0,1,0,0",
        };

    /// <summary>
    /// Clears what an earlier visit left in the store, so that the replay does not pick up from
    /// there. The starting value is not 0 everywhere: stages 16 and 21 begin at 1. Stages without a
    /// case have nothing reset.
    /// </summary>
    private static void ResetCheckpoints(World world, int stage)
    {
        var store = world.Store;
        switch (stage)
        {
            case 14:
                store.Set(StageKeys.GuardCheckpoint, 0);
                break;
            case 15:
                store.Set(StageKeys.HibernationVisit, 0);
                break;
            case 16:
                store.Set(StageKeys.JetRoomSide, 1);
                break;
            case 21:
                store.Set(StageKeys.SphereEntry, 1);
                break;
            case 24:
                store.Set(StageKeys.CityCheckpoint, 0);
                store.Set(StageKeys.CityKeys, 0);
                break;
            case 29:
                world.Progress.IsAborted = false;
                break;
        }
    }
}
