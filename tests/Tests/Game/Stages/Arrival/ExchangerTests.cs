/*
 * Plays stage 6, where the levers C1 to C3 turn three frames, and checks the turns, the reset, the
 * solution and the forecasts on the board. AtTheLevers enters the stage and waits for Panel. Poses
 * and Text reduce the frames and the labels to strings, which the tests compare with expected
 * ones. ExchangerRoute.Push makes one move, up unless it is given -1.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Arrival.Exchanger;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class ExchangerTests
{
    /// <summary>
    /// Poses list the three frames in order as X,Y,Z angles. C1 up, for example, leaves the first
    /// at 0,0,0 and brings the second to 90,0,0 and the third to 0,0,90.
    /// </summary>
    [Theory]
    [InlineData("C1", 1, "0,0,0 90,0,0 0,0,90")]
    [InlineData("C2", 1, "0,180,180 0,0,90 0,0,270")]
    [InlineData("C3", -1, "0,0,270 0,0,270 0,0,0")]
    public void ALeverHeldOverTurnsItsFramesOnce(string lever, float way, string poses)
    {
        var player = AtTheLevers();
        player.Steer(lever, new Vector2(0, 0.7f * way));
        // The lever goes further over without coming back, and stays there for five seconds; a
        // second turn in that time would change the poses.
        player.Steer(lever, new Vector2(0, 0.9f * way));
        player.Wait(5);
        Assert.Equal(poses, Poses(player));
        Assert.False(player.IsMenuLocked);
    }

    [Fact]
    public void ResetIsOfferedOnlyAfterAMoveAndUndoesThemAll()
    {
        var player = AtTheLevers();
        Assert.False(player.CanPress("Inicio"));
        ExchangerRoute.Push(player, "C1");
        ExchangerRoute.Push(player, "C2");
        player.Press("Inicio");

        // The levers are locked while the frames turn back.
        ExchangerRoute.Push(player, "C3");
        // All zeros prove two things: both moves were undone, and the push on C3 during the
        // turning back was ignored.
        Assert.Equal("0,0,0 0,0,0 0,0,0", Poses(player));
        Assert.False(player.CanPress("Inicio"));
    }

    [Fact]
    public void TheSolutionStillCountsAfterManyTurns()
    {
        var player = AtTheLevers();
        // The 96 leading pushes come in fours of one lever and have to cancel out, so that the
        // closing 1331 solves the frames as it does from the start. An error that grew with each
        // turn would show here.
        foreach (var lever in string.Concat(Enumerable.Repeat("111122223333", 8)) + "1331")
            ExchangerRoute.Push(player, $"C{lever}");
        player.WaitForStageEnd();
        Assert.Equal(7, player.World.Progress.Stage);
    }

    [Fact]
    public void PassingTheStageSolvesItFromAnyPose()
    {
        var player = AtTheLevers();
        ExchangerRoute.Push(player, "C1");
        player.PassStage();
        player.WaitForStageEnd();
        Assert.Equal(7, player.World.Progress.Stage);
    }

    [Theory]
    [InlineData("C1", 1)]
    [InlineData("C2", -1)]
    [InlineData("C3", 1)]
    public void ThePointedLeverForetellsWhereItsTipsGoAndHowManyEndInPlaceAndTheBoardThenSaysSo(string lever, float way)
    {
        var player = AtTheLevers();
        // One push beforehand takes the frames off their start, so the forecast is tested from a
        // pose where they are already turned.
        ExchangerRoute.Push(player, "C2");
        player.Point(lever);
        var lines = Text(player, "Lever").Split('\n');
        var (outcome, links) = (lines[way > 0 ? 0 : 2], lines[way > 0 ? 1 : 3].Split(", "));
        ExchangerRoute.Push(player, lever, way);

        Assert.Equal(SeisRompecabezas.Linkage[lever[^1] - '1'].Length, links.Length);
        var rows = player.Find("Tips").Children.Where(node => node.Name == "Tip").ToList();
        foreach (var link in links)
        {
            // A link is a colour, a space and a place, cut at the first space because the place
            // may hold more words. The colour's index in green, blue, orange picks the row of the
            // board to compare.
            var (color, where) = (link[..link.IndexOf(' ')], link[(link.IndexOf(' ') + 1)..]);
            var row = rows[Array.IndexOf(["green", "blue", "orange"], color)].Get<Label>().Text;
            Assert.StartsWith(where, row);
        }
        // Counted from the icons after the push, so the forecast and the written total are both
        // held against what the board shows.
        var inPlace = player.Find("Tips").Children.Count(node => node.Name == "Icon" && node.Shown);
        Assert.Contains($": {inPlace} of 3 in place", outcome);
        Assert.Equal($"In place: {inPlace} of 3", Text(player, "InPlace"));
    }

    [Fact]
    public void APushTheOtherWayTakesTheLastMoveOffTheRecordAndTheResetClearsIt()
    {
        var player = AtTheLevers();
        ExchangerRoute.Push(player, "C2");
        ExchangerRoute.Push(player, "C1");
        Assert.Equal("From the start (2): 2 up · 1 up\nTo take the last back: lever 1 down.", Text(player, "Moves"));
        // Pushing the last lever back shortens the record instead of adding a third move, and the
        // poses are again those of a single C2 up.
        ExchangerRoute.Push(player, "C1", -1);
        Assert.Equal("0,180,180 0,0,90 0,0,270", Poses(player));
        Assert.StartsWith("From the start (1): 2 up\n", Text(player, "Moves"));

        player.Press("Inicio");
        player.Wait(3);
        Assert.StartsWith("Moves: none. This is the start", Text(player, "Moves"));
        Assert.All(
            player.Find("Tips").Children.Where(node => node.Name == "Tip"),
            tip => Assert.Equal("up", tip.Get<Label>().Text)
        );
    }

    [Fact]
    public void OneMoveFromTheEndTheBoardForetellsAllThreeInPlaceForTheFinishingWayAlone()
    {
        var player = AtTheLevers();
        // 1331 solves the stage, so after 133 just C1 up is missing. WayToFinish gives 1 for that
        // push and 0 for a lever that cannot finish.
        foreach (var lever in "133")
            ExchangerRoute.Push(player, $"C{lever}");
        Assert.Equal(1, ExchangerRoute.WayToFinish(player, "C1"));
        Assert.Equal(0, ExchangerRoute.WayToFinish(player, "C2"));
        Assert.Equal(0, ExchangerRoute.WayToFinish(player, "C3"));
    }

    [Fact]
    public void WithTwoInPlaceTheBoardSaysNoSinglePushCanFinishAndNoForecastDoes()
    {
        var player = AtTheLevers();
        ExchangerRoute.Push(player, "C2");
        ExchangerRoute.Push(player, "C1", -1);
        Assert.Equal("In place: 2 of 3\n<size=12>From here no single push can finish.</size>", Text(player, "InPlace"));
        Assert.All(["C1", "C2", "C3"], lever => Assert.Equal(0, ExchangerRoute.WayToFinish(player, lever)));
    }

    private static string Text(SimulatedPlayer player, string name) => player.Find(name).Get<Label>().Text;

    private static SimulatedPlayer AtTheLevers()
    {
        var player = Campaign.Enter(6);
        player.WaitFor("Panel");
        return player;
    }

    /// <summary>
    /// The angles are written as they come, without rounding here, so a frame that stops slightly
    /// short of its pose fails the comparison.
    /// </summary>
    private static string Poses(SimulatedPlayer player) =>
        string.Join(
            ' ',
            player
                .Find<SeisRompecabezas>()
                .Frames.Select(frame => frame.Node.Angles)
                .Select(angles => $"{angles.X},{angles.Y},{angles.Z}")
        );
}
