namespace Fractura.Game.Shell.Sticks;

/// <summary>The virtual joystick. A drag on its pad gives a direction; a press alone gives none.</summary>
public class UnoJoystick : Script
{
    private Pad pad = null!;

    /// <summary>The deflection: x to the right and z upward, no longer than 1, and zero when idle.</summary>
    public Vector3 diresion { get; private set; }

    /// <summary>A hint arrow that goes away at the first drag.</summary>
    public Node? JoyFlecha2 { get; set; }

    /// <summary>The pad's picture, whose colour tints the whole stick.</summary>
    public Image CGiro => pad.Image;

    /// <summary>The knob.</summary>
    public Node botGiro => pad.Knob;

    /// <summary>Whether the pointer is over its pad or holds it.</summary>
    public bool IsPointedAt => pad.Surface.IsHovered || pad.Surface.IsHeld;

    /// <summary>How far the knob goes, as a share of the pad's size.</summary>
    protected virtual float Travel => 0.125f;

    /// <summary>Puts the stick back to its centre.</summary>
    public virtual void aCero() => Deflect(Vector2.Zero);

    internal void Mount(Pad mount)
    {
        pad = mount;
        pad.Node.Add(this);
        pad.Surface.Pressed = Press;
        pad.Surface.Dragged = Drag;
        pad.Surface.Released = Release;
    }

    protected virtual void Press() { }

    /// <param name="point">Where the pointer is: -1 to 1 across the pad, and more beyond it.</param>
    protected virtual void Drag(Vector2 point)
    {
        JoyFlecha2?.Shown = false;
        Deflect(point.LengthSquared() > 1 ? Vector2.Normalize(point) : point);
    }

    protected virtual void Release() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 direction)
    {
        diresion = new Vector3(direction.X, 0, direction.Y);
        botGiro.LocalPosition = new Vector3(direction * pad.Size * Travel, 0);
        if (pad.Aim is not { } aim)
            return;
        // The knob moves little; the chevron on the rim says plainly which way the stick is held.
        var push = direction.Length();
        aim.Shown = push > 0.05f;
        if (!aim.Shown)
            return;
        aim.LocalPosition = new Vector3(direction / push * pad.Size.X * 0.4f, 0);
        aim.LocalAngles = new Vector3(0, 0, MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees + 90);
        aim.Get<Image>().Color = Color.White.WithAlpha(0.35f + 0.65f * Math.Min(push, 1));
    }
}

/// <summary>Puts a stick on a canvas.</summary>
public static class StickPlacing
{
    /// <summary>Adds a stick of any kind with its pad; by default in the bottom left corner.</summary>
    public static T AddStick<T>(this Node parent, string name, T stick, Place? place = null)
        where T : UnoJoystick
    {
        var at = place ?? Anchor.BottomLeft.At(150, 146);
        stick.Mount(stick is LeverStick ? parent.AddLeverPad(name, at) : parent.AddStickPad(name, at));
        return stick;
    }
}
