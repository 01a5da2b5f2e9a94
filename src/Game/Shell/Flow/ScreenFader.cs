namespace Fractura.Game.Shell.Flow;

/// <summary>The cover that fades a scene in at its start, and out into the loading scene at its end.</summary>
public sealed class ScreenFader : Script
{
    private const float UsualRate = 3;
    private const float SlowRate = 0.5f;

    /// <summary>The black cover that fades.</summary>
    private readonly Image Tapa = new() { Color = Color.Black };

    /// <summary>Fading in; fading out.</summary>
    private bool entra,
        sale;

    private ScreenFader() { }

    /// <summary>Seconds of black before the fade-in.</summary>
    public float Delay { get; private set; }

    /// <summary>The rate of the fade.</summary>
    public float tempCor { get; private set; }

    public bool HasEnded { get; private set; }

    /// <param name="stage">The stage that it opens, which decides how; 0 for none.</param>
    public static ScreenFader AddTo(Scene scene, int stage = 0)
    {
        var fader = new ScreenFader();
        (fader.Delay, fader.tempCor) = FadeInOf(stage);
        scene.Add(
            new Node("STARTEND")
            {
                new CanvasRoot { Order = Overlays.CoverOrder },
                fader,
                new Node("Tapa") { fader.Tapa },
            }
        );
        return fader;
    }

    /// <summary>The flight and the guards' hall open on a moment of black that lifts quickly; the greenhouse on one that
    /// lifts slowly.</summary>
    private static (float Delay, float Rate) FadeInOf(int stage) =>
        stage switch
        {
            8 or 14 => (1, 10),
            26 => (1, SlowRate),
            _ => (0, UsualRate),
        };

    /// <summary>Darkens the screen and goes to the loading scene. Only the first call counts.</summary>
    public void EndScene() => End(UsualRate);

    /// <summary>The same end, six times slower.</summary>
    public void EndSlow() => End(SlowRate);

    protected override void Start()
    {
        if (Delay > 0)
            Run(waitFade(), nameof(waitFade));
        else
            entra = !HasEnded;
    }

    protected override void Step()
    {
        if (entra && Cover.Clear(Tapa, tempCor))
            entra = false;
        if (sale && Cover.Darken(Tapa, tempCor))
        {
            sale = false;
            World.Scenes.LoadOver(SceneNames.Loading);
        }
    }

    private void End(float rate)
    {
        if (HasEnded)
            return;
        // A fade-in left running would balance the fade-out at half way for ever.
        Stop(nameof(waitFade));
        (HasEnded, entra, sale, tempCor) = (true, false, true, rate);
        Tapa.Enabled = Tapa.Blocks = true;
        Overlays.quitaMenu(World);
    }

    private IEnumerable<Wait> waitFade()
    {
        yield return Wait.Seconds(Delay);
        entra = !HasEnded;
    }
}
