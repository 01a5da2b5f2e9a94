namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>The wormhole's stream: it speeds up, and then its arc, colours, trails and texture each keep changing.</summary>
public sealed class TreintaTunel(Emitter Tunel, Material matTunel) : Script
{
    public const float TopSpeed = 3000;

    private static readonly Color[] Colors =
    [
        Color.White,
        Color.Red,
        new(1, 0, 1),
        Color.Green,
        new(1, 1, 0),
        new(0, 1, 1),
    ];

    private Pace speedTar = Pace.Starting;

    /// <summary>The seconds left before the next change of texture, arc mode, colours and trails.</summary>
    private float rtMat,
        rtMode,
        rtcolLife,
        rtTrail;

    /// <summary>The colours to change to, how far the change has come, and its rate.</summary>
    private (Color First, Color Second) rcolorLife;
    private float transcolLife,
        timecolLife;

    /// <summary>The trails' width and ratio, their targets, and the rate at which they ease there.</summary>
    private float cTrail,
        ratioTrail,
        rTrail,
        randratioTrail,
        transTrail;

    private enum Pace
    {
        Starting,
        Slowing,
        Speeding,
        Cruising,
    }

    /// <summary>Called at the start and with each new texture.</summary>
    public Action? zumPitch { get; set; }

    /// <summary>The speed of the stream.</summary>
    public float cStart
    {
        get => Tunel.StartSpeed;
        private set => Tunel.StartSpeed = value;
    }

    public (Color First, Color Second) colLife => Tunel.Tints;
    public bool IsWhite { get; private set; }

    /// <summary>Turns the stream white for good.</summary>
    public void aBlanco() => (IsWhite, Tunel.Tints) = (true, (Color.White, Color.White));

    protected override void Start()
    {
        (cStart, Tunel.TrailWidth, Tunel.TrailRatio) = (0, 10, 0.1f);
        ShowTexture(0);
        datosMode();
        datoscolLife();
        datosTrail();
    }

    protected override void Step()
    {
        if (speedTar == Pace.Starting)
        {
            cStart = Maths.Lerp(cStart, TopSpeed, 0.2f * Dt);
            if (cStart <= 2800)
                return;
            speedTar = Pace.Slowing;
        }
        if ((rtMode -= Dt) < 0)
            datosMode();
        if (!IsWhite && (rtcolLife -= Dt) < 0)
            ChangeColors();
        if ((rtTrail -= Dt) < 0)
            ChangeTrails();
        ChangeSpeed();
    }

    private void ChangeColors()
    {
        transcolLife += Dt * timecolLife;
        Tunel.Tints = (
            Maths.Lerp(colLife.First, rcolorLife.First, transcolLife),
            Maths.Lerp(colLife.Second, rcolorLife.Second, transcolLife)
        );
        if (transcolLife > 5)
            datoscolLife();
    }

    private void ChangeTrails()
    {
        Tunel.TrailWidth = cTrail = Maths.Lerp(cTrail, rTrail, Dt * transTrail);
        Tunel.TrailRatio = ratioTrail = Maths.Lerp(ratioTrail, randratioTrail, Dt * transTrail);
        // Signed on purpose: trails swell slowly, and thin at once.
        if (rTrail - cTrail >= 0.01f)
            return;
        Tunel.TrailWidth = rTrail;
        datosTrail();
    }

    /// <summary>Now and then the stream all but stops, and sets off again with another texture.</summary>
    private void ChangeSpeed()
    {
        if (speedTar == Pace.Cruising && (rtMat -= Dt) < 0)
            speedTar = Pace.Slowing;
        if (speedTar == Pace.Slowing && (cStart = Maths.Lerp(cStart, 0, 10 * Dt)) < 10)
            eligeMat();
        if (speedTar == Pace.Speeding && (cStart = Maths.Lerp(cStart, TopSpeed, 10 * Dt)) > 2990)
            (speedTar, rtMat) = (Pace.Cruising, World.Dice.Between(4, 12));
    }

    /// <summary>Picks the walls' next picture.</summary>
    private void eligeMat()
    {
        ShowTexture(World.Dice.Whole(0, TunnelPictures.Count - 1));
        speedTar = Pace.Speeding;
    }

    private void ShowTexture(int number)
    {
        matTunel.Map = World.Content.Get<Texture>(TunnelPictures.PathOf(number));
        zumPitch?.Invoke();
    }

    /// <summary>Picks how the particles are spread, and for how long.</summary>
    private void datosMode() => (Tunel.ArcMode, rtMode) = ((ArcMode)World.Dice.Whole(0, 3), World.Dice.Between(1, 3));

    /// <summary>Picks the particles' next colours.</summary>
    private void datoscolLife()
    {
        var dice = World.Dice;
        rcolorLife = (dice.Pick(Colors), dice.Pick(Colors));
        (rtcolLife, timecolLife, transcolLife) = (dice.Between(1, 3), dice.Between(0.1f, 0.6f), 0);
    }

    /// <summary>Picks the particles' next trails.</summary>
    private void datosTrail()
    {
        var dice = World.Dice;
        (rTrail, rtTrail) = (dice.Between(5, 20), dice.Between(1, 3));
        (transTrail, randratioTrail) = (dice.Between(0.1f, 0.8f), dice.Between(0.05f, 0.3f));
    }
}
