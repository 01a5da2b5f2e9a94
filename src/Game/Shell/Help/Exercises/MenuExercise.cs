/*
 * Teaches the menu on a small monitor holding three pages: a game picture, the menu and the tools.
 * Build hands the parts to Explain, which makes a tap show that part's text and light it green.
 * Show switches pages, and Highlight is the one place that changes the text, the colours and the
 * remembered tap. A second tap in time on the info button opens the tools, and on the close button
 * solves the exercise.
 */
namespace Fractura.Game.Shell.Help.Exercises;

/// <summary>Explore a mock-up of the menu: each part tells what it does, and two of them work on a second tap.</summary>
public sealed class MenuExercise : Exercise
{
    private const float SecondTapWindow = 2;
    private const float DoneSeconds = 1.5f;

    /// <summary>The buttons that are explained.</summary>
    private readonly List<Image> BotonesMen = [];
    private Node[] screens = [];

    /// <summary>The present explanation.</summary>
    private Func<string> titMen = () => "";
    /// <summary>
    /// The button tapped last and when. It is null after a page change, so the first tap on a new
    /// page can't pass for a second one.
    /// </summary>
    private (Button? Button, float Time) lastTap;

    protected override string Instruction => titMen();

    /// <summary>A small screen, clear of the tabs and the instruction, that is laid out like the whole one.</summary>
    internal static Node AddMonitor(Node parent, string name)
    {
        var monitor = parent.Add(new Node(name, scale: 0.71f) { Anchor.Center.At(0, -4, 1280, 680) });
        monitor.AddPanel("Frame", Place.Fill(-8));
        monitor.Add(new Node("Screen") { new Widget(Place.Fill()) { Clips = true } });
        return monitor;
    }

    protected override void Build(Node elements)
    {
        var texts = World.Textos;
        elements.AddCamera(Vector3.Zero, new(-0.25f, 0.05f, 1));
        elements.Add(TrainingSets.Orbit());

        var MenuCont = AddMonitor(Node, "MenuCont").Child("Screen");
        var game = MenuCont.AddGroup("Game");
        var menu = new MenuFace(MenuCont, texts);
        var tools = new HubPanel(MenuCont, texts);
        // The game page must stay first, as Reset shows screens[0]. Open calls Build before Reset,
        // so the array is filled by then.
        screens = [game, menu.Node, tools.Node];

        void OpenMenu() => Show(menu.Node, () => texts.Demo9);
        game.AddFramed("Picture", Place.Fill(), World.Content.Get<Texture>(CreditPictures.PathOf(6)));
        game.AddMenuButton(Sounding(OpenMenu), "MenuDemo");
        game.AddHintArrow("Arrow", Anchor.TopRight.At(-112, -64), Pointing.Right);
        tools.Node.AddIconButton("Volver", Anchor.TopRight.At(-68, -64, 76, 76), Icon.Back, Sounding(OpenMenu));

        Explain(menu.InfoBoton, () => texts.Demo10, () => Show(tools.Node, () => texts.Demo40));
        Explain(menu.Restart, () => texts.Demo11);
        Explain(menu.Exit, () => texts.Demo12);
        Explain(
            menu.Close,
            () => texts.Demo20,
            () =>
            {
                // The page stays up for DoneSeconds after success, and without this check another
                // double tap would schedule a second finish.
                if (!IsSolved)
                    Solve(DoneSeconds);
            }
        );
        // A half-transparent panel with a button of its own is laid over the inventory area, which
        // gives Explain something to tap and an image to tint.
        Explain(
            menu.Inven.Add(
                    new Node("Zona")
                    {
                        new Widget(Place.Fill()) { Opacity = 0.5f },
                        Skins.Slot.Image(Palette.Ice),
                    }
                )
                .Add(new Button { Sinks = false }),
            () => texts.Demo13
        );
        Explain(tools[HelpOption.Language], () => texts.Demo14);
        Explain(tools[HelpOption.Guide], () => texts.Demo15);
        Explain(tools[HelpOption.Stages], () => texts.Demo16);
        Explain(tools[HelpOption.Prologue], () => texts.Demo17);
        Explain(tools[HelpOption.Graphics], () => texts.Demo18);
        Explain(tools[HelpOption.Training], () => texts.Demo19);
    }

    protected override void Reset() => Show(screens[0], () => World.Textos.Demo8);

    private Action Sounding(Action action) =>
        () =>
        {
            click.Play(Sfx.DesUp);
            action();
        };

    private void Explain(Button button, Func<string> text, Action? tappedTwice = null)
    {
        BotonesMen.Add(button.Image);
        button.Clicked = Sounding(() =>
        {
            // Must be worked out before Highlight, which overwrites lastTap. After a tap at 10 s,
            // one on the same button at 11.5 s counts as second, but one at 12 s doesn't, as the
            // limit itself is excluded.
            var isSecondTap = lastTap.Button == button && Now - lastTap.Time < SecondTapWindow;
            Highlight(button, text);
            // Runs after Highlight so that an action that changes the page has the last word on
            // the text and clears the remembered tap.
            if (isSecondTap)
                tappedTwice?.Invoke();
        });
    }

    private void Show(Node screen, Func<string> text)
    {
        foreach (var each in screens)
            each.Shown = each == screen;
        Highlight(null, text);
    }

    private void Highlight(Button? button, Func<string> text)
    {
        (titMen, lastTap) = (text, (button, Now));
        // With no button the comparison is with null, so the images go back to the ice colour.
        foreach (var image in BotonesMen)
            image.Color = image == button?.Image ? Color.Green : Palette.Ice;
    }
}
