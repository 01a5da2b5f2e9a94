/*
 * Runs a monkey for each stage and seed, with the stages one after another and the seeds of a
 * stage in parallel. A failed run is caught, printed and counted, so the rest go on, and the exit
 * code is 1 if any failed.
 */
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Verbs;

/// <summary>Lets the monkey loose on each stage of a range, once for each of a run of seeds.</summary>
public static class MonkeyVerb
{
    public static int Run(Options options)
    {
        var failures = 0;
        foreach (var stage in Route.Stages.Where(stage => stage >= options.First && stage <= options.Last))
        {
            // The count runs over all stages, so the difference gives this stage's own failures.
            var before = failures;
            Parallel.For(
                options.Seed,
                options.Seed + options.Runs,
                seed =>
                {
                    try
                    {
                        new Monkey(stage, seed).Run();
                    }
                    catch (Exception error)
                    {
                        // Seeds fail on several threads at once, and a plain increment could lose
                        // one.
                        Interlocked.Increment(ref failures);
                        Console.WriteLine(
                            $"stage {stage}, seed {seed}: {(error is RouteException ? error.Message : error)}"
                        );
                    }
                }
            );
            Console.WriteLine($"stage {stage, 2}: {failures - before} of {options.Runs} runs failed");
        }
        return failures == 0 ? 0 : 1;
    }
}
