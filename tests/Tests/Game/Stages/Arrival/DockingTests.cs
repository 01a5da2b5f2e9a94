/*
 * Flies the vessel to the station's port and checks its steering, its scope, the lessons, the menu
 * and both outcomes of a docking. Each test enters stage 1 and dismisses the prologue, then either
 * works the controls like a player or sets the position and velocity directly to reach a case at
 * once. The vessel flies towards lower Z, and a push to the right lowers X, so signs on the screen
 * and in the world differ sideways.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Texts;
using Fractura.Game.Stages.Arrival.Docking;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Arrival;

namespace Fractura.Tests.Game.Stages.Arrival;

public class DockingTests
{
    private readonly SimulatedPlayer player = Campaign.Enter(1);

    public DockingTests() => player.Press("Prologo");

    /// <summary>
    /// Tom's node is the vessel here, so his position and this body's velocity describe the same
    /// flight.
    /// </summary>
    private Body Vessel => player.Tom.Get<Body>();

    [Theory]
    [InlineData(0.04f, -0.22f, true)]
    [InlineData(0.0549f, 0.25f, true)]
    [InlineData(0.06f, -0.2f, false)]
    [InlineData(0, 0.26f, false)]
    public void ThePortJudgesATouchToTheHundredth(float x, float y, bool forgiven) =>
        Assert.Equal(forgiven, UnoMueve.IsOnTarget(new(x, y, 3.5f)));

    [Theory]
    [InlineData(0.3f, 0.05f, "OFF CENTER: the vessel touched left of the port")]
    [InlineData(-0.1f, -0.4f, "OFF CENTER: the vessel touched below the port")]
    [InlineData(0.2f, 0.3f, "OFF CENTER: the vessel touched above and left of the port")]
    [InlineData(-0.3f, -0.2f, "OFF CENTER: the vessel touched below and right of the port")]
    public void AFailedDockingNamesTheSidesThatTheVesselWasOffOn(float x, float y, string reason) =>
        Assert.Equal(reason, UnoMueve.Reason(new World().Textos, new(x, y, 0)));

    [Theory]
    [InlineData(0.8f, 0.3f, -1, 0)]
    [InlineData(-0.2f, -0.6f, 0, -1)]
    [InlineData(-0.5f, 0.4f, 1, 1)]
    [InlineData(0.05f, -0.08f, 0, 0)]
    public void ASlantingDragFiresOnlyTheThrustersThatWereMeant(float right, float up, int x, int y)
    {
        // The weaker part of a slanting push is dropped when it is small beside the stronger: 0.3
        // next to 0.8 does nothing, while 0.4 next to 0.5 fires as well. A push as slight as
        // (0.05, -0.08) fires nothing.
        player.Steer("JoyStick", new(right, up));
        player.Wait(0.5f);
        Assert.Equal((x, y), (MathF.Sign(Vessel.Velocity.X), MathF.Sign(Vessel.Velocity.Y)));
    }

    [Theory]
    [InlineData(0.6f, -0.5f)]
    [InlineData(-0.6f, 0.5f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0, 0.8f)]
    public void TheThrustersSoundForEveryPushOfTheStick(float right, float up)
    {
        var flush = player.Find("LisFlush").Get<Speaker>();
        player.Steer("JoyStick", new(right, up));
        player.Wait(1);
        // Playing is not enough, since a speaker can play at no volume; the sound must also be
        // loud enough to hear.
        Assert.True(flush.IsPlaying && flush.Volume > 0.02f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void TheScopesMarkOfTheVesselGoesTheWayTheStickIsPushed(float right, float up)
    {
        var mark = player.Find("VesselMark");
        var before = mark.LocalPosition;
        player.Steer("JoyStick", new(right, up));
        player.Wait(2);
        var moved = mark.LocalPosition - before;
        // The mark follows the stick although the vessel's X runs the other way. A sign of 0 on
        // the other axis also means that the mark has not strayed there at all.
        Assert.Equal((MathF.Sign(right), MathF.Sign(up)), (MathF.Sign(moved.X), MathF.Sign(moved.Y)));
    }

    [Theory]
    [InlineData(12, 3)]
    [InlineData(-14, -14)]
    [InlineData(0, 30)]
    public void AFarOffVesselWaitsOnTheScopesRimAtItsBearing(float x, float y)
    {
        (player.Tom.Position, Vessel.Velocity) = (UnoMueve.Berth + new Vector3(x, y, 20), Vector3.Zero);
        player.Wait(0.1f);
        var at = player.Find("VesselMark").LocalPosition;
        Assert.True(player.Sees("OffScale"));
        // X is negated because the scope shows the vessel's sideways place mirrored. For (-14,
        // -14) the bearing is that of (14, -14), down and to the right. The last argument compares
        // the angles to one decimal place.
        Assert.Equal(MathF.Atan2(y, -x), MathF.Atan2(at.Y, at.X), 1);

        (player.Tom.Position, Vessel.Velocity) = (UnoMueve.Berth + new Vector3(x, y, 20) / 10, Vector3.Zero);
        player.Wait(0.1f);
        Assert.False(player.Sees("OffScale"));
    }

    [Fact]
    public void TheFirstPushesAreExplainedUntilADriftHasBeenStopped()
    {
        string Lesson() => player.Find("Leccion").Child("Text").Get<Label>().Text;
        Assert.True(player.Sees("Leccion"));
        Assert.StartsWith("The stick pushes the vessel", Lesson());

        player.Steer("JoyStick", new(1, 0));
        player.Wait(2);
        player.Release();
        player.Wait(0.5f);
        Assert.StartsWith("Nothing slows the vessel", Lesson());
        Assert.True(player.Sees("Leccion"));

        player.Steer("JoyStick", new(-1, 0));
        // The push to the right gave a negative X, so a positive one means that the drift has been
        // brought past zero.
        player.WaitUntil(() => Vessel.Velocity.X > 0, "the drift to turn", 6);
        player.Release();
        // Letting go at exactly zero speed cannot be timed with the stick, so the stop is set by
        // hand.
        Vessel.Velocity = Vector3.Zero;
        player.Wait(0.2f);
        Assert.False(player.Sees("Leccion"));
    }

    [Fact]
    public void TheMenuHoldsTheVesselStillAndGivesItsDriftBackWhenItCloses()
    {
        player.Steer("JoyStick", new(1, 0.5f));
        player.Hold("Avance");
        player.Wait(1);
        player.Release();
        player.Wait(0.2f);
        var (drift, at) = (Vessel.Velocity, player.Tom.Position);
        Assert.True(drift.Length() > 0.1f);

        player.OpenMenu();
        player.Wait(2);
        // The vessel still drifts a little before the menu is open, hence the small allowance.
        Assert.True(player.Tom.Position.DistanceTo(at) < 0.05f);
        player.CloseMenu();
        player.Wait(0.1f);
        Assert.True(Vessel.Velocity.DistanceTo(drift) < 0.02f, $"{Vessel.Velocity} after the menu, {drift} before");
    }

    [Fact]
    public void AnOffCentreTouchStartsAgainAfterFourSecondsAndTheNextTryCanDock()
    {
        // The start point is off centre, so holding the thrust without steering is enough to fail.
        player.HoldUntil("Avance", () => player.Sees("CartelFallida"), "the docking to fail");
        Assert.True(player.Find("LisAlarma").Get<Speaker>().IsPlaying);
        player.Moment("failure");
        player.Wait(3.8f);
        Assert.True(player.IsMenuLocked && !player.Sees("JoyStick"));

        // This brings the wait to 4.2 seconds, just past the restart, and the vessel must be back
        // at the start without any drift.
        player.Wait(0.4f);
        Assert.Equal((UnoMueve.StartPoint, Vector3.Zero), (player.Tom.Position, Vessel.Velocity));
        Assert.False(player.IsMenuLocked || player.Sees("CartelFallida"));

        DockingRoute.Centre(player);
        player.HoldUntil("Avance", () => player.Sees("CartelAcople"), "the vessel to dock");
        player.WaitForStageEnd(6);
        Assert.Equal(2, player.World.Progress.Stage);
        Assert.True(player.Tom.Position.DistanceTo(UnoMueve.Berth) < 0.001f);
    }

    [Theory]
    [InlineData(0.11f, -0.11f, -0.2f, "CartelAcople", null)]
    [InlineData(-0.11f, 0.11f, -5.5f, "CartelAcople", null)]
    [InlineData(0.15f, 0, -0.2f, "CartelFallida", "OFF CENTER: the vessel touched left of the port")]
    [InlineData(0.3f, -1, -5.5f, "CartelFallida", "OFF CENTER: the vessel touched below the port")]
    public void WhatTheScopeCallsCentredDocksAtAnySpeed(float x, float y, float speed, string sign, string? reason)
    {
        (player.Tom.Position, Vessel.Velocity) = (new(x, y, 5.5f), new(0, 0, speed));
        // The offset of 0.11 docks both at 0.2 and at 5.5 units a second, and 0.15 fails even at
        // the slow speed, so the speed must not sway the verdict.
        player.WaitFor(sign, 10);
        // Exactly one of the two signs may show.
        Assert.NotEqual(player.Sees("CartelAcople"), player.Sees("CartelFallida"));
        if (reason is not null)
            Assert.Equal(reason, player.Find("Motivo").Child("Text").Get<Label>().Text);
    }

    [Theory]
    [InlineData(0, -0.3f, "CENTERED", "CartelAcople")]
    [InlineData(0.05f, -0.3f, "DRIFTING", "CartelFallida")]
    [InlineData(0.02f, -0.12f, "DRIFTING", "CartelFallida")]
    public void TheScopeCallsCentredOnlyWhatItsDriftStillDocks(float drift, float speed, string advice, string sign)
    {
        (player.Tom.Position, Vessel.Velocity) = (new(0.04f, 0, 5.6f), new(drift, 0, speed));
        player.Wait(0.1f);
        Assert.Equal(advice, player.Reads("Advice"));
        player.WaitFor(sign, 20);
    }

    [Fact]
    public void TheStationMakesReadyInsideTheApproachLineAndTheMenuHoldsTheVessel()
    {
        Assert.False(player.Sees("FocoAtraque"));
        player.HoldUntil("Avance", () => player.Tom.Position.Z < 9.9f, "the approach line");
        player.OpenMenu();
        // The position is read once the menu is open, so it must match exactly after the wait. The
        // station's own movement goes on meanwhile and reaches 0.14.
        var held = player.Tom.Position;
        player.Wait(3.5f);
        Assert.Equal((held, 0.14f), (player.Tom.Position, player.Find<UnoCierre>().pos));
        Assert.True(player.Sees("FocoAtraque") && !player.Sees("LuxPosicion"));

        player.CloseMenu();
        // Backing out over the line must bring the position lights back.
        player.HoldUntil("Retroceso", () => player.Sees("LuxPosicion"), "the vessel to back out");
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 0, 5)]
    [InlineData(1, 1, -5)]
    public void AStrayVesselIsTurnedBack(float x, float y, float z)
    {
        Vessel.Velocity = new(x, y, z);
        // Left alone, a vessel at 3 units a second would be 60 units away after this wait, far
        // outside the bounds below.
        player.Wait(20);
        Assert.InRange(player.Tom.Position.AsVector2().Length(), 0, 16);
        Assert.InRange(player.Tom.Position.Z, 1, 49);
    }
}
