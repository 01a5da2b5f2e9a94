using Fractura.Desktop.Gpu;
using Fractura.Desktop.Resources;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fractura.Desktop.Hosting;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private readonly SDL_GLContextState* context;
    private readonly SDL_Window*[] standIns = [];

    /// <exception cref="NoGraphicsException">There is no display, or no OpenGL 3.3 on it.</exception>
    public Window(string title, bool hidden)
    {
        Housekeeping.KeepFrameMemory();
        FindDisplay(title, hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_WindowFlags flags = hidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        using var leniency = new LenientXlib();
        Handle = SDL_CreateWindow(title, 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            string reason = SDL_GetError() ?? "no reason given";
            SDL_DestroyWindow(Handle);
            throw new NoGraphicsException($"{title} needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, 480, 270);
        SDL_GL_SetSwapInterval(1);
        Device = new Device(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (!Device.BuildsAtFirstDraw || !OperatingSystem.IsLinux() || KeepsNoShaders())
            return;
        // Two threads are left for the game and its sound.
        var count = Math.Clamp(Environment.ProcessorCount - 2, 1, 6);
        standIns = new SDL_Window*[count];
        for (var i = 0; i < count; i++)
            standIns[i] = StandIn(title);
        Understudies = new Understudies(OpenBeside);
    }

    public SDL_Window* Handle { get; }

    public Device Device { get; }

    /// <summary>Contexts on hidden windows that prepare this one's shaders, where the driver is slow to.</summary>
    public Understudies? Understudies { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The size in real pixels.</summary>
    public (int Width, int Height) Pixels
    {
        get
        {
            int width = 0;
            int height = 0;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each of the units that the mouse is reported in.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <exception cref="NoGraphicsException">There is none.</exception>
    public static void FindDisplay(string title, bool hidden)
    {
        // Fingers and the mouse are told apart by the game, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoGraphicsException($"{title} needs a display, and found none ({SDL_GetError()}).");

        // With no display SDL falls back on drivers that show nothing, where the game would run unseen for ever.
        if (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoGraphicsException($"{title} needs a display, and found none.");
    }

    public void SetIcon(PaintedTexture icon)
    {
        using var painted = icon.Render();
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        painted.PeekPixels().ReadPixels(straight.PeekPixels());
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            straight.GetPixels(),
            straight.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        foreach (var standIn in standIns)
            SDL_DestroyWindow(standIn);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Whether the driver has been told not to keep what it builds, in its own way of saying so.</summary>
    private static bool KeepsNoShaders()
    {
        var value = Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE")?.ToLowerInvariant();
        return value is "1" or "true" or "y" or "yes";
    }

    /// <summary>A hidden window, whose pictures are of the same kind as this one's, for a context to draw in.</summary>
    private static SDL_Window* StandIn(string title)
    {
        using var leniency = new LenientXlib();
        return SDL_CreateWindow(title, 8, 8, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
    }

    /// <summary>Opens a context on each stand-in, for threads of their own. This window's stays current here.</summary>
    private IReadOnlyList<IContext> OpenBeside()
    {
        var opened = new List<IContext>();
        foreach (var standIn in standIns)
        {
            // The same entry points serve every context; each new one is current while its device sets it up.
            if (SDL_GL_CreateContext(standIn) is var made && made != null)
                opened.Add(new Beside(standIn, made, new Device(Device.Gl)));
            SDL_GL_MakeCurrent(Handle, context);
        }
        return opened;
    }

    private sealed class Beside(SDL_Window* window, SDL_GLContextState* context, Device device) : IContext
    {
        public Device Device => device;

        public void MakeCurrent() => SDL_GL_MakeCurrent(window, context);

        public void Release() => SDL_GL_MakeCurrent(window, null);

        public void Dispose() => SDL_GL_DestroyContext(context);
    }
}
