/*
 * Follows Tom's climb and names a moment as he passes 36, 90 and 195, heights that must rise
 * because each wait begins only after the last has ended.
 */
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class DepartureRoute() : Route(20)
{
    public override void Play(SimulatedPlayer player)
    {
        var tom = player.Tom;
        foreach (var (height, name) in new[] { (36, "lift-off"), (90, "dawn"), (195, "horizon") })
        {
            player.WaitUntil(() => tom.Position.Y > height, $"Tom to climb to {height}");
            player.Moment(name);
        }
    }
}
