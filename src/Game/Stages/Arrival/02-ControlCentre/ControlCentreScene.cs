/*
 * Registers the stage and a guide picture, which share Build, so a change to the scene shows in
 * both. Build makes the stage frame first, because the hints, speakers and scripts are added to
 * it. The set, Tom and the camera follow, then the puzzle, and last the controller that takes the
 * puzzle and answers the graphics hook and the prologue.
 */
namespace Fractura.Game.Stages.Arrival.ControlCentre;

/// <summary>Stage 2: Tom sets the access code on the two walls of the control centre.</summary>
public static class ControlCentreScene
{
    private const int Number = 2;

    public static void Register(Content content)
    {
        content.AddStage(Number, Build, new Postcard(new(0, 2.6f, 2.6f), new(0, 3.2f, -4), 58));
        content.AddGuidePicture(
            "Im02",
            Build,
            new Postcard(new(0, 2.7f, 4.6f), new(0, 2.6f, -4), 54) { Arrange = ShowCode }
        );
    }

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);

        // Louder than most: the music only comes in once the doors have shut.
        stage.volMusica = 1;
        var set = new ControlCentreSet();
        // Tom starts at z = -6.5 - 1.5 = -8, beyond the door and within its passage of 2.8.
        var tom = new Tom(at: new(0, 0.01f, ControlCentreSet.DoorZ - 1.5f), rootMotion: true);
        var (camera, view) = (new Camera { FieldOfView = 52 }, new HallCamera());
        scene.Add(set.Node, tom.Node, new Node("CamAgujero") { camera, view });

        var hints = HintTimer.AddTo(stage);
        // First throws when nothing matches, so each wall must start with at least one panel that
        // is not right yet.
        foreach (var wall in set.Walls)
            hints.Flechas.AddHintArrow("Flecha", wall.Panels.First(panel => !panel.IsRight).Node, camera);
        var puzzle = stage.Codigo.Add(
            new DosPanel
            {
                Stage = stage,
                Sala = set,
                CamAgujero = camera,
                Hints = hints,
                premio = stage.AddSpeaker("LisPremio", loop: true),
            }
        );
        var controller = stage.Codigo.Add(
            new DosEntraSaleTom
            {
                Stage = stage,
                TOM = tom,
                Pascensor = set.Door,
                Ascensor = set.Lift,
                Agujero = set.Agujero,
                Puzzle = puzzle,
                View = view,
                tomsound = stage.AddSpeaker("LisTom", Sfx.PaFuerte, loop: true),
            }
        );
        stage.Hooks.Graphics = controller.partGraf;
        stage.AddPrologue(texts => texts.Agujero1, controller.PrologOut);
    }

    private static void ShowCode(World world)
    {
        // The scene must be loaded by now, as its panels are repainted to show the finished code.
        foreach (var panel in world.Scenes.Loaded[0].Root.Below<DosVacio>())
            panel.Paint(panel.Wanted);
    }
}
