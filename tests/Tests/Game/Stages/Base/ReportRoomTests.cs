/*
 * Plays stage 12 through a simulated player and checks how the card opens the diary, what a tap
 * does while the card is still held, how the pages turn and what becomes of an open menu at the
 * exit. Each test starts the stage afresh with Campaign.Enter, which can change the saved world
 * first, then acts by items, presses and waits and reads the outcome from the world or the screen.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.ReportRoom;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Base;

namespace Fractura.Tests.Game.Stages.Base;

public class ReportRoomTests
{
    [Fact]
    public void OnlyTheCardOpensTheDiaryAndAGameLeftThereGivesItBack()
    {
        var player = Campaign.Enter(12, world => world.Inventory[Item.Sneakers] = 1);
        player.UseItem(Item.Sneakers);
        Assert.True(player.World.Inventory.Holds(Item.Sneakers) && !player.Sees("Primera"));
        player.UseItem(Item.RfidCard);
        player.WaitFor("Diario");
        Assert.False(player.World.Inventory.Holds(Item.RfidCard));

        // The card has already left the inventory, so reaching stage 13 after resuming shows that
        // quitting midway does not strand the player without it.
        var resumed = player.QuitAndResume();
        resumed.PlayStage();
        Assert.Equal(13, resumed.World.Progress.Stage);
    }

    [Fact]
    public void WhileTheCardIsHeldATapInTheRoomIsRefusedAndTheMenuPointedOut()
    {
        var player = Campaign.Enter(12);
        player.WaitForMenu("Tom to reach the terminal");
        Assert.True(player.Sees("DianaObjetos") && !player.Sees("FlechaMenu"));
        var standing = player.Tom.Position;
        player.Tap(new Vector3(-3, 0, 7));
        Assert.True(player.Sees("DianaNo") && player.Sees("FlechaMenu"));
        player.Wait(1);
        Assert.Equal(standing, player.Tom.Position);

        player.UseItem(Item.RfidCard);
        Assert.False(player.Sees("FlechaMenu") || player.Sees("DianaObjetos"));
    }

    [Fact]
    public void TwoPressesInOneFadeTurnOnePage()
    {
        var player = Campaign.Enter(12);
        player.UseItem(Item.RfidCard);
        // No time passes between the presses, so the second falls inside the fade begun by the
        // first; a second turn would carry ronda past 2.
        player.Press("Diario");
        player.Press("Diario");
        player.Wait(3);
        var diary = player.Find<MissionDiary>();
        Assert.Equal((2, 1f), (diary.ronda, diary.Panel.Label.Color.A));
    }

    [Fact]
    public void AMenuLeftOpenGoesAsTomWalksOut()
    {
        var player = Campaign.Enter(12);
        new ReportRoomRoute().Play(player);
        player.OpenMenu();
        player.WaitUntil(() => !Overlays.AreOpen(player.World), "the menu to go");
        // Progress still reads 12 here, so the menu closed during the walk out and not because the
        // next stage loaded.
        Assert.Equal((-29f, 12), (player.Tom.Position.X, player.World.Progress.Stage));
    }
}
