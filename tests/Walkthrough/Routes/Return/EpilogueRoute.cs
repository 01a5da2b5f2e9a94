/*
 * Reads the ending that fits the player's progress page by page, then waits for the last buttons
 * and, where ClaveBot shows, opens the reward.
 */
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Return.Epilogue;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

/// <summary>Reads whichever ending is due, and the reward if it is offered. It leaves the last buttons unpressed.</summary>
public sealed class EpilogueRoute() : Route(31)
{
    public override void Play(SimulatedPlayer player)
    {
        var (progress, diary) = (player.World.Progress, player.Find<Diary>());
        // An aborted mission is tested first and reads pages 7 to 10; an unfinished one reads 1 to
        // 6. The finished case runs from 1 to 0, so the loop below does nothing and play goes
        // straight to the buttons.
        var (first, last) =
            progress.IsAborted ? (7, 10)
            : progress.IsFinished ? (1, 0)
            : (1, 6);
        for (var page = first; page <= last; page++)
        {
            player.WaitUntil(() => diary.ronda == page && diary.IsLegible, $"page {page}");
            player.Wait(9);
            player.Moment($"page-{page}");
        }

        player.WaitUntil(() => player.CanPress("Par0"), "the last buttons");
        player.Wait(2);
        player.Moment("buttons");
        if (!player.Sees("ClaveBot"))
            return;
        player.Press("ClaveBot");
        player.Wait(1);
        player.Moment("reward");
        player.Press("Clave");
    }
}
