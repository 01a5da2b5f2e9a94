namespace Fractura.Game.Stages.Base.ReportRoom;

/// <summary>The six pages of the crew's log, each of which fades out before the next fades in.</summary>
public sealed class MissionDiary : StageScript
{
    public const int LastPage = 6;

    private readonly PageFade txFade = new();

    public required MessagePanel Panel { get; init; }

    /// <summary>A lamp for each page.</summary>
    public required Image[] PageMarks { get; init; }

    /// <summary>The page that shows, from 1.</summary>
    public int ronda { get; private set; } = 1;

    /// <summary>The diary's text.</summary>
    private Label DiarioTx => Panel.Label;

    /// <summary>Starts the change to the next page. False if there is none.</summary>
    public bool TurnPage()
    {
        if (ronda == LastPage)
            return false;
        txFade.Turn();
        return true;
    }

    protected override void Start()
    {
        (DiarioTx.Source, DiarioTx.Color) = (PageText, PageFade.asul);
        Panel.Button.Label!.Source = () => ronda < LastPage ? Textos.MenGen4 : Textos.SalaRepP9;
        MarkPage();
    }

    protected override void Step()
    {
        if (!txFade.Step(DiarioTx, PageFade.asul))
            return;
        ronda++;
        MarkPage();
    }

    private void MarkPage()
    {
        for (var page = 1; page <= LastPage; page++)
            PageMarks[page - 1].Color = page == ronda ? Palette.Amber : PageFade.asul.WithAlpha(0.3f);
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
