/*
 * Checks the game's texts in both languages and the puzzles whose answers depend on them. Speaking
 * makes a world with the language stored under "idioma", and Read turns a table of texts into
 * names and values by reflection, so a new string property is covered without a change here. The
 * puzzle tests work each answer out again from its clue and compare it with the constants in Lore.
 */
using System.Text.RegularExpressions;
using Fractura.Game.Shell.Texts;

namespace Fractura.Tests.Game.Shell.Texts;

public class TextTests
{
    private const int English = 1,
        Spanish = 2;

    [Fact]
    public void EveryTextIsWrittenInBothLanguagesWithItsTagsClosed()
    {
        var (english, spanish) = (AllTexts(English), AllTexts(Spanish));

        Assert.Equal(156, Read(Speaking(English).Textos).Count);
        Assert.All(
            english.Concat(spanish),
            text =>
            {
                Assert.False(string.IsNullOrWhiteSpace(text.Value));
                // The bracket after the tag name must be "=" or ">", so "<i" does not also count
                // longer tags that begin with the same letter.
                foreach (var tag in new[] { "size", "color", "i" })
                    Assert.Equal(Regex.Count(text.Value, $"<{tag}[=>]"), Regex.Count(text.Value, $"</{tag}>"));
            }
        );
        // These two are the only names whose text may be the same in both languages; any other
        // match counts as a text left untranslated.
        Assert.Equal(
            ["MiradorP2", "MiradorP4"],
            english.Keys.Where(name => english[name] == spanish[name]).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void TextsAreEnglishUntilALanguageIsChosenAndThenFollowItAtOnce()
    {
        var world = new World();
        var (texts, guide) = (world.Textos, world.SolTx);
        Assert.Equal(("NEW GAME", "GET BACK"), (texts.MenGen1, guide.Bot1));

        // The same two objects are read again after the change, so a table that kept its texts
        // from the first read would fail.
        world.Store.Set("idioma", Spanish);
        Assert.Equal(("NUEVO JUEGO", "VOLVER"), (texts.MenGen1, guide.Bot1));
    }

    [Theory]
    [InlineData(English, "ABCDEFGHIJKLMNOPQRSTUVWXYZ", Lore.EnglishPhrase)]
    [InlineData(Spanish, "ABCDEFGHIJKLMNOPQRSTUVWXYZ", Lore.SpanishPhrase)]
    [InlineData(Spanish, "ABCDEFGHIJKLMNÑOPQRSTUVWXYZ", Lore.SpanishPhrase)]
    public void GoingBackThreeLettersRevealsThePhraseAndTheGuideAgrees(int language, string alphabet, string phrase)
    {
        var world = Speaking(language);
        // Adding the length before the remainder keeps the index from going negative: in 26
        // letters A becomes (0 + 26 - 3) % 26 = 23, which is X. Both Spanish alphabets must give
        // the same phrase, so the coded text cannot hold O, P or Q; O, for one, goes back to L
        // without Ñ and to M with it.
        char Back(char letter) =>
            letter == ' ' ? letter : alphabet[(alphabet.IndexOf(letter) + alphabet.Length - 3) % alphabet.Length];

        Assert.Equal(phrase, string.Concat(world.Textos.CapsulaP3.Select(Back)));
        // The cast cuts off the fraction, which leaves the first six digits of pi.
        Assert.Equal(Lore.CapsuleCode, $"{(int)(Math.PI * 1e5)}");
        Assert.Contains(phrase, world.SolTx.SolCapsu2);
        Assert.Contains(string.Join('-', Lore.CapsuleCode.ToCharArray()), world.SolTx.SolCapsu2);
    }

    [Fact]
    public void TheAnswersFollowFromTheirClues()
    {
        int[] shafts = [.. Lore.ElevatorsToTheLeft, int.Parse(Lore.ElevatorNumber), .. Lore.ElevatorsToTheRight];
        // From the third on, each number is the sum of the two before it. For 1, 2, 3, 5 the pairs
        // are (1, 2) and (2, 3), which give 3 and 5.
        Assert.Equal(shafts[2..], shafts.Zip(shafts[1..^1], (first, second) => first + second));

        Assert.Equal(7, Lore.GateCode.Distinct().Count());
        Assert.Equal((PortalOutline.Circle, 2), Lore.PortalSymbol(8));
        // Cells are numbered from the bottom row up, four to a row, so the rows are reversed to
        // read from the top. The marked cells draw a 2.
        Assert.Equal(
            ["####", "...#", "####", "#...", "####"],
            Enumerable
                .Range(1, 20)
                .Select(cell => Lore.ExitCells.Contains(cell) ? '#' : '.')
                .Chunk(4)
                .Select(row => new string(row))
                .Reverse()
        );
    }

    private static World Speaking(int language)
    {
        var world = new World();
        world.Store.Set("idioma", language);
        return world;
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so no name may occur in both tables.
    /// </summary>
    private static Dictionary<string, string> AllTexts(int language) =>
        Read(Speaking(language).Textos).Concat(Read(Speaking(language).SolTx)).ToDictionary();

    private static Dictionary<string, string> Read(object table) =>
        table
            .GetType()
            .GetProperties()
            .Where(text => text.PropertyType == typeof(string))
            .ToDictionary(text => text.Name, text => (string)text.GetValue(table)!);
}
