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
    private const float SecondsBetweenDots = 0.6f;

    /// <summary>The deceleration that a pilot can count on, a little under what reverse thrust gives.</summary>
    private const float Braking = 0.3f;

    private static readonly string[] Tenths =
    [
        .. Enumerable.Range(0, 600).Select(tenths => (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture)),
    ];

    private readonly Body vessel;
    private readonly Image mark;
    private readonly Image[] drift;
    private readonly Label speed;
    private readonly Label advice;

    private DockingScope(Node panel, Body vessel, Textos texts)
    {
        this.vessel = vessel;
        var face = panel.AddPicture("Face", Anchor.Top.At(0, -118, 2 * Radius, 2 * Radius), Face(), Palette.Ice).Node;
        drift = [.. Enumerable.Range(0, 5).Select(i => face.AddPicture("Drift", Place.Sized(9 - i, 9 - i), Skins.Dot))];
        mark = face.AddPicture("VesselMark", Place.Sized(18, 18), Mark());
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

    /// <summary>Whether a vessel at this offset from the berth is near enough the axis for its nose to find the mouth.</summary>
    public static bool IsCentredAt(Vector3 offset) =>
        MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) < DockingSet.Tolerance;

    public static void AddTo(Node canvas, Body vessel, Textos texts)
    {
        var panel = canvas.AddPanel("Scope", Anchor.TopLeft.At(150, -196, 240, 332));
        panel.Add(new DockingScope(panel, vessel, texts));
    }

    protected override void Frame()
    {
        mark.Color = IsCentred ? Palette.Success : Palette.Amber;
        mark.Node.LocalPosition = Plot(Offset);
        for (var dot = 0; dot < drift.Length; dot++)
        {
            drift[dot].Color = mark.Color;
            drift[dot].Node.LocalPosition = Plot(Offset + vessel.Velocity * SecondsBetweenDots * (dot + 1));
        }
        speed.Color = IsTooFast ? Palette.Danger : Palette.Snow;
        advice.Color = IsTooFast ? Palette.Danger : mark.Color;
    }

    private static string Figure(float value) => Tenths[Math.Min((int)MathF.Round(value * 10), Tenths.Length - 1)];

    /// <summary>
    /// Where a vessel at an offset from the port's axis shows. The view looks along -z, so the world's +x is to the left.
    /// The scale is even near the middle and never runs out.
    /// </summary>
    private static Vector3 Plot(Vector3 offset) => new(-Squeezed(offset.X), Squeezed(offset.Y), 0);

    private static float Squeezed(float offset) =>
        Reach * Math.Clamp(MathF.Asinh(offset / Even) / MathF.Asinh(Span / Even), -1, 1);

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
        : IsCentred ? texts.Pick("CENTRADO", "CENTERED")
        : texts.Pick("DESCENTRADO", "OFF CENTER");
}
