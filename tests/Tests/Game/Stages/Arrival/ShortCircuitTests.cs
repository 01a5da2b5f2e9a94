/*
 * Plays stage 4, where a basketball has to be thrown into a hole, and checks the throw, the aiming
 * arc, the recovery of the ball and the advice on screen. WithBall enters the stage and takes the
 * ball out, which has to come before any aiming. ShortCircuitRoute then aims at a floor point with
 * a strength from 0 to 1, throws or scores. The tests of advice and hints start without the ball,
 * to see the room as it is before.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Arrival.ShortCircuit;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class ShortCircuitTests
{
    [Theory]
    [InlineData(0.36f, 15.8f, 1)]
    [InlineData(-3, 12, 1)]
    [InlineData(4, 14, 0)]
    [InlineData(0.1f, 8.9f, 0.5f)]
    [InlineData(-1.5f, 7.5f, 1)]
    public void EveryThrowEndsInTheHoleOrBackInHand(float x, float z, float strength)
    {
        var player = WithBall();
        ShortCircuitRoute.Aim(player, new(x, 0, z), strength);
        // Throw tells whether the ball went in. After a miss, Score can succeed only with the ball
        // back in hand, which makes it the check for that half of the rule.
        if (!ShortCircuitRoute.Throw(player))
            ShortCircuitRoute.Score(player);
        player.WaitForStageEnd();
        Assert.Equal((5, false), (player.World.Progress.Stage, player.World.Inventory.Holds(Item.Basketball)));
    }

    [Theory]
    [InlineData(0.36f, 15.8f, 0.45f)]
    [InlineData(-3, 12, 1)]
    [InlineData(2, 10, 0)]
    public void TheArcShowsWhereTheBallWillFirstLand(float x, float z, float strength)
    {
        var player = WithBall();
        Assert.True(player.Sees("Consejo"));
        ShortCircuitRoute.Aim(player, new(x, 0, z), strength);
        var landing = player.Find("Landing");
        Assert.True(player.Sees("Landing"));
        // The mark is read before the release, because the ring disappears with the throw; the
        // ball is kept as a node and followed live.
        var (mark, ball) = (landing.Position, player.Find("Pelota"));
        // The dotted line leaves the ball where it is held and ends at the ring.
        var dots = landing.Parent!.Where(node => node.Name == "Dot" && node.Shown).ToList();
        Assert.InRange(dots[0].Position.DistanceTo(ball.Position), 0, 0.6f);
        Assert.InRange(dots[^1].Position.DistanceTo(mark), 0, MachineRoomSet.BallRadius + 0.1f);
        player.Release();
        player.Wait(0.1f);
        Assert.False(player.Sees("Landing") || player.Sees("Consejo"));
        var nearest = float.MaxValue;
        // 90 frames of 1/30 second follow the ball for three seconds and keep its closest approach
        // to the mark.
        for (var frame = 0; frame < 90; frame++)
        {
            player.Wait(1 / 30f);
            nearest = MathF.Min(nearest, ball.Position.DistanceTo(mark));
        }
        // Seen a frame at a time, a fast ball may pass its point of touching by a little.
        Assert.InRange(nearest, 0, MachineRoomSet.BallRadius + 0.25f);
    }

    [Fact]
    public void ABallStuckBesideTheHoleIsPickedUpWhenItsTimeIsOver()
    {
        var player = WithBall();
        ShortCircuitRoute.Aim(player, MachineRoomSet.Hole, 0.5f);
        player.Release();
        player.Wait(1);
        // A kinematic body stays where it is put, so the ball can neither drop into the hole nor
        // roll away, and the time limit alone can end the throw.
        var ball = player.Find("Pelota");
        (ball.Get<Body>().Kinematic, ball.Position) = (true, player.Find("Gua").Position + new Vector3(0.5f, 0.4f, 0));
        // Eleven seconds after the release the menu is still locked; one second later it has to be
        // free.
        player.Wait(10);
        Assert.True(player.IsMenuLocked);

        player.Wait(1);
        Assert.False(player.IsMenuLocked);
        ShortCircuitRoute.Score(player);
    }

    [Fact]
    public void NothingIsThrownFromUnderTheMenuOrOffTheFloor()
    {
        var player = WithBall();
        // The screen point is worked out while the floor is in view, then clicked with the menu
        // over it.
        var floor = player.Aim(new(-2, 0, 9));
        player.OpenMenu();
        player.Click(floor);
        player.CloseMenu();
        Assert.False(player.Sees("Diana"));

        player.HoldAt(floor);
        player.WaitFor("Diana", 0.2f);
        // The hold began on the floor and showed the target, so letting go elsewhere has to cancel
        // the throw: the ball remains under Tom in the node tree.
        player.DragTo(new(300, 650));
        player.Release();
        player.Wait(1);
        Assert.True(player.Find("Pelota").IsUnder(player.Tom) && !player.Sees("Diana"));
    }

    [Fact]
    public void BeforeTheBallIsOutTheRoomSaysWhatItAsksAndATapIsAnsweredWhereItLanded()
    {
        var player = Campaign.Enter(4);
        player.WaitUntil(() => player.Sees("Consejo"), "the words of the room");
        Assert.Contains("FORCE FIELD", Advice(player));

        player.Tap(new Vector3(-2, 0, 9));
        Assert.True(player.Sees("DianaNo"));
        Assert.Contains("TOM STAYS WHERE HE IS", Advice(player));
        // Only X is compared, which is enough to show that he did not walk towards the tap at -2.
        Assert.Equal(MachineRoomSet.Stand.X, player.Tom.Position.X, 0.3f);

        player.UseItem(Item.Basketball);
        player.Wait(0.5f);
        Assert.Contains("PRESS AND HOLD", Advice(player));
    }

    private static string Advice(SimulatedPlayer player) =>
        string.Concat(player.Find("Consejo").Below<Label>().Select(label => label.Text));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HintsWaitOnANewPlayerUntilTheBallIsOutAndOtherItemsAreKept(bool isReplay)
    {
        // The callback sets both replay flags to the same value. After 15 seconds a first play
        // must show the three hints and a replay none.
        var player = Campaign.Enter(
            4,
            world => (world.Progress.IsReplaying, world.Shared<Modo>().modoOne) = (isReplay, isReplay)
        );
        player.UseItem(Item.BilliardBall);
        player.Wait(15);
        Assert.True(player.World.Inventory.Holds(Item.BilliardBall));
        Assert.Equal(
            (!isReplay, !isReplay, !isReplay),
            (player.Sees("DianaObjetos"), player.Sees("Spot"), player.Sees("Flechas"))
        );

        player.UseItem(Item.Basketball);
        Assert.False(player.Sees("DianaObjetos") || player.Sees("Flechas"));
    }

    /// <summary>
    /// There is no assertion because PlayStage is the check: it cannot finish the stage unless the
    /// resumed game has given the ball back.
    /// </summary>
    [Fact]
    public void QuittingWithTheBallOutGivesItBack() => WithBall().QuitAndResume().PlayStage();

    private static SimulatedPlayer WithBall()
    {
        var player = Campaign.Enter(4);
        player.UseItem(Item.Basketball);
        player.Wait(0.5f);
        return player;
    }
}
