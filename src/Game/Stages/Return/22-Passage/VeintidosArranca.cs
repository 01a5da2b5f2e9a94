namespace Fractura.Game.Stages.Return.Passage;

/// <summary>Stage 22's controller. It keeps the point where Tom hovers adrift, and sees to the menu and the end.</summary>
public sealed class VeintidosArranca : StageScript
{
    /// <summary>The middle of the drift, at the mouth of the passage.</summary>
    public static readonly Vector3 orPoint = new(0, PassageSet.altura, -14.8f);

    /// <summary>How far a drift may go along each axis.</summary>
    private const float rango = 0.2f;

    /// <summary>Where the origin is drifting to.</summary>
    private Vector3 Noise = orPoint;

    /// <summary>The next drift leads back to the middle.</summary>
    private bool dir;

    /// <summary>The point that Tom hovers at.</summary>
    public required Node Origen { get; init; }

    /// <summary>Unlocks the menu, or locks it and closes whatever pages are open.</summary>
    public void accMenu(bool acc)
    {
        Stage.Menu.IsLocked = !acc;
        if (!acc)
            Stage.quitaMenu();
    }

    /// <summary>Tom has landed in the torus.</summary>
    public void waitSale() => After(2, () => Stage.sale(23));

    protected override void Start()
    {
        Stage.Menu.IsLocked = true;
        Stage.PlayMusic(Tunes.TunelDonut);
    }

    protected override void Step()
    {
        if (Origen.Position.DistanceTo(Noise) < 0.05f)
        {
            var offset = new Vector3(Stray(), Stray(), Stray());
            (Noise, dir) = (dir ? orPoint : Origen.Position + offset, !dir);
        }
        Origen.Position = Maths.Slerp(Origen.Position, Noise, Dt);
    }

    private float Stray() => World.Dice.Between(-rango, rango);
}
