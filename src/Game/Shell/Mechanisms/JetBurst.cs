namespace Fractura.Game.Shell.Mechanisms;

/// <summary>The flame, the sound and the clock of a jetpack's burst. The thrust is the business of whoever flies it.</summary>
public sealed class JetBurst : Script
{
    /// <summary>The thrusters' hiss.</summary>
    private readonly Speaker flush = new(Sfx.Flush);
    private readonly float longest;

    private JetBurst(Emitter flame, float longest) => (Jet, this.longest) = (flame, longest);

    /// <summary>The flame.</summary>
    public Emitter Jet { get; }

    /// <summary>A burst is under way.</summary>
    public bool temPulsa { get; private set; }

    /// <summary>The seconds that the burst has lasted.</summary>
    public float temp { get; private set; }

    /// <summary>Puts an unlit flame under a jetpack's nozzle.</summary>
    /// <param name="longest">How many seconds one press may last.</param>
    public static JetBurst Fit(Node jetpack, float longest = float.PositiveInfinity)
    {
        var nozzle = jetpack.Add(Effect.Jet(Jetpacks.Exhaust));
        var burst = nozzle.Add(new JetBurst(nozzle.Get<Emitter>(), longest));
        nozzle.Add(burst.flush);
        burst.Jet.Emitting = false;
        return burst;
    }

    /// <summary>Starts a burst. Within one, it neither restarts nor lengthens it.</summary>
    public void Ignite() => Switch(true);

    /// <summary>Ends the burst, if there is one, and resets its clock.</summary>
    public void Cut()
    {
        Switch(false);
        temp = 0;
    }

    /// <summary>Counts one fixed step. True once the burst has had its time; the caller then cuts it.</summary>
    public bool RunsOut() => temPulsa && (temp += Dt) > longest;

    private void Switch(bool on)
    {
        if (temPulsa == on)
            return;
        Jet.Emitting = temPulsa = on;

        // Left running, the last burst's fade would silence a quick second press.
        StopAll();
        Run(JetSound.flushSound(flush, on));
    }
}

/// <summary>Adds the button that fires a jetpack.</summary>
public static class JetButtons
{
    /// <summary>Adds the jet button, bottom right unless placed. It tells of each press (true) and release (false).</summary>
    public static Button AddJetButton(this Node canvas, string name, Action<bool> empuja) =>
        canvas.AddHoldButton(name, Anchor.BottomRight.At(-110, 110), Icon.Jet, () => empuja(true), () => empuja(false));
}
