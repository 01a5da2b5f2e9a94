namespace Fractura.Game.Shell.Services;

public static class Steering
{
    /// <summary>One fixed step of an eased turn about the vertical; a rate of 10 closes a fifth of the angle.</summary>
    public static void TurnTowards(this Node node, Vector3 point, float rate)
    {
        var heading = (point - node.Position).Flat;
        if (heading.Unit != Vector3.Zero)
            node.Rotation = Maths.Slerp(node.Rotation, Turn.Look(heading), rate * Clock.StepTime);
    }
}
