namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>One of the twelve sliding doors, and where it leads. It sits on the trigger in front of its leaves.</summary>
public sealed class TramDoor : Script
{
    public const string Tag = "Portal";

    private const float Travel = 1.4f;

    /// <summary>How far each leaf has slid, where it is going, and how fast.</summary>
    private float opening;
    private float puertaTar;
    private float velPort;
    private Action? stopped;

    /// <summary>1 to 12.</summary>
    public required int Number { get; init; }
    public required Door Leaves { get; init; }

    /// <summary>The sound effects.</summary>
    public required Speaker efectos { get; init; }

    /// <summary>The points that Tom walks to: behind the leaves, and out in the hall.</summary>
    public required Vector3 Inside { get; init; }
    public required Vector3 Outside { get; init; }

    /// <summary>The camera that sees him come out.</summary>
    public required int numCam { get; init; }

    /// <summary>It is locked.</summary>
    public bool cerradura { get; set; }

    public Fase? LeadsToPhase =>
        Number switch
        {
            1 => Fase.Tunnel,
            5 => Fase.Fluorescent,
            8 => Fase.Amber,
            _ => null,
        };

    public int LeadsToDoor =>
        Number switch
        {
            2 => 10,
            3 => 6,
            4 => 12,
            6 => 3,
            7 => 9,
            9 => 7,
            10 => 1,
            11 or 12 => 4,
            _ => throw new InvalidOperationException($"Door {Number} leads to no other door."),
        };

    public void Slide(bool open, Action then)
    {
        (puertaTar, stopped) = (open ? Travel : 0, then);
        efectos.Play(open ? Sfx.AbrePuerta01 : Sfx.CierraPuerta01);
    }

    /// <summary>Opens it at once.</summary>
    public void SetOpen()
    {
        velPort = 0.8f;
        Place(Travel);
    }

    protected override void Step()
    {
        if (stopped is not { } then)
            return;
        var distance = MathF.Abs(puertaTar - opening);
        velPort = Maths.Lerp(velPort, distance < 0.2f ? 0 : 1.1f, Dt);
        if (distance > 0.05f)
        {
            Place(Maths.Approach(opening, puertaTar, velPort * Dt));
            return;
        }
        Place(puertaTar);
        stopped = null;
        efectos.Play(Sfx.GolpePuerta);
        then();
    }

    private void Place(float slid) => Leaves.Open((opening = slid) / Leaves.Travel);
}
