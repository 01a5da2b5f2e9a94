/*
 * Lays out the scenery of the duct network as one node. Build makes one set of pieces for each
 * distinct junction colour, then lays the way in, the ducts with fans at barred ends, and the
 * chambers. AddJunction goes round a chamber's eight sides, asks the network what lies beyond
 * each, and closes those that lead nowhere. Fans and impellers go through Spin, which hands their
 * turning to a Rota script. Sight and Theme are shared with the stage's cameras and atmosphere, so
 * a change here alters those too.
 */
namespace Fractura.Game.Stages.Arrival.Labyrinth;

/// <summary>The ducts and their junctions, laid out from the network's plan.</summary>
public static class DuctSet
{
    /// <summary>Nothing further off than this is drawn; by then it is lost in the fog.</summary>
    public const float Sight = 28;

    public static Theme Theme { get; } =
        Theme.Industrial with
        {
            Wall = Surface.Hull.Tinted(0xA0AAB4),
            Floor = Surface.Deck.Tinted(0x7C848E),
            Trim = Color.Hex(0x4A525E),
            Casing = Color.Hex(0x909CA8),
            Accent = Color.Hex(0xC8702C),
            Sky = Color.Hex(0x3A4C68),
            Ground = Color.Hex(0x303A4E),
            Fog = Color.Hex(0x0A1420),
        };

    /// <summary>
    /// Takes the place of the destination's own colour on the sign over a barred way.
    /// </summary>
    private static readonly Color Closed = Color.Hex(0xFF4030);

    public static Node Build()
    {
        // The pieces below are looked up by colour, so a colour that no junction in the plan bears
        // would throw, Amber included.
        var set = new SetBuilder("05-Laberinto") { Theme = Theme }.WithoutColliders();
        var pieces = DuctNetwork
            .Junctions.Select(junction => junction.Color)
            .Distinct()
            .ToDictionary(color => color, color => new DuctPieces(color));
        // Laid apart from the loop because it runs from a room to the starting port, not from port
        // to port.
        Lay(set, pieces[DuctNetwork.Amber], DuctRooms.WayIn, DuctNetwork.Start.Mouth);
        foreach (var (from, to) in DuctNetwork.Ducts)
        {
            // A duct wears the colour of the junction it arrives at, and only that arriving end is
            // tested for a fan, which stands half a unit out from the mouth.
            Lay(set, pieces[to.Junction.Color], from.Mouth, to.Mouth);
            if (DuctNetwork.IsBarred(to))
                Bar(set.At(to.Mouth + Spline.Around(0.5f, to.Yaw, DuctNetwork.Height), to.Yaw + 180));
        }
        // A blind end still gets its duct from the loop above, but no chamber, lamp or sign.
        foreach (var junction in DuctNetwork.Junctions.Where(junction => junction.Kind != JunctionKind.Blind))
            AddJunction(set.At(junction.Centre), pieces[junction.Color], junction);
        return set.Build();
    }

    private static void Lay(SetBuilder set, DuctPieces pieces, Vector3 from, Vector3 to)
    {
        var length = from.DistanceTo(to);
        // Whole sections only, and at least one, so that even a very short duct is drawn.
        var count = MathF.Max(1, MathF.Round(length / DuctPieces.SectionLength));
        // The half step places each section by its middle: four sections sit at 1/8, 3/8, 5/8 and
        // 7/8 of the way.
        for (var index = 0; index < count; index++)
        {
            var section = set.Attach(pieces.Section());
            (section.LocalPosition, section.LocalRotation) = (
                Maths.Lerp(from, to, (index + 0.5f) / count),
                Turn.Look(to - from)
            );
            // Stretches or squeezes the sections to fill the duct exactly: a length of 2.6
            // sections gives three, each scaled to about 0.87.
            section.LocalScale = new Vector3(1, 1, length / count / DuctPieces.SectionLength);
        }
    }

    /// <summary>A fan that fills the duct, red-lit from behind.</summary>
    private static void Bar(SetBuilder spot)
    {
        spot.Add(Surface.Hazard, Shape.Extrude(DuctPieces.Outline, 0.1f, 0).At(0, 0, 0.06f));
        // Dark, or the head lamp would bleach it from so near.
        Spin(spot.Themed(Theme with { Casing = Color.Hex(0x30343C), Trim = Color.Hex(0x282C34) }).Fan(0.85f), 3);
        spot.Glow(Color.Hex(0xC82814), Shape.Disc(0.8f, 0.2f, 24).Turned(-90, 0, 0).At(0, 0, -0.03f));
        spot.At(0, 0, -1.1f).Light(Color.Hex(0xFF3020), 0.8f, 4);
    }

    private static void AddJunction(SetBuilder middle, DuctPieces pieces, Junction junction)
    {
        var (isHub, height) = (junction.Kind == JunctionKind.Hub, DuctPieces.HeightOf(junction));
        middle.Attach(pieces.Chamber(junction));
        // The reach grows with the chamber: 9.6 in a hub, 5.12 in a crossing.
        middle.At(0, isHub ? 1 : 2).Light(junction.Color, isHub ? 1.4f : 0.8f, junction.Radius * 1.6f);
        if (isHub)
            middle
                .At(0, height - 1.4f, 1.5f)
                .Light(junction.Color == DuctNetwork.Amber ? Color.Hex(0x6CB0FF) : Color.Hex(0xFFC898), 1.5f, 10);
        // Carried from side to side, as a closed side's look depends on the one before. Starting
        // from Mouth gives side 1 the name if it is closed.
        var kind = WallKind.Mouth;
        for (var number = 1; number <= Junction.Sides; number++)
        {
            var (port, wall) = (junction[number], middle.Around(junction.Radius, junction[number].Yaw));
            // Null where no duct leaves by this port.
            var beyond = DuctNetwork.Beyond(port);
            // Ports are records and compare by value, so the fresh one from the indexer still
            // matches Start. The starting port counts as a mouth even with nothing beyond it, and
            // then gets no signpost. With only side 1 open, sides 2 to 8 become nameplate, filter,
            // nameplate, valve, nameplate, filter, nameplate.
            kind = beyond is not null || port == DuctNetwork.Start ? WallKind.Mouth : ClosedAfter(kind, number);
            middle.At(0, 0, 0, port.Yaw).Attach(pieces.Side(junction, kind));
            if (kind == WallKind.Nameplate)
                wall.At(0, 1.6f, -0.03f).Stencil(junction.Name, 0.78f, junction.Color, glow: 1.7f);
            else if (beyond is not null)
                Signpost(wall.At(0, 2.72f, -0.1f), beyond);
            // Fans go on sides 3 to 7 only, leaving out port 1 and its two neighbours. Even sides
            // turn one way, odd ones the other and slower.
            if (isHub && number is > 2 and < 8)
                Spin(wall.At(0, 4.55f).Fan(0.85f, 5), number % 2 == 0 ? 2 : -1.4f);
        }
        if (!isHub)
            return;
        Spin(middle.At(0, -0.6f).OnFloor().Part("Impeller").Dark(Impeller(2.5f)).Node, 1.1f);
        middle.At(0, height - 0.2f).LightShaft(height - 0.3f, 1.7f, 2.4f, junction.Color, 0.09f);
        middle.Attach(Effect.Dust(new(0, 2, 0), new(7, 4, 7), 70, junction.Color, 0.025f));
    }

    /// <summary>Every other closed side bears the name, so that it can be read from any mouth.</summary>
    private static WallKind ClosedAfter(WallKind neighbour, int number) =>
        neighbour != WallKind.Nameplate ? WallKind.Nameplate
        : number % 4 < 2 ? WallKind.Valve
        : WallKind.Filter;

    /// <summary>Over each mouth, where its duct leads; in red where a fan closes it.</summary>
    private static void Signpost(SetBuilder spot, Port beyond)
    {
        if (beyond == DuctNetwork.Finish)
            spot.Decal(Mark.Arrow, 0.42f, DuctNetwork.Green, glow: 3);
        else
            spot.Sign(beyond.Junction.Name, 1, 0.42f, DuctNetwork.IsBarred(beyond) ? Closed : beyond.Junction.Color);
    }

    /// <summary>
    /// Six blades of 30 degrees with equal gaps: blade 1 spans 60 to 90 degrees, and blade 2 starts
    /// at 120.
    /// </summary>
    private static Shape Impeller(float radius) =>
        Shape.Join(
            Enumerable
                .Range(0, 6)
                .Select(blade => Shape.Polygon(Contour.Sector(0.1f, radius, blade * 60, blade * 60 + 30, 3)))
        );

    /// <summary>
    /// The speed is per step, not per second, and its sign sets the direction.
    /// </summary>
    private static void Spin(Node rotor, float degreesEachStep) => rotor.Add(new Rota { ejeZ = degreesEachStep });
}
