using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Rooms;

/// <summary>One wall of a room or a hall, built about the middle of its foot with the room towards -z.</summary>
/// <param name="Shoulder">The height at which the roof begins to lean in.</param>
internal sealed record WallFace(SetBuilder Set, float Width, float Shoulder, IReadOnlyList<Opening> Openings)
{
    public const float Thickness = 0.3f;

    /// <summary>Builds the skin within an outline, with its skirting, cornice and the frames of its openings.</summary>
    /// <param name="floor">The same spot, for colliders that are walked on.</param>
    public void Build(Vector2[] outline, SetBuilder floor)
    {
        Set.Add(Set.Theme.Wall, Shape.Sheet(outline, [.. Openings.Select(opening => opening.Outline)]));
        foreach (var part in Remainder(Extent(outline.Max(point => point.Y)), Openings))
            Set.Shade(part);
        foreach (var opening in Openings)
            opening.Dress(Set, floor);

        foreach (var (spot, length) in Runs(0, 0.34f))
        {
            Vector2[] section = [new(0, 0), new(0.13f, 0), new(0.13f, 0.2f), new(0.04f, 0.34f), new(0, 0.34f)];
            spot.Trim(Shape.Extrude(section, length, 0).Turned(0, 90, 0));
            spot.Glow(Set.Theme.Glow * 0.5f, Shape.Quad(length, 0.04f).At(0, 0.12f, -0.134f));
        }
        foreach (var (spot, length) in Runs(1, 1.1f))
            spot.Accent(Shape.Box(length, 0.05f, 0.03f, 0).At(0, 1.05f, -0.01f));
        foreach (var (spot, length) in Runs(Shoulder - 0.2f, Shoulder))
        {
            spot.Trim(Shape.Box(length, 0.2f, 0.3f, 0.05f).At(0, Shoulder - 0.06f, -0.03f));
            spot.Glow(Set.Theme.Fill * 0.6f, Shape.Box(length, 0.04f, 0.06f, 0).At(0, Shoulder - 0.18f, -0.06f));
            foreach (var pool in spot.At(0, Shoulder - 0.35f, -0.3f).Row((int)MathF.Ceiling(length / 1.6f), 1.6f))
                pool.Wash(Set.Theme.Fill, 0.7f, 1.9f);
        }
    }

    /// <summary>A wall that isn't seen stops a walker, but not the ray of a tap from the camera behind it.</summary>
    public void Collide(float height, bool seen)
    {
        var wall = seen ? Set : Set.Untappable();
        foreach (var part in Remainder(Extent(height), Openings.Where(opening => opening.IsPassable)))
            wall.Barrier(part);
    }

    /// <summary>A thick top edge, for a wall that is seen from above.</summary>
    public void Cap()
    {
        foreach (var part in Remainder(Extent(Shoulder), Openings))
            Set.Trim(Shape.Box(part.Size with { Z = 0.05f }, 0).At(part.Centre with { Z = Thickness - 0.03f }));
        Set.Trim(Shape.Box(Width + 0.9f, 0.2f, 0.6f, 0.05f).At(0, Shoulder + 0.1f, 0.15f));
        Set.Glow(Set.Theme.Glow * 0.7f, Shape.Box(Width, 0.02f, 0.04f, 0).At(0, Shoulder + 0.2f, 0.02f));
    }

    /// <summary>The stump of a wall that has been left out, which shows where the floor ends.</summary>
    public void Kerb()
    {
        foreach (var (spot, length) in Runs(0, 0.1f))
        {
            spot.Trim(Shape.Box(length, 0.72f, Thickness, 0.04f).At(0, -0.24f, Thickness / 2));
            spot.Glow(Set.Theme.Glow * 0.6f, Shape.Plane(length, 0.025f, length).At(0, 0.123f, Thickness / 2));
        }
    }

    public bool IsClear(float along, float margin) => !Openings.Any(opening => opening.Crosses(along, margin));

    /// <summary>What is left of a slab that lies across z when the rectangles around some openings are cut from it.</summary>
    public static List<Box> Remainder(Box slab, IEnumerable<Opening> openings)
    {
        List<Box> parts = [slab];
        foreach (var hole in openings.Select(opening => opening.Area))
            parts =
            [
                .. parts
                    .SelectMany(part => Around(part, hole))
                    .Where(part => part.Size.X > 0.001f && part.Size.Y > 0.001f),
            ];
        return parts;
    }

    private static Box[] Around(Box part, Box hole)
    {
        var (low, high) = (part.Nearest(hole.Min), part.Nearest(hole.Max));
        if (low.X == high.X || low.Y == high.Y)
            return [part];
        return
        [
            part with
            {
                Max = part.Max with { X = low.X },
            },
            part with
            {
                Min = part.Min with { X = high.X },
            },
            new(part.Min with { X = low.X }, new(high.X, low.Y, part.Max.Z)),
            new(new(low.X, high.Y, part.Min.Z), part.Max with { X = high.X }),
        ];
    }

    private Box Extent(float height) => new(new(-Width / 2, 0, 0), new(Width / 2, height, Thickness));

    /// <summary>The stretches of a band of the wall that no opening interrupts.</summary>
    private IEnumerable<(SetBuilder Spot, float Length)> Runs(float bottom, float top) =>
        Remainder(new(new(-Width / 2, bottom, 0), new(Width / 2, top, 0)), Openings)
            .Where(part => part.Min.Y == bottom && part.Max.Y == top && top <= Shoulder)
            .Select(part => (Set.At(part.Centre.X, 0), part.Size.X));
}
