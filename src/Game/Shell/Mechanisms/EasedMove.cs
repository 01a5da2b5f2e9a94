namespace Fractura.Game.Shell.Mechanisms;

/// <summary>Takes its node, be it a door, a lift or Tom, in a straight line to a point and sets it exactly there.</summary>
public sealed class EasedMove : Script
{
    private Easing? easing;
    private Vector3 localTarget;
    private Action? arrived;

    /// <summary>The other leaf of a double door, under the same parent. It makes the opposite move.</summary>
    public Node? Twin { get; init; }

    public bool IsMoving => easing is not null;

    /// <summary>How far it still has to go.</summary>
    public float Remaining => IsMoving ? Node.Position.DistanceTo(Node.Parent!.ToWorld(localTarget)) : 0;

    /// <summary>Starts a move to a point of the world, in place of any that is running.</summary>
    public void To(Vector3 target, Easing pace, Action? then = null) =>
        ToLocal(Node.Parent!.ToLocal(target), pace, then);

    /// <summary>Starts a move to a point within the parent, in place of any that is running.</summary>
    public void ToLocal(Vector3 target, Easing pace, Action? then = null) =>
        (localTarget, easing, arrived) = (target, pace, then);

    /// <summary>Moves a door to a point within its parent, with its motor's sound on the way and a thud at the end.</summary>
    public void Slide(bool opens, Vector3 target, Easing pace, Speaker speaker, Action? then = null)
    {
        speaker.Play(opens ? Sfx.AbrePuerta01 : Sfx.CierraPuerta01);
        ToLocal(
            target,
            pace,
            () =>
            {
                speaker.Play(Sfx.GolpePuerta);
                then?.Invoke();
            }
        );
    }

    protected override void Step()
    {
        if (easing is null)
            return;

        var (from, distance) = (Node.LocalPosition, Remaining);
        var isThere = easing.Step(distance, out var stride);
        Node.LocalPosition = isThere ? localTarget : Maths.Lerp(from, localTarget, stride / distance);
        Twin?.LocalPosition -= Node.LocalPosition - from;
        if (!isThere)
            return;
        easing = null;
        arrived?.Invoke();
    }
}
