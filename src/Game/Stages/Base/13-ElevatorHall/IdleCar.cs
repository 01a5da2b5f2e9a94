namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>An empty car that plies between the galleries, resting at each end.</summary>
/// <param name="lead">The seconds by which it is ahead of the others.</param>
public sealed class IdleCar(float lead) : Script
{
    private const float Lowest = 5.4f;
    private const float Highest = 22.5f;
    private const float SecondsEachWay = 15;

    protected override void Step()
    {
        var way = Maths.PingPong((Now + lead) / SecondsEachWay, 1);
        Node.LocalPosition = Node.LocalPosition with { Y = Maths.Smooth(Lowest, Highest, way * 1.3f - 0.15f) };
    }
}
