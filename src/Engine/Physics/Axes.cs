namespace Fractura.Engine.Physics;

/// <summary>The world axes that a body can move along and turn about.</summary>
[Flags]
public enum Axes
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turn = TurnX | TurnY | TurnZ,
}
