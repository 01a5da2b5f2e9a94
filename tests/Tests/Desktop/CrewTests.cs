/*
 * Puts Crew through 3000 rounds of random size, with no, one or three hands, to show that each job
 * runs once and has finished when Await returns.
 */
using Fractura.Desktop.Rendering;

namespace Fractura.Tests.Desktop;

public sealed class CrewTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryJobOfEveryRoundIsDoneOnceAndIsDoneWhenAwaited(int hands)
    {
        var crew = new Crew(hands);
        var done = new int[64];
        var dice = new Random(5);
        for (var round = 1; round <= 3000; round++)
        {
            var count = dice.Next(done.Length);
            var mark = round;
            // Adding the round's number exposes a job run twice, which gives double the mark.
            crew.Start(count, job => Interlocked.Add(ref done[job], mark));
            // Skips ahead by one to three, leaving some jobs for Finish alone to complete.
            for (var job = 0; job < count; job += 1 + dice.Next(3))
            {
                crew.Await(job);
                Assert.Equal(mark, Volatile.Read(ref done[job]));
            }
            crew.Finish();
            for (var job = 0; job < done.Length; job++)
                Assert.Equal(job < count ? mark : 0, Interlocked.Exchange(ref done[job], 0));
        }
    }
}
