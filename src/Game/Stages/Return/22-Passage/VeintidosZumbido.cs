namespace Fractura.Game.Stages.Return.Passage;

/// <summary>Feels for the wall at the end of the passage: while a slot is open, the hum rises and the haze thickens.</summary>
public sealed class VeintidosZumbido : Script
{
    /// <summary>How quickly they follow an opening and a closing.</summary>
    private const float tEnt = 3,
        tSal = 3;

    /// <summary>The hum.</summary>
    public required Speaker zumbido { get; init; }
    public required Atmosphere Air { get; init; }

    /// <summary>How long after a panel has shut the way a burst meets the next slot: Tom takes about half a turn of
    /// the wall to cross.</summary>
    private const float FireFrom = 1.7f,
        FireUntil = 2.7f;

    /// <summary>Seconds since a panel came across the end.</summary>
    private float shutFor;

    /// <summary>Nothing lies across the end of the passage.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>A burst fired now would reach the end as a slot comes round.</summary>
    public bool IsTimeToFire => !IsOpen && shutFor >= FireFrom && shutFor <= FireUntil;

    protected override void Start() => zumbido.Play();

    protected override void Step()
    {
        IsOpen = !World.Physics.Cast(new Ray(Node.Position, Node.Forward), out var hit, 100);
        shutFor = IsOpen ? 0 : shutFor + Dt;
        if (IsOpen)
            Tend(pichi: 1.05f, niebla: 40, tEnt);
        else if (hit.Node.Tag == PassageSet.WallTag)
            Tend(pichi: 1, niebla: 50, tSal);
    }

    private void Tend(float pichi, float niebla, float rate)
    {
        zumbido.Pitch = Maths.Lerp(zumbido.Pitch, pichi, Dt * rate);
        Air.FogEnd = Maths.Lerp(Air.FogEnd, niebla, Dt * rate);
    }
}
