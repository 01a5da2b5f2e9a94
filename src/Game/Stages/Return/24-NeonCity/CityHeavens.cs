/*
 * Builds what is seen above and beyond the city, as nodes that CitySet adds to its own. Create
 * joins dome, stars, planet and atmosphere in one node, while Traffic and Searchlights return
 * nodes of their own, which CitySet also lists among its groups. Dome, stars and planet are placed
 * by yaw and elevation round the node's origin, with Distance as their common measure.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>What lies over the city: its haze and stars, a Saturn drawn in neon, searchlights and traffic.</summary>
public static class CityHeavens
{
    private const float Distance = 4000;

    /// <summary>
    /// Fog must stay off here, because the atmosphere's fog ends at 300 while the dome stands at
    /// 4000.
    /// </summary>
    private static readonly Material Unfogged = new Material
    {
        Unlit = true,
        Fogged = false,
        TwoSided = true,
    }.Shared();

    private static readonly Material Planet = (
        Looks.Luminous(Texture.Paint(1024, 512, PaintPlanet, repeats: false), 1.7f) with
        {
            Fogged = false,
            Order = -2,
        }
    ).Shared();

    public static Node Create()
    {
        // Squaring v crowds the rows towards the horizon, where Glow changes fastest: v = 0.25
        // gives 90 / 16 - 0.5, about 5 degrees up.
        var dome = Shape.Parametric(24, 16, (u, v) => Bearing(u * 360, v * v * 90 - 0.5f)).Painted((at, _) => Glow(at));
        var dice = new Dice(24);
        // The query is lazy and draws from the dice as it runs, so a second pass over it would
        // give other stars.
        var stars = Enumerable
            .Range(0, 700)
            .Select(_ => Facing(dice.Between(0, 360), dice.Between(7, 45), Shape.Quad(1, 1).Scaled(dice.Between(4, 9))))
            .Select(star => star.Tinted(Hues.Ice * dice.Between(0.4f, 1)));
        return new("Heavens")
        {
            Shape.Join([dome, .. stars]).ToModel(Unfogged),
            Facing(112, 10, Shape.Quad(2700, 1350).Turned(0, 0, 14)).ToModel(Planet),
            new Atmosphere
            {
                Sky = Color.Hex(0x66709C),
                Ground = Color.Hex(0x40305C),
                Fog = true,
                FogColor = Hues.Haze,
                FogStart = 0,
                FogEnd = 300,
            },
        };
    }

    /// <summary>Sparks that race over the water, each with a long wake.</summary>
    public static Node Traffic() =>
        new("Pa1", new(-190, 17, -90), new(0, 90, 0))
        {
            new Emitter
            {
                Material = Looks.Luminous(Sprites.Dot, 4),
                Rate = 7,
                Prewarm = true,
                Shape = EmitterShape.Box(new(340, 14, 40)),
                StartSpeed = 34,
                StartLifetime = 12,
                StartSize = 0.7f,
                Variety = 0.4f,
                Tints = (Hues.Cyan, Hues.Magenta),
                TrailRatio = 0.6f,
                TrailWidth = 0.3f,
                TrailTime = 0.6f,
            },
        };

    public static Node Searchlights() =>
        new("Pa2") { Skyline.Plots.Where(plot => plot.Seed % 14 == 0).Select(Searchlight) };

    private static Node Searchlight(Plot plot) =>
        new("Searchlight", plot.Foot + Vector3.Up * plot.Height, new(0, plot.Seed, 0))
        {
            new Rota { ejeY = 0.25f, ejeZ = 0 },
            Effect.LightShaft(Vector3.Zero, new(35, 90, 0), 0.8f, 12, plot.Color, 0.5f),
        };

    private static Vector3 Bearing(float yaw, float elevation) =>
        Turn.Euler(-elevation, yaw, 0) * Vector3.Forward * Distance;

    /// <summary>
    /// Moves the shape out first and turns it afterwards, so that it swings round the origin and
    /// keeps facing it, a little inside the dome.
    /// </summary>
    private static Shape Facing(float yaw, float elevation, Shape shape) =>
        shape.At(0, 0, Distance * 0.85f).Turned(-elevation, yaw, 0);

    /// <summary>
    /// Height is the sine of the elevation. Haze turns to afterglow up to 0.07, about 4 degrees,
    /// and that to night by 0.37, about 22 degrees; both branches meet in the plain afterglow, so
    /// no seam shows.
    /// </summary>
    private static Color Glow(Vector3 at)
    {
        var height = at.Y / Distance;
        var afterglow = Maths.Lerp(Color.Hex(0x1C2A6C), Color.Hex(0x6A1C6C), 0.5f + 0.5f * (at.X - at.Z) / Distance);
        return height < 0.07f
            ? Maths.Lerp(Hues.Haze, afterglow, height / 0.07f)
            : Maths.Lerp(afterglow, Color.Hex(0x040514), (height - 0.07f) / 0.3f);
    }

    /// <summary>
    /// The rings are drawn whole, then the globe over them, then the rings again clipped to the
    /// lower half, so that they pass behind the globe above and before it below.
    /// </summary>
    private static void PaintPlanet(SKCanvas canvas)
    {
        const float radius = 190;
        void Rings()
        {
            foreach (var (ring, line) in new[] { (270, 2f), (310, 5f), (345, 2f), (365, 2f), (430, 4f), (470, 1.5f) })
                canvas.Oval(512, 256, ring, ring * 0.2f, Hues.Cyan * (1.3f - ring / 700f), line);
        }

        Rings();
        canvas.Circle(512, 256, radius, Color.Hex(0x1C0620));
        for (var y = 6 - radius; y < radius; y += 14)
        {
            var (half, down) = (MathF.Sqrt(radius * radius - y * y), 0.5f + y / radius / 2);
            var color = Maths.Lerp(Color.Hex(0xFFB040), Hues.Magenta * 0.8f, down * 1.4f);
            canvas.Line(512 - half, 256 + y, 512 + half, 256 + y, color, 11 - 9 * down);
        }
        canvas.ClipRect(SKRect.Create(0, 256, 1024, 256));
        Rings();
    }
}
