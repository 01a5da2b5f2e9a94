namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>A hologram that gives way to a screen while Tom is near.</summary>
public sealed class HologramScreen : Script
{
    private bool showsScreen;

    /// <summary>A change is running.</summary>
    private bool activa;

    public required Model Screen { get; init; }
    public required Material Hologram { get; init; }

    /// <summary>The stream of light that feeds the screen, where it has one.</summary>
    public Node? Flow { get; init; }

    /// <summary>The red cross over the hologram, which fades with it.</summary>
    public Material? Cross { get; init; }

    /// <summary>Where Tom is led to read it.</summary>
    public required Vector3 ViewingSpot { get; init; }

    /// <summary>Where he goes when he turns back from it, out of its area.</summary>
    public required Vector3 WayBack { get; init; }

    /// <summary>Fades the screen in or out.</summary>
    public void cambiaPantalla(bool toScreen)
    {
        (showsScreen, activa) = (toScreen, true);
        Node.Get<Speaker>().Play(toScreen ? Sfx.DesUp : Sfx.DesDown, toScreen ? 0.3f : 0.5f);
    }

    protected override void Step()
    {
        if (!activa)
            return;
        var (going, coming) = showsScreen ? (Hologram, Screen.Material) : (Screen.Material, Hologram);
        var isGone = Fade(going, 0, 5);
        if (isGone)
        {
            Screen.Node.Shown = showsScreen;
            activa = !Fade(coming, 1, showsScreen ? 3 : 5);
        }
        Flow?.Shown = showsScreen && isGone;
        Cross?.Color = Cross.Color.WithAlpha(Hologram.Color.A);
    }

    private static bool Fade(Material material, float target, float rate)
    {
        var alpha = Maths.Lerp(material.Color.A, target, rate * Dt);
        var isThere = MathF.Abs(alpha - target) < 0.01f;
        material.Color = material.Color.WithAlpha(isThere ? target : alpha);
        return isThere;
    }
}
