/*
 * Registers stage 25 and assembles its scene when the build callback runs. Build creates the hall
 * and Tom first, then the cameras, the controller, the ball's receiver and the walker, because the
 * later objects are given references to the earlier ones. Stage hooks then pass pausing, use of
 * the billiard ball and skipping on to the controller. AddAreas covers the floor with numbered
 * trigger zones, each holding its own camera shot, and the entrance's area is what the cameras are
 * constructed with.
 */
namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>Stage 25: four screens tell Tom which of nine portals to roll the billiard ball through.</summary>
public static class PortalHallScene
{
    private const int Number = 25;

    public static void Register(Content content)
    {
        // Build and Solution are handed over as delegates, so nothing here builds the scene or
        // paints the guide's picture.
        content.AddStage(Number, Build, new Postcard(new(4, 1.6f, -23), new(-1, 3.6f, -38), 45));
        content.AddGuidePicture("Im25", PortalSymbols.Solution);
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new PortalHallSet();
        var tom = new Tom(at: new(0, 0.02f, 2), turn: new(0, 180, 0));
        scene.Add(set.Node, tom.Node);
        TomBody.Fit(tom.Node);
        tom.CarryLight(Color.Hex(0xFFE8C8), 2.4f);

        // Both shots hang from one node at the ring's centre, so turning that node swings them
        // round the portals together.
        var rig = scene.Add(new Node("camPortales", PortalHallSet.Middle));
        var cameras = stage.Codigo.Add(
            new HallCameras(AddAreas(scene, set))
            {
                TOM = tom.Node,
                camPortales = (
                    rig,
                    rig.AddShot("Camara", new(2, 3.2f, 2), new(0, 2, 12)),
                    rig.AddShot("Camara", new(1.3f, 1.7f, 9.3f), new(0, 1.3f, 11))
                ),
            }
        );
        // Two properties differ only in their first letter: Ascensor takes the lift's node,
        // ascensor the speaker for its sound.
        var controller = stage.Codigo.Add(
            new VeinticincoArranca
            {
                Stage = stage,
                TOM = tom,
                Puertas = set.Portals,
                Ascensor = set.Lift,
                ascensor = stage.AddSpeaker("LisAscensor", Sfx.CierraPuerta01),
                Goal = stage
                    .AddGoal(
                        "Solo uno de los nueve portales lleva al receptor. Los cuatro hologramas descartan los demás.",
                        "Only one of the nine portals leads to the receiver. The four holograms rule out the others."
                    )
                    .Node,
                Advice = MenuAdvice.AddTo(
                    stage.Canvas,
                    scene.World.Textos,
                    Item.BilliardBall,
                    "Abre el menú y echa a rodar la bola de billar por el portal.",
                    "Open the menu and roll the billiard ball down the portal's chute."
                ),
            }
        );
        var receiver = new BallReceiver
        {
            Simbolo = set.Symbol,
            Camera = set.Receiver.AddShot("Camara", new(2.4f, 1.9f, -7.2f), new(0, 3, -14.5f)),
            Camaras = cameras,
            Ambiente = scene.Add(new Node("Ambiente", new(0, 2, -18))).Add(new ReflectionProbe { Intensity = 0.7f }),
            resultado = stage.AddSpeaker("LisResultado", volume: 0.2f),
        };
        // The button and the walker need each other: the walker is given the button, and only then
        // can its Vuelve be set as the click handler.
        var back = stage.Canvas.AddIconButton("Volver", Anchor.BottomLeft.At(96, 96), Icon.Back);
        back.Node.Shown = false;
        var walker = tom.Node.Add(
            new VeinticincoMoveTom
            {
                Enabled = false,
                Volver = back,
                Codigo = controller,
                Camaras = cameras,
                Bola = AddBall(scene),
                Tronera = set.Receiver.Add(receiver),
                Rayos = set.Beams,
                Rings = [.. set.Screens.Select(screen => screen.ViewingSpot)],
            }
        );
        back.Clicked = walker.Vuelve;

        stage.Hooks.Pause = (_, resume) => controller.desactiva(resume);
        // The lambda reads enPosicion when the item is used; passing the value itself would freeze
        // it as it is during the build.
        stage.Hooks.Items[Item.BilliardBall] = ItemHook.WhenReady(() => controller.enPosicion, controller.colBola);
        stage.Hooks.Skip = controller.Truco;
    }

    private static VeinticincoBola AddBall(Scene scene)
    {
        var ball = new Node("Bola", shown: false)
        {
            ItemModels.Of(Item.BilliardBall, "Model", scale: 3),
            new SphereCollider(VeinticincoBola.Radius),
            new Body(),
        };
        return scene.Add(ball).Add(new VeinticincoBola { bolaSound = ball.Add(new Speaker()) });
    }

    /// <summary>Lays out the ten areas, and returns the one at the entrance.</summary>
    private static HallArea AddAreas(Scene scene, PortalHallSet set)
    {
        // The centre serves twice, as the middle of the trigger box and as the point its camera
        // looks at.
        HallArea Add(int number, Vector3 centre, Vector2 size, Vector3 eye, HologramScreen? screen = null) =>
            scene
                .Add(TriggerZone.Box($"Area{number:00}", centre, new(size.X, 6, size.Y)))
                .Add(
                    new HallArea
                    {
                        Camera = scene.Root.AddShot("Camara", eye, centre),
                        SigAlt = number is >= 1 and <= 5 ? 1.5f : 1.8f,
                        Screen = screen,
                    }
                );

        foreach (var (index, screen) in set.Screens.Index())
        {
            // The camera stands beyond the viewing spot as seen from the screen, 7 back along the
            // floor and 2.4 up. Flat drops the height at which the screen hangs, which would
            // otherwise tilt and shorten that distance. The yaw of 14 degrees changes sign from
            // one screen to the next.
            var back = Turn.Yaw(index % 2 == 0 ? 14 : -14) * (screen.ViewingSpot - screen.Node.Position).Flat.Unit;
            Add(
                index + 1,
                screen.ViewingSpot,
                new(RingDetour.Side),
                screen.ViewingSpot + back * 7 + Vector3.Up * 2.4f,
                screen
            );
        }
        Add(5, new(0, 0, -30), new(32, 25), new(1.5f, 5.2f, -9));
        // The zones meet edge to edge: the entrance's reaches x 9, the inner pair spans 9 to 28
        // and the outer pair 28 to 48. The screens' smaller zones lie within these, so a change of
        // size here has to keep the neighbours in step.
        foreach (var side in (int[])[-1, 1])
        {
            Add(side < 0 ? 6 : 7, new(side * 18.5f, 0, 2.5f), new(19, 40), new(side * 7.5f, 5.4f, 7));
            Add(side < 0 ? 8 : 9, new(side * 38, 0, -5), new(20, 40), new(side * 23, 5.4f, 5));
        }
        return Add(0, new(0, 0, -4), new(18, 27), new(1.1f, 3, 7.4f));
    }
}
