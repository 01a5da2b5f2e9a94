namespace Fractura.Game.Shell.Fades;

/// <summary>The sound of a jetpack's burst, which swells and dies in ten frames.</summary>
public static class JetSound
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Fades the jet in and holds it, or fades it out from full volume and stops it.</summary>
    public static IEnumerable<Wait> flushSound(Speaker flush, bool on)
    {
        flush.Loop = true;
        return on ? FadeMusica.In(flush, FadeSeconds, 1) : FadeMusica.Out(flush, FadeSeconds, 1);
    }
}
