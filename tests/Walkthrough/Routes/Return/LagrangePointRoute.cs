/*
 * Reads the console up to its choice page and takes one of two ways from there. Abort presses M1
 * and waits for the stage to end; Play presses M2 and follows Tom by the story's phase to the
 * hatch and his leap. Both start with ReachChoice, and Watch times the moments.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Return.LagrangePoint;
using Fractura.Walkthrough.Playing;
using static Fractura.Game.Stages.Return.LagrangePoint.VeintinueveArranca;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class LagrangePointRoute() : Route(29)
{
    /// <summary>Plays the stage from its first frame, aborts the mission and waits for the loading screen.</summary>
    public static void Abort(SimulatedPlayer player)
    {
        ReachChoice(player);
        player.Press("M1");
        player.WaitForStageEnd();
    }

    /// <summary>Reads the console up to its last page, where a player back from the abort ending is already.</summary>
    public static void ReachChoice(SimulatedPlayer player)
    {
        player.WaitForStage();
        player.Wait(1);
        var story = player.Find<VeintinueveArranca>();
        if (story.avance == Phase.Flight)
            Watch(player, (16, "saturn"), (25, "anomaly"));
        // page is read anew on each pass and held for the wait below: from page 2, that wait ends
        // at 3 or more. A story already at ChoicePage skips the loop.
        while (story.ronda is var page and < ChoicePage)
        {
            if (page == LoadPage)
            {
                player.UseItem(Item.FullContainer);

                player.WaitFor("Boton");
                continue;
            }
            player.Press("Boton");
            player.WaitUntil(() => story.ronda > page, "the page to turn");
        }
    }

    public override void Play(SimulatedPlayer player)
    {
        ReachChoice(player);
        Watch(player, (2, "choice"));
        player.Press("M2");
        var story = player.Find<VeintinueveArranca>();
        player.WaitUntil(() => story.avance == Phase.Walk, "the hatch to open");
        Watch(player, (2, "hatch"));
        player.WaitUntil(() => story.avance == Phase.OnTheBrink, "Tom to reach the hatch");
        Watch(player, (7.5f, "leap"), (6, "fall"));
    }

    /// <summary>
    /// The waits add up, each starting where the one before ended: (7.5, "leap"), (6, "fall") names
    /// "fall" 13.5 seconds after the call.
    /// </summary>
    private static void Watch(SimulatedPlayer player, params (float Seconds, string Moment)[] shots)
    {
        foreach (var (seconds, moment) in shots)
        {
            player.Wait(seconds);
            player.Moment(moment);
        }
    }
}
