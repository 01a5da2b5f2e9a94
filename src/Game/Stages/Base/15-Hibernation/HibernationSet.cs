/*
 * Builds all the scenery of the round hall in its constructor, then hands out the few nodes that
 * the stage moves, lights or hides. Lighting is made first, because the helpers for berths,
 * columns, cradles, core and floor take their glowing and patterned materials from it. Each helper
 * receives a SetBuilder already placed and turned, and adds its shapes in that local frame. Random
 * turns, lengths and heights come from one shared Dice in building order, so a draw added early
 * changes what later pieces get. Build is called once everything has been added.
 */
namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>
/// A round, frozen hall. Two arcs of frosted columns flank the cold core, with the captain's coffin to the north of it
/// and three open cradles to the south; empty berths line the wall, and a corridor leaves to the north-west.
/// </summary>
public sealed class HibernationSet
{
    /// <summary>
    /// Must agree with DoorSide and Sides: 14 sides of 360 / 16 = 22.5 degrees each come to 315.
    /// </summary>
    public const float DoorYaw = 315;

    private const int Sides = 16;
    private const int DoorSide = 14;
    private const float Radius = 11;
    private const float Height = 5;
    /// <summary>
    /// Columns, coffin, overhead ring and the floor's arrows to the sign all measure from this
    /// radius, so they move together when it changes.
    /// </summary>
    private const float RingRadius = 5.3f;

    private static readonly Material Rime = Surface.Paint.Tinted(0xD4ECFF);

    private static readonly Theme Frozen = new()
    {
        Wall = Surface.Hexagons.Tinted(0x8CA4C4),
        Ceiling = Surface.Ribbed.Tinted(0x6C80A4),
        Floor = Surface.Tiles.Tinted(0x4C6488),
        Trim = Color.Hex(0x34425E),
        Casing = Color.Hex(0xC8D6E6),
        Accent = Color.Hex(0x3C74B8),
        Glow = Color.Hex(0x183C68),
        Key = Color.Hex(0x284468),
        Fill = Color.Hex(0x284468),
        Sky = Color.Hex(0x40507C),
        Ground = Color.Hex(0x2C3A60),
    };

    private readonly SetBuilder set = new("15-SalaHiberna") { Theme = Frozen };
    private readonly Dice dice = new(15);

    private readonly Textos texts;

    public HibernationSet(Textos texts)
    {
        this.texts = texts;
        Lighting = new(set);
        var hall = set.Hall(
            new(Radius, Height, Sides)
            {
                Dome = 4,
                Brightness = 0,
                Openings = { [DoorSide] = Opening.Door(0, 3.2f, 3) },
            }
        );
        foreach (var (index, bay) in hall.Bays().Index())
            Berths(bay, index);
        Door = hall.On(DoorSide).Gate(3.2f, 3, "Porton", HallLighting.Amber).Left;
        Corridor(hall.On(DoorSide));

        var columns = set.Part("Columnas");
        // The gaps matter: yaw 0 is left free for the coffin and the stretch round 180 for the
        // cradles.
        foreach (var yaw in (float[])[60, 90, 120, 240, 270, 300])
            FrostedColumn(columns.Around(RingRadius, yaw));
        // The index opens each lid further than the last: 8, 35 and 62 degrees.
        foreach (var (index, yaw) in new[] { 152, 180, 208 }.Index())
            Cradle(set.Untappable().Around(5.6f, yaw), ajar: 8 + 27 * index);
        // The core goes into the same part as the columns, so whatever is done to the Columnas
        // node affects it too.
        Core(columns);
        Columnas = columns.Node;
        Coffin = new(set.At(0, 0, RingRadius), Lighting);
        Overhead();
        Floor();
        set.Build();
    }

    public Node Node => set.Node;
    public HallLighting Lighting { get; }
    public Coffin Coffin { get; }
    public Node Door { get; }

    /// <summary>The columns.</summary>
    public Node Columnas { get; }

    private void FrostedColumn(SetBuilder spot)
    {
        var collar = Shape.Lathe(
            [new(0.95f, 0), new(0.95f, 0.16f), new(0.78f, 0.3f), new(0.78f, 0.55f), new(0.6f, 0.66f)],
            20
        );
        spot.Footprint(1.4f, Height, 1.4f);
        // The second collar is the first turned upside down at 4.3, so it fills 3.64 to 4.3. The
        // shaft, 3.2 tall about 2.15, runs from 0.55 to 3.75 and buries both its ends in the
        // collars.
        spot.Casing(collar, collar.Turned(180, 0, 0).At(0, 4.3f, 0));
        spot.Add(
            Lighting.Estampao,
            Shape.Cylinder(0.6f, 3.2f, 20, 0).At(0, 2.15f, 0).Turned(0, dice.Between(0, 360), 0)
        );
        spot.Trim(Shape.Box(0.09f, 3.3f, 0.12f).At(0, 2.15f, 0.66f).Turned(0, 45, 0).Around(4));
        // The second ring lies at 0.42 + 3.46 = 3.88, which is as far below 4.3 as the first is
        // above the floor.
        spot.Add(Lighting.Neon, Shape.Torus(0.79f, 0.018f, 20, 4).At(0, 0.42f, 0).Repeated(2, new(0, 3.46f, 0)));
        spot.Trim(Shape.Cylinder(0.35f, 0.7f, 12).At(0, 4.6f, 0));
        Icicles(spot.At(0, 4.14f), 0.9f, 14, 0.9f);
        Outgrowth(spot.Around(1, dice.Between(0, 360)), 0.5f);
    }

    /// <summary>An empty coffin on its back, its head towards the core and its lid raised by so many degrees.</summary>
    private void Cradle(SetBuilder foot, float ajar)
    {
        var outline = Coffin.Outline;
        foot.At(0, 0, -1.1f).Footprint(1.3f, 1, 2.4f);
        foot.Trim(Shape.Box(0.7f, 0.6f, 1.6f, 0.1f).At(0, 0.3f, -1.2f));
        foot.Accent(
            Shape.Tube(Spline.Sagging(new(0.2f, 0.8f, -2.3f), new(0.2f, 0.8f, -4.2f), 0.5f), 0.07f, 6).Paired()
        );

        // The outline is drawn upright; tipping it by 78 degrees lays it almost flat, and all that
        // is added to the bed tilts with it.
        var bed = foot.At(0, 0.5f).Turned(-78, 0, 0);
        bed.Casing(Shape.Frame(outline, 0.14f, 0.4f, 0.05f));
        bed.Add(Surface.Padded.Tinted(0xE8D0A8), Shape.Extrude(outline, 0.2f, 0));
        bed.Add(Lighting.LuzSuelo, Shape.Frame(outline.Inset(0.02f), 0.025f, 0.03f, 0).At(0, 0, 0.14f));

        var lid = bed.At(0, 2.3f, 0.24f).Turned(-ajar, 0, 0).At(0, -2.3f, 0);
        lid.Steel(Shape.Frame(outline, 0.08f, 0.07f));
        lid.Add(Surface.FrostedGlass, Shape.Extrude(outline, 0.03f, 0).Tinted(Color.Grey(1, 0.6f)));
    }

    /// <summary>The refrigerator: a stack of fins round a blue shaft, in a bed of ice.</summary>
    private void Core(SetBuilder middle)
    {
        middle.Barrier(Shape.Box(3.6f, Height, 3.6f).Standing());
        middle.Trim(Shape.Lathe([new(2.3f, 0), new(2.3f, 0.2f), new(1.7f, 0.5f), new(1.5f, 1), new(0, 1)], 32));
        // Eight tall about 5, the shaft runs from 1, the top of the base, to 9, well above the
        // walls and up into the dome.
        middle.Add(Lighting.Estampao, Shape.Cylinder(1, 8, 24, 0).At(0, 5, 0));
        // Twelve fins at steps of 0.36 reach from 3.4 to 7.36; the icicles below hang from the
        // lowest one.
        middle.Steel(Shape.Cylinder(1.45f, 0.07f, 28, 0).At(0, 3.4f, 0).Repeated(12, new(0, 0.36f, 0)));
        middle.Add(Lighting.Neon, Shape.Tube(Spline.Helix(1.2f, 2.2f, 5), 0.025f, 5).At(0, 1.1f, 0));
        Icicles(middle.At(0, 3.38f), 1.4f, 26, 1.3f);
        foreach (var spot in middle.Circle(9, 2, 20))
            Outgrowth(spot, dice.Between(0.9f, 1.6f));
    }

    private void Icicles(SetBuilder rim, float radius, int count, float longest)
    {
        foreach (var root in rim.Circle(count, radius))
        {
            // Each icicle gets between a fifth and the whole of the longest length, and its
            // thickness grows with it: at 0.9 long the root radius is about 0.06.
            var length = longest * dice.Between(0.2f, 1);
            root.Add(Rime, Shape.Cone(0.03f + length * 0.035f, length, 0, 5, 0).Standing().Turned(180, 0, 0));
        }
    }

    private void Outgrowth(SetBuilder spot, float height) =>
        spot.Add(Lighting.Estampao, Crystals.Cluster(height, dice, shards: 5));

    /// <summary>Two frosted berths, or now and then the machines that tend them.</summary>
    private void Berths(SetBuilder bay, int index)
    {
        // Each bay gets the same pair of berths; the index changes only the rock of ice and the
        // stencilled numbers.
        bay.At(0, 3.7f).Pipes(4.3f);
        bay.Add(Lighting.LuzTecho, Shape.Box(2.8f, 0.05f, 0.08f, 0).At(0, 3.15f, -0.1f));
        bay.Add(Rime, Shape.Rock(1, index, 2).Scaled(1.2f, 0.22f, 0.5f).At(2.1f, 0, -0.2f));
        var outline = Coffin.Outline;
        foreach (var (place, berth) in bay.At(0, 0.25f, -0.15f).Row(2, 1.7f).Index())
        {
            berth.Casing(Shape.Frame(outline, 0.14f, 0.5f, 0.05f));
            berth.Add(Lighting.Estampao, Shape.Extrude(outline, 0.3f, 0).Tinted(0.55f));
            berth.Trim(Shape.Box(1.15f, 0.16f, 0.42f).At(0, 0.85f, 0));
            berth.Add(Lighting.LuzSuelo, Shape.Box(0.2f, 0.03f, 0.02f, 0).At(0, 0.85f, -0.215f));
            // Numbers run from 01 to 08 over four bays and then start again: bay 6, place 1 gives
            // 2 * 2 + 1 + 1, stencilled as 06.
            berth.At(0, 2.6f, 0.13f).Stencil($"{index % 4 * 2 + place + 1:00}", 0.26f, Frozen.Casing);
        }
        bay.At(0, 0, -0.2f).Barrier(3, 3, 0.5f);
    }

    private void Overhead()
    {
        var ring = set.At(0, 5.1f);
        ring.Trim(Shape.Ring(RingRadius, Contour.Chamfered(1.3f, 0.5f, 0.12f), 54));
        // The ring's section is 1.3 wide, so its outer edge is 0.65 out; at 0.66 the light strip
        // sits just proud of it.
        ring.Add(Lighting.LuzTecho, Shape.Torus(RingRadius + 0.66f, 0.035f, 54, 5));
        // Eight pipes climb from the ring to radius 1, where they meet the core's shaft.
        ring.Accent(
            Shape.Tube(Spline.Through([new(0, 0, RingRadius), new(0, 1.5f, 3.8f), new(0, 2.1f, 1)]), 0.14f, 8).Around(8)
        );
        // One sagging cable for each side of the hall, from the ring out to the wall.
        ring.Dark(Shape.Tube(Spline.Sagging(new(0, 0, 5.8f), new(0, 0, Radius), 0.7f), 0.06f, 6).Around(Sides));
        Icicles(ring.At(0, -0.24f), RingRadius + 0.5f, 110, 0.8f);
    }

    /// <summary>A ring of arrows leads both ways round to the coffin, and ends before it, by the console's sign.</summary>
    private void Floor()
    {
        var arrow = Shape.Slab([new(0, 0.12f), new(0.2f, -0.12f), new(0, 0), new(-0.2f, -0.12f)], 0.01f, 0);
        set.Add(Lighting.Neon, Shape.Ring(9.6f, Contour.Rectangle(0.04f, 0.012f), 64));
        // Yaws 22 to 174 give twenty arrows, and Paired mirrors them to the other side. The
        // quarter turn lays each along the circle, pointing back towards yaw 0, where the coffin
        // stands. The height of 0.006 keeps them clear of the floor.
        for (var yaw = 22; yaw < 180; yaw += 8)
            set.Add(Lighting.LuzSuelo, arrow.Turned(0, -90, 0).At(0, 0.006f, 7.7f).Turned(0, yaw, 0).Paired());

        // From both ends of the ring the last arrows turn in to the console's sign.
        var sign = new Vector3(Coffin.ConsoleX, 0, RingRadius + Coffin.ConsoleZ + 1);
        foreach (var end in (Vector3[])[Spline.Around(7.7f, 22), Spline.Around(7.7f, -22)])
        {
            var way = sign - end;
            // Rounding fits a whole number of steps of roughly 1.2: a way 5 long gives 4 steps of
            // 1.25. The loop leaves out both ends, since the ring's own arrow is at one and the
            // sign at the other, so 4 steps make 3 arrows.
            var steps = (int)MathF.Round(way.Length() / 1.2f);
            // X comes before Z because yaw 0 faces along Z: a way of equal X and Z gives 45
            // degrees.
            var yaw = MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;
            for (var step = 1; step < steps; step++)
                set.Add(Lighting.LuzSuelo, arrow.Turned(0, yaw, 0).At(end + way * step / steps + Vector3.Up * 0.006f));
        }
        set.Attach(Effect.Dust(new(0, 2.5f, 0), new(20, 5, 20), 300, HallLighting.Ice));
    }

    private void Corridor(SetBuilder doorway)
    {
        const float Length = 12;
        // The room is placed by its middle, so half the length plus 0.3 starts it just beyond the
        // doorway, with its open south end towards the hall.
        var middle = doorway.At(0, 0, Length / 2 + 0.3f);
        var corridor = middle.Room(
            new(3.6f, 3.5f, Length)
            {
                Open = Wall.South,
                Brightness = 0,
                Bay = 2.4f,
            }
        );
        foreach (var wall in (Wall[])[Wall.East, Wall.West])
            corridor.On(wall, 0, 2.3f).Pipes(Length);
        // Five lamps 2.4 apart, from -4.8 to 4.8, put one in the middle of each of the corridor's
        // five bays.
        middle.Add(Lighting.Pasillo, Shape.Box(0.5f, 0.04f, 1.4f, 0).At(0, 3.46f, -4.8f).Repeated(5, new(0, 0, 2.4f)));

        // The way out shows green from the hall, however dark that is.
        var green = Color.Hex(0x50FF90);
        var end = corridor.On(Wall.North);
        end.Glow(green, Shape.Frame(Contour.Chamfered(2, 2.6f, 0.3f), 0.04f, 0.05f, 0).At(0, 1.35f, -0.05f));
        end.At(0, 1.5f, -0.03f).Decal(Mark.Chevrons, 0.9f, green, glow: 2);
        end.At(0, 2.25f, -0.06f)
            .Lettering(() => texts.Pick("SALA DE JETPACKS", "JETPACK ROOM"), 0.24f, green, new(1.8f, 0.4f), 2);
        end.At(0, 1.5f, -1.2f).Wash(green, 1.5f, 4);
        doorway.At(0, 3.5f, -0.25f).Glow(green, Shape.Box(1, 0.14f, 0.05f));
        middle.At(0, 2.4f, -3).Light(HallLighting.Ice, 0.6f, 6);
    }
}
