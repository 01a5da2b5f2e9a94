/*
 * Brings the world's display, the window and the input into step each time Pump runs. It first
 * measures the window, then passes on what the world wants of text input and the screen saver, and
 * last drains SDL's queue. Mouse and finger events are turned into canvas positions, which depend
 * on that measurement, and go through Pointers; keys and text go straight to the world's input.
 */
using Fractura.Desktop.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Fractura.Desktop.Hosting;

/// <summary>Carries the window's events to a world, and the world's wishes to the window.</summary>
internal sealed unsafe class EventPump(Window window, World world)
{
    private readonly Pointers pointers = new(world.Input);
    private readonly EchoFilter echoes = new();
    /// <summary>
    /// Set together with Area, since ToCanvas needs both from the same measurement.
    /// </summary>
    private Vector2 windowPixels;

    /// <summary>The part of the window that the game fills.</summary>
    public PixelArea Area { get; private set; }

    public void Pump()
    {
        FitDisplay();
        GrantWishes();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_Z => Key.Z,
            _ => null,
        };

    /// <summary>
    /// Only the canvas width follows the area's shape, and it stops at NarrowestWidth. Density is
    /// the number of real pixels to one canvas unit of height.
    /// </summary>
    private void FitDisplay()
    {
        var (width, height) = window.Pixels;
        windowPixels = new Vector2(width, height);
        Area = PixelArea.Letterboxed(width, height);
        world.Display.Width = MathF.Max(Display.Height * Area.Width / Area.Height, Display.NarrowestWidth);
        world.Display.Density = Area.Height / Display.Height;
    }

    private void GrantWishes()
    {
        // Compares the wish with SDL's own state, so SDL is called only when they differ.
        if (world.Input.WantsText != SDL_TextInputActive(window.Handle))
            _ = world.Input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        // The two flags are opposites, so equal values mean a mismatch: staying awake with the
        // saver enabled disables it.
        if (world.Display.StaysAwake == SDL_ScreenSaverEnabled())
            _ = world.Display.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            // A button or finger may come up where this window hears nothing of it, so all are let
            // go now rather than stay held.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                pointers.ReleaseAll();
                break;
            // Fits at once, because pointer events later in the same drain must be converted with
            // the new size.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitDisplay();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                pointers.Move(Pointers.Mouse, MouseAt(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleMousePress(next.button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointers.Release(Pointers.Mouse, MouseAt(next.button.x, next.button.y));
                break;
            case SDL_EVENT_FINGER_MOTION:
                pointers.Move((ulong)next.tfinger.fingerID, FingerAt(next.tfinger));
                break;
            case SDL_EVENT_FINGER_DOWN:
                pointers.Press((ulong)next.tfinger.fingerID, FingerAt(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                pointers.Release((ulong)next.tfinger.fingerID, FingerAt(next.tfinger));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                HandleKey(key, next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                world.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private void HandleMousePress(SDL_MouseButtonEvent press)
    {
        var at = MouseAt(press.x, press.y);
        // SDL stamps events in nanoseconds and a tick is 100 of them, so a gap of 50,000,000
        // becomes 500,000 ticks, the filter's 50 ms. The release that follows a dropped press
        // needs no filter: Pointers ignores one whose holder has no pointer.
        if (echoes.Admits(TimeSpan.FromTicks((long)press.timestamp / TimeSpan.NanosecondsPerTick), at))
            pointers.Press(Pointers.Mouse, at);
    }

    /// <summary>
    /// A repeated Backspace that is still held is released and pressed again; repeats of other keys
    /// reach Press alone.
    /// </summary>
    private void HandleKey(Key key, SDL_KeyboardEvent change)
    {
        // A held backspace goes on erasing, as it does anywhere else.
        if (!change.down || (change.repeat && key == Key.Backspace && world.Input[key].IsHeld))
            world.Input[key].Release();
        if (change.down)
            world.Input[key].Press();
    }

    private Vector2 MouseAt(float x, float y) => ToCanvas(new Vector2(x, y) * window.Density);

    /// <summary>
    /// SDL gives finger positions as fractions of the window, so they scale by its pixels and not
    /// by the density.
    /// </summary>
    private Vector2 FingerAt(SDL_TouchFingerEvent finger) => ToCanvas(new Vector2(finger.x, finger.y) * windowPixels);

    /// <summary>
    /// SDL counts from the top and the canvas from the bottom. In a window 1000 high, with an area
    /// 800 high that starts at 100, a point 300 down gives 1000 - 300 - 100 = 600, or 0.75 of the
    /// canvas height. Points in the bars land outside the canvas, as nothing is clamped.
    /// </summary>
    private Vector2 ToCanvas(Vector2 fromTopLeft) =>
        new Vector2(fromTopLeft.X - Area.X, windowPixels.Y - fromTopLeft.Y - Area.Y)
        / new Vector2(Area.Width, Area.Height)
        * world.Display.Size;
}
