using System.Collections.Immutable;

namespace Fractura.Game.Shell.Texts;

/// <summary>
/// The names of the story and the answers of its puzzles. Puzzles, scenery and hints all read them here, so they
/// cannot disagree. Each answer says what its scene has to show for a player to work it out.
/// </summary>
public static class Lore
{
    public const string CaptainSurname = "Varela";
    public const string Captain = $"Elías {CaptainSurname}";
    public const string Station = "Cronos";
    public const string Website = "fractura.example";

    /// <summary>Who made the game, as the credits and the epilogue name them.</summary>
    public static string Team(Textos texts) => texts.Pick("el equipo de Fractura", "the Fractura team");

    public const string RewardCode = "LUX5TM";

    /// <summary>Stage 5: the direction buttons of the shortest way from the start to the exit.</summary>
    public const string DuctRoute = "5, 2, 4, 8, 6, 2, 8, 2, 4, 8, 6";

    /// <summary>Stage 6: the levers to push upward from the reset pose. The panel numbers its levers 1 to 3.</summary>
    public const string LeverSequence = "1 - 3 - 3 - 1";

    /// <summary>Stage 7: the seven tiles in order, all different. The outer gate bears them in large letters.</summary>
    public const string GateCode = "EVA47K9";

    /// <summary>Stage 11: the label of the lounge sign, whose cells draw a 5.</summary>
    public const string LoungeNumeral = "V";

    /// <summary>Stage 11: the label of the exit sign, on whose cells the player draws <see cref="ExitDigit"/>.</summary>
    public const string ExitNumeral = "II";
    public const string ExitDigit = "2";

    /// <summary>
    /// Stage 13: the number of Tom's elevator, whose plate bears only "?". Each shaft bears the sum of the two before it:
    /// the view to the left shows <see cref="ElevatorsToTheLeft"/>, the other <see cref="ElevatorsToTheRight"/>.
    /// </summary>
    public const string ElevatorNumber = "34";

    /// <summary>Stage 28: the access code. A plate by the console lists a few constants, π = 3.14159… among them.</summary>
    public const string CapsuleCode = "314159";
    public const string SpelledCapsuleCode = "3-1-4-1-5-9";

    /// <summary>
    /// Stage 28: what the cipher hides; the console shows the alphabet to count back on. The Spanish phrase has no L, M
    /// or N, so it deciphers the same whether or not the player's alphabet has an Ñ.
    /// </summary>
    public const string SpanishPhrase = "SEIS CIFRAS DE PI";
    public const string EnglishPhrase = "SIX DIGITS OF PI";

    public static string SpanishCipher { get; } = Encipher(SpanishPhrase);
    public static string EnglishCipher { get; } = Encipher(EnglishPhrase);

    /// <summary>Stage 11: the lit cells of the answer, numbered from 1 at the bottom left, four to a row.</summary>
    public static ImmutableArray<int> ExitCells { get; } = [1, 2, 3, 4, 5, 9, 10, 11, 12, 16, 17, 18, 19, 20];

    /// <summary>Stage 13: the shafts on one side of Tom's, as they read from left to right.</summary>
    public static ImmutableArray<int> ElevatorsToTheLeft { get; } = [8, 13, 21];
    public static ImmutableArray<int> ElevatorsToTheRight { get; } = [55, 89, 144];

    /// <summary>
    /// Stage 18: the eight locks bear their numbers and these elements. The last is the right one: a large board about
    /// the samples shows an atom with eight electrons.
    /// </summary>
    public static ImmutableArray<string> LockElements { get; } = ["H", "He", "Li", "Be", "B", "C", "N", "O"];

    /// <summary>
    /// Stage 25: the symbol of portal 1 to 9. The four screens cross out the triangle, the square, one dot and three
    /// dots, which leaves the eighth: the circle with two.
    /// </summary>
    public static (PortalOutline Outline, int Dots) PortalSymbol(int portal) =>
        ((PortalOutline)((portal - 1) / 3), (portal - 1) % 3 + 1);

    private static string Encipher(string phrase) =>
        string.Concat(phrase.Select(letter => letter == ' ' ? letter : (char)('A' + (letter - 'A' + 3) % 26)));
}

/// <summary>The shape drawn around the dots of a portal's symbol in stage 25.</summary>
public enum PortalOutline
{
    Triangle,
    Square,
    Circle,
}
