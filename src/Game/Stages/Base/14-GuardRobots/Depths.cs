namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>
/// The thawing sea under the maze, and its light. Each zone has a colour of its own. The light is painted into whatever
/// stands in it, and so costs nothing to draw.
/// </summary>
public static class Depths
{
    public const float SeaLevel = -15;

    private static readonly Color Shade = Color.Hex(0x243C78);
    private static readonly Vector3 ToFloodlight = new Vector3(-0.45f, 0.8f, -0.4f).Unit;

    /// <summary>The sea's colours, from east to west, each with the x at which it is purest.</summary>
    private static readonly (float X, Color Color)[] Hues =
    [
        (-14, Color.Hex(0x28B8E0)),
        (-36, Color.Hex(0x8458F8)),
        (-56, Color.Hex(0x8458F8)),
        (-76, Color.Hex(0xFF6C30)),
    ];

    public static Shape Sea() =>
        Shape.Plane(240, 104, cell: 4).At(-40, SeaLevel, 20).Painted((point, _) => GlowAt(point));

    /// <summary>The colour of the zone that a point lies in.</summary>
    public static Color HueAt(Vector3 point)
    {
        var hue = Hues[0].Color;
        for (var next = 1; next < Hues.Length; next++)
            hue = Maths.Lerp(hue, Hues[next].Color, Maths.Fraction(Hues[next - 1].X, Hues[next].X, point.X));
        return hue;
    }

    /// <summary>The same, in pools of light and shade.</summary>
    private static Color GlowAt(Vector3 point) =>
        Maths.Lerp(Shade, HueAt(point), 2.2f * Noise.At(point.X * 0.1f + 50, point.Z * 0.1f + 50) - 0.45f);

    extension(SetBuilder spot)
    {
        /// <summary>Adds a shape that the floodlight catches from above and that fades into the sea's glow below.</summary>
        public void Sunken(Color color, Shape shape)
        {
            var (haze, level) = (GlowAt(spot.Position) * 0.45f, spot.Position.Y);
            spot.Add(
                Surface.Luminous,
                shape.Painted(
                    (point, normal) =>
                    {
                        var lit = color * (0.32f + 0.68f * Maths.Clamp01(Vector3.Dot(normal, ToFloodlight)));
                        var depth = Maths.Fraction(-3.5f, SeaLevel, level + point.Y);
                        return Maths.Lerp(lit, haze, depth + 0.3f * Maths.Clamp01(normal.X - normal.Y));
                    }
                )
            );
        }
    }
}
