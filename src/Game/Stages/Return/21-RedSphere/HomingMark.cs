namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>
/// A red dot on the stick that shows which way to push for Tom to head for the sphere, since a tumbling body has no
/// up or left. It comes to the middle, and the sights turn red, once he is on course.
/// </summary>
public sealed class HomingMark : Script
{
    /// <summary>From the middle of the stick to its rim, in canvas units.</summary>
    public const float Reach = 84;

    /// <summary>How much of the stick a radian of error asks for, and how much a radian a second takes back.</summary>
    private const float Gain = 1.4f,
        Damping = 0.9f;

    /// <summary>A spin slower than this, in radians a second, leaves a burst on the heading it began on.</summary>
    private const float SteadySpin = 0.5f;

    public required Body Flier { get; init; }
    public required Image Sights { get; init; }

    /// <summary>The jet's button, which turns green while a burst would take Tom into the sphere.</summary>
    public Image? Jet { get; init; }

    /// <summary>Tom's back is to the sphere and he is not tumbling: a burst now would carry him into it.</summary>
    public bool OnCourse { get; private set; }

    protected override void Frame()
    {
        var toBody = Quaternion.Conjugate(Flier.Node.Rotation);
        var (sphere, spin) = (toBody * -Flier.Node.Position, toBody * Flier.AngularVelocity);
        var aside = new Vector3(sphere.X, sphere.Z, 0);
        var push =
            aside.Unit * (Gain * MathF.Atan2(aside.Length(), sphere.Y)) - new Vector3(-spin.Z, spin.X, 0) * Damping;
        Node.LocalPosition = push / MathF.Max(1, push.Length()) * Reach;
        // A roll round the line of thrust leaves the course as it is; only a tumble across it turns a burst aside.
        var tumble = new Vector2(spin.X, spin.Z).Length();
        OnCourse = sphere.Y > 0 && aside.Length() < SphereRig.Radius && tumble < SteadySpin;
        Sights.Color = OnCourse ? SphereRig.Red : Color.White;
        if (Jet is not null)
            Jet.Color = OnCourse ? Palette.Success : Color.White;
    }
}
