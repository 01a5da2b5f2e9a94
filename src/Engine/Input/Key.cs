namespace Fractura.Engine.Input;

/// <summary>The keys that the game tells apart. Everything else arrives as typed text.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Backspace,
    Tab,
    Escape,
    A,
    Z,
}
