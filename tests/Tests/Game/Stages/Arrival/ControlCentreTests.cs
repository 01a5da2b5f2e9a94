/*
 * Turns the panels of the control centre and checks when their code is accepted and which presses
 * count. A new player enters stage 2 for each test, and Turned reads the panels afresh whenever it
 * is used. ControlCentreRoute supplies the entrance and the right answer.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Arrival.ControlCentre;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class ControlCentreTests
{
    private readonly SimulatedPlayer player = Campaign.Enter(2);

    /// <summary>
    /// A turned panel is known by its DosVacio being switched off.
    /// </summary>
    private IEnumerable<string> Turned =>
        player.Find("Paneles").Below<DosVacio>().Where(panel => !panel.Enabled).Select(panel => panel.Node.Name);

    [Fact]
    public void OneWrongPanelHoldsTheCodeBackUntilItIsTurnedAgain()
    {
        ControlCentreRoute.Arrive(player);
        // The wrong panel goes first, so the whole answer is in place at the end and that one
        // panel alone holds the code back.
        foreach (var panel in ControlCentreRoute.Answer.Prepend("02-PD03"))
            player.Tap(panel);
        Assert.False(player.IsMenuLocked);

        player.Tap("02-PD03");
        // The code has been accepted by now, so this late tap must leave the turned panels as they
        // were.
        player.Tap("02-PD01");
        Assert.True(player.IsMenuLocked);
        Assert.Equal(ControlCentreRoute.Answer.Order(), Turned.Order());
        player.WaitForStageEnd(25);
        Assert.Equal(3, player.World.Progress.Stage);
    }

    [Fact]
    public void APressTurnsOnePanelAndNoneDuringTheEntranceOrUnderTheMenu()
    {
        player.Press("Prologo");
        player.Wait(6.4f);
        Assert.True(player.IsMenuLocked);
        player.Tap("02-PD11");
        player.WaitForMenu("the doors to close");

        // Both points are taken before the menu opens, so the clicks under it land exactly where
        // the panels are.
        var (first, second) = (
            player.Aim(player.Find("02-PI11").Position),
            player.Aim(player.Find("02-PI12").Position)
        );
        player.OpenMenu();
        player.Click(first);
        player.CloseMenu();
        Assert.Empty(Turned);

        player.HoldAt(first);
        // Dragging a held press onto a second panel must not turn that one too.
        player.DragTo(second);
        player.Wait(0.3f);
        Assert.Equal(["02-PI11"], Turned);
    }

    [Fact]
    public void TheJetsFollowTheGraphicsQuality()
    {
        ControlCentreRoute.Arrive(player);
        player.OpenHelp();
        player.Press("Graficos");
        player.Press("BotBaja");
        Assert.Equal(100, player.Find("jet1").Get<Emitter>().Rate);
    }
}
