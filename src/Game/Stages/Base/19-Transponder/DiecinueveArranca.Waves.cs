namespace Fractura.Game.Stages.Base.Transponder;

// Hailing the vessel: a wave goes where the bullseye points, and any answer comes six seconds later.
public sealed partial class DiecinueveArranca
{
    /// <summary>Which way the sound is fading.</summary>
    private FadeState SonidoFade;

    /// <summary>The wave button may fire.</summary>
    private bool pulsa = true;

    /// <summary>No wave is on its way, so the next press takes aim.</summary>
    private bool lanzadas = true;

    /// <summary>The contact alarm is sounding.</summary>
    private bool contacto;
    private bool hasAnswered;

    /// <summary>The sound of the waves, and then of the alarm.</summary>
    public required Speaker ondas { get; init; }

    /// <summary>Tells that a wave is on its way, and when it went unanswered.</summary>
    public required Notice Avisos { get; init; }

    /// <summary>The panel that hands over the encrypted code.</summary>
    public required Node CodePanel { get; init; }

    /// <summary>The wave button goes down.</summary>
    public void pulsaOnda()
    {
        if (!pulsa)
            return;
        Goal.Shown = false;
        (Telescope.Ondas.Emitting, SonidoFade) = (true, FadeState.Rising);
        ondas.Play();
        if (lanzadas)
            Run(AwaitAnswer(capturaPosicion()));
    }

    /// <summary>The wave button comes up.</summary>
    public void apagaOnda()
    {
        if (!pulsa || hasAnswered)
            return;
        (Telescope.Ondas.Emitting, pulsa, SonidoFade) = (false, false, FadeState.Falling);
        After(1, () => pulsa = true);
    }

    /// <summary>Whether the bullseye is on the vessel.</summary>
    private bool capturaPosicion() =>
        World.Physics.Cast(Camteles.Aim, out var hit, layers: ~0) && hit.Node.Name == ObservatorySet.VesselName;

    private IEnumerable<Wait> AwaitAnswer(bool conecta)
    {
        lanzadas = false;
        // After the press that sent it, which would otherwise close the notice at once.
        After(
            0.1f,
            () =>
            {
                Avisos.Duration = 5.9f;
                Avisos.Show(texts =>
                    texts.Pick("ONDA ENVIADA. ESPERANDO RESPUESTA...", "WAVE SENT. WAITING FOR AN ANSWER...")
                );
            }
        );
        yield return Wait.Seconds(6);
        lanzadas = true;
        if (!conecta)
        {
            Avisos.Duration = 4;
            Avisos.Show(texts =>
                texts.Pick(
                    "SIN RESPUESTA: LA DIANA NO ESTABA SOBRE LA NAVE",
                    "NO ANSWER: THE BULLSEYE WAS NOT ON THE VESSEL"
                )
            );
            yield break;
        }

        detectaOndas();
        yield return Wait.Seconds(6);
        (contacto, Controls.Diana.Color) = (false, Color.Green);
        ondas.Stop();

        yield return Wait.Seconds(1);
        CodePanel.Shown = true;
        Stage.quitaMenu();
        PlayEffect(Sfx.Coge);
    }

    /// <summary>The vessel has answered.</summary>
    private void detectaOndas()
    {
        hasAnswered = contacto = Stage.Menu.IsLocked = true;
        Avisos.foraAviso();
        rota = pantallas = Controls.Botones.Shown = Telescope.Ondas.Emitting = false;
        Controls.Joy.aCero();
        Show(View.Interior);
        (SonidoFade, ondas.Volume) = (FadeState.Idle, 1);
        ondas.Play(Sfx.Pulso3, 0.9f);
    }

    private void FlickerBullseye() =>
        Controls.Diana.Color = Color.Bytes(
            (int)Maths.PingPong(Now * 1050, 100),
            (int)Maths.PingPong(Now * 1050, 255),
            0
        );

    private void FadeWaveSound()
    {
        if (SonidoFade == FadeState.Idle)
            return;
        var isRising = SonidoFade == FadeState.Rising;
        if (isRising ? ondas.Volume < 1 : ondas.Volume > 0)
        {
            var change = isRising ? Dt : -Dt;
            (ondas.Volume, ondas.Pitch) = (ondas.Volume + 3 * change, ondas.Pitch + change);
            return;
        }
        SonidoFade = FadeState.Idle;
        if (isRising)
            return;
        ondas.Stop();
        ondas.Pitch = 0;
    }
}
