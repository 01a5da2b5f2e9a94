namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>An ending's pages. After a silent beat, each fades in, stays for ten seconds and fades out.</summary>
public sealed class Diary : Script
{
    private const float HoldSeconds = 10;

    private static readonly Texture Scrim = Texture.Compute(
        2,
        64,
        (_, v) => Color.White.WithAlpha(Maths.Smooth(0, 1, v * 1.7f)),
        repeats: false
    );

    /// <summary>The diary's text.</summary>
    private readonly Label DiarioTx;
    private readonly Image scrim;

    /// <summary>The page at which the diary ends.</summary>
    private readonly int finRonda;
    private readonly PageFade txFade = new();

    /// <summary>The diary has begun, and has not ended.</summary>
    private bool diarioGo;

    /// <summary>The seconds for which the page has been held.</summary>
    private float tempText;

    private Diary(StageFrame stage, string name, int firstPage, int lastPage)
    {
        (ronda, finRonda) = (firstPage - 1, lastPage + 1);
        var (box, texts) = (stage.Canvas.AddGroup(name), stage.World.Textos);
        box.SiblingIndex = 0;
        scrim = box.AddPicture("Scrim", Anchor.Bottom.At(0, 144, 4000, 290), Scrim, Color.Clear);

        DiarioTx = box.AddText("DiarioTx", Anchor.Bottom.At(0, 92, 1200, 150), () => Page(texts), 26, Color.Clear);
        DiarioTx.Shadowed = true;
    }

    /// <summary>The page: 1 to 6 for a completed mission, 7 to 10 for an aborted one.</summary>
    public int ronda { get; private set; }
    public bool IsLegible => DiarioTx.Color == PageFade.asul;
    public Action? Ended { get; set; }

    public static Diary OfCompletedMission(StageFrame stage) => stage.Codigo.Add(new Diary(stage, "DiarioCon", 1, 6));

    public static Diary OfAbortedMission(StageFrame stage) => stage.Codigo.Add(new Diary(stage, "DiarioSin", 7, 10));

    public void Begin() => diarioGo = true;

    protected override void Step()
    {
        if (diarioGo)
            TurnPages();
        var darkness = Maths.Lerp(scrim.Color.A, 0.8f * DiarioTx.Color.A, 2 * Dt);
        scrim.Color = Palette.Night.WithAlpha(MathF.Max(darkness, 0.7f * DiarioTx.Color.A));
    }

    private void TurnPages()
    {
        if (txFade.Step(DiarioTx, PageFade.asul) && ++ronda == finRonda)
        {
            diarioGo = false;
            Ended?.Invoke();
        }
        else if (txFade.IsAtRest && (tempText += Dt) > HoldSeconds)
        {
            tempText = 0;
            txFade.Turn();
        }
    }

    private string Page(Textos texts) =>
        ronda switch
        {
            1 => texts.EpiP1,
            2 => texts.EpiP2,
            3 => texts.EpiP3,
            4 => texts.EpiP4,
            5 => texts.EpiP5,
            6 => texts.EpiP6,
            7 => texts.EpiP7,
            8 => texts.EpiP8,
            9 => texts.EpiP9,
            10 => texts.EpiP10,
            _ => "",
        };
}
