namespace Fractura.Game.Shell.Fades;

public enum FadeState
{
    Idle,
    Rising,
    Falling,
}

/// <summary>Brings a walker's footsteps up as he sets off, and down and to a stop as he halts.</summary>
/// <param name="rise">Volume gained in a second.</param>
/// <param name="fall">Volume lost in a second.</param>
public sealed class FootstepFade(Speaker speaker, float rise = 4, float fall = 4)
{
    /// <summary>Which way the footsteps are fading.</summary>
    public FadeState SonidoFade { get; set; }

    /// <summary>The volume at which a rise ends.</summary>
    public float Loudest { get; init; } = 1;

    /// <summary>Restarts the footstep loop at the volume it has, and raises it.</summary>
    public void Begin()
    {
        speaker.Loop = true;
        speaker.Play();
        SonidoFade = FadeState.Rising;
    }

    public void End() => SonidoFade = FadeState.Falling;

    /// <summary>Call once every fixed step.</summary>
    public void Step()
    {
        switch (SonidoFade)
        {
            case FadeState.Rising when speaker.Volume < Loudest:
                speaker.Volume += rise * Clock.StepTime;
                break;
            case FadeState.Falling when speaker.Volume > 0:
                speaker.Volume -= fall * Clock.StepTime;
                break;
            case FadeState.Falling:
                speaker.Stop();
                SonidoFade = FadeState.Idle;
                break;
            case FadeState.Rising:
                SonidoFade = FadeState.Idle;
                break;
        }
    }
}
