/*
 * Multiplies darkness from nearby blocks and light from nearby washes into the colours that
 * vertices already have, so baking the same vertices twice applies both twice. The two Add methods
 * fill plain lists that Bake reads without a lock: a shape is shaded by what was added before its
 * bake, and nothing may be added while bakes run. Bake narrows the blocks down for a shape, lets
 * Openness darken its vertices, then hands them to Light for the washes in range.
 */
using System.Runtime.CompilerServices;

namespace Fractura.Art.Shapes;

/// <summary>Bakes into vertex colours the darkness of corners and undersides, and the pools of light near lamps.</summary>
internal sealed class ShadeBaker
{
    private const float NearReach = 0.3f;
    private const float FarReach = 0.9f;
    private const float ThinnestOccluder = 0.12f;

    private readonly List<Occluder> occluders = [];
    private readonly List<Wash> washes = [];

    public void Add(Block block)
    {
        // Below this breadth a block shades nothing; above it the weights grow gradually, so a
        // breadth of 0.3 counts 0.6 for the near probe but 0.25 for the far one.
        if (block.Breadth >= ThinnestOccluder)
            occluders.Add(new(block, Maths.Clamp01(block.Breadth / 0.5f), Maths.Clamp01(block.Breadth / 1.2f)));
    }

    public void Add(Vector3 position, Color color, float range) =>
        washes.Add(new(position, new(color.R, color.G, color.B), range));

    /// <summary>Shades the vertices of one shape, which doesn't shade itself. Several may be baked at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake(Span<Vertex> vertices, Box bounds, Block? own)
    {
        List<Occluder> nearby = [];
        // The far probe stands 0.9 off a vertex and feels blocks within 0.9 of itself, so an
        // occluder can matter up to 1.8 beyond the bounds.
        var (centre, reach) = (bounds.Centre, bounds.Size / 2 + new Vector3(2 * FarReach));
        foreach (var occluder in occluders)
            if (
                Vector3.LessThanAll(Vector3.Abs(occluder.Block.Centre - centre), reach + occluder.Half)
                && occluder.Block != own
            )
                nearby.Add(occluder);

        foreach (ref var vertex in vertices)
            vertex.Color *= Openness(vertex.Position, vertex.Normal, nearby);
        foreach (var wash in washes)
            if (Vector3.Distance(bounds.Nearest(wash.Position), wash.Position) < wash.Range)
                Light(vertices, wash);
    }

    /// <summary>Steps off the surface: whatever is then closer than the surface itself hides part of its sky.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Openness(Vector3 position, Vector3 normal, List<Occluder> nearby)
    {
        var (nearProbe, farProbe) = (position + normal * NearReach, position + normal * FarReach);
        float near = 0;
        float far = 0;
        foreach (var occluder in nearby)
        {
            // Whatever is out of the far probe's reach is out of the near one's too.
            float gap = occluder.Block.DistanceTo(farProbe);
            // The probes lie 0.6 apart along a unit normal, so a far gap of 0.9 leaves the near
            // one at least 0.3.
            if (gap >= FarReach)
                continue;
            far = float.MaxNative(far, (1 - gap / FarReach) * occluder.FarWeight);
            near = float.MaxNative(near, (1 - occluder.Block.DistanceTo(nearProbe) / NearReach) * occluder.NearWeight);
        }
        // Each probe keeps its strongest occluder, not a sum, so however many blocks crowd a
        // corner the result stays at or above 0.7 * 0.6 = 0.42.
        return (1 - 0.3f * near) * (1 - 0.4f * far);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Light(Span<Vertex> vertices, Wash wash)
    {
        foreach (ref var vertex in vertices)
        {
            var towards = wash.Position - vertex.Position;
            float distance = towards.Length() + 1e-3f;
            if (distance >= wash.Range)
                continue;
            // Halfway out, a vertex facing the wash gains a quarter of its colour, one edge-on an
            // eighth, and one facing away nothing.
            float fade = 1 - distance / wash.Range;
            float facing = 0.5f + 0.5f * Vector3.Dot(towards, vertex.Normal) / distance;
            var gain = wash.Color * (fade * fade * facing);
            var color = vertex.Color;
            vertex.Color = new(color.R * (1 + gain.X), color.G * (1 + gain.Y), color.B * (1 + gain.Z), color.A);
        }
    }

    private sealed record Occluder(Block Block, float NearWeight, float FarWeight)
    {
        public Vector3 Half { get; } = Block.Bounds.Size / 2;
    }

    private sealed record Wash(Vector3 Position, Vector3 Color, float Range);
}
