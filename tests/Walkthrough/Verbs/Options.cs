using System.Text.RegularExpressions;
using Fractura.Game.Shell.Flow;

namespace Fractura.Walkthrough.Verbs;

/// <summary>What follows a verb: a range of stages and some switches. Stage 0 stands for the first run.</summary>
public sealed partial record Options(int First = 0, int Last = StageTable.Last)
{
    public int Seed { get; init; } = 1;

    /// <summary>How many seeds the monkey tries, from <see cref="Seed"/> on.</summary>
    public int Runs { get; init; } = 1;
    public int Language { get; init; } = Progress.English;
    public Quality Quality { get; init; } = Quality.High;

    /// <summary>Only the shell's own route: the first run, and then every page of the menu.</summary>
    public bool IsShell => Last == 0;

    /// <exception cref="FormatException">An argument means nothing.</exception>
    public static Options Parse(string[] arguments) =>
        arguments switch
        {
            [] => new(),
            ["--seed", var seed, .. var rest] => Parse(rest) with { Seed = int.Parse(seed) },
            ["--runs", var runs, .. var rest] => Parse(rest) with { Runs = int.Parse(runs) },
            ["--language", "en", .. var rest] => Parse(rest) with { Language = Progress.English },
            ["--language", "es", .. var rest] => Parse(rest) with { Language = Progress.Spanish },
            ["--quality", ("1" or "2" or "3") and var level, .. var rest] => Parse(rest) with
            {
                Quality = (Quality)(int.Parse(level) - 1),
            },
            ["shell", .. var rest] => Parse(rest) with { Last = 0 },
            [var range, .. var rest]
                when Stages(range) is (>= 1 and var first, <= StageTable.Last and var last) && first <= last => Parse(
                rest
            ) with
            {
                First = first,
                Last = last,
            },
            [var unknown, ..] => throw new FormatException($"\"{unknown}\" is neither a range of stages nor a switch."),
        };

    private static (int, int) Stages(string range) =>
        RangePattern().IsMatch(range) && range.Split('-') is var ends
            ? (int.Parse(ends[0]), int.Parse(ends[^1]))
            : (0, 0);

    [GeneratedRegex(@"^\d{1,2}(-\d{1,2})?$")]
    private static partial Regex RangePattern();
}
