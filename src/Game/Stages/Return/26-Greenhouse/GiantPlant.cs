/*
 * Builds the plant at full size under one node scaled down to a seedling, so that growing is a
 * matter of scale and one turn. The constructor adds the stalk, the leaves and the blooms, then
 * puts an Animator on the node. Growth makes its motion, with one track for the whole plant and
 * one per bloom, matched by the names that Bloom gives its parts. The animator starts at Speed 0,
 * so the growth plays only once its Speed is raised and the Growing state is entered.
 */
namespace Fractura.Game.Stages.Return.Greenhouse;

/// <summary>The violet seedling, which the sap makes into a braided stalk taller than the dome.</summary>
public sealed class GiantPlant
{
    public const string CameraCue = "camCam";
    public const string GrownCue = "crecido";

    public static readonly Color FullGlow = new(0.42f, 0, 1);

    private const float Height = 23;
    /// <summary>
    /// At this scale the stalk of 23 is 1.61 high. Growth starts from the same value, so nothing
    /// jumps when it begins.
    /// </summary>
    private const float SeedlingScale = 0.07f;
    private const float GrowthSeconds = 3.8f;

    private static readonly Color Dusk = Color.Hex(0x48288C);
    private static readonly Color Orchid = Color.Hex(0xE080F0);
    private static readonly Color Pollen = Color.Hex(0xFF9CE8);

    /// <summary>A midrib and its side veins on a leaf; on a stalk, they wind round it.</summary>
    private static readonly Texture Veins = Texture.Compute(
        128,
        256,
        (u, v) =>
        {
            // The midrib lies at u = 0.5. Seven side veins leave it, as PingPong returns to zero
            // whenever v * 7 - aside * 3.5 passes a whole number, and they climb a quarter of the
            // leaf on their way to the edge. Brightness fades from 1 on a vein to 0.3 at a
            // distance of 0.035.
            var aside = MathF.Abs(u - 0.5f);
            var nearest = MathF.Min(aside, Maths.PingPong(v * 7 - aside * 3.5f, 0.5f) * 0.22f + aside * 0.02f);
            return Color.Grey(0.3f + 0.7f * Maths.Smooth(1, 0, nearest / 0.035f));
        }
    );

    /// <summary>Where the blooms open, which they do last.</summary>
    private static readonly Vector3[] Blooms =
    [
        .. Enumerable
            .Range(0, 7)
            .Select(bloom => Spline.Around(4.2f - 0.3f * bloom, 300 + bloom * 137.5f, 8.5f + 1.7f * bloom)),
        new(0, Height, 0),
    ];

    /// <summary>
    /// This has to stay below Blooms. Static fields are set in the order they are written, and
    /// Growth reads Blooms while this one is being made; above it, it would find null.
    /// </summary>
    private static readonly MotionGraph Moves = new(
        [new("Seedling", new Motion(1)), Growth()],
        [new("Growing") { If = "Planton" }]
    );

    public GiantPlant(SetBuilder foot)
    {
        var plant = foot.Scaled(SeedlingScale).Part("Planton");
        Stalk(plant);
        foreach (var leaf in Climb.Leaves)
            plant.Add(Planta, Leaf(5, 2.5f, 0).Turned(Turn.Look(leaf.Flat)).At(0, leaf.Y, 0));
        for (var leaf = 0; leaf < 26; leaf++)
        {
            // From the lowest leaf to the highest, the length falls from 7.5 to 3.25 and the
            // height climbs from 7.6 to 21.35.
            var length = 7.5f - leaf * 0.17f;
            plant.Add(
                Planta,
                Leaf(length, length * 0.42f, 0.45f).Turned(-24, 290 + leaf * 137.5f, 0).At(0, 7.6f + leaf * 0.55f, 0)
            );
        }
        foreach (var (index, bloom) in Blooms.Index())
            Bloom(plant, index, bloom);
        plant.At(-4, 6, -4).Light(Color.Hex(0xB070FF), 1.6f, 12);

        Node = plant.Node;
        Animator = Node.Add(new Animator(Moves) { Speed = 0 });
    }

    public Node Node { get; }
    public Animator Animator { get; }

    /// <summary>The plant's skin.</summary>
    public Material Planta { get; } =
        new()
        {
            Emission = new(0.16f, 0, 0.38f),
            EmissionMap = Veins,
            Glow = 4,
            Gloss = 0.55f,
            Rim = Color.Hex(0x5030A0),
            TwoSided = true,
        };

    private static MotionState Growth()
    {
        // The 25 keys run from 0 to 24 / 24, so the last one falls on GrowthSeconds, together with
        // GrownCue.
        Keyframe<T>[] Keys<T>(Func<float, T> value) =>
            [.. Enumerable.Range(0, 25).Select(key => new Keyframe<T>(key / 24f * GrowthSeconds, value(key / 24f)))];

        // One whole turn brings the leaves back to the headings they were built with, so those for
        // the climb end up facing along Climb.Leaves again.
        var whole = new Track(Track.Self)
        {
            Scales = Keys(share => new Vector3(Maths.Smooth(SeedlingScale, 1, share))),
            Rotations = Keys(share => Turn.Yaw(Maths.Smooth(0, 360, share))),
        };
        // The share * 3 - 2 is below zero for the first two thirds, so the blooms keep their 0.4
        // until about 2.53 seconds and then open. That 0.4 has to match the scale in Bloom.
        var blooms = Blooms.Select(
            (_, index) =>
                new Track($"Bloom{index}") { Scales = Keys(share => new Vector3(Maths.Smooth(0.4f, 1, share * 3 - 2))) }
        );
        return new("Growing", new Motion(GrowthSeconds, [whole, .. blooms]))
        {
            Loops = false,
            BlendSeconds = 0,
            Cues = [new(0.75f, CameraCue), new(GrowthSeconds, GrownCue)],
        };
    }

    /// <summary>A leaf along +z. One that doesn't arch is level where Tom lands on it.</summary>
    private static Shape Leaf(float length, float width, float arch, int columns = 4) =>
        Shape
            .Parametric(
                columns,
                columns * 2 + 2,
                (u, v) =>
                {
                    // The leaf is widest near v = 0.65, and the 0.04 keeps its ends from closing
                    // to a point. An arched leaf peaks at v = 0.35. A flat one is highest and
                    // level at v = 0.68, which is 3.4 out on a leaf of 5. The 0.22 folds both
                    // halves up into a shallow trough.
                    var across = (u - 0.5f) * width * (0.04f + Maths.Sin(180 * MathF.Pow(v * 0.99f, 1.6f)));
                    var rise = arch > 0 ? arch * length * v * (0.7f - v) : -2.2f * MathF.Pow(v - 0.68f, 2);
                    return new(across, rise + MathF.Abs(across) * 0.22f, v * length);
                }
            )
            .Painted((point, _) => Maths.Lerp(Dusk, Orchid, point.Z / length));

    private void Stalk(SetBuilder plant)
    {
        // Three copies of this strand make the braid, and each winds nearly three turns. The 30th
        // power flares the foot: the radius is 1.025 at the bottom and about 0.5 a tenth of the
        // way up. Starting at -0.3 sinks the ends into the ground.
        var strand = Spline.Sample(
            along =>
                Spline.Around(
                    0.5f * (1.05f - along) + 0.5f * MathF.Pow(1 - along, 30),
                    along * 1000,
                    along * Height - 0.3f
                ),
            56
        );
        plant.Add(
            Planta,
            Shape.Tube(strand, along => 0.5f - 0.38f * along, 8).Tinted(Dusk).Tiled(0.4f, 0.25f).Around(3)
        );
        // The negative angle winds the tendril the other way, so it crosses the strands.
        var tendril = Spline.Sample(along => Spline.Around(1.25f - 0.9f * along, -along * 1500, along * Height), 90);
        plant.Glow(Pollen * 0.8f, Shape.Tube(tendril, 0.035f, 4));
    }

    private void Bloom(SetBuilder plant, int index, Vector3 at)
    {
        // The stem leaves the axis 3 below its bloom and bends outwards. The top bloom is on the
        // axis itself, so its stem is straight.
        var stem = Spline.Through([new(0, at.Y - 3, 0), at * new Vector3(0.6f, 1, 0.6f) + Vector3.Down * 1.6f, at]);
        plant.Add(Planta, Shape.Tube(stem, along => 0.16f - 0.08f * along, 6).Tinted(Dusk));

        // The name has to match a track in Growth, or this bloom would stay at 0.4.
        var bloom = plant.At(at).Scaled(0.4f).Part($"Bloom{index}");
        var size = at.Y < Height ? 1.5f : 4;
        var petal = Leaf(size, size * 0.5f, 0.5f, columns: 2);
        bloom.Add(
            Surface.Luminous with
            {
                TwoSided = true,
                Glow = 1.8f,
            },
            petal.Turned(-25, 0, 0).Around(6),
            petal.Scaled(0.8f).Turned(-60, 30, 0).Around(5)
        );
        bloom.Attach(Effect.Glow(new(0, size * 0.2f, 0), size * 1.2f, Pollen));
    }
}
