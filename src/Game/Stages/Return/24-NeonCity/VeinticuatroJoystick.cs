namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The stick that pans the map in the map room.</summary>
public sealed class VeinticuatroJoystick() : HummingStick(topPitch: 1.3f);
