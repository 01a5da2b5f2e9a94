/*
 * Plays the bedroom stage from saves that hold different items. The inventory is written as
 * fourteen flags of 0 or 1, and Campaign.Enter puts it into the world before the stage is played.
 * Most tests go through Arrive, which also plays the entrance, so that they begin with Tom ready
 * to act; the first plays the whole stage from the save instead.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class BedroomTests
{
    private const string WithCard = "1,1,1,1,1,0,0,0,0,0,0,0,0,0";
    private const string WithEverything = "1,1,1,1,1,1,1,0,0,0,0,0,0,0";

    [Theory]
    [InlineData("1,0,1,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("1,1,1,1,0,0,0,0,0,0,0,0,0,0")]
    [InlineData(WithCard)]
    [InlineData("1,1,1,1,1,0,1,0,0,0,0,0,0,0")]
    [InlineData(WithEverything)]
    public void AStageLeftHalfWayGoesOnFromThere(string held)
    {
        // Whichever items were held at the start, the stage must end with the same seven and move
        // progress on to 4.
        var player = Campaign.Enter(3, world => world.Inventory.Text = held);
        player.PlayStage();
        Assert.Equal((4, WithEverything), (player.World.Progress.Stage, player.World.Inventory.Text));
    }

    [Theory]
    [InlineData("0,1,1,1,0,0,0,0,0,0,0,0,0,0", "Pelota", 0.33f, "panPelota")]
    [InlineData("1,1,1,1,0,0,0,0,0,0,0,0,0,0", "03-Cajon", 0.1f, "panTarjeta")]
    [InlineData(WithCard, "CerraduraArmario", 0, "FlechaMenu")]
    [InlineData(WithEverything, "CerraduraAscensor", 0, "FlechaMenu")]
    public void ATapOnTheThingItselfTakesTomToIt(string held, string thing, float height, string answer)
    {
        var player = Arrive(world => world.Inventory.Text = held);
        // The height lifts the aim above the thing's own position, for instance 0.33 for the ball,
        // before the point is turned into a place on the screen.
        var point = player.Find(thing).Position + Vector3.Up * height;
        player.Click(Camera.Main(player.World)!.ToScreen(point).AsVector2());
        player.WaitFor(answer, 15);
    }

    [Fact]
    public void ItemsOutOfPlaceAreRefusedAndKept()
    {
        var player = Arrive(world => world.Inventory.Text = WithCard);
        player.UseItem(Item.RfidCard);
        player.UseItem(Item.Sneakers);
        Assert.True(player.Sees("Avisos"));

        // The notice must be gone after 3.1 seconds, and the refused items must still be held.
        player.Wait(3.1f);
        Assert.False(player.Sees("Avisos") || player.Sees("panLaser"));
        Assert.Equal(WithCard, player.World.Inventory.Text);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void TheArrowsHelpOnlyANewPlayerWhoHasNotTapped(bool isReplay, bool taps, bool shown)
    {
        // Both replay flags are set together, so a row is either wholly a replay or wholly a first
        // play.
        var player = Arrive(world => (world.Progress.IsReplaying, world.Shared<Modo>().modoOne) = (isReplay, isReplay));
        if (taps)
            player.WalkTo(new Vector3(-1.5f, 0, -1.5f));
        // The arrows get more than ten seconds to appear, so the rows that expect none do not pass
        // merely by looking too early.
        player.Wait(10.5f);
        Assert.Equal(shown, player.Sees("Flechas"));
    }

    private static SimulatedPlayer Arrive(Action<World> changeSave)
    {
        var player = Campaign.Enter(3, changeSave);
        BedroomRoute.Arrive(player);
        return player;
    }
}
