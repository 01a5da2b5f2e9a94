using System.Globalization;

namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>
/// While the container's beam is steered, a ring on the mirror nearest its line, with how far off the line that mirror
/// lies and which control brings the beam to it: the stick up and down, the side buttons left and right. The ring turns
/// green once the beam strikes the mirror, and waits at the screen's edge while the mirror is out of view.
/// </summary>
public sealed class BeamSight : Script
{
    /// <summary>How far from the screen's edges a ring on a mirror out of view is held, with room for its reading.</summary>
    private static readonly Vector2 Margin = new(250, 100);

    /// <summary>Within this, in degrees, the other way hardly matters and only the larger one is pointed out.</summary>
    private const float Aligned = 1;

    private static readonly string[] Degrees =
    [
        .. Enumerable.Range(0, 181).Select(angle => angle.ToString(CultureInfo.InvariantCulture) + "°"),
    ];

    private static readonly string[] Names =
    [
        .. Enumerable.Range(0, MirrorSet.Count + 1).Select(number => $"E{number}"),
    ];

    private readonly Node ring;

    /// <summary>Where the beam passes the mirror: the gap between this and the ring is how far it misses.</summary>
    private readonly Node spot;
    private readonly Image mark;
    private readonly Image upDown,
        leftRight;
    private readonly Label line;
    private string off = "";
    private (int Number, int Angle) shownOff;
    private bool striking;

    public BeamSight(Node canvas, Textos texts)
    {
        Sight = canvas.AddGroup(nameof(Sight), shown: false);
        spot = Sight.AddPicture("Spot", Place.Sized(22, 22), Skins.Dot, Palette.Amber).Node;
        ring = Sight.AddPicture("Ring", Place.Sized(120, 120), Skins.Glow, Palette.Night.WithAlpha(0.5f)).Node;
        mark = ring.AddIcon(Icon.Target, Place.Sized(84, 84), Palette.Amber);
        ring.AddHeading("Off", Anchor.Center.At(165, 0, 150, 26), () => off, 18, Palette.Amber).Shadowed = true;
        upDown = ring.AddIcon(Icon.Up, Place.Sized(36, 36), Palette.Amber);
        leftRight = ring.AddIcon(Icon.Right, Place.Sized(36, 36), Palette.Amber);
        var caption = Sight.AddCaption("SightTx", Anchor.Bottom.At(0, 40, 700, 44), size: 17);
        line = caption.Label;
        line.Source = () => Advice(texts);
    }

    /// <summary>The ring, the readout and the line under them.</summary>
    public Node Sight { get; }

    public required Node Sphere { get; init; }
    public required VeintiunoLaser Beam { get; init; }
    public required Camera View { get; init; }

    /// <summary>The stage lets the beam be steered now.</summary>
    public required Func<bool> Steering { get; init; }

    /// <summary>A faint line from the ringed mirror to the receiver: the way that the mirror sends the beam on.</summary>
    public required Line Guide { get; init; }

    protected override void Frame()
    {
        Sight.Shown = Beam.Node.Shown && View.Enabled && Steering();
        Guide.Node.Shown = Sight.Shown && !Beam.Punto.Shown;
        if (!Sight.Shown)
            return;
        var (number, local) = Nearest();
        var place = MirrorSet.PlaceOf(number);
        striking = Beam.FirstMirror == Names[number];

        // The beam runs along the sphere's -z: the side buttons swing it round y, the stick tips it round x.
        var across = MathF.Atan2(-local.X, -local.Z) * Maths.ToDegrees;
        var above = MathF.Asin(Math.Clamp(local.Unit.Y, -1, 1)) * Maths.ToDegrees;
        var angle = MathF.Acos(Math.Clamp(-local.Unit.Z, -1, 1)) * Maths.ToDegrees;
        var reading = (number, Math.Clamp((int)MathF.Round(angle), 0, 180));
        if (reading != shownOff)
            (shownOff, off) = (reading, $"E{number} · {Degrees[reading.Item2]}");

        ring.LocalPosition = new(Placed(View.ToScreen(place)), 0);
        var beam = new Ray(Beam.Node.Position, Beam.Node.Forward);
        var passing = View.ToScreen(beam.At(MathF.Max(0, Vector3.Dot(place - beam.Origin, beam.Direction))));
        spot.Shown = passing.Z > 0 && !striking;
        spot.LocalPosition = new(passing.AsVector2() - World.Display.Size / 2, 0);
        var colour = striking ? Palette.Success : Palette.Amber;
        mark.Color = colour;
        (Guide.Points[0], Guide.Points[1]) = (place, MirrorSet.Receiver);
        (Guide.StartColor, Guide.EndColor) = (colour.WithAlpha(0.7f), colour.WithAlpha(0.25f));
        // The arrows say which way the beam must go to reach the mirror.
        (Vertical, Sideways) = (Way(above, Icon.Up, Icon.Down), Way(across, Icon.Right, Icon.Left));
        Show(upDown, Vertical, colour);
        Show(leftRight, Sideways, colour);
        upDown.Node.LocalPosition = new(0, above > 0 ? -58 : 58, 0);
        leftRight.Node.LocalPosition = new(across > 0 ? -58 : 58, 0, 0);

        static Icon? Way(float offset, Icon ahead, Icon behind) =>
            MathF.Abs(offset) > Aligned ? (offset > 0 ? ahead : behind) : null;
    }

    /// <summary>The arrow that says which way the stick must tip the beam, if it is off the mirror's middle that way.</summary>
    public Icon? Vertical { get; private set; }

    /// <summary>The arrow that says which side button swings the beam toward the mirror's middle.</summary>
    public Icon? Sideways { get; private set; }

    /// <summary>The beam strikes the ringed mirror, and the ring is green.</summary>
    public bool Striking => striking;

    /// <summary>Where the ringed mirror shows from the middle of the screen or, out of view, the edge on its side.</summary>
    private Vector2 Placed(Vector3 projected)
    {
        var half = World.Display.Size / 2;
        var (point, room) = ((projected.AsVector2() - half) * (projected.Z < 0 ? -1 : 1), half - Margin);
        var beyond = MathF.Max(MathF.Max(MathF.Abs(point.X) / room.X, MathF.Abs(point.Y) / room.Y), 0.001f);
        return projected.Z > 0 && beyond <= 1 ? point : point / beyond;
    }

    private static void Show(Image arrow, Icon? icon, Color colour)
    {
        arrow.Node.Shown = icon is not null;
        if (icon is { } shown)
            (arrow.Texture, arrow.Color) = (Icons.Of(shown), colour);
    }

    /// <summary>The mirror that lies nearest the beam's line, and where it lies in the sphere's frame.</summary>
    private (int Number, Vector3 Local) Nearest()
    {
        var (best, bestLocal, bestAngle) = (1, Vector3.Zero, float.MaxValue);
        for (var number = 1; number <= MirrorSet.Count; number++)
        {
            var local = Sphere.ToLocal(MirrorSet.PlaceOf(number));
            var angle = MathF.Acos(Math.Clamp(-local.Unit.Z, -1, 1));
            if (angle < bestAngle)
                (best, bestLocal, bestAngle) = (number, local, angle);
        }
        return (best, bestLocal);
    }

    private string Advice(Textos texts) =>
        Beam.Punto.Shown
            ? texts.Pick(
                "EL RAYO LLEGA AL RECEPTOR: MANTENLO AHÍ MIENTRAS SE ENCIENDEN LOS CUATRO MARCADORES",
                "THE BEAM REACHES THE RECEIVER: KEEP IT THERE WHILE THE FOUR MARKERS LIGHT"
            )
        : striking
            ? texts.Pick(
                "EL RAYO DA EN EL ESPEJO: LLÉVALO AL CENTRO HASTA QUE LLEGUE AL RECEPTOR",
                "THE BEAM STRIKES THE MIRROR: BRING IT TO THE MIDDLE UNTIL IT REACHES THE RECEIVER"
            )
        : texts.Pick(
            "STICK ARRIBA Y ABAJO: EL RAYO SUBE Y BAJA · BOTONES DE LOS LADOS: EL RAYO GIRA A IZQUIERDA Y DERECHA",
            "STICK UP AND DOWN: THE BEAM RISES AND FALLS · SIDE BUTTONS: THE BEAM SWINGS LEFT AND RIGHT"
        );
}
