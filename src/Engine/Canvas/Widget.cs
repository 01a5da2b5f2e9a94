namespace Fractura.Engine.Canvas;

/// <summary>
/// Gives a node of a canvas its rectangle; a node without one covers its parent. The node's own local position,
/// turn about z and scale apply on top, about the rectangle's middle.
/// </summary>
public sealed class Widget(Place place) : Component
{
    private const float FadeTime = 0.18f;

    private float appearedAt = float.NegativeInfinity;

    public Place Place { get; set; } = place;

    /// <summary>Fades the widget and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts off whatever reaches beyond the rectangle.</summary>
    public bool Clips { get; init; }

    /// <summary>Eases into view whenever it is shown. Only the picture is affected: it takes taps at once.</summary>
    public bool FadesIn { get; init; }

    /// <summary>0 as the widget appears, rising to 1.</summary>
    internal float Arrival => FadesIn ? Maths.Clamp01((World.Clock.Now - appearedAt) / FadeTime + 0.2f) : 1;

    // A lone picture of a world that nobody is watching should not catch a panel half way.
    protected override void Woke() => appearedAt = World.Interface.IsWatched ? World.Clock.Now : float.NegativeInfinity;
}

public static class Widgets
{
    /// <summary>Lets a place be listed in a node's initialiser.</summary>
    public static Widget Add(this Node node, Place place) => node.Add(new Widget(place));
}
