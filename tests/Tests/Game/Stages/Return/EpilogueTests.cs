/*
 * Checks stage 31, the epilogue, in both its endings: the good one empties the inventory and marks
 * the game finished after the last page, and the aborted one leaves the progress as it was. Read
 * enters the stage with an optional change to the save and plays it as far as its buttons, while
 * tests about timing enter it themselves and wait. The flags for hints, restart, abort and an
 * earlier finish are set before entry, because they decide which buttons and which reward appear.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Texts;
using Fractura.Game.Stages.Return.Epilogue;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Stages.Return;

public class EpilogueTests
{
    /// <summary>
    /// The reward test marks the first so many of these: 5 marks all but stage 14 and still earns
    /// the reward, 6 marks them all and loses it.
    /// </summary>
    private static readonly int[] HintedStages = [5, 6, 10, 11, 13, 14];
    /// <summary>
    /// The order matters, since the good ending's expected values are matched to these keys by
    /// position.
    /// </summary>
    private static readonly string[] Keys =
    [
        StageKeys.GuardCheckpoint,
        StageKeys.HibernationVisit,
        StageKeys.SphereEntry,
        StageKeys.CityCheckpoint,
        StageKeys.CityKeys,
        StageKeys.CityMap,
    ];

    [Fact]
    public void TheGoodEndingEmptiesThePocketsAtOnceAndFinishesTheGameAfterItsLastPage()
    {
        // Starting the keys at 2 makes a reset to 0, a reset to 1 and a key left alone three
        // different results.
        var player = Campaign.Enter(31, world => Array.ForEach(Keys, key => world.Store.Set(key, 2)));
        var (world, progress) = (player.World, player.World.Progress);
        // After 80 seconds the pages are still running: the inventory and its parked copy are
        // already empty, yet the game is not finished until the buttons come.
        player.Wait(80);
        Assert.True(world.Inventory.IsEmpty);
        Assert.Equal(gesInventario.Empty, world.Store.GetString(gesInventario.ParkedKey));
        Assert.False(progress.IsFinished);

        player.WaitFor("ParCon", limit: 10);
        Assert.Equal((true, 31), (progress.IsFinished, progress.Stage));
        // By position, SphereEntry goes back to 1 and CityMap keeps its 2, while the other four
        // are cleared.
        Assert.Equal([0, 0, 1, 0, 0, 2], Keys.Select(key => world.Store.GetInt(key)));
        Assert.False(player.Sees("Menu"));
    }

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(6, false, false)]
    [InlineData(0, true, false)]
    public void TheRewardNeedsFewHintsAndNoRestart(int hints, bool restarted, bool earned)
    {
        var player = Read(world =>
        {
            Array.ForEach(HintedStages[..hints], world.Progress.MarkHint);
            if (restarted)
                world.Store.Set("reinicio", 1);
        });
        Assert.Equal(earned, player.Sees("ClaveBot"));
        // The gap in the layout shrinks from 10 to -10 when the reward button is shown.
        Assert.Equal(earned ? -10 : 10, player.Find("ParCon").Get<StackLayout>().Gap);
    }

    [Fact]
    public void AFinishedGameReopensOnItsButtonsWithTheReward()
    {
        // Read has already finished the game once, so the resumed player must come straight to the
        // buttons; the limit of two seconds leaves no time for reading pages.
        var player = Read(world => world.Progress.Language = Progress.Spanish).QuitAndResume();
        player.Press("ClaveBot", limit: 2);
        Assert.Contains(Lore.RewardCode, player.Find("Clave").Below<Label>().First().Text);
        player.Press("Clave");
        player.Wait(20);
        // A ronda still at 0 after twenty seconds shows that the diary did not start again behind
        // the buttons.
        Assert.Equal(0, player.Find<Diary>().ronda);

        player.Press("Par3Con");
        player.WaitUntil(() => player.World.HasQuit, "the game to quit", limit: 2);
    }

    [Fact]
    public void RestartGameAsksFirstAndThenForgetsAllButTheRestart()
    {
        var player = Read();
        var progress = player.World.Progress;
        player.Press("Par2Con");
        // In the question, "Second" declines and closes it, and "First" accepts.
        player.Press("Second");
        Assert.False(player.Sees("Aviso"));

        player.Press("Par2Con");
        player.Press("First");
        player.Wait(5);
        // Accepting does not wipe the progress at once: five seconds later the game still counts
        // as finished, though the question no longer takes a press. The reset shows once the title
        // scene has loaded.
        Assert.True(progress.IsFinished);
        Assert.False(player.CanPress("Second"));
        player.WaitForScene(SceneNames.Title, limit: 3);
        Assert.Equal((0, false, true), (progress.Stage, progress.IsFinished, progress.WasRestarted));
    }

    [Theory]
    [InlineData(false, "Par2Sin", SceneNames.Credits)]
    [InlineData(true, "Par0", SceneNames.StageSelection)]
    public void TheAbortEndingResetsNothing(bool finishedBefore, string button, string leadsTo)
    {
        // The abort flag selects this ending, and an earlier finish changes which buttons it
        // offers: "Par2Sin" without one, "Par0" with one.
        var player = Read(world => (world.Progress.IsAborted, world.Progress.IsFinished) = (true, finishedBefore));
        var progress = player.World.Progress;
        Assert.False(player.World.Inventory.IsEmpty || player.Sees("ParCon"));
        player.Press(button);
        player.WaitForScene(leadsTo, limit: 0.2f);
        Assert.Equal((31, true, finishedBefore), (progress.Stage, progress.IsAborted, progress.IsFinished));
    }

    [Fact]
    public void RectifyGoesBackToTheChoiceAndOnToTheGoodEnding()
    {
        var player = Read(world => world.Progress.IsAborted = true);
        player.Press("Par1Sin");
        player.WaitForStageEnd();
        // Going back does not clear the abort flag by itself; the game still has to be played on
        // from stage 29 to reach the good ending.
        Assert.Equal((29, true), (player.World.Progress.Stage, player.World.Progress.IsAborted));
        player.PlayThrough(31);
        Assert.True(player.World.Progress.IsFinished && player.Sees("ParCon"));
    }

    [Fact]
    public void TheMenuHoldsThePage()
    {
        var player = Campaign.Enter(31);
        var diary = player.Find<Diary>();
        player.WaitUntil(() => diary.IsLegible, "the first page");
        player.OpenMenu();
        // The thirty seconds under the menu must not count as reading time. Page 1 is still there
        // nine seconds after closing and page 2 has come by twelve.
        player.Wait(30);
        player.CloseMenu();
        player.Wait(9);
        Assert.Equal(1, diary.ronda);
        player.Wait(3);
        Assert.Equal(2, diary.ronda);
    }

    [Fact]
    public void ThePlanetNeverRunsOutOfIslands()
    {
        var player = Campaign.Enter(31, world => world.Progress.IsFinished = true);
        var planet = player.Find("Planeta");
        for (var minute = 0; minute < 25; minute++)
        {
            player.Wait(60);
            // Sampled once a minute for 25 minutes, so that neither a planet running bare nor
            // islands piling up goes unnoticed.
            Assert.InRange(planet.Children.Sum(piece => piece.Children.Count(island => island.Shown)), 12, 30);
        }
        // Still two pieces at the end, so pieces that are replaced do not gather under the planet.
        Assert.Equal(["Pprefab", "Pprefab"], planet.Children.Select(piece => piece.Name));
    }

    /// <summary>
    /// Returns once the route has played the stage, with the ending's buttons ready to press.
    /// </summary>
    private static SimulatedPlayer Read(Action<World>? changeSave = null)
    {
        var player = Campaign.Enter(31, changeSave);
        player.PlayStage();
        return player;
    }
}
