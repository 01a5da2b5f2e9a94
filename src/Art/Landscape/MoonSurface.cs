/*
 * Assembles the icy ground around the base when constructed, then offers its nodes for scenes to
 * place or hide. Geometry is gathered in one SetBuilder, whose Build yields the root node, and the
 * ice field, air and horizon are added to that node afterwards. IceRelief supplies the positions
 * of outcrops and vents, so both follow the terrain. The Daylight passed in colours the plumes,
 * fog, ambient light and horizon.
 */
using Fractura.Art.Effects;
using Fractura.Art.Props;
using Fractura.Art.Shapes;
using Fractura.Art.Sky;
using Fractura.Art.Surfaces;

namespace Fractura.Art.Landscape;

/// <summary>The base on Enceladus among its rifts and geysers, at its best from +z. Each scene hangs its own sky over it.</summary>
public sealed class MoonSurface
{
    /// <summary>
    /// Varies Surface.Ice: whatever is not named here follows that material, so a change there
    /// reaches the outcrops too.
    /// </summary>
    private static readonly Material Crystal = (
        Surface.Ice with
        {
            Color = Color.Hex(0xA0DCFF),
            Emission = Color.Hex(0x0A3460),
            Rim = Color.Hex(0x48A8E8),
            Map = null,
            ReliefMap = null,
        }
    ).Shared();

    /// <summary>Outcrops of ice: where they stand, and how tall.</summary>
    private static readonly (float X, float Z, float Height)[] Outcrops =
    [
        (14.5f, -6, 6.5f),
        (-12.5f, -4, 4.5f),
        (21, -20, 4),
        (-13, -24, 2.6f),
        (-38, 8, 12),
        (44, 4, 15),
        (-74, -66, 22),
        (78, -78, 26),
        (-22, 40, 9),
        (34, 52, 13),
    ];

    /// <summary>
    /// Rift and X go to IceRelief.InRift, which finds the vent; Height sizes the plume and says
    /// nothing of the ground.
    /// </summary>
    private static readonly (int Rift, float X, float Height)[] Geysers =
    [
        (0, 78, 120),
        (0, 118, 75),
        (0, -112, 105),
        (-1, 190, 230),
        (-1, -250, 200),
        (-2, 10, 150),
        (1, -95, 70),
    ];

    public MoonSurface(Daylight light)
    {
        var set = new SetBuilder("Surface", chunkSize: 60).WithoutColliders();
        MoonBase.Build(set);
        // The pad is a part of its own, so hiding its node leaves the rest in place. Its node is
        // read before LandingPad.Build fills the part and returns the lift.
        var pad = set.Part(nameof(Pad));
        (Pad, Ascensor) = (pad.Node, LandingPad.Build(pad));
        foreach (var (x, z, height) in Outcrops)
            Outcrop(set.At(IceRelief.Ground(x, z)), height);
        foreach (var (rift, x, height) in Geysers)
            set.Attach(Geyser(IceRelief.InRift(rift, x), height, light.Plume));
        Node = set.Build();
        Node.Add([IceField.Create(light), Air(light), Horizon(light.Haze)]);
    }

    public Node Node { get; }

    /// <summary>The landing pad, which a scene that is set elsewhere may hide.</summary>
    public Node Pad { get; }

    /// <summary>The lift in the middle of the pad.</summary>
    public Node Ascensor { get; }

    /// <summary>
    /// Painting comes before sinking, so the gradient is measured from the cluster's own foot. An
    /// outcrop 6.5 tall reaches full white about 4.6 up and is then lowered by 0.65, which buries
    /// its foot.
    /// </summary>
    private static void Outcrop(SetBuilder spot, float height) =>
        spot.Add(
            Crystal,
            Crystals
                .Cluster(height, spot.Dice(), shards: 11)
                .Painted((at, _) => Maths.Lerp(Color.Hex(0x3C80D0), Color.White, 1.4f * at.Y / height))
                .At(0, -0.1f * height, 0)
        );

    /// <summary>
    /// Children are placed relative to the vent. Nearly every size scales with height: 120 gives a
    /// shaft vector of 204 and a glow of 36, but the glow stays 20 above the vent.
    /// </summary>
    private static Node Geyser(Vector3 vent, float height, Color color)
    {
        var puffs = Effect.Geyser(default, height);
        (puffs.Get<Emitter>().Rate, puffs.Get<Emitter>().StartColor) = (1.6f, color.WithAlpha(0.5f));
        var column = Effect.LightShaft(default, Vector3.Up * height * 1.7f, height * 0.03f, height * 0.5f, color, 1.7f);
        column.Get<Line>().EndColor = Color.Clear;
        return new("Vent", vent) { puffs, column, Effect.Glow(Vector3.Up * 20, height * 0.3f, Looks.Cyan, 0.8f) };
    }

    /// <summary>
    /// The node stands towards the sun and looks back at the origin, which aims the light. FogStart
    /// is negative, so even what is close to the camera lies inside the fog's range.
    /// </summary>
    private static Node Air(Daylight light) =>
        new Node("Air", light.ToSun)
        {
            Light.Sun(light.Sun, 1.3f),
            new Atmosphere
            {
                Sky = Maths.Lerp(light.Shade, Color.Grey(0.6f), 0.3f),
                Ground = Maths.Lerp(light.Shade, light.Sun, 0.2f),
                Fog = true,
                FogColor = light.Haze,
                FogStart = -150,
                FogEnd = 1500,
            },
        }.LookAt(Vector3.Zero);

    /// <summary>The geysers' frost hangs low in the sky, and glows.</summary>
    private static Node Horizon(Color haze) =>
        new("Horizon")
        {
            new Model(
                Firmament.Sheet(
                    32,
                    8,
                    (u, v) =>
                        new(
                            Spline.Around(2200, u * 360) with
                            {
                                Y = Maths.Lerp(-340, 640, v),
                            },
                            Vector3.Up,
                            default,
                            haze.WithAlpha(0.85f * (1 - v) * (1 - v))
                        )
                ),
                Firmament.Luminous(null, 1.5f, Color.White, Firmament.HazeOrder)
            ),
        };
}
