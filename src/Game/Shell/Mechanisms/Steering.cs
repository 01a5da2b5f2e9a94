namespace Fractura.Game.Shell.Mechanisms;

/// <summary>Eased turns towards a point, a fixed step at a time. A rate of 10 closes a fifth of the angle.</summary>
public static class Steering
{
    /// <summary>Turns about any axis, as a camera does that follows something.</summary>
    public static void LookTowards(this Node node, Vector3 point, float rate, Vector3? up = null) =>
        node.Rotation = Maths.Slerp(node.Rotation, Turn.Look(point - node.Position, up), rate * Clock.StepTime);

    /// <summary>Turns about the vertical only, as a walker does.</summary>
    public static void TurnTowards(this Node node, Vector3 point, float rate)
    {
        var heading = (point - node.Position).Flat;
        if (heading.Unit != Vector3.Zero)
            node.Rotation = Maths.Slerp(node.Rotation, Turn.Look(heading), rate * Clock.StepTime);
    }
}
