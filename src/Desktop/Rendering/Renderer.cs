using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;
using SkiaSharp;

namespace Fractura.Desktop.Rendering;

/// <summary>Draws a world: its cameras, then its interface.</summary>
internal sealed class Renderer
{
    /// <summary>What has not been used for so many frames is freed, even if the scene stays.</summary>
    private const int FramesBetweenSweeps = 900;

    private readonly Device device;
    private readonly Understudies? understudies;
    private readonly Programs programs;
    private readonly Photographer photographer;
    private readonly Library library;
    private readonly ScenePainter painter;
    private readonly Developer developer;
    private readonly QuadPass overlay;
    private readonly QuadList quads = new();
    private readonly RenderTarget still;
    private (Scene? First, Scene? Last) stocked;
    private long nextSweep;

    public Renderer(Device device, Understudies? understudies)
    {
        (this.device, this.understudies) = (device, understudies);
        programs = new Programs(device);
        // The photographer draws on this thread too, never at the same time.
        var crew = new Crew(device.IsSoftware ? Crew.HandsFor(Environment.ProcessorCount) : 0);
        photographer = new Photographer(device, crew);
        library = new Library(device, photographer.PrintOf);
        painter = new ScenePainter(device, programs, library, crew);
        developer = new Developer(device, programs);
        overlay = new QuadPass(device, programs, library);
        still = new RenderTarget(device, InternalFormat.Rgba8);
    }

    /// <summary>Draws into an area of the window. Photographs show once they have been taken, a few frames on.</summary>
    public void DrawWindow(World world, PixelArea area, Quad? topmost)
    {
        Draw(world, 0, area, enlargement: 1, topmost);
        photographer.Work(world.Content);
    }

    /// <summary>Draws off screen, at a multiple of the canvas's size, and waits for any photographs in view.</summary>
    public void DrawStill(World world, float enlargement)
    {
        var size = Vector2.Round(world.Display.Size * enlargement);
        var area = new PixelArea(0, 0, (int)size.X, (int)size.Y);
        still.Begin(area.Width, area.Height);
        Draw(world, still.Framebuffer, area, enlargement);
        if (!photographer.IsBusy)
            return;
        for (; photographer.IsBusy; Thread.Sleep(2))
            photographer.Work(world.Content);
        Draw(world, still.Framebuffer, area, enlargement);
    }

    public SKBitmap ReadStill() => still.Read();

    /// <summary>The last quad that hides the whole screen, so that nothing under it need be drawn; -1 if none does.</summary>
    private int LastCover(ReadOnlySpan<Quad> quads, Vector2 screen)
    {
        for (var i = quads.Length - 1; i >= 0; i--)
            if (
                quads[i] is { Color.A: >= 1, Clip: null, Corner: { X: <= 0, Y: <= 0 }, Across.Y: 0, Upward.X: 0 } quad
                && Vector2.GreaterThanOrEqualAll(quad.Corner + quad.Across + quad.Upward, screen - new Vector2(0.01f))
                && (quad.Texture is null || library[quad.Texture].IsOpaque)
            )
                return i;
        return -1;
    }

    private void Draw(World world, uint framebuffer, PixelArea area, float enlargement, Quad? topmost = null)
    {
        var followsAnother = stocked.First is { IsRunning: false };
        var (isNew, sweeps, restocks) = LookOver(world);
        library.SettlePaintings();
        photographer.ForgetRequests();
        quads.Clear();
        world.Interface.Draw(quads);
        if (topmost is not null)
            quads.Add(topmost.Value);
        var cover = LastCover(quads.Quads, world.Display.Size);
        var shown = quads.Quads[Math.Max(cover, 0)..];
        AskForPictures(shown);
        foreach (var photograph in world.Display.Foreseen)
            photographer.PrintOf(photograph);

        if (sweeps)
            Sweep(world, isThorough: followsAnother);
        if (restocks)
        {
            library.Stock(world, withMeshes: false);
            library.Stock(world, withMeshes: true);
        }

        var grade = Grade.Of(world.Display.Quality, device.IsSoftware);
        // A new scene is drawn even under a cover, so that its shaders and textures are ready when that lifts.
        var paints = cover < 0 || isNew;
        if (isNew && understudies is not null)
        {
            // The picture is first drawn only in outline, and the understudies build each way of drawing as it comes.
            using var troupe = understudies.Open();
            device.Rehearsal = new Rehearsal(device, troupe.Give);
            try
            {
                Picture(world, grade, enlargement, paints, framebuffer, area, shown);
            }
            finally
            {
                device.Rehearsal = null;
            }
        }
        Picture(world, grade, enlargement, paints, framebuffer, area, shown);
        if (!device.IsSoftware)
            return;
        // A software driver holds over a megabyte for each shader, and builds one again in a few milliseconds. A
        // sweep frees those that have gone unused, or else a stage lit room by room would keep every room's to its end.
        if (sweeps)
        {
            programs.FreeIdleSurfaces();
            programs.ForgetSurfaceUse();
        }
        // Its compiler leaves tens of megabytes of scraps, which would sit under the textures that come after, and
        // what the last stage's shaders held should be free before the next stage is built.
        if (programs.TakeNewSurfaces() || sweeps)
            Housekeeping.TrimNative();
    }

    private void Picture(
        World world,
        Grade grade,
        float enlargement,
        bool paints,
        uint framebuffer,
        PixelArea area,
        ReadOnlySpan<Quad> shown
    )
    {
        var size = Vector2.Round(world.Display.Size * grade.Scale * enlargement);
        var scene = paints ? painter.Paint(world, grade, (int)size.X, (int)size.Y) : null;
        if (scene is null || area.Y > 0)
        {
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            device.Gl.ClearColor(0, 0, 0, 1);
            device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (scene is not null)
            developer.Develop(scene, ScenePainter.AtmosphereOf(world), grade, framebuffer, area);
        overlay.Draw(shown, world.Display.Size, area);
    }

    /// <summary>Photographs in view are asked for first, so that they are taken before those on other pages.</summary>
    private void AskForPictures(ReadOnlySpan<Quad> shown)
    {
        foreach (ref readonly var quad in shown)
        {
            if (quad.Texture is not null)
                _ = library[quad.Texture];
            var middle = quad.Corner.X + quad.Across.X / 2;
            if (quad is { Texture: Photograph photograph, Clip: { } clip } && middle > clip.X && middle < clip.Z)
                photographer.PrintOf(photograph);
        }
    }

    /// <summary>Frees what is no longer used, before anything new takes up room.</summary>
    private void Sweep(World world, bool isThorough)
    {
        library.Keep(world);
        library.FreeUnused();
        library.ForgetUse();
        nextSweep = world.Clock.Frames + FramesBetweenSweeps;
        if (!isThorough)
            return;
        // Only what the new scene's first picture uses is to outlast the sweep's end.
        programs.ForgetSurfaceUse();
        Housekeeping.ReturnFreeMemory();
    }

    /// <summary>
    /// Says whether the scene is another, whether to free what is unused, and whether to load what the scenes need.
    /// A scene that replaces the others leaves only what it uses itself counted as used.
    /// </summary>
    private (bool IsNew, bool Sweeps, bool Restocks) LookOver(World world)
    {
        var loaded = world.Scenes.Loaded;
        (Scene? First, Scene? Last) scenes = loaded.Count > 0 ? (loaded[0], loaded[^1]) : default;
        var replaced = scenes.First != stocked.First;
        var sweeps = replaced || world.Clock.Frames >= nextSweep;
        if (replaced)
            library.ForgetUse();
        var restocks = sweeps || scenes != stocked;
        stocked = scenes;
        return (replaced, sweeps, restocks);
    }
}
