/*
 * Checks stage 29, where the full container is loaded on its own page of the story and the player
 * then chooses between jumping home and aborting. Aborting leads to stage 31 and from there back
 * to this choice, a round trip that Rectify makes for the tests that begin at the choice. The
 * story's state is read from VeintinueveArranca, and its effects from progress, the music's volume
 * and the physics gravity.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Return.LagrangePoint;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class LagrangePointTests
{
    [Fact]
    public void OnlyTheContainerOnItsOwnPageTurnsThatPageAndThePageSaysWhereItIs()
    {
        var player = Campaign.Enter(29);
        var (story, held) = (player.Find<VeintinueveArranca>(), player.World.Inventory.Text);
        // The number is the page expected after the item is used. The container is too early on
        // page 1, the master key is wrong on page 2, and the container used there turns to page 3.
        // The inventory text must be the same each time, so loading does not use the container up.
        foreach (var (item, page) in new[] { (Item.FullContainer, 1), (Item.MasterKey, 2), (Item.FullContainer, 3) })
        {
            player.UseItem(item);
            player.Wait(2);
            Assert.Equal((page, held), (story.ronda, player.World.Inventory.Text));
            if (page == 1)
            {
                player.Press("Boton");
                player.WaitFor("Avisos");

                // The call to load says where the container is, and points at the menu.
                Assert.True(player.Sees("Ayuda") && player.Sees("FlechaMenu"));
                // The language is changed while the notice is up, to check that the Spanish
                // wording fits the screen as well.
                player.World.Progress.Language = Progress.Spanish;
                player.Wait(0.1f);
                Assert.Empty(player.World.Interface.Misfits());
            }
        }
        Assert.True(player.IsMenuLocked);
        player.WaitFor("Avisos");
        Assert.False(player.Sees("Ayuda") || player.Sees("FlechaMenu"));
    }

    [Fact]
    public void AbortingLeadsToTheOtherEnding()
    {
        var player = Campaign.Enter(29);
        LagrangePointRoute.Abort(player);
        Assert.Equal((31, true), (player.World.Progress.Stage, player.World.Progress.IsAborted));
    }

    [Fact]
    public void ASecondChoiceDuringTheAbortsFadeChangesNothing()
    {
        var player = Rectify();
        var story = player.Find<VeintinueveArranca>();
        player.Press("M1");
        // Calls the choice directly, since the first press has already begun the fade and the
        // buttons may no longer accept a second one.
        story.mision(true);
        Assert.True(player.Sees("Pantalla"));
        Assert.False(player.Sees("Contenedor"));
        player.WaitForStageEnd();
        Assert.Equal((31, true), (player.World.Progress.Stage, player.World.Progress.IsAborted));
    }

    [Fact]
    public void TheMusicOnlySinksOnArrival()
    {
        var player = Campaign.Enter(29);
        var (story, music) = (player.Find<VeintinueveArranca>(), player.Find("LisMusica").Get<Speaker>());
        player.Wait(25);
        var (before, loudest) = (music.Volume, 0f);
        player.WaitUntil(
            () =>
            {
                // The condition also records the highest volume at each check. If that equals the
                // volume before, the music did not swell on its way down to 0.2.
                loudest = MathF.Max(loudest, music.Volume);
                return story.avance == VeintinueveArranca.Phase.Diary;
            },
            "the diary"
        );
        Assert.Equal((before, 0.2f), (loudest, music.Volume));
    }

    [Fact]
    public void APlayerWhoRectifiesFindsTheChoiceAndCanStillJump()
    {
        var player = Rectify();
        Assert.True(player.CanPress("M1") && player.CanPress("M2") && player.Sees("TOM"));
        Assert.False(player.Sees("Boton") || player.IsMenuLocked);
        // A returning player skips the arrival, so the music must already be at the level to which
        // the arrival would have lowered it.
        Assert.Equal(0.2f, player.Find("LisMusica").Get<Speaker>().Volume);

        player.PlayStage();
        Assert.Equal((30, false), (player.World.Progress.Stage, player.World.Progress.IsAborted));
    }

    [Fact]
    public void TheJumpsGravityDoesNotOutliveTheStage()
    {
        var player = Rectify();
        // Taken before the jump, which sets its own gravity; at the end of the stage that still
        // holds, and it is loading another scene that restores this value.
        var usual = player.World.Physics.Gravity;
        player.PlayStage();
        Assert.Equal(-1, player.World.Physics.Gravity.Y, 0.01f);

        player.World.Scenes.Load(SceneNames.Title);
        player.Wait(0.1f);
        Assert.Equal(usual, player.World.Physics.Gravity);
    }

    /// <summary>
    /// Goes from stage 29 to the aborted ending in 31 and back by its "Par1Sin" button. The stage
    /// must end and then load again before the choice can be used, hence the two waits in that
    /// order.
    /// </summary>
    private static SimulatedPlayer Rectify()
    {
        var player = Campaign.Enter(29);
        LagrangePointRoute.Abort(player);
        player.PlayStage();
        player.Press("Par1Sin");
        player.WaitForStageEnd();
        player.WaitForStage();
        player.Wait(2);
        return player;
    }
}
