/*
 * Builds the city's set pieces from extruded plates, glowing lines and effects, straight into the
 * SetBuilder that the caller passes. Portal, Key and MapScreen hand city coordinates to set.At, so
 * their set has to stand at the plan's origin, whereas Fountain and Sculpture build around the
 * spot they are given. Key ties the most together: it makes the key, has Barrier and Marks build
 * the door and the trail, and hands both nodes to the HoloKey that it returns. Key and door start
 * hidden, the trail does not. No state is kept between calls.
 */
namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The city's single things: its gatehouse, portals, keys, barriers, map room, fountain and sculptures.</summary>
public static class Monuments
{
    private static readonly Color Stone = Color.Hex(0x262C48);

    /// <summary>How high over its plaza the sign of a key that is still to be taken turns.</summary>
    private const float EmblemHeight = 13;

    /// <summary>The building that Tom comes out of. Returns its door, open.</summary>
    public static Node Gatehouse(SetBuilder set)
    {
        var house = set.At(0, 0, 0.6f);
        // The contour is centred, so the shift by 2.3, half of its height of 4.6, puts the sill at
        // y = 0. The same outline cuts the hole in the front plate and shapes the passage behind,
        // which keeps the two in line.
        Vector2[] opening = [.. Contour.Chamfered(3.8f, 4.6f, 0.7f).Shifted(0, 2.3f)];
        Vector2[] front =
        [
            new(-3, -13),
            new(3, -13),
            new(6.5f, -1),
            new(6.5f, 3),
            new(3.2f, 10),
            new(-3.2f, 10),
            new(-6.5f, 3),
            new(-6.5f, -1),
        ];
        house.Paint(Stone, Shape.Extrude(front, 2, 0.12f, opening).At(0, 0, 0.6f));
        house.Paint(
            Stone * 1.3f,
            Shape.Extrude(Contour.Chamfered(5, 5, 0.6f).Shifted(0, 7.2f), 0.8f, 0.1f).At(0, 0, -0.6f)
        );
        // The front plate is 2 deep around z = 0.6, so its faces lie at -0.4 and 1.6. The outlines
        // run 0.02 outside them, at -0.42 and 1.62, or they would sink into the stone.
        foreach (var (inset, color) in new[] { (0f, Hues.Cyan), (0.7f, Hues.Blue * 0.7f) })
        foreach (var depth in (float[])[-0.42f, 1.62f])
            house.Add(CityLooks.Line, Strokes.Loop(front.Inset(inset).Upright(depth), 0.06f).Tinted(color));
        house.Add(CityLooks.Line, Strokes.Loop(opening.Inset(-0.25f).Upright(-0.45f), 0.08f).Tinted(Hues.Ice));
        Passage(house.At(0, 0, -0.4f), opening);
        // Five bars climb from 0.8 to 3.2 on either side of the opening. Their outer ends draw in
        // by 0.3 a step, from 5.2 to 4.
        for (var bar = 0; bar < 5; bar++)
            house.Add(
                CityLooks.Line,
                Strokes
                    .Bar(new(2.9f, 0.8f + bar * 0.6f, -0.42f), new(5.2f - bar * 0.3f, 0.8f + bar * 0.6f, -0.42f), 0.04f)
                    .Paired()
                    .Tinted(Hues.Magenta)
            );
        // An upright circle is crossed by a second hoop, squashed to a quarter of its height and
        // tilted by 18 degrees.
        var emblem =
            Strokes.Hoop(0.9f, 0.06f).Turned(90, 0, 0)
            + Strokes.Hoop(1.7f, 0.05f).Scaled(1, 1, 0.25f).Turned(90, 0, 0).Turned(0, 0, 18);
        house.Add(CityLooks.Line, emblem.At(0, 6.6f, -1.05f).Tinted(Hues.Orange));

        // A closed door would have its centre at 2.3; one door height of 4.6 more gives 6.9, which
        // is fully open. At z = 0.11 the raised door is nearly all inside the head panel above the
        // opening, so a change to either must keep them matched.
        return StartDoor(set.At(0, 6.9f, 0.11f).Part("PuertaInicio"));
    }

    /// <summary>The way that Tom came by: ribs of light that recede into the station's amber.</summary>
    private static void Passage(SetBuilder mouth, Vector2[] opening)
    {
        const float Length = 7;
        // A positive inset shrinks the outline and a negative one grows it. The lit lining runs
        // 0.03 inside the stone so that the two surfaces do not coincide, and the hull gets walls
        // 0.5 thick.
        var (section, outside) = (opening.Inset(0.03f), opening.Inset(-0.5f));
        mouth.Untappable().Barrier(4, 4, 0.5f);
        // The hull is 5 deep around z = 4.5, so it runs from 2 to 7: it starts where the front
        // plate ends and stops at the glowing end wall.
        mouth.Paint(Stone, Shape.Extrude(outside, Length - 2, 0.1f, opening).At(0, 0, 1 + Length / 2));
        mouth.Add(
            Surface.Luminous,
            Strokes.Walls(section.Upright(0.8f), section.Upright(Length), Stone * 0.5f, Hues.Orange * 0.8f).TwoSided(),
            Shape.Polygon(section).At(0, 0, Length).TwoSided().Tinted(Hues.Orange)
        );
        // Eight ribs stand at depths 1 to 6.25. The colour share reaches 1 at a depth of about
        // 4.67, so the ribs are yellow from two thirds of the way in.
        for (var depth = 1f; depth < Length; depth += 0.75f)
        {
            var color = Maths.Lerp(Hues.Magenta, Hues.Yellow, depth / Length * 1.5f);
            mouth.Add(CityLooks.Line, Strokes.Loop(section.Inset(0.08f).Upright(depth), 0.05f).Tinted(color));
        }
    }

    /// <summary>
    /// The door is built around its own centre, so the height that the caller gives is that of the
    /// middle and not of the sill. The chevrons lie at z = -0.1, just in front of the panel's face
    /// at -0.08.
    /// </summary>
    private static Node StartDoor(SetBuilder door)
    {
        var chevron = Strokes.Bar(new(0, -1.4f, -0.1f), new(1.4f, -0.6f, -0.1f), 0.06f).Paired();
        door.Paint(Stone * 1.5f, Shape.Box(4, 4.6f, 0.16f));
        door.Add(CityLooks.Line, chevron.Repeated(3, Vector3.Up).Tinted(Hues.Cyan));
        return door.Node;
    }

    /// <summary>A portal's ring. Those on the far side of a crossing whirl all the time.</summary>
    public static void Portal(SetBuilder set, Gate gate)
    {
        // The parts are modelled lying flat, and each is then turned upright by the same 90
        // degrees; a part added without that turn would lie across the ring. The two rim hoops,
        // 0.8 apart, follow the edges of the band, which is 0.8 high.
        var ring = set.At(gate.Foot + Vector3.Up * Gate.Height, yaw: 90);
        ring.Paint(Stone, Shape.Ring(Gate.Radius + 0.4f, Contour.Chamfered(0.7f, 0.8f, 0.15f), 32).Turned(90, 0, 0));
        var rim = Strokes.Hoop(Gate.Radius + 0.1f, 0.07f, 32).At(0, -0.4f, 0).Repeated(2, new(0, 0.8f, 0));
        var rays = Strokes.Gem(0.22f, 1.3f).Turned(90, 0, 0).At(0, 0, Gate.Radius + 1.1f).Around(12);
        ring.Add(CityLooks.Line, (rim + rays).Turned(90, 0, 0).Tinted(gate.Color));
        ring.Add(Surface.Haze, Shape.Disc(Gate.Radius, cell: 3).Turned(90, 0, 0).Tinted(gate.Color.WithAlpha(0.22f)));
        // Area.Named gives null for a name it does not know, so the area of a gate must be a named
        // one. The whirl is built in here just for areas without the Portal show.
        if (!Area.Named(Area.NameOf(gate.Area))!.Has(Shows.Portal))
            ring.Attach(Effect.Portal(Vector3.Zero, Gate.Radius, gate.Color));
    }

    /// <summary>A key, hidden, with its barrier and the marks that lead to it.</summary>
    public static HoloKey Key(SetBuilder set, KeySite site)
    {
        // The key hangs 1.7 over the plaza. Its trigger is 5.4 high with its centre 1 above the
        // key, at 2.7, so it reaches from the floor to 5.4, past the top ring at 4.7. Keep these
        // numbers in step when moving the key.
        var key = set.At(site.At + Vector3.Up * 1.7f)
            .Part($"Llave{site.Number}", Node.UncastLayer, Threshold.Tag, shown: false);
        // The spin acts on this inner part, so the node that holds the trigger and the speaker
        // stays still.
        var model = key.Part("Model");
        model.Add(CityLooks.Line, KeyShape().Tinted(site.Color));
        model.Node.Add(new Rota { ejeY = 1.6f, ejeZ = 0 });
        key.Attach(Effect.Glow(Vector3.Zero, 5, site.Color, 0.5f));
        // Seen from the area cameras, the shrine's rings stand over a wide patch of the plaza, and a player who
        // walks Tom in among them has reached the key: the trigger is a pillar from the floor up through the rings.
        key.Node.Add(new CapsuleCollider(2, 5.4f, new(0, 1, 0)) { IsTrigger = true });
        key.Node.Add(
            new Speaker(Sfx.LaserZum)
            {
                Loop = true,
                Range = 45,
                Volume = 0.5f,
            }
        );
        // Door and trail are built under set and not under the key, which is hidden, so each can
        // be shown or hidden by itself. Both exist before the HoloKey joins its node.
        return key.Node.Add(
            new HoloKey
            {
                Number = site.Number,
                Puerta = Barrier(set, site),
                Marks = Marks(set, site),
            }
        );
    }

    /// <summary>The great map, on its screen beyond the map room.</summary>
    public static void MapScreen(SetBuilder set, Material map)
    {
        // The size follows the map's extent, so the picture keeps the map's proportions. The frame
        // is 0.9 larger in both directions, a border of 0.45 all round, and the picture lies at
        // -0.32, just in front of the frame's face at -0.3.
        var (screen, size) = (set.At(6, 6.3f, 32.5f), CityMap.Extent * 0.046f);
        var frame = Contour.Chamfered(size.X + 0.9f, size.Y + 0.9f, 0.5f);
        screen.Add(map, Shape.Quad(size.X, size.Y).At(0, 0, -0.32f));
        screen.Paint(Stone, Shape.Extrude(frame, 0.6f, 0.1f), Shape.Box(1.2f, 14, 0.8f).At(5, -12, 0.4f).Paired());
        screen.Add(CityLooks.Line, Strokes.Loop(frame.Upright(-0.3f), 0.06f).Tinted(Hues.Violet));
        // From the first fin to the fourth the top drops from 5.4 to 0.6 and the colour dims from
        // 90 to 60 percent, while the fins step outwards and forwards.
        for (var fin = 1; fin <= 4; fin++)
        {
            var bar = Strokes.Bar(new(0, -17, 0), new(0, 7 - fin * 1.6f, 0), 0.09f);
            screen.Add(
                CityLooks.Line,
                bar.At(8.6f + fin * 0.9f, 0, -fin * 0.8f).Paired().Tinted(Hues.Violet * (1 - fin * 0.1f))
            );
        }
        set.At(CityPlan.Of(47).Centre + Vector3.Up * 0.03f).Attach(Markers.Waiting(4));
    }

    /// <summary>A basin among the terraces, whose jets fall back as sparks.</summary>
    public static void Fountain(SetBuilder spot)
    {
        // Each basin narrows to a keel with 15 percent of its radius, 0.7 radii below the rim. For
        // the widest that is a radius of 0.66 at a depth of 3.08.
        foreach (var (radius, height) in new[] { (4.4f, 0f), (2.4f, 1.2f), (1.1f, 2.3f) })
        {
            var rim = Contour.Circle(radius, 24).Level(height);
            var keel = Contour.Circle(radius * 0.15f, 24).Level(height - radius * 0.7f);
            spot.Add(Surface.Luminous, Strokes.Walls(keel, rim, Hues.Cyan * 0.6f, Stone * 0.4f));
            spot.Add(CityLooks.Plaza(Hues.Cyan) with { Color = Hues.Cyan * 0.6f }, Strokes.Lid(rim, radius));
            spot.Add(CityLooks.Line, Strokes.Loop(rim, 0.07f).Tinted(Hues.Cyan));
        }
        // The jets start at the top basin's rim height. A spark sent straight up at 6 against a
        // pull of 5 climbs 3.6 in 1.2 seconds, and after its 2.6 seconds is about 1.3 below its
        // start, so speed, pull and lifetime have to be tuned together.
        spot.Attach(
            new Node("Jets", new(0, 2.3f, 0), new(-90, 0, 0))
            {
                new Emitter
                {
                    Material = Looks.Luminous(Sprites.Dot, 3, Hues.Cyan),
                    Rate = 160,
                    Prewarm = true,
                    Shape = EmitterShape.Cone(22, 0.3f),
                    StartSpeed = 6,
                    StartLifetime = 2.6f,
                    StartSize = 0.12f,
                    Variety = 0.25f,
                    WorldSpace = true,
                    Acceleration = Vector3.Down * 5,
                    Stretch = 0.07f,
                },
            }
        );
    }

    /// <summary>Nested outlines that turn in the air: the reward of a way that leads nowhere.</summary>
    public static void Sculpture(SetBuilder spot, int sides, Color color)
    {
        spot.Add(CityLooks.Line, Strokes.Gem(0.35f, 1.2f).Tinted(Hues.Ice));
        spot.Attach(Effect.Glow(Vector3.Zero, 5, color, 0.5f));
        // The shells have radii of 1.2, 1.8 and 2.4 and go from a pale mix to the full colour.
        // Their X spin is 0.5, 0.1 and -0.3, so the outermost turns against the others.
        for (var shell = 0; shell < 3; shell++)
        {
            var part = spot.Turned(shell * 50, shell * 70, 0).Part("Shell");
            var outline = Strokes.Loop(Contour.Circle(1.2f + shell * 0.6f, sides).Level(0), 0.05f);
            part.Add(
                CityLooks.Line,
                (outline + outline.At(0, 0.18f, 0)).Tinted(Maths.Lerp(Hues.Ice, color, 0.4f + shell * 0.3f))
            );
            part.Node.Add(new Rota { ejeX = 0.5f - shell * 0.4f, ejeZ = 0.2f + shell * 0.15f });
        }
    }

    /// <summary>
    /// The outline reaches from about -1 to 1 in height, so it spins and scales about its middle.
    /// The bow is a hexagon, and the two teeth point to +x.
    /// </summary>
    private static Shape KeyShape() =>
        Strokes.Loop(Contour.Circle(0.42f, 6).Shifted(0, 0.6f).Upright(0), 0.09f)
        + Strokes.Bar(new(0, 0.25f, 0), new(0, -1, 0), 0.09f)
        + Strokes.Bar(new(0, -0.92f, 0), new(0.45f, -0.92f, 0), 0.09f).Repeated(2, new(0, 0.32f, 0));

    /// <summary>
    /// The stone frame and its thin line in the near area's colour stay in view. The collider,
    /// force field and key sign belong to the hidden part that is returned, so showing that one
    /// node closes the way both to the eye and to Tom.
    /// </summary>
    private static Node Barrier(SetBuilder set, KeySite site)
    {
        var spot = set.At(site.BarrierFoot, site.Barred.Yaw);
        var frame = Contour.Chamfered(4.4f, 5, 0.6f).Shifted(0, 1.8f);
        spot.Paint(Stone, Shape.Frame(frame, 0.4f, 0.6f, 0.06f));
        spot.Add(
            CityLooks.Line,
            Strokes.Loop(frame.Inset(-0.4f).Upright(-0.3f), 0.035f).Tinted(site.Barred.From.Color)
        );
        var barrier = spot.Part($"Puerta{site.Number}", shown: false);
        barrier.Colliding("Barrier", Node.UncastLayer).At(0, -1).Barrier(5, 6, 0.4f);
        barrier.Attach(Effect.ForceField(new(0, 1.8f, 0), 4.4f, 5, site.Color));
        barrier.Add(
            CityLooks.Line,
            Strokes.Loop(frame.Upright(-0.32f), 0.08f).Tinted(site.Color),
            KeyShape().At(0, 2, -0.2f).Tinted(Maths.Lerp(site.Color, Color.White, 0.35f))
        );
        return barrier.Node;
    }

    /// <summary>
    /// Everything that leads to the key hangs under one node, so arrows, rings, shaft and sign can
    /// be switched off together.
    /// </summary>
    private static Node Marks(SetBuilder set, KeySite site)
    {
        var marks = set.Part(site.MarksName);
        var arrow = Strokes.Bar(new(0, 0, 0.45f), new(0.6f, 0, -0.15f), 0.08f).Paired().Tinted(site.Color);
        // Zipping the trail with itself less its first area gives neighbouring pairs: 1, 2, 3
        // becomes 1-2 and 2-3, and a trail of one area gets no arrows. Arrows point from a way's
        // start to its end, so Between has to return ways in the trail's direction.
        foreach (var way in site.Trail.Zip(site.Trail.Skip(1), CityPlan.Between))
        foreach (var share in (float[])[0.05f, 0.35f, 0.65f, 0.95f])
            marks.Add(
                CityLooks.Line,
                arrow
                    .Turned(Turn.Look(way.End - way.Start))
                    .At(Maths.Lerp(way.Start, way.End, share) + Vector3.Up * 0.03f)
            );
        var shrine = marks.At(site.At);
        // The shaft rises from over the sign, so that it hides nothing at the height of the walkways.
        shrine.Attach(
            Effect.LightShaft(Vector3.Up * (EmblemHeight + 2.5f), Vector3.Up * 90, 1.5f, 5, site.Color, 1.4f)
        );
        // The gap between the floor ring and the next one at 3.4 leaves the key in view, which
        // fills heights of about 0.7 to 2.7.
        foreach (var (radius, height) in new[] { (1.4f, 0.05f), (1.2f, 3.4f), (0.9f, 4.1f), (0.6f, 4.7f) })
            shrine.Add(CityLooks.Line, Strokes.Hoop(radius, 0.05f).At(0, height, 0).Tinted(site.Color));

        // A great key turning high in the shaft, over the roofs, says from afar what lies at its foot.
        var emblem = shrine.At(0, EmblemHeight, 0).Part("Emblem");
        // Scaled by 3.5 the sign is about 7 tall, so with its centre at 13 its foot hangs at about
        // 9.5.
        emblem.Add(
            CityLooks.Line,
            KeyShape().Scaled(3.5f, 3.5f, 3.5f).Tinted(Maths.Lerp(site.Color, Color.White, 0.3f))
        );
        emblem.Node.Add(new Rota { ejeY = 0.7f, ejeZ = 0 });
        emblem.Attach(Effect.Glow(Vector3.Zero, 14, site.Color, 0.7f));
        return marks.Node;
    }
}
