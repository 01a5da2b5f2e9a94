/*
 * Follows the black cover of a stage from its opening fade to the loading scene that ends it.
 * Begin builds a StageFrame in a scene named "Test" and keeps it in a field, so it must run before
 * anything else touches the stage. The tests then end or restart the stage at chosen moments and
 * look at the cover, the progress and the loaded scenes.
 */
using Fractura.Game;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Staging;

namespace Fractura.Tests.Game.Shell.Flow;

public class ScreenFaderTests
{
    private readonly World world = new(Catalogue.Content);
    private StageFrame stage = null!;

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void EndingDuringTheFadeInStillReachesTheLoadingSceneAndTakesEveryTap(int number)
    {
        Begin(number);
        world.RunFor(0.3f);
        // At 0.3 seconds the opening fade is still under way, and stage 8 is even fully black. The
        // ending must take over from it, and the cover must already lie above the menu button.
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

        // Moving the progress on by hand shows whether a second ending writes to it: if it did, 20
        // would be overwritten.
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
        // An ordinary end reaches the loading scene within 1.2 seconds. Still being without it
        // after 5.5 shows that the restart did not replace the slow end.
        stage.Restart();
        world.RunFor(5.5f);
        Assert.False(world.Scenes.IsLoaded(SceneNames.Loading));
        world.RunFor(1);
        Assert.True(world.Scenes.IsLoaded(SceneNames.Loading));
    }

    /// <summary>How long the cover stays black, when it is still fading, and when it has gone, in seconds.</summary>
    [Theory]
    [InlineData(3, 0, 0.6f, 1.1f)]
    [InlineData(8, 1, 1.05f, 1.4f)]
    [InlineData(14, 1, 1.05f, 1.4f)]
    [InlineData(26, 1, 6, 7.5f)]
    public void SomeStagesOpenOnAMomentOfBlack(int number, float blackFor, float stillFading, float goneBy)
    {
        Begin(number);
        var cover = world.Scenes.Loaded[0].Root.Below<Image>().Single(image => image.Node.Name == "Tapa");
        // The samples fall just before the black ends, during the fade and after it. For stage 8
        // the runs are 0.95, 0.1 and 0.35 seconds, which stop at 0.95, 1.05 and 1.4. Stage 3 has
        // no black moment, so its first check is waived.
        world.RunFor(blackFor - 0.05f);
        Assert.True(cover.Color.A > 0.95f || blackFor == 0);
        world.RunFor(stillFading - blackFor + 0.05f);
        Assert.True(cover.Enabled && cover.Color.A < 0.99f);
        world.RunFor(goneBy - stillFading);
        Assert.False(cover.Enabled);
    }

    private void Begin(int number = 3)
    {
        world.Scenes.Load("Test", scene => stage = StageFrame.AddTo(scene, number));
        world.Frame();
    }
}
