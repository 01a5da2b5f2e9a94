/*
 * Plays stage 15 through a simulated player and checks the two states it can be entered in. On a
 * first visit Tom opens a console, watches a pattern of pads and repeats it. On a return visit,
 * which the Return helper sets up by writing HibernationVisit to the save, a captain hands over
 * two items. The route helpers do the walking and answering, while the tests read what is on
 * screen, the live components and the save. Each test enters its own campaign, so no state passes
 * between them.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.Hibernation;
using Fractura.Walkthrough.Playing;
using static Fractura.Walkthrough.Routes.Base.HibernationRoute;

namespace Fractura.Tests.Game.Stages.Base;

public class HibernationTests
{
    [Fact]
    public void AWrongAnswerCostsNothingAndARightOneLengthensThePattern()
    {
        // The console opens with the pads dead: P1 cannot be pressed until the pattern has been
        // shown, so WatchPattern has to come before Answer.
        var player = Campaign.Enter(15);
        OpenConsole(player);
        Assert.False(player.CanPress("P1"));
        Answer(player, WatchPattern(player));

        // Three ways to be wrong about a four-pad pattern: no pads, the first three, and all four
        // with P1 added. Too short and too long are both covered.
        Func<List<string>, IEnumerable<string>>[] mistakes = [_ => [], pads => pads[..^1], pads => [.. pads, "P1"]];
        foreach (var mistake in mistakes)
        {
            var pattern = WatchPattern(player);
            // The first pattern has 3 pads, so one right answer makes it 4. It has to stay at 4
            // and cuenta at 1 after each mistake, which shows that a mistake neither shortens the
            // pattern nor resets the progress.
            Assert.Equal(4, pattern.Count);
            Answer(player, mistake(pattern));
            Assert.Equal(1, player.Find<QuinceGo>().cuenta);
        }
    }

    [Fact]
    public void TheEntryLightsCountEveryKeyAndAWrongAnswerIsSaidOverThePads()
    {
        var player = Campaign.Enter(15);
        OpenConsole(player);
        var pattern = WatchPattern(player);
        var panel = player.Find<QuinceGo>().Puzzle;
        // Counted afresh at each call, so the same function serves before and after the presses.
        // Steps that are hidden do not count, whatever their colour.
        int Lit() => panel.Steps.Count(step => step.Node.Shown && step.Color == PatternPanel.Lit);
        Assert.Equal((3, 0), (panel.Steps.Count(step => step.Node.Shown), Lit()));

        // The same pad is pressed twice on purpose: the lights count presses, not correct pads, so
        // two of the three are lit.
        player.Press(pattern[0]);
        player.Press(pattern[0]);
        // Pads are numbered from 1 and Halos from 0, so the digit after the P is lowered by one:
        // P3 is Halos[2].
        Assert.True(panel.Halos[int.Parse(pattern[0][1..]) - 1].Shown);
        Assert.Equal(2, Lit());
        // Two pads confirmed against a pattern of three is a wrong answer, which brings up the
        // verdict. Watching the next pattern clears it.
        player.Press("Confirma");
        Assert.True(player.Sees("Veredicto"));

        Assert.Equal(3, WatchPattern(player).Count);
        Assert.False(player.Sees("Veredicto"));
    }

    [Fact]
    public void TheDemonstrationRunsOnWhileTomStepsAway()
    {
        var player = Campaign.Enter(15);
        OpenConsole(player);
        player.Press("Salir");
        // Five seconds away from the console are enough for the demonstration to end, so on coming
        // back it is already the player's turn and the pads answer at once.
        player.Wait(5);
        player.Tap("BotGo");
        Assert.True(player.Sees("Turno") && player.CanPress("P1") && !player.Sees("Joystick"));
    }

    [Fact]
    public void TheGuideStartsTheCutSceneWhichNoTapInterrupts()
    {
        var player = Campaign.Enter(15);
        player.PassStage();
        player.WaitFor("Particulas", 2);
        // Tapped while the cut scene runs: the button must not reopen the puzzle, and the menu
        // stays locked.
        player.Tap("BotGo");
        Assert.True(player.IsMenuLocked && !player.Sees("Puzzle"));

        player.WaitUntil(() => player.Tom.Position.X < -8, "Tom to run out");
        Assert.InRange(player.Find<QuinceArranca>().Set.Coffin.Tapa.Position.X, -0.65f, -0.61f);
        player.WaitForStageEnd(30);
        // The stage leaves more than its number behind: the visit flag is what Return sets to
        // start the dark version, and the side is what the next room reads to place Tom.
        var store = player.World.Store;
        Assert.Equal(
            (16, 1, 1),
            (player.World.Progress.Stage, store.GetInt(StageKeys.HibernationVisit), store.GetInt(StageKeys.JetRoomSide))
        );
    }

    [Fact]
    public void InTheDarkATapIsAnsweredTheCaptainIsPointedToAndHisGiftsAndTheWayOutAreNamed()
    {
        var player = Return();
        player.Tap(new Vector3(-10, 0, 10));
        player.WaitFor("Avisos", 1);
        Assert.Contains("footprints", player.Reads());
        player.Wait(20);
        Assert.True(player.Sees("Flecha"));

        ApproachCaptain(player);
        player.WaitFor("Bocadillo", 3);
        Assert.False(player.Sees("Flecha"));
        // Pages through the captain's speech until the bubble is gone, so the test does not depend
        // on the number of pages.
        while (player.Sees("Bocadillo"))
            player.Press("Next");
        Assert.Contains("master key and an empty dark-matter container", player.Reads());
        player.Wait(4);
        Assert.True(player.Sees("Avisos"));
        player.Wait(8);
        Assert.True(player.Sees("FlechaSalida"));
    }

    [Fact]
    public void TomMayLeaveWithoutTalkingAndGetsNothing()
    {
        var player = Return();
        Leave(player);
        Assert.Equal((16, 0), (player.World.Progress.Stage, player.World.Inventory[Item.MasterKey]));
    }

    [Fact]
    public void TheCaptainHasNothingMoreToSayOnceTheContainerIsHeld()
    {
        var player = Return(hasGifts: true);
        ApproachCaptain(player);
        player.Wait(3);
        Assert.True(player.Sees("Joystick") && !player.Sees("Bocadillo"));
    }

    [Fact]
    public void QuittingBetweenTheGiftsNeverLeavesTheKeyAlone()
    {
        var player = Return();
        ApproachCaptain(player);
        for (var press = 1; press <= 4; press++)
        {
            // Checked before each press, so the key must be absent after 0, 1, 2 and 3 presses and
            // present after the fourth.
            Assert.False(player.World.Inventory.Holds(Item.MasterKey));
            player.Press("Next");
        }
        Assert.True(player.World.Inventory.Holds(Item.MasterKey));

        // Quitting with the key but not yet the container must drop the key. From here the resumed
        // player is the one to use; playing on has to yield both gifts.
        var resumed = player.QuitAndResume();
        resumed.Wait(1);
        Assert.False(resumed.World.Inventory.Holds(Item.MasterKey));
        resumed.PlayStage();
        Assert.All([Item.MasterKey, Item.EmptyContainer], gift => Assert.True(resumed.World.Inventory.Holds(gift)));
    }

    /// <summary>
    /// Enters stage 15 as a return visit. Both gifts are set explicitly, to 1 or to 0, so the
    /// result does not depend on what the campaign's save holds.
    /// </summary>
    private static SimulatedPlayer Return(bool hasGifts = false)
    {
        var player = Campaign.Enter(
            15,
            world =>
            {
                world.Store.Set(StageKeys.HibernationVisit, 1);
                world.Inventory[Item.MasterKey] = world.Inventory[Item.EmptyContainer] = hasGifts ? 1 : 0;
            }
        );
        player.Wait(1.5f);
        return player;
    }
}
