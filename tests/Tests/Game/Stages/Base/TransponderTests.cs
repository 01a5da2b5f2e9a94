/*
 * Checks stage 19, where the master key switches on a telescope that is steered with a stick and
 * sends out a call, answered only when the aim was right. Tests that need the telescope running
 * start from Board, because the stick does not show until the key has been used. TakeAim and
 * FollowTheArrow come from the walkthrough route, so the tests aim in the same way as the route
 * does.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Menus;
using Fractura.Game.Stages.Base.Transponder;
using Fractura.Walkthrough.Playing;
using static Fractura.Walkthrough.Routes.Base.TransponderRoute;

namespace Fractura.Tests.Game.Stages.Base;

public class TransponderTests
{
    [Fact]
    public void OnlyTheMasterKeyWakesTheTelescope()
    {
        var player = Campaign.Enter(19, world => world.Inventory[Item.MasterKey] = 0);
        player.UseItem(Item.Vial);
        player.Wait(4);
        Assert.True(!player.Sees("Joy") && player.World.Inventory.Holds(Item.Vial));
        SwitchOn(player);

        foreach (var view in (string[])["Camext", "Caminic", "Camint"])
        {
            // The main camera is looked up again after each press, since the button works by
            // changing which camera that is.
            player.Press("BotVista");
            Assert.Equal(view, Camera.Main(player.World)!.Node.Name);
        }
    }

    [Theory]
    [InlineData(1, -79)]
    [InlineData(-1, 4)]
    public void TheCabinSpringsBackFromItsLimits(float push, float limit)
    {
        var player = Board();
        player.Steer("Joy", new(0, push));
        player.Wait(8);
        player.Release();
        player.Wait(2);
        // Signed brings the angle into the range around zero, so 281 degrees is compared as -79.
        // The two seconds after the release give the cabin time to spring back.
        Assert.InRange(Maths.Signed(player.Find("Cristal").LocalAngles.X), limit - 1, limit + 1);
    }

    [Fact]
    public void AMissChangesNothingAndAHitIsJudgedByTheAimAtThePress()
    {
        var player = Board();
        Assert.True(player.Sees("Objetivo"));
        player.Press("BotOndas");
        Assert.False(player.Sees("Objetivo"));
        player.Wait(1);
        Assert.Contains("WAITING", player.Reads());
        // One second after the call the text still says it is waiting; by seven seconds the miss
        // has been reported and the menu remains free.
        player.Wait(6);
        Assert.False(player.IsMenuLocked);
        Assert.Contains("NO ANSWER", player.Reads());

        TakeAim(player);
        player.Press("BotOndas");
        // The stick is pushed only after the press, so the sights drift off while the answer is on
        // its way. The lock still has to come, which shows that the aim at the press decides.
        player.Steer("Joy", new(1, 0));
        player.WaitUntil(() => player.IsMenuLocked, "the answer", 6.2f);
        player.WaitFor("Panel", 7.5f);
    }

    [Fact]
    public void TheKeyFromAMenuLeftOpenCannotRestartTheSteeringAfterContact()
    {
        var player = Board();
        TakeAim(player);
        player.Press("BotOndas");
        player.OpenMenu();
        // Seven seconds outlast the 6.2 allowed for an answer above, so the key is pressed from a
        // menu opened before the contact and still open after it.
        player.Wait(7);
        player.Press(MenuItem.All.First(entry => entry.Item == Item.MasterKey).ButtonName);
        player.Wait(3);
        Assert.False(player.Sees("Joy"));
    }

    [Fact]
    public void TheGuidePassesTheStageAndGivesTheCode()
    {
        var player = Campaign.Enter(19);
        player.PassStage();
        Assert.Equal((20, 1), (player.World.Progress.Stage, player.World.Inventory[Item.EncryptedCode]));
    }

    [Fact]
    public void TheSightsArrowLeadsToTheVesselAndGoesOnceItIsInView()
    {
        var player = Board();
        Assert.True(player.Find<VesselPointer>().Arrow.Shown);
        FollowTheArrow(player);
        var eyepiece = player.Find<Eyepiece>();
        Assert.InRange(Maths.Angle(eyepiece.Aim.Direction, ObservatorySet.VesselAt - eyepiece.Aim.Origin), 0, 7);
    }

    private static SimulatedPlayer Board()
    {
        var player = Campaign.Enter(19);
        SwitchOn(player);
        return player;
    }
}
