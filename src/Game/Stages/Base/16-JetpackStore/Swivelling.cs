namespace Fractura.Game.Stages.Base.JetpackStore;

/// <summary>Tom's turns on the spot before the doors and the showcase.</summary>
public static class Swivelling
{
    /// <summary>Turns a node on the spot. Each frame counts as one fixed step of the duration.</summary>
    public static IEnumerable<Wait> Swivel(this Node node, Quaternion facing, float duration, Action then)
    {
        for (float elapsed = 0; elapsed < duration; )
        {
            elapsed += Clock.StepTime;
            node.Rotation = Maths.Slerp(node.Rotation, facing, elapsed / duration);
            yield return Wait.Frame;
        }
        then();
    }
}
