namespace Fractura.Game.Shell.Sticks;

/// <summary>What a <see cref="ThrusterStick"/> sounds like.</summary>
public enum ThrusterSound
{
    /// <summary>A hum that grows louder with the deflection.</summary>
    Hum = 1,

    /// <summary>Jets whose pitch follows the deflection.</summary>
    Jets,

    /// <summary>Jets, and a side button has just been pressed.</summary>
    SideOn,

    /// <summary>Jets, and the side button has just been released.</summary>
    SideOff,
}

/// <summary>A stick that is heard steering, with a second voice for the buttons that go with it. Both play backwards.</summary>
public class ThrusterStick : UnoJoystick
{
    private const float FullPitch = -3;
    private const float FaintestPitch = -0.8f;
    private const float PitchRate = 10;
    private const float FadeRate = 5;

    /// <summary>The hum's volume at full deflection, before it is clamped.</summary>
    private const float volumen = 1.5f;

    /// <summary>The stick's voice is dying away after a release.</summary>
    private bool SonidoFade;

    /// <summary>The way that the side voice is going, while it is on its way.</summary>
    private ThrusterSound? SonidoFadeHor;

    public ThrusterStick() => rotorSound(ThrusterSound.Hum);

    public Speaker rotor { get; } = new() { Loop = true };
    public Speaker rotorHor { get; } = new() { Loop = true, Pitch = 0 };

    /// <summary>The voice that is sounding.</summary>
    public ThrusterSound rotSound { get; private set; }

    /// <summary>Changes the sound.</summary>
    public void rotorSound(ThrusterSound tipoSound)
    {
        rotSound = tipoSound;
        if (tipoSound == ThrusterSound.Hum)
        {
            rotor.Load(Sfx.LaserZum);
            (rotor.Pitch, rotor.Volume) = (FullPitch, 0);
            return;
        }

        rotor.Load(Sfx.JetPack);
        rotorHor.Load(Sfx.JetPack);
        rotor.Volume = rotorHor.Volume = 0.5f;
        if (tipoSound == ThrusterSound.Jets)
            rotor.Pitch = 0;
        else
            SonidoFadeHor = tipoSound;
        if (tipoSound == ThrusterSound.SideOn)
            rotorHor.Play();
    }

    protected override void Created()
    {
        Node.Add(rotor);
        Node.Add(rotorHor);
    }

    protected override void Press()
    {
        // Otherwise the last release's fade would stop the sound of this press.
        SonidoFade = false;
        rotor.Play();
    }

    protected override void Drag(Vector2 point)
    {
        base.Drag(point);
        var pitch = MathF.Max(FullPitch, FullPitch * point.LengthSquared());
        if (rotSound == ThrusterSound.Hum)
            rotor.Volume = Maths.Lerp(rotor.Volume, diresion.LengthSquared() * volumen, Dt);
        else
            rotor.Pitch = pitch is > FaintestPitch and < -0.005f ? FaintestPitch : pitch;
    }

    protected override void Release()
    {
        base.Release();
        SonidoFade = true;
    }

    protected override void Step()
    {
        if (rotSound == ThrusterSound.Hum)
        {
            SonidoFade = SonidoFade && FadeOut(rotor);
            return;
        }

        SonidoFade = SonidoFade && WindDown(rotor);
        if (SonidoFadeHor == ThrusterSound.SideOn && rotorHor.Pitch > FullPitch)
            rotorHor.Pitch -= PitchRate * Dt;
        else if (SonidoFadeHor != ThrusterSound.SideOff || !WindDown(rotorHor))
            SonidoFadeHor = null;
    }

    /// <summary>One step toward silence; false once the voice has stopped.</summary>
    private static bool FadeOut(Speaker voice)
    {
        var sounds = voice.Volume > 0;
        voice.Volume -= FadeRate * Dt;
        if (!sounds)
            voice.Stop();
        return sounds;
    }

    /// <inheritdoc cref="FadeOut"/>
    private static bool WindDown(Speaker voice)
    {
        var sounds = voice.Pitch < 0;
        voice.Pitch = MathF.Min(0, voice.Pitch + PitchRate * Dt);
        if (!sounds)
            voice.Stop();
        return sounds;
    }
}
