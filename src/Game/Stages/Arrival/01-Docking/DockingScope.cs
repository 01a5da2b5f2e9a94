using System.Globalization;

namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>
/// The pilot's instrument: where the vessel is and is drifting to, seen from behind it as the camera sees it, with the
/// port's mouth in the middle; how far off it is, and how fast it nears. The stick moves the vessel's mark the way it
/// is pushed.
/// </summary>
public sealed class DockingScope : Script
{
    private const float Radius = 92;

    /// <summary>How far from the middle the vessel's mark can go: half of the mark short of the rim.</summary>
    private const float Reach = Radius - 12;

    /// <summary>The offset that the rim stands for, as far as the vessel can stray, and the one within which the scale is all but even.</summary>
    private const float Span = 10,
        Even = 0.12f;

    /// <summary>The offsets that the grid's lines stand for, each way.</summary>
    private static readonly float[] GridLines = [0.3f, 1, 3, 6];
    private const float SecondsBetweenDots = 1.2f;

    /// <summary>How far ahead the scope judges where a drift leads.</summary>
    private const float LookAheadSeconds = 6;

    /// <summary>The deceleration that a pilot can count on, a little under what reverse thrust gives.</summary>
    private const float Braking = 0.3f;

    private static readonly string[] Tenths =
    [
        .. Enumerable.Range(0, 600).Select(tenths => (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture)),
    ];

    /// <summary>Under a metre, the readings show hundredths, so that a slow drift never reads as a standstill.</summary>
    private static readonly string[] Hundredths =
    [
        .. Enumerable
            .Range(0, 100)
            .Select(hundredths => (hundredths / 100f).ToString("0.00", CultureInfo.InvariantCulture)),
    ];

    private readonly Body vessel;
    private readonly Image mark;
    private readonly Image[] drift;

    /// <summary>Points from the middle to a mark that lies off the scale, and shows where the drift leads.</summary>
    private readonly Image beyond,
        ahead;
    private readonly Label speed;
    private readonly Label advice;

    private DockingScope(Node panel, Body vessel, Textos texts)
    {
        this.vessel = vessel;
        var face = panel.AddPicture("Face", Anchor.Top.At(0, -118, 2 * Radius, 2 * Radius), Face(), Palette.Ice).Node;
        drift = [.. Enumerable.Range(0, 5).Select(i => face.AddPicture("Drift", Place.Sized(9 - i, 9 - i), Skins.Dot))];
        ahead = face.AddPicture("DriftAhead", Place.Sized(14, 14), Arrowhead());
        mark = face.AddPicture("VesselMark", Place.Sized(18, 18), Mark());
        beyond = face.AddPicture("OffScale", Place.Sized(20, 20), Arrowhead(), Palette.Amber);
        // The scale opens out toward the middle, so that the last few centimetres can be seen: a steady drift seems
        // to quicken as it nears. The grid's lines say how far each one stands for.
        foreach (var line in GridLines)
            face.AddText(
                "Escala",
                Place.Sized(26, 12),
                () => line.ToString(CultureInfo.InvariantCulture) + (line == GridLines[^1] ? " m" : ""),
                10,
                Palette.Slate
            ).Node.LocalPosition = new(Stretched(line) + (line == GridLines[^1] ? 6 : 0), -Reach - 4, 0);
        advice = panel.AddHeading("Advice", Anchor.Top.At(0, -230, 200, 26), () => Advice(texts), 18);

        Label Reading(float x, Func<string> title, Func<float> value)
        {
            panel.AddText("Title", Anchor.Bottom.At(x, 64, 100, 20), title, 14, Palette.Slate);
            return panel.AddText("Value", Anchor.Bottom.At(x, 36, 100, 38), () => Figure(value()), 28);
        }
        Reading(-54, () => texts.Pick("DISTANCIA", "DISTANCE"), () => Distance);
        speed = Reading(54, () => texts.Pick("VELOCIDAD", "SPEED"), () => vessel.Speed);
    }

    private Vector3 Offset => vessel.Node.Position - UnoMueve.Berth;
    private float Distance => Offset.Length();
    private bool IsCentred => IsCentredAt(Offset);
    private bool IsTooFast => -vessel.Velocity.Z > 0.5f + MathF.Sqrt(2 * Braking * Distance) * 0.6f;

    /// <summary>Centred now, and drifting so little that the vessel will still be centred when it meets the port.</summary>
    private bool WillDock => IsCentred && IsCentredAt(Meets(Offset, vessel.Velocity));

    /// <summary>
    /// Where a vessel at an offset from the berth will be, off the axis, when it has closed on the port: its sideways
    /// drift carries it on, though no further ahead than a slow approach's last seconds.
    /// </summary>
    public static Vector3 Meets(Vector3 offset, Vector3 velocity)
    {
        var closing = -velocity.Z;
        var seconds = closing > 0 ? MathF.Min(offset.Z / closing, LookAheadSeconds) : LookAheadSeconds;
        return offset + (velocity with { Z = 0 }) * seconds;
    }

    /// <summary>Whether a vessel at this offset from the berth is near enough the axis for its nose to find the mouth.</summary>
    public static bool IsCentredAt(Vector3 offset) =>
        MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) < DockingSet.Tolerance;

    public static void AddTo(Node canvas, Body vessel, Textos texts, UnoMueve pilot)
    {
        var panel = canvas.AddPanel("Scope", Anchor.TopLeft.At(150, -196, 240, 332));
        panel.Add(new DockingScope(panel, vessel, texts));
        var lesson = canvas.AddCaption("Leccion", Anchor.TopLeft.At(150, -414, 272, 92), size: 17);
        lesson.Node.Add(new FirstPushes(vessel, pilot, lesson.Label, texts));
    }

    /// <summary>
    /// Under the scope, the first pushes are explained as they happen: the mark goes the way the stick is pushed, and
    /// nothing stops a drift but a push the other way. Once a drift has been stopped, the lesson goes.
    /// </summary>
    private sealed class FirstPushes(Body vessel, UnoMueve pilot, Label text, Textos texts) : Script
    {
        private const float Drifting = 0.02f,
            Stopped = 0.008f;

        private bool hasDrifted;

        protected override void Created() =>
            text.Source = () =>
                hasDrifted
                    ? texts.Pick(
                        "Nada frena la nave: empuja el joystick hacia el otro lado para parar la deriva.",
                        "Nothing slows the vessel: push the stick the other way to stop the drift."
                    )
                    : texts.Pick(
                        "El joystick empuja la nave: su marca en el visor va hacia donde empujas.",
                        "The stick pushes the vessel: its mark on the scope goes the way you push."
                    );

        protected override void Frame()
        {
            var sideways = new Vector2(vessel.Velocity.X, vessel.Velocity.Y).Length();
            hasDrifted |= sideways > Drifting;
            if (hasDrifted && sideways < Stopped && !pilot.IsSteering)
                Node.Shown = false;
        }
    }

    protected override void Frame()
    {
        mark.Color = WillDock ? Palette.Success : Palette.Amber;
        var (at, isBeyond) = Plot(Offset);
        mark.Node.LocalPosition = at;
        // Off the scale, the mark waits on the rim at its true bearing, and an arrow beside it points on out.
        beyond.Node.Shown = isBeyond;
        if (isBeyond)
            Point(beyond.Node, at * ((Reach - 16) / Reach), at);
        // The drift runs ahead of the mark, fading as it goes, and ends in an arrowhead.
        var last = at;
        for (var dot = 0; dot < drift.Length; dot++)
        {
            drift[dot].Color = mark.Color.WithAlpha(Maths.Lerp(0.9f, 0.35f, dot / (drift.Length - 1f)));
            drift[dot].Node.LocalPosition = Plot(Offset + vessel.Velocity * SecondsBetweenDots * (dot + 1)).At;
        }
        var end = Plot(Offset + vessel.Velocity * SecondsBetweenDots * (drift.Length + 0.7f)).At;
        ahead.Node.Shown = end.DistanceTo(drift[^1].Node.LocalPosition) > 1.5f && !isBeyond;
        if (ahead.Node.Shown)
            Point(ahead.Node, end, end + (end - drift[^1].Node.LocalPosition));
        ahead.Color = mark.Color.WithAlpha(0.6f);
        speed.Color = IsTooFast ? Palette.Danger : Palette.Snow;
        advice.Color = IsTooFast ? Palette.Danger : mark.Color;
    }

    /// <summary>Sets an arrowhead at a point, pointing towards another.</summary>
    private static void Point(Node arrow, Vector3 at, Vector3 towards)
    {
        var way = towards - at;
        arrow.LocalPosition = at;
        arrow.LocalRotation = Turn.About(new Vector3(0, 0, 1), MathF.Atan2(way.Y, way.X) * 180 / MathF.PI);
    }

    private static string Figure(float value) =>
        value < 0.995f
            ? Hundredths[(int)MathF.Round(value * 100)]
            : Tenths[Math.Min((int)MathF.Round(value * 10), Tenths.Length - 1)];

    /// <summary>
    /// Where a vessel at an offset from the port's axis shows. The view looks along -z, so the world's +x is to the left.
    /// The scale is even near the middle; past its end, the mark stays on the rim at the offset's own bearing.
    /// </summary>
    private static (Vector3 At, bool Beyond) Plot(Vector3 offset)
    {
        var plotted = new Vector3(-Stretched(offset.X), Stretched(offset.Y), 0);
        var farthest = MathF.Max(MathF.Abs(plotted.X), MathF.Abs(plotted.Y));
        if (farthest <= Reach)
            return (plotted, false);
        var bearing = new Vector3(-offset.X, offset.Y, 0);
        return (bearing * (Reach / MathF.Max(MathF.Abs(bearing.X), MathF.Abs(bearing.Y))), true);
    }

    private static float Stretched(float offset) => Reach * MathF.Asinh(offset / Even) / MathF.Asinh(Span / Even);

    private static float Squeezed(float offset) =>
        Reach * Math.Clamp(MathF.Asinh(offset / Even) / MathF.Asinh(Span / Even), -1, 1);

    /// <summary>An arrowhead that points along +x.</summary>
    private static Texture Arrowhead() =>
        Texture.Paint(
            64,
            64,
            canvas => canvas.Polygon([new(58, 32), new(10, 8), new(22, 32), new(10, 56)], Color.White),
            repeats: false
        );

    /// <summary>The vessel from behind: its hull and its three nozzles.</summary>
    private static Texture Mark() =>
        Texture.Paint(
            64,
            64,
            canvas =>
            {
                canvas.Circle(32, 32, 27, Color.White, 6);
                foreach (var (x, y) in new[] { (32f, 22f), (23f, 38f), (41f, 38f) })
                    canvas.Circle(x, y, 6.5f, Color.White);
            },
            repeats: false
        );

    private static Texture Face() =>
        Texture.Paint(
            368,
            368,
            canvas =>
            {
                var gate = Squeezed(DockingSet.Tolerance);
                canvas.Scale(2);
                canvas.Translate(Radius, Radius);
                foreach (var line in GridLines.Select(Squeezed).SelectMany(along => new[] { -along, along }).Append(0))
                {
                    var ink = Color.Grey(1, line == 0 ? 0.6f : 0.13f);
                    canvas.Line(line, -Radius, line, Radius, ink, 1);
                    canvas.Line(-Radius, line, Radius, line, ink, 1);
                }
                canvas.Box(1 - Radius, 1 - Radius, 2 * Radius - 2, 2 * Radius - 2, Color.Grey(1, 0.4f), 10, 1);
                canvas.Box(-gate, -gate, 2 * gate, 2 * gate, Palette.Success.WithAlpha(0.16f), 4);
                canvas.Box(-gate, -gate, 2 * gate, 2 * gate, Palette.Success, 4, 1.5f);
            },
            repeats: false
        );

    private string Advice(Textos texts) =>
        IsTooFast ? texts.Pick("FRENA", "BRAKE")
        : WillDock ? texts.Pick("CENTRADO", "CENTERED")
        : IsCentred ? texts.Pick("A LA DERIVA", "DRIFTING")
        : texts.Pick("DESCENTRADO", "OFF CENTER");
}
