namespace Fractura.Game.Stages.Arrival.Exchanger;

/// <summary>One of the exchanger's three levers, which its name tells apart.</summary>
public sealed class SeisJoystick : LeverStick;
