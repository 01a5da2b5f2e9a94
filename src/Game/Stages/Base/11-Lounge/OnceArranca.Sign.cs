namespace Fractura.Game.Stages.Base.Lounge;

// The puzzle: drawing the right digit on the exit sign.
public sealed partial class OnceArranca
{
    /// <summary>The numbers of the cells that are lit.</summary>
    private readonly HashSet<int> valoresPan = [];

    /// <summary>The cells of the exit sign.</summary>
    public required OncePanel[] cartelSalida { get; init; }

    /// <summary>How long the finished digit stays lit before the cells begin to flicker.</summary>
    private const float DigitShown = 1.5f;

    /// <summary>The cells flicker.</summary>
    private bool parpadea;

    /// <summary>Lights or darkens a cell.</summary>
    public void pulsaPanel(OncePanel cell)
    {
        if (premio || Overlays.AreOpen(World))
            return;

        // While he is led up to the sign the cells move under the pointer: the view settles first.
        if (!actPan || TOM.coloca)
        {
            Refuse(cell);
            return;
        }
        var pulsa = !valoresPan.Remove(cell.Number);
        if (pulsa)
            valoresPan.Add(cell.Number);
        cell.Light(pulsa);
        efectos.Play(pulsa ? Sfx.PulsaMenu3 : Sfx.PulsaMenu4);
        if (valoresPan.SetEquals(Lore.ExitCells))
            acierta();
    }

    /// <summary>A cell that takes no tap yet says so where it was tapped.</summary>
    private void Refuse(OncePanel cell)
    {
        efectos.Play(Sfx.PulsaMenu4);
        var facing = -Vector3.Forward;
        TapMarker.Show(Markers.Refused(size: 0.5f), Node.Scene!.Root, cell.Node.Position + facing * 0.03f, facing);
    }

    private void Flicker()
    {
        if (!parpadea)
            return;
        foreach (var cell in cartelSalida)
            cell.Light(World.Dice.Chance(0.5f));
    }
}
