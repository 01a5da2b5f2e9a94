namespace Fractura.Game.Shell.Flow;

/// <summary>
/// The loading scene. It names the coming stage and loads it in place of everything; after a replayed stage it first
/// asks whether to go on replaying.
/// </summary>
public sealed class Load : Script
{
    private const float ShownSeconds = 2;
    private const string FinishedTitle = "* * *";

    // Each reads on the card's night sky even at the faintest point of its blink.
    private static readonly Color[] TitleColors =
    [
        new(0.65f, 0.85f, 0.95f),
        new(1, 0.27f, 0),
        new(0.72f, 1, 0),
        new(0.67f, 0.35f, 1),
        new(0, 1, 0.84f),
        new(0.45f, 0.7f, 1),
        new(0.9f, 1, 0),
    ];

    /// <summary>The loading card.</summary>
    private readonly LoadingCard Carga;
    private readonly QuestionPanel ModoUno;
    private Color titleColor;

    /// <summary>The title blinks.</summary>
    private bool parpadea = true;

    /// <summary>The title never fades further than this in its blink, so that it can be read at any moment.</summary>
    private const float FaintestBlink = 0.55f;

    private Load(Scene scene)
    {
        var textos = scene.World.Textos;
        var canvas = scene.AddCanvas("LoadCanvas", Overlays.LoadingOrder);
        Carga = new LoadingCard(canvas);
        ModoUno = canvas.AddQuestion(
            "ModoUno",
            Icon.Stages,
            () => textos.ModoUno,
            (() => textos.MenGen21, () => modoUno(backToRealProgress: false)),
            (() => textos.MenGen19, () => modoUno(backToRealProgress: true))
        );
        (ModoUno.First.Node.Name, ModoUno.Second.Node.Name) = ("ModB1", "ModB2");
        // The warning's tag fixes a small size, so the whole text is enlarged instead.
        ModoUno.Label.Node.LocalScale = new Vector3(1.5f);
    }

    /// <summary>The scene to load.</summary>
    public string escenaActual { get; private set; } = SceneNames.Title;

    /// <summary>The stage's title.</summary>
    public Label LoadTx => Carga.Title;

    public static void Register(Content content) =>
        content.AddScene(SceneNames.Loading, scene => scene.Add(new Load(scene)));

    protected override void Start()
    {
        selEsc();
        var (progress, modo) = (World.Progress, World.Shared<Modo>());
        if (progress.IsReplaying && !modo.modoOne && !progress.IsFinished)
            Ask(true);
        else
            Run(LoadScene());
        modo.modoOne = false;
        Carga.Accent = LoadTx.Color = titleColor = World.Dice.Pick(TitleColors);
    }

    protected override void Step()
    {
        if (parpadea)
            LoadTx.Color = titleColor.WithAlpha(Maths.PingPong(2 * Now, 1 - FaintestBlink) + FaintestBlink);
    }

    /// <summary>Looks up the stored stage and shows its title.</summary>
    private void selEsc()
    {
        var progress = World.Progress;
        Carga.ShowStage(progress.Stage);
        if (progress.Stage == 0)
            return;
        (escenaActual, var esp, var eng) = StageTable.Of(progress.Stage);
        LoadTx.Text =
            progress.Stage == StageTable.Last && progress.IsFinished ? FinishedTitle
            : progress.Language == Progress.English ? eng
            : esp;
    }

    /// <summary>Takes the answer to the question.</summary>
    private void modoUno(bool backToRealProgress)
    {
        if (backToRealProgress)
        {
            World.Progress.Restore();
            selEsc();
        }
        Ask(false);
        Run(LoadScene());
    }

    private void Ask(bool asking) => (ModoUno.Node.Shown, Carga.Node.Shown, parpadea) = (asking, !asking, !asking);

    private IEnumerable<Wait> LoadScene()
    {
        yield return Wait.Seconds(ShownSeconds);
        var load = World.Scenes.LoadInBackground(escenaActual);
        while (load.Progress < 0.9f)
            yield return Wait.Frame;
        load.Activate();
    }
}
