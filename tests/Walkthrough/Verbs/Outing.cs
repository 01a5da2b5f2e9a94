/*
 * Sets up a player for a range of stages and plays it, calling back after each stage so that a
 * verb can measure or report. A range from 0 starts a new game and goes through the shell first;
 * any other starts from a campaign save made for its first stage.
 */
using Fractura.Game;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Routes;

namespace Fractura.Walkthrough.Verbs;

/// <summary>One game played over a range of stages, which a verb watches.</summary>
public sealed class Outing
{
    private readonly Options options;

    public Outing(Options options)
    {
        this.options = options;
        if (options.First == 0)
        {
            Player = new SimulatedPlayer(Catalogue.NewGame(new Store(), options.Seed));
            return;
        }
        var save = Campaign.SaveAt(options.First, options.Language);
        // Built only for its setter, which puts the quality into the save before the player is
        // loaded from it.
        _ = new Game.Shell.Flow.Progress(save) { Graphics = options.Quality };
        Player = Campaign.Load(save, options.Seed);
    }

    public SimulatedPlayer Player { get; }

    /// <summary>The stage being played; 0 in the shell's route.</summary>
    public int Stage { get; private set; }

    public void Play(Action? afterStage = null)
    {
        if (options.First == 0)
        {
            ShellRoute.FirstRun(Player, options.Language, options.Quality);
            if (options.IsShell)
                ShellRoute.VisitEveryPage(Player);
            // Stage is still 0 here, so the shell reports as stage 0.
            afterStage?.Invoke();
        }
        Player.PlayThrough(
            options.Last,
            stage =>
            {
                Stage = stage;
                Player.PlayStage();
                afterStage?.Invoke();
            }
        );
    }
}
