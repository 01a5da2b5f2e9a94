using Fractura.Game;
using Fractura.Game.Shell.Flow;

namespace Fractura.Walkthrough.Playing;

/// <summary>Starts games from saves, and plays their stages by the routes.</summary>
public static class Campaign
{
    private const int MostVisits = 4;

    /// <summary>The save of a player who has just reached a stage.</summary>
    public static Store SaveAt(int stage, int language = Progress.English)
    {
        var world = new World();
        var progress = world.Progress;
        progress.CreateDefaults();
        progress.Language = language;

        // From the tree on, he has been given what the laboratory expects him to bring.
        foreach (var replayed in stage == 17 ? [18, stage] : new[] { stage })
        {
            StagesMode.Choose(world, replayed);
            progress.IsReplaying = false;
        }
        return world.Store;
    }

    /// <summary>A player on the loading screen of the stage that a save names.</summary>
    public static SimulatedPlayer Load(Store save, int seed = 1)
    {
        var world = new World(Catalogue.Content, save, seed);
        world.Display.Quality = world.Progress.Graphics ?? Quality.High;
        world.Scenes.Load(SceneNames.Loading);
        return new SimulatedPlayer(world);
    }

    /// <summary>A player on the first frame of a stage that he has just reached, after any changes to his save.</summary>
    public static SimulatedPlayer Enter(int stage, Action<World>? changeSave = null, int seed = 1)
    {
        var player = Load(SaveAt(stage), seed);
        changeSave?.Invoke(player.World);
        player.WaitForStage();
        return player;
    }

    extension(SimulatedPlayer player)
    {
        /// <summary>The same save in a game that was closed and opened again, on the first frame of its stage.</summary>
        public SimulatedPlayer QuitAndResume()
        {
            var resumed = Load(player.World.Store.Copy());
            if (resumed.World.Progress.IsReplaying)
                resumed.World.Progress.Restore();
            resumed.WaitForStage();
            return resumed;
        }

        /// <summary>Waits until the stage that the progress names is running, with no loading screen over it.</summary>
        public void WaitForStage()
        {
            var world = player.World;
            var scene = StageTable.Of(world.Progress.Stage).Scene;
            player.WaitUntil(
                () => world.Scenes.IsLoaded(scene) && !world.Scenes.IsLoaded(SceneNames.Loading),
                $"\"{scene}\" to load"
            );
        }

        /// <summary>Waits until the running stage has faded out into the loading screen.</summary>
        public void WaitForStageEnd(float limit = 120) => player.WaitForScene(SceneNames.Loading, limit);

        /// <summary>Plays the stage that the progress names, up to the loading screen; the epilogue, to its last page.</summary>
        public void PlayStage()
        {
            var stage = player.World.Progress.Stage;
            player.WaitForStage();
            Route.Of(stage).Play(player);
            player.Release();
            if (stage != StageTable.Last)
                player.WaitForStageEnd();
        }

        /// <summary>Plays on until a stage has been left behind.</summary>
        /// <param name="play">Given each stage's number, must call <see cref="PlayStage"/>.</param>
        public void PlayThrough(int last, Action<int>? play = null)
        {
            var visits = new int[StageTable.Last + 1];
            while (player.World.Progress.Stage is var stage && stage <= last && visits[StageTable.Last] == 0)
            {
                if (++visits[stage] > MostVisits)
                    throw player.Failure($"stage {stage} keeps coming back");
                (play ?? (_ => player.PlayStage()))(stage);
            }
        }
    }
}
