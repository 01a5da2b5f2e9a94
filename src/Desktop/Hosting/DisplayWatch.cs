using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Fractura.Desktop.Hosting;

/// <summary>
/// Notices, on X11, a window that another program has destroyed and a display connection that has been cut. Xlib
/// would end the process at the first refused request, unsaved, or leave it drawing into nothing for ever; while this
/// watch lasts, refused requests merely fail, the loop asks <see cref="WindowIsGone"/>, and a lost connection saves
/// before the program ends.
/// </summary>
internal sealed unsafe class DisplayWatch : IDisposable
{
    /// <summary>Bigger than Xlib's window attributes on any platform.</summary>
    private const int AttributesSize = 256;

    private static Action? lastSave;

    private readonly delegate* unmanaged<void*, void*> setErrorHandler;
    private readonly delegate* unmanaged<void*, void*> setConnectionHandler;
    private readonly delegate* unmanaged<void*, nuint, void*, int> getAttributes;
    private readonly void* previousError;
    private readonly void* previousConnection;
    private readonly void* display;
    private readonly nuint xWindow;

    public DisplayWatch(Window window, Action save)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;
        var properties = SDL_GetWindowProperties(window.Handle);
        display = (void*)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == null || xWindow == 0)
            return;
        setErrorHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setConnectionHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        getAttributes = (delegate* unmanaged<void*, nuint, void*, int>)
            NativeLibrary.GetExport(xlib, "XGetWindowAttributes");
        lastSave = save;
        previousError = setErrorHandler((delegate* unmanaged<void*, void*, int>)&Refused);
        previousConnection = setConnectionHandler((delegate* unmanaged<void*, int>)&ConnectionLost);
    }

    /// <summary>Whether the window has been destroyed under us.</summary>
    public bool WindowIsGone
    {
        get
        {
            if (getAttributes == null)
                return false;
            var attributes = stackalloc byte[AttributesSize];
            return getAttributes(display, xWindow, attributes) == 0;
        }
    }

    public void Dispose()
    {
        if (setErrorHandler == null)
            return;
        setErrorHandler(previousError);
        setConnectionHandler(previousConnection);
        lastSave = null;
    }

    [UnmanagedCallersOnly]
    private static int Refused(void* display, void* error) => 0;

    /// <summary>Xlib ends the process once this returns, so it saves, and ends it as a close would.</summary>
    [UnmanagedCallersOnly]
    private static int ConnectionLost(void* display)
    {
        try
        {
            lastSave?.Invoke();
        }
        finally
        {
            Environment.Exit(0);
        }
        return 0;
    }
}
