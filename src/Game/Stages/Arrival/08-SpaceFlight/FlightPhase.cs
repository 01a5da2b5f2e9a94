namespace Fractura.Game.Stages.Arrival.SpaceFlight;

public enum FlightPhase
{
    /// <summary>Tumbling towards the black hole.</summary>
    Falling,

    /// <summary>Inside it: all that is left is to restart or to leave.</summary>
    Swallowed,
    Flying,

    /// <summary>In the grip of the beacon's tractor field.</summary>
    Pulled,
    Arrived,
}
