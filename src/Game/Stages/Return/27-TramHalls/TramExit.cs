namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>A way out with no door, from which Tom follows fixed points. It sits on its trigger.</summary>
public sealed class TramExit : Component
{
    /// <summary>The point from which he throws at the switch.</summary>
    public const int SwitchPoint = 2;

    /// <summary>The first of its points.</summary>
    public required int numSala { get; init; }
}
