using SDL;

namespace Fractura.Desktop.Hosting;

/// <summary>What the program says when it can't go on.</summary>
internal static class LastWords
{
    public const int ExitCode = 1;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>Writes <c>crash.log</c> in the folder, and returns the message for the player.</summary>
    public static string LogCrash(string title, string folder, Exception error)
    {
        var path = Path.Combine(folder, "crash.log");
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(path, $"{DateTimeOffset.Now:u} {Environment.OSVersion}\n{error}\n\n");
            return $"{title} has stopped because of an error ({error.Message}). The details are in {path}.";
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return $"{title} has stopped because of an error, and could not write {path}.\n{error}";
        }
    }

    /// <summary>Says it on the console and, where there is a display, in a box. Returns the exit code.</summary>
    public static unsafe int Say(string title, string message)
    {
        Console.Error.WriteLine(message);
        // Nobody may be there to close the box.
        using var giveUp = new Timer(_ => Environment.Exit(ExitCode), null, LongestWait, Timeout.InfiniteTimeSpan);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        return ExitCode;
    }
}
