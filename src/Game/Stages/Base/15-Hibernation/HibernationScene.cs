/*
 * Puts stage 15 together and wires its parts to each other; the story itself runs in the
 * components it creates. Register hands Build to the game's content, and Build makes the frame,
 * the hall, Tom, the captain, the player's walker and two fixed cameras. It then adds the puzzle
 * to the coffin's console and the controller to the stage. The controller is given the puzzle when
 * it is made, so the calls back to the controller are joined up last.
 */
namespace Fractura.Game.Stages.Base.Hibernation;

/// <summary>Stage 15: Tom wakes the captain from the cold and flees; later he comes back in the dark to hear him out.</summary>
public static class HibernationScene
{
    private const int Number = 15;

    public static void Register(Content content) =>
        content.AddStage(Number, Build, new Postcard(new(-1.6f, 1.4f, 10), new(0.4f, 1.9f, 4), 50));

    private static void Build(Scene scene)
    {
        // The frame comes first because the canvas, speakers, hint timers and controller below are
        // attached to it.
        var stage = StageFrame.AddTo(scene, Number);

        // The hall's music is soft, so what happens in it is played a little softer than elsewhere.
        stage.efectos.Volume = 0.7f;
        var set = new HibernationSet(scene.World.Textos);
        var tom = new Tom(at: new(0.2f, 0, 7.1f), turn: new(0, 183, 0));
        // His node stands 0.09 above the floor, and what hangs on it must allow for that: the ring
        // of light below, at 0.03 - 0.09 = -0.06, ends up 0.03 above the floor.
        var captain = new CrewMember(at: new(0, 0.09f, 5.48f));
        captain.Node.Add(new CapsuleCollider(0.4f, 2, new(0, 0.85f, 0)) { IsTrigger = true });
        var walker = Player.AddTo(scene, stage.Canvas, new(4.3f, 1.5f, -6.4f), yaw: -78, eyeHeight: 1.5f, name: "Rig");
        walker.Controls.JoyOn.Node.Shown = false;
        var cutScene = scene.Root.AddShot("CamSalida", new(3.3f, 1.55f, 9.8f), new(-1.1f, 1.6f, 6.3f), 50);
        var closeUp = scene.Root.AddShot("CamPuzzle", new(-0.35f, 1.55f, 7.9f), new(-0.78f, 1.45f, 5.3f), 40);
        scene.Add(set.Node, tom.Node, captain.Node);

        // On the return visit: a ring of light goes with the captain while he still has something to give, and a
        // lingering player is pointed to him, and afterwards to the way out.
        var beckon = captain.Node.Add(new Node("Aro", new(0, 0.03f - 0.09f, 0), shown: false) { Markers.Waiting(2) });
        // The hint arrow aims here rather than at his feet. As a child of his node, the point
        // moves with him.
        var chest = captain.Node.Add(new Node("Pecho", new(0, 1.9f, 0)));
        var hints = HintTimer.AddTo(stage);
        hints.Flechas.AddHintArrow("Flecha", chest, walker.CAM, keepsOnScreen: true);
        // The way out has its own timer, so its arrow can be run apart from the one that points to
        // the captain.
        var exitHints = HintTimer.AddTo(stage, "FlechasSalida");
        var doorway = scene.Add(new Node("Salida", HallLighting.Doorway));
        exitHints.Flechas.AddHintArrow("FlechaSalida", doorway, walker.CAM, keepsOnScreen: true);

        // The puzzle sits on the console's head because that node carries the collider for taps.
        // Its heartbeat speaker goes on the monitor instead, so that it sounds from there.
        var puzzle = set.Coffin.Console.Add(
            new QuinceGo
            {
                Stage = stage,
                CamPuzzle = closeUp,
                Walker = walker,
                Puzzle = new PatternPanel(stage.Canvas, scene.World.Textos),
                Lifeline = set.Coffin.LifeSigns.Add(
                    new Speaker(Sfx.Latido)
                    {
                        Loop = true,
                        Autoplay = true,
                        Volume = 0.7f,
                        Range = 20,
                    }
                ),
                tono = stage.AddSpeaker("LisTono", volume: 0.6f),
            }
        );
        // The controller drives the objects made above, so they have to exist by now. It gets the
        // puzzle as BotGo, and adds the door's mover and the captain's and Tom's own looping
        // speakers, which travel with them.
        var controller = stage.Codigo.Add(
            new QuinceArranca
            {
                Stage = stage,
                Set = set,
                TOM = tom,
                TRIP = captain,
                CAM = walker,
                CamSalida = cutScene,
                BotGo = puzzle,
                Porton = set.Door.Add(new EasedMove()),
                Bocadillo = new SpeechBubble(stage.Canvas, scene.World.Textos),
                Avisos = Notice.AddTo(stage),
                Hints = hints,
                ExitHints = exitHints,
                Beckon = beckon,
                corto = stage.AddSpeaker("LisCorto", Sfx.Cortocircuito, loop: true, volume: 0.4f),
                grito = stage.AddSpeaker("LisGrito", Sfx.Grito, volume: 0.7f),
                exhala = stage.AddSpeaker("LisExhala", Sfx.Exhalacion),
                tripaud = captain.Node.Add(new Speaker(Sfx.Espectro) { Loop = true, Range = 20 }),
                pasos = tom.Node.Add(
                    new Speaker(Sfx.PaFuerte)
                    {
                        Loop = true,
                        Pitch = Sfx.RunningPitch,
                        Range = 22,
                    }
                ),
            }
        );
        // These three links run the other way, from puzzle, speech bubble and stage back into the
        // controller, so they can be set only once it exists. Solving the puzzle calls abreAtaud,
        // the bubble's next button calls PulsaNext, and the stage's skip hook calls Truco.
        puzzle.Solved = controller.abreAtaud;
        controller.Bocadillo.Next.Clicked = controller.PulsaNext;
        stage.Hooks.Skip = controller.Truco;
    }
}
