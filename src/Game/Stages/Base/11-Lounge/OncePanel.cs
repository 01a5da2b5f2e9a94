namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>A cell of the exit sign.</summary>
public sealed class OncePanel : Component, ITapped
{
    /// <summary>From 1 at the bottom left, four to a row.</summary>
    public required int Number { get; init; }

    /// <summary>Told of a tap on the cell.</summary>
    public Action<OncePanel>? pulsaPanel { get; set; }

    public void Light(bool lit) => Node.Get<Model>().Material = lit ? CellSigns.PanelBlu : CellSigns.PanelNeg;

    public void Tapped() => pulsaPanel?.Invoke(this);
}
