using Fractura.Game.Stages.Base.GuardRobots;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class GuardRobotsRoute() : Route(14)
{
    public override void Play(SimulatedPlayer player) => new MazeRunner(player).Finish();
}

/// <summary>Plays the maze as the guide tells it.</summary>
/// <param name="hesitation">How many seconds he thinks before each tap.</param>
public sealed class MazeRunner(SimulatedPlayer player, float hesitation = 0.5f)
{
    private const float LongestWait = 90;

    public void Finish()
    {
        player.Wait(5);
        if (player.IsMenuLocked)
            player.Moment("entrance");
        player.WaitForMenu("Tom to come in");
        if (player.Tom.Position.X > -30)
            FirstZone();
        if (player.Tom.Position.X > -60)
            SecondZone();
        ThirdZone();
    }

    /// <summary>Walks through cells, tapping each time the furthest floor on the way that shows.</summary>
    public void Walk(params Vector2[] cells)
    {
        foreach (var target in cells.Select(Maze.At))
        {
            for (var taps = 0; player.Tom.Position.DistanceTo(target) > 0.5f; taps++)
            {
                if (taps == 5)
                    throw player.Failure($"Tom stopped at {player.Tom.Position} on his way to {target}");
                player.Wait(hesitation);
                player.WalkToward(FurthestFloor(target));
            }
        }
    }

    /// <summary>Turns a handwheel and waits for its hatch to come to rest.</summary>
    public void Work(int hatch)
    {
        var wheel = player.Find($"Cerradura{hatch}");
        player.Wait(hesitation);
        player.Tap(wheel);
        player.WaitUntil(() => !wheel.Get<CatorceCerradura>().cierra, $"hatch {hatch} to stop", 3);
    }

    private void FirstZone()
    {
        Walk(new(3, 0), new(3, -2), new(1, -2), new(1, -1), new(-1, -1));
        WaitForRobot(1, entering: new(-1.5f, 0));
        player.Moment("first-bay");
        Work(1);
        Walk(new(-3, -1), new(-3, 0), new(-5, 0), new(-5, -2));
        Work(2);
        Walk(new(-7, -2), new(-7, -1), new(-9, -1));
    }

    private void SecondZone()
    {
        Walk(new(-10, -1), new(-10, -2), Maze.Lure);
        WaitForRobot(2, entering: new(-13, -0.5f));
        player.Moment("lure");
        Work(3);
        Walk(new(-10, -2), new(-10, 0));
        Work(4);
        Walk(new(-10, 1), new(-15, 1));
        Work(5);
        Walk(new(-15, 4), new(-17, 4));
    }

    private void ThirdZone()
    {
        Walk(new Vector2(-17, 5));
        WaitForRobot(3, entering: new(-13.7f, 6));
        Work(6);
        // From the pad beside 7, with 7 still across the lane between him and the robot that 8 lets out.
        Walk(Maze.Bait);
        Work(8);
        player.Moment("bait");
        WaitForRobot(4, entering: new(-17.5f, 6));
        Work(7);
        player.Moment("both-shut-in");
        Walk(new(-18, 5), new(-19, 5), new(-19, 6), new(-21, 6), new(-21, 3), new(-25, 3), new(-25, 0));
        Work(9);
        player.Tap(Maze.At(-28, 0));
        player.WaitUntil(() => player.IsMenuLocked, "Tom to reach the exit");
        player.Moment("exit");
    }

    /// <summary>Waits until a robot passes a place in a bay on its way in, which is eastward or southward.</summary>
    private void WaitForRobot(int number, Vector2 entering)
    {
        var robot = player.Find($"R{number}");
        player.WaitUntil(
            () => robot.Position.DistanceTo(Maze.At(entering)) < 1.2f && robot.Forward.X - robot.Forward.Z > 0.5f,
            $"robot {number} to enter its bay",
            LongestWait
        );
    }

    private Vector3 FurthestFloor(Vector3 target)
    {
        var (walker, from) = (player.Find<CatorceMoveTom>(), player.Tom.Position);
        for (var point = target; point != from; point = Maths.Approach(point, from, 0.3f))
            if (player.SeesFloor(walker, point))
                return point;
        throw player.Failure($"no floor shows on the way to {target}");
    }
}
