namespace Fractura.Game.Stages.Base.Corridor;

/// <summary>One of the six floor tiles that a column can stand on.</summary>
public sealed class DiezValdosa : Component, ITapped
{
    /// <summary>The rim that lights up while the tile is selected.</summary>
    public required Material Highlight { get; init; }

    /// <summary>Told of a tap on the tile.</summary>
    public Action<DiezValdosa>? pulsaValdosa { get; set; }

    public void Tapped() => pulsaValdosa?.Invoke(this);
}
