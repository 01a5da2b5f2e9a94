using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>What the things in the sky have in common. They lie far off round the origin, unlit and clear of fog.</summary>
public static class Firmament
{
    // Blended things are sorted by order before distance, and all of the sky lies behind everything else.
    public const int StarOrder = -100;
    public const int GlareOrder = -90;
    public const int RingOrder = -80;
    public const int HazeOrder = -70;

    public static Material Luminous(Texture? picture, float glow, Color color, int order = GlareOrder) =>
        Looks.Luminous(picture, glow, color) with
        {
            Fogged = false,
            Order = order,
        };

    /// <summary>Light from over the left shoulder of someone who looks in a direction.</summary>
    public static Vector3 UsualSun(Vector3 direction) => Turn.Look(direction) * new Vector3(-0.75f, 0.4f, -0.5f);

    /// <summary>The radius of a ball that looks so many degrees across from a distance.</summary>
    public static float Radius(float degrees, float distance) => distance * Maths.Sin(degrees / 2);

    /// <summary>A point of the unit sphere: u runs round it from -z, and v down from its north pole.</summary>
    public static Vector3 OnSphere(float u, float v) =>
        new(Maths.Sin(v * 180) * Maths.Sin(u * 360), Maths.Cos(v * 180), -Maths.Sin(v * 180) * Maths.Cos(u * 360));

    /// <summary>A sheet of vertices by u and v in 0..1. From its front, u runs to the right and v down.</summary>
    public static Mesh Sheet(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        var indices = new List<int>(columns * rows * 6);
        for (int row = 0, at = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++, at++)
        {
            vertices[at] = vertexAt(column / (float)columns, row / (float)rows);
            if (row < rows && column < columns)
                indices.AddRange(at, at + 1, at + columns + 2, at, at + columns + 2, at + columns + 1);
        }
        return new(vertices, [.. indices]);
    }

    /// <summary>A colour from keys that are spread evenly over 0..1.</summary>
    public static Color Blend(ReadOnlySpan<int> keys, float at)
    {
        var place = Maths.Clamp01(at) * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        return Maths.Lerp(Color.Hex(keys[index]), Color.Hex(keys[index + 1]), place - index);
    }

    public static Color Sum(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B);
}
