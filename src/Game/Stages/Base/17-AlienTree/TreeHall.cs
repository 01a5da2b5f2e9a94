/*
 * Assembles the whole hall into one set when constructed, and hands out the nodes that change
 * during play. The constructor lays water and floor, encloses them, builds the causeway and
 * gatehouse, then has IceCavern, LuminousTree and TreeLaboratory add their parts before the set is
 * built. Collider names carry the rules of play: the walker and the flyer compare them to tell
 * floor, bridge, tree, laboratory and bounds apart. Most of the building is done from a floor
 * builder already raised to Level, so points that include Level must be flattened or placed from
 * the set.
 */
namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>The ice cavern where the tree stands in a sheet of meltwater, and what the base has built in it.</summary>
public sealed class TreeHall
{
    /// <summary>The names by which Tom tells apart what he touches.</summary>
    public const string Ground = "17-Suelo",
        Footbridge = "17-Pasarela",
        Tree = "17-Arbol",
        Laboratory = "17-LabObs",
        FlightBounds = "17-ObsVuela";

    /// <summary>The height of the floor.</summary>
    public const float Level = 2.6f;

    public static readonly Vector3 Launch = new(20, Level, 0);
    /// <summary>
    /// Height 4.1 is Level plus 1.5, half the height of the leaf, so the shut door stands on the
    /// floor.
    /// </summary>
    public static readonly Vector3 DoorShut = new(-9.8f, 4.1f, 1.6f);

    /// <summary>The pad before the door, where a step takes Tom back out.</summary>
    public static readonly Vector3 ExitPad = new(-7.6f, Level, 0);

    /// <summary>How far from the pad's middle a tap still counts as one on the pad.</summary>
    public const float ExitPadReach = 1.3f;

    private static readonly Theme Mood = new()
    {
        Wall = Surface.Hull.Tinted(0x8C94B8),
        Floor = Surface.Polished.Tinted(0x585C80),
        Trim = Color.Hex(0x3C4262),
        Casing = Color.Hex(0xD8DCEC),
        Glow = TreeCrown.Gold,
        Key = Color.Hex(0xFFE0B0),
        Sky = Color.Hex(0x66589C),
        Ground = Color.Hex(0x28486C),
        Fog = Color.Hex(0x101C48),
    };

    /// <summary>The built ways: matt, so that they read as solid deck against the mirror of the meltwater.</summary>
    private static readonly Material Walkway = Surface.Deck.Tinted(0x7A7EA0);

    /// <summary>
    /// Shared by the lettering over the door and the marks on the pad, so that the two read as one
    /// way out.
    /// </summary>
    private static readonly Color ExitColour = Color.Hex(0x6CD8FF);

    private static readonly Material Meltwater = (
        Surface.Water with
        {
            Color = Color.Hex(0x08142C),
            Mirror = 1,
            Ripples = 0.12f,
        }
    ).Shared();

    private readonly SetBuilder set = new("17-Sala", chunkSize: 24) { Theme = Mood };

    public TreeHall(Textos texts)
    {
        var floor = set.At(0, Level);
        // The water lies a little under floor level, so the walkways laid at zero do not flicker
        // against it.
        floor.Add(Meltwater, Shape.Plane(130, 130, 13).At(20, -0.012f, -5));
        // One slab with its top at floor level carries the whole hall, water included, under the
        // name that the walker accepts taps on.
        floor.Colliding(Ground).At(15, -1, -2).Barrier(60, 1, 40);
        Enclose(floor.Untappable(), west: -16, height: 2.5f);
        // The flyer's ContactBegan returns on this name before it arms the jet, so brushing these
        // walls earns no new burst.
        var bounds = floor.Part(FlightBounds, Node.UncastLayer, shown: false);
        Enclose(bounds, west: 4, height: 40);
        Bounds = bounds.Node;

        Causeway(floor);
        Door = Gatehouse(floor, texts);
        IceCavern.Build(floor.WithoutColliders());
        // The tree is built from the set, because its Foot and the perches already include the
        // floor's height. Its collider name is what the flyer's landing check looks for.
        LuminousTree.Build(set.Colliding(Tree));
        TreeLaboratory.Build(set.At(Climb.Deck), texts);
        set.Node.Add(Mood.Atmosphere(fogEnd: 190));
        // Comes after every part has been added to the set.
        set.Build();
    }

    public Node Node => set.Node;
    public Node Door { get; }

    /// <summary>The unseen walls that keep a flight near the tree.</summary>
    public Node Bounds { get; }

    /// <summary>
    /// The side walls run from x = -16 to 36 whatever west is, so they meet the end walls with
    /// either value in use. Raising the east wall past 36 would open the corners.
    /// </summary>
    private static void Enclose(SetBuilder floor, float west, float height)
    {
        foreach (var x in (float[])[west, 35])
            floor.At(x, 0, -3).Barrier(1, height, 24);
        foreach (var z in (float[])[-13.6f, 8])
            floor.At(10, 0, z).Barrier(52, height, 1);
    }

    /// <summary>The lit way from the door to the ring where the climb begins.</summary>
    private static void Causeway(SetBuilder floor)
    {
        // The gap from 7 to 9.4 is filled exactly by the footbridge, 2.4 wide about 8.2. The
        // second stretch ends under the ring, whose edge reaches back to 16.1.
        foreach (var (from, to) in ((float, float)[])[(-9.6f, 7), (9.4f, 17)])
        {
            var stretch = floor.At((from + to) / 2, 0);
            stretch.Add(Walkway, Shape.Plane(to - from, 5, 1));
            foreach (var edge in stretch.At(0, 0, 0, yaw: 90).Row(2, 5))
                edge.Trim(Shape.Box(0.3f, 0.1f, to - from))
                    .Glow(Mood.Glow * 0.55f, Shape.Box(0.32f, 0.07f, to - from, 0));
        }
        // Five lanterns, at x = -3, 1.5, 6, 10.5 and 15, which miss the bridge. They stand along
        // the far edge, away from the walking camera.
        for (var x = -3f; x < 17; x += 4.5f)
            Lantern(floor.At(x, 0, -2.9f));

        var bridge = floor.Colliding(Footbridge).At(8.2f, 0);
        // The bridge's collider tops out at 0.005, just above the ground slab, so a ray from above
        // meets the bridge first and the tap is not taken for floor.
        bridge.Add(Surface.Tread, Shape.Box(2.4f, 0.04f, 5)).At(0, -0.1f).Barrier(2.4f, 0.105f, 5);
        foreach (var z in (float[])[-2.5f, 2.5f])
            floor.Untappable().Railing(new(7, 0, z), new(9.4f, 0, z));

        // Flattened, since Launch already holds the height that floor stands at.
        var ring = floor.At(Launch.Flat);
        ring.Add(Walkway, Shape.Disc(3.9f, sides: 48).At(0, 0.004f, 0));
        ring.Trim(Shape.Torus(3.9f, 0.12f, 40, 6, from: -50, to: 230));
        ring.Glow(Mood.Glow, Shape.Torus(1.7f, 0.05f, 40, 4), Shape.Torus(3.7f, 0.035f, 40, 4, from: -50, to: 230));
        // Only the lower rim has any alpha, so the haze fades to nothing at its top, 0.9 up.
        ring.Add(
            Surface.Haze,
            Shape
                .Lathe([new(1.7f, 0), new(1.7f, 0.9f)], 32)
                .Painted((point, _) => Mood.Glow.WithAlpha(point.Y > 0 ? 0 : 0.2f))
        );
        ring.At(0, 2).Wash(Mood.Key, 2, 6);

        // The half turn brings the sign's face, on its local -z side, round to the walking camera.
        var sign = ring.At(-2.8f, 0, -3, yaw: 180).Scaled(0.85f);
        sign.Trim(Shape.Box(0.14f, 2, 0.14f).Standing(), Shape.Cylinder(0.8f, 0.1f).Turned(90, 0, 0).At(0, 2.6f, 0));
        sign.Untappable().Barrier(0.2f, 2, 0.2f);
        sign.Glow(Mood.Glow, Shape.Torus(0.78f, 0.03f, 28, 4).Turned(90, 0, 0).At(0, 2.6f, -0.06f));
        sign.At(0, 2.6f, -0.06f)
            .Picture(
                new Material
                {
                    Map = Icons.ShortJetpack,
                    Unlit = true,
                    Glow = 1.4f,
                    Blend = Blend.Alpha,
                },
                1.35f,
                1.35f
            );
    }

    private static void Lantern(SetBuilder spot)
    {
        spot.Trim(Shape.Cone(0.16f, 1.1f, 0.05f, 8).Standing(), Shape.Cone(0.2f, 0.1f, 0, 8).At(0, 1.5f, 0));
        spot.Glow(Mood.Glow, Shape.Capsule(0.11f, 0.36f, 8).At(0, 1.28f, 0));
        // Taps pass through the post, but it still stands in Tom's way: he treats as an obstacle
        // whatever is not ground or footbridge.
        spot.Untappable().Barrier(0.2f, 1.5f, 0.2f);
        spot.At(0, 1.3f).Wash(Mood.Glow, 2.5f, 4);
    }

    /// <summary>The base's outer wall, with its door and the lit gallery above.</summary>
    private Node Gatehouse(SetBuilder floor, Textos texts)
    {
        // Every side but the west is left open, so this room amounts to one wall with a doorway.
        // Its floor takes the Ground name, which keeps it open to taps.
        var wall = floor
            .At(-7.65f, 0)
            .Room(
                new(4, 4.6f, 38)
                {
                    Open = (Wall.All | Wall.Roof | Wall.Floor) & ~Wall.West,
                    Corner = 0,
                    Brightness = 0,
                    FloorName = Ground,
                    West = [Opening.Door(0, 1.7f, 3, passage: 3.2f)],
                }
            )
            .Dress();
        var gallery = wall.On(Wall.West, 0, 4.6f).WithoutColliders();
        gallery.Casing(
            Shape.Box(39, 0.5f, 3, 0.15f).At(0, 0.25f, 0.4f),
            Shape.Box(39, 0.6f, 4, 0.2f).At(0, 3.1f, 0.5f)
        );
        // Thirteen posts bound twelve bays, from -19 to 19. The float divisor matters:
        // whole-number division would give 3 and stop the row at 17.
        gallery.Trim(Shape.Box(0.35f, 2.4f, 0.9f, 0).At(-19, 1.7f, -0.3f).Repeated(13, new(38 / 12f, 0, 0)));
        gallery.Glow(
            Color.White,
            Shape
                .Quad(38, 2.4f)
                .At(0, 1.7f, 0.6f)
                .Painted((point, _) => Color.Hex(point.Y > 1.7f ? 0x986C50 : 0x281830))
        );
        gallery.Dark(
            Shape.Box(0.08f, 2.4f, 0.1f, 0).At(-19, 1.7f, 0.5f).Repeated(48, new(38 / 48f, 0, 0)),
            Shape.Box(38, 0.08f, 0.1f, 0).At(0, 2.2f, 0.5f)
        );
        gallery.Railing(new(-19, 0.5f, -0.95f), new(19, 0.5f, -0.95f));
        foreach (var (index, bay) in gallery.At(0, 0.5f, 0.1f).Row(12, 38 / 12f).Index())
            if (index % 3 != 1)
                bay.Fern(1 + index % 2 * 0.5f, Color.Hex(0x386068), 6);
        wall.On(Wall.West, 0, 3.85f).Sign("B-16", 1.8f, 0.5f);
        // The text is passed as a function, so it is picked when called and not fixed here.
        wall.On(Wall.West, 0, 3.35f)
            .At(0, 0, -0.05f)
            .Lettering(() => texts.Pick("VUELTA A LA SALA DE JETPACKS", "BACK TO THE JETPACK ROOM"), 0.24f, ExitColour);
        floor.At(-5, 3.6f, 2).Light(Mood.Key, 1.5f, 15);

        // A step on this pad takes Tom back out through the door, so it is marked as the way out, as in the store.
        var exit = floor.At(ExitPad.X, 0, ExitPad.Z, yaw: -90);
        // The two marks lie at slightly different heights, so that they do not flicker where they
        // overlap.
        exit.At(0, 0.012f).OnFloor().Decal(Mark.Ring, 1.7f, ExitColour, glow: 2.5f);
        exit.At(0, 0.014f).OnFloor().Decal(Mark.Chevrons, 0.85f, ExitColour, glow: 2.5f);

        // The door is its own part, placed from the set because DoorShut includes the floor's
        // height. The leaf takes back DoorShut's 1.6 in z, which centres it on the doorway while
        // the node itself sits to one side.
        var door = set.At(DoorShut).Part("Porton");
        var leaf = door.At(0, 0, -DoorShut.Z, yaw: -90);
        leaf.Solid(Surface.Paint, Shape.Box(1.74f, 3, 0.1f).Tinted(Mood.Casing));
        leaf.Accent(Shape.Box(1.7f, 0.25f, 0.12f, 0).At(0, -0.4f, 0));
        leaf.Glow(TreeCrown.Sap, Shape.Torus(0.35f, 0.03f, 20, 4).Turned(90, 0, 0).At(0, 0.5f, -0.05f));
        return door.Node;
    }
}
