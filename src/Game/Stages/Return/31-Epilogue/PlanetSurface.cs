namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>Keeps the turning planet covered: lays a new piece of surface ahead, and drops the oldest behind.</summary>
public sealed class PlanetSurface : Script
{
    public const float Radius = 8000;

    /// <summary>The degrees by which the planet's axis dips.</summary>
    public const float Tilt = 40;

    /// <summary>The newest piece.</summary>
    private Node planetStart = Archipelago.Piece("P1", withTom: true);

    public static void AddTo(Scene scene)
    {
        var surface = new PlanetSurface();
        scene.Add(
            new Node("Planeta", Vector3.Down * Radius, new(Tilt, 0, 0))
            {
                new TreintaiunoRota(),
                surface,
                surface.planetStart,
            }
        );
    }

    protected override void Step()
    {
        if (planetStart.Angles.Z is <= 50 or >= 300)
            return;
        if (Node.Children.Count >= 2)
            Node.Children[0].Destroy();
        planetStart = clonea();
    }

    /// <summary>Adds another piece of the archipelago.</summary>
    private Node clonea()
    {
        var cloneTemp = Archipelago.Piece("Pprefab", withTom: false);
        cloneTemp.LocalRotation = Quaternion.Inverse(Node.Rotation) * Turn.Euler(Tilt, 0, -30);
        return Node.Add(cloneTemp);
    }
}
