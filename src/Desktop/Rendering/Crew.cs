namespace Fractura.Desktop.Rendering;

/// <summary>
/// A few threads that work through numbered jobs while the caller takes their results in order, and does the next
/// job itself whenever the one it needs has not been started. Nothing is allocated once the threads are up.
/// </summary>
internal sealed class Crew
{
    private const int IndexBits = 20;
    private const long IndexMask = (1L << IndexBits) - 1;
    private const int LastRound = (1 << 22) - 1;

    private readonly object gate = new();
    private Action<int> work = _ => { };
    private int[] finished = [];

    /// <summary>The round, the number of jobs and the next to start, in one word, so that a hand late for one round
    /// can never start a job of the next.</summary>
    private long ticket;
    private int round;

    public Crew(int hands)
    {
        for (var hand = 0; hand < hands; hand++)
            new Thread(Serve) { IsBackground = true, Name = "Crew " + hand }.Start();
    }

    /// <summary>A hand for every two cores beyond the caller's, and no more than the work is worth.</summary>
    public static int HandsFor(int cores) => Math.Clamp(cores / 2 - 1, 0, 3);

    /// <summary>Starts jobs 0 to <paramref name="count"/> - 1. The last round must have been finished.</summary>
    public void Start(int count, Action<int> job)
    {
        if (count > IndexMask)
            throw new ArgumentOutOfRangeException(nameof(count));
        if (finished.Length < count)
            finished = new int[count * 2];
        work = job;
        lock (gate)
        {
            round = round == LastRound ? 1 : round + 1;
            if (round == 1)
                Array.Clear(finished);
            Volatile.Write(ref ticket, (long)round << (2 * IndexBits) | (long)count << IndexBits);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits for a job of the current round, helping with the others meanwhile.</summary>
    public void Await(int job)
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref finished[job]) != round)
            if (Claim(round) is { } next)
                Do(next, round);
            else
                spinner.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>Waits until every job of the round is done, so that what they read may change.</summary>
    public void Finish()
    {
        var count = (int)(Volatile.Read(ref ticket) >> IndexBits & IndexMask);
        for (var job = 0; job < count; job++)
            Await(job);
    }

    private int? Claim(int expected)
    {
        while (true)
        {
            var seen = Volatile.Read(ref ticket);
            var (of, count, next) = ((int)(seen >> 2 * IndexBits), seen >> IndexBits & IndexMask, seen & IndexMask);
            if (of != expected || next >= count)
                return null;
            if (Interlocked.CompareExchange(ref ticket, seen + 1, seen) == seen)
                return (int)next;
        }
    }

    private void Do(int job, int of)
    {
        work(job);
        Volatile.Write(ref finished[job], of);
    }

    private void Serve()
    {
        var served = 0;
        while (true)
        {
            lock (gate)
            {
                while (round == served)
                    Monitor.Wait(gate);
                served = round;
            }
            while (Claim(served) is { } job)
                Do(job, served);
        }
    }
}
