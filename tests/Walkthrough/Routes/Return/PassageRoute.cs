/*
 * Plays route 22 by firing the jet at a moving wall until one burst gets Tom through. Play waits
 * out the opening, then repeats Try, which fires by one of two timings and takes a locked menu as
 * the sign of success. Play itself asks only for the timing by the green button; the timing by the
 * wall's own movement is there for callers that pass asItOpens as true.
 */
using Fractura.Art.Interface;
using Fractura.Game.Stages.Return.Passage;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class PassageRoute() : Route(22)
{
    /// <summary>Fires a moment after the end of the passage has opened or closed. </summary>
    public static void Fire(SimulatedPlayer player, bool asItOpens)
    {
        var hum = player.Find<VeintidosZumbido>();
        player.WaitUntil(() => player.CanPress("botJet"), "Tom to hover at the mouth", 30);
        // The opposite state has to be seen first, so that the next wait ends on a fresh change.
        // Without it, a wall already in the wanted state would pass at once, at an unknown point
        // of its movement.
        player.WaitUntil(() => hum.IsOpen != asItOpens, "the wall to move on");
        player.WaitUntil(() => hum.IsOpen == asItOpens, "the wall to move on");
        player.Wait(2.2f);
        player.Press("botJet");
    }

    /// <summary>Fires as soon as the jet button turns green.</summary>
    public static void FireOnCue(SimulatedPlayer player)
    {
        var button = player.Find<VeintidosVuela>().botJet;
        player.WaitUntil(() => player.CanPress("botJet"), "Tom to hover at the mouth", 30);
        player.WaitUntil(() => button.Image.Color == Palette.Success, "the jet button to turn green", 20);
        player.Press("botJet");
    }

    /// <summary>One whole try. True if Tom gets through.</summary>
    public static bool Try(SimulatedPlayer player, bool asItOpens)
    {
        if (asItOpens)
            Fire(player, asItOpens);
        else
            FireOnCue(player);
        player.Wait(2.2f);
        player.Moment("burst");
        // Both outcomes end the wait: the menu locks, or the button can be pressed again for
        // another try. The menu alone then decides the result.
        player.WaitUntil(() => player.IsMenuLocked || player.CanPress("botJet"), "the try to end", 40);
        return player.IsMenuLocked;
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(8);
        player.Moment("open-slot");
        player.Wait(4);
        player.Moment("closed");
        // The body runs only after a failed try, so a sixth failure throws while a success on the
        // sixth still passes.
        for (var tries = 1; !Try(player, asItOpens: false); tries++)
            if (tries == 6)
                throw player.Failure("Tom keeps hitting the wall");
        player.Wait(1.9f);
        player.Moment("aboard");
    }
}
