/*
 * Builds a hall from plain shapes and its own materials, with repeated bays, a row of sample
 * spheres and a screen fed by a second camera. The views come in pairs that share a camera:
 * "materials" and "probe", "hall" and "water", so that each pair differs by what Arrange adds.
 * Those additions are not undone and the views run in one world, so their order matters: the
 * reflection probe is still there when the water comes.
 */
using Fractura.Art.Shapes;
using SkiaSharp;

namespace Fractura.Walkthrough.Gallery;

/// <summary>A hall that shows what materials, lamps and cameras can do.</summary>
public sealed class ShadingPage : Page
{
    private static readonly Color Cyan = Color.Hex(0x40C8FF);
    private static readonly Color Amber = Color.Hex(0xFF9A40);
    /// <summary>
    /// Painted once and used as both colour and relief of the walls, so its greys decide the two
    /// together.
    /// </summary>
    private static readonly Texture Tiles = Texture.Paint(256, 256, PaintTiles);

    public override IEnumerable<View> Views =>
        [
            new("hall", new(1.5f, 1.7f, -7), new(0, 1.2f, 4), 55),
            new("materials", new(0, 1.5f, -3.4f), new(0, 0.8f, 0)),
            new("probe", new(0, 1.5f, -3.4f), new(0, 0.8f, 0))
            {
                Arrange = world => world.Scenes.Loaded[0].Add(new Node(at: Vector3.Up * 2) { new ReflectionProbe() }),
            },
            new("water", new(1.5f, 1.7f, -7), new(0, 1.2f, 4), 55) { Arrange = Flood },
        ];

    public override void Build(Scene scene)
    {
        var wall = new Material
        {
            Color = Color.Hex(0x8C98A8),
            Map = Tiles,
            ReliefMap = Tiles,
            Tiling = new(0.5f),
            Gloss = 0.55f,
        };
        var steel = new Material
        {
            Color = Color.Hex(0x707A88),
            Metallic = 0.8f,
            Gloss = 0.65f,
        };
        var strip = new Material
        {
            Color = Color.Black,
            Emission = Cyan,
            Glow = 5,
        };
        var set = new SetBuilder();
        // The copy keeps the wall's tile maps and tiling and changes only colour, mirror and
        // gloss. The plane runs from z -10 to 20, where the end wall stands.
        set.Add(
            wall with
            {
                Color = Color.Hex(0x505A68),
                Mirror = 0.8f,
                Gloss = 0.75f,
            },
            Shape.Plane(10, 30).At(0, 0, 5)
        );
        set.Add(
            wall,
            Shape.Box(0.2f, 4, 30).At(5, 2, 5).Paired(),
            Shape.Box(10, 0.2f, 30).At(0, 4, 5),
            Shape.Box(10, 4, 0.2f).At(0, 2, 20)
        );
        // Makes seven bays, at z -6, -2, 2 and so on to 18.
        for (var z = -6; z < 20; z += 4)
        {
            var bay = set.At(0, 0, z);
            bay.Add(
                steel,
                Shape.Box(0.5f, 4, 0.5f, 0.08f).At(4.6f, 2, 0).Paired(),
                Shape.Box(10, 0.4f, 0.5f, 0.08f).At(0, 3.7f, 0)
            );
            // The column's inner face is at x 4.35 and the strip reaches from 4.30 to 4.36, so it
            // is sunk slightly into the steel and leaves no gap.
            bay.Add(strip, Shape.Box(0.06f, 2, 0.06f, 0.01f).At(4.33f, 1.8f, -0.1f).Paired());
            bay.Add(strip with { Emission = Color.White, Glow = 4 }, Shape.Box(2.5f, 0.05f, 0.2f).At(0, 3.48f, 0));
            bay.At(-3.4f, 2, 0).Light(Cyan, 1.2f, 5);
            bay.At(3.4f, 2, 2).Light(Amber, 1.2f, 5);
        }
        // Tilted forward: falling 3 units to the spheres' height carries the beam 1.2 along Z, to
        // about z -0.3, just in front of them.
        set.At(0, 3.4f, -1.5f).Spot(new(0, -1, 0.4f), Color.White, 1.6f, 9, 85);

        Material[] samples =
        [
            new() { Color = Color.Hex(0xD84030), Gloss = 0.1f },
            new() { Color = Color.Hex(0xE8ECF0), Gloss = 0.8f },
            new()
            {
                Color = Color.Hex(0xE0E4E8),
                Gloss = 0.95f,
                Metallic = 1,
            },
            new()
            {
                Color = Color.Hex(0xF0C060),
                Gloss = 0.6f,
                Metallic = 1,
            },
            new()
            {
                Color = Color.Hex(0x90D0FF, 0.15f),
                Gloss = 1,
                Blend = Blend.Alpha,
            },
            new()
            {
                Color = Color.Black,
                Rim = Cyan * 3,
                Unlit = true,
                Blend = Blend.Additive,
            },
        ];
        // Centres run from x -2.1 to 2.15. A step of 0.85 against a diameter of 0.76 leaves 0.09
        // between neighbours, and height 0.4 keeps them 0.02 off the floor.
        for (var i = 0; i < samples.Length; i++)
            set.Add(samples[i], Shape.Sphere(0.38f, 40).At(i * 0.85f - 2.1f, 0.4f, 0));

        // The screen material and the camera below must share this one texture. Its 256 by 144 has
        // the same 16:9 shape as the 2.4 by 1.35 quad, so the picture is not stretched.
        var feed = new CameraTexture(256, 144);
        set.Add(new Material { Map = feed, Unlit = true }, Shape.Quad(2.4f, 1.35f).Wrapped().At(-2, 2.1f, 4));
        scene.Add(new Node(at: new(0, 1, -3)) { new Camera { Target = feed } });
        scene.Add(set.Build());
        scene.Add(new Atmosphere { Fog = true, FogEnd = 40 });
    }

    private static void Flood(World world)
    {
        var water = new Material
        {
            Color = Color.Hex(0x06202C, 0.8f),
            Gloss = 0.95f,
            Mirror = 1,
            Ripples = 1,
        };
        // One unit wider and longer than the 10 by 30 floor, so the water's edges vanish into the
        // walls.
        world
            .Scenes.Loaded[0]
            .Add(new Node(at: new(0, 0.35f, 5)) { Shape.Plane(11, 31, 4).ToModel(water), new Water() });
    }

    private static void PaintTiles(SKCanvas canvas)
    {
        canvas.Clear(Color.Grey(0.35f));
        using var paint = new SKPaint { IsAntialias = true };
        // Column is tile % 2 and row is tile / 2, so tile 3 starts at 130, 130 and ends at 254.
        // The 2 pixels left at each edge make joints of 4, also where the texture repeats. The dot
        // comes after its tile, which would otherwise cover it.
        for (var tile = 0; tile < 4; tile++)
        {
            paint.Color = Color.Grey(0.8f + 0.05f * tile);
            canvas.DrawRoundRect(tile % 2 * 128 + 2, tile / 2 * 128 + 2, 124, 124, 5, 5, paint);
            paint.Color = Color.Grey(0.55f);
            canvas.DrawCircle(tile % 2 * 128 + 14, tile / 2 * 128 + 14, 4, paint);
        }
    }
}
