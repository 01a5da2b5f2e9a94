namespace Fractura.Game.Stages.Return.RedSphere;

/// <summary>A beam of the sphere or of the container. It tells once of each arrival on the receiver, and of each departure.</summary>
public sealed class VeintiunoLaser() : ReflectedBeam(longLaser: 30)
{
    public const string ReceiverTag = "Receptor";

    /// <summary>The name of the last mirror that it touched.</summary>
    private string? nomeEspejo;

    /// <summary>The glare on the receiver, shown while the beam counts as resting there.</summary>
    public required Node Punto { get; init; }

    /// <summary>The glow wherever it ends, by which the eye can tell its depth.</summary>
    public required Node Scorch { get; init; }

    /// <summary>Told that the beam has arrived (true) or left (false).</summary>
    public Action<bool>? Counted { get; set; }

    /// <summary>The mirror that the beam struck first in its latest trace, or null if it struck something else first.</summary>
    public string? FirstMirror { get; private set; }

    /// <summary>The first surface of a trace is still to come.</summary>
    private bool tracing;

    /// <summary>The x of Tom's way out, on the side of the sphere that the last mirror has left him on.</summary>
    public float cogeEspejo() =>
        nomeEspejo switch
        {
            "E1" or "E2" => -2,
            "E4" or "E5" => 2,
            "E7" or "E8" => 2.5f,
            "E9" or "E10" => -2.5f,
            _ => 0,
        };

    protected override void LateFrame()
    {
        (tracing, FirstMirror) = (true, null);
        base.LateFrame();
    }

    protected override void Struck(RayHit hit)
    {
        if (tracing)
            (tracing, FirstMirror) = (false, hit.Node.Tag == MirrorTag ? hit.Node.Name : null);
        if (hit.Node.Tag == MirrorTag)
        {
            nomeEspejo = hit.Node.Name;
            return;
        }
        Scorch.Position = hit.Point + hit.Normal * 0.1f;
        var isOnReceiver = hit.Node.Tag == ReceiverTag;
        if (isOnReceiver)
            Punto.Position = Scorch.Position;
        if (Punto.Shown == isOnReceiver)
            return;
        Punto.Shown = isOnReceiver;
        Counted?.Invoke(isOnReceiver);
    }
}
