namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>One lit panel of a wall. It is enabled while it shows its wall's own colour.</summary>
public sealed class DosVacio : Component
{
    public required Color WallColor { get; init; }

    /// <summary>The colour that the code asks of it.</summary>
    public required Color Wanted { get; init; }
    public required Material Lamp { get; init; }

    public bool IsRight => Enabled == (Wanted == WallColor);

    public void Toggle()
    {
        Enabled = !Enabled;
        Paint(Enabled == (WallColor == AccessCode.rouge) ? AccessCode.rouge : AccessCode.azur);
    }

    /// <summary>Red looks the dimmer of the two colours, so it is driven harder.</summary>
    public void Paint(Color color) => (Lamp.Color, Lamp.Glow) = (color, color == AccessCode.rouge ? 2.2f : 1.35f);

    protected override void Created() => Paint(WallColor);
}
