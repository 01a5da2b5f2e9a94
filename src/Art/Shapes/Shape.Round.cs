namespace Fractura.Art.Shapes;

public sealed partial class Shape
{
    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis, between two yaws. A profile that climbs faces
    /// outwards; one that descends faces the axis.
    /// </summary>
    public static Shape Lathe(Vector2[] profile, int sides = 24, float from = 0, float to = 360) =>
        Spin(profile, closed: false, sides, from, to).ToShape();

    /// <summary>Spins a closed outline, centred at a radius from the y axis, into a ring or, with caps, an arc.</summary>
    public static Shape Ring(float radius, Vector2[] section, int sides = 48, float from = 0, float to = 360)
    {
        section = section.Wound(counterClockwise: true).Shifted(radius, 0);
        var ring = Spin(section, closed: true, sides, from, to).ToShape();
        if (MathF.Abs(to - from) >= 360)
            return ring;
        var cap = Polygon(section);
        return Join(
            ring,
            cap.Flipped().Turned(0, MathF.Min(from, to) - 90, 0),
            cap.Turned(0, MathF.Max(from, to) - 90, 0)
        );
    }

    /// <summary>A torus lying flat, or an arc of one between two yaws.</summary>
    public static Shape Torus(
        float radius,
        float tubeRadius,
        int sides = 32,
        int tubeSides = 10,
        float from = 0,
        float to = 360
    ) => Ring(radius, Contour.Circle(tubeRadius, tubeSides), sides, from, to);

    public static Shape Cylinder(float radius, float height, int sides = 20, float bevel = 0.015f) =>
        Cone(radius, height, radius, sides, bevel);

    /// <summary>A cone, cut off where it has narrowed to the top radius.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 20, float bevel = 0.015f)
    {
        bevel = MathF.Min(bevel, MathF.Min(MathF.Min(radius, topRadius), height) * 0.4f);
        List<Vector2> profile = [new(0, -height / 2), new(radius - bevel, -height / 2)];
        foreach (float y in Cuts(height / 2 - bevel, Cell * 1.5f, 8))
            profile.Add(new(radius + (topRadius - radius) * (y / height + 0.5f), y));
        profile.AddRange(new(topRadius - bevel, height / 2), new(0, height / 2));
        return Spin([.. profile.Distinct()], closed: false, sides, 0, 360).ToShape(solid: true);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 10) =>
        Cylinder(radius, Vector3.Distance(from, to), sides, bevel: 0)
            .Turned(90, 0, 0)
            .Transformed(Facing((from + to) / 2, Unit(to - from)));

    public static Shape Sphere(float radius, int sides = 20) => Capsule(radius, 2 * radius, sides);

    /// <summary>A capsule of a total height, caps included.</summary>
    public static Shape Capsule(float radius, float height, int sides = 16)
    {
        int steps = Math.Max(2, sides / 4);
        float reach = MathF.Max(0, height / 2 - radius);
        var profile = new List<ProfilePoint>();
        for (int step = 0; step <= 2 * steps + 1; step++)
        {
            bool upper = step > steps;
            float latitude = 90f * (upper ? step - 1 : step) / steps - 90;
            var normal = Contour.Heading(latitude);
            float rise = upper ? reach : -reach;
            float distance = float.DegreesToRadians(latitude) * radius + rise;
            profile.Add(new(normal * radius + new Vector2(0, rise), normal, distance, step));
        }
        return Spin(profile, sides, 0, 360).ToShape(solid: true);
    }

    /// <summary>The upper half of a sphere, standing on y = 0 and open below.</summary>
    public static Shape Dome(float radius, int sides = 32) =>
        Lathe(Contour.Arc(radius, 0, 90, Math.Max(3, sides / 4)), sides);

    /// <summary>A level disc or flat ring that faces up, textured from above.</summary>
    public static Shape Disc(float radius, float innerRadius = 0, int sides = 32, float cell = 0.7f)
    {
        var writer = new ShapeWriter();
        var rings = Cuts((radius - innerRadius) / 2, cell, 40);
        foreach (float ring in rings)
        {
            for (int side = 0; side <= sides; side++)
            {
                var point = Spline.Around(ring + (radius + innerRadius) / 2, 360f * side / sides);
                writer.Add(point, Vector3.UnitY, point.X, point.Z);
            }
        }
        writer.Weave(rings.Length, sides + 1);
        return writer.ToShape();
    }

    private static ShapeWriter Spin(Vector2[] profile, bool closed, int sides, float from, float to) =>
        Spin(ProfilePoint.Trace(profile, closed), sides, from, to);

    private static ShapeWriter Spin(List<ProfilePoint> profile, int sides, float from, float to)
    {
        var writer = new ShapeWriter();
        float widest = profile.Max(point => point.Position.X);
        for (int side = 0; side <= sides; side++)
        {
            float yaw = from + (to - from) * side / sides;
            var outwards = Spline.Around(1, yaw);
            foreach (var (position, normal, distance, _) in profile)
            {
                writer.Add(
                    outwards * position.X + Vector3.UnitY * position.Y,
                    outwards * normal.X + Vector3.UnitY * normal.Y,
                    -float.DegreesToRadians(yaw) * widest,
                    distance
                );
            }
        }
        writer.Weave(sides + 1, profile.Count);
        return writer;
    }
}
