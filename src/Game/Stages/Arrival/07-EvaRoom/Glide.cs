namespace Fractura.Game.Stages.Arrival.EvaRoom;

/// <summary>Carries Tom or the camera along one axis: it gathers speed, cruises, and settles on its stop.</summary>
public sealed class Glide : Script
{
    /// <summary>The cruising speed.</summary>
    private const float velIni = 1;

    /// <summary>It eases towards a point this far beyond its stop, and so gets there in good time.</summary>
    private const float Overshoot = 0.1f;

    private Vector3 axis;
    private Vector3 stop;
    private float speed;
    private bool isMoving;
    private bool isSettling;
    private Action? arrived;

    /// <summary>How quickly it gathers speed.</summary>
    public required float Rate { get; init; }

    /// <summary>How far from its stop it begins to settle.</summary>
    public required float Lead { get; init; }

    /// <summary>Runs as it begins to settle.</summary>
    public Action? Braked { get; set; }

    public float Remaining => Vector3.Dot(stop - Node.Position, axis);

    /// <summary>Sets off towards a greater coordinate on an axis.</summary>
    public void To(Vector3 along, float coordinate, Action? then = null)
    {
        (axis, arrived, speed, isMoving, isSettling) = (along, then, 0, true, false);
        stop = Node.Position + along * (coordinate - Vector3.Dot(Node.Position, along));
    }

    protected override void Step()
    {
        if (!isMoving)
            return;
        if (isSettling)
        {
            Settle();
            return;
        }
        speed = Cruise.Gain(speed, velIni, Rate);
        Node.Position += axis * speed * Dt;
        isSettling = Remaining < Lead;
        if (isSettling)
            Braked?.Invoke();
    }

    private void Settle()
    {
        Node.Position = Maths.Lerp(Node.Position, stop + axis * Overshoot, Dt);
        if (Remaining > 0.01f)
            return;
        (Node.Position, isMoving) = (stop, false);
        arrived?.Invoke();
    }
}
