namespace Fractura.Engine.Graphics;

/// <summary>
/// Has metal and glass reflect the real surroundings of its node instead of a made-up room. They are captured when
/// the probe is first drawn and on demand. The probe that came alive last holds.
/// </summary>
public sealed class ReflectionProbe : Listed<ReflectionProbe>
{
    /// <summary>Scales the surroundings' reflection on every surface.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Rises with each <see cref="Capture"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Captures the surroundings again before the next draw. It costs about a frame.</summary>
    public void Capture() => Version++;
}
