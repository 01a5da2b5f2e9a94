/*
 * Works out afresh each frame whether the jet would reach the motor, and colours the aim from that
 * one answer. LateFrame reads the boots, jetpack and motor state from Controller and asks
 * Nozzle.Reaches, the same facing test by which Nozzle swings the flame, so the forecast and the
 * flame agree. TextOf then picks the caption from that answer and from whether the jet is blowing.
 */
namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>
/// Shows, while the boots hold Tom, where his jet would blow: a streak on the floor from his back, and the motor's
/// name, both green when the jet would reach the motor. A line over the jet button says what a press would do, since
/// only a held button heats the motor.
/// </summary>
public sealed class JetAim : Script
{
    private const float StreakHeight = 0.06f;

    private static readonly Color Reaching = Palette.Success,
        Missing = Palette.Danger;

    public required DieciochoArranca Controller { get; init; }
    public required Node TOM { get; init; }
    public required Node Motor { get; init; }
    public required WorldLabel MotorName { get; init; }
    public required Line Streak { get; init; }
    public required Button JetButton { get; init; }
    public required Caption Line { get; init; }

    protected override void LateFrame()
    {
        var worn = Controller.botas && Controller.Rocket.Shown;
        // A motor whose heating script is disabled counts as burnt too, not just one that has come
        // to Hot. Either way the streak goes and the name and button lose their green, because
        // reaches needs aiming.
        var burnt = Controller.Engine.temperatura == DieciochoCalienta.Hot || !Controller.Engine.Enabled;
        var aiming = worn && !burnt;
        Streak.Node.Shown = aiming;
        Line.Node.Shown = worn;
        var reaches = aiming && Nozzle.Reaches(TOM, Motor);
        MotorName.Color = reaches ? Reaching : Palette.Amber;
        JetButton.Image.Color = reaches ? Reaching : Color.White;
        if (burnt)
        {
            Line.Label.Color = Palette.Snow;
            Line.Label.Text = World.Textos.Pick(
                "EL MOTOR SE HA QUEMADO: QUITA LAS BOTAS PARA SEGUIR",
                "THE MOTOR HAS BURNT OUT: TAKE THE BOOTS OFF TO GO ON"
            );
        }
        if (!aiming)
            return;
        var back = TOM.Position.Flat + Vector3.Up * StreakHeight;
        // A hit ends at the motor, lowered to the streak's height so that the line stays level. A
        // miss runs Nozzle.Reach, 2.6 units, straight out behind Tom.
        var end = reaches ? Motor.Position with { Y = StreakHeight } : back - TOM.Forward.Flat * Nozzle.Reach;
        (Streak.Points[0], Streak.Points[1]) = (back, end);
        var colour = reaches ? Reaching : Missing;
        (Streak.StartColor, Streak.EndColor) = (colour.WithAlpha(0.9f), colour.WithAlpha(0.15f));
        Line.Label.Color = reaches ? Reaching : Palette.Snow;
        Line.Label.Text = TextOf(reaches, Controller.Jet.Emitting, World.Textos);
    }

    /// <summary>
    /// A miss gets the last text whether or not the jet blows, so blowing matters only once the
    /// motor is in reach.
    /// </summary>
    private static string TextOf(bool reaches, bool blowing, Textos texts) =>
        (reaches, blowing) switch
        {
            (true, true) => texts.Pick(
                "MANTÉN PULSADO: EL MOTOR SUBE UNA BARRA CADA 4 SEGUNDOS",
                "KEEP HOLDING: THE MOTOR GAINS A BAR EVERY 4 SECONDS"
            ),
            (true, false) => texts.Pick(
                "MANTÉN PULSADO EL CHORRO PARA CALENTAR EL MOTOR",
                "HOLD THE JET BUTTON DOWN TO HEAT THE MOTOR"
            ),
            _ => texts.Pick(
                "LA LÍNEA ROJA ES EL CHORRO: NO LLEGARÍA AL MOTOR. QUITA LAS BOTAS Y TOCA EL DISCO VERDE",
                "THE RED LINE IS THE JET: IT WOULD MISS THE MOTOR. TAKE THE BOOTS OFF AND TAP THE GREEN DISC"
            ),
        };
}
