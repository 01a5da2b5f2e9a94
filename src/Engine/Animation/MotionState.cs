namespace Fractura.Engine.Animation;

/// <summary>
/// A state of an animator. It plays one motion, or one gait at several strides: motions of equal length in rising
/// <see cref="Motion.Pace"/>, which the animator blends to suit the ground really covered, so that feet don't slide.
/// </summary>
public sealed class MotionState(string name, params Motion[] motions)
{
    public string Name { get; } = name;
    public Motion[] Motions { get; } = motions;
    public float Seconds => Motions[0].Seconds;
    public bool Loops { get; init; } = true;
    public Cue[] Cues { get; init; } = [];

    /// <summary>Flags can end the state only between passes, so that all its cues are raised.</summary>
    public bool Uninterrupted { get; init; }

    /// <summary>Flags that entering the state switches off.</summary>
    public string[] Clears { get; init; } = [];

    /// <summary>How fast root motion carries the model forward in this state, in units a second.</summary>
    public float Travel { get; init; }

    /// <summary>How long the blend into this state takes.</summary>
    public float BlendSeconds { get; init; } = 0.25f;
}
