namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>One of the port's three clamps. The keys A and Z work them too.</summary>
public sealed class UnoCierre : Script
{
    private const float OpenOffset = 0.14f;
    private const float Pace = 0.3f;

    /// <summary>What the clamps are doing.</summary>
    private Operation operacion;

    /// <summary>When the present move began.</summary>
    private float tiempo;

    private enum Operation
    {
        Idle,
        Opening,
        Closing,
    }

    /// <summary>How far out the clamp stands.</summary>
    public float pos { get; private set; }

    public void abreCierre() => (tiempo, operacion) = (Now, Operation.Opening);

    public void cierraCierre() => (tiempo, operacion) = (Now, Operation.Closing);

    protected override void Step()
    {
        if (Input[Key.A].WasPressed)
            abreCierre();
        if (Input[Key.Z].WasPressed)
            cierraCierre();
        if (operacion == Operation.Idle)
            return;

        var (from, to) = operacion == Operation.Opening ? (0, OpenOffset) : (OpenOffset, 0f);
        var share = (Now - tiempo) * Pace;
        pos = Maths.Smooth(from, to, share);
        Node.LocalPosition = Node.Up * pos;
        if (share >= 1)
            operacion = Operation.Idle;
    }
}
