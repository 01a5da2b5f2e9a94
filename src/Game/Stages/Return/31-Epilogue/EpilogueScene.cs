namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>Stage 31: the two endings. Only the scenery of the one that is due is built.</summary>
public static class EpilogueScene
{
    public static void Register(Content content) => content.AddStage(StageTable.Last, Build, button: null);

    private static void Build(Scene scene)
    {
        var stage = StageFrame.AddTo(scene, StageTable.Last);
        if (scene.World.Progress.IsAborted)
            LongNight.AddTo(scene);
        else
        {
            scene.Add(new Dawn().Exterior);
            PlanetSurface.AddTo(scene);
        }
        var controller = stage.Codigo.Add(new TreintaiunoArranca(stage, scene) { Stage = stage });
        stage.Hooks.Pause = (_, resume) => controller.desactiva(resume);
    }
}
