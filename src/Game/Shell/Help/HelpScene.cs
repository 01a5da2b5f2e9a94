/*
 * Builds the help and options page and hands its panels to the About script, which receives the
 * clicks. Build creates the parts inside About's initializer, then adds the script and wires the
 * buttons, since the handlers are its methods. AddLanguages and AddStory fill two of the panels.
 * Whether the player is still at stage 0 decides the exit icon, the fader and whether stage
 * pictures are prepared ahead.
 */
namespace Fractura.Game.Shell.Help;

/// <summary>Lays out the help and options scene and wires it to <see cref="About"/>.</summary>
public static class HelpScene
{
    public static void Register(Content content) => content.AddScene(SceneNames.Help, Build);

    private static void Build(Scene scene)
    {
        var texts = scene.World.Textos;
        // Stage 0 is taken to mean that no game has begun, so there is none to go back to and
        // proviene is false.
        var firstRun = scene.World.Progress.Stage == 0;
        var canvas = scene.AddCanvas(order: Overlays.PageOrder);
        // Initializers run in the order written, so this is also the order in which the parts join
        // the canvas, from the backdrop to the black cover. Moving a line changes that order.
        var about = new About
        {
            proviene = !firstRun,
            STARTEND = ScreenFader.AddTo(scene),
            musica = scene.Add(new Speaker { Loop = true, Volume = StageFrame.MusicVolume }, "LisMusica"),
            Backdrop = canvas.AddBackdrop(),
            Menu = new HubPanel(canvas, texts),
            Idiomas = canvas.AddGroup("Idiomas", shown: false),
            Grafs = new QualityPanel(canvas, texts, firstRun),
            Prologo = AddStory(canvas.AddGroup("Prologo", shown: false), texts),
            Demo = canvas.AddGroup("Demo", shown: false),
            Salir = canvas.AddIconButton(
                "Salir",
                Anchor.TopRight.At(-68, -64, 76, 76),
                firstRun ? Icon.Power : Icon.Close
            ),
            Tapa = canvas.AddPicture("Tapa", Place.Fill(), null, Color.Black),
        };
        scene.Add(about);
        // Skipped on a first run; otherwise the script lasts as long as the scene and withdraws
        // its request when destroyed.
        if (!firstRun)
            scene.Add(new StagePicturesForeseen());

        // The fader only ever leads to stage 1; over a game the scene's own cover does all the fading.
        about.STARTEND.Node.Shown = firstRun;
        about.Menu.Chosen = about.PulsaMenu;
        about.Grafs.Chosen = about.PulsaGraficos;
        about.Salir.Clicked = about.Sale;
        about.Prologo.Node.AddTextButton(
            "Next",
            Anchor.BottomLeft.At(210, 76),
            () => texts.MenGen4,
            about.PulsaNext,
            Icon.Right
        );
        AddLanguages(about);
        // Comes after the initializer because Training takes the finished About, whose Demo group
        // also holds it.
        about.Demo.Add(new Training(about));
    }

    private static void AddLanguages(About about)
    {
        about.Idiomas.AddPageTitle(() => "IDIOMA · LANGUAGE");
        var row = about.Idiomas.AddRow("Options", Anchor.Center.At(0, 10, 800, 200), gap: 40);
        // Each call captures its own language value, so a card passes PulsaIdiomas the language it
        // was made with.
        void Add(string name, string caption, string letters, int language) =>
            row.AddCard(
                name,
                new(300, 196),
                () => caption,
                () => about.PulsaIdiomas(language),
                dial => dial.AddHeading("Letters", Place.Fill(), () => letters, 30, Color.White).Spacing = 0.04f
            );
        Add("BotEspanol", "ESPAÑOL", "ES", Progress.Spanish);
        Add("BotIngles", "ENGLISH", "EN", Progress.English);
    }

    private static StoryPages AddStory(Node panel, Textos texts)
    {
        var picture = panel.Add(new Node("Picture")).Add(new Image { Crops = true });
        panel.AddPicture(
            "Shade",
            new Place(Anchor.Left, new(420, 0), new(840, 0), Vector2.UnitY),
            CreditPictures.SideShade
        );
        panel.AddHeading("Heading", Anchor.TopLeft.At(330, -84, 500, 32), () => texts.MenGen6).Align = Anchor.Left;
        var marks = panel.AddRow("Marks", Anchor.TopLeft.At(330, -116, 500, 3), gap: 8);
        marks.Get<Layout>().Align = Anchor.Left;
        var text = panel.AddText(
            "PrologTx",
            Anchor.Left.At(340, -6, 520, 440),
            size: 26,
            color: Color.Bytes(166, 217, 243)
        );
        (text.Align, text.Shadowed) = (Anchor.Left, true);

        // Pages count from 1, while the two lists built from them count from 0: picture and mark 0
        // belong to page 1. Both come from this one list, so their lengths agree.
        var pages = Enumerable.Range(1, StoryPages.Count).ToList();
        return panel.Add(
            new StoryPages
            {
                PrologTx = text,
                Picture = picture,
                Pictures = [.. pages.Select(page => panel.World.Content.Get<Texture>(CreditPictures.PathOf(page)))],
                Marks = [.. pages.Select(_ => marks.AddPicture("Mark", Place.Sized(36, 3), null))],
            }
        );
    }
}

/// <summary>
/// While the help scene is open, the first page of the stage selection is being pictured, so that the page opens with
/// its eight pictures rather than with the last of them still being taken.
/// </summary>
internal sealed class StagePicturesForeseen : Script
{
    /// <summary>
    /// Asks for stages 1 to PageSize and keeps only the textures that are Photographs, leaving out
    /// other kinds.
    /// </summary>
    protected override void Start() =>
        World.Display.Foreseen = [
            .. Enumerable
                .Range(1, Escena.PageSize)
                .Select(stage => World.Content.Get<Texture>(StageSelectionScene.PicturePath(stage)))
                .OfType<Photograph>(),
        ];

    /// <summary>
    /// The list belongs to the display, not to this script, so it is emptied here or the request
    /// would outlive the scene.
    /// </summary>
    protected override void Destroyed() => World.Display.Foreseen = [];
}
