using Fractura.Game;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Staging;

namespace Fractura.Tests.Game.Shell.Flow;

public class ScreenFaderTests
{
    private readonly World world = new(Catalogue.Content);
    private StageFrame stage = null!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EndingDuringTheFadeInStillReachesTheLoadingSceneAndTakesEveryTap(float delay)
    {
        Begin(delay);
        world.RunFor(0.3f);
        stage.sale(4);
        Assert.Equal("Tapa", world.Interface.At(world.Interface.RectOf(stage.Menu.Node).Center)?.Name);
        world.RunFor(1.2f);
        Assert.True(world.Scenes.IsLoaded(SceneNames.Loading));
    }

    [Fact]
    public void AStageEndsOnceAndSweepsItsPagesAway()
    {
        Begin();
        stage.Menu.lanzamen();
        world.RunFor(2);
        stage.sale(4);
        world.RunFor(1.2f);

        world.Progress.Stage = 20;
        stage.sale(4);
        stage.Restart();
        world.Frame();
        Assert.Equal(20, world.Progress.Stage);
        Assert.Equal(["Test", SceneNames.Loading], world.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ASlowEndIsNotHurriedByAnother()
    {
        Begin();
        world.RunFor(2);
        stage.STARTEND.EndSlow();
        stage.Restart();
        world.RunFor(5.5f);
        Assert.False(world.Scenes.IsLoaded(SceneNames.Loading));
        world.RunFor(1);
        Assert.True(world.Scenes.IsLoaded(SceneNames.Loading));
    }

    private void Begin(float delay = 0)
    {
        world.Scenes.Load("Test", scene => (stage = StageFrame.AddTo(scene, 3)).STARTEND.Delay = delay);
        world.Frame();
    }
}
