using System.Diagnostics;
using Fractura.Desktop.Hosting;
using Fractura.Desktop.Rendering;
using SkiaSharp;

namespace Fractura.Desktop;

/// <summary>The game's renderer behind a hidden window, for pictures and timings. Use it on the thread that made it.</summary>
public sealed class Studio : IDisposable
{
    private readonly Window window = new("Fractura", hidden: true);
    private readonly Renderer renderer;

    /// <exception cref="NoGraphicsException">There is no display, or no OpenGL 3.3 on it.</exception>
    public Studio() => renderer = new Renderer(window.Device, window.Understudies);

    /// <summary>The world as a player would see it now, at its display's size and quality.</summary>
    public SKBitmap Take(World world)
    {
        renderer.DrawStill(world, world.Display.Density);
        return renderer.ReadStill();
    }

    /// <summary>Writes the world's picture as a PNG file, making its folder if need be.</summary>
    public void Save(World world, string path)
    {
        using var picture = Take(world);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws a frame to the last pixel and says how long it took. A scene's first also loads it.</summary>
    public TimeSpan Time(World world)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawStill(world, world.Display.Density);
        window.Device.Gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => window.Dispose();
}
