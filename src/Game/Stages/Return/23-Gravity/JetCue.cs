namespace Fractura.Game.Stages.Return.Gravity;

/// <summary>
/// Tells at the jet button what a press would do: it turns green once a press would take Tom to the axis, and
/// otherwise a line above it says why it would not.
/// </summary>
public sealed class JetCue : Script
{
    private readonly VeintitresMoveTom walker;
    private readonly Caption line;

    public JetCue(Node canvas, VeintitresMoveTom walker)
    {
        this.walker = walker;
        line = canvas.AddCaption("JetLinea", Anchor.BottomRight.At(-190, 212, 360, 72), size: 15, shown: false);
    }

    /// <summary>The line above the button.</summary>
    public Caption Line => line;

    protected override void LateFrame()
    {
        var would = walker.JetWould;
        var lifts = would == VeintitresMoveTom.JetPress.Lift;
        walker.botJet.Image.Color = lifts ? Palette.Success : Color.White;
        line.Label.Color = lifts ? Palette.Success : Palette.Snow;
        var text = TextOf(would, World.Textos);
        line.Node.Shown = text is not null;
        if (text is not null)
            line.Label.Text = text;
    }

    private static string? TextOf(VeintitresMoveTom.JetPress would, Textos texts) =>
        would switch
        {
            VeintitresMoveTom.JetPress.Lift => texts.Pick(
                "SIN PESO: EL JET LLEVA A TOM POR LOS ANILLOS AL EJE, Y POR ÉL FUERA DEL ANILLO",
                "WEIGHTLESS: THE JET FLIES TOM UP THROUGH THE RINGS TO THE AXIS, AND ALONG IT OUT"
            ),
            VeintitresMoveTom.JetPress.Hop => texts.Pick(
                "CON PESO EL JET SOLO DA UN SALTO",
                "WHILE TOM HAS WEIGHT, THE JET ONLY HOPS"
            ),
            VeintitresMoveTom.JetPress.EndsRun => texts.Pick(
                "UN SALTO AHORA CORTARÍA LA CARRERA",
                "A HOP NOW WOULD END THE RUN"
            ),
            VeintitresMoveTom.JetPress.InAir => texts.Pick("TOM ESTÁ EN EL AIRE", "TOM IS IN THE AIR"),
            VeintitresMoveTom.JetPress.Drifting => texts.Pick(
                "ESPERA: TOM SE ALEJA DEL SUELO",
                "WAIT: TOM IS DRIFTING OFF THE FLOOR"
            ),
            _ => null,
        };
}
