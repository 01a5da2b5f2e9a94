/*
 * Walks Tom through the halls of stage 27 by numbered doors and checks where he ends up, what the
 * screen tells him and what the music does. Most tests begin with Arrive, which enters the stage
 * and crosses the tunnel, and then hand a list of doors to TramHallsRoute.Pass. The state of the
 * walk is read from VeintisieteMoveTom, while the stems come from VeintisieteArranca. Tests about
 * the tunnel's own tap have to look at it before CrossTheTunnel has given that tap.
 */
using Fractura.Game.Stages.Return.TramHalls;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class TramHallsTests
{
    /// <summary>
    /// Doors are taken in the order listed and may come up again: the last row goes through 8 and
    /// 14 twice before 5, 15 and 7.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 6 }, Fase.Azure)]
    [InlineData(new[] { 2, 10 }, Fase.Azure)]
    [InlineData(new[] { 3, 7, 9 }, Fase.Coral)]
    [InlineData(new[] { 2, 7, 11, 4, 12 }, Fase.Mint)]
    [InlineData(new[] { 2, 7, 4, 8, 13, 4 }, Fase.Orchid)]
    [InlineData(new[] { 2, 7, 4, 8, 14, 8, 14, 5, 15, 7 }, Fase.Mint)]
    public void EveryWrongTurnLeadsToAHallThatHeCanGoOnFrom(int[] doors, Fase hall)
    {
        var player = Arrive();
        TramHallsRoute.Pass(player, doors);
        // The names of the Fase values are also node names. Filtering all of them and comparing
        // with a list of one proves that the expected hall is in view and that no other is.
        Assert.Equal([hall], Enum.GetValues<Fase>().Where(each => player.Sees(each.ToString())));
        Assert.False(player.IsMenuLocked);
    }

    [Fact]
    public void TheLockedDoorShowsItsNoticeUntilATap()
    {
        var player = Arrive();
        TramHallsRoute.Pass(player, 2, 7, 4);
        player.WalkTo("p05");
        player.Wait(5);
        Assert.True(player.Sees("Aviso") && player.IsMenuLocked);
        Assert.Contains(player.Find("Aviso").Below<Label>(), label => label.Text.Contains("UNLOCKING DOORS"));

        // The click goes to a point on the screen, not to a named button. It must close the notice
        // and unlock the menu together, and leave him in the Orchid hall.
        player.Click(new(640, 700));
        Assert.False(player.Sees("Aviso") || player.IsMenuLocked);
        Assert.True(player.Sees(nameof(Fase.Orchid)));
    }

    [Fact]
    public void TheTunnelAsksForItsTapUntilItIsGiven()
    {
        // Arrive would not do here, since it crosses the tunnel and so gives the very tap whose
        // prompt is being checked.
        var player = Campaign.Enter(27);
        player.Wait(2.5f);
        Assert.True(player.Sees("Toque"));
        TramHallsRoute.CrossTheTunnel(player);
        Assert.False(player.Sees("Toque"));
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("gap")]
    public void ATapOnTheSwitchOrOnTheGapBeforeItFromTheWideViewSendsTomToThrowIt(string tapped)
    {
        var player = Arrive();
        TramHallsRoute.Pass(player, 2, 7, 4, 8);
        var set = player.Find<VeintisieteMoveTom>().Set;
        if (tapped == "switch")
            TramHallsRoute.TapTheSwitch(player);
        else
            // The left of the gap, where a tap used to land on the floor past its post.
            player.Tap(player.Find("p14").Position + new Vector3(-0.8f, 1.2f, 1.3f));
        // The lock on the door is the proof that the switch was thrown; the objective is read only
        // after it opens, when it must name door 05.
        player.WaitUntil(() => !set.LockedDoor.cerradura, "the switch to be thrown", 30);
        Assert.True(player.Sees("Objetivo"));
        Assert.Contains("05", player.Find("Objetivo").Below<Label>().First().Text);
    }

    [Fact]
    public void TheFirstHallSaysWhereTheWayLeads()
    {
        var player = Arrive();
        Assert.True(player.Sees("Objetivo"));
        // No input is given during these 16 seconds, so the objective has to go away by itself.
        player.Wait(16);
        Assert.False(player.Sees("Objetivo"));
    }

    [Fact]
    public void APlayerWhoLingersInTheAmberHallIsPointedToTheWayToTheSwitchUntilHeTakesIt()
    {
        var player = Arrive();
        TramHallsRoute.Pass(player, 2, 7, 4, 8);
        player.Wait(5);
        Assert.False(player.Sees("Flechas"));

        // With the 5 seconds before it this makes 11 without input: the arrows must appear
        // somewhere between the two checks.
        player.Wait(6);
        Assert.True(player.Sees("Flechas"));
        // Being shown is not enough, as a widget can be shown and still be faint; at least one
        // arrow must be fully opaque.
        Assert.Contains(player.Find("Flechas").Below<Widget>(), arrow => arrow.Opacity == 1);

        TramHallsRoute.Enter(player, 14);
        Assert.False(player.Sees("Flechas"));
    }

    [Fact]
    public void APressHeldThroughTheFirstDoorLeavesTheTunnelItsTap()
    {
        var player = Arrive();
        var walker = player.Find<VeintisieteMoveTom>();
        // The point is given in the door's own space, 1.5 up and slightly off its plane. HoldAt
        // keeps the press down while he walks through.
        player.HoldAt(player.Aim(player.Find("Puerta01").ToWorld(new(0, 1.5f, -0.1f))));
        player.WaitUntil(() => walker.fase == Fase.Tunnel, "the tunnel");
        // A menu still locked in the tunnel shows that the held press has not been taken for the
        // tunnel's tap. CrossTheTunnel must then still work and lead to Azure.
        Assert.True(player.IsMenuLocked);

        TramHallsRoute.CrossTheTunnel(player);
        Assert.Equal(Fase.Azure, walker.fase);
    }

    [Fact]
    public void APauseOnTheWayThroughADoorDoesNotStrandHim()
    {
        var player = Arrive();
        var (walker, controller) = (player.Find<VeintisieteMoveTom>(), player.Find<VeintisieteArranca>());
        player.Tap(player.Find("p02").Position);
        player.WaitUntil(() => walker.IsLed, "the door");
        // Makes sure the pause falls in the middle of the walk: if he already stood still here,
        // the rest would prove nothing.
        player.Wait(3.2f);
        Assert.False(walker.IsStanding);

        controller.desactiva(false);
        controller.desactiva(true);
        player.WaitUntil(() => walker.TakesTaps, "the other door", 20);
    }

    [Fact]
    public void TheMusicGainsLayersInStep()
    {
        var player = Arrive();
        var stems = player.Find<VeintisieteArranca>().Stems;
        Assert.Equal(2, stems.Count(stem => stem.Volume > 0));

        TramHallsRoute.Pass(player, 2, 7, 4, 8);
        Assert.Equal(3, stems.Count(stem => stem.Volume > 0));
        // Compares the play positions of all stems, the silent ones included, so that a layer that
        // fades in later is already in time with the others.
        Assert.Single(stems.DistinctBy(stem => stem.Time));
    }

    private static SimulatedPlayer Arrive()
    {
        var player = Campaign.Enter(27);
        TramHallsRoute.CrossTheTunnel(player);
        return player;
    }
}
