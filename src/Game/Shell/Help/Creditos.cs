namespace Fractura.Game.Shell.Help;

/// <summary>The credits: a picture for each run of the music, until the player leaves the game.</summary>
public sealed class Creditos : Script
{
    private const float FadeLength = 2;

    /// <summary>The picture's present scale.</summary>
    private float escala = 1;

    /// <summary>The exit button still pulses.</summary>
    private bool botMove = true;

    /// <summary>The button that leaves.</summary>
    public required Node BotSale { get; init; }

    /// <summary>The picture behind the credits.</summary>
    public required Image Fondo { get; init; }

    /// <summary>The black cover that fades.</summary>
    public required Image Tapa { get; init; }

    /// <summary>The music.</summary>
    public required Speaker musica { get; init; }

    /// <summary>The button's click.</summary>
    public required Speaker boton { get; init; }

    /// <summary>Fades sound and picture out, and quits.</summary>
    public void Sale()
    {
        botMove = false;
        BotSale.LocalScale = Vector3.One;
        boton.Play(Sfx.DesDown);
        Tapa.Enabled = true;
        Run(FadeMixer.startFade(World.Mixer, 20));
        Run(fora());
    }

    protected override void Created() => World.Mixer.volMaster = 0;

    protected override void Start() => elige();

    protected override void Step()
    {
        if (botMove)
        {
            escala = escala + 0.0015f > 1.1f ? 1 : escala + 0.0015f;
            BotSale.LocalScale = new Vector3(escala);
        }
        if (!musica.IsPlaying)
            elige();
    }

    /// <summary>Picks a picture and a pitch, and starts the music.</summary>
    private void elige()
    {
        Fondo.Texture = World.Content.Get<Texture>(CreditPictures.PathOf(World.Decor.Whole(1, CreditPictures.Count)));
        musica.Play(Tunes.EpilogoSin, World.Decor.Between(0.9f, 1.1f));
    }

    /// <summary>Fades to black and quits.</summary>
    private IEnumerable<Wait> fora()
    {
        for (var time = 0f; time < FadeLength; )
        {
            time += Dt;
            Tapa.Color = Maths.Lerp(Tapa.Color, Color.Black, time / FadeLength);
            yield return Wait.Frame;
        }
        World.Quit();
    }
}
