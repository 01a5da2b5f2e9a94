namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>The stick that steers the telescope, with the hum of its motors.</summary>
public sealed class DiecinueveJoystick : HummingStick
{
    public DiecinueveJoystick()
        : base(topPitch: 2) => ResetSilences = true;
}
