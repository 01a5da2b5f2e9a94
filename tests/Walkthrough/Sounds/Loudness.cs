/*
 * Measures a WAV file by running ffmpeg's ebur128 filter over it and reading the text log. Of
 * starts the process, collects the log from standard error and hands it to Parse, which takes the
 * running short-term values from the whole log and the totals from its closing summary. Parse
 * needs no process, so it can be given any such log directly.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fractura.Walkthrough.Sounds;

/// <summary>What ffmpeg's EBU R 128 meter reads from a recording.</summary>
/// <param name="Integrated">LUFS over the whole recording, gated as the standard gates it.</param>
/// <param name="TruePeak">dBTP: the highest the signal reaches between its samples too.</param>
/// <param name="LoudestMoment">The highest short-term (three-second) loudness, in LUFS.</param>
public sealed partial record Loudness(double Integrated, double TruePeak, double LoudestMoment)
{
    /// <summary>What the meter reads below any sound.</summary>
    public const double Silent = -70;

    /// <exception cref="FileNotFoundException">ffmpeg is not installed.</exception>
    public static Loudness Of(string wave)
    {
        // Redirecting the streams requires UseShellExecute to be false.
        var start = new ProcessStartInfo("ffmpeg")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Arguments are added one by one, so a path with spaces needs no quoting. The null output
        // decodes the sound without writing a file, and framelog=info keeps the per-frame lines
        // that the short-term pattern reads.
        foreach (
            var argument in new[]
            {
                "-nostats",
                "-hide_banner",
                "-i",
                Path.GetFullPath(wave),
                "-af",
                "ebur128=peak=true:framelog=info",
                "-f",
                "null",
                "-",
            }
        )
            start.ArgumentList.Add(argument);
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            // Process.Start reports a program it cannot start as a Win32Exception, which is turned
            // here into the exception promised to callers.
            throw new FileNotFoundException(
                "ffmpeg is needed to measure loudness and was not found; install it (the Debian package \"ffmpeg\")."
            );
        }
        using (process)
        {
            // Standard output is drained in the background while the log is read. If it were left
            // alone, a full pipe could block ffmpeg and leave the read below waiting for good.
            _ = process.StandardOutput.ReadToEndAsync();
            var log = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidDataException($"ffmpeg could not read {wave}:\n{log}");
            return Parse(log);
        }
    }

    public static Loudness Parse(string log)
    {
        // A log without short-term values yields -120, since Max would throw on an empty sequence.
        var moments = ShortTerm().Matches(log).Select(match => Number(match.Groups[1].Value)).DefaultIfEmpty(-120);
        // The per-frame lines carry running integrated values too, so the search starts at the
        // last summary; otherwise the first match would be an early reading.
        var summary = log[log.LastIndexOf("Summary:", StringComparison.Ordinal)..];
        return new(
            Number(IntegratedLine().Match(summary).Groups[1].Value),
            Number(PeakLine().Match(summary).Groups[1].Value),
            moments.Max()
        );
    }

    /// <summary>
    /// double.Parse does not accept "-inf", so it is handled first. The invariant culture keeps the
    /// point as the decimal sign on every machine.
    /// </summary>
    private static double Number(string text) =>
        text == "-inf" ? double.NegativeInfinity : double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The optional space after the colon lets both "S:-23.1" and "S: -23.1" match.
    /// </summary>
    [GeneratedRegex(@" S:\s*(-?[\d.]+|-inf)")]
    private static partial Regex ShortTerm();

    [GeneratedRegex(@"I:\s*(-?[\d.]+|-inf) LUFS")]
    private static partial Regex IntegratedLine();

    [GeneratedRegex(@"Peak:\s*(-?[\d.]+|-inf) dBFS")]
    private static partial Regex PeakLine();
}
