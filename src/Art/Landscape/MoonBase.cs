/*
 * Builds the domes, tunnels, mast and dish, and tells IceField how the base shades and lights the
 * ground. Build raises a Drum for each dome and for the mast, and Drum hands back the spot on its
 * roof for the next builder. Openness and Lamplight do not look at that geometry: they take the
 * buildings as plain spheres and circles from Buildings. Arboretum and Habitats feed both sides,
 * so a dome moved there takes its shadow and glow along, while the hub, the tunnels and the dish
 * have no entry and leave none.
 */
using System.Runtime.CompilerServices;
using Fractura.Art.Effects;
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Landscape;

/// <summary>What shows of the base above the ice: domes joined by tunnels, the mast and the dish.</summary>
internal static class MoonBase
{
    public static readonly Color Lamp = Color.Hex(0xFFB45C);

    private const float DrumHeight = 3.4f;
    private const int Sides = 30;

    private static readonly Color Blossom = Color.Hex(0xC060FF);
    private static readonly Material Shell = Surface.Clinical.Tinted(0xDCE4F0);
    private static readonly (Vector3 At, float Radius) Arboretum = (new(-25, 0, -66), 17);
    private static readonly (Vector3 At, float Radius)[] Habitats =
    [
        (new(27, 0, -44), 10.5f),
        (new(3, 0, -84), 9),
        (new(-46, 0, -36), 7.5f),
        (new(50, 0, -62), 7),
    ];
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Arboretum and
    /// Habitats. The last entry is not built here: it stands in for the landing pad at the origin,
    /// sunk by 6 so that only the top of its sphere shades the ice.
    /// </summary>
    private static readonly (Vector3 At, float Radius)[] Buildings = [Arboretum, .. Habitats, (new(0, -6, 0), 9)];

    public static void Build(SetBuilder set)
    {
        var hub = new Vector3(4, 0, -48);
        GlassDome(Drum(set.At(Arboretum.At), Arboretum.Radius), Arboretum.Radius);
        foreach (var (at, radius) in Habitats)
            Habitat(Drum(set.At(at), radius), radius);
        // Tunnels run to the buildings' centres, so the drums hide their ends. They pick habitats
        // by index, so a new order in Habitats would join other domes.
        foreach (var end in new[] { Arboretum.At, Habitats[0].At, Habitats[1].At })
            Tunnel(set, hub, end);
        Tunnel(set, Arboretum.At, Habitats[2].At);
        Tunnel(set, Habitats[0].At, Habitats[3].At);
        Mast(Drum(set.At(hub), 4));
        Dish(set.At(33, 0, -82, yaw: -35));
        foreach (var spot in set.At(-24, 0, -27, yaw: -25).Row(3, 3.4f))
            spot.Scaled(1.9f).Tank(0.7f, 2.4f);
    }

    /// <summary>The share of the sun that the buildings leave in sight of a point on the ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Openness(Vector3 point, Vector3 toSun)
    {
        var open = 1f;
        foreach (var (at, radius) in Buildings)
        {
            var toCentre = at + Vector3.Up * DrumHeight / 2 - point;
            // The shortest distance from the building's centre to the ray, which needs a toSun of
            // length 1. Max keeps the ray from running backwards, so a building on the side away
            // from the sun is measured from the point itself.
            var miss = (toCentre - toSun * MathF.Max(0, Vector3.Dot(toCentre, toSun))).Length();
            // A ray is blocked within the radius and clear from one unit outside it: for radius 9,
            // a miss of 9.4 lets 0.4 through.
            open *= Maths.Clamp01(miss - radius);
        }
        return open;
    }

    /// <summary>The light that the windows throw on the ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Lamplight(Vector3 point)
    {
        // Each building gives its full light at the wall and none 9 beyond it. The sum is capped
        // below, so overlapping glows do not exceed the one colour.
        var strength = 0f;
        foreach (var (at, radius) in Buildings)
            strength += Maths.Smooth(1, 0, ((point - at).Flat.Length() - radius) / 9);
        return Color.Hex(0x8C4C08) * MathF.Min(strength, 1);
    }

    /// <summary>The round storey that every building stands on. Returns the spot on its roof.</summary>
    private static SetBuilder Drum(SetBuilder spot, float radius)
    {
        var bays = (int)(radius * 2.4f);
        // Spans -3 to 3.4, so that the foot stays buried where the ice dips.
        spot.Add(Shell, Shape.Cylinder(radius + 0.4f, DrumHeight + 3, Sides, 0).At(0, DrumHeight / 2 - 1.5f, 0));
        spot.Trim(Shape.Cone(radius + 1.8f, 2.6f, radius + 0.6f, Sides).At(0, -0.5f, 0));
        spot.Accent(Band(radius + 0.5f, 0.3f).At(0, DrumHeight - 0.6f, 0));
        spot.Add(Surface.Neon, Band(radius + 0.48f, 0.7f).At(0, 1.6f, 0).Tinted(Lamp * 0.8f));
        spot.Trim(Shape.Box(0.7f, DrumHeight, 0.6f, 0).At(0, DrumHeight / 2, radius + 0.5f).Around(bays));
        return spot.At(0, DrumHeight);
    }

    private static Shape Band(float radius, float height) => Shape.Lathe([new(radius, 0), new(radius, height)], Sides);

    private static void Habitat(SetBuilder roof, float radius)
    {
        const float Flattening = 0.72f;
        // One rib at bearing 0, copied ten times. Ribs, windows and dome are shaped on a true
        // sphere and then flattened by the same factor, or they would no longer fit each other.
        var rib = Shape.Tube(Spline.Sample(t => OnDome(radius, 0, t * 80), 8), 0.17f, 4);
        var windows = Shape.Lathe(Contour.Arc(radius + 0.06f, 24, 33, 1), 3, 6, 30).Around(10);
        roof.Add(Shell, Shape.Dome(radius, Sides).Scaled(1, Flattening, 1));
        roof.Trim(rib.Around(10).Scaled(1, Flattening, 1));
        roof.Glow(Lamp * 0.7f, windows.Scaled(1, Flattening, 1));
        var top = roof.At(0, radius * Flattening);
        top.Trim(Shape.Cylinder(radius * 0.22f, 0.8f), Shape.Rod(default, new(0, 3, 0), 0.07f, 4));
        top.Glow(Looks.Cyan, Band(radius * 0.225f, 0.16f));
        top.Glow(Color.Red, Shape.Sphere(0.2f, 6).At(0, 3, 0));
    }

    private static Vector3 OnDome(float radius, float bearing, float latitude) =>
        Spline.Around(radius * Maths.Cos(latitude), bearing) with
        {
            Y = radius * Maths.Sin(latitude),
        };

    /// <summary>A lattice of glass, with the crown of the great tree shining inside.</summary>
    private static void GlassDome(SetBuilder roof, float radius)
    {
        const int Sectors = 18;
        var struts = new List<Shape>();
        for (var ring = 0; ring < 6; ring++)
        {
            // Odd levels are shifted by half a sector, which makes the lattice one of triangles.
            Vector3 Joint(float sector, int level) =>
                OnDome(radius, (sector + level % 2 / 2f) * 360 / Sectors, level * 14);
            // One strut runs along the ring and two rise to the nearest joints above. Those are 0
            // and -1 from an even ring but 0 and 1 from an odd one, as the odd ring is itself
            // shifted.
            foreach (var end in new[] { Joint(1, ring), Joint(0, ring + 1), Joint(ring % 2 * 2 - 1, ring + 1) })
                struts.Add(Shape.Tube([Joint(0, ring), end], 0.11f, 3));
        }
        // The struts form one sector, repeated 18 times. The top joints lie at latitude 84, about
        // 1.8 from the axis, so the cap of radius 2.2 covers the opening.
        roof.Casing(Shape.Join(struts).Around(Sectors), Shape.Cylinder(2.2f, 0.5f).At(0, radius - 0.1f, 0));
        roof.Add(Surface.Luminous, Shape.Dome(radius - 0.3f).Flipped().Painted((at, _) => Dusk(at.Y / radius)));

        roof.Add(
            Surface.Luminous,
            Shape.Disc(radius, cell: 4).At(0, 0.05f, 0).Painted((at, _) => Lawn(at.Length() / radius))
        );

        var dice = new Dice(4);
        var crown = new TreeCrown(roof, dice);
        for (var limb = 0; limb < 14; limb++)
        {
            // Tips stay within 0.72 of the radius, clear of the inner dome, and climb from
            // latitude 26 to 83.
            var tip = OnDome(radius * dice.Between(0.6f, 0.72f), limb * 137.5f, 26 + limb * 4.4f);
            var path = Spline.Through([new(0, -1, 0), new(tip.X * 0.12f, tip.Y * 0.5f, tip.Z * 0.12f), tip]);
            roof.Glow(Color.Hex(0x58C8C0), Shape.Tube(path, t => 0.7f - 0.6f * t, 4));
            crown.Cloud(tip);
        }
        roof.Attach(Effect.Glow(new(0, 8, 0), radius * 3, Blossom, 0.35f));
    }

    private static Color Lawn(float outwards) => Maths.Lerp(Color.Hex(0x48D8C8), Color.Hex(0x2C2060), outwards * 1.3f);

    private static Color Dusk(float height) => Maths.Lerp(Color.Hex(0x6C3CA8), Color.Hex(0x141C48), height * 1.2f);

    private static void Tunnel(SetBuilder set, Vector3 from, Vector3 to)
    {
        var (way, length) = (to - from, from.DistanceTo(to));
        // The tunnel is modelled along +z, so its yaw is the angle from z toward x.
        var spot = set.At(from + Vector3.Up * 1.1f, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
        // Only whole bays of 3 count: a tunnel 23.3 long gets 7 ribs.
        var (count, step) = ((int)(length / 3), Vector3.Forward * 3);
        spot.Add(Shell, Shape.Rod(default, new(0, 0, length), 1.8f, 12));
        spot.Trim(Shape.Rod(default, new(0, 0, 0.4f), 1.95f, 12).Repeated(count, step));
        // One box lights both sides: its half width of 1.78 stands just out of the tube, which
        // measures about 1.76 at that height.
        spot.Glow(Lamp * 0.7f, Shape.Box(3.56f, 0.45f, 1.5f, 0).At(0, 0.4f, 1.7f).Repeated(count, step));
    }

    private static void Mast(SetBuilder roof)
    {
        roof.Add(Shell, Shape.Lathe([new(3.6f, 0), new(1.7f, 2), new(1, 6), new(0.9f, 11), new(3, 13)], 16));
        roof.Glow(Looks.Cyan * 0.7f, Shape.Lathe([new(2.9f, 13), new(3.3f, 14.1f)], 16));
        // The bars stand 0.1 outside the glowing band and divide it into twelve windows.
        roof.Trim(Shape.Rod(new(0, 13, 3), new(0, 14.1f, 3.4f), 0.14f, 4).Around(12));
        roof.Casing(
            Shape.Lathe([new(0, 14), new(3.8f, 14.1f), new(2.6f, 14.9f), new(0.3f, 15.5f), new(0.06f, 24)], 16)
        );
        roof.Accent(Shape.Cylinder(1.08f, 0.6f, 16).At(0, 7, 0).Repeated(2, Vector3.Up * 1.2f));
        roof.Attach(Effect.Glow(new(0, 24, 0), 3.5f, Color.Red, 5));
    }

    private static void Dish(SetBuilder spot)
    {
        spot.Casing(Shape.Cone(3, 16, 1, 8).At(0, 6, 0));
        var bowl = spot.At(0, 15).Turned(48, 0, 0);
        // The bare profile has no thickness, so it must be two-sided to show from behind as well.
        bowl.Add(Shell, Shape.Lathe([new(0, 0), new(2.5f, 0.25f), new(5, 1), new(7.5f, 2.3f)], 24).TwoSided());
        bowl.Trim(
            Shape.Rod(new(0, 2, 7), new(0, 7, 0), 0.1f, 4).Around(3),
            Shape.Torus(7.5f, 0.14f, 24, 4).At(0, 2.3f, 0)
        );
        bowl.Glow(Lamp, Shape.Sphere(0.4f, 8).At(0, 7, 0));
    }
}
