/*
 * Plays stage 21 in its two halves: Tom's flight to the red sphere with the jetpack, and the
 * aiming of beams from the seat by way of mirrors to a receiver. Flight tests enter the stage from
 * its start, while aiming tests begin with Seated, which stores an entry state and skips the
 * flight. RedSphereRoute does the steering, and ReceptorMarkers.numLaser tells how far the
 * receiver has got. The menu locking or the stage ending shows that the exit has been won.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Mechanisms;
using Fractura.Game.Shell.Staging;
using Fractura.Game.Stages.Return.RedSphere;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class RedSphereTests
{
    public static TheoryData<int> Mirrors => [.. Enumerable.Range(1, 10)];

    /// <summary>
    /// Using the container before boarding must leave it in the inventory and Tom adrift near the
    /// entrance, even after a minute.
    /// </summary>
    [Fact]
    public void TomNeedsTheJetpackAndIsSeatedForGoodOnceHeHasBoarded()
    {
        var player = Campaign.Enter(21);
        player.UseItem(Item.EmptyContainer);
        player.Wait(60);
        Assert.True(player.World.Inventory.Holds(Item.EmptyContainer));
        Assert.InRange(player.Tom.Position.X, -18, -5);

        // QuitAndResume hands back a new player, so the variable is replaced and the inventory is
        // fetched again after each resume.
        player = player.QuitAndResume();
        Assert.False(player.Sees("LatBot"));
        RedSphereRoute.Board(player);
        player.UseItem(Item.EmptyContainer);

        player = player.QuitAndResume();
        var inventory = player.World.Inventory;
        player.Wait(0.1f);
        Assert.True(player.Sees("LatBot"));
        // Boarding outlives the resume but the container's use does not: the jetpack is gone,
        // while the container is back and can be used again to finish the stage.
        Assert.Equal((0, 1), (inventory[Item.Jetpack], inventory[Item.EmptyContainer]));
        player.PlayStage();
        Assert.Equal(22, player.World.Progress.Stage);
    }

    [Theory]
    [InlineData(-12, 0)]
    [InlineData(-2, 6)]
    public void AnEarlyDashCannotCarryTomOutOfTheLock(float along, float across)
    {
        var player = Campaign.Enter(21);
        player.WaitForMenu("the entrance to open");
        var body = player.Find("TOMCuerpo").Get<Body>();
        body.Velocity = new(along, across, 0);
        player.Wait(20);
        var place = body.Node.Position;
        // Up to X -20 any place is allowed; from there to -36 he must be within 2 of the X axis.
        // At (-30, 1, 1) the distance is about 1.41 and passes, at (-30, 2, 0) it fails.
        Assert.True(place.X > -20 || (place.X > -36 && float.Hypot(place.Y, place.Z) < 2), $"Tom is at {place}");
    }

    [Theory]
    [InlineData(1, 0, 0.3f)]
    [InlineData(0, -1, 0.5f)]
    [InlineData(-1, 1, 0.4f)]
    public void TheMarkOnTheStickLeadsASlowHandHomeAfterABlunder(float x, float y, float reaction)
    {
        var player = Campaign.Enter(21);
        player.Wait(14);
        player.UseItem(Item.Jetpack);
        // The blunder is a push of the stick held for two seconds, then three seconds of jet on
        // the heading it gave. The stick is not released before the route takes over.
        player.Steer("Stick", new(x, y));
        player.Wait(2);
        player.Hold("botJet");
        player.Wait(3);
        RedSphereRoute.FlyToTheSphere(player, reaction);
        // The limit covers the whole stage, including at least 19 seconds spent waiting and
        // blundering before the route begins.
        Assert.InRange(player.World.Clock.Now, 0, 80);
    }

    [Fact]
    public void ADriftingTomIsToldToFlyToTheSphereAndATapOnTheChamberIsRefused()
    {
        var player = Campaign.Enter(21);
        player.WaitForMenu("the entrance to open");
        player.Click(player.World.Display.Size * new Vector2(0.3f, 0.5f));
        Assert.True(player.Sees("DianaNo") && player.Sees(MenuAdvice.NodeName));

        // A fresh start is needed because the refused tap has already brought up the advice, which
        // would hide whether waiting alone does so.
        player = Campaign.Enter(21);
        player.WaitForMenu("the entrance to open");
        Assert.False(player.Sees(MenuAdvice.NodeName));
        player.Wait(SpherePrompt.Patience + 0.5f);
        Assert.True(player.Sees(MenuAdvice.NodeName));
        player.UseItem(Item.Jetpack);
        Assert.False(player.Sees(MenuAdvice.NodeName));
    }

    /// <summary>
    /// The swing is how long LatIzq is held before the sight is followed, so the arrows are tried
    /// from rest and from three different distances off.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    [InlineData(4)]
    [InlineData(12)]
    public void TheSightsArrowsLeadTheContainersBeamOntoAMirrorAndHome(float swing)
    {
        var player = Seated();
        Assert.False(player.Sees(nameof(BeamSight.Sight)));
        player.UseItem(Item.EmptyContainer);
        player.WaitFor(nameof(BeamSight.Sight), 12);
        player.Hold("LatIzq");
        player.Wait(swing);
        player.Release();
        player.Wait(1.5f);
        Assert.True(player.Sees("Ring"), "the ring is out of sight");
        RedSphereRoute.FollowTheSight(player);
        Assert.True(player.Find<BeamSight>().Striking);
        player.WaitUntil(() => player.Find<ReceptorMarkers>().numLaser == 4, "the four markers", 8);
    }

    [Fact]
    public void ABurstLastsTwoSecondsAtMost()
    {
        var player = Campaign.Enter(21);
        player.UseItem(Item.Jetpack);
        // The button stays held throughout, so the burst has to end by itself between 1.8 and 2.2
        // seconds.
        player.Hold("botJet");
        player.Wait(1.8f);
        Assert.True(player.Find<JetBurst>().temPulsa);
        player.Wait(0.4f);
        Assert.False(player.Find<JetBurst>().temPulsa);
    }

    [Fact]
    public void OnlyAMirrorBringsTheBeamToTheReceiverAndItsMarkersSinkWhenItLeaves()
    {
        var player = Seated();
        var markers = player.Find<ReceptorMarkers>();
        player.UseItem(Item.EmptyContainer);
        // Aiming straight at the receiver must earn nothing; the same aim later serves to take the
        // beam off the mirror and let the markers sink back to zero.
        RedSphereRoute.AimAt(player, MirrorSet.Receiver);
        player.Wait(2);
        Assert.Equal(0, markers.numLaser);

        RedSphereRoute.AimAt(player, MirrorSet.PlaceOf(3));
        player.WaitUntil(() => markers.numLaser == 2, "the second marker", 2);
        RedSphereRoute.AimAt(player, MirrorSet.Receiver);
        player.Wait(3.1f);
        Assert.Equal(0, markers.numLaser);
    }

    [Theory]
    [MemberData(nameof(Mirrors))]
    public void EachMirrorServesAndAHeldSideButtonCannotKeepTomFromLeaving(int mirror)
    {
        var player = Seated();
        var markers = player.Find<ReceptorMarkers>();
        player.UseItem(Item.EmptyContainer);
        RedSphereRoute.AimAt(player, MirrorSet.PlaceOf(mirror));
        player.Press("VelBot");
        player.WaitUntil(() => markers.numLaser == 3, "the third marker", 5);
        player.Wait(0.9f);
        // LatDer is pressed after the third marker and never released, so the stage must finish
        // against a button that is still turning the sphere.
        player.Hold("LatDer");
        player.WaitForStageEnd(40);
        Assert.Equal(22, player.World.Progress.Stage);
    }

    [Fact]
    public void ABeamThatLeavesDuringTheSwitchingOnCountsForNothing()
    {
        var player = Seated();
        RedSphereRoute.AimAt(player, MirrorSet.PlaceOf(3));
        player.UseItem(Item.EmptyContainer);
        // Waiting for the beam's point to show places the turn inside the switching on. The eight
        // seconds that follow give a wrongly counted beam time to raise a marker.
        player.WaitUntil(() => player.Find<VeintiunoArranca>().Sphere.LaserBig.Punto.IsShowing, "the beam", 6);
        player.Hold("LatIzq");
        player.Wait(1);
        player.Release();
        player.Wait(8);
        Assert.Equal(0, player.Find<ReceptorMarkers>().numLaser);
    }

    [Fact]
    public void FourBeamsAtOnceOpenTheExitWithoutTheContainer()
    {
        var player = Seated();
        // The aim sets the direction the sphere faces, and the sideways stick then rolls it until
        // the four beams line up. The container is still held afterwards, which proves it was not
        // needed.
        RedSphereRoute.AimAt(player, SphereRig.FourBeamTurn * Vector3.Back * 6);
        player.Steer("Stick", Vector2.UnitX);
        player.WaitUntil(() => player.IsMenuLocked, "the roll to bring all four beams home", 30);
        Assert.True(player.World.Inventory.Holds(Item.EmptyContainer));
        player.WaitForStageEnd(40);
        Assert.Equal(22, player.World.Progress.Stage);
    }

    [Fact]
    public void ASeatedPlayerIsToldWhatTheBeamsAreForAndTheReceiverCountsThoseThatReachIt()
    {
        var player = Seated();
        var count = player.Find("ReceiverTx").Get<Label>();
        player.Wait(0.5f);
        Assert.True(player.Sees("BriefingTx"));
        // The label counts beams until the container is used and markers from then on, so its last
        // word changes as well as its number.
        Assert.Equal("RECEIVER · 0 OF 4 BEAMS", count.Text);

        player.UseItem(Item.EmptyContainer);
        player.WaitFor(nameof(BeamSight.Sight), 12);
        Assert.False(player.Sees("BriefingTx"));
        Assert.True(player.Find("BeamGuide").IsShowing);
        RedSphereRoute.FollowTheSight(player);
        player.WaitUntil(() => player.Find<ReceptorMarkers>().numLaser == 2, "the second marker", 6);
        Assert.Equal("RECEIVER · 2 OF 4 MARKERS", count.Text);
        Assert.False(player.Find("BeamGuide").IsShowing);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void WhileTheStickIsHeldTheBeamLeadsTheWayPushedAndTheViewCatchesUpAfter(int push)
    {
        var player = Seated();
        player.UseItem(Item.EmptyContainer);
        player.WaitFor(nameof(BeamSight.Sight), 12);
        var (view, beam) = (player.Find("CAM2").Get<Camera>(), player.Find<VeintiunoArranca>().Sphere.LaserBig.Node);
        // Projects a point 8 ahead along the beam onto the screen. It reads beam and camera afresh
        // at each call, so it shows how far the beam has run ahead of the view.
        float Height() => view.ToScreen(beam.Position + beam.Forward * 8).Y;
        var resting = Height();

        player.Steer("Stick", new(0, push));
        player.Wait(0.3f);
        // Multiplying by push makes both directions positive: a move of -25 under a push of -1
        // counts as 25 and passes.
        Assert.True((Height() - resting) * push > 20, $"the beam moved {Height() - resting} on the screen");
        player.Release();
        player.Wait(4);
        Assert.InRange(Height() - resting, -2, 2);
    }

    /// <summary>
    /// Setting SphereEntry to 2 in the store makes the stage start with Tom in the seat. Waiting
    /// for LatBot matters, since the tests use the side buttons and the aim right away.
    /// </summary>
    private static SimulatedPlayer Seated()
    {
        var player = Campaign.Enter(21, world => world.Store.Set(StageKeys.SphereEntry, 2));
        player.WaitFor("LatBot");
        return player;
    }
}
