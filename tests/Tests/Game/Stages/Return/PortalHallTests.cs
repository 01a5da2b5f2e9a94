/*
 * Walks a simulated Tom through the portal hall of stage 25 and checks the portals, the clue
 * screens and the prompts. Tests start from Arrive, which enters the stage with a seed and lets
 * PortalHallRoute bring him in. From there they stand him at a portal or a viewing spot, act, and
 * read the walker's state, the inventory or what is on show.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Staging;
using Fractura.Game.Stages.Return.PortalHall;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class PortalHallTests
{
    /// <summary>
    /// The right portal leads to stage 26 and uses up the ball. Any other ends the stage as well,
    /// but progress stays at 25 and the ball is back in the inventory, as with portal 7 under seed
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(2, BallPortal.Right, 26, 0)]
    [InlineData(3, BallPortal.Right, 26, 0)]
    [InlineData(4, 7, 25, 1)]
    [InlineData(5, 2, 25, 1)]
    public void OnlyTheRightPortalLeadsOnWhereverItStands(int seed, int portal, int nextStage, int balls)
    {
        var player = Arrive(seed);
        PortalHallRoute.StandAt(player, portal);
        player.UseItem(Item.BilliardBall);
        Assert.True(player.IsMenuLocked);

        player.WaitForStageEnd();
        Assert.Equal((nextStage, balls), (player.World.Progress.Stage, player.World.Inventory[Item.BilliardBall]));
    }

    [Fact]
    public void EachStartShufflesThePortalsOverNinePlaces()
    {
        // Yaws are rounded to whole degrees so that small float errors cannot upset the exact
        // comparison of places.
        static int[] Yaws(SimulatedPlayer player) =>
            [.. player.Find<VeinticincoArranca>().Puertas.Select(portal => (int)MathF.Round(portal.Node.Angles.Y))];

        var (first, second) = (Yaws(Arrive(1)), Yaws(Arrive(2)));
        Assert.NotEqual(first, second);
        // Sorting removes the shuffle and leaves the nine fixed places, 26 degrees apart from 76
        // to 284 and centred on 180.
        Assert.Equal([76, 102, 128, 154, 180, 206, 232, 258, 284], first.Order());
    }

    [Fact]
    public void TheBallIsRefusedAndKeptOnceHeHasWalkedAway()
    {
        var player = Arrive();
        PortalHallRoute.StandAt(player, BallPortal.Right);
        player.HeadFor(PortalHallSet.Middle);
        player.UseItem(Item.BilliardBall);

        player.Wait(2);
        Assert.True(player.Find<VeinticincoMoveTom>().TakesTaps && player.World.Inventory.Holds(Item.BilliardBall));
        Assert.False(player.Sees("Bola"));
    }

    [Fact]
    public void AStopUnderTheMenuIsNoPortalApproach()
    {
        var player = Arrive();
        var walker = player.Find<VeinticincoMoveTom>();
        player.OpenMenu();
        // The stop is called directly while the menu is open, to show that it neither starts an
        // approach nor leaves the walker deaf to taps once the menu closes.
        walker.ParaChato();
        player.Wait(2);
        player.CloseMenu();
        Assert.True(walker is { Approach: PortalApproach.None, TakesTaps: true });
    }

    [Fact]
    public void AScreenGoesBackToItsHologramWhenHeLeaves()
    {
        var player = Arrive();
        var clue = player.Find("Pantalla0").Get<HologramScreen>();
        player.HeadFor(clue.ViewingSpot);
        player.Wait(3);
        // Screen and hologram trade places: the screen is shown while the hologram's alpha is 0,
        // and leaving reverses both.
        Assert.Equal((true, 0), (clue.Screen.Node.Shown, clue.Hologram.Color.A));

        player.HeadFor(new(-12, 0, -2));
        player.Wait(2);
        Assert.Equal((false, 1), (clue.Screen.Node.Shown, clue.Hologram.Color.A));
    }

    [Fact]
    public void OneClickOnBackTakesHimOutOfAPortalOrAScreen()
    {
        var player = Arrive();
        var walker = player.Find<VeinticincoMoveTom>();
        PortalHallRoute.StandAt(player, 4);
        player.Press("Volver");
        player.Wait(3);
        Assert.True(walker is { Approach: PortalApproach.None, TakesTaps: true, IsCloseUp: false });
        Assert.False(player.Sees("Volver"));

        var clue = player.Find("Pantalla1").Get<HologramScreen>();
        // He first goes to open floor, so the screen is approached afresh after the portal and not
        // from where Volver left him.
        player.HeadFor(new(0, 0, -3));
        player.HeadFor(clue.ViewingSpot);
        player.Wait(3);
        player.Press("Volver");
        player.Wait(4);
        Assert.Equal((false, 1, false), (clue.Screen.Node.Shown, clue.Hologram.Color.A, walker.IsCloseUp));
    }

    [Fact]
    public void TheHallSaysWhatItAsksAndPointsAtTheMenuAtAPortal()
    {
        var player = Arrive();
        Assert.Equal((true, false), (player.Sees("Objetivo"), player.Sees(MenuAdvice.NodeName)));

        PortalHallRoute.StandAt(player, 3);
        Assert.Equal((false, true), (player.Sees("Objetivo"), player.Sees(MenuAdvice.NodeName)));
        player.OpenMenu();
        Assert.False(player.Sees(MenuAdvice.NodeName));
    }

    [Theory]
    [InlineData(-12, -2.2f, -28, -2.2f)]
    [InlineData(-14, 2, -26, -6)]
    [InlineData(14, -2.5f, 27, -1)]
    public void AWalkPastARingGoesRoundIt(float fromX, float fromZ, float toX, float toZ)
    {
        var player = Arrive();
        var walker = player.Find<VeinticincoMoveTom>();
        player.HeadFor(new(fromX, 0, fromZ));
        player.Wait(1);

        player.Tap(new Vector3(toX, 0, toZ));
        var caught = false;
        // The walk is checked frame by frame for 15 seconds, because a close-up that began and
        // ended on the way would be missed by a single check at the end.
        for (var second = 0f; second < 15; second += Clock.FrameTime)
        {
            player.Wait(Clock.FrameTime);
            caught |= walker.IsCloseUp;
        }
        Assert.False(caught);
        // Avoiding the ring is not enough; he must also finish within 0.5 of the tapped point,
        // measured on the flat.
        Assert.InRange((walker.Node.Position - new Vector3(toX, 0, toZ)).Flat.Length(), 0, 0.5f);
    }

    [Fact]
    public void PassingTheStageSpendsTheBall()
    {
        var player = Arrive();
        player.PassStage();
        player.WaitForStageEnd();
        Assert.Equal((26, 0), (player.World.Progress.Stage, player.World.Inventory[Item.BilliardBall]));
    }

    /// <summary>
    /// The seed decides the order of the portals, so a test that depends on their places passes its
    /// own and the others share seed 1.
    /// </summary>
    private static SimulatedPlayer Arrive(int seed = 1)
    {
        var player = Campaign.Enter(25, seed: seed);
        PortalHallRoute.Arrive(player);
        return player;
    }
}
