namespace Fractura.Game.Stages.Return.TramHalls;

// Through the doors: up to one, in as it opens, and out by another.
public sealed partial class VeintisieteMoveTom
{
    /// <summary>The door that he turns to while it opens.</summary>
    private TramDoor? giraPort;

    /// <summary>What follows the scripted walk that he is on.</summary>
    private Action? onArrival;

    protected override void Arrive()
    {
        base.Arrive();
        var then = onArrival;
        onArrival = null;
        then?.Invoke();
    }

    /// <summary>Acts on the trigger that Tom has entered.</summary>
    private void selPort(Node trigger)
    {
        var door = trigger.Maybe<TramDoor>();
        if (door is { cerradura: true })
        {
            Codigo.mensaje(come: true);
            return;
        }
        appRoot(false);
        SetLed(true);
        if (door is null)
            saleSalas(trigger.Get<TramExit>());
        else
            compPort(door);
    }

    /// <summary>Opens a door and leads Tom through it.</summary>
    private void compPort(TramDoor door)
    {
        Lead(door.Node.Position, () => giraPort = door);
        door.Slide(
            open: true,
            () =>
            {
                giraPort = null;
                Lead(door.Inside, () => door.Slide(open: false, () => salePortal(door)));
            }
        );
    }

    /// <summary>A door has closed behind him: he comes out of another, or a phase begins.</summary>
    private void salePortal(TramDoor entered)
    {
        appRoot(true);
        if (entered.LeadsToPhase is { } next)
        {
            waitFase(next);
            return;
        }
        var door = Set.Puertas[entered.LeadsToDoor];
        (Node.Position, Node.Rotation) = (door.Inside, Turn.Look(door.Outside - door.Inside));
        Camaras.CutTo(door.numCam);
        door.SetOpen();
        Lead(door.Outside, () => door.Slide(open: false, () => SetLed(false)));
    }

    private void Lead(Vector3 target, Action then)
    {
        WalkTo(target);
        onArrival = then;
    }
}
