namespace Fractura.Game.Stages.Arrival.ShortCircuit;

// What follows a good throw: the field fails, green light runs to the lift and up its shaft, and the lift rises.
public sealed partial class CuatroEncesta
{
    /// <summary>The green light is spreading; the lift is rising; the red light is dying.</summary>
    private bool pasillo,
        plataforma,
        luxrouge;

    /// <summary>How far the green light has got.</summary>
    private float offset;

    /// <summary>The lift's height, and the moving limit that it chases.</summary>
    private float eleva,
        elevaLimite;

    /// <summary>The force field and the two alarm lights, which the ball shorts out.</summary>
    public required IReadOnlyList<Node> CampoFuerza { get; init; }

    /// <summary>The way out, which shows once the field is off, and the material that lights up along it.</summary>
    public required Node Corridor { get; init; }
    public required Material PasilloVerde { get; init; }

    /// <summary>The last red light.</summary>
    public required Light LuxRoja { get; init; }

    /// <summary>The lift.</summary>
    public required Node Elevador { get; init; }

    private void ShortCircuit()
    {
        StopWatching();
        (compruebaGua, pasillo, Pelota.Kinematic) = (false, true, true);
        foreach (var live in CampoFuerza)
            live.Shown = false;
        Corridor.Shown = Stage.Menu.IsLocked = true;
        Gaze.activa(false);
        efectos.Play(Sfx.AbreClave);
    }

    private void LightCorridor()
    {
        PasilloVerde.Offset = new(0, offset += 0.12f * Dt);
        if (offset <= 0.5f)
            return;
        (pasillo, plataforma) = (false, true);
        TOM.Node.MoveUnder(Elevador);
        efectos.Play(Sfx.CierraPuerta01);
        Node.Get<CuatroArranca>().paraMusica();
    }

    private void Rise()
    {
        if (eleva < 0.5f)
            elevaLimite = Maths.Lerp(elevaLimite + 0.01f, 1, Dt);
        var aim = eleva switch
        {
            < 2 => 5,
            > 2.5f and < 3 => 3.5f,
            > 3 => 3.22f,
            _ => elevaLimite,
        };
        elevaLimite = Maths.Lerp(elevaLimite, aim, Dt);
        eleva = Maths.Lerp(eleva, elevaLimite, 0.35f * Dt);
        Elevador.Position = Elevador.Position with { Y = eleva };
        luxrouge |= eleva > 2.9f;
        if (eleva <= 3.2f)
            return;
        plataforma = false;
        efectos.Play(Sfx.GolpePuerta);
        Stage.sale(5);
    }

    private void DimRedLight()
    {
        LuxRoja.Intensity -= 2 * Dt;
        LuxRoja.Node.Shown = luxrouge = LuxRoja.Intensity >= 0.01f;
    }
}
