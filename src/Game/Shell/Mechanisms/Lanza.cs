namespace Fractura.Game.Shell.Mechanisms;

/// <summary>A stage script that hears the moments of Tom's throw.</summary>
public interface IBallThrow
{
    /// <summary>The ball leaves his hand.</summary>
    void Lanzamiento();

    /// <summary>The ball is back in his hand.</summary>
    void Recoge();
}

/// <summary>A stage script that hears the moments of Tom's switching on.</summary>
public interface ILaserSwitch
{
    /// <summary>His hand presses the switch.</summary>
    void LaserOn();

    /// <summary>His hand is back.</summary>
    void Laserback();
}

/// <summary>Relays the cues of the animator beside it to the stage's script.</summary>
public sealed class Lanza : Component
{
    /// <summary>The node that carries the stage's script.</summary>
    public required Node Codigo { get; init; }

    public void lanzamiento() => Codigo.Get<IBallThrow>().Lanzamiento();

    public void recogimiento() => Codigo.Get<IBallThrow>().Recoge();

    public void laserOn() => Codigo.Get<ILaserSwitch>().LaserOn();

    public void laserBack() => Codigo.Get<ILaserSwitch>().Laserback();

    protected override void Created()
    {
        var animator = Node.Get<Animator>();
        animator.On(nameof(lanzamiento), lanzamiento);
        animator.On(nameof(recogimiento), recogimiento);
        animator.On(nameof(laserOn), laserOn);
        animator.On(nameof(laserBack), laserBack);
    }
}
