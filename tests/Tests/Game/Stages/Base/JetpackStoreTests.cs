/*
 * Plays stage 16, a room with two doors and a locked showcase, through a simulated player. Arrive
 * enters with the master key in hand, lets a test change the save, and waits until Tom has come in
 * and the menu is free. The tests then tap, use items and step up to the showcase, and check Tom's
 * position, the notices shown, the inventory and the stage that follows. Many of them turn on
 * whether the walker takes taps at that moment, so the waits before a tap matter as much as the
 * tap.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.JetpackStore;
using Fractura.Walkthrough.Playing;
using static Fractura.Walkthrough.Routes.Base.JetpackStoreRoute;

namespace Fractura.Tests.Game.Stages.Base;

public class JetpackStoreTests
{
    /// <summary>
    /// Crosses both arrival sides with both exits. Side 1 places Tom at the hall door and side 2 at
    /// the tree door; the hall leads to stage 15 and the tree to 17.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(1, 17)]
    [InlineData(2, 15)]
    [InlineData(2, 17)]
    public void ATapOnEitherDoorLeadsOutFromEitherSideAndNothingTurnsTomAway(int side, int link)
    {
        var player = Arrive(world => world.Store.Set(StageKeys.JetRoomSide, side));
        Assert.InRange(player.Tom.Position.DistanceTo((side == 1 ? Doorway.ToHall : Doorway.ToTree).At(-1)), 0, 0.15f);

        player.Tap((link == 15 ? Doorway.ToHall : Doorway.ToTree).At(4.3f) + Vector3.Up * 2);
        // The locked menu marks the start of the exit. Without this wait the next tap could land
        // while Tom is still free to be sent elsewhere.
        player.WaitUntil(() => player.IsMenuLocked, "the exit to begin", 15);
        player.Tap(new Vector3(0, 0, -3));
        player.WaitForStageEnd(20);
        Assert.Equal(link, player.World.Progress.Stage);
        // Leaving for the hall marks it as visited, so stage 15 opens in its return state; leaving
        // by the tree door keeps the flag at 0.
        Assert.Equal(link == 15 ? 1 : 0, player.World.Store.GetInt(StageKeys.HibernationVisit));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APadTappedWhileTomIsStillLedAboutIsWalkedToOnceHeIsFree(bool fromShowcase)
    {
        // Enters directly instead of through Arrive, which would wait until Tom is free and so
        // miss the moment the first case needs.
        var player = Campaign.Enter(16, world => world.Inventory[Item.MasterKey] = 0);
        if (fromShowcase)
        {
            player.WaitForMenu("Tom to come in");
            StepUpToShowcase(player);
            player.Press("Volver");
        }
        else
            player.Wait(2);
        // Guards the premise: if Tom already took taps here, the test would pass without proving
        // that an early tap is remembered.
        Assert.False(player.Find<DieciseisMoveTom>().TakesTaps);

        player.Tap(Doorway.ToHall.Pad);
        player.WaitForStageEnd(25);
        Assert.Equal(15, player.World.Progress.Stage);
    }

    [Fact]
    public void ItemsOutOfPlaceAreRefusedAndKept()
    {
        var player = Arrive();
        // The whole inventory is compared as text, so a change to any count would show, not just
        // to the items used.
        var held = player.World.Inventory.Text;
        player.UseItem(Item.MasterKey);
        player.UseItem(Item.Sneakers);
        Assert.True(player.Sees("Avisos"));
        StepUpToShowcase(player);
        player.UseItem(Item.Boots);
        player.Wait(10);
        Assert.False(player.Sees("panelRocket"));
        Assert.Equal(held, player.World.Inventory.Text);
    }

    [Fact]
    public void TheMenuStopsTomInTheRoomButDoesNotFreeHimAtTheShowcase()
    {
        var player = Arrive();
        var walker = player.Find<DieciseisMoveTom>();
        player.Tap(new Vector3(0, 0, 7.5f));
        // In the open room the menu halts the walk, so the same tap has to be given again after
        // closing it.
        player.OpenMenu();
        Assert.True(walker.IsStanding);
        player.CloseMenu();

        player.Tap(new Vector3(0, 0, 7.5f));
        // 8.55 lies beyond the tapped 7.5, so by now Tom is being led to the showcase rather than
        // walking to the tap. Closing the menu must not hand him back to the player.
        player.WaitUntil(() => player.Tom.Position.Z > 8.55f, "Tom to reach the showcase");
        player.OpenMenu();
        player.CloseMenu();
        Assert.False(walker.TakesTaps);

        player.Press("Volver");
        player.WaitUntil(() => walker.TakesTaps, "Tom to step back");
        // Stepping up a second time proves that the interrupted approach left nothing stuck.
        StepUpToShowcase(player);
    }

    [Fact]
    public void TheLockedShowcaseAnswersATapAndTheBenchDrawsTomToIt()
    {
        var player = Arrive(world => world.Inventory[Item.MasterKey] = 0);
        player.Tap(new Vector3(-2.9f, 0.9f, -7.6f));
        player.WaitUntil(() => player.Find<DieciseisMoveTom>().IsStanding, "Tom to stop");
        // Tom stops beside the bench, not on it: between 0.6 and 2 from its foot.
        Assert.InRange(player.Tom.Position.DistanceTo(new Vector3(-2.9f, 0, -7.2f)), 0.6f, 2);

        StepUpToShowcase(player);
        player.Tap(new Vector3(0, 1.8f, 9.1f));
        Assert.True(player.Sees("DianaNo"));
        player.WaitFor("Avisos", 1);
        Assert.True(player.Sees("Volver") && player.Sees("Vitrina"));
        Assert.Contains("hibernation hall", player.Reads());
    }

    /// <summary>
    /// Without the key the notice names the hall, and an arrow appears after stepping back. With
    /// it, the notice speaks of the key he carries and no arrow comes.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AfterTheLockRefusesHimAPlayerWithoutTheKeyIsPointedBackToTheHall(int masterKey, bool pointed)
    {
        var player = Arrive(world => world.Inventory[Item.MasterKey] = masterKey);
        StepUpToShowcase(player);
        player.Tap(new Vector3(0, 1.8f, 9.1f));
        player.WaitFor("Avisos", 1);
        Assert.Equal(pointed, !player.Reads().Contains("the one you carry"));

        player.Press("Volver");
        player.Wait(11);
        Assert.Equal(pointed, player.Sees("Flecha"));
    }

    [Fact]
    public void AnEmptiedShowcaseRefusesTheKey()
    {
        // A jetpack count of 2 gives the save in which the showcase is already emptied. Using the
        // key must then open neither the case nor the rocket view.
        var player = Arrive(world => world.Inventory[Item.Jetpack] = 2);
        StepUpToShowcase(player);
        player.UseItem(Item.MasterKey);
        Assert.True(player.Sees("Volver") && !player.Sees("Vitrina") && !player.Sees("Rocket"));
    }

    /// <summary>
    /// The key is set before changeSave runs, so a test can still take it away.
    /// </summary>
    private static SimulatedPlayer Arrive(Action<World>? changeSave = null)
    {
        var player = Campaign.Enter(
            16,
            world =>
            {
                world.Inventory[Item.MasterKey] = 1;
                changeSave?.Invoke(world);
            }
        );
        player.WaitForMenu("Tom to come in");
        return player;
    }
}
