/*
 * Assembles stage 11 and joins its parts by callbacks. Build makes the set, the view outside, the
 * walker and the OnceArranca controller; the walker's two actions and the cells' taps then call
 * into the controller, which moves or hides the nodes that the set hands out. Register gives the
 * same Build to the playable stage and to a guide picture, and Solve arranges that picture with
 * the answer lit.
 */
namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>Stage 11: in the first person, Tom learns from one sign how to write on another.</summary>
public static class LoungeScene
{
    private const int Number = 11;

    public static void Register(Content content)
    {
        content.AddStage(Number, Build, new Postcard(new(5, 4.9f, 1.2f), new(-10, 6.2f, -1.5f), 52));
        content.AddGuidePicture(
            "Im11",
            Build,
            new Postcard(Player.PanelSpot, Player.PanelSpot + Vector3.Forward, 56) { Arrange = Solve }
        );
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);

        // Louder than most: the music takes twenty seconds to fade in.
        stage.volMusica = 1;
        var set = new LoungeSet(scene.World.Textos);
        var landscape = LoungeView.Ice();
        scene.Add(set.Node, landscape, LoungeView.Sky());

        var eyeLevel = Player.PanelSpot.Y;
        // The zone crosses the room at x 7, where the round lounge is about 14.3 wide, so its 20
        // units leave no way round it. The door is at x 9.9 and Tom starts behind it, at 12.2.
        scene.Add(TriggerZone.Box(Player.EntranceZone, new(7, eyeLevel, 0), new(1, 4, 20)));
        var walker = Player.AddTo(scene, stage.Canvas, new(12.2f, eyeLevel, 0), yaw: 270);
        // The caption's function is created before the controller exists, so it captures this
        // variable instead. Until the assignment below, the null-safe test yields the task text.
        OnceArranca? solved = null;
        var controller = stage.Codigo.Add(
            new OnceArranca
            {
                Stage = stage,
                TOM = walker,
                PortonEntrada = set.Door.Add(new EasedMove()),
                SalidaCol = scene.Add(
                    TriggerZone.Box(Player.PanelZone, Player.PanelSpot + Vector3.Forward * 0.4f, new(5.6f, 4, 3.6f))
                ),
                Elevador = set.Lift,
                Paisaje = landscape,
                Grotto = set.Grotto,
                cartelSalida = set.ExitCells,
                Objetivo = stage
                    .Canvas.AddCaption(
                        "Objetivo",
                        Anchor.Bottom.At(0, 40, 700, 68),
                        () =>
                            solved?.premio == true
                                ? scene.World.Textos.Pick(
                                    "¡Número correcto! El suelo se abre hacia la base",
                                    "Right number! The floor opens onto the way down"
                                )
                                : scene.World.Textos.Pick(
                                    "El cartel de SALIDA abre el camino hacia abajo: enciende sus celdas para dibujar el número de su sector, como el cartel del MIRADOR dibuja el suyo.",
                                    "The EXIT sign opens the way down: light its cells to draw its sector's number, as the LOUNGE sign draws its own."
                                ),
                        18,
                        shown: false
                    )
                    .Node,
            }
        );
        solved = controller;
        (walker.cierraPorton, walker.activaPanel) = (controller.cierraPorton, controller.activaPanel);
        foreach (var cell in set.ExitCells)
            cell.pulsaPanel = controller.pulsaPanel;
        stage.Hooks.Pause = (_, accion) => controller.desactiva(accion);
    }

    private static void Solve(World world)
    {
        // Lights the cells directly instead of through pulsaPanel, so valoresPan and premio stay
        // as they were and no descent begins.
        foreach (var cell in world.StageScript<OnceArranca>().cartelSalida)
            cell.Light(Lore.ExitCells.Contains(cell.Number));
    }
}
