namespace Fractura.Game.Stages.Return.NeonCity;

// Portals, tunnels and keys.
public sealed partial class VeinticuatroMoveTom
{
    /// <summary>How long a key's news stays up: the second key's has more to say.</summary>
    private const float KeyNoticeSeconds = 5,
        LongKeyNoticeSeconds = 9;

    /// <summary>The sound of a key being taken.</summary>
    public required Speaker keyup { get; init; }

    /// <summary>The stage's notices.</summary>
    public required Notice Avisos { get; init; }

    /// <summary>Acts on the trigger that Tom has entered.</summary>
    private void selPort(Node trigger)
    {
        if (trigger.Maybe<HoloKey>() is { } llave)
            compPort(llave);
        else if (Threshold.Named(trigger.Name) is { } threshold)
            Pass(threshold);
    }

    private void Pass(Threshold threshold)
    {
        var target = new Vector3(threshold.Target.X ?? HitPosition.X, 0, threshold.Target.Z ?? HitPosition.Z);
        switch (threshold.Kind)
        {
            case ThresholdKind.Approach:
                // Even if he came to a stop in the very step that brought him here.
                if (IsStanding)
                    WalkTo(target);
                (HitPosition, pulsable) = (target, false);
                menOn(false);
                break;
            case ThresholdKind.Portal:
                ParaChato();
                (Node.Position, pulsable) = (threshold.Landing, true);
                menOn(true);
                break;
            case ThresholdKind.Tunnel:
                (Node.Position, HitPosition, PortJardin.Shown) = (threshold.Landing, target, IsStanding);
                break;
            case ThresholdKind.Guide:
                HitPosition = target;
                menOn(false);
                break;
            case ThresholdKind.MapOn or ThresholdKind.MapOff:
                Codigo.controlMap(threshold.Kind == ThresholdKind.MapOn);
                break;
            case ThresholdKind.Exit:
                Codigo.sale();
                Footsteps.End();
                break;
        }
    }

    /// <summary>Takes a key.</summary>
    private void compPort(HoloKey llave)
    {
        llave.Take();
        key = llave.Number;
        ParaChato();
        keyup.Play();

        // It rises out of sight within a second, and its barrier is far away: say what happened, for long enough
        // that the next tap doesn't take the news away with it.
        Avisos.Duration = llave.Number == 1 ? KeyNoticeSeconds : LongKeyNoticeSeconds;
        Avisos.Show(
            texts =>
                llave.Number == 1
                    ? texts.Pick(
                        "Llave roja recogida: la barrera roja está abierta",
                        "Red key taken: the red barrier is open"
                    )
                    : texts.Pick(
                        "Llave amarilla recogida: la barrera amarilla está abierta. Cerraba el puente azul que lleva al portal naranja",
                        "Yellow key taken: the yellow barrier is open. It barred the blue bridge that leads to the orange portal"
                    ),
            stays: true
        );
    }

    /// <summary>Unlocks or locks the menu.</summary>
    private void menOn(bool acc) => Codigo.gesMen(acc);
}
