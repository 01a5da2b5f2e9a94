/*
 * Turns flat outlines into faces, bevelled solids and swept tubes. Extrude writes two triangulated
 * caps and then one woven wall for each rim, and Slab and Frame only prepare its input or turn its
 * result. Tube and the public Sweep each prepare a section and its profile for the private Sweep,
 * which carries a right and up frame from point to point along the path. Each wall is a grid, so
 * the counts given to Weave must match the vertices added just before it.
 */
namespace Fractura.Art.Shapes;

public sealed partial class Shape
{
    /// <summary>A flat outline in the xy plane, facing -z.</summary>
    public static Shape Polygon(Vector2[] outline, params Vector2[][] holes)
    {
        var writer = new ShapeWriter();
        AddCap(writer, Triangulator.Fill(outline, holes), 0, -1);
        return writer.ToShape();
    }

    /// <summary>An outline in the xy plane, given a depth along z and bevelled edges.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0.02f, params Vector2[][] holes)
    {
        // The limit keeps the straight part of the wall from vanishing: a depth of 0.02 cuts the
        // default bevel to 0.009 and leaves 0.002 between the bevels.
        bevel = MathF.Min(bevel, depth * 0.45f);
        var writer = new ShapeWriter();
        // The outline comes first and is wound against the holes; the inset sign below and the
        // convexity test at the end rely on that order.
        var rims = holes.Select(hole => hole.Wound(false)).Prepend(outline.Wound(true)).ToArray();
        var faces = rims.Select((rim, i) => rim.Inset(i == 0 ? bevel : -bevel)).ToArray();
        var cap = Triangulator.Fill(faces[0], faces.Skip(1));
        AddCap(writer, cap, -depth / 2, -1);
        AddCap(writer, cap, depth / 2, 1);

        var cuts = Cuts(depth / 2 - bevel, Cell);
        foreach (var (rim, face) in rims.Zip(faces))
        {
            var profile = ProfilePoint.Trace(rim, closed: true);
            foreach (var point in profile)
            {
                // The outer vertices take the cap's normal, so shading blends from cap to wall
                // across the bevel. Corner comes from the rim but indexes the face, so Inset has
                // to keep the corner count and order. Without a bevel these vertices would only
                // repeat the rim.
                if (bevel > 0)
                    writer.Add(new(face[point.Corner], -depth / 2), -Vector3.UnitZ, -depth / 2, point.Distance);
                foreach (float z in cuts)
                    writer.Add(new(point.Position, z), new(point.Normal, 0), z, point.Distance);
                if (bevel > 0)
                    writer.Add(new(face[point.Corner], depth / 2), Vector3.UnitZ, depth / 2, point.Distance);
            }
            writer.Weave(profile.Count, cuts.Length + (bevel > 0 ? 2 : 0));
        }
        // Only a convex outline without holes counts as solid.
        return writer.ToShape(solid: holes.Length == 0 && IsConvex(rims[0]));
    }

    /// <summary>A floor plan (x, z) given a height.</summary>
    public static Shape Slab(Vector2[] plan, float height, float bevel = 0.02f, params Vector2[][] holes) =>
        Extrude(plan, height, bevel, holes).Turned(90, 0, 0);

    /// <summary>A border of a width around an opening in the xy plane.</summary>
    public static Shape Frame(Vector2[] opening, float border, float depth, float bevel = 0.02f) =>
        Extrude(opening.Inset(-border), depth, MathF.Min(bevel, border * 0.4f), opening);

    /// <summary>A round tube along a path; a path that ends where it began closes into a loop.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 10) => Tube(path, _ => radius, sides);

    /// <summary>A tube whose radius changes along its path, from 0 to 1: limbs, stems, horns.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radius, int sides = 10)
    {
        var circle = Contour.Circle(1, sides);
        // The first point is repeated at the end so that the texture can run on to the full girth
        // instead of jumping back to 0. On a unit circle a point is also its own normal. Texture
        // width follows the starting radius alone, even where the tube narrows.
        var profile = Enumerable
            .Range(0, sides + 1)
            .Select(i => new ProfilePoint(circle[i % sides], circle[i % sides], MathF.Tau * radius(0) * i / sides, i));
        return Sweep(circle, [.. profile], path, radius);
    }

    /// <summary>Drags a closed outline along a path with mitred corners; its y starts upwards and its x to the right.</summary>
    public static Shape Sweep(Vector2[] section, Vector3[] path, Func<float, float>? scale = null)
    {
        // The winding has to be settled before the trace, because profile and caps must come from
        // the same ring.
        section = section.Wound(counterClockwise: true);
        return Sweep(section, ProfilePoint.Trace(section, closed: true), path, scale ?? (_ => 1));
    }

    private static Shape Sweep(Vector2[] section, List<ProfilePoint> profile, Vector3[] path, Func<float, float> scale)
    {
        var writer = new ShapeWriter();
        var caps = new List<Shape>();
        int last = path.Length - 1;
        // The path needs at least two points, since the first leg is read at once. A loop repeats
        // its first point as its last.
        bool loop = last > 1 && Vector3.Distance(path[0], path[last]) < 1e-4f;
        Vector3 Leg(int i) => Unit(path[i + 1] - path[i]);
        var up = Aside(Leg(0));
        float distance = 0;
        for (int i = 0; i <= last; i++)
        {
            // At its ends a loop borrows the leg from the other end, so both meet in the same
            // mitre; an open path uses its only adjoining leg twice and gets no mitre.
            var arriving = Leg(i > 0 ? i - 1 : (loop ? last - 1 : 0));
            var leaving = Leg(i < last ? i : (loop ? 0 : last - 1));
            var (ahead, bend) = (Unit(arriving + leaving), Unit(leaving - arriving));
            // Stretches the section along the bend so that the tube keeps its width round a
            // corner. A right angle gives 1 / 0.707 - 1, about 0.41; a straight run gives 0, which
            // also cancels the arbitrary bend Unit returns for a zero vector. The floor of 0.3
            // limits the stretch to about 3.3 times.
            float mitre = 1 / MathF.Max(0.3f, Vector3.Dot(ahead, leaving)) - 1;
            // Each frame starts from the previous up, so the section follows the path without
            // flipping; the points must be visited in order.
            var right = Unit(Vector3.Cross(up, ahead));
            up = Vector3.Cross(ahead, right);
            distance += i > 0 ? Vector3.Distance(path[i - 1], path[i]) : 0;
            float size = scale((float)i / last);
            foreach (var point in profile)
            {
                var offset = (right * point.Position.X + up * point.Position.Y) * size;
                offset += bend * Vector3.Dot(offset, bend) * mitre;
                writer.Add(path[i] + offset, right * point.Normal.X + up * point.Normal.Y, point.Distance, distance);
            }
            if (!loop && size > 0 && (i == 0 || i == last))
            {
                // Polygon faces -z, which CreateWorld points backwards along the path. Scaling z
                // by -1 turns the end cap forwards without mirroring its outline. An end that
                // shrinks to size 0 needs no cap.
                var cap = Polygon(section).Scaled(size, size, i == 0 ? 1 : -1);
                caps.Add(cap.Transformed(Matrix4x4.CreateWorld(path[i], -ahead, up)));
            }
        }
        writer.Weave(path.Length, profile.Count);
        return Join([writer.ToShape(), .. caps]);
    }

    /// <summary>
    /// Corners come in threes, one triangle after another.
    /// </summary>
    private static void AddCap(ShapeWriter writer, List<Vector2> corners, float z, float facing)
    {
        for (int i = 0; i < corners.Count; i += 3)
            writer.Facet([corners[i], corners[i + 1], corners[i + 2]], z, facing);
    }

    /// <summary>
    /// Expects a counterclockwise ring, where each turn must go left; the small tolerance lets
    /// points on a straight edge pass.
    /// </summary>
    private static bool IsConvex(Vector2[] ring) =>
        Enumerable
            .Range(0, ring.Length)
            .All(i =>
                Contour.Cross(ring[(i + 1) % ring.Length] - ring[i], ring[(i + 2) % ring.Length] - ring[i]) > -1e-5f
            );
}
