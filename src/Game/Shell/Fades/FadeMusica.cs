namespace Fractura.Game.Shell.Fades;

/// <summary>Starts a speaker out of silence, or fades it to silence and stops it.</summary>
public static class FadeMusica
{
    /// <param name="accion">0 fades in to <paramref name="volumen"/>; anything else fades out from it.</param>
    /// <param name="duracion">Seconds of fixed time, of which each frame counts one step.</param>
    public static IEnumerable<Wait> startFade(Speaker musica, int accion, float duracion, float volumen) =>
        accion == 0 ? In(musica, duracion, volumen) : Out(musica, duracion, volumen);

    public static IEnumerable<Wait> In(Speaker speaker, float seconds, float volume)
    {
        speaker.Volume = 0;
        speaker.Play();
        foreach (var wait in FadeSound.Ramp(speaker, seconds, 0, volume))
            yield return wait;
    }

    public static IEnumerable<Wait> Out(Speaker speaker, float seconds, float volume)
    {
        foreach (var wait in FadeSound.Ramp(speaker, seconds, volume, 0))
            yield return wait;
        speaker.Stop();
    }
}
