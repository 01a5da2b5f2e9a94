namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>Points the jet behind Tom, and at the motor if he has his back roughly to it: he can't turn in the boots.</summary>
public sealed class Nozzle : Script
{
    private const float Swivel = 65;

    public required Node TOM { get; init; }
    public required Node Motor { get; init; }

    protected override void LateFrame()
    {
        var reaches = Maths.Angle(-TOM.Forward, (Motor.Position - TOM.Position).Flat) < Swivel;
        Node.LookAt(reaches ? Motor.Position : Node.Position - TOM.Forward + Vector3.Down * 0.2f);
    }
}
