/*
 * Plays stage 18 through a simulated player, from the locks and the sample drawer to the fan that
 * bars the way to the lift. The helpers build on each other: Arrive enters and brings Tom in,
 * AtTheGates adds the finished inventory and walks him to the fan bay, and Overheat also runs the
 * jet long enough to break the fan. In the bay the order is fixed: Tom takes his stand, puts on
 * the boots, then the jetpack, and holds the jet button. The tests check notices, positions, the
 * motor's temperature and that the inventory ends as it should.
 */
using Fractura.Art.Interface;
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.Laboratory;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Base;

namespace Fractura.Tests.Game.Stages.Base;

public class LaboratoryTests
{
    /// <summary>
    /// The inventory, as saved text, with which the stage is finished. It serves both as the
    /// expected end and as a starting save for tests that skip the earlier puzzles.
    /// </summary>
    private const string Leaving = "0,1,1,1,0,0,0,2,1,1,2,1,1,0";

    /// <summary>
    /// Four saves taken at different points of the stage. Playing on from each must end in the same
    /// inventory, with nothing gained twice or lost.
    /// </summary>
    [Theory]
    [InlineData("0,1,1,1,0,1,0,3,1,1,0,0,0,0")]
    [InlineData("0,1,1,1,0,1,0,2,1,1,0,1,0,0")]
    [InlineData("0,1,1,1,0,0,0,2,1,1,1,1,1,0")]
    [InlineData("0,1,0,1,0,0,0,0,1,1,2,1,1,0")]
    public void AStageLeftHalfWayGoesOnFromThere(string held)
    {
        var player = Campaign.Enter(18, world => world.Inventory.Text = held);
        player.PlayStage();
        Assert.Equal((19, Leaving), (player.World.Progress.Stage, player.World.Inventory.Text));
    }

    /// <summary>
    /// The notice depends on the item and on the place: the digital key gets no answer at x 0 but
    /// is refused at x 3. A null notice means that neither kind appears.
    /// </summary>
    [Theory]
    [InlineData(Item.DigitalKey, 0, null)]
    [InlineData(Item.DigitalKey, 3, "Aviso")]
    [InlineData(Item.MagneticKey, 0, null)]
    [InlineData(Item.Boots, 0, null)]
    [InlineData(Item.Jetpack, 0, "Aviso")]
    [InlineData(Item.Sneakers, 0, "AvisoZap")]
    public void AnItemOutOfPlaceIsRefusedAndKept(Item item, float x, string? notice)
    {
        var player = Arrive(world => world.Inventory[item] = 1);
        // Read after the item was added, so the later comparison is against an inventory that
        // includes it.
        var held = player.World.Inventory.Text;
        player.WalkTo(new Vector3(x, 0, -11));
        player.UseItem(item);
        // SingleOrDefault gives null when neither notice is up and throws when both are, so
        // showing the two together also fails the test.
        Assert.Equal(notice, new[] { "Aviso", "AvisoZap" }.SingleOrDefault(player.Sees));
        // The two notices behave differently: Aviso locks the menu, AvisoZap leaves it free.
        Assert.Equal(notice == "Aviso", player.IsMenuLocked);

        // After 3.1 seconds the notice must have let go, since Tom has to be able to walk again.
        player.Wait(3.1f);
        player.WalkTo(new Vector3(1, 0, -9));
        Assert.Equal((held, false), (player.World.Inventory.Text, player.IsMenuLocked));
    }

    /// <summary>
    /// Four spots around the last lock, from z -17 to -18.2, open the drawer. The fifth, at z
    /// -15.2, is too far back and is refused.
    /// </summary>
    [Theory]
    [InlineData(-3.7f, -17.9f, true)]
    [InlineData(-3.1f, -18.2f, true)]
    [InlineData(-4.1f, -17.4f, true)]
    [InlineData(-3.2f, -17, true)]
    [InlineData(-3.3f, -15.2f, false)]
    public void TheDigitalKeyOpensTheDrawerWhereverTomStandsBeforeTheLastLock(float x, float z, bool opens)
    {
        var player = Arrive(_ => { });
        player.WalkTo(new Vector3(-2, 0, -12), new Vector3(x, 0, z));
        player.UseItem(Item.DigitalKey);
        // Read at once, before the two seconds pass, because the notice may be gone by the time
        // the drawer is checked.
        var refused = player.Sees("Aviso");
        player.Wait(2);
        Assert.Equal((opens, !opens), (player.Sees("panBMO"), refused));
    }

    [Theory]
    [InlineData("Llave1", null, "Lock 1: H, 1 electron. Tom uses the digital key")]
    [InlineData("Llave1", Leaving, "Lock 1: H, 1 electron. The drawer is already open")]
    [InlineData("PantallaBMO", Leaving, "This is the atom of the sample in the drawer.")]
    public void ATapOnALockOrTheAtomsScreenSaysWhatItIsFor(string tapped, string? held, string words)
    {
        // A null held keeps the inventory the campaign enters with; otherwise the save is
        // replaced, and the same lock then says that its drawer is open.
        var player = Arrive(world => world.Inventory.Text = held ?? world.Inventory.Text);
        player.Tap(tapped);
        player.Wait(1);
        Assert.Contains(player.Find("AvisoZap").Below<Label>(), label => label.Text.StartsWith(words));
    }

    /// <summary>
    /// These points are given in the room, not by name, and lie above the floor. The tap has to be
    /// answered by the thing it hits instead of sending Tom to the ground behind it.
    /// </summary>
    [Theory]
    [InlineData(4.2f, 1.6f, -9.6f, "Lock 1: H, 1 electron. Tom uses the digital key")]
    [InlineData(4.8f, 2.2f, -9.9f, "A tank with a cutting of the tree")]
    [InlineData(0, 0.8f, -12.9f, "The sample vault: its drawer opens")]
    [InlineData(0, 2.4f, -25.3f, "The fan's motor")]
    [InlineData(-2.2f, 4.6f, -26.1f, "The fan bars the way to the lift")]
    public void ATapOnAThingThatIsNotFloorSaysWhatItIsAndTomStays(float x, float y, float z, string words)
    {
        var player = Arrive(_ => { });
        var standing = player.Tom.Position;
        player.Tap(new Vector3(x, y, z));
        player.Wait(1);
        Assert.Contains(player.Find("AvisoZap").Below<Label>(), label => label.Text.StartsWith(words));
        Assert.True(player.Tom.Position.DistanceTo(standing) < 0.05f);
    }

    [Theory]
    [InlineData(4, 7)]
    [InlineData(5, 7)]
    [InlineData(6, 7)]
    [InlineData(0, 3)]
    public void ATapOnAPadWalksTomOntoItFromAnotherPadOnItsSide(int from, int to)
    {
        var player = Arrive(_ => { });
        var pads = player.Find<DieciochoArranca>().Set.Puestos;
        // The first waypoint, at half the pad's x, brings Tom in from the middle of the room to
        // the starting pad. The test has no assertion of its own; it relies on WalkTo bringing him
        // there.
        player.WalkTo(new Vector3(pads[from].X / 2, 0, -11), pads[from]);
        player.WalkTo(pads[to]);
    }

    [Fact]
    public void OnlyAnUnbrokenJetHeatsTheMotorAndItCoolsAgain()
    {
        var player = AtTheGates();
        LaboratoryRoute.TakeStand(player, 1);
        var motor = player.Find<DieciochoCalienta>();
        // Twelve bursts of 0.8 seconds make 9.6 seconds of jet, more than the unbroken stretch
        // that heats the motor below, yet it stays cold because each new press starts over.
        for (var press = 0; press < 12; press++)
        {
            player.Hold("BotRocket");
            player.Wait(0.8f);
        }
        Assert.Equal(DieciochoCalienta.Cold, motor.temperatura);

        // The twelfth press is still held, so this wait stretches it to 8.8 seconds without a
        // break, which brings the temperature to 5.
        player.Wait(8);
        Assert.False(player.Sees("AvisoZap"));
        player.Release();
        Assert.Equal(5, motor.temperatura);
        // Cooling is gradual: one degree down after 5.2 seconds, and back to Cold after 12 more.
        player.Wait(5.2f);
        Assert.Equal(4, motor.temperatura);
        player.Wait(12);
        Assert.Equal(DieciochoCalienta.Cold, motor.temperatura);
    }

    [Fact]
    public void FacingTheMotorMissesItAndTomCanWalkBack()
    {
        var player = AtTheGates();
        // Walking straight in from the gates leaves Tom facing the motor, so the jet on his back
        // points away from it.
        player.WalkTo(new Vector3(0, 0, -23.8f));
        player.UseItem(Item.Boots);
        player.UseItem(Item.Jetpack);
        Assert.Contains("WOULD MISS THE MOTOR", player.Find<JetAim>().Line.Label.Text);
        player.Hold("BotRocket");
        player.Wait(2.5f);
        // The hint is not immediate: nothing after 2.5 seconds of jet, but it is up after 3.5. The
        // motor is still cold after 6.
        Assert.False(player.Sees("AvisoZap"));
        player.Wait(1);
        Assert.Contains(player.Find("AvisoZap").Below<Label>(), label => label.Text.Contains("tap the green disc"));
        player.Wait(2.5f);
        Assert.Equal(DieciochoCalienta.Cold, player.Find<DieciochoCalienta>().temperatura);

        // Each tap is answered where it landed, the second too, though the notice already says why.
        foreach (var tap in new[] { new Vector3(1.5f, 0, -23.5f), new Vector3(-1, 0, -22.5f) })
        {
            player.Wait(1.5f);
            player.Tap(tap);
            Assert.True(player.Sees("DianaNo"));
            Assert.Contains(player.Find("AvisoZap").Below<Label>(), label => label.Text.Contains("boots hold Tom"));
        }
        // One button takes off both boots and jetpack, and the walk that follows shows that Tom is
        // free again.
        player.Press("BotForaBotas");
        Assert.Contains(player.Find("AvisoZap").Below<Label>(), label => label.Text.Contains("jetpack away too"));
        player.WalkTo(new Vector3(0, 0, -22), new Vector3(-2, 0, -18));
        Assert.Equal(Leaving, player.World.Inventory.Text);
    }

    [Theory]
    [InlineData(0.3f, -23.45f)]
    [InlineData(-0.2f, -22.9f)]
    public void ATapOnTheStandBeforeTheMotorLeavesTomThereWithHisBackToIt(float x, float z)
    {
        // He comes from the gates, face to the motor, and turns round on the stand.
        var player = AtTheGates();
        player.WalkTo(new Vector3(1.2f, 0, -22.4f));
        // WalkToward rather than WalkTo, since Tom is not meant to end on the tapped point: a tap
        // near the stand settles him on MotorStand itself, to within 0.2.
        player.WalkToward(new Vector3(x, 0, z));
        player.Wait(1);
        Assert.True((player.Tom.Position - FanBay.MotorStand).Flat.Length() < 0.2f);
        player.UseItem(Item.Boots);
        player.UseItem(Item.Jetpack);
        Assert.Contains("HOLD THE JET BUTTON", player.Find<JetAim>().Line.Label.Text);
    }

    /// <summary>
    /// Along x 0 the edge of the hold lies between z -21.4, where the boots do not grip, and z
    /// -21.85, where they do.
    /// </summary>
    [Theory]
    [InlineData(0, -21.85f, true)]
    [InlineData(1.5f, -22.05f, true)]
    [InlineData(0, -21.4f, false)]
    public void TheBootsHoldWhereverTomsFeetAreOnTheMagneticPlate(float x, float z, bool holds)
    {
        var player = AtTheGates();
        player.WalkTo(new Vector3(x, 0, z));
        player.UseItem(Item.Boots);
        Assert.Equal(holds, player.Find<DieciochoArranca>().botas);
    }

    [Fact]
    public void WithHisBackToTheMotorTheJetsStreakAndTheMotorsNameTurnGreen()
    {
        var player = AtTheGates();
        LaboratoryRoute.TakeStand(player, 1);
        var aim = player.Find<JetAim>();
        player.Wait(0.1f);
        Assert.Contains("HOLD THE JET BUTTON", aim.Line.Label.Text);
        Assert.Equal((Palette.Success, Palette.Success), (aim.MotorName.Color, aim.JetButton.Image.Color));
    }

    /// <summary>
    /// The fan's resting angle depends on the side from which Tom heated the motor: 20 for side 1,
    /// 100 for side -1.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(-1, 100)]
    public void TheFanStopsSmoothlyOnTomsSideAndHeWaitsInHisBoots(int side, float angle)
    {
        var player = Overheat(side);
        var (fan, rotor) = (player.Find<FanBreak>(), player.Find("Vent2"));
        var before = rotor.Rotation;
        while (!fan.HasStopped)
        {
            // Saved before each tick, so when the loop ends it holds the rotation one frame before
            // the stop. A difference of at most 3 shows that the blades ease into place instead of
            // jumping.
            before = rotor.Rotation;
            player.Tick();
        }
        Assert.InRange(Turn.Angle(before, rotor.Rotation), 0, 3);
        Assert.Equal(angle, player.Find("Vent1").Angles.Z, 0.1f);

        // Even ten seconds after the stop the passage has not begun: Tom stays put until the boots
        // come off.
        player.Wait(10);
        Assert.Contains("TAKE THE BOOTS OFF", player.Find<JetAim>().Line.Label.Text);
        player.Press("BotForaBotas");
        player.WaitUntil(() => player.Tom.Position.Z < FanBay.FanZ, "Tom to pass the fan", 10);
        // He passes the fan on the side where he stood: x near 1.2 for side 1 and -1.2 for side
        // -1.
        Assert.Equal(side * 1.2f, player.Tom.Position.X, 0.2f);
        player.WaitForStageEnd(20);
    }

    [Theory]
    [InlineData(1.35f, -23.9f)]
    [InlineData(1.4f, -25.4f)]
    [InlineData(-2, -23)]
    [InlineData(0, -22)]
    public void ThePassageTakesOverFromAnywhereEvenUnderANotice(float x, float z)
    {
        var player = Overheat(1);
        player.Press("BotForaBotas");
        player.WalkToward(new Vector3(x, 0, z));
        var fan = player.Find<FanBreak>();
        // Waits for the last moments of the run-down, so that the jetpack's notice is still up
        // when the fan stops.
        player.WaitUntil(() => fan.motor.Pitch < 0.018f, "the fan to run down");
        player.UseItem(Item.Jetpack);
        player.WaitUntil(() => fan.HasStopped, "the fan to stop");
        // Aviso locks the menu too, so its absence is checked as well: the lock must now belong to
        // the passage.
        Assert.True(player.IsMenuLocked && !player.Sees("Aviso"));
        player.WaitForStageEnd(25);
        Assert.Equal(Leaving, player.World.Inventory.Text);
    }

    private static SimulatedPlayer Arrive(Action<World> changeSave)
    {
        var player = Campaign.Enter(18, changeSave);
        LaboratoryRoute.Arrive(player);
        return player;
    }

    /// <summary>
    /// Starts with the finished inventory and reaches the bay by waypoints, ending at z -22.9 with
    /// Tom's face to the motor.
    /// </summary>
    private static SimulatedPlayer AtTheGates()
    {
        var player = Arrive(world => world.Inventory.Text = Leaving);
        player.WalkTo(new Vector3(-2, 0, -14), new Vector3(-1, 0, -21.2f), new Vector3(0, 0, -22.9f));
        return player;
    }

    /// <summary>
    /// Holds the jet for 17 seconds without a break and lets go. The fan may still be running down
    /// on return, so callers wait for HasStopped; Tom still wears his boots.
    /// </summary>
    private static SimulatedPlayer Overheat(int side)
    {
        var player = AtTheGates();
        LaboratoryRoute.TakeStand(player, side);
        player.Hold("BotRocket");
        player.Wait(17);
        player.Release();
        return player;
    }
}
