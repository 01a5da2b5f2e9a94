namespace Fractura.Game.Shell.Flow;

/// <summary>The shell's pages that lie over a running stage: the menu, the help, the guide, the stage selection.</summary>
public static class Overlays
{
    /// <summary>The order of the canvases: a stage's is 0.</summary>
    public const int PageOrder = 10,
        CoverOrder = 20,
        LoadingOrder = 30;

    public static bool AreOpen(World world) => world.Scenes.Count > 1;

    /// <summary>Full-screen pages hide the stage's own interface while they are open.</summary>
    public static void ShowStageCanvas(World world, bool shown) =>
        world.Scenes.FindTagged(Landmarks.StageCanvasTag)?.Get<CanvasRoot>().Enabled = shown;

    /// <summary>The overlay sweep: unloads every page and brings the stage's interface back. The stage is not resumed.</summary>
    public static void quitaMenu(World world)
    {
        ShowStageCanvas(world, true);
        for (var index = 1; index < world.Scenes.Count; index++)
            if (world.Scenes.Loaded[index].Name != SceneNames.Loading)
                world.Scenes.Unload(world.Scenes.Loaded[index]);
    }
}
