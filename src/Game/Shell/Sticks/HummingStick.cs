namespace Fractura.Game.Shell.Sticks;

/// <summary>A stick with a motor that winds up when it is pressed, follows the deflection, and winds down after.</summary>
/// <param name="topPitch">The pitch that a press winds up to.</param>
public class HummingStick(float topPitch) : UnoJoystick
{
    private const float WindingRate = 5;

    private enum Winding
    {
        Idle,
        Up,
        Down,
    }

    /// <summary>Which way the sound is fading.</summary>
    private Winding SonidoFade;

    /// <summary>The hum.</summary>
    public Speaker rotor { get; } =
        new(Sfx.LaserZum)
        {
            Loop = true,
            Pitch = 0,
            Volume = 0.5f,
        };

    /// <summary>Whether <see cref="aCero"/> cuts the hum off too.</summary>
    public bool ResetSilences { get; init; }

    public override void aCero()
    {
        base.aCero();
        if (ResetSilences)
            rotor.Stop();
    }

    protected override void Created() => Node.Add(rotor);

    protected override void Press()
    {
        SonidoFade = Winding.Up;
        rotor.Play();
    }

    protected override void Drag(Vector2 point)
    {
        base.Drag(point);
        rotor.Pitch = Maths.Lerp(rotor.Pitch, 2 * diresion.LengthSquared(), Dt);
    }

    protected override void Release()
    {
        base.Release();
        SonidoFade = Winding.Down;
    }

    protected override void Step()
    {
        switch (SonidoFade)
        {
            case Winding.Up when rotor.Pitch < topPitch:
                rotor.Pitch += WindingRate * Dt;
                break;
            case Winding.Down when rotor.Pitch > 0:
                rotor.Pitch -= WindingRate * Dt;
                break;
            case Winding.Down:
                rotor.Stop();
                (rotor.Pitch, SonidoFade) = (0, Winding.Idle);
                break;
            default:
                SonidoFade = Winding.Idle;
                break;
        }
    }
}
