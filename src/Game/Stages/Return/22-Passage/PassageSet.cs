/*
 * Builds the passage's fixed geometry, all of it in the constructor: drum, axle and hoops go into
 * one SetBuilder, then lights and dust, and Build finishes the set that Node exposes. Long shapes
 * are made in a frame turned 90 degrees about x, where local y runs along the world's z, so a y of
 * -13 there means z -13. Drum and axle are centred on the world's z axis, while the hoops and the
 * runway hang from altura, the axis of Tom's flight.
 */
namespace Fractura.Game.Stages.Return.Passage;

/// <summary>The still side of the station's great bearing: its drum, the axle overhead, and the run of hoops that Tom flies down.</summary>
public sealed class PassageSet
{
    /// <summary>The height of the passage's axis. The torus turns about the world's z axis.</summary>
    public const float altura = -11.71f;
    public const string WallName = "22-CilindroEXT";
    public const string WallTag = "Paneles";

    public static readonly Theme Theme = Theme.Industrial with
    {
        Trim = Color.Hex(0x34505C),
        Casing = Color.Hex(0x9CB4BC),
        Accent = Color.Hex(0xFF7428),
        Glow = Color.Hex(0x40F0E0),
        Sky = Color.Hex(0x386078),
        Ground = Color.Hex(0x28485C),
        Fog = Color.Hex(0x0C2C3C),
    };

    private const float DrumRadius = 15.6f;
    private const float HoopRadius = 2.35f;
    /// <summary>
    /// Limits along z; Tom flies from the near end toward the far one.
    /// </summary>
    private const float NearEnd = -24,
        FarEnd = -2.9f;

    private readonly SetBuilder set = new("22-TunelDonut", chunkSize: 12) { Theme = Theme };

    public PassageSet()
    {
        Drum();
        Axle(set.Turned(90, 0, 0));
        Hoops(set.At(0, altura));
        set.At(1, altura + 1.5f, -17.2f).Light(Color.Hex(0xE0F0FF), 1.7f, 7);
        set.At(0, -6, -10).Light(Color.Hex(0x48B8E0), 0.8f, 18);
        set.Attach(Effect.Dust(new(0, altura, -10), new(9, 6, 16), 140, Color.Hex(0xFFD8A0)));
        set.Build();
    }

    public Node Node => set.Node;

    private void Drum()
    {
        var axial = set.Turned(90, 0, 0);
        // Twelve points from -2 to -24 in steps of 2, so the last one falls on NearEnd.
        Vector2[] wall = [.. Enumerable.Range(0, 12).Select(step => new Vector2(DrumRadius, -2 - 2 * step))];
        axial.Add(Surface.Ribbed.Tinted(0x7C98A4), Shape.Lathe(wall, 64));
        // Gives ribs at -4, -8, -12 and -16.
        for (var z = -4f; z > -18; z -= 4)
        {
            axial.Trim(Shape.Ring(DrumRadius - 0.2f, Contour.Chamfered(0.9f, 0.6f, 0.15f), 48).At(0, z, 0));
            axial.Glow(Theme.Glow * 0.8f, Shape.Box(1.2f, 0.1f, 0.05f, 0).At(0, z, DrumRadius - 0.67f).Around(24));
        }

        // The rollers that the torus rides on, and the services that run to them.
        for (var angle = -112.5f; angle < 120; angle += 15)
        {
            // A frame on the drum's wall whose up points at the axis. Angle 0 is the bottom, and
            // the 16 angles from -112.5 to 112.5 leave the top of the drum bare.
            var spot = set.Turned(0, 0, angle).At(0, -DrumRadius);
            var roller = spot.At(0, 0.75f, -3.3f).Turned(90, 0, 0);
            roller.Steel(Shape.Cylinder(0.62f, 0.8f, 14, 0));
            roller.Accent(Shape.Cylinder(0.3f, 1, 8, 0));
            spot.Casing(Shape.Rod(new(-0.25f, 0.85f, -4), new(-0.25f, 0.85f, NearEnd), 0.16f, 7));
            spot.Accent(Shape.Rod(new(0.2f, 0.8f, -4), new(0.2f, 0.8f, NearEnd), 0.1f, 6));
            spot.Trim(Shape.Box(1, 0.5f, 0.2f, 0).At(0, 0.8f, -6).Repeated(3, new(0, 0, -4)));
        }
    }

    private static void Axle(SetBuilder axial)
    {
        axial.Add(Surface.Hull.Tinted(0x8CA4B0), Shape.Cylinder(2.2f, 22, 24).At(0, -13, 0));
        axial.Trim(Shape.Cone(2.4f, 2, 3.4f, 32, 0.15f).At(0, -3.9f, 0));
        axial.Glow(Theme.Glow, Shape.Torus(2.3f, 0.06f, 32, 4).At(0, -5.2f, 0).Repeated(4, new(0, -3, 0)));
    }

    private static void Hoops(SetBuilder axis)
    {
        var axial = axis.Turned(90, 0, 0);
        // Tom is held in by this plain tube of radius 2.2, which lies inside the hoops' 2.35, so
        // he meets it before he can reach them.
        axial.Colliding("22-Tunel").BarrierMesh(Shape.Lathe([new(2.2f, FarEnd), new(2.2f, NearEnd)], 12));
        foreach (var z in (float[])[-15.2f, -11.2f, -7.4f, -3.6f])
        {
            var hoop = axial.At(0, z);
            hoop.Casing(Shape.Ring(HoopRadius, Contour.Chamfered(0.16f, 0.34f, 0.04f), 48));
            hoop.Glow(Theme.Glow, Shape.Torus(HoopRadius - 0.085f, 0.022f, 8, 4, -34, 34).Around(4));
            hoop.Accent(Shape.Torus(HoopRadius, 0.19f, 3, 8, 40, 50).Around(4));
            // Only the hoop at -15.2, the nearest to where the camera starts, passes the test and
            // gets 0.025.
            hoop.Dark(Shape.Box(0.12f, 0.4f, 0.2f, z < -12 ? 0.025f : 0).At(0, 0, HoopRadius + 0.06f).Around(24));
            // Placed from axis and not axial, so that x and y here are the passage's true
            // cross-section.
            axis.At(0, 0, z).Trim(Shape.Beam(new(1.7f, -1.7f, 0), new(2.6f, -3.6f, 0), 0.22f, 0.22f).Paired());
        }
        axis.Steel(Shape.Rod(new(1.66f, -1.66f, NearEnd), new(1.66f, -1.66f, -3.6f), 0.05f).Paired());

        // A runway under his flight.
        var runway = axis.At(0, -HoopRadius + 0.1f);
        // The runway's frame lies 2.25 below the axis, at a height of -13.96; the chevrons go 0.05
        // higher, level with the tube's radius of 2.2.
        runway.Add(Surface.Deck.Tinted(0x7890A0), Shape.Box(1.5f, 0.1f, 20).At(0, 0, -13.6f));
        runway.Add(Surface.Hazard, Shape.Box(0.14f, 0.14f, 20).At(0.8f, 0, -13.6f).Paired());
        // Six chevrons, from -15 to -5.5; the next would be at -3.6, past the limit.
        for (var z = -15f; z < -4; z += 1.9f)
            runway.At(0, 0.05f, z).OnFloor().Decal(Mark.Chevrons, 0.8f, Theme.Glow, glow: 1.6f);
    }
}
