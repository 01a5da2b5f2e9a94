namespace Fractura.Game.Shell.Fades;

/// <summary>Ramps a speaker's volume. Each frame counts as one fixed step, and the speaker is never stopped.</summary>
public static class FadeSound
{
    /// <summary>Starts the clip of that name and folder at a pitch, unless the name is empty, and ramps.</summary>
    public static IEnumerable<Wait> StartFade(
        Speaker audioSource,
        string archivo,
        string carpeta,
        float pichi,
        float duration,
        float inicioVolume,
        float targetVolume
    ) =>
        archivo == ""
            ? Ramp(audioSource, duration, inicioVolume, targetVolume)
            : Play(audioSource, $"Sonido/{carpeta}/{archivo}", pichi, duration, inicioVolume, targetVolume);

    /// <summary>Starts the clip at a resource path and ramps.</summary>
    public static IEnumerable<Wait> Play(Speaker speaker, string path, float pitch, float seconds, float from, float to)
    {
        speaker.Play(path, pitch);
        foreach (var wait in Ramp(speaker, seconds, from, to))
            yield return wait;
    }

    /// <summary>Ramps whatever is playing.</summary>
    public static IEnumerable<Wait> Ramp(Speaker speaker, float seconds, float from, float to)
    {
        // Counted in whole frames: adding up steps would drift, and take one frame too many.
        var frames = (int)MathF.Ceiling(seconds / Clock.StepTime - 1e-3f);
        for (var frame = 1; frame <= frames; frame++)
        {
            speaker.Volume = frame == frames ? to : Maths.Lerp(from, to, frame * Clock.StepTime / seconds);
            yield return Wait.Frame;
        }
    }
}
