/*
 * Checks stage 13, where a two-digit number typed into a panel opens the way to stage 14. Each
 * test enters or half enters a number through ElevatorHallRoute, then confirms it, swings the view
 * or uses an item, and reads the panel and the visible notices.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Texts;
using Fractura.Game.Stages.Base.ElevatorHall;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Base;

namespace Fractura.Tests.Game.Stages.Base;

public class ElevatorHallTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts in a freshly
    /// entered stage.
    /// </summary>
    private readonly SimulatedPlayer player = Campaign.Enter(13);

    private NumberPanel Panel => player.Find<TreceArranca>().Panel;

    [Fact]
    public void AWrongNumberRaisesTheAlarmForThreeSecondsAndTheNoticeForFive()
    {
        var alarm = player.Find<TreceArranca>().alarma;
        ElevatorHallRoute.Enter(player, "43");
        player.Press("Confirma");
        // The waits add up to 2.7, 4.7 and 5.2 seconds after confirming. The alarm must stop
        // between the first two and the notice must give way to the interface between the last
        // two.
        foreach (
            var (seconds, expected) in new[]
            {
                (2.7f, (true, true, false)),
                (2, (false, true, false)),
                (0.5f, (false, false, true)),
            }
        )
        {
            player.Wait(seconds);
            Assert.Equal(expected, (alarm.IsPlaying, player.Sees("Avisos"), player.Sees("Interfaz")));
        }
        Assert.Equal("", Panel.inputUno.Text + Panel.inputDos.Text);

        Assert.Equal((true, false), (player.Sees("Signo"), player.Sees("SignoHallado")));
        player.Press("BotInput");
        player.Type(Lore.ElevatorNumber);
        player.Press("Confirma");
        Assert.True(player.IsMenuLocked);
        Assert.Equal((false, true), (player.Sees("Signo"), player.Sees("SignoHallado")));
        player.WaitForStageEnd();
        Assert.Equal(14, player.World.Progress.Stage);
    }

    [Fact]
    public void HalfANumberAndAnItemChangeNothing()
    {
        ElevatorHallRoute.Enter(player, "3");
        // With one digit missing, confirming brings neither alarm nor notice; it just returns to
        // the interface.
        player.Press("Confirma");
        Assert.Equal((false, false, true), (player.Sees("Input"), player.Sees("Avisos"), player.Sees("Interfaz")));

        player.UseItem(Item.Sneakers);
        Assert.True(player.World.Inventory.Holds(Item.Sneakers));
    }

    [Theory]
    [InlineData("Izquierda", -60)]
    [InlineData("Derecha", 60)]
    public void ASwingLooksToItsSideAndNoNumberIsConfirmedUntilItIsBack(string arrow, float yaw)
    {
        var pivot = player.Find("VertexOriginal");
        ElevatorHallRoute.Enter(player, Lore.ElevatorNumber);
        player.Press(arrow);
        player.Wait(3);
        // Enter is struck while the view is turned aside, so the keyboard must be barred as well
        // as the button.
        player.Strike(Key.Enter);
        Assert.Equal(yaw, Maths.Signed(pivot.Angles.Y), 0.1f);
        Assert.False(player.CanPress("Confirma") || player.IsMenuLocked);

        player.Press("Confirma", 3.2f);
        Assert.Equal(0, Maths.Signed(pivot.Angles.Y), 0.1f);
        Assert.True(player.IsMenuLocked);
    }

    [Fact]
    public void TypingGoesOnWhereItHadGotToOnceTheViewIsBack()
    {
        ElevatorHallRoute.Enter(player, Lore.ElevatorNumber[..1]);
        player.Press("Derecha");
        // 6.5 seconds cover the swing out and back. The second digit must then land in its own box
        // without the input being opened again.
        player.Wait(6.5f);
        player.Type(Lore.ElevatorNumber[1..]);
        Assert.Equal(Lore.ElevatorNumber, Panel.inputUno.Text + Panel.inputDos.Text);
    }
}
