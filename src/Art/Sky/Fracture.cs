/*
 * Draws a glowing, branching crack out of lines, with a halo and drifting embers round it. At
 * builds it upright at unit length under a node scaled to the true length, so sizes inside are
 * shares of that length, and Create places and turns it in the sky. Grow adds a jagged line and
 * calls itself for side cracks. The dice has a fixed seed, so the tear has the same form each
 * time, as long as the rolls keep their order.
 */
using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>The tear in space-time: a hairline of violet light, with cracks running off it.</summary>
public static class Fracture
{
    private const float Distance = 9000;

    public static readonly Color Violet = Color.Hex(0xA45CFF);

    /// <summary>The tear in the sky, so many degrees long as seen from the origin.</summary>
    /// <param name="roll">The degrees by which its top leans to the left.</param>
    public static Node Create(Vector3 direction, float degrees = 22, float roll = -18)
    {
        // Radius gives half the extent, hence the doubling: 22 degrees make a length of about
        // 3435.
        var tear = At(direction.Unit * Distance, 2 * Firmament.Radius(degrees, Distance));
        tear.LocalRotation = Turn.Look(direction) * Turn.Euler(0, 0, roll);
        return tear;
    }

    /// <summary>The tear as a thing of a certain length, upright across the forward axis.</summary>
    public static Node At(Vector3 centre, float length)
    {
        var dice = new Dice(31);
        var crack = Firmament.Luminous(Sprites.Beam, 9, Violet, Firmament.HazeOrder);
        var tear = new Node("Tear", scale: length)
        {
            new Halo(Firmament.Luminous(Sprites.Glow, 0.7f, Color.Hex(0x7A38F0), Firmament.HazeOrder), 1.3f)
            {
                Aspect = 0.36f,
            },
            Embers(),
        };
        // Two cracks start at the middle, one up and one down, so the tear is widest there and
        // tapers to both ends.
        foreach (var heading in (float[])[90, 270])
            Grow(tear, crack, dice, Vector3.Zero, heading, length: 0.56f, width: 0.019f);
        return new("Fractura", centre) { tear };
    }

    /// <summary>
    /// The recursion ends because a branch has less than 0.3 of its parent's length and those of
    /// 0.1 or less do not branch: 0.56 leads to at most 0.16, then to at most 0.05.
    /// </summary>
    private static void Grow(
        Node tear,
        Material material,
        Dice dice,
        Vector3 from,
        float heading,
        float length,
        float width
    )
    {
        const int Pieces = 18;
        var line = tear.Add(
            new Line(material)
            {
                Points = [from],
                Local = true,
                StartWidth = width,
                EndWidth = width * 0.12f,
                EndColor = Color.Grey(0.8f, 0.15f),
            }
        );
        for (var i = 1; i <= Pieces; i++)
        {
            // Each piece strays 2 to 24 degrees from the fixed heading, not from the piece before,
            // so the crack zigzags without curling away.
            var bearing = heading + dice.Between(2, 24) * (dice.Chance(0.5f) ? 1 : -1);
            from += new Vector3(Maths.Cos(bearing), Maths.Sin(bearing), 0) * length / Pieces * dice.Between(0.4f, 1.6f);
            line.Points.Add(from);
            var left = 1 - i / (float)Pieces;
            // Branches get shorter and thinner towards the tip, and the last four of the 18 pieces
            // have none. The dice is rolled only once the first two tests pass.
            if (length > 0.1f && left > 0.2f && dice.Chance(length > 0.3f ? 0.3f : 0.1f))
                Grow(
                    tear,
                    material,
                    dice,
                    from,
                    heading + dice.Between(14, 38) * (dice.Chance(0.5f) ? 1 : -1),
                    length * left * 0.3f,
                    width * left * 0.3f
                );
        }
    }

    /// <summary>
    /// The box is 0.7 of the tear's length high and very thin, so the embers start close to the
    /// crack.
    /// </summary>
    private static Emitter Embers() =>
        new()
        {
            Material = Firmament.Luminous(Sprites.Dot, 3, Color.Hex(0xC9A0FF), Firmament.HazeOrder),
            Rate = 12,
            Prewarm = true,
            Shape = EmitterShape.Box(new(0.03f, 0.7f, 0.03f)),
            StartLifetime = 6,
            StartSize = 0.009f,
            Variety = 0.6f,
            Wander = 0.07f,
            ColorOverLife = Effect.FadeInAndOut,
        };
}
