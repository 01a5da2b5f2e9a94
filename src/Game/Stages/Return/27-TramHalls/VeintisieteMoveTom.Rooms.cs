namespace Fractura.Game.Stages.Return.TramHalls;

// Out of the amber and the fluorescent halls, along fixed points; one of those ways passes the switch.
public sealed partial class VeintisieteMoveTom
{
    /// <summary>He is walking to point <see cref="numSala"/>.</summary>
    private bool salaSale;

    /// <summary>The exit that Tom is taking.</summary>
    private int numSala;

    /// <summary>He is waiting for his throw to end.</summary>
    private bool andando;

    /// <summary>The ball of light that he throws at the switch.</summary>
    public required Node Bola { get; init; }

    /// <summary>Walks Tom out by an exit.</summary>
    private void saleSalas(TramExit exit)
    {
        StopMenu();
        StartStriding();
        (numSala, salaSale) = (exit.numSala, true);
        if (numSala == TramExit.SwitchPoint)
        {
            Codigo.Hints.Dismiss();
            Set.camHolograma.Glide();
        }
    }

    private void WalkRoom()
    {
        var point = Set.puntosSalas[numSala];
        var distance = (point - Node.Position).Flat.Length();
        Node.TurnTowards(point, 3);
        Node.Move(0, 0, velocidad * Dt);
        if (distance >= 0.3f)
            return;

        var throws = numSala == TramExit.SwitchPoint && Set.LockedDoor.cerradura;
        Fase? next = numSala switch
        {
            1 => Fase.Mint,
            3 => Fase.Orchid,
            5 => Fase.Coral,
            6 => Fase.End,
            _ => null,
        };
        if (!throws && next is null)
        {
            numSala++;
            return;
        }
        salaSale = false;
        ParaChato();
        if (next is Fase.End)
            ejecutaFase(Fase.End);
        else if (next is { } phase)
            waitFase(phase);
        else
            HoldBall(true);
    }

    /// <summary>The cues of the throw: 1 as the ball hits the switch, 2 at the end.</summary>
    private void tiraBola(int acc)
    {
        if (acc == 1)
        {
            Bola.Shown = false;
            Set.Unlock();
            Codigo.Desbloqueado();
            efectos.Play(Sfx.Coloca);
            return;
        }
        HoldBall(false);
        andando = true;
    }

    private void HoldBall(bool holds)
    {
        Bola.Shown = holds;
        anim.Set("Bola", holds);
    }

    private void GoOnFromThrow()
    {
        StartStriding();
        (andando, salaSale) = (false, true);
        numSala++;
    }
}
