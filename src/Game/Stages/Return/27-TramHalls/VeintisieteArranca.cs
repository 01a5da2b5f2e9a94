namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>Stage 27's controller: the four layers of its music, the notice at the locked door, and the pause.</summary>
public sealed class VeintisieteArranca : StageScript
{
    private static readonly Color[] MenuTints =
    [
        Color.Bytes(165, 215, 245),
        Color.Bytes(165, 215, 245),
        Color.Bytes(255, 190, 0),
        Color.Green,
    ];

    /// <summary>How long the goal stays on the screen in the first hall.</summary>
    private const float GoalSeconds = 15;

    private bool musicHasBegun;
    private bool goalShown;

    public required Node TOM { get; init; }

    /// <summary>The notice.</summary>
    public required Notice Aviso { get; init; }

    /// <summary>The line that says where he is going, shown once.</summary>
    public required Caption Objetivo { get; init; }

    /// <summary>The line in the tunnel that asks for the first tap.</summary>
    public required Caption Toque { get; init; }

    /// <summary>The arrows to the way to the switch, for a player who lingers in the amber hall.</summary>
    public required HintTimer Hints { get; init; }

    /// <summary>The layers of the music, which all run together.</summary>
    public required IReadOnlyList<Speaker> Stems { get; init; }

    private VeintisieteMoveTom Walker => field ??= TOM.Get<VeintisieteMoveTom>();

    /// <summary>The pause hook: false stops Tom and his taps, and true gives them back.</summary>
    public void desactiva(bool act)
    {
        // He can slide into a door as the menu opens. Stopped in there, he would never come out.
        if (act || !Walker.IsLed)
            Walker.SetPaused(!act);
    }

    /// <summary>Tom has come to the locked door, or has left it.</summary>
    public void mensaje(bool come)
    {
        if (come)
        {
            Stage.Menu.IsLocked = true;
            Aviso.Show(texts =>
                $"{texts.TramOjoP1}\n<size=19>"
                + texts.Pick(
                    "La abre el interruptor de DESBLOQUEO PUERTAS.",
                    "The switch under UNLOCKING DOORS opens it."
                )
                + "</size>"
            );
            Stage.Clicks.Error();
        }
        else if (Aviso.IsOpen)
            After(1, Aviso.menClose, nameof(mensaje));
    }

    /// <summary>Says once, as he reaches the first hall, where the way leads.</summary>
    public void MuestraObjetivo()
    {
        if (goalShown)
            return;
        goalShown = Objetivo.Node.Shown = true;
        After(GoalSeconds, () => Objetivo.Node.Shown = false, nameof(MuestraObjetivo));
    }

    /// <summary>Says that the switch has been thrown, and what it opened.</summary>
    public void Desbloqueado()
    {
        Objetivo.Show(() =>
            Stage.World.Textos.Pick(
                "Interruptor activado: la puerta 05 ya se abre.",
                "Switch thrown: door 05 opens now."
            )
        );
        After(GoalSeconds / 3, () => Objetivo.Node.Shown = false, nameof(MuestraObjetivo));
    }

    /// <summary>Lets the layers up to a level, 0 to 3, be heard, and tints the menu button to match.</summary>
    public void compone(int comp)
    {
        if (!musicHasBegun)
            return;
        for (var stem = 0; stem < Stems.Count; stem++)
            Stems[stem].Volume = stem <= comp ? Stage.volMusica : 0;
        Stage.Menu.MenIm.Color = MenuTints[comp];
    }

    /// <summary>Ends the stage.</summary>
    public void sale() => Stage.sale(28);

    protected override void Start()
    {
        Aviso.Closed = menClose;
        foreach (var stem in Stems)
            stem.Play();
        After(0.7f, waitMus);
    }

    // Only the volume is raised: starting the first layer again would put it out of step with the others.
    private void waitMus()
    {
        musicHasBegun = true;
        Run(FadeSound.Ramp(Stems[0], 10, 0, Stage.volMusica));
    }

    /// <summary>Closes the notice.</summary>
    private void menClose()
    {
        Stop(nameof(mensaje));
        Stage.Menu.IsLocked = Walker.IsLed;
    }
}
