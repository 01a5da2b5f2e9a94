namespace Fractura.Game.Shell.Guide;

/// <summary>A text of the guide, with or without a picture.</summary>
public sealed record GuidePage(string Text, string? Picture = null)
{
    public string? PicturePath => Picture is null ? null : "Imagenes/Sol/" + Picture;
}

/// <summary>What the guide has for one stage: a free tip, and the pages of the hint that costs an aid.</summary>
public sealed record GuideEntry(GuidePage Tip, params GuidePage[] Hint)
{
    public bool OffersPass { get; init; }

    /// <summary>The progress key that holds the stage's map once it is taken; none where there is no map to take.</summary>
    public string? MapKey { get; init; }

    public bool OffersMap => MapKey is not null;

    /// <summary>The hint's pictures are plans, which need the heading and the legend.</summary>
    public bool HasLegend { get; init; }

    /// <summary>The next stage cannot be finished without the short-range jetpack, so this one can't be passed without it.</summary>
    public bool PassNeedsJetpack { get; init; }

    /// <summary>What playing the stage would have done to the inventory.</summary>
    public (Item Item, int Value)? PassLeaves { get; init; }

    /// <summary>There is nothing to reveal: the only help is to pass the stage.</summary>
    public bool OnlyPasses => OffersPass && Hint.Length == 0;

    /// <summary>The entry of a stage; null where there is nothing to solve.</summary>
    public static GuideEntry? Of(int stage, SolTx texts) =>
        stage switch
        {
            1 => new(Tip: new(texts.SolAcop1)),
            2 => new(Tip: new(texts.SolSala1, "Im02")),
            3 => new(Tip: new(texts.SolDorm1)),
            4 => new(Tip: new(texts.SolGrav1)),
            5 => Hinted(texts.SolLabe1, texts.SolLabe2, "Im05") with { OffersPass = true, MapKey = StageKeys.DuctMap },
            6 => Hinted(texts.SolIngra1, texts.SolIngra2, "Im06") with { OffersPass = true },
            7 => new(Tip: new(texts.SolEva1)),
            8 => new(Tip: new(texts.SolVuelo1)),
            10 => Hinted(texts.SolPasillo1, texts.SolPasillo2, "Im10") with
            {
                OffersPass = true,
                PassLeaves = (Item.LaserPointer, 0),
            },
            11 => Hinted(texts.SolMira1, texts.SolMira2, "Im11"),
            13 => Hinted(texts.SolAscen1, texts.SolAscen2),
            14 => new(
                new(texts.SolRobot1),
                [new(texts.SolRobot2, "Im141"), new(texts.SolRobot3, "Im142"), new(texts.SolRobot4, "Im143")]
            )
            {
                OffersPass = true,
                HasLegend = true,
            },
            15 => new(Tip: new(texts.SolHiber1)) { OffersPass = true },
            16 => new(Tip: new(texts.SolJets1)),
            17 => new(new(texts.SolArbol1), [new(texts.SolArbol2, "Im171"), new(texts.SolArbol2, "Im172")])
            {
                OffersPass = true,
                PassNeedsJetpack = true,
            },
            18 => Hinted(texts.SolBmo1, texts.SolBmo2),
            19 => Hinted(texts.SolAnte1, texts.SolAnte2, "Im19") with
            {
                OffersPass = true,
                PassLeaves = (Item.EncryptedCode, 1),
            },
            21 => Hinted(texts.SolFlota1, texts.SolFlota2),
            22 => new(Tip: new(texts.SolTunel1)),
            23 => Hinted(texts.SolDonut1, texts.SolDonut2),
            24 => Hinted(texts.SolTron1, texts.SolTron2) with { OffersPass = true, MapKey = StageKeys.CityMap },
            25 => Hinted(texts.SolOcho1, texts.SolOcho2, "Im25") with
            {
                OffersPass = true,
                PassLeaves = (Item.BilliardBall, 0),
            },
            26 => new(Tip: new(texts.SolInver1)),
            27 => new(Tip: new(texts.SolTram1)),
            28 => Hinted(texts.SolCapsu1, texts.SolCapsu2),
            30 => new(Tip: new(texts.SolInterior1)),
            _ => null,
        };

    private static GuideEntry Hinted(string tip, string hint, string? picture = null) =>
        new(new GuidePage(tip), new GuidePage(hint, picture));
}
