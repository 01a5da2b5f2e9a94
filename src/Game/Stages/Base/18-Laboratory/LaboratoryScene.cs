/*
 * Registers stage 18 and wires it together. Build makes the set, Tom and the cameras first, then
 * the fan's break and the controller that drives them all, and last the taps, buttons, drawer and
 * inventory hooks that call back into the controller. The order matters, since later steps look up
 * what earlier ones made. The stage's progress is held by the controller and the fan's scripts,
 * while this class keeps no state of its own.
 */
namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>Stage 18: Tom finds the dark matter in the laboratory, and burns out a fan to reach the lift behind it.</summary>
public static class LaboratoryScene
{
    private const int Number = 18;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(0, 2.4f, -5), new(0, 2.5f, -22), 42));

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new LaboratorySet(scene.World.Textos);
        var tom = new Tom(turn: new(0, 180, 0), rootMotion: true);
        TomBody.Fit(tom.Node);
        tom.StandOut(0.62f);
        var entrance = Camera.At("CAM1", new(0.5f, 2, -11.8f), new(0, 2, -2), 50);
        // Sits at the origin of the rotator below, so NaveDolly moves this camera by moving its
        // parent. The rotator is turned by 180 degrees, which makes the local forward view point
        // south down the nave, and the small drop tilts it towards the floor.
        var laboratory = Camera.At("CAM2", Vector3.Zero, new(0, -0.26f, 1), 50, enabled: false);
        var fan = scene.Root.AddShot("CAM3", new(0.5f, 3.2f, -16.6f), new(0, 1.95f, -26), 53);
        var rotator = new Node("CAM2Rotador", NaveDolly.Home, new(0, 180, 0))
        {
            laboratory.Node,
            new MiraCamara { target = tom.Node },
            new NaveDolly { TOM = tom.Node },
        };
        scene.Add(set.Node, tom.Node, entrance.Node, rotator);

        // Made before the controller because the motor's heating script needs it as Break. Its
        // Stopped callback needs the controller in turn, so that is set only after both exist.
        var fanBreak = set.Fan.Engine.Add(
            new FanBreak
            {
                Fan = set.Fan,
                TOM = tom.Node,
                motor = stage.AddSpeaker("LisMotor", loop: true, volume: 0.3f),
                crack = stage.AddSpeaker("LisCrack"),
            }
        );
        var rocket = tom.WearJetpack(shortRange: true);
        // One notice shared by the walker, the prop lines, the lock slots, the atom's screen and
        // the sneakers' hook.
        var sneakers = Notice.AddTo(stage, name: "AvisoZap");
        var controller = stage.Codigo.Add(
            new DieciochoArranca
            {
                Stage = stage,
                Set = set,
                TOM = tom,
                Walker = tom.Node.Add(
                    new DieciochoMoveTom
                    {
                        Enabled = false,
                        foraAviso = sneakers.foraAviso,
                        Stand = (FanBay.MotorStand, Vector3.Forward),
                    }
                ),
                CAM1 = entrance,
                CAM2 = laboratory,
                CAM3 = fan,
                Aviso = Notice.AddTo(stage, name: "Aviso"),
                AvisoZap = sneakers,
                Mision = AddGoal(stage),
                pasos = stage.AddSpeaker("LisPasos", Sfx.PaSordo, loop: true),
                Engine = set.Fan.Engine.Add(new DieciochoCalienta { Fan = set.Fan, Break = fanBreak }),
                Botas = tom.WearBoots(),
                Rocket = rocket,
                Jet = AddJet(rocket, tom.Node, set.Fan.Engine),
                Controls = stage.Canvas.AddGroup("Controls", shown: false),
            }
        );
        // Receives the x of the gap in the stopped blades, 1.2 or -1.2 according to Tom's side
        // when the break was armed.
        fanBreak.Stopped = controller.pasaVentilador;
        // The key count is passed as a function, so it is read when asked for and not fixed at
        // zero while the stage is built.
        var props = new PropLines(set, sneakers, () => scene.World.Inventory[Item.MagneticKey] > 0);
        // A tap on a thing, not the floor, is refused where it landed, and the thing says what it is.
        controller.Walker.Refusal = hit =>
            hit.Node.Maybe<ITapped>() is not null || props.Answer(hit) ? null : Markers.Refused();
        // The fan and the motor before it have nothing solid to tap above the motor's base: a screen across the fan's
        // face catches those taps, and the prop lines say which of the two was meant.
        scene.Add(
            new Node("VentiladorToque", new(0, FanBay.HubHeight, FanBay.FanZ + 0.3f))
            {
                new BoxCollider(2 * FanBay.Radius + 0.6f, 2 * FanBay.Radius, 0.1f) { IsTrigger = true },
            }
        );
        foreach (var (index, slot) in set.Llaves.Index())
        {
            // The whole lock answers a tap, its post and the card above it, but no more of the floor round its foot
            // than the post hides. The post itself stops Tom.
            var line = props.LockLine(index);
            // Measured from the slot, not the post's foot: 0.72 - 0.12 puts the centre at 0.6, so
            // the 1.22 height runs from -0.01 to 1.21. That is a hundredth beyond the post's own
            // 1.2 footprint at each end, enough for the trigger to enclose it.
            slot.Add(new BoxCollider(new Vector3(0.72f, 1.22f, 0.47f), new(0, -0.12f, 0.2f)) { IsTrigger = true });
            slot.Add(new LockSlot(sneakers, line));
            // Adding the slot's own offset gives 1.55 up and 0.05 forward, the card's place in
            // LabFurniture.Lock. The node isn't tilted as the card is, so the box is deeper than
            // the card to take in its leaning edges.
            slot.Add(
                new Node("Tarjeta", new(0, 0.83f, 0.15f))
                {
                    new BoxCollider(1.05f, 1.05f, 0.25f) { IsTrigger = true },
                    new LockSlot(sneakers, line),
                }
            );
        }
        // Keeps the proportions of the painted screen, so the trigger covers the picture if its
        // width is changed. Multiplying by the float width first also keeps the division from
        // being done in whole numbers.
        var screenHeight = LaboratorySet.AtomScreenWidth * Screens.Height / Screens.Width;
        set.Pantalla.Add(new BoxCollider(LaboratorySet.AtomScreenWidth, screenHeight, 0.1f) { IsTrigger = true });
        set.Pantalla.Add(new AtomScreen(sneakers));
        // Must come before AddJetAim, which finds the jet button by the name given to it here.
        AddControls(controller);
        AddJetAim(scene, stage, controller, tom.Node);
        FillDrawer(stage, controller);

        var items = stage.Hooks.Items;
        items[Item.DigitalKey] = new(controller.abreCajon, ItemAnswer.LeftToHook);
        items[Item.MagneticKey] = new(controller.abrePuertas, ItemAnswer.LeftToHook);
        items[Item.Boots] = new(controller.poneBotas, ItemAnswer.LeftToHook);
        // The jetpack is tied to the boots: its hook is ready only while botas is true, and the
        // condition is evaluated through a function because it changes during play.
        items[Item.Jetpack] = ItemHook.WhenReady(() => controller.botas, controller.poneRocket, ItemAnswer.Notice);
        items[Item.Sneakers] = new(() => sneakers.Show(texts => texts.DormP9), ItemAnswer.Notice);
        stage.Hooks.Pause = (_, act) => controller.desactiva(act);
    }

    private static Emitter AddJet(Node rocket, Node tom, Node motor)
    {
        // The length equals Nozzle.Reach, by which JetAim promises a hit. Change one without the
        // other and the streak would no longer match the flame.
        var nozzle = rocket.Add(Effect.Jet(Jetpacks.Exhaust, length: 2.6f, collides: true));
        nozzle.Add(new Nozzle { TOM = tom, Motor = motor });
        // The flame starts off. JetAim reads this same Emitting flag through the controller's Jet
        // to tell whether the jet is blowing.
        var flame = nozzle.Get<Emitter>();
        (flame.Emitting, flame.StartSize) = (false, 0.45f);
        return flame;
    }

    private static Notice AddGoal(StageFrame stage)
    {
        var goal = Notice.AddTo(stage, name: "Mision");
        goal.Duration = 8;
        return goal;
    }

    private static void AddJetAim(Scene scene, StageFrame stage, DieciochoArranca controller, Node tom)
    {
        // Alpha blending is needed for the fade that JetAim gives the streak, from 0.9 at Tom's
        // back to 0.15 at the far end.
        var streak = new Line(
            new Material
            {
                Color = Color.White,
                Glow = 1.6f,
                Unlit = true,
                TwoSided = true,
                Blend = Blend.Alpha,
            }
        )
        {
            // Both points must exist from the start, because JetAim overwrites them by index and
            // adds none.
            Points = [default, default],
            Width = 0.12f,
        };
        scene.Add(new Node("Chorro") { streak });
        stage.Codigo.Add(
            new JetAim
            {
                Controller = controller,
                TOM = tom,
                Motor = controller.Set.Fan.Engine,
                MotorName = controller.Set.Fan.MotorName,
                Streak = streak,
                JetButton = controller.Controls.Child("BotRocket").Get<Button>(),
                Line = controller.Controls.AddCaption(
                    "ChorroLinea",
                    Anchor.BottomRight.At(-190, 212, 360, 64),
                    size: 15,
                    shown: false
                ),
            }
        );
    }

    private static void AddControls(DieciochoArranca controller)
    {
        // Hidden on its own as well as through its group, so showing Controls brings up the button
        // for taking the boots off but not the jet.
        controller.Controls.AddJetButton("BotRocket", controller.rocketOn).Node.Shown = false;
        controller
            .Controls.AddPictureButton(
                "BotForaBotas",
                Anchor.BottomLeft.At(110, 110, 104, 104),
                Icons.Of(Item.Boots),
                controller.quitaBotas
            )
            .Node.AddIcon(Icon.Close, Anchor.TopRight.At(-20, -20, 26, 26), Palette.Danger);
    }

    private static void FillDrawer(StageFrame stage, DieciochoArranca controller)
    {
        (Item Item, string Name, float Scale, Func<Textos, string> Text)[] things =
        [
            (Item.FullContainer, "BMO", 1.5f, texts => texts.BMOP2),
            (Item.Vial, "Vial", 3, texts => texts.BMOP3),
            (Item.MagneticKey, "MagKey", 3, texts => texts.BMOP4),
        ];
        // Each panel's callback passes its index to cogeObjetos, and the entries join Paneles in
        // the same order. Keep the two in step when adding or reordering things.
        foreach (var (index, (item, name, scale, text)) in things.Index())
        {
            // All three lie at the same spot, 0.42 below the drawer's lid and above its bottom
            // plate, and start hidden. As children of the drawer they rise with it.
            var thing = controller.Set.Cajon.Add(ItemModels.Of(item, name, new(0, -0.42f, 0), scale: scale));
            thing.Shown = false;
            var panel = stage.AddItemPanel($"pan{name}", Icons.Of(item), text, () => controller.cogeObjetos(index));
            controller.Paneles.Add((item, thing, panel));
        }
    }

    /// <summary>The atom's screen bears the mark that the locks' slots bear, and so it answers a tap as they do.</summary>
    private sealed class AtomScreen(Notice notice) : Component, ITapped
    {
        public void Tapped() =>
            notice.Show(
                texts =>
                    texts.Pick(
                        "Este es el átomo de la muestra del cajón. Cuenta sus electrones: la cerradura de su elemento abre el cajón",
                        "This is the atom of the sample in the drawer. Count its electrons: the lock of its element opens the drawer"
                    ),
                stays: true
            );
    }

    /// <summary>A lock's key slot looks like a button: a tap on it says what the lock is for and how it is used.</summary>
    private sealed class LockSlot(Notice notice, Func<Textos, string> line) : Component, ITapped
    {
        /// <summary>
        /// The post and the card above it each hold one of these with the same line, so a tap on
        /// either gives the same answer.
        /// </summary>
        public void Tapped() => notice.Show(line, stays: true);
    }
}
