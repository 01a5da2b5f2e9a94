namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>Stage 11's controller: the entrance door, the walker's switches, and the descent through the floor.</summary>
public sealed partial class OnceArranca : StageScript
{
    private const float DoorTravel = 1.82f;
    private const float FadeDepth = -7;

    /// <summary>Tom is going down.</summary>
    private bool tomBaja;

    /// <summary>The end of the descent has not been counted yet.</summary>
    private bool contBaja = true;

    /// <summary>The speed of the descent.</summary>
    private float velPorton;

    public required Player TOM { get; init; }

    /// <summary>The door that Tom comes in by.</summary>
    public required EasedMove PortonEntrada { get; init; }

    /// <summary>The zone that leads Tom to the exit sign.</summary>
    public required Node SalidaCol { get; init; }

    /// <summary>The piece of floor over the shaft.</summary>
    public required Node Elevador { get; init; }

    /// <summary>The ice outside, which the shaft runs through.</summary>
    public required Node Paisaje { get; init; }

    /// <summary>What lies under the ice, which shows in its place.</summary>
    public required Node Grotto { get; init; }

    /// <summary>The caption that says what the lounge asks of Tom, seen while he may walk.</summary>
    public required Node Objetivo { get; init; }

    /// <summary>The exit sign's cells take taps.</summary>
    public bool actPan { get; private set; }

    /// <summary>The exit sign is solved.</summary>
    public bool premio { get; private set; }

    /// <summary>The button that switches the stick on.</summary>
    private Node joyOnBut => TOM.Controls.JoyOn.Node;
    private Node Joystick => TOM.Controls.Node;

    /// <summary>The pause hook: false while a page of the shell is open.</summary>
    public void desactiva(bool act) => actPan = act;

    /// <summary>Shuts the entrance behind Tom.</summary>
    public void cierraPorton() => Slide(opens: false);

    /// <summary>Tom has been stood before the exit sign, or has left it.</summary>
    public void activaPanel(bool acti)
    {
        actPan = acti;
        if (acti)
            efectos.Play(Sfx.Coloca);
        else if (!premio)
            joyOnBut.Shown = true;
    }

    protected override void Start()
    {
        After(1, () => Slide(opens: true, () => GiveControl(true)));
        GiveControl(false);
        Stage.FadeInMusic(Tunes.MiradorSaturno, 20);
    }

    protected override void Step()
    {
        if (!premio)
            return;
        Flicker();
        if (tomBaja)
            Descend();
        else
            StepOnLift();
    }

    private void GiveControl(bool given)
    {
        Stage.Menu.IsLocked = !given;
        Joystick.Shown = joyOnBut.Shown = TOM.desplaza = Objetivo.Shown = given;
    }

    private void Slide(bool opens, Action? then = null)
    {
        var pace = new Easing(1.5f * LoungeSet.DoorScale, braking: 0.2f * LoungeSet.DoorScale);
        PortonEntrada.Slide(opens, Vector3.Up * (opens ? DoorTravel : 0), pace, efectos, then);
    }

    /// <summary>The exit sign has been solved.</summary>
    private void acierta()
    {
        (premio, actPan) = (true, false);
        GiveControl(false);
        // The caption now says that the number was right, before the cells break into their flicker.
        Objetivo.Shown = true;

        // From here on nothing else may move him: neither the keys nor the zone's pull towards the sign.
        TOM.Enabled = SalidaCol.Shown = false;
        TOM.Node.Get<Body>().Kinematic = true;

        Stage.StopMusic();
        musica.Volume = Stage.volMusica;
        musica.Play(Sfx.Premio);
        After(DigitShown, () => parpadea = true);
        After(6, () => (Elevador.Shown, Paisaje.Shown, Grotto.Shown, tomBaja) = (false, false, true, true));
    }

    /// <summary>The sign can be solved from a distance, and the only way down is the shaft before it.</summary>
    private void StepOnLift()
    {
        TOM.Node.Position = Maths.Lerp(TOM.Node.Position, Player.PanelSpot, Dt);
        TOM.Node.Rotation = Maths.Slerp(TOM.Node.Rotation, Turn.None, 2 * Dt);
    }

    private void Descend()
    {
        velPorton = Maths.Lerp(velPorton, 1.35f, Dt);
        TOM.Node.Move(0, -velPorton * Dt, 0);
        if (TOM.Node.Position.Y >= FadeDepth || !contBaja)
            return;
        contBaja = false;
        efectos.Stop();
        Stage.StopMusic(6);
        After(6, () => Stage.sale(12));
    }
}
