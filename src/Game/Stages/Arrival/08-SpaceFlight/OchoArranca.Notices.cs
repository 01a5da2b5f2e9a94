namespace Fractura.Game.Stages.Arrival.SpaceFlight;

// The notices that the zones give, and what each does to the flight.
public sealed partial class OchoArranca
{
    private const float FlickerSeconds = 3;
    private const float NoticeSeconds = 8;

    /// <summary>When the notice was shown; null until its first step.</summary>
    private float? avisosCont;

    /// <summary>The tractor field's notice has been shown.</summary>
    private bool intoFaro;

    /// <summary>The notices.</summary>
    public required NoticePanel Avisos { get; init; }

    /// <summary>The alarm.</summary>
    public required Speaker alarma { get; init; }

    /// <summary>Acts on a notice and shows it.</summary>
    public void gesAvisos(FlightNotice accion)
    {
        if (accion == FlightNotice.OutOfFuel)
        {
            Distancias.Shown = false;
            calculaCubo();
            velSegCae = 2;
        }
        else if (accion == FlightNotice.NoReturn)
        {
            velSegCae = 0.5f;
            if (Phase == FlightPhase.Flying)
                atrapaAgujero();
        }
        intoFaro |= accion == FlightNotice.TractorField;
        Stage.Menu.IsLocked |= accion.LocksMenu;

        // A notice that comes hard on another has its own full time.
        avisosCont = null;
        Avisos.Show(accion);
        joystick.aCero();
        joystick.Node.Shown = false;
        alarma.Play(accion.Alarm);
        Stage.quitaMenu();
    }

    private void TimeNotice()
    {
        var elapsed = Now - (avisosCont ??= Now);
        var isNew = elapsed < FlickerSeconds;
        Avisos.AvisoTapa.Color = Color.Black.WithAlpha(isNew ? Maths.PingPong(Now * 8, 1) : 0);
        if (isNew)
            return;
        alarma.Stop();
        if (elapsed > NoticeSeconds || (Input.Primary.WasPressed && !intoFaro))
            menClose();
    }

    /// <summary>Closes the notice.</summary>
    private void menClose()
    {
        Avisos.Node.Shown = false;
        if (intoFaro)
            atrapaFaro();
        else if (Phase == FlightPhase.Flying)
        {
            joystick.Node.Shown = true;
            joystick.aCero();
        }
        efectos.Play(Sfx.DesDown, 1);
    }

    private void ResetNotice()
    {
        Avisos.Node.Shown = intoFaro = false;
        alarma.Stop();
    }
}
