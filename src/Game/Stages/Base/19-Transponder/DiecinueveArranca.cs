namespace Fractura.Game.Stages.Base.Transponder;

/// <summary>Stage 19's controller. This part brings Tom up to the cabin, switches the telescope on and steers it.</summary>
public sealed partial class DiecinueveArranca : StageScript
{
    private const string Belongings = "0,1,1,1,0,0,0,2,1,1,0,1,1,0";
    private const float Fast = 20;
    private const float Slow = 2;

    /// <summary>Roughly the number of steps over which the steering is smoothed.</summary>
    private const float suavidad = 10;

    /// <summary>The view that shows.</summary>
    private View vista;

    /// <summary>The screens are lighting up, and how far they have got.</summary>
    private bool pantallas;
    private float lumen;

    /// <summary>The stick steers.</summary>
    private bool rota;

    /// <summary>The smoothed turn and tilt, in degrees a step.</summary>
    private Vector2 smoothV;

    private enum View
    {
        Initial,
        Interior,
        Exterior,
        Launch,
    }

    public required Tom TOM { get; init; }
    public required Telescope Telescope { get; init; }
    public required TelescopeControls Controls { get; init; }

    /// <summary>The opening view.</summary>
    public required Camera Caminic { get; init; }

    /// <summary>The view inside the cabin.</summary>
    public required Camera Camint { get; init; }

    /// <summary>The view from outside.</summary>
    public required Camera Camext { get; init; }

    /// <summary>The view of the take-off.</summary>
    public required Camera Camfinal { get; init; }

    /// <summary>The view through the telescope.</summary>
    public required Eyepiece Camteles { get; init; }

    /// <summary>What the stage asks, from the moment Tom is aboard until he first hails.</summary>
    public required Node Goal { get; init; }

    /// <summary>Degrees a second at full deflection.</summary>
    public float velGiro { get; private set; } = Fast;

    /// <summary>The master key's hook. Once the vessel has answered there is nothing more to switch on.</summary>
    public void screenOn() => pantallas = !hasAnswered;

    /// <summary>The skip hook.</summary>
    public void Truco() => sale();

    /// <summary>Goes on to the next of the three views.</summary>
    public void cambiaVista()
    {
        efectos.Play(Sfx.DesUp, 1);
        Show(vista == View.Exterior ? View.Initial : vista + 1);
    }

    /// <summary>Switches between fast and slow steering.</summary>
    public void cambiaVelocidad()
    {
        efectos.Play(Sfx.DesUp, 1);
        velGiro = velGiro == Fast ? Slow : Fast;
        Controls.Speed.Show(fast: velGiro == Fast);
    }

    protected override void Start()
    {
        Inventory.Text = Belongings;
        Stage.FadeInMusic(Tunes.SalaAntenas, 10);
        Stage.Menu.IsLocked = true;
        ondas.Pitch = rotorExterior.Pitch = 0;
        PlayEffect(Sfx.CierraPuerta02, 0.7f, 0.4f);
        Telescope.Ascensor.Add(new EasedMove()).To(new(0, 6.3f, 0), new Easing(1), () => Run(Board()));
    }

    protected override void Step()
    {
        FadeWaveSound();
        if (pantallas)
            LightScreens();
        if (rota)
            Steer(Controls.Joy.diresion);
        if (contacto)
            FlickerBullseye();
        StepLaunch();
    }

    /// <summary>Ends the stage.</summary>
    private void sale() => Stage.sale(20);

    private void PlayEffect(string clip, float pitch = 1, float volume = 1, bool loop = false)
    {
        (efectos.Volume, efectos.Loop) = (volume, loop);
        efectos.Play(clip, pitch);
    }

    private void Show(View view)
    {
        vista = view;
        (Caminic.Enabled, Camint.Enabled) = (view == View.Initial, view == View.Interior);
        (Camext.Enabled, Camfinal.Enabled) = (view == View.Exterior, view == View.Launch);
        Controls.Indicate((int)view);
    }

    private IEnumerable<Wait> Board()
    {
        PlayEffect(Sfx.GolpePuerta);
        yield return Wait.Seconds(1);
        Show(View.Interior);
        TOM.Node.MoveUnder(Telescope.Cristal);
        Telescope.StowLift();
        Stage.Menu.IsLocked = false;
        Goal.Shown = true;
    }

    private void LightScreens()
    {
        lumen = Maths.Lerp(lumen, 1, Dt);
        pantallas = lumen <= 0.83f;
        Controls.Diana.Color = Telescope.Pantallas.Emission = Color.Grey(pantallas ? lumen : 1);
        Telescope.KeyCall.Shown = false;
        if (pantallas)
            return;
        Telescope.SwitchOn();
        Controls.Botones.Shown = Controls.Sight.Shown = Camteles.Node.Shown = rota = true;
    }

    private void Steer(Vector3 stick)
    {
        smoothV = Maths.Lerp(smoothV, new Vector2(stick.X, -stick.Z) * velGiro * Dt, 1 / suavidad);
        Telescope.Giroscopio.Rotate(0, smoothV.X, 0);

        // Past either limit the cabin is eased back, as if against a spring.
        var tilt = Maths.Signed(Telescope.Cristal.LocalAngles.X) + smoothV.Y;
        if (tilt is > 5 or < -80)
            tilt = Maths.Lerp(tilt, tilt > 0 ? 4 : -79, 1 / suavidad);
        Telescope.Cristal.LocalAngles = new(tilt, 0, 0);
    }
}
