namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>How the station answers the vessel: its lights and clamps, the guide on the port, and the beeper.</summary>
public sealed class PortSignals : Script
{
    /// <summary>The z within which the station makes ready for the vessel.</summary>
    private const float ApproachLine = 10;

    /// <summary>How fast each red lamp blinks.</summary>
    private static readonly float[] RedPaces = [2, 3, 1];

    /// <summary>The vessel was last on the near side of the line. It begins so, to have the clamps close at once.</summary>
    private bool acerca = true;

    public required Station Station { get; init; }

    /// <summary>The port, which distances are measured to.</summary>
    public required Node Acople { get; init; }

    /// <summary>The guide that is projected before the port.</summary>
    public required Node Plantilla { get; init; }

    /// <summary>The alignment guide's material.</summary>
    public required Material PlantillaMat { get; init; }

    /// <summary>The beeping.</summary>
    public required Speaker pulso { get; init; }

    /// <summary>Switches the lights and the clamps when the vessel crosses the approach line.</summary>
    public void Follow(Vector3 vessel)
    {
        if (acerca ? vessel.Z <= ApproachLine : vessel.Z >= ApproachLine)
            return;
        acerca = !acerca;
        (Station.PositionLights.Shown, Station.DockingLight.Shown) = (!acerca, acerca);
        Plantilla.Shown |= acerca;
        foreach (var clamp in Station.Clamps)
            if (acerca)
                clamp.Get<UnoCierre>().abreCierre();
            else
                clamp.Get<UnoCierre>().cierraCierre();
    }

    /// <summary>Flashes the guide and beeps, faster as the vessel nears.</summary>
    public void Beep(Vector3 vessel, float dist)
    {
        var proporcion = MathF.Round(MathF.Abs(vessel.X + vessel.Y + 1), 2);
        var parpadeo = MathF.Round(MathF.Pow((proporcion + dist) * 0.5f - 4, 2) * 0.5f);
        Plantilla.Shown = dist is >= 0.85f and <= 6 && parpadeo != 0;
        if (!Plantilla.Shown)
            return;
        var brillo = Maths.PingPong(Now * parpadeo, 1);
        if (brillo > 0.95f)
            pulso.Play(Sfx.Pulso2);
        (PlantillaMat.Metallic, PlantillaMat.Glow) = (brillo, Maths.Lerp(0.8f, 3, brillo));
    }

    protected override void Step()
    {
        for (var lamp = 0; lamp < RedPaces.Length; lamp++)
            Station.RedLamps[lamp].Emission = Color.Red * (2 * Maths.PingPong(RedPaces[lamp] * Now, 1));
    }
}
