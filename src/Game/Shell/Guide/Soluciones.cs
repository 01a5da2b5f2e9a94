namespace Fractura.Game.Shell.Guide;

/// <summary>The stellar guide: a free tip for the running stage, and a hint that is counted once it is used.</summary>
public sealed class Soluciones : FullPage
{
    /// <summary>Read once, because passing the stage may move the progress on before the hint is counted.</summary>
    public required int escena { get; init; }
    public required GuideView View { get; init; }

    /// <summary>Explains the aids and the score.</summary>
    public required GuideDialog infoPantalla { get; init; }

    /// <summary>Says what one more aid would cost.</summary>
    public required GuideDialog infoRecordatorio { get; init; }

    private GuideEntry? Entry => field ??= GuideEntry.Of(escena, World.SolTx);
    private bool OnlyPasses => Entry?.OnlyPasses == true;

    /// <summary>Goes back to the stage.</summary>
    public void vuelve() => ReturnToStage(Sfx.DesDown);

    /// <summary>The player asks for help: the first aid is explained, each new one is warned of, a used one is free.</summary>
    public void opciones()
    {
        if (World.Progress.HintCount == 0)
            Explain(offerHint: true);
        else if (!World.Progress.UsedHint(escena))
            Remind();
        else if (OnlyPasses)
            pasa();
        else
            saber();
    }

    /// <summary>Reveals the hint, and counts it.</summary>
    public void saber()
    {
        Clicks.Play(Sfx.DesUp);
        infoPantalla.Node.Shown = infoRecordatorio.Node.Shown = false;
        sumaPuntos();
        View.Reveal(Entry!);

        // A map already taken is not offered again.
        if (Entry!.MapKey is { } map && World.Store.GetInt(map) != 0)
            View.BotMapa.Node.Shown = false;
        View.BotPasa.Interactable = !Entry!.PassNeedsJetpack || World.Inventory[Item.Jetpack] > 1;
    }

    /// <summary>Turns to a page of the hint.</summary>
    public void gesBotones(int acc)
    {
        Clicks.Play(Sfx.DesUp);
        View.TurnTo(Entry!, acc);
    }

    /// <summary>Has the stage solve itself.</summary>
    public void pasa()
    {
        if (StageHooks.Of(World)?.Skip is { } skip)
        {
            skip();
            if (Entry?.PassLeaves is var (item, value))
                World.Inventory[item] = value;
            sumaPuntos();
        }
        vuelve();
    }

    /// <summary>Grants the stage's map.</summary>
    public void mapa()
    {
        StageHooks.Of(World)?.Map?.Invoke();
        vuelve();
    }

    public void Explain(bool offerHint)
    {
        Clicks.Play(Sfx.DesUp);
        infoPantalla.Open(World.SolTx.infoText, offerHint ? GuideOffer.Hint : GuideOffer.Nothing);
    }

    public void Dismiss(GuideDialog dialog)
    {
        Clicks.Play(Sfx.DesDown);
        dialog.Node.Shown = false;
    }

    protected override void Start()
    {
        var texts = World.SolTx;
        View.Show(Entry?.Tip ?? new GuidePage(""));
        View.BotMas.Node.Shown = Progress.HasHint(escena);
        View.BotMas.Label.Text = OnlyPasses && World.Progress.UsedHint(escena) ? texts.Bot3 : texts.Bot2;
        View.puntua(World.Progress.HintCount);
    }

    private void Remind()
    {
        var texts = World.SolTx;
        var reminder = World.Progress switch
        {
            { WasRestarted: true } => texts.recorTx5 + texts.recorTx4,
            { HintCount: < Progress.FreeHints } => texts.recorTx1 + texts.recorTx4,
            { HintCount: Progress.FreeHints } => texts.recorTx2,
            _ => texts.recorTx3 + texts.recorTx4,
        };
        Clicks.Play(Sfx.PulsaMenu3);
        infoRecordatorio.Open(reminder, OnlyPasses ? GuideOffer.Pass : GuideOffer.Hint);
    }

    /// <summary>Counts the stage's aid.</summary>
    private void sumaPuntos()
    {
        World.Progress.MarkHint(escena);
        View.puntua(World.Progress.HintCount);
    }
}
