/*
 * Checks the two flight stages, 9 and 20, through a simulated player. The landing is followed
 * frame by frame until Tom is handed to the lift, and both flights are run to their end with the
 * menu open.
 */
using Fractura.Art.Landscape;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.Landing;
using Fractura.Walkthrough.Playing;

namespace Fractura.Tests.Game.Stages.Base;

public class LandingAndDepartureTests
{
    [Fact]
    public void TomLandsOnTheDeckInViewAndRidesTheLiftDown()
    {
        var player = Campaign.Enter(9);
        var (tom, nueve) = (player.Tom, player.Find<NueveArranca>());
        // Tom becoming a child of the lift marks the end of the landing. The clock check inside
        // the loop keeps it from running for ever if that never happens.
        while (tom.Parent != nueve.Ascensor)
        {
            Assert.True(Camera.Main(player.World)!.Sees(tom.Position + Vector3.Up) && player.World.Clock.Now < 40);
            player.Tick();
        }
        Assert.Equal(LandingPad.DeckHeight, tom.Position.Y, 0.02f);

        player.Wait(3);
        Assert.False(nueve.Rocket.Node.Shown || nueve.jetpack.IsPlaying);
        Assert.Equal(LandingPad.DeckHeight - 0.6f, tom.Position.Y, 0.06f);
        Assert.True(Turn.Angle(nueve.CAM.Node.Rotation, Turn.Euler(-5, 180, 0)) < 1);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(20, true)]
    public void TheFlightRunsToItsEndUnderAnOpenMenu(int stage, bool offersHelp)
    {
        var player = Campaign.Enter(stage);
        player.OpenMenu();
        // The menu is never closed in this test, so reaching the next stage proves that the flight
        // does not pause under it.
        player.Wait(0.5f);
        Assert.Equal(offersHelp, player.CanPress("InfoBoton"));
        player.WaitForStageEnd(40);
        Assert.Equal(stage + 1, player.World.Progress.Stage);
    }
}
