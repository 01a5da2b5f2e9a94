/*
 * Flies Tom to the beacon in three legs, each a call of FlyWithin with a smaller distance. A leg
 * that ends by distance leaves the stick held, so the next one steers on without letting go.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Arrival.SpaceFlight;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class SpaceFlightRoute() : Route(8)
{
    /// <summary>Steers by the screen alone, from the sight towards the beacon's mark, until so near or a notice comes.</summary>
    public static void FlyWithin(SimulatedPlayer player, float distance)
    {
        var (tom, sight, mark) = (player.Tom, player.Find("Sight"), player.Find("Mark"));
        for (var deadline = player.World.Clock.Now + 180; player.Sees("JoyStick"); )
        {
            if (tom.Position.DistanceTo(SpaceSet.Beacon) < distance)
                return;
            if (player.World.Clock.Now > deadline)
                throw player.Failure("the beacon's mark does not lead to the beacon");
            // An offset of 300 or more along an axis pushes the stick all the way, and one of 150
            // pushes it halfway.
            player.Correct("JoyStick", (mark.LocalPosition - sight.LocalPosition).AsVector2() / 300);
        }
        player.Release();
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(3);
        player.Moment("adrift");
        player.Wait(9.5f);
        player.Moment("falling");
        player.UseItem(Item.Jetpack);
        FlyWithin(player, 440);
        player.Moment("station");
        FlyWithin(player, 280);
        player.Moment("moon");
        // No distance is below 0, so this leg ends only when the stick is taken away, or fails
        // after 180 s.
        FlyWithin(player, 0);
        player.Wait(6);
        player.Moment("tractor-field");
        player.Wait(5);
        player.Moment("beacon");
    }
}
