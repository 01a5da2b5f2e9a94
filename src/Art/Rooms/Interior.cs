/*
 * Builds a rectangular room from its plan as soon as it is constructed: walls, floor, roof, then
 * lamps. Parts marked open are skipped, while unseen ones still get colliders but no skin. Every
 * wall goes through the same two steps, one that finds its foot and heading and one that turns its
 * openings into the wall's own coordinates. Drawn parts go to one builder and walkable ones to a
 * second, which carries the plan's floor name and layer. Afterwards the room can be asked for
 * spots on its walls or dressed with assorted fittings.
 */
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Rooms;

/// <summary>A room that has been built about the middle of its floor, and the spots on its walls.</summary>
public sealed class Interior
{
    /// <summary>
    /// The order matters: a wall's index times 90 is its heading, so north is 0, east 90, south 180
    /// and west 270.
    /// </summary>
    private static readonly Wall[] Walls = [Wall.North, Wall.East, Wall.South, Wall.West];

    private readonly SetBuilder set;
    private readonly SetBuilder ground;
    private readonly Room plan;

    internal Interior(SetBuilder set, Room plan)
    {
        (this.set, this.plan) = (set, plan);
        // This must be set before the walls are built, because doorways in them also lay floor on
        // it.
        ground = set.Colliding(plan.FloorName, plan.FloorLayer);
        foreach (var wall in Walls.Where(wall => !plan.Open.HasFlag(wall)))
            BuildWall(wall);
        if (!plan.Open.HasFlag(Wall.Floor))
            BuildFloor();
        new RoomRoof(set, plan).Build();
        Lights = plan.Brightness > 0 ? HangLights() : [];
    }

    public IReadOnlyList<Light> Lights { get; }

    /// <summary>A spot on a wall, where a prop faces the room. It is placed as an <see cref="Opening"/> is.</summary>
    public SetBuilder On(Wall wall, float along = 0, float height = 0) =>
        Foot(set, wall).At(along * Rightwards(wall), height);

    /// <summary>The foot of each stretch of these walls that lies between two ribs and has no opening.</summary>
    public IEnumerable<SetBuilder> Bays(Wall walls = Wall.All) =>
        from face in Walls.Where(wall => walls.HasFlag(wall) && plan.Shows(wall)).Select(Face)
        let count = plan.BaysAlong(face.Width)
        from bay in Enumerable.Range(0, count)
        let along = ((bay + 0.5f) / count - 0.5f) * face.Width
        where face.IsClear(along, MathF.Min(1.3f, face.Width / count / 2))
        select face.Set.At(along, 0);

    /// <summary>Fills the free bays of these walls with assorted screens, vents, pipes and boxes.</summary>
    public Interior Dress(Wall walls = Wall.All)
    {
        // The first kind is drawn by dice and goes up by one for each bay, so neighbours are given
        // different numbers. It isn't wrapped here, so a long room passes numbers beyond the drawn
        // range.
        int kind = set.Dice().Whole(0, 5);
        foreach (var bay in Bays(walls))
            bay.WallKit(kind++, plan.Shoulder);
        return this;
    }

    /// <summary>
    /// Gives the sign that turns a place along the room's axis into the wall's local x. The south
    /// wall is turned by 180, so an opening at x = 2 lies at -2 in its own frame.
    /// </summary>
    private static float Rightwards(Wall wall) => wall is Wall.North or Wall.West ? 1 : -1;

    /// <summary>
    /// End walls stand half the length away and side walls half the width: in a room 8 wide and 12
    /// long, north is 6 from the middle and east 4.
    /// </summary>
    private SetBuilder Foot(SetBuilder middle, Wall wall) =>
        middle.Around((Wall.Ends.HasFlag(wall) ? plan.Length : plan.Width) / 2, 90 * Array.IndexOf(Walls, wall));

    /// <summary>
    /// The openings are copied with their signs adjusted, so the plan keeps the room's axes and can
    /// be read again.
    /// </summary>
    private WallFace Face(Wall wall)
    {
        var openings = wall switch
        {
            Wall.North => plan.North,
            Wall.East => plan.East,
            Wall.South => plan.South,
            _ => plan.West,
        };
        return new(
            Foot(set, wall),
            Wall.Ends.HasFlag(wall) ? plan.Width : plan.Length,
            plan.Shoulder,
            [.. openings.Select(opening => opening with { Along = opening.Along * Rightwards(wall) })]
        );
    }

    private void BuildWall(Wall wall)
    {
        var face = Face(wall);
        // Colliders come before the check for visibility, because an unseen wall must still stop a
        // walker.
        face.Collide(plan.Height, plan.Shows(wall));
        if (!plan.Shows(wall))
        {
            if (plan.Shows(Wall.Floor))
                face.Kerb();
            return;
        }
        float half = face.Width / 2;
        // Under a visible roof the end walls rise to its line, which closes the gable. The roof
        // line starts on the +x side, so it carries on the outline from the foot's right corner
        // without crossing it.
        bool gabled = Wall.Ends.HasFlag(wall) && plan.Shows(Wall.Roof);
        Vector2[] top = gabled ? plan.RoofLine() : [new(half, plan.Shoulder), new(-half, plan.Shoulder)];
        face.Build([new(-half, 0), new(half, 0), .. top], Foot(ground, wall));
        if (!plan.Shows(Wall.Roof))
            face.Cap();

        int bays = plan.BaysAlong(face.Width);
        // Side walls also take the ribs in the room's corners; end walls start one in, so that
        // corners aren't given two.
        int first = Wall.Sides.HasFlag(wall) ? 0 : 1;
        for (int rib = first; rib <= bays - first && plan.Bay > 0; rib++)
        {
            // With a width of 10 and 3 bays, the side ribs fall at -4.8, -1.67, 1.67 and 4.8: the
            // outer two are pulled in by 0.2 to stay inside the room. A face narrower than 0.4
            // would make the clamp's limits cross, and it would throw.
            float along = Math.Clamp(face.Width * rib / bays - half, 0.2f - half, half - 0.2f);
            if (face.IsClear(along, 0.4f))
                face.Set.At(along, 0).Pilaster(plan.Shoulder);
        }
    }

    private void BuildFloor()
    {
        var level = ground.OnFloor();
        // The slab reaches under the walls by their thickness, so no gap is left along their feet.
        var slab = Box.Around(
            new(0, 0, 0.25f),
            new(plan.Width + 2 * WallFace.Thickness, plan.Length + 2 * WallFace.Thickness, 0.5f)
        );
        // Colliders are cut by the rectangle around each opening, so a round well leaves a square
        // hole in them. This runs before the check below, so that an unseen floor still carries a
        // walker.
        foreach (var part in WallFace.Remainder(slab, plan.Floor))
            level.Shade(part).Barrier(part);
        if (!plan.Shows(Wall.Floor))
            return;
        var holes = plan.Floor.Select(opening => opening.Outline).ToArray();
        level.Add(set.Theme.Floor, Shape.Sheet(Contour.Rectangle(plan.Width, plan.Length), holes, 0.45f));
        foreach (var opening in plan.Floor)
            opening.Dress(level, level);
    }

    /// <summary>A grid of lamps in which the two colours take turns, so that every shape has a cool and a warm side.</summary>
    private List<Light> HangLights()
    {
        const float Spacing = 6.5f;
        var (columns, rows) = ((int)MathF.Ceiling(plan.Width / 9), (int)MathF.Ceiling(plan.Length / Spacing));
        float range = MathF.Max(8.5f, plan.Height * 1.5f);
        var lights = new List<Light>();
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            bool key = (row + column) % 2 == 0;
            // A single column would put all its lamps in one line, so they step aside by 12% of
            // the width instead: in a room 8 wide, key lamps hang at x = -0.96 and fill lamps at
            // 0.96.
            float sway = columns > 1 ? 0 : (key ? -0.12f : 0.12f);
            var spot = set.At(
                ((column + 0.5f) / columns - 0.5f + sway) * plan.Width,
                plan.Height * 0.66f,
                ((row + 0.5f) / rows - 0.5f) * plan.Length
            );
            lights.Add(spot.Light(key ? set.Theme.Key : set.Theme.Fill, plan.Brightness * (key ? 1.3f : 1), range));
        }
        return lights;
    }
}
