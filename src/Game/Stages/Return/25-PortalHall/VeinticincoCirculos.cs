namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>Builds a stack of rings once, or grows a column of them over and over.</summary>
public sealed class VeinticincoCirculos : Script
{
    /// <summary>When each ring goes. The rings themselves are the node's children, used again in every cycle.</summary>
    private float[] endings = [];
    private Vector3 aumenta;
    private Vector3 aumrot;

    /// <summary>The rings made in this cycle.</summary>
    private int veces;
    private float temp;

    /// <summary>One ring.</summary>
    public required Mesh Circulo { get; init; }
    public required Material Material { get; init; }

    /// <summary>How many rings there are.</summary>
    public int numCir { get; init; } = 10;

    /// <summary>The offset and the turn from one ring to the next.</summary>
    public Vector3 separa { get; init; } = Vector3.Up;
    public Vector3 rota { get; init; }

    /// <summary>The first ring's scale across, what each further one loses of it, and the scale in height.</summary>
    public float escala { get; init; } = 1;
    public float factor { get; init; }
    public float escY { get; init; } = 1;

    /// <summary>Grows the rings one by one, <see cref="velocidad"/> in a second.</summary>
    public bool mueve { get; init; } = true;

    /// <summary>Rings a second.</summary>
    public float velocidad { get; init; } = 1;

    /// <summary>Where given, a ring goes this long after the next has come, and a new cycle clears none.</summary>
    public float? velBorra { get; init; }

    protected override void Start()
    {
        endings = new float[numCir + 1];
        foreach (var _ in endings)
            Node.Add(new Node("Circulo", shown: false) { new Model(Circulo, Material) });
        if (mueve)
            creaCirculo();
        else
            while (veces < numCir)
                AddNext();
    }

    protected override void Step()
    {
        if (!mueve)
            return;
        if (temp < 1)
            temp += Dt * velocidad;
        else
        {
            temp = 0;
            endings[veces - 1] = Now + velBorra ?? float.MaxValue;
            AddNext();
        }
        for (var ring = 0; ring < endings.Length; ring++)
            Node.Children[ring].Shown = Now < endings[ring];
    }

    private void AddNext()
    {
        (aumenta, aumrot) = (aumenta + separa, aumrot + rota);
        creaCirculo();
    }

    /// <summary>Sets the next ring going.</summary>
    private void creaCirculo()
    {
        if (veces > numCir)
        {
            (veces, aumenta) = (0, Vector3.Zero);
            if (velBorra is null)
                Array.Clear(endings);
        }
        var (ring, across) = (Node.Children[veces], escala - factor * veces);
        (ring.LocalPosition, ring.LocalAngles, ring.LocalScale) = (aumenta, aumrot, new(across, escY, across));
        ring.Shown = true;
        endings[veces++] = float.MaxValue;
    }
}
