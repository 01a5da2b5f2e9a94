namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>The six pages of the crew's log, each of which fades out before the next fades in.</summary>
public sealed class MissionDiary : StageScript
{
    public const int LastPage = 6;

    private static readonly Color asul = Color.Bytes(166, 217, 243);

    private Fade txFade;

    private enum Fade
    {
        None,
        In,
        Out,
    }

    public required MessagePanel Panel { get; init; }

    /// <summary>A lamp for each page.</summary>
    public required Image[] PageMarks { get; init; }

    /// <summary>The page that shows, from 1.</summary>
    public int ronda { get; private set; } = 1;

    private Label DiarioTx => Panel.Label;

    /// <summary>Starts the change to the next page. False if there is none.</summary>
    public bool TurnPage()
    {
        if (ronda == LastPage)
            return false;
        txFade = Fade.Out;
        return true;
    }

    protected override void Start()
    {
        (DiarioTx.Source, DiarioTx.Color) = (PageText, asul);
        Panel.Button.Label!.Source = () => ronda < LastPage ? Textos.MenGen4 : Textos.SalaRepP9;
        MarkPage();
    }

    protected override void Step()
    {
        if (txFade == Fade.None)
            return;
        DiarioTx.Color = Maths.Lerp(DiarioTx.Color, txFade == Fade.In ? asul : Color.Clear, 3 * Dt);
        if (txFade == Fade.In && DiarioTx.Color.A >= 0.92f)
            (DiarioTx.Color, txFade) = (asul, Fade.None);
        else if (txFade == Fade.Out && DiarioTx.Color.A <= 0.05f)
        {
            (DiarioTx.Color, txFade) = (Color.Clear, Fade.In);
            ronda++;
            MarkPage();
        }
    }

    private void MarkPage()
    {
        for (var page = 1; page <= LastPage; page++)
            PageMarks[page - 1].Color = page == ronda ? Palette.Amber : asul.WithAlpha(0.3f);
    }

    private string PageText() =>
        ronda switch
        {
            1 => Textos.SalaRepP3,
            2 => Textos.SalaRepP4,
            3 => Textos.SalaRepP5,
            4 => Textos.SalaRepP6,
            5 => Textos.SalaRepP7,
            _ => Textos.SalaRepP8,
        };
}
