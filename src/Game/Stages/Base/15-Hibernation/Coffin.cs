/*
 * Builds the coffin, its monitor and its console from one spot, and keeps hold of the pieces that
 * change during the story. The constructor makes the fixed shell first, then the lid, the lamp,
 * the hidden cold and sparks, the monitor and the lectern. Outline gives the shell, padding and
 * lid their common shape. The floor lines use the hall's own light material, so they go dark with
 * the hall when its power fails.
 */
namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>The captain's upright glass coffin, which faces north, with its life signs and its revival console.</summary>
public sealed class Coffin
{
    /// <summary>The inside of a coffin, from its foot.</summary>
    public static readonly Vector2[] Outline =
    [
        new(-0.33f, 0),
        new(0.33f, 0),
        new(0.54f, 1.55f),
        new(0.32f, 2.2f),
        new(-0.32f, 2.2f),
        new(-0.54f, 1.55f),
    ];

    /// <summary>
    /// The trace enters and leaves the picture at the same height, 74, so that it joins up with
    /// itself as it scrolls.
    /// </summary>
    private static readonly Material Heartbeat = new Material
    {
        Map = Texture.Paint(
            256,
            128,
            canvas =>
            {
                canvas.Clear(Color.Hex(0x03100C));
                canvas.Lines(
                    [new(0, 74), new(110, 74), new(118, 84), new(130, 14), new(144, 112), new(156, 74), new(256, 74)],
                    Color.Hex(0x60FFA0),
                    4
                );
            }
        ),
        Unlit = true,
        Glow = 2.2f,
        Scroll = new(0.4f, 0),
    }.Shared();

    /// <summary>The sparks.</summary>
    private readonly Emitter Chispas;

    /// <summary>The discharge.</summary>
    private readonly Node Descarga;

    public Coffin(SetBuilder spot, HallLighting lighting)
    {
        Shell(spot, lighting);
        // The lid is a part of its own, so that it can move while the shell stays where it is.
        Tapa = Lid(spot.Part("Tapa"));
        // The lamp starts at zero intensity, so it sheds no light until that is raised.
        AtaudLux = spot.At(0, 2.2f, 1.3f).Light(Color.Hex(0x2868B0), 0, 3.4f);
        AtaudTapa = spot.Attach(
            new Node("AtaudTapa", shown: false)
            {
                Effect.Steam(new(0.3f, 0.2f, 0.5f), new(0.6f, 0, 1), 2.4f, HallLighting.Ice.WithAlpha(0.15f)),
                Effect.LightShaft(new(0.2f, 1.2f, 0.2f), new(0.9f, 1, 3.4f), 1.8f, 3, HallLighting.Ice, 0.1f),
            }
        );

        var sparks = Effect.Sparks(new(0, 3, 0.7f), new(0, 0.3f, 1));
        Descarga = new Node("Descarga")
        {
            Effect.Arc(new(-0.8f, 2.5f, 0.3f), new(-3, 3.9f, -0.9f), HallLighting.Ice),
            Effect.Arc(new(0.8f, 2.5f, 0.3f), new(3, 3.9f, -0.9f), HallLighting.Ice),
            Effect.Arc(new(0.2f, 2.9f, 0.5f), new(-0.5f, 4.9f, 0.6f), HallLighting.Ice),
        };
        // The emitter is kept apart from its node because StopSparking switches off its emission
        // without hiding it.
        Chispas = sparks.Get<Emitter>();
        // Sparks and arcs share one hidden parent, so showing this node starts the whole display
        // to view.
        Particulas = spot.Attach(new Node("Particulas", shown: false) { sparks, Descarga });

        var monitor = spot.At(0, 2.78f, 0.6f, yaw: 180).Turned(-12, 0, 0);
        monitor.Dark(Shape.Box(1.1f, 0.46f, 0.12f));
        // The monitor is 0.12 deep, so its face is 0.06 from its middle; at 0.065 the picture lies
        // just clear of it and doesn't flicker against it. The half turn above brings this side
        // round to the coffin's front.
        var signs = monitor.At(0, 0, -0.065f).Part("lifeLines");
        signs.Picture(Heartbeat, 1, 0.38f);
        LifeSigns = signs.Node;
        var lectern = spot.At(ConsoleX, 0, ConsoleZ, yaw: 180);
        (Console, Codex) = Lectern(lectern, lighting);
        // The lectern is turned half round, so one unit along its -z is towards the coffin's
        // front: the sign lies at x 1.9, z 1.2 from the coffin.
        Beckon = lectern.Attach(new Node("Beckon", new(0, 0.03f, -1)) { Markers.Waiting() });
    }

    /// <summary>The glass lid.</summary>
    public Node Tapa { get; }

    /// <summary>The cold that pours out of the opened coffin.</summary>
    public Node AtaudTapa { get; }

    /// <summary>The coffin's lamp.</summary>
    public Light AtaudLux { get; }

    /// <summary>The sparks and arcs of the power failure.</summary>
    public Node Particulas { get; }
    /// <summary>
    /// The monitor's moving heartbeat picture. The scene hangs the heartbeat's speaker on this
    /// node, so the sound comes from the monitor.
    /// </summary>
    public Node LifeSigns { get; }

    /// <summary>The head of the console, which is tapped.</summary>
    public Node Console { get; }

    /// <summary>The console's lit keys, and the marker that calls the player to them.</summary>
    public Node Codex { get; }

    /// <summary>Where the console stands from the coffin's middle.</summary>
    public const float ConsoleX = 1.9f;
    public const float ConsoleZ = 0.2f;

    /// <summary>The floor sign where the arrows end, before the console.</summary>
    public Node Beckon { get; }

    /// <summary>
    /// One assignment sets both to false: the emitter stops emitting and the arcs vanish.
    /// Particulas itself is left as it was.
    /// </summary>
    public void StopSparking() => Chispas.Emitting = Descarga.Shown = false;

    private static void Shell(SetBuilder spot, HallLighting lighting)
    {
        spot.Footprint(1.7f, 3, 1.3f);
        spot.Trim(
            Shape.Cylinder(1.25f, 0.08f, 32).Standing(),
            Shape.Extrude(Outline.Inset(-0.45f), 0.5f, 0.08f).At(0, 0.3f, -0.4f),
            Shape.Cylinder(0.4f, 2.4f, 16).At(0, 3.8f, -0.1f)
        );
        // Casing, padding, light line and the lid's pane are each raised by the same 0.08, so that
        // shapes cut from Outline line up. Change them together.
        spot.Casing(Shape.Frame(Outline, 0.2f, 0.7f, 0.07f).At(0, 0.08f, 0.1f));
        spot.Add(Surface.Padded.Tinted(0x88B8F0), Shape.Extrude(Outline, 0.1f, 0).At(0, 0.08f, -0.1f));
        // A negative inset widens the outline, so this line of light runs 0.24 outside the
        // coffin's inner edge.
        spot.Add(lighting.LuzSuelo, Shape.Frame(Outline.Inset(-0.24f), 0.025f, 0.04f, 0).At(0, 0.08f, 0.2f));
        spot.Add(lighting.LuzSuelo, Shape.Torus(1.26f, 0.02f, 32, 4).At(0, 0.05f, 0));
        // Each pass makes a pair of hoses, one on each side. The first leaves the coffin at (0.7,
        // 1.3), bulges out to (1.5, 2.0) and runs up to (1.05, 5).
        foreach (var (reach, height) in (ReadOnlySpan<(float, float)>)[(1.5f, 1.3f), (1.15f, 1.9f)])
            spot.Accent(
                Shape
                    .Tube(
                        Spline.Through([
                            new(0.7f, height, -0.3f),
                            new(reach, height + 0.7f, -0.3f),
                            new(reach * 0.7f, 5, -0.2f),
                        ]),
                        0.07f,
                        8
                    )
                    .Paired()
            );
    }

    /// <summary>
    /// Frame, glass and frost all hang below the returned node, so moving it moves the whole lid.
    /// </summary>
    private static Node Lid(SetBuilder lid)
    {
        var pane = lid.At(0, 0.08f, 0.52f);
        pane.Steel(Shape.Frame(Outline, 0.05f, 0.1f));
        pane.Add(Surface.Glass, Shape.Extrude(Outline, 0.06f, 0));
        // The frost thins out with height, and the square of x bends its upper edge: it ends 0.9
        // up in the middle but 1.3 up at x = 0.5, which keeps the face in view.
        pane.Add(
            Surface.FrostedGlass,
            Shape
                .Sheet(Outline, [], 0.15f)
                .Painted((point, _) => Color.Grey(1, Maths.Fraction(0.9f, 0, point.Y - 1.6f * point.X * point.X)))
                .At(0, 0, 0.04f)
        );
        return lid.Node;
    }

    private static (Node Head, Node Keys) Lectern(SetBuilder spot, HallLighting lighting)
    {
        spot.Untappable().Footprint(0.6f, 1, 0.6f);
        spot.Casing(Shape.Lathe([new(0.42f, 0), new(0.42f, 0.08f), new(0.16f, 0.3f), new(0.11f, 1.05f)], 16));
        spot.Add(lighting.LuzSuelo, Shape.Torus(0.43f, 0.015f, 20, 4).At(0, 0.05f, 0));

        var head = spot.At(0, 1.3f).Part("BotGo");
        // The sphere is wider than the console's face, so a tap that lands close by still counts.
        // As a trigger it detects without blocking.
        head.Node.Add(new SphereCollider(0.6f) { IsTrigger = true });
        var face = head.Turned(20, 0, 0);
        face.Casing(Shape.Extrude(Contour.Chamfered(0.74f, 0.74f, 0.12f), 0.16f, 0.04f));
        face.Dark(Shape.Extrude(Contour.Chamfered(0.62f, 0.62f, 0.08f), 0.18f, 0));
        face.Glow(PatternPanel.Lit, Shape.Torus(0.18f, 0.02f, 20, 5).Turned(90, 0, 0).At(0, 0, 0.09f));

        var keys = face.At(0, 0, -0.1f).Part("Codex");
        // Starting at -0.17 and stepping by 0.17 puts three keys at -0.17, 0 and 0.17 each way, a
        // square of nine centred on the face with gaps of 0.06.
        keys.Glow(
            HallLighting.Amber * 0.65f,
            Shape
                .Box(0.11f, 0.11f, 0.02f, 0)
                .At(-0.17f, -0.17f, 0)
                .Repeated(3, new(0.17f, 0, 0))
                .Repeated(3, new(0, 0.17f, 0))
        );
        // The marker hangs on the keys' node, so hiding that node takes both away.
        keys.Attach(Markers.Lock(new(0, 0, -0.3f), 1.25f, HallLighting.Amber));
        return (head.Node, keys.Node);
    }
}
