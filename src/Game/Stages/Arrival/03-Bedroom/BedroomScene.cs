/*
 * Registers stage 3 and wires its scene together: the room, Tom, the camera, three locks, seven
 * things to pick up, the briefing and the inventory's hooks. Build does this in one pass whose
 * order matters, because later objects take earlier ones and some links can be closed only once
 * both ends exist. TresCoge receives the locks and the things, TresArranca is called when the
 * briefing ends, and both hold the same walker and door speaker. LayOutThings and AddLocks keep
 * coordinates that have to agree with the furniture BedroomSet builds.
 */
namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>Stage 3: Tom searches the captain's cabin for what he will need, and for the way on.</summary>
public static class BedroomScene
{
    private const int Number = 3;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(-1.4f, 2.9f, 3), new(2.4f, 1.55f, -4.5f), 38));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new BedroomSet();
        var tom = new Tom(at: new(-2.5f, 0.01f, -5.7f), rootMotion: true);
        var cam1 = Camera.At("cam1", eye: new(-2.5f, 3.2f, 6.3f), target: new(0.35f, 0.95f, -1.5f), fieldOfView: 50);
        scene.Add(set.Node, tom.Node, cam1.Node);
        TomBody.Fit(tom.Node);

        var hints = HintTimer.AddTo(stage);
        var notice = Notice.AddTo(stage);
        var puertas = stage.AddSpeaker("LisPuertas");
        var walker = tom.Node.Add(
            new ClickToMove
            {
                CAM = cam1,
                foraAviso = () =>
                {
                    notice.foraAviso();
                    hints.Dismiss();
                },
            }
        );
        // Goes to TresCoge while still empty. AddPickUps fills it afterwards, since each panel's
        // closing callback needs coge to exist first.
        Dictionary<Item, PickUp> things = [];
        var (cajon, armario, ascensor) = AddLocks(scene, set);
        // FondoArmario is handed the glow inside the desk's drawer, not a light in the wardrobe.
        var coge = tom.Node.Add(
            new TresCoge
            {
                Stage = stage,
                Walker = walker,
                Things = things,
                cajon = cajon,
                armario = armario,
                ascensor = ascensor,
                FondoArmario = set.DrawerGlow,
                Avisos = notice,
                MenuArrow = stage.Canvas.AddGroup("FlechaMenu", shown: false),
                cam1 = cam1,
                puertas = puertas,
                diana = stage.AddSpeaker("LisDiana", loop: true),
            }
        );
        var controller = stage.Codigo.Add(
            new TresArranca
            {
                Stage = stage,
                TOM = tom,
                Walker = walker,
                PickUps = coge,
                Hints = hints,
                Pascensor = set.LiftDoor,
                puertas = puertas,
                tomsound = stage.AddSpeaker("LisTom", Sfx.PaNormal, volume: 0),
            }
        );
        // The controller takes coge when it is made, so the link back from coge to the controller
        // has to be set afterwards.
        coge.Salida = controller.Adios;
        coge.MenuArrow.AddHintArrow("Flecha", Anchor.TopRight.At(-120, -64), Pointing.Right);

        AddPickUps(stage, set, coge, things);
        // Has to follow AddPickUps: the lookup throws while the basketball is not yet in the
        // dictionary.
        hints.Flechas.AddHintArrow("Flecha", things[Item.Basketball].Thing, cam1);
        stage.AddPrologue(texts => texts.DormP6, controller.PrologOut);
        AddHooks(stage, coge);
    }

    private static void AddPickUps(StageFrame stage, BedroomSet set, TresCoge coge, Dictionary<Item, PickUp> things)
    {
        // Each pass has an item variable of its own, so a panel's callback passes the item of that
        // panel and not the last one in the list.
        foreach (var (item, thing, panel, text) in LayOutThings(set))
            things[item] = new(
                item,
                thing,
                stage.AddItemPanel(panel, Icons.Of(item), text, () => coge.CierraPanel(item))
            );
    }

    private static void AddHooks(StageFrame stage, TresCoge coge)
    {
        foreach (var item in new[] { Item.RfidCard, Item.DigitalKey })
            stage.Hooks.Items[item] = new(() => coge.UsaInventario(item), ItemAnswer.LeftToHook);
        stage.Hooks.Items[Item.Sneakers] = new(coge.poneZapas, ItemAnswer.Notice);
        // Only a pause made by opening the menu calls foraAviso; one from another source does
        // nothing here.
        stage.Hooks.Pause = (desde, _) =>
        {
            if (desde == PauseSource.MenuOpens)
                coge.foraAviso();
        };
    }

    private static (Item Item, Node Thing, string Panel, Func<Textos, string> Text)[] LayOutThings(BedroomSet set)
    {
        // On the floor's layer, so that a tap on the thing itself sends Tom to it and not to the floor behind it.
        Node OnFloor(Item item, string name, Vector3 at, float scale) =>
            set.Node.Add(
                new Node(name, at with { Y = 0.03f }, layer: Layers.Floor)
                {
                    // The node is pinned to 0.03 above the floor and the height asked for moves to
                    // the model. The basketball, asked for at y 0.18, gets a node at (2.95, 0.03,
                    // -0.3) and a model 0.18 above that, so its marker and trigger stay at floor
                    // level.
                    ItemModels.Of(item, "Model", new(0, at.Y, 0), new(0, 50, 0), scale),
                    Markers.Waiting(),
                    new SphereCollider(0.4f, Vector3.Up * 0.3f) { IsTrigger = true },
                }
            );

        // Gets no trigger or waiting marker here, unlike the things on the floor, and its place is
        // relative to the parent.
        Node Inside(Node parent, Item item, string name, Vector3 at) =>
            parent.Add(ItemModels.Of(item, name, at, scale: 2));

        var pelota = OnFloor(Item.Basketball, "Pelota", new(2.95f, 0.18f, -0.3f), 1.5f);
        var bola = OnFloor(Item.BilliardBall, "Bola", new(-0.6f, 0.09f, 1.3f), 1.8f);
        var botas = OnFloor(Item.Boots, "Botas", new(2.4f, 0, -2.8f), 1.4f);
        var zapas = OnFloor(Item.Sneakers, "Zapatillas", new(-2.8f, 0, -0.6f), 1.3f);
        // Hangs from the drawer, so it travels with it when the drawer slides.
        var tarjeta = Inside(set.Drawer, Item.RfidCard, "Tarjeta", new(0.18f, 0.1f, 0));
        // The laser pointer and the key belong to the set and not to the wardrobe's door, so they
        // stay put when the door moves. Their places are written out in the set's axes and must be
        // changed by hand if the cabinet is moved.
        var laser = Inside(set.Node, Item.LaserPointer, "Laser", new(-5.41f, 1.4f, -3.9f));
        var llave = Inside(set.Node, Item.DigitalKey, "03-Llave", new(-4.99f, 1.4f, -3.9f));
        return
        [
            (Item.Basketball, pelota, "panPelota", texts => texts.DormP1),
            (Item.BilliardBall, bola, "panBola", texts => texts.DormP2),
            (Item.Boots, botas, "panBotas", texts => texts.DormP7),
            (Item.Sneakers, zapas, "panZapas", texts => texts.DormP8),
            (Item.RfidCard, tarjeta, "panTarjeta", texts => texts.DormP3),
            (Item.LaserPointer, laser, "panLaser", texts => texts.DormP4),
            (Item.DigitalKey, llave, "panLlave", texts => texts.DormP5),
        ];
    }

    private static (CabinLock Drawer, CabinLock Wardrobe, CabinLock Lift) AddLocks(Scene scene, BedroomSet set)
    {
        // Starts disabled, so walking into the zone triggers nothing until the collider is
        // enabled.
        Collider Approach(string name, Vector3 at, Vector3 size) =>
            scene.Add(new Node(name, at)).Add(new BoxCollider(size) { IsTrigger = true, Enabled = false });

        // The tap target is a child of the floor marker, so the pane's place is turned into an
        // offset. For the drawer, (5.1, 0.6, 0.4) less (4.4, 0.03, 0.4) gives (0.7, 0.57, 0).
        // Marker and target are hidden together at first.
        Node Invitation(Vector3 floor, Vector3 pane, Vector3 size) =>
            scene.Add(
                new Node("Invitation", floor, shown: false) { Markers.Waiting(), TapTarget.At(pane - floor, size) }
            );

        Camera CloseUp(string name, Vector3 eye, Vector3 target) =>
            scene.Root.AddShot(name, eye, target, fieldOfView: 45);

        // Only this lock has two different colours, and the second is that of the glow light
        // inside the drawer. The wardrobe and the lift repeat one colour.
        var drawer = new CabinLock
        {
            Lamp = set.DrawerLamp,
            Colors = (BedroomSet.DrawerLight, Color.Bytes(180, 230, 255)),
            Leaf = set.Drawer,
            Approach = Approach("AnteCajon", new(4.5f, 1, 0.3f), new(1, 2, 2.2f)),
            Invitation = Invitation(new(4.4f, 0.03f, 0.4f), new(5.1f, 0.6f, 0.4f), new(0.3f, 1.2f, 2)),
            CloseUp = CloseUp("cam2", new(3.65f, 2.05f, 2.55f), new(4.9f, 0.95f, 0.35f)),
            Stand = (new(4.48f, 0.01f, -0.09f), 25),
        };
        var wardrobe = new CabinLock
        {
            Lamp = set.WardrobeLamp,
            Colors = (BedroomSet.WardrobeLight, BedroomSet.WardrobeLight),
            Leaf = set.WardrobeDoor,
            Approach = Approach("AnteArmario", new(-4.5f, 1, -3.2f), new(2.3f, 2, 0.9f)),
            Invitation = Invitation(new(-4.4f, 0.03f, -3), new(-4.55f, 1.1f, -3.6f), new(2.45f, 2.2f, 0.1f)),
            CloseUp = CloseUp("cam3", new(-5.05f, 1.7f, -0.85f), new(-4.25f, 1.3f, -3.7f)),
            Stand = (new(-3.7f, 0.01f, -2.5f), 205),
        };
        // The approach zones of the lift and the wardrobe must not overlap, or Tom could stand in
        // both. In x the wardrobe's runs from -5.65 to -3.35 and the lift's from -3.3 to -0.9,
        // which leaves a gap of only 0.05.
        var lift = new CabinLock
        {
            Lamp = set.LiftLamp,
            Colors = (BedroomSet.LiftLight, BedroomSet.LiftLight),
            Leaf = set.LiftDoor,
            Approach = Approach("AnteAscensor", new(-2.1f, 1, -4), new(2.4f, 2, 0.9f)),
            Invitation = Invitation(new(-2.4f, 0.03f, -3.8f), new(-2.1f, 1.2f, -4.35f), new(2.4f, 2.4f, 0.1f)),
            CloseUp = CloseUp("cam4", new(-3.1f, 1.6f, -1.3f), new(-0.9f, 1.55f, -4.5f)),
            Stand = (new(-2.03f, 0.01f, -3.98f), 205),
        };
        // The drawer has no reader, so its lock sits on the drawer itself. The other two sit on
        // their readers, which are separate nodes from the doors they move.
        return (set.Drawer.Add(drawer), set.WardrobeLock.Add(wardrobe), set.LiftLock.Add(lift));
    }
}
