namespace Fractura.Game.Stages.Base.Lounge;

// The puzzle: drawing the right digit on the exit sign.
public sealed partial class OnceArranca
{
    /// <summary>The numbers of the cells that are lit.</summary>
    private readonly HashSet<int> valoresPan = [];

    /// <summary>The cells of the exit sign.</summary>
    public required OncePanel[] cartelSalida { get; init; }

    /// <summary>Lights or darkens a cell.</summary>
    public void pulsaPanel(OncePanel cell)
    {
        if (!actPan || premio)
            return;
        var pulsa = !valoresPan.Remove(cell.Number);
        if (pulsa)
            valoresPan.Add(cell.Number);
        cell.Light(pulsa);
        efectos.Play(pulsa ? Sfx.PulsaMenu3 : Sfx.PulsaMenu4);
        if (valoresPan.SetEquals(Lore.ExitCells))
            acierta();
    }

    private void Flicker()
    {
        foreach (var cell in cartelSalida)
            cell.Light(World.Dice.Chance(0.5f));
    }
}
