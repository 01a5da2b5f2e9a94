using Fractura.Game.Shell.Texts;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class ExchangerRoute() : Route(6)
{
    /// <summary>Pushes a lever, up unless the way is negative, and waits for the frames to come to rest.</summary>
    public static void Push(SimulatedPlayer player, string lever, float way = 1)
    {
        player.Steer(lever, new Vector2(0, 0.8f * way));
        player.Release();
        player.Wait(2);
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(1.5f);
        player.Moment("arrival");
        player.WaitFor("Panel");
        player.Wait(0.5f);
        player.Moment("exchanger");
        foreach (var (move, lever) in Lore.LeverSequence.Split(" - ").Index())
        {
            if (move == 3)
                player.Moment("almost");
            Push(player, $"C{lever}");
        }
        player.Wait(2.6f);
        player.Moment("solved");
    }
}
