namespace Fractura.Game.Shell.Fades;

/// <summary>Fades all sound out at the end of a scene.</summary>
public static class FadeMixer
{
    /// <summary>Lowers the master volume from 0 dB to silence, by one fixed step's worth each frame.</summary>
    /// <param name="duracion">The rate, in decibels a second of fixed time.</param>
    public static IEnumerable<Wait> startFade(Mixer mixer, float duracion)
    {
        for (var (frame, decibels) = (1, 0f); decibels > Mixer.Silence; frame++)
        {
            mixer.volMaster = decibels = -frame * (Clock.StepTime * duracion);
            yield return Wait.Frame;
        }
    }
}
