namespace Fractura.Game.Stages.Arrival.ShortCircuit;

// The ball in play: it comes to rest in the hole, or Tom takes it back.
public sealed partial class CuatroEncesta
{
    private const float RestingSpeed = 0.05f;
    private const float InHole = 0.2f;
    private const float NearHole = 1.1f;
    private const float FurthestThrow = 10;
    private const float LongestThrow = 10;

    /// <summary>Watching for the ball to stop away from the hole.</summary>
    private bool compruebaParada;

    /// <summary>Watching for it to rest in the hole.</summary>
    private bool compruebaGua = true;

    /// <summary>The throw's time is being counted, and how much has passed.</summary>
    private bool cuenta;
    private float tempo;

    /// <summary>The point at the bottom of the hole.</summary>
    public required Node Gua { get; init; }

    /// <summary>How far the ball is from Tom.</summary>
    private float distancia => TOM.Node.DistanceTo(Pelota.Node);
    private float dGua => Gua.DistanceTo(Pelota.Node);

    /// <summary>Whether the ball is near the hole.</summary>
    private bool cercaGua => dGua < NearHole;
    private bool IsResting => Pelota.Speed < RestingSpeed;
    private bool IsStranded => IsResting && distancia > 1 && dGua > InHole;

    /// <summary>Has Tom pick the ball up, unless it may yet drop into the hole.</summary>
    public void Agacha()
    {
        if (!cercaGua)
            Stoop();
    }

    private void WatchBall()
    {
        // Once its time is up, a ball that has stuck beside the hole is as good as lost.
        if (cuenta && (tempo += Dt) > LongestThrow && (!cercaGua || IsStranded))
            Stoop();
        if (compruebaParada && IsStranded)
        {
            Run(WaitParada(), nameof(WaitParada));
            compruebaParada = false;
        }
        if (compruebaGua && IsResting && dGua < InHole)
            ShortCircuit();
        if (distancia > FurthestThrow)
            Agacha();
    }

    private void Stoop()
    {
        ColTOM.Enabled = false;
        Pelota.Velocity = Vector3.Zero;
        TOM.Animator.Set("PelotaAgacha", true);
        TOM.Animator.Set("PelotaLanza", false);
        StopWatching();
        (vuelve, Stage.Menu.IsLocked) = (false, false);
    }

    private void StopWatching()
    {
        Stop(nameof(WaitParada));
        (compruebaParada, cuenta, tempo) = (false, false, 0);
    }

    /// <summary>Wakes the colliders once the ball is clear of them.</summary>
    private IEnumerable<Wait> WaitColisionador()
    {
        yield return Wait.Seconds(1);
        Parapeto.Enabled = ColTOM.Enabled = compruebaParada = cuenta = true;
    }

    /// <summary>Judges the throw once the ball has had time to stop.</summary>
    private IEnumerable<Wait> WaitParada()
    {
        yield return Wait.Seconds(3);
        if (compruebaGua)
            Comprueba();
    }

    /// <summary>The late look at a ball that may have stopped.</summary>
    private void Comprueba()
    {
        if (IsStranded)
            Agacha();
    }
}
