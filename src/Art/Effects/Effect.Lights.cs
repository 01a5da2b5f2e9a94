namespace Fractura.Art.Effects;

// Effects that are sheets, bands and glows of light.
public static partial class Effect
{
    /// <summary>A soft glow round a lamp; the node carries a <see cref="Halo"/>.</summary>
    public static Node Glow(Vector3 at, float size, Color color, float strength = 1) =>
        new("Glow", at) { new Halo(Looks.Luminous(Sprites.Glow, strength, color), size) { Lift = 0.3f } };

    /// <summary>Light in dusty air, widening and fading from a lamp or a window.</summary>
    public static Node LightShaft(
        Vector3 from,
        Vector3 to,
        float startWidth,
        float endWidth,
        Color color,
        float strength = 0.3f
    ) =>
        new("LightShaft", from)
        {
            new Line(Looks.Luminous(Sprites.Rays, strength, color))
            {
                // Many pieces, because one tapering quad would shear its picture.
                Points = [.. Enumerable.Range(0, 41).Select(i => (to - from) * i * i / 1600)],
                Local = true,
                StartWidth = startWidth,
                EndWidth = endWidth,
                EndColor = Color.Grey(1, 0),
            },
        };

    /// <summary>A laser; the node carries a <see cref="Line"/> through these points of the world.</summary>
    public static Node Beam(Color color, float width = 0.12f, params Vector3[] points) =>
        new("Beam")
        {
            new Line(Looks.Beam(color)) { Points = [.. points], Width = width },
        };

    /// <summary>A fading wake behind the node, which carries a <see cref="Trail"/>.</summary>
    public static Node Wake(Color color, float width, float seconds, Vector3 at = default) =>
        new("Wake", at)
        {
            new Trail(Looks.Luminous(Sprites.Beam, 1.5f, color))
            {
                Time = seconds,
                Line = { StartWidth = width, EndWidth = width * 2 },
            },
        };

    /// <summary>An upright honeycomb of light across the node's forward axis, with bolts crackling over it.</summary>
    public static Node ForceField(Vector3 centre, float width, float height, Color color)
    {
        var field = new Node("ForceField", centre)
        {
            new Model(Pane(width, height, new(width, height)), Looks.Field(color)),
        };
        foreach (var level in (float[])[-0.3f, 0.02f, 0.33f])
            field.Add(Arc(new(-width / 2, height * level, 0), new(width / 2, height * level, 0), color));
        return field;
    }

    /// <summary>An electric arc that keeps jumping between two points.</summary>
    public static Node Arc(Vector3 from, Vector3 to, Color color) =>
        new("Arc") { new Bolt(Looks.Beam(Maths.Lerp(color, Color.White, 0.25f)), from, to) };

    /// <summary>A whirl of light across the node's forward axis; the node's <see cref="Emitter"/> draws the whirl.</summary>
    public static Node Portal(Vector3 centre, float radius, Color color) =>
        new("Portal", centre)
        {
            new Emitter
            {
                Material = Looks.Luminous(Sprites.Swirl, 1.5f, color),
                Duration = 1.2f,
                Bursts = [new(0, 1)],
                Prewarm = true,
                StartLifetime = 3.6f,
                StartSize = radius * 2,
                Facing = Facing.Forward,
                Spin = 70,
                SizeOverLife = [1.1f, 1, 0.8f],
                ColorOverLife = FadeInAndOut,
            },
            new Node("Rim")
            {
                new Model(Pane(radius * 2.27f, radius * 2.27f, Vector2.One), Looks.Luminous(Sprites.Ring, 3, color)),
            },
            new Node("Sparks")
            {
                new Emitter
                {
                    Material = Looks.Luminous(Sprites.Dot, 4, Maths.Lerp(color, Color.White, 0.4f)),
                    Rate = 22,
                    Prewarm = true,
                    Shape = EmitterShape.Circle(radius, radius * 0.9f),
                    StartLifetime = 1.8f,
                    StartSpeed = -radius * 0.5f,
                    StartSize = radius * 0.035f,
                    Variety = 0.5f,
                    Orbit = 110,
                    Stretch = 0.08f,
                    ColorOverLife = FadeInAndOut,
                },
            },
        };

    /// <summary>An upright rectangle that shows a picture so many times across and down.</summary>
    internal static Mesh Pane(float width, float height, Vector2 repeats)
    {
        Vertex Corner(float u, float v) =>
            new(new((u - 0.5f) * width, (0.5f - v) * height, 0), Vector3.Back, new Vector2(u, v) * repeats);
        return new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
    }
}
