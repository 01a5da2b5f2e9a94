using System.Diagnostics;
using Fractura.Desktop.Rendering;
using SkiaSharp;

namespace Fractura.Desktop.Hosting;

/// <summary>
/// Runs a world in a window, in real time, until it quits or its window is destroyed. A minimised game waits.
/// </summary>
internal sealed class GameLoop(
    Window window,
    DisplayWatch watch,
    World world,
    Banner banner,
    Action<SKBitmap> keepScreenshot
)
{
    private readonly Renderer renderer = new(window.Device, window.Understudies);
    private readonly EventPump events = new(window, world);
    private readonly FramePacer pacer = new(TimeSpan.FromSeconds(Clock.FrameTime));
    private readonly Stopwatch realTime = Stopwatch.StartNew();

    public void Run()
    {
        using var speakers = new SoundDevice(world.Mixer);
        while (!world.HasQuit)
        {
            // What each frame changes is saved as it ends, so a lost window ends the game as a close does.
            if (watch.WindowIsGone)
            {
                world.Quit();
                break;
            }
            events.Pump();
            var due = pacer.Due(realTime.Elapsed);
            speakers.Plays = !window.IsMinimized;
            if (due > 0 && !window.IsMinimized)
                Advance(due);
            Thread.Sleep((int)Math.Ceiling(pacer.UntilNext(realTime.Elapsed).TotalMilliseconds));
        }
    }

    private void Advance(int frames)
    {
        for (var frame = 0; frame < frames && !world.HasQuit; frame++)
        {
            world.Frame();
            banner.Advance();
            if (ScreeShot.IsWanted(world.Input))
                TakeScreenshot();
        }
        renderer.DrawWindow(world, events.Area, banner.QuadOn(world.Display));
        window.Present();
    }

    private void TakeScreenshot()
    {
        var density = world.Display.Density;
        world.Display.Density = ScreeShot.Enlargement;
        renderer.DrawStill(world, ScreeShot.Enlargement);
        world.Display.Density = density;
        using var picture = renderer.ReadStill();
        keepScreenshot(picture);
    }
}
