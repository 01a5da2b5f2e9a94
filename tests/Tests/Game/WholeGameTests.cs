/*
 * Plays the campaign from end to end in several ways: from an empty save, by passing stages, with
 * a restart in each stage, through the abort ending, by way of a replay, and in parallel worlds.
 * PlayThrough and PlayStage do the playing, and the tests then compare the progress and whether
 * ClaveBot, the reward code's node, is in view. The runs are seeded or start from a made save, so
 * each begins from a known state.
 */
using Fractura.Game;
using Fractura.Game.Shell.Flow;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game;

public class WholeGameTests
{
    /// <summary>
    /// The first entry is also the stage the passing test starts from, and the length is the number
    /// of hints it expects, so the list must stay in ascending order and complete.
    /// </summary>
    private static readonly int[] Passable = [5, 6, 10, 14, 15, 17, 19, 24, 25];

    [Fact]
    public void ANewPlayerGoesFromAnEmptySaveToTheRewardCode()
    {
        var player = new SimulatedPlayer(Catalogue.NewGame(new Store(), seed: 1));
        ShellRoute.FirstRun(player, Progress.English, Quality.High);
        player.PlayThrough(StageTable.Last);
        Assert.True(player.World.Progress.IsFinished && player.Sees("ClaveBot"));
    }

    [Fact]
    public void PassingEveryStageThatAllowsItFinishesTheGameWithNoRewardCode()
    {
        var player = Campaign.Load(Campaign.SaveAt(Passable[0]));
        var progress = player.World.Progress;
        player.PlayThrough(
            StageTable.Last,
            stage =>
            {
                // A stage is passed only once. If the route comes back to one whose hint is used,
                // it is played, which keeps HintCount equal to the length of Passable.
                if (!Passable.Contains(stage) || progress.UsedHint(stage))
                {
                    player.PlayStage();
                    return;
                }
                player.WaitForStage();
                player.PassStage();
                player.WaitForStageEnd();
            }
        );
        Assert.Equal(
            (Passable.Length, true, false),
            (progress.HintCount, progress.IsFinished, player.Sees("ClaveBot"))
        );
    }

    [Fact]
    public void TheGameCanBeClosedAndResumedInEveryStage()
    {
        var player = Campaign.Enter(1);
        // Counts visits, not stages, because the story may return to an earlier stage. The cap of
        // 40 turns an endless round into a failure. The loop stops on reaching the last stage,
        // which is therefore played after it.
        for (var visits = 0; player.World.Progress.Stage < StageTable.Last; visits++)
        {
            Assert.True(visits < 40, "The stages go round in a circle.");
            player.WaitForStage();
            player.Wait(3);
            // QuitAndResume hands back another player, which must replace the old one for the
            // steps that follow.
            player = player.QuitAndResume();
            player.PlayStage();
        }
        player.PlayStage();
        Assert.True(player.Sees("ClaveBot"));
    }

    [Fact]
    public void AnAbortedMissionCanBeRectifiedAndFinished()
    {
        var player = Campaign.Enter(29);
        LagrangePointRoute.Abort(player);
        player.PlayStage();
        // Playing on after the abort ends the story without finishing the game; the button pressed
        // next leads back from there.
        Assert.False(player.World.Progress.IsFinished);

        player.Press("Par1Sin");
        player.WaitForStageEnd();
        player.PlayThrough(StageTable.Last);
        Assert.True(player.World.Progress.IsFinished && player.Sees("ClaveBot"));
    }

    [Fact]
    public void AReplayChosenFromTheMenuLeadsBackToTheRealProgress()
    {
        var player = Campaign.Enter(12);
        // Progress is kept as a live object and read again after the replay, while the inventory
        // is kept as text, which cannot change and so serves as the value to compare with.
        var (progress, inventory) = (player.World.Progress, player.World.Inventory.Text);
        player.OpenHelp();
        player.Press("Escenas");
        player.Press("BotEscena3");
        player.PlayStage();
        player.Press("ModB2");
        Assert.Equal((12, false, inventory), (progress.Stage, progress.IsReplaying, progress.Inventory.Text));
        player.PlayThrough(12);
    }

    [Fact]
    public void TheSameSeedGivesTheSameGameInWorldsThatRunSideBySide()
    {
        // Being static, the function can capture nothing from the test, so each run has only its
        // own world to work with.
        static (long Frames, Vector3 Tom, float NextRoll) Play()
        {
            var player = Campaign.Enter(4, seed: 7);
            player.PlayStage();
            return (player.World.Clock.Frames, player.Tom.Position, player.World.Dice.Next());
        }
        // Tuples compare by value, so Distinct leaves one entry only if the frame count, Tom's
        // exact position and the next roll agree in all three runs.
        Assert.Single(Enumerable.Range(0, 3).AsParallel().Select(_ => Play()).Distinct());
    }
}
