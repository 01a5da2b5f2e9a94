/*
 * Checks stage 10, where Tom turns a laser beam and two mirror columns, set on tiles, pass it on
 * to a sensor. AtTheTiles faces Tom to the tiles and returns the player with the stage's
 * controller. Tests then tap tiles and press buttons, or set Tom's heading directly, and read
 * columns, chosen tile and laserAcertado from the controller. Hitting the sensor ends the stage,
 * which leads to stage 11 and spends the laser pointer.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.Corridor;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Base;

namespace Fractura.Tests.Game.Stages.Base;

public class CorridorTests
{
    // Presses in order: digits are tiles, A and B the columns' buttons. Then where A, B and the selection are.
    [Theory]
    [InlineData("44", null, null, null)]
    [InlineData("A", null, null, null)]
    [InlineData("4AB", "V4", null, "V4")]
    [InlineData("4A4", null, null, null)]
    [InlineData("4A64", "V6", null, "V6")]
    [InlineData("4A646", null, null, null)]
    [InlineData("4A6B4", null, "V6", "V4")]
    [InlineData("4A6455", "V6", null, "V5")]
    public void TilesAndButtonsPlaceMoveAndRemoveColumns(string presses, string? first, string? second, string? chosen)
    {
        // In 4A64 column one is put on V4, V6 is chosen, and the tap on V4 then moves the column
        // over to V6. In 4A6B4 V6 is already taken by column two, so the same tap removes column
        // one and leaves V4 chosen.
        var (player, controller) = AtTheTiles();
        foreach (var press in presses)
            if (char.IsDigit(press))
                player.Tap($"V{press}");
            else
                player.Press(press == 'A' ? "ColBotUno" : "ColBotDos");

        Assert.Equal(
            (first, second, chosen),
            (
                controller.ColumnaUno.Tile?.Node.Name,
                controller.ColumnaDos.Tile?.Node.Name,
                controller.valPulsada?.Node.Name
            )
        );
        // A column's button shows exactly while that column stands on no tile.
        Assert.Equal((first is null, second is null), (player.Sees("ColBotUno"), player.Sees("ColBotDos")));
    }

    // Picking a column up from the chosen tile leaves no tile chosen; the buttons dim until one is.
    [Fact]
    public void TheColumnButtonsStandOutOnlyWhileATileIsChosen()
    {
        var (player, controller) = AtTheTiles();
        bool Lit() => controller.Controls.ColBotDos.Image.Color.A > 0.9f;
        Assert.False(Lit());
        player.Tap("V4");
        // The button's colour is read after a tick, so that the stage has had an update in which
        // to follow the new choice.
        player.Tick();
        Assert.True(Lit());
        player.Press("ColBotUno");
        player.Tap("V4");
        player.Tick();
        Assert.True(controller.ColumnaUno.Tile is null && !Lit());
        player.Tap("V5");
        player.Tick();
        Assert.True(Lit());
    }

    [Fact]
    public void TheHintBlinksForThreeSecondsWhenAColumnHasNowhereToGo()
    {
        var (player, controller) = AtTheTiles();
        // A blinking hint may be dark at any one moment, so this watches for up to half a second
        // and needs to catch it bright just once.
        bool Blinks() => player.TryWaitUntil(() => controller.Controls.MenTapa.Color.A > 0.5f, 0.5f);
        // No tile has been chosen yet, so the column has no place to go and the hint is called up
        // instead.
        player.Press("ColBotUno");
        Assert.True(Blinks());
        player.Wait(3);
        Assert.False(Blinks());
    }

    [Fact]
    public void NoSingleColumnReachesTheSensor()
    {
        var (player, controller) = AtTheTiles();
        // Tries each column on every tile over 320 headings, from 140 to 299.5 in half steps.
        // StandOn places the column directly, without taps.
        foreach (var column in new[] { controller.ColumnaUno, controller.ColumnaDos })
        foreach (var tile in controller.Tiles.Append(null))
        {
            // The null that ends the list takes the column off the tiles, so the second column is
            // tried with the first out of the way.
            column.StandOn(tile);
            for (var yaw = 140f; yaw < 300; yaw += 0.5f)
            {
                player.Tom.Rotation = Turn.Yaw(yaw);
                // The beam needs an update at each heading, or the steps in between would go
                // untested.
                player.Tick();
            }
        }
        Assert.False(controller.laserAcertado);
    }

    [Theory]
    [InlineData("V2", "V1", 195.2f)]
    [InlineData("V2", "V1", 197.8f)]
    [InlineData("V6", "V5", 185.7f)]
    public void TwoColumnsReachItOverASpanWideEnoughToStopIn(string first, string second, float yaw)
    {
        // The two headings for V2 and V1 lie 2.6 degrees apart, and both must hit, so the span in
        // which Tom can stop is at least likely to be found by hand.
        var (player, controller) = AtTheTiles();
        CorridorRoute.Place(player, "ColBotUno", first);
        CorridorRoute.Place(player, "ColBotDos", second);
        player.Tom.Rotation = Turn.Yaw(yaw);
        player.Wait(0.2f);
        Assert.True(controller.laserAcertado && player.IsMenuLocked);

        // From more than half a turn, he comes back to the exit by way of 360.
        player.WaitForStageEnd();
        Assert.Equal((11, 0), (player.World.Progress.Stage, player.World.Inventory[Item.LaserPointer]));
    }

    // The sensor answers to a beam in passing, so nobody has to let go in time.
    [Theory]
    [InlineData("GiraIzquierda")]
    [InlineData("GiraDerecha")]
    public void EvenTheFastestTurnCannotSweepPastTheSensor(string button)
    {
        var (player, controller) = AtTheTiles();
        CorridorRoute.Place(player, "ColBotUno", "V2");
        // V1 is chosen now but gets its column only after the button has been held for 60 seconds.
        // With both columns up from the start, the beam would cross the sensor while the turn was
        // still slow.
        player.Tap("V1");
        player.Hold(button);
        player.Wait(60);
        // The controller is called directly because the player's press is busy holding the turn
        // button.
        controller.pulsaColumna(controller.ColumnaDos);
        Assert.True(player.TryWaitUntil(() => controller.laserAcertado, 7.4f));
    }

    [Fact]
    public void AMirrorTurnsTheBeamWithItsFaceAndItsBackStopsIt()
    {
        var (player, controller) = AtTheTiles();
        CorridorRoute.Place(player, "ColBotUno", "V2");
        var beam = player.Find<Laser>();
        player.Tom.Rotation = Turn.Yaw(201.5f);
        player.Wait(0.1f);
        // More than four points means that the mirror has sent the beam on. Four is the count when
        // the column's back stops it, as the second half shows after turning the column by 180.
        Assert.True(beam.Node.Get<Line>().Points.Count > 4);
        Assert.NotEqual(MirrorColumn.BackName, beam.Spot?.Node.Name);

        controller.ColumnaUno.Node.Rotate(0, 180, 0);
        player.Wait(0.1f);
        Assert.Equal(4, beam.Node.Get<Line>().Points.Count);
        Assert.Equal(MirrorColumn.BackName, beam.Spot?.Node.Name);
    }

    // The turn starts from a standstill and gathers speed very slowly; the compass shows it begin.
    [Theory]
    [InlineData("GiraIzquierda", -1)]
    [InlineData("GiraDerecha", 1)]
    public void TheCompassShowsATurnAsSoonAsItBegins(string button, int way)
    {
        var (player, _) = AtTheTiles();
        var (heading, gathering) = (player.Find("Grados").Get<Label>(), player.Find("Velocidad"));
        var pace = player.Find("Ritmo");
        var before = heading.Text;
        player.Hold(button);
        player.Wait(0.4f);
        Assert.NotEqual(before, heading.Text);
        // The sign of the marker's x tells the direction: negative for a turn to the left,
        // positive to the right.
        Assert.True(gathering.Shown && MathF.Sign(gathering.LocalPosition.X) == way);
        var early = pace.Get<Label>().Text;
        player.Wait(4);
        // The pace shown after 4.4 seconds must differ from the one at 0.4, so the readout follows
        // the growing speed.
        Assert.True(pace.Shown && pace.Get<Label>().Text != early, $"{early} then {pace.Get<Label>().Text}");
        player.Release();
        player.Wait(0.1f);
        Assert.False(gathering.Shown || pace.Shown);
    }

    [Fact]
    public void TheKeyIsRefusedWithANoticeThatTheMenuClears()
    {
        var player = Campaign.Enter(10);
        player.UseItem(Item.DigitalKey);
        Assert.True(player.Sees("Avisos") && player.World.Inventory.Holds(Item.DigitalKey));
        player.OpenMenu();
        Assert.False(player.Sees("Avisos"));
    }

    [Fact]
    public void TilesAreDeafWhileTheMenuIsOpen()
    {
        var (player, controller) = AtTheTiles();
        player.OpenMenu();
        // Calling Tapped directly goes past whatever the open menu covers, so the refusal has to
        // come from the stage's own code. The real tap after closing shows that the menu was the
        // only obstacle.
        controller.Tiles[0].Tapped();
        Assert.Null(controller.valPulsada);
        player.CloseMenu();
        player.Tap("V1");
        Assert.NotNull(controller.valPulsada);
    }

    [Fact]
    public void PassingTheStageSpendsThePointer()
    {
        var player = Campaign.Enter(10);
        // Passing the stage by the guide must leave the same state as solving it: stage 11 and no
        // pointer.
        player.PassStage();
        player.WaitForStageEnd();
        Assert.Equal((11, 0), (player.World.Progress.Stage, player.World.Inventory[Item.LaserPointer]));
    }

    private static (SimulatedPlayer Player, DiezArranca Controller) AtTheTiles()
    {
        var player = Campaign.Enter(10);
        CorridorRoute.FaceTiles(player);
        return (player, player.Find<DiezArranca>());
    }
}
