namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>Dims the sun's glare while Tom passes in front of it. It goes on the camera.</summary>
public sealed class OchoOscurece(Node Sol, Node Tom) : Script
{
    /// <summary>How far apart on the canvas they are when the dimming begins, beyond the part that Tom covers.</summary>
    private const float limite = 80;
    private const float Covered = 20;

    private readonly (Material Material, Color Full)[] glows =
    [
        .. Sol.Below<Halo>().Select(halo => (halo.Material, halo.Material.Color)),
    ];

    /// <summary>The glare is dimmed.</summary>
    private bool mide;

    protected override void Frame()
    {
        var cam = Node.Get<Camera>();
        var sun = cam.ToScreen(Sol.Position);
        var dist = MathF.Max(0, (sun - cam.ToScreen(Tom.Position)).AsVector2().Length() - Covered);
        if (sun.Z > 0 && dist < limite)
            colorea(dist / limite);
        else if (dist > limite && mide)
            colorea(1);
    }

    /// <summary>Sets the sun's glows to a share of their brightness.</summary>
    private void colorea(float share)
    {
        mide = share < 1;
        foreach (var (material, full) in glows)
            material.Color = (full * share).WithAlpha(full.A * share);
    }
}
