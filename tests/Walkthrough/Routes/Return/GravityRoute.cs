/*
 * Runs Tom round the spinning ring until he can drift to its axis. A short jet hop comes first;
 * then, in sneakers, 21 taps ahead of him keep him running, and the final jet press waits until
 * the button can be used.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Return.Gravity;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class GravityRoute() : Route(23)
{
    /// <summary>Taps the floor so many degrees from Tom, against the spin if positive, and waits as a person's finger does.</summary>
    public static void TapAhead(SimulatedPlayer player, float degrees, int times = 1, float pause = 0.3f)
    {
        for (var tap = 0; tap < times; tap++)
        {
            // The point is worked out from Tom's position at every tap, so it stays the same angle
            // ahead of him as he runs.
            player.Tap(Turn.Euler(0, 0, degrees) * player.Tom.Position.Unit * -VeintitresMoveTom.FloorHeight);
            player.Wait(pause);
        }
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(3);
        player.Moment("ring");
        player.Hold("botJet");
        player.Wait(1.6f);
        player.Moment("hop");
        player.Release();
        player.Wait(6);
        player.UseItem(Item.Sneakers);
        TapAhead(player, 45, times: 12);
        player.Moment("run");
        TapAhead(player, 45, times: 9);
        player.Wait(3);
        player.WaitUntil(() => player.CanPress("botJet"), "Tom to drift clear");
        player.Moment("weightless");
        player.Press("botJet");
        player.Wait(4.5f);
        player.Moment("axis");
    }
}
