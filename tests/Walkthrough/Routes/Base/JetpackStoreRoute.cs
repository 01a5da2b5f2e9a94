/*
 * Crosses the store in the direction that the inventory calls for. While the jetpack count is not
 * 2, Play visits the showcase: with the master key it opens it and presses panelRocket, without
 * the key it steps back with Volver. It then leaves by the door that fits the count.
 */
using Fractura.Art.Items;
using Fractura.Game.Shell.Flow;
using Fractura.Game.Stages.Base.JetpackStore;
using Fractura.Walkthrough.Playing;

namespace Fractura.Walkthrough.Routes.Base;

/// <summary>One crossing of the store: on to the tree with the jetpack, or back to the hall for the key.</summary>
public sealed class JetpackStoreRoute() : Route(16)
{
    public static void StepUpToShowcase(SimulatedPlayer player)
    {
        player.Tap(new Vector3(0, 1.8f, 9.1f));
        player.WaitFor("Volver");
    }

    public override void Play(SimulatedPlayer player)
    {
        var inventory = player.World.Inventory;
        player.WaitForMenu("Tom to come in");
        player.Moment("store");
        if (inventory[Item.Jetpack] != 2)
        {
            StepUpToShowcase(player);
            player.Moment("showcase");
            if (inventory.Holds(Item.MasterKey))
            {
                player.UseItem(Item.MasterKey);
                player.Wait(6);
                player.Moment("open");
                player.Press("panelRocket");
            }
            else
                player.Press("Volver");
            player.WaitUntil(() => player.Find<DieciseisMoveTom>().TakesTaps, "Tom to step back");
        }
        // Reads the count afresh, so one that has just become 2 sends Tom on to the tree in the
        // same run.
        player.Tap((inventory[Item.Jetpack] == 2 ? Doorway.ToTree : Doorway.ToHall).Pad);
    }
}
