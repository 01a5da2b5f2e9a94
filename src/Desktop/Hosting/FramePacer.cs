namespace Fractura.Desktop.Hosting;

/// <summary>Turns real time into game frames. After a stall it catches up by a few frames and forgets the rest.</summary>
internal sealed class FramePacer(TimeSpan frame)
{
    public const int MostFramesAtOnce = 4;

    private TimeSpan next;

    /// <summary>How many frames to run now.</summary>
    public int Due(TimeSpan now)
    {
        if (now < next)
            return 0;

        long owed = (now - next).Ticks / frame.Ticks + 1;
        next = owed > MostFramesAtOnce ? now + frame : next + frame * owed;
        return (int)Math.Min(owed, MostFramesAtOnce);
    }

    public TimeSpan UntilNext(TimeSpan now) => next > now ? next - now : TimeSpan.Zero;
}
