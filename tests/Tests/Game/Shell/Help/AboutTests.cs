/*
 * Tests the help hub in its two roles: as the first run of a new game, and as a page over a
 * running stage. Alone opens a scene with no stage beneath it, so leaving leads onwards to the
 * training or the credits. PageOverStage gives the hub a stage to return to and records what that
 * stage is told. The difference matters because the same Salir button ends in different places.
 */
using Fractura.Game;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Help;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Shell.Help;

public class AboutTests
{
    [Theory]
    [InlineData("BotIngles", Progress.English)]
    [InlineData("BotEspanol", Progress.Spanish)]
    public void AFirstRunLeadsThroughTheChoicesAndThePrologueToStageOne(string button, int language)
    {
        var player = Alone(SceneNames.Help);
        player.Press(button);
        player.Moment("quality");
        player.Press("BotMedia");
        for (var page = 1; page <= StoryPages.Count; page++)
        {
            // Each page needs a moment before its button can be used. The page number starts at 1,
            // and the press on the last page opens the training.
            player.Wait(1.5f);
            Assert.Equal(page, player.Find<StoryPages>().Ronda);
            player.Moment("prologue");
            player.Press("Next");
        }
        var (world, about) = (player.World, player.Find<About>());
        Assert.True(about.Demo.IsShowing);
        // Language and quality are already saved, but the stage stays at 0 until the training is
        // over.
        Assert.Equal(
            (language, Quality.Medium, 0),
            (world.Progress.Language, world.Display.Quality, world.Progress.Stage)
        );

        // The training is ended directly, without solving its exercises, since only what follows
        // it matters here.
        about.EndTraining();
        player.WaitForScene(SceneNames.Loading, 3);
        Assert.Equal(1, world.Progress.Stage);
    }

    [Theory]
    [InlineData("Salir")]
    [InlineData("Idioma", "BotEspanol")]
    [InlineData("Escenas", "BotVolver")]
    [InlineData("SolBot", "BotVolver")]
    public void EveryWayOutOfTheHubResumesTheStageOnce(params string[] buttons)
    {
        var game = new PageOverStage(3);
        game.Open(SceneNames.Help);
        Assert.False(game.Canvas.Enabled);
        game.Press(buttons);
        game.Player.WaitForPagesToClose();

        Assert.True(game.Canvas.Enabled);
        // The whole list is compared, so a path that resumed the stage twice would fail as well.
        Assert.Equal(["PageCloses True"], game.Calls);
    }

    [Fact]
    public void TheStageIsToldOfANewQualityAfterItIsSaved()
    {
        var game = new PageOverStage(24);
        game.Open(SceneNames.Help);
        game.Press("Graficos", "BotBaja");
        game.Player.WaitForPagesToClose();
        // The stage hears of the new quality while it is still paused, before the page closes.
        Assert.Equal(["graphics Low", "PageCloses True"], game.Calls);
    }

    /// <summary>
    /// The visit counts only in stage 15, where a value of 1 withdraws the guide. Stage 16 offers
    /// it with the same value, and stage 12 does not offer it at all.
    /// </summary>
    [Theory]
    [InlineData(12, 0, false)]
    [InlineData(15, 0, true)]
    [InlineData(15, 1, false)]
    [InlineData(16, 1, true)]
    public void TheGuideIsOfferedOnlyWhereThereIsSomethingToSolve(int stage, int hibernationVisit, bool offered)
    {
        var game = new PageOverStage(stage);
        game.World.Store.Set(StageKeys.HibernationVisit, hibernationVisit);
        game.Open(SceneNames.Help);
        Assert.Equal(offered, game.Player.CanPress("SolBot"));
    }

    [Fact]
    public void LeavingAFirstRunShowsTheCreditsWhichPlayOnUntilTheyQuit()
    {
        var player = Alone(SceneNames.Help);
        player.Press("Salir");
        player.WaitForScene(SceneNames.Credits, 1);
        var music = player.Find<Creditos>().musica;
        // The pitch is noted first because a different one, with the music playing, is the sign
        // that it has started again.
        var pitch = music.Pitch;
        player.WaitUntil(() => music.Pitch != pitch && music.IsPlaying, "the music to start again", 120);

        player.Press("BotSale");
        // The game quits between three and four seconds after the press, not at once.
        player.Wait(3);
        Assert.False(player.World.HasQuit);
        player.WaitUntil(() => player.World.HasQuit, "the game to quit", 1);
    }

    private static SimulatedPlayer Alone(string scene)
    {
        var world = new World(Catalogue.Content);
        world.Scenes.Load(scene);
        world.Frame();
        return new SimulatedPlayer(world);
    }
}
