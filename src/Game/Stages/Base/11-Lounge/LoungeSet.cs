/*
 * Models the lounge in one pass of the constructor and hands out the few nodes that the stage
 * later moves, hides or lights. Nearly everything is placed through a builder raised to floor
 * level, so heights in the helpers count from the floor. Yaws run from 0 in the north through 90
 * in the east, and the panelling, glass, door and apse must together fill the circle. The apse,
 * the hole in the floor, the lift and the grotto share one centre, taken from Player.PanelSpot.
 */
namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>
/// A round lounge under a dome whose western half is glass. The entrance is to the east, and the exit is an apse to
/// the north with a shaft under its floor.
/// </summary>
public sealed class LoungeSet
{
    /// <summary>The entrance door is modelled small, and its travel counts in its own units.</summary>
    public const float DoorScale = 1.5f;

    private const float FloorY = 2.8f;
    private const float Radius = 10;
    private const float WallHeight = 3.6f;
    private const float ApseRadius = 2.9f;
    private const float ShaftRadius = LiftGrotto.Radius;

    // Yaws about the middle of the lounge.
    private const float ApseHalf = 11.7f;
    /// <summary>
    /// Half the gap left for the door, in degrees: 7 either side at radius 10 opens about 2.44, a
    /// little more than the 2.2 of the portal set into it.
    /// </summary>
    private const float DoorHalf = 7;
    private const float GlassFrom = 195;
    /// <summary>
    /// With GlassFrom this spans 150 degrees centred on 270, due west, where LoungeView puts its
    /// scenery.
    /// </summary>
    private const float GlassTo = 345;

    private static readonly Color Night = Color.Hex(0x23244A);
    private static readonly Theme Dusk = Theme.Lounge with
    {
        Wall = Surface.Hull.Tinted(0x686C94),
        Floor = Surface.Polished.Tinted(0x505078),
        Trim = Color.Hex(0x2C2C48),
    };

    private readonly SetBuilder set = new("11-MiradorSaturno", chunkSize: 12) { Theme = Dusk };
    private readonly SetBuilder floor;

    public LoungeSet(Textos texts)
    {
        // Comes first because the helpers called below read this field.
        floor = set.At(0, FloorY);
        Floor();
        Glazing();
        // The three stretches run from 11.7 to 83, 97 to 195 and 345 to 348.3 degrees. What they
        // leave out is the door, the glass and the apse, so a change to one of the yaw constants
        // moves the neighbouring edges with it.
        Panelling(floor, Radius, ApseHalf, 90 - DoorHalf);
        Panelling(floor, Radius, 90 + DoorHalf, GlassFrom);
        Panelling(floor, Radius, GlassTo, 360 - ApseHalf);
        Dome();
        floor.Furnish();

        var sign = floor.Around(7.4f, 221).At(0, 0, 0, yaw: 14);
        sign.At(0, 2.15f).Scaled(1.3f).LoungeSign(texts);
        sign.Add(LoungeFurniture.Brass, Shape.Cylinder(0.06f, 1).Standing().At(1.2f, 0, 0).Paired());
        sign.Trim(Shape.RoundedBox(3.6f, 0.2f, 0.7f, 0.08f).Standing()).Footprint(4.6f, 3.3f, 0.5f);
        sign.At(0, 0.6f, -0.9f).Wash(Color.Hex(0x3080FF), 2, 3.5f);

        Door = Entrance(floor.Around(Radius - 0.1f, 90));
        // Centred on the spot where Tom is drawn before he descends, so that he goes down the
        // middle of the shaft.
        var apse = floor.At(0, 0, Player.PanelSpot.Z);
        Lift = Apse(apse, texts);
        Grotto = LiftGrotto.Build(apse);
        // PanelSpot.Y is a world height and the builder already stands at FloorY, so the
        // difference puts the sign level with Tom's eyes.
        ExitCells = apse.At(0, Player.PanelSpot.Y - FloorY, 2.15f).ExitSign(texts);

        floor.At(-1.5f, 3.6f).Light(Dusk.Key, 1.7f, 12);
        floor.At(5.5f, 2.8f, 4).Light(Dusk.Fill, 1.1f, 9);
        floor.At(4.5f, 2.6f, -5.5f).Light(Dusk.Glow, 1, 8);
        set.Node.Add(new Atmosphere { Sky = Dusk.Sky, Ground = Dusk.Ground });
        set.Build();
    }

    public Node Node => set.Node;
    public Node Door { get; }
    public Node Lift { get; }
    public Node Grotto { get; }
    public OncePanel[] ExitCells { get; }

    /// <summary>The dome's section, from the crown down to the top of the wall.</summary>
    private static Vector2[] Vault(float inset = 0) =>
        [
            .. Contour
                .Arc(1, 72, 0, 10)
                .Select(point => new Vector2(point.X * (Radius - inset), WallHeight + point.Y * (4.6f - inset))),
        ];

    /// <summary>The same, carried on down to the floor as the glass is: it leans out over the ice.</summary>
    private static Vector2[] Bubble(float inset = 0) =>
        [
            .. Vault(inset),
            new(Radius - inset - 0.05f, 2.2f),
            new(Radius - inset - 0.25f, 1),
            new(Radius - inset - 0.6f, 0),
        ];

    /// <summary>
    /// The profile is drawn with its radius along x. The quarter turn swings that onto yaw 0, so a
    /// caller's yaw alone places the rib.
    /// </summary>
    private static Shape Rib(Vector2[] line, float depth, float width) =>
        Shape.Extrude(line.Band(-depth), width, width * 0.2f).Turned(0, -90, 0);

    /// <summary>Slats of walnut on a dark curved wall, lit from above and below. The room lies on the side of the axis.</summary>
    private static void Panelling(SetBuilder centre, float radius, float from, float to)
    {
        // Arc length sets the detail, so a small radius gets proportionally fewer pieces. From 97
        // to 195 degrees at radius 10 the length is 17.1, which gives 29 sides of at most 0.6 and
        // 71 slats.
        var length = (to - from) * Maths.ToRadians * radius;
        var sides = (int)MathF.Ceiling(length / 0.6f);
        // Five heights from 3.6 down to 0. They run downward as in Vault, whose inside is seen;
        // the outer shell in Apse runs upward.
        Vector2[] skin = [.. Enumerable.Range(0, 5).Select(step => new Vector2(radius, WallHeight * (1 - step / 4f)))];
        centre.Paint(Night, Shape.Lathe(skin, sides, from, to));
        foreach (var height in new[] { 0.16f, WallHeight - 0.12f })
        {
            centre.Trim(
                Shape.Ring(radius - 0.1f, Contour.Chamfered(0.4f, 0.32f, 0.06f), sides, from, to).At(0, height, 0)
            );
            centre.Glow(Dusk.Glow * 0.8f, Shape.Torus(radius - 0.3f, 0.018f, sides, 4, from, to).At(0, height, 0));
        }
        Vector2[] slatSection = [new(-0.07f, 0), new(-0.05f, -0.09f), new(0.05f, -0.09f), new(0.07f, 0)];
        var slat = Shape.Sweep(slatSection, Spline.Sample(t => new(0, t * WallHeight, 0), 3));
        var slats = (int)(length / 0.24f);
        for (var index = 0; index < slats; index++)
        {
            // The added half puts each slat in the middle of its equal share, so none lands on the
            // edge of an opening.
            var spot = centre.Around(radius - 0.08f, Maths.Lerp(from, to, (index + 0.5f) / slats));
            // The remainder runs 0, 2, 4, 1, 3, so neighbouring slats differ in shade, from 0.62
            // to 0.86, without any random numbers.
            spot.Add(Surface.Wood, slat.Tinted(0.62f + index * 7 % 5 * 0.06f));
            // Slats 2, 7, 12 and so on carry the barriers and lamps. They are about 1.2 apart on
            // the wall, less than the barrier's 1.7, so the barriers overlap. The 3.3-degree
            // stretch beside the glass has just two slats and gets neither.
            if (index % 5 != 2)
                continue;
            spot.At(0, 0, 0.1f).Barrier(1.7f, WallHeight, 0.5f);
            spot.At(0, WallHeight - 0.3f, -0.5f).Wash(Dusk.Glow, 1.1f, 2);
            spot.At(0, 0.3f, -0.5f).Wash(Dusk.Glow, 0.6f, 1.6f);
        }
    }

    private void Floor()
    {
        var (north, level) = (Player.PanelSpot.Z, floor.OnFloor());
        // Contour angles run anticlockwise from +x, so north is 90 here, not 0 as for yaws. The
        // large arc ends at x 2.03 and the apse's begins at x 2.22, both east of the opening; in
        // this order the outline closes without crossing itself.
        Vector2[] plan =
        [
            .. Contour.Arc(Radius, 90 + ApseHalf, 450 - ApseHalf, 56),
            .. Contour.Arc(ApseRadius, -40, 220, 18).Shifted(0, north),
        ];
        // The hole for the shaft is cut here, and the lift's disc, 0.02 wider in radius, covers it
        // until the controller hides the lift.
        level.Add(Dusk.Floor, Shape.Sheet(plan, [Contour.Circle(ShaftRadius, 28).Shifted(0, north)], 0.6f));

        // The rings again, inlaid, and a runway of lights from them to the exit.
        foreach (var (outer, inner) in new[] { (2.9f, 2.84f), (2.7f, 2.3f), (2.2f, 2.05f), (1.9f, 1.87f), (0.9f, 0f) })
            floor.Add(LoungeFurniture.Brass, Shape.Disc(outer, inner, 56).At(0, 0.006f, 0).Tinted(0.62f));
        floor.Glow(
            Dusk.Glow * 0.8f,
            Shape.Plane(0.04f, 0.4f).At(0.8f, 0.008f, 3.5f).Paired().Repeated(8, new(0, 0, 0.85f))
        );
    }

    private void Glazing()
    {
        const int Panes = 7;
        floor.Add(Surface.Pane, Shape.Lathe(Bubble(), 28, GlassFrom, GlassTo).Tinted(0.5f));
        floor.Trim(Shape.Ring(Radius - 0.5f, Contour.Chamfered(1, 0.7f, 0.12f), 36, GlassFrom, GlassTo));
        floor.Glow(Dusk.Glow * 0.8f, Shape.Torus(Radius - 1, 0.018f, 36, 4, GlassFrom, GlassTo).At(0, 0.14f, 0));
        floor.Add(LoungeFurniture.Brass, Shape.Torus(Radius - 1.1f, 0.035f, 40, 8, GlassFrom, GlassTo).At(0, 1.05f, 0));
        // Seven panes need eight ribs, hence the inclusive bound.
        for (var rib = 0; rib <= Panes; rib++)
        {
            // The cast matters: whole-number division would give 0 for each rib but the last.
            var yaw = Maths.Lerp(GlassFrom, GlassTo, (float)rib / Panes);
            var isEnd = rib is 0 or Panes;
            var spoke = floor.At(0, 0, 0, yaw);
            spoke.Trim(Rib(Bubble(isEnd ? 0.5f : 0.2f), isEnd ? 1.1f : 0.3f, isEnd ? 0.6f : 0.13f));
            spoke.Glow(Dusk.Glow * 0.62f, Rib(Bubble(isEnd ? 0.52f : 0.22f), 0.03f, 0.025f));
        }
        floor.Attach(Effect.Dust(new(-2, 2.5f, 0), new(12, 4, 12), color: Dusk.Key));
        // Steps of 5 degrees at radius 9.1 are about 0.8 apart, so barriers 1 wide leave no gap
        // along the glass.
        for (var yaw = GlassFrom + 2.5f; yaw < GlassTo; yaw += 5)
            floor.Around(Radius - 0.9f, yaw).Barrier(1, WallHeight, 0.4f);
        // The posts share the brass rail's radius and are 1.05 tall, which brings them up to its
        // height.
        for (var yaw = GlassFrom + 5; yaw < GlassTo; yaw += 10)
            floor.Around(Radius - 1.1f, yaw).Add(LoungeFurniture.Brass, Shape.Cylinder(0.02f, 1.05f, 6, 0).Standing());
    }

    private void Dome()
    {
        // Vault starts at the crown, here about 3.09 out and 7.97 up. The flat lid and its trim
        // take their size from that point and so follow a change to the curve.
        var crown = Vault()[0];
        // The solid part runs the other way round from the glass, so its end is written as 555
        // degrees to stay above its start at 345.
        floor.Add(Dusk.Ceiling, Shape.Lathe(Vault(), 40, GlassTo, GlassFrom + 360));
        floor.Paint(Night, Shape.Disc(crown.X).Flipped().At(0, crown.Y, 0));
        floor.Trim(Shape.Ring(crown.X, Contour.Chamfered(0.7f, 0.6f, 0.15f), 40).At(0, crown.Y - 0.1f, 0));
        floor.Glow(Dusk.Fill * 0.8f, Shape.Torus(crown.X, 0.03f, 40, 4).At(0, crown.Y - 0.42f, 0));
        // Ribs fall every 21 degrees from 366 to 534. The limit stops short of 555, where the
        // glass already has an end rib, as it has at 345.
        for (var yaw = GlassTo + 21; yaw < GlassFrom + 355; yaw += 21)
        {
            floor.At(0, 0, 0, yaw).Trim(Rib(Vault(0.25f), 0.35f, 0.25f));
            floor.Around(Radius - 1, yaw - 10).At(0, WallHeight + 0.6f).Wash(Dusk.Fill, 1.6f, 3.5f);
        }
        floor.At(0, 6.5f).Chandelier(crown.Y - 6.5f);
    }

    /// <summary>A portal in the lounge's wall, the lobby behind it where Tom begins, and the door between them.</summary>
    private static Node Entrance(SetBuilder wall)
    {
        const float Width = 2.2f;
        // The leaf is 1.8 tall in its own units, so this is 2.7. The controller's travel of 1.82
        // becomes 2.73, just enough to clear the opening.
        const float Height = 1.8f * DoorScale;
        // Turned about so that its north opening meets the portal. With a depth of 4 its front
        // wall lies 0.3 behind the portal's origin.
        var lobby = wall.At(0, 0, 2.3f, yaw: 180)
            .Room(
                new(3.6f, 3.4f, 4)
                {
                    North = [Opening.Door(0, Width, Height)],
                    Brightness = 0.5f,
                    Bay = 0,
                }
            );
        lobby.Dress(Wall.Sides | Wall.South);
        foreach (var jamb in wall.At(0, 0, -0.1f).Row(2, 2.84f))
            jamb.Solid(Surface.Paint, Shape.Box(0.6f, Height, 0.5f, 0.06f).Standing().Tinted(Dusk.Trim))
                .Glow(Dusk.Glow, Shape.Quad(0.04f, 2).At(0, 1.4f, -0.26f));
        // The hood spans heights 2.7 to 5.5 and so covers the raised leaf, which then reaches from
        // 2.73 to 5.43.
        var hood = wall.At(0, Height + 1.4f, -0.2f);
        hood.Paint(Night, Shape.Box(3.44f, 2.8f, 0.6f, 0.06f));
        for (var ray = -75; ray <= 75; ray += 15)
            hood.At(0, -0.7f, -0.31f)
                .Turned(0, 0, ray)
                .Add(LoungeFurniture.Brass, Shape.Box(0.04f, 1, 0.03f, 0).At(0, 1.05f, 0));
        hood.At(0, -0.7f, -0.3f).Decal(Mark.Emblem, 0.8f, Dusk.Glow, glow: 1.6f);
        wall.Add(Dusk.Floor, Shape.Plane(Width + 0.2f, 0.6f).At(0, -0.002f, 0.15f));

        // The scale is applied above the moving node, which is why the controller gives its travel
        // in unscaled units.
        var leaf = wall.At(0, 0, 0.15f, yaw: 180).Scaled(DoorScale).Part("Entrada").Part("PortonEntrada");
        leaf.Solid(Surface.Paint.Tinted(Night), Shape.Box(1.5f, 1.8f, 0.06f).Standing());
        leaf.Add(
            Surface.Wood,
            Shape.Box(0.07f, 1.8f, 0.09f, 0.01f).Standing().At(-0.66f, 0, 0).Repeated(13, new(0.11f, 0, 0))
        );
        leaf.Add(LoungeFurniture.Brass, Shape.Cylinder(0.36f, 0.11f, 32).Turned(90, 0, 0).At(0, 1.1f, 0));
        leaf.Paint(Night, Shape.Cylinder(0.33f, 0.12f, 32).Turned(90, 0, 0).At(0, 1.1f, 0));
        foreach (var face in leaf.At(0, 1.1f).Circle(2, -0.06f))
            face.Decal(Mark.Emblem, 0.56f, Dusk.Glow, glow: 1.8f);
        return leaf.Node;
    }

    /// <summary>The exit: an arch and the niche behind it. Returns the floor that opens.</summary>
    private static Node Apse(SetBuilder apse, Textos texts)
    {
        // The 88 degrees left open face south, into the lounge.
        Panelling(apse, ApseRadius, -136, 136);

        // Its outside shows through the end of the glass.
        apse.Add(
            Dusk.Wall,
            Shape.Lathe([new(3.1f, -1.5f), new(3.1f, 3.5f), new(2.6f, 4), new(0, 4.3f)], 20, -128, 128)
        );
        // The same span in contour angles: yaws of -136 and 136, each taken from 90, become 226
        // and -46.
        apse.Paint(Night, Shape.Slab(Contour.Arc(ApseRadius, -46, 226, 20), 0.1f, 0).At(0, WallHeight + 0.05f, 0));
        apse.Glow(Dusk.Fill * 0.8f, Shape.Torus(ShaftRadius, 0.03f, 32, 4).At(0, WallHeight - 0.04f, 0));
        apse.At(0, 2.9f, 0.2f).Light(Dusk.Key, 0.9f, 5);

        var arch = apse.At(0, 0, -2.15f);
        // A rounded rectangle centred on the origin is cut at floor level and given two feet at x
        // 1.75 and -1.75. The path stays open at the bottom, so the band makes no sill.
        var doorway = Contour
            .Rounded(3.5f, 6.4f, 1, 6)
            .Where(point => point.Y > 0)
            .Prepend(new(1.75f, 0))
            .Append(new(-1.75f, 0))
            .ToArray();
        arch.Trim(Shape.Extrude(doorway.Band(0.7f), 0.6f, 0.07f));
        arch.Glow(Dusk.Glow, Shape.Extrude(doorway.Band(0.03f), 0.04f, 0).At(0, 0, -0.3f));
        // The barriers stand at 2.1 either side and are 0.7 wide, so their inner edges meet the
        // 3.5 opening exactly.
        foreach (var jamb in arch.Row(2, 4.2f))
            jamb.Barrier(0.7f, WallHeight, 0.6f);
        arch.At(0, 3.55f, -0.32f).Lettering(() => texts.MiradorP3, 0.44f, Palette.Snow, glow: 2).Spacing = 0.2f;

        // A part of its own, so that the controller can hide this piece of floor and uncover the
        // shaft.
        var lift = apse.Part("Elevador");
        lift.Add(Dusk.Floor, Shape.Disc(ShaftRadius + 0.02f).At(0, 0.002f, 0));
        lift.Add(LoungeFurniture.Brass, Shape.Disc(ShaftRadius + 0.06f, ShaftRadius - 0.08f).At(0, 0.008f, 0));
        lift.OnFloor().Decal(Mark.Ring, 2.4f, Color.Hex(0x58A8FF), glow: 2.5f);
        return lift.Node;
    }
}
