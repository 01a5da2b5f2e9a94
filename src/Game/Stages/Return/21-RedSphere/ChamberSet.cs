/*
 * Builds the chamber's look and its collision in one SetBuilder. Hull, Wedges and Ribs work in a
 * turned frame whose y runs along the chamber, and all take their radius from RadiusAt, so they
 * bend together. End is called once for each hatch and returns the door to move and the collider
 * that closes the way. Build comes after all the pieces have been added.
 */
namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>The weightless chamber: a long spindle along x, lined with wedges that swallow stray light, with a hatch at each end.</summary>
public sealed class ChamberSet
{
    public static readonly Theme Theme = Theme.Station with
    {
        Trim = Color.Hex(0x3A3C4C),
        Casing = Color.Hex(0x8C94A8),
        Accent = Color.Hex(0xB01820),
        Sky = Color.Hex(0x48547C),
        Ground = Color.Hex(0x342C48),
        Fog = Color.Hex(0x0A0C1C),
    };

    private const float HalfLength = 20;
    private const float HatchRadius = 1.25f;

    /// <summary>
    /// Wedge counts, light strips, sockets and tubes repeat by this number. The angles 6, 39 and
    /// 22.5 in Ribs assume 45 degrees a stave, so they must change with it.
    /// </summary>
    private const int Staves = 8;

    // Nothing in the walls shines red, so that the beams stand out.
    private static readonly Color Cool = Color.Hex(0x58C4FF);
    private static readonly Color Violet = Color.Hex(0x7060F0);

    private readonly SetBuilder set = new("21-SalaFlotante", chunkSize: 16) { Theme = Theme };

    public ChamberSet()
    {
        // Lathed shapes turn about y; this quarter turn lays that axis along x.
        var axial = set.Turned(0, 0, -90);
        Hull(axial);
        Wedges(axial);
        Ribs(axial);
        (Puerta1, Lateral1) = End(1, yaw: -90);
        (Puerta2, Lateral2) = End(2, yaw: 90);
        // The way in starts open to Tom and the beams, while the collider at the exit stays on.
        Lateral1.Enabled = false;
        set.At(-12, 3.5f, -3.5f).Light(Color.Hex(0xD0E0FF), 1.9f, 14);
        set.Attach(Effect.Dust(Vector3.Zero, new(30, 12, 14), 160, Color.Hex(0xFFB0A0)));
        set.Build().Add(Theme.Atmosphere(fogEnd: 75));
    }

    public Node Node => set.Node;

    /// <summary>The entrance and the exit. Each is shut when its node is at the origin.</summary>
    public EasedMove Puerta1 { get; }

    /// <inheritdoc cref="Puerta1"/>
    public EasedMove Puerta2 { get; }

    /// <summary>What keeps Tom and the beams from passing through each end.</summary>
    public Collider Lateral1 { get; }

    /// <inheritdoc cref="Lateral1"/>
    public Collider Lateral2 { get; }

    /// <summary>
    /// An ellipse with half-axes 21.6 and 12.6: the radius is 12.6 at the middle and about 4.76 at
    /// x = 20, which the end walls' discs of radius 5 cover. Beyond 21.6 the root is of a negative
    /// number and gives NaN.
    /// </summary>
    private static float RadiusAt(float x) => 12.6f * MathF.Sqrt(1 - x * x / (21.6f * 21.6f));

    /// <summary>The hull's outline from one end to the other, facing inward.</summary>
    private static Vector2[] Profile(float inset, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => HalfLength * (1 - 2f * step / steps))
                .Select(x => new Vector2(RadiusAt(x) - inset, x)),
        ];

    private static void Hull(SetBuilder axial)
    {
        // A negative inset puts the visible skin 0.1 outside the outline, behind the wedges. The
        // barrier lies 0.7 inside it, so bodies stop before they reach the skin, and makes do with
        // half the steps.
        axial.Add(Surface.Luminous, Shape.Lathe(Profile(-0.1f, 20), 40).Tinted(Theme.Fog));
        axial.BarrierMesh(Shape.Lathe(Profile(0.7f, 10), 20));
    }

    private static void Wedges(SetBuilder axial)
    {
        const int Rows = 30;
        // A four-sided cone, so a pyramid: corners at 0.707 give a base of side 1, and its height
        // is 1. The scale below can therefore be given directly as width, length and depth.
        var wedge = Shape.Lathe([new(0.707f, 0), new(0, 1)], 4, 45, 405).Faceted().Turned(90, 0, 0);
        var (profile, dice) = (Profile(0, Rows), new Dice(21));
        for (var row = 0; row < Rows; row++)
        {
            var (middle, along) = ((profile[row] + profile[row + 1]) / 2, profile[row + 1] - profile[row]);
            // A multiple of eight, so that wedge edges fall on every 45 degrees. Near the middle
            // 12.6 * 0.48 rounds to 6, giving 48 wedges; in the end rows 5.5 * 0.48 rounds to 3,
            // giving 24, so their width changes little.
            var count = Staves * (int)MathF.Round(middle.X * 0.48f);
            var placed = wedge
                .Scaled(float.Tau * middle.X / count, along.Length(), 0.85f)
                .Turned(Turn.Look(new(0, -along.X, along.Y)))
                .At(0, middle.Y, middle.X);
            for (var index = 0; index < count; index++)
                axial.Paint(
                    Color.Hex(0x666C88) * dice.Between(0.7f, 1.05f),
                    placed.Turned(0, 360 * (index + 0.5f) / count, 0)
                );
        }
    }

    private static void Ribs(SetBuilder axial)
    {
        foreach (var x in (float[])[-12, -4, 4, 12])
        {
            var (hoop, radius) = (axial.At(0, x), RadiusAt(x));
            var color = MathF.Abs(x) < 5 ? Violet : Cool;
            hoop.Add(Surface.Hull.Tinted(0x687088), Shape.Ring(radius - 0.5f, Contour.Chamfered(1.4f, 1, 0.25f), 48));
            // The strip covers 6 to 39 degrees of a stave, leaving a gap of 12 between neighbours
            // for the socket. The light pools below sit at 22.5, the strip's middle.
            var (strip, socket) = (Shape.Torus(radius - 1.2f, 0.06f, 6, 4, 6, 39), Shape.Box(1.1f, 1.3f, 0.7f, 0.12f));
            hoop.Glow(color, strip.Around(Staves));
            hoop.Casing(socket.At(0, 0, radius - 1.15f).Around(Staves));
            foreach (var pool in hoop.Circle(Staves, radius - 2.5f, 22.5f))
                pool.Wash(color, 2.2f, 5.5f);
        }
        // Swaps the outline's (radius, x) pairs into points with y along the chamber, and uses the
        // barrier's inset of 0.7.
        Vector3[] run = [.. Profile(0.7f, 20).Select(point => new Vector3(0, point.Y, point.X))];
        axial.Trim(Shape.Tube(run, 0.3f, 6).Around(Staves));
    }

    private (EasedMove Door, Collider Wall) End(int number, float yaw)
    {
        // From here local z points out of the chamber: yaw -90 puts the first end at x = -20, and
        // 90 the second at x = 20.
        var wall = set.At(0, 0, 0, yaw).At(0, 0, HalfLength);
        // Two opposite frames: y points into the chamber in face, and outward, down the lock, in
        // axial.
        var (face, axial) = (wall.Turned(-90, 0, 0), wall.Turned(90, 0, 0));
        face.Add(Surface.Hull.Tinted(0x8890A4), Shape.Disc(5, HatchRadius, 40));
        face.Add(Surface.Hazard, Shape.Disc(1.95f, 1.6f).At(0, 0.02f, 0));
        face.Casing(
            Shape.Ring(HatchRadius + 0.18f, Contour.Chamfered(0.36f, 0.36f, 0.08f), 40),
            Shape.Box(0.36f, 0.45f, 2.6f, 0.08f).At(0, 0.1f, 3.4f).Around(8).Turned(0, 22.5f, 0)
        );
        face.Trim(Shape.Ring(3.5f, Contour.Chamfered(0.3f, 0.4f, 0.08f), 40));
        face.Glow(Cool, Shape.Torus(2.1f, 0.04f, 40, 4).At(0, 0.04f, 0));
        wall.At(0, 2.7f).Sign($"0G · {number}", 1.4f, 0.5f, Cool);
        wall.At(0, 0.8f, -3.4f).Light(Cool, 1.5f, 12);

        // The lock behind the hatch. It must hold a Tom who fires his jet before he is through.
        axial.BarrierMesh(Shape.Lathe([new(0, 16), new(2, 16), new(2, 1), new(1.4f, 0), new(5, 0)], 16));
        axial.Add(Surface.Clinical, Shape.Lathe([new(2, 16), new(2, 8), new(2, 4), new(2, 0.4f)], 16));
        // Six rings 2.4 apart, from 1.6 to 13.6, which keeps them within the lock's depth of 16.
        axial.Glow(Color.Hex(0xFFE0B8), Shape.Torus(1.9f, 0.07f, 16, 4).At(0, 1.6f, 0).Repeated(6, new(0, 2.4f, 0)));
        wall.At(0, 0, 16).Turned(-90, 0, 0).Glow(Color.Hex(0xFFE0B8) * 0.7f, Shape.Disc(2));
        wall.At(0, 0.8f, 2.2f).Light(Color.Hex(0xFFD8B0), 1.6f, 4.5f);

        // The part stays at the origin and the offset goes into the leaf's shapes, so that a zero
        // position means shut. The leaf's radius of 1.32 overlaps the hatch's 1.25.
        var door = set.Part($"Puerta{number}");
        var leaf = door.At(0, 0, 0, yaw).At(0, 0, HalfLength + 0.3f).Turned(-90, 0, 0);
        leaf.Steel(Shape.Cylinder(1.32f, 0.14f, 32));
        leaf.Accent(Shape.Box(0.3f, 0.2f, 0.6f, 0.04f).At(0, 0.02f, 0.85f).Around(6));
        leaf.Dark(Shape.Cylinder(0.45f, 0.24f, 20, 0.04f));
        leaf.Glow(Cool, Shape.Torus(0.32f, 0.025f, 20, 4).At(0, 0.12f, 0));

        // One unit thick and centred 0.5 out, it fills the space from the wall's plane outward,
        // and its 12 by 12 face covers the whole end.
        var lateral = wall.Attach(new Node($"Lateral{number}", new(0, 0, 0.5f))).Add(new BoxCollider(12, 12, 1));
        return (door.Node.Add(new EasedMove()), lateral);
    }
}
