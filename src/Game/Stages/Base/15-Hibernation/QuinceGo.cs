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
            return;
        }
        Check();
        After(0.2f, () => apagaSeleccion(Confirm));
    }

    /// <summary>A control goes grey again.</summary>
    public void apagaSeleccion(int bot) => Tint(bot, lit: false);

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
                Puzzle.Controls[bot - 1].Released = () => apagaSeleccion(bot);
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
    }

    private void Sound(int bot)
    {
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
        foreach (var bot in patron.Append(Confirm))
        {
            yield return Wait.Seconds(0.3f);
            Sound(bot);
            yield return Wait.Seconds(0.4f);
            apagaSeleccion(bot);
        }
        Puzzle.Turno.Shown = true;
        Unlock(true);
    }

    private void Check()
    {
        Unlock(false);
        var isRight = respuesta.SequenceEqual(patron);
        respuesta.Clear();
        tono.Play(isRight ? Sfx.Pulso3 : Sfx.Pulso4);
        Puzzle.panRes.Color = isRight ? Color.Green : Color.Red;
        if (isRight)
            cuenta++;
        ShowScore();
        Run(cuenta < Rounds ? ShowPattern() : Succeed());
    }

    private IEnumerable<Wait> Succeed()
    {
        tono.Play(Sfx.LaserFin, 2);
        yield return Wait.Seconds(3);
        Puzzle.BotInterfaz.Shown = false;
        Puzzle.Wheel.Shown = goRueda = tono.Loop = true;
        tono.Play(Sfx.LaserZum, 1);
    }
}
