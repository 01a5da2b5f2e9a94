/*
 * Plays stage 22 through a simulated player to check when Tom gets through the passage, how a miss
 * is recovered and how the stage ends. The tests launch him with botJet or through PassageRoute,
 * then wait on the simulated world. After a launch they take a locked menu as a capture, and a
 * botJet that can be pressed again as the end of a miss.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class PassageTests
{
    /// <summary>
    /// Each row counts crossings over seeds 1 to 10, which leaves room for an odd seed: at most two
    /// may succeed with the press as it opens, at least nine with the other.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 10)]
    [InlineData(true, 0, 2)]
    public void TheMomentOfThePressDecides(bool asItOpens, int fewest, int most)
    {
        var crossings = Enumerable
            .Range(1, 10)
            .Count(seed => PassageRoute.Try(Campaign.Enter(22, seed: seed), asItOpens));
        Assert.InRange(crossings, fewest, most);
    }

    [Fact]
    public void HoweverHastyTheRetriesTheButtonComesBack()
    {
        for (var seed = 1; seed <= 25; seed++)
        {
            var player = Campaign.Enter(22, seed: seed);
            // The first press comes 6 to 13 seconds in, depending on the seed, so the retries
            // start at varied moments.
            player.Wait(6 + seed % 8);
            do
            {
                player.Press("botJet");
                player.WaitUntil(() => player.IsMenuLocked || player.CanPress("botJet"), "the try to end", 25);
            } while (!player.IsMenuLocked && player.World.Clock.Now < 90);
        }
    }

    [Fact]
    public void AStalledTomIsDrawnBackAndTold()
    {
        var player = Campaign.Enter(22);
        player.Press("botJet");
        player.Wait(2.6f);
        player.Find("TOMCuerpo").Get<Body>().Velocity = Vector3.Zero;
        player.WaitUntil(() => MissNews(player) != null, "the miss to be told", 4);
        player.WaitUntil(() => player.CanPress("botJet"), "the button to come back", 12);
    }

    [Fact]
    public void AThrowBackNamesTheDoorTomMetAndTheGoalShowsOnlyWhileHeHovers()
    {
        var player = Campaign.Enter(22, seed: 3);
        player.Wait(1);
        Assert.True(player.Sees("Objetivo"));
        string? news = null;
        for (var tries = 0; news == null && tries < 4; tries++)
        {
            PassageRoute.Fire(player, asItOpens: true);
            player.Wait(0.5f);
            Assert.False(player.Sees("Objetivo"));
            // The capture is tested first, so news stays null after one and the loop tries again;
            // four tries without a miss fail the match below.
            player.WaitUntil(
                () => player.IsMenuLocked || (news = MissNews(player)) != null,
                "a throw back or a capture",
                12
            );
        }
        Assert.Matches(@"^Tom hit door 0[1-8]\. The wheel turns while he flies", news);
    }

    private static string? MissNews(SimulatedPlayer player) =>
        player.Find("Avisos") is { Shown: true } panel
            ? panel.Below<Label>().Select(label => label.Text).FirstOrDefault(text => text.StartsWith("Tom hit door"))
            : null;

    [Fact]
    public void TheMenuOpensOnlyOnceTomHoversAndTheCaptureClosesIt()
    {
        var player = Campaign.Enter(22);
        player.Wait(1);
        Assert.True(player.IsMenuLocked && !player.CanPress("botJet"));
        player.UseItem(Item.Sneakers);
        Assert.True(player.World.Inventory.Holds(Item.Sneakers));

        PassageRoute.Fire(player, asItOpens: false);
        player.OpenMenu();
        player.WaitUntil(() => !player.World.Scenes.IsLoaded(SceneNames.Menu), "the capture", 8);
        // The menu has to close before progress moves on, hence the stage is read both here and
        // after the stage end.
        Assert.Equal(22, player.World.Progress.Stage);
        player.WaitForStageEnd(10);
        Assert.Equal(23, player.World.Progress.Stage);
    }
}
