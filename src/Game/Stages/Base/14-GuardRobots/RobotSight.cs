namespace Fractura.Game.Stages.Base.GuardRobots;

/// <summary>
/// The lane ahead of a guard robot, lit on the floor up to the next wall, so that a player sees where it is going
/// long before it arrives. It flares, and the robot beeps once, when Tom stands in it.
/// </summary>
public sealed class RobotSight(Node robot, Line band, Speaker alarm)
{
    /// <summary>Further than the robot drives in the seconds that a player needs to see it and tap.</summary>
    private const float Reach = 16;

    private const float Lift = 0.08f;

    /// <summary>Half a lane: Tom anywhere across it is in the robot's way.</summary>
    private const float HalfWidth = 1.35f;

    private static readonly Color Calm = RobotModel.Red with { A = 0.9f };
    private static readonly Color Alarmed = Maths.Lerp(RobotModel.Red, Color.White, 0.35f) * 1.6f;

    private readonly int obstacles = Layers.Mask(CatorceRobots.ObstacleLayer);

    /// <summary>Tom stands in the lane ahead of the robot.</summary>
    public bool SeesTom { get; private set; }

    /// <summary>Draws the lane ahead as the robot now faces.</summary>
    public void Look(Vector3 tom, float now)
    {
        var world = robot.Scene!.World;
        var ahead = robot.Forward.Flat.Unit;
        var length = world.Physics.Cast(new Ray(robot.Position, ahead), out var hit, Reach, obstacles, ignoring: robot)
            ? hit.Distance
            : Reach;
        var toTom = (tom - robot.Position).Flat;
        var along = Vector3.Dot(toTom, ahead);
        var sees = along > 0 && along < length + HalfWidth && (toTom - ahead * along).Length() < HalfWidth;
        if (sees && !SeesTom)
            alarm.Play(Sfx.Pulso1, 1.4f);
        SeesTom = sees;

        var floor = robot.Position with { Y = Lift };
        band.Node.Shown = length > RobotModel.Radius;
        (band.Points[0], band.Points[1]) = (floor + ahead * RobotModel.Radius, floor + ahead * length);
        var flare = 0.75f + 0.25f * MathF.Sin(now * MathF.Tau * 3);
        (band.StartColor, band.EndColor) = sees
            ? (Alarmed * flare, Alarmed with { A = 0.5f * flare })
            : (Calm, Calm with { A = 0.15f });
    }

    /// <summary>The band itself, which lies in the scene, hidden until its robot wakes.</summary>
    public static Line Band() =>
        new(Looks.Beam(RobotModel.Red)) { Points = [Vector3.Zero, Vector3.Zero], Width = 1.9f };
}
