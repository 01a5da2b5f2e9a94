namespace Fractura.Game.Shell.Sticks;

/// <summary>A stick that only goes up and down, and sends one move when it is pushed past half way.</summary>
public class LeverStick : UnoJoystick
{
    /// <summary>Whether it may send a move. Sending one clears it.</summary>
    public bool envia { get; set; } = true;

    /// <summary>Given the direction and the lever's name.</summary>
    public Action<Vector3, string>? Pushed { get; set; }

    protected override float Travel => 0.25f;

    protected override void Drag(Vector2 point)
    {
        base.Drag(point with { X = 0 });
        if (!envia || MathF.Abs(diresion.Z) <= 0.5f)
            return;
        envia = false;
        Pushed?.Invoke(diresion, Node.Name);
    }
}
