namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>
/// Keeps the camera on a point above Tom. It glides over the water beside him while he walks, drawing back to take in
/// the tree as he nears it, and watches from far and high through a long lens while he flies.
/// </summary>
public sealed class TreeCamera : Script
{
    private const float ZoomRate = 5;
    private const float GlideRate = 2;

    /// <summary>Any further west, and the door would be seen edge on.</summary>
    private const float WestEnd = -1;

    private static readonly Lens Walking = new(FieldOfView: 50, Aim: 4);
    private static readonly Lens Flying = new(FieldOfView: 25, Aim: 3.2f);

    /// <summary>Where it stands from Tom. In flight it is high, or the limbs would hide their own tops.</summary>
    private static readonly Vector3 ByTheDoor = new(-2.5f, 2.9f, 12.5f),
        ByTheTree = new(-1.5f, 2.4f, 15.5f),
        InFlight = new(-1.5f, 9, 20.5f);

    /// <summary>The heights above Tom that the flying eye may take, from the one it keeps when it can.</summary>
    private static readonly float[] Heights = [InFlight.Y, 6, 3.5f, 1.5f, 0.8f];

    /// <summary>How far it may step to either side, when no height will do.</summary>
    private static readonly float[] Asides = [0, -6, 6, -12, 12];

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
        var eye = tom + (zoom == Flying ? InFlight : Maths.Lerp(ByTheDoor, ByTheTree, Maths.Fraction(8, 20, tom.X)));
        if (zoom == Flying)
            eye = InSight(tom, eye);
        Node.Position = Maths.Lerp(Node.Position, eye with { X = MathF.Max(WestEnd, eye.X) }, GlideRate * Dt);
        Node.LookAt(tom + Vector3.Up * posy);
    }

    /// <summary>Lowers the eye, or steps it aside, until nothing stands between it and Tom: a limb would hide him.</summary>
    private Vector3 InSight(Vector3 tom, Vector3 eye)
    {
        foreach (var aside in Asides)
        foreach (var height in Heights)
        {
            var tried = eye with { X = eye.X + aside, Y = tom.Y + height };
            if (
                !World.Physics.CastLine(tom + Vector3.Up * 1.4f, tried, out _, ignoring: TOM)
                && !World.Physics.CastLine(tom + Vector3.Up * 0.3f, tried, out _, ignoring: TOM)
            )
                return tried;
        }
        return eye;
    }

    private readonly record struct Lens(float FieldOfView, float Aim);
}
