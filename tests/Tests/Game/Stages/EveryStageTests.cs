using Fractura.Game.Shell.Flow;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Stages;

public class EveryStageTests
{
    public static TheoryData<int> Replayable => [.. Route.Stages.Where(stage => stage <= StagesMode.LastReplayable)];

    [Theory]
    [MemberData(nameof(Replayable))]
    public void AReplayIsFinishedByItsRouteInSpanishAndLeavesTheRealProgressAlone(int stage)
    {
        var player = Campaign.Load(Campaign.SaveAt(StageTable.Last - 1, Progress.Spanish), seed: 2);
        var (world, progress) = (player.World, player.World.Progress);
        progress.Stage = StageTable.Last;
        var realInventory = world.Inventory.Text;
        StagesMode.Choose(world, stage);
        world.Shared<Modo>().modoOne = true;

        player.PlayStage();
        Assert.NotEqual(stage, progress.Stage);
        progress.Restore();
        Assert.Equal((StageTable.Last, realInventory), (progress.Stage, world.Inventory.Text));
    }
}
