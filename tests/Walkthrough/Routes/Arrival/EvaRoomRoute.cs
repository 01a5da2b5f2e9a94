using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Shell.Texts;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Arrival;

public sealed class EvaRoomRoute() : Route(7)
{
    /// <summary>Reads the briefing, takes the jetpack unless it is held, and waits for the code panel.</summary>
    public static void ReachPanel(SimulatedPlayer player)
    {
        player.Press("Prologo");
        if (!player.World.Inventory.Holds(Item.Jetpack))
        {
            player.Wait(2.2f);
            player.Moment("lift");
            player.Wait(7.5f);
            player.Moment("lockers");
            player.Press("PanelRocket");
        }
        player.WaitFor("PanelPassword");
    }

    /// <summary>Fills the places from the left: whatever is in the way goes to the gap, and then the right tile.</summary>
    public static void OrderTiles(SimulatedPlayer player)
    {
        var row = player.Find("Tiles");
        for (var place = 0; place < Lore.GateCode.Length; place++)
        {
            var (present, wanted) = (row.Children[place].Name, $"C{place + 1}");
            if (present == wanted)
                continue;
            if (present != "C8")
                player.Press(present);
            player.Press(wanted);
        }

        // A shuffle that comes out right goes unnoticed until a tile has been moved away and back.
        for (var taps = 0; taps < 2 && player.CanPress("C7"); taps++)
            player.Press("C7");
    }

    public override void Play(SimulatedPlayer player)
    {
        ReachPanel(player);
        player.Wait(0.5f);
        player.Moment("code-panel");
        player.Press("Patras");
        player.Wait(2.5f);
        player.Moment("gate");
        player.WaitFor("PanelPassword");
        OrderTiles(player);
        player.WaitUntil(() => player.Tom.Position.Z > 3, "Tom to be blown out");
        player.Moment("blown-out");
    }
}
