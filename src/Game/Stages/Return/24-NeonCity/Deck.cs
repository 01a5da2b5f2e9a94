namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>One convex piece of the floor. Decks overlap where they join, and only their free edges get a rail.</summary>
/// <param name="Outline">Counter-clockwise from above.</param>
/// <param name="Spine">The middle line of a strip; of a level deck, just its centre.</param>
public sealed record Deck(Vector3[] Outline, Vector3[] Spine, Color Color)
{
    public const float UsualWidth = 3.4f;

    public WayKind Kind { get; init; }
    public string? Tag { get; init; }
    public bool IsStrip => Spine.Length > 1;

    public static Deck Level(Vector3 centre, Vector2[] plan, Color color) =>
        new(plan.Shifted(centre.X, centre.Z).Level(centre.Y), [centre], color);

    public static Deck Strip(Vector3[] spine, Color color, float width = UsualWidth)
    {
        var right = Vector3.Cross(Vector3.Up, spine[^1] - spine[0]).Unit * width / 2;
        return new(
            [.. spine.Select(point => point + right), .. Enumerable.Reverse(spine).Select(point => point - right)],
            spine,
            color
        );
    }

    /// <summary>How far a point is from the deck, seen from above.</summary>
    public float DistanceTo(Vector3 point) =>
        Edges().All(edge => Inwardness(edge, point) >= 0)
            ? 0
            : Edges().Min(edge => FlatDistance(point, edge.From, edge.To));

    /// <summary>How far a point is from a line between two others, seen from above.</summary>
    public static float FlatDistance(Vector3 point, Vector3 from, Vector3 to) =>
        (Maths.Lerp(from, to, ShareAlong(point, from, to)) - point).Flat.Length();

    /// <summary>The stretches of the outline that lead onto none of the other decks.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> FreeEdges(IEnumerable<Deck> decks)
    {
        var neighbours = decks.Where(other => other != this && other.Bounds.Overlaps(Bounds)).ToList();
        foreach (var (from, to) in Edges())
        {
            var reached = 0f;
            foreach (var (enters, leaves) in neighbours.Select(other => other.Covers(from, to)).Order().Append((1, 1)))
            {
                if ((enters - reached) * from.DistanceTo(to) > 0.02f)
                    yield return (Maths.Lerp(from, to, reached), Maths.Lerp(from, to, enters));
                reached = MathF.Max(reached, leaves);
            }
        }
    }

    public Box Bounds { get; } = Outline.Aggregate(Box.Empty, (box, point) => box.Including(point)).Widened(0.2f);

    /// <summary>How far along the line between two points a point lies, seen from above: 0 at the first, 1 at the second.</summary>
    public static float ShareAlong(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Dot((point - from).Flat, (to - from).Flat) / (to - from).Flat.LengthSquared();

    private static float Inwardness((Vector3 From, Vector3 To) edge, Vector3 point) =>
        Vector3.Cross(point - edge.From, edge.To - edge.From).Y;

    private IEnumerable<(Vector3 From, Vector3 To)> Edges() =>
        Outline.Select((point, index) => (point, Outline[(index + 1) % Outline.Length]));

    /// <summary>The shares of a line between which it lies over this deck; both 1 if it doesn't.</summary>
    private (float Enters, float Leaves) Covers(Vector3 from, Vector3 to)
    {
        var (enters, leaves) = (0f, 1f);
        foreach (var edge in Edges())
        {
            var (first, last) = (Inwardness(edge, from), Inwardness(edge, to));
            if (first < 0 && last < 0)
                return (1, 1);
            if (first < 0)
                enters = MathF.Max(enters, first / (first - last));
            else if (last < 0)
                leaves = MathF.Min(leaves, first / (first - last));
        }
        return enters < leaves ? (enters, leaves) : (1, 1);
    }
}
