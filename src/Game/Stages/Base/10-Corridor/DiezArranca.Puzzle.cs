namespace Fractura.Game.Stages.Base.Corridor;

public enum Turning
{
    None,
    Right,
    Left,
}

// The player's side of the puzzle: choosing tiles, placing the columns and turning Tom.
public sealed partial class DiezArranca
{
    private const float BlinkSeconds = 3;

    /// <summary>Whether the tiles take taps.</summary>
    private bool valPulsable = true;

    /// <summary>The selected tile has just received a column.</summary>
    private bool valOcupada;

    /// <summary>The last tap on a column's tile moved that column.</summary>
    private bool colChange;

    /// <summary>The hint is blinking, and for how long it has.</summary>
    private bool parpaMensaje;
    private float tempMensaje;

    private Turning rTom;

    /// <summary>Degrees a step.</summary>
    private float velRota;

    public required IReadOnlyList<DiezValdosa> Tiles { get; init; }

    /// <summary>The first mirror column.</summary>
    public required MirrorColumn ColumnaUno { get; init; }

    /// <summary>The second mirror column.</summary>
    public required MirrorColumn ColumnaDos { get; init; }

    /// <summary>The selected tile.</summary>
    public DiezValdosa? valPulsada { get; private set; }

    /// <summary>Lets the tiles take taps, or not.</summary>
    public void valPul(bool acc) => valPulsable = acc;

    /// <summary>Selects or deselects a free tile. A column's tile gives its column up, to the selection or for good.</summary>
    public void pulsaValdosa(DiezValdosa valdosa)
    {
        if (laserAcertado || !valPulsable)
            return;
        efectos.Play(Sfx.DesDown);
        SetBlinking(false);

        var target = valdosa;
        if (ColumnOn(valdosa) is not { } column)
            valOcupada = false;
        else if (valPulsada is null || valPulsada == valdosa || valOcupada)
        {
            colChange = valOcupada = false;
            column.StandOn(null);
        }
        else
        {
            colChange = valOcupada = true;
            column.StandOn(target = valPulsada);
        }
        valPulsada = target == valPulsada && !colChange ? null : target;
        Highlight(valPulsada);
    }

    /// <summary>Puts a column on the selected tile. With no such tile free, the hint blinks.</summary>
    public void pulsaColumna(MirrorColumn columna)
    {
        if (laserAcertado)
            return;
        if (valPulsada is null || (ColumnOn(valPulsada) ?? columna) != columna)
        {
            SetBlinking(true);
            efectos.Play(Sfx.DesUp);
            return;
        }
        valOcupada = true;
        columna.StandOn(valPulsada);
        efectos.Play(Sfx.Coge);
    }

    /// <summary>Starts Tom turning from a standstill, or stops him.</summary>
    public void rotaTom(Turning direc)
    {
        if (!laserAcertado)
            (rTom, velRota) = (direc, 0);
    }

    private MirrorColumn? ColumnOn(DiezValdosa tile) =>
        ColumnaUno.Tile == tile ? ColumnaUno
        : ColumnaDos.Tile == tile ? ColumnaDos
        : null;

    private void Highlight(DiezValdosa? chosen)
    {
        foreach (var tile in Tiles)
            tile.Highlight.Emission = tile == chosen ? Color.White : Color.Black;
    }

    private void TurnTom()
    {
        if (rTom == Turning.None)
            return;
        TOM.Node.Rotate(0, rTom == Turning.Right ? velRota : -velRota, 0);
        velRota = Maths.Lerp(velRota, 1, 0.1f * Dt);
    }

    private void SetBlinking(bool blinks) =>
        (parpaMensaje, tempMensaje, Controls.MenTapa.Color) = (blinks, 0, Color.Clear);

    private void BlinkHint()
    {
        if (!parpaMensaje)
            return;
        Controls.MenTapa.Color = Color.Black.WithAlpha(Maths.PingPong(Now * 5, 1));
        if ((tempMensaje += Dt) <= BlinkSeconds)
            return;
        Avisos.foraAviso();
        SetBlinking(false);
    }
}
