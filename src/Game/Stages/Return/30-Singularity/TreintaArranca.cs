namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>Directs the fall, the tunnel, the flight into the container and the explosion.</summary>
public sealed class TreintaArranca : StageScript
{
    /// <summary>Where Tom leaves the stars behind.</summary>
    public const float HorizonZ = -250;

    /// <summary>Blue.</summary>
    private static readonly Color colAzul = new(0, 0.86f, 1);

    /// <summary>White.</summary>
    private static readonly Color colBlanco = Color.Grey(0.78f);

    /// <summary>The camera and Tom travel, and he tumbles.</summary>
    private bool moveCam = true,
        moveTom = true,
        rotaTom = true;

    /// <summary>The camera flies into the container; the end waits for the expansion.</summary>
    private bool moveCamBMO,
        checkExpan;
    private float holeSc = 10;

    /// <summary>The camera's present speed.</summary>
    private float velCam;

    public required Node TOM { get; init; }

    /// <summary>Tom's animator.</summary>
    public required Animator anim { get; init; }

    /// <summary>Tom's glowing lines.</summary>
    public required Material azulTom { get; init; }

    /// <summary>The container in his hands.</summary>
    public required Node BMO { get; init; }
    public required Node Cam1 { get; init; }

    /// <summary>What to do in the tunnel, and the arrow to the menu.</summary>
    public required Node Indicacion { get; init; }
    public required Node Hole { get; init; }

    /// <summary>What is seen only while the hole is, and what only while the stars are.</summary>
    public required Node CamHole { get; init; }
    public required Node CamStar { get; init; }
    public required TreintaTunel colScript { get; init; }
    public required Genesis Genesis { get; init; }

    /// <summary>The tunnel's hum, and the shock wave.</summary>
    public required Speaker zumbido { get; init; }
    public required Speaker explo { get; init; }

    /// <summary>The tunnel.</summary>
    private Node Tunel => colScript.Node.Parent!;

    /// <summary>Tom takes out the container.</summary>
    public void poneBMO()
    {
        (rotaTom, BMO.Shown, Stage.Menu.IsLocked, Indicacion.Shown) = (false, true, true, false);
        anim.Set("CogeEsfera", true);
        colScript.aBlanco();
        After(3, () => moveCamBMO = true);
    }

    /// <summary>Fits the explosion to the graphics quality, if one has been chosen.</summary>
    public void partGraf()
    {
        if (World.Progress.Graphics is not { } quality)
            return;
        (Genesis.exp1.Rate, var clouds, var burst) = quality switch
        {
            Quality.Low => (4, 1, 4),
            Quality.Medium => (15, 8, 20),
            _ => (20, 10, 30),
        };
        Genesis.exp2.Rate = Genesis.exp3.Rate = clouds;
        Genesis.nucleo.Bursts[0].Count = Genesis.onda.Bursts[0].Count = burst;
    }

    /// <summary>Slides the hum to another pitch.</summary>
    public void zumPitch()
    {
        var (from, to) = (zumbido.Pitch, World.Dice.Between(0.1f, 0.5f));
        Run(Ramp(0.2f, share => zumbido.Pitch = Maths.Lerp(from, to, share)));
    }

    protected override void Created() => partGraf();

    protected override void Start()
    {
        Inventory[Item.FullContainer] = 1;
        (Stage.Menu.MenIm.Color, Stage.Menu.IsLocked) = (Color.Bytes(180, 180, 180), true);
        Stage.FadeInMusic(Tunes.Jupiter, 10);
        azulTom.Emission = colAzul;
        (Cam1.Position, TOM.Position) = (new(0, 0, -420), new(0, 10, -430));
        anim.Set("Flota", true);
        anim.Set("Cae", true);
    }

    protected override void Step()
    {
        if (moveCam)
        {
            Cam1.Move(0, 0, 10 * Dt);
            moveCam = Cam1.Position.Z <= -253;
        }
        if (moveTom)
            Fall();
        if (rotaTom)
            TOM.Rotate(1, 1, 1);
        else
            TOM.Rotation = Maths.Slerp(TOM.Rotation, Turn.Yaw(180), 2 * Dt);
        if (Hole.Shown && !CamStar.Shown)
            miniHole();
        if (moveCamBMO)
            FlyIntoContainer();
        if (checkExpan && !Genesis.Expansion.IsPlaying)
            sale();
    }

    /// <summary>Runs from 0 to 1, counting each frame as one fixed step like the sound's fades.</summary>
    private static IEnumerable<Wait> Ramp(float seconds, Action<float> apply)
    {
        var frames = MathF.Round(seconds / Dt);
        for (var frame = 1; frame <= frames; frame++)
        {
            apply(frame / frames);
            yield return Wait.Frame;
        }
    }

    private void Fall()
    {
        var ahead = TOM.Position + Vector3.Forward * 12 * Dt;
        TOM.Position = Maths.Slerp(ahead, ahead.Flat, 0.5f * Dt);
        if (TOM.Position.Z > HorizonZ)
            CamStar.Shown = false;
        if (TOM.Position.Z <= -235)
            return;
        (moveTom, TOM.Position) = (false, new(0, 0, -235));
        Run(waitHole());
    }

    /// <summary>The hole shrinks away.</summary>
    private void miniHole()
    {
        holeSc = Maths.Lerp(holeSc, 0, 3 * Dt);
        Hole.LocalScale = new(holeSc);
        Hole.Shown = CamHole.Shown = holeSc >= 0.1f;
    }

    /// <summary>Opens the tunnel, and then the menu.</summary>
    private IEnumerable<Wait> waitHole()
    {
        yield return Wait.Seconds(3);
        Tunel.Shown = true;
        zumbido.Play();
        Run(Ramp(10, holeSound), nameof(holeSound));
        Run(Ramp(5, colTom));
        yield return Wait.Seconds(5);
        Stage.Menu.IsLocked = false;
        Indicacion.Shown = rotaTom;
    }

    private void holeSound(float share) =>
        (zumbido.Volume, musica.Volume) = (share, Maths.Lerp(Stage.volMusica, 0.3f, share));

    /// <summary>Turns Tom's lights from blue to white.</summary>
    private void colTom(float share) => azulTom.Emission = Maths.Lerp(colAzul, colBlanco, share);

    private void FlyIntoContainer()
    {
        velCam = Maths.Lerp(velCam, 10, 0.1f * Dt);
        Cam1.Position = Maths.Slerp(Cam1.Position, BMO.Position, Dt * velCam);
        if (Cam1.DistanceTo(BMO) >= 0.1f)
            return;
        moveCamBMO = false;
        Stop(nameof(holeSound));
        Run(FadeMusica.Out(zumbido, 0.2f, zumbido.Volume));
        Run(waitCambCam());
    }

    /// <summary>Cuts to the outside, sets off the explosion and sounds its shock wave.</summary>
    private IEnumerable<Wait> waitCambCam()
    {
        yield return Wait.Seconds(3);
        Tunel.Shown = BMO.Shown = TOM.Shown = Cam1.Shown = false;
        Genesis.Outside.Shown = true;
        yield return Wait.Seconds(2);
        Genesis.Node.Shown = checkExpan = true;
        yield return Wait.Seconds(Genesis.ShockTime);
        explo.Play();
        Run(FadeSound.Ramp(musica, 5, musica.Volume, 1));
    }

    /// <summary>Ends the stage.</summary>
    private void sale()
    {
        // The mission is carried out, even if this stage was chosen from the ending of an aborted one.
        (checkExpan, World.Progress.IsAborted) = (false, false);
        Stage.sale(StageTable.Last);
    }
}
