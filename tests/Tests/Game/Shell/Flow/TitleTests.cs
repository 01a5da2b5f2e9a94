/*
 * Opens the title scene on prepared progress and checks when its continue button wakes, where it
 * leads and what is restored on opening. The Title helper registers the real title with its music
 * and stars, but leaves the help and loading scenes empty, so reaching them starts nothing else.
 */
using Fractura.Art.Sky;
using Fractura.Art.Sounds;
using Fractura.Game.Shell.Flow;

namespace Fractura.Tests.Game.Shell.Flow;

public sealed class TitleTests
{
    [Theory]
    [InlineData(0, new[] { SceneNames.Help })]
    [InlineData(7, new[] { SceneNames.Title, SceneNames.Loading })]
    public void ContinueWaitsForTheCoverAndLeadsToTheFirstRunOrTheStageReached(int stage, string[] scenes)
    {
        var world = Title(progress => progress.Stage = stage);
        var button = world.Scenes.Find("BotPasa")!.Get<Button>();

        // The button is still dead at 9.5 seconds and live at 10.5, once the cover is out of the
        // way.
        world.RunFor(9.5f);
        Assert.False(button.Interactable);
        world.RunFor(1);
        Assert.True(button.Interactable);
        button.Clicked!();
        world.RunFor(4);
        // With no stage reached, help replaces the title. From stage 7 the loading scene is added
        // while the title stays loaded.
        Assert.Equal(scenes, world.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void AGameLeftDuringAReplayOpensOnItsRealProgressAndItsOwnQuality()
    {
        // This is a game left while replaying stage 3 with the real one at 12. Opening the title
        // alone must end the replay.
        var world = Title(progress =>
            (progress.Stage, progress.RealStage, progress.IsReplaying, progress.Graphics) = (3, 12, true, Quality.Low)
        );

        Assert.Equal(
            (12, false, Quality.Low),
            (world.Progress.Stage, world.Progress.IsReplaying, world.Display.Quality)
        );
    }

    private static World Title(Action<Progress> prepare)
    {
        var content = new Content();
        Soundtrack.Register(content);
        StarCatalogue.Register(content);
        TitleScene.Register(content);
        content.AddScene(SceneNames.Help, _ => { });
        content.AddScene(SceneNames.Loading, _ => { });
        var world = new World(content);
        // The progress must be ready before the scene loads, because the title acts on it as it
        // opens.
        prepare(world.Progress);
        world.Scenes.Load(SceneNames.Title);
        world.Frame();
        return world;
    }
}
