using Fractura.Desktop.Hosting;
using SkiaSharp;

namespace Fractura.Desktop;

/// <summary>Something gone wrong with the player's files, which the game survives but should mention.</summary>
public enum Trouble
{
    SaveFailed,
    SaveDamaged,
    ScreenshotFailed,
}

/// <summary>A game as a desktop program: its window, its saved progress, its screenshots and its last words.</summary>
public sealed class DesktopGame
{
    private readonly Banner banner = new();

    /// <summary>Names the window, and the game's folders among the user's data and pictures.</summary>
    public required string Title { get; init; }

    public required PaintedTexture Icon { get; init; }

    /// <summary>Makes the world from the saved progress.</summary>
    public required Func<Store, World> Begin { get; init; }

    /// <summary>Puts a trouble into the player's language.</summary>
    public required Func<World, Trouble, string> Describe { get; init; }

    private string DataFolder => FolderIn(Environment.SpecialFolder.LocalApplicationData);

    /// <summary>Plays until the game quits or the window is closed, and returns the exit code.</summary>
    public int Run()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(Crash((Exception)crash.ExceptionObject));
        try
        {
            Play();
            return 0;
        }
        catch (NoGraphicsException error)
        {
            return LastWords.Say(Title, error.Message);
        }
        catch (Exception error)
        {
            return Crash(error);
        }
    }

    private void Play()
    {
        // With no display, the saved progress is left untouched. With one, the first scene is built while the driver wakes up.
        Window.FindDisplay(Title, hidden: false);
        var opening = Task.Run(OpenWorld);
        var window = new Window(Title, hidden: false);
        DisplayWatch? watch = null;
        try
        {
            window.SetIcon(Icon);
            var world = opening.GetAwaiter().GetResult();
            watch = new DisplayWatch(window, world.Store.Flush);
            var screenshots = new ScreeShot(Path.Combine(FolderIn(Environment.SpecialFolder.MyPictures), $"{Title}-"));
            new GameLoop(window, watch, world, banner, picture => Keep(picture, screenshots, world)).Run();
        }
        finally
        {
            // A window that is already gone is refused quietly while the watch lasts.
            window.Dispose();
            watch?.Dispose();
        }
    }

    private World OpenWorld()
    {
        var file = new StoreFile(Path.Combine(DataFolder, "progress.json"));
        var world = Begin(new Store(file));
        world.Store.SaveFailed += reason => Tell(world, Trouble.SaveFailed, reason);
        if (file.SetAside is { } damaged)
            Tell(world, Trouble.SaveDamaged, damaged);
        world.Frame();
        return world;
    }

    private void Keep(SKBitmap picture, ScreeShot screenshots, World world)
    {
        try
        {
            screenshots.Save(picture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Tell(world, Trouble.ScreenshotFailed, error.Message);
        }
    }

    private void Tell(World world, Trouble trouble, string detail)
    {
        var message = Describe(world, trouble);
        banner.Show(message);
        Console.Error.WriteLine($"{message} ({detail})");
    }

    private int Crash(Exception error) => LastWords.Say(Title, LastWords.LogCrash(Title, DataFolder, error));

    private string FolderIn(Environment.SpecialFolder parent) =>
        Path.Combine(Environment.GetFolderPath(parent, Environment.SpecialFolderOption.DoNotVerify), Title);
}
