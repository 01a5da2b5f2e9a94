/*
 * Checks stage 23, where Tom stands inside a spinning ring and, with the sneakers on, must keep
 * tapping ahead against the spin until his weight goes and the jet can lift him to the axis.
 * Standing enters the stage and lets it settle, and GravityRoute.TapAhead makes the taps, with a
 * positive distance against the spin and a negative one with it. Progress is read from the
 * walker's gravito and JetWould, from Tom's distance to the axis and from the lamps of the pace
 * gauge.
 */
using Fractura.Art.Interface;
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Return.Gravity;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class GravityTests
{
    /// <summary>
    /// The first two rows fix the threshold: 21 taps lift him and 20 do not. The others each break
    /// one condition with taps to spare: no sneakers, a run with the spin, and pauses of two
    /// seconds that interrupt the run.
    /// </summary>
    [Theory]
    [InlineData(true, 45, 21, 0.6f, true)]
    [InlineData(true, 45, 20, 0.3f, false)]
    [InlineData(false, 45, 30, 0.3f, false)]
    [InlineData(true, -9, 30, 0, false)]
    [InlineData(true, 10, 25, 2, false)]
    public void OnlyAnUnbrokenRunAgainstTheSpinLiftsHim(bool shod, float ahead, int taps, float pause, bool lifts)
    {
        var player = Standing();
        if (shod)
            player.UseItem(Item.Sneakers);
        GravityRoute.TapAhead(player, ahead, taps, pause);
        // gravito is true while he still has his weight, so being lifted is its negation.
        Assert.Equal(lifts, !player.Find<VeintitresMoveTom>().gravito);
    }

    [Fact]
    public void ThePaceGaugeLightsALampForEachTapOfARunAndDarkensWhenHeStops()
    {
        var player = Standing();
        GravityRoute.TapAhead(player, 45, times: 3);
        // Without the sneakers the taps make no run, and the gauge stays hidden.
        Assert.False(player.Sees("Marcha"));

        player.UseItem(Item.Sneakers);
        GravityRoute.TapAhead(player, 45, times: 6);
        Assert.Equal((6, Palette.Ice), Lamps(player));
        Assert.True(player.Sees("MarchaTx"));
        player.Wait(2.5f);
        // Two and a half seconds without a tap are enough to put out all the lamps, and the gauge
        // then tells him that he has been caught up.
        Assert.Equal((0, RunGauge.Hint.CaughtUp), (Lamps(player).Lit, player.Find<RunGauge>().Says));
        player.Wait(2.5f);

        // A tap with the spin lights a single amber lamp as a warning. Ice marks a run that is
        // growing and the success colour a complete one of 21.
        GravityRoute.TapAhead(player, -6, pause: 0.1f);
        Assert.Equal((1, Palette.Amber), Lamps(player));
        Assert.Equal(RunGauge.Hint.WithSpin, player.Find<RunGauge>().Says);
        player.Wait(5);
        GravityRoute.TapAhead(player, 45, times: 21);
        Assert.Equal((21, Palette.Success), Lamps(player));
    }

    [Fact]
    public void HeWalksToEachTapTheShortWayAllRoundTheRing()
    {
        var player = Standing();
        for (var walk = 0; walk < 16; walk++)
        {
            // Walks of 25 ahead and 12 back alternate, so each pair gains 13 and the sixteen walks
            // end 104 further on, having tried both directions from many places.
            GravityRoute.TapAhead(player, walk % 2 == 0 ? 25 : -12, pause: 4.7f);
            Assert.InRange(player.Tom.DistanceTo(player.Find("Target")), 0, 0.35f);
        }
    }

    [Theory]
    [InlineData(0.3f, 11.5f, 12.1f)]
    [InlineData(5, 4.5f, 6.5f)]
    public void WithWeightTheJetOnlyHops(float held, float nearest, float furthest)
    {
        var player = Standing();
        var closest = float.MaxValue;
        // Serves to sample and not to wait: a length cannot be below zero, so this returns false
        // throughout and TryWaitUntil runs its full time while closest keeps the smallest distance
        // seen.
        bool Watch() => (closest = MathF.Min(closest, player.Tom.Position.Length())) < 0;
        player.Hold("botJet");
        player.TryWaitUntil(Watch, held);
        player.Release();
        player.TryWaitUntil(Watch, 7);
        Assert.InRange(closest, nearest, furthest);
        // Within seven seconds of the release he must be back at his resting distance, with the
        // menu free, so the hop has not started the lift.
        Assert.Equal(12.14f, player.Tom.Position.Length(), 0.01f);
        Assert.False(player.IsMenuLocked);
    }

    [Fact]
    public void TheMenuHaltsHimAndTheSneakersAlwaysComeBack()
    {
        var player = Standing();
        GravityRoute.TapAhead(player, 45);
        player.UseItem(Item.Vial);
        player.Wait(6);
        // Six seconds would have been time to arrive, so a distance above 5 shows that the walk
        // was broken off. The vial is refused and kept.
        Assert.True(player.Tom.DistanceTo(player.Find("Target")) > 5 && player.World.Inventory.Holds(Item.Vial));

        player.UseItem(Item.Sneakers);
        Assert.False(player.World.Inventory.Holds(Item.Sneakers));
        // The sneakers are on his feet and out of the inventory when the player quits; one pair
        // must be in hand again at stage 24.
        player = player.QuitAndResume();
        player.PlayStage();
        Assert.Equal((24, 1), (player.World.Progress.Stage, player.World.Inventory[Item.Sneakers]));
    }

    [Fact]
    public void TheJetButtonTellsWhatAPressWouldDoAndTurnsGreenOnlyWhenItWouldLiftHim()
    {
        var player = Standing();
        var walker = player.Find<VeintitresMoveTom>();
        // Checks the state, the wording and the colour together, so that the button cannot turn
        // green for any state but Lift.
        void Tells(VeintitresMoveTom.JetPress would, string words)
        {
            Assert.Equal(would, walker.JetWould);
            Assert.Contains(words, player.Find("JetLinea").Below<Label>().First().Text);
            var green = player.Find("botJet").Get<Button>().Image.Color == Palette.Success;
            Assert.Equal(would == VeintitresMoveTom.JetPress.Lift, green);
        }

        // The states are visited in the order in which the stage reaches them, because each needs
        // the one before: a hop, the flight, a landing, a run of three taps, and then 18 more to
        // make the 21 that lift him.
        Tells(VeintitresMoveTom.JetPress.Hop, "ONLY HOPS");
        player.Hold("botJet");
        player.Wait(0.5f);
        player.Release();
        Tells(VeintitresMoveTom.JetPress.InAir, "IN THE AIR");
        player.Wait(7);

        player.UseItem(Item.Sneakers);
        GravityRoute.TapAhead(player, 45, times: 3);
        Tells(VeintitresMoveTom.JetPress.EndsRun, "END THE RUN");
        GravityRoute.TapAhead(player, 45, times: 18);
        Tells(VeintitresMoveTom.JetPress.Drifting, "WAIT");
        // While he drifts the button refuses a press, so being pressable again is the sign that
        // the lift is ready.
        player.WaitUntil(() => player.CanPress("botJet"), "Tom to drift clear");
        Tells(VeintitresMoveTom.JetPress.Lift, "TO THE AXIS");
        player.Press("botJet");
        player.Wait(1);
        Assert.False(player.Sees("JetLinea"));
        player.WaitUntil(() => player.World.Progress.Stage == 24, "the stage to be won", 20);
        // A moment after the win the line is checked once more, in case winning the stage brings
        // it back.
        player.Wait(0.2f);
        Assert.False(player.Sees("JetLinea"));
    }

    [Fact]
    public void APlayerWhoOnlyWalksIsPointedToTheInventoryUntilTheSneakersGoOn()
    {
        var player = Standing();
        GravityRoute.TapAhead(player, 45, times: 2);
        player.Wait(8);
        Assert.True(player.Sees("FlechaTx"));
        player.UseItem(Item.Sneakers);
        Assert.False(player.Sees("FlechaTx"));
    }

    /// <summary>How many of the gauge's lamps are lit, and in what colour.</summary>
    private static (int Lit, Color Color) Lamps(SimulatedPlayer player)
    {
        Assert.True(player.Sees("Marcha"));
        // A lamp counts as lit when its alpha is exactly 1. With none lit the colour is only the
        // default value, so a caller expecting a dark gauge should compare the count alone.
        var lit = Enumerable
            .Range(0, VeintitresMoveTom.TapsToLiftOff + 1)
            .Select(lamp => player.Find($"Luz{lamp}").Get<Image>().Color)
            .Where(color => color.A == 1)
            .ToList();
        return (lit.Count, lit.FirstOrDefault());
    }

    private static SimulatedPlayer Standing()
    {
        // The three seconds let the stage's opening pass, so that the first tap is made from a
        // standstill.
        var player = Campaign.Enter(23);
        player.Wait(3);
        return player;
    }
}
