namespace Fractura.Game.Shell.Mechanisms;

/// <summary>Makes a character's head, and partly its body, follow a target. It sits beside the animator.</summary>
public sealed class LookHead : Script
{
    private Gaze gaze = null!;

    /// <summary>The point that the head looks at.</summary>
    private Vector3 sigueObj;

    /// <summary>How far the head is turned, from 0 to 1.</summary>
    private float peso;

    /// <summary>How far it is to be turned.</summary>
    private float pesoTar;

    /// <summary>The target to look at.</summary>
    public required Node Objetivo { get; init; }

    /// <summary>Where the look starts from when it is switched on, in the world.</summary>
    public required Vector3 mirada { get; init; }

    /// <summary>How much the body joins in, 0 to 1.</summary>
    public float pesoCuerpo { get; init; } = 0.3f;

    /// <summary>How long the look takes to come or go, in seconds of fixed time.</summary>
    public float duracion { get; init; } = 1;

    /// <summary>Switches the look on or off, softly.</summary>
    public void activa(bool acc)
    {
        if (acc)
            sigueObj = mirada;
        pesoTar = acc ? 1 : 0;
        Run(softChange());
    }

    protected override void Created() =>
        gaze =
            Node.Get<Animator>().Gaze ?? throw new InvalidOperationException($"\"{Node.Name}\" has no head to turn.");

    protected override void Step() => sigueObj = Maths.Slerp(sigueObj, Objetivo.Position, 2 * Dt);

    protected override void Frame() => (gaze.Target, gaze.Weight, gaze.BodyWeight) = (sigueObj, peso, pesoCuerpo);

    /// <summary>Eases the head's turn in or out.</summary>
    private IEnumerable<Wait> softChange()
    {
        for (float elapsed = 0; elapsed < duracion; )
        {
            elapsed += Dt;
            peso = Maths.Lerp(peso, pesoTar, elapsed / duracion);
            yield return Wait.Frame;
        }
    }
}
