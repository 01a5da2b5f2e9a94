/*
 * Puts the tram-hall stage together and registers it under its number, with a postcard view that
 * is arranged by cutting to the Azure station's camera. Build makes the set first, because the
 * hint arrows, the move script and TramCameras read what the set has collected. The controller
 * comes next, since the move script is given it and the pause hook calls back into it.
 */
namespace Fractura.Game.Stages.Return.TramHalls;

/// <summary>Stage 27: the tram halls' doors don't lead where they should, and the one that leads on is locked.</summary>
public static class TramHallsScene
{
    private const int Number = 27;

    /// <summary>
    /// The order gives the speakers their names, LisM1 to LisM4. They loop from volume 0, so each
    /// is silent until its volume is raised.
    /// </summary>
    private static readonly string[] Stems = [Tunes.TramOjo1, Tunes.TramOjo2, Tunes.TramOjo3, Tunes.TramOjo4];

    public static void Register(Content content) =>
        content.AddStage(
            Number,
            Build,
            new Postcard(new(-10.9f, 2.6f, -1), new(-11.5f, 3.6f, 13), 48)
            {
                Arrange = world => world.StageScript<TramCameras>().CutTo(TramPhase.Of(Fase.Azure).numCam),
            }
        );

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, Number);
        var set = new TramHallsSet(stage.efectos);
        var tom = new Tom(TramPhase.Of(Fase.Tunnel).posTom, rootMotion: true);
        scene.Add(set.Node, tom.Node);
        TomBody.Fit(tom.Node);

        tom.StandOut(0.45f);

        var notice = Notice.AddTo(stage, stage.AddSpeaker("LisAvisos"), "Aviso");
        // With an endless duration the notice doesn't time out; something has to take it down.
        notice.Duration = float.PositiveInfinity;
        var hints = HintTimer.AddTo(stage);
        foreach (var (index, camera) in set.AmberCameras.Index())
            hints.Flechas.AddHintArrow($"Flecha{index}", set.SwitchWay, camera);
        var controller = stage.Codigo.Add(
            new VeintisieteArranca
            {
                Stage = stage,
                TOM = tom.Node,
                Aviso = notice,
                Objetivo = stage.AddGoal(
                    "Busca la compuerta que lleva a la cápsula.",
                    "Find the gate that leads on to the capsule."
                ),
                Toque = AddTapPrompt(stage),
                Hints = hints,
                Stems =
                [
                    .. Stems.Select((stem, index) => stage.AddSpeaker($"LisM{index + 1}", stem, loop: true, volume: 0)),
                ],
            }
        );
        // TramCameras reads area 0 as soon as it is made, so set.Areas must be filled by then.
        tom.Node.Add(
            new VeintisieteMoveTom
            {
                Codigo = controller,
                Set = set,
                Camaras = stage.Codigo.Add(new TramCameras(set.Areas)),
                Bola = tom.Hand.Add(
                    new Node("Bola", shown: false) { Shape.Sphere(0.09f).Tinted(Looks.Cyan).ToModel(Surface.Neon) }
                ),
                efectos = stage.efectos,
            }
        );
        stage.Hooks.Pause = (_, resume) => controller.desactiva(resume);
    }

    private static Caption AddTapPrompt(StageFrame stage)
    {
        var texts = stage.World.Textos;
        // The caption is given a function, not a string, so the language is picked when the text
        // is asked for.
        return stage.Canvas.AddCaption(
            "Toque",
            Anchor.Bottom.At(0, 60, 520, 64),
            () => texts.Pick("Toca la pantalla para avanzar.", "Tap the screen to walk on."),
            21
        );
    }
}
