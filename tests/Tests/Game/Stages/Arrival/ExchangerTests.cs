using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Arrival.Exchanger;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class ExchangerTests
{
    [Theory]
    [InlineData("C1", 1, "0,0,0 90,0,0 0,0,90")]
    [InlineData("C2", 1, "0,180,180 0,0,90 0,0,270")]
    [InlineData("C3", -1, "0,0,270 0,0,270 0,0,0")]
    public void ALeverHeldOverTurnsItsFramesOnce(string lever, float way, string poses)
    {
        var player = AtTheLevers();
        player.Steer(lever, new Vector2(0, 0.7f * way));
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
        Assert.Equal("0,0,0 0,0,0 0,0,0", Poses(player));
        Assert.False(player.CanPress("Inicio"));
    }

    [Fact]
    public void TheSolutionStillCountsAfterManyTurns()
    {
        var player = AtTheLevers();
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

    private static SimulatedPlayer AtTheLevers()
    {
        var player = Campaign.Enter(6);
        player.WaitFor("Panel");
        return player;
    }

    private static string Poses(SimulatedPlayer player) =>
        string.Join(
            ' ',
            player
                .Find<SeisRompecabezas>()
                .Frames.Select(frame => frame.Node.Angles)
                .Select(angles => $"{angles.X},{angles.Y},{angles.Z}")
        );
}
