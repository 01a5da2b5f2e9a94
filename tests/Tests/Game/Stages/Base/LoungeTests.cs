/*
 * Plays stage 11, a room left by darkening the right cells on a sign, through a simulated player.
 * FacingTheExit brings Tom in and turns him to the exit; the tests then touch cells before, during
 * and after his approach. The controller decides whether touches count (actPan) and whether the
 * pattern is right (premio), while the walker reports when Tom is being led (coloca). Solving the
 * sign locks the menu and takes Tom down to stage 12.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Texts;
using Fractura.Game.Shell.Walking;
using Fractura.Game.Stages.Base.Lounge;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Base;

namespace Fractura.Tests.Game.Stages.Base;

public class LoungeTests
{
    [Fact]
    public void TheControlsWaitForTheDoorWhichShutsBehindTom()
    {
        var player = Campaign.Enter(11);
        var door = player.Find("PortonEntrada");
        player.Wait(2);
        Assert.True(player.IsMenuLocked && !player.Sees("Joystick") && !player.Sees("JoyOn"));
        player.WaitFor("Joystick");
        // The controls return while the door still stands open at 1.82; it is back at 0 by the
        // time Tom faces the exit.
        Assert.Equal((1.82f, false), (door.LocalPosition.Y, player.IsMenuLocked));
        LoungeRoute.FaceExit(player);
        Assert.Equal(0, door.LocalPosition.Y);
    }

    // The caption gives the goal once Tom may walk, and says so when the number is right.
    [Fact]
    public void OneCellTooManyHoldsTheExitUntilItIsDarkenedAndTheCaptionSaysWhenItIsRight()
    {
        var (player, controller) = FacingTheExit();
        var caption = player.Find("Objetivo");
        string Words() => caption.Below<Label>().First().Text;
        Assert.True(caption.Shown);
        var goal = Words();
        LoungeRoute.StepUpToSign(player);
        // Cell 6 is not part of the answer. Touching it along with the right cells spoils the
        // pattern, and touching it again puts it out, which solves the sign.
        LoungeRoute.Touch(player, [6, .. Lore.ExitCells]);
        Assert.False(controller.premio);
        LoungeRoute.Touch(player, 6);
        player.Tick();
        Assert.True(controller.premio && player.IsMenuLocked);
        Assert.True(caption.Shown && Words() != goal);
    }

    [Fact]
    public void TheSignIsDeafUnderTheMenuAndOnceTomHasSteppedAway()
    {
        var (player, controller) = FacingTheExit();
        LoungeRoute.StepUpToSign(player);
        // actPan falls with the menu open and returns on closing, but stepping back from the sign
        // switches it off as well.
        player.OpenMenu();
        Assert.False(controller.actPan);
        player.CloseMenu();
        Assert.True(controller.actPan);
        player.HoldUntil("Back", () => player.Sees("JoyOn"), "Tom to leave the sign");
        Assert.False(controller.actPan);
    }

    [Fact]
    public void SolvedBeforeTomStandsAtItTheSignStillTakesHimDown()
    {
        var (player, controller) = FacingTheExit();
        player.OpenMenu();
        player.CloseMenu();
        player.HoldUntil("Forward", () => player.Tom.Position.Z > 7, "Tom to come near");
        // Touched from z just past 7, before Tom has reached the sign: the answer counts already,
        // so the walk still has to be completed for him.
        LoungeRoute.Touch(player, Lore.ExitCells);
        Assert.True(controller.premio);

        // The key is pressed and not let go, so Tom is taken to the panel spot even against input
        // from the player.
        player.World.Input[Key.Up].Press();
        player.WaitUntil(() => player.Tom.Position.Y < 0, "Tom to sink");
        // Flat leaves height out of the distance, as Tom has already begun to sink.
        Assert.InRange((player.Tom.Position - Player.PanelSpot).Flat.Length(), 0, 0.1f);
        player.WaitForStageEnd();
        Assert.Equal(12, player.World.Progress.Stage);
    }

    [Fact]
    public void WhileTomIsLedUpToTheSignItsCellsLightNothing()
    {
        var (player, controller) = FacingTheExit();
        var walker = player.Find<Player>();
        player.OpenMenu();
        player.CloseMenu();
        // Stops at the moment the game takes over the walk. Touches made while coloca holds must
        // be dropped, not stored, so the same cells are touched again once he stands there.
        player.HoldUntil("Forward", () => walker.coloca, "Tom to be led to the sign");
        LoungeRoute.Touch(player, Lore.ExitCells);
        Assert.False(controller.premio);
        Assert.All(controller.cartelSalida, cell => Assert.Same(CellSigns.PanelNeg, cell.Node.Get<Model>().Material));

        player.WaitUntil(() => !walker.coloca, "Tom to stand at the sign");
        LoungeRoute.Touch(player, Lore.ExitCells);
        Assert.True(controller.premio);
        player.Wait(1);
        // Assert.Same compares the material objects themselves: cells in the answer must have
        // turned to PanelBlu and the rest must have kept PanelNeg.
        Assert.All(
            controller.cartelSalida,
            cell =>
                Assert.Same(
                    Lore.ExitCells.Contains(cell.Number) ? CellSigns.PanelBlu : CellSigns.PanelNeg,
                    cell.Node.Get<Model>().Material
                )
        );
    }

    /// <summary>
    /// Returns the controller with the player because the tests read its flags directly.
    /// </summary>
    private static (SimulatedPlayer Player, OnceArranca Controller) FacingTheExit()
    {
        var player = Campaign.Enter(11);
        LoungeRoute.FaceExit(player);
        return (player, player.Find<OnceArranca>());
    }
}
