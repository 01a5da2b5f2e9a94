namespace Fractura.Game.Shell.Mechanisms;

/// <summary>Spins its node about its own axes, by so many degrees every fixed step.</summary>
public sealed class Rota : Script
{
    public float ejeX { get; set; }
    public float ejeY { get; set; }
    public float ejeZ { get; set; } = -0.3f;

    protected override void Step() => Node.Rotate(ejeX, ejeY, ejeZ);
}
