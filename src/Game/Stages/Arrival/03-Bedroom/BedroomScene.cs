namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>Stage 3: Tom searches the captain's cabin for what he will need, and for the way on.</summary>
public static class BedroomScene
{
    private const int Number = 3;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(0.35f, 2.45f, 2.6f), new(0.8f, 1.3f, -4.5f), 42));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new BedroomSet();
        var tom = new Tom(at: new(-2.5f, 0.01f, -5.7f), rootMotion: true);
        var cam1 = Camera.At("cam1", eye: new(0, 2.9f, 7.4f), target: new(0, 1.15f, -1.5f), fieldOfView: 47);
        scene.Add(set.Node, set.Surroundings(), tom.Node, cam1.Node);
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
        Dictionary<Item, PickUp> things = [];
        var (cajon, armario, ascensor) = AddLocks(scene, set);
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
        coge.Salida = controller.Adios;

        foreach (var (item, thing, panel, text) in LayOutThings(set))
            things[item] = new(
                item,
                thing,
                stage.AddItemPanel(panel, Icons.Of(item), text, () => coge.CierraPanel(item))
            );
        hints.Flechas.AddHintArrow("Flecha", things[Item.Basketball].Thing, cam1);
        stage.AddPrologue(texts => texts.DormP6, controller.PrologOut);

        foreach (var item in new[] { Item.RfidCard, Item.DigitalKey })
            stage.Hooks.Items[item] = new(() => coge.UsaInventario(item), ItemAnswer.LeftToHook);
        stage.Hooks.Items[Item.Sneakers] = new(() => notice.Show(texts => texts.DormP9), ItemAnswer.Notice);
        stage.Hooks.Pause = (desde, _) =>
        {
            if (desde == PauseSource.MenuOpens)
                notice.foraAviso();
        };
    }

    private static (Item Item, Node Thing, string Panel, Func<Textos, string> Text)[] LayOutThings(BedroomSet set)
    {
        Node OnFloor(Item item, string name, Vector3 at, float scale) =>
            set.Node.Add(
                new Node(name, at with { Y = 0.02f })
                {
                    ItemModels.Of(item, "Model", new(0, at.Y, 0), new(0, 50, 0), scale),
                    Markers.Waiting(),
                    new SphereCollider(0.4f) { IsTrigger = true },
                }
            );

        Node Inside(Node parent, Item item, string name, Vector3 at) =>
            parent.Add(ItemModels.Of(item, name, at, scale: 2));

        return
        [
            (
                Item.Basketball,
                OnFloor(Item.Basketball, "Pelota", new(0.9f, 0.18f, 0.6f), 1.5f),
                "panPelota",
                texts => texts.DormP1
            ),
            (
                Item.BilliardBall,
                OnFloor(Item.BilliardBall, "Bola", new(-1.1f, 0.09f, 1.9f), 1.8f),
                "panBola",
                texts => texts.DormP2
            ),
            (Item.Boots, OnFloor(Item.Boots, "Botas", new(2.9f, 0, -2.3f), 1.3f), "panBotas", texts => texts.DormP7),
            (
                Item.Sneakers,
                OnFloor(Item.Sneakers, "Zapatillas", new(-3.4f, 0, -0.7f), 1.3f),
                "panZapas",
                texts => texts.DormP8
            ),
            (
                Item.RfidCard,
                Inside(set.Drawer, Item.RfidCard, "Tarjeta", new(0.18f, 0.1f, 0)),
                "panTarjeta",
                texts => texts.DormP3
            ),
            (
                Item.LaserPointer,
                Inside(set.Node, Item.LaserPointer, "Laser", new(-5.38f, 1.4f, -4.05f)),
                "panLaser",
                texts => texts.DormP4
            ),
            (
                Item.DigitalKey,
                Inside(set.Node, Item.DigitalKey, "03-Llave", new(-5, 1.4f, -4.05f)),
                "panLlave",
                texts => texts.DormP5
            ),
        ];
    }

    private static (CabinLock Drawer, CabinLock Wardrobe, CabinLock Lift) AddLocks(Scene scene, BedroomSet set)
    {
        Collider Approach(string name, Vector3 at, Vector3 size) =>
            scene.Add(new Node(name, at)).Add(new BoxCollider(size) { IsTrigger = true, Enabled = false });

        Camera CloseUp(string name, Vector3 eye, Vector3 target)
        {
            var camera = Camera.At(name, eye, target, fieldOfView: 45, enabled: false);
            scene.Add(camera.Node);
            return camera;
        }

        var drawer = new CabinLock
        {
            Lamp = set.DrawerLamp,
            Colors = (BedroomSet.DrawerLight, Color.Bytes(180, 230, 255)),
            Leaf = set.Drawer,
            Approach = Approach("AnteCajon", new(4.5f, 1, 0.6f), new(1, 2, 1.4f)),
            CloseUp = CloseUp("cam2", new(3.6f, 2, 2.5f), new(4.9f, 0.95f, 0.3f)),
            Stand = (new(4.48f, 0.01f, -0.09f), 35),
        };
        var wardrobe = new CabinLock
        {
            Lamp = set.WardrobeLamp,
            Colors = (BedroomSet.WardrobeLight, BedroomSet.WardrobeLight),
            Leaf = set.WardrobeDoor,
            Approach = Approach("AnteArmario", new(-4.6f, 1, -3.2f), new(2, 2, 0.9f)),
            CloseUp = CloseUp("cam3", new(-5.3f, 1.75f, -0.9f), new(-4.4f, 1.3f, -3.7f)),
            Stand = (new(-3.7f, 0.01f, -2.5f), 195),
        };
        var lift = new CabinLock
        {
            Lamp = set.LiftLamp,
            Colors = (BedroomSet.LiftLight, BedroomSet.LiftLight),
            Leaf = set.LiftDoor,
            Approach = Approach("AnteAscensor", new(-2.2f, 1, -4), new(2.2f, 2, 0.9f)),
            CloseUp = CloseUp("cam4", new(0.2f, 1.7f, -1.6f), new(-1.8f, 1.3f, -4.3f)),
            Stand = (new(-2.03f, 0.01f, -3.98f), 205),
        };
        return (set.Drawer.Add(drawer), set.WardrobeLock.Add(wardrobe), set.LiftLock.Add(lift));
    }
}
