namespace Fractura.Game.Shell.Flow;

/// <summary>All that the shell can ask of a stage. It sits on "Codigo"; a hook that the stage leaves out does nothing.</summary>
public sealed class StageHooks(int stage) : Component
{
    public int Stage => stage;

    /// <summary>Told where the request comes from, and whether to resume (true) or to pause (false).</summary>
    public Action<PauseSource, bool>? Pause { get; set; }

    /// <summary>Runs when the in-game menu has opened.</summary>
    public Action? MenuOpened { get; set; }

    /// <summary>False greys the in-game menu's help button.</summary>
    public bool OffersHelp { get; set; } = true;

    /// <summary>What each item does here. The menu refuses any other.</summary>
    public Dictionary<Item, ItemHook> Items { get; } = [];

    /// <summary>The guide's PASS STAGE. The guide itself puts the inventory right afterwards.</summary>
    public Action? Skip { get; set; }

    /// <summary>The guide's GET MAP.</summary>
    public Action? Map { get; set; }

    /// <summary>Runs when the player has changed the graphics quality.</summary>
    public Action? Graphics { get; set; }

    /// <summary>The running stage's hooks. There are none while it fades out and the progress names the next one.</summary>
    public static StageHooks? Of(World world) =>
        world.Scenes.Find(Landmarks.Code)?.Maybe<StageHooks>() is { } hooks && hooks.Stage == world.Progress.Stage
            ? hooks
            : null;
}
