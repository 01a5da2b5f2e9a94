namespace Fractura.Engine.Canvas;

/// <summary>A control that shows its state: lit under the pointer, sunk while held, faint while not interactable.</summary>
public class Button : Pointable
{
    private const float EaseRate = 16;

    private float drawnAt = float.NegativeInfinity;

    /// <summary>Shows only as far as the button is lit.</summary>
    public Graphic? Highlight { get; init; }

    /// <summary>Keeps the button lit: the chosen tab, the option in force.</summary>
    public bool Selected { get; set; }

    /// <summary>Whether it shrinks a little while it is held.</summary>
    public bool Sinks { get; init; } = true;

    /// <summary>The opacity while not interactable.</summary>
    public float DisabledOpacity { get; set; } = 0.35f;

    /// <summary>The picture on the button's own node. Its colour tints the whole button.</summary>
    public Image Image => Node.Get<Image>();

    /// <summary>The first label on or under the button.</summary>
    public Label Label => field ??= Node.Below<Label>().First();

    internal float Light { get; private set; }
    internal float Scale { get; private set; } = 1;
    internal float Opacity { get; private set; } = 1;

    private protected virtual bool IsLit => Selected;

    /// <summary>Moves the look toward the state. Only a world that is drawn spends anything on it.</summary>
    internal void Ease()
    {
        var now = World.Clock.Now;
        var share = (now - drawnAt) * EaseRate;
        drawnAt = now;
        var light =
            IsLit || (IsHeld && Interactable) ? 1
            : IsHovered && Interactable ? 0.6f
            : 0;
        Light = Settle(Light, light, share);
        Scale = Settle(Scale, IsHeld && Sinks ? 0.95f : 1, share * 1.5f);
        Opacity = Settle(Opacity, Interactable ? 1 : DisabledOpacity, share);
    }

    private static float Settle(float from, float to, float share) =>
        MathF.Abs(to - from) < 0.004f ? to : Maths.Lerp(from, to, share);
}
