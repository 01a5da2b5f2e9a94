/*
 * Opens the item menu over a small stage and checks what it offers, how it answers a chosen item
 * and where its other buttons lead. The constructor builds that stage: hooks for stage 12, the
 * click sounds and a menu button on the canvas. The Pause hook writes each pause and resume into
 * heard, and item hooks add their own entries, so one list shows the order of events. Tests change
 * the inventory or the hooks before they click Menu.
 */
using Fractura.Art.Interface;
using Fractura.Art.Items;
using Fractura.Art.Sounds;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Menus;

namespace Fractura.Tests.Game.Shell.Menus;

public class MenuTests
{
    /// <summary>
    /// Holds each of the items, with the jetpack in its short range state.
    /// </summary>
    private const string Everything = "1,1,1,1,1,1,1,2,1,1,1,1,1,1";

    private readonly World world = new(BareShell.Content);
    private readonly List<string> heard = [];
    private readonly StageHooks hooks = new(12);
    private readonly SuenaMenu clicks = new();

    /// <summary>
    /// The stage in the progress must match the number given to the hooks; when they differ the
    /// menu treats the stage as ended and refuses items.
    /// </summary>
    public MenuTests()
    {
        (world.Progress.Stage, world.Inventory.Text) = (12, Everything);
        hooks.Pause = (source, resume) => heard.Add($"{source} {resume}");
        world.Scenes.Load(
            "Stage",
            scene =>
            {
                scene.Add(new Node(Landmarks.Code) { hooks, clicks });
                Menu.AddTo(scene.AddCanvas(tag: Landmarks.StageCanvasTag));
            }
        );
        world.Frame();
    }

    private bool IsOpen => world.Scenes.IsLoaded(SceneNames.Menu);

    /// <summary>
    /// The eighth entry decides between two buttons: 1 shows BotRocket, 2 shows BotRocketCorto and
    /// 3 neither. In the same way a 2 in the eleventh entry hides BotMagKey. InvFondo appears only
    /// when nothing was ever held, so the last row shows nothing at all.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0", "InvFondo")]
    [InlineData("1,0,0,0,0,0,0,1,0,0,1,0,0,0", "BotPelota BotRocket BotMagKey")]
    [InlineData("0,0,0,0,0,0,0,2,0,0,2,0,0,1", "BotRocketCorto BotCodigo")]
    [InlineData("0,0,0,0,0,0,0,3,0,0,0,0,0,0", "")]
    public void ItOffersWhatTomHolds(string inventory, string shown)
    {
        world.Inventory.Text = inventory;
        world.Click("Menu");
        var names = MenuItem.All.Select(item => item.ButtonName).Append("InvFondo");
        Assert.Equal(shown, string.Join(' ', names.Where(name => world.Scenes.Find(name) is not null)));
    }

    [Fact]
    public void EachItemKeepsItsPlaceWhateverElseIsHeld()
    {
        world.Click("Menu");
        // Both jetpack buttons share one place, and only the short range one exists with this
        // inventory. The list must be filled now, while the menu is open, because the buttons are
        // gone once it closes.
        var places = MenuItem
            .All.Select(item => world.MiddleOf(item.ButtonName == "BotRocket" ? "BotRocketCorto" : item.ButtonName))
            .ToList();
        world.Click("Cierra");
        world.RunFor(0.1f);

        world.Inventory.Text = "0,0,0,0,0,0,0,1,1,0,0,0,0,0";
        world.Click("Menu");
        Assert.Equal(places[7], world.MiddleOf("BotRocket"));
        // Both jetpack buttons have an entry in MenuItem.All, so the ninth item of the inventory
        // is found at index 9 and not 8.
        Assert.Equal(places[9], world.MiddleOf("BotMaestra"));
    }

    /// <summary>
    /// A null for ready means a plain hook. With true the item is used, the menu closes and
    /// resuming is left to the hook, whatever the answer. With false the answer applies: Error
    /// keeps the menu open for its mark, and Notice resumes the stage before the hook runs, where a
    /// plain Notice resumes it afterwards.
    /// </summary>
    [Theory]
    [InlineData(ItemAnswer.Success, null, Sfx.PulsaMenu2, "used, MenuCloses True", false)]
    [InlineData(ItemAnswer.Notice, null, Sfx.PulsaMenu4, "used, MenuCloses True", false)]
    [InlineData(ItemAnswer.Close, null, null, "used, MenuCloses True", false)]
    [InlineData(ItemAnswer.LeftToHook, null, null, "used", true)]
    [InlineData(ItemAnswer.Error, true, null, "used", false)]
    [InlineData(ItemAnswer.Error, false, Sfx.PulsaMenu4, "used", true)]
    [InlineData(ItemAnswer.Notice, false, Sfx.PulsaMenu4, "MenuCloses True, used", false)]
    public void ItAnswersAnItemAsTheHookSays(
        ItemAnswer answer,
        bool? ready,
        string? click,
        string calls,
        bool staysOpen
    )
    {
        void Use() => heard.Add("used");
        hooks.Items[Item.RfidCard] = ready is { } flag ? ItemHook.WhenReady(() => flag, Use, answer) : new(Use, answer);
        world.Click("Menu");
        // Drops the entry made by opening the menu, so only the answer to the item is compared.
        heard.Clear();
        world.Click("BotTarjeta");
        Assert.Equal((calls, staysOpen), (string.Join(", ", heard), IsOpen));
        Assert.Same(click is null ? null : world.Content.Get<Clip>(click), clicks.efectos.Clip);
    }

    [Theory]
    [InlineData("no hook")]
    [InlineData("the hook refuses")]
    [InlineData("the stage has ended")]
    public void ARefusedItemIsMarkedForHalfASecondAndNoOtherCanBeChosen(string why)
    {
        // This hook fails the test if it is ever run, which proves that a second choice is ignored
        // while the mark is shown.
        hooks.Items[Item.Vial] = new(() => Assert.Fail("A second item was used."));
        if (why == "the hook refuses")
            hooks.Items[Item.Jetpack] = new(() => MenuError.menError(world), ItemAnswer.LeftToHook);
        // The progress is moved to 13 while the hooks belong to 12. The jetpack gets the failing
        // hook too, as a stage that has ended must not be asked at all.
        if (why == "the stage has ended")
            (hooks.Items[Item.Jetpack], world.Progress.Stage) = (hooks.Items[Item.Vial], 13);
        world.Click("Menu");
        world.Click("BotRocketCorto");
        Assert.Equal(world.MiddleOf("BotRocketCorto"), world.MiddleOf("TapaError"));

        world.Click("BotVial");
        // The menu is still open at 0.3 seconds and has closed by 0.5.
        world.RunFor(0.3f);
        Assert.True(IsOpen);
        world.RunFor(0.2f);
        Assert.False(IsOpen);
    }

    [Theory]
    [InlineData(ItemAnswer.Error, Progress.English, "RFID card: no use here")]
    [InlineData(ItemAnswer.Error, Progress.Spanish, "Tarjeta RFID: aquí no sirve")]
    [InlineData(ItemAnswer.Notice, Progress.English, null)]
    public void ARefusalIsStillToldForAWhileAfterTheMenuHasClosed(ItemAnswer answer, int language, string? line)
    {
        world.Progress.Language = language;
        hooks.Items[Item.RfidCard] = new(() => { }, answer);
        world.Click("Menu");
        world.Click("BotTarjeta");
        // The menu closes after half a second, but the line must outlast it. A Notice gives no
        // such line.
        world.RunFor(0.6f);
        Assert.False(IsOpen);
        // Looks the node up anew on each call, and gives null once the message has been removed.
        string? Told() =>
            world.Scenes.Find(RefusedItem.NodeName) is { } shown ? shown.Child("Text").Get<Label>().Text : null;
        Assert.Equal(line, Told());
        world.RunFor(RefusedItem.Seconds);
        Assert.Null(Told());
    }

    [Fact]
    public void HelpResumesTheStageAndPausesItAgainUnlessItIsNotOffered()
    {
        (hooks.OffersHelp, hooks.MenuOpened) = (false, () => heard.Add("opened"));
        world.Click("Menu");
        // Help is not offered yet, so this click must do nothing, and the menu is still there to
        // be closed.
        world.Click("InfoBoton");
        world.Click("Cierra");
        Assert.Equal("Stage", world.SceneList());

        hooks.OffersHelp = true;
        heard.Clear();
        world.Click("Menu");
        world.Click("InfoBoton");
        // The menu resumes the stage before help pauses it again, so each pause has its own
        // resume. MenuOpened is called only after the pause.
        Assert.Equal(["MenuOpens False", "opened", "MenuCloses True", "HelpOpens False"], heard);
        Assert.Equal("Stage About", world.SceneList());
    }

    [Theory]
    [InlineData(Progress.English)]
    [InlineData(Progress.Spanish)]
    public void ANewGameWipesTheProgressOnlyOnceConfirmed(int language)
    {
        world.Progress.Language = language;
        // The first request is cancelled and the second left unanswered, so the stage must still
        // be 12 afterwards.
        foreach (var button in new[] { "Menu", "NuevoJuego", "Cancelar", "NuevoJuego" })
        {
            world.Click(button);
            Assert.Empty(world.Interface.Misfits());
        }
        Assert.Equal(12, world.Progress.Stage);

        world.Click("Nuevo");
        // Everything else is gone from the store; only the mark of the restart is written again.
        Assert.Equal(["reinicio"], world.Store.Keys);
        Assert.Equal(SceneNames.Title, world.SceneList());
    }

    [Fact]
    public void ALockedButtonOpensNothingAndExitLeadsToTheCredits()
    {
        var menu = world.Scenes.Find("Menu")!.Get<Menu>();
        menu.IsLocked = true;
        world.Click("Menu");
        Assert.False(IsOpen);

        menu.IsLocked = false;
        world.Click("Menu");
        world.Click("Sale");
        // Leaving unloads the stage and the menu together, so the credits are the only scene left.
        Assert.Equal(SceneNames.Credits, world.SceneList());
    }
}
