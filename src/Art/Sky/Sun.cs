using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>The far sun and its glare.</summary>
public static class Sun
{
    private const float Distance = 27000;

    private static readonly Texture Corona = Sprites.Radiance(
        128,
        (r, _) => MathF.Pow(1 - r, 2.5f) * MathF.Pow(0.004f / (0.004f + r * r), 1.25f)
    );

    private static readonly Texture Spikes = Sprites.Radiance(
        256,
        (r, point) =>
        {
            var bearing = MathF.Atan2(point.Y, point.X) / MathF.Tau;
            var rays =
                MathF.Pow(Noise.Layered(bearing * 36, 0, 2, period: 36), 4)
                + MathF.Pow(MathF.Abs(Maths.Cos(bearing * 1080 + 40)), 90);
            return rays * MathF.Pow(1 - r, 5);
        }
    );

    /// <summary>Its four glows are children with a <see cref="Halo"/> each: "Blanco", "Naranja", "Azul" and "Brillo".</summary>
    /// <param name="degrees">How wide the glare looks.</param>
    /// <param name="light">The intensity with which it lights the scene, walls or no walls; 0 for none.</param>
    public static Node Create(Vector3 direction, float degrees = 30, float light = 0)
    {
        var size = 2 * Firmament.Radius(degrees, Distance);
        return new Node("Sol", direction.Unit * Distance)
        {
            Glare("Blanco", Corona, size, 30, Color.Grey(0.59f)),
            Glare("Naranja", Corona, size * 1.5f, 3, new(1, 0.11f, 0)),
            Glare("Azul", Corona, size * 0.1f, 14, new(0, 0.47f, 1), aspect: 26),
            Glare("Brillo", Spikes, size, 2.2f, Color.Grey(0.63f)),
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0xFFF2DE),
                Intensity = light,
                Enabled = light > 0,
            },
        }.LookAt(Vector3.Zero);
    }

    private static Node Glare(string name, Texture picture, float size, float glow, Color color, float aspect = 1) =>
        new(name) { new Halo(Firmament.Luminous(picture, glow, color), size) { Aspect = aspect } };
}
