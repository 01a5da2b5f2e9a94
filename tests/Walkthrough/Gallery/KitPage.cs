/*
 * Sets out three groups of samples along X in one scene, so that a camera can visit each in turn.
 * Build makes a single SetBuilder and hands each group's method a spot shifted along X; the group
 * places its samples relative to that spot. One sun and one atmosphere light them all. A view's X
 * has to match the X its group was built at, so both come from the same constant.
 */
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Walkthrough.Gallery;

/// <summary>Samples of every surface, screen and shape, and the props that no room shows.</summary>
public sealed class KitPage : Page
{
    /// <summary>
    /// The surface grid is the widest group at about 12.5 units, so a value much below that would
    /// make neighbours overlap.
    /// </summary>
    private const float Apart = 30;

    public override IEnumerable<View> Views =>
        [
            new("surfaces", new(0, 3.2f, -8), new(0, 3.2f, 0)),
            new("pictures", new(Apart, 3, -6), new(Apart, 3, 0)),
            new("shapes", new(2 * Apart, 3.4f, -7), new(2 * Apart, 1, 0)),
        ];

    public override void Build(Scene scene)
    {
        var set = new SetBuilder();
        // The height stays at -0.2 up to z 5, where the Max term is zero, so the ground is flat
        // under the samples. Behind them the noise is scaled up with distance: by 4 at z 15.
        set.Add(
            Surface.Ice,
            Shape
                .Terrain(120, 60, 60, (x, z) => -0.2f + Noise.Layered(x / 6, z / 6, 3) * MathF.Max(0, z - 5) * 0.4f)
                .At(Apart, 0, 0)
        );
        AddSurfaces(set);
        AddPictures(set.At(Apart, 0));
        AddShapes(set.At(2 * Apart, 0));
        scene.Add(
            set.Build(),
            new Node("Sun", turn: new(35, 35, 0))
            {
                new Light { Kind = LightKind.Sun },
                new Atmosphere(),
            }
        );
    }

    private static void AddSurfaces(SetBuilder set)
    {
        Material[] surfaces =
        [
            .. new[]
            {
                Surface.Hull,
                Surface.Ribbed,
                Surface.Hexagons,
                Surface.Clinical,
                Surface.Padded,
                Surface.Deck,
                Surface.Tiles,
            },
            .. new[] { Surface.Tread, Surface.Hazard, Surface.Metal, Surface.Chrome, Surface.Fabric, Surface.Wood },
            .. new[]
            {
                Surface.Glass,
                Surface.FrostedGlass,
                Surface.Ice,
                Surface.Rock,
                Surface.Soil,
                Surface.Grass,
                Surface.Bark,
            },
        ];
        // Fills rows of seven from the top left. Index 9 is column 2 of row 1, which gives x -1.8
        // and y 3.2.
        foreach (var (i, surface) in surfaces.Index())
            set.At((i % 7 - 3) * 1.8f, 5.2f - i / 7 * 2).Add(surface, Shape.Box(1.7f, 1.9f, 0.3f, 0.06f));
    }

    private static void AddPictures(SetBuilder set)
    {
        // The panel is 0.2 thick and centred at z 0.1, so its front lies at z 0, where the
        // pictures below are placed.
        set.Add(Surface.Hull.Tinted(0x707888), Shape.Box(11, 6, 0.2f).At(0, 3, 0.1f));
        // The enum's number picks the place, four to a row: 5 gives x -1.175 and y 3.2. A gap in
        // the numbers would leave a hole.
        foreach (var readout in Enum.GetValues<Readout>())
            set.At(((int)readout % 4 - 1.5f) * 2.35f, 4.8f - (int)readout / 4 * 1.6f)
                .Screen(2.1f, Screens.Of(readout, set.Theme.Glow));
        foreach (var mark in Enum.GetValues<Mark>())
            set.At((int)mark * 1.1f - 4, 1.4f).Decal(mark);
        set.At(3.4f, 1.8f).Sign("CRONOS", 2, 0.5f);
        set.At(3.4f, 1).Stencil("B-12", 0.7f);
    }

    private static void AddShapes(SetBuilder set)
    {
        Shape[] shapes =
        [
            Shape.RoundedBox(0.8f, 0.8f, 0.8f, 0.2f),
            Shape.Cone(0.45f, 0.9f, 0.1f),
            Shape.Torus(0.35f, 0.12f, to: 270),
            Shape.Extrude(Contour.Gear(0.38f, 0.5f, 9), 0.2f, 0.02f, Contour.Circle(0.15f)),
            Shape.Tube(Spline.Helix(0.3f, 0.9f, 3), 0.06f),
            Shape.Loft(
                Contour.Circle(0.2f, 20).Level(0),
                Contour.Rounded(0.9f, 0.6f, 0.2f).Level(0.5f),
                Contour.Rounded(0.4f, 0.4f, 0.1f).Level(0.9f)
            ),
            Shape.Rock(0.5f, 3),
        ];
        // Zip stops at the shorter list, so the row is asked for as many spots as there are
        // shapes.
        foreach (var (shape, spot) in shapes.Zip(set.At(0, 0, -1.5f).Row(shapes.Length, 1.15f)))
            spot.Accent(shape.Standing());
        set.At(-4.5f, 0, 2).SpaceSuit();
        set.At(-1.5f, 0, 1.5f).Beacon(Color.Red);
        set.At(0.2f, 0, 1.5f).Ladder(2.4f);
        set.At(1.1f, 1.2f, 1.5f).Extinguisher();
        set.At(3.6f, 0, 2).Rocks(1, Surface.Ice);
    }
}
