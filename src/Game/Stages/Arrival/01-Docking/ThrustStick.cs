namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>
/// A stick with eight gates. A thruster is either on or off, so without them the least slant of the hand would fire
/// two.
/// </summary>
public sealed class ThrustStick : UnoJoystick
{
    private const float DeadZone = 0.12f;

    /// <summary>The lesser axis counts once it is this share of the greater.</summary>
    private const float Diagonal = 0.5f;

    protected override void Drag(Vector2 point)
    {
        var least = MathF.Max(DeadZone, Diagonal * MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
        float Gate(float deflection) => MathF.Abs(deflection) < least ? 0 : MathF.Sign(deflection);
        base.Drag(new(Gate(point.X), Gate(point.Y)));
    }
}
