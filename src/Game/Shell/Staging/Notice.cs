namespace Fractura.Game.Shell.Staging;

/// <summary>A short message over the stage, which goes at the next tap or after three seconds.</summary>
public sealed class Notice : Script
{
    /// <summary>The notices.</summary>
    private readonly Caption Avisos;
    private readonly Speaker speaker;

    /// <summary>Seconds that the message has shown.</summary>
    private float tempMensaje;

    /// <summary>Whether a tap closes it, or only the time.</summary>
    private bool tapCloses = true;

    private Notice(Caption panel, Speaker speaker) => (Avisos, this.speaker) = (panel, speaker);

    /// <summary>Runs when a tap or the time has closed it.</summary>
    public Action? Closed { get; set; }

    /// <summary>How many seconds it stays without a tap.</summary>
    public float Duration { get; set; } = 3;

    public bool IsOpen => Avisos.Node.Shown;

    /// <param name="speaker">Where the closing sound plays; the stage's effects unless given.</param>
    public static Notice AddTo(StageFrame stage, Speaker? speaker = null, string name = "Avisos")
    {
        var (panel, texts) = (stage.Canvas.AddNotice(name), stage.World.Textos);
        panel.Node.Get<Widget>().Place = Anchor.Bottom.At(0, 86, 640, 108);
        panel.Label.Node.Get<Widget>().Place = Place.Inset(80, 38, 32, 8);
        panel.Node.AddHeading("DangerTx", Anchor.Top.At(24, -26, 400, 24), () => texts.VueloP2, 16, Palette.Amber);
        return stage.Codigo.Add(new Notice(panel, speaker ?? stage.efectos));
    }

    /// <summary>Lets taps on it go through to the scene behind, for a tip that must not cost the player a move.</summary>
    public Notice PassingTaps()
    {
        foreach (var graphic in Avisos.Node.Below<Graphic>())
            graphic.Blocks = false;
        return this;
    }

    /// <summary>Opens it with a text: in amber as a notice, or in red as a danger.</summary>
    /// <param name="stays">Taps leave it open, for news that must be read before the scene moves on.</param>
    public void Show(Func<Textos, string> text, bool danger = false, bool stays = false)
    {
        var (texts, heading) = (World.Textos, Avisos.Node.Child("DangerTx").Get<Label>());
        heading.Source = () => danger ? texts.BMOP5 : texts.VueloP2;
        heading.Color = Avisos.Node.Get<Image>().Color = danger ? Palette.Danger : Palette.Amber;
        Avisos.Show(() => text(texts));
        (tempMensaje, tapCloses) = (0, !stays);
    }

    /// <summary>Closes it with its sound.</summary>
    public void menClose()
    {
        foraAviso();
        speaker.Play(Sfx.DesDown, 1);
        Closed?.Invoke();
    }

    /// <summary>Hides it silently.</summary>
    public void foraAviso() => Avisos.Node.Shown = false;

    protected override void Step()
    {
        if (IsOpen && ((tapCloses && Input.Primary.WasPressed) || (tempMensaje += Dt) > Duration))
            menClose();
    }
}
