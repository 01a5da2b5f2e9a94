/*
 * Builds a hidden page of six cards in a three-column grid and reports a pick through a single
 * callback. The constructor calls Add for each option, and Add both creates the card and files its
 * button under its HelpOption, which is how the indexer finds it later. Nothing appears until Node
 * is shown.
 */
namespace Fractura.Game.Shell.Help;

/// <summary>The six options of the help scene, with nothing wired: the training shows them too.</summary>
public sealed class HubPanel
{
    private static readonly Vector2 CardSize = new(336, 244);

    private readonly Dictionary<HelpOption, Button> buttons = [];
    private readonly Node grid;

    public HubPanel(Node parent, Textos texts)
    {
        Node = parent.AddGroup("Hub", shown: false);
        Node.AddPageTitle(() => texts.Pick("HERRAMIENTAS", "TOOLS"));
        // Six cards in three columns make two rows: 3 × 336 + 2 × 24 = 1056 of the 1060 width, and
        // 2 × 244 + 24 = 512 of the 520 height. A larger card or gap needs a larger grid.
        grid = Node.AddGrid("Options", Anchor.Center.At(0, -34, 1060, 520), columns: 3, gap: 24);
        Add(HelpOption.Guide, "SolBot", Icon.Guide, () => texts.MenGen17, () => texts.Demo15);
        Add(HelpOption.Stages, "Escenas", Icon.Stages, () => texts.MenGen18, () => texts.Demo16);
        Add(HelpOption.Training, "Entrenamiento", Icon.Stick, () => texts.MenGen7, () => texts.Demo19);
        Add(HelpOption.Prologue, "Historia", Icon.Book, () => texts.MenGen6, () => texts.Demo17);
        Add(HelpOption.Language, "Idioma", Icon.Language, () => texts.MenGen5, () => texts.Demo14);
        Add(HelpOption.Graphics, "Graficos", Icon.Screen, () => texts.MenGen10, () => texts.Demo18);
    }

    public Node Node { get; }
    /// <summary>
    /// Read at the moment of the click, so it can be set or replaced after the cards are built.
    /// While it is null, a click does nothing.
    /// </summary>
    public Action<HelpOption>? Chosen { get; set; }

    /// <summary>The stellar guide's button.</summary>
    public Button SolBot => this[HelpOption.Guide];

    /// <summary>
    /// Throws if the option has no card.
    /// </summary>
    public Button this[HelpOption option] => buttons[option];

    private void Add(HelpOption option, string name, Icon icon, Func<string> caption, Func<string> description)
    {
        var card = grid.AddCard(
            name,
            CardSize,
            caption,
            () => Chosen?.Invoke(option),
            dial => dial.AddIcon(icon, Place.Sized(52, 52), Color.White)
        );
        card.Node.AddText("Description", Anchor.Bottom.At(0, 46, 290, 52), description, 17, Color.Grey(0.8f)).Align =
            Anchor.Top;
        buttons.Add(option, card);
    }
}
