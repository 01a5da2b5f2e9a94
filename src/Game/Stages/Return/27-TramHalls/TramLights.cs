namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>The trams' lamps, which each phase colours, and the flashing of the fluorescent hall.</summary>
public sealed class TramLights : Script
{
    /// <summary>Yellow.</summary>
    public static readonly Color colAmarillo = new(1, 0.74f, 0);

    private const float FlashSeconds = 0.7f;

    /// <summary>Blue.</summary>
    private static readonly Color colAzul = new(0, 0.86f, 1);

    /// <summary>Purple.</summary>
    private static readonly Color colMorao = new(0.15f, 0, 0.3f);

    /// <summary>Green.</summary>
    private static readonly Color colVerde = Color.Green;

    /// <summary>The fluorescent lights are on.</summary>
    private bool fluorOn;

    /// <summary>Which of their two flashes shows.</summary>
    private bool cambioFluor;

    /// <summary>Seconds since they last changed.</summary>
    private float timeFluor;

    /// <summary>A tram's windows and iris, and the white of its eye.</summary>
    public Material TAzul { get; } = Lamp(2);
    public Material TBlanco { get; } = Lamp(1.3f);

    /// <summary>Its pupil, its headlamps and its stripes, which are dark in most halls.</summary>
    public Material TNegro { get; } = Lamp(3);

    /// <summary>The fluorescent hall's strips, and then its five hoops.</summary>
    public Material[] salaFluor { get; } = [.. Enumerable.Range(0, 6).Select(_ => Lamp(4))];

    /// <summary>The pattern in that hall's floor.</summary>
    public Material sueloFluor { get; } = Lamp(1.2f);

    public bool FloorIsPurple => sueloFluor.Emission == colMorao;

    public void Light(Fase fase)
    {
        fluorOn = fase is Fase.Fluorescent or Fase.End;
        (TAzul.Emission, TBlanco.Emission, TNegro.Emission) = fase switch
        {
            Fase.Amber => (Color.Black, Color.Black, colAmarillo),
            Fase.Fluorescent => (colMorao, colMorao, colVerde),
            _ => (colAzul, Color.White, Color.Black),
        };
    }

    protected override void Step()
    {
        if (!fluorOn || (timeFluor += Dt) <= FlashSeconds)
            return;
        (timeFluor, cambioFluor) = (0, !cambioFluor);
        var (col1, col2) = cambioFluor ? (colVerde, colMorao) : (colMorao, colVerde);
        sueloFluor.Emission = World.Decor.Chance(0.5f) ? colMorao : colVerde;
        var odd = World.Decor.Whole(1, 5);
        for (var slot = 0; slot < salaFluor.Length; slot++)
            salaFluor[slot].Emission = slot == 0 || slot == odd ? col1 : col2;
        (TAzul.Emission, TBlanco.Emission, TNegro.Emission) = (col1, col1, col2);
    }

    private static Material Lamp(float glow) =>
        new()
        {
            Color = Color.Grey(0.1f),
            Emission = colMorao,
            Glow = glow,
            Gloss = 0.8f,
        };
}
