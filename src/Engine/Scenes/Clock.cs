namespace Fractura.Engine.Scenes;

/// <summary>The game's time: 30 frames and 50 fixed steps a second, counted in whole ticks so that it never drifts.</summary>
public sealed class Clock
{
    public const float StepTime = 0.02f;
    public const float FrameTime = 1f / 30;

    private const int TicksPerStep = 3;
    private const int TicksPerFrame = 5;

    public long Frames { get; private set; }
    public long Steps { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>Seconds since the world began: the step's time during a fixed step, the frame's otherwise.</summary>
    public float Now => (float)Seconds;

    /// <summary>How far the frame lies past the last fixed step, as a fraction of a step.</summary>
    public float Blend => (Frames * TicksPerFrame - Steps * TicksPerStep) / (float)TicksPerStep;

    internal double Seconds => InStep ? Steps / 50.0 : Frames / 30.0;

    internal void BeginFrame() => Frames++;

    /// <summary>Begins the next fixed step if one is still due in this frame.</summary>
    internal bool NextStep()
    {
        InStep = (Steps + 1) * TicksPerStep <= Frames * TicksPerFrame;
        if (InStep)
            Steps++;
        return InStep;
    }
}
