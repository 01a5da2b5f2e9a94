namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>Points the jet behind Tom, and at the motor if he has his back roughly to it: he can't turn in the boots.</summary>
public sealed class Nozzle : Script
{
    private const float Swivel = 65;

    /// <summary>How far from Tom the flame surely reaches.</summary>
    public const float Reach = 2.6f;

    public required Node TOM { get; init; }
    public required Node Motor { get; init; }

    /// <summary>The nozzle would swing onto the motor, and the flame would get there.</summary>
    public static bool Reaches(Node tom, Node motor) =>
        Faces(tom, motor) && (motor.Position - tom.Position).Flat.Length() < Reach;

    private static bool Faces(Node tom, Node motor) =>
        Maths.Angle(-tom.Forward, (motor.Position - tom.Position).Flat) < Swivel;

    protected override void LateFrame() =>
        Node.LookAt(Faces(TOM, Motor) ? Motor.Position : Node.Position - TOM.Forward + Vector3.Down * 0.2f);
}
