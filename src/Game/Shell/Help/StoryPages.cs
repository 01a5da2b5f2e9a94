namespace Fractura.Game.Shell.Help;

/// <summary>The five pages of the prologue. Each fades out, with its picture, before the next fades in.</summary>
public sealed class StoryPages : Script
{
    public const int Count = 5;

    private const float FadeRate = 3;

    private bool isTurning;
    private float opacity;

    /// <summary>The page's text.</summary>
    public required Label PrologTx { get; init; }
    public required Image Picture { get; init; }

    /// <summary>The illustration of each page.</summary>
    public required IReadOnlyList<Texture> Pictures { get; init; }

    /// <summary>A mark for each page, lit once it has been reached.</summary>
    public required IReadOnlyList<Image> Marks { get; init; }

    /// <summary>The page shown, from 1.</summary>
    public int Ronda { get; private set; } = 1;

    public bool IsOnLastPage => Ronda == Count;

    public void TurnPage() => isTurning = true;

    protected override void Start() => Draw();

    protected override void Step()
    {
        opacity = Maths.Lerp(opacity, isTurning ? 0 : 1, FadeRate * Dt);
        if (isTurning && opacity <= 0.05f)
            (opacity, isTurning, Ronda) = (0, false, Ronda + 1);
        else if (!isTurning && opacity >= 0.92f)
            opacity = 1;
        Draw();
    }

    private void Draw()
    {
        var texts = World.Textos;
        PrologTx.Text = Ronda switch
        {
            1 => texts.Intro1,
            2 => texts.Intro2,
            3 => texts.Intro3,
            4 => texts.Intro4,
            _ => texts.Intro5,
        };
        PrologTx.Color = PrologTx.Color.WithAlpha(opacity);
        (Picture.Texture, Picture.Color) = (Pictures[Ronda - 1], Color.Grey(opacity));
        for (var page = 0; page < Count; page++)
            Marks[page].Color = Palette.Ice.WithAlpha(page < Ronda ? 1 : 0.2f);
    }
}
