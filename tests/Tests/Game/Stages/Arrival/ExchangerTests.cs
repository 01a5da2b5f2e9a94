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

    [Theory]
    [InlineData("C1", 1)]
    [InlineData("C2", -1)]
    [InlineData("C3", 1)]
    public void AHeldLeverForetellsWhereEachOfItsTipsWillPointAndTheBoardThenSaysSo(string lever, float way)
    {
        var player = AtTheLevers();
        ExchangerRoute.Push(player, "C2");
        player.Hold(lever);
        var forecast = Text(player, "Lever").Split('\n')[way > 0 ? 0 : 1];
        player.Release();
        ExchangerRoute.Push(player, lever, way);

        var tips = player.Find("Tips").Children.Where(node => node.Name == "Tip").ToList();
        var links = forecast[(forecast.IndexOf(':') + 2)..].TrimEnd('.').Split(", ");
        Assert.Equal(SeisRompecabezas.Linkage[lever[^1] - '1'].Length, links.Length);
        foreach (var link in links)
        {
            var (color, where) = (link[..link.IndexOf(' ')], link[(link.IndexOf(' ') + 1)..]);
            Assert.Contains(
                tips,
                tip => tip.Get<Label>().Text.StartsWith($"{char.ToUpperInvariant(color[0])}{color[1..]} tip: {where}")
            );
        }
        Assert.Equal($"Moves (2): 2 up · {lever[^1]} {(way > 0 ? "up" : "down")}", Text(player, "Moves"));
        player.Press("Inicio");
        player.Wait(3);
        Assert.Equal("Moves: none", Text(player, "Moves"));
        Assert.All(tips, tip => Assert.EndsWith(": up", tip.Get<Label>().Text));
    }

    private static string Text(SimulatedPlayer player, string name) => player.Find(name).Get<Label>().Text;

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
