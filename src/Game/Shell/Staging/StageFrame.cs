namespace Fractura.Game.Shell.Staging;

/// <summary>
/// What every stage has around its own story: "Codigo" with the hooks, the canvas with the menu button, the music and
/// effects, the fader, and the way in and out. A stage's scene begins by adding one.
/// </summary>
public sealed class StageFrame : Script
{
    private const float UsualFadeRate = 50;

    private bool soundIsFading;

    private StageFrame(Scene scene, int number)
    {
        Hooks = new StageHooks(number);
        Codigo = scene.Add(new Node(Landmarks.Code) { this, Hooks });
        musica = AddSpeaker("LisMusica");
        efectos = AddSpeaker("LisEfectos");
        AddSpeaker("LisClick").Node.Tag = Landmarks.ClickSoundTag;
        Clicks = Codigo.Add(new SuenaMenu { efectos = efectos });
        Canvas = scene.AddCanvas(tag: Landmarks.StageCanvasTag);
        Menu = Menu.AddTo(Canvas);
        STARTEND = ScreenFader.AddTo(scene, number);
    }

    /// <summary>The node for the stage's controller and its puzzle scripts.</summary>
    public Node Codigo { get; }
    public StageHooks Hooks { get; }

    /// <summary>The stage's own interface, which the full-screen pages hide.</summary>
    public Node Canvas { get; }

    /// <summary>The menu button, with its lock and its tint.</summary>
    public Menu Menu { get; }
    public SuenaMenu Clicks { get; }
    public ScreenFader STARTEND { get; }
    public Speaker musica { get; }
    public Speaker efectos { get; }

    /// <summary>
    /// The volume at which every piece plays as loud as the rest of the game's music, and the game's effects stand
    /// out over it as much as they should.
    /// </summary>
    public const float MusicVolume = 0.75f;

    /// <summary>The volume that the stage's music settles at.</summary>
    public float volMusica { get; set; } = MusicVolume;

    /// <summary>The stage has ended or restarted, and is fading out.</summary>
    public bool IsOver => STARTEND.HasEnded;

    public static StageFrame AddTo(Scene scene, int number) => new(scene, number);

    /// <summary>The line across the top that says what the stage asks, hidden until the stage shows it.</summary>
    public Caption AddGoal(string spanish, string english) =>
        Canvas.AddCaption(
            "Objetivo",
            Anchor.Top.At(0, -60, 720, 64),
            () => World.Textos.Pick(spanish, english),
            21,
            shown: false
        );

    /// <summary>Adds a speaker that is heard alike everywhere.</summary>
    public Speaker AddSpeaker(string name, string? clip = null, bool loop = false, float volume = 1) =>
        Codigo.Add(new Node(name)).Add(new Speaker(clip) { Loop = loop, Volume = volume });

    /// <summary>Starts a piece out of silence. It loops unless a <see cref="MusicRepeat"/> sees to that.</summary>
    public void FadeInMusic(string clip, float seconds, float? volume = null)
    {
        Stop(nameof(musica));
        musica.Load(clip);
        musica.Loop = Codigo.Maybe<MusicRepeat>() is null;
        Run(FadeMusica.In(musica, seconds, volume ?? volMusica), nameof(musica));
    }

    /// <summary>Starts a piece at once, at the stage's volume.</summary>
    public void PlayMusic(string clip)
    {
        FadeInMusic(clip, 0);
        musica.Volume = volMusica;
    }

    /// <summary>Fades the music to silence, at once by default, and ends its repeats.</summary>
    public void StopMusic(float seconds = 0)
    {
        Stop(nameof(musica));
        Codigo.Maybe<MusicRepeat>()?.MusApaga = false;
        Run(FadeMusica.Out(musica, seconds, musica.Volume), nameof(musica));
    }

    /// <inheritdoc cref="Overlays.quitaMenu"/>
    public void quitaMenu() => Overlays.quitaMenu(World);

    /// <summary>Fades all sound out, ahead of the end. Only the first call counts.</summary>
    /// <param name="rate">In decibels a second.</param>
    public void FadeOutSound(float rate = UsualFadeRate)
    {
        if (!soundIsFading)
            Run(FadeMixer.startFade(World.Mixer, rate));
        soundIsFading = true;
    }

    /// <summary>Ends the stage and leads to another. A stage ends or restarts only once.</summary>
    public void sale(int link, float fadeRate = UsualFadeRate)
    {
        if (IsOver)
            return;
        FadeOutSound(fadeRate);
        World.Progress.Stage = link;
        Restart();
    }

    /// <summary>Fades out and loads the stage that the progress names: this one again, checkpoints and all.</summary>
    public void Restart() => STARTEND.EndScene();

    protected override void Created() => World.Mixer.volMaster = 0;

    protected override void Start() => World.Progress.Stage = Hooks.Stage;
}
