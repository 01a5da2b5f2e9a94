namespace Fractura.Walkthrough.Playing;

// The pointer, the keys and the controls on the screen.
public sealed partial class SimulatedPlayer
{
    private Switch Pointer => World.Input.Primary;

    /// <summary>Whether a control of that name shows, is interactable and has nothing over it.</summary>
    public bool CanPress(string name) => Control(name) is { } node && CanPress(node);

    public bool CanPress(Node control) =>
        control.Maybe<Pointable>() is { IsLive: true, Interactable: true } pointable
        && World.Interface.RectOf(control).Center is var centre
        && IsOnScreen(centre)
        && World.Interface.At(centre)?.Above<Pointable>() == pointable;

    /// <summary>Waits until a control can be pressed, and clicks it.</summary>
    public void Press(string name, float limit = Patience)
    {
        Hold(name, limit);
        Release();
    }

    /// <summary>Waits until a control can be pressed, and keeps it down until <see cref="Release"/>.</summary>
    public void Hold(string name, float limit = Patience)
    {
        WaitUntil(() => CanPress(name), $"\"{name}\" to be pressable", limit);
        HoldAt(World.Interface.RectOf(Control(name)!).Center);
    }

    /// <summary>Rests the pointer on a control without pressing it, as a mouse does before a click.</summary>
    public void Point(string name, float limit = Patience)
    {
        WaitUntil(() => CanPress(name), $"\"{name}\" to be pressable", limit);
        Release();
        DragTo(World.Interface.RectOf(Control(name)!).Center);
    }

    public void HoldUntil(string name, Func<bool> condition, string what, float limit = Patience)
    {
        Hold(name);
        WaitUntil(condition, what, limit);
        Release();
    }

    /// <summary>
    /// Takes hold of a stick or a lever, unless it is held already, and drags it for one frame to a deflection of
    /// -1..1 each way, y up. It stays there until the next call or <see cref="Release"/>.
    /// </summary>
    public void Steer(string name, Vector2 deflection)
    {
        if (Control(name)?.Maybe<Pointable>() is not { IsHeld: true })
            Hold(name);
        DragTo(World.Interface.RectOf(Control(name) ?? Find(name)).At((deflection + Vector2.One) / 2));
    }

    /// <summary>Steers against an error: in proportion to it, and all the way where it is 1 or more.</summary>
    public void Correct(string name, Vector2 error) => Steer(name, Vector2.Clamp(error, -Vector2.One, Vector2.One));

    public void Click(Vector2 screenPoint)
    {
        HoldAt(screenPoint);
        Release();
    }

    public void HoldAt(Vector2 screenPoint)
    {
        if (!IsOnScreen(screenPoint))
            throw Failure($"{screenPoint} is off the screen");
        Release();
        Pointer.MoveTo(screenPoint);
        Pointer.Press();
        Tick();
    }

    public void DragTo(Vector2 screenPoint)
    {
        Pointer.MoveTo(screenPoint);
        Tick();
    }

    public void Release()
    {
        if (!Pointer.IsHeld)
            return;
        Pointer.Release();
        Tick();
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            World.Input.Type(character.ToString());
            Wait(0.2f);
        }
    }

    public void Strike(Key key)
    {
        World.Input[key].Press();
        World.Input[key].Release();
        Wait(2 * Clock.FrameTime);
    }

    /// <summary>The control of that name or, where the name is a panel's, the first control on it.</summary>
    private Node? Control(string name) =>
        Showing(name)?.Below<Pointable>().FirstOrDefault(control => control.IsLive)?.Node;

    private bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, World.Display.Size).Contains(point);
}
