namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>
/// The sneakers' pace gauge at the foot of the screen: one light for each tap of the present run, and the last one at
/// the end of the row is the lift-off. It shows only while Tom runs in the ring's gravity; each light that comes on
/// ticks a note higher, and a run that is lost falls away.
/// </summary>
public sealed class RunGauge : Script
{
    private const float Pitch = 0.7f,
        PitchPerTap = 0.04f;

    /// <summary>Against the spin the run counts toward the lift-off; with it, the run only tires him.</summary>
    private static readonly Color Against = Palette.Ice,
        With = Palette.Amber,
        Unlit = Color.Grey(0.12f, 0.7f);

    private readonly VeintitresMoveTom walker;
    private readonly Speaker tick;
    private readonly Image[] lights;
    private int shown;

    public RunGauge(Node canvas, VeintitresMoveTom walker, Speaker tick)
    {
        (this.walker, this.tick) = (walker, tick);
        var count = VeintitresMoveTom.TapsToLiftOff + 1;
        var width = count * 18 + 120;
        var gauge = canvas.AddGroup("Marcha", shown: false);
        gauge.Get<Widget>().Place = Anchor.Bottom.At(0, 48, width + 40, 48);
        gauge.AddPicture("Fondo", Place.Fill(0), null, Color.Grey(0, 0.4f));
        gauge.AddIcon(Icon.Run, Anchor.Left.At(24, 0, 28, 28), Palette.Snow);
        lights =
        [
            .. Enumerable
                .Range(0, count)
                .Select(tap =>
                    gauge.AddPicture(
                        $"Luz{tap}",
                        Anchor.Left.At(58 + tap * 18, 0, 12, tap == count - 1 ? 30 : 20),
                        null
                    )
                ),
        ];
        // A word rather than an arrow at the end of the row, which players took for a button to press.
        var texts = canvas.World.Textos;
        gauge.AddText("Despegue", Anchor.Right.At(-46, 0, 84, 24), () => texts.Pick("DESPEGUE", "LIFT-OFF"), 14);
        Gauge = gauge;
        // The count falls to nothing when he stops, which players took for a limit of the gauge.
        Advice = canvas
            .AddCaption(
                "MarchaTx",
                Anchor.Bottom.At(0, 108, 620, 44),
                () =>
                    texts.Pick(
                        "QUE TOM NO PARE: TOCA EL SUELO POR DELANTE DE ÉL ANTES DE QUE LLEGUE",
                        "KEEP TOM RUNNING: TAP THE FLOOR AHEAD OF HIM BEFORE HE GETS THERE"
                    ),
                14
            )
            .Node;
        Advice.Shown = false;
    }

    /// <summary>The line over the gauge that says it counts only an unbroken run.</summary>
    public Node Advice { get; }

    /// <summary>The row of lights.</summary>
    public Node Gauge { get; }

    protected override void LateFrame()
    {
        Gauge.Shown = walker.ShowsPace;
        Advice.Shown = Gauge.Shown && walker.gravito;
        var taps = Math.Min(walker.RunTaps, lights.Length);
        if (taps > shown && Gauge.Shown)
        {
            tick.Pitch = Pitch + PitchPerTap * taps;
            tick.Play(Sfx.DesUp);
        }
        else if (taps == 0 && shown > 1 && Gauge.Shown)
        {
            // The run is lost: he stopped, or ran the wrong way for too long.
            tick.Pitch = 1;
            tick.Play(Sfx.DesDown);
        }
        shown = taps;
        var lit =
            taps == lights.Length ? Palette.Success
            : walker.RunsAgainstSpin ? Against
            : With;
        foreach (var (tap, light) in lights.Index())
            light.Color = tap < taps ? lit : Unlit;
    }
}
