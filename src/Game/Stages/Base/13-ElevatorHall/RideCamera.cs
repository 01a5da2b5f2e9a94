namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>Draws the camera rig from the middle of the hall to the rising platform, and tips the camera to look down.</summary>
public sealed class RideCamera : Script
{
    /// <summary>How far the platform rises before the rig has caught up with it.</summary>
    private const float CatchUp = 5.5f;

    private static readonly (Vector3 At, Quaternion Turn) Standing = (new(-1, 1.5f, -1), Turn.Euler(-10.5f, 2, 0));
    private static readonly (Vector3 At, Quaternion Turn) Riding = (new(-1.15f, 3.7f, -3.2f), Turn.Euler(39, 14, 0));

    public required Node Platform { get; init; }
    public required Node Eye { get; init; }

    protected override void Step()
    {
        var height = Platform.Position.Y;
        var (near, tipped) = (Maths.Smooth(0, 1, height / CatchUp), Maths.Smooth(0, 1, (height - 2) / 8));
        Node.Position = Maths.Lerp(ElevatorHallSet.Middle, ElevatorHallSet.Cabin, near) with { Y = height };

        // It backs off as the rig closes in, and so swings round well clear of the shaft's rails.
        var backed = Maths.Lerp(Standing.At, Riding.At, near);
        Eye.LocalPosition = backed with { Y = Maths.Lerp(Standing.At.Y, Riding.At.Y, tipped) };
        Eye.LocalRotation = Maths.Slerp(Standing.Turn, Riding.Turn, tipped);
    }
}
