namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>A part of the hall with a camera of its own. Four of them lie before the screens.</summary>
public sealed class HallArea : Component
{
    public required Camera Camera { get; init; }

    /// <summary>The height on Tom that the camera looks at.</summary>
    public required float SigAlt { get; init; }

    public HologramScreen? Screen { get; init; }
}
