namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>
/// The bedroom's puzzle. Four things lying about unlock the drawer, the drawer's card opens the wardrobe, and the
/// wardrobe's key calls the lift. It sits on Tom, whose touch sets each step off.
/// </summary>
public sealed class TresCoge : StageScript, ITriggerEntered
{
    private const float DrawerOpenX = 4.94f;
    private const float WardrobeOpenX = -4.185f;

    private static readonly Item[] Loose = [Item.Basketball, Item.BilliardBall, Item.Boots, Item.Sneakers];

    /// <summary>The drawer is sliding open.</summary>
    private bool cajonvar;

    /// <summary>How far the wardrobe has got.</summary>
    private WardrobeState armariovar;

    /// <summary>The lift's lock accepts the key.</summary>
    private bool llavevar;

    /// <summary>The lock at which Tom waits for an item from the menu, and the marker on it.</summary>
    private CabinLock? waitingAt;
    private Node? DianaObjetosClone;

    private enum WardrobeState
    {
        Still,
        Sliding,
        Open,
    }

    public required ClickToMove Walker { get; init; }
    public required IReadOnlyDictionary<Item, PickUp> Things { get; init; }

    /// <summary>The drawer's lock.</summary>
    public required CabinLock cajon { get; init; }

    /// <summary>The wardrobe's lock.</summary>
    public required CabinLock armario { get; init; }

    /// <summary>The lift's lock.</summary>
    public required CabinLock ascensor { get; init; }

    /// <summary>The light inside the drawer.</summary>
    public required Node FondoArmario { get; init; }

    /// <summary>The notices.</summary>
    public required Notice Avisos { get; init; }

    /// <summary>Points a new player to the menu while Tom waits at a lock.</summary>
    public required Node MenuArrow { get; init; }

    /// <summary>The view of the whole cabin.</summary>
    public required Camera cam1 { get; init; }

    /// <summary>The doors' sounds.</summary>
    public required Speaker puertas { get; init; }

    /// <summary>The hum of the lock's marker.</summary>
    public required Speaker diana { get; init; }

    /// <summary>Opens the way out.</summary>
    public Action? Salida { get; set; }

    private bool HoldsLooseThings => Loose.All(Inventory.Holds);

    /// <summary>The item hook of the card and the key: each fits its own lock, once Tom stands at it.</summary>
    public void UsaInventario(Item desde)
    {
        if (waitingAt != (desde == Item.RfidCard ? armario : ascensor))
        {
            MenuError.menError(World);
            return;
        }
        waitingAt = null;
        diana.Stop();
        DianaObjetosClone?.Destroy();
        Stage.Menu.IsLocked = true;
        if (desde == Item.RfidCard)
        {
            puertas.Play(Sfx.AbrePuerta01);
            armariovar = WardrobeState.Sliding;
        }
        else
        {
            CamPrin();
            llavevar = ascensor.Blinks = false;
            Salida?.Invoke();
        }
        Stage.Clicks.Acierto();
        World.Scenes.Unload(SceneNames.Menu);
    }

    /// <summary>The sneakers' item hook: there is no room to run here.</summary>
    public void poneZapas() => Avisos.Show(texts => texts.DormP9);

    /// <summary>Hides the notice.</summary>
    public void foraAviso() => Avisos.foraAviso();

    /// <summary>An item's panel has been closed. The laser pointer's hands over the key; the others, the control.</summary>
    public void CierraPanel(Item panel)
    {
        if (panel == Item.LaserPointer)
        {
            LlaveCoge();
            return;
        }
        SetControl(true);
        CamPrin();
        efectos.Play(Sfx.PulsaMenu3);
    }

    /// <summary>Readies the lift's lock, if the key is held.</summary>
    public void AbreAscensor() => llavevar = ascensor.Blinks = Inventory.Holds(Item.DigitalKey);

    public void TriggerEntered(Collider other)
    {
        // The scripted walks pass through the lift's trigger, and are not to be stopped by it.
        if (!Walker.Enabled || !Walker.pulsable)
            return;
        Walker.ParaChato();
        efectos.Stop();
        Stage.quitaMenu();
        if (Things.Values.FirstOrDefault(pickUp => pickUp.Thing == other.Node) is { } found)
            TakeLoose(found.Item);
        else if (other == cajon.Approach)
            OpenDrawer();
        else if (other == armario.Approach)
            WaitAt(armario);
        else if (other == ascensor.Approach && llavevar)
            WaitAt(ascensor);
    }

    // What is held is saved at once, so a stage that was left half way goes on from there.
    protected override void Start()
    {
        bool hasCard = Inventory.Holds(Item.RfidCard),
            hasKey = Inventory.Holds(Item.DigitalKey);
        foreach (var item in Loose.Append(Item.RfidCard))
            Things[item].Thing.Shown = !Inventory.Holds(item);
        FondoArmario.Shown = HoldsLooseThings;
        Arm(cajon, HoldsLooseThings && !hasCard);
        Arm(armario, hasCard && !hasKey);
        if (hasCard)
            cajon.Leaf.Position = cajon.Leaf.Position with { X = DrawerOpenX };
        if (hasKey)
        {
            armario.Leaf.Position = armario.Leaf.Position with { X = WardrobeOpenX };
            ascensor.Approach.Enabled = true;
            Things[Item.DigitalKey].Thing.Shown = Things[Item.LaserPointer].Thing.Shown = false;
        }
    }

    protected override void Step()
    {
        MenuArrow.Shown = waitingAt is not null && !Overlays.AreOpen(World) && !World.Progress.IsReplaying;
        if (cajonvar)
        {
            Things[Item.RfidCard].Thing.Rotate(0, -2, 0);
            if (HasSlid(cajon, speed: 0.4f, cajon.Leaf.Position.X < DrawerOpenX))
                Cajon();
        }
        if (armariovar != WardrobeState.Still)
        {
            Things[Item.DigitalKey].Thing.Rotate(-1, -2, 0);
            Things[Item.LaserPointer].Thing.Rotate(2, -3, 0);
        }
        if (
            armariovar == WardrobeState.Sliding
            && HasSlid(armario, speed: 0.7f, armario.Leaf.Position.X > WardrobeOpenX)
        )
        {
            armariovar = WardrobeState.Open;
            Take(Item.LaserPointer);
        }
    }

    private static void Arm(CabinLock cabinLock, bool armed) => cabinLock.Blinks = cabinLock.Approach.Enabled = armed;

    private bool HasSlid(CabinLock cabinLock, float speed, bool isOpen)
    {
        if (isOpen)
            puertas.Play(Sfx.GolpePuerta);
        else
            cabinLock.Leaf.Move(speed * Dt, 0, 0);
        return isOpen;
    }

    private void Take(Item item)
    {
        efectos.Play(Sfx.Coge);
        Things[item].Thing.Shown = false;
        Inventory[item] = 1;
        Things[item].Panel.Shown = true;
    }

    private void TakeLoose(Item item)
    {
        SetControl(false);
        Take(item);
        Arm(cajon, HoldsLooseThings);
    }

    private void OpenDrawer()
    {
        SetControl(false);
        StepUpTo(cajon);
        FondoArmario.Shown = cajonvar = true;
        puertas.Play(Sfx.AbrePuerta01);
    }

    /// <summary>The drawer is open, and gives the card.</summary>
    private void Cajon()
    {
        cajonvar = cajon.Blinks = false;
        Take(Item.RfidCard);
        Arm(armario, true);
    }

    /// <summary>The wardrobe gives the key.</summary>
    private void LlaveCoge()
    {
        Take(Item.DigitalKey);
        armariovar = WardrobeState.Still;
        armario.Blinks = false;
        ascensor.Approach.Enabled = true;
        AbreAscensor();
    }

    private void WaitAt(CabinLock cabinLock)
    {
        Walker.Enabled = false;
        StepUpTo(cabinLock);
        waitingAt = cabinLock;
        DianaObjetosClone = cabinLock.Node.Add(Markers.Lock(size: 0.8f));
        diana.Play(Sfx.Diana);
    }

    private void StepUpTo(CabinLock cabinLock)
    {
        cabinLock.Approach.Enabled = false;
        (Node.Position, Node.Rotation) = (cabinLock.Stand.At, Turn.Yaw(cabinLock.Stand.Yaw));
        cabinLock.CloseUp.CutIn();
    }

    /// <summary>Goes back to the view of the whole room.</summary>
    private void CamPrin() => cam1.CutIn();

    private void SetControl(bool free) => (Walker.Enabled, Stage.Menu.IsLocked) = (free, !free);
}
