namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>The fan's motor. It warms by a bar every four seconds in Tom's jet, cools as fast, and breaks when full.</summary>
public sealed class DieciochoCalienta : Script, IParticleHit
{
    public const int Cold = 3,
        Hot = 7;

    private const float SecondsABar = 4;
    private const string Change = "Change",
        Afterglow = "Afterglow";

    /// <summary>A cold bar's colour.</summary>
    private static readonly Color colFrio = Color.Bytes(25, 25, 25);
    private static readonly Color[] BarColors =
    [
        Color.Bytes(0, 190, 255),
        Color.Bytes(21, 174, 234),
        Color.Bytes(52, 151, 203),
        Color.Bytes(88, 124, 167),
        Color.Bytes(127, 95, 128),
        Color.Bytes(167, 65, 88),
        Color.Bytes(203, 38, 52),
        Color.Bytes(255, 0, 0),
    ];

    /// <summary>The jet has hit it, and has not been off for a second since.</summary>
    private bool calienta;

    /// <summary>The jet button is down.</summary>
    private bool observa;

    /// <summary>The bars that the running timer will add: 1, -1, or 0 with no timer.</summary>
    private int trend;

    public required FanBay Fan { get; init; }
    public required FanBreak Break { get; init; }

    /// <summary>Whether the jet is reaching it.</summary>
    public bool IsHeated => calienta;

    /// <summary>The highest lit bar.</summary>
    public int temperatura { get; private set; } = Cold;

    /// <summary>The jet has been lit.</summary>
    public void activa()
    {
        Stop(Afterglow);
        observa = true;
    }

    /// <summary>The jet has been let go: the bar that was on its way is lost.</summary>
    public void apaga()
    {
        observa = false;
        After(1, () => calienta = false, Afterglow);
    }

    public void ParticleHit(Emitter source) => calienta = true;

    protected override void Start()
    {
        Break.Broke = () => Show(-1, Color.Red);
        Show(temperatura, Color.Green);
    }

    protected override void Step()
    {
        Fan.Scorch.Shown = calienta;
        if (temperatura == Hot)
            return;
        var wanted = calienta ? (observa ? 1 : 0) : (temperatura > Cold ? -1 : 0);
        if (wanted != trend)
            StartTimer(wanted);
    }

    private void StartTimer(int bars)
    {
        Stop(Change);
        trend = bars;
        if (trend != 0)
            After(SecondsABar, ChangeBar, Change);
    }

    private void ChangeBar()
    {
        (temperatura, trend) = (temperatura + trend, 0);
        Show(temperatura, Color.Green);
        if (temperatura == Hot)
            Break.Arm();
    }

    private void Show(int topBar, Color colDisplay)
    {
        for (var bar = 0; bar < BarColors.Length; bar++)
            Fan.Termo[bar].Emission = bar <= topBar ? BarColors[bar] : colFrio;
        Fan.Display.Emission = colDisplay;
        Fan.Fins.Emission = Color.Hex(0xFF5414) * Maths.Fraction(Cold, Hot, topBar);
    }
}
