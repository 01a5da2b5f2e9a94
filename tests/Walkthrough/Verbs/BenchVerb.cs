using System.Diagnostics;
using Fractura.Desktop;
using Fractura.Engine.Audio;
using Fractura.Game;
using Fractura.Game.Shell.Flow;

namespace Fractura.Walkthrough.Verbs;

/// <summary>Measures each stage along its route. Figures for a frame are medians.</summary>
public sealed class BenchVerb(Studio studio, Outing outing)
{
    private const int FramesBetweenSamples = 45;

    private readonly World world = outing.Player.World;
    private readonly List<double> draws = [],
        simulations = [],
        allocations = [];
    private double loadTime;
    private Scene? drawn;

    public static int Run(Options options)
    {
        using var studio = new Studio();
        if (options.First > 0)
            ShowTitle(studio);
        var outing = new Outing(options);
        ListenTo(outing.Player.World.Mixer);
        var bench = new BenchVerb(studio, outing);
        outing.Player.Tick = bench.Tick;
        Console.WriteLine("stage\tload_ms\tframe_ms\tframe_p99_ms\tsim_ms\talloc_bytes\tpeak_mb");
        outing.Play(bench.Report);
        return 0;
    }

    /// <summary>A player always comes to a stage by the title, which pays for starting the runtime and the driver.</summary>
    private static void ShowTitle(Studio studio)
    {
        var title = Catalogue.NewGame(new Store(), seed: 1);
        title.Frame();
        studio.Time(title);
    }

    /// <summary>
    /// Asks for samples as a sound card would, so that the music is made and kept as it is for a player, and counts
    /// in the memory and the time.
    /// </summary>
    private static void ListenTo(Mixer mixer)
    {
        var samples = new float[1024 * Mixer.Channels];
        var period = TimeSpan.FromSeconds(1024.0 / Mixer.SampleRate);
        new Thread(() =>
        {
            while (true)
            {
                mixer.Fill(samples);
                Thread.Sleep(period);
            }
        })
        {
            IsBackground = true,
            Name = "Listener",
        }.Start();
    }

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAtOrDefault((int)Math.Ceiling(values.Count * share) - 1);

    private void Tick()
    {
        var wasLoading = world.Scenes.IsLoaded(SceneNames.Loading);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        world.Frame();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (wasLoading)
            loadTime += time;
        if (world.Scenes.IsLoaded(SceneNames.Loading))
        {
            // The window draws the loading card too, and its first picture frees what the last stage left.
            studio.Time(world);
            return;
        }
        if (drawn != world.Scenes.Loaded[0])
        {
            // A scene's first picture paints its textures and sends its meshes, which is part of loading it.
            drawn = world.Scenes.Loaded[0];
            loadTime += studio.Time(world).TotalMilliseconds;
            return;
        }
        simulations.Add(time);
        allocations.Add(allocated);
        if (world.Clock.Frames % FramesBetweenSamples != 0)
            return;
        // The first picture catches up on everything that has come into view since the last sample.
        studio.Time(world);
        draws.Add(studio.Time(world).TotalMilliseconds);
    }

    private void Report()
    {
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            $"{outing.Stage}\t{loadTime:0}\t{Percentile(draws, 0.5):0.0}\t{Percentile(draws, 0.99):0.0}"
                + $"\t{Percentile(simulations, 0.5):0.000}\t{Percentile(allocations, 0.5):0}\t{process.PeakWorkingSet64 >> 20}"
        );
        loadTime = 0;
        foreach (var samples in new[] { draws, simulations, allocations })
            samples.Clear();
    }
}
