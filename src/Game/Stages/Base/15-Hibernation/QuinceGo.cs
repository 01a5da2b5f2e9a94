namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>The console's puzzle: five ever longer patterns of light and tone to repeat. Disabled, it is out of use.</summary>
public sealed class QuinceGo : StageScript, ITapped
{
    private const int Rounds = 5;
    private const int Confirm = 10;

    /// <summary>The pattern that was shown.</summary>
    private readonly List<int> patron = [];

    /// <summary>The player's answer so far.</summary>
    private readonly List<int> respuesta = [];

    /// <summary>The wheel is turning.</summary>
    private bool goRueda;

    /// <summary>How often each control has been lit, so that a late dimming spares a pad lit again since.</summary>
    private readonly int[] presses = new int[Confirm];

    /// <summary>The shortest time that a pad pressed by the player stays lit, however quick the tap.</summary>
    private const float PressShown = 0.3f;

    public required Camera CamPuzzle { get; init; }
    public required Player Walker { get; init; }
    public required PatternPanel Puzzle { get; init; }

    /// <summary>The sleeper's life signs, which would muddle the tones.</summary>
    public required Speaker Lifeline { get; init; }

    /// <summary>The pads' tones.</summary>
    public required Speaker tono { get; init; }
    public Action? Solved { get; set; }

    /// <summary>The patterns answered correctly.</summary>
    public int cuenta { get; private set; }

    public void Tapped()
    {
        if (!Enabled)
            return;
        SetOpen(true);
        Lifeline.Stop();
    }

    /// <summary>Steps away from the console. The puzzle goes on as it was.</summary>
    public void Salir()
    {
        SetOpen(false);
        Lifeline.Play();
    }

    /// <summary>The instructions have been read.</summary>
    public void continua()
    {
        (Puzzle.MenInterfaz.Shown, Puzzle.BotInterfaz.Shown) = (false, true);
        tono.Play(Sfx.PulsaMenu2);
        Run(ShowPattern());
    }

    /// <summary>The player presses a pad, 1 to 9, or the confirm button.</summary>
    public void pulsaPatron(int bot)
    {
        Sound(bot);
        Puzzle.Turno.Shown = false;
        if (bot != Confirm)
        {
            respuesta.Add(bot);
            Puzzle.ShowSteps(patron.Count, respuesta.Count, PatternPanel.Lit);
            return;
        }
        Check();
        After(0.2f, () => apagaSeleccion(Confirm));
    }

    /// <summary>A control goes grey again.</summary>
    public void apagaSeleccion(int bot) => Tint(bot, lit: false);

    /// <summary>The player lets go of a pad: it stays lit long enough to be seen.</summary>
    private void Released(int bot)
    {
        var press = presses[bot - 1];
        After(
            PressShown,
            () =>
            {
                if (presses[bot - 1] == press && !Puzzle.Controls[bot - 1].IsHeld)
                    apagaSeleccion(bot);
            }
        );
    }

    /// <summary>The final step, which is also the skip. It happens once.</summary>
    public void ejTruco()
    {
        if (!Enabled)
            return;
        Enabled = false;
        StopAll();
        Unlock(false);
        tono.Loop = false;
        After(
            1,
            () =>
            {
                SetOpen(false);
                Solved?.Invoke();
            }
        );
    }

    protected override void Start()
    {
        (Puzzle.Exit.Clicked, Puzzle.Continuar.Clicked) = (Salir, continua);
        foreach (var bot in Enumerable.Range(1, Confirm))
        {
            Puzzle.Controls[bot - 1].Pressed = () => pulsaPatron(bot);
            if (bot != Confirm)
                Puzzle.Controls[bot - 1].Released = () => Released(bot);
        }
        Unlock(false);
        ShowScore();
    }

    protected override void Step()
    {
        if (!goRueda)
            return;
        Puzzle.Wheel.Rotate(0, 0, -0.8f);
        if (Puzzle.Wheel.LocalAngles.Z >= 180)
            return;
        goRueda = tono.Loop = false;
        tono.Play(Sfx.GolpePuerta);
        Node.Rotate(0, 180, 0);
        ejTruco();
    }

    private void SetOpen(bool open)
    {
        CamPuzzle.Enabled = Puzzle.Node.Shown = open;
        Walker.CAM.Enabled = Walker.Controls.Node.Shown = !open;
    }

    private void Unlock(bool playersTurn)
    {
        foreach (var control in Puzzle.Controls)
            control.Interactable = playersTurn;
    }

    private void ShowScore() => Puzzle.ResText.Text = $"{cuenta}/{Rounds}";

    private void Tint(int bot, bool lit)
    {
        var control = Puzzle.Controls[bot - 1];
        (control.Image.Color, control.Selected) = (lit ? PatternPanel.Lit : PatternPanel.Idle, lit);
        if (bot != Confirm)
            Puzzle.Halos[bot - 1].Shown = lit;
    }

    private void Sound(int bot)
    {
        presses[bot - 1]++;
        Tint(bot, lit: true);
        tono.Play(Sfx.Tono(bot));
    }

    private IEnumerable<Wait> ShowPattern()
    {
        yield return Wait.Seconds(1);
        patron.Clear();
        while (patron.Count < cuenta + 3)
            patron.Add(World.Dice.Whole(1, 9));
        Puzzle.panRes.Color = PatternPanel.Idle;
        Puzzle.ShowSteps(patron.Count, 0, Palette.Ice);
        foreach (var (shown, bot) in patron.Append(Confirm).Index())
        {
            yield return Wait.Seconds(0.3f);
            if (shown == 0)
                ClearVerdict();
            Sound(bot);
            Puzzle.ShowSteps(patron.Count, shown + 1, Palette.Ice);
            yield return Wait.Seconds(0.4f);
            apagaSeleccion(bot);
        }
        Puzzle.ShowSteps(patron.Count, 0, PatternPanel.Lit);
        Puzzle.Turno.Shown = true;
        Unlock(true);
    }

    private void Check()
    {
        Unlock(false);
        foreach (var bot in Enumerable.Range(1, Confirm - 1))
            Tint(bot, lit: false);
        var isRight = respuesta.SequenceEqual(patron);
        respuesta.Clear();
        tono.Play(isRight ? Sfx.Pulso3 : Sfx.Pulso4);
        Puzzle.panRes.Color = isRight ? Color.Green : Color.Red;
        if (isRight)
            cuenta++;
        ShowScore();
        ShowVerdict(isRight);
        Run(cuenta < Rounds ? ShowPattern() : Succeed());
    }

    /// <summary>Says over the pads what the answer came to, and, when it was wrong, that a new pattern follows.</summary>
    private void ShowVerdict(bool isRight)
    {
        var texts = World.Textos;
        Puzzle.VerdictTx.Text = isRight
            ? texts.Pick("CORRECTO", "RIGHT")
            : texts.Pick(
                "ERROR\n<size=24>Atento: un patrón nuevo</size>",
                "WRONG\n<size=24>Watch: a new pattern</size>"
            );
        Puzzle.VerdictTx.Color = isRight ? PatternPanel.Lit : PatternPanel.Wrong;
        Puzzle.Verdict.Shown = true;
        if (isRight)
            return;
        efectos.Play(Sfx.PulsaMenu4);
        foreach (var bot in Enumerable.Range(1, Confirm - 1))
            Puzzle.Controls[bot - 1].Image.Color = PatternPanel.Wrong;
    }

    private void ClearVerdict()
    {
        Puzzle.Verdict.Shown = false;
        foreach (var bot in Enumerable.Range(1, Confirm - 1))
            Tint(bot, lit: false);
    }

    private IEnumerable<Wait> Succeed()
    {
        tono.Play(Sfx.LaserFin, 2);
        yield return Wait.Seconds(3);
        Puzzle.BotInterfaz.Shown = Puzzle.Verdict.Shown = false;
        Puzzle.Wheel.Shown = Puzzle.WheelTx.Shown = goRueda = tono.Loop = true;
        tono.Play(Sfx.LaserZum, 1);
    }
}
