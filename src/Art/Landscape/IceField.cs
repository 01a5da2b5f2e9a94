/*
 * Makes the ice as one mesh with a map that is shaded in advance. OnLand ties the two together:
 * GroundAt places vertices with it, and Shade uses it to learn which spot a texel shows. Survey
 * stores a height for each texel, which Shade reads through Surveyed for the slope, and Openness
 * for the shadows of the land. Mesh, heights and cracks are made once and shared, while each
 * Create computes its own map, as that depends on the light.
 */
using System.Runtime.CompilerServices;
using Fractura.Art.Effects;
using Fractura.Art.Sky;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Landscape;

/// <summary>
/// The ice out to the horizon. Its light and shadows are painted into one round map, which like the mesh is finest at
/// the pad and ever coarser outwards. What runs for each texel is optimised at once, as it all runs while a stage loads.
/// </summary>
internal static class IceField
{
    private const int Size = 704;
    private const float NearScale = 200;
    /// <summary>
    /// At m from the map's middle, with 1 at the edge, the land lies 200m / (1 - 0.87m) out: 177
    /// for 0.5, and 1538 at the edge. Openness holds the inverse, so both must change together.
    /// </summary>
    private const float Squeeze = 0.87f;

    private static readonly Color RiftLight = Color.Hex(0x18D8FF);
    private static readonly Lazy<float[]> Heights = new(Survey);
    private static readonly Mesh Ground = Firmament.Sheet(200, 72, GroundAt);
    private static readonly Texture Cracks = Texture.Compute(512, 512, CracksAt);

    public static Node Create(Daylight light) =>
        new("Ice")
        {
            new Model(
                Ground,
                new Material
                {
                    Map = Texture.Compute(Size, Size, (u, v) => Shade(u, v, light), repeats: false),
                    DetailMap = Cracks,
                    DetailTiling = new(12),
                    Glow = 1.25f,
                    Unlit = true,
                }
            ),
        };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 OnLand(float u, float v)
    {
        var fromMiddle = new Vector3(2 * u - 1, 0, 2 * v - 1);
        return fromMiddle * NearScale / (1 - Squeeze * MathF.Min(1, fromMiddle.Length()));
    }

    private static Vertex GroundAt(float round, float outwards)
    {
        // With outwards from 0 to 1, the radius on the map goes from 0.008 to 0.498, which leaves
        // a hole of radius 3.2 or so round the origin.
        var onMap = new Vector2(Maths.Cos(round * 360), Maths.Sin(round * 360)) * (outwards * 0.49f + 0.008f);
        var uv = onMap + new Vector2(0.5f);
        var point = OnLand(uv.X, uv.Y);
        return new(IceRelief.Ground(point.X, point.Z), Vector3.Up, uv);
    }

    private static float[] Survey()
    {
        var heights = new float[Size * Size];
        Parallel.For(
            0,
            Size,
            row =>
            {
                for (var column = 0; column < Size; column++)
                {
                    // Taken at the texel's middle and stored with v as the row, the layout that
                    // Surveyed reads. Parallel rows write to separate stretches of the array.
                    var point = OnLand((column + 0.5f) / Size, (row + 0.5f) / Size);
                    heights[row * Size + column] = IceRelief.Height(point.X, point.Z);
                }
            }
        );
        return heights;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Surveyed(float u, float v) =>
        Heights.Value[Math.Clamp((int)(v * Size), 0, Size - 1) * Size + Math.Clamp((int)(u * Size), 0, Size - 1)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Shade(float u, float v, Daylight light)
    {
        // The slope needs a step of a whole texel: Surveyed does not blend, so a shorter step
        // could read the same height twice.
        const float Texel = 1f / Size;
        // The map's corners lie beyond the horizon.
        if (new Vector2(u - 0.5f, v - 0.5f).Length() > 0.51f)
            return light.Haze;
        static Vector3 At(float u, float v) => OnLand(u, v) with { Y = Surveyed(u, v) };
        var point = At(u, v);
        // The step in v comes first, so that the normal points up; swapped, it would point into
        // the ground.
        var normal = Vector3.Cross(At(u, v + Texel) - point, At(u + Texel, v) - point).Unit;
        var sunlight = MathF.Sqrt(Maths.Clamp01(Vector3.Dot(normal, light.ToSun) * 1.25f));
        if (sunlight > 0)
            sunlight *= Openness(point, light.ToSun) * MoonBase.Openness(point, light.ToSun);

        // Frost lies on the level; slopes and wind-swept patches are bare blue ice.
        var swept = Noise.Layered(point.X / 46 + point.Z / 90, point.Z / 24, 3);
        var bare = Maths.Clamp01((1 - normal.Y) * 1.3f) + Maths.Smooth(0, 0.8f, (swept - 0.48f) * 6);
        var ice = Maths.Lerp(Color.White, Color.Hex(0x8CC4F0), bare);
        var lit = ice * Maths.Lerp(light.Shade * (0.65f + 0.45f * normal.Y), light.Sun, sunlight);
        var rift = IceRelief.FromRift(point.X, point.Z);
        var depths = Maths.Lerp(Color.Hex(0x0A3C8C), RiftLight, Sprites.Bell(rift, 0.75f));
        // The weight passes 0 at 0.7 half widths from the rift's middle and 1 at about 1.03, so
        // the depths give way to lit ice on the bank between.
        return Firmament.Sum(Maths.Lerp(depths, lit, (rift - 0.7f) * 3), MoonBase.Lamplight(point));
    }

    /// <summary>The share of the sun that the land leaves in sight of a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Openness(Vector3 point, Vector3 toSun)
    {
        var open = 1f;
        // Growing steps keep this short: from the origin, at most 15 probes reach from 3 to 333.
        for (var reach = 3 + point.Length() / 40; reach < 420 && open > 0; reach *= 1.4f)
        {
            var probe = point + toSun * reach;
            // The inverse of OnLand, as an offset from the map's middle: a probe 177 out gives
            // 0.25.
            var onMap = probe / (2 * (NearScale + Squeeze * probe.Flat.Length()));
            // A ray level with the land counts 0.6. It is clear when above by 0.029 of its reach
            // and blocked when below by 0.043, which softens the shadow's edge.
            open = MathF.Min(open, 0.6f + 14 * (probe.Y - Surveyed(onMap.X + 0.5f, onMap.Z + 0.5f)) / reach);
        }
        return Maths.Clamp01(open);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color CracksAt(float u, float v)
    {
        // Swapping u and v gets two different shifts out of one noise; both sets of cracks are
        // bent by them alike.
        var bend = new Vector2(Noise.Layered(u * 16, v * 16, 3, 16), Noise.Layered(v * 16, u * 16, 3, 16)) * 0.03f;
        var (wide, wideTone) = Mosaic.At(u + bend.X, v + bend.Y, 4);
        var (fine, fineTone) = Mosaic.At(u + bend.X, v + bend.Y, 13);
        var frost = 0.43f + 0.05f * wideTone + 0.035f * fineTone + 0.07f * Noise.Layered(u * 64, v * 64, 3, 64);
        var crack = 0.85f * Sprites.Bell(wide, 0.013f) + 0.22f * Sprites.Bell(wide, 0.09f);
        return Maths.Lerp(Color.Grey(frost), Color.Hex(0x24486C), crack + wideTone * 0.5f * Sprites.Bell(fine, 0.04f));
    }
}
