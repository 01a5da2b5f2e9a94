namespace Fractura.Game.Shell.Menus;

/// <summary>The in-game menu: it shows the inventory, hands a chosen item to the stage, and leads to the other pages.</summary>
public sealed class MenuPrincipal : Script
{
    /// <summary>The name of the menu's node.</summary>
    private const string CodigoMen = "CodigoMen";
    public const float ErrorSeconds = 0.5f;

    private readonly Node Canvas;
    private readonly MenuFace face;
    private readonly QuestionPanel New;
    private Speaker click = null!;

    /// <summary>The button of the item chosen last, and what the stage does with that item.</summary>
    private Button? BotSel;
    private MenuItem? chosen;
    private ItemHook? hook;

    /// <summary>The error mark is showing.</summary>
    private bool lanzaError;

    private MenuPrincipal(Scene scene)
    {
        var textos = scene.World.Textos;
        Canvas = scene.AddCanvas(SceneNames.Menu, Overlays.PageOrder);
        face = new MenuFace(Canvas, textos);
        face.InfoBoton.Clicked = Info;
        face.Restart.Clicked = NuevoJuego;
        face.Exit.Clicked = Sale;
        face.Close.Clicked = () =>
        {
            click.Play(Sfx.PulsaMenu3);
            Cierra();
        };

        New = Canvas.AddQuestion(
            "New",
            Icon.Warning,
            () => textos.MenGen11,
            (() => textos.MenGen1, NewGame),
            (() => textos.MenGen2, KeepGame)
        );
        (New.First.Node.Name, New.Second.Node.Name) = ("Nuevo", "Cancelar");
        New.First.Image.Color = Palette.Danger;
    }

    public static void Register(Content content) =>
        content.AddScene(SceneNames.Menu, scene => scene.Add(new MenuPrincipal(scene), CodigoMen));

    /// <summary>The menu, if it is open.</summary>
    public static MenuPrincipal? Of(World world) => world.Scenes.Find(CodigoMen)?.Get<MenuPrincipal>();

    /// <summary>Closes the menu and resumes the stage.</summary>
    public void Cierra()
    {
        if (!Canvas.Shown)
            return;
        Leave();
        gesDesactiva.gesDes(World, PauseSource.MenuCloses, true);
    }

    /// <summary>Hands an item to the stage, and answers as the stage's hook for it says.</summary>
    public void Inventario(Item item)
    {
        hook = StageHooks.Of(World)?.Items.GetValueOrDefault(item);
        if (hook is null)
            error();
        else if (hook.IsReady is null)
        {
            hook.Use();
            Answer(hook.Answer);
        }
        else
        {
            if (hook.IsReady())
                Leave();
            else
                Answer(hook.Answer);
            hook.Use();
        }
    }

    /// <summary>The success click, and the menu closes.</summary>
    public void acierto()
    {
        SuenaMenu.Of(World)?.Acierto();
        Cierra();
    }

    /// <summary>The error click and a red mark on the item; where the stage has a notice to show, the menu closes at once.</summary>
    public void error()
    {
        SuenaMenu.Of(World)?.Error();
        if (hook?.Answer == ItemAnswer.Notice)
            Cierra();
        else if (!lanzaError)
            Run(waitError());
    }

    protected override void Start()
    {
        click = World.Scenes.FindTagged(Landmarks.ClickSoundTag)?.Maybe<Speaker>() ?? Node.Add(new Speaker());
        // Every item has a slot of its own, so what is put on or used up never moves another under the pointer.
        foreach (var slot in MenuItem.All.GroupBy(entry => entry.Item))
        {
            if (slot.FirstOrDefault(entry => entry.ShowsFor(World.Inventory[entry.Item])) is { } entry)
                face.AddItem(entry, button => Choose(entry, button));
            else
                face.SkipSlot();
        }
        face.ShowEmpty(World.Inventory.IsEmpty);

        var hooks = StageHooks.Of(World);
        face.InfoBoton.Interactable = hooks?.OffersHelp ?? true;
        face.InfoBoton.DisabledOpacity = 0.196f;
        hooks?.MenuOpened?.Invoke();
    }

    private void Choose(MenuItem entry, Button button)
    {
        // A menu takes one choice: a second would be answered by the first one's mark and close.
        if (lanzaError)
            return;
        (BotSel, chosen) = (button, entry);
        Inventario(entry.Item);
    }

    private void Answer(ItemAnswer answer)
    {
        if (answer == ItemAnswer.Success)
            acierto();
        else if (answer is ItemAnswer.Error or ItemAnswer.Notice)
            error();
        else if (answer == ItemAnswer.Close)
            Cierra();
    }

    private IEnumerable<Wait> waitError()
    {
        lanzaError = true;
        if (BotSel is not null)
        {
            face.MarkError(BotSel);
            Run(Shake(BotSel));
        }
        yield return Wait.Seconds(ErrorSeconds);
        Cierra();
        if (chosen is not null)
            RefusedItem.Show(World, chosen);
    }

    /// <summary>Shakes the refused item for as long as its mark lasts, so that the refusal is not missed.</summary>
    private IEnumerable<Wait> Shake(Button item)
    {
        var start = Now;
        while (Now - start < ErrorSeconds)
        {
            MenuFace.Shake(item, Now - start, ErrorSeconds);
            yield return Wait.Frame;
        }
    }

    /// <summary>Goes away without a word to the stage.</summary>
    private void Leave()
    {
        Canvas.Shown = false;
        World.Scenes.Unload(SceneNames.Menu);
    }

    /// <summary>Opens the help and options in the menu's place.</summary>
    private void Info()
    {
        click.Play(Sfx.PulsaMenu2);
        Cierra();
        World.Scenes.LoadOver(SceneNames.Help);
        gesDesactiva.gesDes(World, PauseSource.HelpOpens, false);
    }

    /// <summary>Asks whether to start a new game.</summary>
    private void NuevoJuego()
    {
        click.Play(Sfx.PulsaMenu2);
        (face.Node.Shown, New.Node.Shown) = (false, true);
    }

    private void KeepGame()
    {
        click.Play(Sfx.PulsaMenu3);
        (face.Node.Shown, New.Node.Shown) = (true, false);
    }

    private void NewGame()
    {
        World.Progress.Wipe(asRestart: true);
        World.Scenes.Load(SceneNames.Title);
    }

    /// <summary>Leaves the game by way of the credits.</summary>
    private void Sale() => World.Scenes.Load(SceneNames.Credits);
}
