/*
 * Builds the scenery of the wheel in stage 23 out of shapes. The constructor works in two frames:
 * one tipped so that its y runs along the axle, for the floor and both end walls, and one for each
 * bay, with its origin on the floor and its y toward the axle. Everything goes into one builder,
 * and Build closes the constructor, so whoever reads Node gets a finished set. Surroundings and
 * Beacon are static and return nodes of their own, outside the set's node, so they need no
 * TorusSet and do not turn with it.
 */
namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>The crew's wheel: a running track and gardens round the inside of a drum, between two walls of glass and spokes.</summary>
public sealed class TorusSet
{
    /// <summary>
    /// Taken from the walker's floor height, so the drawn floor lies 12.14 from the axle, just
    /// where he stands. The heights at which VeintitresMoveTom starts and ends a landing (-12 and
    /// -12.13) are plain numbers there and do not follow a change of this.
    /// </summary>
    private const float Radius = -VeintitresMoveTom.FloorHeight;
    private const float HalfWidth = 3.8f;
    private const float HubRadius = 1.7f;
    private const int Sides = 120;
    private const int Spokes = 6;
    /// <summary>
    /// Each bay takes 15 degrees. The furnishing repeats every 2, 4, 8 or 12 bays, so keep this a
    /// multiple of 24, or the pattern breaks where the last bay meets the first.
    /// </summary>
    private const int Bays = 24;

    private static readonly Color Clay = Color.Hex(0xAC4028);
    private static readonly Color Teal = Color.Hex(0x1C8C94);
    private static readonly Color Lamplight = Color.Hex(0xFFD49C);

    private static readonly Material Photocells = (
        Surface.Hexagons with
        {
            Color = Color.Hex(0x30508C),
            Emission = Color.Hex(0x081430),
        }
    ).Shared();

    private static readonly Theme Theme = Theme.Clinical with
    {
        Trim = Color.Hex(0x6C7888),
        Casing = Color.Hex(0xE4E4E0),
        Accent = Clay,
        Sky = Color.Hex(0x46547C),
        Ground = Color.Hex(0x46547C),
        Fog = Color.Hex(0x24386C),
    };

    private readonly SetBuilder set = new("Donut", chunkSize: 12) { Theme = Theme };

    public TorusSet()
    {
        // A quarter turn about x lays the y axis of lathes, rings and discs along the axle. Below,
        // a y in this frame is a place across the track, not a height.
        var axial = set.Turned(90, 0, 0);
        Floor(axial);
        foreach (var side in (int[])[-1, 1])
            SideWall(axial, side);
        for (var bay = 0; bay < Bays; bay++)
            Furnish(set.Turned(0, 0, 360f * bay / Bays).At(0, -Radius).WithoutColliders(), bay);
        set.Light(Color.Hex(0xA8C8FF), 0.8f, 28);
        set.Build();
    }

    public Node Node => set.Node;

    /// <summary>What stands still while the torus turns.</summary>
    public static Node Surroundings()
    {
        // With the sun nearly opposite, Saturn hides its own shadow, which among the spokes would read as a gap in the rings.
        var saturn = new Vector3(0.33f, -0.49f, 0.81f);
        // About 172 degrees from Saturn's direction. Move one and the other must follow.
        var sun = new Vector3(-0.45f, 0.44f, -0.78f);
        return new("Surroundings")
        {
            Theme.Atmosphere(fogEnd: 70),
            SolarWings(),
            Stars.Create(nebula: 2.4f),
            Sun.Create(sun, light: 0.55f),
            Saturn.Create(saturn, 17, sun, tilt: 22, roll: 85),
            Enceladus.Create(new(-0.45f, 0.65f, 0.6f), 16, Vector3.Back),
            Fracture.Create(new(-0.8f, -0.2f, -0.45f)),
        };
    }

    /// <summary>Rings of light that lead from below up to the axis.</summary>
    public static Node Beacon()
    {
        // The rings lie 4, 2.8 and 1.6 below the axis. Tom's jet cuts out above -4 and the beacon
        // is hidden above -2, so these heights belong with those in his Climb.
        var rings = Shape.Torus(0.9f, 0.02f, 32, 4).At(0, -4, 0).Repeated(3, new(0, 1.2f, 0));
        return new("Eje", shown: false) { rings.Tinted(Theme.Glow).ToModel(Surface.Neon), Markers.Lock(size: 2.4f) };
    }

    /// <summary>The station's wings, on the still end of the axle. They sweep past the glass once a turn.</summary>
    private static Node SolarWings()
    {
        var wings = new SetBuilder("Alas", chunkSize: 40) { Theme = Theme }.WithoutColliders();
        var cells = Shape.Box(2.5f, 2.2f, 0.08f, 0).At(1.55f, 6, 0).Repeated(9, new(0, 2.35f, 0)).Paired();
        foreach (var roll in (float[])[20, 140, 260])
        {
            var wing = wings.At(0, 0, -11).Turned(0, 0, roll).Turned(0, 20, 0);
            wing.Add(Photocells, cells);
            // Ten bars frame nine cells: the first sits half a step (1.175) below the first cell's
            // centre at 6, and the rest fall in the gaps of 0.15 between cells.
            wing.Casing(Shape.Box(5.7f, 0.1f, 0.14f, 0).At(0, 4.83f, 0).Repeated(10, new(0, 2.35f, 0)));
            wing.Paint(Color.Hex(0xD8A848), Shape.Rod(new(0, HubRadius, 0), new(0, 26.5f, 0), 0.18f, 6));
            wing.Glow(Color.Red, Shape.Sphere(0.2f, 8).At(0, 26.6f, 0));
        }
        return wings.Build();
    }

    /// <summary>A band of the floor between two places along the axis, a little above it.</summary>
    private static Shape Band(float from, float to, float lift = 0) =>
        Shape.Lathe([new(Radius - lift, MathF.Max(from, to)), new(Radius - lift, MathF.Min(from, to))], Sides);

    private static void Floor(SetBuilder axial)
    {
        // The one collider laid here, on the layer that Tom's taps are cast against. It spans the
        // full width, so a tap on track or tiles alike gives him a place to go.
        axial.Colliding("Floor", Layers.Floor).BarrierMesh(Band(-HalfWidth, HalfWidth));
        axial.Add(Surface.Fabric.Tinted(Clay), Band(-1.5f, 1.5f));
        foreach (var side in (int[])[-1, 1])
        {
            // With side -1 the two places come in falling order. Band sorts them, so the mirrored
            // strip is still drawn in the same direction.
            axial.Add(Surface.Tiles.Tinted(0xA0A8B8), Band(1.5f * side, HalfWidth * side));
            // Lifted 0.006 toward the axle, since at the floor's own radius the lines would share
            // its surface and flicker.
            axial.Paint(Color.White, Band(0.48f * side, 0.53f * side, 0.006f), Band(1.4f * side, 1.46f * side, 0.006f));
            axial.Glow(Theme.Glow * 0.85f, Band(1.56f * side, 1.6f * side, 0.006f));
        }
    }

    private static void SideWall(SetBuilder axial, int side)
    {
        // From here y = 0 is the wall itself, and an offset of -side points in toward the track,
        // whichever wall it is.
        var wall = axial.At(0, side * HalfWidth);
        wall.Casing(
            Shape.Ring(Radius - 0.15f, Contour.Chamfered(0.7f, 0.4f, 0.1f), Sides / 2),
            Shape.Ring(HubRadius + 0.4f, Contour.Chamfered(0.8f, 1.1f, 0.2f), 32)
        );
        wall.Glow(Lamplight, Shape.Torus(Radius - 0.52f, 0.03f, Sides / 2, 4).At(0, -side * 0.12f, 0));
        wall.Glow(Theme.Glow, Shape.Torus(HubRadius + 0.4f, 0.05f, 32, 4).At(0, -side * 0.56f, 0));
        wall.Steel(Shape.Torus(Radius - 1.15f, 0.035f, Sides / 2, 5).At(0, -side * 0.14f, 0));
        wall.Add(Surface.Haze, Shape.Disc(Radius - 0.4f, Radius - 3.4f, Bays * 2, cell: 1).Painted(GlassSheen));

        // Gives 0 for side -1 and 30 for side 1. The spokes stand 60 degrees apart, so those of
        // one wall show midway between those of the other.
        var spokes = wall.Turned(0, 30 * (side + 1) / 2, 0);
        var (hub, rim) = (new Vector3(0, 0, HubRadius + 0.6f), new Vector3(0, -side * 0.25f, Radius));
        spokes.Casing(Shape.Rod(hub, rim, 0.26f, 12).Around(Spokes));
        spokes.Steel(Shape.Rod(hub, rim with { Y = 0 }, 0.025f, 4).Turned(0, 30, 0).Around(Spokes));
        // A collar from 70 to 76 percent of the way out. Its radius of 0.29 must stay above the
        // spoke's 0.26, or it sinks inside.
        spokes.Accent(Shape.Rod(Maths.Lerp(hub, rim, 0.7f), Maths.Lerp(hub, rim, 0.76f), 0.29f, 12).Around(Spokes));
        spokes.Trim(Shape.Rod(Maths.Lerp(hub, rim, 0.88f), rim, 0.36f, 12).Around(Spokes));
        spokes.Glow(Theme.Glow, Shape.Box(0.05f, 0.05f, 4.6f, 0).At(0, -side * 0.33f, 5.8f).Around(Spokes));

        // The axle is hollow: it is the way on.
        var tube = Shape.Lathe([new(HubRadius, 6), new(HubRadius, -6)], 24).At(0, side * 6, 0);
        // The tube starts at the wall and runs 12 outward. It is a single skin, seen from within
        // as well as from outside, so it needs both faces.
        wall.Add(Surface.Hull, tube.TwoSided());
        wall.Glow(Theme.Glow, Shape.Torus(HubRadius, 0.05f, 24, 4).Repeated(6, new(0, side * 1.6f, 0)));
    }

    /// <summary>
    /// The tint grows with the square of the distance from the axle: nothing at 8.74, the pane's
    /// inner edge, about 0.04 at 10.24 and 0.17 at its outer edge, 11.74. The middle of the view
    /// stays clear.
    /// </summary>
    private static Color GlassSheen(Vector3 point, Vector3 normal) =>
        Color.Hex(0x4C9CE0, 0.22f * MathF.Pow(Maths.Fraction(Radius - 3.4f, Radius, point.Length()), 2));

    private static void Furnish(SetBuilder bay, int number)
    {
        // The arrows point against the spin, the way that a runner must go to lose his weight.
        if (number % 2 == 0)
            bay.At(0, 0.02f, 0, yaw: 90).OnFloor().Decal(Mark.Chevrons, 0.7f, Color.White);
        // Bays 1, 5, 9 and on to 21 get the numbers 1 to 6, as whole division drops the rest: 21 /
        // 4 + 1 is 6. They are odd, so no number lands on the arrows of an even bay.
        if (number % 4 == 1)
            bay.At(0, 0.03f, 0, yaw: 90).OnFloor().Stencil($"{number / 4 + 1}", 0.8f, Color.White);

        // The camera passes over the near side, so only low things stand there.
        var (near, far) = (bay.At(0, 0.03f, -3, yaw: 180), bay.At(0, 0.03f, 2.9f));
        switch (number % 4)
        {
            case 0:
                Lawn(near);
                if (number % 12 == 0)
                    far.Sofa(2, Teal);
                else
                    far.Bench(1.6f);
                LampPost(far.At(1.3f, 0.05f, 0.3f));
                break;
            case 1:
                Lawn(far);
                // Bays 1, 9 and 17 pass the pink; 5, 13 and 21 pass null and leave the colour to
                // Tree.
                far.Tree(2.7f, number % 8 == 1 ? Color.Hex(0xF090A8) : null);
                break;
            case 2:
                Lawn(near);
                far.Terminal(Screens.Of(Readout.Orbit, Theme.Glow));
                break;
            default:
                Lawn(far);
                break;
        }
    }

    private static void LampPost(SetBuilder spot)
    {
        spot.Trim(Shape.Tube(Spline.Bent([Vector3.Zero, new(0, 3, 0), new(0, 3.2f, -1.3f)], 0.4f), 0.045f, 6));
        var head = spot.At(0, 3.1f, -1.3f);
        head.Casing(Shape.Dome(0.28f, 12).Scaled(1, 0.5f, 1));
        head.Glow(Lamplight, Shape.Sphere(0.24f, 12).Scaled(1, 0.45f, 1));
        head.Attach(Effect.Glow(Vector3.Zero, 1.8f, Lamplight, 0.5f));
        // The light hangs forward of the lamp's head. With the post at 3.2 across the track, it
        // comes to 0.9, over the clay rather than the tiles.
        head.At(0, -0.3f, -1).Light(Lamplight, 1.9f, 8);
    }

    private static void Lawn(SetBuilder spot)
    {
        // Frame and grass share this outline, so they fit at any size. It is drawn upright, hence
        // the quarter turn that lays each flat.
        var bed = Contour.Rounded(2.3f, 1, 0.4f, 3);
        spot.Casing(Shape.Frame(bed, 0.08f, 0.3f, 0).Turned(90, 0, 0).At(0, 0.1f, 0));
        spot.Add(Surface.Grass, Shape.Polygon(bed).Turned(90, 0, 0).At(0, 0.2f, 0));
        spot.At(-0.65f, 0.2f).Fern(0.6f, leaves: 7);
        spot.At(0.55f, 0.1f).Bush(0.4f);
    }
}
