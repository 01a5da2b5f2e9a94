using Fractura.Game.Shell.Texts;

namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>
/// The board over the levers. For each frame it says where its lit tip points now, as seen from here, and where it
/// must end, with a tick once it is there; how many are in place; where the lever under the pointer would send the
/// tips, each way, and how many would then be in place; and the moves that lead from the start to the present pose.
/// </summary>
public sealed class TipBoard : Script
{
    private const int Rows = 3;

    public required SeisRompecabezas Puzzle { get; init; }
    public required Textos Texts { get; init; }

    /// <summary>The ticks at the ends of the rows.</summary>
    public required Node[] Ticks { get; init; }

    public static TipBoard AddTo(Node panel, SeisRompecabezas puzzle, Textos texts)
    {
        var board = panel.AddCaption("Tips", Anchor.Top.At(0, 128, 288, 240), () => "", 16).Node;
        var colors = ExchangerSet.FrameColors;
        var dim = Palette.Slate;
        board.AddText("Now", Present.At(14), () => texts.Pick("ahora", "now"), 13, dim);
        board.AddText("Goal", Goal.At(14), () => texts.Pick("objetivo", "goal"), 13, dim);
        string[][] names =
        [
            ["Verde", "Green"],
            ["Azul", "Blue"],
            ["Naranja", "Orange"],
        ];
        var ticks = new Node[Rows];
        for (var index = 0; index < Rows; index++)
        {
            var (frame, name, y) = (puzzle.Frames[index], names[index], 36 + 22 * index);
            var title = board.AddText("Name", Name.At(y), () => texts.Pick(name[0], name[1]), 16, colors[index]);
            title.Align = Anchor.Left;
            board.AddText("Tip", Present.At(y), () => Pointing(frame.Node.Up, texts), 16, colors[index]);
            board.AddText("Aim", Goal.At(y), () => texts.Pick("abajo", "down"), 16, colors[index]);
            ticks[index] = board.AddIcon(Icon.Check, Anchor.Top.At(120, -y, 22, 22), colors[index]).Node;
        }
        board.AddText("InPlace", Anchor.Top.At(0, -107, 264, 32), () => InPlace(puzzle, texts), 15, ExchangerSet.Lime);
        board.AddRule(Anchor.Top.At(0, -125, 240, 2), ExchangerSet.Lime.WithAlpha(0.4f));
        board.AddText("Lever", Anchor.Top.At(0, -161, 268, 68), () => Preview(puzzle, texts), 14, ExchangerSet.Lime);
        board.AddText("Moves", Anchor.Top.At(0, -216, 264, 36), () => Record(puzzle.Moves, texts), 13);
        return board.Add(
            new TipBoard
            {
                Puzzle = puzzle,
                Texts = texts,
                Ticks = ticks,
            }
        );
    }

    protected override void Step()
    {
        for (var index = 0; index < Rows; index++)
            Ticks[index].Shown = Puzzle.Frames[index].IsInverted;
    }

    /// <summary>The board's columns: the frame, where its tip points now, and where it must end.</summary>
    private static readonly Column Name = new(-96, 72);
    private static readonly Column Present = new(-8, 118);
    private static readonly Column Goal = new(84, 56);

    private readonly record struct Column(float Middle, float Width)
    {
        /// <summary>A line of the column, this far below the board's top.</summary>
        public Place At(float depth) => Anchor.Top.At(Middle, -depth, Width, 22);
    }

    /// <summary>
    /// How many frames stand upside down. A pose one push from the end has one in place at most: every lever turns two
    /// frames or more and takes any of them that is in place out of it, so the last push must bring down all of its
    /// tips at once. With two in place, no push can finish.
    /// </summary>
    public static string InPlace(SeisRompecabezas puzzle, Textos texts)
    {
        var count = puzzle.Frames.Count(frame => frame.IsInverted);
        var line = texts.Pick($"En su sitio: {count} de 3", $"In place: {count} of 3");
        return count != Rows - 1
            ? line
            : line
                + texts.Pick(
                    "\n<size=12>Desde aquí ningún empujón solo puede acabar.</size>",
                    "\n<size=12>From here no single push can finish.</size>"
                );
    }

    /// <summary>Where the tips of the frames that a lever turns would go, each way, while the pointer is on it.</summary>
    public static string Preview(SeisRompecabezas puzzle, Textos texts)
    {
        var lever = Array.FindIndex(puzzle.Levers, lever => lever.IsPointedAt);
        if (lever < 0 || !puzzle.IsReady)
            return texts.Pick(
                "Los puntos bajo cada palanca: los marcos que gira. Pon el puntero en una para ver adónde irían "
                    + "sus puntas y cuántas quedarían en su sitio.",
                "The dots under each lever: the frames it turns. Point at one to see where their tips would go "
                    + "and how many would then be in place."
            );
        string[] colors = texts.Pick("verde azul naranja", "green blue orange").Split(' ');
        string Way(bool up)
        {
            var angle = up ? 90 : -90;
            var tips = SeisRompecabezas
                .Linkage[lever]
                .Select(link =>
                {
                    var pose = puzzle.Frames[link.Frame].After(link.X * angle, link.Z * angle);
                    return $"{colors[link.Frame]} {Pointing(Vector3.Transform(Vector3.Up, pose), texts, brief: true)}";
                });
            var count = puzzle.InPlaceAfter(lever, up);
            var outcome = texts.Pick(
                $"Palanca {lever + 1} {(up ? "arriba" : "abajo")}: {count} de 3 en su sitio",
                $"Lever {lever + 1} {(up ? "up" : "down")}: {count} of 3 in place"
            );
            if (count == Rows)
                outcome = $"{Markup.Gold}{outcome}{Markup.End}";
            return $"<b>{outcome}</b>\n{string.Join(", ", tips)}";
        }
        return $"{Way(true)}\n{Way(false)}";
    }

    /// <summary>Where a tip points, in words, as the eye sees it.</summary>
    public static string Pointing(Vector3 tip, Textos texts, bool brief = false)
    {
        var (toward, right) = ExchangerSet.Viewer;
        (float Along, string Es, string En)[] ways =
        [
            (-tip.Y, "abajo", "down"),
            (tip.Y, "arriba", "up"),
            (Vector3.Dot(tip, toward), "hacia ti", brief ? "to you" : "toward you"),
            (-Vector3.Dot(tip, toward), "al fondo", brief ? "away" : "away from you"),
            (Vector3.Dot(tip, right), "derecha", "right"),
            (-Vector3.Dot(tip, right), "izquierda", "left"),
        ];
        var way = ways.MaxBy(way => way.Along);
        return texts.Pick(way.Es, way.En);
    }

    /// <summary>
    /// The moves that lead from the start to the present pose, the latest last, and the push that takes the latest
    /// back.
    /// </summary>
    public static string Record(IReadOnlyList<(int Lever, bool Up)> moves, Textos texts)
    {
        if (moves.Count == 0)
            return texts.Pick(
                "Movimientos: ninguno. Es la posición inicial: todas las puntas arriba.",
                "Moves: none. This is the start: every tip up."
            );
        string Way(bool up) => up ? texts.Pick("arriba", "up") : texts.Pick("abajo", "down");
        var shown = moves.TakeLast(4).Select(move => $"{move.Lever} {Way(move.Up)}");
        var lead = moves.Count > 4 ? "… " : "";
        var (lever, up) = moves[^1];
        return texts.Pick(
            $"Desde el inicio ({moves.Count}): {lead}{string.Join(" · ", shown)}\n"
                + $"Para deshacer el último: palanca {lever} {Way(!up)}.",
            $"From the start ({moves.Count}): {lead}{string.Join(" · ", shown)}\n"
                + $"To take the last back: lever {lever} {Way(!up)}."
        );
    }
}
