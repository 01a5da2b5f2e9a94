/*
 * Renders gallery pages to PNG files and prints how long each view takes to draw. Run finds the
 * Page subclasses by reflection, picks those asked for and passes each to Show. Show builds one
 * world per page and goes through its views in order, so whatever a view changes in the world is
 * still there for the next.
 */
using Fractura.Desktop;
using Fractura.Game;

namespace Fractura.Walkthrough.Gallery;

/// <summary><c>gallery DIR [PAGE] [QUALITY]</c>: writes each view of each page as <c>page-view.png</c>, and times it.</summary>
public static class GalleryVerb
{
    private const int TimedFrames = 5;

    public static int Run(string[] arguments)
    {
        var wanted = arguments.ElementAtOrDefault(1) ?? "";
        var pages = typeof(Page)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Page)) && !type.IsAbstract)
            .OrderBy(NameOf)
            .ToList();
        // Matches by prefix: no name picks every page, and "c" picks both characters and credits.
        var chosen = pages.FindAll(page => NameOf(page).StartsWith(wanted, StringComparison.OrdinalIgnoreCase));
        if (arguments.Length == 0 || chosen.Count == 0)
        {
            Console.Error.WriteLine($"gallery DIR [{string.Join('|', pages.Select(NameOf))}] [1|2|3]");
            return 2;
        }

        // The argument counts from 1, so 3 becomes the enum value 2. A missing or unreadable one
        // means High.
        var quality = int.TryParse(arguments.ElementAtOrDefault(2), out var level)
            ? (Quality)(level - 1)
            : Quality.High;
        using var studio = new Studio();
        foreach (var page in chosen)
            Show((Page)Activator.CreateInstance(page)!, Path.Combine(arguments[0], NameOf(page)), quality, studio);
        return 0;
    }

    private static string NameOf(Type page) => page.Name.Replace(nameof(Page), "").ToLowerInvariant();

    private static void Show(Page page, string prefix, Quality quality, Studio studio)
    {
        var world = new World(Catalogue.Content);
        world.Display.Quality = quality;
        world.Scenes.Load(nameof(Gallery), page.Build);
        world.Frame();
        // Added to the page's own scene, and switched on only for views that give an eye; the
        // others are seen through the cameras of the loaded scenes.
        var camera = world.Scenes.Loaded[0].Add(new Camera { Order = 100, Enabled = false });
        foreach (var view in page.Views)
        {
            camera.Enabled = view.Eye is not null;
            camera.FieldOfView = view.FieldOfView;
            camera.Node.Position = view.Eye ?? Vector3.Back;
            camera.Node.LookAt(view.Target);
            view.Arrange?.Invoke(world);
            // Runs at least one frame, so that what Arrange changed takes effect, and rounds a
            // part of a frame up.
            for (var frame = 0; frame < Math.Max(1, view.Seconds / Clock.FrameTime); frame++)
                world.Frame();

            var path = $"{prefix}-{view.Name}.png";
            studio.Save(world, path);
            // The fastest of five runs is the one least disturbed by other work on the machine.
            var fastest = Enumerable.Range(0, TimedFrames).Min(_ => studio.Time(world));
            Console.WriteLine($"{path}\t{fastest.TotalMilliseconds:0.0} ms");
        }
    }
}
