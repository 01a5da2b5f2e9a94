namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>
/// Keeps the camera on a point above Tom. It glides over the water beside him while he walks, drawing back to take in
/// the tree as he nears it. While he flies it watches through a long lens from high behind him, so that his left is
/// the screen's left and his course runs up the screen, and steps down or aside where a limb would hide him.
/// </summary>
public sealed class TreeCamera : Script
{
    private const float ZoomRate = 5;
    private const float GlideRate = 2;

    /// <summary>Any further west, and the door would be seen edge on.</summary>
    private const float WestEnd = -1;

    private static readonly Lens Walking = new(FieldOfView: 50, Aim: 4);
    private static readonly Lens Flying = new(FieldOfView: 25, Aim: 3.2f);

    /// <summary>
    /// Where it stands from Tom. In flight it is high, or the limbs would hide their own tops, and a little to his right,
    /// so that his course is seen as an arc and not edge on.
    /// </summary>
    private static readonly Vector3 ByTheDoor = new(-2.5f, 2.9f, 12.5f),
        ByTheTree = new(-1.5f, 2.4f, 15.5f),
        InFlight = new(3.5f, 9, -20.5f);

    /// <summary>The heights above Tom that the flying eye may take, from the one it keeps when it can.</summary>
    private static readonly float[] Heights = [InFlight.Y, 6, 3.5f, 1.5f, 0.8f];

    /// <summary>How far it may step to either side, when no height will do.</summary>
    private static readonly float[] Asides = [0, -6, 6, -12, 12];

    /// <summary>The heights of him, from his feet, that must all be in sight.</summary>
    private static readonly float[] SeenFrom = [0.3f, 1, 1.6f];

    private Lens zoom = Walking;

    /// <summary>The present height of the point that the camera looks at, above Tom's feet.</summary>
    private float posy = Walking.Aim;

    public required Camera CAM { get; init; }
    public required Node TOM { get; init; }

    public void Zoom(bool flying) => zoom = flying ? Flying : Walking;

    protected override void Step()
    {
        var isThere = MathF.Abs(CAM.FieldOfView - zoom.FieldOfView) < 0.05f;
        var share = isThere ? 1 : ZoomRate * Dt;
        CAM.FieldOfView = Maths.Lerp(CAM.FieldOfView, zoom.FieldOfView, share);
        posy = Maths.Lerp(posy, zoom.Aim, share);

        var tom = TOM.Position;
        var eye =
            zoom == Flying
                ? InSight(tom, Heading())
                : tom + Maths.Lerp(ByTheDoor, ByTheTree, Maths.Fraction(8, 20, tom.X));
        Node.Position = Maths.Lerp(Node.Position, eye with { X = MathF.Max(WestEnd, eye.X) }, GlideRate * Dt);
        Node.LookAt(tom + Vector3.Up * posy);
    }

    /// <summary>Lowers the eye, or steps it aside, until nothing stands between it and Tom: a limb would hide him.</summary>
    private Vector3 InSight(Vector3 tom, Quaternion heading)
    {
        foreach (var aside in Asides)
        foreach (var height in Heights)
        {
            var tried = tom + heading * (InFlight with { X = InFlight.X + aside, Y = height });
            if (SeenFrom.All(up => !World.Physics.CastLine(tried, tom + Vector3.Up * up, out _, ignoring: TOM)))
                return tried;
        }
        return tom + heading * InFlight;
    }

    /// <summary>Tom's heading, level.</summary>
    private Quaternion Heading() => Turn.Yaw(Turn.Heading(TOM.Forward.Flat).Y);

    private readonly record struct Lens(float FieldOfView, float Aim);
}
