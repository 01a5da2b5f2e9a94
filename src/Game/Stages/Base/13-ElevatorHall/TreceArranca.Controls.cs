namespace Fractura.Game.Stages.Base.ElevatorHall;

/// <summary>A look to one side of the hall, as the yaw that the view swings out to.</summary>
public enum Swing
{
    Clockwise = 60,
    Anticlockwise = 300,
}

// The player's side of the stage: looking round the hall, and giving the elevator's number.
public sealed partial class TreceArranca
{
    private const float BlinkSeconds = 3;
    private const float NoticeSeconds = 5;

    /// <summary>When the error notice began.</summary>
    private float avisosCont;

    public required NumberPanel Panel { get; init; }

    /// <summary>The pivot that a swing turns, and the camera rig that lags after it.</summary>
    public required Node VertexOriginal { get; init; }
    public required Node CamVertex { get; init; }
    public required Speaker alarma { get; init; }

    /// <summary>Swings the view to one side, holds it there and brings it back.</summary>
    public void vertexGira(Swing dir)
    {
        (Panel.Interfaz.Shown, Panel.Vistazo.Shown) = (false, true);
        Run(LookAside(dir));
        efectSon(Cue.Gira);
    }

    /// <summary>Opens the number panel, or closes it and tests the number.</summary>
    public void menuInput(bool mostra)
    {
        efectSon(Cue.Ojo);
        Panel.Input.Shown = mostra;
        if (mostra)
            Panel.inputUno.Focus();
        else
            comprueba();
    }

    protected override void Frame() =>
        CamVertex.Rotation = Maths.Slerp(CamVertex.Rotation, VertexOriginal.Rotation, 3 * Clock.FrameTime);

    private IEnumerable<Wait> LookAside(Swing dir)
    {
        foreach (var wait in giraCam((int)dir, seconds: 2).Append(Wait.Seconds(2)).Concat(giraCam(0, seconds: 2)))
            yield return wait;
        (Panel.Interfaz.Shown, Panel.Vistazo.Shown) = (true, false);
        // The hidden panel lost its caret; it comes back where the typing had got to.
        if (Panel.Input.Shown)
            (Panel.inputUno.Text == "" ? Panel.inputUno : Panel.inputDos).Focus();
    }

    /// <summary>Swings the view to a yaw.</summary>
    private IEnumerable<Wait> giraCam(float grados, float seconds)
    {
        var from = VertexOriginal.Angles.Y;
        var turn = grados == 180 ? grados : Maths.Signed(grados - from);
        for (float time = 0; time < seconds; )
        {
            time += Clock.FrameTime;
            VertexOriginal.Rotation = Turn.Yaw(Maths.Lerp(from, from + turn, time / seconds));
            yield return Wait.Frame;
        }
    }

    /// <summary>Checks the number that was typed.</summary>
    private void comprueba()
    {
        var number = Panel.inputUno.Text + Panel.inputDos.Text;
        Panel.inputUno.Text = Panel.inputDos.Text = "";
        if (number.Length < Lore.ElevatorNumber.Length)
            return;
        Panel.Interfaz.Shown = false;
        if (number != Lore.ElevatorNumber)
        {
            error();
            return;
        }
        (phase, Stage.Menu.IsLocked, alarma.Loop) = (Phase.CabinOpening, true, false);
        (Signos.Unknown.Shown, Signos.Known.Shown) = (false, true);
        efectSon(Cue.Abre);
        alarma.Play(Sfx.Bien, 1);
    }

    private void error()
    {
        (Panel.Avisos.Shown, avisosCont) = (true, Now);
        alarma.Play(Sfx.Pulso4);
    }

    private void BlinkNotice()
    {
        if (!Panel.Avisos.Shown)
            return;
        var time = Now - avisosCont;
        Panel.AvisoTapa.Color = Color.Black.WithAlpha(time < BlinkSeconds ? Maths.PingPong(Now * 8, 1) : 0);
        if (time > BlinkSeconds)
            alarma.Stop();
        if (time > NoticeSeconds)
            (Panel.Avisos.Shown, Panel.Interfaz.Shown) = (false, true);
    }
}
