namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>The stick that turns Tom in flight, and the sphere once he is seated.</summary>
public sealed class VeintiunoJoystick : ThrusterStick
{
    /// <summary>Told of each press (true) and release (false).</summary>
    public required Action<bool> Held { get; init; }

    protected override void Start() =>
        rotorSound(VeintiunoArranca.IsFirstEntry(World) ? ThrusterSound.Hum : ThrusterSound.Jets);

    protected override void Press()
    {
        base.Press();
        Held(true);
    }

    protected override void Release()
    {
        base.Release();
        Held(false);
    }
}
