/*
 * Assembles the hall's three kinds of machine from shapes, colliders, triggers and lights. Portal
 * and Receiver share Gateway for the standing stone and Track for the sloping chute, and each puts
 * a trigger at the place the ball has to reach. Projector hangs a clue's hologram, its red cross
 * and a hidden screen on one node, and gives a HologramScreen the materials and nodes it works on.
 * Lengths in Portal are measured from the hall's middle, while Receiver uses the hall's own
 * origin.
 */
namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>The hall's machines: the portals, the hologram projectors and the receiver.</summary>
internal static class PortalProps
{
    /// <summary>
    /// How far the gateways stand from the hall's middle. The chute, trigger, pool and tap target
    /// are placed from it, but the box in front of the chute has fixed numbers.
    /// </summary>
    private const float MouthRadius = 13.6f;

    /// <summary>The red of what the clues rule out.</summary>
    private static readonly Color Ruled = Color.Hex(0xFF4A38);

    /// <summary>
    /// The geometry is the same for each portal and lies along the part's own z axis. The number
    /// gives the part its name, picks the symbol and goes to BallPortal.
    /// </summary>
    public static BallPortal Portal(SetBuilder middle, int number)
    {
        var portal = middle.Part($"P{number}", Node.UncastLayer, BallPortal.Tag);
        // The box spans z 7 to 9.4, so it ends just before the chute begins at 9.55.
        portal.Node.Add(new BoxCollider(new(2.2f, 2.4f, 2.4f), new Vector3(0, 1.2f, 8.2f)) { IsTrigger = true });
        var symbol = Looks.Luminous(PortalSymbols.Of(number), 3, Color.Hex(0xFFE0A8));
        var solid = portal.Colliding("Frame");
        Gateway(solid.At(0, 0, MouthRadius), symbol);
        // The chute falls from 1.07 to 0.75 over 4.25, which lets the ball roll outwards into the
        // mouth by its own weight.
        Track(solid, new(0, 1.07f, 9.55f), new(0, 0.75f, MouthRadius + 0.2f));
        Pavement.Pool(portal.At(0, 0, MouthRadius - 1), 3, Looks.Cyan.WithAlpha(0.3f));
        portal.Attach(Trigger("Boca", BallPortal.Tag, new(0, 1, MouthRadius)));

        portal.Attach(TapTarget.At(new(0, 3, MouthRadius - 0.5f), new(3.4f, 6, 0.1f)));

        var spot = portal.At(0, 0.02f, BallPortal.SpotRadius - 0.7f);
        spot.OnFloor().Picture(symbol, 1.3f, 1.3f, Color.Grey(0.6f));
        spot.Glow(Looks.Cyan * 0.7f, Shape.Disc(1.1f, 1.05f));
        return portal.Node.Add(new BallPortal { Number = number });
    }

    /// <summary>The hidden side on which the ball comes out, with its track running towards the entrance.</summary>
    public static Node Receiver(SetBuilder set, Material symbol)
    {
        var receiver = set.Part("Tronera", shown: false);
        // Turned half round, so that the stone faces the entrance rather than the portals.
        Gateway(receiver.At(0, 0, -14.7f, yaw: 180), symbol);
        // Slopes the other way from a portal's chute and ends at 0.85, level with the rim of the
        // cup.
        Track(receiver, new(0, 1.07f, -14.8f), new(0, 0.85f, -11.4f));
        receiver.At(1.5f, 3, -11).Light(Color.Hex(0xFFE0B8), 2, 8);
        var cup = receiver.At(0, 0, -11.05f);
        cup.Casing(
            Shape.Lathe([
                new(0.6f, 0),
                new(0.25f, 0.2f),
                new(0.25f, 0.45f),
                new(0.5f, 0.85f),
                new(0.42f, 0.85f),
                new(0, 0.7f),
            ])
        );
        cup.Glow(Looks.Cyan, Shape.Torus(0.46f, 0.025f).At(0, 0.86f, 0));
        // The low block fills the cup so that the ball comes to rest, and the tall one behind it
        // keeps the ball from rolling on. The trigger, from 0.5 to 1.5 high, covers the space
        // above the low block.
        cup.Barrier(1, 0.75f, 1).At(0, 0, 0.55f).Barrier(1, 2, 0.4f);
        cup.Attach(Trigger("Receptor", VeinticincoBola.ReceiverTag, new(0, 1, 0.05f)));
        return receiver.Node;
    }

    /// <summary>A dais with the hologram of a clue over it, and the screen that takes its place.</summary>
    public static HologramScreen Projector(SetBuilder spot, int clue, Vector3 viewingSpot, Vector3 wayBack)
    {
        // One plain box does the colliding for the whole foot, so the dais is added without
        // colliders of its own.
        spot.Barrier(2.6f, 1, 2.6f).WithoutColliders().Dais(1.8f, 0.25f, Looks.Cyan);
        spot.Accent(Shape.Lathe([new(1.1f, 0.25f), new(0.7f, 0.5f), new(0.9f, 0.8f), new(0.7f, 0.8f)]));
        spot.Glow(Looks.Cyan, Shape.Disc(0.7f).At(0, 0.78f, 0));
        // The shaft of light runs downwards by default; turning it over makes it rise from the
        // pedestal.
        spot.At(0, 0.8f).Turned(180, 0, 0).LightShaft(3.5f, 0.7f, 2.6f, Looks.Cyan, 0.25f);
        var horn = Spline.Through([new(1.5f, 0, 0.4f), new(3, 1.3f, 0.4f), new(3.2f, 3.8f, 0.4f), new(2.2f, 6, 0.4f)]);
        spot.Casing(Shape.Tube(horn, along => 0.32f - 0.27f * along, 6).Paired());
        spot.Glow(PortalHallSet.Gold, Shape.Sphere(0.14f, 10).At(horn[^1]).Paired());
        Pavement.Pool(spot, 6.5f, Looks.Cyan.WithAlpha(0.16f));
        spot.Attach(TapTarget.At(new(0, 3, -1.4f), new(3, 3.6f, 0.1f)));
        spot.At(0, 3, -3).Light(Color.Hex(0x80D0FF), 1.8f, 13);

        // The with expression makes a copy, so this projector's hologram can be changed without
        // touching the others.
        var light = Looks.Hologram(Looks.Cyan) with { DetailMap = Sprites.Shimmer, Glow = 0.9f };
        var picture = new Material
        {
            Map = PortalSymbols.Clue(clue),
            Color = Color.White.WithAlpha(0),
            Unlit = true,
            Glow = 1.8f,
            Blend = Blend.Alpha,
        };
        var group = spot.Attach(new Node($"Pantalla{clue}", new(0, 3.1f, 0)) { new Speaker() });
        // The quad keeps the picture's shape: 5.4 / 3.375 is 1.6, as is 640 / 400. It hangs at z
        // -0.5, in front of both the figure and the cross.
        var screen = group
            .Add(new Node("Pantalla", new(0, 0, -0.5f), shown: false))
            .Add(Shape.Quad(5.4f, 3.375f).ToModel(picture));
        // Only the two outline clues have sparks. For the dot clues flow is null, and the
        // assignment below is skipped.
        var flow = clue < 2 ? group.Add(Effect.Sparks(new(0, -2.3f, 0), Vector3.Up, 3, Looks.Cyan)) : null;
        flow?.Shown = false;
        group.Add(
            new Node("Holograma")
            {
                Figure(clue).Wrapped().ToModel(light),
                new VeinticincoHolograma(light),
                new Rota { ejeY = 0.5f, ejeZ = 0 },
            }
        );
        // Struck through as its screen strikes it, so that even from afar it reads as a shape to leave out.
        var cross = Looks.Hologram(Ruled) with
        {
            Glow = 1.4f,
        };
        var bar = Shape.Box(4.4f, 0.2f, 0.06f, 0);
        group.Add(
            new Node("Tachado", new(0, 0, -0.3f))
            {
                (bar.Turned(0, 0, 45) + bar.Turned(0, 0, -45)).ToModel(cross),
                new VeinticincoHolograma(cross),
            }
        );
        return group.Add(
            new HologramScreen
            {
                Screen = screen,
                Hologram = light,
                Cross = cross,
                Flow = flow,
                ViewingSpot = viewingSpot,
                WayBack = wayBack,
            }
        );
    }

    /// <summary>
    /// Has to stay in step with the clues in PortalSymbols: triangle, square, three dots, one dot.
    /// A three-sided cone stands for the triangle.
    /// </summary>
    private static Shape Figure(int clue) =>
        clue switch
        {
            0 => Shape.Cone(1.7f, 2.6f, 0, 3).Faceted() + Shape.Cone(0.85f, 1.3f, 0, 3).Faceted().At(0, -0.3f, 0),
            1 => Shape.Box(2, 2, 2, 0.12f) + Shape.Box(1, 1, 1, 0.08f),
            2 => Shape.Sphere(0.65f).At(-1.5f, 0, 0).Repeated(3, new(1.5f, 0, 0)),
            // A dot as small as each of the three, so that it doesn't pass for a ring.
            _ => Shape.Sphere(0.65f),
        };

    /// <summary>A standing stone with a whirl in its foot and a symbol on its brow.</summary>
    private static void Gateway(SetBuilder spot, Material symbol)
    {
        // The mouth's centre is 1.85 up, so its lower edge is at 0.4, beneath the end of the
        // chutes.
        const float Bore = 1.45f,
            Middle = 1.85f;
        Vector2[] stone =
        [
            new(-2.3f, 0),
            new(2.3f, 0),
            new(2.1f, 3),
            new(1.4f, 4),
            new(1.3f, 6.2f),
            new(0, 7.1f),
            new(-1.3f, 6.2f),
            new(-1.4f, 4),
            new(-2.1f, 3),
        ];
        spot.Trim(Shape.Extrude(stone, 0.7f, 0.1f).At(0, 0, 0.5f)).At(0, 0, 0.7f).Barrier(4.6f, 6, 0.3f);
        spot.Accent(Shape.Frame(stone.Inset(0.1f), 0.14f, 0.9f, 0.04f).At(0, 0, 0.5f));

        // Tipped by 90 degrees to stand the flat rings upright, so the y offsets in these shapes
        // now set depth, not height.
        var mouth = spot.At(0, Middle).Turned(-90, 0, 0);
        mouth.Casing(Shape.Ring(Bore + 0.16f, Contour.Chamfered(0.32f, 0.5f, 0.1f), 24));
        mouth.Accent(Shape.Box(0.3f, 0.62f, 0.46f, 0).At(0, 0, Bore + 0.2f).Around(8));
        mouth.Glow(Looks.Cyan, Shape.Torus(Bore, 0.04f, 24, 3).At(0, 0.15f, 0));
        mouth.Add(Surface.Luminous, Shape.Disc(Bore).At(0, -0.08f, 0).Tinted(Color.Hex(0x0A2468)));
        spot.Attach(Effect.Portal(new(0, Middle, 0), Bore, Color.Hex(0x38B8FF)));
        // The plate is 0.1 thick, so an offset of 0.06 holds the symbol 0.01 clear of its face.
        spot.At(0, 5.1f, 0.12f)
            .Add(Surface.Luminous, Shape.Box(2.15f, 2.15f, 0.1f).Tinted(Color.Hex(0x0C1030)))
            .At(0, 0, -0.06f)
            .Picture(symbol, 2, 2);
    }

    /// <summary>
    /// The caller gives the high end first. The rails are set apart along x, so the track has to
    /// run along z.
    /// </summary>
    private static void Track(SetBuilder set, Vector3 from, Vector3 to)
    {
        // The ball rolls on this broad beam; the rails and the glowing strip are only drawn.
        set.Barrier(Shape.Beam(from, to, 0.4f, 0.1f));
        set.Steel(Shape.Rod(from, to, 0.03f, 6).At(0.1f, 0.06f, 0).Paired());
        set.Glow(PortalHallSet.Gold * 0.8f, Shape.Beam(from, to, 0.04f, 0.03f, 0));
        foreach (var share in (float[])[0.06f, 0.6f])
        {
            // Each post is as tall as the track at its place: at share 0.6 of a portal's chute
            // that is about 0.88.
            var top = Maths.Lerp(from, to, share);
            set.At(top.Flat)
                .Accent(Shape.Cone(0.16f, top.Y, 0.05f, 6).Standing(), Shape.Box(0.3f, 0.06f, 0.1f, 0).At(0, top.Y, 0));
        }
    }

    private static Node Trigger(string name, string tag, Vector3 at) =>
        TriggerZone.Box(name, at, new(0.8f, 1, 0.4f), tag: tag);
}
