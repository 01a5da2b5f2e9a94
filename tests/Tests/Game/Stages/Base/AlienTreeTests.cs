/*
 * Plays stage 17 through a simulated player: the walk in the hall, the way back to stage 16 and
 * the jetpack climb that ends in stage 18. Arrive enters the stage and waits until the menu can be
 * used, and TakeOff goes on from there to the launch and into flight. Tests act through taps, held
 * buttons and items, then read Tom, the inventory or the saved progress. Simulated time passes in
 * the waits between those steps, so their order and length are part of what is tested.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.AlienTree;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Base;

namespace Fractura.Tests.Game.Stages.Base;

public class AlienTreeTests
{
    [Fact]
    public void WithoutTheJetpackTheWayLeadsBackToTheStoreAndOnAgain()
    {
        // The jetpack is taken away before the stage starts. Playing 17 then ends in stage 16, so
        // PlayThrough(17) has to cover 16 and 17 again before progress can read 18.
        var player = Campaign.Enter(17, world => world.Inventory[Item.Jetpack] = 0);
        player.PlayStage();
        Assert.Equal((16, 2), (player.World.Progress.Stage, player.World.Store.GetInt(StageKeys.JetRoomSide)));
        player.PlayThrough(17);
        Assert.Equal(18, player.World.Progress.Stage);
    }

    [Fact]
    public void ItemsOutOfPlaceAreRefusedAndKept()
    {
        // The inventory text is noted before either item is tried, so an item spent by a refusal
        // would show up in the comparison. The walk at the end shows that Tom still obeys after
        // two refusals.
        var player = Arrive();
        var held = player.World.Inventory.Text;
        player.UseItem(Item.Jetpack);
        Assert.Contains("launch ring", player.Reads());
        player.UseItem(Item.Sneakers);
        Assert.True(player.Sees("Avisos") && !player.Sees("Joystick"));
        Assert.Equal(held, player.World.Inventory.Text);
        player.WalkTo(TreeHall.Launch with { X = 0 });
    }

    [Theory]
    [InlineData(-8, 4)]
    [InlineData(-9.3f, -6)]
    public void OnlyATapOnTheDoorsPadLeadsTomOut(float x, float z)
    {
        // Tom first walks to x -3 on the tap's own z, so the tap sends him straight along x
        // towards the exit side.
        var player = Arrive();
        player.WalkTo(new Vector3(-3, TreeHall.Level, z));
        player.Tap(new Vector3(x, TreeHall.Level, z));
        player.Wait(6);
        Assert.False(player.IsMenuLocked);
        // The upper bound of -5 proves that he did follow the tap from -3, and the lower one that
        // he stopped short of the exit zone.
        Assert.InRange(player.Tom.Position.X, DiecisieteMoveTom.ExitZoneX, -5);
        player.WalkTo(new Vector3(-3, TreeHall.Level, z));
    }

    [Fact]
    public void OnceTheExitHasBegunNothingTurnsTomAway()
    {
        var player = Arrive();
        // The offset (0.6, 0, 0.8) is exactly 1 long, so this taps the pad one unit from its
        // centre.
        player.Tap(TreeHall.ExitPad + new Vector3(0.6f, 0, 0.8f));
        // The locked menu is the sign that the exit has begun. Sent any earlier, the second tap
        // would be an ordinary order to walk.
        player.WaitUntil(() => player.IsMenuLocked, "the exit to begin", 10);
        player.Tap(TreeHall.Launch with { X = 0 });
        player.WaitForStageEnd(20);
        Assert.Equal(16, player.World.Progress.Stage);
    }

    [Theory]
    [InlineData(-10)]
    [InlineData(10)]
    public void TheClimbForgivesARoughAim(float amiss)
    {
        var player = TakeOff();
        // Each jump starts from where the last one landed, so the perches must be taken in order
        // with the deck last.
        foreach (var stop in Climb.Perches.Append(Climb.Deck))
            AlienTreeRoute.JumpTowards(player, stop, amiss);
        Assert.Equal(18, player.World.Progress.Stage);
    }

    [Theory]
    [InlineData("BotIzq", 0)]
    [InlineData("BotDer", 0)]
    [InlineData("BotIzq", 0.15f)]
    [InlineData("BotDer", 0.15f)]
    public void JumpingWheneverTheRingIsGreenAboveReachesTheLaboratory(string turn, float reaction)
    {
        var player = TakeOff();
        // Counting up to and including Perches.Count gives one jump for each perch and one more
        // for the deck.
        for (var jump = 0; jump <= Climb.Perches.Count; jump++)
        {
            player.Wait(0.5f);
            AlienTreeRoute.JumpToTheRing(player, turn, reaction);
        }
        Assert.Equal(18, player.World.Progress.Stage);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void TheRingLiesWhereAWholeBurstSetsTomDown(float heading)
    {
        var player = TakeOff();
        player.Tom.Rotation = Turn.Yaw(heading);
        player.Wait(0.2f);
        // The forecast is read before the button goes down, because it is compared with where Tom
        // lands after a burst held for 1.3 seconds.
        var ring = player.Find<CourseArrow>().Landing;
        player.Hold("BotJet");
        player.Wait(1.3f);
        Assert.False(player.Sees("Landing"));
        player.Release();
        player.WaitUntil(() => player.Tom.Get<Body>().IsGrounded, "Tom to land", 6);
        Assert.InRange(player.Tom.Position.DistanceTo(ring), 0, 0.3f);
        Assert.True(player.Sees("Landing"));
    }

    [Theory]
    [InlineData(0, "BotIzq")]
    [InlineData(0, "BotDer")]
    [InlineData(180, "BotIzq")]
    [InlineData(180, "BotDer")]
    public void InFlightTheCameraStaysBehindTomAndEachTurnButtonTurnsHimItsWayOnScreen(float heading, string button)
    {
        var player = TakeOff();
        player.Tom.Rotation = Turn.Yaw(heading);
        // The camera gets three seconds to settle behind the new heading. A dot product above 0.95
        // leaves it at most about 18 degrees off.
        player.Wait(3);
        var camera = player.Find("CAM");
        Assert.True(Vector3.Dot(camera.Forward.Flat.Unit, player.Tom.Forward) > 0.95f);

        // Heading and screen right are both taken before the turn, as the camera may follow Tom
        // round. A move along right below zero is then a turn to the left: BotIzq needs less than
        // -0.1, roughly 6 degrees.
        var (before, right) = (player.Tom.Forward, camera.Rotation * Vector3.Right);
        player.Hold(button);
        player.Wait(0.2f);
        player.Release();
        var moved = Vector3.Dot(player.Tom.Forward - before, right);
        Assert.True(button == "BotIzq" ? moved < -0.1f : moved > 0.1f, $"his heading moved {moved} across the screen");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.5f, 90)]
    [InlineData(-1.5f, 270)]
    public void UnderALimbTheFlyingCameraStillSeesTom(float aside, float heading)
    {
        var player = TakeOff();
        // Tom is set at floor level under the first perch, or 1.5 to either side of it, instead of
        // being flown there.
        player.Tom.Position = Climb.Perches[0] with { X = Climb.Perches[0].X + aside, Y = TreeHall.Level };
        player.Tom.Rotation = Turn.Yaw(heading);
        player.Wait(3);
        var camera = player.Find("CAM");
        // The line runs to a point one unit above Tom's position and ignores Tom himself, so a hit
        // means that something else stands between him and the camera.
        var hidden = player.World.Physics.CastLine(
            camera.Position,
            player.Tom.Position + Vector3.Up,
            out var hit,
            ignoring: player.Tom
        );
        Assert.False(
            hidden,
            $"Tom at {player.Tom.Position} facing {player.Tom.Forward} is hidden from {camera.Position} behind {hit.Collider?.Node.Name} at {hit.Point}"
        );
    }

    [Fact]
    public void TheJetButtonIsFaintUntilTomHasTouchedDown()
    {
        var player = TakeOff();
        var button = player.Find("BotJet").Get<Button>();
        Assert.Equal(1, button.Image.Color.A, 0.01f);
        player.Hold("BotJet");
        player.Wait(1.2f);
        player.Release();
        player.Wait(0.2f);
        Assert.True(button.Image.Color.A < 0.5f);
        player.WaitUntil(() => player.Tom.Get<Body>().IsGrounded, "Tom to land", 6);
        player.Wait(0.1f);
        Assert.Equal(1, button.Image.Color.A, 0.01f);
    }

    [Fact]
    public void ThereIsNoSecondBurstInTheAir()
    {
        var player = TakeOff();
        var burst = player.Find<DiecisieteVuelaTom>().Burst;
        player.Hold("BotJet");
        // By 1.2 seconds the burst is spent although the button is still down, and pressing again
        // in the air must not restart it.
        player.Wait(1.2f);
        Assert.False(burst.temPulsa);
        player.Hold("BotJet");
        Assert.False(burst.temPulsa);

        player.Wait(3);
        player.Release();
        // After the release, the Up key has to start a new burst, which also shows that the
        // keyboard works the jet.
        player.World.Input[Key.Up].Press();
        player.Wait(0.1f);
        Assert.True(burst.temPulsa);
    }

    [Fact]
    public void AFlightCanBeGivenUpOrQuitAndBegunAgain()
    {
        var player = TakeOff();
        player.Hold("BotJet");
        player.Wait(0.8f);
        // The resumed game is played to its end through the player that QuitAndResume returns,
        // while this one stays in its flight for Volver to give up.
        player.QuitAndResume().PlayThrough(17);

        player.Press("Volver");
        player.Wait(2);
        Assert.InRange(player.Tom.Position.DistanceTo(TreeHall.Launch), 0, 0.05f);
        Assert.Equal(2, player.World.Inventory[Item.Jetpack]);
        foreach (var x in (float[])[12, 2])
            player.WalkTo(TreeHall.Launch with { X = x });
        player.Tap(TreeHall.Launch with { X = -7 });
        player.WaitForStageEnd(30);
        Assert.Equal(16, player.World.Progress.Stage);
    }

    [Fact]
    public void TheGuidePassesTheStage()
    {
        var player = Arrive();
        player.PassStage();
        Assert.Equal(18, player.World.Progress.Stage);
    }

    private static SimulatedPlayer Arrive()
    {
        var player = Campaign.Enter(17);
        player.WaitForMenu("Tom to come in");
        return player;
    }

    private static SimulatedPlayer TakeOff()
    {
        // The order matters: away from the launch the jetpack is refused, so Tom has to be there
        // before it is used.
        var player = Arrive();
        AlienTreeRoute.WalkToLaunch(player);
        player.UseItem(Item.Jetpack);
        player.Wait(1);
        return player;
    }
}
