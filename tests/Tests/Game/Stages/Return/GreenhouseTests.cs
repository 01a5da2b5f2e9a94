/*
 * Checks stage 26, where the vial must be used on a seedling, and only from close by and with the
 * seedling in view. GreenhouseRoute.WalkToTheSeedling brings Tom to the place, and the tests then
 * vary his heading, the item he uses or the time he lingers. What is allowed is read from the
 * "Alcance" sign, the notices and whether the item is still held. The last test covers the
 * graphics hook, which must reach cameras that are switched off too.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Return.Greenhouse;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class GreenhouseTests
{
    [Fact]
    public void TheVialWorksOnlyAtTheSpikeWithTheSeedlingInView()
    {
        // The sneakers are added so that there is a wrong item to try at the right place.
        var player = Campaign.Enter(26, world => world.Inventory[Item.Sneakers] = 1);
        // A refusal means both that the item is still held and that the growth has not begun.
        void AssertRefused(Item item)
        {
            player.UseItem(item);
            Assert.True(player.World.Inventory.Holds(item) && !player.Sees("Tommy"));
        }
        void TurnTo(float yaw)
        {
            // Steers to one side until the heading is within 10 degrees of the yaw asked for. The
            // cap of 300 steps keeps the loop from running on if that heading is not reached, and
            // the release stops the turn.
            for (var frame = 0; frame < 300 && Turn.Angle(player.Tom.Rotation, Turn.Yaw(yaw)) > 10; frame++)
                player.Steer("Joy", Vector2.UnitX);
            player.Release();
        }

        AssertRefused(Item.Vial);
        player.WaitFor("Avisos", 2);
        // The two refusals of the vial give different advice: here he is too far away, and later
        // he is near enough but faces the wrong way.
        Assert.Contains("Go up to the seedling", player.Reads());
        Assert.False(player.Sees("Alcance"));
        GreenhouseRoute.WalkToTheSeedling(player);
        Assert.True(player.Sees("Alcance"));
        AssertRefused(Item.Sneakers);
        TurnTo(270);
        Assert.False(player.Sees("Alcance"));
        AssertRefused(Item.Vial);
        player.WaitFor("Avisos", 2);
        Assert.Contains("Face the seedling", player.Reads());

        TurnTo(80);
        Assert.True(player.Sees("Alcance"));
        player.UseItem(Item.Vial);
        Assert.True(player.Sees("Tommy") && player.IsMenuLocked && !player.World.Inventory.Holds(Item.Vial));
    }

    [Fact]
    public void TheStickSwitchSaysWhatItDoesAndHowToComeBack()
    {
        var player = Campaign.Enter(26);
        player.WaitFor("Plataforma");
        Assert.False(player.Sees("Parado"));
        player.Press("JoyOn");
        Assert.True(player.Sees("Parado") && !player.Sees("Joy"));
        player.Press("JoyOn");
        Assert.True(!player.Sees("Parado") && player.Sees("Joy"));
    }

    [Fact]
    public void APlayerWhoLingersByTheSeedlingIsPointedToTheMenuUntilTheVialIsUsed()
    {
        var player = Campaign.Enter(26);
        // Fifteen seconds away from the seedling bring no arrow, though eleven beside it do, so
        // the time counts only once he is there.
        player.Wait(15);
        Assert.False(player.Sees("Flecha"));

        GreenhouseRoute.WalkToTheSeedling(player);
        player.Wait(11);
        Assert.True(player.Sees("Flecha"));

        player.UseItem(Item.Vial);
        Assert.False(player.Sees("Flecha"));
    }

    [Fact]
    public void QuittingDuringTheGrowthGivesTheVialBack()
    {
        var player = Campaign.Enter(26);
        GreenhouseRoute.WalkToTheSeedling(player);
        player.UseItem(Item.Vial);

        var resumed = player.QuitAndResume();
        resumed.PlayStage();
        // Ending with no vial shows that the one given back was used up again in the resumed
        // stage.
        Assert.Equal((27, 0), (resumed.World.Progress.Stage, resumed.World.Inventory[Item.Vial]));
    }

    [Theory]
    [InlineData(Quality.Low, false)]
    [InlineData(Quality.High, true)]
    public void EveryCameraFollowsTheQualityEvenBeforeItIsOn(Quality quality, bool showsSparePlants)
    {
        var player = Campaign.Enter(26);
        player.World.Progress.Graphics = player.World.Display.Quality = quality;
        // Setting the quality changes no camera by itself here; the stage's Graphics hook is
        // called to apply it.
        StageHooks.Of(player.World)!.Graphics!();
        var cameras = player.World.Scenes.Loaded[0].Root.Below<Camera>().ToList();
        // Makes sure that at least one camera is off, without which the check below would say
        // nothing about those.
        Assert.Contains(cameras, camera => !camera.Enabled);
        Assert.All(
            cameras,
            camera => Assert.Equal(showsSparePlants, (camera.Layers & Layers.Mask(GreenhouseSet.Spare)) != 0)
        );
    }
}
