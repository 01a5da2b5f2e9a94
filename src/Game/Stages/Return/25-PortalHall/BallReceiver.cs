namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>Where the ball comes out. It shows the portal's symbol, and turns it blue for the right one or else red.</summary>
public sealed class BallReceiver : Script
{
    private const float VerdictSeconds = 5;

    /// <summary>Blue.</summary>
    private static readonly Color Azur = Color.Hex(0x1878FF);

    /// <summary>Red.</summary>
    private static readonly Color Roje = Color.Hex(0xFF2418);

    /// <summary>The portal was the right one.</summary>
    private bool acierto;

    /// <summary>Seconds that the verdict has shown.</summary>
    private float contCol;

    /// <summary>Waits for the verdict, while the symbol changes colour.</summary>
    private Action<bool>? concluded;

    /// <summary>The symbol that gives the verdict.</summary>
    public required Material Simbolo { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>The cameras.</summary>
    public required HallCameras Camaras { get; init; }

    /// <summary>The room's reflections.</summary>
    public required ReflectionProbe Ambiente { get; init; }

    /// <summary>The verdict's sound.</summary>
    public required Speaker resultado { get; init; }

    public void Emit(VeinticincoBola ball, BallPortal from)
    {
        Ambiente.Intensity = 1;
        Simbolo.Map = Simbolo.EmissionMap = PortalSymbols.Of(from.Number);
        Node.Shown = true;
        Camaras.Show(Camera);
        ball.ComeOut();
    }

    /// <param name="then">Told, five seconds later, whether it was the right portal.</param>
    public void Judge(BallPortal portal, Action<bool> then)
    {
        (acierto, concluded) = (portal.Number == BallPortal.Right, then);
        resultado.Load(acierto ? Sfx.Bien : Sfx.Mal);
        After(0.7f, () => resultado.Play());
    }

    protected override void Step()
    {
        if (concluded is not { } then)
            return;
        Simbolo.Emission = Maths.Lerp(Simbolo.Emission, acierto ? Azur : Roje, 0.6f * Dt);
        if ((contCol += Dt) <= VerdictSeconds)
            return;
        concluded = null;
        then(acierto);
    }
}
