/*
 * Builds the fixed scenery of the launch and the ring of light that moves through it. Build hangs
 * the tube and the rail on the capsule's axis and the deck on its floor level, so heights inside
 * those methods count from there. Strip is a node of its own because the controller shows it and
 * moves it along the rail during the launch.
 */
namespace Fractura.Game.Stages.Return.Capsule;

/// <summary>The station's launch tube, with the boarding deck at its breech and the open rail beyond its mouth.</summary>
public static class LaunchBay
{
    /// <summary>
    /// StepLaunch wraps the moving ring at this length, in steps of 10 that match the Pitch in
    /// Rail, so the ring stops at the spans' own places.
    /// </summary>
    public const float RailLength = 300;

    private const float Radius = 8.4f;
    private const float Breech = -18,
        Mouth = 46;
    /// <summary>
    /// Twelve sides take 30 degrees each, so the arcs from 15 to 375 are full turns that begin half
    /// a side round.
    /// </summary>
    private const int Sides = 12;

    private static readonly Color Amber = Color.Hex(0xFFA040);

    public static readonly Theme Theme = new()
    {
        Trim = Color.Hex(0x38405C),
        Casing = Color.Hex(0xA8B0C4),
        Accent = Color.Hex(0xF0641E),
        Glow = Color.Hex(0x5890FF),
        Sky = Color.Hex(0x384468),
        Ground = Color.Hex(0x2C2C44),
        Fog = Color.Hex(0x0A1028),
    };

    public static Node Build()
    {
        var set = new SetBuilder("28-Capsula", chunkSize: 16) { Theme = Theme }.WithoutColliders();
        Tube(set.At(0, ResearchCapsule.AxisLevel));
        Deck(set.At(0, ResearchCapsule.FloorLevel));
        Rail(set.Part("Rail", ResearchCapsule.OutdoorLayer).At(0, ResearchCapsule.AxisLevel));
        set.At(-3.5f, 4, -9).Light(Color.Hex(0xFFD4A0), 2.4f, 13);
        set.At(6, 4.5f, -2).Light(Color.Hex(0x6CA0FF), 2.4f, 12);
        set.At(0, 2, 16).Light(Color.Hex(0x6CA0FF), 2, 17);
        return set.Build();
    }

    /// <summary>The ring of light that runs down the rail.</summary>
    public static Node Strip()
    {
        var ring = Shape.Torus(Radius - 2.2f, 0.14f, Sides, 4, 15, 375).Turned(90, 0, 0).Tinted(Color.Hex(0xFF5C98));
        return new Node("Tira", new(0, ResearchCapsule.AxisLevel, 0), shown: false) { ring.ToModel(Surface.Neon) };
    }

    private static void Tube(SetBuilder axis)
    {
        // The quarter turn lays the local Y axis along the tube, so below, the second coordinate
        // is a place between Breech and Mouth.
        var along = axis.Turned(90, 0, 0);
        // The 33 points part the tube's 64 units into 32 bands of 2, from 46 down to -18.
        Vector2[] wall =
        [
            .. Enumerable.Range(0, 33).Select(step => new Vector2(Radius, Maths.Lerp(Mouth, Breech, step / 32f))),
        ];
        along.Add(Surface.Ribbed.Tinted(0x8490B4), Shape.Lathe(wall, Sides * 2, 15, 375));
        // Eleven hoops, from 46 down to -14; the next would be at -20, behind the breech.
        for (var z = Mouth; z > Breech; z -= 6)
        {
            var hoop = along.At(0, z);
            hoop.Trim(Shape.Ring(Radius - 0.5f, Contour.Chamfered(1.2f, 0.8f, 0.2f), Sides, 15, 375));
            hoop.Glow(Theme.Glow, Shape.Box(2.2f, 0.12f, 0.06f, 0).At(0, -0.25f, Radius - 1.36f).Around(Sides));
            // Six casings, turned by half a side, so each sits midway between two of the twelve
            // glowing bars.
            hoop.Casing(Shape.Box(0.9f, 1.3f, 1.2f, 0.12f).At(0, 0, Radius - 1).Around(Sides / 2).Turned(0, 15, 0));
            hoop.Glow(
                Amber,
                Shape.Box(0.4f, 0.04f, 0.16f, 0).At(0, -0.66f, Radius - 1.3f).Around(Sides / 2).Turned(0, 15, 0)
            );
            foreach (var spot in along.At(0, z - 2).Circle(6, Radius - 2))
                spot.Wash(Theme.Glow, 0.9f, 4.5f);
        }
        along.Accent(Shape.Rod(new(0, Breech, Radius - 0.5f), new(0, Mouth, Radius - 0.5f), 0.14f, 6).Around(6));

        // The lines that feed the capsule until it leaves.
        foreach (var side in (int[])[-1, 1])
        {
            axis.Cables(new(side * 6.6f, 3.6f, -2), new(side * 2, 1.7f, -2.4f), sag: 1.1f);
            axis.Attach(
                Effect.Steam(new(side * 3.75f, -1.4f, -3.9f), new(side, 0.5f, -0.3f), 2.2f, Color.Hex(0xB4C8F0, 0.16f))
            );
        }
    }

    private static void Deck(SetBuilder floor)
    {
        // Edge is also where the Approaching phase halts Tom before the hatch opens, so the two
        // values belong together.
        const float Edge = -3.8f,
            Width = 14;
        var (middle, length) = ((Breech + Edge) / 2, Edge - Breech);
        floor.Add(Surface.Polished.Tinted(0x4C5470), Shape.Plane(Width, length, 1).At(0, 0, middle));
        // The top is at -0.148 + 0.15 = 0.002, a hair above the deck, so the two surfaces don't
        // flicker where they overlap.
        floor.Add(Surface.Hazard, Shape.Box(Width, 0.3f, 0.24f).At(0, -0.148f, Edge + 0.1f));
        floor.Glow(
            Amber,
            Shape.Box(0.06f, 0.01f, 0.5f, 0).At(0.95f, 0.005f, Edge - 0.5f).Repeated(12, new(0, 0, -0.8f)).Paired()
        );
        for (var z = -5.2f; z > -10; z -= 1.5f)
            floor.At(0, 0, z).OnFloor().Decal(Mark.Chevrons, 0.7f, Amber.WithAlpha(0.7f), glow: 1.2f);
        // The railings start 1.3 to either side, which leaves a gap of 2.6 in the middle for Tom
        // to board through.
        foreach (var side in (int[])[-1, 1])
            floor.Railing(
                new(side * 1.3f, 0, Edge - 0.15f),
                new(side * 2.6f, 0, Edge - 0.9f),
                new(side * 6.8f, 0, Edge - 0.9f)
            );
        floor.At(-3.1f, 0, -6, yaw: -35).Terminal(Screens.Of(Readout.Orbit, Amber, "L1"));
        floor.At(-5.6f, 0, -6.4f, yaw: -20).Cargo();
        floor.At(4.4f, 0, -5.8f).Barrel();
        floor.At(5.3f, 0, -5.7f, yaw: 20).Crate();
    }

    private static void Rail(SetBuilder axis)
    {
        const float Pitch = 10;
        var bed = axis.At(0, -3.2f);
        var cradle = axis.Turned(90, 0, 0);

        // Boxes are cut into cells by their size. Stretched ones are not, and out here there is no shade to carry.
        static Shape Bar(float width, float height, float length) =>
            Shape.Box(1, 1, 1, 0).Scaled(width, height, length);
        // Thirty spans, at 0 to 290. Each bar is as long as the pitch, so neighbours meet end to
        // end.
        for (var z = 0f; z < RailLength; z += Pitch)
        {
            var span = bed.At(0, 0, z);
            span.Add(Surface.DarkMetal, Bar(0.4f, 0.5f, Pitch).At(1, 0.2f, 0).Paired());
            span.Trim(Bar(3.6f, 0.5f, Pitch).At(0, -0.5f, 0));
            span.Glow(Amber, Bar(0.14f, 0.1f, Pitch * 0.6f).At(1.55f, 0, 0).Paired());
            // Inside the tube only the bed is laid. The limit is 46 + 5 = 51, so the span at 50 is
            // still bare and the first cradle stands at 60.
            if (z < Mouth + Pitch / 2)
                continue;
            cradle.Trim(Shape.Ring(Radius - 1.6f, Contour.Chamfered(0.6f, 0.9f, 0.15f), 6, -90, 90).At(0, z, 0));
            cradle.Glow(Theme.Glow, Shape.Torus(Radius - 1.95f, 0.05f, 6, 4, -90, 90).At(0, z - 0.3f, 0));
            // These lamps sit at the cradle's own radius, one on each end of its half ring.
            axis.Glow(Amber, Shape.Box(0.3f, 0.5f, 0.3f, 0).At(Radius - 1.6f, 0.25f, z).Paired());
        }
    }
}
