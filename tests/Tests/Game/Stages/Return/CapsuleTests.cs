/*
 * Checks stage 28, where the encrypted code wakes a console, six digits are typed into its fields
 * and the pages that follow lead to the launch. CapsuleRoute.ReachCipher takes the player as far
 * as the empty fields, and the tests then type with the keyboard or press the on-screen keys. The
 * results are read from the text and colour of the fields and from the phase of VeintiochoArranca.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Texts;
using Fractura.Game.Stages.Return.Capsule;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes.Return;

namespace Fractura.Tests.Game.Stages.Return;

public class CapsuleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the tests do not share this
    /// player or its progress.
    /// </summary>
    private readonly SimulatedPlayer player = Campaign.Enter(28);

    /// <summary>
    /// Looked up again at each use, which gives the fields from left to right as the digits are
    /// typed.
    /// </summary>
    private InputField[] Fields => [.. player.Find("Input").Below<InputField>()];

    [Fact]
    public void OnlyTheEncryptedCodeWakesTheConsole()
    {
        player.UseItem(Item.FullContainer);
        player.Wait(1);
        Assert.False(player.Sees("Pantalla"));
        Assert.True(player.World.Inventory.Holds(Item.FullContainer));
    }

    [Fact]
    public void TheInsertedCodeIsGivenBackToAPlayerWhoQuits()
    {
        CapsuleRoute.ReachCipher(player);
        Assert.False(player.World.Inventory.Holds(Item.EncryptedCode));

        // The code is out of the inventory at this point, so the resumed stage can be finished
        // only if it has been given back.
        var resumed = player.QuitAndResume();
        resumed.PlayStage();
        Assert.Equal(29, resumed.World.Progress.Stage);
    }

    [Fact]
    public void AWrongDigitIsEmptiedAndMarkedWhileTheRightOnesStay()
    {
        CapsuleRoute.ReachCipher(player);
        // Only the fourth digit is wrong: the 2 is emptied and marked red, and a 1 typed in its
        // place completes the code.
        player.Type("314259");
        player.Press("Enter");
        Assert.Equal(["3", "1", "4", "", "5", "9"], Fields.Select(field => field.Text));
        Assert.Equal(Fields[3], Assert.Single(Fields, field => field.Image.Color == Color.Red));

        player.Press("Key1");
        player.Strike(Key.Enter);
        Assert.All(Fields, field => Assert.Equal(Color.Green, field.Image.Color));
    }

    [Fact]
    public void AfterAWrongCodeTheKeyboardTypesIntoTheFirstEmptiedField()
    {
        CapsuleRoute.ReachCipher(player);
        player.Type("314259");
        player.Strike(Key.Enter);
        // Waits until just after the red mark has run its time, so the digit is typed into a field
        // that has gone back to normal.
        player.Wait(VeintiochoArranca.WrongMarkSeconds + 0.1f);

        player.Type("1");
        Assert.Equal(["3", "1", "4", "1", "5", "9"], Fields.Select(field => field.Text));
        player.Strike(Key.Enter);
        Assert.All(Fields, field => Assert.Equal(Color.Green, field.Image.Color));
    }

    [Fact]
    public void PressingAgainSkipsNoPage()
    {
        CapsuleRoute.ReachCipher(player);
        player.Type(Lore.CapsuleCode);
        foreach (var (button, next) in new[] { ("Enter", "Siguiente"), ("Siguiente", "Lanzamiento") })
        {
            // Presses for as long as the button accepts it, like an impatient player. If a press
            // were carried over to the following page, the next button would already be gone after
            // the wait.
            while (player.CanPress(button))
                player.Press(button);
            player.Wait(4);
            Assert.True(player.CanPress(next));
        }
        Assert.Equal(VeintiochoArranca.Phase.AsksToLaunch, player.Find<VeintiochoArranca>().avance);
    }

    [Fact]
    public void TheConsoleIsInertUnderTheMenu()
    {
        CapsuleRoute.ReachCipher(player);
        player.OpenMenu();
        player.Type("3");
        Assert.Equal("", Fields[0].Text);
        // Typing and the on-screen button are checked separately, because the keyboard does not go
        // through the button's Interactable flag.
        Assert.False(player.Find("Enter").Get<Button>().Interactable);

        player.CloseMenu();
        player.Press("Key3");
        Assert.Equal("3", Fields[0].Text);
    }
}
