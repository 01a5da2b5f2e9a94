namespace Fractura.Game.Shell.Flow;

/// <summary>The title: prepares the progress and the display, shows the cover, and leads on into the game.</summary>
public sealed class Inicializa : Script
{
    /// <summary>The scale at which the cover gives way to the continue button.</summary>
    public const float FullZoom = 1.1f;

    /// <summary>The music's volume.</summary>
    private const float volMusica = StageFrame.MusicVolume;

    /// <summary>What the cover is doing.</summary>
    private Fade FadeTapa;

    /// <summary>How far the opening zoom has got.</summary>
    private Opening ampliaPortada = Opening.Zooming;

    /// <summary>The scales of the cover and of the pulsing text.</summary>
    private float escPortada = 1,
        escala = 1;

    private enum Fade
    {
        Idle,
        In,
        Out,
    }

    private enum Opening
    {
        Done,
        Zooming,
        Fading,
    }

    /// <summary>The black that the title comes out of and goes into.</summary>
    public required Image Tapa { get; init; }

    /// <summary>The cover, its picture and the logo over it.</summary>
    public required Node Portada { get; init; }
    public required Image PortadaImg { get; init; }
    public required Image PortadaLog { get; init; }

    /// <summary>The logo that stays when the cover has gone.</summary>
    public required Image RestingLogo { get; init; }

    /// <summary>The pulsing text.</summary>
    public required Node Texto { get; init; }

    /// <summary>The continue button.</summary>
    public required Button BotPasa { get; init; }

    /// <summary>The music.</summary>
    public required Speaker musica { get; init; }

    /// <summary>Continues: fades to black, and then leaves.</summary>
    public void Pasa() => (BotPasa.Enabled, FadeTapa) = (false, Fade.Out);

    protected override void Created() => World.Mixer.volMaster = 0;

    protected override void Start()
    {
        BotPasa.Interactable = false;
        (Tapa.Enabled, Tapa.Color, FadeTapa) = (true, Color.Black, Fade.In);
        musica.Load(Tunes.Portada);
        Run(FadeMusica.In(musica, 2, volMusica));

        var progress = World.Progress;
        progress.CreateDefaults();
        if (progress.IsReplaying)
            progress.Restore();
        World.Display.StaysAwake = true;
        if (progress.Graphics is { } quality)
            World.Display.Quality = quality;
    }

    protected override void Step()
    {
        if (FadeTapa == Fade.In && Cover.Clear(Tapa, 1))
            FadeTapa = Fade.Idle;
        if (FadeTapa == Fade.Out && Cover.Darken(Tapa, 2))
        {
            FadeTapa = Fade.Idle;
            Play();
        }

        if (ampliaPortada == Opening.Zooming)
            ZoomCover();
        else if (ampliaPortada == Opening.Fading)
            FadeCover();

        escala = escala + 0.0015f > 1.1f ? 1 : escala + 0.0015f;
        Texto.LocalScale = new(escala, escala, 1);
    }

    private void ZoomCover()
    {
        escPortada += 0.0002f;
        Portada.LocalScale = new(escPortada, escPortada, 1);
        if (escPortada > FullZoom)
            (ampliaPortada, BotPasa.Interactable) = (Opening.Fading, true);
    }

    private void FadeCover()
    {
        PortadaImg.Color = PortadaImg.Color.WithAlpha(Maths.Lerp(PortadaImg.Color.A, 0, 2 * Dt));
        PortadaLog.Color = PortadaLog.Color.WithAlpha(Maths.Lerp(PortadaLog.Color.A, 0, 3 * Dt));
        RestingLogo.Color = Color.White.WithAlpha(1 - PortadaLog.Color.A);
        if (PortadaImg.Color.A <= 0.05f)
            (Portada.Shown, ampliaPortada) = (false, Opening.Done);
    }

    private void Play()
    {
        if (World.Progress.Stage != 0)
            World.Scenes.LoadOver(SceneNames.Loading);
        else
            World.Scenes.Load(SceneNames.Help);
    }
}
