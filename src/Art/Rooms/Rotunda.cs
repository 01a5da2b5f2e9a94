/*
 * Builds a round hall from its plan on construction: the flat sides first, then the floor, an
 * optional dome and the lamps. Each side is a wall face turned about the middle, and the pieces
 * meet because they share one corner radius and one rule for headings. Walkable parts go to a
 * separate builder on the floor's layer. Afterwards the hall hands out spots on its sides, to
 * which props can be fixed.
 */
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Rooms;

/// <summary>A hall that has been built about the middle of its floor, and the spots on its walls.</summary>
public sealed class Rotunda
{
    private const int FloorLayer = 8;

    private readonly SetBuilder set;
    private readonly SetBuilder ground;
    private readonly Hall plan;

    internal Rotunda(SetBuilder set, Hall plan)
    {
        (this.set, this.plan) = (set, plan);
        ground = set.Colliding("Floor", FloorLayer);
        for (int side = 0; side < plan.Sides; side++)
            BuildSide(side);
        BuildFloor();
        if (plan.Dome > 0)
            BuildDome();
        // A Brightness of 0 asks for no spots, so the hall gets none of these four lamps.
        // Otherwise key and fill colours alternate around the circle.
        var spots = set.At(0, plan.Height * 0.75f).Circle(plan.Brightness > 0 ? 4 : 0, plan.Radius * 0.55f, 35);
        float range = MathF.Max(plan.Radius * 1.15f, plan.Height * 1.5f);
        Lights =
        [
            .. spots.Select(
                (spot, i) => spot.Light(i % 2 == 0 ? set.Theme.Key : set.Theme.Fill, plan.Brightness, range)
            ),
        ];
    }

    public IReadOnlyList<Light> Lights { get; }

    /// <summary>
    /// The plan's radius reaches the middle of a flat side, and the corners lie further out. With a
    /// radius of 10 and 12 sides this is 10 / cos 15° = 10.35.
    /// </summary>
    private float CornerRadius => plan.Radius / Maths.Cos(180f / plan.Sides);

    /// <summary>A spot in the middle of a side, where a prop faces the hall.</summary>
    public SetBuilder On(int side, float height = 0) => set.Around(plan.Radius, Yaw(side)).At(0, height);

    /// <summary>The foot of each side that has no opening.</summary>
    public IEnumerable<SetBuilder> Bays() =>
        Enumerable.Range(0, plan.Sides).Except(plan.Openings.Keys).Select(side => On(side));

    /// <summary>
    /// Takes a fraction so that half a side more gives a corner: with 12 sides, side 1 is at 30°
    /// and the corner after it at 45°.
    /// </summary>
    private float Yaw(float side) => 360 * side / plan.Sides;

    private void BuildSide(int side)
    {
        // Openings here are already placed from the side's middle, so they need no change of sign
        // as a rectangular room's do.
        var face = new WallFace(
            On(side),
            plan.SideWidth,
            plan.Height,
            plan.Openings.TryGetValue(side, out var opening) ? [opening] : []
        );
        face.Collide(plan.Height, true);
        face.Build(
            Contour.Rectangle(face.Width, plan.Height).Shifted(0, plan.Height / 2),
            ground.Around(plan.Radius, Yaw(side))
        );
        // Each side builds only the pillar at its clockwise end; the loop over the sides thus
        // gives every corner exactly one.
        set.Around(CornerRadius - 0.04f, Yaw(side + 0.5f)).Pilaster(plan.Height);
        if (plan.Dome <= 0)
            face.Cap();
    }

    private void BuildFloor()
    {
        var level = ground.OnFloor();
        // Lists the corners at a given radius. Taking the yaw from 90 turns a clockwise heading
        // from north into an angle counted from the x axis.
        Vector2[] Rim(float radius) =>
            [.. Enumerable.Range(0, plan.Sides).Select(side => Contour.Heading(90 - Yaw(side + 0.5f)) * radius)];
        Vector2[][] holes = [.. plan.Floor.Select(opening => opening.Outline)];
        level.Add(set.Theme.Floor, Shape.Sheet(Rim(CornerRadius), holes, 0.5f));
        // Measured across the corners plus the wall's thickness, so that the ground reaches
        // beneath the walls all round.
        float span = 2 * (CornerRadius + WallFace.Thickness);
        level.Shade(Box.Around(new(0, 0, 0.25f), new(span, span, 0.5f)));
        // A plain box does for an unbroken floor. A box can't have a hole, so openings need a
        // mesh, which follows their true outlines and not the rectangles around them.
        if (holes.Length == 0)
            ground.At(0, -0.5f).Barrier(span, 0.5f, span);
        else
            level.BarrierMesh(Shape.Polygon(Rim(span / 2), holes));
        foreach (var opening in plan.Floor)
            opening.Dress(level, level);
    }

    private void BuildDome()
    {
        const float Crown = 78;
        // The profile below starts at the corner radius, so the dome is turned by half a side to
        // set its edges over the walls' corners.
        var spring = set.At(0, plan.Height, 0, Yaw(0.5f));
        // The arc stops at 78°, short of the top, and leaves a round gap. With a corner radius of
        // 10.35 and a dome of 3.5, the last point is 2.15 out and 3.42 up.
        Vector2[] line = [.. Contour.Arc(1, 0, Crown, 8).Select(point => point * new Vector2(CornerRadius, plan.Dome))];
        spring.Add(set.Theme.Ceiling, Shape.Lathe([.. Enumerable.Reverse(line)], plan.Sides));
        // The rib is cut from the same profile as the skin, so a change to the arc moves both
        // together.
        var rib = Shape.Extrude(line.Band(-0.3f), 0.3f, 0.04f).Turned(0, -90, 0);
        spring.Trim(rib.Around(plan.Sides));
        // The hoops sit on points of the profile, so the arc must yield at least six.
        foreach (var hoop in (Vector2[])[line[3], line[5]])
            spring.Trim(
                Shape.Ring(hoop.X - 0.05f, Contour.Chamfered(0.2f, 0.2f, 0.04f), plan.Sides).At(0, hoop.Y - 0.05f, 0)
            );

        // The crown takes its size from the profile's last point and is 0.2 wider, which covers
        // the edge of the gap.
        var (radius, crown) = (line[^1].X, spring.At(0, line[^1].Y - 0.15f));
        crown.Trim(Shape.Cylinder(radius + 0.2f, 0.4f, 32, 0.08f));
        crown.Glow(set.Theme.Key * 0.85f, Shape.Torus(radius * 0.85f, 0.06f, 32, 6).At(0, -0.2f, 0));
        crown.At(0, -0.8f).Wash(set.Theme.Key, 1, plan.Radius * 0.7f);
    }
}
