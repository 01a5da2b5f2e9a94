/*
 * Builds a black hole from a black sphere, a glowing disc, two halos and three particle emitters
 * under one scaled node, so that all lengths inside are in radii of the sphere. Meshes and
 * pictures are static and shared by the instances, while each instance has its own emitters. The
 * disc and the lensed ring take their colours from the same Heat scale, as do the clumps. InSky
 * works out a radius and angles for the constructor, and Refill may later change the emitters'
 * rates.
 */
using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>The black hole. Its disc lies across the node's up axis, 4.5 radii out; its jets run 14 radii along it.</summary>
public sealed class BlackHole
{
    /// <summary>
    /// In radii of the sphere. InSky divides by it to get from the width of the disc to the radius
    /// of the hole.
    /// </summary>
    private const float DiscRadius = 4.5f;
    private const float JetLength = 14;

    private static readonly Mesh Horizon = Firmament.Sheet(
        48,
        24,
        (u, v) => new(Firmament.OnSphere(u, v), Firmament.OnSphere(u, v))
    );
    private static readonly Mesh DiscMesh = Firmament.Sheet(72, 12, DiscPoint);
    private static readonly Texture Streams = Texture.Compute(256, 256, StreamsAt);

    /// <summary>The far side of the disc, bent round the hole into a ring of light.</summary>
    private static readonly Texture Lensed = Texture.Compute(256, 256, LensedAt, repeats: false);

    /// <param name="radius">The radius of the black sphere. <see cref="Node"/> itself keeps a scale of 1.</param>
    /// <param name="turn">Euler angles.</param>
    public BlackHole(Vector3 at, float radius, Vector3 turn = default)
    {
        (disco, jet1, jet2) = (Clumps(), Jet(), Jet());
        // The scale sits on the inner node, so whatever is added to the outer one keeps its own
        // size.
        Node = new("Agujero", at, turn)
        {
            new Node("Body", scale: radius)
            {
                new Model(
                    Horizon,
                    new Material
                    {
                        Color = Color.Black,
                        Unlit = true,
                        Fogged = false,
                    }
                ),
                new Model(DiscMesh, Light(Streams, 3) with { Scroll = new(0.07f, 0) }),
                new Halo(Light(Lensed, 1.5f), 4.4f),
                new Halo(Light(Sprites.Glow, 0.5f) with { Color = Color.Hex(0x8A48E0) }, 13),
                new Node("disco", turn: new(-90, 0, 0)) { disco },
                new Node("jet1", turn: new(-90, 0, 0)) { jet1, Sheath() },
                new Node("jet2", turn: new(90, 0, 0)) { jet2, Sheath() },
            },
        };
    }

    public Node Node { get; }

    /// <summary>The clumps of hot gas that spiral in through the disc.</summary>
    public Emitter disco { get; }
    public Emitter jet1 { get; }
    public Emitter jet2 { get; }

    /// <summary>The hole far off in the sky, with a disc that looks so many degrees wide from the origin.</summary>
    public static BlackHole InSky(Vector3 direction, float degrees = 30, float tilt = 14, float roll = 18)
    {
        const float Distance = 3000;
        var turn = Turn.Look(direction) * Turn.Euler(0, 0, roll) * Turn.Euler(-tilt, 0, 0);
        // The angle spans the disc, not the sphere: 30 degrees give 3000 * sin 15, about 776, for
        // the disc and about 173 for the hole.
        return new(direction.Unit * Distance, Firmament.Radius(degrees, Distance) / DiscRadius, Turn.Angles(turn));
    }

    /// <summary>Sets the three rates for a graphics quality, if one has been chosen, and starts the emitters afresh.</summary>
    public void Refill(Quality? quality)
    {
        (disco.Rate, jet1.Rate, jet2.Rate) = quality switch
        {
            Quality.High => (25, 300, 300),
            Quality.Medium => (20, 200, 200),
            Quality.Low => (8, 100, 100),
            _ => (disco.Rate, jet1.Rate, jet2.Rate),
        };
        // The rates are set before the emitters start afresh. Without a quality they keep their
        // values, but the emitters still restart.
        disco.Refill();
        jet1.Refill();
        jet2.Refill();
    }

    private static Material Light(Texture picture, float glow) =>
        Firmament.Luminous(picture, glow, Color.White, Firmament.HazeOrder);

    /// <summary>
    /// Six keys lie 0.2 apart, from white heat at 0 to dark violet at 1. For example, 0.45 falls a
    /// quarter of the way from the third key to the fourth.
    /// </summary>
    private static Color Heat(float outwards) =>
        Firmament.Blend([0xFFF6E4, 0xFFD08A, 0xF8933C, 0xC8502C, 0x7A2450, 0x30124A], outwards);

    /// <summary>
    /// Places a vertex by its turn about the y axis, from +z towards +x, and its share of the way
    /// from 1.15 radii to the rim. Brightness runs from 1 at -x to 0.72 at +x. Opacity rises over
    /// the first twelfth and fades over the outer half, so neither edge is hard. The picture's u is
    /// sheared by 0.6 from inside to outside, which winds the streams into spirals.
    /// </summary>
    private static Vertex DiscPoint(float round, float outwards)
    {
        var point = new Vector3(Maths.Sin(round * 360), 0, Maths.Cos(round * 360));
        // The side that comes towards us shines brighter.
        var color = Heat(outwards) * (0.86f - 0.14f * point.X);
        var opacity = Maths.Clamp01(outwards * 12) * Maths.Smooth(1, 0, (outwards - 0.5f) * 2);
        return new(
            point * Maths.Lerp(1.15f, DiscRadius, outwards),
            Vector3.Up,
            new(round + outwards * 0.6f, outwards),
            color.WithAlpha(opacity)
        );
    }

    /// <summary>
    /// Along u the noise covers exactly one period, 4 or 9, so the left and right edges meet where
    /// the disc closes. The higher frequency along v draws the noise out into streaks round the
    /// disc, and drift makes them waver.
    /// </summary>
    private static Color StreamsAt(float u, float v)
    {
        var drift = Noise.At(u * 4, v * 4, period: 4);
        return Color.Grey(
            0.2f
                + 1.05f
                    * Noise.Layered(u * 4, v * 30 + drift * 2.2f, 3, period: 4)
                    * (0.6f + 0.4f * Noise.At(u * 9, v * 21, period: 9))
        );
    }

    private static Color LensedAt(float u, float v)
    {
        // The factor equals the size given to the halo that shows this picture, so that radius is
        // in radii of the hole.
        var point = new Vector2(u - 0.5f, v - 0.5f) * 4.4f;
        var radius = point.Length();
        // The ring is 0.55 thick at the sides and 1 at top and bottom, where it ends at 2.12, just
        // within the picture's 2.2.
        var outwards = (radius - 1.12f) / (0.55f + 0.45f * MathF.Abs(point.Y) / radius);
        var arcs = 0.45f + 0.7f * Noise.Layered(radius * 19, point.X * 0.8f + 5, 2);
        var halo = Maths.Clamp01(outwards * 16) * MathF.Pow(Maths.Clamp01(1 - outwards), 2.5f) * arcs;
        // The bell adds a thin bright line at 1.05, inside the start of the wider ring at 1.12.
        return Heat(outwards * 0.9f).WithAlpha(Maths.Clamp01(halo * 0.7f + Sprites.Bell(radius - 1.05f, 0.022f)));
    }

    /// <summary>
    /// The negative speed draws the clumps inwards, 0.38 * 5 = 1.9 radii in a life, while their
    /// colours run from the cool end of Heat to the hot one.
    /// </summary>
    private static Emitter Clumps() =>
        new()
        {
            Material = Light(Sprites.Dot, 2),
            Rate = 25,
            Prewarm = true,
            Shape = EmitterShape.Circle(DiscRadius, 3),
            StartLifetime = 5,
            StartSpeed = -0.38f,
            StartSize = 0.04f,
            Variety = 0.4f,
            Orbit = 55,
            Stretch = 0.2f,
            ColorOverLife = [Heat(0.8f).WithAlpha(0), Heat(0.45f), Heat(0.2f), Heat(0).WithAlpha(0)],
        };

    /// <summary>
    /// Speed is length over lifetime, 14 / 1.6 = 8.75, so a particle of average life and speed
    /// fades out at the jet's end. Change the lifetime in both places. The two jets differ in the
    /// turn of their parent nodes, which point them opposite ways.
    /// </summary>
    private static Emitter Jet() =>
        new()
        {
            Material = Light(Sprites.Dot, 0.7f),
            Rate = 300,
            Prewarm = true,
            Shape = EmitterShape.Cone(3, 0.08f),
            StartLifetime = 1.6f,
            StartSpeed = JetLength / 1.6f,
            StartSize = 0.06f,
            Variety = 0.45f,
            Orbit = 260,
            Stretch = 0.07f,
            ColorOverLife =
            [
                Color.Hex(0xDDF0FF, 0),
                Color.Hex(0x9CD0FF, 0.7f),
                Color.Hex(0x6A8CFF, 0.6f),
                Fracture.Violet.WithAlpha(0.4f),
                Fracture.Violet.WithAlpha(0),
            ],
        };

    /// <summary>
    /// The beam starts at 0.9, inside the sphere, so its blunt end is hidden. It widens and fades
    /// out over the length of the jet.
    /// </summary>
    private static Line Sheath() =>
        new(Light(Sprites.Beam, 0.9f))
        {
            Points = [.. Enumerable.Range(0, 25).Select(i => Vector3.Forward * Maths.Lerp(0.9f, JetLength, i / 24f))],
            Local = true,
            StartWidth = 0.35f,
            EndWidth = 2.2f,
            StartColor = Color.Hex(0x9CCBFF),
            EndColor = Color.Hex(0x30188A, 0),
        };
}
