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
    private readonly Label adviceText;
    private readonly Image adviceFill;
    private readonly Color plainFill;
    private int shown;

    /// <summary>The lights still lit, which fall away one by one after a lost run so that the fall is seen.</summary>
    private float falling;

    /// <summary>How many lights a second go out after a lost run.</summary>
    private const float FallRate = 14;

    /// <summary>How long the line tells why a run was lost, unless a new run is well under way.</summary>
    private const float LossSeconds = 5;

    /// <summary>What the line under the lights can say.</summary>
    public enum Hint
    {
        Start,
        Building,
        TapNow,
        WithSpin,
        CaughtUp,
        SpinLost,
    }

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
        // The count falls to nothing when he stops, which players took for a limit of the gauge: the line says, as it
        // happens, why the lights went out and what brings them back.
        var advice = canvas.AddCaption(
            "MarchaTx",
            Anchor.Bottom.At(0, 108, 660, 44),
            () => texts.Pick(Spanish, English),
            14
        );
        (Advice, adviceText, adviceFill) = (advice.Node, advice.Label, advice.Node.Get<Image>());
        plainFill = adviceFill.Color;
        Advice.Shown = false;
    }

    /// <summary>What the line under the lights says now.</summary>
    public Hint Says { get; private set; }

    private (string, string) Line =>
        Says switch
        {
            Hint.CaughtUp => (
                "TOM LLEGÓ A TU TOQUE Y SE PARÓ: LAS LUCES EMPIEZAN DE NUEVO. TOCA MÁS LEJOS, Y ANTES",
                "TOM REACHED YOUR TAP AND STOPPED: THE LIGHTS START AGAIN. TAP FURTHER AHEAD, AND SOONER"
            ),
            Hint.SpinLost => (
                "ESA CARRERA IBA A FAVOR DEL GIRO Y SOLO LO CANSÓ: CORRE HACIA DONDE SEÑALAN LAS FLECHAS",
                "THAT RUN WENT WITH THE SPIN AND ONLY TIRED HIM: RUN THE WAY THE ARROWS POINT"
            ),
            Hint.WithSpin => (
                "A FAVOR DEL GIRO NUNCA DESPEGA: TOCA EL SUELO PISTA ARRIBA, HACIA DONDE SEÑALAN LAS FLECHAS",
                "WITH THE SPIN HE NEVER LIFTS OFF: TAP THE FLOOR UP THE TRACK, THE WAY THE ARROWS POINT"
            ),
            Hint.TapNow => (
                "¡TOCA YA, MÁS LEJOS! SI LLEGA A TU TOQUE, SE PARA",
                "TAP NOW, FURTHER AHEAD! IF HE REACHES YOUR TAP, HE STOPS"
            ),
            Hint.Building => (
                "CADA TOQUE ENCIENDE OTRA LUZ Y LO ACELERA: CUANTO MÁS RÁPIDO VA, TOCA MÁS LEJOS Y MÁS A MENUDO",
                "EACH TAP LIGHTS ONE MORE AND SPEEDS HIM UP: THE FASTER HE GOES, TAP FURTHER AHEAD AND MORE OFTEN"
            ),
            _ => (
                "QUE TOM NO PARE: TOCA EL SUELO POR DELANTE DE ÉL ANTES DE QUE LLEGUE",
                "KEEP TOM RUNNING: TAP THE FLOOR AHEAD OF HIM BEFORE HE GETS THERE"
            ),
        };

    private string Spanish => Line.Item1;
    private string English => Line.Item2;

    private Hint Choose(int taps)
    {
        // What goes wrong now comes first, then why the last run was lost, for a while or until a new one is going.
        if (taps > 0 && !walker.RunsAgainstSpin)
            return Hint.WithSpin;
        if (walker.LastLoss != RunLoss.None && walker.SinceLoss < LossSeconds && taps < 3)
            return walker.LastLoss == RunLoss.CaughtUp ? Hint.CaughtUp : Hint.SpinLost;
        if (taps == 0)
            return Hint.Start;
        return walker.NearlyCaughtUp ? Hint.TapNow : Hint.Building;
    }

    /// <summary>The line over the gauge that says it counts only an unbroken run, and why it fell.</summary>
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
        falling = Gauge.Shown ? Math.Max(taps, falling - FallRate * Clock.FrameTime) : taps;
        Says = Choose(taps);
        var warns = Says is Hint.TapNow or Hint.CaughtUp or Hint.SpinLost or Hint.WithSpin;
        adviceFill.Color = warns ? Palette.Danger with { A = plainFill.A } : plainFill;
        var lit =
            taps == lights.Length ? Palette.Success
            : walker.RunsAgainstSpin ? Against
            : With;
        foreach (var (tap, light) in lights.Index())
            light.Color =
                tap < taps ? lit
                : tap < falling ? Palette.Danger
                : Unlit;
    }
}
