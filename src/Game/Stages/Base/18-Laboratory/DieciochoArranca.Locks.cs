namespace Fractura.Game.Stages.Base.Laboratory;

// The eight locks, the drawer that one of them opens, and the gates that the drawer's key opens.
public sealed partial class DieciochoArranca
{
    private const float LockReach = 3;
    private const float GateReach = 2;
    private const float DrawerTop = 2.06f;

    /// <summary>The magnetic key's entry in the inventory once it has opened the gates.</summary>
    private const int Spent = 2;

    private static readonly Vector3 GateLock = new(0, 1.2f, -21.6f);
    private static readonly Vector3 GateOpen = new(FanBay.GateWidth, 0, 0);

    /// <summary>The drawer is rising.</summary>
    private bool cajonUp;

    /// <summary>What the drawer holds, in the order it is taken.</summary>
    public List<(Item Item, Node Thing, Node Panel)> Paneles { get; } = [];

    /// <summary>
    /// The digital key's hook. Only the last lock is the drawer's. The lock is the one whose pad Tom stands nearest:
    /// the locks face up the nave, so a player who stands before one is often nearer the back of the next.
    /// </summary>
    public void abreCajon()
    {
        var tom = TOM.Node.Position;
        var nearest = Set.Llaves[Set.Puestos.Index().MinBy(pad => pad.Item.DistanceTo(tom)).Index];
        var isInReach = nearest.DistanceTo(TOM.Node) < LockReach;
        if (isInReach && nearest != Set.Llaves[^1])
        {
            Warn(texts => texts.BMOP1, danger: false);
            World.Scenes.Unload(SceneNames.Menu);
        }
        else if (Accepts(isInReach))
        {
            efectos.Play(Sfx.CierraPuerta01);
            Paneles[0].Thing.Shown = cajonUp = true;
            SetControl(false);
        }
    }

    /// <summary>A pick-up panel has been closed: its thing is taken, and the next is offered.</summary>
    public void cogeObjetos(int panel)
    {
        efectos.Play(Sfx.PulsaMenu3);
        Inventory[Paneles[panel].Item] = 1;
        Paneles[panel].Thing.Shown = false;
        // Two containers side by side in the menu look like one too many: the empty one is not spent.
        if (Paneles[panel].Item == Item.FullContainer && Inventory[Item.EmptyContainer] > 0)
            AvisoZap.Show(texts =>
                texts.Pick(
                    "Tom guarda también el contenedor vacío: aún le servirá más adelante",
                    "Tom keeps the empty container too: it still has a use further on"
                )
            );
        if (panel + 1 < Paneles.Count)
        {
            Run(Offer(panel + 1));
            return;
        }
        Inventory[Item.DigitalKey] = 0;
        SetControl(true);
    }

    /// <summary>The magnetic key's hook.</summary>
    public void abrePuertas()
    {
        if (!Accepts(TOM.Node.Position.DistanceTo(GateLock) < GateReach))
            return;
        efectos.Play(Sfx.AbrePuerta01);
        SetControl(false);
        Inventory[Item.MagneticKey] = Spent;
        Set.Fan.VerjaIzq.Add(new EasedMove { Twin = Set.Fan.VerjaDer })
            .To(
                GateOpen,
                new Easing(0.7f),
                () =>
                {
                    efectos.Play(Sfx.GolpePuerta);
                    SetControl(true);
                }
            );
    }

    private void RestoreLocks()
    {
        var invEstado = Inventory[Item.MagneticKey];
        Set.Cajon.Shown = invEstado == 0;
        if (invEstado >= Spent)
            (Set.Fan.VerjaIzq.Position, Set.Fan.VerjaDer.Position) = (GateOpen, -GateOpen);
    }

    private void RaiseDrawer()
    {
        Set.Cajon.Move(0, 0.5f * Dt, 0);
        if (Set.Cajon.Position.Y <= DrawerTop)
            return;
        cajonUp = false;
        efectos.Play(Sfx.GolpePuerta);
        Run(Offer(0));
    }

    private IEnumerable<Wait> Offer(int panel)
    {
        Paneles[panel].Thing.Shown = true;
        yield return Wait.Frame;
        Paneles[panel].Panel.Shown = true;
        efectos.Play(Sfx.Coge);
    }
}
