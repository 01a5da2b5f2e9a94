namespace Fractura.Game.Shell.Walking;

// The two triggers that a scene may lay in the walker's way: an entrance, and the zone before a panel.
public sealed partial class Player : ITriggerEntered, ITriggerLeft
{
    public const string EntranceZone = "EntradaCol";
    public const string PanelZone = "SalidaCol";

    /// <summary>Where he is stood, facing forward, when he enters the panel's zone.</summary>
    public static readonly Vector3 PanelSpot = new(0, 4.5f, 11.87f);

    /// <summary>The entrance has yet to be passed.</summary>
    private bool entrada = true;

    /// <summary>The exit's panel has yet to be reached.</summary>
    private bool salida = true;

    /// <summary>Runs once, when he first comes through the entrance.</summary>
    public Action? cierraPorton { get; set; }

    /// <summary>Runs with true when he stands at the panel, and with false when he leaves its zone.</summary>
    public Action<bool>? activaPanel { get; set; }

    /// <summary>He is being led to the panel.</summary>
    public bool coloca { get; private set; }

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Name == EntranceZone && entrada)
        {
            entrada = false;
            cierraPorton?.Invoke();
        }
        else if (other.Node.Name == PanelZone && salida)
        {
            Controls.Joy.Node.Shown = Controls.JoyOn.Node.Shown = Controls.Adelante.Shown = false;
            (desplaza, coloca, salida) = (false, true, false);
            mobe(WalkOrder.Stop);
        }
    }

    public void TriggerLeft(Collider other)
    {
        if (other.Node.Name != PanelZone || salida)
            return;
        Controls.Joy.Node.Shown = Controls.Adelante.Shown = salida = true;
        activaPanel?.Invoke(false);
    }

    private void StepToPanel()
    {
        var isThere = Node.Position.DistanceTo(PanelSpot) <= 0.05f;
        Node.Position = Maths.Lerp(Node.Position, PanelSpot, isThere ? 1 : Dt);
        Node.Rotation = Maths.Slerp(Node.Rotation, Turn.None, isThere ? 1 : 2 * Dt);
        CAM.Node.Rotation = Maths.Slerp(CAM.Node.Rotation, Turn.None, isThere ? 1 : 2 * Dt);
        if (!isThere)
            return;
        Controls.Joy.aCero();
        (coloca, desplaza) = (false, true);
        activaPanel?.Invoke(true);
    }
}
