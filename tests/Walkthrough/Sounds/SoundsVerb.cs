/*
 * Renders the catalogue's clips under "Sonido/" to WAV files and prints a tab-separated table of
 * their measurements. Run spreads the work over several threads, and Export handles one clip from
 * rendering to its line of the table.
 */
using Fractura.Game;
using NWaves.Audio;
using NWaves.Signals;

namespace Fractura.Walkthrough.Sounds;

/// <summary>Writes every clip as a WAV file under its resource path, and prints its measurements.</summary>
public static class SoundsVerb
{
    public static IEnumerable<string> ClipPaths =>
        Catalogue.Content.Paths.Where(path => path.StartsWith("Sonido/", StringComparison.Ordinal));

    public static int Run(string folder)
    {
        Console.WriteLine("clip\tseconds\tpeak_db\tloudness_lufs");
        // AsOrdered keeps the lines in catalogue order although exports may finish in any order.
        // Export runs in parallel, so it must not share changing state between clips.
        foreach (var line in ClipPaths.AsParallel().AsOrdered().Select(path => Export(path, folder)))
            Console.WriteLine(line);
        return 0;
    }

    private static string Export(string path, string folder)
    {
        var clip = Catalogue.Content.Get<Clip>(path);
        var samples = clip.Render();
        var measured = Measurement.Of(clip, samples);

        var file = new FileInfo(Path.Combine(folder, path + ".wav"));
        // The clip's path contains folders, which must exist before the file is created.
        file.Directory!.Create();
        using var stream = file.Create();
        // The WAV writer takes one signal per channel, so the interleaved samples are split: in a
        // stereo clip, sample 5 becomes frame 2 of channel 1.
        var channels = Measurement.Split(clip, samples).Select(channel => new DiscreteSignal(clip.SampleRate, channel));
        new WaveFile([.. channels]).SaveTo(stream);
        return $"{path}\t{clip.Length:F1}\t{measured.Peak:F1}\t{measured.Loudness:F1}";
    }
}
