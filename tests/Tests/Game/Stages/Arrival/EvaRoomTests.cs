/*
 * Plays stage 7 through a simulated player and checks its code panel: resuming there once the
 * jetpack is taken, moving the tiles, and looking at the gate. AtThePanel drives a fresh campaign
 * to the panel, and Order reads the tiles as the names of the children of Tiles, so a test
 * compares the lists from before and after an action. The blink test needs no player and samples
 * SieteClave.Blink directly.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Arrival.EvaRoom;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class EvaRoomTests
{
    [Fact]
    public void WithTheJetpackTakenTheStageGoesOnAtTheCodePanel()
    {
        var player = Campaign.Enter(7);
        player.Press("Prologo");
        player.WaitFor("PanelRocket");
        player.Press("PanelRocket");
        player.UseItem(Item.Jetpack);
        Assert.Equal(1, player.World.Inventory[Item.Jetpack]);

        // QuitAndResume returns the player to go on with, so the variable has to be reassigned
        // before the resumed stage is examined.
        player = player.QuitAndResume();
        player.Press("Prologo");
        Assert.True(player.Sees("PanelPassword") && !player.Sees("Rocket") && !player.IsMenuLocked);
        Assert.False(player.Sees("Reshuffled") || player.Sees("GapSolved"));
        EvaRoomRoute.OrderTiles(player);
        Assert.False(player.Sees("Menu") || player.CanPress("Patras"));
        Assert.True(player.Sees("GapSolved"));
        player.WaitForStageEnd();
        Assert.Equal(8, player.World.Progress.Stage);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(33)]
    [InlineData(50)]
    public void TheRightCodeBlinksGreenAndRedTenTimesASecondAtAnyFrameRate(float rate)
    {
        const float solvedAt = 3.37f;
        var looks = Enumerable
            .Range(1, (int)(8 * rate))
            .Select(frame => SieteClave.Blink(solvedAt, solvedAt + frame / rate))
            .ToList();
        // Eight seconds at ten changes a second make about 80. Pairs that begin with null are
        // skipped, so the step from no light to the first colour is not counted.
        var changes = looks.Zip(looks.Skip(1)).Count(pair => pair.First is { } && pair.First != pair.Second);
        Assert.InRange(changes, 76, 80);
        Assert.InRange(looks.Count(look => look == true) / (float)looks.Count, 0.45f, 0.55f);
    }

    [Fact]
    public void AnyTileChangesPlacesWithTheGapAlone()
    {
        var player = AtThePanel();
        // The order is not restored between presses: each tile trades places with C8, the gap,
        // from wherever the last press left both.
        for (var number = 1; number <= 7; number++)
        {
            var tile = $"C{number}";
            var swapped = Order(player)
                .Select(name =>
                    name == tile ? "C8"
                    : name == "C8" ? tile
                    : name
                )
                .ToList();
            player.Press(tile);
            Assert.Equal(swapped, Order(player));
        }
    }

    [Fact]
    public void ALookAtTheGateShowsItLongEnoughAndShufflesTheTiles()
    {
        var player = AtThePanel();
        var (before, camera, gate) = (Order(player), player.Find<Camera>(), player.Find("Porton"));
        var figures = player.Find("Code").Get<Model>().Material;
        bool ShowsWholeCode() => camera.Sees(gate.Position + Vector3.Left * 1.6f) && figures.Color.A == 1;

        // However wide the window, none of it can be read from the panel.
        Assert.Equal(0, figures.Color.A);
        player.Press("Patras");
        player.WaitUntil(ShowsWholeCode, "the code to show");
        // Timed from the first frame in which the code is both in view and opaque, so the camera's
        // travel does not count towards the 2.5 seconds.
        var since = player.World.Clock.Now;
        player.WaitUntil(() => !ShowsWholeCode(), "the view to go back");
        Assert.True(player.World.Clock.Now - since > 2.5f);
        // The notice must still be absent here, because it belongs to the return to the panel and
        // not to the look itself.
        Assert.False(player.Sees("Reshuffled"));
        player.WaitFor("PanelPassword");
        Assert.NotEqual(before, Order(player));
        // The player who comes back to a new order is told so, and the notice goes again.
        Assert.True(player.Sees("Reshuffled"));
        player.Wait(4.5f);
        Assert.False(player.Sees("Reshuffled"));
    }

    private static SimulatedPlayer AtThePanel()
    {
        var player = Campaign.Enter(7);
        EvaRoomRoute.ReachPanel(player);
        return player;
    }

    private static List<string> Order(SimulatedPlayer player) =>
        [.. player.Find("Tiles").Children.Select(tile => tile.Name)];
}
