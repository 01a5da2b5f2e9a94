/*
 * Registers the stage and its guide pictures, and wires the scene that they share. Build creates
 * the hall, Tom and the camera, then the flight, its buttons and the controller, in that order
 * because each needs the one before. The controller then switches between walking and flying, and
 * the links that point back to it are made last. Menu items, pausing and skipping reach it through
 * the stage's hooks.
 */
namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>Stage 17: Tom climbs a luminous tree by jetpack, limb by limb, to the laboratory in its crown.</summary>
public static class AlienTreeScene
{
    private const int Number = 17;

    public static void Register(Content content)
    {
        content.AddStage(Number, Build, new Postcard(new(19, 4.5f, 22), new(21, 13.5f, -15), 42));
        // Stop 0 is the launch ring, 1 to 4 are the limbs and 5 is the deck. This picture draws
        // jumps 1 to 3 and the next draws 4 and 5, with limb 3 marked in both.
        content.AddGuidePicture("Im171", Build, Climb.Picture(new(19, 15, 29), 0, 3));
        content.AddGuidePicture("Im172", Build, Climb.Picture(new(18, 22, 17), 3, 5));
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var hall = new TreeHall(scene.World.Textos);
        var tom = new Tom(DiecisieteArranca.Outside, turn: new(0, 90, 0));
        var camera = Camera.At("CAM", new(4, 5.9f, 15), DiecisieteArranca.Outside + Vector3.Up * 4, 50);
        scene.Add(hall.Node, tom.Node, camera.Node);
        tom.StandOut(1);

        var notice = Notice.AddTo(stage);
        var rocket = tom.WearJetpack(shortRange: true);
        // Starts disabled, as does the walker below, because the controller itself moves Tom in
        // through the door; poneRocket enables the flight later. The landing ring goes into the
        // scene and not under Tom, so that his turns do not carry it along. LongestBurst also sets
        // how long CourseArrow applies thrust to the arc it draws.
        var flight = new DiecisieteVuelaTom
        {
            Enabled = false,
            anim = tom.Animator,
            rigido = TomBody.Fit(tom.Node, falls: true),
            Burst = JetBurst.Fit(rocket, DiecisieteVuelaTom.LongestBurst),
            apoya = stage.AddSpeaker("LisApoya", Sfx.GolpePuerta, volume: 0.5f),
            Course = tom
                .Node.Add(new Node("Course", shown: false))
                .Add(new CourseArrow { Ring = scene.Add(new Node("Landing", shown: false)) }),
            foraAviso = notice.foraAviso,
        };
        var controls = AddControls(stage.Canvas, tom.Node.Add(flight));
        // Porton slides the door and Stride carries Tom through it, each from its own node.
        // FlightGear is shown and hidden as one when the jetpack goes on or off.
        var controller = stage.Codigo.Add(
            new DiecisieteArranca
            {
                Stage = stage,
                TOM = tom,
                Walker = tom.Node.Add(new DiecisieteMoveTom { Enabled = false, foraAviso = notice.foraAviso }),
                Flight = flight,
                CAM = camera.Node.Add(new TreeCamera { CAM = camera, TOM = tom.Node }),
                Avisos = notice,
                Porton = hall.Door.Add(new EasedMove()),
                Stride = tom.Node.Add(new EasedMove()),
                FlightGear = [controls, rocket, hall.Bounds],
                pasos = stage.AddSpeaker("LisPasos", Sfx.PaLejos, loop: true),
                Goal = stage
                    .AddGoal(
                        "Sube al laboratorio de la copa del árbol. El anillo de despegue está al fondo de la sala.",
                        "Go up to the laboratory in the tree's crown. The launch ring is at the far end of the hall."
                    )
                    .Node,
                Advice = MenuAdvice.AddTo(
                    stage.Canvas,
                    scene.World.Textos,
                    Item.Jetpack,
                    "¡Abre el menú y ponte el jetpack!",
                    "Open the menu and put on the jetpack!"
                ),
            }
        );
        // Added here because it calls the controller, which itself needed the controls to exist.
        // Being among them, it shows and hides with the flight gear.
        controls.AddIconButton("Volver", Anchor.TopLeft.At(72, -68), Icon.Land, controller.vuelveNormal);
        controls.AddCaption(
            "VolverTx",
            Anchor.TopLeft.At(250, -68, 240, 52),
            () => scene.World.Textos.Pick("QUITAR JETPACK", "JETPACK OFF"),
            17
        );
        // Landing on the laboratory and skipping the stage both end in Truco, which leaves for
        // stage 18. The flight gets its way out only now, since the controller was built from it.
        flight.sale = stage.Hooks.Skip = controller.Truco;

        // Ready once Tom's x is above 18. poneRocket tests the same thing again, and short of that
        // line it shows a notice that sends him to the launch ring.
        stage.Hooks.Items[Item.Jetpack] = ItemHook.WhenReady(
            () => controller.inside,
            controller.poneRocket,
            ItemAnswer.Notice
        );
        stage.Hooks.Items[Item.Sneakers] = new(() => notice.Show(texts => texts.DormP9), ItemAnswer.Notice);
        // Has an effect only in the walking phase: false stops the walker and clears the notice,
        // true sets him going again. In flight or on a scripted walk desactiva returns at once.
        stage.Hooks.Pause = (_, act) => controller.desactiva(act);
    }

    /// <summary>The flight controls. The camera stays behind Tom in flight, so each turn button turns him its own way on screen.</summary>
    private static Node AddControls(Node canvas, DiecisieteVuelaTom flight)
    {
        // Hidden until the controller's SetFlying shows it.
        var controls = canvas.AddGroup("Joystick", shown: false);
        // Pressing holds the turn to one side, and letting go sends Neither, without which he
        // would have no word to stop turning.
        void AddTurn(string name, float x, Icon icon, DiecisieteVuelaTom.Side side) =>
            controls.AddHoldButton(
                name,
                Anchor.BottomLeft.At(x, 110),
                icon,
                () => flight.PalosLados(side),
                () => flight.PalosLados(DiecisieteVuelaTom.Side.Neither)
            );
        AddTurn("BotIzq", 100, Icon.TurnLeft, DiecisieteVuelaTom.Side.Left);
        AddTurn("BotDer", 220, Icon.TurnRight, DiecisieteVuelaTom.Side.Right);
        // The flight keeps this button as well as answering it, so this method must run before the
        // flight is first enabled.
        flight.Boton = controls.AddJetButton("BotJet", flight.Parriba);
        controls.AddCaption(
            "GiraTx",
            Anchor.BottomLeft.At(160, 196, 300, 44),
            () => flight.World.Textos.Pick("GIRA HASTA QUE EL ANILLO SE VEA VERDE", "TURN UNTIL THE RING IS GREEN"),
            15
        );
        // A release ends the burst, and the arc is drawn for a whole one.
        controls.AddCaption(
            "BotJetTx",
            Anchor.BottomRight.At(-158, 196, 290, 44),
            () =>
                flight.World.Textos.Pick(
                    "MANTENLO: EL ARCO ES UN SEGUNDO ENTERO",
                    "HOLD IT: THE ARC IS A WHOLE SECOND"
                ),
            15
        );
        return controls;
    }
}
