namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>The lights of the identity terminal, which all turn cyan once it is satisfied.</summary>
public sealed class IdentityTerminal : Script
{
    public static readonly Color Waiting = Color.Hex(0xFF140C);

    private static readonly Color Accepted = new(0, 1, 1);

    private bool keyFlipa;

    public required WorldLabel PanelTx { get; init; }

    /// <summary>The terminal's light strips.</summary>
    public required Material Panel { get; init; }

    /// <summary>The rings of the reader.</summary>
    public required Material Lector { get; init; }

    /// <summary>The nine cells of the display.</summary>
    public required Material[] Key { get; init; }
    public required Light Spill { get; init; }

    public void Accept()
    {
        keyFlipa = true;
        PanelTx.Color = Panel.Emission = Lector.Emission = Spill.Color = Accepted;
    }

    protected override void Step()
    {
        if (!keyFlipa)
            return;
        foreach (var cell in Key)
            cell.Emission = World.Dice.Chance(0.5f) ? Accepted : Color.Black;
    }
}
