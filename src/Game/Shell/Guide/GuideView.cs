/*
 * Builds the guide's page once and then changes it as it is told, leaving the rules about aids to
 * Soluciones. That class first calls Show with the free tip and puntua with the count, and calls
 * Reveal once the hint is used. Reveal sets the buttons and goes through TurnTo to Show, so tip
 * and hint pages share one label and one picture.
 */
namespace Fractura.Game.Shell.Guide;

/// <summary>The guide's looks: a page of text with its picture, the row of buttons and the score.</summary>
public sealed class GuideView
{
    /// <summary>
    /// Sets how many page buttons are built. The longest hint in GuideEntry.Of has three pages, for
    /// stage 14; a fourth page would have no button to reach it.
    /// </summary>
    private const int MostPages = 3;
    private static readonly Vector2 PictureRoom = new(660, 384);

    /// <summary>
    /// Indexed by the number of aids used, from 0 to 6; puntua gives higher counts the last colour.
    /// </summary>
    private static readonly Color[] ScoreColors =
    [
        Color.Bytes(210, 240, 255),
        Color.Bytes(212, 200, 10),
        Color.Bytes(215, 160, 20),
        Color.Bytes(217, 120, 30),
        Color.Bytes(220, 80, 40),
        Color.Bytes(222, 40, 50),
        Color.Bytes(225, 0, 60),
    ];

    private readonly Label text;
    private readonly Image picture;
    private readonly Node ornament;
    private readonly Node strategies;

    /// <summary>The score.</summary>
    private readonly Label puntos;

    /// <summary>The score's background.</summary>
    private readonly Image puntosFondo;

    public GuideView(Node canvas, int stage)
    {
        var (words, texts) = (canvas.World.Textos, canvas.World.SolTx);
        canvas.AddBackdrop();
        Title = canvas.AddPageTitle(() => words.MenGen17).Add(new Pointable());

        Score = canvas.AddIconButton("puntos", Anchor.TopRight.At(-68, -64, 76, 76), Icon.Info);
        Score.Node.Child("Icon").Shown = false;
        puntosFondo = Score.Node.AddPicture("puntosFondo", Place.Fill(4), Skins.Dot);
        // Beside the button and not under it, which would tint the score's own colours.
        puntos = canvas.AddHeading("Count", Anchor.TopRight.At(-68, -64, 60, 60), size: 32);
        puntos.Spacing = 0;

        var sheet = canvas.AddPanel("Contenido", Anchor.Center.At(0, -2, 1180, 488));
        AddStageName(sheet, stage, words);
        ornament = sheet
            .AddPicture("Dial", Anchor.Left.At(190, -26, 250, 250), Skins.Dial, Palette.Ice.WithAlpha(0.5f))
            .Node;
        ornament.AddIcon(Icon.Guide, Place.Sized(104, 104));
        text = sheet.AddText("Page", default);
        text.Align = Anchor.Left;
        picture = sheet.AddFramed("Frame", default, null);

        strategies = sheet.AddGroup("Estrategias", shown: false);
        strategies.AddHeading("EstrategiasTx", Anchor.TopLeft.At(246, -104, 400, 30), () => texts.SolRobot6).Align =
            Anchor.Left;
        strategies.AddText("ColoresTx", Anchor.TopRight.At(-364, -38, 660, 28), () => texts.SolRobot5, 19).Align =
            Anchor.Right;
        var pages = sheet.AddRow("Botones", Anchor.BottomLeft.At(246, 58, 400, 56));
        pages.Get<Layout>().Align = Anchor.Left;
        Botones =
        [
            .. Enumerable
                .Range(1, MostPages)
                .Select(page => pages.AddTile($"Pagina{page}", Place.Sized(56, 56), $"{page}")),
        ];

        var Botonera = canvas.AddRow("Botonera", Anchor.Bottom.At(0, 60, 1180, 56), gap: 24);
        BotVolver = Botonera.AddTextButton("BotVolver", default, () => texts.Bot1, icon: Icon.Back);
        BotMas = Botonera.AddTextButton("BotMas", default, () => texts.Bot2, icon: Icon.Eye);
        BotPasa = Botonera.AddTextButton("BotPasa", default, () => texts.Bot3, icon: Icon.Fast);
        BotMapa = Botonera.AddTextButton("BotMapa", default, () => texts.Bot4, icon: Icon.Map);
        BotMas.Image.Color = Palette.Amber;
        // Hidden until Reveal, since pages, pass and map are not offered beside the tip. Whether
        // BotMas shows is settled by Soluciones when it starts.
        foreach (var button in Botones.Append(BotPasa).Append(BotMapa))
            button.Node.Shown = false;
    }

    public Pointable Title { get; }
    public Button Score { get; }

    /// <summary>Back to the stage; ask for help; pass the stage; take its map.</summary>
    public Button BotVolver { get; }
    public Button BotMas { get; }

    /// <summary>The button that passes the stage.</summary>
    public Button BotPasa { get; }

    /// <summary>The button that gives the map.</summary>
    public Button BotMapa { get; }

    /// <summary>The buttons of a hint's pages.</summary>
    public IReadOnlyList<Button> Botones { get; }

    public void Show(GuidePage page)
    {
        picture.Texture = page.PicturePath is { } path ? text.World.Content.Get<Texture>(path) : null;
        var frame = picture.Node.Parent!;
        (frame.Shown, ornament.Shown) = (picture.Texture is not null, picture.Texture is null);
        (text.Text, text.Size) = (page.Text, frame.Shown ? 23 : 25);
        // The text leaves room on the right for a picture, or on the left for the ornament that
        // takes its place.
        text.Node.Get<Widget>().Place = frame.Shown ? Place.Inset(46, 84, 724, 36) : Place.Inset(370, 84, 60, 32);
        if (picture.Texture is not { } texture)
            return;
        var size = new Vector2(texture.Width, texture.Height);
        // The smaller ratio keeps the proportions and fits both sides, and it also enlarges small
        // pictures. A 1280 by 720 texture gives min(0.516, 0.533), so it becomes 660 by 371.25,
        // and the frame is 10 larger each way.
        size *= MathF.Min(PictureRoom.X / size.X, PictureRoom.Y / size.Y);
        frame.Get<Widget>().Place = Anchor.Right.At(-366, -30, size.X + 10, size.Y + 10);
    }

    /// <summary>Shows the hint in place of the tip, with whatever else it offers.</summary>
    public void Reveal(GuideEntry entry)
    {
        (BotMas.Node.Shown, BotPasa.Node.Shown, BotMapa.Node.Shown) = (false, entry.OffersPass, entry.OffersMap);
        // An entry without hint pages, such as stage 15, skips the turn below and keeps its tip on
        // the page.
        strategies.Shown = entry.HasLegend;
        if (entry.Hint.Length > 0)
            TurnTo(entry, 0);
    }

    /// <summary>
    /// The page counts from 0 and must lie within the entry's hint, as it indexes the array
    /// directly.
    /// </summary>
    public void TurnTo(GuideEntry entry, int page)
    {
        Show(entry.Hint[page]);
        foreach (var (index, button) in Botones.Index())
        {
            // A single page needs no buttons. With three pages and page 1 open, buttons 0 and 2
            // can be clicked, while button 1 is selected and disabled; its opacity of 1 keeps it
            // from fading.
            button.Node.Shown = entry.Hint.Length > 1 && index < entry.Hint.Length;
            (button.Interactable, button.Selected, button.DisabledOpacity) = (index != page, index == page, 1);
        }
    }

    /// <summary>Draws the score, which reddens as the aids are spent.</summary>
    public void puntua(int count)
    {
        // A count of 9 gives level 6, the last colour, on a background of 60, 60, 60; a count of 0
        // gives a black one.
        var level = Math.Min(count, ScoreColors.Length - 1);
        (puntos.Text, puntos.Color) = ($"{count}", ScoreColors[level]);
        puntosFondo.Color = Color.Bytes(10 * level, 10 * level, 10 * level);
    }

    private static void AddStageName(Node sheet, int stage, Textos words)
    {
        var entry = StageTable.Of(stage);
        var name = $"{stage:00} · {words.Pick(entry.SpanishTitle, entry.EnglishTitle).ToUpperInvariant()}";
        sheet.AddHeading("Stage", Anchor.TopLeft.At(316, -38, 540, 30), () => name, 19).Align = Anchor.Left;
        sheet.AddRule(Anchor.Top.At(0, -62, 1130), Palette.Ice.WithAlpha(0.35f));
    }
}
