namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>
/// An arrow on the sight's rim that points the way to push the stick while the vessel lies outside the eyepiece's
/// view: sideways for the gimbal's turn, up or down for the cabin's tilt, as the stick moves them.
/// </summary>
public sealed class VesselPointer : Script
{
    /// <summary>From the middle of the sight to the arrow, in canvas units.</summary>
    private const float Reach = 116;

    public required Eyepiece Eyepiece { get; init; }
    public required Node Arrow { get; init; }

    protected override void Frame()
    {
        var (aim, vessel) = (Eyepiece.Aim.Direction, ObservatorySet.VesselAt - Eyepiece.Node.Position);
        var way = new Vector2(Maths.Signed(Heading(vessel) - Heading(aim)), Elevation(vessel) - Elevation(aim));
        Arrow.Shown = Maths.Angle(aim, vessel) > Eyepiece.FieldOfView / 2 && way.Length() > 0;
        if (!Arrow.Shown)
            return;
        way = Vector2.Normalize(way);
        Arrow.LocalPosition = new Vector3(way * Reach, 0);
        Arrow.LocalRotation = Turn.Euler(0, 0, MathF.Atan2(-way.X, way.Y) * 180 / MathF.PI);
    }

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;

    private static float Elevation(Vector3 direction) =>
        MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()) * 180 / MathF.PI;
}
