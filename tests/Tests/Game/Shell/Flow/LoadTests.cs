/*
 * Drives the loading scene in a world built on the bare shell content and checks the title it
 * shows, how long it stays and which scene takes its place. Each test sets the progress first and
 * calls Open afterwards, since the scene is chosen from the stage, the language and the replay
 * flags. Time then moves only through RunFor, and SceneList tells what is loaded at that moment.
 */
using Fractura.Game.Shell.Flow;

namespace Fractura.Tests.Game.Shell.Flow;

public class LoadTests
{
    private readonly World world = new(BareShell.Content);

    private string Title => world.Scenes.Find("LoadTx")!.Get<Label>().Text;

    [Theory]
    [InlineData(5, 1, false, "Quillarn Ducts", "05-Laberinto")]
    [InlineData(5, 0, false, "Conductos Quillarn", "05-Laberinto")]
    [InlineData(28, 2, false, "Cápsula de Exploración", "28-Capsula")]
    [InlineData(99, 2, true, "* * *", "31-Epilogo")]
    [InlineData(0, 1, false, "", "Inicio")]
    public void ItNamesTheStageForTwoSecondsAndThenLoadsIt(
        int stage,
        int language,
        bool finished,
        string title,
        string scene
    )
    {
        var progress = world.Progress;
        (progress.Stage, progress.Language, progress.IsFinished) = (stage, language, finished);
        Open();
        // The two samples lie on either side of the two seconds: at 1.9 the title still stands, at
        // 2.2 the stage has replaced it. Stage 99 ends in scene 31 because progress caps the
        // number it reads.
        world.RunFor(1.9f);
        Assert.Equal(title, Title);
        Assert.Empty(world.Interface.Misfits());
        world.RunFor(0.3f);
        Assert.Equal(scene, world.SceneList());
    }

    [Theory]
    [InlineData("ModB1", "Cortocircuito", 4, true)]
    [InlineData("ModB2", "El Informe", 12, false)]
    public void AfterAReplayedStageItWaitsForAnAnswer(string answer, string title, int stage, bool replaying)
    {
        Replay();
        Open();
        // Five seconds is far beyond the usual two, so a scene that did not wait would be gone
        // before the click.
        world.RunFor(5);
        Assert.Empty(world.Interface.Misfits());
        world.Click(answer);
        Assert.Equal(title, Title);
        world.RunFor(2.3f);
        Assert.Equal((StageTable.Of(stage).Scene, replaying), (world.SceneList(), world.Progress.IsReplaying));
    }

    [Theory]
    [InlineData(false, "Load")]
    [InlineData(true, "04-SalaGravedad")]
    public void AChosenStageLoadsUnaskedAndTheNextOnlyInAFinishedGame(bool finished, string next)
    {
        Replay();
        (world.Shared<Modo>().modoOne, world.Progress.IsFinished) = (true, finished);
        Open();
        world.RunFor(3);
        Assert.Equal("04-SalaGravedad", world.SceneList());
        // The mode is not set again here: the first load used it up, so an unfinished game now
        // waits on "Load" and only a finished one goes on by itself.
        Open();
        world.RunFor(3);
        Assert.Equal(next, world.SceneList());
    }

    /// <summary>
    /// Stage 4 is replayed while the real game stands at 12, so the two answers lead to different
    /// scenes.
    /// </summary>
    private void Replay()
    {
        var progress = world.Progress;
        (progress.RealStage, progress.Stage, progress.IsReplaying) = (12, 4, true);
    }

    private void Open()
    {
        world.Scenes.Load(SceneNames.Loading);
        world.Frame();
    }
}
