/*
 * Builds the gate about the middle of its seam: a fixed housing, two leaves that are nodes of
 * their own, and a draught that starts hidden. Build hands back the three nodes, and SieteArranca
 * later shows the draught and slides the leaves apart. One routine draws both leaves, upwards from
 * the seam, and the lower is turned over. Smaller z lies nearer the viewer.
 */
namespace Fractura.Game.Stages.Arrival.EvaRoom;

/// <summary>The great gate. Its leaves part up and down, and the upper one bears the code.</summary>
public static class OuterGate
{
    private const float Width = 4.1f;
    /// <summary>
    /// Half the opening's height, so the opening and both leaves follow it; the housing, the code
    /// plate and the emblems have fixed measures and would need fitting by hand.
    /// </summary>
    private const float LeafHeight = 1.25f;

    private static readonly Color Alarm = Color.Hex(0xFF8020);

    /// <summary>The hole in the wall, about the middle of the seam.</summary>
    public static Vector2[] Opening => Contour.Chamfered(Width, 2 * LeafHeight, 0.45f);

    /// <param name="seam">The middle of the line where the leaves meet.</param>
    public static (Node Upper, Node Lower, Node Draught) Build(SetBuilder seam)
    {
        // The housing hides the leaves as they open.
        var housing = seam.At(0, 0, -0.2f);
        // Shifted up by 0.52, the 4.1 high hull runs from -1.53 to 2.57. That leaves 1.32 above
        // the opening's top at 1.25, just enough to cover the raised upper leaf.
        housing.Add(
            Surface.Hull.Tinted(0x566478),
            Shape.Extrude(Contour.Chamfered(5.3f, 4.1f, 0.3f).Shifted(0, 0.52f), 0.16f, 0.05f, Opening.Inset(-0.02f))
        );
        housing.Add(Surface.Hazard, Shape.Frame(Opening, 0.24f, 0.26f, 0.04f));
        housing.Trim(Shape.Frame(Opening.Inset(-0.04f), 0.1f, 0.7f, 0).At(0, 0, 0.45f));
        housing.At(0, 1.95f, -0.08f).Decal(Mark.Warning, 0.6f, Alarm, glow: 2.5f);
        foreach (var side in housing.At(0, 0, -0.15f).Row(2, 4.95f))
        {
            side.Steel(Shape.Cylinder(0.055f, 2.6f, 10).At(0, 0.2f, 0));
            side.Accent(
                Shape.Cylinder(0.12f, 0.9f, 12).At(0, -0.7f, 0),
                Shape.Cylinder(0.12f, 0.5f, 12).At(0, 1.3f, 0)
            );
            side.At(0, 1.55f, -0.05f).Beacon(Alarm);
        }
        foreach (var side in housing.At(0, 1.95f, -0.08f).Row(2, 2.5f))
            side.Greebles(1.5f, 0.5f);

        var (upper, lower) = (seam.Part("Porton"), seam.Part("PortonBajo"));
        Leaf(upper);
        // Only the drawing is turned: the emblems below are placed from the unturned builder, so
        // they stand upright and a negative y leads down the leaf.
        Leaf(lower.Turned(0, 0, 180));
        // Hung on the upper leaf, so that the code rises with it. The 0.8 high plate spans 0.26 to
        // 1.06, clear of the teeth, which end at 0.2.
        Display(upper.At(0, 0.66f));
        foreach (var side in lower.At(0, -0.62f, -0.06f).Row(2, 2.2f))
            side.Decal(Mark.Emblem, 0.7f, seam.Theme.Trim);

        return (upper.Node, lower.Node, Draught(seam));
    }

    private static void Display(SetBuilder spot)
    {
        var plate = Contour.Chamfered(3.3f, 0.8f, 0.12f);
        spot.Add(Surface.Luminous, Shape.Extrude(plate, 0.16f).Tinted(Color.Hex(0x0C160A)));
        spot.Glow(EvaRoomSet.Go * 0.45f, Shape.Frame(plate, 0.015f, 0.17f, 0));
        var figures = Signs.Stencil(Lore.GateCode, 4.2f, glow: 1.7f) with { Color = EvaRoomSet.Go };
        var face = spot.At(0, 0, -0.1f).Attach(new Node("Code") { Shape.Quad(3.1f, 0.74f).ToModel(figures) });
        face.Add(new CodeDisplay(figures));
    }

    /// <summary>The rush of air and the red alarm light that come with the opening.</summary>
    private static Node Draught(SetBuilder seam)
    {
        // Light, glows and particles all hang on this one hidden node, so a single switch brings
        // them on. The glows share the beacons' 4.95 spacing and sit just in front of them; move
        // both together.
        var draught = seam.At(0, 0, -3).Part("Draught", shown: false);
        draught.At(0, 1.2f, 1.2f).Light(Color.Hex(0xFF3818), 2.2f, 7);
        foreach (var side in draught.At(0, 1.72f, 2.4f).Row(2, 4.95f))
            side.Attach(Effect.Glow(default, 1.5f, Color.Hex(0xFF3818), 1.6f));
        draught.Node.Add(
            new Emitter
            {
                Material = Looks.Luminous(Sprites.Dot, 1.5f),
                Shape = EmitterShape.Box(new(3.4f, 1.6f, 1)),
                Rate = 60,
                StartSize = 0.03f,
                StartSpeed = 7,
                StartLifetime = 2,
                Stretch = 0.08f,
                ColorOverLife = Effect.FadeInAndOut,
            }
        );
        return draught.Node;
    }

    private static void Leaf(SetBuilder edge)
    {
        edge.Add(
            Surface.Clinical.Tinted(0xB0B8C4),
            Shape.Box(Width + 0.1f, LeafHeight, 0.12f).At(0, LeafHeight / 2, 0)
        );
        edge.Accent(Shape.Box(Width, 0.14f, 0.17f).At(0, 0.08f, 0));
        // The teeth start at -1.5 and step by 0.7 to 1.3, off centre, so the turned leaf's teeth
        // fall 0.2 to the side of these.
        edge.Trim(
            Shape.Box(0.26f, 0.2f, 0.21f).At(-1.5f, 0.1f, 0).Repeated(5, new(0.7f, 0, 0)),
            Shape.Box(0.14f, LeafHeight, 0.18f).At(1.82f, LeafHeight / 2, 0).Paired()
        );
    }
}
