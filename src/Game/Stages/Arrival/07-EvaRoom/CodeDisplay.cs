namespace Fractura.Game.Stages.Arrival.EvaRoom;

/// <summary>
/// Lights the gate's code only while the view is on the gate. A wide window takes the gate in from the code panel,
/// where the code has to be remembered.
/// </summary>
public sealed class CodeDisplay(Material figures) : Script
{
    /// <summary>How far along the room the view is from the gate when the code begins to fade, and when it is out.</summary>
    private const float Lit = 5.5f;
    private const float Dark = 6.8f;

    protected override void LateFrame()
    {
        if (Camera.Main(World) is { } view)
            figures.Color = figures.Color.WithAlpha(
                Maths.Fraction(Dark, Lit, MathF.Abs(view.Node.Position.X - Node.Position.X))
            );
    }
}
