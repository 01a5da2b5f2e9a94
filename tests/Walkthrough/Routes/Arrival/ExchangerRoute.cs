using System.Text.RegularExpressions;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed partial class ExchangerRoute() : Route(6)
{
    /// <summary>Pushes a lever, up unless the way is negative, and waits for the frames to come to rest.</summary>
    public static void Push(SimulatedPlayer player, string lever, float way = 1)
    {
        player.Steer(lever, new Vector2(0, 0.8f * way));
        player.Release();
        player.Wait(2);
    }

    /// <summary>
    /// Rests the pointer on a lever and reads from the board which way of it, if any, would put all three tips in
    /// place: 1 up, -1 down, 0 neither.
    /// </summary>
    public static int WayToFinish(SimulatedPlayer player, string lever)
    {
        player.Point(lever);
        var ways = player.Find("Lever").Get<Label>().Text.Split('\n');
        var way = Array.FindIndex(ways, line => AllInPlace().IsMatch(line));
        return way < 0 ? 0
            : way == 0 ? 1
            : -1;
    }

    public override void Play(SimulatedPlayer player)
    {
        player.Wait(1.5f);
        player.Moment("arrival");
        player.WaitFor("Panel");
        player.Wait(0.5f);
        player.Moment("exchanger");

        // As the guide's hint has it: lever 2 is not needed, levers 1 and 3 go twice each, the same way both times,
        // and the order is found by trying. Before each last push the board tells whether it would finish.
        foreach (var order in (string[])["1133", "1313", "1331", "3113", "3131", "3311"])
        {
            foreach (var lever in order[..3])
                Push(player, $"C{lever}");
            var last = $"C{order[3]}";
            if (WayToFinish(player, last) is not 0 and var way)
            {
                player.Moment("almost");
                Push(player, last, way);
                break;
            }
            player.Press("Inicio");
            player.Wait(3);
        }
        player.Wait(2.6f);
        player.Moment("solved");
    }

    [GeneratedRegex(@"\b3 (of|de) 3\b")]
    private static partial Regex AllInPlace();
}
