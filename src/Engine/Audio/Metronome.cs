namespace Fractura.Engine.Audio;

/// <summary>
/// Keeps time for the clips in its scene that have a <see cref="Clip.Beat"/>: while it is live, each of them that is
/// playing sounds one stroke for each tick, and is silent otherwise. Only what is heard changes, never a speaker.
/// </summary>
public sealed class Metronome : Listed<Metronome>
{
    private long tickedInFrame = -1;

    internal int Ticks { get; private set; }

    internal bool HasJustTicked => tickedInFrame == World.Clock.Frames;

    public void Tick() => (tickedInFrame, Ticks) = (World.Clock.Frames, Ticks + 1);

    internal static Metronome? Over(Speaker speaker)
    {
        foreach (var metronome in speaker.World.All<Metronome>())
            if (metronome.Node.Scene == speaker.Node.Scene)
                return metronome;
        return null;
    }
}
