/*
 * Checks, over the stages in Route.Stages, which hooks a stage offers to the shell, and that a
 * replay can be finished by its route without disturbing the real save. The first test enters the
 * stages and compares their hooks with the guide's promises and with fixed lists; the second runs
 * once for each replayable stage.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Guide;
using Fractura.Game.Shell.Texts;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Stages;

public class EveryStageTests
{
    public static TheoryData<int> Replayable => [.. Route.Stages.Where(stage => stage <= StagesMode.LastReplayable)];

    [Fact]
    public void TheStagesOfferTheHooksThatTheShellCountsOn()
    {
        var stages = Route.Stages.Select(stage => StageHooks.Of(Campaign.Enter(stage).World)!);
        // AsOrdered keeps the parallel results in stage order, which the comparisons below depend
        // on because they compare sequences and not sets.
        var all = stages.AsParallel().AsOrdered().Select(hooks => (hooks.Stage, Offers: Offers(hooks))).ToList();
        int[] Offering(string hook) => [.. all.Where(each => each.Offers.Contains(hook)).Select(each => each.Stage)];
        // A stage without a guide entry fails the pattern and so counts as promising nothing.
        int[] Promised(Func<GuideEntry, bool> offers) =>
            [.. Route.Stages.Where(stage => GuideEntry.Of(stage, new World().SolTx) is { } entry && offers(entry))];

        Assert.Equal(Promised(entry => entry.OffersPass), Offering("skip"));
        Assert.Equal(Promised(entry => entry.OffersMap), Offering("map"));
        Assert.Equal([1, 3, 4, 8, 10, 11, 14, 16, 17, 18, 23, 24, 25, 27, 28, 29, 31], Offering("pause"));
        Assert.Equal([2, 6, 7, 8, 24, 26, 28, 29, 30], Offering("graphics"));
        Assert.Equal([3, 4, 8, 10, 12, 14, 16, 17, 18, 19, 21, 23, 24, 25, 26, 28, 29, 30], Offering("items"));

        // A hook that is not offered leaves a null in its place, which no lookup by name can
        // match. Items is a collection, so it counts as offered once it has an entry.
        static string?[] Offers(StageHooks hooks) =>
            [
                hooks.Skip is null ? null : "skip",
                hooks.Map is null ? null : "map",
                hooks.Pause is null ? null : "pause",
                hooks.Graphics is null ? null : "graphics",
                hooks.Items.Count == 0 ? null : "items",
            ];
    }

    [Theory]
    [MemberData(nameof(Replayable))]
    public void AReplayIsFinishedByItsRouteInSpanishAndLeavesTheRealProgressAlone(int stage)
    {
        var player = Campaign.Load(Campaign.SaveAt(StageTable.Last - 1, Progress.Spanish), seed: 2);
        var (world, progress) = (player.World, player.World.Progress);
        progress.Stage = StageTable.Last;
        // Read before Choose switches to the replay, so that it holds the real inventory for the
        // comparison after Restore.
        var realInventory = world.Inventory.Text;
        StagesMode.Choose(world, stage);
        world.Shared<Modo>().modoOne = true;

        player.PlayStage();
        // During the replay progress.Stage follows the replayed stage; it must have moved on from
        // there before Restore brings back the last stage.
        Assert.NotEqual(stage, progress.Stage);
        progress.Restore();
        Assert.Equal((StageTable.Last, realInventory), (progress.Stage, world.Inventory.Text));
    }
}
