namespace Fractura.Game.Shell.Help;

/// <summary>What the hub leads to.</summary>
public enum HelpOption
{
    Language,
    Prologue,
    Training,
    Graphics,
    Stages,
    Guide,
}

/// <summary>
/// The help and options scene. On a first run it leads through language, graphics, prologue and training to stage 1.
/// Over a stage it is a hub, and each choice goes back to the stage when it is done.
/// </summary>
public sealed class About : FullPage
{
    private const float CoverRate = 4;

    /// <summary>The stages without a guide.</summary>
    private static readonly int[] DesEscenas = [9, 12, 20, 29, 31];

    /// <summary>What the cover is doing.</summary>
    private CoverState FadeTapa = CoverState.Clearing;

    private enum CoverState
    {
        Idle,
        Clearing,
        Darkening,
    }

    /// <summary>Opened from a game, and not on a first run.</summary>
    public required bool proviene { get; init; }
    public required ScreenFader STARTEND { get; init; }
    public required Image Tapa { get; init; }
    public required Speaker musica { get; init; }
    public required Button Salir { get; init; }

    /// <summary>Hides whatever lies behind the panels. The training does without it, to show its exercises.</summary>
    public required Node Backdrop { get; init; }

    /// <summary>The panels, of which one shows at a time: hub, language, graphics, prologue and training.</summary>
    public required HubPanel Menu { get; init; }
    public required Node Idiomas { get; init; }
    public required QualityPanel Grafs { get; init; }
    public required StoryPages Prologo { get; init; }
    public required Node Demo { get; init; }

    /// <summary>A button of the hub.</summary>
    public void PulsaMenu(HelpOption opcion)
    {
        Clicks.Play(Sfx.PulsaMenu1);
        switch (opcion)
        {
            case HelpOption.Language:
                Show(Idiomas);
                break;
            case HelpOption.Prologue:
                Show(Prologo.Node);
                break;
            case HelpOption.Training:
                Show(Demo);
                break;
            case HelpOption.Graphics:
                Show(Grafs.Node);
                break;
            case HelpOption.Stages:
                GiveWayTo(SceneNames.StageSelection);
                break;
            case HelpOption.Guide:
                GiveWayTo(SceneNames.Guide);
                break;
        }
    }

    /// <summary>Chooses <see cref="Progress.English"/> or <see cref="Progress.Spanish"/>.</summary>
    public void PulsaIdiomas(int opcion)
    {
        Clicks.Play(Sfx.DesDown);
        World.Progress.Language = opcion;
        GoOnTo(Grafs.Node);
    }

    /// <summary>Chooses the graphics quality.</summary>
    public void PulsaGraficos(Quality opcion)
    {
        Clicks.Play(Sfx.DesDown);
        World.Progress.Graphics = World.Display.Quality = opcion;
        Grafs.Mark(opcion);
        GoOnTo(Prologo.Node);
        StageHooks.Of(World)?.Graphics?.Invoke();
    }

    /// <summary>Turns the prologue's page.</summary>
    public void PulsaNext()
    {
        Clicks.Play(Sfx.PulsaMenu2);
        if (Prologo.IsOnLastPage)
            GoOnTo(Demo);
        else
            Prologo.TurnPage();
    }

    /// <summary>The training calls this when its last exercise is done.</summary>
    public void EndTraining()
    {
        if (proviene)
            FadeOut();
        else if (!STARTEND.HasEnded)
        {
            Run(FadeMixer.startFade(World.Mixer, 50));
            World.Progress.Stage = 1;
            STARTEND.EndScene();
        }
    }

    /// <summary>The exit button.</summary>
    public void Sale()
    {
        if (proviene)
            Cierra();
        else
            World.Scenes.Load(SceneNames.Credits);
    }

    /// <summary>Goes back to the stage.</summary>
    public void Cierra() => ReturnToStage(Sfx.PulsaMenu3);

    protected override void Start()
    {
        World.Mixer.volMaster = 0;
        var escena = World.Progress.Stage;
        var isSecondVisit = escena == 15 && World.Store.GetInt(StageKeys.HibernationVisit) == 1;
        Menu.SolBot.Interactable = !DesEscenas.Contains(escena) && !isSecondVisit;
        Grafs.Mark(proviene ? World.Progress.Graphics : null);
        Show(proviene ? Menu.Node : Idiomas);
        if (!proviene)
            musica.Play(Tunes.About);
    }

    protected override void Step()
    {
        if (FadeTapa == CoverState.Clearing && Cover.Clear(Tapa, CoverRate))
            FadeTapa = CoverState.Idle;
        if (FadeTapa == CoverState.Darkening && Cover.Darken(Tapa, CoverRate))
        {
            FadeTapa = CoverState.Idle;
            Cierra();
        }
    }

    /// <summary>A panel is done: a first run goes on to the next, and a game is resumed.</summary>
    private void GoOnTo(Node panel)
    {
        if (proviene)
            FadeOut();
        else
            Show(panel);
    }

    private void FadeOut() => (FadeTapa, Tapa.Blocks) = (CoverState.Darkening, true);

    private void Show(Node panel)
    {
        foreach (var each in (ReadOnlySpan<Node>)[Menu.Node, Idiomas, Grafs.Node, Prologo.Node, Demo])
            each.Shown = each == panel;
        Backdrop.Shown = panel != Demo;
    }

    private void GiveWayTo(string page)
    {
        World.Scenes.Unload(Node.Scene!);
        World.Scenes.LoadOver(page);
    }
}
