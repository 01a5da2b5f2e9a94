namespace Fractura.Engine.Scenes;

/// <summary>What a timed sequence waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration) => Duration = duration;

    public static Wait Frame => default;

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>The timed sequences that are running in a world.</summary>
internal sealed class Sequences(Clock clock)
{
    private readonly List<Running> running = [];

    public void Start(Script owner, IEnumerable<Wait> steps, string? name)
    {
        var sequence = new Running(owner, steps.GetEnumerator(), name);
        running.Add(sequence);
        Resume(sequence);
    }

    public void Stop(Script owner, string? name)
    {
        foreach (var sequence in running)
            if (sequence.Owner == owner && (name is null || sequence.Name == name))
                sequence.Ended = true;
    }

    public void Advance()
    {
        for (var i = 0; i < running.Count; i++)
            if (
                running[i] is { Ended: false } sequence
                && sequence.LastFrame < clock.Frames
                && sequence.Due <= clock.Seconds
            )
                Resume(sequence);
        running.RemoveAll(static sequence => sequence.Ended);
    }

    private void Resume(Running sequence)
    {
        sequence.LastFrame = clock.Frames;
        // The sliver taken off keeps a wait of whole frames from running one frame over through rounding.
        if (sequence.Steps.MoveNext())
            sequence.Due = clock.Seconds + sequence.Steps.Current.Duration - 1e-5;
        else
            sequence.Ended = true;
    }

    private sealed record Running(Script Owner, IEnumerator<Wait> Steps, string? Name)
    {
        public long LastFrame { get; set; }
        public double Due { get; set; }
        public bool Ended { get; set; }
    }
}
