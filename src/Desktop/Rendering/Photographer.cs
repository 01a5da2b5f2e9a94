using System.Runtime.CompilerServices;
using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;
using SkiaSharp;

namespace Fractura.Desktop.Rendering;

/// <summary>
/// Takes the photographs that have been asked for. A few scenes are built and their textures painted side by side,
/// off the main thread, which is left only the drawing, one photograph at a time.
/// </summary>
internal sealed class Photographer
{
    /// <summary>Photographs are drawn larger and shrunk, for clean edges.</summary>
    private const int Oversize = 2;

    private readonly ConditionalWeakTable<Photograph, SKBitmap> prints = [];
    private readonly List<Photograph> wanted = [];
    private readonly Programs programs;
    private readonly Library library;
    private readonly ScenePainter painter;
    private readonly Developer developer;
    private readonly RenderTarget film;

    /// <summary>
    /// How many scenes are built at once. A page of the stage selection asks for eight, and one after another the
    /// last of them would keep the player looking at empty frames.
    /// </summary>
    private static readonly int MostSittings = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly List<(Photograph Photograph, Task<Camera> SetUp)> sittings = [];
    private bool holdsLeftovers;

    public Photographer(Device device, Crew crew)
    {
        // Shaders of its own can be freed after each scene without costing the running stage any of its.
        programs = new Programs(device);
        // A photograph within a photograph shows only if it has been taken already.
        library = new Library(device, photograph => prints.TryGetValue(photograph, out var print) ? print : null);
        painter = new ScenePainter(device, programs, library, crew);
        developer = new Developer(device, programs);
        film = new RenderTarget(device, InternalFormat.Rgba8);
    }

    public bool IsBusy => wanted.Count > 0 || sittings.Count > 0;

    /// <summary>The finished photograph, or null while it is being taken. Keep asking, or it is passed over.</summary>
    public SKBitmap? PrintOf(Photograph photograph)
    {
        if (prints.TryGetValue(photograph, out var print))
            return print;
        if (!wanted.Contains(photograph))
            wanted.Add(photograph);
        return null;
    }

    /// <summary>Forgets the requests, so that a page which has been closed costs nothing more.</summary>
    public void ForgetRequests() => wanted.Clear();

    /// <summary>Does whatever can be done now without waiting.</summary>
    public void Work(Content content)
    {
        library.SettlePaintings();
        if (TryFinishSitting())
            FreeLeftovers();
        foreach (var photograph in wanted)
            if (sittings.Count < MostSittings && !sittings.Exists(sitting => sitting.Photograph == photograph))
                Begin(photograph, content);
        if (sittings.Count == 0 && holdsLeftovers)
            FreeLeftovers();
        holdsLeftovers = sittings.Count > 0;
    }

    /// <summary>
    /// Asks for the textures of every scene that has been built, so that they are painted side by side and none is
    /// freed as unused, and takes the first photograph whose textures are all there.
    /// </summary>
    private bool TryFinishSitting()
    {
        var ready = -1;
        for (var i = 0; i < sittings.Count; i++)
            if (sittings[i].SetUp.IsCompleted)
            {
                var stocked = library.Stock(sittings[i].SetUp.GetAwaiter().GetResult().World, withMeshes: false);
                if (stocked && ready < 0)
                    ready = i;
            }
        if (ready < 0)
            return false;
        var (photograph, setUp) = sittings[ready];
        prints.Add(photograph, Take(photograph, setUp.GetAwaiter().GetResult()));
        wanted.Remove(photograph);
        sittings.RemoveAt(ready);
        return true;
    }

    /// <summary>
    /// Frees the last scene, but for the textures and shaders used since the last call. The stage selection takes
    /// thirty photographs in a row, and their scenes would otherwise pile up. Between photographs the pictures that
    /// they are drawn in are freed too: those of a photograph the size of the screen take 15 MB.
    /// </summary>
    private void FreeLeftovers()
    {
        if (wanted.Count == 0)
        {
            painter.Free();
            developer.Free();
            film.Dispose();
        }
        library.ForgetMeshes();
        library.FreeUnused();
        library.ForgetUse();
        programs.FreeIdleSurfaces();
        Housekeeping.ReturnFreeMemory();
    }

    private void Begin(Photograph photograph, Content content) =>
        sittings.Add((photograph, Task.Run(() => photograph.SetUp(content))));

    private SKBitmap Take(Photograph photograph, Camera camera)
    {
        var oversize = photograph.Height > Display.Height / 2 ? 1 : Oversize;
        var area = new PixelArea(0, 0, photograph.Width * oversize, photograph.Height * oversize);
        var scene = painter.Paint(camera.World, Grade.Of(Quality.High), area.Width, area.Height)!;
        film.Begin(area.Width, area.Height);
        developer.Develop(
            scene,
            ScenePainter.AtmosphereOf(camera.World),
            Grade.Of(Quality.High),
            film.Framebuffer,
            area
        );

        using var large = film.Read();
        var size = large.Info.WithSize(photograph.Width, photograph.Height);
        var print = large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        var view = Viewpoint.Of(camera, area.Aspect);
        using var canvas = new SKCanvas(print);
        photograph.Annotate?.Invoke(canvas, PixelOf);
        return print;

        SKPoint PixelOf(Vector3 point)
        {
            var clip = Vector4.Transform(point - view.Eye, view.ToClip(depthFromZero: true));
            return new SKPoint((1 + clip.X / clip.W) / 2 * size.Width, (1 - clip.Y / clip.W) / 2 * size.Height);
        }
    }
}
