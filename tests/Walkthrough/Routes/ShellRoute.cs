/*
 * Drives the screens outside the stages. FirstRun goes from the title through language, quality,
 * prologue and training to the loading screen, and VisitEveryPage can carry on from there, opening
 * each help page through Visit and ending in the credits. Both share the helpers for the prologue
 * and for the setting buttons, and Look is also used by the training route.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Help;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes;

/// <summary>The way through the screens that come before and around the stages.</summary>
public static class ShellRoute
{
    /// <summary>
    /// Every Look spends these seconds before its moment, so adding or removing one also shifts the
    /// timing of the steps after it.
    /// </summary>
    private const float SettlingTime = 1.3f;

    /// <summary>From the title of an empty save to the loading screen of stage 1.</summary>
    public static void FirstRun(SimulatedPlayer player, int language, Quality quality)
    {
        player.WaitUntil(() => player.CanPress("BotPasa"), "the title's button");
        player.Look("title");
        player.Press("BotPasa");
        player.WaitForScene(SceneNames.Help, 10);
        player.Look("language");
        player.Press(LanguageButton(language));
        player.Look("quality");
        player.Press(QualityButton(quality));
        ReadPrologue(player, withPictures: true);
        TrainingRoute.Play(player);
        player.WaitForScene(SceneNames.Loading, 10);
        player.Look("loading");
    }

    /// <summary>From the loading screen, through every page that the in-game menu leads to, ending in the credits.</summary>
    public static void VisitEveryPage(SimulatedPlayer player)
    {
        var progress = player.World.Progress;
        player.WaitForStage();
        PutPanelsAway(player);

        player.OpenMenu();
        player.Look("menu");
        // The restart is only opened and cancelled, so the current stage stays in place for the
        // visits that follow.
        player.Press("NuevoJuego");
        player.Look("restart");
        player.Press("Cancelar");
        player.CloseMenu();

        // Pressing the language already in use leaves the page without changing the setting; the
        // quality page below is left the same way.
        Visit(player, "Idioma", () => player.Press(LanguageButton(progress.Language)), "hub");
        Visit(
            player,
            "Graficos",
            () =>
            {
                player.Look("hub-quality");
                player.Press(QualityButton(player.World.Display.Quality));
            }
        );
        Visit(player, "Historia", () => ReadPrologue(player, withPictures: false));
        Visit(
            player,
            "Entrenamiento",
            () =>
            {
                player.Press("MoveTomBot");
                TrainingRoute.WalkToTheCircle(player);
                player.Moment("hub-training");
                player.Press("Salir");
            }
        );
        Visit(player, "Escenas", () => LookAndReturn(player, SceneNames.StageSelection, "stages"));
        Visit(player, "SolBot", () => LookAndReturn(player, SceneNames.Guide, "guide"));

        // This comes last because it leaves the stage, and the earlier visits all need the in-game
        // pages.
        player.OpenMenu();
        player.Press("Sale");
        player.WaitForScene(SceneNames.Credits, 5);
        player.Look("credits");
    }

    /// <summary>Lets a screen fade in, and marks the moment.</summary>
    public static void Look(this SimulatedPlayer player, string moment)
    {
        player.Wait(SettlingTime);
        player.Moment(moment);
    }

    /// <summary>
    /// Any language other than Spanish gets the English button.
    /// </summary>
    private static string LanguageButton(int language) => language == Progress.Spanish ? "BotEspanol" : "BotIngles";

    /// <summary>
    /// Whatever is neither Low nor Medium falls to the button for high quality.
    /// </summary>
    private static string QualityButton(Quality quality) =>
        quality switch
        {
            Quality.Low => "BotBaja",
            Quality.Medium => "BotMedia",
            _ => "BotAlta",
        };

    private static void ReadPrologue(SimulatedPlayer player, bool withPictures)
    {
        var pages = player.Find<StoryPages>();
        for (var page = 1; page <= StoryPages.Count; page++)
        {
            // Pages count from 1, and Ronda must match before Next is pressed. Pressing earlier
            // could act on the page before and put the loop out of step with the screen.
            player.WaitUntil(() => pages.Ronda == page, $"page {page} of the prologue", 3);
            if (withPictures)
                player.Look($"prologue-{page}");
            player.Press("Next");
        }
    }

    /// <summary>A stage may open with a prologue, which keeps the menu locked until it has been read.</summary>
    private static void PutPanelsAway(SimulatedPlayer player)
    {
        // Either sign will do: a free menu means there is no prologue to dismiss, while a stage
        // with one would never free the menu by waiting alone.
        player.WaitUntil(() => !player.IsMenuLocked || player.CanPress("Prologo"), "the stage to begin");
        if (player.CanPress("Prologo"))
            player.Press("Prologo");
    }

    /// <summary>
    /// The leave action must itself do whatever closes the opened page, since Visit afterwards only
    /// waits for the pages to close. Without a hubMoment, no moment is marked before the option is
    /// pressed.
    /// </summary>
    private static void Visit(SimulatedPlayer player, string option, Action leave, string? hubMoment = null)
    {
        player.OpenHelp();
        if (hubMoment is not null)
            player.Look(hubMoment);
        player.Press(option, 3);
        leave();
        player.WaitForPagesToClose();
    }

    private static void LookAndReturn(SimulatedPlayer player, string scene, string moment)
    {
        player.WaitForScene(scene, 1);
        player.Look(moment);
        player.Press("BotVolver");
    }
}
