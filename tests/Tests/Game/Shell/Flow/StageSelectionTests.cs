/*
 * Replays stages through the selection page and checks what becomes of the real game meanwhile.
 * Most tests go through PageOverStage, which opens the page above a running stage, and compare
 * stage, replay flag and inventory as one tuple. The test of starting inventories calls
 * StagesMode.Choose directly, as it needs no page.
 */
using Fractura.Game.Shell.Flow;

namespace Fractura.Tests.Game.Shell.Flow;

public class StageSelectionTests
{
    /// <summary>
    /// One number for each item in a fixed order. The eighth is the jetpack, whose 2 is a different
    /// state from 1.
    /// </summary>
    private const string RealInventory = "0,1,1,1,0,0,0,2,1,0,0,1,1,1";

    [Fact]
    public void ReplaysParkTheProgressOnceAndTheRealStageBringsItBack()
    {
        var game = new PageOverStage(8);
        game.World.Inventory.Text = RealInventory;

        Choose(game, 4);
        Assert.Equal((4, true, "1,1,1,1,1,1,1,0,0,0,0,0,0,0"), State(game));
        // This second choice is made during a replay. Parking again here would put stage 4's
        // inventory in place of the real one, and the return to stage 8 would show it.
        Choose(game, 2);
        Assert.Equal((2, true, gesInventario.Empty), State(game));
        Choose(game, 8);
        Assert.Equal((8, false, RealInventory), State(game));
    }

    [Fact]
    public void AReplayThatRanPastTheRealStageIsNotLost()
    {
        var game = new PageOverStage(3);
        Choose(game, 2);
        (game.Progress.Stage, game.World.Inventory.Text) = (6, RealInventory);

        // The replay has run to 6, past the real 3. Stage 3 is therefore a replay now, and
        // choosing 6 must give back the inventory held when the game got there.
        Choose(game, 3);
        Choose(game, 6);
        Assert.Equal((6, false, RealInventory), State(game));
    }

    [Theory]
    [InlineData(8, "0,1,1,1,1,1,1,1,0,0,0,0,0,0", null, 0)]
    [InlineData(14, "0,1,1,1,0,1,0,0,0,0,0,0,0,0", StageKeys.GuardCheckpoint, 0)]
    [InlineData(16, "0,1,1,1,0,1,0,2,1,0,0,0,0,0", StageKeys.JetRoomSide, 1)]
    [InlineData(21, "0,1,1,1,0,0,0,2,1,1,0,1,1,1", StageKeys.SphereEntry, 1)]
    [InlineData(24, "0,1,1,1,0,0,0,2,1,0,0,1,1,1", StageKeys.CityKeys, 0)]
    [InlineData(29, "0,0,1,0,0,0,0,2,1,0,0,1,0,0", "arrepiente", 0)]
    public void AReplayBeginsAtItsStartWithWhatItNeeds(int stage, string inventory, string? key, int value)
    {
        var world = new World();
        (world.Progress.Stage, world.Inventory.Text) = (31, RealInventory);
        // No row expects a 2, so a key that the choice failed to reset cannot pass by chance.
        if (key is not null)
            world.Store.Set(key, 2);

        StagesMode.Choose(world, stage);
        Assert.Equal((inventory, value), (world.Inventory.Text, key is null ? 0 : world.Store.GetInt(key)));
    }

    [Fact]
    public void OnlyStagesPassedAreOfferedOnPagesThatStopAtBothEnds()
    {
        var game = new PageOverStage(10);
        game.Open(SceneNames.StageSelection);
        bool Offers(string button) => game.Player.CanPress(button);
        // With stage 10 reached, 9 is the last one passed. It is on the next page, so it cannot be
        // pressed yet, and the first page has nothing to its left.
        Assert.Equal((true, false, false), (Offers("BotEscena8"), Offers("BotEscena9"), Offers("BorIzq")));

        game.Press("BorDer");
        // The page needs time to turn before its buttons can be pressed.
        game.Player.Wait(2.5f);
        Assert.Equal((true, false, false), (Offers("BotEscena9"), game.Player.Sees("BotEscena10"), Offers("BorDer")));
    }

    private static (int, bool, string) State(PageOverStage game) =>
        (game.Progress.Stage, game.Progress.IsReplaying, game.World.Inventory.Text);

    private static void Choose(PageOverStage game, int stage)
    {
        game.Open(SceneNames.StageSelection);
        game.Press($"BotEscena{stage}");
        Assert.Equal([SceneNames.Loading], game.World.Scenes.Loaded.Select(scene => scene.Name));
        Assert.False(game.Player.Sees("ModoUno"));
        // The choice has left only the loading scene, so an empty stage is loaded for the next
        // page to open over.
        game.World.Scenes.Load("Stage", _ => { });
    }
}
