/*
 * Plays stage 8, a fall towards a hole that becomes a flight to a beacon once the jetpack is worn,
 * and checks its notices, captures, restarts and steering. FlyFrom puts the jetpack on and places
 * Tom where a test needs him. ExpectNotice waits for one given notice, and AssertFallingAfresh
 * checks the state that a restart must bring back. Distances and times in the tests are tied to
 * one another, so changing a start point also changes which notice comes first.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Arrival.SpaceFlight;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class SpaceFlightTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so every case begins with
    /// its own campaign at stage 8.
    /// </summary>
    private readonly SimulatedPlayer player = Campaign.Enter(8);

    /// <summary>
    /// Looked up at each use, so no reference is held across a restart of the stage.
    /// </summary>
    private OchoArranca Ocho => player.Find<OchoArranca>();

    [Fact]
    public void WithoutTheJetpackHeIsWarnedAndSwallowedAndCanStartAgainOrLeave()
    {
        ExpectNotice(FlightNotice.NearHorizon);
        ExpectNotice(FlightNotice.NoReturn);
        Assert.True(player.IsMenuLocked);
        player.WaitFor("End");
        player.Moment("end");
        // The view has widened to 179 degrees by the end of the fall; the restart below must bring
        // it back to 40.
        Assert.Equal(179, Ocho.CAM.FieldOfView);

        player.Press("ResTx");
        player.Wait(1);
        AssertFallingAfresh();

        // He has just begun to fall again, so this button comes up only after a second full fall,
        // for which the 100 leaves time.
        player.Press("SalirTx", 100);
        player.WaitForScene(SceneNames.Credits, 1);
    }

    [Fact]
    public void AWrongItemIsKeptAndTheJetpackIsUsedUpButComesBackAfterQuitting()
    {
        player.World.Inventory[Item.Vial] = 1;
        player.UseItem(Item.Vial);
        Assert.True(player.World.Inventory.Holds(Item.Vial) && Ocho.Phase == FlightPhase.Falling);

        player.UseItem(Item.Jetpack);
        Assert.False(player.World.Inventory.Holds(Item.Jetpack));
        // The resumed stage is played through on the returned player, which needs the jetpack that
        // was used up above.
        player.QuitAndResume().PlayStage();
    }

    [Fact]
    public void TheFallOpensOnTheStationAndAsksForTheJetpackUntilItIsWorn()
    {
        player.Wait(3);
        Assert.True(Ocho.CAM.Sees(Ocho.Set.Nave.Position) && Ocho.CAM.Sees(SpaceSet.Beacon) && player.Sees("Advice"));

        player.UseItem(Item.Jetpack);
        player.Wait(1.5f);
        Assert.False(player.Sees("Advice"));
        Assert.Equal(Vector3.Zero, Ocho.CAM.Node.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheHelpPausesAndLeavingItInMidFallRestarts(bool flying)
    {
        if (flying)
            player.UseItem(Item.Jetpack);
        player.OpenMenu();
        // The menu does not hold him: after these five seconds he must be more than 20 from the
        // start, while under the help his position stays equal for two.
        player.Wait(5);
        player.Press("InfoBoton");
        player.Wait(1);
        var held = player.Tom.Position;
        player.Wait(2);
        Assert.Equal(held, player.Tom.Position);
        Assert.True(held.DistanceTo(OchoArranca.StartPoint) > 20 && !Ocho.CamFaro.Enabled);

        player.Press("Salir");
        player.WaitForPagesToClose();
        player.Wait(1);
        // One second after leaving the help he is 3 to 14 away from where he was held if flying,
        // or from the start point if falling, which tells going on from restarting.
        Assert.InRange(player.Tom.Position.DistanceTo(flying ? held : OchoArranca.StartPoint), 3, 14);
        Assert.True(Ocho.CamFaro.Enabled && !player.Sees("Avisos"));
    }

    [Fact]
    public void AWarningSweepsTheMenuAndTakesTheStickUntilAPressAfterThreeSeconds()
    {
        FlyFrom(new(0, 470, 0), Vector3.Up);
        player.OpenMenu();
        ExpectNotice(FlightNotice.TooFar);
        player.Wait(1);
        // One second into the warning a click is ignored. The next comes after 1 + 2.2 = 3.2
        // seconds, past the limit of three, and closes it.
        player.Click(new(640, 360));
        Assert.True(player.Sees("Avisos") && !player.Sees("JoyStick") && !Overlays.AreOpen(player.World));

        player.Wait(2.2f);
        player.Click(new(640, 360));
        Assert.True(!player.Sees("Avisos") && player.Sees("JoyStick") && !player.IsMenuLocked);
    }

    /// <summary>
    /// Each row is a start, a heading and the expected cause. Straying upwards and meeting the moon
    /// end in OutOfFuel; the start at -980 meets the hole and ends in NoReturn, with the distances
    /// still shown.
    /// </summary>
    [Theory]
    [InlineData(0, 480, 0, 0, 1, 0, true)]
    [InlineData(-420, -245, 415, 0, 0, 1, true)]
    [InlineData(0, 0, -980, 0, 0, -1, false)]
    public void StrayingOrTheMoonOrTheHoleCapturesHimAndHeMayRetryAtOnce(
        float x,
        float y,
        float z,
        float right,
        float up,
        float forward,
        bool outOfFuel
    )
    {
        FlyFrom(new(x, y, z), new(right, up, forward));
        ExpectNotice(outOfFuel ? FlightNotice.OutOfFuel : FlightNotice.NoReturn);
        Assert.Equal(
            (FlightPhase.Falling, true, !outOfFuel),
            (Ocho.Phase, player.IsMenuLocked, player.Sees("Distancias"))
        );

        player.Press("Retry");
        player.Wait(1);
        AssertFallingAfresh();
        // Playing the whole route shows that the retry left nothing behind that would keep the
        // stage from being finished.
        Route.Of(8).Play(player);
    }

    [Fact]
    public void TheStationMakesWayForAFallAndARetryJustBeforeTheEndPanelCancelsIt()
    {
        FlyFrom(new(0, 0, 620), Vector3.Forward);
        ExpectNotice(FlightNotice.OutOfFuel);
        // The station has been moved down out of the path of the fall; the retry has to put it
        // back at the origin.
        Assert.Equal(-300, Ocho.Set.Nave.Position.Y);

        player.WaitUntil(() => Ocho.Phase == FlightPhase.Swallowed, "the fall to end");
        player.Press("Retry");
        // Long enough for an end panel still on its way to appear, which AssertFallingAfresh would
        // then catch.
        player.Wait(3);
        AssertFallingAfresh();
        Assert.Equal(Vector3.Zero, Ocho.Set.Nave.Position);
    }

    [Fact]
    public void ANoticeThatReplacesAnotherHasItsOwnEightSeconds()
    {
        FlyFrom(new(0, 490, 0), Vector3.Up);
        ExpectNotice(FlightNotice.TooFar);
        player.Wait(6);
        player.Tom.Position = Vector3.Up * 749;
        ExpectNotice(FlightNotice.OutOfFuel);
        // At 7.5 seconds the second notice is still up, and at 8.5 it is gone. Had the first one's
        // countdown gone on, it would have closed after about two.
        player.Wait(7.5f);
        Assert.True(player.Sees("Avisos"));
        player.Wait(1);
        Assert.False(player.Sees("Avisos"));
    }

    [Fact]
    public void ABumpChokesTheJetUntilHeIsClear()
    {
        // Start and heading are given in the station's own axes and turned with it, so he meets
        // the same side of the hull whatever its rotation.
        FlyFrom(Ocho.Set.Nave.Rotation * new Vector3(-12, -4, -5), Ocho.Set.Nave.Rotation * new Vector3(1, 0.6f, 0));
        player.WaitUntil(() => Ocho.jetpack.Pitch == 0.7f, "a bump", 3);
        Assert.Equal(0, Ocho.Flyer.Jet.Time);
        player.WaitUntil(() => Ocho.jetpack.Pitch == 1 && Ocho.Flyer.Jet.Time == 2, "him to slide off", 5);
    }

    [Fact]
    public void TheSunDimsBehindHimAndComesBack()
    {
        var glare = Ocho.Set.Sol.Child("Azul").Get<Halo>().Material;
        var full = glare.Color;
        FlyFrom(new(0, 200, 0), Vector3.Forward);
        player.Wait(5);
        // Puts the sun on the line from the camera through Tom, far behind him, so that his body
        // covers it.
        Ocho.Set.Sol.Position = Ocho.CAM.Node.ToWorld(Ocho.CAM.Node.ToLocal(player.Tom.Position).Unit * 27000);
        player.Wait(0.1f);
        Assert.Equal(Color.Clear, glare.Color);

        // Turning him moves the line of sight off the sun, and the glare has to return to the
        // colour kept at the beginning.
        player.Steer("JoyStick", Vector2.UnitX);
        player.WaitUntil(() => glare.Color == full, "the glare to return", 5);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    [InlineData(25)]
    public void TheMarkLeadsToTheBeaconFromAnyTumbleAndItsNoticeCannotBeDismissed(float fall)
    {
        // Different lengths of fall leave him in different attitudes when the jetpack goes on.
        player.Wait(fall);
        player.UseItem(Item.Jetpack);
        SpaceFlightRoute.FlyWithin(player, 0);
        ExpectNotice(FlightNotice.TractorField);
        player.Wait(5);
        // Other warnings yield to a press after three seconds; this one must still stand after
        // five.
        player.Click(new(640, 360));
        Assert.True(player.Sees("Avisos") && player.IsMenuLocked);

        player.WaitForStageEnd(18);
        Assert.Equal(9, player.World.Progress.Stage);
        Assert.True(Ocho.CAM.Node.Position.DistanceTo(SpaceSet.Beacon) < 21);
    }

    // Whichever way the beacon lies off his heading, pushing the stick where its rim's chevron says brings it nearer.
    [Theory]
    [InlineData(0, 30)]
    [InlineData(0, -30)]
    [InlineData(30, 0)]
    [InlineData(-40, 25)]
    public void TheSticksChevronShowsTheWayThatTurnsHimToTheBeacon(float yaw, float pitch)
    {
        var start = new Vector3(0, 100, 0);
        var toBeacon = (SpaceSet.Beacon - start).Unit;
        var aside = Vector3.Cross(toBeacon, Vector3.Up).Unit;
        // Turns the true direction by the given degrees, so 0 and 30 leave the beacon 30 degrees
        // off his heading.
        FlyFrom(start, Turn.About(Vector3.Up, yaw) * Turn.About(aside, pitch) * toBeacon);
        player.Wait(0.2f);
        // The cosine of the angle between his heading and the beacon: 1 is straight at it, and 30
        // degrees off gives about 0.87. A rising value means he is turning towards it.
        float Off() => Vector3.Dot(player.Tom.Up.Unit, (SpaceSet.Beacon - player.Tom.Position).Unit);
        var (before, chevron) = (Off(), player.Find("HaciaBaliza"));
        Assert.True(chevron.Shown);

        player.Steer("JoyStick", Vector2.Normalize(chevron.LocalPosition.AsVector2()));
        player.Wait(2);
        Assert.True(Off() > before + 0.02f, $"{before} then {Off()}");
    }

    /// <summary>
    /// Tom flies along his own up axis, so the rotation carries Up onto the heading. The jetpack
    /// goes on first, and the placing then overrides wherever the fall had brought him.
    /// </summary>
    private void FlyFrom(Vector3 start, Vector3 heading)
    {
        player.UseItem(Item.Jetpack);
        (player.Tom.Position, player.Tom.Rotation) = (start, Turn.Between(Vector3.Up, heading));
    }

    /// <summary>
    /// Waits for the notice to be both open and the given one, so an earlier notice still on screen
    /// does not satisfy it.
    /// </summary>
    private void ExpectNotice(FlightNotice notice)
    {
        player.WaitUntil(() => player.Sees("Avisos") && Ocho.Avisos.Notice == notice, "a notice");
        player.Moment("notice");
    }

    /// <summary>
    /// The jetpack must be in the inventory again even if it was used before the restart, and no
    /// notice, end panel, menu lock or alarm may remain.
    /// </summary>
    private void AssertFallingAfresh()
    {
        Assert.Equal((FlightPhase.Falling, 40), (Ocho.Phase, Ocho.CAM.FieldOfView));
        Assert.True(player.World.Inventory.Holds(Item.Jetpack) && player.Sees("Saturno") && player.Sees("TOMCuerpo"));
        Assert.False(player.IsMenuLocked || player.Sees("Avisos") || player.Sees("End") || Ocho.alarma.IsPlaying);
    }
}
