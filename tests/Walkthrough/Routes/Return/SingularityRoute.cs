/*
 * Watches the singularity from the fall to the galaxy, using the full container in the tunnel and
 * marking moments at timed intervals after each awaited object appears.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Return.Singularity;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Return;

public sealed class SingularityRoute() : Route(30)
{
    public override void Play(SimulatedPlayer player)
    {
        player.Wait(9);
        player.Moment("fall");
        player.WaitFor("Tunel");
        player.Wait(9);
        player.Moment("tunnel");

        player.UseItem(Item.FullContainer);
        player.Wait(4.2f);
        player.Moment("container");

        player.WaitFor("Explosion");
        // Counted from the explosion's appearance, this moment falls 3 s before ShockTime, and the
        // 5.2 s wait after it puts the next one about 2.2 s past it.
        player.Wait(Genesis.ShockTime - 3);
        player.Moment("white-point");
        player.Wait(5.2f);
        player.Moment("shock-ring");
        player.Wait(6);
        player.Moment("galaxy");
    }
}
