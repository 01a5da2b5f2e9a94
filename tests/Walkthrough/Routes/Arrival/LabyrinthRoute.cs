/*
 * Presses the numbered buttons in the order that Lore.DuctRoute lists, waiting for the controls
 * before each press, and then waits for the lift.
 */
using Fractura.Game.Shell.Texts;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class LabyrinthRoute() : Route(5)
{
    public override void Play(SimulatedPlayer player)
    {
        player.Wait(3.6f);
        player.Moment("way-in");
        player.WaitFor("Mandos");
        player.Wait(1);
        player.Moment("hub");
        foreach (var (index, button) in Lore.DuctRoute.Split(", ").Index())
        {
            player.WaitFor("Mandos");
            if (index == 1)
                player.Moment("junction");
            player.Press($"B{button}");
            // The index counts from 0, so only the seventh press gets the long wait and the
            // picture.
            if (index != 6)
                continue;
            player.Wait(6);
            player.Moment("duct");
        }
        player.WaitFor("TOMMove");
        player.Wait(5);
        player.Moment("lift");
    }
}
