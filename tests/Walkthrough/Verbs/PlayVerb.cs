/*
 * Plays an outing and compares game time with real time, stage by stage and then in total.
 */
using System.Diagnostics;

namespace Fractura.Walkthrough.Verbs;

/// <summary>Plays the routes with no window, and prints a line a stage.</summary>
public static class PlayVerb
{
    public static int Run(Options options)
    {
        var outing = new Outing(options);
        var (watch, clock) = (Stopwatch.StartNew(), outing.Player.World.Clock);
        var (realBefore, gameBefore) = (TimeSpan.Zero, 0f);
        // Both clocks run on through the whole outing, so each line subtracts the readings kept at
        // the end of the stage before.
        outing.Play(() =>
        {
            Console.WriteLine(
                $"stage {outing.Stage, 2}: {clock.Now - gameBefore, 6:0.0} s of play in {(watch.Elapsed - realBefore).TotalSeconds:0.00} s"
            );
            (realBefore, gameBefore) = (watch.Elapsed, clock.Now);
        });
        Console.WriteLine($"finished: {clock.Now / 60:0.0} min of play in {watch.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }
}
