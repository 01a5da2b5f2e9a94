/*
 * Uses the card at the terminals, leafs through the mission diary and follows Tom along the line
 * to the door.
 */
using Fractura.Art.Items;
using Fractura.Game.Stages.Base.ReportRoom;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

public sealed class ReportRoomRoute() : Route(12)
{
    public override void Play(SimulatedPlayer player)
    {
        player.Wait(4);
        player.Moment("lift");
        player.WaitForMenu("Tom to reach the terminals");
        player.Wait(3);
        player.Moment("terminals");
        player.UseItem(Item.RfidCard);

        player.WaitFor("Diario");
        // Presses Diario once per page, the last one included. Page 1 is named "title-page", and
        // the later pages share the name "diary".
        for (var page = 1; page <= MissionDiary.LastPage; page++)
        {
            player.Wait(2);
            player.Moment(page == 1 ? "title-page" : "diary");
            player.Press("Diario");
        }
        player.WaitUntil(() => player.Tom.Position.X < -2, "Tom to follow the line");
        player.Moment("green-line");
        player.WaitUntil(() => player.Tom.Position.X < -22.5f, "Tom to reach the door");
        player.Moment("door");
    }
}
