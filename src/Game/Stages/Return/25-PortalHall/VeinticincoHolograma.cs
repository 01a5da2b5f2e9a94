namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>Makes a hologram flicker, tremble and drift.</summary>
public sealed class VeinticincoHolograma(Material Matmat) : Script
{
    private const float Jitter = 0.0005f;

    private readonly Color col = Matmat.Color;

    /// <summary>The least and the most of its brightness.</summary>
    public float trans { get; init; } = 0.7f;
    public float transUp { get; init; } = 1;

    protected override void Step()
    {
        var dice = World.Decor;
        Matmat.Color = (col * dice.Between(trans, transUp)).WithAlpha(Matmat.Color.A);
        Matmat.Offset = new(dice.Between(-Jitter, Jitter), dice.Between(-Jitter, Jitter));
        Matmat.DetailOffset -= new Vector2(0.5f * Dt);
    }
}
