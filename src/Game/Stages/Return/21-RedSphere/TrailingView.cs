namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>
/// The steering view rides with the sphere, so that up on the stick stays up on the screen, but it follows the
/// sphere's turns a moment late: while the stick or a side button is held, the beams are seen to lead the way pushed,
/// and the room to slide the other way.
/// </summary>
public sealed class TrailingView : Script
{
    /// <summary>The share of the sphere's turn that the view takes up in a step: about two thirds of a second behind it.</summary>
    private const float CatchUp = 0.03f;

    private Quaternion seen = Quaternion.Identity;
    private bool wasShowing;
    private Vector3 eye;
    private Quaternion look;

    public required Node Sphere { get; init; }
    public required Camera View { get; init; }

    protected override void Start()
    {
        // The view was placed in the sphere's space; it keeps that place, measured from the sphere.
        (eye, look) = (View.Node.LocalPosition, View.Node.LocalRotation);
        View.Node.MoveUnder(Sphere.Parent);
        seen = Sphere.Rotation;
        Place();
    }

    protected override void Step()
    {
        // Until it has shown for a step it keeps up at once, so that a cut to it never swings.
        seen = wasShowing ? Maths.Slerp(seen, Sphere.Rotation, CatchUp) : Sphere.Rotation;
        Place();
        if (!wasShowing)
            View.Node.Snap();
        wasShowing = View.Enabled;
    }

    private void Place() =>
        (View.Node.Position, View.Node.Rotation) = (Sphere.Position + Vector3.Transform(eye, seen), seen * look);
}
