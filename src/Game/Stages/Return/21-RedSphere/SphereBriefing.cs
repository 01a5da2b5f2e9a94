namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>
/// Once Tom is seated: under the receiver's view, how many beams reach it, and along the bottom, until the container
/// is mounted, what the controls turn and what the beams are for.
/// </summary>
public sealed class SphereBriefing : Script
{
    /// <summary>By count: the sphere's beams in Spanish and English, then the container's markers.</summary>
    private static readonly (string Spanish, string English)[] Beams =
    [
        .. Enumerable.Range(0, 5).Select(lit => ($"RECEPTOR · {lit} DE 4 RAYOS", $"RECEIVER · {lit} OF 4 BEAMS")),
    ];

    private static readonly (string Spanish, string English)[] Lit =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(lit => ($"RECEPTOR · {lit} DE 4 MARCADORES", $"RECEIVER · {lit} OF 4 MARKERS")),
    ];

    private readonly Caption caption;

    public SphereBriefing(Node canvas, Label receiver, Textos texts)
    {
        caption = canvas.AddCaption("BriefingTx", Anchor.Bottom.At(0, 40, 700, 64), size: 17, shown: false);
        caption.Label.Source = () =>
            texts.Pick(
                "EL STICK Y LOS BOTONES DE LOS LADOS GIRAN LA ESFERA, Y SUS RAYOS GIRAN CON ELLA: CADA RAYO QUE UN ESPEJO LLEVA AL RECEPTOR (SU VISTA, ARRIBA A LA IZQUIERDA) ENCIENDE UNO DE SUS CUATRO MARCADORES",
                "THE STICK AND SIDE BUTTONS TURN THE SPHERE, AND ITS BEAMS TURN WITH IT: EACH BEAM THAT A MIRROR SENDS INTO THE RECEIVER (ITS VIEW IS TOP LEFT) LIGHTS ONE OF ITS FOUR MARKERS"
            );
        receiver.Source = () => Count(texts);
    }

    public required ReceptorMarkers Markers { get; init; }
    public required VeintiunoLaser Container { get; init; }
    public required Camera View { get; init; }

    /// <summary>The stage lets the sphere be steered now.</summary>
    public required Func<bool> Steering { get; init; }

    /// <summary>The line along the bottom shows.</summary>
    public bool Briefing => caption.Node.Shown;

    protected override void Frame() =>
        caption.Node.Shown = Steering() && View.Enabled && !Container.Node.Shown && Markers.numLaser < 4;

    private string Count(Textos texts)
    {
        var (spanish, english) = (Container.Node.Shown ? Lit : Beams)[Math.Clamp(Markers.numLaser, 0, 4)];
        return texts.Pick(spanish, english);
    }
}
