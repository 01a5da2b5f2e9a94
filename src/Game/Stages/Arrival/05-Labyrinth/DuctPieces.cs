/*
 * Builds the geometry of ducts and junctions in one colour and hands it out as copies. Section,
 * Chamber and Side each pass a key and a build method to Copy, which builds on the first request
 * and keeps the models in a dictionary, so later requests with that key get a new node over the
 * same meshes. A junction's key names its kind and not the junction, so whatever a build method
 * reads from a junction must be equal for all of that kind. Sides are built as the north wall, so
 * negative z leads into the junction and positive z into the duct.
 */
namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>What a side of a junction holds.</summary>
public enum WallKind
{
    Mouth,
    Nameplate,
    Valve,
    Filter,
}

/// <summary>The pieces that the network repeats, in one sector's colour. Every copy of a piece shares its meshes.</summary>
public sealed class DuctPieces(Color color)
{
    public const float SectionLength = 3;

    /// <summary>From a duct's axis to each of its eight walls.</summary>
    public const float Bore = 1.15f;

    private const float Axis = DuctNetwork.Height;

    /// <summary>
    /// Keys are a string for the section, a kind for a chamber and a pair of kinds for a side. They
    /// compare by value and differ in type, so the three cannot collide. The colour is no part of a
    /// key, so each colour needs its own DuctPieces.
    /// </summary>
    private readonly Dictionary<object, Model[]> made = [];

    /// <summary>A duct's outline, about its axis.</summary>
    public static Vector2[] Outline { get; } = Contour.Circle(Bore / Maths.Cos(22.5f), Junction.Sides);

    /// <summary>The lit collar round a duct's mouth, on the wall at this spot.</summary>
    public static void Collar(SetBuilder wall, Color color)
    {
        // The caller gives a spot at floor level in the plane of the wall, and the collar is
        // lifted from there to the duct's axis.
        var mouth = wall.At(0, Axis);
        mouth.Trim(Shape.Frame(Outline.Inset(0.03f), 0.17f, 0.3f, 0.04f));
        mouth.Glow(color * 0.75f, Shape.Frame(Outline.Inset(-0.03f), 0.028f, 0.32f, 0));
        // The hazard band is pushed along positive z, away from the room, so it lines the duct
        // just behind the wall.
        mouth.Add(Surface.Hazard, Shape.Frame(Outline.Inset(0.05f), 0.06f, 0.26f, 0).At(0, 0, 0.28f));
    }

    /// <summary>A length of duct along z, about its middle.</summary>
    public Node Section() => Copy(nameof(Section), BuildSection);

    /// <summary>A junction's floor and roof.</summary>
    public Node Chamber(Junction junction) =>
        Copy(
            junction.Kind,
            set => BuildChamber(set, junction.Radius, HeightOf(junction), junction.Kind == JunctionKind.Hub)
        );

    /// <summary>A junction's north side, about the junction's middle.</summary>
    public Node Side(Junction junction, WallKind kind) =>
        Copy((junction.Kind, kind), set => BuildSide(set.At(0, 0, junction.Radius), junction, kind));

    /// <summary>
    /// Chamber and side both take their height from here, which keeps the top of the walls level
    /// with the roof.
    /// </summary>
    public static float HeightOf(Junction junction) => junction.Kind == JunctionKind.Hub ? 6.2f : 3.15f;

    private Node Copy(object key, Action<SetBuilder> build)
    {
        if (!made.TryGetValue(key, out var models))
        {
            var set = new SetBuilder(chunkSize: 100) { Theme = DuctSet.Theme with { Glow = color } };
            // Pieces are built without colliders, so they stop nothing by themselves.
            build(set.WithoutColliders());
            made[key] = models = [.. set.Build().Below<Model>()];
        }
        var node = new Node("Piece");
        // Mesh and material are all that passes to the copy, so a piece's shape must already lie
        // in its mesh about the piece's own origin.
        foreach (var model in models)
            node.Add(new Model(model.Mesh, model.Material));
        return node;
    }

    private void BuildSection(SetBuilder set)
    {
        var axis = set.At(0, Axis);
        // A wall of an octagon 1.15 from its axis is 2 * 1.15 * tan 22.5° = 0.953 wide. At 0.96
        // neighbouring panels overlap a little and leave no slit. The panel starts at the bottom,
        // so side 0 is the floor and gets the tread.
        var panel = Shape.Plane(0.96f, SectionLength, 1).At(0, -Bore, 0);
        for (var side = 0; side < Junction.Sides; side++)
            axis.Add(
                side == 0 ? Surface.Tread.Tinted(0x8A929C) : set.Theme.Wall,
                panel.Turned(0, 0, 45 * side).Tinted(side % 2 == 0 ? 1 : 0.72f)
            );
        axis.Trim(Shape.Frame(Outline.Inset(0.12f), 0.13f, 0.26f, 0.035f));
        axis.Casing(Shape.Frame(Outline.Inset(0.05f), 0.06f, 0.07f, 0).At(0, 0, -0.95f).Repeated(2, new(0, 0, 1.9f)));

        // Pipes run the whole section, from -1.5 to 1.5 along z, so they join up when sections are
        // laid SectionLength apart.
        Shape Run(float radius, float x, float y) =>
            Shape.Rod(new(x, y, -SectionLength / 2), new(x, y, SectionLength / 2), radius, 6);
        axis.Accent(Run(0.06f, -0.66f, 0.8f));
        axis.Casing(Run(0.04f, -0.8f, 0.68f), Run(0.085f, 0.74f, 0.7f));
        axis.Dark(Run(0.025f, 0.6f, 0.88f));
        axis.Dark(Shape.Box(0.04f, 0.44f, 0.15f, 0).At(Bore - 0.12f, 0, 0).Paired());
        axis.Glow(
            color,
            Shape.Box(0.03f, 0.05f, 0.08f, 0).At(Bore - 0.135f, -0.15f, 0).Repeated(4, new(0, 0.1f, 0)).Paired()
        );
        axis.Glow(
            color * 0.55f,
            Shape.Box(0.03f, 0.02f, 0.4f, 0).At(0.42f, 0.02f - Bore, -0.55f).Repeated(2, new(0, 0, 1.1f)).Paired()
        );
        foreach (var spot in axis.Row(2, 1.5f))
            spot.Wash(color, 2.2f, 1.7f);
    }

    private void BuildChamber(SetBuilder set, float radius, float height, bool isHub)
    {
        // The radius reaches the middle of a side, and dividing by cos 22.5° gives the corners,
        // about 8% farther out. Floor and roof go 0.1 beyond those to close the seam with the
        // walls.
        var (corner, well) = (radius / Maths.Cos(22.5f), radius * (isHub ? 0.42f : 0.3f));
        set.Add(set.Theme.Floor, Shape.Disc(corner + 0.1f, well, 16));
        set.Add(set.Theme.Ceiling, Shape.Disc(corner + 0.1f, 0, 16).Turned(180, 0, 0).At(0, height, 0));
        Grille(set, well);
        // The glowing disc lies 0.7 under the floor and is twice as wide as the well, so a
        // slanting look through the grille still meets light and not its rim.
        set.Add(Surface.Luminous, Shape.Disc(well * 2, 0, 16, 3).At(0, -0.7f, 0).Tinted(color * 1.3f));
        set.Trim(Shape.Ring(well + 0.12f, Contour.Chamfered(0.26f, 0.08f, 0.025f), 24));
        set.Glow(color * 0.8f, Shape.Torus(well + 0.1f, 0.03f, 24, 4).At(0, height - 0.3f, 0));
        set.Trim(Shape.Ring(well + 0.28f, Contour.Chamfered(0.32f, 0.5f, 0.08f), 24).At(0, height - 0.15f, 0));
        // Half a step of 22.5° puts the ribs on the corners, between the sides, where they cover
        // the joints and leave the mouths free.
        foreach (var spot in set.Circle(Junction.Sides, 0, 22.5f))
        {
            var knee = height * 0.78f;
            // The rib climbs the corner to a knee at 78% of the height, leans in to the roof and
            // runs on to the rim of the roof's ring. Four points make three beams, hence the loop
            // from 1.
            Vector3[] rib =
            [
                new(0, 0, corner - 0.03f),
                new(0, knee, corner - 0.03f),
                new(0, height - 0.12f, corner * 0.76f),
                new(0, height - 0.12f, well + 0.3f),
            ];
            var size = isHub ? 0.42f : 0.2f;
            for (var piece = 1; piece < rib.Length; piece++)
                spot.Trim(Shape.Beam(rib[piece - 1], rib[piece], size, size * 1.3f, 0.04f));
            if (isHub)
                spot.Glow(color, Shape.Box(0.06f, 2.2f, 0.06f, 0).At(0, 2.6f, corner - 0.3f));
        }
        set.At(0, 0.4f).Wash(color, 1.5f, radius * 0.8f);
        set.At(0, height - 0.6f).Wash(color, 1.2f, radius * 0.7f);
    }

    /// <summary>Rings and spokes over the well in a junction's floor.</summary>
    private static void Grille(SetBuilder set, float radius)
    {
        // Rings are 0.2 wide and 0.32 apart, which leaves gaps of 0.12. Stopping at 0.2 keeps the
        // inner radius above zero, and a radius of 0.5 or less gets spokes and cap alone.
        for (var ring = radius - 0.3f; ring > 0.2f; ring -= 0.32f)
            set.Dark(Shape.Disc(ring + 0.1f, ring - 0.1f, 24));
        set.Trim(Shape.Box(0.09f, 0.06f, radius, 0).At(0, 0, radius / 2).Around(Junction.Sides));
        set.Trim(Shape.Cylinder(radius * 0.16f, 0.1f, 12));
    }

    /// <summary>
    /// The plate is blank because its mesh is shared by junctions of one kind; a name has to be put
    /// on each copy separately.
    /// </summary>
    private static void Nameplate(SetBuilder spot)
    {
        spot.Add(Surface.Rubber, Shape.Extrude(Contour.Chamfered(1.9f, 1, 0.16f), 0.06f));
        spot.Casing(Shape.Frame(Contour.Chamfered(1.9f, 1, 0.16f), 0.04f, 0.1f, 0));
    }

    /// <summary>A main that climbs the wall, with its handwheel and its gauge.</summary>
    private void Valve(SetBuilder spot)
    {
        spot.Casing(Shape.Cylinder(0.2f, 2.4f, 10, 0).At(-0.35f, -0.2f, -0.1f));
        spot.Trim(Shape.Cylinder(0.27f, 0.1f, 10, 0).At(-0.35f, -0.5f, -0.1f).Repeated(2, new(0, 0.9f, 0)));
        // The three bars are as long as the wheel is wide, so each makes two spokes. The wheel is
        // made lying flat and then turned upright to face the room.
        var wheel = Shape.Torus(0.3f, 0.035f, 14, 5) + Shape.Box(0.04f, 0.04f, 0.6f, 0).Around(3);
        spot.Accent(wheel.Turned(90, 0, 0).At(-0.35f, -0.05f, -0.38f));
        spot.Dark(Shape.Box(0.4f, 0.9f, 0.14f).At(0.5f, 0, 0));
        spot.Glow(color * 0.7f, Shape.Quad(0.24f, 0.05f).At(0.5f, -0.32f, -0.08f).Repeated(5, new(0, 0.11f, 0)));
    }

    /// <summary>Louvres with the sector's light behind them.</summary>
    private void Filter(SetBuilder spot)
    {
        var outline = Contour.Chamfered(1.7f, 1.1f, 0.12f);
        spot.Add(Surface.Luminous, Shape.Polygon(outline).At(0, 0, -0.02f).Tinted(color * 0.55f));
        spot.Trim(Shape.Frame(outline, 0.1f, 0.24f, 0));
        // Six slats from -0.45 to 0.45 stand in front of the glowing sheet, tilted so that its
        // light shows between them.
        spot.Dark(
            Shape.Box(1.7f, 0.13f, 0.03f, 0).Turned(25, 0, 0).At(0, -0.45f, -0.07f).Repeated(6, new(0, 0.18f, 0))
        );
        spot.At(0, 0, -0.5f).Wash(color, 1, 1.6f);
    }

    private void BuildSide(SetBuilder wall, Junction junction, WallKind kind)
    {
        // A side of an octagon is 0.828 times its radius, so 0.83 lets neighbouring walls just
        // overlap.
        var (width, height, open) = (junction.Radius * 0.83f, HeightOf(junction), kind == WallKind.Mouth);
        // The sheet is raised by half its height to stand on the floor. The hole of an open side
        // is the duct's own outline at axis height, from 0.05 to 2.35 above the floor, which fits
        // under the lower roof of 3.15.
        wall.Add(
            junction.Kind == JunctionKind.Hub ? Surface.Ribbed.Tinted(0x8E98A0) : wall.Theme.Wall,
            Shape.Sheet(Contour.Rectangle(width, height).Shifted(0, height / 2), open ? [Outline.Shifted(0, Axis)] : [])
        );
        if (open)
            Collar(wall, color);
        else
            FitClosedSide(wall, width, kind);
        if (junction.Kind == JunctionKind.Hub)
            FitHubSide(wall, width, height);
    }

    /// <summary>
    /// Expects a side without a mouth: a kind that is neither valve nor filter falls through to the
    /// nameplate.
    /// </summary>
    private void FitClosedSide(SetBuilder wall, float width, WallKind kind)
    {
        wall.Trim(Shape.Box(width, 0.3f, 0.14f).At(0, 0.15f, 0));
        wall.At(0, 2.6f).Pipes(width);
        var middle = wall.At(0, 1.6f);
        if (kind == WallKind.Valve)
            Valve(middle);
        else if (kind == WallKind.Filter)
            Filter(middle.At(0, -0.25f));
        else
        {
            Nameplate(middle);
            wall.At(0, 0.62f).Vent(1.3f, 0.4f);
        }
    }

    /// <summary>
    /// Hub sides get this with or without a mouth, so the fittings must clear one: the beam lies at
    /// 3.25, above the opening's top at 2.35, and the bottles stand 1.75 to either side, outside
    /// its half width of about 1.25.
    /// </summary>
    private void FitHubSide(SetBuilder wall, float width, float height)
    {
        wall.Trim(Shape.Box(width, 0.22f, 0.5f).At(0, 3.25f, -0.1f));
        wall.Glow(color * 0.6f, Shape.Box(width * 0.7f, 0.03f, 0.04f, 0).At(0, 3.25f, -0.36f));
        wall.At(0, 2.6f, -0.6f).Wash(color, 1.2f, 2.2f);
        foreach (var spot in wall.Row(2, 3.5f))
        {
            spot.Casing(Shape.Capsule(0.24f, 1.9f, 10).At(0, 1.2f, -0.2f));
            spot.Accent(Shape.Cylinder(0.255f, 0.14f, 10, 0).At(0, 1.6f, -0.2f));
            spot.Steel(Shape.Rod(new(0, 2, -0.2f), new(0, height, -0.2f), 0.07f, 6));
        }
    }
}
