/*
 * Builds a hidden page with a card for each of three quality levels and a caption of advice below
 * them. Picking a card only calls Chosen; the green highlight moves when Mark is called. Both the
 * highlight and the bars on the cards depend on the numeric values of Quality.
 */
namespace Fractura.Game.Shell.Help;

/// <summary>The choice of graphics quality, with advice on how best to play.</summary>
public sealed class QualityPanel
{
    /// <summary>
    /// Mark casts a button's position here back to Quality, so the cards must be added in the order
    /// of the enum's values, starting from 0.
    /// </summary>
    private readonly List<Button> buttons = [];
    private readonly Node row;

    public QualityPanel(Node parent, Textos texts, bool firstRun)
    {
        Node = parent.AddGroup("Grafs", shown: false);
        Node.AddPageTitle(() => texts.MenGen10);
        Node.AddText("TextoTx1", Anchor.Center.At(0, 190, 1000, 80), () => firstRun ? texts.Graf1 : texts.Graf6, 26);
        row = Node.AddRow("Options", Anchor.Center.At(0, 20, 900, 200), gap: 28);
        Add(Quality.Low, "BotBaja", () => texts.Graf2);
        Add(Quality.Medium, "BotMedia", () => texts.Graf3);
        Add(Quality.High, "BotAlta", () => texts.Graf4);

        var advice = Node.AddCaption("TextoTx2", Anchor.Center.At(0, -200, 1000, 112), () => texts.Graf5);
        advice.Node.AddIcon(Icon.Headphones, Anchor.Left.At(66, 0, 52, 52));
        advice.Label.Node.Get<Widget>().Place = Place.Inset(124, 12, 24, 12);
        advice.Label.Align = Anchor.Left;
    }

    public Node Node { get; }
    public Action<Quality>? Chosen { get; set; }

    /// <summary>Turns the button of the quality in force green.</summary>
    public void Mark(Quality? quality)
    {
        // A null quality equals no level, so it turns all the buttons back to the plain colour.
        foreach (var (level, button) in buttons.Index())
            button.Image.Color = (Quality)level == quality ? Color.Green : Palette.Ice;
    }

    private void Add(Quality quality, string name, Func<string> caption) =>
        buttons.Add(
            row.AddCard(name, new(250, 196), caption, () => Chosen?.Invoke(quality), dial => AddBars(dial, quality))
        );

    private static void AddBars(Node dial, Quality quality)
    {
        for (var bar = 0; bar < 3; bar++)
        {
            // Heights are 16, 29 and 42. Centring each at half its height minus 21 puts every foot
            // at -21, so the bars stand on one baseline, 16 apart.
            var height = 16 + 13 * bar;
            var place = Anchor.Center.At(16 * (bar - 1), height / 2f - 21, 10, height);
            // Bars up to the quality's value are solid and the rest faint: a value of 1 lights
            // bars 0 and 1.
            dial.AddPicture("Bar", place, null, Color.Grey(1, bar <= (int)quality ? 1 : 0.2f));
        }
    }
}
