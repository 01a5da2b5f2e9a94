namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>The receiver's four markers. Each of the sphere's beams lights one; the container's lights them all, given time.</summary>
public sealed class ReceptorMarkers : Script
{
    private const float SecondsEach = 1.5f;
    private const string Timer = nameof(Timer);

    /// <summary>A marker's colours, off and on.</summary>
    private static readonly Color colOff = Color.Bytes(20, 5, 5);
    private static readonly Color colOn = Color.Bytes(150, 0, 5);
    private static readonly int[] Tones = [1, 3, 6, 9];

    /// <summary>The markers' materials, in the order that they light.</summary>
    public required IReadOnlyList<Material> Lamps { get; init; }

    /// <summary>The markers' sound.</summary>
    public required Speaker marcadores { get; init; }

    /// <summary>Runs when the fourth lights.</summary>
    public Action? Completed { get; set; }

    /// <summary>How many are lit.</summary>
    public int numLaser { get; private set; }

    /// <summary>Counts one up or one down.</summary>
    public void tocaLaser(bool up)
    {
        Show(numLaser + (up ? 1 : -1));
        if (up)
            marcadores.Play(Sfx.Tono(Tones[numLaser - 1]));
        if (numLaser == Lamps.Count)
            Completed?.Invoke();
    }

    /// <summary>The container's beam has arrived or left: the count climbs or sinks from here, one marker at a time.</summary>
    public void bigLaser(bool arrived)
    {
        if (arrived && numLaser == 0)
            tocaLaser(true);
        Stop(Timer);
        Run(CountTo(arrived ? Lamps.Count : 0), Timer);
    }

    public void Reset() => Show(0);

    protected override void Created() => Reset();

    private IEnumerable<Wait> CountTo(int goal)
    {
        while (numLaser != goal)
        {
            yield return Wait.Seconds(SecondsEach);
            tocaLaser(goal > numLaser);
        }
    }

    private void Show(int count)
    {
        numLaser = Math.Clamp(count, 0, Lamps.Count);
        for (var index = 0; index < Lamps.Count; index++)
            Lamps[index].Emission = index < numLaser ? colOn : colOff;
    }
}
