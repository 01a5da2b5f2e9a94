namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>
/// Marks a tap target that stands for a way on: a tap on it sends Tom to the way's threshold, straight in, rather than
/// to the tapped point, which may lie past a post or a railing.
/// </summary>
public sealed class TramLead : Component
{
    /// <summary>The trigger of the door or exit that the tap means.</summary>
    public required Node Threshold { get; init; }
}
