/*
 * Follows Tom's descent and names a moment as he drops below each height. The heights must fall,
 * from 155 to 1.4, since one already passed would name its moment at once.
 */
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class LandingRoute() : Route(9)
{
    public override void Play(SimulatedPlayer player)
    {
        var tom = player.Tom;
        (float Height, string Name)[] moments =
        [
            (155, "descent"),
            (70, "rifts"),
            (20, "base"),
            (3.4f, "touchdown"),
            (1.4f, "lift"),
        ];
        foreach (var (height, name) in moments)
        {
            player.WaitUntil(() => tom.Position.Y < height, $"Tom to come down to {height}");
            player.Moment(name);
        }
    }
}
