namespace Fractura.Engine.Animation;

/// <summary>An event that a motion raises as it passes a time, in seconds.</summary>
public readonly record struct Cue(float Time, string Name, int Value = 0);

/// <summary>A keyed movement of some joints. Immutable, so every animator can share it.</summary>
public sealed class Motion(float seconds, params Track[] tracks)
{
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));
    public Track[] Tracks { get; } = tracks;

    /// <summary>For a gait: the ground that its feet cover, in units a second.</summary>
    public float Pace { get; init; }
}
