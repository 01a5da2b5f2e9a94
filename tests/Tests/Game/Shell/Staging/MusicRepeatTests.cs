/*
 * Steps a world frame by frame to time how long the music plays and how long it stays silent, over
 * ten rounds and then after a stop.
 */
using Fractura.Art.Sounds;
using Fractura.Game;
using Fractura.Game.Shell.Staging;

namespace Fractura.Tests.Game.Shell.Staging;

public class MusicRepeatTests
{
    [Fact]
    public void TheMusicComesBackAfterItsSilenceUntilItIsStopped()
    {
        var world = new World(Catalogue.Content);
        StageFrame stage = null!;
        world.Scenes.Load(
            "Test",
            scene => (stage = StageFrame.AddTo(scene, 5)).Codigo.Add(new MusicRepeat(stage.musica, 5, 9))
        );
        world.Frame();

        // Gives up after 30 seconds, so a result above 29 means that the music never left the
        // given state.
        float SecondsWhile(bool playing)
        {
            var start = world.Clock.Now;
            while (stage.musica.IsPlaying == playing && world.Clock.Now < start + 30)
                world.Frame();
            return world.Clock.Now - start;
        }

        stage.PlayMusic(Sfx.Coge);
        for (var round = 0; round < 10; round++)
        {
            SecondsWhile(playing: true);
            // The extra 0.1 leaves room for the frame that oversteps the 9 seconds.
            Assert.InRange(SecondsWhile(playing: false), 5, 9.1f);
        }
        stage.StopMusic();
        Assert.True(SecondsWhile(playing: false) > 29);
    }
}
