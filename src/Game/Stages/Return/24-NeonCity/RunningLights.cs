namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The lights that run along the tunnels and the rainbow walkways while Tom is near them.</summary>
public sealed class RunningLights
{
    private const float Dt = Clock.StepTime;

    /// <summary>Which channel each phase eases, and to what: red, yellow, green, cyan, blue, magenta.</summary>
    private static readonly (int Channel, float Target)[] Phases = [(1, 1), (0, 0), (2, 1), (1, 0), (0, 1), (2, 0)];

    private Vector3 color = Vector3.UnitX;

    /// <summary>Which change of colour is under way.</summary>
    private int cambCol;
    private float offset;

    /// <summary>The tunnel's lights.</summary>
    public Material TunelMat { get; } = CityLooks.Tunnel();

    /// <summary>The walkway's lights.</summary>
    public Material TrekMat { get; } = CityLooks.Rainbow();

    /// <summary>Whether the tunnel's lights run.</summary>
    public bool tunelRula { get; set; }

    /// <summary>Whether the walkway's lights run.</summary>
    public bool trekRula { get; set; }

    public void Step()
    {
        if (tunelRula)
            TunelMat.Offset = new(0, -(offset += 0.05f * Dt));
        if (!trekRula)
            return;
        TrekMat.DetailOffset = new(offset += 0.2f * Dt);
        var (channel, target) = Phases[cambCol];
        color[channel] = Maths.Lerp(color[channel], target, Dt);
        if (MathF.Abs(color[channel] - target) < 0.01f)
            (color[channel], cambCol) = (target, (cambCol + 1) % Phases.Length);
        TrekMat.Color = new(color.X, color.Y, color.Z);
        TrekMat.Emission = TrekMat.Color;
    }
}
