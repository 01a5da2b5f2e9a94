namespace Fractura.Game.Shell.Mechanisms;

/// <summary>The pace of a door or lift that starts slowly and keeps gathering speed until it bangs home.</summary>
/// <param name="rate">How much the stride of one step grows in a second.</param>
public sealed class DoorRamp(float rate)
{
    /// <summary>The stride of the present step.</summary>
    public float Acel { get; private set; }

    /// <summary>
    /// One fixed step towards a point within the node's parent. True, and ready for the next move, once it is there.
    /// </summary>
    /// <param name="twin">The other leaf of a double door, which makes the opposite move.</param>
    public bool Slide(Node node, Vector3 localTarget, Node? twin = null)
    {
        var from = node.LocalPosition;
        Acel = Maths.Clamp01(Acel + rate * Clock.StepTime);
        var to = Maths.Approach(from, localTarget, Acel);
        node.LocalPosition = to;
        twin?.LocalPosition -= to - from;
        if (to == localTarget)
            Acel = 0;
        return to == localTarget;
    }
}
