using System.Runtime.InteropServices;

namespace Fractura.Desktop.Hosting;

/// <summary>
/// While it lasts, a request that the X server refuses merely fails. Xlib would end the process instead, as it does
/// when no OpenGL driver is installed, and leave us no chance to say what is wrong.
/// </summary>
internal sealed unsafe class LenientXlib : IDisposable
{
    private readonly delegate* unmanaged<void*, void*> setErrorHandler;
    private readonly void* previous;

    public LenientXlib()
    {
        if (SDL.SDL3.SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;
        setErrorHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        previous = setErrorHandler((delegate* unmanaged<void*, void*, int>)&Ignore);
    }

    public void Dispose()
    {
        if (setErrorHandler != null)
            setErrorHandler(previous);
    }

    [UnmanagedCallersOnly]
    private static int Ignore(void* display, void* error) => 0;
}
