namespace Fractura.Game.Shell.Sticks;

/// <summary>The stick with which the first-person walker looks about.</summary>
public sealed class Joystick(Player player) : UnoJoystick
{
    /// <summary>Centres the stick and halts the walker.</summary>
    public override void aCero()
    {
        base.aCero();
        player.rota = false;
        player.paraPlayer();
    }

    protected override void Drag(Vector2 point)
    {
        player.rota = true;
        base.Drag(point);
    }
}
