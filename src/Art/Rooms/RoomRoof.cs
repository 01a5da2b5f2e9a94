/*
 * Builds a room's roof by walking along its cross-section and laying one flat facet, as long as
 * the room, between each two neighbouring points. An open roof yields nothing, and an unseen one
 * only the facets' shade and colliders. A visible roof also gets skin, openings and pipes, then
 * ribs at the bay lines and lamp panels midway between them. Openings are tested against both, so
 * neither runs across a hole.
 */
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Rooms;

/// <summary>The roof of a rectangular room, with its ribs, pipes and lamps.</summary>
internal sealed class RoomRoof(SetBuilder set, Room plan)
{
    private readonly Vector2[] line = plan.RoofLine();

    public void Build()
    {
        if (plan.Open.HasFlag(Wall.Roof))
            return;
        // An unseen roof keeps its barriers but lets taps through to the room below.
        var roof = plan.Shows(Wall.Roof) ? set : set.Untappable();
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            BuildFacet(roof, from, to);
        if (!plan.Shows(Wall.Roof))
            return;

        // The side walls divide the same length by the same rule, so these ribs meet their
        // pilasters. With no bays wanted the count is 1: the ribs are skipped, but one row of
        // panels still hangs in the middle.
        int bays = plan.BaysAlong(plan.Length);
        float bay = plan.Length / bays;
        float end = plan.Length / 2;
        for (int rib = 0; rib <= bays && plan.Bay > 0; rib++)
        {
            float z = Math.Clamp(rib * bay - end, 0.2f - end, end - 0.2f);
            if (IsClear(z, 0.3f))
                BuildRib(set.At(0, 0, z));
        }
        int columns = plan.Vaulted ? 1 : (int)MathF.Ceiling(plan.Width / 9);
        // A length of 10 with 3 bays puts panels at -3.33, 0 and 3.33. The step after the last
        // lands half a bay past the end, so rounding can't add another.
        for (float z = bay / 2 - end; z < end; z += bay)
            if (IsClear(z, 0.6f))
                foreach (var spot in set.At(0, line.Max(point => point.Y), z).Row(columns, plan.Width * 0.8f / columns))
                    spot.CeilingPanel(MathF.Min(2.2f, plan.Width * 0.3f), MathF.Min(0.7f, bay / 3));
    }

    /// <summary>
    /// Only z counts here. A hole anywhere across the width drops the whole rib or row of panels at
    /// that place.
    /// </summary>
    private bool IsClear(float z, float margin) =>
        plan.Roof.All(opening => MathF.Abs(opening.Middle - z) > opening.Height / 2 + margin);

    private void BuildFacet(SetBuilder roof, Vector2 from, Vector2 to)
    {
        // The run points back from the second point to the first, towards +x, so a level facet
        // gets an angle of 0 and isn't turned over.
        var (middle, run) = ((from + to) / 2, from - to);
        var facet = roof.At(middle.X, middle.Y)
            .Turned(0, 0, MathF.Atan2(run.Y, run.X) * Maths.ToDegrees)
            .Turned(-90, 0, 0);
        // Only a facet centred on x = 0 takes the openings, such as the level top. Its local y
        // runs towards -z once it is laid flat, hence the changed sign: a hole at z = 3 is cut at
        // y = -3.
        Opening[] openings =
            MathF.Abs(middle.X) < 0.01f ? [.. plan.Roof.Select(hole => hole with { Middle = -hole.Middle })] : [];
        var parts = WallFace.Remainder(Box.Around(new(0, 0, 0.15f), new(run.Length(), plan.Length, 0.3f)), openings);
        foreach (var part in parts)
            facet.Shade(part).Barrier(part);
        if (!plan.Shows(Wall.Roof))
            return;

        var skin = Shape.Sheet(
            Contour.Rectangle(run.Length(), plan.Length),
            [.. openings.Select(hole => hole.Outline)],
            0.8f
        );
        facet.Add(set.Theme.Ceiling, skin);
        foreach (var opening in openings)
            opening.Dress(facet, facet);
        // A vault gets a strip along the first edge of each facet to cover the seam. Otherwise
        // pipes run along the slanting facets, if they are wider than 0.8.
        if (plan.Vaulted)
            facet.Trim(Shape.Box(0.07f, plan.Length, 0.1f, 0).At(run.Length() / 2, 0, 0));
        else if (MathF.Abs(middle.X) > 0.01f && run.Length() > 0.8f)
            facet.Turned(0, 0, 90).Pipes(plan.Length);
    }

    private void BuildRib(SetBuilder spot)
    {
        float half = plan.Width / 2;
        // The arch goes on 0.45 below the shoulder on both sides, so that it overlaps the tops of
        // the walls.
        Vector2[] arch = [new(half, plan.Shoulder - 0.45f), .. line, new(-half, plan.Shoulder - 0.45f)];
        float depth = MathF.Min(0.28f, plan.Width * 0.05f);
        spot.Trim(Shape.Extrude(arch.Band(-depth), 0.42f, 0.04f));
        // This band is narrower but 0.035 deeper than the trim, so it shows as a raised line on
        // the rib.
        spot.Casing(Shape.Extrude(arch.Band(-depth - 0.035f), 0.16f, 0.015f).Tinted(0.8f));
    }
}
